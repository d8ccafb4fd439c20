using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Game-style members on Vector3 (<c>v.normalized</c>, <c>v.magnitude</c>, <c>Vector3.forward</c>...).</summary>
public static class Vector3Members
{
    extension(Vector3 v)
    {
        public Vector3 normalized => Mathx.Normalized(v);
        public float magnitude => v.Length();
        public float sqrMagnitude => v.LengthSquared();

        public static Vector3 zero => Vector3.Zero;
        public static Vector3 one => Vector3.One;
        public static Vector3 forward => Vector3.UnitZ;
        public static Vector3 back => -Vector3.UnitZ;
        public static Vector3 up => Vector3.UnitY;
        public static Vector3 down => -Vector3.UnitY;
        public static Vector3 right => Vector3.UnitX;
        public static Vector3 left => -Vector3.UnitX;
    }
}
