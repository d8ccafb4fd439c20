/*
 * Checks TimeTask against the game clock: when it completes, how it fills the HUD bar, and what it
 * does with a zero or untouched duration. Each test spawns a single task through TaskScenes.Play,
 * advances the host by seconds and stops shortly before and after the expected moment.
 */
using KitchenDays.Game.Tests.Panels;

namespace KitchenDays.Game.Tests.GenericTasks;

public class TimedTaskTests
{
    [Theory]
    [InlineData(10f, 0f, 0f)]
    [InlineData(10f, 1.5f, 0f)]
    [InlineData(10f, 0f, 4f)]
    [InlineData(2f, 0.5f, 3f)]
    public void A_timed_task_completes_after_its_time_of_game_time(float time, float delay, float paused)
    {
        using var rig = new PanelRig();
        var task = TaskScenes.Play<TimeTask>(rig, (_, t) =>
        {
            t.TimeCompleteTask = time;
            t.DelayStartTask = delay;
        });
        // The pause falls halfway through the task's own time. With 10 s and a 4 s pause, 5 s run,
        // 4 s pass at time scale 0, then 4.9 s run, which leaves the task 0.1 s short.
        if (paused > 0)
        {
            rig.host.RunSeconds(delay + time / 2);
            Time.timeScale = 0;
            rig.host.RunSeconds(paused);
            Assert.False(task.IsCompleted);
            Time.timeScale = 1;
            rig.host.RunSeconds(time / 2 - 0.1f);
        }
        else rig.host.RunSeconds(delay + time - 0.1f);
        Assert.False(task.IsCompleted);
        // currentTime excludes the start delay and the paused seconds, so it is just under the
        // task's own time in each row.
        Assert.InRange(task.currentTime, time - 0.2f, time);

        rig.host.RunSeconds(0.2f);
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void The_bar_fills_with_the_time_gone_and_is_hidden_at_the_end()
    {
        using var rig = new PanelRig();
        var task = TaskScenes.Play<TimeTask>(rig, (_, t) => t.TimeCompleteTask = 4);
        var fill = rig.Hud.processBar!;
        rig.host.RunSeconds(1);
        // One second of four is a fill of 0.25; the range allows for frame steps.
        Assert.InRange(fill.fillAmount, 0.2f, 0.3f);
        rig.host.RunSeconds(1);
        Assert.InRange(fill.fillAmount, 0.45f, 0.55f);
        rig.host.RunSeconds(2.2f);
        Assert.True(task.IsCompleted);
        // On completion the fill goes back to zero instead of staying full, and the bar object is
        // switched off.
        Assert.Equal(0, fill.fillAmount, 3);
        Assert.False(rig.Hud.ProgressBarObj!.activeSelf);
    }

    [Fact]
    public void A_timed_task_of_no_time_completes_without_pushing_a_broken_fill()
    {
        using var rig = new PanelRig();
        var task = TaskScenes.Play<TimeTask>(rig, (_, t) => t.TimeCompleteTask = 0);
        rig.host.RunSeconds(0.2f);
        Assert.True(task.IsCompleted);
        // Zero elapsed over zero total would give NaN in float arithmetic, which must not reach
        // the bar.
        Assert.False(float.IsNaN(rig.Hud.processBar!.fillAmount));
    }

    [Fact]
    public void The_default_time_is_ten_seconds()
    {
        using var rig = new PanelRig();
        var task = TaskScenes.Play<TimeTask>(rig);
        Assert.Equal(10f, task.TimeCompleteTask);
        rig.host.RunSeconds(9.9f);
        Assert.False(task.IsCompleted);
        rig.host.RunSeconds(0.2f);
        Assert.True(task.IsCompleted);
    }
}
