namespace KitchenDays.Engine.Raylib;

public enum Shading
{
    /// <summary>By the GL renderer: the fast variant on a software rasterizer, the full one on a GPU.</summary>
    Auto,
    Full,
    Fast,
}

/// <summary>
/// Picks how the 3D view is shaded. On a software rasterizer the 3D view's pixels are most of every frame, so it
/// gets the fast way: the lit shader with four shadow taps instead of nine on a 512 shadow map instead of 1024 and
/// gamma 2 for 2.2, and the 3D view drawn at <see cref="FastRenderScale"/> of the resolution (half that again under
/// a near-opaque wash) and stretched under the full-resolution interface. A GPU
/// keeps the full way. Unlike multisampling this is chosen after the window opens, from the renderer it reports.
/// The settings key overrides.
/// </summary>
public static class ShadingChoice
{
    /// <summary>The share of the view's width and height the fast variant draws the 3D view at (the UI stays sharp).</summary>
    public const float FastRenderScale = 0.75f;

    /// <summary>Settings key: "auto" (default), "full" or "fast".</summary>
    public const string SettingKey = "graphics_shading";

    public static Shading Resolve(Shading requested, string? setting, string renderer)
    {
        if (requested != Shading.Auto) return requested;
        switch (setting?.Trim().ToLowerInvariant())
        {
            case "full": return Shading.Full;
            case "fast": return Shading.Fast;
        }
        return AntiAliasingChoice.IsSoftware(renderer) ? Shading.Fast : Shading.Full;
    }
}
