namespace KitchenDays.Content;

/// <summary>
/// Pouring stations on the counter: a jug slid along the counter by a horizontal drag tips over a glass and fills
/// it with the ingredient's colour; a milk churn carried in beside the cow pours into a pail.
/// </summary>
public static class PourStations
{
    public const float JugSwipeSpeed = 0.9f;

    public static PourWaterTask PourJug(ModeBuilder m, string name, GameIngredient drink)
    {
        var s = m.Station(name + " station", out var view);
        Set.Prop(s, "coaster", Shapes.Cylinder(0.22f, 0.02f, 24), new Vector3(0.35f, 0.01f, 0.1f), Materials.Lit(Palette.CuttingBoard, 0.2f));

        // The glass and the drink inside it, which the task fills by scrubbing its state.
        var glass = Set.Empty(s, "glass", new Vector3(0.35f, 0.02f, 0.1f));
        var drinkLevel = Set.Empty(glass.transform, "drink", Vector3.Zero);
        Set.Prop(drinkLevel.transform, "drink body", Shapes.Cylinder(0.125f, 0.42f, 24), new Vector3(0, 0.21f, 0), Materials.Lit(drink.color, 0.6f));
        var glassLook = Materials.Lit(Palette.Glass.WithAlpha(0.35f), 0.9f);
        glassLook.transparent = true;
        Set.Prop(glass.transform, "glass wall", Shapes.Cylinder(0.14f, 0.46f, 24), new Vector3(0, 0.23f, 0), glassLook).GetComponent<MeshRenderer>()!.castShadows = false;
        var liquid = glass.AddComponent<Animator>();
        var fill = new AnimatorController("glass fill");
        fill.AddState(PourWaterTask.FillState, AnimationClip.Create(PourWaterTask.FillState, 1)
            .Scale("drink", 0, new Vector3(1, 0.02f, 1)).Scale("drink", 1, Vector3.One)).Speed(0);
        liquid.runtimeAnimatorController = fill;

        // The receiver rides on the drink's surface: the stream has to reach it, lower at first, higher as it fills.
        var bottom = Set.Empty(s, "drink bottom", new Vector3(0.35f, 0.05f, 0.1f)).transform;
        var top = Set.Empty(s, "drink top", new Vector3(0.35f, 0.42f, 0.1f)).transform;
        var receiver = Set.Empty(s, "drink surface", bottom.localPosition);
        receiver.AddComponent<BoxCollider>().size = new Vector3(0.24f, 0.04f, 0.24f);

        var jug = Jug(s, drink);
        var lowest = Set.Empty(s, "jug left", new Vector3(-0.55f, 0.62f, 0.1f)).transform;
        var highest = Set.Empty(s, "jug over the glass", new Vector3(0.02f, 0.62f, 0.1f)).transform;
        var drag = jug.GetComponent<MoveInOneDimension>()!;
        drag.firstLimitPos = lowest;
        drag.secondLimitPos = highest;
        var splash = Set.Burst(glass.transform, "splash", new Vector3(0, 0.44f, 0), drink.color, 14, 0.8f, 0.06f, 0.8f, 23);
        var hint = HintHand.Create(s, name + " tutorial", TouchInput.SwipeRight, new Vector3(-0.04f, 0.85f, -0.35f), 0.8f);
        var task = m.Task<PourWaterTask>(s, name, view, hint, t =>
        {
            t.liquid = liquid;
            t.totalWaterUnit = 2.2f;
            t.PourWaterDectect = receiver.transform;
            t.PourWaterBottom = bottom;
            t.PourWaterTop = top;
        });
        receiver.AddComponent<PourWaterDetect>().PourWaterTask = task;
        jug.GetComponent<DragBottleLiquidManager>()!.dragTask = task;
        task.gameObject.AddComponent<PourSplash>().Set(task, splash);
        return task;
    }

    static GameObject Jug(Transform s, GameIngredient drink)
    {
        var jug = Set.Empty(s, "jug", new Vector3(-0.55f, 0.62f, 0.1f));
        var body = Set.Empty(jug.transform, "body", Vector3.Zero);
        var pot = Materials.Lit(Palette.Plate, 0.55f);
        Set.Prop(body.transform, "pot", Lathe.Revolve([new(0, -0.3f), new(0.15f, -0.3f), new(0.17f, -0.1f), new(0.14f, 0.12f), new(0.11f, 0.2f), new(0, 0.2f)], 24, "jug pot"), Vector3.Zero, pot);
        Set.Prop(body.transform, "band", Shapes.Cylinder(0.172f, 0.05f, 24), new Vector3(0, -0.12f, 0), Materials.Lit(Palette.ButtonBlue, 0.4f));
        Set.Prop(body.transform, "spout", Shapes.Frustum(0.05f, 0.03f, 0.14f, 12), new Vector3(0.14f, 0.17f, 0), new Vector3(0, 0, -50), pot);
        Set.Prop(body.transform, "handle", Shapes.Torus(0.09f, 0.022f, 20, 8), new Vector3(-0.17f, 0, 0), new Vector3(90, 0, 0), pot);
        // The stream hangs from where the spout is once the jug has tipped, and always falls straight down.
        var stream = LiquidKit.Stream(jug.transform, "stream", new Vector3(0.29f, -0.1f, 0), drink.color);

        SlideToPour(jug, stream, drink.color, "jug pour", new Vector3(0, 0, -62));
        return jug;
    }

    /// <summary>
    /// Makes a vessel slide along x under a horizontal drag and pour its stream once over its target: the tip pose
    /// (its "body" child turned by <paramref name="tip"/>) starts and stops the stream.
    /// </summary>
    internal static void SlideToPour(GameObject vessel, ParticleSystem stream, Color color, string controller, Vector3 tip)
    {
        var drag = vessel.AddComponent<MoveInOneDimension>();
        drag.dimensionType = MoveInOneDimension.DimensionType.X;
        drag.swipeSpeed = JugSwipeSpeed;
        vessel.AddComponent<GameIngredient>().color = color;
        var pour = vessel.AddComponent<PourWater>();
        pour.waterEffect = stream;
        pour.liquidParticleSystems = [stream];
        pour.particleMat = LiquidKit.ParticleMaterial();
        pour.anim = vessel.AddComponent<Animator>();
        pour.anim.runtimeAnimatorController = LiquidKit.PourController(controller, "body", tip);
        vessel.AddComponent<DragBottleLiquidManager>();
    }
}
