namespace KitchenDays.Content;

/// <summary>
/// The pancake station: a syrup bottle slid over the pancake tips and pours, and its stream paints the syrup onto
/// the pancake where the drops land; then a spoon spreads it in strokes, painting wherever it touches.
/// </summary>
public static class SyrupStations
{
    public static readonly Color Syrup = Color.FromHex("#B85A12");
    public static readonly Color SpreadSyrup = Color.FromHex("#A9500F");
    /// <summary>The light a wet syrup surface catches: painted thin over the middle of every stroke and drop.</summary>
    public static readonly Color SyrupSheen = Color.FromHex("#F7C47C");
    public const float PancakeRadius = 0.28f;
    public const float PancakeTop = 0.085f;

    /// <summary>The pour and the spread, two tasks at one station.</summary>
    public static (PourWaterTask pour, SpreadSauceTask spread) PourAndSpread(ModeBuilder m, string pourName, string spreadName)
    {
        var s = m.Station(pourName + " station", out var view);
        Set.Prop(s, "plate", KitchenMeshes.Plate(0.4f), new Vector3(0, 0, 0.1f), Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        var pancake = Pancake(s, new Vector3(0, 0.02f, 0.1f));
        // Whatever slips off the pancake lands on the counter.
        Set.Empty(s, "counter top", new Vector3(0, -0.05f, 0)).AddComponent<BoxCollider>().size = new Vector3(2.4f, 0.1f, 1.6f);

        var bottle = Bottle(s);
        var lowest = Set.Empty(s, "bottle left", new Vector3(-0.6f, 0.7f, 0.1f)).transform;
        var highest = Set.Empty(s, "bottle over the pancake", new Vector3(-0.26f, 0.7f, 0.1f)).transform;
        var drag = bottle.GetComponent<MoveInOneDimension>()!;
        drag.firstLimitPos = lowest;
        drag.secondLimitPos = highest;
        var splash = Set.Burst(s, "syrup splash", new Vector3(0, PancakeTop + 0.02f, 0.1f), Syrup, 12, 0.7f, 0.05f, 1.0f, 186);
        var pourHint = HintHand.Create(s, pourName + " tutorial", TouchInput.SwipeRight, new Vector3(-0.04f, 0.62f, -0.4f), 0.85f);
        var pour = m.Task<PourWaterTask>(s, pourName, view, pourHint, t => t.totalWaterUnit = 2.4f);
        pancake.AddComponent<PourWaterDetect>().PourWaterTask = pour;
        bottle.GetComponent<DragBottleLiquidManager>()!.dragTask = pour;
        pour.gameObject.AddComponent<PourSplash>().Set(pour, splash);

        var (spoon, near, far, drips) = Spoon(s);
        var spreadHint = HintHand.Create(s, spreadName + " tutorial", TouchInput.UpDown, new Vector3(0.3f, 0.55f, -0.3f));
        var spread = m.Task<SpreadSauceTask>(s, spreadName, view, spreadHint, t =>
        {
            t.touchInput = TouchInput.UpDown;
            t.TotalProcess = 0;
            t.totalUpDownCouter = 3;
            t.TotalSwipe = 10;
            t.spoon = spoon;
            t.nearEdge = near;
            t.farEdge = far;
            t.laneSpread = 0.16f;
            t.laneCount = 5;
            t.drips = drips;
        });
        return (pour, spread);
    }

    /// <summary>The pancake takes paint on a 512² mask with its UVs laid flat from above, so syrup shows where it falls.</summary>
    static GameObject Pancake(Transform s, Vector3 at)
    {
        const float span = PancakeRadius * 2.05f;
        float height = PancakeTop - at.Y;
        var mesh = Shapes.Cylinder(PancakeRadius, height, 40, "pancake");
        mesh.uv = mesh.vertices.Select(v => new Vector2(v.X / span + 0.5f, v.Z / span + 0.5f)).ToArray();
        var pancake = Set.Prop(s, "pancake", mesh, at + new Vector3(0, height / 2, 0), Materials.Lit(Palette.Pancake, 0.25f));
        pancake.AddComponent<BoxCollider>().size = new Vector3(PancakeRadius * 2, height, PancakeRadius * 2);
        var paint = pancake.AddComponent<Paintable>();
        paint.textureSize = 512;
        paint.extendsIslandOffset = 2;
        Glaze(s, paint, at + new Vector3(0, height + 0.002f, 0), span);
        return pancake;
    }

    /// <summary>
    /// The wet film over the pancake's top: a disc with the pancake's own flat UVs (so it lines up with the paint)
    /// and gently rippled normals, glossy and see-through where there is no syrup.
    /// </summary>
    static void Glaze(Transform s, Paintable food, Vector3 at, float span)
    {
        var b = new MeshBuilder();
        const int rings = 14, around = 40;
        int centre = b.Vertex(Vector3.Zero, Vector3.UnitY, new Vector2(0.5f, 0.5f));
        for (int r = 1; r <= rings; r++)
            for (int k = 0; k < around; k++)
            {
                float a = MathF.Tau * k / around, d = PancakeRadius * 0.98f * r / rings;
                var p = new Vector3(MathF.Cos(a) * d, 0, MathF.Sin(a) * d);
                // Slow ripples tilt the normal a few degrees, so the sun catches streaks across the syrup.
                var tilt = new Vector3(MathF.Sin(p.X * 38 + p.Z * 21) * 0.22f, 0, MathF.Cos(p.Z * 33 - p.X * 17) * 0.22f);
                b.Vertex(p, Vector3.UnitY + tilt, new Vector2(p.X / span + 0.5f, p.Z / span + 0.5f));
            }
        for (int k = 0; k < around; k++) b.Triangle(centre, 1 + k, 1 + (k + 1) % around);
        for (int r = 1; r < rings; r++)
            for (int k = 0; k < around; k++)
            {
                int a = 1 + (r - 1) * around + k, c = 1 + (r - 1) * around + (k + 1) % around;
                b.Quad(a, c, c + around, a + around);
            }
        var film = Set.Prop(s, "syrup glaze", b.ToMesh("syrup glaze"), at, SpongeStations.Clear(Color.white, 0.95f, "syrup glaze"));
        film.GetComponent<MeshRenderer>()!.castShadows = false;
        film.AddComponent<SyrupGlaze>().food = food;
    }

    static GameObject Bottle(Transform s)
    {
        var bottle = Set.Empty(s, "syrup bottle", new Vector3(-0.6f, 0.7f, 0.1f));
        var body = Set.Empty(bottle.transform, "body", Vector3.Zero);
        var glass = Materials.Lit(Syrup.WithAlpha(0.92f), 0.85f);
        Set.Prop(body.transform, "glass", Lathe.Revolve([new(0, -0.16f), new(0.08f, -0.16f), new(0.085f, 0.04f), new(0.04f, 0.12f), new(0.03f, 0.17f), new(0, 0.17f)], 20, "syrup bottle"), Vector3.Zero, glass);
        Set.Prop(body.transform, "label", Shapes.Cylinder(0.087f, 0.09f, 20), new Vector3(0, -0.05f, 0), Materials.Lit(Palette.Dough, 0.3f));
        Set.Prop(body.transform, "cap", Shapes.Cylinder(0.034f, 0.05f, 12), new Vector3(0, 0.19f, 0), Materials.Lit(Palette.Chili, 0.5f));
        // The stream hangs from where the cap is once the bottle has tipped, and falls straight down.
        var stream = LiquidKit.Stream(bottle.transform, "syrup stream", new Vector3(0.2f, 0.02f, 0), Syrup, rate: 320, size: 0.06f, speed: 0.5f, seed: 18);
        // Syrup is thick: dense drops leaving at one speed along one line merge into a single rope.
        stream.gameObject.layer = KitchenPipeline.ThickLiquidLayer;
        stream.main.startSpeed = new MinMaxCurve(0.45f, 0.5f);
        stream.main.startSize = new MinMaxCurve(0.055f, 0.06f);
        stream.shape.angle = 1.5f;
        stream.shape.radius = 0.006f;
        // A thin rope lands on one spot: stamps of many sizes there spread into a pool with a soft rim.
        PaintsWhereItLands(stream, Syrup, SyrupSheen, minRadius: 0.04f, maxRadius: 0.13f);

        PourStations.SlideToPour(bottle, stream, Syrup, "syrup pour", new Vector3(0, 0, -115));
        return bottle;
    }

    /// <summary>
    /// A stream whose drops paint the paintable food they land on, each a soft stamp of its own size; with a
    /// <paramref name="sheen"/>, each drop also leaves a small light spot on top, as a wet drop catches the light.
    /// </summary>
    public static void PaintsWhereItLands(ParticleSystem stream, Color color, Color? sheen = null, float minRadius = 0.03f, float maxRadius = 0.06f)
    {
        var painter = stream.gameObject.AddComponent<ParticlesController>();
        painter.part = stream;
        painter.paintColor = color;
        painter.minRadius = minRadius;
        painter.maxRadius = maxRadius;
        painter.hardness = 0.5f;
        painter.strength = 0.85f;
        if (sheen is not { } light) return;
        var shine = stream.gameObject.AddComponent<ParticlesController>();
        shine.part = stream;
        shine.paintColor = light;
        shine.minRadius = minRadius * 0.3f;
        shine.maxRadius = maxRadius * 0.3f;
        shine.hardness = 0.2f;
        shine.strength = 0.3f;
    }

    /// <summary>A spoon held still beside the plate until its task picks it up, and the stroke line it slides along.</summary>
    static (Rigidbody spoon, Transform near, Transform far, ParticleSystem drips) Spoon(Transform s)
    {
        float bowlY = PancakeTop + 0.015f;
        var near = Set.Empty(s, "spread near edge", new Vector3(0, bowlY, -0.1f)).transform;
        var far = Set.Empty(s, "spread far edge", new Vector3(0, bowlY, 0.3f)).transform;
        var spoon = Set.Empty(s, "spreading spoon", new Vector3(0.42f, 0.25f, -0.05f));
        var steel = Materials.Lit(Palette.Steel, 0.85f);
        Set.Prop(spoon.transform, "bowl", Shapes.Ellipsoid(new Vector3(0.06f, 0.018f, 0.08f), 14), Vector3.Zero, steel);
        Set.Prop(spoon.transform, "handle", Shapes.Capsule(0.014f, 0.36f, 8), new Vector3(0, 0.1f, -0.17f), new Vector3(60, 0, 0), steel);
        var shape = spoon.AddComponent<BoxCollider>();
        shape.size = new Vector3(0.1f, 0.03f, 0.12f);
        var body = spoon.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        body.mass = 0.2f;
        var painter = spoon.AddComponent<CollisionPainter>();
        painter.paintColor = SpreadSyrup;
        painter.radius = 0.07f;
        painter.hardness = 0.25f;
        painter.strength = 0.75f;
        // A thin light streak down the middle of each stroke, over the syrup, so the smear reads wet.
        var sheen = spoon.AddComponent<CollisionPainter>();
        sheen.paintColor = SyrupSheen;
        sheen.radius = 0.03f;
        sheen.hardness = 0.15f;
        sheen.strength = 0.3f;
        var drips = Set.Burst(s, "spoon drips", Vector3.Zero, Syrup, 6, 0.5f, 0.035f, 1.2f, 187);
        return (body, near, far, drips);
    }
}
