/*
 * Checks that the matrix stores an ignored pair for both orders, leaves other pairs alone and
 * tolerates layers outside 0 to 31.
 */
namespace KitchenDays.Engine.Tests;

public class LayerCollisionMatrixTests
{
    [Theory]
    [InlineData(3, 5)]
    [InlineData(5, 3)]
    [InlineData(7, 7)]
    [InlineData(0, 31)]
    public void IgnoringAPairIsSymmetricAndTouchesNoOtherPair(int a, int b)
    {
        var m = new LayerCollisionMatrix();
        m.SetIgnore(a, b, true);
        Assert.True(m.IsIgnored(a, b));
        Assert.True(m.IsIgnored(b, a));
        // Walks all 32 x 32 ordered pairs. For (7, 7) the two excluded orders are the same cell.
        for (int i = 0; i < 32; i++)
            for (int j = 0; j < 32; j++)
                if (!((i == a && j == b) || (i == b && j == a)))
                    Assert.False(m.IsIgnored(i, j), $"{i},{j}");
        m.SetIgnore(b, a, false);
        Assert.False(m.IsIgnored(a, b));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(32, 0)]
    [InlineData(0, 99)]
    public void LayersOutsideTheRangeAreNeverIgnoredAndNeverThrow(int a, int b)
    {
        var m = new LayerCollisionMatrix();
        m.SetIgnore(a, b, true);
        Assert.False(m.IsIgnored(a, b));
        // -1 has all 32 bits set: layer 0 still collides with each layer after the out-of-range
        // write.
        Assert.Equal(-1, m.CollisionMask(0));
    }
}
