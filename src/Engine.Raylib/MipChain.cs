namespace KitchenDays.Engine.Raylib;

/// <summary>
/// A texture's mipmap levels built on the CPU with a 2x2 box filter, laid out one after another as GL expects them
/// (each side halved and at least 1). Uploading a ready chain needs no GPU mipmap pass: a software rasterizer
/// builds its mipmaps by drawing, and compiles a blit shader for each texture format and shape it meets (100-170 ms
/// each, three of them before the first frame). For the small pictures of this game the CPU filter costs well
/// under a millisecond.
/// </summary>
public static class MipChain
{
    /// <summary>Levels down to 1x1: 1 + log2 of the longer side, rounded down.</summary>
    public static int LevelCount(int width, int height) => 1 + (int)Math.Log2(Math.Max(1, Math.Max(width, height)));

    /// <summary>Bytes of all levels of a <paramref name="width"/> x <paramref name="height"/> picture of <paramref name="channels"/> bytes a texel.</summary>
    public static int TotalBytes(int width, int height, int channels)
    {
        int total = 0;
        for (int level = 0, w = width, h = height; level < LevelCount(width, height); level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            total += w * h * channels;
        return total;
    }

    /// <summary>
    /// Fills <paramref name="chain"/> (<see cref="TotalBytes"/> long, level 0 already in its first bytes) with the
    /// smaller levels. Each texel of a level is the average of the 2x2 texels above it, clamped at an odd edge.
    /// </summary>
    public static void Build(Span<byte> chain, int width, int height, int channels)
    {
        if (chain.Length < TotalBytes(width, height, channels)) throw new ArgumentException("The buffer is shorter than the mipmap chain", nameof(chain));
        int offset = 0, w = width, h = height;
        for (int level = 1; level < LevelCount(width, height); level++)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            var src = chain.Slice(offset, w * h * channels);
            var dst = chain.Slice(offset + src.Length, nw * nh * channels);
            Halve(src, w, h, dst, nw, nh, channels);
            offset += src.Length;
            w = nw; h = nh;
        }
    }

    static void Halve(ReadOnlySpan<byte> src, int w, int h, Span<byte> dst, int nw, int nh, int channels)
    {
        for (int y = 0; y < nh; y++)
        {
            int y0 = Math.Min(2 * y, h - 1) * w, y1 = Math.Min(2 * y + 1, h - 1) * w;
            for (int x = 0; x < nw; x++)
            {
                int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                int a = (y0 + x0) * channels, b = (y0 + x1) * channels, c = (y1 + x0) * channels, d = (y1 + x1) * channels;
                int o = (y * nw + x) * channels;
                for (int k = 0; k < channels; k++)
                    dst[o + k] = (byte)((src[a + k] + src[b + k] + src[c + k] + src[d + k] + 2) >> 2);
            }
        }
    }
}
