namespace KitchenDays.Engine.Raylib;

/// <summary>Where the game's fixed-aspect view sits inside a window of any size: centred, as large as fits, bars elsewhere.</summary>
public readonly record struct ViewportLayout(int x, int y, int width, int height)
{
    public const float PortraitAspect = 9f / 16f;

    public static ViewportLayout Fit(int windowWidth, int windowHeight, float aspect = PortraitAspect)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int w = windowWidth, h = (int)MathF.Round(windowWidth / aspect);
        if (h > windowHeight)
        {
            h = windowHeight;
            w = Math.Max(1, (int)MathF.Round(windowHeight * aspect));
        }
        return new ViewportLayout((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>A window point (origin top-left, y down) in view pixels with origin bottom-left, y up.</summary>
    public System.Numerics.Vector2 WindowToView(float windowX, float windowY, int windowHeight) =>
        new(windowX - x, (windowHeight - windowY) - y);
}
