using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Turns any point set (a mesh's vertices, a fragment's corners) into something the solver can use
/// as a convex collider: welds duplicates, caps the point count by keeping extreme points, and falls
/// back to an oriented box when the points are flat, on a line or too few for a solid.
/// </summary>
public static class ConvexHullBuilder
{
    public const int DefaultMaxPoints = 64;
    /// <summary>Points closer than this count as one.</summary>
    public const float WeldDistance = 1e-5f;
    /// <summary>A set thinner than this fraction of its largest extent counts as flat.</summary>
    public const float FlatFraction = 1e-3f;
    /// <summary>Fallback boxes are at least this fraction of the largest extent thick.</summary>
    public const float BoxThicknessFraction = 0.01f;
    const float CoincidentExtent = 1e-6f;

    public static ConvexHullResult Build(IReadOnlyList<Vector3> points, int maxPoints = DefaultMaxPoints)
    {
        var copy = new Vector3[points.Count];
        for (int i = 0; i < copy.Length; i++) copy[i] = points[i];
        return Build(copy.AsSpan(), maxPoints);
    }

    public static ConvexHullResult Build(ReadOnlySpan<Vector3> input, int maxPoints = DefaultMaxPoints)
    {
        maxPoints = Math.Max(4, maxPoints);
        var pts = Weld(input);
        if (pts.Count == 0) return ConvexHullResult.Refuse("no finite points");

        Vector3 min = pts[0], max = pts[0];
        foreach (var p in pts) { min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
        var size = max - min;
        float extent = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        if (!(extent > CoincidentExtent)) return ConvexHullResult.Refuse("all points in one spot");

        float flat = FlatFraction * extent;

        // A first tetrahedron from extreme points tells whether the set is solid.
        int i0 = ArgMin(pts, p => p.X + p.Y * 1e-3f + p.Z * 1e-6f);
        var p0 = pts[i0];
        int i1 = ArgMax(pts, p => Vector3.DistanceSquared(p, p0));
        var u = Vector3.Normalize(pts[i1] - p0);
        int i2 = ArgMax(pts, p => DistanceToLineSquared(p, p0, u));
        if (MathF.Sqrt(DistanceToLineSquared(pts[i2], p0, u)) <= flat)
            return LineBox(pts, u, extent, "points on a line");

        var n = Vector3.Normalize(Vector3.Cross(pts[i1] - p0, pts[i2] - p0));
        int i3 = ArgMax(pts, p => MathF.Abs(Vector3.Dot(p - p0, n)));
        if (MathF.Abs(Vector3.Dot(pts[i3] - p0, n)) <= flat)
            return FrameBox(pts, u, Vector3.Cross(n, u), n, extent, "flat points");

        if (pts.Count <= maxPoints) return ConvexHullResult.Hull(pts);
        return ConvexHullResult.Hull(Extremes(pts, [i0, i1, i2, i3], maxPoints));
    }

    static List<Vector3> Weld(ReadOnlySpan<Vector3> input)
    {
        var unique = Distinct(input);
        // Points in one weld cell count as one; near copies land in the same cell.
        var kept = new List<Vector3>(unique.Count);
        var cells = new HashSet<Cell>(unique.Count);
        foreach (var p in unique)
        {
            var cell = new Cell((long)MathF.Floor(p.X / WeldDistance), (long)MathF.Floor(p.Y / WeldDistance), (long)MathF.Floor(p.Z / WeldDistance));
            if (cells.Add(cell)) kept.Add(p);
        }
        return kept;
    }

    /// <summary>
    /// The finite points without exact copies, in order. A mesh repeats each corner for every face and seam that
    /// meets there (a broken piece's corners ten times over), so this cheap pass leaves the weld a small set.
    /// </summary>
    static List<Vector3> Distinct(ReadOnlySpan<Vector3> input)
    {
        var result = new List<Vector3>(Math.Min(input.Length, 256));
        int size = 16;
        while (size < input.Length * 2) size <<= 1;
        var slots = System.Buffers.ArrayPool<int>.Shared.Rent(size);
        Array.Fill(slots, -1, 0, size);
        foreach (var p in input)
        {
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z)) continue;
            int x = BitConverter.SingleToInt32Bits(p.X), y = BitConverter.SingleToInt32Bits(p.Y), z = BitConverter.SingleToInt32Bits(p.Z);
            int h = (int)((uint)(x * 73856093 ^ y * 19349663 ^ z * 83492791) & (uint)(size - 1));
            while (true)
            {
                int at = slots[h];
                if (at < 0) { slots[h] = result.Count; result.Add(p); break; }
                var q = result[at];
                if (BitConverter.SingleToInt32Bits(q.X) == x && BitConverter.SingleToInt32Bits(q.Y) == y && BitConverter.SingleToInt32Bits(q.Z) == z) break;
                h = (h + 1) & (size - 1);
            }
        }
        System.Buffers.ArrayPool<int>.Shared.Return(slots);
        return result;
    }

    /// <summary>A weld cell with a cheap hash (the general tuple hash is most of a small hull's cost).</summary>
    readonly record struct Cell(long x, long y, long z)
    {
        public override int GetHashCode() => (int)(x * 73856093 ^ y * 19349663 ^ z * 83492791);
    }

    /// <summary>Keeps the seed points, then the farthest point along evenly spread directions.</summary>
    static List<Vector3> Extremes(List<Vector3> pts, int[] seeds, int maxPoints)
    {
        var all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(pts);
        var chosen = new bool[all.Length];
        var result = new List<Vector3>(maxPoints);
        void Take(int i, Span<Vector3> from)
        {
            if (result.Count >= maxPoints || chosen[i]) return;
            chosen[i] = true;
            result.Add(from[i]);
        }
        foreach (var s in seeds) Take(s, all);
        Take(Farthest(all, Vector3.UnitX), all); Take(Farthest(all, -Vector3.UnitX), all);
        Take(Farthest(all, Vector3.UnitY), all); Take(Farthest(all, -Vector3.UnitY), all);
        Take(Farthest(all, Vector3.UnitZ), all); Take(Farthest(all, -Vector3.UnitZ), all);
        int directions = maxPoints * 2;
        float golden = MathF.PI * (3f - MathF.Sqrt(5f));
        for (int k = 0; k < directions && result.Count < maxPoints; k++)
        {
            float y = 1f - 2f * (k + 0.5f) / directions;
            float r = MathF.Sqrt(MathF.Max(0f, 1f - y * y));
            float t = golden * k;
            Take(Farthest(all, new Vector3(MathF.Cos(t) * r, y, MathF.Sin(t) * r)), all);
        }
        return result;
    }

    static ConvexHullResult LineBox(List<Vector3> pts, Vector3 u, float extent, string reason)
    {
        var a = MathF.Abs(u.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        var n = Vector3.Normalize(Vector3.Cross(u, a));
        return FrameBox(pts, u, Vector3.Cross(n, u), n, extent, reason);
    }

    /// <summary>The box around the points in the right-handed frame (u, v, n), thickened where thin.</summary>
    static ConvexHullResult FrameBox(List<Vector3> pts, Vector3 u, Vector3 v, Vector3 n, float extent, string reason)
    {
        var lo = new Vector3(float.MaxValue);
        var hi = new Vector3(float.MinValue);
        foreach (var p in pts)
        {
            var c = new Vector3(Vector3.Dot(p, u), Vector3.Dot(p, v), Vector3.Dot(p, n));
            lo = Vector3.Min(lo, c);
            hi = Vector3.Max(hi, c);
        }
        float thickness = MathF.Max(BoxThicknessFraction * extent, 1e-4f);
        var size = Vector3.Max(hi - lo, new Vector3(thickness));
        var mid = (lo + hi) * 0.5f;
        var center = u * mid.X + v * mid.Y + n * mid.Z;
        var basis = new Matrix4x4(
            u.X, u.Y, u.Z, 0,
            v.X, v.Y, v.Z, 0,
            n.X, n.Y, n.Z, 0,
            0, 0, 0, 1);
        var rotation = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        return ConvexHullResult.Box(center, size, rotation, reason);
    }

    static int Farthest(ReadOnlySpan<Vector3> pts, Vector3 d)
    {
        int best = 0;
        float bestScore = float.MinValue;
        for (int i = 0; i < pts.Length; i++)
        {
            float s = Vector3.Dot(pts[i], d);
            if (s > bestScore) { bestScore = s; best = i; }
        }
        return best;
    }

    static float DistanceToLineSquared(Vector3 p, Vector3 origin, Vector3 dir)
    {
        var d = p - origin;
        var along = Vector3.Dot(d, dir);
        return MathF.Max(0f, d.LengthSquared() - along * along);
    }

    static int ArgMax(List<Vector3> pts, Func<Vector3, float> score)
    {
        int best = 0; float bestScore = float.MinValue;
        for (int i = 0; i < pts.Count; i++)
        {
            float s = score(pts[i]);
            if (s > bestScore) { bestScore = s; best = i; }
        }
        return best;
    }

    static int ArgMin(List<Vector3> pts, Func<Vector3, float> score) => ArgMax(pts, p => -score(p));
}
