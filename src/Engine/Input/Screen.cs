namespace KitchenDays.Engine;

/// <summary>The view's size in pixels (the window backend keeps it current; tests set it; 1080 x 1920 by default).</summary>
public static class Screen
{
    public static int width => GameHost.Current?.screenWidth ?? 1080;
    public static int height => GameHost.Current?.screenHeight ?? 1920;
    public static float dpi => GameHost.Current?.screenDpi ?? 96f;

    /// <summary>Whole view; there are no notches on the desktop.</summary>
    public static Rect safeArea => new(0, 0, width, height);

    /// <summary>Asks the host to treat the view as this size (the backend resizes the window if it can).</summary>
    public static void SetResolution(int width, int height) => GameHost.Current?.SetScreenSize(width, height);
}
