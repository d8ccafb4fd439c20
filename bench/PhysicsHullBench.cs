using BenchmarkDotNet.Attributes;

namespace KitchenDays.Bench;

/// <summary>The hull builder on a sliced half's worth of vertices and on a fragment's worth.</summary>
[MemoryDiagnoser]
[InProcess] // the bench project and its assembly have different names, which the out-of-process runner cannot follow
public class PhysicsHullBench
{
    Vector3[] _points = [];

    [Params(200, 10000)]
    public int PointCount;

    [GlobalSetup]
    public void Setup()
    {
        var rnd = new Random(3);
        _points = new Vector3[PointCount];
        for (int i = 0; i < PointCount; i++)
        {
            // A lumpy ball with duplicated seam vertices, as mesh vertex lists have.
            var d = Vector3.Normalize(new Vector3(rnd.NextSingle() - 0.5f, rnd.NextSingle() - 0.5f, rnd.NextSingle() - 0.5f));
            _points[i] = i % 7 == 0 && i > 0 ? _points[i - 1] : d * (1f + 0.2f * rnd.NextSingle());
        }
    }

    [Benchmark]
    public int BuildHull() => ConvexHullBuilder.Build(_points).points.Count;
}
