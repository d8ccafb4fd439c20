using System.Diagnostics;
using KitchenDays.Content;
using KitchenDays.Engine.Raylib;
using KitchenDays.Game;

namespace KitchenDays.Bench;

/// <summary>
/// `dotnet run -c Release --project bench -- --frame-table [FRAMES] [full|fast]`: in one window at 540 x 960 and one
/// process, draws a trivial floor scene (clear and one cube) and each of Home, the first five days and the ending, and
/// prints each scene's median and 99th-percentile frame and its ratio to the floor; the lit shader variant is the
/// window's own choice unless named. Measuring everything in one run keeps the ratios comparable on a shared machine.
/// With "passes", each scene then draws as many frames again with <see cref="PassTimings"/> on and prints where the
/// time went: each pass's milliseconds (the GL finished at every pass boundary) and the fragments it shaded, also as a
/// multiple of the view's pixels (overdraw).
/// Run under xvfb-run where there is no display.
/// </summary>
public static class FrameTableCommand
{
    const string FloorScene = "BenchFloor";

    public static bool TryRun(string[] args)
    {
        if (args.Length < 1 || args[0] != "--frame-table") return false;
        int frames = args.Length > 1 && int.TryParse(args[1], out var n) ? n : 300;
        bool passes = args.Contains("passes");
        var shading = args.Contains("fast") ? Shading.Fast : args.Contains("full") ? Shading.Full : Shading.Auto;
        var folder = Path.Combine(Path.GetTempPath(), "kd-frame-table-" + Environment.ProcessId);
        using var window = new GameWindow(new WindowOptions
        {
            vsync = false, resizable = false, targetFps = 0, shading = shading,
            fontPath = Path.Combine(AppContext.BaseDirectory, "Fonts", "Comfortaa-Bold.ttf"),
        });
        using var host = new GameHost(new HostOptions { input = window.input, screenWidth = 540, screenHeight = 960, dataFolder = folder, deleteDataFolderOnDispose = true, seed = 1 });
        GameContent.Register();
        SceneManager.Register(FloorScene, BuildFloor);
        Console.WriteLine($"GL renderer: {window.glRenderer}; anti-aliasing: {window.antiAliasing}; shading: {window.shading}; load average before: {LoadAverage()}");
        var probe = passes ? new PassTimings() : null;
        if (probe != null) Console.WriteLine($"pass breakdown on; fragments counted as {(probe.fragmentMeasure.Length > 0 ? probe.fragmentMeasure : "(not available)")}");

        var rows = new List<(string name, (double median, double p99, double cpu) ms)>
        {
            ("floor (clear + one cube)", Measure(window, host, FloorScene, null, frames, probe)),
            ("Home", Measure(window, host, HomeScene.Name, null, frames, probe)),
        };
        for (int day = 0; day < 5; day++) rows.Add(($"day {day + 1}", Measure(window, host, GamePlayScene.Name, day, frames, probe)));
        rows.Add(("ending", Measure(window, host, PreviewScenes.Ending, 0, frames, probe)));

        double floor = rows[0].ms.median;
        Console.WriteLine($"| scene | median ms | p99 ms | median / floor | CPU ms a frame, all threads |");
        Console.WriteLine($"|---|---:|---:|---:|---:|");
        foreach (var (name, (median, p99, cpu)) in rows) Console.WriteLine($"| {name} | {median:F2} | {p99:F2} | {median / floor:F1}x | {cpu:F1} |");
        Console.WriteLine($"load average after: {LoadAverage()}");
        return true;
    }


    static (double median, double p99, double cpu) Measure(GameWindow window, GameHost host, string scene, int? level, int frames, PassTimings? probe)
    {
        if (level is int l)
        {
            Settings.SetInt(SaveManager.CurrentLevelIdKey, l);
            Settings.SetInt(SaveManager.CurrentLevelTextIdKey, l + 1);
        }
        SceneManager.LoadScene(scene);
        // Let the scene open: loads, dialogs sliding in, the first task's hint.
        for (int i = 0; i < 120; i++) window.Step(host);
        var times = new double[frames];
        var watch = new Stopwatch();
        // The process's processor time over the timed frames (the main thread and the rasterizer's): the work a frame
        // takes, which a busy machine stretches far less than it stretches the wall time.
        var cpu0 = Process.GetCurrentProcess().TotalProcessorTime;
        for (int i = 0; i < frames; i++)
        {
            watch.Restart();
            window.Step(host);
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        double cpu = (Process.GetCurrentProcess().TotalProcessorTime - cpu0).TotalMilliseconds / frames;
        Array.Sort(times);
        Console.WriteLine($"{scene} {level}: {window.renderer.lastTriangles} triangles drawn, {window.renderer.lastShadowTriangles} in the shadow pass, {window.renderer.lastDrawCalls} draw calls");
        if (probe != null) PrintPasses(window, host, probe, frames);
        return (times[frames / 2], times[(int)Math.Min(frames - 1, Math.Ceiling(frames * 0.99) - 1)], cpu);
    }

    static void PrintPasses(GameWindow window, GameHost host, PassTimings probe, int frames)
    {
        probe.Reset();
        window.timings = probe;
        for (int i = 0; i < frames; i++) window.Step(host);
        window.timings = null;
        var means = probe.Means();
        double total = means.Sum(m => m.ms);
        double pixels = window.CurrentLayout().width * (double)window.CurrentLayout().height;
        Console.WriteLine($"  | pass | ms | share | fragments | x view |");
        foreach (var (pass, ms, fragments) in means)
            Console.WriteLine($"  | {pass} | {ms:F2} | {ms / total:P0} | {fragments:N0} | {fragments / pixels:F2} |");
        Console.WriteLine($"  | all (probed) | {total:F2} | | {means.Sum(m => m.fragments):N0} | {means.Sum(m => m.fragments) / pixels:F2} |");
    }

    static void BuildFloor(SceneBuilder s)
    {
        RenderSettings.Reset();
        var cam = s.Create<Camera>("Main Camera");
        cam.gameObject.tag = Camera.MainCameraTag;
        cam.transform.position = new Vector3(0, 1, -4);
        cam.transform.rotation = Mathx.Euler(10, 0, 0);
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = Palette.Wall;
        KitchenStage.Sun(s, new Vector3(0.3f, -1, 0.4f)).shadows = LightShadows.None;
        MeshObject.Create(s, "cube", Shapes.Box(Vector3.One), Vector3.Zero, 30, Material.Lit(Palette.Tomato, "cube"));
    }

    static string LoadAverage()
    {
        try { return string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)); }
        catch (IOException) { return "n/a"; }
    }
}
