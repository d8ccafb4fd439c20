using BenchmarkDotNet.Attributes;

namespace KitchenDays.Bench;

/// <summary>Rays and sphere overlaps against 200 resting boxes: the cost a pointer pick or a particle test pays.</summary>
[MemoryDiagnoser]
[InProcess] // the bench project and its assembly have different names, which the out-of-process runner cannot follow
public class PhysicsQueryBench
{
    const int Queries = 1000;
    GameHost? _host;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost(HostOptions.ForTests());
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(60, 1, 60);
        for (int i = 0; i < 200; i++)
        {
            var box = new GameObject("Box" + i);
            box.transform.position = new Vector3(i % 20 * 1.5f - 15f, 0.5f, i / 20 * 1.5f - 7f);
            box.AddComponent<BoxCollider>();
            box.AddComponent<Rigidbody>();
        }
        _host.RunFrames(60);
    }

    [Benchmark(OperationsPerInvoke = Queries)]
    public int RaycastDown()
    {
        int hits = 0;
        for (int i = 0; i < Queries; i++)
            if (Physics.Raycast(new Vector3(i % 40 * 0.75f - 15f, 10f, i / 40 * 0.6f - 7f), -Vector3.UnitY, out var hit) && hit.rigidbody != null) hits++;
        return hits;
    }

    [Benchmark(OperationsPerInvoke = Queries)]
    public int OverlapSphere()
    {
        int found = 0;
        for (int i = 0; i < Queries; i++)
            found += Physics.OverlapSphere(new Vector3(i % 40 * 0.75f - 15f, 0.5f, i / 40 * 0.6f - 7f), 0.6f).Length;
        return found;
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();
}
