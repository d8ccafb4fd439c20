namespace KitchenDays.Engine;

/// <summary>What the program was started with, for the game to read (the level to open, the first scene).</summary>
public static class LaunchOptions
{
    /// <summary>The scene named on the command line, or null for the game's own first scene.</summary>
    public static string? scene { get; set; }

    /// <summary>The day asked for on the command line (1 is the first day), or null.</summary>
    public static int? level { get; set; }

    public static string? dataFolder { get; set; }

    /// <summary>Developer tools are placed in the game's scenes (the --dev switch).</summary>
    public static bool developer { get; set; }

    public static void Reset()
    {
        scene = null;
        level = null;
        dataFolder = null;
        developer = false;
    }
}
