using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Finds the topmost graphic that hides the whole view: an untextured, fully opaque, unfilled and unclipped image
/// spanning the reference screen (a loading screen's background). Nothing under it needs drawing, the 3D view included.
/// </summary>
public static class ScreenCover
{
    const float Edge = 0.5f;
    static readonly Vector3[] Corners = new Vector3[4];   // UI runs on the main thread only

    /// <summary>Index in <paramref name="drawOrder"/> (bottom first) of the topmost cover, or -1.</summary>
    public static int TopmostIndex(IReadOnlyList<Graphic> drawOrder)
    {
        for (int i = drawOrder.Count - 1; i >= 0; i--)
            if (drawOrder[i] is Image img && Covers(img, Corners)) return i;
        return -1;
    }

    /// <summary>
    /// How much of the view the full-screen plain panels from the topmost cover up let through, as one opacity
    /// (0: none, 1: an opaque cover): a 92 % wash behind a menu leaves 8 % of what is under it to be seen.
    /// </summary>
    public static float VeilOpacity(IReadOnlyList<Graphic> drawOrder)
    {
        float through = 1;
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            if (drawOrder[i] is not Image img || !SpansScreen(img, Corners)) continue;
            through *= 1 - Math.Clamp(img.GetDrawColor().a, 0, 1);
            if (through <= 0) break;
        }
        return 1 - through;
    }

    static bool Covers(Image img, Vector3[] corners) => img.GetDrawColor().a >= 0.999f && SpansScreen(img, corners);

    /// <summary>An untextured, unfilled, unclipped image over the whole reference screen.</summary>
    static bool SpansScreen(Image img, Vector3[] corners)
    {
        if (img.sprite != null || img.isFilled && img.fillAmount < 1f) return false;
        if (img.TryGetClipRect(out _)) return false;
        img.rectTransform.GetWorldCorners(corners);
        // Axis-aligned and reaching every edge of the reference screen.
        if (corners[0].X != corners[1].X || corners[0].Y != corners[3].Y) return false;
        float x0 = MathF.Min(corners[0].X, corners[2].X), x1 = MathF.Max(corners[0].X, corners[2].X);
        float y0 = MathF.Min(corners[0].Y, corners[2].Y), y1 = MathF.Max(corners[0].Y, corners[2].Y);
        return x0 <= Edge && y0 <= Edge && x1 >= UiSpace.ReferenceWidth - Edge && y1 >= UiSpace.ReferenceHeight - Edge;
    }
}
