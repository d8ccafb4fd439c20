/*
 * Maps progress t to an eased fraction that is 0 at t = 0 and 1 at t = 1; nothing here clamps t.
 */
namespace KitchenDays.Game;

/// <summary>The few easing curves the framework's own UI animations use (t in 0..1).</summary>
internal static class UiEase
{
    public static float Linear(float t) => t;
    public static float OutQuad(float t) => 1f - (1f - t) * (1f - t);
    public static float InCubic(float t) => t * t * t;
    public static float OutCubic(float t) { float u = 1f - t; return 1f - u * u * u; }
    public static float InOutCubic(float t) => t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f;

    /// <summary>
    /// Overshoots before settling: t = 0.5 gives about 1.09.
    /// </summary>
    public static float OutBack(float t)
    {
        const float c1 = 1.70158f, c3 = c1 + 1f;
        float u = t - 1f;
        return 1f + c3 * u * u * u + c1 * u * u;
    }

    /// <summary>
    /// Dips below 0 first: t = 0.5 gives about -0.09.
    /// </summary>
    public static float InBack(float t)
    {
        const float c1 = 1.70158f, c3 = c1 + 1f;
        return c3 * t * t * t - c1 * t * t;
    }
}
