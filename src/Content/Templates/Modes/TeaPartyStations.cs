/*
 * Builds the oven, cupcake and glass stations and queues scripted tasks that move their props
 * without player input. Within a station the tasks are created in story order, and later ones rely
 * on where earlier ones left things: the berries aim at a cupcake the tray has already carried in.
 * Sounds and puffs are attached separately through Cue once a task exists. The final hop is built
 * in two stages: CupcakeTable returns the cupcake, Serve makes its task, and LandOnPlate supplies
 * plate and view after the template is closed.
 */
namespace KitchenDays.Content;

/// <summary>
/// Stations where food travels on its own between the player's steps: a pie slid into the oven on its peel, a
/// cupcake tray carried in, berries hopping onto the cupcake, the teapot tilting, the berry bowl cleared away, ice
/// hopping into a glass, a lemon slice onto its rim, and the cupcake hopping onto the customer's plate.
/// Scripted steps are not big tasks and show no bar: the player only watches them.
/// </summary>
public static class TeaPartyStations
{
    static T Scripted<T>(ModeBuilder m, Transform s, string name, MovingCamera view, Action<T> configure) where T : ModeTask, new() =>
        ScriptedSteps.Task(m, s, name, view, configure);

    static void Cue(ModeTask task, string? start, string? end = null, ParticleSystem? endBurst = null, ParticleSystem? startBurst = null) =>
        ScriptedSteps.Cue(task, start, end, endBurst, startBurst);

    /// <summary>
    /// Gives a prop a body that a task can move; of the callers here, only the ice cubes ask to
    /// fall once freed.
    /// </summary>
    static Rigidbody Kinematic(GameObject go, Vector3 size, bool fallsWhenFreed = false) => ScriptedSteps.Kinematic(go, size, fallsWhenFreed);

    public static MoveObjectByRbTask SlidePie(ModeBuilder m)
    {
        var s = m.Station("oven station", out var view);
        SpongeStations.Oven(s, "oven", new Vector3(0.35f, 0, 0.15f), out var inside);
        // Board, handle, pie and jam are children of this pivot, so moving its single body slides
        // them all together.
        var peel = Set.Empty(s, "peel", new Vector3(-0.75f, 0.03f, -0.05f));
        Set.Prop(peel.transform, "peel board", Shapes.RoundedBox(new Vector3(0.62f, 0.04f, 0.5f), 0.03f), Vector3.Zero, Materials.Lit(Palette.Wooden, 0.3f));
        Set.Prop(peel.transform, "peel handle", Shapes.Capsule(0.035f, 0.7f, 10), new Vector3(-0.5f, 0, 0), new Vector3(0, 0, 90), Materials.Lit(Palette.Wooden, 0.3f));
        Set.Prop(peel.transform, "pie", Shapes.Ellipsoid(new Vector3(0.22f, 0.07f, 0.22f), 20), new Vector3(0, 0.07f, 0), Materials.Lit(Palette.Dough, 0.4f));
        Set.Prop(peel.transform, "pie jam", Shapes.Ellipsoid(new Vector3(0.15f, 0.03f, 0.15f), 16), new Vector3(0, 0.13f, 0), Materials.Lit(Palette.Strawberry, 0.7f));
        var body = Kinematic(peel, new Vector3(0.62f, 0.05f, 0.5f));
        // Subtracting the station's position turns the oven's world position into a station
        // offset, which holds as long as the station is neither rotated nor scaled.
        var mouth = Set.Empty(s, "in the oven", inside.position - s.position + new Vector3(0, 0.0f, 0)).transform;
        // Shares the station as parent with the mouth, so the mouth's local position can be reused
        // directly.
        var heat = Set.Burst(s, "oven glow", mouth.localPosition + new Vector3(0, 0.2f, -0.3f), Palette.Pumpkin, 12, 0.5f, 0.08f, -0.3f, 61);
        var task = Scripted<MoveObjectByRbTask>(m, s, "slide the pie into the oven", view, t =>
        {
            t.MoveableObject = body;
            t.TargetPoint = mouth;
            t.TimeMoveTo = 1.4f;
            t.DelayBeforeMove = 0.2f;
        });
        Cue(task, GameSounds.MoveDrag, GameSounds.Ting, heat);
        return task;
    }

    /// <summary>The cupcake's station; returns the cupcake so the serving hop can pick it up later.</summary>
    public static Transform CupcakeTable(ModeBuilder m)
    {
        var s = m.Station("cupcake station", out var view);
        var arrive = new Vector3(-0.2f, 0.03f, 0);
        // The tray, cupcake and teacup are all placed from this point, 1.7 to the left of the
        // arrival spot, so they enter as one group.
        var offstage = new Vector3(-1.9f, 0.03f, 0);
        var tray = Set.Prop(s, "tray", Shapes.RoundedBox(new Vector3(0.9f, 0.05f, 0.55f), 0.03f), offstage, Materials.Lit(Palette.Steel, 0.7f));
        var cupcake = Set.Empty(s, "cupcake", offstage + new Vector3(-0.2f, 0.03f, 0));
        Set.Prop(cupcake.transform, "liner", Shapes.Frustum(0.12f, 0.16f, 0.16f), new Vector3(0, 0.08f, 0), Materials.Lit(Palette.Lavender, 0.3f));
        Set.Prop(cupcake.transform, "frosting", Shapes.Ellipsoid(new Vector3(0.18f, 0.12f, 0.18f), 18), new Vector3(0, 0.2f, 0), Materials.Lit(Palette.Milk, 0.6f));
        // Being a child of the cupcake, this landing point travels with it: from x -2.1 offstage
        // to -0.4 once the tray has moved 1.7 to the right.
        var top = Set.Empty(cupcake.transform, "cupcake top", new Vector3(0, 0.32f, 0)).transform;
        var cupBody = Kinematic(cupcake, new Vector3(0.3f, 0.3f, 0.3f));
        var teacup = Set.Empty(s, "teacup", offstage + new Vector3(0.25f, 0.03f, 0.05f));
        Set.Prop(teacup.transform, "cup", Shapes.Frustum(0.08f, 0.11f, 0.12f), new Vector3(0, 0.06f, 0), Materials.Lit(Palette.Plate, 0.6f));
        Set.Prop(teacup.transform, "cup handle", Shapes.Torus(0.045f, 0.012f, 16, 8), new Vector3(0.11f, 0.07f, 0), new Vector3(90, 0, 0), Materials.Lit(Palette.Plate, 0.6f));
        var cupRider = Kinematic(teacup, new Vector3(0.2f, 0.12f, 0.2f));
        var cover = Set.Prop(s, "tray cloth", Shapes.RoundedBox(new Vector3(0.5f, 0.02f, 0.4f), 0.01f), arrive + new Vector3(0, -0.02f, 0), Materials.Lit(Palette.Peach, 0.2f));
        var show = Set.Empty(s, "tray start", offstage).transform;
        var place = Set.Empty(s, "tray place", arrive).transform;
        var landing = Set.Burst(s, "tray puff", arrive + new Vector3(0, 0.1f, 0), Palette.Flour, 10, 0.6f, 0.07f, 0.2f, 62);
        var carry = Scripted<AutoMoveObjectTask>(m, s, "bring the cupcake tray", view, t =>
        {
            t.MoveableObject = tray.transform;
            t.ShowPoint = show;
            t.TargetPoint = place;
            // Cupcake and teacup are built beside the tray under the station, not under the tray,
            // so the task needs their bodies here to carry them along.
            t.ChildNeedPutToChild = [cupBody, cupRider];
            t.InActiveWhenMoveTo = [cover];
            t.TimeMoveTo = 1.6f;
            t.StartMoveSound = KitchenSoundBank.Clip(GameSounds.MoveDrag);
            t.TriggerSetKinematicEvent = true;
        });
        // The start sound is null because the task already has its own StartMoveSound; naming one
        // here would add a second sound.
        Cue(carry, null, GameSounds.FruitFall, landing);

        var bowl = Set.Prop(s, "berry bowl", GestureStations.Bowl(0.2f, 0.1f), new Vector3(0.75f, 0, -0.2f), Materials.Lit(Palette.Bowl, 0.5f), Materials.Lit(Palette.BowlInside, 0.5f));
        var berries = new List<Transform?>();
        for (int i = 0; i < 3; i++)
            berries.Add(Set.Prop(bowl.transform, "berry " + i, Shapes.Sphere(0.05f, 12), new Vector3(-0.06f + i * 0.06f, 0.1f, (i % 2) * 0.04f), Materials.Lit(Palette.Strawberry, 0.8f)).transform);
        // Parented to the cupcake's top, so the burst appears where the tray has brought the
        // cupcake, not where it was built.
        var sparkle = Set.Burst(top, "berry sparkle", Vector3.Zero, Palette.Candy, 10, 0.7f, 0.06f, 0.4f, 63);
        var hops = Scripted<MultiAutoJumpTask>(m, s, "berries hop onto the cupcake", view, t =>
        {
            t.ObjectNeedToJumps = berries;
            t.Targetoint = top;
            t.JumpPow = 0.45f;
            t.JumpSpeed = 0.5f;
            // With three berries the two gaps take 0.7 s, which leaves the last hop 0.7 s of the
            // 1.4 s end delay. More berries or longer gaps need a longer DelayEndTask.
            t.delayBetweenJump = 0.35f;
            // The task completes at once; the hops need their own time before the next step.
            t.DelayEndTask = 1.4f;
        });
        Cue(hops, GameSounds.PopUpBublbe, GameSounds.CompleteSound_Twinkle, sparkle);

        var teapot = Set.Empty(s, "teapot", new Vector3(0.55f, 0, 0.35f));
        Set.Prop(teapot.transform, "pot", Shapes.Ellipsoid(new Vector3(0.18f, 0.15f, 0.18f), 18), new Vector3(0, 0.15f, 0), Materials.Lit(Palette.Mint, 0.6f));
        Set.Prop(teapot.transform, "spout", Shapes.Cone(0.04f, 0.2f, 10), new Vector3(-0.2f, 0.2f, 0), new Vector3(0, 0, 60), Materials.Lit(Palette.Mint, 0.6f));
        Set.Prop(teapot.transform, "pot lid", Shapes.Sphere(0.04f, 10), new Vector3(0, 0.3f, 0), Materials.Lit(Palette.Mint, 0.6f));
        // A child of the pot placed at the spout's tip, so the drops follow the tilt.
        var tea = Set.Burst(teapot.transform, "tea drops", new Vector3(-0.28f, 0.26f, 0), Palette.Chocolate, 14, 0.5f, 0.05f, 1.4f, 64);
        var tilt = Scripted<AutoRotateTask>(m, s, "tilt the teapot", view, t =>
        {
            t.RotateObject = teapot.transform;
            // The spout points to negative x, so a positive turn about Z lowers it: the tip at
            // (-0.28, 0.26) swings to about (-0.38, 0.07).
            t.RotateIfDontHadReferrence = new Vector3(0, 0, 32);
            t.RotateTime = 0.8f;
        });
        // The drops are passed as the start burst, so they fall as the tilt begins and not after
        // it ends.
        Cue(tilt, GameSounds.PourMixture, null, null, tea);

        // Off to the right of the table; the bowl is lifted on its way here and then disabled. The
        // berries were built as its children, so this step has to follow their hops.
        var away = Set.Empty(s, "bowl away", new Vector3(1.9f, 0.5f, 0.4f)).transform;
        var clear = Scripted<AutoRemoveObject>(m, s, "clear the berry bowl", view, t =>
        {
            t.MoveableObject = bowl.transform;
            t.TargetPoint = away;
            t.MoveYValue = 0.45f;
            t.TimeMoveY = 0.45f;
            t.TimeMoveTo = 0.6f;
            t.DisableAfterRemove = true;
        });
        Cue(clear, GameSounds.Whoosh);
        return cupcake.transform;
    }

    public static void IcedLemonade(ModeBuilder m)
    {
        var s = m.Station("glass station", out var view);
        // Props parented to the station add this offset, while those parented to the glass use
        // plain local positions; mixing the two would shift a prop by 0.3.
        var glassAt = new Vector3(0.3f, 0, 0.05f);
        var glass = Set.Empty(s, "glass", glassAt);
        Set.Prop(glass.transform, "glass wall", Shapes.Frustum(0.15f, 0.19f, 0.48f), new Vector3(0, 0.24f, 0), SpongeStations.Clear(Palette.Glass.WithAlpha(0.4f), 0.95f, "drinking glass"));
        Set.Prop(glass.transform, "lemonade", Shapes.Frustum(0.14f, 0.17f, 0.34f), new Vector3(0, 0.18f, 0), SpongeStations.Clear(Palette.Yolk.WithAlpha(0.7f), 0.8f, "lemonade"));
        // A floor and walls that hold the ice once it drops in.
        Set.Empty(glass.transform, "glass floor", new Vector3(0, 0.2f, 0)).AddComponent<BoxCollider>().size = new Vector3(0.3f, 0.04f, 0.3f);
        // Each wall is 0.3 high and centred at 0.35, so it spans 0.2 to 0.5 and starts inside the
        // floor slab (0.18 to 0.22), leaving no slit for ice to slip through.
        foreach (var (name, at, size) in new[]
        {
            ("glass side l", new Vector3(-0.17f, 0.35f, 0), new Vector3(0.02f, 0.3f, 0.34f)), ("glass side r", new Vector3(0.17f, 0.35f, 0), new Vector3(0.02f, 0.3f, 0.34f)),
            ("glass side f", new Vector3(0, 0.35f, -0.17f), new Vector3(0.34f, 0.3f, 0.02f)), ("glass side b", new Vector3(0, 0.35f, 0.17f), new Vector3(0.34f, 0.3f, 0.02f)),
        })
            Set.Empty(glass.transform, name, at).AddComponent<BoxCollider>().size = size;
        var straw = Set.Prop(s, "straw", Shapes.Capsule(0.018f, 0.62f, 8), glassAt + new Vector3(0.05f, 0.42f, 0.03f), new Vector3(0, 0, -12), Materials.Lit(Palette.CandyStripe, 0.4f));
        // Shrunk to a hundredth, the straw is practically invisible until its task sets the scale
        // to one.
        straw.transform.localScale = new Vector3(0.01f);
        var pop = Set.Burst(s, "straw pop", glassAt + new Vector3(0, 0.55f, 0), Palette.Sky, 8, 0.5f, 0.05f, 0.1f, 65);
        var setStraw = Scripted<SetParrentTask>(m, s, "the straw goes in", view, t =>
        {
            t.Child = straw.transform;
            // The new scale is local to the glass, which is itself unscaled, so one restores the
            // straw's modelled size.
            t.NewParent = glass.transform;
            t.IsScaleAfterSetParent = true;
            t.NewLocalScale = Vector3.One;
        });
        Cue(setStraw, GameSounds.PopUpBublbe, null, null, pop);

        var ice = new List<Rigidbody?>();
        var iceMat = SpongeStations.Clear(Palette.Ice.WithAlpha(0.75f), 0.95f, "ice");
        // Cubes 0.09 wide stand 0.14 apart, from x -0.85 to -0.43; the centre height of 0.045 is
        // half a cube, so they rest on the table.
        for (int i = 0; i < 4; i++)
        {
            var cube = Set.Prop(s, "ice " + i, Shapes.RoundedBox(new Vector3(0.09f), 0.02f), new Vector3(-0.85f + i * 0.14f, 0.045f, -0.15f), iceMat);
            // These bodies must be able to fall, because the hop only brings them over the glass
            // and the drop onto its floor is left to physics.
            ice.Add(Kinematic(cube, new Vector3(0.09f), fallsWhenFreed: true));
        }
        // At 0.42 a cube is already below the walls' top at 0.5, so it is released between them
        // and falls about 0.15 to the floor.
        var intoGlass = Set.Empty(s, "over the glass", glassAt + new Vector3(0, 0.42f, 0)).transform;
        var splash = Set.Burst(s, "ice splash", glassAt + new Vector3(0, 0.4f, 0), Palette.Glass, 12, 0.9f, 0.05f, 1.2f, 66);
        var drop = Scripted<ObjectAutoJumpToTarget>(m, s, "ice hops into the glass", view, t =>
        {
            t.stoneRbs = ice;
            t.targetPointWhenFinish = intoGlass;
            t.jumpDuration = 0.45f;
            t.JumpPower = 0.4f;
            // Its hops begin before any start delay, so its camera point is the previous step's.
            t.DelayStartTask = 0;
            // The first entry is the view to switch on, the one LandOnPlate replaces for the
            // serving hop; with the list empty this task brings no view of its own.
            t.NeedActiveObjectsWhenStartTask.Clear();
        });
        Cue(drop, null, GameSounds.IceExplosion, splash);

        var lemon = Set.Prop(s, "lemon slice", Shapes.Cylinder(0.09f, 0.025f, 18), new Vector3(-0.55f, 0.015f, 0.3f), new Vector3(0, 0, 0), Materials.Lit(Palette.Yolk, 0.5f));
        // A child of the glass near the top of its wall, turned 70 degrees so that the flat slice
        // stands up on the edge.
        var rim = Set.Empty(glass.transform, "glass rim", new Vector3(-0.17f, 0.47f, 0), new Vector3(0, 0, 70)).transform;
        var slice = Scripted<JumpToByInputTask>(m, s, "lemon onto the rim", view, t =>
        {
            t.Cake = lemon.transform;
            t.Targetoint = rim;
            // Target and parent are the same point, so the slice stays attached to the glass after
            // landing.
            t.ParentPoint = rim;
            t.JumpPow = 0.5f;
            t.JumpSpeed = 0.6f;
            t.DelayJump = 0.3f;
        });
        Cue(slice, GameSounds.Whoosh, GameSounds.Ting);
    }

    /// <summary>The cupcake hops from its tray onto the customer's plate; a restaurant table binds it to the customer's hand instead.</summary>
    public static AutoJumpTask Serve(ModeBuilder m, Transform cupcake)
    {
        // Framed by the customer's view, which the template only has once it is closed (see LandOnPlate).
        var task = Scripted<AutoJumpTask>(m, m.stations, "the cupcake hops to the customer", m.points[^1], t =>
        {
            // No target is set here, because the plate does not exist yet; LandOnPlate or another
            // binding must fill in Targetoint and ParentPoint before the task runs.
            t.Cake = cupcake;
            t.JumpPow = 1.2f;
            t.JumpSpeed = 1.3f;
            t.DelayJump = 0.3f;
            t.IsSetFoodKinematic = true;
        });
        Cue(task, GameSounds.Whoosh, GameSounds.CompleteSound_Twinkle);
        // The caller keeps this task to pass to LandOnPlate later.
        return task;
    }

    /// <summary>After the template is closed: the hop lands on the serving plate, seen from the customer's view; both only exist then.</summary>
    public static void LandOnPlate(GameObject template, AutoJumpTask serve)
    {
        // Looked up by path from the template's root, so renaming either object makes the lookup
        // give null and leaves the hop's target unchanged.
        var plate = template.transform.Find("serving spot/dish");
        var end = template.transform.Find("end view");
        if (plate != null)
        {
            serve.Targetoint = plate;
            // Parenting to the plate as well as aiming at it keeps the cupcake on the plate if the
            // plate moves.
            serve.ParentPoint = plate;
        }
        // Replaces the view that Serve filled in from the last camera point. The list must still
        // hold that entry, since writing to index 0 of an empty list throws.
        if (end != null) serve.NeedActiveObjectsWhenStartTask[0] = end.gameObject;
    }
}
