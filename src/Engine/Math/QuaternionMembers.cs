/*
 * Exposes rotation helpers as members of System.Numerics.Quaternion, so game code can call them on
 * the type or on a value. Each member forwards its arguments unchanged to Mathx, except identity,
 * which returns the built-in value. No state is kept here, so angle conventions and edge cases are
 * settled in Mathx.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Game-style members on Quaternion (<c>Quaternion.Euler(0, 90, 0)</c>, <c>q.eulerAngles</c>...).</summary>
public static class QuaternionMembers
{
    extension(Quaternion q)
    {
        /// <summary>Euler degrees, each in 0..360.</summary>
        public Vector3 eulerAngles => Mathx.ToEuler(q);

        public static Quaternion identity => Quaternion.Identity;
        /// <summary>Rotation from Euler degrees applied z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) => Mathx.Euler(x, y, z);
        public static Quaternion Euler(Vector3 euler) => Mathx.Euler(euler);
        public static Quaternion AngleAxis(float angle, Vector3 axis) => Mathx.AngleAxis(angle, axis);
        public static Quaternion LookRotation(Vector3 forward, Vector3 up) => Mathx.LookRotation(forward, up);
        public static Quaternion LookRotation(Vector3 forward) => Mathx.LookRotation(forward);
        public static Quaternion FromToRotation(Vector3 from, Vector3 to) => Mathx.FromToRotation(from, to);
        public static float Angle(Quaternion a, Quaternion b) => Mathx.Angle(a, b);
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta) => Mathx.RotateTowards(from, to, maxDegreesDelta);
        // Needs a name of its own: System.Numerics already defines Quaternion.Slerp with these
        // parameters, and a real member wins over an extension.
        public static Quaternion SlerpClamped(Quaternion a, Quaternion b, float t) => Mathx.Slerp(a, b, t);
    }
}
