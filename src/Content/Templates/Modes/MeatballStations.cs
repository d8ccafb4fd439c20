/*
 * Builds the five stations of the meatball day, each returning a task that drives an animated rig.
 * A builder places named props under a root, writes clips that address those props by their path
 * from the root, attaches the controller with Rig.Animate and hands the animator to the task. The
 * names in props and clips must therefore change together. Grind ties its playing speed to
 * parameters and reports back through clip events, Squish starts states by name, and Roll, Coat
 * and Ladle hold their state at speed 0, so the clip does not advance by itself. MinceColor and
 * MinceHeap keep the meat alike from station to station.
 */
namespace KitchenDays.Content;

/// <summary>
/// Stations of the meatball day: turning a meat grinder by circling, squishing the mince by taps, rolling meatballs
/// by circling, coating them in flour by holding, and ladling sauce over them by holding.
/// </summary>
public static class MeatballStations
{
    /// <summary>
    /// Length in seconds of the crank clip at normal speed. The keys and events of that clip are
    /// computed from it, so changing this one value stretches the whole grind.
    /// </summary>
    const float GrindSeconds = 4f;

    /// <summary>Raw mince: pinker than a steak.</summary>
    static readonly Color MinceColor = Color.Lerp(Palette.Meat, Palette.Skin, 0.35f);

    /// <summary>A heap of mince: a mound with lumps on it, so it reads as minced at phone size.</summary>
    static GameObject MinceHeap(Transform parent, string name, Vector3 at, Vector3 radii, uint seed)
    {
        var heap = Set.Empty(parent, name, at);
        var mat = Materials.Lit(MinceColor, 0.3f);
        var dark = Materials.Lit(Color.Lerp(MinceColor, Palette.Steak, 0.5f), 0.3f);
        Set.Prop(heap.transform, "mound", Shapes.Ellipsoid(radii, 20), Vector3.Zero, mat);
        // A fixed seed makes a heap look the same whenever it is built, while callers pass
        // different seeds to get different heaps. The order of the draws below is part of the
        // result: angle, distance, then lump size.
        var rnd = new GameRandom((int)seed);
        for (int i = 0; i < 14; i++)
        {
            // The square root spreads the lumps evenly over the area; without it they would crowd
            // in the middle. A draw of 0.25 gives 0.5, then d = 0.4. The factor 0.8 keeps lump
            // centres away from the edge of the mound.
            float a = rnd.Range(0f, MathF.PI * 2), d = MathF.Sqrt(rnd.Range(0f, 1f)) * 0.8f;
            float x = MathF.Cos(a) * d * radii.X, z = MathF.Sin(a) * d * radii.Z;
            // Places the lump on the mound's curved surface, sunk slightly by the 0.92. At the
            // centre this is 0.92 of the height; at d = 0.8 the root is 0.6, so about 0.55 of it.
            // Max protects the root if d is ever allowed past 1.
            float y = radii.Y * MathF.Sqrt(MathF.Max(0, 1 - d * d)) * 0.92f;
            // Lump size follows the heap's x radius, so small and large heaps look alike: for 0.3
            // the spheres are 0.042 to 0.066. Lumps 0, 3, 6, 9 and 12 get the darker material.
            Set.Prop(heap.transform, "lump " + i, Shapes.Sphere(radii.X * rnd.Range(0.14f, 0.22f), 8), new Vector3(x, y, z), i % 3 == 0 ? dark : mat);
        }
        return heap;
    }

    /// <summary>
    /// Circling works on a two-layer controller: one layer loops falling strands, the other runs
    /// once through the turning of the crank. Events in the clips go to a relay component, which
    /// holds the task, so the animation decides when slices come out and when the work is finished.
    /// </summary>
    public static GrindMeatTask Grind(ModeBuilder m)
    {
        var s = m.Station("grinder station", out var view);
        var steel = Materials.Lit(Palette.Steel, 0.85f);
        var meat = Materials.Lit(MinceColor, 0.35f);
        // Root for the clip paths below. The bowl hangs under it too, because the clip that turns
        // the crank also grows the pile in the bowl.
        var grinder = Set.Empty(s, "meat grinder", new Vector3(0.15f, 0, 0.1f));
        var g = grinder.transform;
        Set.Prop(g, "stand", Shapes.RoundedBox(new Vector3(0.22f, 0.46f, 0.26f), 0.05f), new Vector3(0, 0.23f, 0), Materials.Lit(Palette.KnifeHandle, 0.4f));
        Set.Prop(g, "barrel", Shapes.Cylinder(0.15f, 0.56f, 24), new Vector3(-0.04f, 0.58f, 0), new Vector3(0, 0, 90), steel);
        Set.Prop(g, "hopper", Shapes.Frustum(0.1f, 0.24f, 0.26f, 24), new Vector3(0.04f, 0.8f, 0), steel);
        Set.Prop(g, "nozzle ring", Shapes.Torus(0.13f, 0.03f, 24, 8), new Vector3(-0.33f, 0.58f, 0), new Vector3(0, 0, 90), steel);
        Set.Prop(g, "nozzle plate", Shapes.Cylinder(0.12f, 0.03f, 20), new Vector3(-0.33f, 0.58f, 0), new Vector3(0, 0, 90), Materials.Lit(Palette.Outline, 0.6f));
        var chunk = Set.Prop(g, "meat in hopper", Shapes.Ellipsoid(new Vector3(0.17f, 0.12f, 0.17f), 16), new Vector3(0.04f, 0.94f, 0), meat);
        // The pivot lies on the barrel's axis at height 0.58, just past its right end at -0.04 +
        // 0.28 = 0.24. Spinning this one object swings arm and knob around the axle.
        var crank = Set.Empty(g, "crank", new Vector3(0.27f, 0.58f, 0));
        Set.Prop(crank.transform, "axle", Shapes.Cylinder(0.04f, 0.1f, 12), Vector3.Zero, new Vector3(0, 0, 90), steel);
        Set.Prop(crank.transform, "arm", Shapes.RoundedBox(new Vector3(0.05f, 0.36f, 0.06f), 0.02f), new Vector3(0.06f, 0.16f, 0), steel);
        Set.Prop(crank.transform, "knob", Shapes.Capsule(0.045f, 0.16f, 12), new Vector3(0.13f, 0.32f, 0), new Vector3(0, 0, 90), Materials.Lit(Palette.KnifeHandle, 0.5f));
        var bowl = Set.Prop(g, "mince bowl", GestureStations.Bowl(0.3f, 0.16f), new Vector3(-0.57f, 0, 0), Materials.Lit(Palette.Bowl, 0.5f), Materials.Lit(Palette.BowlInside, 0.5f));
        var pile = MinceHeap(bowl.transform, "mince pile", new Vector3(0, 0.08f, 0), new Vector3(0.22f, 0.11f, 0.22f), 66);
        // Equals the first scale key of the crank clip, so the pile does not jump when the clip
        // takes over. The strands below start at zero for the same reason.
        pile.transform.localScale = new Vector3(0.2f);
        var strands = Set.Empty(g, "strands", new Vector3(-0.38f, 0.52f, 0));
        // Sets the strands at x -0.05, 0 and 0.05, with the middle one 0.03 further back, so they
        // do not form a flat row.
        for (int i = 0; i < 3; i++)
            Set.Prop(strands.transform, "strand " + i, Shapes.Capsule(0.025f, 0.14f, 8), new Vector3((i - 1) * 0.05f, 0, (i % 2) * 0.03f), meat);
        strands.transform.localScale = Vector3.Zero;
        var crumbs = Set.Burst(s, "mince crumbs", new Vector3(-0.42f, 0.3f, 0.1f), Palette.Meat, 4, 0.6f, 0.05f, 1.2f, 61);

        var c = new AnimatorController("Meat grinder");
        // The parameter names are constants of GrindMeatTask, which keeps controller and task in
        // agreement. FallSpeed governs the strands and TurnSpeed the crank, so the two layers can
        // run and stop separately.
        c.AddFloat(GrindMeatTask.FallSpeed).AddFloat(GrindMeatTask.TurnSpeed);
        // Layer 0: mince strands squeezed out of the nozzle and dropping into the bowl, once per loop.
        c.AddState(GrindMeatTask.SliceState, AnimationClip.Create(GrindMeatTask.SliceState, 0.6f)
            .Move("strands", 0, new Vector3(-0.38f, 0.52f, 0)).Move("strands", 0.15f, new Vector3(-0.45f, 0.5f, 0)).Move("strands", 0.55f, new Vector3(-0.57f, 0.12f, 0))
            .Scale("strands", 0, 0).Scale("strands", 0.12f, 1).Scale("strands", 0.5f, 1).Scale("strands", 0.6f, 0)
            .Event(0.58f, nameof(MeatSliceAnimationEvent.SliceFallComplete))).Speed(1, GrindMeatTask.FallSpeed).Loop();
        // Layer 1: the crank turns, the meat in the hopper goes down and the pile grows; the end is the task's end.
        var turn = c.AddLayer("Turn");
        // This state shares its name with the one on layer 0, which works because they are on
        // different layers. The hopper meat sinks from 0.94 to 0.78 as it shrinks to a quarter, so
        // it seems to go down into the barrel; its first keys repeat the pose it was built with.
        var clip = AnimationClip.Create(GrindMeatTask.SliceState, GrindSeconds).Spin("crank", 0, GrindSeconds, 6)
            .Scale("meat in hopper", 0, 1).Scale("meat in hopper", GrindSeconds, 0.25f)
            .Move("meat in hopper", 0, new Vector3(0.04f, 0.94f, 0)).Move("meat in hopper", GrindSeconds, new Vector3(0.04f, 0.78f, 0))
            .Scale("mince bowl/mince pile", 0, 0.2f).Scale("mince bowl/mince pile", GrindSeconds, 1);
        // Puts slice events at about 0.3, 1.0, 1.7, 2.4 and 3.1 seconds. The next would be at 3.8,
        // which the limit shuts out, leaving the end of the clip free for the completion event.
        for (float t = 0.3f; t < GrindSeconds - 0.2f; t += 0.7f) clip.Event(t, nameof(MeatSliceAnimationEvent.SliceOut));
        // Set 0.02 seconds before the end, at 3.98, so that the event lies inside the clip and not
        // on its last instant.
        clip.Event(GrindSeconds - 0.02f, nameof(MeatSliceAnimationEvent.CompleteTask));
        turn.AddState(GrindMeatTask.SliceState, clip).Speed(1, GrindMeatTask.TurnSpeed);
        var anim = Rig.Animate(grinder, c);
        // Sits on the same object as the animator, since the clips name this component's methods
        // in their events.
        var relay = grinder.AddComponent<MeatSliceAnimationEvent>();
        var hint = HintHand.Create(s, "crank tutorial", TouchInput.Circular, new Vector3(0.07f, 0.62f, -0.45f));
        var task = m.Task<GrindMeatTask>(s, "turn the meat grinder", view, hint, t =>
        {
            t.touchInput = TouchInput.Circular;
            t.TotalProcess = 1;
            t.GrinderAnimator = anim;
            t.GrindVfx = crumbs;
        });
        // The relay is created before the task exists, so the link is made here. Without it the
        // clip events would have no task to report to.
        relay.GrindMeatTask = task;
        return task;
    }

    /// <summary>
    /// Each squish plays two clips, the hand's and the mince's. Both last 0.6 seconds and the mince
    /// starts 0.1 later, so the pair is over after 0.7, inside the 0.9 set as the wait between
    /// squishes.
    /// </summary>
    public static SquishMeatTask Squish(ModeBuilder m)
    {
        var s = m.Station("squish station", out var view);
        var bowl = Set.Prop(s, "squish bowl", GestureStations.Bowl(0.42f, 0.2f), new Vector3(0, 0, 0.1f), Materials.Lit(Palette.Bowl, 0.5f), Materials.Lit(Palette.BowlInside, 0.5f));
        // A separate parent inside the bowl, so the squash scales heap, herbs and onion together
        // but leaves the bowl's shape alone.
        var mince = Set.Empty(bowl.transform, "mince", new Vector3(0, 0.1f, 0));
        MinceHeap(mince.transform, "mince heap", Vector3.Zero, new Vector3(0.3f, 0.14f, 0.3f), 67);
        Set.Prop(mince.transform, "herbs", Shapes.Ellipsoid(new Vector3(0.05f, 0.02f, 0.04f), 8), new Vector3(0.08f, 0.13f, -0.05f), Materials.Lit(Palette.Herb, 0.3f));
        Set.Prop(mince.transform, "onion bits", Shapes.Ellipsoid(new Vector3(0.04f, 0.02f, 0.04f), 8), new Vector3(-0.1f, 0.12f, 0.06f), Materials.Lit(Palette.Onion, 0.3f));
        Rig.Puff(mince.transform, "squish bits", new Vector3(0, 0.12f, 0), Palette.Meat, 8, 62, 1f, 0.05f);
        var mc = new AnimatorController("Squished mince");
        mc.AddState("Idle", AnimationClip.Create("Idle", 0.5f).Scale("", 0, 1));
        // The empty path means the animated object itself. At 0.15 the mince is widest and
        // flattest, and the bits pop at that same moment; it then springs a little too tall at 0.4
        // and returns to scale 1, ready for the next squish.
        mc.AddState("Squish", AnimationClip.Create("Squish", 0.6f).Scale("", 0, 1).Scale("", 0.15f, new Vector3(1.3f, 0.55f, 1.3f)).Scale("", 0.4f, new Vector3(0.95f, 1.1f, 0.95f)).Scale("", 0.6f, 1)
            .Pop("squish bits", 0.15f).Smooth());
        var minceAnim = Rig.Animate(mince, mc);
        var hand = CookHands.Hand(s, "squishing hand", new Vector3(0.05f, 0.62f, -0.1f), false);
        hand.transform.localScale = new Vector3(1.25f);
        var hc = new AnimatorController("Squishing hand");
        // The keys move the child called "pose" and not the hand object, whose position and 1.25
        // scale stay as set above. Offsets in the clip are scaled as well: a drop of 0.42 becomes
        // 0.525 in the station.
        hc.AddState("Idle", AnimationClip.Create("Idle", 0.5f).Move("pose", 0, Vector3.Zero));
        hc.AddState("Squish", AnimationClip.Create("Squish", 0.6f).Move("pose", 0, Vector3.Zero).Move("pose", 0.15f, new Vector3(0, -0.42f, 0.05f))
            .Rotate("pose", 0.15f, new Vector3(12, 0, 0)).Move("pose", 0.6f, Vector3.Zero).Rotate("pose", 0.6f, Vector3.Zero).Smooth());
        var handAnim = Rig.Animate(hand, hc);
        var hint = HintHand.Create(s, "squish tutorial", TouchInput.Click, new Vector3(0.35f, 0.45f, -0.3f));
        return m.Task<SquishMeatTask>(s, "squish the mince", view, hint, t =>
        {
            t.touchInput = TouchInput.Click;
            t.TotalProcess = 0.5f;
            t.NumberSquish = 3;
            t.TimeWaitBetweenSquish = 0.9f;
            // The hand goes first and the mince follows 0.1 seconds later, so the meat appears to
            // give way under the hand. The sound is attached to the hand's entry alone, which
            // avoids doubling it.
            t.AnimationInfos =
            [
                new AnimationInfo { Anim = handAnim, AnimationStateName = "Squish", TransitionTime = 0.05f, SoundOneshotStartAnim = KitchenSoundBank.Clip(GameSounds.Squish) },
                new AnimationInfo { Anim = minceAnim, AnimationStateName = "Squish", DelayPlayAnimation = 0.1f, TransitionTime = 0.05f },
            ];
        });
    }

    /// <summary>
    /// The clip is one unit long and its keys can be read as shares of the work: the heap shrinks
    /// away while three balls appear in turn. The task receives the animator and the state name.
    /// </summary>
    public static PlayAnimationProgressByInputTask Roll(ModeBuilder m)
    {
        var s = m.Station("rolling station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.3f, 0.9f, 0.07f), Vector3.Zero, Materials.Lit(Palette.CuttingBoard, 0.15f));
        var rig = Set.Empty(s, "meatball rig", new Vector3(0, 0.07f, 0));
        var meat = Materials.Lit(MinceColor, 0.35f);
        MinceHeap(rig.transform, "mince heap", new Vector3(0, 0.06f, 0), new Vector3(0.32f, 0.13f, 0.26f), 68);
        for (int i = 0; i < 3; i++)
        {
            var ball = Set.Empty(rig.transform, "ball " + i, new Vector3((i - 1) * 0.3f, 0.1f, 0.05f));
            Set.Prop(ball.transform, "meatball", Shapes.Sphere(0.1f, 16), Vector3.Zero, meat);
            // Lies about 0.095 from the ball's centre, just within the radius of 0.1, so it shows
            // through the surface. A plain sphere looks the same at any angle; this fleck makes
            // the spin visible.
            Set.Prop(ball.transform, "fleck", Shapes.Ellipsoid(new Vector3(0.03f, 0.015f, 0.03f), 8), new Vector3(0.03f, 0.085f, -0.03f), Materials.Lit(Palette.Herb, 0.3f));
            ball.transform.localScale = Vector3.Zero;
        }
        var clip = AnimationClip.Create("Roll", 1f)
            .Scale("mince heap", 0, 1).Scale("mince heap", 0.3f, new Vector3(0.8f, 1.1f, 0.8f)).Scale("mince heap", 1f, 0);
        for (int i = 0; i < 3; i++)
        {
            string b = "ball " + i;
            // Staggers the balls so that one reaches full size as the next begins: ball 0 grows
            // from 0.1 to 0.35, ball 1 from 0.35 to 0.6, ball 2 from 0.6 to 0.85. With more balls
            // or longer steps the keys would run past the clip's end at 1.
            float t0 = 0.1f + i * 0.25f;
            clip.Scale(b, t0, 0).Scale(b, t0 + 0.25f, 1).Spin(b, t0, 1f, 2, Vector3.UnitZ);
        }
        var c = new AnimatorController("Rolled meatballs");
        // Speed 0 stops the clip from playing on its own; otherwise the meatballs would form
        // without any circling.
        c.AddState("Roll", clip).Speed(0);
        var anim = Rig.Animate(rig, c);
        var hint = HintHand.Create(s, "roll tutorial", TouchInput.Circular, new Vector3(0.15f, 0.35f, -0.3f));
        return m.Task<PlayAnimationProgressByInputTask>(s, "roll the meatballs", view, hint, t =>
        {
            t.touchInput = TouchInput.Circular;
            t.TotalProcess = 3.5f;
            t.AnimationInfos = [new AnimationInfo { Anim = anim, AnimationStateName = "Roll", SoundLoopStartAnim = KitchenSoundBank.Clip(GameSounds.MoveTray) }];
        });
    }

    /// <summary>
    /// Combines a tint clip with physics: the balls take on the flour colour above the bowl, and
    /// the task also gets their bodies and a landing point over the plate.
    /// </summary>
    public static CoatFlourTask Coat(ModeBuilder m)
    {
        var s = m.Station("flour station", out var view);
        var bowl = Set.Prop(s, "flour bowl", GestureStations.Bowl(0.42f, 0.2f), new Vector3(-0.25f, 0, 0.1f), Materials.Lit(Palette.Bowl, 0.5f), Materials.Lit(Palette.BowlInside, 0.5f));
        // Uses the visible mesh as the collider, so the bowl stays hollow for the physics; a box
        // would close its opening.
        bowl.AddComponent<MeshCollider>().sharedMesh = bowl.GetComponent<MeshFilter>()!.sharedMesh;
        Set.Prop(bowl.transform, "flour", Shapes.Cylinder(0.36f, 0.03f, 24), new Vector3(0, 0.07f, 0), Materials.Lit(Palette.Flour, 0.1f));
        var plate = Set.Prop(s, "meatball plate", KitchenMeshes.Plate(0.32f), new Vector3(0.45f, 0, 0.05f), Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        // A thick slab under the plate, not a thin sheet: 0.2 high and centred at -0.07, it
        // reaches from -0.17 up to 0.03, which gives falling balls something solid to rest on.
        var floor = plate.AddComponent<BoxCollider>();
        floor.size = new Vector3(0.6f, 0.2f, 0.6f);
        floor.center = new Vector3(0, -0.07f, 0);
        // Above the middle of the plate and well clear of the slab's top at 0.03, so the balls
        // arrive from above and not inside the collider.
        var landing = Set.Empty(s, "plate landing", new Vector3(0.45f, 0.32f, 0.05f));
        // The two lists run in parallel: entry i of both belongs to the same meatball, so they
        // must be filled in the same order.
        var anims = new List<Animator?>();
        var bodies = new List<Rigidbody?>();
        for (int i = 0; i < 3; i++)
        {
            // The balls are 0.05 apart although their radius is 0.1, so they overlap at the start.
            // Being kinematic, they are not pushed apart and hang at 0.45 above the bowl.
            var ball = Set.Empty(s, "floured meatball " + i, new Vector3(-0.25f + (i - 1) * 0.05f, 0.45f, 0.1f));
            Set.Prop(ball.transform, "ball", Shapes.Sphere(0.1f, 18), Vector3.Zero, Materials.Lit(MinceColor, 0.35f));
            ball.AddComponent<SphereCollider>().radius = 0.1f;
            var body = ball.AddComponent<Rigidbody>();
            body.mass = 30;
            body.isKinematic = true;
            var c = new AnimatorController("Floured meatball " + i);
            // Runs from the mince colour to the flour colour and is held at speed 0, so the ball
            // does not turn white by itself. The path "ball" is the child sphere, not the parent
            // that carries the body.
            c.AddState(CoatFlourTask.FlourState, AnimationClip.Create(CoatFlourTask.FlourState, 1f).Tint("ball", 0, MinceColor).Tint("ball", 1f, Palette.Flour)).Speed(0);
            anims.Add(Rig.Animate(ball, c));
            bodies.Add(body);
        }
        var smoke = Set.Stream(s, "flour cloud", new Vector3(-0.25f, 0.18f, 0.1f), Palette.Flour, 14, 0.16f, 63);
        // With playOnAwake on and the object switched off, activating the object is enough to
        // start the cloud. The task is given its transform for that reason, not the particle
        // system.
        smoke.main.playOnAwake = true;
        smoke.gameObject.SetActive(false);
        var stars = Set.Burst(s, "coated stars", new Vector3(-0.25f, 0.3f, 0.1f), Palette.Spark, 16, 1.3f, 0.07f, 0.2f, 64);
        var hint = HintHand.Create(s, "coat tutorial", TouchInput.Hold, new Vector3(-0.25f, 0.5f, -0.25f));
        return m.Task<CoatFlourTask>(s, "coat the meatballs in flour", view, hint, t =>
        {
            t.touchInput = TouchInput.Hold;
            t.TotalProcess = 1.2f;
            t.MeatAnims = anims;
            t.MeatRbs = bodies;
            t.MeatJumpToPos = landing.transform;
            t.JumpPower = 0.5f;
            t.CartoonSmoke = smoke.transform;
            t.StarVfx = stars;
        });
    }

    /// <summary>
    /// One clip carries the whole pour: dip, lift, tip over the plate, sauce spreading. Pot, plate
    /// and meatballs stay outside the rig because they do not move.
    /// </summary>
    public static PlayAnimationByProgressTask Ladle(ModeBuilder m)
    {
        var s = m.Station("sauce station", out var view);
        Set.Prop(s, "sauce pot", GestureStations.Bowl(0.34f, 0.3f), new Vector3(-0.35f, 0, 0.15f), Materials.Lit(Palette.Pan, 0.6f), Materials.Lit(Palette.Pan, 0.3f));
        Set.Prop(s, "sauce in pot", Shapes.Cylinder(0.3f, 0.03f, 24), new Vector3(-0.35f, 0.22f, 0.15f), Materials.Lit(Palette.Tomato, 0.7f));
        Set.Prop(s, "dinner plate", KitchenMeshes.Plate(0.34f), new Vector3(0.35f, 0, 0), Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        var meat = Materials.Lit(Palette.Sausage, 0.4f);
        // Arranges the meatballs in a zigzag: x goes 0.27, 0.43, 0.27 while z goes -0.06, 0.01,
        // 0.08.
        for (int i = 0; i < 3; i++)
            Set.Prop(s, "served meatball " + i, Shapes.Sphere(0.09f, 16), new Vector3(0.27f + (i % 2) * 0.16f, 0.1f, -0.06f + i * 0.07f), meat);
        // Placed at the station's origin, so positions in the clip are the same numbers as those
        // of the pot and plate.
        var rig = Set.Empty(s, "ladle rig", Vector3.Zero);
        var sauce = Set.Prop(rig.transform, "sauce on plate", Shapes.Ellipsoid(new Vector3(0.24f, 0.04f, 0.24f), 18), new Vector3(0.35f, 0.07f, 0), Materials.Lit(Palette.Tomato, 0.75f));
        sauce.transform.localScale = Vector3.Zero;
        // The pivot is at the cup, so the later rotation tips the cup in place while the handle
        // swings over.
        var ladle = Set.Empty(rig.transform, "ladle", new Vector3(-0.35f, 0.5f, 0.15f));
        Set.Prop(ladle.transform, "cup", GestureStations.Bowl(0.1f, 0.07f), Vector3.Zero, Materials.Lit(Palette.Steel, 0.85f), Materials.Lit(Palette.Tomato, 0.6f));
        Set.Prop(ladle.transform, "handle", Shapes.Capsule(0.018f, 0.55f, 8), new Vector3(0.02f, 0.27f, 0), new Vector3(0, 0, -8), Materials.Lit(Palette.Steel, 0.85f));
        var drip = Rig.Puff(rig.transform, "sauce drops", new Vector3(0.3f, 0.3f, 0), Palette.Tomato, 10, 65, 0.5f, 0.05f);
        // The steps depend on each other. The ladle dips to 0.22, the height of the sauce in the
        // pot, at 0.25 and is over the plate by 0.7. It then begins to tip; around 0.75 the drops
        // switch on and the sauce starts to grow. Shift these times together, or sauce will appear
        // before the ladle pours.
        var clip = AnimationClip.Create("Ladle", 1f)
            .Move("ladle", 0, new Vector3(-0.35f, 0.5f, 0.15f)).Move("ladle", 0.25f, new Vector3(-0.35f, 0.22f, 0.15f)).Move("ladle", 0.5f, new Vector3(-0.05f, 0.55f, 0.05f))
            .Move("ladle", 0.7f, new Vector3(0.3f, 0.38f, 0)).Move("ladle", 1f, new Vector3(0.32f, 0.36f, 0))
            .Rotate("ladle", 0, Vector3.Zero).Rotate("ladle", 0.7f, Vector3.Zero).Rotate("ladle", 0.85f, new Vector3(0, 0, 70)).Rotate("ladle", 1f, new Vector3(0, 0, 80))
            .Scale("sauce on plate", 0, 0).Scale("sauce on plate", 0.75f, 0).Scale("sauce on plate", 1f, 1)
            .Active("sauce drops", 0, false).Active("sauce drops", 0.74f, false).Active("sauce drops", 0.76f, true);
        var c = new AnimatorController("Ladling");
        c.AddState("Ladle", clip.Smooth()).Speed(0);
        var anim = Rig.Animate(rig, c);
        var hint = HintHand.Create(s, "ladle tutorial", TouchInput.Hold, new Vector3(0, 0.5f, -0.25f));
        var task = m.Task<PlayAnimationByProgressTask>(s, "ladle the tomato sauce", view, hint, t =>
        {
            t.touchInput = TouchInput.Hold;
            t.TotalProcess = 1.6f;
            t.Anim = anim;
            t.AnimName = "Ladle";
            t.Layer = 0;
        });
        // Adds the pouring sound, which plays while the button is held and the task accepts input,
        // and stops on release. The particle field stays null, which HoldFeedback allows, because
        // the drops come from the clip.
        var feel = s.gameObject.AddComponent<HoldFeedback>();
        feel.task = task;
        feel.loopSound = GameSounds.PourMixture;
        _ = drip;
        return task;
    }
}
