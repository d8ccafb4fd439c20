using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>Starts a named day the way a player reaches it: Boot, the home screen, then Play.</summary>
static class DayFromHome
{
    public static bool AtHome(LoopRig rig) =>
        rig.Scene == HomeScene.Name && MenuHome.Instance != null && MenuHome.Instance.isActiveAndEnabled &&
        (SceneLoaderV2.Instance == null || SceneLoaderV2.Instance.loadingScene == "");

    /// <summary>Saves the day's index, boots to Home, presses Play and waits for the day's mode driver; gives the index.</summary>
    public static int Start(LoopRig rig, string day)
    {
        var design = GameLevels.Design(new IngredientCatalogue());
        int index = design.LevelGroup.FindIndex(l => l.ModeName == day);
        Assert.True(index >= 0, day + " is not in the level list");
        Settings.SetInt(SaveManager.CurrentLevelIdKey, index);
        Settings.SetInt(SaveManager.CurrentLevelTextIdKey, index + 1);
        SceneManager.LoadScene(BootScene.Name);
        Assert.True(rig.host.RunUntil(() => AtHome(rig), 600), "never reached home");
        rig.Frames(30);
        rig.Tap(MenuHome.Instance!.ButtonPlay!);
        Assert.True(rig.host.RunUntil(() => rig.Scene == GamePlayScene.Name && ModeManager.Instance != null, 600));
        return index;
    }
}
