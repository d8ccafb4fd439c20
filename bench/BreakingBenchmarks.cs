using BenchmarkDotNet.Attributes;
using KitchenDays.Game;

namespace KitchenDays.Bench;

/// <summary>
/// Breaking and painting food, headless. A 2,048-triangle model into 10 fragment objects (mesh, hull collider, body),
/// alone and with the next frame in which their hulls and bodies join the physics world. One 0.2-unit brush stamp on a
/// 1024² paintable, a frame of 50 particle stamps plus the CPU side of the dirty-rectangle upload (the rows packed for
/// the GPU), and laying a 2,048-triangle mesh out in UV space once.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(QuickInProcessConfig))]
public class BreakingBenchmarks
{
    GameHost? _host;
    Mesh _ball = new();
    GameObject? _food, _template, _root;
    TexturePainter? _painter;
    readonly GameRandom _random = new(5);
    Color32[] _upload = [];

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost(HostOptions.ForTests());
        _ball = SlicingMeshes.Sphere(32, 32);
        _food = new GameObject("ball");
        _food.AddComponent<MeshFilter>().sharedMesh = _ball;
        _food.AddComponent<MeshRenderer>();
        _food.AddComponent<Rigidbody>().isKinematic = true;
        _template = GameObject.CreateTemplate("Fragment");
        _template.AddComponent<MeshFilter>();
        _template.AddComponent<MeshRenderer>();
        _template.AddComponent<MeshCollider>().convex = true;
        _template.AddComponent<Rigidbody>();
        _root = new GameObject("fragments");
        const int n = Paintable.TEXTURE_SIZE;
        _painter = new TexturePainter(UvSurfaceMap.Build(_ball, n), new Texture2D(n, n), new Texture2D(n, n), new Texture2D(n, n), new Texture2D(n, n));
        _upload = new Color32[n * n];
        _host.RunFrames(1);
    }

    [Benchmark]
    public int TenFragmentObjects() => Fracture(withFrame: false);

    [Benchmark]
    public int TenFragmentObjectsAndTheirFrame() => Fracture(withFrame: true);

    int Fracture(bool withFrame)
    {
        var made = Fragmenter.Fracture(_food!, new FractureOptions(), _template!, _root!.transform, random: new GameRandom(7));
        if (withFrame) _host!.RunFrames(1);
        foreach (var f in made) EngineObject.DestroyImmediate(f);
        return made.Count;
    }

    [Benchmark]
    public PixelRect OneStamp1024() => _painter!.Stamp(_random.onUnitSphere, 0.2f, 0.5f, 1, Color.red, 1);

    [Benchmark]
    public int FiftyStampsAndTheDirtyUpload()
    {
        var shown = PixelRect.Empty;
        var centre = _random.onUnitSphere;
        for (int i = 0; i < 50; i++)
            shown = shown.Union(_painter!.Stamp(centre + _random.insideUnitSphere * 0.2f, _random.Range(0.05f, 0.2f), 1, 1, Color.red, 1));
        var src = _painter!.extended.PixelSpan;
        int n = _painter.extended.width;
        for (int y = 0; y < shown.height; y++)
            src.Slice((shown.yMin + y) * n + shown.xMin, shown.width).CopyTo(_upload.AsSpan(y * shown.width, shown.width));
        return shown.width * shown.height;
    }

    [Benchmark]
    public int IslandLayout2kTriangles1024() => UvSurfaceMap.Build(_ball, Paintable.TEXTURE_SIZE).size;

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();
}
