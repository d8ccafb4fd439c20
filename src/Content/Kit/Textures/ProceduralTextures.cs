/*
 * Draws pictures pixel by pixel from sizes, colours and, in some cases, a seed. Each method
 * creates a new texture, works out a colour for each pixel, calls Apply once after the loops and
 * returns the texture. Nothing is cached or shared between calls, so a caller that needs the same
 * picture twice should keep the first one. The gradient clamps at its edges, while the other
 * pictures are set to repeat.
 */
namespace KitchenDays.Content;

/// <summary>Deterministic procedural pictures: gradients, value noise, stripes, tiles, wood.</summary>
public static class ProceduralTextures
{
    /// <summary>Bottom-to-top gradient (v = 0 is <paramref name="bottom"/>).</summary>
    public static Texture2D VerticalGradient(int size, Color bottom, Color top)
    {
        var t = new Texture2D(4, size) { name = "gradient", wrapMode = TextureWrapMode.Clamp };
        for (int y = 0; y < size; y++)
        {
            // Dividing by size - 1 makes the last row exactly top: size 5 gives 0, 0.25, 0.5, 0.75
            // and 1. It needs a size of at least 2.
            var c = Color.Lerp(bottom, top, y / (float)(size - 1));
            for (int x = 0; x < 4; x++) t.SetPixel(x, y, c);
        }
        t.Apply();
        return t;
    }

    /// <summary>Smooth value noise between two colours; the same seed gives the same picture.</summary>
    public static Texture2D Noise(int size, Color a, Color b, float scale = 8, int seed = 1)
    {
        var t = new Texture2D(size, size) { name = "noise", wrapMode = TextureWrapMode.Repeat };
        var n = new ValueNoise(seed);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float u = x / (float)size * scale, v = y / (float)size * scale;
                float f = n.Fractal(u, v, (int)scale, 3);
                t.SetPixel(x, y, Color.Lerp(a, b, f));
            }
        t.Apply();
        return t;
    }

    public static Texture2D Stripes(int size, Color a, Color b, int count, bool vertical = true)
    {
        var t = new Texture2D(size, size) { name = "stripes", wrapMode = TextureWrapMode.Repeat };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Counts half-periods, so count is the number of a/b pairs: size 64 and count 4
                // give k from 0 to 7, in stripes 8 pixels wide. Multiplying before the integer
                // division matters, as count * 2 / size alone would round to 0 here.
                int k = (vertical ? x : y) * count * 2 / size;
                t.SetPixel(x, y, k % 2 == 0 ? a : b);
            }
        t.Apply();
        return t;
    }

    /// <summary>Square wall tiles with soft grout lines and a faint per-tile tint change.</summary>
    public static Texture2D Tiles(int size, int tiles, Color tile, Color grout, int seed = 3)
    {
        var t = new Texture2D(size, size) { name = "tiles", wrapMode = TextureWrapMode.Repeat };
        var rnd = new Random(seed);
        var shade = new float[tiles * tiles];
        // One factor per tile, from 0.97 to 1.02, drawn before the pixel loop so that a tile keeps
        // a single tint.
        for (int i = 0; i < shade.Length; i++) shade[i] = 0.97f + (float)rnd.NextDouble() * 0.05f;
        float cell = size / (float)tiles;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                int tx = (int)(x / cell), ty = (int)(y / cell);
                float fx = x / cell - tx, fy = y / cell - ty;
                float edge = MathF.Min(MathF.Min(fx, 1 - fx), MathF.Min(fy, 1 - fy)) * cell;
                // edge is in pixels: up to 1.2 is pure grout, 1.95 is half blended and 2.7 or more
                // is pure tile, whatever the texture size.
                float g = Math.Clamp((edge - 1.2f) / 1.5f, 0, 1);
                var c = tile * shade[ty * tiles + tx];
                c.a = 1;
                // A soft highlight near the top-left of each tile makes it read as glazed.
                float gloss = MathF.Max(0, 1 - (fx + (1 - fy)) * 1.4f) * 0.08f;
                c = Color.Lerp(c, Color.white, gloss);
                t.SetPixel(x, y, Color.Lerp(grout, c, g));
            }
        t.Apply();
        return t;
    }

    /// <summary>Light wood: stretched noise for the grain along u.</summary>
    public static Texture2D Wood(int size, Color light, Color dark, int seed = 5)
    {
        var t = new Texture2D(size, size) { name = "wood", wrapMode = TextureWrapMode.Repeat };
        var n = new ValueNoise(seed);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float u = x / (float)size, v = y / (float)size;
                float warp = n.Fractal(u * 2, v * 6, 0, 2) * 1.5f;
                // v * 26 half-turns make 13 full waves from bottom to top, and warp bends them
                // along u.
                float grain = 0.5f + 0.5f * MathF.Sin((v * 26 + warp) * MathF.PI);
                // Cubing thins the dark lines: a mid value of 0.5 drops to 0.125, while 1 stays 1.
                grain = MathF.Pow(grain, 3) * 0.6f + n.Fractal(u * 32, v * 4, 0, 2) * 0.4f;
                t.SetPixel(x, y, Color.Lerp(light, dark, grain * 0.55f));
            }
        t.Apply();
        return t;
    }
}
