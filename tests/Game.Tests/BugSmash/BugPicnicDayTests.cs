using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.BugSmash;

/// <summary>The bug-smash day from the home screen: Play, the bot smashes bugs with the pointer, the ending pays, home again.</summary>
public class BugPicnicDayTests
{
    static void CloseInterstitials(LoopRig rig)
    {
        var sdk = rig.Mediation;
        if (sdk.OpenScreen != null && sdk.OpenFormat == MediationAdFormat.Interstitial) sdk.Close();
    }

    static bool RunUntil(LoopRig rig, Func<bool> condition, float seconds) =>
        rig.host.RunUntil(() => { CloseInterstitials(rig); return condition(); }, (int)(seconds * 60));

    static bool AtHome(LoopRig rig) =>
        rig.Scene == HomeScene.Name && MenuHome.Instance != null && MenuHome.Instance.isActiveAndEnabled &&
        (SceneLoaderV2.Instance == null || SceneLoaderV2.Instance.loadingScene == "");

    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    public void The_bot_smashes_the_bugs_from_home_to_the_ending_and_back(int? killsBeforeTheClock)
    {
        int day = BugSmashLevels.Day(new IngredientCatalogue());
        using var rig = new LoopRig(realAds: true);
        Settings.SetInt(SaveManager.CurrentLevelIdKey, day - 1);
        Settings.SetInt(SaveManager.CurrentLevelTextIdKey, day);
        SceneManager.LoadScene(BootScene.Name);
        Assert.True(RunUntil(rig, () => AtHome(rig), 10));
        rig.Frames(2);
        Assert.Equal("Day " + day, MenuHome.Instance!.LabelLevel!.text);
        int customer = RestaurentHomeDataController.Instance.GetCurrentCustomerIndex();
        rig.Tap(MenuHome.Instance!.ButtonPlay!);
        Assert.True(RunUntil(rig, () => rig.Scene == GamePlayScene.Name && SmashBugGameModManager.Instance != null, 10));
        var game = SmashBugGameModManager.Instance!;

        BugSmashPlay.KillsBeforeWaiting = killsBeforeTheClock;
        float firstHit = -1, ended = -1;
        EventManager.Instance.AddListener<SmashBugEvent>(_ => { if (firstHit < 0) firstHit = Time.time; }, true);
        EventManager.Instance.AddListener<EndBugLevelEvent>(_ => ended = Time.time, true);
        try
        {
            var bot = new PlayerBot(rig.host) { Tend = () => CloseInterstitials(rig) };
            Assert.True(bot.PlayLevel(), "the bot could not finish the bug picnic");
        }
        finally
        {
            BugSmashPlay.KillsBeforeWaiting = null;
        }
        int kills = game.TotalBug - game.bugLeft;
        // Both level-end flags, as after every day: the restaurant queue moves on, and past the last day a new one is drawn.
        Assert.Equal(1, Settings.GetInt(RestaurentHomeDataController.CanReceiveNewCustomerKey));
        Assert.Equal(1, Settings.GetInt(SaveManager.CanGetOutLevelIdKey));
        if (killsBeforeTheClock is int stop)
        {
            Assert.Equal(stop, kills);
            Assert.True(game.bugLeft > 0);
            Assert.InRange(ended - firstHit, 24.9f, 25.3f); // the clock ended it
        }
        else
        {
            Assert.Equal(game.TotalBug, kills);
            Assert.InRange(ended - firstHit, 0, game.TotalGameTime); // the last kill ended it, before the clock
            Assert.Single(EngineObject.FindObjectsOfType<SmashObjectMoveable>()); // the tool did the rest
        }
        Assert.Equal("KILL: " + kills, MenuSmashBugInGame.Instance!.KillText!.text);
        Assert.Equal(10 * kills, CurrencySystem.GetCurrency(0));

        var ending = MenuEnding.Instance!;
        Assert.Equal(GameStaticConfig.MoneyRewardPerGame, ending.Reward);
        Assert.Equal("Day " + day, ending.LabelLevel!.text);
        // The level end's interstitial comes up over the ending at once; Skip fades in once it is closed.
        RunUntil(rig, () => false, 2.5f);
        rig.Tap(ending.ButtonSkip!);
        rig.Tap(ending.ButtonSkip!);
        Assert.True(RunUntil(rig, () => AtHome(rig), 10), "the bug picnic did not return home");
        Assert.Equal(10 * kills + GameStaticConfig.MoneyRewardPerGame, CurrencySystem.GetCurrency(0));
        Assert.Equal(day, SaveManager.Instance.GetCurrentLevelId());
        Assert.Equal("Day " + (day + 1), MenuHome.Instance!.LabelLevel!.text);
        // The restaurant queue moves on after the mini game too.
        RunUntil(rig, () => false, 1.5f);
        Assert.Equal(0, Settings.GetInt(RestaurentHomeDataController.CanReceiveNewCustomerKey));
        Assert.NotEqual(customer, RestaurentHomeDataController.Instance.GetCurrentCustomerIndex());
    }
}
