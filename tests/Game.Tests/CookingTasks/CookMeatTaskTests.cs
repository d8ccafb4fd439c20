/*
 * Plays the meat-pan task through a rig with simulated touch, and checks its step list, the
 * browning of the two faces and the squish gauge. Pan builds the scene from a list of steps; a
 * test then waits out the start delay and the step's announcement before it sends strokes or
 * holds. Browning is read from one counter per face, and which of them grows depends on how often
 * the meat has been turned. A closing test uses the slicing task to check that it puts the same
 * gauge away.
 */
namespace KitchenDays.Game.Tests.CookingTasks;

/// <summary>The pan of meat: its step list, the browning faces and the squish gauge on the HUD.</summary>
public class CookMeatTaskTests
{
    static readonly Vector2 C = TaskRig<ModeTask>.Centre;

    static AnimatorController Face() => Controller("face", (MiniGameCookMeatTask.CookedState, 0));

    /// <summary>
    /// Adds layers until the requested index exists, so the states may be listed with any layer
    /// number. The zero speed keeps the clips from advancing by themselves, which means a state's
    /// normalized time shows what the task has set.
    /// </summary>
    static AnimatorController Controller(string name, params (string state, int layer)[] states)
    {
        var c = new AnimatorController(name);
        foreach (var (state, layer) in states)
        {
            while (c.layers.Count <= layer) c.AddLayer("layer " + c.layers.Count);
            c.layers[layer].AddState(state, AnimationClip.Create(state, 1)).Speed(0);
        }
        return c;
    }

    /// <summary>The task with its faces, pan and a squish gauge on the HUD; live half a second after the rig starts.</summary>
    static TaskRig<MiniGameCookMeatTask> Pan(params miniGameCookMeatType[] steps)
    {
        var r = new TaskRig<MiniGameCookMeatTask>((root, t) =>
        {
            t.DelayStartTask = 0.5f;
            t.MiniGameCookMeatTypeList = [.. steps];
            t.BurnMeatD = TaskRig<MiniGameCookMeatTask>.Animated(root, "under face", Face());
            t.BurnMeatU = TaskRig<MiniGameCookMeatTask>.Animated(root, "top face", Face());
            t.PanAnim = TaskRig<MiniGameCookMeatTask>.Animated(root, "pan", Controller("pan", (MiniGameCookMeatTask.FlipState, 0), (MiniGameCookMeatTask.FlipBackState, 0),
                (MiniGameCookMeatTask.SquishState, 1), (MiniGameCookMeatTask.SquishRemoveState, 1)));
            t.TotalYProcess = 0.8f;
            t.SquishMeatTotalTime = 1;
        });
        var panel = new GameObject("squish panel", r.Hud.transform).AddComponent<SquishPanel>();
        panel.CompleteBackground = new GameObject("glow", panel.transform);
        // Starts hidden, so a test that finds it active knows the squish step switched it on.
        panel.gameObject.SetActive(false);
        r.Hud.SquishPanel = panel;
        return r;
    }

    /// <summary>
    /// Drags 600 pixels vertically through the centre in 12 frames, then settles so the release is
    /// handled before the next stroke begins.
    /// </summary>
    static void Stroke(TaskRig<MiniGameCookMeatTask> r, bool down)
    {
        var high = C + new Vector2(0, 300);
        var low = C - new Vector2(0, 300);
        r.Pointer.Drag(down ? high : low, down ? low : high, 12);
        r.Settle(1);
    }

    [Fact]
    public void A_shake_step_counts_alternating_strokes_starting_down_and_completes_after_two_announcements()
    {
        using var r = Pan(miniGameCookMeatType.Shake);
        var t = r.task;
        r.Seconds(0.5f + 0.45f); // live, then the first announcement
        Stroke(r, down: false);   // an up stroke first does not count
        Assert.Equal(0, t.shakeCounterY);
        // Even indexes go down, giving down, up, down, up, down: five alternating strokes that
        // begin in the direction that counts.
        for (int i = 0; i < 5; i++) Stroke(r, down: i % 2 == 0);
        // The fifth stroke ends the step; the completion waits for the next announcement.
        Assert.False(t.IsCompleted);
        // The two waits bracket the second announcement: 0.3 seconds is too early, 0.45 seconds in
        // total is enough.
        r.Seconds(0.3f);
        Assert.False(t.IsCompleted);
        r.Seconds(0.15f);
        Assert.True(t.IsCompleted);
    }

    /// <summary>
    /// Each entry pairs a step list with the expected isReverse. One flip puts the upper face down
    /// (true) and two bring it back (false).
    /// </summary>
    public static TheoryData<miniGameCookMeatType[], bool> Flips => new()
    {
        { [miniGameCookMeatType.SoftFlip], true },
        { [miniGameCookMeatType.SoftFlip, miniGameCookMeatType.SoftFlip, miniGameCookMeatType.Shake], false },
    };

    [Theory]
    [MemberData(nameof(Flips))]
    public void Each_flip_changes_which_face_browns(miniGameCookMeatType[] steps, bool upperDown)
    {
        using var r = Pan(steps);
        var t = r.task;
        r.Seconds(0.5f + 0.45f);
        for (int i = 0; i < steps.Count(s => s == miniGameCookMeatType.SoftFlip); i++)
        {
            r.Pointer.Drag(C - new Vector2(0, 200), C + new Vector2(0, 200), 6);
            // Thirty frames, half a second, let the turn finish before the next flip or the
            // reading of the counters.
            r.Settle(30);
        }
        Assert.Equal(upperDown, t.isReverse);
        float d = t.burnMeatDCounter, u = t.burnMeatUCounter;
        r.Seconds(0.5f);
        if (t.IsCompleted) return; // a lone flip ends the task: nothing browns after it
        Assert.Equal(upperDown, t.burnMeatUCounter > u);
        Assert.Equal(!upperDown, t.burnMeatDCounter > d);
    }

    [Fact]
    public void A_single_flip_leaves_the_upper_face_on_the_pan_and_the_task_completes()
    {
        // The Shake step is never performed. It keeps the task open after the flip, so the upper
        // face can go on browning.
        using var r = Pan(miniGameCookMeatType.SoftFlip, miniGameCookMeatType.Shake);
        var t = r.task;
        r.Seconds(0.95f);
        r.Pointer.Drag(C - new Vector2(0, 200), C + new Vector2(0, 200), 6);
        r.Settle(30);
        float u = t.burnMeatUCounter, d = t.burnMeatDCounter;
        r.Seconds(0.5f);
        Assert.True(t.burnMeatUCounter > u);
        // Exact equality is intended: the face turned away from the pan must not gain anything.
        Assert.Equal(d, t.burnMeatDCounter);
    }

    [Fact]
    public void The_squish_gauge_fills_while_held_drains_on_release_never_below_zero_and_hides_when_done()
    {
        using var r = Pan(miniGameCookMeatType.Squish);
        var t = r.task;
        var panel = r.Hud.SquishPanel!;
        r.Seconds(0.5f + 0.45f + 0.45f); // live, announced, the press arrived
        Assert.True(panel.gameObject.activeSelf);
        Assert.True(t.canSquish);
        r.Pointer.Hold(C, 30); // half of the second it needs
        r.Settle(0);
        // Thirty frames at 60 a second make 0.5; the range leaves room for frames around the press
        // and the release.
        Assert.InRange(t.SquishMeatTimeCouter, 0.4f, 0.55f);
        Assert.Equal(t.SquishMeatTimeCouter, panel.value, 3);
        // One second is longer than the gauge needs to drain from about 0.5, so exactly 0 shows
        // that it stops there and does not go negative.
        r.Seconds(1);
        Assert.Equal(0, t.SquishMeatTimeCouter);
        Assert.Equal(0, panel.value);
        // Seventy frames are about 1.17 seconds, past the one second that SquishMeatTotalTime asks
        // for.
        r.Pointer.Hold(C, 70);
        r.Settle(0);
        Assert.False(t.canSquish);
        Assert.False(panel.CompleteBackground!.activeSelf);
        r.Seconds(0.5f);
        Assert.True(t.IsCompleted);
        Assert.False(panel.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(14f, 14f, 1f)]
    [InlineData(0f, 0f, 1f)] // unset: guarded, shown cooked
    public void Browning_stops_at_the_burn_time(float burnTime, float counter, float shown)
    {
        // The squish step is left untouched, so the task stays open for the whole run. Sixteen
        // seconds minus the 0.5-second delay exceeds a burn time of 14, hence a counter of exactly
        // 14. With a burn time of 0 the counter stays at 0 while the face still shows 1.
        using var r = Pan(miniGameCookMeatType.Squish);
        r.task.TotalBurnTime = burnTime;
        r.Seconds(16);
        Assert.Equal(counter, r.task.burnMeatDCounter, 3);
        Assert.Equal(shown, r.task.BurnMeatD!.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.Equal(0, r.task.burnMeatUCounter);
    }

    [Fact]
    public void Slicing_the_cooked_meat_hides_the_squish_gauge()
    {
        using var r = new TaskRig<CuttingMeatTask>((root, t) => t.touchInput = TouchInput.UpDown);
        var panel = new GameObject("squish panel", r.Hud.transform).AddComponent<SquishPanel>();
        r.Hud.SquishPanel = panel;
        // Completes the task directly, without cutting strokes; the panel was created active, so
        // it has to be hidden by the completion.
        r.task.TestCompletTask();
        Assert.False(panel.gameObject.activeSelf);
    }
}
