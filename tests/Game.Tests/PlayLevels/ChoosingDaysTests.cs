using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>Days four and five, played by the bot with the pointer from the home screen to the ending card and home again.</summary>
public class ChoosingDaysTests
{
    [Theory]
    [InlineData("Garden Salad", new[] { "choose a vegetable", "toss the salad in circles", "hold to drizzle the dressing", "swipe the basil onto the salad" })]
    [InlineData("Sweet Treat", new[] { "meet the strawberry", "choose a topping", "stir the cream in circles", "hold to chill the cream", "swipe the cake onto the plate" })]
    public void The_bot_plays_a_choosing_day_from_home_to_the_ending_and_back(string day, string[] taskNames)
    {
        using var rig = new LoopRig();
        int index = DayFromHome.Start(rig, day);
        var tasks = ModeManager.Instance!.ModeTasks.ToList();
        Assert.Equal(taskNames, tasks.Select(t => t.name));

        var bot = new PlayerBot(rig.host);
        var hint = GameObject.FindObjectOfType<TaskHintLabel>(true);
        Assert.NotNull(hint);
        foreach (var task in tasks)
        {
            Assert.True(rig.host.RunUntil(() => task.canComplete, 600), task.name + " never went live");
            // Each task starts from an empty bar (what the player sees, before any input), and its instruction is
            // said once: by its own panel, or by the HUD.
            float shown = 0;
            for (int f = 0; f < 20; f++)
            {
                rig.Frames(1);
                var hud = MenuInGame.Instance!;
                if (hud.ProgressBarObj!.activeInHierarchy) shown = Math.Max(shown, hud.processBar!.fillAmount);
            }
            Assert.True(shown < 0.05f, task.name + " starts with the bar at " + shown);
            Assert.True(hint!.pill!.activeSelf != task.HasOwnInstruction, task.name + ": instruction shown twice or not at all");
            Assert.True(bot.Play(task, 40), task.name + " could not be finished");
            if (task is TaskModeByInput) Assert.True(bot.HighestFill > 0.5f, task.name + ": the HUD bar did not follow (" + bot.HighestFill + ")");
        }
        Assert.True(rig.host.RunUntil(() => MenuEnding.Instance != null, 900), "no ending card");
        rig.Seconds(2.5f);
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        Assert.True(rig.host.RunUntil(() => DayFromHome.AtHome(rig), 900), "did not return home");
        Assert.Equal(index + 1, SaveManager.Instance.GetCurrentLevelId());
    }
}
