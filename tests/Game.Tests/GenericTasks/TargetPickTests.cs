/*
 * Presses on the middle of the screen and checks which collider a Target3DObjectTask picks and
 * which callbacks follow. The Pick subclass counts the callbacks and can complete itself on
 * selection. One test varies tag, obstruction and start delay; the other keeps the task open after
 * the pick to follow a drag through to release.
 */
using KitchenDays.Game.Tests.Panels;

namespace KitchenDays.Game.Tests.GenericTasks;

public class TargetPickTests
{
    sealed class Pick : Target3DObjectTask
    {
        public int selects, moves, holds, updates;
        /// <summary>
        /// When false, the task stays live after the pick, so the move and hold callbacks can be
        /// counted.
        /// </summary>
        public bool completeOnSelect = true;
        public override void OnSelect()
        {
            selects++;
            if (completeOnSelect) CompleteTask();
        }
        public override void OnMoveAfterSelect() => moves++;
        public override void OnHold() => holds++;
        public override void OnUpdate() => updates++;
    }

    /// <summary>
    /// Boxes sit on the z axis, two units wide. A blocker at z -3 spans -4 to -2, in front of the
    /// target's -1 to 1, without touching it.
    /// </summary>
    static void Box(GameObject root, string name, string tag, float z)
    {
        var box = TaskScenes.Child(root, name, new Vector3(0, 0, z));
        box.tag = tag;
        box.AddComponent<BoxCollider>().size = new Vector3(2, 2, 2);
    }

    /// <summary>
    /// In the blocker row the target carries the right tag but still is not picked: an untagged
    /// collider in front ends the search.
    /// </summary>
    [Theory]
    [InlineData("a tagged object is picked", "RaycastTargetable", false, false, true)]
    [InlineData("an untagged object is not", "Untagged", false, false, false)]
    [InlineData("the nearest collider decides", "RaycastTargetable", true, false, false)]
    [InlineData("a press before the task is live does nothing", "RaycastTargetable", false, true, false)]
    public void A_press_picks_only_a_targetable_collider_of_a_live_task(string name, string tag, bool blocker, bool early, bool picked)
    {
        using var rig = new PanelRig();
        var task = TaskScenes.Play<Pick>(rig, (root, t) =>
        {
            Box(root, "target", tag, 0);
            if (blocker) Box(root, "blocker", "Untagged", -3);
            if (early) t.DelayStartTask = 1;
        });
        rig.host.pointer!.Tap(TaskScenes.Middle);
        rig.host.RunFrames(10);

        Assert.True(picked == task.IsCompleted, name);
        Assert.Equal(picked ? 1 : 0, task.selects);
        if (!early) return;
        // The early press is not remembered; a press once live picks.
        rig.host.RunSeconds(1);
        rig.host.pointer!.Tap(TaskScenes.Middle);
        rig.host.RunFrames(10);
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void Dragging_after_a_pick_moves_until_release()
    {
        using var rig = new PanelRig();
        var task = TaskScenes.Play<Pick>(rig, (root, t) =>
        {
            t.completeOnSelect = false;
            Box(root, "target", Target3DObjectTask.TargetTag, 0);
        });
        rig.host.RunFrames(2);
        Assert.Equal(0f, task.xCounter);

        rig.host.pointer!.Drag(TaskScenes.Middle, TaskScenes.Middle + new Vector2(300, 0), 10);
        rig.host.RunFrames(12);
        Assert.Equal(1, task.selects);
        // The drag lasts 10 frames, and the ranges leave slack for how the press and release
        // frames are counted.
        Assert.InRange(task.moves, 8, 11);
        Assert.InRange(task.holds, 9, 12);
        Assert.False(task.isSelect);
        // Updates are not tied to the press: they also run in the frames before the pick and after
        // the release.
        Assert.True(task.updates > 12);

        int moves = task.moves;
        rig.host.RunFrames(5);
        Assert.Equal(moves, task.moves);
    }
}
