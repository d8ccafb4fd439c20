/*
 * Times whole host ticks while a particle stream pours onto a vessel among 200 crates. Setup
 * builds the counter, crates, vessel and stream, then runs the pour up to its working load and
 * checks it before any timing. `Bodies` decides only whether the crates get a Rigidbody, so the
 * two results differ by the cost of those bodies.
 */
using KitchenDays.Game;

using BenchmarkDotNet.Attributes;

namespace KitchenDays.Bench;

/// <summary>
/// A pouring stream headless: about 300 live drops, each cast against the physics world every frame (a counter
/// scattered with 200 boxes), reaching a vessel whose pour task counts them. One op = one whole frame.
/// </summary>
[Config(typeof(QuickInProcessConfig))]
[MemoryDiagnoser]
public class PouringStreamBench
{
    GameHost host = null!;

    /// <summary>With 200 resting bodies (their physics steps count too) or the same boxes as static colliders.</summary>
    [Params(false, true)]
    public bool Bodies;
    ParticleSystem stream = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(HostOptions.ForTests());
        var floor = new GameObject("counter");
        floor.transform.position = new Vector3(0, -0.5f, 0);
        floor.transform.localScale = new Vector3(40, 1, 40);
        floor.AddComponent<BoxCollider>();
        // The fixed seed gives the same crate layout for both values of `Bodies`.
        var rng = new GameRandom(3);
        for (int i = 0; i < 200; i++)
        {
            var box = new GameObject("crate " + i);
            box.transform.position = new Vector3(rng.Range(-15f, 15f), 0.5f, rng.Range(-15f, 15f));
            box.AddComponent<BoxCollider>();
            if (Bodies) box.AddComponent<Rigidbody>();
        }
        var vessel = new GameObject("vessel");
        vessel.transform.position = new Vector3(0, 0.5f, 0);
        vessel.AddComponent<BoxCollider>();
        var task = vessel.AddComponent<PourWaterTask>();
        // A target this large keeps the pour from being completed while frames are timed.
        task.totalWaterUnit = 1e6f;
        task.StartTask();

        var go = new GameObject("stream") { tag = WaterHits.WaterTag };
        go.transform.position = new Vector3(0, 2.2f, 0);
        go.transform.rotation = Mathx.Euler(90, 0, 0);
        stream = go.AddComponent<ParticleSystem>();
        stream.useAutoRandomSeed = false;
        stream.main.startLifetime = 1.3f;
        stream.main.startSpeed = 0.3f;
        stream.main.gravityModifier = 0.3f;
        stream.main.maxParticles = 400;
        stream.main.simulationSpace = ParticleSystemSimulationSpace.World;
        stream.shape.angle = 12;
        // 250 drops a second living 1.3 s settle at about 325, under the cap of 400; the zero
        // lifetime loss below keeps collisions from shortening their lives.
        stream.emission.rateOverTime = 250;
        stream.collision.enabled = true;
        stream.collision.lifetimeLoss = 0;
        stream.collision.bounce = 0.2f;
        stream.Play();
        host.RunFrames(150);
        // Setup fails here instead of letting the benchmark time a stream that is too thin or that
        // misses the vessel.
        if (stream.particleCount < 280) throw new InvalidOperationException("the stream holds only " + stream.particleCount + " drops");
        if (task.waterUnit <= 0) throw new InvalidOperationException("no drop reached the vessel");
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public int Frame()
    {
        host.Tick();
        return stream.particleCount;
    }
}
