/*
 * Checks PerStep for a 0.02 s step against x / (1 + x) with x = drag x 0.02, so 1000 gives 20 /
 * 21, while negative and NaN drag give 0.
 */
namespace KitchenDays.Engine.Tests;

public class DragDampingTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-3f, 0f)]
    [InlineData(1f, 0.02f / 1.02f)]
    [InlineData(1000f, 20f / 21f)]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(float.NaN, 0f)]
    public void PerSecondDragBecomesAFactorInsideZeroToOne(float drag, float expected)
    {
        Assert.Equal(expected, DragDamping.PerStep(drag, 0.02f), 5);
    }
}
