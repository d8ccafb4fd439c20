using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using KitchenDays.Content;
using KitchenDays.Engine.Raylib;
using KitchenDays.Game;

namespace KitchenDays.Bench;

/// <summary>
/// The chocolate-milk pour mid-stream at 540 x 960 in a real window (xvfb-run where there is no display), with the
/// metaball feature on and off in the same run: the difference is what drawing the liquid as one blob costs.
/// </summary>
[Config(typeof(InProcessShort))]
public class MetaballFrameBench
{
    sealed class InProcessShort : ManualConfig
    {
        public InProcessShort() => AddJob(Job.Default.WithWarmupCount(3).WithIterationCount(10).WithToolchain(InProcessEmitToolchain.Instance));
    }

    GameWindow window = null!;
    GameHost host = null!;

    [Params(false, true)]
    public bool Metaballs;

    [GlobalSetup]
    public void Setup()
    {
        window = new GameWindow(new WindowOptions { vsync = false, resizable = false, targetFps = 0,
            fontPath = Path.Combine(AppContext.BaseDirectory, "Fonts", "Comfortaa-Bold.ttf") });
        host = new GameHost(new HostOptions { input = window.input, screenWidth = 540, screenHeight = 960,
            dataFolder = Path.Combine(Path.GetTempPath(), "kd-bench-metaballs") });
        GameContent.Register();
        int day = GameLevels.Design(new IngredientCatalogue()).LevelGroup.FindIndex(l => l.ModeName == PourLevels.ChocolateDay);
        Settings.SetInt(SaveManager.CurrentLevelIdKey, day);
        SceneManager.LoadScene(GamePlayShowcaseScene.TaskName(1));
        host.RunFrames(1);
        // Pour for as long as the benchmark runs.
        foreach (var t in EngineObject.FindObjectsOfType<PourWaterTask>()) t.totalWaterUnit = 1e6f;
        // Off: the liquid is drawn by the standard passes as plain soft particles.
        var pipeline = KitchenPipeline.Asset();
        foreach (var f in pipeline.rendererFeatures) if (f != null) f.isActive = Metaballs;
        pipeline.layerMask = Metaballs ? ~(1 << KitchenPipeline.LiquidLayer) : -1;
        for (int i = 0; i < 150; i++) window.Step(host);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        var pipeline = KitchenPipeline.Asset();
        foreach (var f in pipeline.rendererFeatures) if (f != null) f.isActive = true;
        pipeline.layerMask = ~(1 << KitchenPipeline.LiquidLayer);
        window.Dispose();
        host.Dispose();
    }

    /// <summary>Game step plus drawing and presenting.</summary>
    [Benchmark]
    public void WholeFrame() => window.Step(host);
}
