/*
 * Adds game-style properties, axis constants and geometry helpers to System.Numerics.Vector3.
 * Lengths and constants use the built-in type directly, while the other helpers pass their
 * arguments on to Mathx. The one value carried between calls is the SmoothDamp velocity, and the
 * caller holds it.
 */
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
        // Forward is +Z, which makes it the cross product of right and up; code that assumes -Z is
        // forward must negate it.
        public static Vector3 forward => Vector3.UnitZ;
        public static Vector3 back => -Vector3.UnitZ;
        public static Vector3 up => Vector3.UnitY;
        public static Vector3 down => -Vector3.UnitY;
        public static Vector3 right => Vector3.UnitX;
        public static Vector3 left => -Vector3.UnitX;

        // Unlike Vector3.Lerp of System.Numerics (unclamped), these follow game-math habits.
        public static float Angle(Vector3 from, Vector3 to) => Mathx.Angle(from, to);
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) => Mathx.SignedAngle(from, to, axis);
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta) => Mathx.MoveTowards(current, target, maxDistanceDelta);
        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 planeNormal) => Mathx.ProjectOnPlane(vector, planeNormal);
        public static Vector3 Project(Vector3 vector, Vector3 onNormal) => Mathx.Project(vector, onNormal);
        public static Vector3 ClampMagnitude(Vector3 vector, float maxLength) => Mathx.ClampMagnitude(vector, maxLength);
        public static Vector3 Slerp(Vector3 a, Vector3 b, float t) => Mathx.Slerp(a, b, t);
        // A separate name is required, since a call to Vector3.Lerp binds to the built-in
        // unclamped method.
        public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => Mathx.Lerp(a, b, t);
        // The velocity is passed by reference, so keep one variable for each smoothed value and
        // hand the same one back on the next call.
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime) =>
            Mathx.SmoothDamp(current, target, ref velocity, smoothTime);
    }
}
