/*
 * Plays scripted pointer input against a live input task and checks which gestures complete it.
 * Each test builds a one-task level with LevelRig, lets it spawn, fetches the spawned task from
 * the current mode and then feeds the host's pointer while frames run. Counting records how often
 * input completion is reported, so a gesture that fires twice is caught as well as one that never
 * fires. The table of gestures covers both accepted and refused input, and two further tests cover
 * repeated taps and holding under a paused clock.
 */
namespace KitchenDays.Game.Tests.Levels;

public class GestureTests
{
    /// <summary>
    /// Counts reports of completed input and then passes them on to the base, so the task still
    /// completes as it normally would.
    /// </summary>
    sealed class Counting : TaskModeByInput
    {
        public int completes;
        public override void GetInputComplete()
        {
            completes++;
            base.GetInputComplete();
        }
    }

    static readonly Vector2 C = new(540, 960);

    /// <summary>
    /// Each row gives a label, the task's input mode, the pointer script and whether the task
    /// should complete. Up is positive y, so a swipe up ends at y 1860 and a swipe down at y 60.
    /// Holding for 20 frames falls short and 40 is enough. The up-down script moves from y 960 to
    /// 360, up to 1260 and back to 360; a single stroke that starts upwards does not count.
    /// </summary>
    public static TheoryData<string, TouchInput, Action<ScriptedPointer>, bool> Gestures => new()
    {
        { "tap", TouchInput.Click, p => p.Tap(C), true },
        { "swipe right", TouchInput.SwipeRight, p => p.Drag(C, C + new Vector2(900, 0), 20), true },
        { "swipe right ignores left", TouchInput.SwipeRight, p => p.Drag(C, C - new Vector2(900, 0), 20), false },
        { "swipe left", TouchInput.SwipeLeft, p => p.Drag(C, C - new Vector2(900, 0), 20), true },
        { "swipe up", TouchInput.SwipeUp, p => p.Drag(C, C + new Vector2(0, 900), 20), true },
        { "swipe down", TouchInput.SwipeDown, p => p.Drag(C, C - new Vector2(0, 900), 20), true },
        { "hold", TouchInput.Hold, p => p.Hold(C, 40), true },
        { "hold too short", TouchInput.Hold, p => p.Hold(C, 20), false },
        { "circular", TouchInput.Circular, p => p.Circle(C, 300, 3, 90), true },
        { "circular along one axis", TouchInput.Circular, p => p.Drag(C, C + new Vector2(900, 0), 60), false },
        { "up-down strokes", TouchInput.UpDown, p => { p.Drag(C, C - new Vector2(0, 600), 15); p.Path([C - new Vector2(0, 600), C + new Vector2(0, 300)], 15); p.Path([C + new Vector2(0, 300), C - new Vector2(0, 600)], 15); }, true },
        { "up-down starting upwards", TouchInput.UpDown, p => p.Drag(C, C + new Vector2(0, 900), 20), false },
        { "hovering right is no swipe", TouchInput.SwipeRight, p => Hover(p, C, C + new Vector2(900, 0), 20), false },
        { "hovering up is no swipe", TouchInput.SwipeUp, p => Hover(p, C, C + new Vector2(0, 900), 20), false },
    };

    /// <summary>The mouse moving with no button down, as over a desktop window.</summary>
    static void Hover(ScriptedPointer p, Vector2 from, Vector2 to, int frames)
    {
        // The bound is inclusive so both ends are visited: 20 frames give 21 steps, 45 units apart
        // over a distance of 900.
        for (int i = 0; i <= frames; i++)
        {
            // Declared inside the loop so each step's lambda captures its own position, even if it
            // runs after the loop has ended.
            var q = Vector2.Lerp(from, to, i / (float)frames);
            p.Step(s => s.mousePosition = q);
        }
    }

    [Theory]
    [MemberData(nameof(Gestures))]
    public void Each_mode_completes_by_its_own_gesture(string name, TouchInput mode, Action<ScriptedPointer> play, bool completes)
    {
        using var rig = new LevelRig();
        var template = LevelRig.Mode("mode", (root, tasks) => LevelRig.Task<Counting>(root, tasks, name, t =>
        {
            t.touchInput = mode;
            t.IsCompleteImmediatelyTask = true;
        }));
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = template });
        rig.host.RunFrames(3);
        // The spawned copy is what receives input; the task built into the template stays
        // untouched.
        var task = rig.spawner.CurrentMode!.GetComponentInChildren<Counting>()!;
        // Without this check the rows that expect no completion would also pass for a task that
        // had never started.
        Assert.True(task.canComplete);

        play(rig.host.pointer!);
        // The frames run on past the gesture, so a late or second completion would still show in
        // the count.
        rig.host.RunFrames(120);

        Assert.Equal(completes, task.IsCompleted);
        Assert.Equal(completes ? 1 : 0, task.completes);
    }

    [Fact]
    public void A_click_task_without_an_amount_hears_every_tap_and_one_with_it_only_the_first()
    {
        using var rig = new LevelRig();
        var template = LevelRig.Mode("mode", (root, tasks) =>
        {
            // With a total of zero the task keeps listening after a tap, which is why three taps
            // give three reports.
            LevelRig.Task<Counting>(root, tasks, "every tap", t => t.TotalProcess = 0);
        });
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = template });
        rig.host.RunFrames(3);
        var task = rig.spawner.CurrentMode!.GetComponentInChildren<Counting>()!;
        for (int i = 0; i < 3; i++) { rig.host.pointer!.Tap(C); rig.host.RunFrames(4); }
        Assert.Equal(3, task.completes);

        // With an amount set, only the first of the next three taps is heard. The counter is not
        // reset, so 3 + 1 gives 4.
        task.TotalProcess = 0.5f;
        // Opens input again so the second round does not depend on the state the first one left.
        task.canGetInput = true;
        for (int i = 0; i < 3; i++) { rig.host.pointer!.Tap(C); rig.host.RunFrames(4); }
        Assert.Equal(4, task.completes);
    }

    [Fact]
    public void Pausing_stops_a_hold_from_gathering_time()
    {
        using var rig = new LevelRig();
        var template = LevelRig.Mode("mode", (root, tasks) => LevelRig.Task<Counting>(root, tasks, "hold", t => t.touchInput = TouchInput.Hold));
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = template });
        rig.host.RunFrames(3);
        var task = rig.spawner.CurrentMode!.GetComponentInChildren<Counting>()!;
        Time.timeScale = 0;
        // 100 frames are far more than a hold needs at normal speed, so zero progress can only
        // come from the stopped clock.
        rig.host.pointer!.Hold(C, 100);
        rig.host.RunFrames(100);
        Assert.Equal(0, task.process);
        Time.timeScale = 1;
        // Neither hold of 20 frames is enough alone, as the gesture table shows; completing after
        // the second proves that progress is kept between holds.
        rig.host.pointer.Hold(C, 20);
        rig.host.RunFrames(20);
        rig.host.pointer.Hold(C, 20);
        rig.host.RunFrames(22);
        Assert.Equal(1, task.completes);
    }
}
