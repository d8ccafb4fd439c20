/*
 * Exercises the transform tweens (moves, rotations, jumps, paths, shakes, punches and scales)
 * inside a running GameHost, together with their ties to object lifetime, time scale and
 * LateUpdate. A test gets its host and a box from Host, starts a tween, advances by ticks, frames
 * or seconds, and then reads the transform. Frames last 1/60 s, so 30 frames are the middle of a
 * one-second tween and 60 its end. Checks at the middle use a linear ease where the expected value
 * depends on it. TweenLinkTests covers tweens that have no target object and end with a linked
 * owner instead.
 */
namespace KitchenDays.Engine.Tests.Tweening;

public class TransformTweenTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it. A using declaration cannot
    /// deconstruct a tuple, hence the separate "using var _ = host" after each call.
    /// </summary>
    static (GameHost host, Transform t) Host()
    {
        var host = new GameHost(HostOptions.ForTests());
        var t = new GameObject("Box").transform;
        return (host, t);
    }

    /// <summary>
    /// Compares by distance, not by component, so the tolerance is the radius of a sphere around
    /// the expected point. Directions are compared in the same way.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void Moves_reach_their_goal_after_their_duration_in_frames()
    {
        var (host, t) = Host();
        using var _ = host;
        int completes = 0;
        t.DOMove(new Vector3(3, 0, 0), 1f).OnComplete(() => completes++);
        // One frame short of the full second, the box must still be on its way and the callback
        // silent, so finishing early fails as well as finishing late.
        host.RunFrames(59);
        Assert.True(t.position.X < 3f);
        Assert.Equal(0, completes);
        host.RunFrames(1); // 60 frames of 1/60 s make one second, despite float rounding
        Assert.Equal(new Vector3(3, 0, 0), t.position);
        Assert.Equal(1, completes);
    }

    [Theory]
    [InlineData("x")]
    [InlineData("y")]
    [InlineData("z")]
    public void Single_axis_moves_leave_the_other_axes_alone(string axis)
    {
        var (host, t) = Host();
        using var _ = host;
        var parent = new GameObject("Parent").transform;
        // Moving the parent away from the origin makes local and world positions differ. A tween
        // that wrote world coordinates would then end at the wrong local position.
        parent.position = new Vector3(10, 10, 10);
        t.SetParent(parent, false);
        t.localPosition = new Vector3(1, 2, 3);
        switch (axis)
        {
            case "x": t.DOLocalMoveX(-1f, 0.5f); break;
            case "y": t.DOLocalMoveY(-1f, 0.5f); break;
            default: t.DOLocalMoveZ(-1f, 0.5f); break;
        }
        // This is twice the length of the tween, so the result is the settled position, and the
        // two other axes must still hold their starting numbers.
        host.RunSeconds(1f);
        var expected = axis switch { "x" => new Vector3(-1, 2, 3), "y" => new Vector3(1, -1, 3), _ => new Vector3(1, 2, -1) };
        AssertNear(expected, t.localPosition);
    }

    [Theory]
    // mode, start yaw, goal yaw, yaw half way (linear)
    [InlineData(RotateMode.Fast, 0f, 350f, 355f)]            // the short way: back through 355
    [InlineData(RotateMode.FastBeyond360, 0f, 360f, 180f)]   // a full turn
    [InlineData(RotateMode.Fast, 10f, 0f, 5f)]
    public void Rotations_take_the_way_their_mode_says(RotateMode mode, float from, float to, float half)
    {
        var (host, t) = Host();
        using var _ = host;
        t.localEulerAngles = new Vector3(0, from, 0);
        t.DOLocalRotate(new Vector3(0, to, 0), 1f, mode).SetEase(Ease.Linear);
        host.RunFrames(30);
        Assert.Equal(half, t.localEulerAngles.Y, 1);
        host.RunFrames(30);
        // Angles a full turn apart are the same heading, so a goal of 360 may read back as 0.
        // Comparing the angle difference accepts that, where a plain comparison would not.
        Assert.Equal(0f, Mathx.DeltaAngle(to, t.localEulerAngles.Y), 1);
    }

    [Fact]
    public void Local_rotate_to_zero_by_the_shortest_way()
    {
        var (host, t) = Host();
        using var _ = host;
        // The short way from 300 to 0 is 60 degrees up through 360, with 330 in the middle.
        // Turning down through the whole 300 degrees would show 150 instead.
        t.localEulerAngles = new Vector3(0, 0, 300f);
        t.DOLocalRotate(Vector3.Zero, 1f).SetEase(Ease.Linear);
        host.RunFrames(30);
        Assert.Equal(330f, t.localEulerAngles.Z, 1);
    }

    [Fact]
    public void Look_at_ends_facing_the_point()
    {
        var (host, t) = Host();
        using var _ = host;
        t.position = new Vector3(1, 0, 1);
        // The point is (5, 0, 5) and the box stands at (1, 0, 1), so the direction to face is (4,
        // 0, 4) made unit length.
        t.DOLookAt(new Vector3(1, 0, 5) + new Vector3(4, 0, 0), 0.5f);
        host.RunSeconds(0.5f);
        AssertNear(Vector3.Normalize(new Vector3(4, 0, 4)), t.forward);
    }

    [Fact]
    public void Zero_length_look_rotation_applies_at_once_and_calls_back()
    {
        var (host, t) = Host();
        using var _ = host;
        int done = 0;
        // With no duration, a single tick must both apply the rotation and report completion,
        // whatever the ease.
        t.DORotateQuaternion(Mathx.LookRotation(Vector3.UnitX, Vector3.UnitY), 0f).SetEase(Ease.InOutSine).OnComplete(() => done++);
        host.Tick();
        AssertNear(Vector3.UnitX, t.forward);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Jump_arcs_up_by_its_power_and_lands_on_the_goal()
    {
        var (host, t) = Host();
        using var _ = host;
        // Half way through a single jump the box is at the top of its arc, so the height equals
        // the power of 2 while x has covered 2 of its 4 units.
        t.DOJump(new Vector3(4, 0, 0), 2f, 1, 1f).SetEase(Ease.Linear);
        host.RunFrames(30);
        AssertNear(new Vector3(2, 2, 0), t.position);
        host.RunFrames(30);
        AssertNear(new Vector3(4, 0, 0), t.position);
    }

    [Fact]
    public void Two_jumps_touch_down_half_way()
    {
        var (host, t) = Host();
        using var _ = host;
        // Two jumps share the second, so each lasts 30 frames. At the half the first has just
        // landed, which puts the height at 0 and not at the peak of 1.
        t.DOJump(new Vector3(4, 0, 0), 1f, 2, 1f).SetEase(Ease.Linear);
        host.RunFrames(30);
        AssertNear(new Vector3(2, 0, 0), t.position);
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.CatmullRom)]
    public void Path_passes_through_its_points_and_ends_on_the_last(PathType type)
    {
        var (host, t) = Host();
        using var _ = host;
        var path = new[] { new Vector3(2, 0, 0), new Vector3(2, 0, 2), new Vector3(0, 0, 2) };
        var tween = t.DOPath(path, 1f, type, PathMode.Full3D, 50).SetEase(Ease.Linear);
        float closest = float.MaxValue;
        for (int i = 0; i < 60; i++)
        {
            host.Tick();
            // Straight legs from the origin add up to 6 units, about 0.1 per frame at even speed,
            // so no sample has to land exactly on the middle point. The limit of 0.15 allows for
            // that gap.
            closest = MathF.Min(closest, Vector3.Distance(t.position, path[1]));
        }
        Assert.True(closest < 0.15f, $"never came near the middle point ({closest})");
        AssertNear(path[2], t.position);
    }

    [Fact]
    public void Shake_stays_within_its_strength_and_settles_back()
    {
        var (host, t) = Host();
        using var _ = host;
        var start = new Vector3(1, 1, 1);
        t.localPosition = start;
        t.DOShakePosition(1f, 0.5f, 10, 90);
        float farthest = 0f;
        // Stops one frame before the end, so the samples cover the shake itself and the last tick
        // can be checked alone for an almost exact return.
        for (int i = 0; i < 59; i++)
        {
            host.Tick();
            farthest = MathF.Max(farthest, Vector3.Distance(start, t.localPosition));
        }
        // A strength of 0.5 on three axes at once gives at most 0.5 times the root of 3, about
        // 0.866. The lower limit proves that the box moved at all.
        Assert.InRange(farthest, 0.05f, 0.5f * MathF.Sqrt(3f) + 1e-3f);
        host.Tick();
        AssertNear(start, t.localPosition, 1e-5f);
    }

    [Fact]
    public void Same_seed_shakes_the_same_way()
    {
        // Both runs build and dispose their own host, so they begin from the same state. The
        // angles are read in mid-shake and compared exactly, so the smallest difference in the
        // random sequence would show.
        Vector3 Run()
        {
            var (host, t) = Host();
            using var _ = host;
            t.DOShakeRotation(1f, 30f);
            host.RunFrames(17);
            return t.localEulerAngles;
        }
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void Punch_scale_swings_and_returns()
    {
        var (host, t) = Host();
        using var _ = host;
        t.DOPunchScale(new Vector3(0.3f), 0.5f, 4, 1f);
        host.RunFrames(4);
        Assert.True(t.localScale.X > 1.05f);
        // Together with the four frames before it, this goes past the 0.5 s of the punch, so the
        // scale must be back at its start.
        host.RunSeconds(0.5f);
        AssertNear(Vector3.One, t.localScale, 1e-5f);
    }

    [Fact]
    public void Unscaled_tween_moves_while_time_scale_is_zero()
    {
        var (host, t) = Host();
        using var _ = host;
        var other = new GameObject("Other").transform;
        t.DOScale(2f, 0.5f).SetUpdate(true);
        // The twin without SetUpdate is the control: it shows that scaled time really stood still
        // while the other tween finished.
        other.DOScale(2f, 0.5f);
        Time.timeScale = 0f;
        host.RunSeconds(1f);
        AssertNear(new Vector3(2f), t.localScale);
        AssertNear(Vector3.One, other.localScale);
    }

    [Fact]
    public void Destroying_the_object_ends_its_tweens_silently()
    {
        var (host, t) = Host();
        using var _ = host;
        int completes = 0;
        t.DOMove(Vector3.One, 1f).OnComplete(() => completes++);
        // The sequence is not itself tied to the box. It outlives the scale tween inside it and
        // still reaches its callback at 0.5 s.
        var seq = DOTween.Sequence().Append(t.DOScale(3f, 0.5f)).AppendCallback(() => completes++);
        host.RunFrames(10);
        EngineObject.Destroy(t.gameObject);
        host.RunSeconds(2f);
        Assert.Equal(1, completes); // only the sequence's own callback: the move ended silently
        Assert.Equal(0, DOTween.TotalActiveTweens());
        Assert.DoesNotContain(host.capturedLog!.entries, e => e.level >= LogLevel.Error);
        Assert.False(seq.IsActive());
    }

    [Fact]
    public void Kill_by_transform_and_by_instance_id()
    {
        var (host, t) = Host();
        using var _ = host;
        var tweenA = t.DOMove(Vector3.One, 1f);
        // This tween has no transform as its target, only an id equal to the instance id. Each of
        // the two kills must therefore find exactly one tween and leave the other alone.
        var tweenB = DOVirtual.Float(0, 1, 1f, _ => { }).SetId(t.GetInstanceID());
        Assert.Equal(1, t.DOKill());
        Assert.False(tweenA.IsActive());
        Assert.True(tweenB.IsActive());
        Assert.Equal(1, DOTween.Kill(t.GetInstanceID()));
        Assert.False(tweenB.IsActive());
    }

    [Fact]
    public void Tweens_run_after_late_update_and_see_its_writes()
    {
        var (host, t) = Host();
        using var _ = host;
        var writer = t.gameObject.AddComponent<LateWriter>();
        // The start value is captured when the delay ends. From 5 to 10 over 1 s, half a second
        // gives about 7.5; a start captured at creation, at 0, would give about 5.
        t.DOMoveX(10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        host.RunSeconds(0.5f);   // LateUpdate keeps pushing x to 5 during the delay
        writer.enabled = false;
        host.RunSeconds(0.5f);
        Assert.InRange(t.position.X, 7.3f, 7.6f); // started from 5, the value LateUpdate left
    }

    sealed class LateWriter : Behaviour
    {
        protected override void LateUpdate() => transform.position = new Vector3(5, 0, 0);
    }
}

public class TweenLinkTests
{
    [Fact]
    public void Linked_value_tween_and_sequence_end_with_their_owner()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var owner = new GameObject("Label");
        int steps = 0, completes = 0;
        var count = DOVirtual.Int(0, 100, 1f, _ => steps++).SetLink(owner).OnComplete(() => completes++);
        var seq = DOTween.Sequence().AppendInterval(1f).AppendCallback(() => completes++).SetLink(owner);
        host.RunFrames(10);
        EngineObject.Destroy(owner);
        int before = steps;
        // Two seconds is longer than either tween, so one that survived its owner would have
        // completed and raised the counter.
        host.RunSeconds(2f);
        Assert.InRange(steps, before, before + 1); // at most the step of the frame the destroy lands in
        Assert.Equal(0, completes);
        Assert.False(count.IsActive());
        Assert.False(seq.IsActive());
    }
}
