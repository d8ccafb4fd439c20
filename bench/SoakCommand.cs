using System.Diagnostics;
using System.Reflection;
using KitchenDays.Content;
using KitchenDays.Engine.Raylib;
using KitchenDays.Game;

namespace KitchenDays.Bench;

/// <summary>
/// `dotnet run -c Release --project bench -- --soak MINUTES [CSV]`: the real window at 540 x 960 with the test
/// project's player bot (loaded from tests/Game.Tests/bin/Release) playing days in a loop from the first scene:
/// Home, Play, the day, Skip on the ending, Home again. Every 10 s of wall time it writes the resident set, the
/// managed heap, the days played so far and the saved level id (which day comes next). Ads are switched off (fill 0) so nothing waits for a close button.
/// Build the tests in Release first: `dotnet build -c Release tests/Game.Tests`.
/// </summary>
public static class SoakCommand
{
    public static bool TryRun(string[] args)
    {
        if (args.Length < 2 || args[0] != "--soak" || !double.TryParse(args[1], out var minutes)) return false;
        string csv = args.Length > 2 ? args[2] : "soak.csv";
        var botType = LoadBot();
        var folder = Path.Combine(Path.GetTempPath(), "kd-soak-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, AdSimSettings.FileName), """{ "mediation": { "fill": 0 }, "backfill": { "fill": 0 } }""");

        var pointer = new ScriptedPointer();
        using var host = new GameHost(new HostOptions { input = pointer, screenWidth = 540, screenHeight = 960, dataFolder = folder, deleteDataFolderOnDispose = true, seed = 1 });
        GameContent.Register();
        GameServicesLaunch.Init();
        using var window = new GameWindow(new WindowOptions { vsync = false, resizable = false, targetFps = 0,
            fontPath = Path.Combine(AppContext.BaseDirectory, "Fonts", "Comfortaa-Bold.ttf") });
        SceneManager.LoadScene(BootScene.Name);

        var wall = Stopwatch.StartNew();
        var end = TimeSpan.FromMinutes(minutes);
        var next = TimeSpan.Zero;
        int days = 0;
        using var log = new StreamWriter(csv) { AutoFlush = true };
        log.WriteLine("seconds,rss_mb,managed_mb,gc_committed_mb,days,level_id,day");
        string day = "";
        var self = Process.GetCurrentProcess();
        void Step()
        {
            window.Step(host);
            if (LevelSpawner.Instance?.CurrentLevelData is { } level) day = level.ModeName;
            if (wall.Elapsed < next) return;
            next += TimeSpan.FromSeconds(10);
            self.Refresh();
            log.WriteLine($"{wall.Elapsed.TotalSeconds:F0},{self.WorkingSet64 / 1048576.0:F1},{GC.GetTotalMemory(false) / 1048576.0:F1},{GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0:F1},{days},{SaveManager.Instance.GetCurrentLevelId()},\"{day}\"");
        }
        var bot = Activator.CreateInstance(botType, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, [host], null)!;
        botType.GetProperty("Step")!.SetValue(bot, (Action)Step);
        var playLevel = botType.GetMethod("PlayLevel")!;

        while (wall.Elapsed < end && !host.isQuitting)
        {
            if (MenuEnding.Instance != null && MenuEnding.Instance.Paid == 0)
            {
                for (int i = 0; i < 150; i++) Step(); // the Skip pill fades in
                MenuEnding.Instance?.OnClickSkip();
                days++;
            }
            else if (ModeManager.Instance != null && BotLiveTask(botType) != null) playLevel.Invoke(bot, [180f]);
            else if (MenuHome.Instance != null && SceneLoaderIdle())
            {
                for (int i = 0; i < 30; i++) Step();
                HomeLoopManager.PlayGame();
                for (int i = 0; i < 10; i++) Step();
            }
            Step();
        }
        Console.WriteLine($"{days} days in {wall.Elapsed.TotalMinutes:F1} min; samples in {Path.GetFullPath(csv)}");
        return true;
    }

    static bool SceneLoaderIdle() => SceneManager.GetActiveScene().name == HomeScene.Name;

    static object? BotLiveTask(Type botType) => botType.GetMethod("LiveTask", BindingFlags.Static | BindingFlags.Public)!.Invoke(null, null);

    static Type LoadBot()
    {
        var dir = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../tests/Game.Tests/bin/Release/net10.0"));
        if (!Directory.Exists(dir)) dir = Path.GetFullPath("tests/Game.Tests/bin/Release/net10.0");
        AppDomain.CurrentDomain.AssemblyResolve += (_, e) =>
        {
            var file = Path.Combine(dir, new AssemblyName(e.Name).Name + ".dll");
            return File.Exists(file) ? Assembly.LoadFrom(file) : null;
        };
        var tests = Assembly.LoadFrom(Path.Combine(dir, "KitchenDays.Game.Tests.dll"));
        return tests.GetType("KitchenDays.Game.Tests.Bot.PlayerBot", throwOnError: true)!;
    }
}
