/*
 * Covers steering tweens from outside: killing, pausing and querying by id or target, restarting,
 * jumping to a position and completing early. Each test opens a TweenTestRig, creates tweens
 * through DOTween, and mixes rig.Run with control calls to see what changes at once and what needs
 * a step. The rig's active count, or DOTween's own total, shows whether a killed tween has really
 * gone.
 */
namespace KitchenDays.Engine.Tests.Tweening;

public class TweenControlTests
{
    [Theory]
    // key used to kill, expected kill count (tweens: id 7 boxed int, id "FloatY7" string, target object)
    [InlineData("int", 1)]
    [InlineData("string", 1)]
    [InlineData("target", 2)]
    [InlineData("other", 0)]
    public void Kill_matches_ids_by_value_and_targets_by_reference(string key, int expected)
    {
        using var rig = new TweenTestRig();
        var target = new FakeTarget();
        DOTween.To(() => 0f, _ => { }, 1f, 1f).SetId(7);
        // Joining an int makes this string at run time, so it is a different object from the
        // literal used to kill it and only comparison by value can match. The boxed 7 is likewise
        // a separate box from the one in the key.
        DOTween.To(() => 0f, _ => { }, 1f, 1f).SetId("Float" + "Y" + 7);
        DOTween.To(() => 0f, _ => { }, 1f, 1f).SetTarget(target);
        // Having an id of its own does not hide a tween from a kill by target, which is why that
        // row expects 2.
        DOTween.To(() => 0f, _ => { }, 1f, 1f).SetTarget(target).SetId(99);
        object k = key switch { "int" => 7, "string" => "FloatY7", "target" => target, _ => new FakeTarget() };
        Assert.Equal(expected, DOTween.Kill(k));
        Assert.Equal(4 - expected, rig.Runner.ActiveCount);
    }

    [Fact]
    public void Kill_then_restart_with_the_same_id_leaves_only_the_new_tween()
    {
        // The pattern used by self-animating components: kill own id, start again.
        using var rig = new TweenTestRig();
        float v = 0f;
        const int id = 42;
        // Nothing has this id yet, so the first kill simply finds no match.
        DOTween.Kill(id);
        DOTween.To(() => v, x => v = x, 10f, 1f).SetId(id).SetEase(Ease.Linear);
        rig.Run(0.5f);
        DOTween.Kill(id);
        DOTween.To(() => v, x => v = x, 0f, 1f).SetId(id).SetEase(Ease.Linear);
        rig.Run(0.5f);
        // The first tween got to 5 before it was killed. The second captured 5 and is half way to
        // 0, hence 2.5.
        Assert.Equal(2.5f, v, 4);
        Assert.Equal(1, rig.Runner.ActiveCount);
    }

    [Fact]
    public void Pause_holds_and_play_resumes()
    {
        using var rig = new TweenTestRig();
        float v = 0f;
        var t = DOTween.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).SetId("p");
        rig.Run(0.25f);
        DOTween.Pause("p");
        // Time spent paused must not count: v stays at 0.25, and after Play another quarter second
        // brings it to 0.5.
        rig.Run(0.5f);
        Assert.Equal(0.25f, v, 4);
        Assert.False(t.IsPlaying());
        Assert.True(DOTween.IsTweening("p", alsoPaused: true));
        Assert.False(DOTween.IsTweening("p"));
        t.Play();
        rig.Run(0.25f);
        Assert.Equal(0.5f, v, 4);
    }

    [Fact]
    public void Kept_tween_can_restart_from_its_captured_start()
    {
        using var rig = new TweenTestRig();
        float v = 1f;
        int starts = 0, completes = 0;
        // Without SetAutoKill(false) the tween would be released on completion and could not be
        // restarted.
        var t = DOTween.To(() => v, x => v = x, 5f, 0.5f).SetAutoKill(false).SetEase(Ease.Linear)
            .OnStart(() => starts++).OnComplete(() => completes++);
        rig.Run(1f);
        Assert.True(t.IsActive());
        Assert.True(t.IsComplete());
        v = 100f; // the captured start (1) is kept on restart
        t.Restart();
        Assert.Equal(1f, v);
        rig.Run(0.25f);
        Assert.Equal(3f, v, 4);
        rig.Run(0.25f);
        // A restart does not announce the start again, but the second run does complete again.
        Assert.Equal(1, starts);
        Assert.Equal(2, completes);
    }

    [Fact]
    public void Goto_jumps_without_completion_callbacks_and_complete_runs_them()
    {
        using var rig = new TweenTestRig();
        float v = 0f;
        int completes = 0;
        int starts = 0;
        var t = DOTween.To(() => v, x => v = x, 8f, 1f).SetEase(Ease.Linear).SetDelay(2f).OnComplete(() => completes++)
            .OnStart(() => starts++);
        // The position leaves out the 2 s delay, so 0.25 is a quarter of the way to 8 and gives 2
        // at once. By default the tween stays paused afterwards.
        t.Goto(0.25f);
        Assert.Equal(2f, v);
        Assert.False(t.IsPlaying());
        t.Goto(1f);
        Assert.Equal(8f, v);
        Assert.Equal(0, completes);
        t.Goto(0.5f, andPlay: true);
        Assert.Equal(4f, v);
        Assert.Equal(0, starts);
        rig.Run(0.125f);
        Assert.Equal(1, starts); // the first step played still announces the start
        t.Complete();
        Assert.Equal(8f, v);
        Assert.Equal(1, completes);
        Assert.False(t.IsActive());
    }

    [Fact]
    public void Kill_all_with_complete_finishes_everything()
    {
        using var rig = new TweenTestRig();
        float a = 0f, b = 0f;
        DOTween.To(() => a, x => a = x, 1f, 1f);
        // This one is still waiting in its delay, and completing must carry it to its end value
        // all the same.
        DOTween.To(() => b, x => b = x, 2f, 1f).SetDelay(5f);
        Assert.Equal(2, DOTween.KillAll(complete: true));
        Assert.Equal(1f, a);
        Assert.Equal(2f, b);
        Assert.Equal(0, DOTween.TotalActiveTweens());
    }

    [Fact]
    public void Kill_by_id_from_inside_its_own_update_stops_it_at_once()
    {
        using var rig = new TweenTestRig();
        float v = 0f;
        int updates = 0, completes = 0;
        // The callback kills the tween that is calling it. If that took effect late, more updates
        // or a completion would be counted during the remaining second.
        DOTween.To(() => v, x => v = x, 1f, 1f).SetId("self").OnUpdate(() => { updates++; DOTween.Kill("self"); })
            .OnComplete(() => completes++);
        rig.Run(1f);
        Assert.Equal(1, updates);
        Assert.Equal(0, completes);
    }
}
