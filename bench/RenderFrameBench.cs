using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using KitchenDays.Content;
using KitchenDays.Engine.Raylib;

namespace KitchenDays.Bench;

/// <summary>
/// The demo kitchen drawn at 540 x 960 in a real window (run under xvfb-run on machines without a display;
/// there it measures Mesa's software GL). Frames are uncapped and without vsync.
/// </summary>
[Config(typeof(InProcessShort))]
public class RenderFrameBench
{
    /// <summary>In this process: the window and its GL context belong to the thread that made them.</summary>
    sealed class InProcessShort : ManualConfig
    {
        public InProcessShort() => AddJob(Job.Default.WithWarmupCount(3).WithIterationCount(8).WithToolchain(InProcessEmitToolchain.Instance));
    }

    GameWindow window = null!;
    GameHost host = null!;

    [Params(true, false)]
    public bool Msaa;

    [Params(true, false)]
    public bool Shadows;

    [GlobalSetup]
    public void Setup()
    {
        window = new GameWindow(new WindowOptions { vsync = false, resizable = false, targetFps = 0, antiAliasing = Msaa ? AntiAliasing.Msaa4x : AntiAliasing.Off,
            fontPath = Path.Combine(AppContext.BaseDirectory, "Fonts", "Comfortaa-Bold.ttf") });
        host = new GameHost(new HostOptions { input = window.input, screenWidth = 540, screenHeight = 960 });
        GameContent.Register();
        SceneManager.LoadScene(DemoKitchenScene.Name);
        host.RunFrames(1);
        if (!Shadows)
            foreach (var light in host.GetSystem<RenderRegistry>().lights) light.shadows = LightShadows.None;
        for (int i = 0; i < 10; i++) window.Step(host);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        window.Dispose();
        host.Dispose();
    }

    /// <summary>Game step plus drawing and presenting.</summary>
    [Benchmark]
    public void WholeFrame() => window.Step(host);

}
