/*
 * Runs levels whose tasks act on the scene without any gesture: re-parenting objects, freezing
 * bodies, relaying start and completion to events, and switching an object off. Single tasks go
 * through TaskScenes.Play; where the step to a following task matters, the test builds a two-task
 * level with PanelRig.Level and starts it itself. After that only the clock is advanced, and
 * assertions look at the spawned objects.
 */
using KitchenDays.Game.Tests.Panels;

namespace KitchenDays.Game.Tests.GenericTasks;

public class SceneTaskTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Re_parenting_keeps_world_positions_and_completes(bool toParent)
    {
        using var rig = new PanelRig();
        var task = TaskScenes.Play<MakeChildTask>(rig, (root, t) =>
        {
            var holder = TaskScenes.Child(root, "holder", new Vector3(0, 2, 0));
            // The null in the middle stands for an empty slot: the task has to step over it and
            // still move the entry behind it.
            t.Childs = [TaskScenes.Child(holder, "a", new Vector3(1, 2, 3)).transform, null, TaskScenes.Child(holder, "b", new Vector3(-1, 0, 0)).transform];
            if (toParent) t.NewParrent = TaskScenes.Child(root, "tray", new Vector3(5, 5, 5)).transform;
        });
        var a = task.Childs[0]!;
        rig.host.RunFrames(3);

        Assert.True(task.IsCompleted);
        // With NewParrent unset the child must end with no parent at all, not remain under its
        // holder.
        Assert.Equal(toParent ? "tray" : null, a.parent?.name);
        // Child sets world positions, so under the holder a's local position is (1,0,3) and under
        // the tray it becomes (-4,-3,-2). The world position is what must not change.
        Assert.Equal(new Vector3(1, 2, 3), a.position);
        Assert.Equal(new Vector3(-1, 0, 0), task.Childs[2]!.position);
    }

    [Fact]
    public void Freezing_bodies_completes_and_the_level_goes_on()
    {
        using var rig = new PanelRig();
        var level = PanelRig.Level((root, tasks) =>
        {
            var freeze = Levels.LevelRig.Task<MakeEntityToKinematicTask>(root, tasks, "freeze");
            var food = TaskScenes.Child(root, "food", new Vector3(0, 3, 0));
            food.AddComponent<BoxCollider>();
            freeze.rbs = [food.AddComponent<Rigidbody>(), null];
            Levels.LevelRig.Task<TimeTask>(root, tasks, "next", t => t.TimeCompleteTask = 1);
        });
        rig.Start(level, []);
        // The listener has to be in place before the frames that complete the freeze task, or
        // completions[0] would not be that task's event.
        var completions = TaskScenes.RecordCompletions();
        rig.host.RunFrames(3);

        var freezeTask = rig.spawner.CurrentMode!.GetComponentInChildren<MakeEntityToKinematicTask>()!;
        var food = TaskScenes.Find(rig, "food").GetComponent<Rigidbody>()!;
        Assert.True(food.isKinematic);
        Assert.True(freezeTask.IsCompleted);
        Assert.True(completions[0].IsCompleteImmediatelyTask);
        // The food hangs at height 3 with nothing beneath it, so an unchanged height shows it is
        // really frozen. The same 1.2 seconds outlast the next task's 1 second.
        float y = food.transform.position.Y;
        rig.host.RunSeconds(1.2f);
        Assert.Equal(y, food.transform.position.Y);
        Assert.True(rig.spawner.CurrentMode!.GetComponentInChildren<TimeTask>()!.IsCompleted);
    }

    [Fact]
    public void Designer_events_hear_the_task_start_and_complete()
    {
        using var rig = new PanelRig();
        var task = TaskScenes.Play<TimeTask>(rig, (root, t) =>
        {
            t.TimeCompleteTask = 1;
            t.DelayStartTask = 0.5f;
            var relay = root.AddComponent<EngineEventForTask>();
            relay.Task = t;
            relay.OnStartTask = new UiEvent();
            relay.OnCompleteTask = new UiEvent();
        });
        var relay = rig.spawner.CurrentMode!.GetComponent<EngineEventForTask>()!;
        var heard = new List<string>();
        // Listeners go on the spawned relay. Play has run only one frame, so the 0.5 second start
        // delay is still pending and no event is missed.
        relay.OnStartTask!.AddListener(() => heard.Add("start"));
        relay.OnCompleteTask!.AddListener(() => heard.Add("complete"));
        // 0.6 s is past the 0.5 s delay but short of completion at 1.5 s; the further 1.1 s reach
        // about 1.7 s.
        rig.host.RunSeconds(0.6f);
        Assert.Equal(["start"], heard);
        rig.host.RunSeconds(1.1f);
        Assert.Equal(["start", "complete"], heard);
    }

    /// <summary>
    /// A first task of 1 s completes before the two-second mark, so the hint lasts until the second
    /// completes at about 3 s. A first task of 3 s completes after the mark and takes the hint with
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(3f, false)]
    public void An_object_switches_off_at_the_first_completion_after_two_seconds(float firstTaskTime, bool survivesFirst)
    {
        using var rig = new PanelRig();
        var level = PanelRig.Level((root, tasks) =>
        {
            Levels.LevelRig.Task<TimeTask>(root, tasks, "first", t => t.TimeCompleteTask = firstTaskTime);
            Levels.LevelRig.Task<TimeTask>(root, tasks, "second", t => t.TimeCompleteTask = 2);
            TaskScenes.Child(root, "hint", Vector3.Zero).AddComponent<DisableOnTaskCompleted>();
        });
        rig.Start(level, []);
        var hint = TaskScenes.Find(rig, "hint");
        rig.host.RunSeconds(firstTaskTime + 0.2f);
        Assert.Equal(survivesFirst, hint.activeSelf);
        rig.host.RunSeconds(2.2f);
        Assert.False(hint.activeSelf);
    }
}
