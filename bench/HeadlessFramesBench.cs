/*
 * Times one host tick over a scene of `objects` game objects, each carrying a single behaviour.
 * `moveTransforms` picks that behaviour: Spinner writes a rotation on every update, while Idle
 * only bumps a counter. The gap between the two results is therefore the price of moving
 * transforms, on top of calling the updates.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace KitchenDays.Bench;

/// <summary>One headless frame of a scene of 1,000 objects, each with one behaviour that moves its transform.</summary>
[Config(typeof(ShortInProcess))]
[MemoryDiagnoser]
public class HeadlessFramesBench
{
    /// <summary>A short run inside this process (the bench project's assembly name differs from its file name).</summary>
    sealed class ShortInProcess : ManualConfig
    {
        public ShortInProcess() => AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance));
    }

    sealed class Spinner : Behaviour
    {
        float _angle;
        protected override void Update()
        {
            // Scaling by the frame time gives 90 degrees per second whatever the frame rate; a
            // 0.02 s frame adds 1.8 degrees.
            _angle += 90f * Time.deltaTime;
            transform.localRotation = Mathx.Euler(0, _angle, 0);
        }
    }

    sealed class Idle : Behaviour
    {
        public int frames;
        protected override void Update() => frames++;
    }

    GameHost _host = null!;

    [Params(1000)]
    public int objects;

    [Params(false, true)]
    public bool moveTransforms;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost(HostOptions.ForTests());
        // Copied to locals so that the scene builder captures plain values, not this instance.
        int n = objects;
        bool move = moveTransforms;
        SceneManager.Register("Bench", b =>
        {
            for (int i = 0; i < n; i++)
            {
                var go = b.Create("obj" + i);
                if (move) go.AddComponent<Spinner>();
                else go.AddComponent<Idle>();
            }
        });
        SceneManager.LoadScene("Bench");
        // These frames run before timing starts, which keeps the scene's opening work out of the
        // results.
        _host.RunFrames(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Tick();
}
