/*
 * Builds the two bug templates and the one animator controller they share. Ant and Beetle pass
 * colours, health and length to Create, which nests a still root, a moving "body" with the
 * physics, a "rig" with the animator, and a scaled "model" with the meshes. It then wires
 * PathOfBug, SmashBug and BugAnimEvent to those objects. Controller addresses its targets by path
 * from the rig, so object names in Create and clip paths have to agree.
 */
namespace KitchenDays.Content;

/// <summary>
/// The bugs of the picnic: a red ant and a shiny beetle, cartoon-big so a thumb finds them. Each walks on six
/// wiggling legs, nibbles when it reaches the candy, and squashes flat when killed (the end of its death calls
/// <c>OnBugDeath</c>). Body, collider and the "Bug" tag sit on the part that moves; the middle point of the walk
/// stays behind on the root.
/// </summary>
public static class BugRigs
{
    /// <summary>Layer of every bug collider, the layer the candy checks.</summary>
    public const int Layer = 9;
    /// <summary>
    /// Names both the walk clip and its state; the other state names come from SmashBug, which
    /// shares them with this controller.
    /// </summary>
    public const string WalkState = "Walk";

    public static GameObject Ant() => Create("ant", Palette.BugAnt, Palette.Outline, health: 1, length: 1.6f);

    public static GameObject Beetle() => Create("beetle", Palette.BugBeetle, Palette.BugBeetleShell, health: 1, length: 1.75f);

    /// <summary>
    /// The name also picks the body: "ant" gets an abdomen and thorax, while another name gets the
    /// beetle's shell and seam. Head, legs and wiring are common to both.
    /// </summary>
    static GameObject Create(string name, Color body, Color shell, int health, float length)
    {
        var root = GameObject.CreateTemplate(name);
        var move = Set.Empty(root.transform, "body", Vector3.Zero);
        move.tag = SmashBug.Tag;
        move.layer = Layer;
        var rb = move.AddComponent<Rigidbody>();
        // Kinematic and without gravity, so forces don't push or drop the bug; its place comes
        // from the transform that PathOfBug is given.
        rb.isKinematic = true;
        rb.useGravity = false;
        var collider = move.AddComponent<SphereCollider>();
        // The body object isn't scaled, only the model under it, so the collider multiplies by
        // length itself. An ant of 1.6 gets radius 0.88, centred 0.4 above the ground.
        collider.radius = 0.55f * length;
        collider.center = new Vector3(0, 0.25f * length, 0);

        // The clips move and scale the rig, while the length scale sits one level lower on the
        // model. A squash to 0.25 therefore multiplies the bug's size instead of replacing it.
        var rig = Set.Empty(move.transform, "rig", Vector3.Zero);
        var model = Set.Empty(rig.transform, Model, Vector3.Zero);
        model.transform.localScale = new Vector3(length);
        // Collects the body parts for the shadow loop and for SmashBug.MeshRenderers; a new part
        // left out of this list misses both.
        var meshes = new List<MeshRenderer>();
        var skin = Materials.Lit(body, 0.55f);
        var dark = Materials.Lit(shell, 0.7f);
        if (name == "ant")
        {
            meshes.Add(Part(model.transform, "abdomen", Shapes.Ellipsoid(new Vector3(0.2f, 0.17f, 0.26f), 16), new Vector3(0, 0.22f, -0.3f), skin));
            meshes.Add(Part(model.transform, "thorax", Shapes.Ellipsoid(new Vector3(0.12f, 0.11f, 0.15f), 14), new Vector3(0, 0.2f, 0), skin));
        }
        else
        {
            meshes.Add(Part(model.transform, "shell", Shapes.Ellipsoid(new Vector3(0.3f, 0.2f, 0.36f), 18), new Vector3(0, 0.22f, -0.12f), dark));
            meshes.Add(Part(model.transform, "seam", Shapes.Box(new Vector3(0.02f, 0.03f, 0.6f)), new Vector3(0, 0.415f, -0.12f), skin));
        }
        var head = Set.Empty(model.transform, "head", new Vector3(0, 0.24f, 0.24f));
        meshes.Add(Part(head.transform, "face", Shapes.Sphere(0.14f, 14), Vector3.Zero, skin));
        var eye = Materials.Lit(Palette.EyeWhite, 0.6f);
        var pupil = Materials.Lit(Palette.Pupil, 0.8f);
        foreach (float side in new[] { -1f, 1f })
        {
            meshes.Add(Part(head.transform, "eye", Shapes.Sphere(0.055f, 10), new Vector3(side * 0.07f, 0.06f, 0.1f), eye));
            meshes.Add(Part(head.transform, "pupil", Shapes.Sphere(0.03f, 8), new Vector3(side * 0.075f, 0.07f, 0.15f), pupil));
            var antenna = Part(head.transform, "antenna", Shapes.Capsule(0.015f, 0.22f, 6), new Vector3(side * 0.06f, 0.17f, 0.05f), dark);
            antenna.transform.localEulerAngles = new Vector3(-30, 0, side * -25);
            meshes.Add(antenna);
        }
        for (int i = 0; i < 3; i++)
            foreach (float side in new[] { -1f, 1f })
            {
                // The hip is an empty pivot that the clips turn, and the 62 degree splay sits on
                // its child, so an animated hip rotation doesn't overwrite it. Hips run from front
                // to back at z 0.1, -0.04 and -0.18.
                var hip = Set.Empty(model.transform, LegName(i, side), new Vector3(side * 0.1f, 0.16f, 0.1f - i * 0.14f));
                var leg = Part(hip.transform, "leg", Shapes.Capsule(0.025f, 0.3f, 6), new Vector3(side * 0.13f, -0.06f, 0), dark);
                leg.transform.localEulerAngles = new Vector3(0, 0, side * 62);
                meshes.Add(leg);
            }
        foreach (var r in meshes) r.castShadows = true;

        var animator = rig.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller();
        var relay = rig.AddComponent<BugAnimEvent>();

        // Hangs from the root rather than the body, so it doesn't travel with the bug. The path
        // uses it as its middle point and as its first look-at target.
        var middle = Set.Empty(root.transform, "MiddlePos", new Vector3(0, 0, 5));
        var path = root.AddComponent<PathOfBug>();
        var bug = root.AddComponent<SmashBug>();
        path.MiddlePos = middle.transform;
        path.BugTransform = move.transform;
        path.BugLookAt = middle.transform;
        path.TimeSpeed = 4;
        path.DistanceWithTarget = 1.1f;
        path.SmashBug = bug;
        bug.MaxHealth = health;
        bug.NumberOfCoin = 10;
        bug.Collider = collider;
        bug.bugAnim = animator;
        bug.PathOfBug = path;
        bug.BugRb = rb;
        bug.MeshRenderers = meshes;
        bug.HitEffect = BugEffects.Hit();
        bug.SplashEffect = BugEffects.Splash();
        relay.SmashBug = bug;
        return root;
    }

    /// <summary>
    /// Used for the object's name and again in the clip paths, which keeps the two in step.
    /// </summary>
    const string Model = "model";

    /// <summary>
    /// Gives names such as "leg L0" and "leg R2"; Create names the hips with it and Controller
    /// finds them by it.
    /// </summary>
    static string LegName(int i, float side) => "leg " + (side < 0 ? "L" : "R") + i;

    static MeshRenderer Part(Transform parent, string name, Mesh mesh, Vector3 at, Material material) =>
        Set.Prop(parent, name, mesh, at, material).GetComponent<MeshRenderer>()!;

    /// <summary>
    /// Built at the first call and then shared by both bugs, which works because the two rigs use
    /// the same names for head and legs.
    /// </summary>
    static AnimatorController? controller;

    /// <summary>Walk (legs scissoring in two tripods), nibble at the candy, squash flat, and the still "Empty".</summary>
    public static AnimatorController Controller()
    {
        if (controller != null) return controller;
        var walk = AnimationClip.Create(WalkState, 0.32f).Loop();
        var attack = AnimationClip.Create(SmashBug.AttackState, 0.5f).Loop();
        for (int i = 0; i < 3; i++)
            foreach (float side in new[] { -1f, 1f })
            {
                // Legs 0 and 2 of one side step with leg 1 of the other: the insect's tripod gait.
                float phase = (i % 2 == 0 ? 1 : -1) * side * 28;
                // With the phase above, L0, L2 and R1 start at -28 degrees and R0, R2 and L1 at
                // +28. Each swaps sign at 0.16 s and is back at 0.32 s, the clip's length, so the
                // loop has no jump.
                string leg = Model + "/" + LegName(i, side);
                walk.Rotate(leg, 0, new Vector3(0, phase, 0)).Rotate(leg, 0.16f, new Vector3(0, -phase, 0)).Rotate(leg, 0.32f, new Vector3(0, phase, 0));
                // One key at zero holds the legs straight through the nibble, when only the head
                // and the rig move.
                attack.Rotate(leg, 0, Vector3.Zero);
            }
        // The empty path is the rig itself: it hops 0.03 twice per cycle, once for each swing of
        // the legs.
        walk.Move("", 0, Vector3.Zero).Move("", 0.08f, new Vector3(0, 0.03f, 0)).Move("", 0.16f, Vector3.Zero).Move("", 0.24f, new Vector3(0, 0.03f, 0)).Move("", 0.32f, Vector3.Zero);
        attack.Rotate(Model + "/head", 0, Vector3.Zero).Rotate(Model + "/head", 0.25f, new Vector3(28, 0, 0)).Rotate(Model + "/head", 0.5f, Vector3.Zero)
            .Move("", 0, Vector3.Zero).Move("", 0.25f, new Vector3(0, 0, 0.08f)).Move("", 0.5f, Vector3.Zero).Smooth();
        // The event lies at 0.9 s, the very end of the clip, so the bug is fully flattened before
        // OnBugDeath is called. Lengthening the clip means moving the event and the last key too.
        var death = AnimationClip.Create(SmashBug.DeathState, 0.9f)
            .Scale("", 0, 1f).Scale("", 0.1f, new Vector3(1.35f, 0.25f, 1.35f)).Scale("", 0.9f, new Vector3(1.45f, 0.12f, 1.45f))
            .Event(0.9f, nameof(BugAnimEvent.OnBugDeath));
        var c = new AnimatorController("bug");
        c.AddState(WalkState, walk).Loop();
        c.AddState(SmashBug.AttackState, attack).Loop();
        c.AddState(SmashBug.DeathState, death);
        // A clip without keys, so this state animates nothing.
        c.AddState(SmashBug.EmptyState, AnimationClip.Create(SmashBug.EmptyState, 0.1f));
        controller = c;
        return c;
    }
}
