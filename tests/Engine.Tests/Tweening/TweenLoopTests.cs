/*
 * Checks loop types, step counting, relative and whole-number values, and, in
 * TweenFromAndSpeedTests, reversed tweens and a time scale for one tween. Tweens are driven by
 * TweenTestRig, and expected values follow from the cycle that the elapsed time falls in and the
 * position within it. Linear eases are set where a value in mid-cycle is checked, apart from the
 * test that is about the ease itself.
 */
namespace KitchenDays.Engine.Tests.Tweening;

public class TweenLoopTests
{
    [Theory]
    // loop type, elapsed, expected value of a linear 0..10 tween over 1 s with 3 loops
    [InlineData(LoopType.Restart, 0.5f, 5f)]
    [InlineData(LoopType.Restart, 1.5f, 5f)]
    [InlineData(LoopType.Restart, 2.75f, 7.5f)]
    [InlineData(LoopType.Restart, 4f, 10f)]
    [InlineData(LoopType.Yoyo, 1.25f, 7.5f)]
    [InlineData(LoopType.Yoyo, 2.25f, 2.5f)]
    [InlineData(LoopType.Yoyo, 4f, 10f)]
    [InlineData(LoopType.Incremental, 1.5f, 15f)]
    [InlineData(LoopType.Incremental, 2.5f, 25f)]
    [InlineData(LoopType.Incremental, 4f, 30f)]
    public void Loop_types_shape_each_cycle(LoopType type, float elapsed, float expected)
    {
        using var rig = new TweenTestRig();
        float v = 0f;
        // At 2.5 s the third cycle is half done: Incremental has gained 10 in each finished cycle,
        // so it shows 20 + 5 = 25. Yoyo with an odd count ends on a forward cycle, so it rests on
        // 10.
        DOTween.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.Linear).SetLoops(3, type);
        rig.Run(elapsed);
        Assert.Equal(expected, v, 4);
    }

    [Fact]
    public void Even_yoyo_loops_end_back_at_the_start()
    {
        using var rig = new TweenTestRig();
        float v = 2f;
        DOTween.To(() => v, x => v = x, 10f, 0.5f).SetLoops(2, LoopType.Yoyo);
        rig.Run(1.5f);
        Assert.Equal(2f, v);
    }

    [Fact]
    public void Yoyo_plays_the_ease_backwards()
    {
        using var rig = new TweenTestRig();
        float v = 0f;
        DOTween.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.InQuad).SetLoops(2, LoopType.Yoyo);
        rig.Run(1.25f);
        // A quarter into the way back, the ease is read at 0.75, giving 0.5625. Easing the return
        // as a fresh movement would give 0.9375.
        Assert.Equal(EaseFunctions.Evaluate(Ease.InQuad, 0.75f), v, 4);
    }

    [Fact]
    public void Endless_loops_never_complete_and_count_steps()
    {
        using var rig = new TweenTestRig();
        float v = 0f;
        int steps = 0, completes = 0;
        var t = DOTween.To(() => v, x => v = x, 1f, 0.25f).SetLoops(-1, LoopType.Yoyo)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);
        rig.Run(10f);
        // Ten seconds hold forty cycles of 0.25 s.
        Assert.Equal(40, steps);
        Assert.Equal(0, completes);
        Assert.True(t.IsPlaying());
        t.Complete(); // endless loops cannot complete
        Assert.True(t.IsPlaying());
    }

    [Fact]
    public void A_big_step_crossing_several_loops_reports_each_one()
    {
        using var rig = new TweenTestRig();
        float v = 0f;
        int steps = 0, completes = 0;
        DOTween.To(() => v, x => v = x, 1f, 0.125f).SetLoops(4).OnStepComplete(() => steps++).OnComplete(() => completes++);
        // A single frame of 1 s covers all four cycles of 0.125 s, so the steps must be counted
        // one by one and not once per frame.
        rig.Frame(1f, 1f);
        Assert.Equal(4, steps);
        Assert.Equal(1, completes);
        Assert.Equal(1f, v);
    }

    [Fact]
    public void Relative_end_value_is_added_to_the_captured_start()
    {
        using var rig = new TweenTestRig();
        float v = 3f;
        // The first cycle goes from 3 to 5, and the second adds the same 2 again to end at 7.
        DOTween.To(() => v, x => v = x, 2f, 0.5f).SetRelative().SetLoops(2, LoopType.Incremental);
        rig.Run(1f);
        Assert.Equal(7f, v);
    }

    [Fact]
    public void Whole_number_count_shows_every_step_as_an_integer_and_ends_exactly()
    {
        using var rig = new TweenTestRig();
        var seen = new List<int>();
        DOVirtual.Int(100, 225, 1f, seen.Add).SetEase(Ease.Linear);
        // A step of 1/64 s is exact in binary, so 64 frames add up to one second without rounding
        // error.
        rig.Run(1f, dt: 1f / 64f);
        Assert.Equal(225, seen[^1]);
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.Second >= p.First));
        // Index 31 is the 32nd value, half way at 162.5 before it becomes whole. One frame adds
        // about 2, so the range allows for rounding and a step either way.
        Assert.InRange(seen[31], 160, 165); // about half way
    }
}

public class TweenFromAndSpeedTests
{
    [Theory]
    // relative, expected value right after From(), expected half way
    [InlineData(false, 0f, 5f)]
    [InlineData(true, 14f, 12f)]
    public void From_jumps_to_the_given_value_and_tweens_back(bool relative, float atOnce, float halfWay)
    {
        using var rig = new TweenTestRig();
        float v = 10f;
        // From swaps the ends and writes the new start before any frame runs. In the relative row,
        // 4 is added to the current 10, so v jumps to 14 and passes 12 on its way back.
        DOTween.To(() => v, x => v = x, relative ? 4f : 0f, 1f).SetEase(Ease.Linear).From(relative);
        Assert.Equal(atOnce, v);
        rig.Run(0.5f);
        Assert.Equal(halfWay, v, 4);
        rig.Run(0.5f);
        Assert.Equal(10f, v);
    }

    [Fact]
    public void Tween_time_scale_speeds_one_tween_up()
    {
        using var rig = new TweenTestRig();
        float a = 0f, b = 0f;
        var fast = DOTween.To(() => a, x => a = x, 1f, 1f).SetEase(Ease.Linear);
        fast.timeScale = 2f;
        DOTween.To(() => b, x => b = x, 1f, 1f).SetEase(Ease.Linear);
        rig.Run(0.25f);
        Assert.Equal((0.5f, 0.25f), (a, b));
        // Progress is measured in the tween's own time: a quarter second at double speed is half
        // of its 1 s duration.
        Assert.Equal(0.5f, fast.ElapsedPercentage(), 4);
    }
}
