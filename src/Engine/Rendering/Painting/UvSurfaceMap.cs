using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A mesh laid out in its UV space once: which texels its triangles cover (the UV islands) and the object-space
/// point each covered texel shows, bucketed in a coarse 3D grid so a brush finds its texels without scanning all.
/// Texel (x, y) is UV ((x + 0.5) / size, (y + 0.5) / size), the convention of <see cref="Texture2D.GetPixelBilinear"/>.
/// </summary>
public sealed class UvSurfaceMap
{
    public readonly int size;
    /// <summary>Per texel: true when a triangle of the mesh covers its centre.</summary>
    public readonly bool[] covered;
    /// <summary>Per texel: the object-space point it shows (zero where not covered).</summary>
    public readonly Vector3[] positions;
    /// <summary>Texels covered, in cell order; <see cref="_cellStart"/> gives each cell's range.</summary>
    readonly int[] _cellTexels;
    readonly int[] _cellStart;
    readonly Vector3 _gridMin;
    readonly float _cell;
    readonly int _nx, _ny, _nz;

    UvSurfaceMap(int size, bool[] covered, Vector3[] positions, int[] cellTexels, int[] cellStart, Vector3 gridMin, float cell, int nx, int ny, int nz)
    {
        this.size = size; this.covered = covered; this.positions = positions;
        _cellTexels = cellTexels; _cellStart = cellStart; _gridMin = gridMin; _cell = cell; _nx = nx; _ny = ny; _nz = nz;
    }

    /// <summary>Lays out submesh <paramref name="submesh"/> of <paramref name="mesh"/> into a <paramref name="size"/>² map.</summary>
    public static UvSurfaceMap Build(Mesh mesh, int size, int submesh = 0)
    {
        var covered = new bool[size * size];
        var positions = new Vector3[size * size];
        var verts = mesh.vertices;
        var uvs = mesh.uv;
        int[] tris = submesh < mesh.subMeshCount ? mesh.GetTriangles(submesh) : [];
        if (uvs.Length < verts.Length) tris = [];
        for (int t = 0; t + 2 < tris.Length; t += 3)
        {
            int a = tris[t], b = tris[t + 1], c = tris[t + 2];
            if ((uint)a >= verts.Length || (uint)b >= verts.Length || (uint)c >= verts.Length) continue;
            Rasterise(uvs[a] * size, uvs[b] * size, uvs[c] * size, verts[a], verts[b], verts[c], size, covered, positions);
        }
        return Bucket(size, covered, positions, CoveredBounds(covered, positions));
    }

    static void Rasterise(Vector2 a, Vector2 b, Vector2 c, Vector3 pa, Vector3 pb, Vector3 pc, int size, bool[] covered, Vector3[] positions)
    {
        float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (MathF.Abs(area) < 1e-12f) return;
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int x1 = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int y1 = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        float inv = 1f / area;
        const float edge = -1e-5f;
        for (int y = y0; y <= y1; y++)
        {
            float py = y + 0.5f;
            for (int x = x0; x <= x1; x++)
            {
                float px = x + 0.5f;
                float wa = ((b.X - px) * (c.Y - py) - (b.Y - py) * (c.X - px)) * inv;
                float wb = ((c.X - px) * (a.Y - py) - (c.Y - py) * (a.X - px)) * inv;
                float wc = 1 - wa - wb;
                if (wa < edge || wb < edge || wc < edge) continue;
                int i = y * size + x;
                covered[i] = true;
                positions[i] = pa * wa + pb * wb + pc * wc;
            }
        }
    }

    /// <summary>The box of the points shown (a mesh's stored bounds may be stale after its vertices were edited).</summary>
    static Bounds CoveredBounds(bool[] covered, Vector3[] positions)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < covered.Length; i++)
            if (covered[i]) { min = Vector3.Min(min, positions[i]); max = Vector3.Max(max, positions[i]); }
        if (min.X > max.X) return new Bounds(Vector3.Zero, Vector3.Zero);
        return new Bounds((min + max) / 2, max - min);
    }

    static UvSurfaceMap Bucket(int size, bool[] covered, Vector3[] positions, Bounds bounds)
    {
        // About 32 cells along the longest side keeps a small brush to a few cells.
        var extent = Vector3.Max(bounds.size, new Vector3(1e-4f));
        float cell = MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)) / 32f;
        var min = bounds.min - new Vector3(cell * 0.5f);
        int nx = (int)(extent.X / cell) + 2, ny = (int)(extent.Y / cell) + 2, nz = (int)(extent.Z / cell) + 2;
        var counts = new int[nx * ny * nz + 1];
        var cellOf = new int[covered.Length];
        for (int i = 0; i < covered.Length; i++)
        {
            if (!covered[i]) { cellOf[i] = -1; continue; }
            var g = (positions[i] - min) / cell;
            int cx = Math.Clamp((int)g.X, 0, nx - 1), cy = Math.Clamp((int)g.Y, 0, ny - 1), cz = Math.Clamp((int)g.Z, 0, nz - 1);
            int k = (cz * ny + cy) * nx + cx;
            cellOf[i] = k;
            counts[k + 1]++;
        }
        for (int k = 1; k < counts.Length; k++) counts[k] += counts[k - 1];
        var texels = new int[counts[^1]];
        var fill = (int[])counts.Clone();
        for (int i = 0; i < covered.Length; i++)
            if (cellOf[i] >= 0) texels[fill[cellOf[i]]++] = i;
        return new UvSurfaceMap(size, covered, positions, texels, counts, min, cell, nx, ny, nz);
    }

    /// <summary>Calls <paramref name="visit"/> with every covered texel whose point lies within <paramref name="radius"/> of <paramref name="center"/>.</summary>
    public void ForEachWithin<TVisitor>(Vector3 center, float radius, ref TVisitor visit) where TVisitor : struct, ITexelVisitor
    {
        var lo = (center - new Vector3(radius) - _gridMin) / _cell;
        var hi = (center + new Vector3(radius) - _gridMin) / _cell;
        int x0 = Math.Max(0, (int)MathF.Floor(lo.X)), y0 = Math.Max(0, (int)MathF.Floor(lo.Y)), z0 = Math.Max(0, (int)MathF.Floor(lo.Z));
        int x1 = Math.Min(_nx - 1, (int)MathF.Floor(hi.X)), y1 = Math.Min(_ny - 1, (int)MathF.Floor(hi.Y)), z1 = Math.Min(_nz - 1, (int)MathF.Floor(hi.Z));
        float r2 = radius * radius;
        for (int z = z0; z <= z1; z++)
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++)
                {
                    int k = (z * _ny + y) * _nx + x;
                    for (int n = _cellStart[k]; n < _cellStart[k + 1]; n++)
                    {
                        int i = _cellTexels[n];
                        float d2 = Vector3.DistanceSquared(positions[i], center);
                        if (d2 <= r2) visit.Visit(i, MathF.Sqrt(d2));
                    }
                }
    }
}

/// <summary>What a brush does with one texel at a distance from its centre.</summary>
public interface ITexelVisitor
{
    void Visit(int texel, float distance);
}
