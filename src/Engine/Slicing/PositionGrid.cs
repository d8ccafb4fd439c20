using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Spatial hash with cells sixteen times the position tolerance: the points within the tolerance of a query lie in
/// the one to eight cells its tolerance box touches, so "is there an equal position" is a handful of checks, not a
/// scan. Cell keys may collide; candidates are always confirmed by their real distance. The table is open
/// addressing over plain arrays, since these lookups are the inner loop of welding and part search.
/// </summary>
internal sealed class PositionGrid
{
    long[] keys;
    int[] heads;
    int mask;
    int used;
    int[] next;
    Vector3[] positions;
    int[] ids;
    int count;
    readonly float cell;
    readonly float toleranceSquared;
    readonly float tolerance;

    public PositionGrid(int capacity, float tolerance = MathUtils.PositionTolerance)
    {
        int size = 16;
        while (size < capacity * 2) size <<= 1;
        keys = new long[size];
        heads = new int[size];
        Array.Fill(heads, -1);
        mask = size - 1;
        next = new int[Math.Max(4, capacity)];
        positions = new Vector3[next.Length];
        ids = new int[next.Length];
        // Wide cells: a query box rarely straddles a cell border, so most lookups touch one cell.
        cell = 16 * tolerance;
        this.tolerance = tolerance;
        toleranceSquared = tolerance * tolerance;
    }

    long Cell(float v) => (long)MathF.Floor(v / cell);

    static long Key(long x, long y, long z) => unchecked(x * 73856093L ^ y * 19349663L ^ z * 83492791L);

    static int Hash(long key)
    {
        ulong z = unchecked((ulong)key * 0x9E3779B97F4A7C15UL);
        return (int)(z >> 32);
    }

    /// <summary>Table slot of a key: its own, or the empty one where it would go.</summary>
    int Slot(long key)
    {
        int i = Hash(key) & mask;
        while (heads[i] >= 0 && keys[i] != key) i = (i + 1) & mask;
        return i;
    }

    public void Add(Vector3 p, int id)
    {
        if (count == next.Length)
        {
            Array.Resize(ref next, count * 2);
            Array.Resize(ref positions, count * 2);
            Array.Resize(ref ids, count * 2);
        }
        if ((used + 1) * 2 > keys.Length) Grow();
        long k = Key(Cell(p.X), Cell(p.Y), Cell(p.Z));
        int s = Slot(k);
        if (heads[s] < 0) { keys[s] = k; used++; }
        positions[count] = p;
        ids[count] = id;
        next[count] = heads[s];
        heads[s] = count;
        count++;
    }

    void Grow()
    {
        var oldKeys = keys;
        var oldHeads = heads;
        keys = new long[oldKeys.Length * 2];
        heads = new int[oldKeys.Length * 2];
        Array.Fill(heads, -1);
        mask = keys.Length - 1;
        for (int i = 0; i < oldKeys.Length; i++)
        {
            if (oldHeads[i] < 0) continue;
            int s = Slot(oldKeys[i]);
            keys[s] = oldKeys[i];
            heads[s] = oldHeads[i];
        }
    }

    /// <summary>The smallest id stored within the tolerance of p, or -1.</summary>
    public int FindSmallest(Vector3 p)
    {
        int best = -1;
        CellRange(p, out long x0, out long x1, out long y0, out long y1, out long z0, out long z1);
        for (long x = x0; x <= x1; x++)
            for (long y = y0; y <= y1; y++)
                for (long z = z0; z <= z1; z++)
                    for (int s = Head(x, y, z); s >= 0; s = next[s])
                        if (Vector3.DistanceSquared(positions[s], p) < toleranceSquared && (best < 0 || ids[s] < best))
                            best = ids[s];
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
    public int Head(long x, long y, long z) => heads[Slot(Key(x, y, z))];
    public int Next(int slot) => next[slot];
    public int Id(int slot) => ids[slot];
    public bool IsNear(int slot, Vector3 p) => Vector3.DistanceSquared(positions[slot], p) < toleranceSquared;
}
