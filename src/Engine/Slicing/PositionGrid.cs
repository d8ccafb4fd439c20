using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Spatial hash with cells sixteen times the position tolerance: the points within the tolerance of a query lie in the one
/// to eight cells its tolerance box touches, so "is there an equal position" is a handful of checks, not a scan.
/// Cell keys may collide; candidates are always confirmed by their real distance.
/// </summary>
internal sealed class PositionGrid
{
    readonly Dictionary<long, int> head;
    readonly List<int> next = [];
    readonly List<Vector3> positions = [];
    readonly List<int> ids = [];
    readonly float cell;
    readonly float toleranceSquared;
    readonly float tolerance;

    public PositionGrid(int capacity, float tolerance = MathUtils.PositionTolerance)
    {
        head = new Dictionary<long, int>(capacity, MixedLongComparer.Instance);
        // Wide cells: a query box rarely straddles a cell border, so most lookups touch one cell.
        cell = 16 * tolerance;
        this.tolerance = tolerance;
        toleranceSquared = tolerance * tolerance;
    }

    long Cell(float v) => (long)MathF.Floor(v / cell);

    static long Key(long x, long y, long z) => unchecked(x * 73856093L ^ y * 19349663L ^ z * 83492791L);

    public void Add(Vector3 p, int id)
    {
        long k = Key(Cell(p.X), Cell(p.Y), Cell(p.Z));
        int slot = positions.Count;
        positions.Add(p);
        ids.Add(id);
        next.Add(head.TryGetValue(k, out int h) ? h : -1);
        head[k] = slot;
    }

    /// <summary>The smallest id stored within the tolerance of p, or -1.</summary>
    public int FindSmallest(Vector3 p)
    {
        int best = -1;
        long x0 = Cell(p.X - tolerance), x1 = Cell(p.X + tolerance);
        long y0 = Cell(p.Y - tolerance), y1 = Cell(p.Y + tolerance);
        long z0 = Cell(p.Z - tolerance), z1 = Cell(p.Z + tolerance);
        for (long x = x0; x <= x1; x++)
            for (long y = y0; y <= y1; y++)
                for (long z = z0; z <= z1; z++)
                {
                    if (!head.TryGetValue(Key(x, y, z), out int s)) continue;
                    for (; s >= 0; s = next[s])
                        if (Vector3.DistanceSquared(positions[s], p) < toleranceSquared && (best < 0 || ids[s] < best))
                            best = ids[s];
                }
        return best;
    }

    /// <summary>Cells the tolerance box around p touches, for callers that walk candidates themselves.</summary>
    public void CellRange(Vector3 p, out long x0, out long x1, out long y0, out long y1, out long z0, out long z1)
    {
        x0 = Cell(p.X - tolerance); x1 = Cell(p.X + tolerance);
        y0 = Cell(p.Y - tolerance); y1 = Cell(p.Y + tolerance);
        z0 = Cell(p.Z - tolerance); z1 = Cell(p.Z + tolerance);
    }

    /// <summary>First slot of a cell's chain, or -1; follow with <see cref="Next"/>. Chains of colliding keys may mix cells.</summary>
    public int Head(long x, long y, long z) => head.TryGetValue(Key(x, y, z), out int s) ? s : -1;
    public int Next(int slot) => next[slot];
    public int Id(int slot) => ids[slot];
    public bool IsNear(int slot, Vector3 p) => Vector3.DistanceSquared(positions[slot], p) < toleranceSquared;

    /// <summary>Every stored id within the tolerance of p (colliding cell keys may repeat a chain, so ids are unique-checked).</summary>
    public void FindAll(Vector3 p, List<int> result)
    {
        result.Clear();
        long x0 = Cell(p.X - tolerance), x1 = Cell(p.X + tolerance);
        long y0 = Cell(p.Y - tolerance), y1 = Cell(p.Y + tolerance);
        long z0 = Cell(p.Z - tolerance), z1 = Cell(p.Z + tolerance);
        for (long x = x0; x <= x1; x++)
            for (long y = y0; y <= y1; y++)
                for (long z = z0; z <= z1; z++)
                {
                    if (!head.TryGetValue(Key(x, y, z), out int s)) continue;
                    for (; s >= 0; s = next[s])
                        if (Vector3.DistanceSquared(positions[s], p) < toleranceSquared && !result.Contains(ids[s]))
                            result.Add(ids[s]);
                }
    }
}
