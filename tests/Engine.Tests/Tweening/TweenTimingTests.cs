/*
 * Pins down when tweens start, move, finish and call back. All tests but the last create a
 * TweenTestRig, build tweens on local variables through getter and setter lambdas, then advance
 * time with Run or Frame and compare values and callback logs. Run rounds the time to whole frames
 * of 0.125 s by default, a step that is exact in binary, so tweens end on predictable frames. The
 * rig must come before the first tween, as it installs the runner that DOTween uses.
 */
namespace KitchenDays.Engine.Tests.Tweening;

public class TweenTimingTests
{
    [Theory]
    // value written 0.25 s into a 0.5 s delay, elapsed time, expected value (linear 0.5 s tween to 10)
    [InlineData(4f, 0.25f, 4f)]      // still waiting: untouched
    [InlineData(4f, 0.5f, 4f)]       // the delay just ended: starts from the value found now
    [InlineData(4f, 0.75f, 7f)]      // half way from 4 to 10
    [InlineData(-2f, 0.75f, 4f)]
    [InlineData(4f, 1f, 10f)]
    public void Start_value_is_captured_when_the_delay_ends(float written, float elapsed, float expected)
    {
        using var rig = new TweenTestRig();
        float v = 0f;
        DOTween.To(() => v, x => v = x, 10f, 0.5f).SetDelay(0.5f).SetEase(Ease.Linear);
        rig.Run(0.25f);
        Assert.Equal(0f, v);
        v = written;
        // An elapsed time of 0.25 gives zero further frames. For -2 and 0.75 the tween captures -2
        // at 0.5 s and is then half done: -2 + 12 * 0.5 = 4.
        rig.Run(elapsed - 0.25f);
        Assert.Equal(expected, v, 4);
    }

    [Theory]
    // delays and durations whose float sum lands a hair off their double difference
    [InlineData(0.3f, 1f)]
    [InlineData(0.3f, 1.3f)]
    [InlineData(0.1f, 0.7f)]
    [InlineData(1.5f, 1f)]
    public void A_delayed_tween_completes_once_at_its_end(float delay, float duration)
    {
        using var rig = new TweenTestRig();
        float v = 0f;
        int completes = 0;
        DOTween.To(() => v, x => v = x, 10f, duration).SetDelay(delay).SetEase(Ease.InOutSine).OnComplete(() => completes++);
        // Steps of 1/60 s are inexact in binary, so rounding errors build up as in a real game;
        // the extra half second, about 30 frames, would expose a second completion.
        rig.Run(delay + duration + 0.5f, 1f / 60f);
        Assert.Equal(1, completes);
        Assert.Equal(10f, v, 4);
        Assert.Equal(0, DOTween.TotalPlayingTweens());
    }

    [Theory]
    // complete flag, expected final value, onComplete calls, onKill calls
    [InlineData(false, 2.5f, 0, 1)]
    [InlineData(true, 10f, 1, 1)]
    public void Kill_with_and_without_completing(bool complete, float expected, int completes, int kills)
    {
        using var rig = new TweenTestRig();
        float v = 0f;
        int c = 0, k = 0;
        var t = DOTween.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.Linear).SetId("pan")
            .OnComplete(() => c++).OnKill(() => k++);
        rig.Run(0.25f);
        // Kill returns how many tweens it ended: one here, and none when repeated below. A quarter
        // of the way to 10 is 2.5, the value left when not completing.
        Assert.Equal(1, DOTween.Kill("pan", complete));
        // Running on for a second shows that the killed tween writes nothing more and repeats no
        // callback.
        rig.Run(1f);
        Assert.Equal(expected, v, 4);
        Assert.Equal(completes, c);
        Assert.Equal(kills, k);
        Assert.False(t.IsActive());
        Assert.Equal(0, DOTween.Kill("pan", complete)); // already gone
    }

    [Theory]
    // unscaled, expected after one second at time scale 0
    [InlineData(true, 10f)]
    [InlineData(false, 0f)]
    public void Unscaled_tweens_move_while_the_game_is_paused(bool unscaled, float expected)
    {
        using var rig = new TweenTestRig();
        float v = 0f;
        DOTween.To(() => v, x => v = x, 10f, 1f).SetUpdate(unscaled);
        // Eight frames pass with a scaled step of 0 and an unscaled step of 0.125, so only a tween
        // on unscaled time gets its full second.
        rig.Run(1f, timeScale: 0f);
        Assert.Equal(expected, v, 4);
    }

    [Theory]
    [InlineData(0f)]      // even when paused, a zero-length tween applies at its first step
    [InlineData(1f)]
    public void Zero_length_tween_sets_the_value_and_runs_its_callback(float timeScale)
    {
        using var rig = new TweenTestRig();
        float v = 0f;
        var calls = new List<string>();
        DOTween.To(() => v, x => { v = x; calls.Add("set"); }, 3f, 0f)
            .OnStart(() => calls.Add("start")).OnComplete(() => calls.Add("complete"));
        Assert.Equal(0f, v); // nothing happens before the tween pass
        // At time scale 0 the scaled step is 0, yet the tween must still start, set and complete
        // in this one frame.
        rig.Frame(0.125f * timeScale, 0.125f);
        Assert.Equal(3f, v);
        Assert.Equal(new[] { "start", "set", "complete" }, calls);
        Assert.Equal(0, rig.Runner.ActiveCount);
    }

    [Fact]
    public void Endless_loops_of_a_zero_length_tween_do_not_hang()
    {
        using var rig = new TweenTestRig();
        int completes = 0;
        float v = 0f;
        DOTween.To(() => v, x => v = x, 1f, 0f).SetLoops(-1).OnComplete(() => completes++);
        // Two frames run, so a loop that went on after the first would raise the completion count
        // above one.
        rig.Run(0.25f);
        Assert.Equal(1f, v);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void Tweens_update_in_creation_order_so_the_later_one_wins()
    {
        using var rig = new TweenTestRig();
        float v = 0f;
        DOTween.To(() => v, x => v = x, 10f, 1f);
        // Both tweens are equally long and write v in the same last frame, so the result shows
        // which setter ran last.
        DOTween.To(() => v, x => v = x, -10f, 1f);
        rig.Run(1f);
        Assert.Equal(-10f, v);
    }

    [Fact]
    public void Callbacks_run_in_start_update_step_complete_kill_order()
    {
        using var rig = new TweenTestRig();
        var calls = new List<string>();
        float v = 0f;
        DOTween.To(() => v, x => v = x, 1f, 0.25f).SetLoops(2)
            .OnStart(() => calls.Add("start")).OnUpdate(() => calls.Add("update"))
            .OnStepComplete(() => calls.Add("step")).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        // Each 0.25 s loop takes two 0.125 s frames, which gives two updates before its step;
        // complete and kill follow in the frame of the last step.
        rig.Run(0.5f);
        Assert.Equal(new[] { "start", "update", "update", "step", "update", "update", "step", "complete", "kill" }, calls);
    }

    [Fact]
    public void Tween_created_in_a_callback_first_moves_on_the_next_frame()
    {
        using var rig = new TweenTestRig();
        float a = 0f, b = 0f;
        // The first tween lasts exactly one frame, so the second is created while the runner is in
        // the middle of its update pass.
        DOTween.To(() => a, x => a = x, 1f, 0.125f).OnComplete(() =>
            DOTween.To(() => b, x => b = x, 1f, 0.25f).SetEase(Ease.Linear));
        rig.Run(0.125f);
        Assert.Equal(1f, a);
        Assert.Equal(0f, b);
        rig.Run(0.125f);
        // One 0.125 s frame of a 0.25 s linear tween is half way. A value of 1 would mean that the
        // creating frame had been counted as well.
        Assert.Equal(0.5f, b, 4);
    }

    [Fact]
    public void A_throwing_callback_is_reported_and_other_tweens_go_on()
    {
        using var rig = new TweenTestRig();
        float a = 0f, b = 0f;
        DOTween.To(() => a, x => a = x, 1f, 0.25f).OnUpdate(() => throw new InvalidOperationException("boom"));
        DOTween.To(() => b, x => b = x, 1f, 0.25f);
        rig.Run(0.25f);
        // The tween with the throwing OnUpdate still reaches its end value: a failing callback is
        // reported but does not stop its own tween.
        Assert.Equal(1f, a);
        Assert.Equal(1f, b);
        Assert.NotEmpty(rig.Errors);
    }

    [Fact]
    public void A_throwing_setter_ends_that_tween_only()
    {
        using var rig = new TweenTestRig();
        float b = 0f;
        int completes = 0;
        var bad = DOTween.To(() => 0f, _ => throw new InvalidOperationException("gone"), 1f, 0.25f).OnComplete(() => completes++);
        DOTween.To(() => b, x => b = x, 1f, 0.25f);
        rig.Run(0.5f);
        Assert.False(bad.IsActive());
        Assert.Equal(0, completes);
        Assert.Equal(1f, b);
        // Four frames run but only one error arrives, so the setter is not called again after its
        // first failure.
        Assert.Single(rig.Errors);
    }

    [Fact]
    public void No_host_means_a_clear_error_not_a_null_reference()
    {
        // This test removes the runner source itself instead of using a rig, and must restore it
        // in the finally block because the source is static and shared with other tests.
        var previous = DOTween.RunnerSource;
        DOTween.RunnerSource = null;
        try
        {
            Assert.Throws<InvalidOperationException>(() => DOVirtual.Float(0f, 1f, 1f, _ => { }));
            Assert.Equal(0, DOTween.Kill("anything")); // the helpers are harmless without a host
        }
        finally { DOTween.RunnerSource = previous; }
    }
}
