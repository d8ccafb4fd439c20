using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>Starts a named day the way a player reaches it: Boot, the home screen, then Play.</summary>
static class DayFromHome
{
    public static bool AtHome(LoopRig rig) =>
        rig.Scene == HomeScene.Name && MenuHome.Instance != null && MenuHome.Instance.isActiveAndEnabled &&
        (SceneLoaderV2.Instance == null || SceneLoaderV2.Instance.loadingScene == "");

    /// <summary>
    /// Saves the day's index, boots to Home, presses Play and waits for the day's mode driver; gives the index.
    /// <paramref name="tend"/> runs on every frame of the waits (to close an interstitial, for example).
    /// </summary>
    public static int Start(LoopRig rig, string day, Action? tend = null)
    {
        bool Until(Func<bool> done) => rig.host.RunUntil(() => { tend?.Invoke(); return done(); }, 600);
        var design = GameLevels.Design(new IngredientCatalogue());
        int index = design.LevelGroup.FindIndex(l => l.ModeName == day);
        Assert.True(index >= 0, day + " is not in the level list");
        Settings.SetInt(SaveManager.CurrentLevelIdKey, index);
        Settings.SetInt(SaveManager.CurrentLevelTextIdKey, index + 1);
        SceneManager.LoadScene(BootScene.Name);
        Assert.True(Until(() => AtHome(rig)), "never reached home");
        rig.Frames(30);
        rig.Tap(MenuHome.Instance!.ButtonPlay!);
        Assert.True(Until(() => rig.Scene == GamePlayScene.Name && ModeManager.Instance != null), "the day did not start");
        return index;
    }
}
