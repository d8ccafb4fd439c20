using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Spatial hash with cells as wide as the position tolerance: every point within the tolerance of a query lies in
/// one of the 27 cells around it, so "is there an equal position" is a handful of checks instead of a scan.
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

    public PositionGrid(int capacity, float tolerance = MathUtils.PositionTolerance)
    {
        head = new Dictionary<long, int>(capacity);
        cell = tolerance;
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
        long cx = Cell(p.X), cy = Cell(p.Y), cz = Cell(p.Z);
        for (long dx = -1; dx <= 1; dx++)
            for (long dy = -1; dy <= 1; dy++)
                for (long dz = -1; dz <= 1; dz++)
                {
                    if (!head.TryGetValue(Key(cx + dx, cy + dy, cz + dz), out int s)) continue;
                    for (; s >= 0; s = next[s])
                        if (Vector3.DistanceSquared(positions[s], p) < toleranceSquared && (best < 0 || ids[s] < best))
                            best = ids[s];
                }
        return best;
    }

    /// <summary>Every stored id within the tolerance of p (a colliding cell may be visited twice, so ids are unique-checked).</summary>
    public void FindAll(Vector3 p, List<int> result)
    {
        result.Clear();
        long cx = Cell(p.X), cy = Cell(p.Y), cz = Cell(p.Z);
        for (long dx = -1; dx <= 1; dx++)
            for (long dy = -1; dy <= 1; dy++)
                for (long dz = -1; dz <= 1; dz++)
                {
                    if (!head.TryGetValue(Key(cx + dx, cy + dy, cz + dz), out int s)) continue;
                    for (; s >= 0; s = next[s])
                        if (Vector3.DistanceSquared(positions[s], p) < toleranceSquared && !result.Contains(ids[s]))
                            result.Add(ids[s]);
                }
    }
}
