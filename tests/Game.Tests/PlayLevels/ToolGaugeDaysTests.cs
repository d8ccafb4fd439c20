/*
 * Runs the fries day and the pizza day through one shared script: start from Home, let the bot
 * play the tasks in order, watch the HUD between them, then tap through the ending card and check
 * the saved level. A new day of this kind needs a row with its name and its task names in play
 * order, since the names are compared as a sequence.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>The tool and gauge days, played by the bot with the pointer from the home screen to the ending card and home again.</summary>
public class ToolGaugeDaysTests
{
    [Theory]
    [InlineData(ToolGaugeLevels.FriesDay, new[] { "cut the fries", "heat the oil", "fry the chips", "salt the fries" })]
    [InlineData(ToolGaugeLevels.PizzaDay, new[] { "mix the dough", "spread the sauce", "fry the salami", "add the toppings", "bake the pizza" })]
    public void The_bot_plays_a_tool_and_gauge_day_from_home_to_the_ending_and_back(string day, string[] taskNames)
    {
        using var rig = new LoopRig();
        int index = DayFromHome.Start(rig, day);
        var tasks = ModeManager.Instance!.ModeTasks.ToList();
        Assert.Equal(taskNames, tasks.Select(t => t.name));

        var bot = new PlayerBot(rig.host);
        var hud = MenuInGame.Instance!;
        foreach (var task in tasks)
        {
            Assert.True(bot.Play(task, 40), task.name + " could not be finished with the pointer");
            Assert.True(bot.HighestFill > 0.3f, task.name + ": the HUD bar did not follow (" + bot.HighestFill + ")");
            // Through the end delay nothing pushes the finished task's bar back on screen.
            bool barBack = false;
            // The result is not asserted, so reaching the limit of 240 is no failure here; the
            // wait exists to give the bar a chance to reappear. It stops early once the next task
            // is live, when a visible bar is legitimate again.
            rig.host.RunUntil(() =>
            {
                barBack |= hud.ProgressBarObj!.activeSelf && PlayerBot.LiveTask() == null;
                return PlayerBot.LiveTask() != null || MenuEnding.Instance != null;
            }, 240);
            Assert.False(barBack, task.name + ": the HUD bar came back after the task was done");
        }
        Assert.All(new Component?[] { hud.PanelTimingTask, hud.PanelRiseHeat, hud.PanelChangeHeat }, g => Assert.False(g!.gameObject.activeSelf, g.name + " is still up"));
        Assert.True(rig.host.RunUntil(() => MenuEnding.Instance != null, 900), "no ending card");
        rig.Seconds(2.5f);
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        Assert.True(rig.host.RunUntil(() => DayFromHome.AtHome(rig), 900), "did not return home");
        // Start returned this day's index, so finishing must have moved the saved level on by one.
        Assert.Equal(index + 1, SaveManager.Instance.GetCurrentLevelId());
    }
}
