using KitchenDays.Engine.Raylib;

namespace KitchenDays.Engine.Tests.Rendering;

public class MipChainTests
{
    [Theory]
    [InlineData(128, 128, 8, new[] { 128, 64, 32, 16, 8, 4, 2, 1 })]
    [InlineData(96, 96, 7, new[] { 96, 48, 24, 12, 6, 3, 1 })]      // not a power of two: 3 halves to 1
    [InlineData(2048, 1024, 12, new[] { 2048, 1024, 512, 256, 128, 64, 32, 16, 8, 4, 2, 1 })]
    [InlineData(1, 1, 1, new[] { 1 })]
    public void Levels_halve_each_side_down_to_one_texel(int w, int h, int levels, int[] widths)
    {
        Assert.Equal(levels, MipChain.LevelCount(w, h));
        // Heights follow the same halving, never below 1; the total is what GL reads level by level.
        int total = 0, lw = w, lh = h;
        foreach (int expected in widths)
        {
            Assert.Equal(expected, lw);
            total += lw * lh * 2;
            lw = Math.Max(1, lw / 2); lh = Math.Max(1, lh / 2);
        }
        Assert.Equal(total, MipChain.TotalBytes(w, h, 2));
    }

    [Fact]
    public void Each_level_averages_the_two_by_two_texels_above_it()
    {
        // 4x2 RGBA: a black and white checker on the left half, solid 200 on the right.
        const int w = 4, h = 2;
        var chain = new byte[MipChain.TotalBytes(w, h, 4)];
        byte[] row0 = [0, 255, 200, 200], row1 = [255, 0, 200, 200];
        for (int x = 0; x < w; x++)
            for (int k = 0; k < 4; k++)
            {
                chain[(0 * w + x) * 4 + k] = row0[x];
                chain[(1 * w + x) * 4 + k] = row1[x];
            }
        MipChain.Build(chain, w, h, 4);
        int level1 = w * h * 4;
        Assert.Equal(128, chain[level1]);             // the checker becomes mid grey (rounded)
        Assert.Equal(200, chain[level1 + 4]);         // the solid half stays as it was
        int level2 = level1 + 2 * 1 * 4;
        Assert.Equal((128 + 200 + 128 + 200 + 2) / 4, chain[level2]);   // 2x1 -> 1x1: the odd edge is clamped, not read past
        Assert.Equal(chain.Length, level2 + 4);
    }

    [Fact]
    public void A_buffer_too_short_for_the_chain_is_refused()
    {
        Assert.Throws<ArgumentException>(() => MipChain.Build(new byte[16 * 16 * 4], 16, 16, 4));
    }
}
