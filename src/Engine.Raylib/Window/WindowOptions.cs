namespace KitchenDays.Engine.Raylib;

public sealed record WindowOptions
{
    public int width { get; init; } = 540;
    public int height { get; init; } = 960;
    public string title { get; init; } = "Kitchen Days";
    public bool resizable { get; init; } = true;
    public bool vsync { get; init; } = true;
    public bool msaa { get; init; } = true;
    /// <summary>Frame cap; 0 draws as fast as possible (benchmarks).</summary>
    public int targetFps { get; init; } = 60;
    /// <summary>TrueType font for UI text; Raylib's built-in font when missing.</summary>
    public string? fontPath { get; init; }
}
