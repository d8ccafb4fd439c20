/*
 * Times cloning a template hierarchy and destroying the clone, with no host tick in between. Setup
 * builds the template once: a root and 20 children, with Piece on all 21 objects and Marker on the
 * children, 41 components besides the transforms. The Piece fields mix plain values, a list, a
 * nested object and references to other objects of the hierarchy.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace KitchenDays.Bench;

/// <summary>Copying a template of 21 objects with 41 components (fields, lists, inner references) and destroying the copy.</summary>
[Config(typeof(ShortInProcess))]
[MemoryDiagnoser]
public class HeadlessFramesInstantiateBench
{
    sealed class ShortInProcess : ManualConfig
    {
        public ShortInProcess() => AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance));
    }

    [Serializable]
    public sealed class Tuning { public float speed = 1, delay = 0.5f; public List<float> steps = [1, 2, 3]; }

    public sealed class Piece : Behaviour
    {
        public GameObject? target;
        public Transform? point;
        public List<GameObject> others = new();
        public Tuning tuning = new();
        public string key = "apple";
        public int score = 3;
        public Vector3 offset = new(1, 2, 3);
        public Color tint = Color.white;
    }

    public sealed class Marker : Behaviour { public float weight = 1; }

    GameHost _host = null!;
    GameObject _template = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost(HostOptions.ForTests());
        _template = GameObject.CreateTemplate("mode");
        var root = _template.AddComponent<Piece>();
        for (int i = 0; i < 20; i++)
        {
            var child = new GameObject("part" + i, _template.transform);
            var p = child.AddComponent<Piece>();
            // These references stay inside the template, one up to the root and one to the child's
            // own transform, so the copy is timed on links as well as values.
            p.target = _template;
            p.point = child.transform;
            child.AddComponent<Marker>();
            root.others.Add(child);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void InstantiateAndDestroy()
    {
        var copy = EngineObject.Instantiate(_template);
        // Destroyed within the same invocation, so clones do not pile up and slow later ones.
        EngineObject.DestroyImmediate(copy);
    }
}
