using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>The hammer days, played by the bot with the pointer from the home screen to the ending and home again.</summary>
public class HammerDaysTests
{
    static bool AtHome(LoopRig rig) =>
        rig.Scene == HomeScene.Name && MenuHome.Instance != null && MenuHome.Instance.isActiveAndEnabled &&
        (SceneLoaderV2.Instance == null || SceneLoaderV2.Instance.loadingScene == "");

    static int IndexOf(string day)
    {
        using var host = new GameHost(HostOptions.ForTests());
        return GameLevels.Design(new IngredientCatalogue()).LevelGroup.FindIndex(l => l.ModeName == day);
    }

    [Theory]
    [InlineData(CrashLevels.NutCracker, new[] { "tap to crack the nuts", "stir the batter in circles" })]
    [InlineData(CrashLevels.RockCandy, new[] { "hold the hammer on the candy", "let the candy cool" })]
    public void The_bot_plays_a_hammer_day_from_home_to_the_ending_and_back(string day, string[] taskNames)
    {
        int index = IndexOf(day);
        Assert.True(index >= 5, day + " is not among the days");
        using var rig = new LoopRig();
        Settings.SetInt(SaveManager.CurrentLevelIdKey, index);
        Settings.SetInt(SaveManager.CurrentLevelTextIdKey, index + 1);
        SceneManager.LoadScene(BootScene.Name);
        Assert.True(rig.host.RunUntil(() => AtHome(rig), 600), "no home screen");
        rig.Frames(2);
        rig.Tap(MenuHome.Instance!.ButtonPlay!);
        Assert.True(rig.host.RunUntil(() => rig.Scene == GamePlayScene.Name && ModeManager.Instance != null, 600));
        var mode = LevelSpawner.Instance!.CurrentMode!;
        Assert.Equal(day, mode.name.Replace("(Clone)", "").Trim());
        var tasks = ModeManager.Instance!.ModeTasks;
        Assert.Equal(taskNames, tasks.Select(t => t.name));

        var bot = new PlayerBot(rig.host);
        int coinsBefore = CurrencySystem.GetCurrency(0);
        Assert.True(bot.Play(tasks[0]), tasks[0].name + " could not be finished");
        Assert.True(bot.HighestFill > 0.6f, "the HUD bar did not follow the breaks (" + bot.HighestFill + ")");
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
        rig.host.RunUntil(() => { var s = rig.Mediation; if (s.OpenScreen != null) s.Close(); return AtHome(rig); }, 900);
        Assert.True(AtHome(rig), day + " did not return home");
        Assert.Equal(index + 1, SaveManager.Instance.GetCurrentLevelId());
    }
}
