namespace KitchenDays.Content;

/// <summary>
/// Day four's salad, all in one big bowl under one camera: the chosen vegetable drops into the leaves, a circle
/// tosses everything with the salad servers, a hold tips the dressing bottle over it, and a swipe carries a basil
/// leaf from its pot onto the top.
/// </summary>
public static class SaladStations
{
    /// <summary>Builds the salad station and its four tasks, in order.</summary>
    public static void AddTo(ModeBuilder m, IngredientData vegetables)
    {
        var s = m.Station("salad station", out var view);
        Set.Prop(s, "salad bowl", GestureStations.Bowl(0.62f, 0.3f), Vector3.Zero, Materials.Lit(Palette.Bowl, 0.5f), Materials.Lit(Palette.BowlInside, 0.5f));

        var salad = Set.Empty(s, "salad", new Vector3(0, 0.17f, 0));
        var bed = Set.Prop(salad.transform, "lettuce bed", Shapes.Ellipsoid(new Vector3(0.48f, 0.1f, 0.48f), 22), Vector3.Zero, Materials.Lit(Palette.Lettuce, 0.3f));
        var leaf = Materials.Lit(Palette.Lettuce, 0.35f);
        var deep = Materials.Lit(Palette.Leaf, 0.35f);
        for (int i = 0; i < 7; i++)
        {
            float a = MathF.Tau * i / 7f;
            var at = new Vector3(MathF.Cos(a) * 0.26f, 0.06f + 0.02f * (i % 3), MathF.Sin(a) * 0.26f);
            Set.Prop(salad.transform, "leaf", Shapes.Ellipsoid(new Vector3(0.17f, 0.035f, 0.1f), 12), at, new Vector3(14 * (i % 2 == 0 ? 1 : -1), a * 57.3f, 8), i % 2 == 0 ? leaf : deep);
        }
        var cucumber = Materials.Lit(Palette.Cucumber, 0.4f);
        foreach (var at in new[] { new Vector3(0.1f, 0.11f, -0.12f), new Vector3(-0.16f, 0.1f, 0.05f), new Vector3(0.05f, 0.12f, 0.17f) })
            Set.Prop(salad.transform, "cucumber slice", Shapes.Cylinder(0.06f, 0.02f, 16), at, new Vector3(8, 0, 12), cucumber);
        var spawn = Set.Empty(salad.transform, "spawn point", new Vector3(0, 0.12f, 0));

        // 1. The chosen vegetable lands in the leaves; it tosses with them from then on.
        m.Task<TaskSelectObjectToSpawn>(s, "choose a vegetable", view, null, t =>
        {
            t.SuggestTitle = "Pick a vegetable!";
            t.IngredientData = vegetables;
            t.spawnParent = spawn.transform;
            t.spawnPoints = [spawn.transform];
            t.isUseProcessMenu = false;
        });

        // 2. Toss in circles: the servers sweep round and the whole salad tumbles.
        var servers = Set.Empty(s, "salad servers", new Vector3(0.05f, 0.32f, -0.05f), new Vector3(0, 0, 20));
        var wood = Materials.Lit(Palette.Wooden, 0.3f);
        Set.Prop(servers.transform, "server stick", Shapes.Capsule(0.03f, 0.85f, 10), new Vector3(-0.05f, 0.4f, 0), wood);
        Set.Prop(servers.transform, "server head", Shapes.Ellipsoid(new Vector3(0.09f, 0.03f, 0.13f), 12), new Vector3(-0.05f, 0, 0), wood);
        Set.Prop(servers.transform, "fork stick", Shapes.Capsule(0.03f, 0.85f, 10), new Vector3(0.07f, 0.4f, 0.02f), new Vector3(0, 0, -6), wood);
        Set.Prop(servers.transform, "fork head", Shapes.Ellipsoid(new Vector3(0.08f, 0.03f, 0.12f), 12), new Vector3(0.09f, 0, 0.02f), wood);
        var leaves = Set.Burst(s, "leaf bits", new Vector3(0, 0.35f, 0), Palette.Lettuce, 14, 1f, 0.07f, 1.2f, 41);
        var toss = m.Task<TaskModeByInput>(s, "toss the salad in circles", view, HintHand.Create(s, "circle tutorial", TouchInput.Circular, new Vector3(0, 0.55f, -0.3f)), t =>
        {
            t.touchInput = TouchInput.Circular;
            t.IsCompleteImmediatelyTask = true;
            t.TotalProcess = 1.8f;
        });
        GestureStations.React(toss, ReactionKind.Toss, salad.transform, r =>
        {
            r.tool = servers.transform;
            r.doneBurst = leaves;
            r.heldSound = GameSounds.ShakingFood;
            r.doneSound = GameSounds.CompleteSound_Twinkle;
        });

        // 3. Hold to drizzle: the bottle tips over the bowl and the leaves turn glossy.
        var bottle = Set.Empty(s, "dressing bottle", new Vector3(-0.72f, 0, 0.05f));
        Set.Prop(bottle.transform, "bottle body", Shapes.Cylinder(0.11f, 0.36f, 20), new Vector3(0, 0.18f, 0), Materials.Lit(Palette.Cheese, 0.7f));
        Set.Prop(bottle.transform, "bottle neck", Shapes.Cylinder(0.045f, 0.14f, 14), new Vector3(0, 0.43f, 0), Materials.Lit(Palette.Glass, 0.8f));
        Set.Prop(bottle.transform, "bottle cap", Shapes.Cylinder(0.05f, 0.05f, 14), new Vector3(0, 0.52f, 0), Materials.Lit(Palette.Tomato, 0.5f));
        var drizzle = Set.Stream(s, "dressing drizzle", new Vector3(-0.28f, 0.62f, 0.05f), Palette.Cheese, 40, 0.06f, 42);
        drizzle.transform.localEulerAngles = new Vector3(90, 0, 0);
        drizzle.main.gravityModifier = 1.2f;
        drizzle.main.startLifetime = new MinMaxCurve(0.35f, 0.5f);
        drizzle.main.startSpeed = new MinMaxCurve(0.4f, 0.7f);
        drizzle.shape.radius = 0.03f;
        drizzle.shape.angle = 6;
        var shine = Set.Burst(s, "dressing shine", new Vector3(0, 0.35f, 0), Palette.Spark, 14, 1f, 0.06f, 0.3f, 43);
        var dress = m.Task<TaskModeByInput>(s, "hold to drizzle the dressing", view, HintHand.Create(s, "hold tutorial", TouchInput.Hold, new Vector3(-0.35f, 0.7f, -0.3f)), t =>
        {
            t.touchInput = TouchInput.Hold;
            t.IsCompleteImmediatelyTask = true;
            t.TotalProcess = 1.4f;
        });
        GestureStations.React(dress, ReactionKind.Pour, salad.transform, r =>
        {
            r.tool = bottle.transform;
            r.tilt = new Vector3(0, 0, -115);
            r.tint = bed.GetComponent<MeshRenderer>();
            r.rawColor = Palette.Lettuce;
            r.doneColor = Color.Lerp(Palette.Lettuce, Palette.Cheese, 0.35f);
            r.whileHeld = drizzle;
            r.doneBurst = shine;
            r.heldSound = GameSounds.PourMixture;
            r.doneSound = GameSounds.Ting;
        });

        // 4. Swipe left: a basil leaf flies from its pot onto the top of the salad.
        Set.Prop(s, "herb pot", Shapes.Frustum(0.1f, 0.13f, 0.2f, 18), new Vector3(0.78f, 0.1f, 0.1f), Materials.Lit(Palette.Terracotta, 0.3f));
        var basilFrom = new Vector3(0.78f, 0.26f, 0.1f);
        var basil = Set.Empty(s, "basil", basilFrom);
        Set.Prop(basil.transform, "basil leaf", Shapes.Ellipsoid(new Vector3(0.11f, 0.025f, 0.07f), 12), Vector3.Zero, new Vector3(0, 30, 10), Materials.Lit(Palette.Herb, 0.4f));
        Set.Prop(basil.transform, "basil tip", Shapes.Ellipsoid(new Vector3(0.07f, 0.02f, 0.05f), 10), new Vector3(0.05f, 0.015f, 0.04f), new Vector3(0, -20, 5), Materials.Lit(Palette.Herb, 0.4f));
        var body = basil.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var top = Set.Empty(salad.transform, "basil spot", new Vector3(0.02f, 0.16f, -0.02f));
        var garnish = Set.Burst(s, "garnish sparkle", new Vector3(0, 0.45f, 0), Palette.Spark, 16, 1.1f, 0.07f, 0.3f, 44);
        var carry = m.Task<TaskMoveObjectToTargetByTouch>(s, "swipe the basil onto the salad", view, HintHand.Create(s, "swipe left tutorial", TouchInput.SwipeLeft, new Vector3(0.6f, 0.45f, -0.2f)), t =>
        {
            t.touchInput = TouchInput.SwipeLeft;
            t.TotalProcess = 0.45f;
            t.MoveableObject = body;
            t.targetTransform = top.transform;
            t.TimeMoveTo = 0.35f;
            t.IsIgnoreAds = true;
        });
        GestureStations.React(carry, ReactionKind.Carry, basil.transform, r =>
        {
            r.from = basilFrom;
            r.doneBurst = garnish;
            r.doneSound = GameSounds.Ting;
        });
    }
}
