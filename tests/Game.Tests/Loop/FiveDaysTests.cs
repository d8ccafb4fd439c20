/*
 * Plays five days in a row through the real scenes and checks labels, ad requests, coins and saved
 * progress after each one, then starts a second rig on the same data folder to prove that progress
 * was saved. A LoopRig supplies the host and recorded ads, and a PlayerBot finishes each level.
 * Simulated interstitials can open over the screens, so waits go through RunUntil, which closes
 * them on each check. The rewarded ad is left open for the test to finish itself.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;

namespace KitchenDays.Game.Tests.Loop;

/// <summary>The whole loop from a fresh install: first scene, home, play, ending, home again, day after day.</summary>
public class FiveDaysTests
{
    const int Days = 5;
    const int RewardedDay = 2; // the day the player watches the rewarded ad for three times the coins

    static void CloseInterstitials(LoopRig rig)
    {
        var sdk = rig.Mediation;
        // A rewarded ad is deliberately left alone, because closing it here would take it away
        // from the day that has to watch it.
        if (sdk.OpenScreen != null && sdk.OpenFormat == MediationAdFormat.Interstitial) sdk.Close();
    }

    /// <summary>
    /// The limit is turned into frames at 60 per second, so the default 30 seconds allows 1800
    /// frames.
    /// </summary>
    static bool RunUntil(LoopRig rig, Func<bool> condition, float seconds = 30) =>
        rig.host.RunUntil(() => { CloseInterstitials(rig); return condition(); }, (int)(seconds * 60));

    // Home, with the loading screen gone.
    static bool AtHome(LoopRig rig) =>
        rig.Scene == HomeScene.Name && MenuHome.Instance != null && MenuHome.Instance.isActiveAndEnabled &&
        (SceneLoaderV2.Instance == null || SceneLoaderV2.Instance.loadingScene == "");

    [Fact]
    public void Five_days_from_a_fresh_install_pay_once_per_day_and_survive_a_restart()
    {
        // A new, uniquely named folder holds no save, which makes the first rig a fresh install;
        // passing it to the second rig makes that one a restart.
        var folder = Path.Combine(Path.GetTempPath(), "kd-loop-" + Guid.NewGuid().ToString("N"));
        try
        {
            int expectedCoins = 0;
            using (var rig = new LoopRig(folder, realAds: true))
            {
                SceneManager.LoadScene(BootScene.Name);
                Assert.True(RunUntil(rig, () => AtHome(rig), 10), "the first scene never handed over to the home scene");

                for (int day = 1; day <= Days; day++)
                {
                    rig.Frames(2);
                    Assert.Equal(1, Time.timeScale);
                    Assert.Equal("Day " + day, MenuHome.Instance!.LabelLevel!.text);
                    Assert.Equal(day % 3 == 0, PopupRate.Instance != null); // every third home visit asks for a rating
                    if (PopupRate.Instance != null)
                    {
                        rig.Seconds(1.3f);
                        rig.Tap(PopupRate.Instance.buttonCancel!);
                        rig.Seconds(0.5f);
                    }
                    // Ad counts are taken before play so that the checks below measure this day
                    // alone.
                    int inters = rig.ads.Count("inter"), paced = rig.ads.Count("inter paced");

                    rig.Tap(MenuHome.Instance!.ButtonPlay!);
                    Assert.True(RunUntil(rig, () => rig.Scene == GamePlayScene.Name && ModeManager.Instance != null, 10));
                    // Copied while the level is live, because the tasks' ad flags are needed after
                    // the level has ended.
                    var tasks = ModeManager.Instance!.ModeTasks.ToList();
                    // Tend lets the bot close the interstitials that task completions bring up
                    // during the level.
                    var bot = new PlayerBot(rig.host) { Tend = () => CloseInterstitials(rig) };
                    Assert.True(bot.PlayLevel(), "the bot could not finish day " + day);

                    Assert.True(RunUntil(rig, () => MenuEnding.Instance != null, 10));
                    var ending = MenuEnding.Instance!;
                    Assert.Equal("Day " + day, ending.LabelLevel!.text);
                    rig.Seconds(2.5f); // Skip fades in
                    CloseInterstitials(rig);
                    // Tasks that complete immediately or are marked to ignore ads must not ask for
                    // an interstitial, so they are left out of the expected count.
                    int askedPerTask = tasks.Count(t => !t.IsCompleteImmediatelyTask && !t.IsIgnoreAds);
                    Assert.Equal(paced + 1, rig.ads.Count("inter paced")); // the level end
                    Assert.Equal(inters + askedPerTask, rig.ads.Count("inter")); // every task completion

                    if (day == RewardedDay)
                    {
                        rig.Tap(ending.ButtonReward!);
                        Assert.True(RunUntil(rig, () => rig.Mediation.OpenScreen != null, 5), "no rewarded ad showed");
                        // The countdown has to be finished before closing for the view to earn the
                        // triple reward.
                        rig.Mediation.FinishCountdown();
                        rig.Frames(3);
                        rig.Mediation.Close();
                        expectedCoins += 3 * GameStaticConfig.MoneyRewardPerGame;
                        Assert.True(RunUntil(rig, () => CurrencySystem.GetCurrency(0) == expectedCoins, 2));
                    }
                    else
                    {
                        rig.Tap(ending.ButtonSkip!);
                        expectedCoins += GameStaticConfig.MoneyRewardPerGame;
                        Assert.Equal(expectedCoins, CurrencySystem.GetCurrency(0));
                        // Skipping asks for one more plain interstitial on top of those from the
                        // tasks.
                        Assert.Equal(inters + askedPerTask + 1, rig.ads.Count("inter"));
                    }
                    // A second press pays nothing more.
                    rig.Tap(ending.ButtonSkip!);
                    // Both buttons are pressed again whichever one paid. Over the five days the
                    // total is four single rewards and one triple, seven times MoneyRewardPerGame.
                    rig.Tap(ending.ButtonReward!);
                    Assert.True(RunUntil(rig, () => AtHome(rig), 10), "day " + day + " did not return home");
                    Assert.Equal(expectedCoins, CurrencySystem.GetCurrency(0));
                    // The day number moves on once per finished day: after day 1 it reads 2.
                    Assert.Equal(day, SaveManager.Instance.GetCurrentLevelTextId() - 1);
                }
                Assert.Equal(1, Time.timeScale);
                rig.Frames(2);
            }

            // The first rig is disposed by now, so what is read here comes from the folder and not
            // from memory.
            using (var rig = new LoopRig(folder))
            {
                Assert.Equal(expectedCoins, CurrencySystem.GetCurrency(0));
                Assert.Equal(Days + 1, SaveManager.Instance.GetCurrentLevelTextId());
                // The displayed day has moved on to 6, but the level to play must still be one of
                // levels 1 to 5.
                Assert.InRange(SaveManager.Instance.GetCurrentLevelId(), 1, Days);
                Assert.False(string.IsNullOrEmpty(Settings.GetString(IngredientManager.KeyName, "")));
                Assert.True(Settings.HasKey(GameEventTracker.HomeSceneBeforeKey)); // the first home visit is sent once per install
                SceneManager.LoadScene(BootScene.Name);
                Assert.True(RunUntil(rig, () => AtHome(rig), 10));
                Assert.Equal("Day " + (Days + 1), MenuHome.Instance!.LabelLevel!.text);
            }
        }
        finally
        {
            // Runs after both rigs are disposed, even when an assertion fails, so no host is still
            // using the folder when it is deleted.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
