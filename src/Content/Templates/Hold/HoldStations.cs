/*
 * Builds the props, colliders, animators and effects of the hold stations, then wires them into a
 * task that runs each one. A station method makes its scene first and creates the task last, since
 * the task's setup refers to the finished objects. FillSyringe and PushSyringe share one station,
 * view, syringe and animator, so FillSyringe must run first and pass its out values on. States
 * with speed 0 are scrubbed: their time stands for progress and is set from outside. TartDish and
 * SnowConeDish only lay out still copies of the food for a dish.
 */
namespace KitchenDays.Content;

/// <summary>
/// Hold-to-progress stations: an ice crusher that drops chunks into a paper cone, a syringe drawn full of condensed
/// milk and pushed out over the snow cone, a milk machine that bottles milk, and a kitchen torch over a tart.
/// </summary>
public static class HoldStations
{
    static Material Ice() => SpongeStations.Clear(Palette.Ice.WithAlpha(0.8f), 0.95f, "crushed ice");

    public static CrashRockTask CrushIce(ModeBuilder m)
    {
        var s = m.Station("crusher station", out var view);
        // The slab is 0.1 thick and centred at -0.05, so its top lies level with the counter at 0.
        StrikeRigs.Ground(s, new Vector3(2.6f, 0.1f, 1.8f));
        var machine = Set.Empty(s, "ice crusher", new Vector3(0.05f, 0, 0.42f));
        machine.transform.localScale = new Vector3(0.8f);
        // The parts hang under "body" because that is the path the crusher's clips move; renaming
        // it would stop the shaking.
        var body = Set.Empty(machine.transform, "body", Vector3.Zero);
        var blue = Materials.Lit(Palette.Sky, 0.5f);
        Set.Prop(body.transform, "base", Shapes.RoundedBox(new Vector3(0.5f, 0.5f, 0.4f), 0.05f), new Vector3(0, 0.55f, 0), blue);
        Set.Prop(body.transform, "hopper", Shapes.Frustum(0.12f, 0.2f, 0.22f, 20), new Vector3(0, 0.91f, 0), SpongeStations.Clear(Palette.Glass.WithAlpha(0.45f), 0.95f, "hopper"));
        // Scatters the five cubes by index: x runs from -0.08 to 0.08, the height alternates
        // between 0.88 and 0.93, and z cycles through -0.04, 0 and 0.04, so the heap looks loose
        // yet comes out the same each time.
        for (int i = 0; i < 5; i++)
            Set.Prop(body.transform, "hopper ice " + i, Shapes.RoundedBox(new Vector3(0.07f), 0.015f), new Vector3(-0.08f + i * 0.04f, 0.88f + (i % 2) * 0.05f, (i % 3 - 1) * 0.04f), new Vector3(i * 20, i * 35, 0), Ice());
        Set.Prop(body.transform, "spout", Shapes.RoundedBox(new Vector3(0.16f, 0.1f, 0.14f), 0.03f), new Vector3(0, 0.34f, -0.24f), Materials.Lit(Palette.Steel, 0.7f));
        Set.Prop(body.transform, "legs", Shapes.RoundedBox(new Vector3(0.44f, 0.3f, 0.34f), 0.03f), new Vector3(-0, 0.15f, 0.03f), Materials.Lit(Palette.Steel, 0.6f));
        var crusher = Rig.Animate(machine, CrusherController());

        var cone = Set.Empty(s, "snow cone cup", new Vector3(0.05f, 0, 0.05f));
        Set.Prop(cone.transform, "paper cup", Shapes.Frustum(0.06f, 0.11f, 0.2f, 20), new Vector3(0, 0.1f, 0), Materials.Lit(Palette.CandyStripe, 0.3f));
        // A floor inside the cup for chunks to land on. Its top is at 0.14, below the rim at 0.2,
        // so a chunk of 0.08 settles partly inside and still shows.
        Set.Empty(cone.transform, "cup floor", new Vector3(0, 0.12f, 0)).AddComponent<BoxCollider>().size = new Vector3(0.14f, 0.04f, 0.14f);

        // The chunk has a body that is free to fall, so it is switched off once built; otherwise
        // it would show and drop before the task makes use of it.
        var chunk = Set.Prop(s, "ice chunk", Shapes.RoundedBox(new Vector3(0.08f), 0.02f), new Vector3(0.05f, 0.3f, 0.05f), Ice());
        chunk.AddComponent<BoxCollider>().size = new Vector3(0.08f);
        chunk.AddComponent<Rigidbody>().drag = 1;
        chunk.SetActive(false);
        // Parented to the machine and not to "body", so the snow's source keeps still while the
        // body shakes. Positions here are scaled by the machine's 0.8.
        var snow = Set.Stream(machine.transform, "snow", new Vector3(0, 0.3f, -0.26f), Palette.Ice, 30, 0.05f, 84);
        snow.main.gravityModifier = 0.6f;
        // HeldStream starts and stops the snow, so it must not begin by itself.
        snow.main.playOnAwake = false;
        var hint = HintHand.Create(s, "crusher tutorial", TouchInput.Hold, new Vector3(0.35f, 0.55f, -0.1f));
        var task = m.Task<CrashRockTask>(s, "crush the ice", view, hint, t =>
        {
            t.rockPiece = chunk;
            t.numberOfRockPiece = 3;
            // Set in the station's frame, not the machine's: straight over the cup in x, 0.02
            // behind its centre and 0.1 above its rim. Moving the machine moves neither this point
            // nor the cup, so shift all three together.
            t.spawnPoint = Set.Empty(s, "under the spout", new Vector3(0.05f, 0.3f, 0.07f)).transform;
            t.totalProcess = 150;
            t.crashMachineAnim = crusher;
        });
        // Can only be set up once the task exists, since it reads canComplete from it: the snow
        // runs while that is true and the press is held. With no task assigned it would never
        // play.
        var feedback = task.gameObject.AddComponent<HeldStream>();
        feedback.task = task;
        feedback.stream = snow;
        CoinBonus.Add(s);
        return task;
    }

    /// <summary>
    /// The syringe rig: "body" dips into the milk bowl ("MoveToTargetFinish"); "SyringeAnim" (scrubbed) runs from full
    /// at 0 to empty at 1, the plunger and the milk in the barrel moving together.
    /// </summary>
    static GameObject Syringe(Transform s, Vector3 at, out Animator anim, out ParticleSystem nozzle)
    {
        var root = Set.Empty(s, "syringe", at);
        var body = Set.Empty(root.transform, "body", Vector3.Zero);
        Set.Prop(body.transform, "barrel", Shapes.Cylinder(0.045f, 0.3f, 18), new Vector3(0, 0.25f, 0), SpongeStations.Clear(Palette.Glass.WithAlpha(0.4f), 0.95f, "barrel"));
        Set.Prop(body.transform, "finger grip", Shapes.RoundedBox(new Vector3(0.16f, 0.015f, 0.05f), 0.006f), new Vector3(0, 0.4f, 0), Materials.Lit(Palette.Plate, 0.5f));
        Set.Prop(body.transform, "needle", Shapes.Cylinder(0.006f, 0.12f, 8), new Vector3(0, 0.04f, 0), Materials.Lit(Palette.Steel, 0.8f));
        // The pivot is at the bottom of the milk: the cylinder is 0.28 tall and raised by half of
        // that. Scaling y therefore lowers the surface toward the needle instead of shrinking the
        // milk about its middle.
        var fill = Set.Empty(body.transform, "milk fill", new Vector3(0, 0.105f, 0));
        Set.Prop(fill.transform, "milk", Shapes.Cylinder(0.04f, 0.28f, 16), new Vector3(0, 0.14f, 0), Materials.Lit(Palette.Milk, 0.6f));
        var plunger = Set.Empty(body.transform, "plunger", Vector3.Zero);
        Set.Prop(plunger.transform, "rod", Shapes.Cylinder(0.012f, 0.3f, 8), new Vector3(0, 0.25f, 0), Materials.Lit(Palette.Plate, 0.5f));
        Set.Prop(plunger.transform, "thumb rest", Shapes.Cylinder(0.04f, 0.015f, 16), new Vector3(0, 0.4f, 0), Materials.Lit(Palette.Plate, 0.5f));
        Set.Prop(plunger.transform, "stopper", Shapes.Cylinder(0.042f, 0.02f, 16), new Vector3(0, 0.1f, 0), Materials.Lit(Palette.Outline, 0.3f));
        // Placed at the needle's tip (0.04 less half of 0.12 is -0.02) and parented to the body,
        // so it follows each dip.
        nozzle = LiquidKit.Stream(body.transform, "milk drizzle", new Vector3(0, -0.02f, 0), Palette.Milk, 90, 0.045f, 0.4f, 85);

        // With the syringe placed at 0.14, the needle's tip rests at 0.12, clear of the milk's
        // surface at about 0.095. Dipping by 0.12 takes it down to 0, well into the milk.
        var dipped = new Vector3(0, -0.12f, 0);
        var c = new AnimatorController("syringe");
        // Ready, dip and syringe states each key the body, the plunger and the fill, so no state
        // inherits a leftover pose from the one before.
        c.AddState("Ready", AnimationClip.Create("Ready", 1).Move("body", 0, Vector3.Zero).Move("plunger", 0, Vector3.Zero).Scale("milk fill", 0, new Vector3(1, 0.01f, 1)));
        // Ends dipped, with the plunger down and the fill at 0.01, which is exactly the syringe
        // state at time 1. Entering that state at 1 shows no jump.
        c.AddState(FillSyringeTask.DipState, AnimationClip.Create(FillSyringeTask.DipState, 0.6f)
            .Move("body", 0, Vector3.Zero).Move("body", 0.6f, dipped).Move("plunger", 0, Vector3.Zero).Scale("milk fill", 0, new Vector3(1, 0.01f, 1)).Smooth());
        // Time 0 is full and 1 is empty, so drawing up runs the time down and pushing out runs it
        // up. At 0.25 the plunger stands at 0.1875 and the fill is scaled to 0.7525. The body
        // stays dipped throughout, also when the syringe is over the snow cone.
        c.AddState(FillSyringeTask.SyringeState, AnimationClip.Create(FillSyringeTask.SyringeState, 1)
            .Move("body", 0, dipped).Move("body", 1, dipped)
            .Move("plunger", 0, new Vector3(0, 0.25f, 0)).Move("plunger", 1, Vector3.Zero)
            .Scale("milk fill", 0, Vector3.One).Scale("milk fill", 1, new Vector3(1, 0.01f, 1)).Linear()).Speed(0);
        anim = Rig.Animate(root, c);
        return root;
    }

    /// <summary>
    /// The out values are what PushSyringe needs to carry on at the same station with the same
    /// syringe.
    /// </summary>
    public static FillSyringeTask FillSyringe(ModeBuilder m, out GameObject syringe, out Animator syringeAnim, out ParticleSystem drizzle, out Transform station, out MovingCamera stationView)
    {
        var s = m.Station("syringe station", out var view);
        station = s;
        stationView = view;
        var bowl = Set.Prop(s, "condensed milk bowl", GestureStations.Bowl(0.16f, 0.12f), new Vector3(-0.3f, 0, 0.1f), Materials.Lit(Palette.Bowl, 0.5f), Materials.Lit(Palette.BowlInside, 0.5f));
        Set.Prop(bowl.transform, "condensed milk", Shapes.Cylinder(0.14f, 0.01f, 24), new Vector3(0, 0.09f, 0), Materials.Lit(Palette.Milk, 0.7f));
        var bubbles = Set.Stream(bowl.transform, "milk bubbles", new Vector3(0, 0.1f, 0), Palette.Milk, 6, 0.04f, 86);
        // The bubbles run from the start; the task is handed them in its list of liquid effects.
        bubbles.main.playOnAwake = true;
        // Shares the bowl's x and z, so the straight downward dip lands in the milk.
        syringe = Syringe(s, new Vector3(-0.3f, 0.14f, 0.1f), out syringeAnim, out drizzle);
        // A lambda cannot capture an out parameter, so the setup below uses this local copy.
        var anim = syringeAnim;
        var hint = HintHand.Create(s, "syringe tutorial", TouchInput.Hold, new Vector3(0.05f, 0.35f, -0.2f));
        return m.Task<FillSyringeTask>(s, "draw up the condensed milk", view, hint, t =>
        {
            t.anim = anim;
            t.speed = 0.7f;
            t.liquidParticleSystems = [bubbles];
        });
    }

    /// <summary>The drizzle over the snow cone; <paramref name="served"/> is the snow cone the customer gets.</summary>
    public static PushSyringeTask PushSyringe(ModeBuilder m, GameObject syringe, Animator syringeAnim, ParticleSystem drizzle, Transform s, MovingCamera view, out Transform served)
    {
        // Stands at x = 0.3, opposite the bowl at -0.3, so the syringe has 0.6 to cross between
        // the two.
        var cone = Set.Empty(s, "snow cone", new Vector3(0.3f, 0, 0.1f));
        Set.Prop(cone.transform, "paper cup", Shapes.Frustum(0.06f, 0.11f, 0.2f, 20), new Vector3(0, 0.1f, 0), Materials.Lit(Palette.CandyStripe, 0.3f));
        Set.Prop(cone.transform, "shaved ice", Shapes.Ellipsoid(new Vector3(0.12f, 0.1f, 0.12f), 18), new Vector3(0, 0.22f, 0), Materials.Lit(Palette.Ice, 0.4f));
        Set.Prop(cone.transform, "strawberry syrup", Shapes.Ellipsoid(new Vector3(0.1f, 0.05f, 0.1f), 16), new Vector3(0.02f, 0.29f, 0), Materials.Lit(Palette.Strawberry, 0.6f));
        // The height allows for the dipped body: with the syringe's root here, the needle's tip is
        // at 0.56 - 0.12 - 0.02 = 0.42, which leaves 0.08 above the syrup's top at 0.34. Change
        // the dip and this height needs to change too.
        var above = Set.Empty(s, "over the snow cone", new Vector3(0.3f, 0.56f, 0.1f)).transform;
        served = cone.transform;
        var hint = HintHand.Create(s, "drizzle tutorial", TouchInput.Hold, new Vector3(0.55f, 0.35f, -0.2f));
        // The hint's place in this call is null, and the hint reaches the task through its own
        // fields instead.
        var task = m.Task<PushSyringeTask>(s, "drizzle it over the snow cone", view, null, t =>
        {
            t.tutorial = hint;
            t.synringeObject = syringe.transform;
            t.targetPoint = above;
            t.anim = syringeAnim;
            t.speed = 0.7f;
            t.liquidParticle = drizzle;
            // The syringe travels before the player may press; the hint comes with its arrival.
            t.NeedInactiveObjectsWhenEndTask.Add(hint);
        });
        return task;
    }

    public static CreateMilkTask BottleMilk(ModeBuilder m)
    {
        var s = m.Station("milk machine station", out var view);
        StrikeRigs.Ground(s, new Vector3(2.6f, 0.1f, 1.8f));
        // Used both to scale the machine and to work out the bottle points, which lie outside it;
        // keeping one constant keeps the two in step.
        const float size = 0.8f;
        var machine = Set.Empty(s, "milk machine", new Vector3(0.05f, 0, 0.5f));
        machine.transform.localScale = new Vector3(size);
        var body = Set.Empty(machine.transform, "body", Vector3.Zero);
        var white = Materials.Lit(Palette.Plate, 0.5f);
        Set.Prop(body.transform, "cabinet", Shapes.RoundedBox(new Vector3(0.7f, 0.75f, 0.35f), 0.05f), new Vector3(0, 0.5f, 0), Materials.Lit(Palette.Mint, 0.5f));
        Set.Prop(body.transform, "tank", Shapes.Capsule(0.14f, 0.4f, 18), new Vector3(0, 1.0f, 0), new Vector3(0, 0, 90), white);
        Set.Prop(body.transform, "cow spot", Shapes.Ellipsoid(new Vector3(0.07f, 0.05f, 0.02f), 12), new Vector3(0.06f, 1.02f, -0.13f), Materials.Lit(Palette.Outline, 0.3f));
        var gears = new List<Transform>();
        // The clip below spins "body/gear 0" and "body/gear 1" by name, so a change in the count
        // or the names has to be made there as well.
        for (int i = 0; i < 2; i++)
        {
            var gear = Set.Empty(body.transform, "gear " + i, new Vector3(-0.17f + i * 0.34f, 0.6f, -0.18f));
            Set.Prop(gear.transform, "wheel", Shapes.Torus(0.07f, 0.018f, 16, 6), Vector3.Zero, new Vector3(90, 0, 0), Materials.Lit(Palette.Cheese, 0.5f));
            // The spoke makes the turning visible, since a plain ring looks much the same at any
            // angle about its own axis.
            Set.Prop(gear.transform, "spoke", Shapes.RoundedBox(new Vector3(0.13f, 0.02f, 0.02f), 0.005f), Vector3.Zero, Materials.Lit(Palette.Cheese, 0.5f));
            gears.Add(gear.transform);
        }
        var points = new List<Transform?>();
        for (int i = 0; i < 2; i++)
        {
            var nozzle = new Vector3(-0.15f + i * 0.3f, 0.3f, -0.22f);
            Set.Prop(body.transform, "nozzle " + i, Shapes.Frustum(0.03f, 0.05f, 0.08f, 12), nozzle + new Vector3(0, 0.04f, 0), Materials.Lit(Palette.Steel, 0.7f));
            // Converts a point under the nozzle from the machine's frame to the station's: scale,
            // then add the machine's position. Nozzle 0 gives (-0.07, 0.176, 0.292) and nozzle 1
            // differs only in x, at 0.17. This holds while the machine is not rotated. Being
            // outside the body, the points do not bob with it.
            points.Add(Set.Empty(s, "milk out " + i, machine.transform.localPosition + (nozzle + new Vector3(0, -0.08f, -0.04f)) * size).transform);
        }
        // The body bobs up by 0.01 twice in 0.6 s and ends where it began, so the loop shows no
        // seam.
        var gearClip = AnimationClip.Create(CreateMilkTask.MachineState, 0.6f).Move("body", 0, Vector3.Zero).Move("body", 0.15f, new Vector3(0, 0.01f, 0)).Move("body", 0.3f, Vector3.Zero)
            .Move("body", 0.45f, new Vector3(0, 0.01f, 0)).Move("body", 0.6f, Vector3.Zero);
        // Opposite axes make the two gears turn against each other, as meshed gears would.
        gearClip.Spin("body/gear 0", 0, 0.6f, 1, Vector3.UnitZ).Spin("body/gear 1", 0, 0.6f, 1, -Vector3.UnitZ);
        var c = new AnimatorController("milk machine");
        c.AddState("Idle", AnimationClip.Create("Idle", 1).Move("body", 0, Vector3.Zero));
        c.AddState(CreateMilkTask.MachineState, gearClip).Loop();
        var anim = Rig.Animate(machine, c);

        var bottle = Set.Empty(s, "milk bottle", new Vector3(0, 0.3f, 0));
        // The profile lists radius and height from the base up. It starts and ends at radius 0,
        // which closes the bottle at both ends.
        Set.Prop(bottle.transform, "bottle", Lathe.Revolve([new(0, 0), new(0.045f, 0), new(0.05f, 0.02f), new(0.05f, 0.1f), new(0.028f, 0.15f), new(0.026f, 0.18f), new(0, 0.18f)], 16, "milk bottle"),
            Vector3.Zero, Materials.Lit(Palette.Milk, 0.6f));
        Set.Prop(bottle.transform, "cap", Shapes.Cylinder(0.028f, 0.02f, 12), new Vector3(0, 0.185f, 0), Materials.Lit(Palette.ButtonBlue, 0.5f));
        var box = bottle.AddComponent<BoxCollider>();
        // The bottle's origin is at its base, so the box is raised by half its height to span 0 to
        // 0.18.
        box.center = new Vector3(0, 0.09f, 0);
        box.size = new Vector3(0.1f, 0.18f, 0.1f);
        var bottleBody = bottle.AddComponent<Rigidbody>();
        // Kinematic to begin with, so the bottle does not fall or roll until that is changed;
        // ColaBottleBehavior holds the body through rb.
        bottleBody.isKinematic = true;
        bottleBody.angularDrag = 5;
        var roll = bottle.AddComponent<ColaBottleBehavior>();
        roll.rb = bottleBody;
        roll.TimeMoveTo = 0.6f;
        // Switched off only after its components are set up, so no loose bottle shows before the
        // task uses it.
        bottle.SetActive(false);

        var hint = HintHand.Create(s, "milk machine tutorial", TouchInput.Hold, new Vector3(0.4f, 0.5f, -0.1f));
        var task = m.Task<CreateMilkTask>(s, "bottle the milk", view, hint, t =>
        {
            t.milk = bottle;
            t.numberOfMilk = 3;
            t.spawnPoints = points;
            t.crashMachineAnim = anim;
            // In front of the machine, on the counter and toward the camera.
            t.MoveToPoint = Set.Empty(s, "bottles stand", new Vector3(0, 0, -0.25f)).transform;
        });
        CoinBonus.Add(s);
        return task;
    }

    /// <summary>The torch station; <paramref name="served"/> is the tart the customer gets.</summary>
    public static BakeCakeByFlameThrowerTask TorchTart(ModeBuilder m, out Transform served)
    {
        var s = m.Station("torch station", out var view);
        Set.Prop(s, "tart plate", KitchenMeshes.Plate(0.24f), new Vector3(0.12f, 0, 0.15f), Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        var tart = Set.Empty(s, "tart", new Vector3(0.12f, 0.02f, 0.15f));
        Set.Prop(tart.transform, "crust", Shapes.Frustum(0.2f, 0.22f, 0.06f, 28), new Vector3(0, 0.03f, 0), Materials.Lit(Palette.DoughBaked, 0.35f));
        // The pivot sits on the crust's top (0.03 plus half of 0.06), so scaling makes the filling
        // rise from the crust. The custard and the apples are its children and rise with it.
        var top = Set.Empty(tart.transform, "filling", new Vector3(0, 0.06f, 0));
        Set.Prop(top.transform, "custard", Shapes.Ellipsoid(new Vector3(0.18f, 0.035f, 0.18f), 22), Vector3.Zero, Materials.Lit(Palette.Batter, 0.5f));
        for (int i = 0; i < 6; i++)
        {
            // Spreads six slices evenly, 60 degrees apart; the division must be in floats or each
            // angle would be 0. Slice 1 lands at (0.05, 0.03, 0.087), and its yaw of -60 turns its
            // long side outward from the centre.
            float a = i / 6f * MathF.PI * 2;
            Set.Prop(top.transform, "apple fan " + i, Shapes.Ellipsoid(new Vector3(0.06f, 0.012f, 0.025f), 10), new Vector3(MathF.Cos(a) * 0.1f, 0.03f, MathF.Sin(a) * 0.1f), new Vector3(0, -a * 180 / MathF.PI, 0), Materials.Lit(Palette.Yolk, 0.4f));
        }
        var cake = new AnimatorController("tart");
        // The base and "Wobble" layers hold an empty "Idle" and move nothing, but they put "Rise"
        // third. Removing either would shift its index.
        cake.AddState("Idle");
        cake.AddLayer("Wobble").AddState("Idle");
        // Scrubbed by progress: at 0.5 the filling's height scale is 1.2 and the custard's colour
        // is halfway from batter to baked.
        cake.AddLayer("Rise").AddState(BakeCakeByFlameThrowerTask.RiseState, AnimationClip.Create(BakeCakeByFlameThrowerTask.RiseState, 1)
            .Scale("filling", 0, new Vector3(1, 0.8f, 1)).Scale("filling", 1, new Vector3(1.05f, 1.6f, 1.05f))
            .Tint("filling/custard", 0, Palette.Batter).Tint("filling/custard", 1, Palette.DoughBaked).Linear()).Speed(0);
        var cakeAnim = Rig.Animate(tart, cake);
        served = tart.transform;

        // Three nested transforms keep the motions apart: the task gets the root together with its
        // low and high limits, the sway layer moves "sway", and the baking flicker moves "tilt".
        // Merging any two would make one motion overwrite the other.
        var torch = Set.Empty(s, "kitchen torch", new Vector3(-0.32f, 0.55f, 0.1f));
        var sway = Set.Empty(torch.transform, "sway", Vector3.Zero);
        // The clips key only the position of "tilt", so this -35 degree lean, which points the
        // burner down toward the tart, stays as set.
        var tilt = Set.Empty(sway.transform, "tilt", Vector3.Zero, new Vector3(0, 0, -35));
        Set.Prop(tilt.transform, "gas can", Shapes.Capsule(0.05f, 0.22f, 14), new Vector3(-0.02f, 0.02f, 0), Materials.Lit(Palette.Tomato, 0.5f));
        Set.Prop(tilt.transform, "burner", Shapes.Cylinder(0.02f, 0.14f, 10), new Vector3(0.1f, 0.02f, 0), new Vector3(0, 0, 90), Materials.Lit(Palette.Steel, 0.8f));
        Set.Prop(tilt.transform, "trigger", Shapes.RoundedBox(new Vector3(0.03f, 0.06f, 0.03f), 0.01f), new Vector3(0.01f, -0.08f, 0), Materials.Lit(Palette.Outline, 0.3f));
        // Begins 0.02 beyond the burner's end at x = 0.17.
        var flame = Set.Stream(tilt.transform, "flame", new Vector3(0.19f, 0.02f, 0), Palette.Pumpkin, 60, 0.07f, 87);
        // Particles leave along the stream's forward z, so a quarter turn about y sends them along
        // the burner's x.
        flame.transform.localRotation = Mathx.Euler(0, 90, 0);
        // Speed times lifetime sets the flame's length: roughly 0.1 for the slowest,
        // shortest-lived particles and 0.315 for the fastest, longest-lived ones.
        flame.main.startSpeed = new MinMaxCurve(0.5f, 0.9f);
        flame.main.startLifetime = new MinMaxCurve(0.2f, 0.35f);
        flame.shape.radius = 0.01f;
        var torchAnim = Rig.Animate(torch, TorchController());
        // Must share the object with the torch's animator, because the baking clip's event calls
        // PlayFlamethrower there.
        torch.AddComponent<SprayAnimationBehavior>();

        var hint = HintHand.Create(s, "torch tutorial", TouchInput.Hold, new Vector3(0.35f, 0.35f, -0.2f));
        return m.Task<BakeCakeByFlameThrowerTask>(s, "torch the tart", view, hint, t =>
        {
            t.FlamethrowerAnim = torchAnim;
            t.CakeAnim = cakeAnim;
            t.TotalProcess = 2.5f;
            t.FlameVfx = flame;
            t.FalmethrowerTransform = torch.transform;
            // Both limits keep the torch's own x and z, so the range between them is purely
            // vertical, from 0.35 to 0.7 around its start at 0.55.
            t.BottomLimit = Set.Empty(s, "torch low", new Vector3(-0.32f, 0.35f, 0.1f)).transform;
            t.TopLimit = Set.Empty(s, "torch high", new Vector3(-0.32f, 0.7f, 0.1f)).transform;
        });
    }

    /// <summary>The torch: "Baking" flickers it and lights the roar; layer 1 "MoveX" (scrubbed) sways it side to side.</summary>
    static AnimatorController TorchController()
    {
        var c = new AnimatorController("kitchen torch");
        c.AddState("Idle", AnimationClip.Create("Idle", 1).Move("sway/tilt", 0, Vector3.Zero));
        // The event sits at time 0, so the roar is called for as soon as baking starts, and the
        // flicker returns to zero so the loop does not jump.
        c.AddState(BakeCakeByFlameThrowerTask.BakingState, AnimationClip.Create(BakeCakeByFlameThrowerTask.BakingState, 0.3f)
            .Move("sway/tilt", 0, Vector3.Zero).Move("sway/tilt", 0.15f, new Vector3(0.004f, 0.004f, 0)).Move("sway/tilt", 0.3f, Vector3.Zero)
            .Event(0, nameof(SprayAnimationBehavior.PlayFlamethrower))).Loop();
        // A layer of its own lets the sway be scrubbed while the base layer flickers. Time 0 is
        // 0.1 to the left, 1 is 0.14 to the right, and 0.5 gives 0.02.
        c.AddLayer("Sway").AddState(BakeCakeByFlameThrowerTask.MoveXState, AnimationClip.Create(BakeCakeByFlameThrowerTask.MoveXState, 1)
            .Move("sway", 0, new Vector3(-0.1f, 0, 0)).Move("sway", 1, new Vector3(0.14f, 0, 0)).Linear()).Speed(0);
        return c;
    }

    /// <summary>The torched apple tart on its plate.</summary>
    public static void TartDish(Transform dish)
    {
        Set.Prop(dish, "tart crust", Shapes.Frustum(0.17f, 0.19f, 0.05f, 28), new Vector3(0, 0.025f, 0), Materials.Lit(Palette.DoughBaked, 0.35f));
        // Coloured as already baked, since no animator tints this copy.
        Set.Prop(dish, "tart top", Shapes.Ellipsoid(new Vector3(0.16f, 0.04f, 0.16f), 22), new Vector3(0, 0.055f, 0), Materials.Lit(Palette.Pancake, 0.5f));
        for (int i = 0; i < 6; i++)
        {
            // The same fan as on the station's tart, on a slightly smaller circle of 0.09.
            float a = i / 6f * MathF.PI * 2;
            Set.Prop(dish, "apple fan " + i, Shapes.Ellipsoid(new Vector3(0.05f, 0.01f, 0.022f), 10), new Vector3(MathF.Cos(a) * 0.09f, 0.09f, MathF.Sin(a) * 0.09f), new Vector3(0, -a * 180 / MathF.PI, 0), Materials.Lit(Palette.Yolk, 0.4f));
        }
    }

    /// <summary>The snow cone with its strawberries and milk drizzle, and a bottle of milk beside it.</summary>
    public static void SnowConeDish(Transform dish)
    {
        Set.Prop(dish, "paper cup", Shapes.Frustum(0.06f, 0.1f, 0.18f, 20), new Vector3(-0.06f, 0.09f, 0), Materials.Lit(Palette.CandyStripe, 0.3f));
        Set.Prop(dish, "shaved ice", Shapes.Ellipsoid(new Vector3(0.11f, 0.09f, 0.11f), 18), new Vector3(-0.06f, 0.2f, 0), Materials.Lit(Palette.Ice, 0.4f));
        Set.Prop(dish, "syrup", Shapes.Ellipsoid(new Vector3(0.09f, 0.045f, 0.09f), 16), new Vector3(-0.05f, 0.26f, 0), Materials.Lit(Palette.Strawberry, 0.6f));
        Set.Prop(dish, "milk drizzle", Shapes.Torus(0.05f, 0.012f, 18, 6), new Vector3(-0.06f, 0.29f, 0), Materials.Lit(Palette.Milk, 0.6f));
        // Three slices in a row across the front, 0.04 apart, the middle one raised by 0.01.
        for (int i = 0; i < 3; i++)
            Set.Prop(dish, "strawberry slice " + i, Shapes.Ellipsoid(new Vector3(0.03f, 0.03f, 0.012f), 10), new Vector3(-0.1f + i * 0.04f, 0.3f + (i % 2) * 0.01f, -0.04f), Materials.Lit(Palette.Strawberry, 0.6f));
        // A simpler outline than the station's bottle: the shoulder closes straight to a point at
        // 0.16, with no cap.
        Set.Prop(dish, "milk bottle", Lathe.Revolve([new(0, 0), new(0.045f, 0), new(0.05f, 0.02f), new(0.05f, 0.1f), new(0.028f, 0.15f), new(0, 0.16f)], 16, "milk bottle"),
            new Vector3(0.16f, 0, 0.06f), Materials.Lit(Palette.Milk, 0.6f));
    }

    /// <summary>The crusher chugs while held: "SnowCone_Mixer" shakes its body on a loop.</summary>
    static AnimatorController CrusherController()
    {
        var c = new AnimatorController("ice crusher");
        c.AddState("Idle", AnimationClip.Create("Idle", 1).Move("body", 0, Vector3.Zero));
        // Uneven offsets make a rattle instead of a smooth swing, and the zero at both ends hides
        // the seam as it repeats five times a second. The offsets are in the machine's frame, so
        // its 0.8 scale shrinks them: 0.012 becomes 0.0096.
        c.AddState(CrashRockTask.MixerState, AnimationClip.Create(CrashRockTask.MixerState, 0.2f)
            .Move("body", 0, Vector3.Zero).Move("body", 0.05f, new Vector3(0.012f, 0.006f, 0)).Move("body", 0.1f, new Vector3(-0.01f, 0, 0.004f))
            .Move("body", 0.15f, new Vector3(0.008f, -0.004f, 0)).Move("body", 0.2f, Vector3.Zero)).Loop();
        return c;
    }
}
