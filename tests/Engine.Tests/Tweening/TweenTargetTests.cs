/*
 * Checks how the tween runner treats tweens whose target reports itself destroyed. Each test
 * creates a TweenTestRig first, because DOTween finds its runner through static members that the
 * rig replaces and puts back on disposal. It then builds tweens on a FakeTarget, steps time by
 * hand, sets Destroyed at a chosen moment, and looks at callbacks and at what is still active.
 */
namespace KitchenDays.Engine.Tests.Tweening;

public class TweenTargetTests
{
    [Theory]
    // destroyed before the first step, during the delay, half way
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(0.75f)]
    public void Destroyed_target_ends_the_tween_silently(float destroyAt)
    {
        using var rig = new TweenTestRig();
        var target = new FakeTarget();
        var calls = new List<string>();
        var t = DOTween.To(() => target.Value, x => target.Value = x, 1f, 1f).SetTarget(target).SetDelay(0.5f)
            .OnStart(() => calls.Add("start")).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        rig.Run(destroyAt);
        // At 0.75 s the delay is over and "start" may already be logged, so the count is compared
        // with this moment rather than with zero.
        int callsBefore = calls.Count;
        target.Destroyed = true;
        rig.Run(2f);
        Assert.False(t.IsActive());
        Assert.Equal(callsBefore, calls.Count);
        Assert.DoesNotContain("complete", calls);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Destroyed_target_inside_a_sequence_is_skipped_and_the_sequence_goes_on()
    {
        using var rig = new TweenTestRig();
        var gone = new FakeTarget();
        float b = 0f;
        int completes = 0;
        var s = DOTween.Sequence()
            .Append(DOTween.To(() => gone.Value, x => gone.Value = x, 1f, 0.5f).SetTarget(gone))
            .Append(DOTween.To(() => b, x => b = x, 1f, 0.5f))
            .OnComplete(() => completes++);
        rig.Run(0.25f);
        gone.Destroyed = true;
        // 0.25 + 1 s exceeds the full 1 s length, so the second tween ends whether or not the
        // skipped one's remaining time is waited out.
        rig.Run(1f);
        Assert.Equal(1f, b);
        Assert.Equal(1, completes);
        Assert.False(s.IsActive());
    }
}

public class TweenTargetLingerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Killing_or_completing_a_destroyed_targets_tween_runs_no_callback(bool viaComplete)
    {
        using var rig = new TweenTestRig();
        var target = new FakeTarget();
        int calls = 0;
        var t = DOTween.To(() => target.Value, x => { target.Value = x; calls++; }, 1f, 1f).SetTarget(target)
            .OnComplete(() => calls++).OnKill(() => calls++);
        target.Destroyed = true;
        // No frame runs after the destruction, so the call itself has to notice it; the setter
        // counts too, which rules out a final write.
        if (viaComplete) t.Complete(); else DOTween.Kill(target, complete: true);
        Assert.Equal(0, calls);
        Assert.False(t.IsActive());
    }

    [Theory]
    [InlineData("paused")]
    [InlineData("kept after completing")]
    public void Tweens_of_a_destroyed_target_do_not_linger(string state)
    {
        using var rig = new TweenTestRig();
        var target = new FakeTarget();
        // Without auto-kill a completed tween stays in the runner, so both states start from one
        // active tween.
        var t = DOTween.To(() => target.Value, x => target.Value = x, 1f, 0.25f).SetTarget(target).SetAutoKill(false);
        if (state == "paused") t.Pause(); else rig.Run(0.5f);
        Assert.Equal(1, rig.Runner.ActiveCount);
        target.Destroyed = true;
        rig.Run(0.125f);
        Assert.Equal(0, rig.Runner.ActiveCount);
    }
}
