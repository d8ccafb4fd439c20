/*
 * Plays the two pouring days from home with PlayerBot, checking the task names, the HUD bar of
 * each task, the ending card, the way back home and the saved level index. DayFromHome.Start gives
 * the day's index, which the last check expects to have grown by one.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>The pouring days, played by the bot with the pointer from the home screen to the ending card and home again.</summary>
public class PourDaysTests
{
    [Theory]
    [InlineData(PourLevels.ChocolateDay, new[] { "pour the chocolate milk", "water the lemon tree" })]
    [InlineData(PourLevels.FarmDay, new[] { "pour the fresh milk", "water the orchard", "put the cherry on the cake" })]
    public void The_bot_plays_a_pouring_day_from_home_to_the_ending_and_back(string day, string[] taskNames)
    {
        using var rig = new LoopRig();
        int index = DayFromHome.Start(rig, day);
        var tasks = ModeManager.Instance!.ModeTasks.ToList();
        Assert.Equal(taskNames, tasks.Select(t => t.name));

        var bot = new PlayerBot(rig.host);
        foreach (var task in tasks)
        {
            Assert.True(bot.Play(task, 40), task.name + " could not be finished");
            // Each task here must have brought the bar past half, so a bar that only twitched is
            // not enough.
            Assert.True(bot.HighestFill > 0.5f, task.name + ": the HUD bar did not follow (" + bot.HighestFill + ")");
        }
        // Waits up to 900 frames, which is 15 seconds at 60 frames a second.
        Assert.True(rig.host.RunUntil(() => MenuEnding.Instance != null, 900), "no ending card");
        rig.Seconds(2.5f);
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        Assert.True(rig.host.RunUntil(() => DayFromHome.AtHome(rig), 900), "did not return home");
        Assert.Equal(index + 1, SaveManager.Instance.GetCurrentLevelId());
    }
}
