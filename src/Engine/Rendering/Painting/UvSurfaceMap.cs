using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A mesh laid out in its UV space once: which texels its triangles cover (the UV islands) and the object-space
/// point each covered texel shows, bucketed in a coarse 3D grid so a brush finds its texels without scanning all.
/// Texel (x, y) is UV ((x + 0.5) / size, (y + 0.5) / size), the convention of <see cref="Texture2D.GetPixelBilinear"/>.
/// </summary>
public sealed class UvSurfaceMap
{
    /// <summary>Side of the square texel tiles a brush looks at as a whole.</summary>
    const int Tile = 16;

    public readonly int size;
    /// <summary>Per texel: true when a triangle of the mesh covers its centre.</summary>
    public readonly bool[] covered;
    /// <summary>
    /// Per texel, the object-space point it shows (zero where not covered), stored tile by tile (each tile's texels
    /// together, row by row), so a brush reads a tile's points in one run; see <see cref="PositionOf"/>.
    /// </summary>
    readonly Vector3[] _points;

    readonly int _tilesX;
    /// <summary>Per tile: the box of the points its covered texels show.</summary>
    readonly Vector3[] _tileMin, _tileMax;
    /// <summary>Tiles by grid cell (a tile is listed in every cell its box touches); <see cref="_cellStart"/> gives each cell's range.</summary>
    readonly int[] _cellTiles;
    readonly int[] _cellStart;
    /// <summary>Tiles whose box spans much of the model, looked at by every brush.</summary>
    readonly int[] _wideTiles;
    readonly int[] _seen;
    int _visit;
    readonly Vector3 _gridMin;
    readonly float _cell;
    readonly int _nx, _ny, _nz;

    UvSurfaceMap(int size, bool[] covered, Vector3[] positions, int tilesX, Vector3[] tileMin, Vector3[] tileMax,
        int[] cellTiles, int[] cellStart, int[] wideTiles, Vector3 gridMin, float cell, int nx, int ny, int nz)
    {
        this.size = size; this.covered = covered; _points = positions;
        _tilesX = tilesX; _tileMin = tileMin; _tileMax = tileMax; _cellTiles = cellTiles; _cellStart = cellStart; _wideTiles = wideTiles;
        _seen = new int[tileMin.Length];
        _gridMin = gridMin; _cell = cell; _nx = nx; _ny = ny; _nz = nz;
    }

    static int Slot(int x, int y, int tilesX) => ((y >> 4) * tilesX + (x >> 4)) * (Tile * Tile) + ((y & (Tile - 1)) << 4) + (x & (Tile - 1));

    /// <summary>The object-space point texel (<paramref name="x"/>, <paramref name="y"/>) shows (zero where not covered).</summary>
    public Vector3 PositionOf(int x, int y) => _points[Slot(x, y, _tilesX)];

    /// <summary>Lays out submesh <paramref name="submesh"/> of <paramref name="mesh"/> into a <paramref name="size"/>² map.</summary>
    public static UvSurfaceMap Build(Mesh mesh, int size, int submesh = 0)
    {
        var covered = new bool[size * size];
        int tilesX = (size + Tile - 1) / Tile;
        var positions = new Vector3[tilesX * tilesX * Tile * Tile];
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
            if (Rasterise(uvs[a] * size, uvs[b] * size, uvs[c] * size, verts[a], verts[b], verts[c], size, tilesX, covered, positions))
            {
                min = Vector3.Min(min, Vector3.Min(verts[a], Vector3.Min(verts[b], verts[c])));
                max = Vector3.Max(max, Vector3.Max(verts[a], Vector3.Max(verts[b], verts[c])));
            }
        }
        var bounds = min.X > max.X ? new Bounds(Vector3.Zero, Vector3.Zero) : new Bounds((min + max) / 2, max - min);
        return Index(size, covered, positions, bounds);
    }

    /// <summary>Marks the texels whose centres the triangle covers; false when it covers none.</summary>
    static bool Rasterise(Vector2 a, Vector2 b, Vector2 c, Vector3 pa, Vector3 pb, Vector3 pc, int size, int tilesX, bool[] covered, Vector3[] positions)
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
                positions[Slot(x, y, tilesX)] = pa * wa + pb * wb + pc * wc;
                any = true;
            }
        }
        return any;
    }

    /// <summary>
    /// Boxes each tile's points and files the tiles in a coarse 3D grid (about 32 cells along the longest side), so a
    /// brush looks only at tiles near it and then reads their texels row by row.
    /// </summary>
    static UvSurfaceMap Index(int size, bool[] covered, Vector3[] positions, Bounds bounds)
    {
        int tilesX = (size + Tile - 1) / Tile, tiles = tilesX * tilesX;
        var tileMin = new Vector3[tiles];
        var tileMax = new Vector3[tiles];
        var any = new bool[tiles];
        for (int t = 0; t < tiles; t++) { tileMin[t] = new Vector3(float.MaxValue); tileMax[t] = new Vector3(float.MinValue); }
        for (int y = 0; y < size; y++)
        {
            int rowTile = y / Tile * tilesX;
            for (int x = 0; x < size; x++)
            {
                int i = y * size + x;
                if (!covered[i]) continue;
                int t = rowTile + x / Tile;
                var p = positions[Slot(x, y, tilesX)];
                tileMin[t] = Vector3.Min(tileMin[t], p);
                tileMax[t] = Vector3.Max(tileMax[t], p);
                any[t] = true;
            }
        }

        var extent = Vector3.Max(bounds.size, new Vector3(1e-4f));
        float cell = MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)) / 32f;
        var min = bounds.min - new Vector3(cell * 0.5f);
        int nx = (int)(extent.X / cell) + 2, ny = (int)(extent.Y / cell) + 2, nz = (int)(extent.Z / cell) + 2;
        var counts = new int[nx * ny * nz + 1];
        var wide = new List<int>();
        (int x0, int y0, int z0, int x1, int y1, int z1) Cells(int t)
        {
            var lo = (tileMin[t] - min) / cell;
            var hi = (tileMax[t] - min) / cell;
            return (Math.Clamp((int)lo.X, 0, nx - 1), Math.Clamp((int)lo.Y, 0, ny - 1), Math.Clamp((int)lo.Z, 0, nz - 1),
                Math.Clamp((int)hi.X, 0, nx - 1), Math.Clamp((int)hi.Y, 0, ny - 1), Math.Clamp((int)hi.Z, 0, nz - 1));
        }
        const int WideCells = 512;
        for (int t = 0; t < tiles; t++)
        {
            if (!any[t]) continue;
            var (x0, y0, z0, x1, y1, z1) = Cells(t);
            if ((x1 - x0 + 1) * (y1 - y0 + 1) * (z1 - z0 + 1) > WideCells) { wide.Add(t); continue; }
            for (int z = z0; z <= z1; z++) for (int yy = y0; yy <= y1; yy++) for (int xx = x0; xx <= x1; xx++) counts[(z * ny + yy) * nx + xx + 1]++;
        }
        for (int k = 1; k < counts.Length; k++) counts[k] += counts[k - 1];
        var cellTiles = new int[counts[^1]];
        var fill = (int[])counts.Clone();
        var wideSet = new HashSet<int>(wide);
        for (int t = 0; t < tiles; t++)
        {
            if (!any[t] || wideSet.Contains(t)) continue;
            var (x0, y0, z0, x1, y1, z1) = Cells(t);
            for (int z = z0; z <= z1; z++) for (int yy = y0; yy <= y1; yy++) for (int xx = x0; xx <= x1; xx++) cellTiles[fill[(z * ny + yy) * nx + xx]++] = t;
        }
        return new UvSurfaceMap(size, covered, positions, tilesX, tileMin, tileMax, cellTiles, counts, [.. wide], min, cell, nx, ny, nz);
    }

    /// <summary>Calls <paramref name="visit"/> with every covered texel whose point lies within <paramref name="radius"/> of <paramref name="center"/>.</summary>
    public void ForEachWithin<TVisitor>(Vector3 center, float radius, ref TVisitor visit) where TVisitor : struct, ITexelVisitor
    {
        // Each tile is looked at once per brush however many cells list it.
        if (++_visit == int.MaxValue) { Array.Clear(_seen); _visit = 1; }
        var lo = (center - new Vector3(radius) - _gridMin) / _cell;
        var hi = (center + new Vector3(radius) - _gridMin) / _cell;
        int x0 = Math.Max(0, (int)MathF.Floor(lo.X)), y0 = Math.Max(0, (int)MathF.Floor(lo.Y)), z0 = Math.Max(0, (int)MathF.Floor(lo.Z));
        int x1 = Math.Min(_nx - 1, (int)MathF.Floor(hi.X)), y1 = Math.Min(_ny - 1, (int)MathF.Floor(hi.Y)), z1 = Math.Min(_nz - 1, (int)MathF.Floor(hi.Z));
        float r2 = radius * radius;
        foreach (int t in _wideTiles) VisitTile(t, center, r2, ref visit);
        for (int z = z0; z <= z1; z++)
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++)
                {
                    int k = (z * _ny + y) * _nx + x;
                    for (int n = _cellStart[k], end = _cellStart[k + 1]; n < end; n++)
                    {
                        int t = _cellTiles[n];
                        if (_seen[t] == _visit) continue;
                        _seen[t] = _visit;
                        VisitTile(t, center, r2, ref visit);
                    }
                }
    }

    void VisitTile<TVisitor>(int t, Vector3 center, float r2, ref TVisitor visit) where TVisitor : struct, ITexelVisitor
    {
        // The brush misses the tile's box: none of its texels can be within reach.
        var nearest = Vector3.Clamp(center, _tileMin[t], _tileMax[t]);
        if (Vector3.DistanceSquared(nearest, center) > r2) return;
        int tx = t % _tilesX * Tile, ty = t / _tilesX * Tile;
        int w = Math.Min(size, tx + Tile) - tx, h = Math.Min(size, ty + Tile) - ty;
        int slot = t * Tile * Tile;
        for (int ly = 0; ly < h; ly++)
        {
            int row = (ty + ly) * size + tx, at = slot + ly * Tile;
            for (int lx = 0; lx < w; lx++)
            {
                if (!covered[row + lx]) continue;
                float d2 = Vector3.DistanceSquared(_points[at + lx], center);
                if (d2 <= r2) visit.Visit(row + lx, MathF.Sqrt(d2));
            }
        }
    }
}

/// <summary>What a brush does with one texel at a distance from its centre.</summary>
public interface ITexelVisitor
{
    void Visit(int texel, float distance);
}
