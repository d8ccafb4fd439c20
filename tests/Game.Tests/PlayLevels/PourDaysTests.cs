using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>The pouring days, played by the bot with the pointer from the home screen to the ending card and home again.</summary>
public class PourDaysTests
{
    static bool AtHome(LoopRig rig) =>
        rig.Scene == HomeScene.Name && MenuHome.Instance != null && MenuHome.Instance.isActiveAndEnabled &&
        (SceneLoaderV2.Instance == null || SceneLoaderV2.Instance.loadingScene == "");

    [Theory]
    [InlineData(PourLevels.ChocolateDay, new[] { "pour the chocolate milk", "water the lemon tree" })]
    [InlineData(PourLevels.FarmDay, new[] { "pour the fresh milk", "water the orchard", "put the cherry on the cake" })]
    public void The_bot_plays_a_pouring_day_from_home_to_the_ending_and_back(string day, string[] taskNames)
    {
        using var rig = new LoopRig();
        var design = GameLevels.Design(new IngredientCatalogue());
        int index = design.LevelGroup.FindIndex(l => l.ModeName == day);
        Assert.True(index >= 0);
        Settings.SetInt(SaveManager.CurrentLevelIdKey, index);
        Settings.SetInt(SaveManager.CurrentLevelTextIdKey, index + 1);
        SceneManager.LoadScene(BootScene.Name);
        Assert.True(rig.host.RunUntil(() => AtHome(rig), 600), "never reached home");
        rig.Frames(30);
        rig.Tap(MenuHome.Instance!.ButtonPlay!);
        Assert.True(rig.host.RunUntil(() => rig.Scene == GamePlayScene.Name && ModeManager.Instance != null, 600));
        var tasks = ModeManager.Instance!.ModeTasks.ToList();
        Assert.Equal(taskNames, tasks.Select(t => t.name));

        var bot = new PlayerBot(rig.host);
        foreach (var task in tasks)
        {
            Assert.True(bot.Play(task, 40), task.name + " could not be finished");
            Assert.True(bot.HighestFill > 0.5f || task.GetType() == typeof(ModeTask), task.name + ": the HUD bar did not follow (" + bot.HighestFill + ")");
        }
        Assert.True(rig.host.RunUntil(() => MenuEnding.Instance != null, 900), "no ending card");
        rig.Seconds(2.5f);
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        Assert.True(rig.host.RunUntil(() => AtHome(rig), 900), "did not return home");
        Assert.Equal(index + 1, SaveManager.Instance.GetCurrentLevelId());
    }
}
