/*
 * Follows a level from spawning to the ending menu. Listeners record the order of events while
 * pointer input or direct CompleteTask calls move the tasks along, and saved settings are read
 * once the level has finished. The tests lean on timing: start and end delays on tasks, the length
 * of a hold and the wait before the ending menu, all of which follow game time. The last test
 * checks the level numbers sent to tracking and the ingredients a level unlocks.
 */
namespace KitchenDays.Game.Tests.Levels;

public class LevelRoadTests
{
    static readonly Vector2 Centre = new(540, 960);

    static LevelData TapThenHold(out TaskModeByInput tap, out TaskModeByInput hold)
    {
        // Out parameters cannot be used inside a lambda, so the tasks are caught in locals and
        // handed out afterwards. They belong to the template, not to the level that is played.
        TaskModeByInput? a = null, b = null;
        var mode = LevelRig.Mode("mode", (root, tasks) =>
        {
            a = LevelRig.Task<TaskModeByInput>(root, tasks, "tap", t => { t.isBigTask = true; t.IsCompleteImmediatelyTask = true; t.DelayStartTask = 0.5f; });
            b = LevelRig.Task<TaskModeByInput>(root, tasks, "hold", t => { t.touchInput = TouchInput.Hold; t.IsCompleteImmediatelyTask = true; t.DelayEndTask = 0.25f; });
        });
        tap = a!;
        hold = b!;
        return new LevelData { ModeType = ModeType.None, CustomModeProto = mode, ModeName = "Starter" };
    }

    [Fact]
    public void A_level_plays_from_spawn_to_the_ending_menu_and_advances_the_saved_day()
    {
        using var rig = new LevelRig();
        var events = new List<string>();
        // Two levels are needed so that finishing index 0 has a next index to move to.
        rig.Start(TapThenHold(out _, out _), TapThenHold(out _, out _));
        EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(e => events.Add("task big=" + e.IsBigTask + " last=" + e.IsLastTask));
        // Noted in game time when the level ends, so the wait for the menu can be measured from
        // that moment.
        float finishedAt = -1;
        EventManager.Instance.AddListener<GameEvents.FinishLevelEvent>(_ => { events.Add("finish"); finishedAt = Time.time; });
        rig.host.Tick();
        var mode = rig.spawner.CurrentMode!;
        var tasks = mode.GetComponent<ModeManager>()!.ModeTasks;
        Assert.NotNull(MenuInGame.Instance);

        // Before its start delay the first task ignores the tap.
        rig.host.pointer!.Tap(Centre);
        rig.host.RunFrames(3);
        Assert.False(tasks[0].canComplete);
        Assert.Empty(events);

        // Together with the frames already run this passes the 0.5 s start delay, after which the
        // same tap is accepted.
        rig.host.RunSeconds(0.5f);
        Assert.True(tasks[0].canComplete);
        rig.host.pointer.Tap(Centre);
        rig.host.RunFrames(3);
        Assert.Equal(["task big=True last=False"], events);

        // The hold task starts from the first task's completion and needs half a second of holding.
        rig.host.RunFrames(2);
        Assert.True(tasks[1].canComplete);
        rig.host.pointer.Hold(Centre, 40);
        rig.host.RunFrames(42);
        // The hold task ends 0.25 s after its input is complete, so the last two events arrive
        // only after this extra time.
        rig.host.RunSeconds(0.3f);
        Assert.Equal(["task big=True last=False", "task big=False last=True", "finish"], events);

        Assert.Equal(1, SaveManager.Instance.GetCurrentLevelId());
        // The saved index counts from 0 and the day shown to the player from 1, so one finished
        // level gives 1 and 2.
        Assert.Equal(2, SaveManager.Instance.GetCurrentLevelTextId());
        Assert.Equal(1, Settings.GetInt("can_receive_new_customer"));
        Assert.Equal(1, Settings.GetInt("can_get_out__max_level_id"));

        // The ending menu waits 3.5 s of game time after the level end.
        rig.host.RunUntil(() => MenuEnding.Instance != null);
        // The margin of two frames at 60 per second allows for the wait ending between frames and
        // the menu appearing on a later one.
        Assert.InRange(Time.time - finishedAt, 3.5f, 3.5f + 2f / 60);
        Assert.Equal(GameStaticConfig.MoneyRewardPerGame, MenuEnding.Instance!.Reward);
    }

    [Fact]
    public void The_ending_wait_stands_still_under_time_scale_zero()
    {
        using var rig = new LevelRig();
        var mode = LevelRig.Mode("mode", (root, tasks) => LevelRig.Task<ModeTask>(root, tasks, "only"), endWait: 1f);
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = mode });
        rig.host.RunFrames(3);
        var task = rig.spawner.CurrentMode!.GetComponent<ModeManager>()!.ModeTasks[0];
        // The only task in a list is also its last, so completing it ends the level.
        Assert.True(task.IsLastTask);
        task.CompleteTask();
        rig.host.RunFrames(2);
        Time.timeScale = 0;
        // Three times the configured wait of one second passes here; the menu would appear if the
        // wait followed real time.
        rig.host.RunSeconds(3);
        Assert.Null(MenuEnding.Instance);
        Time.timeScale = 1;
        // Slightly more than the full wait, so the test holds however little of it ran before the
        // pause.
        rig.host.RunSeconds(1.1f);
        Assert.NotNull(MenuEnding.Instance);
    }

    [Fact]
    public void Start_and_finish_tracking_carry_the_same_level_number_and_the_level_unlocks_its_ingredients()
    {
        using var rig = new LevelRig();
        var numbers = new List<int>();
        // Added after the rig, whose constructor clears listeners, and before Start, so the start
        // event is not missed.
        EventManager.Instance.AddListener<EventsNeedToTrack.OnStartLevel>(e => numbers.Add(e.LevelNumber), true);
        EventManager.Instance.AddListener<EventsNeedToTrack.OnFinishLevel>(e => numbers.Add(e.LevelNumber), true);
        var cheese = LevelRig.Ingredient("cheese");
        var water = LevelRig.Ingredient("WATER");
        var mode = LevelRig.Mode("mode", (root, tasks) => LevelRig.Task<ModeTask>(root, tasks, "only"));
        Settings.SetInt("current_level_id", 1);
        rig.Start([new LevelData(), new LevelData { ModeType = ModeType.None, CustomModeProto = mode, NeedToUnlockIngredients = [cheese, water] }],
            [cheese, water]);
        rig.host.RunFrames(3);
        rig.spawner.CurrentMode!.GetComponent<ModeManager>()!.ModeTasks[0].CompleteTask();
        rig.host.RunFrames(3);

        // Index 1 is reported as level 2 both times. The second number would be 3 if it were read
        // after the saved index had moved on.
        Assert.Equal([2, 2], numbers);
        Assert.True(cheese.IsUnlocked && cheese.IsNew);
        Assert.True(water.IsUnlocked);
        // WATER is unlocked without being marked as new, unlike cheese, although the level names
        // both.
        Assert.False(water.IsNew);
        Assert.Equal("[\"WATER\",\"cheese\"]", Settings.GetString("unlocked_ingredients"));
    }
}
