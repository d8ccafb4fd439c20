using BenchmarkDotNet.Attributes;

namespace KitchenDays.Bench;

/// <summary>
/// 200 boxes dropped in a loose stack onto a floor; one run is 100 physics steps (2 s of play) from the drop,
/// so it covers falling, the first impacts and settling. Steps per second = 100 / mean time.
/// </summary>
[MemoryDiagnoser]
[InProcess] // the bench project and its assembly have different names, which the out-of-process runner cannot follow
public class PhysicsBench
{
    const int Boxes = 200;
    public const int StepsPerRun = 100;
    GameHost? _host;
    PhysicsWorld? _world;

    [IterationSetup]
    public void Setup()
    {
        _host = new GameHost(HostOptions.ForTests());
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(60, 1, 60);
        for (int i = 0; i < Boxes; i++)
        {
            var box = new GameObject("Box" + i);
            box.transform.position = new Vector3(i % 10 * 1.5f - 7f, 1f + i / 50 * 1.5f, i / 10 % 5 * 1.5f - 3f);
            box.transform.rotation = Quaternion.CreateFromYawPitchRoll(i * 0.3f, i * 0.1f, 0f);
            box.AddComponent<BoxCollider>();
            box.AddComponent<Rigidbody>();
        }
        _world = _host.GetSystem<PhysicsSystem>().world;
    }

    [Benchmark(OperationsPerInvoke = StepsPerRun)]
    public void Step200Boxes()
    {
        for (int i = 0; i < StepsPerRun; i++) _world!.Step(0.02f);
    }

    [IterationCleanup]
    public void Cleanup() => _host?.Dispose();
}
