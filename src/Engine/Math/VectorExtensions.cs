using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Readable vector and rotation shortcuts for game code (<c>v.normalized</c>, <c>Quaternion.Euler(0, 90, 0)</c>...).</summary>
public static class VectorExtensions
{
    /// <summary>Unit vector, or zero for a tiny vector.</summary>
    public static Vector3 Normalized(this Vector3 v) => Mathx.Normalized(v);
    public static Vector2 Normalized(this Vector2 v) => Mathx.Normalized(v);

    /// <summary>Euler degrees of the rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion q) => Mathx.ToEuler(q);

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);
    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);
    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
    public static Vector3 ToVector3(this Vector2 v, float z = 0f) => new(v.X, v.Y, z);
}
