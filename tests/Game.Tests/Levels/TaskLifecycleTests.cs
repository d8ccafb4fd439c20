/*
 * Checks the life of a single ModeTask: its start and end delays, the order of its notifications,
 * the objects it shows and hides, and its use of the shared progress bar. OneTask builds a bare
 * Probe task, starts the level and hooks the task's callbacks and the global completion event to
 * one list, so a test can compare the exact sequence. Tests then advance simulated time and call
 * the task directly, with no pointer input. Time.timeScale is shared state, and the pause test
 * switches it between 0 and 1 to freeze and release the delays.
 */
namespace KitchenDays.Game.Tests.Levels;

public class TaskLifecycleTests
{
    sealed class Probe : ModeTask
    {
        public readonly List<string> log = new();
    }

    static (LevelRig rig, Probe task, List<string> log) OneTask(Action<Probe> configure)
    {
        var rig = new LevelRig();
        Probe? probe = null;
        var mode = LevelRig.Mode("mode", (root, tasks) =>
        {
            probe = LevelRig.Task<Probe>(root, tasks, "probe", configure);
            // Child order is fixed, as tests fetch these by index: 0 is the hand, 1 the ads badge,
            // 2 the bowl. Apart from the bowl's extra entry in the end list, they differ only by
            // name and position.
            new GameObject("Tutorial hand", probe.transform).SetActive(false);
            new GameObject("AdsBadge", probe.transform).SetActive(false);
            new GameObject("bowl", probe.transform).SetActive(false);
            foreach (Transform child in probe.transform) probe.NeedActiveObjectsWhenStartTask.Add(child.gameObject);
            probe.NeedInactiveObjectsWhenEndTask.Add(probe.transform.GetChild(2).gameObject);
        });
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = mode });
        // Callbacks go on the task in the running mode, not on `probe`, which was only used to
        // build the prototype.
        var live = rig.spawner.CurrentMode!.GetComponentInChildren<Probe>()!;
        var log = live.log;
        // These handlers are attached after the level starts, so a start raised during rig.Start
        // would go unlogged; the tests that read the log set a start delay for that reason.
        live.OnStart += () => log.Add("start");
        live.OnComplete += () => log.Add("complete");
        EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(e => log.Add("event"));
        return (rig, live, log);
    }

    [Fact]
    public void A_completion_before_the_start_delay_is_ignored_and_the_task_starts_normally()
    {
        var (rig, task, log) = OneTask(t => t.DelayStartTask = 1);
        using var _ = rig;
        rig.host.RunSeconds(0.5f);
        task.CompleteTask();
        // 0.5 + 0.6 seconds takes the clock just past the 1 second delay, so the early completion
        // neither cancelled nor hastened the start.
        rig.host.RunSeconds(0.6f);
        Assert.Equal(["start"], log);
        Assert.True(task.canComplete);
        task.CompleteTask();
        // The repeated call must add nothing: the log holds one "event" followed by one
        // "complete".
        task.CompleteTask();
        rig.host.RunFrames(3);
        Assert.Equal(["start", "event", "complete"], log);
    }

    [Fact]
    public void A_task_completed_by_the_developer_aid_before_its_delay_never_starts_later()
    {
        var (rig, task, log) = OneTask(t => t.DelayStartTask = 1);
        using var _ = rig;
        rig.host.RunFrames(2);
        task.TestCompletTask();
        // Two seconds is well past the start delay, so a pending start that had survived
        // completion would show up as "start" in the log.
        rig.host.RunSeconds(2);
        Assert.Equal(["event", "complete"], log);
        Assert.False(task.canComplete);
    }

    [Fact]
    public void Delays_stand_still_while_the_game_is_paused()
    {
        var (rig, task, log) = OneTask(t => { t.DelayStartTask = 0.5f; t.DelayEndTask = 0.5f; });
        using var _ = rig;
        Time.timeScale = 0;
        rig.host.RunSeconds(2);
        Assert.Empty(log);
        Time.timeScale = 1;
        // The two paused seconds count for nothing, so a full half second must still pass; the
        // extra 0.05 gives a margin.
        rig.host.RunSeconds(0.55f);
        task.CompleteTask();
        Time.timeScale = 0;
        rig.host.RunSeconds(2);
        Assert.Equal(["start"], log);
        Time.timeScale = 1;
        rig.host.RunSeconds(0.55f);
        Assert.Equal(["start", "event", "complete"], log);
    }

    [Fact]
    public void Hints_wait_their_tutorial_delay_and_only_the_tutorial_one_is_hidden_by_the_first_input()
    {
        var (rig, task, log) = OneTask(t => t.DelayTutorial = 1);
        using var _ = rig;
        var hand = task.transform.GetChild(0).gameObject;
        var ads = task.transform.GetChild(1).gameObject;
        var bowl = task.transform.GetChild(2).gameObject;
        rig.host.RunFrames(3);
        Assert.True(bowl.activeSelf);
        Assert.False(hand.activeSelf || ads.activeSelf);
        rig.host.RunSeconds(1.05f);
        Assert.True(hand.activeSelf && ads.activeSelf);
        // Stands in for the first player input: it hides the tutorial hand but leaves the ads
        // badge showing.
        task.DisableTutorial();
        Assert.False(hand.activeSelf);
        Assert.True(ads.activeSelf);
        task.CompleteTask();
        rig.host.RunFrames(2);
        Assert.False(bowl.activeSelf);
    }

    [Fact]
    public void A_hint_still_waiting_when_the_task_ends_stays_hidden()
    {
        var (rig, task, _) = OneTask(t => t.DelayTutorial = 1);
        using var __ = rig;
        rig.host.RunFrames(3);
        task.CompleteTask();
        // Runs past the 1 second hint delay to show that ending the task also drops the pending
        // hint.
        rig.host.RunSeconds(1.5f);
        Assert.False(task.transform.GetChild(0).gameObject.activeSelf);
    }

    [Fact]
    public void The_progress_bar_resets_per_task_and_a_new_task_never_inherits_the_last_fill()
    {
        var (rig, task, _) = OneTask(_ => { });
        using var __ = rig;
        rig.host.RunFrames(3);
        var hud = MenuInGame.Instance!;
        hud.CaculationProcess(3, 4, true);
        rig.host.RunSeconds(0.1f);
        hud.ResetProgressBar();
        // The tween towards 3/4 was cut off after 0.1 seconds. Running on proves the reset stopped
        // it, since a live tween would fill the bar again.
        rig.host.RunSeconds(0.5f);
        Assert.Equal(0, hud.processBar!.fillAmount);
        Assert.Equal(0, hud.currentFillAmountProcessValue);

        hud.CaculationProcess(1, 2, true);
        rig.host.RunSeconds(0.1f);
        // Replaces the tween towards 1/2 while it is still running, so two tweens must not compete
        // for the fill.
        hud.CaculationProcess(2, 2, true);
        rig.host.RunSeconds(0.5f);
        // The second tween started from the last finished fill and ended last.
        Assert.Equal(1, hud.processBar.fillAmount, 3);
        task.CompleteTask();
        Assert.Equal(0, hud.processBar.fillAmount);
        Assert.False(hud.ProgressBarObj!.activeSelf);
    }
}
