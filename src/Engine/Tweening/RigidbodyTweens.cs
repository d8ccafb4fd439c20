/*
 * Builds tweeners that read a rigid body's position or rotation and write through its Move
 * methods. Each public method pairs such a getter and setter with the tweener type for the motion,
 * then On sets the body as target and registers the tween with DOTween. Position tweens that offer
 * snapping round the value just before it is written, so interpolation itself stays smooth.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Tweens that drive a rigid body through <see cref="Rigidbody.MovePosition"/> and <see cref="Rigidbody.MoveRotation"/>,
/// so the physics step carries the body (and pushes what is in the way) instead of teleporting it.
/// </summary>
public static class RigidbodyTweens
{
    /// <summary>
    /// Being generic, this hands back the concrete tweener type, so callers can keep chaining on
    /// it. The target is set before Register sees the tween.
    /// </summary>
    static T On<T>(this T tween, Rigidbody target) where T : Tween
    {
        tween.target = target;
        return DOTween.Register(tween);
    }

    /// <summary>
    /// Without snapping the setter is returned as it is, with no extra delegate around it.
    /// </summary>
    static Action<Vector3> Snap(Action<Vector3> set, bool snapping) =>
        snapping ? v => set(new Vector3(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z))) : set;

    public static Tweener<Vector3> DOMove(this Rigidbody rb, Vector3 endValue, float duration, bool snapping = false) =>
        new Tweener<Vector3>(() => rb.position, Snap(rb.MovePosition, snapping), endValue, duration, TweenMaths.Vector3).On(rb);

    public static Tweener<float> DOMoveX(this Rigidbody rb, float endValue, float duration, bool snapping = false) => Axis(rb, 0, endValue, duration, snapping);
    public static Tweener<float> DOMoveY(this Rigidbody rb, float endValue, float duration, bool snapping = false) => Axis(rb, 1, endValue, duration, snapping);
    public static Tweener<float> DOMoveZ(this Rigidbody rb, float endValue, float duration, bool snapping = false) => Axis(rb, 2, endValue, duration, snapping);

    static Tweener<float> Axis(Rigidbody rb, int axis, float endValue, float duration, bool snapping)
    {
        // The other two axes keep the values they had when the tween started.
        var start = Vector3.Zero;
        // The getter also stores the whole position in start, which the setter needs, so it has to
        // run before the first write. From (1, 2, 3) with axis 1, a value of 5 moves the body to
        // (1, 5, 3), overriding movement on the other axes meanwhile.
        return new Tweener<float>(
            () => { start = rb.position; return axis == 0 ? start.X : axis == 1 ? start.Y : start.Z; },
            v =>
            {
                if (snapping) v = MathF.Round(v);
                var p = start;
                if (axis == 0) p.X = v; else if (axis == 1) p.Y = v; else p.Z = v;
                rb.MovePosition(p);
            },
            endValue, duration, TweenMaths.Float).On(rb);
    }

    public static RotationTweener DORotate(this Rigidbody rb, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        new RotationTweener(() => rb.rotation, rb.MoveRotation, endEuler, duration, mode).On(rb);

    /// <summary>
    /// The identity end value is only a placeholder: the callback replaces it at startup, using the
    /// body's position at that moment but the towards point given here.
    /// </summary>
    public static QuaternionTweener DOLookAt(this Rigidbody rb, Vector3 towards, float duration, AxisConstraint axisConstraint = AxisConstraint.None, Vector3? up = null) =>
        new QuaternionTweener(() => rb.rotation, rb.MoveRotation, Quaternion.Identity, duration,
            start => TransformTweens.LookGoal(rb.position, towards, start, axisConstraint, up ?? Vector3.UnitY)).On(rb);

    public static JumpTweener DOJump(this Rigidbody rb, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping = false) =>
        new JumpTweener(() => rb.position, Snap(rb.MovePosition, snapping), endValue, jumpPower, numJumps, duration).On(rb);

    /// <summary>
    /// A null path is treated as empty, which leaves the body at its start position.
    /// </summary>
    public static PathTweener DOPath(this Rigidbody rb, Vector3[] path, float duration, PathType pathType = PathType.Linear,
        PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        new PathTweener(() => rb.position, rb.MovePosition, path ?? Array.Empty<Vector3>(), duration, pathType, resolution).On(rb);
}
