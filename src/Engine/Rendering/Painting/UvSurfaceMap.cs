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
    /// <summary>Texels covered, in cell order; <see cref="_cellStart"/> gives each cell's range.</summary>
    readonly int[] _cellTexels;
    /// <summary>The object-space point each of <see cref="_cellTexels"/> shows, in the same order (read in a row by a brush).</summary>
    readonly Vector3[] _cellPositions;
    readonly int[] _cellStart;
    readonly Vector3 _gridMin;
    readonly float _cell;
    readonly int _nx, _ny, _nz;

    UvSurfaceMap(int size, bool[] covered, int[] cellTexels, Vector3[] cellPositions, int[] cellStart, Vector3 gridMin, float cell, int nx, int ny, int nz)
    {
        this.size = size; this.covered = covered;
        _cellTexels = cellTexels; _cellPositions = cellPositions; _cellStart = cellStart; _gridMin = gridMin; _cell = cell; _nx = nx; _ny = ny; _nz = nz;
    }

    /// <summary>The object-space point covered texel <paramref name="texel"/> shows (zero where not covered); a search, for tests and tools.</summary>
    public Vector3 PositionOf(int texel)
    {
        int at = Array.IndexOf(_cellTexels, texel);
        return at < 0 ? Vector3.Zero : _cellPositions[at];
    }

    /// <summary>Lays out submesh <paramref name="submesh"/> of <paramref name="mesh"/> into a <paramref name="size"/>² map.</summary>
    public static UvSurfaceMap Build(Mesh mesh, int size, int submesh = 0)
    {
        int count = size * size;
        var covered = new bool[count];
        // Per texel only while building (rented, so the 12 MB at 1024² is not cleared each time); kept in cell order after.
        var positions = System.Buffers.ArrayPool<Vector3>.Shared.Rent(count);
        var cellOf = System.Buffers.ArrayPool<int>.Shared.Rent(count);
        try
        {
            var verts = mesh.vertices;
            var uvs = mesh.uv;
            int[] tris = submesh < mesh.subMeshCount ? mesh.GetTriangles(submesh) : [];
            if (uvs.Length < verts.Length) tris = [];
            // The box of the points shown (a mesh's stored bounds may be stale after its vertices were edited).
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            for (int t = 0; t + 2 < tris.Length; t += 3)
            {
                int a = tris[t], b = tris[t + 1], c = tris[t + 2];
                if ((uint)a >= verts.Length || (uint)b >= verts.Length || (uint)c >= verts.Length) continue;
                if (Rasterise(uvs[a] * size, uvs[b] * size, uvs[c] * size, verts[a], verts[b], verts[c], size, covered, positions))
                {
                    min = Vector3.Min(min, Vector3.Min(verts[a], Vector3.Min(verts[b], verts[c])));
                    max = Vector3.Max(max, Vector3.Max(verts[a], Vector3.Max(verts[b], verts[c])));
                }
            }
            var bounds = min.X > max.X ? new Bounds(Vector3.Zero, Vector3.Zero) : new Bounds((min + max) / 2, max - min);
            return Bucket(size, covered, positions, cellOf, bounds);
        }
        finally
        {
            System.Buffers.ArrayPool<Vector3>.Shared.Return(positions);
            System.Buffers.ArrayPool<int>.Shared.Return(cellOf);
        }
    }

    /// <summary>Marks the texels whose centres the triangle covers; false when it covers none.</summary>
    static bool Rasterise(Vector2 a, Vector2 b, Vector2 c, Vector3 pa, Vector3 pb, Vector3 pc, int size, bool[] covered, Vector3[] positions)
    {
        float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (MathF.Abs(area) < 1e-12f) return false;
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int x1 = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int y1 = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        float inv = 1f / area;
        const float edge = -1e-5f;
        // The weights change by a fixed step per texel along a row: add it rather than work them out afresh.
        float dax = -(c.Y - b.Y) * inv, dbx = -(a.Y - c.Y) * inv;
        bool any = false;
        for (int y = y0; y <= y1; y++)
        {
            float py = y + 0.5f, px = x0 + 0.5f;
            float wa = ((b.X - px) * (c.Y - py) - (b.Y - py) * (c.X - px)) * inv;
            float wb = ((c.X - px) * (a.Y - py) - (c.Y - py) * (a.X - px)) * inv;
            int row = y * size;
            for (int x = x0; x <= x1; x++, wa += dax, wb += dbx)
            {
                float wc = 1 - wa - wb;
                if (wa < edge || wb < edge || wc < edge) continue;
                covered[row + x] = true;
                positions[row + x] = pa * wa + pb * wb + pc * wc;
                any = true;
            }
        }
        return any;
    }

    static UvSurfaceMap Bucket(int size, bool[] covered, Vector3[] positions, int[] cellOf, Bounds bounds)
    {
        // About 32 cells along the longest side keeps a small brush to a few cells.
        var extent = Vector3.Max(bounds.size, new Vector3(1e-4f));
        float cell = MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)) / 32f;
        var min = bounds.min - new Vector3(cell * 0.5f);
        int nx = (int)(extent.X / cell) + 2, ny = (int)(extent.Y / cell) + 2, nz = (int)(extent.Z / cell) + 2;
        var counts = new int[nx * ny * nz + 1];
        float inv = 1f / cell;
        int n = covered.Length;
        for (int i = 0; i < n; i++)
        {
            if (!covered[i]) continue;
            var g = (positions[i] - min) * inv;
            int cx = Math.Clamp((int)g.X, 0, nx - 1), cy = Math.Clamp((int)g.Y, 0, ny - 1), cz = Math.Clamp((int)g.Z, 0, nz - 1);
            int k = (cz * ny + cy) * nx + cx;
            cellOf[i] = k;
            counts[k + 1]++;
        }
        for (int k = 1; k < counts.Length; k++) counts[k] += counts[k - 1];
        var texels = new int[counts[^1]];
        var points = new Vector3[counts[^1]];
        var fill = (int[])counts.Clone();
        for (int i = 0; i < n; i++)
        {
            if (!covered[i]) continue;
            int at = fill[cellOf[i]]++;
            texels[at] = i;
            points[at] = positions[i];
        }
        return new UvSurfaceMap(size, covered, texels, points, counts, min, cell, nx, ny, nz);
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
                    for (int n = _cellStart[k], end = _cellStart[k + 1]; n < end; n++)
                    {
                        float d2 = Vector3.DistanceSquared(_cellPositions[n], center);
                        if (d2 <= r2) visit.Visit(_cellTexels[n], MathF.Sqrt(d2));
                    }
                }
    }
}

/// <summary>What a brush does with one texel at a distance from its centre.</summary>
public interface ITexelVisitor
{
    void Visit(int texel, float distance);
}
