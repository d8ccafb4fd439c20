/*
 * Builds two kitchen stations where food is broken with a hammer, and the mallet and landing
 * surface that other stations reuse. Each public builder places the props, makes the hammer,
 * creates the task with references to them, and only then links the hammer side back to the task,
 * since the task does not exist earlier. Layers and tags tie the parts together: food and slab sit
 * on the layers the hammers' masks select, and the hammer heads carry the Hammer tag. Animator
 * clips address children by name, so object names and clip paths must change together.
 */
namespace KitchenDays.Content;

/// <summary>
/// Hammer stations: tap nuts and candies for the tap mallet to crack into chunks, and drag a stone hammer onto a
/// slab of rock candy until it bursts, paying coins as it cracks. Field values stay here, where the tasks are placed.
/// </summary>
public static class CrashStations
{
    /// <summary>The layer the tap hammer's ray looks for food on.</summary>
    public const int CrashableLayer = 8;
    /// <summary>The layer the stone hammer's check sphere and head strike.</summary>
    public const int StoneLayer = 9;

    /// <summary>
    /// The number of breaks goes only to the counter; the four pieces of food laid out do not grow
    /// with it.
    /// </summary>
    public static CrashObjectTask CrackNuts(ModeBuilder m, int breaksNeeded)
    {
        var s = m.Station("nut station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.5f, 1.0f, 0.07f), new Vector3(0, 0, 0.05f), new Vector3(0, 3, 0), Materials.Lit(Palette.CuttingBoard, 0.15f));
        // Takes the board's thickness, so chunks come to rest on the board's surface and not on
        // the counter below it.
        TableTop(s, 0.07f);
        // Modelled at unit size and scaled down: the random cutting planes are drawn around the model in its own units.
        (string name, Vector3 at, Mesh mesh, float scale, Color color)[] food =
        [
            ("walnut", new Vector3(-0.42f, 0.2f, 0.05f), Shapes.Ellipsoid(new Vector3(1.15f, 1f, 1f), 18), 0.13f, Palette.Walnut),
            ("candy", new Vector3(0.02f, 0.18f, 0.3f), Shapes.Sphere(1f, 18), 0.11f, Palette.Candy),
            ("hazelnut", new Vector3(0.4f, 0.19f, 0.02f), Shapes.Ellipsoid(new Vector3(1f, 1.05f, 1f), 18), 0.12f, Palette.Hazelnut),
            ("mint candy", new Vector3(0.05f, 0.18f, -0.28f), Shapes.Sphere(1f, 18), 0.11f, Palette.Mint),
        ];
        foreach (var (name, at, mesh, scale, color) in food) Crashable(s, name, at, mesh, scale, color);

        var crumbs = Set.Burst(s, "crumbs", Vector3.Zero, Palette.Hazelnut, 30, 1.6f, 0.06f, 1.2f, 171);
        var hammer = TapMallet(s, new Vector3(0, 1.05f, 0.02f), crumbs);
        // Placed from the first entry of the food array, so reordering the array moves the hint:
        // for the walnut it lands at (-0.37, 0.48, -0.1).
        var hint = HintHand.Create(s, "tap tutorial", TouchInput.Click, food[0].at + new Vector3(0.05f, 0.28f, -0.15f));
        var task = m.Task<CrashObjectTask>(s, "tap to crack the nuts", view, hint, t =>
        {
            t.hammerController = hammer;
            t.DelayEndTask = 1.2f;
        });
        // The hammer and the task refer to each other; this half of the link can only be set once
        // the task has been made.
        hammer.task = task;
        var counter = Set.Empty(s, "crash counter", Vector3.Zero).AddComponent<CrashObjectMenu>();
        counter.crashObjectTask = task;
        counter.totalProcess = breaksNeeded;
        return task;
    }

    /// <summary>A collider the chunks land on (the counter itself is only a picture).</summary>
    internal static void TableTop(Transform s, float top)
    {
        // The box is 0.1 thick and centred 0.05 below the given height, so its upper face lies
        // exactly there: 0.07 gives a centre at 0.02 and a span from -0.03 to 0.07.
        var table = Set.Empty(s, "table top", new Vector3(0, top - 0.05f, 0));
        table.AddComponent<BoxCollider>().size = new Vector3(2.6f, 0.1f, 1.6f);
    }

    static void Crashable(Transform s, string name, Vector3 at, Mesh mesh, float scale, Color color)
    {
        var o = Set.Prop(s, name, mesh, at, Materials.Lit(color, 0.5f));
        // Scaling the transform shrinks the drawn mesh and the collider together, as both use the
        // same unit-sized mesh: the walnut's 1.15 becomes about 0.15.
        o.transform.localScale = new Vector3(scale);
        o.tag = ContactTags.CrashableObject;
        // Must stay the layer that TapMallet puts in canClickLayer, or taps would not find the
        // food.
        o.layer = CrashableLayer;
        var shape = o.AddComponent<MeshCollider>();
        shape.sharedMesh = mesh;
        shape.convex = true;
        // Kinematic, so the whole piece stays where it was placed instead of falling or being
        // pushed by physics.
        o.AddComponent<Rigidbody>().isKinematic = true;
        var breaker = o.AddComponent<CrashObjectManager>();
        breaker.CutCascades = 2;
        breaker.ExplodeForce = 90;
        o.AddComponent<TriggerCrashEvent>();
    }

    /// <summary>A wooden mallet hanging over the board; its head is the "Hammer" trigger.</summary>
    internal static HammerController TapMallet(Transform s, Vector3 rest, ParticleSystem crumbs)
    {
        // Returns a controller that is switched off and has no task yet; the caller must hand it
        // to a task and set its task field.
        var root = Set.Empty(s, "tap hammer", rest);
        var body = root.AddComponent<Rigidbody>();
        // Kinematic and without gravity, so the mallet hangs at its rest position and moves only
        // when code moves it.
        body.isKinematic = true;
        body.useGravity = false;
        Set.Prop(root.transform, "handle", Shapes.Cylinder(0.03f, 0.62f, 12), new Vector3(0.06f, 0.05f, 0), new Vector3(0, 0, -12), Materials.Lit(Palette.Wooden, 0.3f));
        var head = Set.Prop(root.transform, "head", Shapes.Cylinder(0.1f, 0.3f, 20), new Vector3(0, -0.28f, 0), new Vector3(0, 0, 90), Materials.Lit(Palette.KnifeHandle, 0.45f));
        // The tag goes on the head, which holds the trigger, so a breakable that filters by tag
        // answers to the head and not to the handle.
        head.tag = ContactTags.Hammer;
        var trigger = head.AddComponent<BoxCollider>();
        // The head lies on its side: its length runs along local y.
        trigger.size = new Vector3(0.22f, 0.3f, 0.22f);
        trigger.isTrigger = true;
        var hammer = root.AddComponent<HammerController>();
        hammer.speed = 0.22f;
        hammer.speedMoveUp = 0.3f;
        // A mask and not a layer number: 1 << 8 is 256, which selects layer 8 alone.
        hammer.canClickLayer = 1 << CrashableLayer;
        hammer.crashEffect = crumbs;
        // The task switches it on when it goes live.
        hammer.enabled = false;
        return hammer;
    }

    /// <summary>
    /// Prepares the slab's whole life in advance: the solid block with its hidden crack lines, the
    /// hidden pieces for the burst, the effect templates and the hammer. The manager gets the
    /// hammer's parts first, and the task then ties everything together.
    /// </summary>
    public static BreakStoneTask BreakCandySlab(ModeBuilder m)
    {
        var s = m.Station("candy slab station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.4f, 0.95f, 0.07f), new Vector3(0, 0, 0.05f), Materials.Lit(Palette.CuttingBoard, 0.15f));
        var slabSize = new Vector3(0.9f, 0.24f, 0.6f);
        // Half the slab's height above the 0.07 board puts its underside on the board: 0.07 + 0.12
        // = 0.19, with the top face at 0.31.
        var slabAt = new Vector3(0, 0.07f + slabSize.Y / 2, 0.05f);
        var slab = Set.Prop(s, "rock candy slab", Shapes.RoundedBox(slabSize, 0.05f), slabAt, Materials.Lit(Palette.RockCandy, 0.8f));
        // The task's crashableLayer and the head's ImpactLayer are both built from this layer, so
        // the three must change together.
        slab.layer = StoneLayer;
        slab.AddComponent<BoxCollider>().size = slabSize;
        slab.AddComponent<Rigidbody>().isKinematic = true;
        var stoneAnim = Cracks(slab, slabSize);
        // Uses the slab's own position and size so the pieces fill the same space, and parents
        // them to the station so they do not depend on the slab staying active.
        var pieces = Pieces(s, slabAt, slabSize);
        // A single particle of size 1.1, wider than the 0.9 slab, so one puff covers the swap from
        // slab to pieces.
        var puff = Set.Burst(s, "candy dust", slabAt + new Vector3(0, 0.2f, 0), Palette.RockCandy.WithAlpha(0.8f), 1, 0.3f, 1.1f, -0.05f, 172);

        var crack = Effect(s, "crack dust", Palette.RockCandyDeep, 16, 0.05f, 173);
        var sparkle = Effect(s, "sparkle", Palette.Spark, 22, 0.07f, 174);
        var coins = Effect(s, "coin sparkle", Palette.Coin, 10, 0.1f, 175);

        var (hammer, head, check, anim) = StoneHammer(s, new Vector3(0, 0.8f, 0.05f));
        var manager = s.gameObject.AddComponent<HammerManager>();
        manager.HammerCrackStoneBehavior = head;
        manager.CheckRadius = 0.1f;
        manager.CheckPos = check;
        manager.Hammer = hammer;
        manager.HammerAnim = anim;
        // These limits match the two ends of the slide clip in StoneHammer; change both together.
        // At 0.4 the middle of the head stays 0.05 inside the slab's edge at 0.45.
        manager.SlideMinX = -0.4f;
        manager.SlideMaxX = 0.4f;

        var hint = HintHand.Create(s, "hold tutorial", TouchInput.Hold, slabAt + new Vector3(0.3f, 0.2f, -0.32f));
        var task = m.Task<BreakStoneTask>(s, "hold the hammer on the candy", view, hint, t =>
        {
            t.hammerManager = manager;
            t.crashableLayer = 1 << StoneLayer;
            t.totalProcess = 60;
            t.stoneAnim = stoneAnim;
            t.explosionSmokeParticle = puff;
            t.StoneOriginal = slab;
            t.stoneCrackRbs = pieces;
            t.StoneCrackProtos = [crack];
            t.SparkleProtos = [sparkle, coins];
            t.DelayEndTask = 1.2f;
        });
        manager.BreakStoneTask = task;
        // Parented to the station, so the coin display belongs to it; the returned component is
        // not needed here.
        CoinBonus.Add(s);
        return task;
    }

    /// <summary>Crack lines that show one by one as the crack clip is scrubbed.</summary>
    static Animator Cracks(GameObject slab, Vector3 size)
    {
        // The clip is one second long, so a key's time is also the fraction of progress at which
        // it shows.
        var clip = AnimationClip.Create(BreakStoneTask.CrackState, 1f);
        (Vector3 at, float turn, float length)[] lines = [(new(-0.15f, 0, 0.05f), 30, 0.4f), (new(0.18f, 0, -0.08f), -40, 0.35f), (new(0.02f, 0, 0.12f), 80, 0.3f), (new(-0.25f, 0, -0.15f), -10, 0.25f)];
        for (int i = 0; i < lines.Length; i++)
        {
            var (at, turn, length) = lines[i];
            // Lifted by half the slab's height, which centres the 0.02 thick line on the top face
            // and leaves its upper half showing.
            var line = Set.Prop(slab.transform, "crack " + i, Shapes.Box(new Vector3(length, 0.02f, 0.025f)), at + new Vector3(0, size.Y / 2, 0), new Vector3(0, turn, 0), Materials.Lit(Palette.Crack, 0.3f));
            line.SetActive(false);
            // The four lines appear at 0.15, 0.35, 0.55 and 0.75. The key at 0 keeps each one
            // hidden until then, also when the clip is moved back.
            float when = 0.15f + 0.2f * i;
            clip.Active("crack " + i, 0, false).Active("crack " + i, when, true);
        }
        var c = new AnimatorController("rock candy");
        // Speed 0 keeps the clip from running by itself; the cracks advance only when code sets
        // its time.
        c.AddState(BreakStoneTask.CrackState, clip).Speed(0);
        var anim = slab.AddComponent<Animator>();
        anim.runtimeAnimatorController = c;
        return anim;
    }

    /// <summary>The slab cut into a 3 x 2 grid of pieces that wait, hidden, for the burst.</summary>
    static List<Rigidbody?> Pieces(Transform s, Vector3 at, Vector3 size)
    {
        var pieces = new List<Rigidbody?>();
        // For the 0.9 x 0.24 x 0.6 slab a piece is 0.3 x 0.24 x 0.3.
        var piece = new Vector3(size.X / 3, size.Y, size.Z / 2);
        for (int x = 0; x < 3; x++)
            for (int z = 0; z < 2; z++)
            {
                // Centres lie at -0.3, 0 and 0.3 across and at -0.15 and 0.15 in depth from the
                // slab's centre. Drawing each piece at 97 percent leaves seams of about 0.009
                // between neighbours.
                var p = Set.Prop(s, $"candy piece {x}{z}", Shapes.RoundedBox(piece * 0.97f, 0.03f), at + new Vector3((x - 1) * piece.X, 0, (z - 0.5f) * piece.Z),
                    Materials.Lit((x + z) % 2 == 0 ? Palette.RockCandy : Palette.RockCandyDeep, 0.8f));
                p.AddComponent<BoxCollider>().size = piece;
                var body = p.AddComponent<Rigidbody>();
                // Kinematic and inactive, the pieces neither fall nor collide inside the slab
                // before the burst. The list holds their bodies so the task can release them.
                body.isKinematic = true;
                p.SetActive(false);
                pieces.Add(body);
            }
        return pieces;
    }

    /// <summary>An effect template the hammer's head copies at each strike: it bursts as it appears.</summary>
    static GameObject Effect(Transform s, string name, Color color, short count, float size, uint seed)
    {
        var ps = Set.Burst(s, name, Vector3.Zero, color, count, 1.5f, size, 0.8f, seed);
        ps.main.playOnAwake = true;
        // Keeps the template itself from playing with the station; a copy plays when it is
        // activated, because playOnAwake was set before.
        ps.gameObject.SetActive(false);
        return ps.gameObject;
    }

    /// <summary>A steel-headed hammer: the root moves up and down, "slider" slides sideways, "mallet" knocks.</summary>
    static (Transform hammer, HammerCrackStoneBehavior head, Transform check, Animator anim) StoneHammer(Transform s, Vector3 rest)
    {
        // Three nested transforms keep the movements apart: the press on the root, the sideways
        // slide on the slider and the knock on the mallet, so none overwrites another.
        var root = Set.Empty(s, "stone hammer", rest);
        var slider = Set.Empty(root.transform, "slider", Vector3.Zero);
        var mallet = Set.Empty(slider.transform, "mallet", Vector3.Zero);
        // The pivot is the head's striking face, so the hammer comes down to where the player presses.
        Set.Prop(mallet.transform, "handle", Shapes.Cylinder(0.035f, 0.7f, 12), new Vector3(0, 0.48f, -0.1f), new Vector3(-18, 0, 0), Materials.Lit(Palette.Wooden, 0.3f));
        var head = Set.Prop(mallet.transform, "head", Shapes.RoundedBox(new Vector3(0.34f, 0.16f, 0.16f), 0.04f), new Vector3(0, 0.08f, 0), Materials.Lit(Palette.Steel, 0.85f));
        head.tag = ContactTags.Hammer;
        var trigger = head.AddComponent<BoxCollider>();
        // Taller than the 0.16 head, so the trigger reaches 0.02 below the striking face and meets
        // the slab just before the metal appears to touch it.
        trigger.size = new Vector3(0.34f, 0.2f, 0.16f);
        trigger.isTrigger = true;
        var strike = head.AddComponent<HammerCrackStoneBehavior>();
        strike.ImpactLayer = 1 << StoneLayer;
        // Half the head's height below its centre, which is the mallet's pivot: 0.08 - 0.08 = 0.
        // It serves as both the effects' spawn point and the manager's check position.
        var tip = Set.Empty(head.transform, "strike point", new Vector3(0, -0.08f, 0));
        strike.posSpawn = tip.transform;

        var c = new AnimatorController("stone hammer");
        c.AddState("Idle", AnimationClip.Create("Idle", 0.5f).Rotate("slider/mallet", 0, Vector3.Zero));
        // A knock tips the mallet 7 degrees within 0.08 s and brings it back to upright by 0.25 s.
        c.AddState(BreakStoneTask.BreakState, AnimationClip.Create(BreakStoneTask.BreakState, 0.25f)
            .Rotate("slider/mallet", 0, Vector3.Zero).Rotate("slider/mallet", 0.08f, new Vector3(0, 0, 7)).Rotate("slider/mallet", 0.25f, Vector3.Zero).Smooth());
        // On a layer of its own so the slide position can hold while a knock plays. With speed 0
        // and linear keys, the clip's time sets the position directly: 0 is -0.4, 0.5 is the
        // middle and 1 is 0.4.
        c.AddLayer("slide").AddState(BreakStoneTask.MoveXState, AnimationClip.Create(BreakStoneTask.MoveXState, 1f)
            .Move("slider", 0, new Vector3(-0.4f, 0, 0)).Move("slider", 1, new Vector3(0.4f, 0, 0)).Linear()).Speed(0);
        // Sits on the root because the clip paths "slider" and "slider/mallet" are relative to it.
        var anim = root.AddComponent<Animator>();
        anim.runtimeAnimatorController = c;
        return (root.transform, strike, tip.transform, anim);
    }
}
