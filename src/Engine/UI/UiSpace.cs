using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// The UI's reference space: a 1080 x 1920 portrait canvas, origin bottom-left, y up, shown letterboxed
/// (9:16) in the middle of the window. Canvas units are reference pixels, so layouts and pointer feel
/// do not change with the window size.
/// </summary>
public static class UiSpace
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public static Vector2 ReferenceSize => new(ReferenceWidth, ReferenceHeight);

    /// <summary>The whole canvas in reference pixels.</summary>
    public static Rect ReferenceRect => new(0, 0, ReferenceWidth, ReferenceHeight);

    /// <summary>Screen pixels per reference pixel for a screen of the given size (letterboxed fit).</summary>
    public static float Scale(float screenWidth, float screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0) return 1f;
        return MathF.Min(screenWidth / ReferenceWidth, screenHeight / ReferenceHeight);
    }

    /// <summary>The 9:16 view inside a screen of the given size, in screen pixels (origin bottom-left).</summary>
    public static Rect ViewRect(float screenWidth, float screenHeight)
    {
        float s = Scale(screenWidth, screenHeight);
        float w = ReferenceWidth * s, h = ReferenceHeight * s;
        return new Rect((screenWidth - w) * 0.5f, (screenHeight - h) * 0.5f, w, h);
    }

    /// <summary>A screen point (pixels, origin bottom-left) in reference pixels.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen, float screenWidth, float screenHeight)
    {
        var view = ViewRect(screenWidth, screenHeight);
        float s = Scale(screenWidth, screenHeight);
        return new Vector2((screen.X - view.x) / s, (screen.Y - view.y) / s);
    }

    /// <summary>A reference-pixel point in screen pixels (origin bottom-left).</summary>
    public static Vector2 CanvasToScreen(Vector2 canvas, float screenWidth, float screenHeight)
    {
        var view = ViewRect(screenWidth, screenHeight);
        float s = Scale(screenWidth, screenHeight);
        return new Vector2(view.x + canvas.X * s, view.y + canvas.Y * s);
    }

    /// <summary>A screen point of the current screen in reference pixels.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen) => ScreenToCanvas(screen, Screen.width, Screen.height);

    /// <summary>A reference-pixel point on the current screen.</summary>
    public static Vector2 CanvasToScreen(Vector2 canvas) => CanvasToScreen(canvas, Screen.width, Screen.height);
}
