/*
 * Checks the precedence AntiAliasingChoice.Resolve follows between the caller's request, a
 * settings string and the GL renderer name. A request other than Auto wins outright, then a
 * recognised setting, and the renderer name decides last. In that last step the software renderers
 * in the rows give Off, while the hardware names give Msaa4x.
 */
using KitchenDays.Engine.Raylib;

namespace KitchenDays.Engine.Tests.Rendering;

public class AntiAliasingChoiceTests
{
    /// <summary>
    /// The setting is matched without regard to case or outer spaces, as " MSAA4x " shows. Null,
    /// "auto" and an unknown word fall through to the renderer, and an empty renderer name yields
    /// Msaa4x.
    /// </summary>
    [Theory]
    // requested, setting, GL renderer, expected
    [InlineData(AntiAliasing.Auto, null, "llvmpipe (LLVM 15.0.6, 256 bits)", AntiAliasing.Off)]
    [InlineData(AntiAliasing.Auto, "auto", "SwiftShader Device (Subzero)", AntiAliasing.Off)]
    [InlineData(AntiAliasing.Auto, null, "Microsoft Basic Render Driver", AntiAliasing.Off)]
    [InlineData(AntiAliasing.Auto, null, "NVIDIA GeForce RTX 3060/PCIe/SSE2", AntiAliasing.Msaa4x)]
    [InlineData(AntiAliasing.Auto, null, "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", AntiAliasing.Msaa4x)]
    [InlineData(AntiAliasing.Auto, null, "", AntiAliasing.Msaa4x)]
    [InlineData(AntiAliasing.Auto, " MSAA4x ", "llvmpipe", AntiAliasing.Msaa4x)]
    [InlineData(AntiAliasing.Auto, "off", "AMD Radeon RX 6600", AntiAliasing.Off)]
    [InlineData(AntiAliasing.Auto, "nonsense", "AMD Radeon RX 6600", AntiAliasing.Msaa4x)]
    [InlineData(AntiAliasing.Msaa4x, "off", "llvmpipe", AntiAliasing.Msaa4x)]
    [InlineData(AntiAliasing.Off, "msaa4x", "AMD Radeon RX 6600", AntiAliasing.Off)]
    public void The_renderer_picks_unless_the_setting_or_the_caller_says(AntiAliasing requested, string? setting, string renderer, AntiAliasing expected) =>
        Assert.Equal(expected, AntiAliasingChoice.Resolve(requested, setting, renderer));
}
