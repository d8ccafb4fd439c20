/*
 * Moves the dragged food by hand, lets two frames pass and reads the fill of the HUD bar, with and
 * without a target. The food starts at the origin and the target lies 4 away along x, so each unit
 * towards it is worth a quarter of the bar.
 */
using KitchenDays.Game.Tests.CookingTasks;

namespace KitchenDays.Game.Tests.GenericTasks;

/// <summary>The carry task's HUD bar: it follows the food towards its target while live, and never moves after.</summary>
public class DragToTargetTaskTests
{
    static TaskRig<DragToTargetTask> Carry() => new((root, task) =>
    {
        task.DraggedObject = new GameObject("cherry", root.transform).transform;
        var spot = new GameObject("cherry spot", root.transform).transform;
        spot.localPosition = new Vector3(4, 0, 0);
        task.Target = spot;
    });

    [Fact]
    public void The_bar_shows_the_best_share_of_the_way_and_stops_at_the_completion()
    {
        using var t = Carry();
        var food = t.task.DraggedObject!;
        var fill = t.Hud.processBar!;
        Assert.True(t.task.canComplete);
        t.Seconds(0.5f);
        Assert.Equal(0, fill.fillAmount, 3);

        food.localPosition = new Vector3(1, 0, 0);
        t.Host.RunFrames(2);
        // One of the four units is covered, so 1 / 4 = 0.25; at x = 3 it is 0.75.
        Assert.Equal(0.25f, fill.fillAmount, 3);
        food.localPosition = new Vector3(3, 0, 0);
        t.Host.RunFrames(2);
        Assert.Equal(0.75f, fill.fillAmount, 3);

        // Pulled back, or off to one side: the bar keeps what was reached.
        food.localPosition = new Vector3(0, 0, 3);
        // At (0, 0, 3) the food is 5 from the target, farther than the 4 it started with, so a bar
        // showing the current share would drop to empty.
        t.Host.RunFrames(2);
        Assert.Equal(0.75f, fill.fillAmount, 3);

        t.task.CompleteTask();
        // A bar that still followed the food would show 3.9 / 4 = 0.975 here.
        food.localPosition = new Vector3(3.9f, 0, 0);
        t.Host.RunFrames(2);
        Assert.Equal(0, fill.fillAmount, 3);
        Assert.False(t.Hud.ProgressBarObj!.activeSelf);
    }

    [Fact]
    public void Without_a_target_the_bar_stays_empty_and_the_snap_still_completes_it()
    {
        // With the target unset there is no distance to measure, so moving the food by 2 leaves
        // the bar at 0.
        using var t = new TaskRig<DragToTargetTask>((root, task) => task.DraggedObject = new GameObject("cherry", root.transform).transform);
        t.task.DraggedObject!.localPosition = new Vector3(2, 0, 0);
        t.Host.RunFrames(3);
        Assert.Equal(0, t.Hud.processBar!.fillAmount, 3);
        t.task.CompleteTask();
        Assert.True(t.task.IsCompleted);
    }
}
