using BenchmarkDotNet.Attributes;
using KitchenDays.Game;

namespace KitchenDays.Bench;

/// <summary>
/// The hammer's work on food, headless: one frame of pressing a 64 x 64 (4,096-vertex) sand mound with the tip in
/// its middle, normals and the mesh upload included. Each call starts from the raised mound, so every vertex under
/// the tip really moves. One crash break of a 2,048-triangle model with two cut rounds, the chunk objects (mesh,
/// convex collider, body, manager) included; one blade cut of a fruit of the same size.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(QuickInProcessConfig))]
public class SmashingBenchmarks
{
    GameHost? _host;
    SandController? _sand;
    Vector3[] _mound = [];

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost(HostOptions.ForTests());
        var tip = new GameObject(SandController.HammerPointName);
        tip.transform.position = new Vector3(0, 0.05f, 0);
        var sand = new GameObject("sand");
        sand.AddComponent<MeshFilter>().sharedMesh = Grid(64, 3f);
        sand.AddComponent<MeshRenderer>();
        _sand = sand.AddComponent<SandController>();
        _sand.radiusDown = 0.6f;
        _sand.radiusUp = 0.9f;
        _sand.deformationStrength = 0.3f;
        _sand.speed = 2f;
        _sand.radiusOfSandAtStart = 1.2f;
        _sand.isSpawnToHammerPoint = false;
        _host.RunFrames(1);
        _sand.SpawnSand();
        _mound = (Vector3[])_sand.modifiedVerts.Clone();
    }

    [Benchmark]
    public bool SandPressFrame4kVertices()
    {
        Array.Copy(_mound, _sand!.modifiedVerts, _mound.Length);
        return _sand.SandInteractiveWithHammer(_sand.deformationStrength);
    }

    Mesh? _nut;
    Material? _shell;

    [Benchmark]
    public int CrashBreak2kTriangles() => Break(withFirstFrame: false);

    /// <summary>The same break and the next frame, in which the chunks' hulls and bodies join the physics world.</summary>
    [Benchmark]
    public int CrashBreak2kTrianglesAndItsFrame() => Break(withFirstFrame: true);

    int Break(bool withFirstFrame)
    {
        _nut ??= SlicingMeshes.Sphere(32, 32);
        _shell ??= new Material(Shader.Lit);
        var food = new GameObject("nut");
        food.AddComponent<MeshFilter>().sharedMesh = _nut;
        food.AddComponent<MeshRenderer>().sharedMaterial = _shell;
        var breaker = food.AddComponent<CrashObjectManager>();
        breaker.CutCascades = 2;
        breaker.ExplodeForce = 50;
        breaker.DestroyMesh();
        if (withFirstFrame) _host!.RunFrames(1);
        int made = 0;
        foreach (var part in breaker.LastParts)
            if (part.Entity != null) { made++; EngineObject.DestroyImmediate(part.Entity); }
        EngineObject.DestroyImmediate(food);
        return made;
    }

    /// <summary>One blade cut of a 2,048-triangle fruit through its middle: capped halves with hulls and bodies, and their frame.</summary>
    [Benchmark]
    public int BladeCut2kTrianglesAndItsFrame()
    {
        _nut ??= SlicingMeshes.Sphere(32, 32);
        _shell ??= new Material(Shader.Lit);
        var fruit = new GameObject("melon");
        fruit.AddComponent<MeshFilter>().sharedMesh = _nut;
        fruit.AddComponent<MeshRenderer>().sharedMaterial = _shell;
        fruit.AddComponent<Sliceable>();
        var halves = Slicer.Slice(Plane.Create(new Vector3(0.3f, 1, 0.2f), new Vector3(0, 0.1f, 0)), fruit, 1, null)!;
        _host!.RunFrames(1);
        foreach (var h in halves) EngineObject.DestroyImmediate(h);
        EngineObject.DestroyImmediate(fruit);
        return halves.Length;
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    /// <summary>A flat n x n grid of <paramref name="size"/> units centred on the origin.</summary>
    public static Mesh Grid(int n, float size)
    {
        var v = new Vector3[n * n];
        for (int z = 0; z < n; z++)
            for (int x = 0; x < n; x++)
                v[z * n + x] = new Vector3((x / (n - 1f) - 0.5f) * size, 0, (z / (n - 1f) - 0.5f) * size);
        var idx = new List<int>();
        for (int z = 0; z + 1 < n; z++)
            for (int x = 0; x + 1 < n; x++)
            {
                int a = z * n + x, b = a + 1, c = a + n, d = c + 1;
                idx.AddRange([a, c, b, b, c, d]);
            }
        var m = new Mesh("sand grid") { vertices = v };
        m.triangles = [.. idx];
        m.RecalculateNormals();
        m.RecalculateBounds();
        return m;
    }
}
