/*
 * Builds tweeners over a transform's position, rotation and scale, in world or local form. The
 * public methods supply a getter and a setter for the property, mostly as lambdas, and pick the
 * tweener type; V3 and F shorten this for plain vector and float tweens. On then sets the
 * transform as target and registers the tween with DOTween. Start values come from the getter
 * rather than from the call, and the rotation shakes and punches also use that read to remember
 * their base rotation.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Tweens of a transform: moves, rotations, scale, jumps, paths, shakes and punches.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Keeps the concrete tweener type for chaining, and sets the target before the tween is
    /// registered so that Register receives it complete.
    /// </summary>
    static T On<T>(this T tween, Transform target) where T : Tween
    {
        tween.target = target;
        return DOTween.Register(tween);
    }

    /// <summary>
    /// MathF.Round sends ties to the even number, so 0.5 becomes 0 while 1.5 and 2.5 both become 2.
    /// </summary>
    static Action<Vector3> Snap(Action<Vector3> set, bool snapping) =>
        snapping ? v => set(new Vector3(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z))) : set;

    /// <summary>
    /// Overload for single-axis tweens; the type of the setter decides which Snap is called.
    /// </summary>
    static Action<float> Snap(Action<float> set, bool snapping) => snapping ? v => set(MathF.Round(v)) : set;

    /// <summary>
    /// Snapping wraps only the setter, so the tween interpolates unrounded values and the transform
    /// moves in whole steps.
    /// </summary>
    static Tweener<Vector3> V3(Transform t, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration, bool snapping = false) =>
        new Tweener<Vector3>(get, Snap(set, snapping), end, duration, TweenMaths.Vector3).On(t);

    /// <summary>
    /// The float counterpart of V3, for tweens that drive a single component.
    /// </summary>
    static Tweener<float> F(Transform t, Func<float> get, Action<float> set, float end, float duration, bool snapping = false) =>
        new Tweener<float>(get, Snap(set, snapping), end, duration, TweenMaths.Float).On(t);

    // ---- moves -------------------------------------------------------------------------------------

    public static Tweener<Vector3> DOMove(this Transform t, Vector3 endValue, float duration, bool snapping = false) =>
        V3(t, () => t.position, v => t.position = v, endValue, duration, snapping);

    /// <summary>
    /// The setter reads the position afresh on each write and replaces only X. Tweens on other axes
    /// can therefore run at the same time, unlike the rigid body version, which holds the other two
    /// axes at their start values.
    /// </summary>
    public static Tweener<float> DOMoveX(this Transform t, float endValue, float duration, bool snapping = false) =>
        F(t, () => t.position.X, x => { var p = t.position; p.X = x; t.position = p; }, endValue, duration, snapping);

    /// <summary>
    /// Only Y is replaced, so a horizontal move can run alongside a vertical one.
    /// </summary>
    public static Tweener<float> DOMoveY(this Transform t, float endValue, float duration, bool snapping = false) =>
        F(t, () => t.position.Y, y => { var p = t.position; p.Y = y; t.position = p; }, endValue, duration, snapping);

    public static Tweener<float> DOMoveZ(this Transform t, float endValue, float duration, bool snapping = false) =>
        F(t, () => t.position.Z, z => { var p = t.position; p.Z = z; t.position = p; }, endValue, duration, snapping);

    /// <summary>
    /// Reads and writes localPosition alike, so endValue has to be given in local coordinates.
    /// </summary>
    public static Tweener<Vector3> DOLocalMove(this Transform t, Vector3 endValue, float duration, bool snapping = false) =>
        V3(t, () => t.localPosition, v => t.localPosition = v, endValue, duration, snapping);

    /// <summary>
    /// As with the world version, the other local axes keep whatever value they have at the time of
    /// each write.
    /// </summary>
    public static Tweener<float> DOLocalMoveX(this Transform t, float endValue, float duration, bool snapping = false) =>
        F(t, () => t.localPosition.X, x => { var p = t.localPosition; p.X = x; t.localPosition = p; }, endValue, duration, snapping);

    public static Tweener<float> DOLocalMoveY(this Transform t, float endValue, float duration, bool snapping = false) =>
        F(t, () => t.localPosition.Y, y => { var p = t.localPosition; p.Y = y; t.localPosition = p; }, endValue, duration, snapping);

    public static Tweener<float> DOLocalMoveZ(this Transform t, float endValue, float duration, bool snapping = false) =>
        F(t, () => t.localPosition.Z, z => { var p = t.localPosition; p.Z = z; t.localPosition = p; }, endValue, duration, snapping);

    /// <summary>Moves by an offset from wherever the transform is when the tween starts.</summary>
    public static Tweener<Vector3> DOMoveBy(this Transform t, Vector3 offset, float duration) =>
        t.DOMove(offset, duration).SetRelative();

    // ---- rotations ---------------------------------------------------------------------------------

    public static RotationTweener DORotate(this Transform t, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        new RotationTweener(() => t.rotation, q => t.rotation = q, endEuler, duration, mode).On(t);

    /// <summary>
    /// Because the tweener multiplies localRotation itself, WorldAxisAdd here turns about the axes
    /// localRotation is expressed in, which are not the world's when a parent is rotated.
    /// </summary>
    public static RotationTweener DOLocalRotate(this Transform t, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        new RotationTweener(() => t.localRotation, q => t.localRotation = q, endEuler, duration, mode).On(t);

    /// <summary>
    /// The slerp takes the shorter arc, so this cannot make a full turn; DORotate with
    /// FastBeyond360 can. When relative, endValue is applied on the right of the start rotation, as
    /// a turn about the object's own axes.
    /// </summary>
    public static QuaternionTweener DORotateQuaternion(this Transform t, Quaternion endValue, float duration) =>
        new QuaternionTweener(() => t.rotation, q => t.rotation = q, endValue, duration).On(t);

    /// <summary>
    /// A relative endValue is combined with localRotation as it is when the tween starts.
    /// </summary>
    public static QuaternionTweener DOLocalRotateQuaternion(this Transform t, Quaternion endValue, float duration) =>
        new QuaternionTweener(() => t.localRotation, q => t.localRotation = q, endValue, duration).On(t);

    /// <summary>Turns to face a world point (the goal is worked out when the tween starts).</summary>
    public static QuaternionTweener DOLookAt(this Transform t, Vector3 towards, float duration, AxisConstraint axisConstraint = AxisConstraint.None, Vector3? up = null) =>
        new QuaternionTweener(() => t.rotation, q => t.rotation = q, Quaternion.Identity, duration,
            start => LookGoal(t.position, towards, start, axisConstraint, up ?? Vector3.UnitY)).On(t);

    /// <summary>
    /// Runs from the startup callback of the look-at tweens, here and for rigid bodies, so from is
    /// the position at the start of the tween. The goal is not updated afterwards if either the
    /// object or the point moves.
    /// </summary>
    internal static Quaternion LookGoal(Vector3 from, Vector3 towards, Quaternion current, AxisConstraint axis, Vector3 up)
    {
        var dir = towards - from;
        // Dropping a component flattens the direction: with Y, a point 3 up and 4 ahead along z
        // gives (0, 0, 4), a level turn.
        switch (axis)
        {
            case AxisConstraint.X: dir.X = 0f; break;
            case AxisConstraint.Y: dir.Y = 0f; break;
            case AxisConstraint.Z: dir.Z = 0f; break;
        }
        // Below a distance of about 0.000001 there is no usable direction, so the current rotation
        // is kept. This also covers a point straight above when Y is constrained.
        return dir.LengthSquared() < 1e-12f ? current : Mathx.LookRotation(dir, up);
    }

    // ---- scale -------------------------------------------------------------------------------------

    public static Tweener<Vector3> DOScale(this Transform t, Vector3 endValue, float duration) =>
        V3(t, () => t.localScale, v => t.localScale = v, endValue, duration);

    /// <summary>
    /// Goes to the same scale on all three axes, even if the transform starts with unequal ones.
    /// </summary>
    public static Tweener<Vector3> DOScale(this Transform t, float endValue, float duration) => t.DOScale(new Vector3(endValue), duration);

    /// <summary>
    /// Reads the scale again on each write, so tweens of the other two scale axes can run together
    /// with this one.
    /// </summary>
    public static Tweener<float> DOScaleX(this Transform t, float endValue, float duration) =>
        F(t, () => t.localScale.X, x => { var s = t.localScale; s.X = x; t.localScale = s; }, endValue, duration);

    public static Tweener<float> DOScaleY(this Transform t, float endValue, float duration) =>
        F(t, () => t.localScale.Y, y => { var s = t.localScale; s.Y = y; t.localScale = s; }, endValue, duration);

    public static Tweener<float> DOScaleZ(this Transform t, float endValue, float duration) =>
        F(t, () => t.localScale.Z, z => { var s = t.localScale; s.Z = z; t.localScale = s; }, endValue, duration);

    // ---- jumps and paths ---------------------------------------------------------------------------

    public static JumpTweener DOJump(this Transform t, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping = false) =>
        new JumpTweener(() => t.position, Snap(v => t.position = v, snapping), endValue, jumpPower, numJumps, duration).On(t);

    /// <summary>
    /// Snapping rounds the finished point, hop included: from height 0, a jumpPower of 0.4 rounds
    /// back to 0 and no hop is visible.
    /// </summary>
    public static JumpTweener DOLocalJump(this Transform t, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping = false) =>
        new JumpTweener(() => t.localPosition, Snap(v => t.localPosition = v, snapping), endValue, jumpPower, numJumps, duration).On(t);

    /// <summary>Moves through world waypoints, starting from the current position.</summary>
    public static PathTweener DOPath(this Transform t, Vector3[] path, float duration, PathType pathType = PathType.Linear,
        PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        new PathTweener(() => t.position, v => t.position = v, path ?? Array.Empty<Vector3>(), duration, pathType, resolution).On(t);

    /// <summary>
    /// The waypoints are in local coordinates. A null path becomes an empty one, which holds the
    /// transform at its start position.
    /// </summary>
    public static PathTweener DOLocalPath(this Transform t, Vector3[] path, float duration, PathType pathType = PathType.Linear,
        PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        new PathTweener(() => t.localPosition, v => t.localPosition = v, path ?? Array.Empty<Vector3>(), duration, pathType, resolution).On(t);

    // ---- shakes and punches ------------------------------------------------------------------------

    public static ShakeTweener DOShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f,
        bool snapping = false, bool fadeOut = true) =>
        t.DOShakePosition(duration, new Vector3(strength), vibrato, randomness, snapping, fadeOut);

    /// <summary>
    /// Strength is given per axis, so (1, 0, 0) shakes along X only. The shake works on
    /// localPosition, around the value read at the start, and writes all three components.
    /// </summary>
    public static ShakeTweener DOShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool snapping = false, bool fadeOut = true) =>
        new ShakeTweener(() => t.localPosition, Snap(v => t.localPosition = v, snapping), duration, strength, vibrato, randomness, fadeOut).On(t);

    /// <summary>
    /// The offset is added to the scale rather than multiplied: strength 1 on a scale of 1 can
    /// swing it between 0 and 2.
    /// </summary>
    public static ShakeTweener DOShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        new ShakeTweener(() => t.localScale, v => t.localScale = v, duration, new Vector3(strength), vibrato, randomness, fadeOut).On(t);

    /// <summary>
    /// Strength is in degrees and applies equally to the three Euler angles.
    /// </summary>
    public static ShakeTweener DOShakeRotation(this Transform t, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.DOShakeRotation(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// Shakes an Euler offset around zero instead of the rotation itself, and applies it on top of
    /// the rotation held at the start.
    /// </summary>
    public static ShakeTweener DOShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        // Shared by both lambdas: the getter fills it when the tween reads its start value, and
        // the setter turns from it. The offset ends at zero, which brings back the base rotation.
        var baseRotation = Quaternion.Identity;
        return new ShakeTweener(() => { baseRotation = t.localRotation; return Vector3.Zero; },
            v => t.localRotation = baseRotation * Mathx.Euler(v), duration, strength, vibrato, randomness, fadeOut).On(t);
    }

    /// <summary>
    /// The trailing null selects the punch constructor, since the shake constructor expects a bool
    /// in that place. It also means the offset is simply added to the start position.
    /// </summary>
    public static ShakeTweener DOPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f, bool snapping = false) =>
        new ShakeTweener(() => t.localPosition, Snap(v => t.localPosition = v, snapping), duration, punch, vibrato, elasticity, null).On(t);

    /// <summary>
    /// With a scale of 1, a punch of 0.2 and vibrato 10, the first peak comes at t = 0.05 and
    /// reaches 1 + 0.2 * 0.95 = 1.19.
    /// </summary>
    public static ShakeTweener DOPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new ShakeTweener(() => t.localScale, v => t.localScale = v, duration, punch, vibrato, elasticity, null).On(t);

    /// <summary>
    /// The punch vector holds Euler angles in degrees, applied about the object's own axes because
    /// the offset is on the right of the base rotation.
    /// </summary>
    public static ShakeTweener DOPunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        // Filled by the getter, so the base is the rotation at the start of the tween and not at
        // this call.
        var baseRotation = Quaternion.Identity;
        return new ShakeTweener(() => { baseRotation = t.localRotation; return Vector3.Zero; },
            v => t.localRotation = baseRotation * Mathx.Euler(v), duration, punch, vibrato, elasticity, null).On(t);
    }
}
