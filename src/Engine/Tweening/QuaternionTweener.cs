/*
 * Slerps from the rotation read at the start to a goal that OnStartup settles, either from a
 * callback or from the end value given. Evaluate relies on that goal being final.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Turns a rotation the shortest way to a goal, which may be computed when the tween starts (look-at).</summary>
public sealed class QuaternionTweener : Tweener<Quaternion>
{
    readonly Func<Quaternion, Quaternion>? goalAtStart;

    internal QuaternionTweener(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration, Func<Quaternion, Quaternion>? goalAtStart = null)
        : base(getter, setter, end, duration, null)
    {
        this.goalAtStart = goalAtStart;
    }

    internal override void OnStartup()
    {
        // A computed goal takes precedence, so isRelative has no effect when the callback is
        // present.
        if (goalAtStart != null) endValue = goalAtStart(startValue);
        else if (isRelative) endValue = startValue * endValue;
    }

    internal override Quaternion Evaluate(float eased, float linear, int increments)
    {
        // The exact end values skip Slerp, so the tween lands on the goal without rounding drift.
        if (eased == 1f) return endValue;
        if (eased == 0f) return startValue;
        return Quaternion.Normalize(Quaternion.Slerp(startValue, endValue, eased));
    }
}
