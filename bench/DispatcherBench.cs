/*
 * Times a batch of `Posts` hand-overs plus the host tick that follows, in a scene whose builder
 * creates one ThreadDispatcher.
 */
using BenchmarkDotNet.Attributes;
using KitchenDays.Game;

namespace KitchenDays.Bench;

/// <summary>Hand-over cost: worker-style posts drained by the main thread in one frame (the frame itself included).</summary>
[MemoryDiagnoser]
[Config(typeof(QuickInProcessConfig))]
public class DispatcherBench
{
    private GameHost host = null!;
    private int ran;
    private Action note = null!;

    [Params(1, 100)]
    public int Posts;

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(HostOptions.ForTests());
        SceneManager.Register("First", b => b.Create<ThreadDispatcher>("dispatcher"));
        SceneManager.LoadScene("First");
        // One delegate is built here and posted every time, so the measured allocations hold no
        // closure per post.
        note = () => ran++;
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public int PostAndDrainOneFrame()
    {
        for (int i = 0; i < Posts; i++) ThreadDispatcher.Post(note);
        host.Tick();
        // The counter is not reset between invocations, so this is a running total.
        return ran;
    }
}
