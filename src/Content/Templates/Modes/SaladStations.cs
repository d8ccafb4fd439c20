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
        var s = m.Station("salad station", out var view, fov: 56);
        SkinSpots.Bowl(s, "salad bowl", 0.62f, 0.3f, Vector3.Zero);

        // A domed bed of lettuce with loose leaves of three greens, cucumber rounds and cherry tomatoes on it.
        var salad = Set.Empty(s, "salad", new Vector3(0, 0.17f, 0));
        var bed = Set.Prop(salad.transform, "lettuce bed", Shapes.Ellipsoid(new Vector3(0.5f, 0.15f, 0.5f), 22), Vector3.Zero, Materials.Lit(Palette.Leaf, 0.3f));
        var greens = new[] { Materials.Lit(Palette.Lettuce, 0.35f), Materials.Lit(Palette.Leaf, 0.35f), Materials.Lit(Palette.Herb, 0.35f) };
        for (int i = 0; i < 14; i++)
        {
            float a = MathF.Tau * i / 14f + (i % 2) * 0.2f;
            float r = i % 2 == 0 ? 0.3f : 0.16f;
            var at = new Vector3(MathF.Cos(a) * r, 0.1f + 0.025f * (i % 3), MathF.Sin(a) * r);
            Set.Prop(salad.transform, "leaf", Shapes.Ellipsoid(new Vector3(0.2f, 0.035f, 0.12f), 12), at, new Vector3(18 * (i % 2 == 0 ? 1 : -1), a * 57.3f, 10 + 4 * (i % 3)), greens[i % 3]);
        }
        var cucumber = Materials.Lit(Palette.Cucumber, 0.4f);
        foreach (var at in new[] { new Vector3(0.14f, 0.16f, -0.18f), new Vector3(-0.22f, 0.15f, 0.02f), new Vector3(0.06f, 0.17f, 0.22f), new Vector3(0.26f, 0.13f, 0.1f) })
            Set.Prop(salad.transform, "cucumber slice", Shapes.Cylinder(0.07f, 0.025f, 16), at, new Vector3(10, 0, 14), cucumber);
        var cherry = Materials.Lit(Palette.Tomato, 0.7f);
        foreach (var at in new[] { new Vector3(-0.12f, 0.18f, -0.2f), new Vector3(0.2f, 0.17f, -0.02f), new Vector3(-0.2f, 0.16f, 0.2f) })
            Set.Prop(salad.transform, "cherry tomato", Shapes.Sphere(0.06f, 14), at, cherry);
        var spawn = Set.Empty(salad.transform, "spawn point", new Vector3(-0.02f, 0.2f, 0.02f));
        // Whole vegetables are big next to the leaves: the pick lands at half size.
        spawn.transform.localScale = new Vector3(0.5f);

        // 1. The chosen vegetable lands in the leaves; it tosses with them from then on.
        ChoiceStations.ChooseInto(m, s, view, "choose a vegetable", "Pick a vegetable!", vegetables, spawn.transform);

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
        // Put aside once the salad is tossed, so the rest of the work is seen.
        toss.NeedInactiveObjectsWhenEndTask.Add(servers);
        GestureStations.React(toss, ReactionKind.Toss, salad.transform, r =>
        {
            r.tool = servers.transform;
            r.doneBurst = leaves;
            r.heldSound = GameSounds.ShakingFood;
            r.doneSound = GameSounds.CompleteSound_Twinkle;
        });

        // 3. Hold to drizzle: the bottle lifts over the bowl, tips, and the leaves turn glossy.
        var bottleRest = new Vector3(-0.62f, 0, -0.32f);
        var bottle = Set.Empty(s, "dressing bottle", bottleRest);
        Set.Prop(bottle.transform, "bottle body", Shapes.Cylinder(0.1f, 0.34f, 20), new Vector3(0, 0.17f, 0), Materials.Lit(Palette.Cheese, 0.7f));
        Set.Prop(bottle.transform, "bottle label", Shapes.Cylinder(0.103f, 0.12f, 20), new Vector3(0, 0.17f, 0), Materials.Lit(Palette.Plate, 0.3f));
        Set.Prop(bottle.transform, "bottle neck", Shapes.Cylinder(0.04f, 0.14f, 14), new Vector3(0, 0.41f, 0), Materials.Lit(Palette.Glass, 0.8f));
        Set.Prop(bottle.transform, "bottle cap", Shapes.Cylinder(0.045f, 0.05f, 14), new Vector3(0, 0.5f, 0), Materials.Lit(Palette.Tomato, 0.5f));
        // Where the mouth ends up when the bottle is lifted to its pouring place and tipped.
        var drizzle = Set.Stream(s, "dressing drizzle", new Vector3(0.2f, 0.62f, -0.05f), Color.Lerp(Palette.Cheese, Palette.Carrot, 0.35f), 80, 0.1f, 42);
        drizzle.transform.localEulerAngles = new Vector3(90, 0, 0);
        drizzle.main.gravityModifier = 1.2f;
        drizzle.main.startLifetime = new MinMaxCurve(0.45f, 0.6f);
        drizzle.main.startSpeed = new MinMaxCurve(0.4f, 0.7f);
        drizzle.shape.radius = 0.03f;
        drizzle.shape.angle = 6;
        var shine = Set.Burst(s, "dressing shine", new Vector3(0, 0.35f, 0), Palette.Spark, 14, 1f, 0.06f, 0.3f, 43);
        var dress = m.Task<TaskModeByInput>(s, "hold to drizzle the dressing", view, HintHand.Create(s, "hold tutorial", TouchInput.Hold, new Vector3(-0.1f, 0.55f, -0.35f)), t =>
        {
            t.touchInput = TouchInput.Hold;
            t.IsCompleteImmediatelyTask = true;
            t.TotalProcess = 1.4f;
        });
        GestureStations.React(dress, ReactionKind.Pour, salad.transform, r =>
        {
            r.tool = bottle.transform;
            r.to = new Vector3(-0.3f, 0.8f, -0.05f);
            r.tilt = new Vector3(0, 0, -110);
            r.tint = bed.GetComponent<MeshRenderer>();
            r.rawColor = Palette.Leaf;
            r.doneColor = Color.Lerp(Palette.Leaf, Palette.Cheese, 0.4f);
            r.whileHeld = drizzle;
            r.doneBurst = shine;
            r.heldSound = GameSounds.PourMixture;
            r.doneSound = GameSounds.Ting;
        });

        // 4. Swipe left: a basil leaf flies from its pot onto the top of the salad.
        Set.Prop(s, "herb pot", Shapes.Frustum(0.1f, 0.13f, 0.2f, 18), new Vector3(0.62f, 0.1f, -0.32f), Materials.Lit(Palette.Terracotta, 0.3f));
        Set.Prop(s, "herb soil", Shapes.Cylinder(0.12f, 0.02f, 18), new Vector3(0.62f, 0.2f, -0.32f), Materials.Lit(Palette.Soil, 0.1f));
        var herb = Materials.Lit(Palette.Herb, 0.4f);
        for (int i = 0; i < 4; i++)
            Set.Prop(s, "basil sprig", Shapes.Ellipsoid(new Vector3(0.08f, 0.02f, 0.05f), 10), new Vector3(0.62f + 0.06f * MathF.Cos(i * 1.6f), 0.27f + 0.03f * i, -0.32f + 0.06f * MathF.Sin(i * 1.6f)), new Vector3(30, i * 90, 20), herb);
        var basilFrom = new Vector3(0.6f, 0.36f, -0.34f);
        var basil = Set.Empty(s, "basil", basilFrom);
        Set.Prop(basil.transform, "basil leaf", Shapes.Ellipsoid(new Vector3(0.11f, 0.025f, 0.07f), 12), Vector3.Zero, new Vector3(0, 30, 10), Materials.Lit(Palette.Herb, 0.4f));
        Set.Prop(basil.transform, "basil tip", Shapes.Ellipsoid(new Vector3(0.07f, 0.02f, 0.05f), 10), new Vector3(0.05f, 0.015f, 0.04f), new Vector3(0, -20, 5), Materials.Lit(Palette.Herb, 0.4f));
        var body = basil.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var top = Set.Empty(salad.transform, "basil spot", new Vector3(0.02f, 0.2f, -0.02f));
        var garnish = Set.Burst(s, "garnish sparkle", new Vector3(0, 0.45f, 0), Palette.Spark, 16, 1.1f, 0.07f, 0.3f, 44);
        var carry = m.Task<TaskMoveObjectToTargetByTouch>(s, "swipe the basil onto the salad", view, HintHand.Create(s, "swipe left tutorial", TouchInput.SwipeLeft, new Vector3(0.05f, 0.5f, -0.4f), 0.9f), t =>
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
