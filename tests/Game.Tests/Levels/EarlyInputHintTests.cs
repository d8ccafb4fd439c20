using KitchenDays.Game.Tests.ScriptedTasks;

namespace KitchenDays.Game.Tests.Levels;

/// <summary>A task's hint waits its delay; a player who has already started before then never gets it over the food.</summary>
public class EarlyInputHintTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_hint_shows_after_its_delay_unless_the_player_has_already_started(bool startEarly, bool shown)
    {
        using var level = new ScriptedLevel<ModeTask>((root, t) =>
        {
            t.DelayTutorial = 0.5f;
            var hint = new GameObject("hold tutorial", root.transform);
            hint.SetActive(false);
            t.NeedActiveObjectsWhenStartTask.Add(hint);
        });
        level.Seconds(0.1f);
        Assert.True(level.task.canComplete);
        if (startEarly) level.task.DisableTutorial();
        level.Seconds(0.6f);
        Assert.Equal(shown, level.Find("hold tutorial").gameObject.activeSelf);
    }
}
