/*
 * Builds four tap-to-hit stations and the dish that goes with them. A station method opens its
 * station on the ModeBuilder, places props, rigs the hands and effects, then creates the task and
 * fills its fields in the callback. Helper components that need the task are made earlier and
 * receive it after m.Task returns. Clips find their objects by child name below the animated
 * object, so names such as "ball", "pump" and "milk level" must match between props and clips.
 * State names shared with a task come from constants on the task class.
 */
namespace KitchenDays.Content;

/// <summary>
/// Stations of the hit tasks, each played by taps that swing a hand into its target: milking the cow into a glass
/// jug, knocking apples from a little tree into a basket, beating pizza dough with two hands in turn, and punching
/// a vending machine until it spits out its cans and blows up.
/// </summary>
public static class HitStations
{
    public static MilkingTask MilkCow(ModeBuilder m)
    {
        var s = m.Station("milking station", out var view);
        var cow = MilkStations.Cow(s, new Vector3(0.2f, 0, 0.75f));
        cow.transform.localScale = new Vector3(0.62f);
        cow.transform.localRotation = Mathx.Euler(0, 10, 0);
        var pink = Materials.Lit(Palette.Cheek, 0.4f);
        Set.Prop(cow.transform, "udder", Shapes.Ellipsoid(new Vector3(0.2f, 0.13f, 0.17f), 14), new Vector3(0.15f, 0.17f, -0.22f), pink);
        // Integer division and remainder lay out a two by two grid: i = 0 to 3 gives x 0.09, 0.09,
        // 0.21, 0.21 and z -0.28, -0.17, -0.28, -0.17.
        for (int i = 0; i < 4; i++)
            Set.Prop(cow.transform, "teat " + i, Shapes.Capsule(0.025f, 0.09f, 8), new Vector3(0.09f + (i / 2) * 0.12f, 0.05f, i % 2 == 0 ? -0.28f : -0.17f), pink);
        // The udder's place in station space, worked out by hand. Its cow-local (0.15, 0.17,
        // -0.22) scaled by 0.62, turned 10 degrees and moved by the cow's position gives about
        // (0.27, 0.1, 0.6). The splash, the hand and the hit box all use it, so it has to follow
        // changes to the cow's position, turn or scale.
        var udder = new Vector3(0.27f, 0.1f, 0.6f);

        // The jug the milk fills: clear glass, the milk inside rises on layer 1.
        var jug = Set.Empty(s, "milk jug", new Vector3(0.55f, 0, 0.05f));
        Set.Prop(jug.transform, "jug glass", Shapes.Frustum(0.13f, 0.11f, 0.36f), new Vector3(0, 0.18f, 0), SpongeStations.Clear(Palette.Glass.WithAlpha(0.35f), 0.95f, "jug glass"));
        // An empty pivot near the jug's bottom. The milk is 0.33 tall and centred 0.165 above it,
        // so scaling the pivot in y raises the surface while the bottom stays put.
        var milk = Set.Empty(jug.transform, "milk level", new Vector3(0, 0.01f, 0));
        Set.Prop(milk.transform, "milk", Shapes.Frustum(0.12f, 0.105f, 0.33f), new Vector3(0, 0.165f, 0), Materials.Lit(Palette.Milk, 0.6f));
        var jugAnim = Rig.Animate(jug, JugController());

        var machine = Set.Empty(s, "milking machine", new Vector3(0.62f, 0, 0.5f));
        var steel = Materials.Lit(Palette.Steel, 0.7f);
        // A group of its own so that the chugging clip squashes the box, gauge and hose but leaves
        // the stream and the hearts beside it undistorted.
        var pump = Set.Empty(machine.transform, "pump", Vector3.Zero);
        Set.Prop(pump.transform, "pump box", Shapes.RoundedBox(new Vector3(0.22f, 0.3f, 0.2f), 0.03f), new Vector3(0, 0.15f, 0), steel);
        Set.Prop(pump.transform, "gauge", Shapes.Cylinder(0.05f, 0.02f, 16), new Vector3(0, 0.2f, -0.105f), new Vector3(90, 0, 0), Materials.Lit(Palette.Plate, 0.5f));
        Set.Prop(pump.transform, "hose", Shapes.Capsule(0.02f, 0.5f, 8), new Vector3(-0.1f, 0.34f, -0.2f), new Vector3(70, 0, 0), Materials.Lit(Palette.Sky, 0.4f));
        var stream = LiquidKit.Stream(machine.transform, "milk stream", new Vector3(-0.07f, 0.42f, -0.45f), Palette.Milk, seed: 71);
        // Big outlined hearts in a deep pink that float up off the happy cow's back with each squirt, clear against
        // the cream wall (the pump's clip pops them, so they hang under the machine but sit over the cow).
        var hearts = Set.Burst(machine.transform, "milk hearts", new Vector3(-0.5f, 0.5f, 0.1f), Palette.HeartPink, count: 7, speed: 0.2f, size: 0.16f, gravity: -0.03f, seed: 72);
        // Starts the burst when the object becomes active. It is switched off below, so the hearts
        // wait for the clip.
        hearts.main.playOnAwake = true;
        hearts.main.startLifetime = new MinMaxCurve(0.8f, 1.2f);
        hearts.particleRenderer.sharedMaterial = Materials.Textured(GaugeSprites.Heart().texture, Vector2.One, 0, "milk heart");
        hearts.gameObject.SetActive(false);
        var machineAnim = Rig.Animate(machine, PumpController());
        // Animation events reach components on the animator's own object, so the relay belongs on
        // the machine and not on the stream it drives.
        var relay = machine.AddComponent<MilkProcessAnimEvent>();
        relay.Milk = stream;

        var splash = Set.Burst(s, "udder splash", udder, Palette.Milk, 10, 0.9f, 0.05f, 0.8f, 73);
        // The aim is 0.12 left of the udder point and 0.05 in front of it, because the hand comes
        // in from that side and should stop at the udder, not inside it.
        var hand = StrikeRigs.StrikingHand(s, "milking hand", new Vector3(-0.28f, 0.18f, 0.2f), 55, udder - new Vector3(0.12f, 0, 0.05f));
        var attack = hand.hand.AddComponent<PlayAttackCowAnim>();
        attack.Anim = hand.anim;
        attack.AttackParticle = splash;
        attack.AttackAudio = KitchenSoundBank.Clip(GameSounds.Whoosh);

        var hint = HintHand.Create(s, "milking tutorial", TouchInput.Click, new Vector3(-0.05f, 0.06f, -0.3f));
        var task = m.Task<MilkingTask>(s, "milk the cow", view, hint, t =>
        {
            t.MilkingSystemAnim = machineAnim;
            t.CowTransform = cow.transform;
            t.MilkChurnAnim = jugAnim;
            t.health = 6;
        });
        // The hand was rigged before the task existed, so the link back can be set only now.
        attack.MilkingTask = task;
        // Moves the task onto the udder, which is why the hit box below needs no offset.
        task.transform.localPosition = udder;
        StrikeRigs.Target(task.gameObject, Vector3.Zero, new Vector3(0.26f, 0.24f, 0.26f));
        return task;
    }

    /// <summary>
    /// Here the tree itself is the hit target, unlike the other stations, where the task object
    /// carries it.
    /// </summary>
    public static TakeFruitTask ShakeTree(ModeBuilder m)
    {
        var s = m.Station("orchard station", out var view);
        StrikeRigs.Ground(s, new Vector3(2.6f, 0.1f, 1.8f));
        var tree = Set.Empty(s, "apple tree", new Vector3(0.05f, 0, 0.6f));
        tree.transform.localScale = new Vector3(0.88f);
        Set.Prop(tree.transform, "trunk", Shapes.Frustum(0.09f, 0.06f, 0.75f, 12), new Vector3(0, 0.375f, 0), Materials.Lit(Palette.Wooden, 0.2f));
        Set.Prop(tree.transform, "crown", Shapes.Sphere(0.36f, 18), new Vector3(0, 0.95f, 0), Materials.Lit(Palette.Leaf, 0.25f));
        Set.Prop(tree.transform, "crown left", Shapes.Sphere(0.24f, 16), new Vector3(-0.28f, 0.82f, -0.05f), Materials.Lit(Palette.Lettuce, 0.25f));
        Set.Prop(tree.transform, "crown right", Shapes.Sphere(0.26f, 16), new Vector3(0.3f, 0.85f, 0.02f), Materials.Lit(Palette.Herb, 0.25f));
        var apples = new List<Rigidbody?>();
        var red = Materials.Lit(Palette.Tomato, 0.65f);
        // Tree-local places on the front of the crown. Each centre lies within about 0.04 of the
        // surface of one of the three leaf spheres, so an apple of radius 0.065 shows but still
        // looks attached. Moving a sphere means moving its apples.
        var spots = new[] { new Vector3(-0.2f, 0.78f, -0.3f), new Vector3(0.05f, 0.9f, -0.36f), new Vector3(0.28f, 0.72f, -0.24f), new Vector3(-0.38f, 0.66f, -0.18f), new Vector3(0.18f, 1.08f, -0.3f) };
        for (int i = 0; i < spots.Length; i++)
        {
            var apple = Set.Prop(tree.transform, "apple " + i, Shapes.Sphere(0.065f, 12), spots[i], red);
            Set.Prop(apple.transform, "stalk", Shapes.Capsule(0.008f, 0.05f, 6), new Vector3(0, 0.07f, 0), Materials.Lit(Palette.Wooden, 0.2f));
            apple.AddComponent<SphereCollider>().radius = 0.065f;
            var body = apple.AddComponent<Rigidbody>();
            // Kinematic bodies ignore gravity, so the apples hang until they are released.
            body.isKinematic = true;
            // Fallen apples settle near the trunk instead of rolling off the counter.
            body.drag = 1.5f;
            body.angularDrag = 4;
            apple.AddComponent<FruitBehavior>();
            apples.Add(body);
        }
        // Light leaves from the front of the crown, so they read against it as they flutter down.
        var leaves = Set.Burst(tree.transform, "falling leaves", new Vector3(0, 0.75f, -0.38f), Palette.Lettuce, 10, 0.7f, 0.1f, 0.3f, 74);
        leaves.shape.radius = 0.3f;
        leaves.main.startLifetime = new MinMaxCurve(0.9f, 1.4f);
        var shaker = tree.AddComponent<TreeBehavior>();
        shaker.leafFallParitcle = leaves;
        shaker.shakeStrength = 0.04f;
        // The same spot on the trunk in station space, for the hand. The box below is given in the
        // tree's own space, where the 0.88 scale brings its centre down to about 0.28; at 0.3 tall
        // it still covers this height.
        var trunkHit = new Vector3(0.05f, 0.32f, 0.6f);
        StrikeRigs.Target(tree, new Vector3(0, 0.32f, 0), new Vector3(0.26f, 0.3f, 0.26f));

        var hand = StrikeRigs.Hand(s, "orchard hand", new Vector3(0.42f, 0.28f, 0.3f), -55, false);
        // The reach is worked out from the placed hand, so the hand has to exist first. The added
        // offset stops it at the right front side of the trunk.
        var handAnim = Rig.Animate(hand, StrikeRigs.StrikeController("orchard hand", StrikeRigs.Strike(TakeFruitTask.StrikeState,
            StrikeRigs.Reach(hand, trunkHit + new Vector3(0.1f, 0, -0.08f)), tilt: new Vector3(0, 0, -20))));

        // Starts beyond the left edge of the ground, which ends at -1.3, and has its stop at
        // -0.42, so it enters from the side.
        var basket = Set.Empty(s, "basket", new Vector3(-1.5f, 0, 0.05f));
        Set.Prop(basket.transform, "wicker", GestureStations.Bowl(0.2f, 0.16f), Vector3.Zero, Materials.Lit(Palette.Wooden, 0.2f), Materials.Lit(Palette.BreadCrust, 0.2f));
        Set.Prop(basket.transform, "basket handle", Shapes.Torus(0.18f, 0.014f, 24, 6), new Vector3(0, 0.14f, 0), new Vector3(0, 90, 0), Materials.Lit(Palette.Wooden, 0.2f));
        // Child of the basket, so the point the apples head for travels along with it.
        var into = Set.Empty(basket.transform, "in the basket", new Vector3(0, 0.1f, 0)).transform;
        var basketBody = basket.AddComponent<Rigidbody>();
        // Kinematic, so it is moved by code and is not knocked about by falling apples.
        basketBody.isKinematic = true;
        var stop = Set.Empty(s, "basket stop", new Vector3(-0.42f, 0, 0.1f)).transform;
        var hint = HintHand.Create(s, "orchard tutorial", TouchInput.Click, new Vector3(0.3f, 0.42f, 0.25f));
        var task = m.Task<TakeFruitTask>(s, "knock the apples down", view, hint, t =>
        {
            t.fruitRBs = apples;
            t.maxHealth = 2;
            t.numberOfObjectCanTake = 3;
            t.anim = handAnim;
            t.targetPointWhenFinish = into;
            t.basketObject = basketBody;
            t.BasketTarget = stop;
            t.BasketSpeed = 1.2f;
            t.fruitJumpSpeed = 0.4f;
            t.JumpPower = 0.35f;
            t.DropSpeed = 1.5f;
        });
        shaker.takeFruitTask = task;
        CoinBonus.Add(s);
        return task;
    }

    public static BeatPizzaTask BeatDough(ModeBuilder m)
    {
        var s = m.Station("beating station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.2f, 0.85f, 0.07f), Vector3.Zero, Materials.Lit(Palette.CuttingBoard, 0.15f));
        // Raised by the board's thickness of 0.07 so the dough rests on top of it.
        var dough = Set.Empty(s, "dough", new Vector3(0, 0.07f, 0.1f));
        // The pivot is at board level, so scaling flattens the dough down onto the board and not
        // towards its own middle.
        var ball = Set.Empty(dough.transform, "ball", Vector3.Zero);
        Set.Prop(ball.transform, "dough ball", Shapes.Ellipsoid(new Vector3(0.26f, 0.14f, 0.24f), 22), new Vector3(0, 0.12f, 0), Materials.Lit(Palette.Dough, 0.25f));
        var doughAnim = Rig.Animate(dough, DoughController());
        var flour = Set.Burst(s, "flour puff", new Vector3(0, 0.25f, 0.1f), Palette.Flour, 14, 1.0f, 0.1f, 0.2f, 75);

        // One controller serves both hands, because its clips move "pose" relative to the hand.
        // Idle is added first and is the state the hands start in.
        var beat = new AnimatorController("beating hand");
        beat.AddState(StrikeRigs.IdleState, AnimationClip.Create(StrikeRigs.IdleState, 1).Move("pose", 0, Vector3.Zero));
        // The hand drops 0.42 in 0.12 seconds, rests until 0.18 and is back at 0.32, then returns
        // to idle. From a spot at 0.5 the pose reaches 0.08, just above the board's top at 0.07,
        // so the drop and the spot heights belong together.
        beat.AddState(BeatPizzaTask.BeatState, AnimationClip.Create(BeatPizzaTask.BeatState, 0.32f)
            .Move("pose", 0, Vector3.Zero).Move("pose", 0.12f, new Vector3(0, -0.42f, 0.05f)).Move("pose", 0.18f, new Vector3(0, -0.42f, 0.05f)).Move("pose", 0.32f, Vector3.Zero)
            .Rotate("pose", 0, Vector3.Zero).Rotate("pose", 0.12f, new Vector3(10, 0, 0)).Rotate("pose", 0.32f, Vector3.Zero).Smooth()).AddTransition(StrikeRigs.IdleState).ExitTime(1);
        // This state has no transition out, so nothing in the controller brings the hands back
        // down from it.
        beat.AddState(BeatPizzaTask.LiftState, AnimationClip.Create(BeatPizzaTask.LiftState, 0.5f)
            .Move("pose", 0, Vector3.Zero).Move("pose", 0.5f, new Vector3(0, 0.12f, -0.08f)).Rotate("pose", 0.5f, new Vector3(-15, 0, 0)).Smooth());
        // The spots are separate parents so the task can shift a hand sideways between hits while
        // the clip moves the pose inside it; on one object the two would overwrite each other.
        var rightSpot = Set.Empty(s, "right hand spot", new Vector3(0.2f, 0.5f, 0.02f));
        var leftSpot = Set.Empty(s, "left hand spot", new Vector3(-0.2f, 0.5f, 0.02f));
        var right = StrikeRigs.Hand(rightSpot.transform, "right hand", Vector3.Zero, -20, false);
        var left = StrikeRigs.Hand(leftSpot.transform, "left hand", Vector3.Zero, 20, true);
        var rightAnim = Rig.Animate(right, beat);
        var leftAnim = Rig.Animate(left, beat);
        var hint = HintHand.Create(s, "beating tutorial", TouchInput.Click, new Vector3(0.1f, 0.72f, -0.05f));
        var task = m.Task<BeatPizzaTask>(s, "beat the pizza dough", view, hint, t =>
        {
            t.touchInput = TouchInput.Click;
            t.TotalProcess = 1;
            t.PizzaAnim = doughAnim;
            t.RightHandAnim = rightAnim;
            t.LeftHandAnim = leftAnim;
            t.HitVfx = flour;
            t.TotalProgress = 10;
            t.RightHandParrent = rightSpot.transform;
            t.LeftHandParrent = leftSpot.transform;
            t.RandomMoveHandRange = 0.06f;
        });
        task.transform.localPosition = dough.transform.localPosition;
        StrikeRigs.Target(task.gameObject, new Vector3(0, 0.16f, 0), new Vector3(0.7f, 0.16f, 0.5f));
        return task;
    }

    /// <summary>The dough flattens with the hits: "Beat" scrubbed from a ball to a round, flat base.</summary>
    static AnimatorController DoughController()
    {
        // Speed 0 stops the clip from running by itself; the dough's shape depends on the time the
        // state is set to. Halfway gives 1.3 wide and 0.7 tall, the end 1.65 and 0.42. The volume
        // factors, about 1.18 and 1.14, stay close, so the dough seems to spread and not to
        // shrink.
        var c = new AnimatorController("beaten dough");
        c.AddState(BeatPizzaTask.BeatState, AnimationClip.Create(BeatPizzaTask.BeatState, 1)
            .Scale("ball", 0, 1).Scale("ball", 0.5f, new Vector3(1.3f, 0.7f, 1.3f)).Scale("ball", 1, new Vector3(1.65f, 0.42f, 1.65f)).Smooth()).Speed(0);
        return c;
    }

    /// <summary>The machine station; <paramref name="served"/> is the can the customer gets.</summary>
    public static BreakColaMachineTask PunchVendingMachine(ModeBuilder m, out Transform served)
    {
        var s = m.Station("vending station", out var view);
        StrikeRigs.Ground(s, new Vector3(2.6f, 0.1f, 1.8f));
        var machine = Set.Empty(s, "vending machine", new Vector3(0.1f, 0, 0.65f));
        var shell = Materials.Lit(Palette.Tomato, 0.45f);
        // Collects the cabinet, the button panel and the sign for the task. The window, the slot
        // and the shelf cans are left out.
        var meshes = new List<MeshRenderer?>();
        var cabinet = Set.Prop(machine.transform, "cabinet", Shapes.RoundedBox(new Vector3(0.7f, 1.05f, 0.45f), 0.04f), new Vector3(0, 0.525f, 0), shell);
        meshes.Add(cabinet.GetComponent<MeshRenderer>());
        Set.Prop(machine.transform, "window", Shapes.RoundedBox(new Vector3(0.46f, 0.55f, 0.02f), 0.02f), new Vector3(-0.06f, 0.66f, -0.225f), SpongeStations.Clear(Palette.Glass.WithAlpha(0.45f), 0.95f, "machine window"));
        var canRed = Materials.Lit(Palette.Strawberry, 0.6f);
        // Columns at x -0.2, -0.06 and 0.08 are centred on the window, and z -0.19 puts the cans
        // just behind its pane at -0.225.
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                Set.Prop(machine.transform, "shelf can " + row + col, Shapes.Cylinder(0.045f, 0.12f, 12), new Vector3(-0.2f + col * 0.14f, 0.46f + row * 0.17f, -0.19f), canRed);
        var panel = Set.Prop(machine.transform, "button panel", Shapes.RoundedBox(new Vector3(0.12f, 0.4f, 0.02f), 0.01f), new Vector3(0.26f, 0.66f, -0.225f), Materials.Lit(Palette.Steel, 0.6f));
        meshes.Add(panel.GetComponent<MeshRenderer>());
        Set.Prop(machine.transform, "slot", Shapes.RoundedBox(new Vector3(0.4f, 0.12f, 0.03f), 0.02f), new Vector3(-0.06f, 0.18f, -0.225f), Materials.Lit(Palette.Outline, 0.3f));
        var sign = Set.Prop(machine.transform, "sign", Shapes.RoundedBox(new Vector3(0.6f, 0.12f, 0.03f), 0.02f), new Vector3(0, 0.98f, -0.225f), Materials.Lit(Palette.Plate, 0.4f));
        meshes.Add(sign.GetComponent<MeshRenderer>());

        var canTemplate = Set.Empty(s, "cola can", new Vector3(-0.06f, 0.2f, 0.35f));
        // Turned 90 degrees about z so the can lies on its side. The box collider below follows
        // that pose: 0.14 along x for the length and 0.1 for twice the radius.
        Set.Prop(canTemplate.transform, "can body", Shapes.Cylinder(0.05f, 0.14f, 14), Vector3.Zero, new Vector3(0, 0, 90), canRed);
        Set.Prop(canTemplate.transform, "can band", Shapes.Cylinder(0.052f, 0.04f, 14), Vector3.Zero, new Vector3(0, 0, 90), Materials.Lit(Palette.Plate, 0.5f));
        canTemplate.AddComponent<BoxCollider>().size = new Vector3(0.14f, 0.1f, 0.1f);
        var canBody = canTemplate.AddComponent<Rigidbody>();
        var cola = canTemplate.AddComponent<ColaBottleBehavior>();
        cola.rb = canBody;
        cola.TimeMoveTo = 0.8f;
        // Unlike the apples, this body is not kinematic, so an active can would drop out of the
        // slot straight away.
        canTemplate.SetActive(false);
        // The can the customer ordered, already out on the counter.
        var order = Set.Empty(s, "ordered cola", new Vector3(0.45f, 0, 0.05f));
        Set.Prop(order.transform, "can body", Shapes.Cylinder(0.05f, 0.14f, 14), new Vector3(0, 0.07f, 0), canRed);
        Set.Prop(order.transform, "can band", Shapes.Cylinder(0.052f, 0.04f, 14), new Vector3(0, 0.07f, 0), Materials.Lit(Palette.Plate, 0.5f));
        // The task knows nothing of this can; it goes to the caller through the out parameter.
        served = order.transform;

        // Smoke, sparks and the sound clip all hang on this one object and start together when it
        // is switched on, so it must be inactive until the end. It is a child of the machine, so
        // switching the machine off would hide it too.
        var boom = Set.Empty(machine.transform, "machine explosion", new Vector3(0, 0.6f, -0.25f));
        var smoke = Set.Burst(boom.transform, "smoke", Vector3.Zero, Palette.Outline, 30, 1.1f, 0.22f, -0.2f, 76);
        smoke.main.playOnAwake = true;
        var sparks = Set.Burst(boom.transform, "sparks", Vector3.Zero, Palette.Spark, 24, 2.0f, 0.06f, 0.8f, 77);
        sparks.main.playOnAwake = true;
        var wail = new AnimatorController("broken machine");
        // The last event stops the sound at 2.8 seconds, so the object has to stay active at least
        // that long.
        wail.AddState("Broken", AnimationClip.Create("Broken", 3)
            .Event(0.05f, nameof(ColaMachineAnimationEvent.PlayNoooSoundEffect)).Event(0.6f, nameof(ColaMachineAnimationEvent.PlayCrackSoundEffect))
            .Event(2.8f, nameof(ColaMachineAnimationEvent.StopSound)));
        Rig.Animate(boom, wail);
        // Must be on the same object as the animator to receive the clip's events.
        boom.AddComponent<ColaMachineAnimationEvent>();
        boom.SetActive(false);

        // A point in station space 0.025 in front of the cabinet's face, which is at z 0.65 -
        // 0.225 = 0.425. The fist, the sparks and the hit box share it.
        var front = new Vector3(0.0f, 0.6f, 0.4f);
        var (hand, handAnim) = StrikeRigs.StrikingHand(s, "punching hand", new Vector3(-0.45f, 0.45f, -0.05f), 35, front);
        var attack = hand.AddComponent<PlayAttackVendingMachineAnim>();
        attack.Anim = handAnim;
        attack.AttackParticle = Set.Burst(s, "punch sparks", front, Palette.Spark, 10, 1.2f, 0.05f, 0.5f, 78);
        attack.AttackAudio = KitchenSoundBank.Clip(GameSounds.Whoosh);
        var hint = HintHand.Create(s, "vending tutorial", TouchInput.Click, new Vector3(-0.2f, 0.5f, 0.05f));
        var task = m.Task<BreakColaMachineTask>(s, "punch the cola machine", view, hint, t =>
        {
            t.health = 5;
            t.Colamachine = machine.transform;
            t.ColaObject = [canTemplate];
            t.LayerContact = 1;
            // This point and the next are children of the station, not of the machine, so moving
            // the machine does not carry them along.
            t.SpawnPoint = Set.Empty(s, "can slot", new Vector3(-0.06f, 0.2f, 0.32f)).transform;
            t.MoveToPoint = Set.Empty(s, "cans roll to", new Vector3(-0.1f, 0.05f, -0.2f)).transform;
            t.ColaSpawnForce = 1.2f;
            t.ShakeStrength = 0.05f;
            t.ExplosionVfx = boom;
            t.vendingMachineMeshs = meshes;
        });
        attack.BreakColaMachineTask = task;
        task.transform.localPosition = front;
        StrikeRigs.Target(task.gameObject, Vector3.Zero, new Vector3(0.5f, 0.5f, 0.14f));
        CoinBonus.Add(s);
        return task;
    }

    /// <summary>The farmyard brunch on its plate: an apple pizza, a glass of fresh milk and the cola.</summary>
    public static void FarmyardDish(Transform dish)
    {
        Set.Prop(dish, "pizza base", Shapes.Cylinder(0.2f, 0.04f, 28), new Vector3(-0.04f, 0.02f, 0), Materials.Lit(Palette.DoughBaked, 0.35f));
        Set.Prop(dish, "pizza sauce", Shapes.Cylinder(0.17f, 0.012f, 28), new Vector3(-0.04f, 0.045f, 0), Materials.Lit(Palette.Tomato, 0.5f));
        for (int i = 0; i < 5; i++)
        {
            // Five slices 72 degrees apart on a circle of radius 0.1. Slice 1 sits at about
            // (-0.01, 0.095) in x and z. Turning it by -a points its long side outwards from the
            // pizza's centre.
            float a = i / 5f * MathF.PI * 2;
            Set.Prop(dish, "apple slice " + i, Shapes.Ellipsoid(new Vector3(0.05f, 0.015f, 0.03f), 10), new Vector3(-0.04f + MathF.Cos(a) * 0.1f, 0.055f, MathF.Sin(a) * 0.1f),
                new Vector3(0, -a * 180 / MathF.PI, 0), Materials.Lit(Palette.Yolk, 0.4f));
        }
        Set.Prop(dish, "milk glass", Shapes.Frustum(0.05f, 0.06f, 0.16f), new Vector3(0.2f, 0.08f, 0.12f), SpongeStations.Clear(Palette.Glass.WithAlpha(0.4f), 0.95f, "milk glass"));
        // Slightly narrower and shorter than the glass, spanning 0.005 to 0.135 inside its 0 to
        // 0.16, so the two surfaces do not coincide and flicker.
        Set.Prop(dish, "glass milk", Shapes.Frustum(0.045f, 0.055f, 0.13f), new Vector3(0.2f, 0.07f, 0.12f), Materials.Lit(Palette.Milk, 0.6f));
        Set.Prop(dish, "cola", Shapes.Cylinder(0.045f, 0.13f, 14), new Vector3(0.22f, 0.065f, -0.08f), Materials.Lit(Palette.Strawberry, 0.6f));
    }

    /// <summary>The jug: nothing on layer 0, its milk rising on layer 1 ("FullMilkAnim", scrubbed).</summary>
    static AnimatorController JugController()
    {
        // Layer 0 has an empty clip, so the layers do not compete for the milk. On the fill layer
        // Speed 0 leaves the time to be set from outside, and the linear curve makes the level
        // follow it evenly: time 0.5 gives a height factor of 0.51.
        var c = new AnimatorController("milk jug");
        c.AddState("Idle", AnimationClip.Create("Idle", 1));
        var fill = c.AddLayer("Fill");
        fill.AddState(MilkingTask.FillState, AnimationClip.Create(MilkingTask.FillState, 1)
            .Scale("milk level", 0, new Vector3(1, 0.02f, 1)).Scale("milk level", 1, Vector3.One).Linear()).Speed(0);
        return c;
    }

    /// <summary>The pump: "IsGetMilk" makes it chug once, squirt milk into the jug with a few hearts, and the cow moos.</summary>
    static AnimatorController PumpController()
    {
        var c = new AnimatorController("milking machine");
        c.AddTrigger(MilkingTask.GetMilkTrigger);
        // Idle keeps the pump at scale 1 and waits for the trigger; being added first, it is also
        // the starting state.
        c.AddState("Idle", AnimationClip.Create("Idle", 1).Scale("pump", 0, 1)).AddTransition("Pump").If(MilkingTask.GetMilkTrigger);
        // The squash is over at 0.5, but the clip lasts 0.9 so that the stream, started at 0.05,
        // can be stopped at 0.75 before the state returns to idle. Shortening the clip below that
        // would skip the stop event.
        c.AddState("Pump", AnimationClip.Create("Pump", 0.9f)
            .Scale("pump", 0, 1).Scale("pump", 0.15f, new Vector3(1.12f, 0.88f, 1.12f)).Scale("pump", 0.3f, new Vector3(0.94f, 1.08f, 0.94f)).Scale("pump", 0.5f, 1)
            .Pop("milk hearts", 0.1f)
            .Event(0.05f, nameof(MilkProcessAnimEvent.PlayWaterParticle)).Event(0.2f, nameof(MilkProcessAnimEvent.CowMoo)).Event(0.75f, nameof(MilkProcessAnimEvent.StopWaterParticle))
            .Smooth()).AddTransition("Idle").ExitTime(1);
        return c;
    }
}
