/*
 * Builds small kitchen scenes, one per station method, each ending in a task that waits for a
 * gesture. A station method asks the ModeBuilder for a station, places props under the transform
 * it gets back, adds a hint hand and registers the task with its input and timing. It then passes
 * the task to React, which attaches a GestureReaction and lets the station fill in colours,
 * effects and sounds. That order matters: React reads the task's object list, and its callback
 * uses props built earlier. Bowl makes a two-material mesh that the meatball stations use as well.
 */
namespace KitchenDays.Content;

/// <summary>
/// Stations whose task is one pointer gesture on visible food: tap to crack an egg, swipe a tomato onto the board,
/// hold to fry, circle to stir, stroke up and down to mash, swipe a cake onto its plate. Field values stay here, where the task is placed.
/// </summary>
public static class GestureStations
{
    /// <summary>
    /// Both forms of the egg are built up front, whole beside the bowl and cracked inside it. The
    /// reaction swaps them through hideOnDone and showOnDone, so no food has to be created while
    /// the player is tapping.
    /// </summary>
    public static TaskModeByInput CrackEgg(ModeBuilder m)
    {
        var s = m.Station("egg station", out var view);
        SkinSpots.Bowl(s, "bowl", 0.42f, 0.22f, new Vector3(0.25f, 0, 0.1f));
        var egg = Set.Prop(s, "egg", Shapes.Ellipsoid(new Vector3(0.16f, 0.21f, 0.16f), 20), new Vector3(-0.32f, 0.21f, -0.1f), new Vector3(0, 0, -12), Materials.Lit(Palette.Egg, 0.6f));
        // Groups white and yolk under one parent, so that a single SetActive switches both. The
        // parent takes the bowl's x and z, 0.25 and 0.1, and the two children are placed relative
        // to it.
        var cracked = Set.Empty(s, "cracked egg", new Vector3(0.25f, 0.05f, 0.1f));
        Set.Prop(cracked.transform, "white", Shapes.Ellipsoid(new Vector3(0.28f, 0.04f, 0.26f), 20), Vector3.Zero, Materials.Lit(Palette.Milk, 0.7f));
        Set.Prop(cracked.transform, "yolk", Shapes.Ellipsoid(new Vector3(0.11f, 0.08f, 0.11f), 16), new Vector3(0.02f, 0.05f, 0), Materials.Lit(Palette.Yolk, 0.8f));
        // Must start hidden, or the bowl would show a cracked egg while the whole one still lies
        // beside it.
        cracked.SetActive(false);
        var shells = Set.Burst(s, "shell bits", new Vector3(-0.32f, 0.3f, -0.1f), Palette.Egg, 14, 1.4f, 0.07f, 1.5f, 31);
        // Keep the word "tutorial" in a hint's name: React picks the hint out of the task's start
        // objects by that word.
        var hint = HintHand.Create(s, "tap tutorial", TouchInput.Click, new Vector3(-0.3f, 0.45f, -0.3f));
        var task = m.Task<TaskModeByInput>(s, "tap to crack the egg", view, hint, t =>
        {
            t.touchInput = TouchInput.Click;
            t.IsCompleteImmediatelyTask = true;
            t.TotalProcess = 0.5f;
        });
        React(task, ReactionKind.Crack, egg.transform, r =>
        {
            r.hideOnDone = egg;
            r.showOnDone = cracked;
            r.doneBurst = shells;
            r.doneSound = GameSounds.EggCrackBig;
        });
        return task;
    }

    public static TaskModeByInput SlideTomato(ModeBuilder m)
    {
        var s = m.Station("tomato station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.1f, 0.75f, 0.07f), new Vector3(0.35f, 0, 0.05f), new Vector3(0, 4, 0), Materials.Lit(Palette.CuttingBoard, 0.15f));
        // Start and end are named once because the tomato, the burst and the reaction share them;
        // a changed copy would make the tomato jump when the slide begins. The height goes from 0,
        // the counter top, to 0.07, the thickness given to the board.
        var from = new Vector3(-0.75f, 0, -0.05f);
        var to = new Vector3(0.35f, 0.07f, 0.05f);
        var tomato = Set.Prop(s, "tomato", FoodMeshes.Tomato(0.2f), from, Materials.Lit(Palette.Tomato, 0.6f), Materials.Lit(Palette.TomatoStem, 0.2f));
        SkinSpots.Knife(s, "knife", 0.9f, new Vector3(0.5f, 0.07f, -0.3f), new Vector3(0, 10, 0));
        var thump = Set.Burst(s, "juice drops", to + new Vector3(0, 0.15f, 0), Palette.Tomato, 10, 1f, 0.06f, 1.2f, 32);
        var hint = HintHand.Create(s, "swipe tutorial", TouchInput.SwipeRight, new Vector3(-0.05f, 0.35f, -0.3f), 0.85f);
        var task = m.Task<TaskModeByInput>(s, "swipe the tomato onto the board", view, hint, t =>
        {
            t.touchInput = TouchInput.SwipeRight;
            t.IsCompleteImmediatelyTask = true;
            t.TotalProcess = 0.45f;
        });
        React(task, ReactionKind.Slide, tomato.transform, r =>
        {
            r.from = from;
            r.to = to;
            r.doneBurst = thump;
            r.doneSound = GameSounds.FruitFall;
        });
        return task;
    }

    /// <summary>
    /// The name in "what" becomes both the prop's name and the end of the instruction, so it must
    /// read well after "hold to fry the". A null raw colour falls back to batter and a null cooked
    /// colour to pancake, so Fry(m) alone gives a complete pancake station.
    /// </summary>
    public static TaskModeByInput Fry(ModeBuilder m, string what = "pancake", Color? raw = null, Color? cooked = null)
    {
        var s = m.Station("pan station", out var view);
        Set.Prop(s, "stove", Shapes.RoundedBox(new Vector3(1.3f, 0.06f, 1.0f), 0.03f), new Vector3(0, 0.03f, 0), Materials.Lit(Palette.Outline, 0.5f));
        Set.Prop(s, "burner", Shapes.Torus(0.36f, 0.03f, 28, 8), new Vector3(0, 0.07f, 0), Materials.Lit(Palette.Carrot, 0.6f));
        Set.Prop(s, "pan", Bowl(0.5f, 0.1f), new Vector3(0, 0.08f, 0), Materials.Lit(Palette.Pan, 0.6f), Materials.Lit(Palette.Pan, 0.3f));
        Set.Prop(s, "pan handle", Shapes.RoundedBox(new Vector3(0.65f, 0.06f, 0.1f), 0.03f), new Vector3(0.8f, 0.15f, 0), new Vector3(0, 0, 8), Materials.Lit(Palette.PanHandle, 0.4f));
        // Resolved once, since the food's first material and the reaction's starting tint must be
        // the same colour; otherwise the food would change colour abruptly as frying starts.
        var rawColor = raw ?? Palette.Batter;
        // With a half-height of 0.05 around y 0.13, the food's top is at 0.18, level with the
        // pan's rim at 0.08 + 0.1. A thicker food would stand out above the pan.
        var food = Set.Prop(s, what, Shapes.Ellipsoid(new Vector3(0.36f, 0.05f, 0.36f), 20), new Vector3(0, 0.13f, 0), Materials.Lit(rawColor, 0.4f));
        var steam = Set.Stream(s, "steam", new Vector3(0, 0.25f, 0), Palette.Flour.WithAlpha(0.8f), 18, 0.18f, 33);
        var sparkle = Set.Burst(s, "golden sparkle", new Vector3(0, 0.3f, 0), Palette.Spark, 18, 1.2f, 0.07f, 0.2f, 34);
        var hint = HintHand.Create(s, "hold tutorial", TouchInput.Hold, new Vector3(0, 0.45f, -0.25f));
        var task = m.Task<TaskModeByInput>(s, "hold to fry the " + what, view, hint, t =>
        {
            t.touchInput = TouchInput.Hold;
            t.IsCompleteImmediatelyTask = true;
            t.TotalProcess = 1.6f;
        });
        React(task, ReactionKind.Fry, food.transform, r =>
        {
            r.tint = food.GetComponent<MeshRenderer>();
            r.rawColor = rawColor;
            r.doneColor = cooked ?? Palette.Pancake;
            r.whileHeld = steam;
            r.doneBurst = sparkle;
            r.heldSound = GameSounds.Fried;
            r.doneSound = GameSounds.Ting;
        });
        return task;
    }

    public static TaskModeByInput Stir(ModeBuilder m)
    {
        var s = m.Station("mixing station", out var view);
        SkinSpots.Bowl(s, "mixing bowl", 0.55f, 0.32f, Vector3.Zero);
        var batter = Set.Prop(s, "batter", Shapes.Ellipsoid(new Vector3(0.45f, 0.06f, 0.45f), 22), new Vector3(0, 0.24f, 0), Materials.Lit(Palette.Flour, 0.5f));
        // The pivot is at the spoon's head, and the stick is offset upward from it, so the 25
        // degree tilt leans the handle while the head stays put. Its height of 0.3 equals the
        // batter's top, 0.24 + 0.06.
        var spoon = Set.Empty(s, "spoon", new Vector3(0, 0.3f, 0), new Vector3(0, 0, 25));
        Set.Prop(spoon.transform, "spoon stick", Shapes.Capsule(0.03f, 0.9f, 10), new Vector3(0, 0.42f, 0), Materials.Lit(Palette.Wooden, 0.3f));
        Set.Prop(spoon.transform, "spoon head", Shapes.Ellipsoid(new Vector3(0.08f, 0.03f, 0.12f), 12), new Vector3(0, 0, 0), Materials.Lit(Palette.Wooden, 0.3f));
        Set.Prop(s, "flour bag", Shapes.RoundedBox(new Vector3(0.35f, 0.5f, 0.25f), 0.08f), new Vector3(-0.85f, 0.25f, 0.25f), Materials.Lit(Palette.Flour, 0.1f));
        var swirl = Set.Burst(s, "flour puff", new Vector3(0, 0.35f, 0), Palette.Flour, 16, 0.8f, 0.12f, -0.1f, 35);
        var hint = HintHand.Create(s, "circle tutorial", TouchInput.Circular, new Vector3(0, 0.5f, -0.25f));
        var task = m.Task<TaskModeByInput>(s, "stir the batter in circles", view, hint, t =>
        {
            t.touchInput = TouchInput.Circular;
            t.IsCompleteImmediatelyTask = true;
            t.TotalProcess = 2f;
        });
        React(task, ReactionKind.Stir, batter.transform, r =>
        {
            r.tool = spoon.transform;
            r.tint = batter.GetComponent<MeshRenderer>();
            // Matches the colour the batter was built with, so the change towards the batter
            // colour starts without a visible step.
            r.rawColor = Palette.Flour;
            r.doneColor = Palette.Batter;
            r.doneBurst = swirl;
            r.heldSound = GameSounds.SpoonStirSound;
            r.doneSound = GameSounds.CompleteSound_Twinkle;
        });
        return task;
    }

    public static TaskModeByInput Mash(ModeBuilder m)
    {
        var s = m.Station("mash station", out var view);
        Set.Prop(s, "pot", Bowl(0.5f, 0.3f), Vector3.Zero, Materials.Lit(Palette.Steel, 0.7f), Materials.Lit(Palette.Steel, 0.4f));
        // One parent for the three potatoes lets the reaction treat them as a single food
        // transform. It is raised to 0.14 so that they rest inside the pot and not at its
        // underside.
        var potatoes = Set.Empty(s, "potatoes", new Vector3(0, 0.14f, 0));
        var potato = Materials.Lit(Palette.Potato, 0.3f);
        Set.Prop(potatoes.transform, "potato", Shapes.Ellipsoid(new Vector3(0.2f, 0.14f, 0.15f), 16), new Vector3(-0.14f, 0.06f, 0), new Vector3(0, 30, 0), potato);
        Set.Prop(potatoes.transform, "potato", Shapes.Ellipsoid(new Vector3(0.18f, 0.13f, 0.14f), 16), new Vector3(0.16f, 0.05f, 0.06f), new Vector3(0, -20, 0), potato);
        // Kept in a variable because the reaction tints through this renderer. It is the highest
        // of the three: its top is at 0.1 + 0.13 = 0.23 above the parent, against 0.20 and 0.18
        // for the others.
        var top = Set.Prop(potatoes.transform, "potato", Shapes.Ellipsoid(new Vector3(0.17f, 0.13f, 0.14f), 16), new Vector3(0, 0.1f, -0.1f), potato);
        // The pivot is at the grid, the end that meets the potatoes, with rod and grip stacked
        // above it. The reaction gets this parent as its tool, so the parts move as one.
        var masher = Set.Empty(s, "masher", new Vector3(0, 0.62f, -0.05f));
        Set.Prop(masher.transform, "masher grid", Shapes.Torus(0.16f, 0.025f, 20, 6), Vector3.Zero, Materials.Lit(Palette.Steel, 0.8f));
        Set.Prop(masher.transform, "masher rod", Shapes.Cylinder(0.02f, 0.6f, 8), new Vector3(0, 0.3f, 0), Materials.Lit(Palette.Steel, 0.8f));
        Set.Prop(masher.transform, "masher grip", Shapes.Capsule(0.05f, 0.3f, 10), new Vector3(0, 0.65f, 0), new Vector3(0, 0, 90), Materials.Lit(Palette.KnifeHandle, 0.4f));
        var squish = Set.Burst(s, "mash splats", new Vector3(0, 0.3f, 0), Palette.Mash, 14, 1f, 0.08f, 1.2f, 36);
        var hint = HintHand.Create(s, "up down tutorial", TouchInput.UpDown, new Vector3(0.35f, 0.55f, -0.3f));
        var task = m.Task<TaskModeByInput>(s, "mash the potatoes up and down", view, hint, t =>
        {
            t.touchInput = TouchInput.UpDown;
            t.IsCompleteImmediatelyTask = true;
            // Mashing is set up by a stroke count of 6 with TotalProcess at zero, whereas the
            // other stations here leave the counter alone and give a positive TotalProcess. Tune
            // the length of this task through the counter.
            t.totalUpDownCouter = 6;
            t.TotalProcess = 0;
        });
        React(task, ReactionKind.Mash, potatoes.transform, r =>
        {
            r.tool = masher.transform;
            r.tint = top.GetComponent<MeshRenderer>();
            r.rawColor = Palette.Potato;
            r.doneColor = Palette.Mash;
            r.doneBurst = squish;
            r.strokeSound = GameSounds.Squish;
            r.doneSound = GameSounds.JellySmashSound;
        });
        return task;
    }

    /// <summary>A cake on a wooden board at the front; an upward swipe carries it onto the plate behind.</summary>
    public static TaskMoveObjectToTargetByTouch ServeCake(ModeBuilder m)
    {
        var s = m.Station("serve station", out var view);
        // Shared by the cake board, the cake and the reaction, so they stay aligned if it moves.
        // The height 0.04 is the top of the board, which is 0.04 thick and centred at 0.02.
        var from = new Vector3(-0.25f, 0.04f, -0.1f);
        Set.Prop(s, "cake board", Shapes.Cylinder(0.32f, 0.04f, 32), new Vector3(from.X, 0.02f, from.Z), Materials.Lit(Palette.Wooden, 0.3f));
        var plate = Set.Prop(s, "plate", KitchenMeshes.Plate(0.45f), new Vector3(0.2f, 0, 0.7f), Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        // A child of the plate, so the landing point follows when the plate is moved. The small
        // lift of 0.012 sets the cake slightly above the plate's origin.
        var spot = Set.Empty(plate.transform, "cake spot", new Vector3(0, 0.012f, 0));
        // The pivot is at the bottom of the cake and the layers are stacked upward from it.
        // Placing this object on the cake spot therefore puts the sponge's underside there, not
        // the cake's middle.
        var cake = Set.Empty(s, "cake", from);
        Set.Prop(cake.transform, "sponge", Shapes.Cylinder(0.22f, 0.2f, 32), new Vector3(0, 0.1f, 0), Materials.Lit(Palette.Batter, 0.3f));
        Set.Prop(cake.transform, "cream", Shapes.Cylinder(0.23f, 0.05f, 32), new Vector3(0, 0.22f, 0), Materials.Lit(Palette.Milk, 0.6f));
        Set.Prop(cake.transform, "cherry", Shapes.Sphere(0.06f, 16), new Vector3(0, 0.28f, 0), Materials.Lit(Palette.Strawberry, 0.7f));
        // Kinematic from the start: the cake waits on its board until the swipe carries it, and stays where it lands.
        var body = cake.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var sparkle = Set.Burst(s, "serve sparkle", new Vector3(0.2f, 0.35f, 0.7f), Palette.Spark, 16, 1.1f, 0.07f, 0.3f, 37);
        var hint = HintHand.Create(s, "swipe up tutorial", TouchInput.SwipeUp, new Vector3(-0.15f, 0.5f, 0.05f));
        var task = m.Task<TaskMoveObjectToTargetByTouch>(s, "swipe the cake onto the plate", view, hint, t =>
        {
            t.touchInput = TouchInput.SwipeUp;
            t.TotalProcess = 0.45f;
            // The move itself belongs to the task: it gets the body to carry and the transform to
            // reach. That is why the reaction below is given a start point but no end point.
            t.MoveableObject = body;
            t.targetTransform = spot.transform;
            t.TimeMoveTo = 0.35f;
        });
        React(task, ReactionKind.Carry, cake.transform, r =>
        {
            r.from = from;
            r.doneBurst = sparkle;
            r.doneSound = GameSounds.Ting;
        });
        return task;
    }

    /// <summary>
    /// Adds the reaction to the task's own object and fills in what the stations have in common.
    /// The task must already have its list of start objects, because a null list makes the search
    /// below throw.
    /// </summary>
    public static void React(TaskModeByInput task, ReactionKind kind, Transform food, Action<GestureReaction> configure)
    {
        var r = task.gameObject.AddComponent<GestureReaction>();
        r.task = task;
        // Takes the first match, and the search is case-sensitive. Null entries are skipped before
        // their name is read; if nothing matches, the hint is simply null.
        r.hint = task.NeedActiveObjectsWhenStartTask.FirstOrDefault(o => o != null && o.name.Contains("tutorial"));
        r.kind = kind;
        r.food = food;
        // Runs last, so a station can still override the fields set above.
        configure(r);
    }

    /// <summary>A round bowl: outside (submesh 0) and a lighter inside (submesh 1).</summary>
    public static Mesh Bowl(float radius, float height = 0.22f)
    {
        float r = radius, h = height;
        var b = new MeshBuilder();
        // The outside profile goes from the centre of the base out and up to the rim. For radius
        // 0.5 and height 0.3 the points are (0, 0), (0.275, 0), (0.4, 0.075), (0.475, 0.195) and
        // (0.5, 0.3).
        Lathe.AddTo(b, [new(0, 0), new(0.55f * r, 0), new(0.8f * r, 0.25f * h), new(0.95f * r, 0.65f * h), new(r, h)], 32);
        // Splits the mesh here so that callers can pass two materials, the outside first and the
        // inside second.
        b.NextSubmesh();
        // The inside starts at the same rim point and runs back to the centre, which leaves no gap
        // at the edge. Its floor is at 0.18 of the height, 0.054 for a height of 0.3, giving the
        // bowl a thick base.
        Lathe.AddTo(b, [new(r, h), new(0.9f * r, 0.95f * h), new(0.82f * r, 0.6f * h), new(0.6f * r, 0.25f * h), new(0, 0.18f * h)], 32);
        return b.ToMesh("bowl");
    }
}
