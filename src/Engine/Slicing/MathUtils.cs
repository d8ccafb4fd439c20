using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Geometry helpers of the mesh cutting code: 2D segment tests in the cut plane and the 3D edge-plane crossing.</summary>
public static class MathUtils
{
    /// <summary>Positions closer than this are the same point (squared: 1e-10).</summary>
    public const float PositionTolerance = 1e-5f;
    const double SquaredTolerance2D = 1e-10;

    /// <summary>
    /// True when segment a1-a2 meets segment b1-b2 (touching counts); segments sharing an endpoint never do.
    /// </summary>
    public static bool LinesIntersect(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2) =>
        LinesIntersect(a1.X, a1.Y, a2.X, a2.Y, b1.X, b1.Y, b2.X, b2.Y);

    internal static bool LinesIntersect(double a1x, double a1y, double a2x, double a2y,
                                        double b1x, double b1y, double b2x, double b2y)
    {
        if (Close(a1x, a1y, b1x, b1y) || Close(a1x, a1y, b2x, b2y) ||
            Close(a2x, a2y, b1x, b1y) || Close(a2x, a2y, b2x, b2y)) return false;
        return Straddles(a1x, a1y, a2x, a2y, b1x, b1y, b2x, b2y) && Straddles(b1x, b1y, b2x, b2y, a1x, a1y, a2x, a2y);
    }

    /// <summary>The quad with diagonals a1-a2 and b1-b2 is convex when they meet; shared endpoints answer true.</summary>
    public static bool IsQuadConvex(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2)
    {
        double a1x = a1.X, a1y = a1.Y, a2x = a2.X, a2y = a2.Y, b1x = b1.X, b1y = b1.Y, b2x = b2.X, b2y = b2.Y;
        if (Close(a1x, a1y, b1x, b1y) || Close(a1x, a1y, b2x, b2y) ||
            Close(a2x, a2y, b1x, b1y) || Close(a2x, a2y, b2x, b2y)) return true;
        return Straddles(a1x, a1y, a2x, a2y, b1x, b1y, b2x, b2y) && Straddles(b1x, b1y, b2x, b2y, a1x, a1y, a2x, a2y);
    }

    /// <summary>Clockwise side of the directed line a -> b (on the line counts as right).</summary>
    public static bool IsPointOnRightSideOfLine(Vector2 a, Vector2 b, Vector2 p) =>
        Orient(a.X, a.Y, b.X, b.Y, p.X, p.Y) <= 0;

    /// <summary>
    /// Where segment a -> b meets the plane through p0 with normal n; s is the parameter along the segment.
    /// Returns false when a equals b, n is zero or the crossing falls outside the segment; x and s then still hold
    /// the nearest point on the segment (s clamped to 0..1), which callers that already know the endpoints straddle
    /// the plane use instead of dropping the triangle.
    /// </summary>
    public static bool LinePlaneIntersection(Vector3 a, Vector3 b, Vector3 n, Vector3 p0, out Vector3 x, out float s)
    {
        x = a;
        s = 0;
        if (Vector3.DistanceSquared(a, b) < PositionTolerance * PositionTolerance) return false;
        if (n == Vector3.Zero) return false;
        double denom = Dot(n, b - a);
        if (denom == 0) return false;
        double t = Dot(n, p0 - a) / denom;
        bool inside = t >= 0 && t <= 1;
        if (!double.IsFinite(t)) t = 0;
        s = (float)Math.Clamp(t, 0, 1);
        x = a + (b - a) * s;
        return inside;
    }

    static double Dot(Vector3 u, Vector3 v) => (double)u.X * v.X + (double)u.Y * v.Y + (double)u.Z * v.Z;

    /// <summary>Twice the signed area of (a, b, p): positive when p is left of a -> b (anticlockwise).</summary>
    internal static double Orient(double ax, double ay, double bx, double by, double px, double py) =>
        (bx - ax) * (py - ay) - (by - ay) * (px - ax);

    /// <summary>p1 and p2 lie on different sides of line a-b, or on it.</summary>
    static bool Straddles(double ax, double ay, double bx, double by, double p1x, double p1y, double p2x, double p2y)
    {
        double o1 = Orient(ax, ay, bx, by, p1x, p1y), o2 = Orient(ax, ay, bx, by, p2x, p2y);
        return (o1 >= 0 && o2 <= 0) || (o1 <= 0 && o2 >= 0);
    }

    /// <summary>Segments a1-a2 and b1-b2 cross at one interior point of both (touching does not count).</summary>
    internal static bool SegmentsCrossStrictly(double a1x, double a1y, double a2x, double a2y,
                                               double b1x, double b1y, double b2x, double b2y)
    {
        double o1 = Orient(a1x, a1y, a2x, a2y, b1x, b1y), o2 = Orient(a1x, a1y, a2x, a2y, b2x, b2y);
        if (!((o1 > 0 && o2 < 0) || (o1 < 0 && o2 > 0))) return false;
        double o3 = Orient(b1x, b1y, b2x, b2y, a1x, a1y), o4 = Orient(b1x, b1y, b2x, b2y, a2x, a2y);
        return (o3 > 0 && o4 < 0) || (o3 < 0 && o4 > 0);
    }

    static bool Close(double ax, double ay, double bx, double by)
    {
        double dx = ax - bx, dy = ay - by;
        return dx * dx + dy * dy < SquaredTolerance2D;
    }
}
