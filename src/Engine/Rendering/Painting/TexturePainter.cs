using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Paints brush stamps into textures in a mesh's UV space on the CPU: a stamp at an object-space point blends its
/// colour into the mask texels whose surface point lies within the radius, then the support copy and the extended
/// texture (paint pushed a few texels across UV-island borders, so seams show no unpainted rim) are brought up to date
/// within the stamp's rectangle only, and only that rectangle is uploaded.
/// </summary>
public sealed class TexturePainter
{
    public readonly UvSurfaceMap map;
    /// <summary>The painted layer (colour and coverage in alpha).</summary>
    public readonly Texture2D mask;
    /// <summary>A copy of the mask as of the last stamp.</summary>
    public readonly Texture2D support;
    /// <summary>The mask with the island extension: what the surface shows.</summary>
    public readonly Texture2D extended;
    /// <summary>The UV islands: opaque white where the mesh covers a texel.</summary>
    public readonly Texture2D islands;

    public TexturePainter(UvSurfaceMap map, Texture2D mask, Texture2D support, Texture2D extended, Texture2D islands)
    {
        int n = map.size;
        foreach (var t in new[] { mask, support, extended, islands })
            if (t.width != n || t.height != n) throw new ArgumentException($"Paint textures must be {n}x{n}");
        this.map = map; this.mask = mask; this.support = support; this.extended = extended; this.islands = islands;
        var px = islands.pixelsForWrite;
        for (int i = 0; i < px.Length; i++) px[i] = map.covered[i] ? new Color32(255, 255, 255, 255) : default;
        islands.Apply();
    }

    /// <summary>
    /// One stamp at <paramref name="localPoint"/> (object space) with a radius in object units. Returns the texels
    /// changed (empty when the brush touches no surface or has no strength).
    /// </summary>
    public PixelRect Stamp(Vector3 localPoint, float radius, float hardness, float strength, Color color, float extendTexels)
    {
        if (!(radius > 0) || !(strength > 0)) return PixelRect.Empty;
        var brush = new Brush
        {
            pixels = mask.pixelsForWrite, size = map.size, radius = radius, hardness = hardness, strength = strength,
            color = color, xMin = int.MaxValue, yMin = int.MaxValue, xMax = int.MinValue, yMax = int.MinValue,
        };
        map.ForEachWithin(localPoint, radius, ref brush);
        if (brush.xMax < brush.xMin) return PixelRect.Empty;
        var painted = new PixelRect(brush.xMin, brush.yMin, brush.xMax + 1, brush.yMax + 1);
        Copy(mask.pixelsForWrite, support.pixelsForWrite, painted);
        int k = Math.Max(0, (int)MathF.Ceiling(extendTexels));
        var shown = painted.Grow(k).Clip(map.size, map.size);
        Extend(shown, k);
        mask.ApplyRegion(painted);
        support.ApplyRegion(painted);
        extended.ApplyRegion(shown);
        return shown;
    }

    struct Brush : ITexelVisitor
    {
        public Color32[] pixels;
        public int size;
        public float radius, hardness, strength;
        public Color color;
        public int xMin, yMin, xMax, yMax;

        public void Visit(int texel, float distance)
        {
            float f = BrushFalloff.At(distance / radius, hardness, strength) * color.a;
            if (f <= 0) return;
            ref var p = ref pixels[texel];
            p = new Color32(Mix(p.r, color.r, f), Mix(p.g, color.g, f), Mix(p.b, color.b, f),
                (byte)MathF.Round(MathF.Min(255f, p.a + (255f - p.a) * f)));
            int x = texel % size, y = texel / size;
            if (x < xMin) xMin = x;
            if (x > xMax) xMax = x;
            if (y < yMin) yMin = y;
            if (y > yMax) yMax = y;
        }

        static byte Mix(byte from, float to, float f) => (byte)MathF.Round(from + (Math.Clamp(to, 0f, 1f) * 255f - from) * f);
    }

    void Copy(Color32[] from, Color32[] to, PixelRect r)
    {
        int n = map.size;
        for (int y = r.yMin; y < r.yMax; y++)
            Array.Copy(from, y * n + r.xMin, to, y * n + r.xMin, r.width);
    }

    /// <summary>Covered texels show the mask; uncovered ones within <paramref name="k"/> texels of painted cover take its nearest paint.</summary>
    void Extend(PixelRect r, int k)
    {
        int n = map.size;
        var src = mask.pixelsForWrite;
        var dst = extended.pixelsForWrite;
        var covered = map.covered;
        for (int y = r.yMin; y < r.yMax; y++)
            for (int x = r.xMin; x < r.xMax; x++)
            {
                int i = y * n + x;
                dst[i] = covered[i] || k == 0 ? src[i] : NearestPaint(x, y, k, src, covered);
            }
    }

    Color32 NearestPaint(int x, int y, int k, Color32[] src, bool[] covered)
    {
        int n = map.size;
        for (int ring = 1; ring <= k; ring++)
        {
            int x0 = Math.Max(0, x - ring), x1 = Math.Min(n - 1, x + ring), y0 = Math.Max(0, y - ring), y1 = Math.Min(n - 1, y + ring);
            for (int yy = y0; yy <= y1; yy++)
                for (int xx = x0; xx <= x1; xx++)
                {
                    if (Math.Max(Math.Abs(xx - x), Math.Abs(yy - y)) != ring) continue;
                    int j = yy * n + xx;
                    if (covered[j] && src[j].a > 0) return src[j];
                }
        }
        return default;
    }
}
