using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Game helpers on <see cref="Plane"/> (System.Numerics): points p with dot(Normal, p) + D = 0.
/// <c>Plane.Create(normal, point)</c>, <c>GetSide</c>, <c>Raycast</c>, <c>Flip</c>...
/// </summary>
public static class PlaneExtensions
{
    extension(Plane)
    {
        /// <summary>The plane through <paramref name="point"/> facing <paramref name="normal"/> (normalised).</summary>
        public static Plane Create(Vector3 normal, Vector3 point)
        {
            var n = Mathx.Normalized(normal);
            return new Plane(n, -Vector3.Dot(n, point));
        }

        /// <summary>The plane through three points; the normal follows the clockwise winding of our front faces.</summary>
        public static Plane Create(Vector3 a, Vector3 b, Vector3 c)
        {
            var n = Mathx.Normalized(Vector3.Cross(b - a, c - a));
            return new Plane(n, -Vector3.Dot(n, a));
        }
    }

    public static float GetDistanceToPoint(this Plane p, Vector3 point) => Vector3.Dot(p.Normal, point) + p.D;

    /// <summary>True when the point is on the side the normal faces.</summary>
    public static bool GetSide(this Plane p, Vector3 point) => GetDistanceToPoint(p, point) > 0f;

    public static bool SameSide(this Plane p, Vector3 a, Vector3 b) => GetSide(p, a) == GetSide(p, b);

    public static Vector3 ClosestPointOnPlane(this Plane p, Vector3 point) => point - p.Normal * GetDistanceToPoint(p, point);

    /// <summary>The same plane facing the other way.</summary>
    public static Plane Flipped(this Plane p) => new(-p.Normal, -p.D);

    public static void Flip(ref this Plane p) => p = new Plane(-p.Normal, -p.D);

    /// <summary>
    /// Distance along the ray to the plane in <paramref name="enter"/>. False when the ray is parallel (enter 0) or the
    /// plane lies behind the origin (enter negative).
    /// </summary>
    public static bool Raycast(this Plane p, Ray ray, out float enter)
    {
        float vdot = Vector3.Dot(ray.direction, p.Normal);
        float ndot = -Vector3.Dot(ray.origin, p.Normal) - p.D;
        if (MathF.Abs(vdot) < 1e-12f) { enter = 0f; return false; }
        enter = ndot / vdot;
        return enter > 0f;
    }
}
