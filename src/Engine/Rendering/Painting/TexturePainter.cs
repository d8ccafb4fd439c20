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
    /// changed (empty when the brush touches no surface, has no strength or leaves every texel as it was).
    /// </summary>
    public PixelRect Stamp(Vector3 localPoint, float radius, float hardness, float strength, Color color, float extendTexels)
    {
        if (!(radius > 0) || !(strength > 0)) return PixelRect.Empty;
        int n = map.size;
        int k = Math.Max(0, (int)MathF.Ceiling(extendTexels));
        _edgeHits.Clear();
        var brush = new Brush
        {
            mask = mask.pixelsForWrite, support = support.pixelsForWrite, extended = extended.pixelsForWrite,
            edge = k > 0 ? EdgeOf(k) : null, edgeHits = _edgeHits,
            size = n, shift = (n & (n - 1)) == 0 ? System.Numerics.BitOperations.Log2((uint)n) : -1,
            invRadius = 1f / radius, falloff = new BrushFalloff.Prepared(hardness, strength), alpha = Math.Clamp(color.a, 0f, 1f),
            r = Math.Clamp(color.r, 0f, 1f) * 255f, g = Math.Clamp(color.g, 0f, 1f) * 255f, b = Math.Clamp(color.b, 0f, 1f) * 255f,
            xMin = int.MaxValue, yMin = int.MaxValue, xMax = int.MinValue, yMax = int.MinValue,
        };
        brush.solid = new Color32((byte)(brush.r + 0.5f), (byte)(brush.g + 0.5f), (byte)(brush.b + 0.5f), 255);
        map.ForEachWithin(localPoint, radius, ref brush);
        if (brush.xMax < brush.xMin) return PixelRect.Empty;
        var painted = new PixelRect(brush.xMin, brush.yMin, brush.xMax + 1, brush.yMax + 1);
        ExtendAcrossEdges(k);
        mask.ApplyRegion(painted);
        support.ApplyRegion(painted);
        var shown = painted.Grow(k).Clip(n, n);
        extended.ApplyRegion(shown);
        return shown;
    }

    readonly List<int> _edgeHits = new();
    bool[]? _edge;
    int _edgeK = -1;

    /// <summary>Covered texels with an uncovered one within <paramref name="k"/> texels: only paint there crosses an island's rim.</summary>
    bool[] EdgeOf(int k)
    {
        if (_edge != null && _edgeK == k) return _edge;
        int n = map.size;
        var covered = map.covered;
        // Uncovered texels grown by k along rows, then along columns: a square of side 2k + 1 around each.
        var rows = new bool[n * n];
        for (int y = 0; y < n; y++)
        {
            int last = int.MinValue / 2;
            for (int x = 0; x < n; x++) { if (!covered[y * n + x]) last = x; if (x - last <= k) rows[y * n + x] = true; }
            last = int.MaxValue / 2;
            for (int x = n - 1; x >= 0; x--) { if (!covered[y * n + x]) last = x; if (last - x <= k) rows[y * n + x] = true; }
        }
        var edge = new bool[n * n];
        for (int x = 0; x < n; x++)
        {
            int last = int.MinValue / 2;
            for (int y = 0; y < n; y++) { if (rows[y * n + x]) last = y; if (y - last <= k && covered[y * n + x]) edge[y * n + x] = true; }
            last = int.MaxValue / 2;
            for (int y = n - 1; y >= 0; y--) { if (rows[y * n + x]) last = y; if (last - y <= k && covered[y * n + x]) edge[y * n + x] = true; }
        }
        _edgeK = k;
        return _edge = edge;
    }

    /// <summary>
    /// One stamp's blend, with everything per stamp worked out before the texels are visited. A painted texel is
    /// written to the mask, its support copy and the shown texture at once; texels at an island's rim are noted for
    /// the extension.
    /// </summary>
    struct Brush : ITexelVisitor
    {
        public Color32[] mask, support, extended;
        public bool[]? edge;
        public List<int> edgeHits;
        public int size, shift;
        public float invRadius, alpha, r, g, b;
        public Color32 solid;
        public BrushFalloff.Prepared falloff;
        public int xMin, yMin, xMax, yMax;

        public void Visit(int texel, float distance)
        {
            float f = falloff.At(distance * invRadius) * alpha;
            if (f <= 0) return;
            var was = mask[texel];
            // Full cover lays the colour itself; paint that changes nothing (a stream on the same spot) writes nothing.
            var p = f >= 1f ? solid
                : new Color32(Mix(was.r, r, f), Mix(was.g, g, f), Mix(was.b, b, f), (byte)MathF.Min(255f, was.a + (255f - was.a) * f + 0.5f));
            if (p.r == was.r && p.g == was.g && p.b == was.b && p.a == was.a) return;
            mask[texel] = p;
            support[texel] = p;
            extended[texel] = p;
            if (edge != null && edge[texel]) edgeHits.Add(texel);
            int x, y;
            if (shift >= 0) { x = texel & (size - 1); y = texel >> shift; }
            else { y = texel / size; x = texel - y * size; }
            if (x < xMin) xMin = x;
            if (x > xMax) xMax = x;
            if (y < yMin) yMin = y;
            if (y > yMax) yMax = y;
        }

        /// <summary>Rounded to the nearest byte; both ends lie in 0..255, so the blend does too.</summary>
        static byte Mix(byte from, float to, float f) => (byte)(from + (to - from) * f + 0.5f);
    }

    /// <summary>Uncovered texels within <paramref name="k"/> of a freshly painted rim texel take their nearest paint.</summary>
    void ExtendAcrossEdges(int k)
    {
        if (k == 0 || _edgeHits.Count == 0) return;
        int n = map.size;
        var src = mask.pixelsForWrite;
        var dst = extended.pixelsForWrite;
        var covered = map.covered;
        foreach (int t in _edgeHits)
        {
            int tx = t % n, ty = t / n;
            for (int y = Math.Max(0, ty - k); y <= Math.Min(n - 1, ty + k); y++)
                for (int x = Math.Max(0, tx - k); x <= Math.Min(n - 1, tx + k); x++)
                {
                    int i = y * n + x;
                    if (!covered[i]) dst[i] = NearestPaint(x, y, k, src, covered);
                }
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
