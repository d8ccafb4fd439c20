using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Plane-side and tolerance helpers used by the mesh cutting code.</summary>
public static class Vector3Extensions
{
    /// <summary>True when the point is on the side the normal points to, or on the plane.</summary>
    public static bool IsAbovePlane(this Vector3 point, Vector3 normal, Vector3 origin) =>
        Vector3.Dot(normal, point - origin) >= 0;

    /// <summary>Positions count as equal when closer than 1e-5.</summary>
    public static bool ApproximatelyEquals(this Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(a, b) < MathUtils.PositionTolerance * MathUtils.PositionTolerance;
}
