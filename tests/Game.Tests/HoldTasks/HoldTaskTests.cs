/*
 * Drives each hold-to-progress task in a small scripted level and measures its progress in held
 * frames, at 60 a second. A test builds the task's objects in a callback, lets the level run, then
 * holds the pointer and reads the task's own counters. Frame counts are chosen just below and just
 * above a threshold, so a task that counts too early or too late fails. The theory tables add
 * zero, negative or missing designer values, with which a task must still be able to finish.
 */
using KitchenDays.Game.Tests.Levels;
using KitchenDays.Game.Tests.ScriptedTasks;

namespace KitchenDays.Game.Tests.HoldTasks;

/// <summary>The hold-to-progress tasks driven by the scripted pointer: what a hold does, when it counts, and the zero designer values that must not lock a day.</summary>
public class HoldTaskTests
{
    static readonly Vector2 Centre = new(540, 960);

    static float Hud => MenuInGame.Instance!.currentProcess;

    /// <summary>
    /// Runs one frame beyond the hold, so the release is also played and two calls in a row are two
    /// separate presses. Tests that must look at a task while the pointer is down use the pointer
    /// directly.
    /// </summary>
    static void Hold(LevelRig rig, int frames)
    {
        rig.host.pointer!.Hold(Centre, frames);
        rig.host.RunFrames(frames + 1);
    }

    static AnimatorController Knife()
    {
        var c = new AnimatorController("knife");
        // Speed 0 keeps this state from playing on by itself, so the stroke does not run ahead
        // while nobody holds.
        c.AddState(ChopObjectTask.MoveRightState, AnimationClip.Create(ChopObjectTask.MoveRightState, 1)).Speed(0);
        c.AddState(ChopObjectTask.MoveLeftState, AnimationClip.Create(ChopObjectTask.MoveLeftState, 0.5f));
        c.AddState(ChopObjectTask.ShowState, AnimationClip.Create(ChopObjectTask.ShowState, 0.5f));
        // The clip lasts 0.2 s and a chop about a second, so it has to loop to cover the whole
        // hold.
        c.AddState(ChopObjectTask.CuttingState, AnimationClip.Create(ChopObjectTask.CuttingState, 0.2f)).Loop();
        return c;
    }

    /// <summary>
    /// Serves the single and the multi chop alike. The hint starts inactive and is listed for
    /// activation at the task's start, so finding it inactive after a chop shows that the chop put
    /// it away.
    /// </summary>
    static void Rig(GameObject root, ChopObjectTask t)
    {
        var knife = new GameObject("knife", root.transform);
        t.moveKnifeAnim = knife.AddComponent<Animator>();
        t.moveKnifeAnim.runtimeAnimatorController = Knife();
        t.knifeCollider = knife.AddComponent<BoxCollider>();
        var hint = new GameObject("chop tutorial", root.transform);
        hint.SetActive(false);
        t.NeedActiveObjectsWhenStartTask.Add(hint);
    }

    [Fact]
    public void Chopping_moves_the_knife_only_while_held_and_shown_resumes_where_it_stopped_and_slides_away_at_the_end()
    {
        using var level = new ScriptedLevel<ChopObjectTask>(Rig);
        var task = level.task;
        level.Seconds(0.6f);
        // The knife has not come in yet: holding does nothing.
        Hold(level.rig, 30);
        Assert.Equal(0, task.Progress);
        // The behaviour is added to the running knife and its show-finished event is called by
        // hand; that event is what lets the task accept holds.
        task.knifeCollider!.gameObject.AddComponent<KnifeBehavior>().controlTask = task;
        task.knifeCollider.GetComponent<KnifeBehavior>()!.OnShowKnifeFinishEvent();
        // 36 held frames are 0.6 s, and progress comes to about 0.6; the range allows roughly one
        // frame either way.
        Hold(level.rig, 36);
        Assert.InRange(task.Progress, 0.58f, 0.62f);
        Assert.True(task.knifeCollider.isTrigger);
        Assert.False(level.Find("chop tutorial").gameObject.activeSelf);
        // Half a second with the pointer up must neither add progress nor lose it.
        level.Seconds(0.5f);
        Assert.InRange(task.Progress, 0.58f, 0.62f);
        // 30 more frames bring the held time to about 1.1 s, past the one second a full chop
        // takes, which is possible only if the first 0.6 was kept.
        Hold(level.rig, 30);
        Assert.True(task.IsCompleted);
        Assert.False(task.canCut);
        Assert.True(task.moveKnifeAnim!.GetCurrentAnimatorStateInfo(0).IsName(ChopObjectTask.MoveLeftState));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_knife_ready_during_the_task_before_moves_nothing_and_chops_in_full_later(bool multi)
    {
        using var rig = new LevelRig();
        // Assigned inside the mode callback, where the task is being built. The running task is
        // read from the driver's list further down.
        ChopObjectTask chop = null!;
        var mode = LevelRig.Mode("mode", (root, tasks) =>
        {
            LevelRig.Task<ModeTask>(root, tasks, "before");
            chop = multi ? LevelRig.Task<MultiChopFruitTask>(root, tasks, "chop") : LevelRig.Task<ChopObjectTask>(root, tasks, "chop");
            Rig(root, chop);
            // Left on by the designer, or set early by a knife whose show ended before its task.
            chop.canCut = true;
        });
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = mode });
        rig.host.RunFrames(2);
        var driver = ModeManager.Instance!;
        var before = driver.ModeTasks[0];
        var task = (ChopObjectTask)driver.ModeTasks[1];
        // 90 frames are 1.5 s, longer than a whole chop, so if holds counted during the task
        // before, this one would already be complete.
        Hold(rig, 90);
        Assert.Equal(0, task.Progress);
        Assert.False(task.IsCompleted);
        // Finishing the first task by hand passes the turn to the chop, and the short run after it
        // gives the chop time to become live.
        before.CompleteTask();
        rig.host.RunSeconds(0.2f);
        Assert.True(task.canComplete);
        // The multi chop is ready when live; the single one still has its knife's go-ahead from before.
        Hold(rig, 80);
        Assert.True(task.IsCompleted);
    }

    /// <summary>
    /// The dip plays by itself for half a second, while the filling state stands at speed 0 and so
    /// does not run on without a hold.
    /// </summary>
    static AnimatorController Syringe()
    {
        var c = new AnimatorController("syringe");
        c.AddState(FillSyringeTask.DipState, AnimationClip.Create(FillSyringeTask.DipState, 0.5f));
        c.AddState(FillSyringeTask.SyringeState, AnimationClip.Create(FillSyringeTask.SyringeState, 1)).Speed(0);
        return c;
    }

    /// <summary>
    /// Filling takes one second divided by the speed, so speed 2 needs 0.5 s. Zero and negative
    /// speeds are treated as 1: without that, zero would never fill and -3 would run backwards.
    /// </summary>
    public static TheoryData<string, float, bool, float> FillCases => new()
    {
        // name, speed, with an animator, seconds of holding to fill (after the 0.8 s lead-in)
        { "speed 1", 1, true, 1 },
        { "speed 2", 2, true, 0.5f },
        { "speed 0 uses 1 (mend)", 0, true, 1 },
        { "negative speed uses 1 (mend)", -3, true, 1 },
        { "no animator still counts (mend)", 1, false, 1 },
    };

    [Theory]
    [MemberData(nameof(FillCases))]
    public void The_syringe_fills_after_its_lead_in_while_held(string name, float speed, bool animated, float fillSeconds)
    {
        using var level = new ScriptedLevel<FillSyringeTask>((root, t) =>
        {
            t.speed = speed;
            if (!animated) return;
            t.anim = new GameObject("syringe", root.transform).AddComponent<Animator>();
            t.anim.runtimeAnimatorController = Syringe();
        });
        var task = level.task;
        // Held from the start: nothing in the first 0.8 s.
        Hold(level.rig, 45);
        // The fill counter starts at 1 and runs down to 0, so 1 means nothing has been filled. 46
        // frames are about 0.77 s, just short of the lead-in.
        Assert.Equal(1, task.frame);
        // Four frames short of the full time, and the first few go to the end of the lead-in. At
        // speed 2 that is 26 held frames out of 30, enough to pass 0.8 on the display without
        // finishing; the 8 frames that follow complete it.
        Hold(level.rig, (int)(fillSeconds * 60) - 4);
        Assert.False(task.IsCompleted, name);
        Assert.InRange(Hud, 0.8f, 1f);
        Hold(level.rig, 8);
        Assert.True(task.IsCompleted, name);
        Assert.True(task.frame <= 0, name);
        if (speed <= 0) Assert.Contains(level.rig.host.capturedLog!.entries, e => e.level == LogLevel.Warning && e.message.Contains("using 1"));
    }

    [Fact]
    public void The_syringe_pushes_only_with_a_press_made_at_its_target_and_its_stream_runs_only_while_pressed()
    {
        using var level = new ScriptedLevel<PushSyringeTask>((root, t) =>
        {
            t.synringeObject = ScriptedLevel<PushSyringeTask>.Point(root, "syringe", Vector3.Zero);
            t.targetPoint = ScriptedLevel<PushSyringeTask>.Point(root, "over the cone", new Vector3(1, 1, 0));
            t.anim = t.synringeObject.gameObject.AddComponent<Animator>();
            t.anim.runtimeAnimatorController = Syringe();
            t.liquidParticle = new GameObject("stream", root.transform).AddComponent<ParticleSystem>();
            // With automatic play off, any emission seen later was started by the task.
            t.liquidParticle.main.playOnAwake = false;
        });
        var task = level.task;
        // A press during the travel is ignored, even held on past the arrival.
        Hold(level.rig, 120);
        // The syringe has arrived and may push, yet the press that began on the way has added
        // nothing: a new press is needed.
        Assert.True(task.canPush);
        Assert.Equal(0, task.frame);
        Assert.Equal(new Vector3(1, 1, 0), level.Find("syringe").position);
        // Press and Release are used separately here, so the stream can be checked both with the
        // pointer down and after it is let go.
        level.rig.host.pointer!.Press(Centre);
        level.rig.host.RunFrames(30);
        Assert.True(task.liquidParticle!.isEmitting);
        level.rig.host.pointer.Release();
        level.rig.host.RunFrames(2);
        Assert.False(task.liquidParticle.isEmitting);
        // This counter runs up from 0, unlike the filling one. 30 pressed frames give about 0.5,
        // and the 40 frames that follow carry it past 1.
        Assert.InRange(task.frame, 0.45f, 0.52f);
        Hold(level.rig, 40);
        Assert.True(task.IsCompleted);
        Assert.Contains(level.rig.host.capturedLog!.entries, e => e.message == "control syringe end");
    }

    /// <summary>
    /// A piece falls every total / pieces frames, counted from zero: 300 / 3 = 100 gives frames 99,
    /// 199 and 299. With 2 steps and 5 pieces whole-number division gives 0, and with no pieces
    /// there is nothing to divide by; both rows expect no drops but still a finished task.
    /// </summary>
    public static TheoryData<string, int, int, int[]> RockCases => new()
    {
        // name, total steps, pieces, held frames at which a piece drops
        { "300 steps, 3 pieces", 300, 3, [99, 199, 299] },
        { "more pieces than steps (mend)", 2, 5, [] },
        { "no pieces (mend)", 30, 0, [] },
    };

    [Theory]
    [MemberData(nameof(RockCases))]
    public void The_crusher_counts_held_frames_and_drops_a_piece_at_each_step(string name, int total, int pieces, int[] drops)
    {
        using var level = new ScriptedLevel<CrashRockTask>((root, t) =>
        {
            t.totalProcess = total;
            t.numberOfRockPiece = pieces;
            t.rockPiece = new GameObject("ice chunk", root.transform);
            t.rockPiece.SetActive(false);
            t.spawnPoint = ScriptedLevel<CrashRockTask>.Point(root, "spout", new Vector3(0, 1, 0));
        });
        var task = level.task;
        var coins = new List<int>();
        var dropsAt = new List<int>();
        // The coin event stands for a dropped piece. The counter has already moved on when the
        // event is raised, so one is taken off: a reading of 100 is held frame 99.
        EventManager.Instance.AddListener<BonusCoinInGame.BonusCoinEvent>(e => { coins.Add(e.AmountCoin); dropsAt.Add(task.currentProcess - 1); });
        level.Seconds(0.1f);
        level.rig.host.pointer!.Hold(Centre, total + 30);
        // The hold outlasts the task, so only the frames run here decide the outcome. For 300
        // steps, 298 frames must leave it open and two more must close it.
        level.rig.host.RunFrames(total - 2);
        Assert.False(task.IsCompleted, name);
        level.rig.host.RunFrames(2);
        Assert.True(task.IsCompleted, name + ": completes on held frame " + (total - 1));
        Assert.Equal(drops, dropsAt);
        Assert.All(coins, c => Assert.Equal(GameStaticConfig.MoneyPerStoneDrop, c));
        Assert.False(task.canPlaySound);
        level.rig.host.RunFrames(32);
    }

    /// <summary>
    /// Only the first row can produce milk. Each of the others lacks something needed, and its task
    /// must complete at once instead of waiting for a bottle that cannot come.
    /// </summary>
    public static TheoryData<string, int, int, bool> MilkCases => new()
    {
        // name, milks, spawn points, with a template
        { "3 milks from 2 points", 3, 2, true },
        { "no milk to make (mend)", 0, 2, true },
        { "nowhere to make it (mend)", 3, 0, true },
        { "nothing to make it from (mend)", 3, 2, false },
    };

    [Theory]
    [MemberData(nameof(MilkCases))]
    public void The_milk_machine_bottles_after_its_lead_in_every_so_often_held_at_its_points_in_turn(string name, int milks, int points, bool template)
    {
        using var level = new ScriptedLevel<CreateMilkTask>((root, t) =>
        {
            t.numberOfMilk = milks;
            // Nozzles stand 2 apart along x, so the x of a coin event tells which nozzle was used;
            // three milks from two nozzles give 0, 2, 0.
            for (int i = 0; i < points; i++) t.spawnPoints.Add(ScriptedLevel<CreateMilkTask>.Point(root, "nozzle " + i, new Vector3(i * 2, 1, 0)));
            if (template)
            {
                t.milk = new GameObject("milk", root.transform);
                t.milk.AddComponent<BoxCollider>();
                t.milk.AddComponent<Rigidbody>().isKinematic = true;
                t.milk.AddComponent<ColaBottleBehavior>();
                t.milk.SetActive(false);
            }
            t.MoveToPoint = ScriptedLevel<CreateMilkTask>.Point(root, "stand", new Vector3(0, 0, -1));
        });
        var task = level.task;
        var at = new List<float>();
        EventManager.Instance.AddListener<BonusCoinInGame.BonusCoinEvent>(e => at.Add(e.CoinPos!.position.X));
        level.Seconds(0.05f);
        if (milks == 0 || points == 0 || !template)
        {
            Assert.True(task.IsCompleted, name);
            return;
        }
        // Held from the start: the first bottle waits for the lead-in, then one every 0.7 s.
        level.rig.host.pointer!.Hold(Centre, 400);
        // Counted from the level's start, nothing has come by 1.95 s and one bottle by 2.15 s. The
        // third follows 1.4 s after the first, so it is out by 3.55 s, just before the check at
        // 3.6 s.
        level.rig.host.RunSeconds(1.9f);
        Assert.Empty(at);
        level.rig.host.RunSeconds(0.2f);
        Assert.Single(at);
        level.rig.host.RunSeconds(1.45f);
        Assert.Equal([0f, 2f, 0f], at);
        Assert.True(task.IsCompleted, name);
        // The pointer is still down here, since 400 frames last over 6 s, so the count must stop
        // because the task is done and not because of a release.
        level.rig.host.RunSeconds(2);
        Assert.Equal(3, at.Count);
        // The inactive template also carries this behaviour but was given no stand, so it has to
        // be filtered out.
        Assert.All(EngineObject.FindObjectsOfType<ColaBottleBehavior>().Where(b => b.gameObject.activeInHierarchy),
            b => Assert.Equal(level.Find("stand"), b.MoveToPoint));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_torch_bakes_for_its_held_seconds_following_the_pointer_within_its_limits(bool limits)
    {
        using var level = new ScriptedLevel<BakeCakeByFlameThrowerTask>((root, t) =>
        {
            t.TotalProcess = 2;
            t.FalmethrowerTransform = ScriptedLevel<BakeCakeByFlameThrowerTask>.Point(root, "torch", new Vector3(0, 0.5f, 0));
            if (limits)
            {
                t.BottomLimit = ScriptedLevel<BakeCakeByFlameThrowerTask>.Point(root, "low", new Vector3(0, 0.3f, 0));
                t.TopLimit = ScriptedLevel<BakeCakeByFlameThrowerTask>.Point(root, "high", new Vector3(0, 0.8f, 0));
            }
        });
        var cam = new GameObject("camera").AddComponent<Camera>();
        cam.tag = "MainCamera";
        cam.transform.position = new Vector3(0, 0.5f, -3);
        var task = level.task;
        level.Seconds(0.1f);
        // Without limit points the task falls back to 0 and 10; with them it takes their heights.
        Assert.Equal(limits ? (0.3f, 0.8f) : (0f, 10f), (task.botLimit, task.topLimit));
        // Sweeping far above and below the screen: the torch never leaves its limits.
        var path = new List<Vector2>();
        for (int i = 0; i < 8; i++) path.Add(new Vector2(540, i % 2 == 0 ? -4000 : 6000));
        // 110 held frames are 1.83 s, short of the 2 s needed, so the whole sweep is watched
        // before the task can finish. The 20 frames held afterwards pass the mark.
        level.rig.host.pointer!.Path(path, 110);
        float lowest = float.MaxValue, highest = float.MinValue;
        // Heights are sampled after every frame, because a look at the end alone would miss a
        // brief step outside the limits.
        for (int f = 0; f < 110 && !task.IsCompleted; f++)
        {
            level.rig.host.RunFrames(1);
            float y = level.Find("torch").position.Y;
            (lowest, highest) = (MathF.Min(lowest, y), MathF.Max(highest, y));
        }
        Assert.False(task.IsCompleted);
        level.rig.host.pointer.Hold(Centre, 20);
        level.rig.host.RunFrames(21);
        Assert.True(task.IsCompleted);
        Assert.True(lowest >= task.botLimit - 1e-4f && highest <= task.topLimit + 1e-4f, lowest + ".." + highest);
        // A torch that never moved would also stay within its limits, so some travel is required;
        // the narrower case leaves 0.5 of room.
        Assert.True(highest - lowest > 0.2f, "the torch did not follow the pointer");
    }
}
