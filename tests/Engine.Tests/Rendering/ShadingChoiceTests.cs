/*
 * Pins the precedence in ShadingChoice.Resolve: a request other than Auto wins, then a recognised
 * setting, and last the GL renderer string, where software rasterisers give Fast and the other
 * names, or an empty one, give Full.
 */
using KitchenDays.Engine.Raylib;

namespace KitchenDays.Engine.Tests.Rendering;

public class ShadingChoiceTests
{
    /// <summary>
    /// Settings match regardless of case and surrounding spaces; "nonsense" falls through to the
    /// renderer like null and "auto".
    /// </summary>
    [Theory]
    // requested, setting, GL renderer, expected
    [InlineData(Shading.Auto, null, "llvmpipe (LLVM 15.0.6, 256 bits)", Shading.Fast)]
    [InlineData(Shading.Auto, "auto", "SwiftShader Device (Subzero)", Shading.Fast)]
    [InlineData(Shading.Auto, null, "NVIDIA GeForce RTX 3060/PCIe/SSE2", Shading.Full)]
    [InlineData(Shading.Auto, null, "", Shading.Full)]
    [InlineData(Shading.Auto, " FULL ", "llvmpipe", Shading.Full)]
    [InlineData(Shading.Auto, "fast", "AMD Radeon RX 6600", Shading.Fast)]
    [InlineData(Shading.Auto, "nonsense", "llvmpipe", Shading.Fast)]
    [InlineData(Shading.Full, "fast", "llvmpipe", Shading.Full)]
    [InlineData(Shading.Fast, "full", "AMD Radeon RX 6600", Shading.Fast)]
    public void The_renderer_picks_unless_the_setting_or_the_caller_says(Shading requested, string? setting, string renderer, Shading expected) =>
        Assert.Equal(expected, ShadingChoice.Resolve(requested, setting, renderer));
}
