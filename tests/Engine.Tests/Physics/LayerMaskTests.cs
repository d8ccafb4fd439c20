/*
 * Checks the lookup between layer names and numbers, and the bit masks built from names.
 */
namespace KitchenDays.Engine.Tests;

public class LayerMaskTests
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("UI", 5)]
    [InlineData("NoSuchLayer", -1)]
    [InlineData("", -1)]
    public void NamesFindTheirLayers(string name, int layer)
    {
        Assert.Equal(layer, LayerMask.NameToLayer(name));
        if (layer >= 0) Assert.Equal(name, LayerMask.LayerToName(layer));
    }

    [Fact]
    public void MasksFromNamesSkipUnknownNamesAndConvertToInt()
    {
        // Layer names are static and outlive this test, so the finally block clears slot 12 even
        // when an assert throws.
        LayerMask.SetLayerName(12, "Cuttable Food");
        try
        {
            LayerMask mask = LayerMask.GetMask("Default", "Cuttable Food", "Missing");
            // Layer 12 becomes bit 12, giving 1 + 4096 = 4097; "Missing" adds no bit.
            Assert.Equal(1 | (1 << 12), (int)mask);
            Assert.True(mask.Contains(12));
            Assert.False(mask.Contains(2));
            // Layer 40 has no bit in an int, and is answered with false instead of an exception.
            Assert.False(mask.Contains(40));
            Assert.Equal("", LayerMask.LayerToName(40));
        }
        finally { LayerMask.SetLayerName(12, ""); }
    }
}
