using System.Diagnostics;
using System.Runtime;
using KitchenDays.Content;
using KitchenDays.Engine.Raylib;
using KitchenDays.Game;

namespace KitchenDays.Bench;

/// <summary>
/// `dotnet run -c Release --project bench -- --startup`: starts the game as the program does (code warm-up, host, content,
/// services, window, first scene, the window's paced loop) on a fresh data folder and prints the wall time from
/// process start to an interactive Home: the end of the first drawn frame that shows Home with its menu up and the
/// loading screen gone. Each step is listed with its wall time and the time the main thread spent compiling code.
/// </summary>
public static class StartupCommand
{
    const string ProfileName = "startup-bench.jitprofile";

    sealed record Step(string name, double start, double end, double jit, string note = "");

    public static bool TryRun(string[] args)
    {
        if (args.Length < 1 || args[0] != "--startup") return false;
        bool firstLaunch = args.Contains("--first-launch");
        var started = Process.GetCurrentProcess().StartTime;
        double Since() => (DateTime.Now - started).TotalMilliseconds;
        double Jit() => System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds;
        var steps = new List<Step>();
        double mark = Since(), jitMark = Jit();
        double enteredMain = mark;
        void Done(string name, string note = "")
        {
            double now = Since(), jit = Jit();
            steps.Add(new Step(name, mark, now, jit - jitMark, note));
            mark = now;
            jitMark = jit;
        }

        // As the game starts, with a profile of the bench's own; a first launch has none yet.
        var cache = CacheFolder.Resolve();
        if (firstLaunch && File.Exists(Path.Combine(cache, ProfileName))) File.Delete(Path.Combine(cache, ProfileName));
        bool profiled = StartupCode.Start(cache, ProfileName, typeof(GameHost), typeof(GameContent), typeof(MenuHome), typeof(GameWindow));
        GameContent.PrepareArt();
        Done(profiled ? (firstLaunch ? "code profile started (first launch)" : "code profile started") : "code warm-up started");
        var folder = Path.Combine(Path.GetTempPath(), "kd-startup-" + Environment.ProcessId);
        using var host = new GameHost(new HostOptions { clock = new SystemClock(), wallClock = new SystemWallClock(), screenWidth = 540, screenHeight = 960, dataFolder = folder, deleteDataFolderOnDispose = true });
        Done("host");
        GameContent.Register();
        GameServicesLaunch.Init();
        Done("scenes registered, services launched");
        using var window = new GameWindow(new WindowOptions { fontPath = Path.Combine(AppContext.BaseDirectory, "Fonts", "Comfortaa-Bold.ttf") });
        Done("window open");
        SceneManager.LoadScene(BootScene.Name);
        Done("Boot scene built");

        var pacer = new FramePacer(host.clock);
        var watch = new Stopwatch();
        int frame = 0;
        bool homeShown = false;
        double coverShown = -1;
        while (!homeShown && Since() < 15000)
        {
            frame++;
            watch.Restart();
            int stepsRun = pacer.Run(host);
            double game = watch.Elapsed.TotalMilliseconds;
            // What this frame draws: Home, its menu up, nothing covering it.
            var loading = GameObject.Find("LoadingObj");
            homeShown = MenuHome.Instance != null && SceneManager.GetActiveScene().name == HomeScene.Name && (loading == null || !loading.activeInHierarchy);
            window.Step(host, tick: false);
            double draw = watch.Elapsed.TotalMilliseconds - game;
            if (coverShown < 0 && loading != null && loading.activeInHierarchy) coverShown = Since();
            Done($"frame {frame}", $"{stepsRun} step(s) {game:F0} ms, drawing {draw:F0} ms, {SceneManager.GetActiveScene().name}{(homeShown ? ", Home shown" : loading != null && loading.activeInHierarchy ? ", under the loading screen" : "")}");
        }

        Console.WriteLine($"{"step",-44} {"from",7} {"to",7} {"wall",7} {"jit",6}  (ms after process start; jit = main thread compiling)");
        Console.WriteLine($"{"runtime start to Main",-44} {0,7:F0} {enteredMain,7:F0} {enteredMain,7:F0}");
        foreach (var group in Group(steps))
            Console.WriteLine($"{group.name,-44} {group.start,7:F0} {group.end,7:F0} {group.end - group.start,7:F0} {group.jit,6:F0}  {group.note}");
        Console.WriteLine(homeShown
            ? $"interactive Home {mark:F0} ms after process start ({frame} frames; the loading screen shown for {mark - coverShown:F0} ms); load {File.ReadAllText("/proc/loadavg").Trim()}"
            : "Home never showed within 15 s");
        return true;
    }

    /// <summary>Quick frames in a row (under the loading screen's minimum time) are summed into one line.</summary>
    static IEnumerable<Step> Group(List<Step> steps)
    {
        Step? run = null;
        int count = 0;
        string first = "";
        foreach (var s in steps)
        {
            bool quick = s.name.StartsWith("frame ") && s.end - s.start < 40 && s.note.Contains("loading screen");
            if (quick)
            {
                if (run == null) first = s.name;
                run = run == null ? s : s with { start = run.start, jit = run.jit + s.jit };
                count++;
                continue;
            }
            if (run != null) { yield return Summed(run, first, count); run = null; count = 0; }
            yield return s;
        }
        if (run != null) yield return Summed(run, first, count);
    }

    static Step Summed(Step last, string first, int count) =>
        count == 1 ? last : last with { name = $"{first}..{last.name["frame ".Length..]}", note = $"{count} quick frames under the loading screen" };
}
