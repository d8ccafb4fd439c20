/*
 * Builds the props, animation controllers and tasks of three cooking stations. A public method
 * lays out its station with Set.Prop and Set.Empty, hangs animators on the moving parts through
 * Rig.Animate, then hands those animators and points to a task in the callback given to
 * ScriptedSteps.Task. The private methods returning an AnimatorController supply the clips; their
 * tracks find parts by object name below the animated object, with an empty path for that object
 * itself, so names and start poses must agree between the layout and the clips. BobaTea also
 * starts the air fryer from its own task and returns the cup and hidden pearls for a later step.
 */
namespace KitchenDays.Content;

/// <summary>
/// The snack bar day's stations, where the kitchen runs itself between the player's steps: milk jelly pours into a
/// mould and rises around the chosen topping, the cola machine breaks and a question mark pops up, the fruit box
/// shuts, the scoop drops boba pearls into the tea while the air fryer takes its nuggets in beside it.
/// </summary>
public static class BobaStations
{
    /// <summary>
    /// State names are shared so that the clip and whoever plays it agree. PourState names a state
    /// in both the jug and the stream controller, BrokenState takes its text from ComplainTask, and
    /// ScoopState is used by both Scoop() and the animation info in BobaTea.
    /// </summary>
    public const string PourState = "PouringMixture", BrokenState = ComplainTask.BrokenState, ScoopState = "Scoop";

    /// <summary>The jug pours milk jelly into the mould; it rises around the pieces of the topping chosen before.</summary>
    public static void Jelly(ModeBuilder m)
    {
        var s = m.Station("jelly station", out var view);
        var mould = Set.Empty(s, "mould", new Vector3(0.2f, 0, 0.05f));
        Set.Prop(mould.transform, "mould dish", GestureStations.Bowl(0.3f, 0.22f), Vector3.Zero, SpongeStations.Clear(Palette.Glass.WithAlpha(0.45f), 0.95f, "jelly mould"), SpongeStations.Clear(Palette.Glass.WithAlpha(0.3f), 0.95f, "jelly mould inside"));
        var jelly = Set.Prop(mould.transform, "jelly", Shapes.Frustum(0.2f, 0.27f, 0.18f, 22), new Vector3(0, 0.02f, 0), SpongeStations.Clear(Palette.Milk.WithAlpha(0.8f), 0.8f, "milk jelly"));
        // The jelly starts at 5 percent of its height, the same scale as the first key of the rise
        // clip, so it doesn't jump when that clip begins.
        jelly.transform.localScale = new Vector3(1, 0.05f, 1);
        // The animator sits on the mould rather than on the jelly, because the tracks in JellyRise
        // look for a child called "jelly".
        var rise = Rig.Animate(mould, JellyRise());
        // The pieces point belongs to the mould but not to the jelly, so the stretching of the
        // jelly doesn't distort what is placed there.
        var pieces = Set.Empty(mould.transform, "topping pieces", new Vector3(0, 0.1f, 0)).transform;

        // This position is repeated as the rest pose in JugPour. The clip writes absolute
        // positions, so moving the jug means changing both.
        var jug = Set.Empty(s, "jelly jug", new Vector3(-0.42f, 0.3f, 0.05f));
        Set.Prop(jug.transform, "jug body", Shapes.Frustum(0.12f, 0.1f, 0.3f, 18), new Vector3(0, 0.15f, 0), Materials.Lit(Palette.Mint, 0.5f));
        Set.Prop(jug.transform, "jug lip", Shapes.Cone(0.05f, 0.1f, 10), new Vector3(0.13f, 0.28f, 0), new Vector3(0, 0, -70), Materials.Lit(Palette.Mint, 0.5f));
        var stream = Set.Prop(s, "jelly stream", Shapes.Cylinder(0.025f, 1f, 10), new Vector3(0.16f, 0.34f, 0.05f), SpongeStations.Clear(Palette.Milk.WithAlpha(0.85f), 0.8f, "jelly stream"));
        // The stream is one unit long and is squashed to a hundredth of that, which hides it until
        // StreamPour stretches it.
        stream.transform.localScale = new Vector3(1, 0.01f, 1);
        var jugAnim = Rig.Animate(jug, JugPour());
        var liquidAnim = Rig.Animate(stream, StreamPour());
        var drops = Set.Burst(s, "jelly drops", new Vector3(0.2f, 0.25f, 0.05f), Palette.Milk, 12, 0.6f, 0.05f, 1f, 91);
        var pour = ScriptedSteps.Task<PourMixtureTask>(m, s, "milk jelly pours into the mould", view, t =>
        {
            t.PourMixtureAnim = jugAnim;
            t.PourMixtureLiquidAnim = liquidAnim;
            t.MixtureRiseAnim = rise;
            // Layer 1 is the "rise" layer of JellyRise; layer 0 holds just the "Still" state.
            // Adding another layer ahead of it there would shift this number.
            t.MixtureRiseAnimLayer = 1;
            t.SpawnPiecePoint = pieces;
            t.MixtureLiquidMeshRenderers = [jelly.GetComponent<MeshRenderer>()];
            // Equals the alpha given to the milk jelly material above, so the two values should
            // change together.
            t.DefaultAlphaOfLiquid = 0.8f;
            // Longer than the 2.2 second pour and the 1.6 second rise, which leaves room for both
            // clips.
            t.DelayEndTask = 2.4f;
        });
        ScriptedSteps.Cue(pour, null, GameSounds.CompleteSound_Twinkle, drops, drops);
    }

    /// <summary>The cola machine breaks with a question mark over it; the fruit box shuts.</summary>
    public static void ColaAndFruit(ModeBuilder m)
    {
        var s = m.Station("cola station", out var view, fov: 58);
        var machine = Set.Empty(s, "cola machine", new Vector3(-0.4f, 0, 0.25f));
        Set.Prop(machine.transform, "machine body", Shapes.RoundedBox(new Vector3(0.5f, 0.9f, 0.4f), 0.05f), new Vector3(0, 0.45f, 0), Materials.Lit(Palette.Tomato, 0.5f));
        Set.Prop(machine.transform, "machine window", Shapes.RoundedBox(new Vector3(0.36f, 0.4f, 0.02f), 0.02f), new Vector3(0, 0.58f, -0.2f), SpongeStations.Clear(Palette.Glass.WithAlpha(0.6f), 0.9f, "machine window"));
        for (int i = 0; i < 3; i++)
            Set.Prop(machine.transform, "can " + i, Shapes.Cylinder(0.04f, 0.12f, 12), new Vector3(-0.1f + 0.1f * i, 0.5f, -0.15f), Materials.Lit(Palette.Candy, 0.6f));
        Set.Prop(machine.transform, "slot", Shapes.RoundedBox(new Vector3(0.3f, 0.08f, 0.03f), 0.01f), new Vector3(0, 0.18f, -0.2f), Materials.Lit(Palette.Outline, 0.4f));
        // The Machine clip pops this effect by its name, so renaming it here cuts the sparks out
        // of the breakdown.
        var sparks = Rig.Puff(machine.transform, "machine sparks", new Vector3(0.1f, 0.75f, -0.2f), Palette.Spark, 18, 92, 1.4f, 0.05f);
        var broken = Rig.Animate(machine, Machine());
        var mark = QuestionMark(s, new Vector3(-0.3f, 1.08f, 0.15f));
        // The mark starts hidden, and ComplainTask receives the reference to it below.
        mark.SetActive(false);
        var complain = ScriptedSteps.Task<ComplainTask>(m, s, "the cola machine breaks down", view, t =>
        {
            t.CocaAnimator = broken;
            t.QuestionMark = mark;
            // Outlasts the 1.2 second breakdown clip by 0.4 seconds.
            t.DelayEndTask = 1.6f;
        });
        ScriptedSteps.Cue(complain, GameSounds.BrokenMachine);

        var box = Set.Empty(s, "fruit box", new Vector3(0.4f, 0, 0.05f));
        var wood = Materials.Lit(Palette.Wooden, 0.3f);
        Set.Prop(box.transform, "box base", Shapes.RoundedBox(new Vector3(0.5f, 0.06f, 0.36f), 0.02f), new Vector3(0, 0.03f, 0), wood);
        // The four walls share one height: 0.22 centred on 0.14 spans 0.03 to 0.25. They thus
        // stand near the top of the base and end exactly at the height of the lid hinge.
        foreach (var (name, at, size) in new[]
        {
            ("box side l", new Vector3(-0.24f, 0.14f, 0), new Vector3(0.03f, 0.22f, 0.36f)), ("box side r", new Vector3(0.24f, 0.14f, 0), new Vector3(0.03f, 0.22f, 0.36f)),
            ("box front", new Vector3(0, 0.14f, -0.17f), new Vector3(0.5f, 0.22f, 0.03f)), ("box back", new Vector3(0, 0.14f, 0.17f), new Vector3(0.5f, 0.22f, 0.03f)),
        })
            Set.Prop(box.transform, name, Shapes.RoundedBox(size, 0.01f), at, wood);
        foreach (var (at, color) in new[] { (new Vector3(-0.1f, 0.12f, 0), Palette.Tomato), (new Vector3(0.08f, 0.12f, 0.05f), Palette.Yolk), (new Vector3(0, 0.13f, -0.06f), Palette.Lettuce) })
            Set.Prop(box.transform, "fruit", Shapes.Sphere(0.08f, 14), at, Materials.Lit(color, 0.6f));
        // The hinge lies on the top back edge of the box and starts at -110 degrees, the angle of
        // the "Open" state. A different angle here would snap once the animator takes over.
        var hinge = Set.Empty(box.transform, "lid hinge", new Vector3(0, 0.25f, 0.18f), new Vector3(-110, 0, 0));
        // The lid is shifted by half its 0.38 depth, so it swings about its back edge instead of
        // its middle. When shut it reaches from z 0.18 to -0.20 and covers the front wall.
        Set.Prop(hinge.transform, "lid", Shapes.RoundedBox(new Vector3(0.52f, 0.03f, 0.38f), 0.01f), new Vector3(0, 0, -0.19f), wood);
        var boxAnim = Rig.Animate(box, Box());
        var store = ScriptedSteps.Task<StoreFruitTask>(m, s, "the fruit box shuts", view, t =>
        {
            t.boxAnim = boxAnim;
            t.DelayEndTask = 0.6f;
        });
        // The events in the Box clip name ShakeBox and CompleteTask on this component, so it goes
        // on the object that carries the animator. It needs the finished task, which is why it is
        // added after the task is made.
        box.AddComponent<StoreBoxAnimationEvent>().Task = store;
        var dust = Set.Burst(s, "box dust", new Vector3(0.4f, 0.3f, 0.05f), Palette.Flour, 12, 0.7f, 0.08f, -0.1f, 93);
        ScriptedSteps.Cue(store, GameSounds.DrawerClose, GameSounds.SoftHit, dust);
    }

    /// <summary>The tea, and its sunk pearls a later step shows once the scooped ones have gone in.</summary>
    public sealed record Tea(Transform Cup, GameObject Pearls);

    /// <summary>The scoop drops boba pearls into the tea, and the air fryer beside it takes its nuggets in.</summary>
    public static Tea BobaTea(ModeBuilder m)
    {
        var s = m.Station("boba station", out var view, fov: 58);
        var cup = Set.Empty(s, "boba tea", new Vector3(0.05f, 0, 0.05f));
        Set.Prop(cup.transform, "cup", Shapes.Frustum(0.11f, 0.14f, 0.36f, 18), new Vector3(0, 0.18f, 0), SpongeStations.Clear(Palette.Glass.WithAlpha(0.4f), 0.95f, "boba cup"));
        Set.Prop(cup.transform, "tea", Shapes.Frustum(0.1f, 0.13f, 0.26f, 18), new Vector3(0, 0.14f, 0), SpongeStations.Clear(Palette.BreadCrumb.WithAlpha(0.85f), 0.8f, "milk tea"));
        Set.Prop(cup.transform, "straw", Shapes.Capsule(0.015f, 0.5f, 8), new Vector3(0.04f, 0.36f, 0), new Vector3(0, 0, -10), Materials.Lit(Palette.CandyStripe, 0.4f));
        var sunk = Set.Empty(cup.transform, "pearls in the tea", Vector3.Zero);
        // Five pearls fill rows of three. For i = 4 the column is 1 and the row is 1, which gives
        // x 0, y 0.08 and z -0.02; the i % 2 term staggers neighbours in depth.
        for (int i = 0; i < 5; i++)
            Set.Prop(sunk.transform, "pearl", Shapes.Sphere(0.03f, 10), new Vector3(-0.05f + (i % 3) * 0.05f, 0.04f + (i / 3) * 0.04f, (i % 2) * 0.04f - 0.02f), Materials.Lit(Palette.Chocolate, 0.8f));
        sunk.SetActive(false);
        // Pearls land on the tea before they sink.
        Set.Empty(cup.transform, "cup floor", new Vector3(0, 0.16f, 0)).AddComponent<BoxCollider>().size = new Vector3(0.2f, 0.2f, 0.2f);

        var jar = Set.Prop(s, "boba jar", Shapes.Frustum(0.14f, 0.14f, 0.22f, 18), new Vector3(-0.5f, 0.11f, 0.05f), SpongeStations.Clear(Palette.Glass.WithAlpha(0.5f), 0.95f, "boba jar"));
        for (int i = 0; i < 6; i++)
            Set.Prop(jar.transform, "pearl", Shapes.Sphere(0.03f, 10), new Vector3(-0.06f + (i % 3) * 0.06f, 0.02f + (i / 3) * 0.05f, (i % 2) * 0.04f - 0.02f), Materials.Lit(Palette.Chocolate, 0.8f));
        // The same point is the rest pose in Scoop(), whose clip writes absolute positions.
        var scoop = Set.Empty(s, "scoop", new Vector3(-0.5f, 0.5f, 0.05f));
        Set.Prop(scoop.transform, "scoop cup", GestureStations.Bowl(0.06f, 0.04f), Vector3.Zero, Materials.Lit(Palette.Steel, 0.8f), Materials.Lit(Palette.Steel, 0.5f));
        Set.Prop(scoop.transform, "scoop handle", Shapes.Capsule(0.015f, 0.35f, 8), new Vector3(-0.17f, 0.05f, 0), new Vector3(0, 0, 75), Materials.Lit(Palette.KnifeHandle, 0.4f));
        var scoopAnim = Rig.Animate(scoop, Scoop());
        // The drop point shares the cup's x and z and belongs to the station, not to the scoop.
        // The spawn event comes 0.05 seconds after the scoop's farthest point, when it is already
        // swinging back, so spawning at the scoop itself would miss the centre of the cup.
        var drop = Set.Empty(s, "over the tea", new Vector3(0.05f, 0.55f, 0.05f)).transform;
        // Placed on the animated object because the events in the Scoop clip call SpawnBoba on it.
        var topping = scoop.AddComponent<PourToppingInBottle>();
        topping.spawnPoint = drop;
        // Pearl is passed as a factory together with its key, so it has to build a complete
        // template without relying on objects of this station.
        topping.Boba = SharedContent.Get("boba pearl", Pearl);
        var scoops = ScriptedSteps.Task<PlayAnimationTask>(m, s, "boba pearls drop into the tea", view, t =>
        {
            t.AnimationInfos = [ScriptedSteps.Play(scoopAnim, ScoopState, 0, GameSounds.PopUpBublbe, transition: 0)];
            // The clip lasts 2.4 seconds and its last pearl leaves at 2.05, so the delay covers
            // the whole scooping.
            t.DelayEndTask = 2.6f;
        });
        ScriptedSteps.Cue(scoops, null, GameSounds.BubbleSound);
        // Comes last because the fryer hooks itself to the start of the boba task, which must
        // exist by now.
        AirFryer(m, s, scoops);
        return new Tea(cup.transform, sunk);
    }

    /// <summary>The fryer runs beside the chain: the boba step starts it, and it never completes.</summary>
    static void AirFryer(ModeBuilder m, Transform s, ModeTask startedBy)
    {
        var fryer = Set.Empty(s, "air fryer", new Vector3(0.6f, 0, 0.2f));
        Set.Prop(fryer.transform, "fryer body", Shapes.RoundedBox(new Vector3(0.4f, 0.5f, 0.38f), 0.08f), new Vector3(0, 0.25f, 0), Materials.Lit(Palette.Outline, 0.5f));
        Set.Prop(fryer.transform, "fryer dial", Shapes.Cylinder(0.05f, 0.02f, 14), new Vector3(0, 0.42f, -0.2f), new Vector3(90, 0, 0), Materials.Lit(Palette.Pumpkin, 0.5f));
        // The drawer stays pulled out: no clip moves it. The hood travels to z -0.31, almost the
        // drawer's own -0.32, and covers it there.
        var drawer = Set.Empty(fryer.transform, "drawer", new Vector3(0, 0.12f, -0.32f));
        Set.Prop(drawer.transform, "basket", GestureStations.Bowl(0.14f, 0.1f), Vector3.Zero, Materials.Lit(Palette.Steel, 0.6f), Materials.Lit(Palette.Outline, 0.4f));
        Set.Prop(drawer.transform, "drawer handle", Shapes.Capsule(0.02f, 0.14f, 8), new Vector3(0, 0.06f, -0.16f), new Vector3(0, 0, 90), Materials.Lit(Palette.Outline, 0.5f));
        // The hood slides out of the fryer over the basket to close it; the light shows it is frying.
        Set.Prop(fryer.transform, "hood", Shapes.RoundedBox(new Vector3(0.34f, 0.2f, 0.32f), 0.05f), new Vector3(0, 0.13f, 0.02f), Materials.Lit(Palette.Outline, 0.6f));
        var light = Set.Prop(fryer.transform, "frying light", Shapes.Sphere(0.025f, 10), new Vector3(0.1f, 0.42f, -0.2f), Materials.Lit(Palette.Chili, 0.9f));
        light.SetActive(false);
        var nuggets = new List<Rigidbody?>();
        // The nuggets lie in a row before the fryer at x 0.35, 0.44 and 0.53. Kinematic bodies
        // stay put instead of falling, so they wait there until something moves them.
        for (int i = 0; i < 3; i++)
        {
            var nugget = Set.Prop(s, "nugget " + i, Shapes.Ellipsoid(new Vector3(0.06f, 0.04f, 0.05f), 12), new Vector3(0.35f + 0.09f * i, 0.04f, -0.35f), Materials.Lit(Palette.Pancake, 0.4f));
            nuggets.Add(ScriptedSteps.Kinematic(nugget, new Vector3(0.1f, 0.07f, 0.09f)));
        }
        // Outside the task chain: it never completes, so the chain must not wait for it.
        var task = fryer.AddComponent<AirFryerTask>();
        task.isBigTask = false;
        task.isUseProcessMenu = false;
        // The animator shares its object with AirFryerTask, because the sliding clip raises an
        // event that names the task's Shake method.
        task.FryerAnim = Rig.Animate(fryer, Fryer());
        // Despite its name, this field is given the frying light, which starts inactive.
        task.TopDryerCollider = light;
        task.Chickens = nuggets;
        // The landing point is a child of the drawer, 0.06 above its origin, so it follows if the
        // drawer is placed elsewhere.
        task.ChickenJumpPoint = Set.Empty(drawer.transform, "in the basket", new Vector3(0, 0.06f, 0)).transform;
        task.JumpPower = 0.35f;
        // The start is wired by method name, and nameof keeps that name valid when StartTask is
        // renamed.
        ScriptedSteps.OnStartCall(startedBy, task, nameof(ModeTask.StartTask));
    }

    /// <summary>
    /// Builds the sign under one empty root, so the caller can hide, move or float it as a whole
    /// through the returned object.
    /// </summary>
    static GameObject QuestionMark(Transform s, Vector3 at)
    {
        var mark = Set.Empty(s, "question mark", at);
        var yellow = Materials.Lit(Palette.Spark, 0.6f);
        var edge = Materials.Lit(Palette.CheeseRind, 0.3f);
        // One smooth stroke and a dot, each over a slightly fatter orange copy set behind it, so the sign reads
        // against the pale wall like a sticker.
        var hook = Tube.QuestionHook();
        Set.Prop(mark.transform, "hook", Tube.Sweep(hook, 0.028f, 12, "question hook"), new Vector3(0, -0.08f, 0), yellow);
        Set.Prop(mark.transform, "hook edge", Tube.Sweep(hook, 0.04f, 12, "question hook edge"), new Vector3(0, -0.08f, 0.02f), edge);
        Set.Prop(mark.transform, "dot", Shapes.Sphere(0.034f, 12), new Vector3(0, -0.15f, 0), yellow);
        Set.Prop(mark.transform, "dot edge", Shapes.Sphere(0.046f, 12), new Vector3(0, -0.15f, 0.02f), edge);
        // Scaling the root shrinks the strokes and the gaps between them together: the dot, 0.15
        // below the root, ends up 0.0975 below it.
        mark.transform.localScale = new Vector3(0.65f);
        mark.AddComponent<AnimFloatingObject>();
        return mark;
    }

    /// <summary>
    /// Builds the template behind the falling pearls that PourToppingInBottle is given. It carries
    /// its own physics and lifetime, so a spawned pearl falls and expires without help from the
    /// station.
    /// </summary>
    static GameObject Pearl()
    {
        var pearl = GameObject.CreateTemplate("boba pearl");
        pearl.AddComponent<MeshFilter>().sharedMesh = Shapes.Sphere(0.03f, 10);
        pearl.AddComponent<MeshRenderer>().sharedMaterial = Materials.Lit(Palette.Chocolate, 0.8f);
        // Matches the 0.03 radius of the mesh, so a pearl comes to rest with its visible surface
        // touching the tea.
        pearl.AddComponent<SphereCollider>().radius = 0.03f;
        // Left non-kinematic so gravity pulls the pearl from y 0.55 onto the "cup floor" box,
        // whose top is at 0.16 + 0.1 = 0.26.
        pearl.AddComponent<Rigidbody>();
        // A pearl sinks into the tea (the cup's own pearls show) rather than riding along when the cup is served.
        pearl.AddComponent<EffectLifetime>().seconds = 2.2f;
        return pearl;
    }

    /// <summary>
    /// Uses two layers: the base layer merely idles, while the second one holds the jelly's scale.
    /// Jelly() passes the index of that second layer to the task.
    /// </summary>
    static AnimatorController JellyRise()
    {
        var c = new AnimatorController("jelly mould");
        c.AddState("Still", AnimationClip.Create("Still", 0.1f));
        var rise = c.AddLayer("rise");
        rise.AddState("Empty", AnimationClip.Create("Empty", 0.1f).Scale("jelly", 0, new Vector3(1, 0.05f, 1)));
        // The jelly swells to 105 percent of its height at 1.4 seconds and settles at full size by
        // 1.6, a small wobble at the end of the rise.
        rise.AddState(PourMixtureTask.RiseState, AnimationClip.Create(PourMixtureTask.RiseState, 1.6f)
            .Scale("jelly", 0, new Vector3(1, 0.05f, 1)).Scale("jelly", 1.4f, new Vector3(1, 1.05f, 1)).Scale("jelly", 1.6f, 1).Smooth());
        return c;
    }

    static AnimatorController JugPour()
    {
        var c = new AnimatorController("jelly jug");
        var rest = new Vector3(-0.42f, 0.3f, 0.05f);
        c.AddState("Rest", AnimationClip.Create("Rest", 0.1f).Move("", 0, rest).Rotate("", 0, Vector3.Zero));
        // The jug reaches the mould at 0.4 seconds and is fully tipped at 0.5. It stays tipped
        // until 1.7 and is upright at 2.1, just before it arrives back at rest at 2.2. StreamPour
        // is timed against these numbers.
        c.AddState(PourState, AnimationClip.Create(PourState, 2.2f)
            .Move("", 0, rest).Move("", 0.4f, new Vector3(-0.05f, 0.42f, 0.05f)).Move("", 1.8f, new Vector3(-0.05f, 0.42f, 0.05f)).Move("", 2.2f, rest)
            .Rotate("", 0, Vector3.Zero).Rotate("", 0.5f, new Vector3(0, 0, -70)).Rotate("", 1.7f, new Vector3(0, 0, -70)).Rotate("", 2.1f, Vector3.Zero).Smooth());
        return c;
    }

    /// <summary>
    /// Runs on the jug's clock with the same 2.2 second length. The stream grows from 0.5 to 0.7
    /// seconds, after the jug has tipped, and is gone by 1.75, while the jug has barely begun to
    /// straighten. Retiming one controller requires retiming the other, or liquid would hang below
    /// an upright jug.
    /// </summary>
    static AnimatorController StreamPour()
    {
        var c = new AnimatorController("jelly stream");
        c.AddState("Dry", AnimationClip.Create("Dry", 0.1f).Scale("", 0, new Vector3(1, 0.01f, 1)));
        // Hangs from the tipped lip down into the mould while the jug pours.
        c.AddState(PourState, AnimationClip.Create(PourState, 2.2f)
            .Scale("", 0, new Vector3(1, 0.01f, 1)).Scale("", 0.5f, new Vector3(1, 0.01f, 1)).Scale("", 0.7f, new Vector3(1, 0.45f, 1))
            .Scale("", 1.6f, new Vector3(1, 0.45f, 1)).Scale("", 1.75f, new Vector3(1, 0.01f, 1)));
        return c;
    }

    static AnimatorController Machine()
    {
        var c = new AnimatorController("cola machine");
        c.AddState("Working", AnimationClip.Create("Working", 0.1f).Rotate("", 0, Vector3.Zero));
        // The swings fade from 5 to 2 degrees, then the machine drops into a lean of -8 at 0.7
        // seconds and holds it to the end, so it still looks broken after the clip. The body
        // reaches its darker tint at the same moment.
        c.AddState(BrokenState, AnimationClip.Create(BrokenState, 1.2f)
            .Rotate("", 0, Vector3.Zero).Rotate("", 0.1f, new Vector3(0, 0, 5)).Rotate("", 0.2f, new Vector3(0, 0, -5)).Rotate("", 0.3f, new Vector3(0, 0, 4))
            .Rotate("", 0.4f, new Vector3(0, 0, -4)).Rotate("", 0.55f, new Vector3(0, 0, 2)).Rotate("", 0.7f, new Vector3(0, 0, -8)).Rotate("", 1.2f, new Vector3(0, 0, -8))
            .Tint("machine body", 0, Palette.Tomato).Tint("machine body", 0.7f, Color.Lerp(Palette.Tomato, Palette.Outline, 0.5f))
            .Pop("machine sparks", 0.15f));
        return c;
    }

    static AnimatorController Box()
    {
        var c = new AnimatorController("fruit box");
        c.AddState("Open", AnimationClip.Create("Open", 0.1f).Rotate("lid hinge", 0, new Vector3(-110, 0, 0)));
        // The lid overshoots to 5 degrees at 0.7 seconds and settles flat at 0.85, while the whole
        // box hops by 0.04 between 0.8 and 1.0. ShakeBox fires as the hop starts and CompleteTask
        // as the box lands, inside the 1.1 second clip. The hop repeats the box's station
        // position, so the two must stay equal.
        c.AddState(StoreFruitTask.CloseState, AnimationClip.Create(StoreFruitTask.CloseState, 1.1f)
            .Rotate("lid hinge", 0, new Vector3(-110, 0, 0)).Rotate("lid hinge", 0.7f, new Vector3(5, 0, 0)).Rotate("lid hinge", 0.85f, Vector3.Zero)
            .Move("", 0.8f, new Vector3(0.4f, 0, 0.05f)).Move("", 0.9f, new Vector3(0.4f, 0.04f, 0.05f)).Move("", 1.0f, new Vector3(0.4f, 0, 0.05f))
            .Event(0.8f, nameof(StoreBoxAnimationEvent.ShakeBox))
            .Event(1.0f, nameof(StoreBoxAnimationEvent.CompleteTask)));
        return c;
    }

    static AnimatorController Scoop()
    {
        var c = new AnimatorController("boba scoop");
        var rest = new Vector3(-0.5f, 0.5f, 0.05f);
        c.AddState("Rest", AnimationClip.Create("Rest", 0.1f).Move("", 0, rest));
        var clip = AnimationClip.Create(ScoopState, 2.4f).Move("", 0, rest);
        // Four identical trips of 0.55 seconds each drop a pearl. The last starts at 1.65, dips at
        // 1.80, reaches the cup at 2.00, spawns at 2.05 and is home at 2.15, inside the 2.4 second
        // clip. More or slower trips need a longer clip and a longer DelayEndTask in BobaTea.
        for (int i = 0; i < 4; i++)
        {
            float t0 = i * 0.55f;
            clip.Move("", t0 + 0.15f, new Vector3(-0.5f, 0.22f, 0.05f)).Move("", t0 + 0.35f, new Vector3(0.0f, 0.6f, 0.05f))
                .Event(t0 + 0.4f, nameof(PourToppingInBottle.SpawnBoba)).Move("", t0 + 0.5f, rest);
        }
        // Smoothing is applied after the loop, once all the movement keys are in the clip.
        c.AddState(ScoopState, clip.Smooth());
        return c;
    }

    /// <summary>
    /// The hood and the shaking live on separate layers and move different parts, so the body can
    /// shake while the hood holds its closed position.
    /// </summary>
    static AnimatorController Fryer()
    {
        var c = new AnimatorController("air fryer");
        // The tucked pose equals the hood's position in AirFryer(). Both sliding clips use these
        // two points, so opening retraces closing exactly.
        var tucked = new Vector3(0, 0.13f, 0.02f);
        var over = new Vector3(0, 0.13f, -0.31f);
        c.AddState("Open", AnimationClip.Create("Open", 0.1f).Move("hood", 0, tucked));
        // The Shake event sits on the final key, so it fires when the hood has fully covered the
        // basket.
        c.AddState(AirFryerTask.SlidingState, AnimationClip.Create(AirFryerTask.SlidingState, 0.5f).Move("hood", 0, tucked).Move("hood", 0.5f, over).Smooth()
            .Event(0.5f, nameof(AirFryerTask.Shake)));
        c.AddState(AirFryerTask.SlidingOpenState, AnimationClip.Create(AirFryerTask.SlidingOpenState, 0.5f).Move("hood", 0, over).Move("hood", 0.5f, tucked).Smooth());
        var shake = c.AddLayer("shake");
        shake.AddState("Still", AnimationClip.Create("Still", 0.1f));
        shake.AddState(AirFryerTask.ShakeState, AnimationClip.Create(AirFryerTask.ShakeState, 0.6f)
            .Rotate("fryer body", 0, Vector3.Zero).Rotate("fryer body", 0.15f, new Vector3(0, 0, 3)).Rotate("fryer body", 0.3f, new Vector3(0, 0, -3)).Rotate("fryer body", 0.45f, new Vector3(0, 0, 2)).Rotate("fryer body", 0.6f, Vector3.Zero));
        // Half as long as the ordinary shake and wider, 4 degrees against 3. Both shakes begin and
        // end upright, so they can follow one another without a jump.
        shake.AddState(AirFryerTask.ShakeFastState, AnimationClip.Create(AirFryerTask.ShakeFastState, 0.3f)
            .Rotate("fryer body", 0, Vector3.Zero).Rotate("fryer body", 0.1f, new Vector3(0, 0, 4)).Rotate("fryer body", 0.2f, new Vector3(0, 0, -4)).Rotate("fryer body", 0.3f, Vector3.Zero));
        return c;
    }
}
