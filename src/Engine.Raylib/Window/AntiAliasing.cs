namespace KitchenDays.Engine.Raylib;

public enum AntiAliasing
{
    /// <summary>By the GL renderer: 4x multisampling on a GPU, none on a software rasterizer.</summary>
    Auto,
    Msaa4x,
    Off,
}

/// <summary>
/// Picks the window's anti-aliasing. On a software rasterizer 4x multisampling costs about a third of every frame
/// (pixel fill is the whole cost there), so it goes; a GPU keeps it. The settings key overrides the choice.
/// </summary>
public static class AntiAliasingChoice
{
    /// <summary>Settings key: "auto" (default), "msaa4x" or "off".</summary>
    public const string SettingKey = "graphics_antialiasing";
    /// <summary>Settings key: 1 when the last window drew on a software rasterizer, 0 on a GPU; the next window opens by it.</summary>
    public const string SoftwareGlKey = "graphics_software_gl";

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "swiftshader", "software rasterizer", "microsoft basic render", "lavapipe", "apple software renderer"];

    public static bool IsSoftware(string renderer)
    {
        foreach (var name in SoftwareRenderers)
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>What to use: an explicit request, else the setting, else by the renderer (a GPU when unknown).</summary>
    public static AntiAliasing Resolve(AntiAliasing requested, string? setting, string renderer)
    {
        if (requested != AntiAliasing.Auto) return requested;
        switch (setting?.Trim().ToLowerInvariant())
        {
            case "msaa4x": return AntiAliasing.Msaa4x;
            case "off": return AntiAliasing.Off;
        }
        return IsSoftware(renderer) ? AntiAliasing.Off : AntiAliasing.Msaa4x;
    }
}
