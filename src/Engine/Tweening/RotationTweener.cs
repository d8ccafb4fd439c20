/*
 * Prepares start and goal in OnStartup both as quaternions and as Euler angles, because the modes
 * interpolate different things. Evaluate then scales the angles for the three angle-based modes
 * and slerps for the default one.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Turns a rotation towards Euler angles in one of the <see cref="RotateMode"/> ways.</summary>
public sealed class RotationTweener : Tweener<Quaternion>
{
    readonly Vector3 endEuler;
    readonly RotateMode mode;
    Quaternion startQ, endQ;
    Vector3 startEuler, goalEuler;

    internal RotationTweener(Func<Quaternion> getter, Action<Quaternion> setter, Vector3 endEuler, float duration, RotateMode mode)
        : base(getter, setter, Quaternion.Identity, duration, null)
    {
        this.endEuler = endEuler;
        this.mode = mode;
    }

    internal override void OnStartup()
    {
        startQ = startValue;
        startEuler = Mathx.ToEuler(startQ);
        goalEuler = isRelative ? startEuler + endEuler : endEuler;
        endQ = isRelative ? startQ * Mathx.Euler(endEuler) : Mathx.Euler(endEuler);
        // The factor order picks the axes: the turn on the left acts about the outer axes, on the
        // right about the object's own.
        endValue = mode switch
        {
            RotateMode.WorldAxisAdd => Mathx.Euler(endEuler) * startQ,
            RotateMode.LocalAxisAdd => startQ * Mathx.Euler(endEuler),
            RotateMode.FastBeyond360 => Mathx.Euler(goalEuler),
            _ => endQ,
        };
    }

    internal override Quaternion Evaluate(float eased, float linear, int increments)
    {
        // Whole finished increments add to the progress, so a 90 degree LocalAxisAdd with two
        // increments and eased 0.5 has turned 225 degrees.
        float k = eased + increments;
        switch (mode)
        {
            case RotateMode.WorldAxisAdd: return Mathx.Euler(endEuler * k) * startQ;
            case RotateMode.LocalAxisAdd: return startQ * Mathx.Euler(endEuler * k);
            // Going from 0 to 360 passes 180 halfway, though both ends are the same orientation.
            case RotateMode.FastBeyond360: return Mathx.Euler(startEuler + (goalEuler - startEuler) * k);
            default:
                if (eased == 1f && increments == 0) return endQ;
                return Quaternion.Normalize(Quaternion.Slerp(startQ, endQ, eased));
        }
    }
}
