namespace KitchenDays.Content;

/// <summary>
/// The mesh-splitting tests ("MeshSplitTests") on the workshop counter: a cucumber with a slice on it cut by the
/// slicing test's plane when the knife enters, a block shattered by random planes as it falls in, a block split in
/// a trigger with its index lists logged, and a melon that splits at every press until its pieces are small.
/// </summary>
public static class MeshSplitTestsScene
{
    public const string Name = "MeshSplitTests";
    public const int CutableLayer = 20;

    public static void Build(SceneBuilder s)
    {
        LayerMask.SetLayerName(CutableLayer, ContactTags.Cutable);
        WorkshopCounter.Build(s);
        var root = s.Create("mesh split tests").transform;
        var director = root.gameObject.AddComponent<MeshSplitDirector>();
        var cross = Materials.Lit(Color.FromHex("#F4EBD0"), 0.2f, "cross section");
        root.gameObject.AddComponent<RavelNewFracture>();

        // Slicing: the plane stands upright through the cucumber; its trigger sits above the cucumber (a cutable thing
        // inside it would set it off) and the knife, tagged "Cutable", drops into it.
        var slicer = Set.Empty(root, "slice test", new Vector3(-0.38f, 0.5f, 0.7f), new Vector3(0, 0, 90));
        var zone = slicer.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        zone.size = new Vector3(0.2f, 0.05f, 0.5f);
        var slice = slicer.AddComponent<RavelTestSlice>();
        slice.sphereRadius = 0.5f;
        slice.crossMat = cross;
        slice.cutableLayer = 1 << CutableLayer;
        var cucumber = Set.Prop(root, "cucumber", Shapes.Capsule(0.08f, 0.6f, 16), new Vector3(-0.38f, 0.08f, 0.7f), new Vector3(0, 0, 90), Materials.Lit(Palette.Cucumber, 0.4f));
        Cutable(cucumber, kinematic: true);
        Set.Prop(cucumber.transform, "cucumber band", Shapes.Torus(0.085f, 0.012f, 20, 6), Vector3.Zero, Materials.Lit(Palette.Lettuce, 0.3f));
        var knife = Set.Prop(root, "test knife", Shapes.Box(new Vector3(0.02f, 0.3f, 0.4f)), new Vector3(-0.38f, 0.85f, 0.7f), Materials.Lit(Palette.Steel, 0.9f));
        knife.tag = ContactTags.Cutable;
        knife.AddComponent<BoxCollider>().size = new Vector3(0.02f, 0.3f, 0.4f);
        knife.AddComponent<Rigidbody>().isKinematic = true;
        director.knife = knife.transform;

        // Shattering: a block falls into the crash test's trigger.
        var crash = Set.Empty(root, "crash test", new Vector3(-0.38f, 0.15f, 0.05f));
        var crashZone = crash.AddComponent<BoxCollider>();
        crashZone.isTrigger = true;
        crashZone.size = new Vector3(0.5f, 0.3f, 0.5f);
        crash.AddComponent<RavelTestCrash>().crossMat = cross;
        director.crashBlock = Block(root, "crash block", new Vector3(-0.38f, 0.9f, 0.05f), Palette.Cheese);

        // Splitting in a trigger, with this trigger's rounds.
        var split = Set.Empty(root, "mesh destroy test", new Vector3(0.3f, 0.15f, 0.05f));
        var splitZone = split.AddComponent<BoxCollider>();
        splitZone.isTrigger = true;
        splitZone.size = new Vector3(0.5f, 0.3f, 0.5f);
        split.AddComponent<RavelTestMeshDestroy>().CutCascades = 2;
        var meshBlock = Block(root, "split block", new Vector3(0.3f, 0.9f, 0.05f), Palette.Chocolate);
        meshBlock.gameObject.AddComponent<RavelTestMeshDestroy>().ExplodeForce = 40;
        director.meshBlock = meshBlock;

        // Splitting at every press, bounded by the smallest part.
        var melon = Set.Prop(root, "melon", Shapes.Sphere(0.22f, 20), new Vector3(0.38f, 0.22f, 0.7f), Materials.Lit(Palette.Mint, 0.5f));
        melon.AddComponent<SphereCollider>().radius = 0.22f;
        melon.AddComponent<Rigidbody>();
        var destroy = melon.AddComponent<RavelTestDestroy>();
        destroy.CutCascades = 1;
        destroy.ExplodeForce = 30;
        destroy.MinPartSize = 0.1f;
        director.melon = destroy;
    }

    static void Cutable(GameObject go, bool kinematic)
    {
        go.tag = ContactTags.Cutable;
        go.layer = CutableLayer;
        var mesh = go.GetComponent<MeshFilter>()!.sharedMesh!;
        var shape = go.AddComponent<MeshCollider>();
        shape.sharedMesh = mesh;
        shape.convex = true;
        go.AddComponent<Rigidbody>().isKinematic = kinematic;
    }

    static Rigidbody Block(Transform root, string name, Vector3 at, Color color)
    {
        var block = Set.Prop(root, name, Shapes.RoundedBox(new Vector3(0.26f, 0.26f, 0.26f), 0.03f), at, Materials.Lit(color, 0.4f));
        Cutable(block, kinematic: true);
        return block.GetComponent<Rigidbody>()!;
    }
}
