/*
 * Adds a parabolic hop along y to the point the base tweener gives, timing the hops by linear
 * progress so that easing shapes the travel but not their rhythm.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Moves to a point while hopping <c>numJumps</c> times, each arc <c>power</c> high (along +y).</summary>
public sealed class JumpTweener : Tweener<Vector3>
{
    readonly float power;
    readonly int numJumps;

    internal JumpTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int numJumps, float duration)
        : base(getter, setter, end, duration, TweenMaths.Vector3)
    {
        this.power = power;
        this.numJumps = System.Math.Max(1, numJumps);
    }

    internal override Vector3 Evaluate(float eased, float linear, int increments)
    {
        var p = base.Evaluate(eased, linear, increments);
        float x = System.Math.Clamp(linear, 0f, 1f) * numJumps;
        float f = x - MathF.Floor(x);
        if (x >= numJumps) f = 0f;
        // f * (1 - f) peaks at 0.25, so the 4 lifts the top to power: with two jumps, linear 0.25
        // gives x = 0.5 and full height.
        return p + new Vector3(0f, power * 4f * f * (1f - f), 0f);
    }
}
