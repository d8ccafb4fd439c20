/*
 * Drives the stroke-based kitchen tasks with scripted vertical drags and checks how many strokes
 * each one needs, when a stroke is ignored and when the task completes. Play builds a mode holding
 * a single task, starts it in a LevelRig and returns both; the calling test disposes the rig.
 * Strokes only queues pointer steps, so a test must let the host run, through Settle or a fixed
 * number of frames, before it reads a counter. Direction matters as well as count, which is why
 * each call states whether its first stroke goes up.
 */
namespace KitchenDays.Game.Tests.Levels;

public class StrokeTaskTests
{
    static readonly Vector2 C = new(540, 960);

    /// <summary>Alternating strokes, each long enough to count, starting with <paramref name="firstUp"/>.</summary>
    static void Strokes(ScriptedPointer p, int count, bool firstUp)
    {
        bool up = firstUp;
        for (int i = 0; i < count; i++)
        {
            // Each drag covers 600 units through the centre: an up stroke runs from (540, 660) to
            // (540, 1260), a down stroke the other way.
            var from = up ? C - new Vector2(0, 300) : C + new Vector2(0, 300);
            var to = up ? C + new Vector2(0, 300) : C - new Vector2(0, 300);
            p.Drag(from, to, 12);
            p.Wait(2);
            up = !up;
        }
    }

    /// <summary>Runs until every queued pointer step has played, then a few frames more.</summary>
    static void Settle(LevelRig rig, int extra = 5)
    {
        rig.host.RunUntil(() => rig.host.pointer!.idle);
        rig.host.RunFrames(extra);
    }

    static (LevelRig rig, T task) Play<T>(Action<T>? configure = null) where T : TaskModeByInput, new()
    {
        var rig = new LevelRig();
        var mode = LevelRig.Mode("mode", (root, tasks) => LevelRig.Task<T>(root, tasks, typeof(T).Name, t =>
        {
            // These defaults are set before configure runs, so a test can override them, and both
            // happen before the level starts.
            t.touchInput = TouchInput.UpDown;
            t.TotalProcess = 0;
            configure?.Invoke(t);
        }));
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = mode });
        rig.host.RunFrames(3);
        // Tests must read the task inside the running mode, not the instance passed to configure,
        // which belongs to the prototype.
        return (rig, rig.spawner.CurrentMode!.GetComponentInChildren<T>()!);
    }

    [Fact]
    public void Rolling_completes_on_the_eighteenth_stroke() => CompletesOnEighteenth<StretchDoughTask>(t => t.swipeCounter);

    [Fact]
    public void Carving_completes_on_the_eighteenth_stroke() => CompletesOnEighteenth<CuttingPumpkinTask>(t => t.swipeCounter);

    static void CompletesOnEighteenth<T>(Func<T, int> counter) where T : TaskModeByInput, new()
    {
        var (rig, task) = Play<T>();
        using var _ = rig;
        // Seventeen strokes starting downward also end downward, so the eighteenth is sent upward
        // to keep the alternation unbroken.
        Strokes(rig.host.pointer!, 17, firstUp: false);
        Settle(rig);
        Assert.Equal(17, counter(task));
        Assert.False(task.IsCompleted);
        Strokes(rig.host.pointer!, 1, firstUp: true);
        rig.host.RunFrames(20);
        Assert.Equal(18, counter(task));
        Assert.True(task.IsCompleted);
        // Completion empties the shared progress bar, so it reads 0 here rather than full.
        Assert.Equal(0, MenuInGame.Instance!.processBar!.fillAmount);
    }

    [Fact]
    public void Kneading_lifts_every_fifth_stroke_ignores_strokes_while_waiting_and_ends_on_the_fourth_beat_down()
    {
        var (rig, task) = Play<DoughPizzaTask>(t => t.LiftPower = 0.2f);
        using var _ = rig;
        var p = rig.host.pointer!;
        // Four strokes (up first), then the lift.
        Strokes(p, 5, firstUp: true);
        Settle(rig);
        Assert.True(task.isLift);
        // The fifth stroke goes up and starts the lift instead of being counted, so the counter
        // stays at 4.
        Assert.Equal(4, task.swipeCounter);

        // A stroke during the lift wait does nothing.
        Strokes(p, 1, firstUp: false);
        Settle(rig);
        Assert.Equal(0, task.BeatDownCounter);
        // The lift wait has to pass before a down stroke counts as a beat; the 1.1 seconds
        // afterwards let that beat finish and clear isLift.
        rig.host.RunSeconds(0.5f);
        Strokes(p, 1, firstUp: false);
        Settle(rig);
        rig.host.RunSeconds(1.1f);
        Assert.Equal(1, task.BeatDownCounter);
        Assert.False(task.isLift);

        for (int cycle = 0; cycle < 3; cycle++)
        {
            Strokes(p, 5, firstUp: true);
            Settle(rig);
            // Slightly longer than the first cycle's wait, because no ignored stroke has already
            // used up part of the lift time here.
            rig.host.RunSeconds(0.55f);
            Strokes(p, 1, firstUp: false);
            Settle(rig);
            rig.host.RunSeconds(1.1f);
        }
        // One beat from the first cycle plus three from the loop makes 4, and four counted strokes
        // per cycle make 16; lift and beat strokes add nothing to swipeCounter.
        Assert.Equal(4, task.BeatDownCounter);
        Assert.Equal(16, task.swipeCounter);
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void An_unset_lift_milestone_never_divides_by_zero()
    {
        var (rig, task) = Play<DoughPizzaTask>(t => t.LiftMileStone = 0);
        using var _ = rig;
        // With a milestone of 0 the task still gets a finite target, 18 beats, and logs a warning
        // naming the field.
        Assert.Equal(18, task.BeatDownsNeeded);
        Assert.True(rig.host.capturedLog!.Contains(LogLevel.Warning, "LiftMileStone"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // no knife to wait for: input comes back at once, the task never locks
    public void Meat_is_cut_once_per_stroke_group_and_the_last_piece_stays(bool withKnife)
    {
        var (rig, task) = Play<CuttingMeatTask>(t =>
        {
            if (withKnife) t.KnifeTransform = new GameObject("knife", t.transform).transform;
            for (int i = 0; i < 3; i++)
            {
                var piece = new GameObject("meat " + i, t.transform);
                piece.transform.localPosition = new Vector3(i * 0.3f, 0, 0);
                var body = piece.AddComponent<Rigidbody>();
                body.isKinematic = true;
                t.Meats.Add(body);
            }
        });
        using var _ = rig;
        // Three pieces need two cuts, since the last piece is what remains.
        Assert.Equal(2, task.TotalCut);
        var p = rig.host.pointer!;
        Strokes(p, 3, firstUp: false);
        Settle(rig, 30);
        Assert.Equal(1, task.MeatIndex);
        Assert.False(task.IsCompleted);
        // The first group ran down, up, down, so this one starts upward to carry on alternating.
        Strokes(p, 3, firstUp: true);
        Settle(rig, 30);
        Assert.Equal(2, task.MeatIndex);
        Assert.True(task.IsCompleted);
    }
}
