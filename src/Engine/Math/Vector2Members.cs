/*
 * Adds lower-case properties, direction constants and angle or movement helpers to
 * System.Numerics.Vector2. Lengths and constants come straight from the built-in type, the rest
 * forwards to Mathx, and no state is held.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Game-style members on Vector2 (<c>v.normalized</c>, <c>Vector2.up</c>...).</summary>
public static class Vector2Members
{
    extension(Vector2 v)
    {
        public Vector2 normalized => Mathx.Normalized(v);
        public float magnitude => v.Length();
        // Skips the square root, so it suits comparing distances; compare it with a squared limit.
        public float sqrMagnitude => v.LengthSquared();

        public static Vector2 zero => Vector2.Zero;
        public static Vector2 one => Vector2.One;
        public static Vector2 up => Vector2.UnitY;
        public static Vector2 down => -Vector2.UnitY;
        public static Vector2 right => Vector2.UnitX;
        public static Vector2 left => -Vector2.UnitX;

        public static float Angle(Vector2 from, Vector2 to) => Mathx.Angle(from, to);
        /// <summary>Counter-clockwise positive.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) => Mathx.SignedAngle(from, to);
        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistanceDelta) => Mathx.MoveTowards(current, target, maxDistanceDelta);
        // Kept apart from the built-in Vector2.Lerp, which does not clamp t and would win over an
        // extension with the same signature.
        public static Vector2 LerpClamped(Vector2 a, Vector2 b, float t) => Mathx.Lerp(a, b, t);
    }
}
