/*
 * Assembles a customer from primitive shapes as a tree of named objects, adds the components that
 * drive it and returns its ending handler. The names form a contract: the clips in
 * CustomerAnimations and CustomerHomeAnimations find parts by paths such as "body/head/mouth" or
 * "fx/ice", so renaming or reparenting a part cuts it off from its keys. Body and effects are
 * siblings below the root, which lets a clip squash or shrink the body without touching an effect.
 * Props that a reaction reveals start inactive and are switched on by Active keys, while the two
 * particle bursts are handed to components.
 */
namespace KitchenDays.Content;

/// <summary>
/// The customer who tastes the day's dish: a round cartoon figure (body, head, arms, eyes, mouth, a random face
/// object) with an animator holding every ending reaction and a blink layer, and the effects those reactions switch on.
/// Faces -z, standing on y = 0.
/// </summary>
public static class Customer
{
    /// <summary>
    /// Face details lying on the skin cast no shadow: a shadow that small cannot be seen, and each caster is one more
    /// draw in every frame's shadow pass (four queueing customers made twenty of them at Home).
    /// </summary>
    static void FlatOnFace(GameObject part) => part.GetComponent<MeshRenderer>()!.castShadows = false;

    /// <param name="detail">Share of the round parts' segments: below 1 for customers only ever seen small (the queue at
    /// Home), where two thirds of the triangles draw the same outline to within a pixel.</param>
    public static CharacterEndingHandler Create(Transform parent, string name, Vector3 localPosition, Color shirt, float yaw = 180, float detail = 1)
    {
        // Scales a segment count but keeps at least 6, so small parts stay round enough: at detail
        // 0.5 the skull's 24 become 12, while a cheek's 10 would become 5 and are raised to 6. The
        // effect props below use fixed counts and ignore detail.
        int S(int segments) => Math.Max(6, (int)MathF.Round(segments * detail));
        // The face is modelled towards +z, so the default yaw of 180 is what turns the customer to
        // face -z.
        var root = Set.Empty(parent, name, localPosition, new Vector3(0, yaw, 0));
        var skin = Materials.Lit(Palette.Skin, 0.3f);
        var body = Set.Empty(root.transform, "body", Vector3.Zero);
        Set.Prop(body.transform, "torso", Shapes.Capsule(0.3f, 0.95f, S(20)), new Vector3(0, 0.5f, 0), Materials.Lit(shirt, 0.3f));
        Set.Prop(body.transform, "apron", Shapes.Ellipsoid(new Vector3(0.22f, 0.26f, 0.08f), S(16)), new Vector3(0, 0.42f, 0.24f), Materials.Lit(Palette.Apron, 0.3f));

        var head = Set.Empty(body.transform, "head", new Vector3(0, 1.18f, 0));
        Set.Prop(head.transform, "skull", Shapes.Sphere(0.3f, S(24)), Vector3.Zero, skin);
        Set.Prop(head.transform, "hair", Shapes.Ellipsoid(new Vector3(0.31f, 0.17f, 0.31f), S(20)), new Vector3(0, 0.14f, -0.03f), Materials.Lit(Palette.Hair, 0.4f));
        // Both eyes share this parent, so the blink needs to squash only one object. The pupils
        // hang below the eyeballs and follow.
        var eyes = Set.Empty(head.transform, "eyes", new Vector3(0, 0.04f, 0.25f));
        foreach (var (side, x) in new[] { ("left", -0.1f), ("right", 0.1f) })
        {
            var eye = Set.Prop(eyes.transform, side, Shapes.Ellipsoid(new Vector3(0.07f, 0.085f, 0.04f), S(14)), new Vector3(x, 0, 0), Materials.Lit(Palette.EyeWhite, 0.6f));
            FlatOnFace(Set.Prop(eye.transform, "pupil", Shapes.Sphere(0.04f, S(12)), new Vector3(0, -0.01f, 0.03f), Materials.Lit(Palette.Pupil, 0.8f)));
        }
        FlatOnFace(Set.Prop(head.transform, "mouth", Shapes.Ellipsoid(new Vector3(0.08f, 0.035f, 0.03f), S(12)), new Vector3(0, -0.12f, 0.27f), Materials.Lit(Palette.KnifeHandle, 0.3f)));
        // Each cheek is turned towards its own side by roughly its angle around the head,
        // atan(0.18 / 0.23) or about 38 degrees, so that the flat shape follows the skull's curve.
        FlatOnFace(Set.Prop(head.transform, "cheek left", Shapes.Ellipsoid(new Vector3(0.05f, 0.03f, 0.02f), S(10)), new Vector3(-0.18f, -0.06f, 0.23f), new Vector3(0, -35, 0), Materials.Lit(Palette.Cheek, 0.2f)));
        FlatOnFace(Set.Prop(head.transform, "cheek right", Shapes.Ellipsoid(new Vector3(0.05f, 0.03f, 0.02f), S(10)), new Vector3(0.18f, -0.06f, 0.23f), new Vector3(0, 35, 0), Materials.Lit(Palette.Cheek, 0.2f)));
        FaceObjects(head.transform, S);

        foreach (var (side, x) in new[] { ("armL", -0.33f), ("armR", 0.33f) })
        {
            // An empty at shoulder height with arm and hand hanging below it, so rotating it
            // swings the whole limb from the shoulder. The 12 degree spread equals the arm pose of
            // the Idle clip.
            var shoulder = Set.Empty(body.transform, side, new Vector3(x, 0.82f, 0), new Vector3(0, 0, x < 0 ? -12 : 12));
            Set.Prop(shoulder.transform, "arm", Shapes.Capsule(0.085f, 0.5f, S(12)), new Vector3(0, -0.22f, 0), Materials.Lit(shirt, 0.3f));
            Set.Prop(shoulder.transform, "hand", Shapes.Sphere(0.09f, S(12)), new Vector3(0, -0.48f, 0), skin);
        }

        var fx = Set.Empty(root.transform, "fx", Vector3.Zero);
        // The block is centred at 0.8 and 1.65 high, so it runs from just below the floor to about
        // 1.62 and closes over the skull.
        var ice = Set.Prop(fx.transform, "ice", Shapes.RoundedBox(new Vector3(0.95f, 1.65f, 0.85f), 0.12f), new Vector3(0, 0.8f, 0), IceMaterial());
        ice.SetActive(false);
        var tomb = Set.Empty(fx.transform, "tomb", Vector3.Zero);
        Set.Prop(tomb.transform, "stone", Shapes.RoundedBox(new Vector3(0.7f, 0.9f, 0.18f), 0.2f), new Vector3(0, 0.45f, 0), Materials.Lit(Palette.Tomb, 0.2f));
        Set.Prop(tomb.transform, "cross", Shapes.Box(new Vector3(0.08f, 0.35f, 0.04f)), new Vector3(0, 0.55f, 0.1f), Materials.Lit(Palette.Outline, 0.2f));
        Set.Prop(tomb.transform, "cross bar", Shapes.Box(new Vector3(0.24f, 0.07f, 0.04f)), new Vector3(0, 0.62f, 0.1f), Materials.Lit(Palette.Outline, 0.2f));
        tomb.SetActive(false);
        // The height of 3.2 is also the first key of the EatenBySpider clip. The thread is a
        // child, so it travels along when the spider comes down.
        var spider = Set.Empty(fx.transform, "spider", new Vector3(0, 3.2f, 0));
        Set.Prop(spider.transform, "spider body", Shapes.Sphere(0.28f, 16), Vector3.Zero, Materials.Lit(Palette.Spider, 0.5f));
        Set.Prop(spider.transform, "thread", Shapes.Cylinder(0.01f, 3f, 6), new Vector3(0, 1.6f, 0), Materials.Lit(Palette.Plate, 0.2f));
        for (int i = 0; i < 8; i++)
        {
            float side = i < 4 ? -1 : 1;
            // Legs 0 to 3 go left and 4 to 7 right. Within a side, (i % 4 - 1.5) * 0.14 spreads
            // them evenly around the middle: -0.21, -0.07, 0.07 and 0.21.
            Set.Prop(spider.transform, "leg", Shapes.Capsule(0.025f, 0.5f, 6), new Vector3(side * 0.3f, -0.05f, (i % 4 - 1.5f) * 0.14f), new Vector3(0, 0, side * 60), Materials.Lit(Palette.Spider, 0.5f));
        }
        spider.SetActive(false);
        var bolt = Set.Empty(fx.transform, "bolt", new Vector3(0, 2.1f, 0));
        for (int i = 0; i < 4; i++)
            Set.Prop(bolt.transform, "zig", Shapes.Box(new Vector3(0.1f, 0.35f, 0.06f)), new Vector3(i % 2 == 0 ? 0.06f : -0.06f, -i * 0.3f, 0), new Vector3(0, 0, i % 2 == 0 ? 25 : -25), Materials.Lit(Palette.Spark, 0.9f));
        bolt.SetActive(false);
        var fire = Set.Stream(fx.transform, "fire", new Vector3(0, 1.1f, 0.35f), Palette.Carrot, 40, 0.22f, 21);
        // The FireBlast clip has only an Active key to start the fire with, so the stream must
        // play by itself once its object is switched on. The sparkles work the same way for
        // Magical.
        fire.main.playOnAwake = true;
        fire.main.startSpeed = new MinMaxCurve(1.2f, 2f);
        fire.transform.localRotation = Mathx.Euler(-10, 0, 0);
        fire.gameObject.SetActive(false);
        var sparkles = Set.Stream(fx.transform, "sparkles", new Vector3(0, 0.6f, 0), Palette.Spark, 30, 0.1f, 22);
        sparkles.main.playOnAwake = true;
        sparkles.shape.radius = 0.6f;
        sparkles.gameObject.SetActive(false);
        // Unlike the streams, the bursts keep their objects active. This one goes to the animation
        // events component, and the Vomit clip raises "EmitParticle" rather than activating it;
        // the confetti goes to the ending handler.
        var splash = Set.Burst(fx.transform, "splash", new Vector3(0, 1.05f, 0.35f), Palette.Slime, 20, 1.6f, 0.1f, 1.2f, 23);
        splash.transform.localRotation = Mathx.Euler(-20, 0, 0);
        var confetti = Set.Burst(fx.transform, "confetti", new Vector3(0, 1.6f, 0), Palette.Cheese, 40, 2.2f, 0.08f, 0.8f, 24);

        // The animator belongs on the root because the clip paths start below it, at "body" and
        // "fx".
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = CustomerAnimations.Controller();
        var events = root.AddComponent<CharacterAnimationEvents>();
        events.ParticleSystem = splash;
        root.AddComponent<CharacterEyeAutoBlink>();
        var handler = root.AddComponent<CharacterEndingHandler>();
        handler.Animator = animator;
        handler.LastTaskEffect = confetti;
        // A child of the root, so it turns with the customer's yaw. It lies towards local +x, the
        // direction in which the RunFailToilet clip moves the body.
        var toilet = Set.Empty(root.transform, "toilet point", new Vector3(3, 1, 0));
        handler.LockAtToiletPoint = toilet.transform;
        return handler;
    }

    /// <summary>Glasses, a chef's hat and a bow: one of them is worn, the same one until a day ends.</summary>
    static void FaceObjects(Transform head, Func<int, int> S)
    {
        // Each direct child is one complete face object. The helper S is passed in so that these
        // parts follow the caller's detail as well.
        var holder = Set.Empty(head, "face objects", Vector3.Zero);
        var dark = Materials.Lit(Palette.Outline, 0.6f);
        // Height and the lenses' x of 0.1 repeat the position of the eyes, a little further
        // forward; move them together with the eyes.
        var glasses = Set.Empty(holder.transform, "glasses", new Vector3(0, 0.04f, 0.29f));
        Set.Prop(glasses.transform, "lens left", Shapes.Torus(0.075f, 0.014f, S(20), 6), new Vector3(-0.1f, 0, 0), new Vector3(90, 0, 0), dark);
        Set.Prop(glasses.transform, "lens right", Shapes.Torus(0.075f, 0.014f, S(20), 6), new Vector3(0.1f, 0, 0), new Vector3(90, 0, 0), dark);
        Set.Prop(glasses.transform, "bridge", Shapes.Box(new Vector3(0.06f, 0.015f, 0.015f)), Vector3.Zero, dark);
        var hat = Set.Empty(holder.transform, "chef hat", new Vector3(0, 0.27f, -0.02f));
        Set.Prop(hat.transform, "band", Shapes.Cylinder(0.22f, 0.12f, S(20)), Vector3.Zero, Materials.Lit(Palette.Apron, 0.3f));
        Set.Prop(hat.transform, "puff", Shapes.Ellipsoid(new Vector3(0.27f, 0.18f, 0.27f), S(18)), new Vector3(0, 0.17f, 0), Materials.Lit(Palette.Apron, 0.3f));
        var bow = Set.Empty(holder.transform, "bow", new Vector3(0.18f, 0.24f, 0.05f), new Vector3(0, 0, -20));
        var pink = Materials.Lit(Palette.Strawberry, 0.4f);
        Set.Prop(bow.transform, "wing left", Shapes.Ellipsoid(new Vector3(0.09f, 0.06f, 0.04f), S(12)), new Vector3(-0.07f, 0, 0), pink);
        Set.Prop(bow.transform, "wing right", Shapes.Ellipsoid(new Vector3(0.09f, 0.06f, 0.04f), S(12)), new Vector3(0.07f, 0, 0), pink);
        Set.Prop(bow.transform, "knot", Shapes.Sphere(0.035f, S(10)), Vector3.Zero, pink);
        // Runs after all objects are built, so that none stays visible, and before the changer is
        // added, which therefore starts with nothing worn. Only direct children are switched;
        // lenses, wings and the like go with their parent.
        foreach (Transform child in holder.transform) child.gameObject.SetActive(false);
        holder.AddComponent<CharacterFaceObjectsChanger>();
    }

    static Material IceMaterial()
    {
        var m = Materials.Lit(Palette.Ice.WithAlpha(0.55f), 0.9f, "ice");
        // An alpha of 0.55 alone is not enough where the shader treats the surface as opaque; in
        // the URP Lit convention, _Surface 1 selects the transparent type, which lets the frozen
        // figure show through.
        m.SetFloat("_Surface", 1);
        return m;
    }
}
