/*
 * Checks how a tween sequence places children, gaps and callbacks on one timeline, and what
 * looping, killing, pausing and nesting do to them. Each test opens a TweenTestRig first, then
 * creates tweens through the static DOTween calls, and moves time with Run or Frame. Successive
 * Run calls add up, so a second check continues from where the first one stopped. The tweens write
 * into captured locals, or into the array that Build returns, and the asserts read those values
 * directly. Expected numbers come from working out where the elapsed time falls inside each
 * child's slot.
 */
namespace KitchenDays.Engine.Tests.Tweening;

public class SequenceTests
{
    /// <summary>a: 0→1 over 1 s appended, b: 0→1 over 1 s joined, c: 0→1 over 0.5 s after a 0.5 s interval, d inserted at 0.5.</summary>
    static (Sequence s, float[] v) Build(TweenTestRig rig)
    {
        // The getters and setters capture this array, so the reference handed back to the caller
        // shows the live values while the rig runs.
        var v = new float[4];
        // The resulting slots are a and b at 0 to 1, the gap at 1 to 1.5, c at 1.5 to 2 and d at
        // 0.5 to 1. Insert takes an absolute time and overlaps a and b without pushing the end
        // beyond 2.
        var s = DOTween.Sequence()
            .Append(DOTween.To(() => v[0], x => v[0] = x, 1f, 1f).SetEase(Ease.Linear))
            .Join(DOTween.To(() => v[1], x => v[1] = x, 1f, 1f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .Append(DOTween.To(() => v[2], x => v[2] = x, 1f, 0.5f).SetEase(Ease.Linear))
            .Insert(0.5f, DOTween.To(() => v[3], x => v[3] = x, 1f, 0.5f).SetEase(Ease.Linear));
        return (s, v);
    }

    [Theory]
    // elapsed, a, b, c, d
    [InlineData(0.25f, 0.25f, 0.25f, 0f, 0f)]
    [InlineData(0.75f, 0.75f, 0.75f, 0f, 0.5f)]
    [InlineData(1.25f, 1f, 1f, 0f, 1f)]
    [InlineData(1.75f, 1f, 1f, 0.5f, 1f)]
    [InlineData(3f, 1f, 1f, 1f, 1f)]
    public void Append_join_interval_and_insert_place_tweens_on_the_timeline(float elapsed, float a, float b, float c, float d)
    {
        using var rig = new TweenTestRig();
        var (s, v) = Build(rig);
        Assert.Equal(2f, s.Duration());
        rig.Run(elapsed);
        // Array elements are compared exactly, so values are rounded first to absorb error from
        // adding up frame times. At 1.75 s, c is 0.25 s into its 0.5 s slot and reads 0.5.
        Assert.Equal(new[] { a, b, c, d }, v.Select(x => MathF.Round(x, 4)).ToArray());
    }

    [Fact]
    public void Nested_tweens_no_longer_run_on_their_own()
    {
        using var rig = new TweenTestRig();
        var (s, v) = Build(rig);
        // Pausing the parent must hold all four values at 0. A child still driven by the runner
        // would move during the second that follows, and would also raise the active count above
        // one.
        s.Pause();
        rig.Run(1f);
        Assert.All(v, x => Assert.Equal(0f, x));
        Assert.Equal(1, rig.Runner.ActiveCount);
    }

    [Fact]
    public void Children_capture_their_start_when_the_timeline_reaches_them()
    {
        using var rig = new TweenTestRig();
        float x = 0f;
        DOTween.Sequence()
            .Append(DOTween.To(() => x, n => x = n, 10f, 0.5f).SetEase(Ease.Linear))
            .Append(DOTween.To(() => x, n => x = n, 5f, 1f).SetRelative().SetEase(Ease.Linear));
        rig.Run(1f);
        Assert.Equal(12.5f, x, 4); // second leg captured 10 at 0.5 s, half of +5 done
    }

    [Theory]
    // callback time, elapsed, fired?
    [InlineData(0f, 0.125f, true)]
    [InlineData(0.5f, 0.375f, false)]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1f, 1.5f, true)]
    public void Inserted_callbacks_fire_once_when_reached(float at, float elapsed, bool fired)
    {
        using var rig = new TweenTestRig();
        int calls = 0;
        // The interval makes the sequence 1 s long, so the row at 1 puts its callback on the very
        // end and the row at 0 on the very start. Both edges must still fire.
        DOTween.Sequence().AppendInterval(1f).InsertCallback(at, () => calls++);
        rig.Run(elapsed);
        Assert.Equal(fired ? 1 : 0, calls);
        // Running well past the end shows that a callback not yet reached does fire later, and
        // that one already fired is not repeated.
        rig.Run(2f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Append_callback_of_an_empty_sequence_fires_on_the_first_step()
    {
        using var rig = new TweenTestRig();
        var order = new List<string>();
        DOTween.Sequence().AppendCallback(() => order.Add("cb")).OnComplete(() => order.Add("done"));
        // A sequence holding only a callback has no length, so a frame of zero time is enough to
        // finish it. The callback must come before the completion.
        rig.Frame(0f, 0f);
        Assert.Equal(new[] { "cb", "done" }, order);
    }

    [Fact]
    public void Restart_loops_rewind_children_and_fire_callbacks_every_cycle()
    {
        using var rig = new TweenTestRig();
        float x = 0f;
        int mid = 0, steps = 0;
        DOTween.Sequence()
            .Append(DOTween.To(() => x, n => x = n, 4f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => mid++)
            .Append(DOTween.To(() => x, n => x = n, 8f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(3).OnStepComplete(() => steps++);
        // One cycle lasts 1 s, so 1.25 s is 0.25 s into the second. The first leg is then half way
        // from 0 to 4, giving 2; had it captured its start again at 8, it would give 6.
        rig.Run(1.25f);
        Assert.Equal(2f, x, 4); // second cycle, from the start again
        Assert.Equal(1, mid);
        // The total of 3.25 s passes the end of the third cycle, so x rests on 8 and both counters
        // have gone up once per cycle.
        rig.Run(2f);
        Assert.Equal(8f, x);
        Assert.Equal(3, mid);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void Yoyo_sequence_plays_its_children_backwards()
    {
        using var rig = new TweenTestRig();
        float x = 0f, y = 0f;
        DOTween.Sequence()
            .Append(DOTween.To(() => x, n => x = n, 1f, 0.5f).SetEase(Ease.Linear))
            .Append(DOTween.To(() => y, n => y = n, 1f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        // The second cycle runs the timeline from 1 back to 0. At 1.25 s the position is 0.75,
        // where x is finished and y is half way; at 1.75 s it is 0.25, where y is back at 0 and x
        // is half way.
        rig.Run(1.25f);
        Assert.Equal((1f, 0.5f), (x, MathF.Round(y, 4)));
        rig.Run(0.5f);
        Assert.Equal((0.5f, 0f), (MathF.Round(x, 4), y));
        rig.Run(1f);
        Assert.Equal((0f, 0f), (x, y));
    }

    [Fact]
    public void Kill_with_complete_finishes_every_child()
    {
        using var rig = new TweenTestRig();
        var (s, v) = Build(rig);
        int completes = 0;
        s.OnComplete(() => completes++);
        rig.Run(0.25f);
        // At 0.25 s neither c nor d has started, yet completing must carry them to their end
        // values too, and report one completion for the whole sequence.
        s.Kill(complete: true);
        Assert.All(v, x => Assert.Equal(1f, x));
        Assert.Equal(1, completes);
        Assert.Equal(0, rig.Runner.ActiveCount);
    }

    [Fact]
    public void Delayed_call_waits_on_game_time_unless_told_otherwise()
    {
        using var rig = new TweenTestRig();
        int scaled = 0, real = 0;
        DOVirtual.DelayedCall(0.5f, () => scaled++);
        DOVirtual.DelayedCall(0.5f, () => real++, ignoreTimeScale: true);
        // With a time scale of 0, a full second passes in real time only, so just the call that
        // ignores the scale fires. The later half second lets the other one reach its 0.5 s.
        rig.Run(1f, timeScale: 0f);
        Assert.Equal((0, 1), (scaled, real));
        rig.Run(0.5f);
        Assert.Equal((1, 1), (scaled, real));
    }

    [Fact]
    public void Refuses_tweens_that_already_run_or_belong_elsewhere()
    {
        using var rig = new TweenTestRig();
        float x = 0f;
        var running = DOTween.To(() => x, n => x = n, 1f, 1f);
        rig.Run(0.125f);
        var s1 = DOTween.Sequence();
        var free = DOTween.To(() => 0f, _ => { }, 1f, 1f);
        // The first tween has already advanced by 0.125 s, so it is refused and keeps playing
        // alone. Only the second is taken, which is why s1 lasts 1 s and not 2.
        s1.Append(running).Append(free);
        var s2 = DOTween.Sequence().Append(free).Append(s1); // free already belongs to s1
        s1.Append(s2); // a cycle would never end
        Assert.Equal(1f, s1.Duration());
        Assert.Equal(1f, s2.Duration());
        Assert.True(running.IsPlaying());
        Assert.False(running.IsNested);
    }

    [Fact]
    public void Prepend_moves_everything_later()
    {
        using var rig = new TweenTestRig();
        float a = 0f, b = 0f;
        int calls = 0;
        // Each prepend shifts what is already there. The callback moves from 0.25 to 0.75 and then
        // to 1, while b ends up at 0.25 to 0.75 and a at 0.75 to 1.25.
        var s = DOTween.Sequence()
            .Append(DOTween.To(() => a, x => a = x, 1f, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, () => calls++)
            .Prepend(DOTween.To(() => b, x => b = x, 1f, 0.5f).SetEase(Ease.Linear))
            .PrependInterval(0.25f);
        Assert.Equal(1.25f, s.Duration());
        rig.Run(0.5f);
        Assert.Equal((0.5f, 0f, 0), (MathF.Round(b, 4), a, calls));
        rig.Run(0.5f);
        Assert.Equal((1f, 0.5f, 1), (b, MathF.Round(a, 4), calls));
    }
}
