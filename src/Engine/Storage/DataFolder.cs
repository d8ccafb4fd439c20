namespace KitchenDays.Engine;

/// <summary>Where the game keeps its files: a given folder, else XDG_DATA_HOME or the local application data, under "KitchenDays/".</summary>
public static class DataFolder
{
    public const string AppFolderName = "KitchenDays";

    public static string Resolve(string? overrideFolder)
    {
        if (!string.IsNullOrWhiteSpace(overrideFolder)) return Path.GetFullPath(overrideFolder);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(baseDir)) baseDir = Path.Combine(Path.GetTempPath(), "kitchendays-data");
        return Path.GetFullPath(Path.Combine(baseDir, AppFolderName));
    }
}
