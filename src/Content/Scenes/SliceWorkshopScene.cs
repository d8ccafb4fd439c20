/*
 * Lays out three independent stations on the shared counter and leaves all motion to
 * SliceWorkshopDirector. Each helper builds one station under its own spot object and returns the
 * transform of the moving tool, which Build stores on the director. The director's end positions
 * are local to that spot, so a tool's start position here and its travel there must be changed
 * together. Tools carry trigger colliders and their targets kinematic bodies, so contact comes
 * from the tool's movement.
 */
namespace KitchenDays.Content;

/// <summary>
/// A sandbox counter for the cutting and hammering pieces: a glowing blade sweeps through an apple and leaves two
/// capped halves showing the flesh; a knife passes a pre-cut orange whose slices jump apart; a mallet beats a
/// pudding down until it turns into a sand mound, which it then dents.
/// </summary>
public static class SliceWorkshopScene
{
    public const string Name = "SliceWorkshop";

    public static void Build(SceneBuilder s)
    {
        WorkshopCounter.Build(s);

        var root = s.Create("slice workshop").transform;
        var director = root.gameObject.AddComponent<SliceWorkshopDirector>();
        // In the root's space the blade travels from x = -1.25 to 0.15, which stops short of the
        // orange, whose first slice begins near 0.26. Moving the stations closer together would
        // use up that margin.
        director.blade = Blade(root, new Vector3(-0.55f, 0, 0.45f));
        director.knife = PreCutOrange(root, new Vector3(0.55f, 0, 0.45f));
        director.mallet = Pudding(root, new Vector3(0, 0, -0.45f));
    }

    /// <summary>An apple whose texture keeps the flesh colour at u = 0, where the cut's cap samples it.</summary>
    static Transform Blade(Transform root, Vector3 at)
    {
        var spot = Set.Empty(root, "blade spot", at).transform;
        var mesh = Shapes.Sphere(0.2f, 24, "apple");
        // Squeezes the skin's u from 0..1 into 0.25..1, so u = 0 becomes 0.25 and 0.5 becomes
        // 0.625. The flesh strip ends near u = 0.16, so the uncut apple shows none of it.
        mesh.uv = mesh.uv.Select(uv => new Vector2(0.25f + 0.75f * uv.X, uv.Y)).ToArray();
        var apple = Set.Prop(spot, "apple", mesh, new Vector3(0, 0.2f, 0), Materials.Textured(FruitSkin(Palette.Tomato, Palette.Egg), Vector2.One, 0.6f));
        apple.tag = ContactTags.Cutable;
        var shape = apple.AddComponent<MeshCollider>();
        shape.sharedMesh = mesh;
        shape.convex = true;
        apple.AddComponent<Rigidbody>().isKinematic = true;
        var sliceable = apple.AddComponent<Sliceable>();
        sliceable.UseGravity = true;
        sliceable.CuttingVfx = Set.Burst(spot, "juice", new Vector3(0, 0.25f, 0), Palette.Egg, 16, 1.2f, 0.05f, 1, 181).gameObject;
        // The burst is set to play on awake and then its object is switched off, so it stays quiet
        // until something activates the object.
        sliceable.CuttingVfx.GetComponent<ParticleSystem>()!.main.playOnAwake = true;
        sliceable.CuttingVfx.SetActive(false);

        // The blade starts at x = -0.7 and the director ends it at 0.7, clear of the apple's -0.2
        // to 0.2 on both sides. Centred at y = 0.25 and 0.7 long, it reaches past the apple's top
        // and bottom, so the cut goes right through.
        var blade = Set.Empty(spot, "blade", new Vector3(-0.7f, 0.25f, 0), new Vector3(0, 0, 8));
        Set.Prop(blade.transform, "glow", Shapes.Cylinder(0.018f, 0.7f, 10), Vector3.Zero, Materials.Lit(Palette.Chili, 0.9f));
        var trigger = blade.AddComponent<BoxCollider>();
        trigger.size = new Vector3(0.04f, 0.7f, 0.04f);
        trigger.isTrigger = true;
        var saber = blade.AddComponent<Lighsaber>();
        // Tip and base mark the two ends of the 0.7 long glow and trigger, at plus and minus half
        // that length. Change all of them together.
        saber._tip = Set.Empty(blade.transform, "tip", new Vector3(0, 0.35f, 0));
        saber._base = Set.Empty(blade.transform, "base", new Vector3(0, -0.35f, 0));
        // The trail is a sibling of the blade, not its child, so its object stays still while the
        // blade moves.
        var trail = Set.Empty(spot, "blade trail", Vector3.Zero);
        trail.AddComponent<MeshFilter>();
        trail.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Unlit);
        saber._meshParent = trail;
        saber._colour = Palette.Chili.WithAlpha(0.55f);
        saber._trailFrameLength = 5;
        saber.SetNewParent = spot;
        saber._forceAppliedToCut = 1.5f;
        // The box is 0.1 thick and centred at -0.05, so its top lies at y = 0, the level on which
        // the apple rests.
        var table = Set.Empty(spot, "table top", new Vector3(0, -0.05f, 0));
        table.AddComponent<BoxCollider>().size = new Vector3(1.2f, 0.1f, 1.2f);
        return blade.transform;
    }

    /// <summary>
    /// Paints columns 0 to 9 of 64 with flesh and the rest with skin that darkens over each 16 rows
    /// and then starts again. Clamping matters: with a repeating texture, filtering at u = 0 could
    /// blend in skin from the opposite edge.
    /// </summary>
    static Texture2D FruitSkin(Color skin, Color flesh)
    {
        var t = new Texture2D(64, 64) { name = "fruit skin", wrapMode = TextureWrapMode.Clamp };
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
                t.SetPixel(x, y, x < 10 ? flesh : Color.Lerp(skin, skin * 0.85f, (y % 16) / 16f));
        t.Apply();
        return t;
    }

    static Transform PreCutOrange(Transform root, Vector3 at)
    {
        var spot = Set.Empty(root, "orange spot", at).transform;
        var fruit = Set.Empty(spot, "orange", Vector3.Zero);
        var whole = Set.Prop(fruit.transform, "whole orange", Shapes.Ellipsoid(new Vector3(0.3f, 0.17f, 0.17f), 20), new Vector3(0, 0.17f, 0), Materials.Lit(Palette.Carrot, 0.6f));
        var manager = fruit.AddComponent<SliceObjectsManager>();
        manager.originalObject = whole;
        manager.jumpPow = 0.15f;
        manager.duration = 0.35f;
        manager.sliceEffect = Set.Burst(spot, "orange juice", new Vector3(0, 0.2f, 0), Palette.Carrot, 12, 1, 0.05f, 1, 182).gameObject;
        manager.sliceEffect.GetComponent<ParticleSystem>()!.main.playOnAwake = true;
        manager.sliceEffect.SetActive(false);
        for (int i = 0; i < 5; i++)
        {
            // Gives x = -0.24, -0.12, 0, 0.12 and 0.24, the order in which the knife passes and in
            // which slicePieces is filled. The radius follows the distance from the middle slice:
            // 0.10, 0.13, 0.16, 0.13, 0.10. At 0.1 thick and 0.12 apart, neighbours keep a gap of
            // 0.02.
            float x = -0.24f + i * 0.12f;
            var slice = Set.Prop(fruit.transform, "slice " + i, Shapes.Cylinder(0.16f - MathF.Abs(i - 2) * 0.03f, 0.1f, 20), new Vector3(x, 0.17f, 0), new Vector3(0, 0, 90),
                Materials.Lit(Palette.Carrot, 0.6f), Materials.Lit(Palette.Cheese, 0.4f));
            // Sized in the slice's own axes, where y is the thickness; the 90 degree turn lays
            // that along x. The box is 0.3 tall for small end slices too, so a knife at one height
            // and depth meets all five.
            slice.AddComponent<BoxCollider>().size = new Vector3(0.3f, 0.1f, 0.3f);
            slice.AddComponent<Rigidbody>().isKinematic = true;
            manager.slicePieces.Add(slice.AddComponent<SlicePieceBehavior>());
        }
        var knife = Set.Prop(spot, "knife", KitchenMeshes.Knife(0.7f), new Vector3(-0.55f, 0.2f, -0.1f), new Vector3(0, 90, 90), Materials.Lit(Palette.Steel, 0.85f), Materials.Lit(Palette.KnifeHandle, 0.4f));
        knife.tag = ContactTags.Knife;
        var edge = knife.AddComponent<BoxCollider>();
        edge.size = new Vector3(0.4f, 0.05f, 0.05f);
        edge.isTrigger = true;
        return knife.transform;
    }

    static Transform Pudding(Transform root, Vector3 at)
    {
        var spot = Set.Empty(root, "pudding spot", at).transform;
        var sand = Set.Prop(spot, "sand", Shapes.Plane(0.8f, 0.8f, 40), new Vector3(0, 0.01f, 0), Materials.Lit(Palette.Chocolate, 0.2f));
        // Only the renderer is off; the object and its SandController stay active, so the plane is
        // unseen while the pudding stands.
        sand.GetComponent<MeshRenderer>()!.enabled = false;
        var mound = sand.AddComponent<SandController>();
        mound.isSpawnToHammerPoint = false;
        mound.highOfSandAtStart = 2.2f;
        mound.radiusOfSandAtStart = 0.12f;
        mound.radiusDown = 0.12f;
        mound.radiusUp = 0.2f;
        mound.deformationStrength = 0.6f;
        mound.speed = 0.4f;

        var pudding = Set.Prop(spot, "pudding", Shapes.Frustum(0.2f, 0.14f, 0.22f, 24), new Vector3(0, 0.11f, 0), new Vector3(0, 0, 12), Materials.Lit(Palette.Chocolate, 0.7f));
        // The sphere is centred at y = 0.11, so its top is at 0.27. The mallet's head spans 0.12
        // to 0.30 at the bottom of a beat and 0.90 to 1.08 at rest, so it enters and leaves the
        // collider on every beat.
        pudding.AddComponent<SphereCollider>().radius = 0.16f;
        pudding.AddComponent<Rigidbody>().isKinematic = true;
        var smash = pudding.AddComponent<SmashableObjects>();
        smash.health = 3;
        smash.canCrash = true;
        smash.useSand = true;
        smash.sandController = mound;
        smash.numberOfSpawnEffect = 1;
        var splat = Set.Burst(spot, "pudding splat", Vector3.Zero, Palette.Chocolate, 14, 1.2f, 0.06f, 1.2f, 183);
        splat.main.playOnAwake = true;
        splat.gameObject.SetActive(false);
        smash.smashEffects = [splat.gameObject];

        var mallet = Set.Empty(spot, "mallet", new Vector3(0, 0.9f, 0));
        Set.Prop(mallet.transform, "handle", Shapes.Cylinder(0.03f, 0.55f, 12), new Vector3(0.05f, 0.3f, 0), new Vector3(0, 0, -10), Materials.Lit(Palette.Wooden, 0.3f));
        // A cylinder of radius 0.09 lying on its side at y = 0.09 touches the mallet's origin with
        // its lowest edge. That is why the hammer point sits at zero; a new radius needs the same
        // new height.
        var head = Set.Prop(mallet.transform, "head", Shapes.Cylinder(0.09f, 0.26f, 20), new Vector3(0, 0.09f, 0), new Vector3(0, 0, 90), Materials.Lit(Palette.KnifeHandle, 0.45f));
        head.tag = ContactTags.Hammer;
        var trigger = head.AddComponent<BoxCollider>();
        trigger.size = new Vector3(0.18f, 0.26f, 0.18f);
        trigger.isTrigger = true;
        // The mallet's lowest point is the tip the sand is pressed around.
        Set.Empty(mallet.transform, SandController.HammerPointName, Vector3.Zero);
        return mallet.transform;
    }
}
