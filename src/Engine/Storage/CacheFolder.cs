namespace KitchenDays.Engine;

/// <summary>
/// Where the game keeps what only makes it faster and may be lost at any time (not saves): XDG_CACHE_HOME or
/// ~/.cache on Linux, the local application data elsewhere, under "KitchenDays/".
/// </summary>
public static class CacheFolder
{
    public static string Resolve()
    {
        string? baseDir = null;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
            baseDir = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg) ? xdg : string.IsNullOrEmpty(home) ? null : Path.Combine(home, ".cache");
        }
        if (string.IsNullOrEmpty(baseDir)) baseDir = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(baseDir)) baseDir = Path.Combine(Path.GetTempPath(), "kitchendays-cache");
        return Path.GetFullPath(Path.Combine(baseDir, DataFolder.AppFolderName));
    }
}
