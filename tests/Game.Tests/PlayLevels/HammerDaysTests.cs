/*
 * Plays the two hammer days through the real game loop, from the home screen to the ending card
 * and back. DayFromHome starts the day, the bot finishes the first task so its results can be
 * checked alone, then plays the rest of the level. Last, the test skips the ending and checks that
 * the saved level has moved on by one.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>The hammer days, played by the bot with the pointer from the home screen to the ending and home again.</summary>
public class HammerDaysTests
{
    [Theory]
    [InlineData(CrashLevels.NutCracker, new[] { "tap to crack the nuts", "stir the batter in circles" })]
    [InlineData(CrashLevels.RockCandy, new[] { "hold the hammer on the candy", "let the candy cool" })]
    public void The_bot_plays_a_hammer_day_from_home_to_the_ending_and_back(string day, string[] taskNames)
    {
        using var rig = new LoopRig();
        int index = DayFromHome.Start(rig, day);
        Assert.True(index >= 5, day + " is not among the days");
        var mode = LevelSpawner.Instance!.CurrentMode!;
        Assert.Equal(day, mode.name.Replace("(Clone)", "").Trim());
        var tasks = ModeManager.Instance!.ModeTasks;
        Assert.Equal(taskNames, tasks.Select(t => t.name));

        var bot = new PlayerBot(rig.host);
        // Read before the first task, because the stone branch compares the balance with it after
        // the cracks have paid out.
        int coinsBefore = CurrencySystem.GetCurrency(0);
        Assert.True(bot.Play(tasks[0]), tasks[0].name + " could not be finished");
        Assert.True(bot.HighestFill > 0.6f, "the HUD bar did not follow the breaks (" + bot.HighestFill + ")");
        // The two days open with different task types, and each leaves its own traces: a full
        // break counter, or a hidden stone and earned coins.
        switch (tasks[0])
        {
            case CrashObjectTask:
                var counter = mode.GetComponentInChildren<CrashObjectMenu>()!;
                Assert.Equal(counter.totalProcess, counter.currentProcess);
                Assert.Contains(EngineObject.FindObjectsOfType<CrashObjectManager>(), c => c.CompareTag(ContactTags.Cutable));
                break;
            case BreakStoneTask stone:
                Assert.False(stone.StoneOriginal!.activeSelf);
                Assert.True(CurrencySystem.GetCurrency(0) >= coinsBefore + GameStaticConfig.MoneyPerStoneCrack, "the cracks paid nothing");
                break;
        }
        Assert.True(bot.PlayLevel(), "the bot could not finish " + day);
        Assert.True(rig.host.RunUntil(() => MenuEnding.Instance != null && MenuEnding.Instance.isActiveAndEnabled, 900), "no ending card");
        rig.Seconds(2.5f);
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        // An ad screen may open on the way home, so the wait closes whichever is open before it
        // tests for home. The assertion after it reports a timeout.
        rig.host.RunUntil(() => { var s = rig.Mediation; if (s.OpenScreen != null) s.Close(); return DayFromHome.AtHome(rig); }, 900);
        Assert.True(DayFromHome.AtHome(rig), day + " did not return home");
        Assert.Equal(index + 1, SaveManager.Instance.GetCurrentLevelId());
    }
}
