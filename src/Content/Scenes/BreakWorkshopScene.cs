namespace KitchenDays.Content;

/// <summary>
/// A sandbox counter for breaking and painting: a mallet beats a chocolate bar into pieces that show their lighter
/// inside and crumble further; a spoon pokes a pre-broken cookie that falls apart; a syrup bottle pours over a
/// pancake and the syrup stays where it lands, and the pointer paints chocolate on it.
/// </summary>
public static class BreakWorkshopScene
{
    public const string Name = "BreakWorkshop";
    public static readonly Color Syrup = Color.FromHex("#C8741E");
    public static readonly Color ChocolateInside = TreatStations.ChocolateInside;

    public static void Build(SceneBuilder s)
    {
        WorkshopCounter.Build(s);

        var root = s.Create("break workshop").transform;
        var director = root.gameObject.AddComponent<BreakWorkshopDirector>();
        director.mallet = ChocolateBar(root, new Vector3(-0.6f, 0, 0.45f));
        director.spoon = PreBrokenCookie(root, new Vector3(0.6f, 0, 0.45f));
        director.bottle = SyrupPancake(root, new Vector3(0, 0, -0.4f));
    }

    /// <summary>The day's chocolate bar under a mallet that keeps beating: it breaks, its pieces break, most crumble into sand.</summary>
    static Transform ChocolateBar(Transform root, Vector3 at)
    {
        var spot = Set.Empty(root, "bar spot", at).transform;
        var crumbs = Set.Burst(spot, "chocolate crumbs", Vector3.Zero, ChocolateInside, 24, 1.4f, 0.05f, 1.4f, 184);
        TreatStations.ChocolateBar(spot, Vector3.Zero, crumbs);
        return Mallet(spot, new Vector3(0, 0.8f, 0));
    }

    static Transform Mallet(Transform spot, Vector3 at)
    {
        var mallet = Set.Empty(spot, "mallet", at);
        Set.Prop(mallet.transform, "handle", Shapes.Cylinder(0.03f, 0.55f, 12), new Vector3(0.05f, 0.3f, 0), new Vector3(0, 0, -10), Materials.Lit(Palette.Wooden, 0.3f));
        var head = Set.Prop(mallet.transform, "head", Shapes.Cylinder(0.09f, 0.26f, 20), new Vector3(0, 0.09f, 0), new Vector3(0, 0, 90), Materials.Lit(Palette.KnifeHandle, 0.45f));
        head.tag = ContactTags.Hammer;
        var trigger = head.AddComponent<BoxCollider>();
        trigger.size = new Vector3(0.18f, 0.26f, 0.18f);
        trigger.isTrigger = true;
        return mallet.transform;
    }

    /// <summary>
    /// The cookie is broken while the content is built, on a template, so the scene spawns its frozen pieces; the
    /// spoon's touch frees them all.
    /// </summary>
    static Transform PreBrokenCookie(Transform root, Vector3 at)
    {
        var spot = Set.Empty(root, "cookie spot", at).transform;
        var template = GameObject.CreateTemplate("cookie");
        var mesh = Shapes.Cylinder(0.2f, 0.05f, 28, "cookie");
        var cookie = new GameObject("cookie", template.transform) { tag = ContactTags.CrashableObject };
        cookie.transform.localPosition = new Vector3(0, 0.026f, 0);
        cookie.AddComponent<MeshFilter>().sharedMesh = mesh;
        cookie.AddComponent<MeshRenderer>().sharedMaterial = Materials.Lit(Palette.DoughBaked, 0.3f);
        cookie.AddComponent<MeshCollider>().convex = true;
        cookie.AddComponent<Rigidbody>();
        var pre = cookie.AddComponent<Prefracture>();
        pre.random = new GameRandom(7);
        pre.fractureOptions = new FractureOptions { fragmentCount = 6, yAxis = false, insideMaterial = Materials.Lit(Palette.Dough, 0.2f) };
        pre.triggerOptions = new TriggerOptions { filterCollisionsByTag = true, triggerAllowedTags = [ContactTags.Knife] };
        pre.separationSpeed = 0.9f;
        pre.ComputeFracture();
        EngineObject.Instantiate(template, spot);

        var spoon = Set.Prop(spot, "spoon", Shapes.Capsule(0.035f, 0.5f, 12), new Vector3(0.05f, 0.7f, 0), new Vector3(0, 0, 15), Materials.Lit(Palette.Steel, 0.85f));
        spoon.tag = ContactTags.Knife;
        var tip = spoon.AddComponent<BoxCollider>();
        tip.size = new Vector3(0.08f, 0.5f, 0.08f);
        tip.isTrigger = true;
        var body = spoon.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        return spoon.transform;
    }

    /// <summary>A pancake that takes paint, a tipped bottle whose syrup paints where it lands, and a pointer brush.</summary>
    static Transform SyrupPancake(Transform root, Vector3 at)
    {
        var spot = Set.Empty(root, "pancake spot", at).transform;
        var mesh = Shapes.Cylinder(0.3f, 0.05f, 40, "pancake");
        // Seen from above: lay the UVs out flat over the disc so paint lands where it falls.
        mesh.uv = mesh.vertices.Select(v => new Vector2(v.X / 0.62f + 0.5f, v.Z / 0.62f + 0.5f)).ToArray();
        var pancake = Set.Prop(spot, "pancake", mesh, new Vector3(0, 0.026f, 0), Materials.Lit(Palette.Pancake, 0.25f));
        pancake.AddComponent<BoxCollider>().size = new Vector3(0.6f, 0.05f, 0.6f);
        pancake.AddComponent<Paintable>().extendsIslandOffset = 2;

        var bottle = Set.Empty(spot, "syrup bottle", new Vector3(-0.35f, 0.55f, 0), new Vector3(0, 0, -120));
        Set.Prop(bottle.transform, "glass", Shapes.Frustum(0.07f, 0.05f, 0.26f, 20), Vector3.Zero, Materials.Lit(Syrup.WithAlpha(0.9f), 0.8f));
        Set.Prop(bottle.transform, "cap", Shapes.Cylinder(0.03f, 0.05f, 12), new Vector3(0, 0.15f, 0), Materials.Lit(Palette.Chili, 0.5f));
        var stream = LiquidKit.Stream(bottle.transform, "syrup", new Vector3(0, 0.17f, 0), Syrup, rate: 90, size: 0.05f, speed: 0.9f, seed: 18);
        // The stream leaves along the bottle's neck.
        stream.transform.localRotation = Mathx.Euler(-90, 0, 0);
        SyrupStations.PaintsWhereItLands(stream, Syrup);

        var brush = Set.Empty(spot, "chocolate brush", new Vector3(0, 0.1f, 0)).AddComponent<MousePainter>();
        brush.paintColor = Palette.Chocolate;
        brush.radius = 0.025f;
        brush.hardness = 0.6f;
        return stream.transform;
    }
}
