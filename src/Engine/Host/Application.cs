namespace KitchenDays.Engine;

/// <summary>The running program: data folder, focus, quit, identity.</summary>
public static class Application
{
    static GameHost H => GameHost.Current ?? throw new InvalidOperationException("No GameHost is running");

    /// <summary>The folder for saved files (no trailing separator).</summary>
    public static string persistentDataPath => Path.TrimEndingDirectorySeparator(H.dataFolder);
    public static bool isFocused => H.isFocused;
    public static bool isPlaying => GameHost.Current is { isDisposed: false };
    public static bool isEditor => false;
    public static bool isMobilePlatform => false;
    public static string platform => OperatingSystem.IsWindows() ? "windows" : OperatingSystem.IsMacOS() ? "osx" : "linux";
    public static string identifier => H.options.identifier;
    public static string version => H.options.version;
    public static IWallClock wallClock => H.wallClock;
    /// <summary>The connection the device reports (set on the host).</summary>
    public static NetworkReachability internetReachability => H.internetReachability;
    public static bool runInBackground { get; set; } = true;

    public static int targetFrameRate
    {
        get => Time.targetFrameRate;
        set => Time.targetFrameRate = value;
    }

    public static void Quit() => GameHost.Current?.Quit();

    /// <summary>Hands the URL to the host (the desktop opens it only through its configured opener).</summary>
    public static void OpenURL(string url)
    {
        if (string.IsNullOrWhiteSpace(url)) return;
        GameHost.Current?.OpenUrl(url);
    }
}
