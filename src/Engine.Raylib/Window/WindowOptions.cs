namespace KitchenDays.Engine.Raylib;

public sealed record WindowOptions
{
    public int width { get; init; } = 540;
    public int height { get; init; } = 960;
    public string title { get; init; } = "Kitchen Days";
    public bool resizable { get; init; } = true;
    public bool vsync { get; init; } = true;
    /// <summary>Auto picks by the GL renderer (and the <see cref="AntiAliasingChoice.SettingKey"/> setting when a host runs).</summary>
    public AntiAliasing antiAliasing { get; init; } = AntiAliasing.Auto;
    /// <summary>Auto picks by the GL renderer (and the <see cref="ShadingChoice.SettingKey"/> setting when a host runs).</summary>
    public Shading shading { get; init; } = Shading.Auto;
    /// <summary>Frame cap; 0 draws as fast as possible (benchmarks).</summary>
    public int targetFps { get; init; } = 60;
    /// <summary>TrueType font for UI text; Raylib's built-in font when missing.</summary>
    public string? fontPath { get; init; }
}
