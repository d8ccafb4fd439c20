using System.Diagnostics;

namespace KitchenDays.Game.Tests.Smoke;

/// <summary>Builds the game program once and runs it as a separate process.</summary>
public static class AppProcess
{
    static readonly Lazy<string> Dll = new(Build);

    public static string RepoRoot
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !File.Exists(Path.Combine(dir.FullName, "src", "App", "App.csproj"))) dir = dir.Parent;
            return dir?.FullName ?? throw new InvalidOperationException("Could not find the repository root");
        }
    }

    public static string? FindOnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(d => Path.Combine(d, tool)).FirstOrDefault(File.Exists);

    static string Build()
    {
        // One output folder per checkout, so worktrees testing side by side do not share builds.
        var id = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(RepoRoot)))[..12];
        var output = Path.Combine(Path.GetTempPath(), "kitchendays-smoke-" + id);
        var (code, _, err) = Run("dotnet", ["build", Path.Combine(RepoRoot, "src", "App", "App.csproj"), "-o", output, "--nologo", "-v", "q"], 240);
        if (code != 0) throw new InvalidOperationException("Building the game failed: " + err);
        return Path.Combine(output, "KitchenDays.dll");
    }

    /// <summary>
    /// Runs the built game with <paramref name="args"/>, under xvfb-run when <paramref name="display"/>. Without a
    /// "--data-dir" of its own the run gets a fresh one, so runs never share the player's folder (or its lock).
    /// </summary>
    public static (int exitCode, string stdout, string stderr) RunGame(IEnumerable<string> args, bool display)
    {
        var (file, all) = Command(args, display);
        var result = Run(file, all, 120, withoutDisplay: !display);
        // xvfb-run -a picks a free display number without a lock, so two runs starting at once (other checkouts testing
        // on the same machine) can pick the same one and one display fails to start: that says nothing about the game.
        for (int retry = 0; display && retry < 3 && result.Item3.Contains("xvfb-run: error"); retry++)
        {
            Thread.Sleep(500 * (retry + 1));
            result = Run(file, all, 120);
        }
        return result;
    }

    /// <summary>Starts the game and returns at once (the caller waits for it, or kills it).</summary>
    public static Process StartGame(IEnumerable<string> args, bool display)
    {
        var (file, all) = Command(args, display);
        return Process.Start(Info(file, all, withoutDisplay: !display))!;
    }

    static (string file, List<string> args) Command(IEnumerable<string> args, bool display)
    {
        var gameArgs = new List<string> { Dll.Value };
        gameArgs.AddRange(args);
        if (!gameArgs.Contains("--data-dir"))
            gameArgs.AddRange(["--data-dir", Path.Combine(Path.GetTempPath(), $"kitchendays-run-{Guid.NewGuid():N}")]);
        if (!display) return ("dotnet", gameArgs);
        var all = new List<string> { "-a", "-s", "-screen 0 1280x1024x24", "dotnet" };
        all.AddRange(gameArgs);
        return ("xvfb-run", all);
    }

    static ProcessStartInfo Info(string file, IEnumerable<string> args, bool withoutDisplay)
    {
        var psi = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (withoutDisplay) { psi.Environment.Remove("DISPLAY"); psi.Environment.Remove("WAYLAND_DISPLAY"); }
        foreach (var a in args) psi.ArgumentList.Add(a);
        return psi;
    }

    static (int, string, string) Run(string file, IEnumerable<string> args, int timeoutSeconds, bool withoutDisplay = false)
    {
        using var p = Process.Start(Info(file, args, withoutDisplay))!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeoutSeconds * 1000))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"{file} did not finish in {timeoutSeconds} s");
        }
        return (p.ExitCode, stdout.Result, stderr.Result);
    }
}
