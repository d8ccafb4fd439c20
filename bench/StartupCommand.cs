using System.Diagnostics;
using KitchenDays.Content;
using KitchenDays.Engine.Raylib;
using KitchenDays.Game;

namespace KitchenDays.Bench;

/// <summary>
/// `dotnet run -c Release --project bench -- --startup`: starts the game as the program does (code warm-up, host, content,
/// services, window, first scene, the window's paced loop) on a fresh data folder and prints the wall time from
/// process start to the first drawn frame and to an interactive Home (its menu up and the loading screen gone),
/// with the longest frame on the way.
/// </summary>
public static class StartupCommand
{
    public static bool TryRun(string[] args)
    {
        if (args.Length < 1 || args[0] != "--startup") return false;
        var started = Process.GetCurrentProcess().StartTime;
        CodeWarmup.Start(typeof(GameHost), typeof(GameContent), typeof(MenuHome), typeof(GameWindow));
        GameContent.PrepareArt();
        double Since() => (DateTime.Now - started).TotalMilliseconds;
        var folder = Path.Combine(Path.GetTempPath(), "kd-startup-" + Environment.ProcessId);
        using var host = new GameHost(new HostOptions { clock = new SystemClock(), wallClock = new SystemWallClock(), screenWidth = 540, screenHeight = 960, dataFolder = folder, deleteDataFolderOnDispose = true });
        GameContent.Register();
        GameServicesLaunch.Init();
        double beforeWindow = Since();
        using var window = new GameWindow(new WindowOptions { fontPath = Path.Combine(AppContext.BaseDirectory, "Fonts", "Comfortaa-Bold.ttf") });
        double windowOpen = Since();
        SceneManager.LoadScene(BootScene.Name);
        double bootBuilt = Since();
        var pacer = new FramePacer(host.clock);
        double firstFrame = -1, longest = 0;
        int longestAt = 0, frame = 0;
        var watch = new Stopwatch();
        var detail = new List<string>();
        while (Since() < 15000)
        {
            watch.Restart();
            pacer.Run(host);
            double tick = watch.Elapsed.TotalMilliseconds;
            window.Step(host, tick: false);
            frame++;
            double ms = watch.Elapsed.TotalMilliseconds;
            if (frame <= 4 || ms > 100) detail.Add($"frame {frame}: game {tick:F0} ms, drawing {ms - tick:F0} ms ({SceneManager.GetActiveScene().name})");
            if (ms > longest) { longest = ms; longestAt = frame; }
            if (firstFrame < 0) firstFrame = Since();
            var loading = GameObject.Find("LoadingObj");
            if (MenuHome.Instance != null && SceneManager.GetActiveScene().name == HomeScene.Name && (loading == null || !loading.activeInHierarchy)) break;
        }
        foreach (var d in detail) Console.WriteLine(d);
        Console.WriteLine($"boot scene built {bootBuilt:F0} ms; host and content {beforeWindow:F0} ms, window open {windowOpen:F0} ms, first frame {firstFrame:F0} ms, interactive Home {Since():F0} ms after process start; longest frame {longest:F0} ms (frame {longestAt} of {frame}); load {File.ReadAllText("/proc/loadavg").Trim()}");
        return true;
    }
}
