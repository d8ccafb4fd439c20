namespace KitchenDays.Engine.Raylib;

public enum Shading
{
    /// <summary>By the GL renderer: the fast variant on a software rasterizer, the full one on a GPU.</summary>
    Auto,
    Full,
    Fast,
}

/// <summary>
/// Picks the lit shader's variant. On a software rasterizer the lit shader's pixel work is most of every frame, so
/// it gets the fast variant (four shadow taps instead of nine, gamma 2 for 2.2); a GPU keeps the full one. Unlike
/// multisampling this is chosen after the window opens, from the renderer it reports. The settings key overrides.
/// </summary>
public static class ShadingChoice
{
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
