namespace KitchenDays.Content;

/// <summary>
/// The treat-breaking station: the tap mallet beats a chocolate bar into pieces that show their lighter inside,
/// break once more and crumble into chocolate sand, and a cookie pre-broken while the template is built falls apart
/// at its first knock. Every break and the cookie's release count on the crash counter.
/// </summary>
public static class TreatStations
{
    public static readonly Color ChocolateInside = Color.FromHex("#B57A4A");
    public static readonly Color CookieInside = Color.FromHex("#F3D9A6");
    public const float BoardTop = 0.07f;

    public static CrashObjectTask BreakTreats(ModeBuilder m, string name, int breaksNeeded)
    {
        var s = m.Station(name + " station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.5f, 1.0f, BoardTop), new Vector3(0, 0, 0.05f), new Vector3(0, 3, 0), Materials.Lit(Palette.CuttingBoard, 0.15f));
        CrashStations.TableTop(s, BoardTop);
        var crumbs = Set.Burst(s, "chocolate crumbs", Vector3.Zero, ChocolateInside, 24, 1.4f, 0.05f, 1.4f, 181);
        var bar = ChocolateBar(s, new Vector3(-0.28f, BoardTop, 0.12f), crumbs);
        var cookieCrumbs = Set.Burst(s, "cookie crumbs", Vector3.Zero, CookieInside, 24, 1.2f, 0.05f, 1.4f, 182);
        Cookie(s, new Vector3(0.42f, BoardTop, -0.02f), cookieCrumbs);

        var dust = Set.Burst(s, "knock dust", Vector3.Zero, Palette.Dough.WithAlpha(0.8f), 12, 0.9f, 0.05f, 1.0f, 183);
        var hammer = CrashStations.TapMallet(s, new Vector3(0, 1.05f, 0.02f), dust);
        var hint = HintHand.Create(s, name + " tutorial", TouchInput.Click, bar.transform.localPosition + new Vector3(0.05f, 0.3f, -0.15f));
        var task = m.Task<CrashObjectTask>(s, name, view, hint, t =>
        {
            t.hammerController = hammer;
            t.DelayEndTask = 1.4f;
        });
        hammer.task = task;
        var counter = Set.Empty(s, "break counter", Vector3.Zero).AddComponent<CrashObjectMenu>();
        counter.crashObjectTask = task;
        counter.totalProcess = breaksNeeded;
        return task;
    }

    /// <summary>
    /// A bar the mallet breaks into eight pieces that hop apart; each piece breaks once more, and most of those crumble
    /// into chocolate sand after a few knocks.
    /// </summary>
    internal static GameObject ChocolateBar(Transform s, Vector3 at, ParticleSystem crumbs)
    {
        var size = new Vector3(0.56f, 0.07f, 0.3f);
        var mesh = Shapes.RoundedBox(size, 0.012f, 2, "chocolate bar");
        var bar = Set.Prop(s, "chocolate bar", mesh, at + new Vector3(0, size.Y / 2, 0), new Vector3(0, 12, 0), Materials.Lit(Palette.Chocolate, 0.7f));
        Breakable(bar, mesh);
        var fracture = bar.AddComponent<CrumblingFracture>();
        fracture.random = new GameRandom(18);
        fracture.triggerOptions = new TriggerOptions { triggerType = TriggerType.Trigger, filterCollisionsByTag = true, triggerAllowedTags = [ContactTags.Hammer] };
        fracture.fractureOptions = new FractureOptions { fragmentCount = 8, yAxis = false, insideMaterial = Materials.Lit(ChocolateInside, 0.2f) };
        fracture.refractureOptions = new RefractureOptions { enableRefracturing = true, maxRefractureCount = 1 };
        fracture.separationSpeed = 1.1f;
        // A piece born inside the mallet's head waits for the next knock.
        fracture.armDelay = 0.5f;
        fracture.miniPieceProto = Grain("chocolate grain", ChocolateInside);
        fracture.sandColor = ChocolateInside;
        bar.AddComponent<TreatBreakFeedback>().crumbs = crumbs;
        return bar;
    }

    /// <summary>
    /// A cookie broken into six frozen pieces while the template is built (the level spawns them made); the first
    /// knock frees them all and they spring apart.
    /// </summary>
    static void Cookie(Transform s, Vector3 at, ParticleSystem crumbs)
    {
        var mesh = Shapes.Cylinder(0.2f, 0.065f, 28, "cookie");
        var cookie = Set.Prop(s, "cookie", mesh, at + new Vector3(0, 0.033f, 0), Materials.Lit(Palette.DoughBaked, 0.3f));
        Breakable(cookie, mesh);
        var pre = cookie.AddComponent<Prefracture>();
        pre.random = new GameRandom(7);
        pre.fractureOptions = new FractureOptions { fragmentCount = 6, yAxis = false, insideMaterial = Materials.Lit(CookieInside, 0.2f) };
        pre.triggerOptions = new TriggerOptions { triggerType = TriggerType.Trigger, filterCollisionsByTag = true, triggerAllowedTags = [ContactTags.Hammer] };
        pre.separationSpeed = 0.9f;
        pre.ComputeFracture();
        if (pre.fragmentRoot != null) pre.fragmentRoot.AddComponent<TreatBreakFeedback>().crumbs = crumbs;
    }

    /// <summary>Food the tap mallet finds and knocks: the crashable tag and layer, a hull and a body.</summary>
    static void Breakable(GameObject food, Mesh mesh)
    {
        food.tag = ContactTags.CrashableObject;
        food.layer = CrashStations.CrashableLayer;
        var shape = food.AddComponent<MeshCollider>();
        shape.sharedMesh = mesh;
        shape.convex = true;
        food.AddComponent<Rigidbody>().isKinematic = true;
    }

    /// <summary>A grain of sand a crumbling piece leaves behind.</summary>
    internal static GameObject Grain(string name, Color color)
    {
        var grain = GameObject.CreateTemplate(name);
        grain.AddComponent<MeshFilter>().sharedMesh = Shapes.Sphere(0.06f, 8, "grain");
        grain.AddComponent<MeshRenderer>().sharedMaterial = Materials.Lit(color, 0.2f);
        grain.AddComponent<SphereCollider>().radius = 0.06f;
        grain.AddComponent<Rigidbody>().mass = 0.05f;
        return grain;
    }
}
