using BenchmarkDotNet.Attributes;

namespace KitchenDays.Bench;

/// <summary>Cap triangulation of a star-shaped outline of N points (growth in N), and single cuts of two mesh sizes.</summary>
[MemoryDiagnoser]
public class SlicingBenchmarks
{
    [Params(16, 256, 4096, 100_000)]
    public int N;

    /// <summary>Radius spread of the outline: 0.4 is spiky (worst case for edge forcing), 0.001 a smooth cut outline.</summary>
    [Params(0.4f, 0.001f)]
    public float Spread;

    List<Vector3> points = [];
    List<EdgeConstraint> edges = [];

    [GlobalSetup]
    public void Setup() => (points, edges) = SlicingMeshes.StarOutline(N, 42, Spread);

    [Benchmark]
    public int Triangulate()
    {
        // The triangulator rewrites edge records; give it fresh ones each run.
        var copy = new List<EdgeConstraint>(edges.Count);
        foreach (var e in edges) copy.Add(new EdgeConstraint(e.v1, e.v2));
        return new ConstrainedTriangulator(points, -Vector3.UnitY, copy).Triangulate().Count;
    }
}

[MemoryDiagnoser]
public class SlicingCutBenchmarks
{
    [Params(2_000, 20_000)]
    public int Triangles;

    Mesh mesh = new();

    [GlobalSetup]
    public void Setup()
    {
        int side = (int)MathF.Round(MathF.Sqrt(Triangles / 2f));
        mesh = SlicingMeshes.Sphere(side, side);
    }

    [Benchmark]
    public int CutOnce()
    {
        MeshSlicer.Slice(new FragmentData(mesh), new Vector3(0.3f, 1, -0.2f), new Vector3(0.05f, 0.1f, 0), Vector2.One,
            Vector2.Zero, out var top, out var bottom);
        return top.triangleCount + bottom.triangleCount;
    }
}
