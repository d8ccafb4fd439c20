/*
 * Walks one long scenario through the home screen: locked buttons, two played days, the daily
 * reward, a shop purchase and a restart on the same data folder. PlayDay takes the rig from home
 * through a level and back, while Settle lets loading overlays and interstitials clear so that the
 * next tap reaches its button. The steps depend on each other, since the first day opens the daily
 * reward, the second opens the shop, and the coins claimed help pay for the table. The second rig
 * then checks the saved state against what the first one left.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;

namespace KitchenDays.Game.Tests.Loop;

/// <summary>
/// The home meta game over two days from a fresh install with the simulated ads: the queue, the locks, the daily
/// reward after day 1, the shop after day 2, and everything surviving a restart.
/// </summary>
public class HomeMetaLoopTests
{
    static void CloseInterstitials(LoopRig rig)
    {
        var sdk = rig.Mediation;
        // Rewarded ads stay open on purpose; WatchRewarded finishes those.
        if (sdk.OpenScreen != null && sdk.OpenFormat == MediationAdFormat.Interstitial) sdk.Close();
    }

    /// <summary>
    /// Closes interstitials before testing the condition, so a condition that needs a clear screen
    /// can succeed in the same check.
    /// </summary>
    static bool RunUntil(LoopRig rig, Func<bool> condition, float seconds = 30) =>
        rig.host.RunUntil(() => { CloseInterstitials(rig); return condition(); }, (int)(seconds * 60));

    static bool AtHome(LoopRig rig) =>
        rig.Scene == HomeScene.Name && MenuHome.Instance != null && MenuHome.Instance.isActiveAndEnabled &&
        (SceneLoaderV2.Instance == null || SceneLoaderV2.Instance.loadingScene == "");

    // Interstitials the screens ask for show over everything, after their loading overlay: let both go before the next tap.
    static void Settle(LoopRig rig, float seconds = 1.8f)
    {
        // The counter goes up on each check, even while an ad is open, so the wait is a minimum:
        // 2.5 seconds is 150 frames, and an ad still open then holds it longer. An open rewarded
        // ad would never clear here and would fail the assertion once the 5 spare seconds ran out.
        int frames = 0, wait = (int)(seconds * 60);
        Assert.True(RunUntil(rig, () => ++frames >= wait && rig.Mediation.OpenScreen == null, seconds + 5));
        rig.Frames(2);
    }

    static void WatchRewarded(LoopRig rig)
    {
        Assert.True(RunUntil(rig, () => rig.Mediation.OpenScreen != null && rig.Mediation.OpenFormat == MediationAdFormat.Rewarded, 5), "no rewarded ad showed");
        // The countdown is finished before the ad is closed so that the view counts as complete
        // and the reward is paid.
        rig.Mediation.FinishCountdown();
        rig.Frames(3);
        rig.Mediation.Close();
        rig.Frames(5);
    }

    /// <summary>
    /// Expects to start at home with nothing covering the play button, and returns there with the
    /// queue moved on and the rating popup dismissed.
    /// </summary>
    static void PlayDay(LoopRig rig)
    {
        rig.Tap(MenuHome.Instance!.ButtonPlay!);
        Assert.True(RunUntil(rig, () => rig.Scene == GamePlayScene.Name && ModeManager.Instance != null, 10));
        Assert.True(new PlayerBot(rig.host) { Tend = () => CloseInterstitials(rig) }.PlayLevel());
        Assert.True(RunUntil(rig, () => MenuEnding.Instance != null, 10));
        // Gives the Skip button time to fade in before it is tapped.
        rig.Seconds(2.5f);
        CloseInterstitials(rig);
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        Assert.True(RunUntil(rig, () => AtHome(rig), 10));
        rig.Frames(2);
        Assert.Equal(1, Time.timeScale);
        Settle(rig, 2.5f); // the queue's 1 s wait and 1 s walk
        // Starting the game is the first visit and the return from day 1 the second, so in this
        // scenario the popup is due on the return from day 2.
        if (PopupRate.Instance != null) // every third home visit asks for a rating
        {
            rig.Tap(PopupRate.Instance.buttonCancel!);
            Settle(rig);
        }
    }

    /// <summary>
    /// Drops the "(Clone)" suffix that instantiating a prefab adds, so the result can be compared
    /// with the prefab name.
    /// </summary>
    static string Front => RestaurentHomeManager.Instance!.CharController!.CurrentCustomer!.name.Replace("(Clone)", "");

    /// <summary>
    /// Filters by scene because spawners of the same kind may exist elsewhere, and Single throws
    /// unless exactly one remains.
    /// </summary>
    static ItemShopSpawner HomeSpawner(ShopTypesClass.ShopTypes kind) =>
        EngineObject.FindObjectsOfType<ItemShopSpawner>().Single(s => s.ShopTypes == kind && s.gameObject.scene.name == HomeScene.Name);

    static void TapCell(LoopRig rig, GameObject tab, string key)
    {
        var cells = tab.GetComponentsInChildren<UiShopItem>();
        var cell = cells.Single(c => c.item!.Key == key);
        // Pages are numbered from 1 and hold six cells: ids 0 to 5 are on page 1, id 6 on page 2.
        // The jump is instant because the tap aims at the cell's current position, which a sliding
        // page would still be moving.
        tab.GetComponent<PagedRect>()!.SetCurrentPage(cell.item!.id / 6 + 1, instant: true);
        rig.Frames(2);
        rig.Tap(cell);
    }

    [Fact]
    public void Two_days_of_queue_daily_reward_and_shop_survive_a_restart()
    {
        var folder = Path.Combine(Path.GetTempPath(), "kd-meta-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Declared outside both rigs so that the item bought in the first can be looked for in
            // the second.
            string bought;
            using (var rig = new LoopRig(folder, realAds: true))
            {
                SceneManager.LoadScene(BootScene.Name);
                Assert.True(RunUntil(rig, () => AtHome(rig), 10));
                rig.Frames(2);
                Assert.Equal(1, Time.timeScale);
                Assert.Equal("customer_mia", Front);
                var home = MenuHome.Instance!;
                var shopButton = home.ButtonShop!.GetComponent<UiButtonShop>()!;
                var dailyButton = home.ButtonDailyReward!.GetComponent<UIButtonDailyReward>()!;
                Assert.True(shopButton.IconLock!.activeSelf && dailyButton.IconLock!.activeSelf);
                rig.Tap(home.ButtonShop!);
                Settle(rig);
                // The shop needs two finished days and the daily reward one, so their lock
                // messages name day 3 and day 2.
                Assert.Equal("Unlock on\n day 3", MenuLockByLevel.Instance!.TextLevel!.text);
                rig.Tap(MenuLockByLevel.Instance.ButtonClose!);
                Settle(rig);
                Assert.Null(MenuLockByLevel.Instance);
                rig.Tap(home.ButtonDailyReward!);
                Settle(rig);
                Assert.Equal("Unlock on\n day 2", MenuLockByLevel.Instance!.TextLevel!.text);
                rig.Tap(MenuLockByLevel.Instance.ButtonClose!);
                Settle(rig);

                PlayDay(rig); // day 1
                // Finishing a day sends the front customer away, so the next in line stands there
                // and the saved index goes from 0 to 1.
                Assert.Equal("customer_leo", Front);
                Assert.Equal(1, Settings.GetInt("customer_index"));
                // The home scene was left and loaded again, so the menu and its buttons must be
                // fetched afresh.
                home = MenuHome.Instance!;
                dailyButton = home.ButtonDailyReward!.GetComponent<UIButtonDailyReward>()!;
                Assert.False(dailyButton.IconLock!.activeSelf);
                Assert.True(dailyButton.IconNotice!.activeSelf);
                // One finished day opens the daily reward but not yet the shop.
                Assert.True(home.ButtonShop!.GetComponent<UiButtonShop>()!.IconLock!.activeSelf);

                rig.Tap(home.ButtonDailyReward!);
                Assert.True(RunUntil(rig, () => DailyRewardMenu.Instance != null, 3));
                Settle(rig);
                var daily = DailyRewardMenu.Instance!;
                Assert.Equal(DailyRewardMenu.ReadyText, daily.timerText!.text);
                int coins = CurrencySystem.GetCurrency(0);
                rig.Tap(daily.TakeRewardButton!);
                Assert.Equal(coins + 100, CurrencySystem.GetCurrency(0));
                Assert.True(daily.WatchAdsButton!.gameObject.activeSelf);
                rig.Tap(daily.WatchAdsButton!);
                WatchRewarded(rig);
                // The plain claim paid 100 and the ad adds 150, which makes 250 over the starting
                // amount.
                Assert.Equal(coins + 250, CurrencySystem.GetCurrency(0));
                Assert.Equal(2, Settings.GetInt("current_day_id"));
                // With both claims used, neither button may remain for a second payment.
                Assert.False(daily.WatchAdsButton!.gameObject.activeSelf);
                Assert.False(daily.TakeRewardButton!.gameObject.activeSelf);
                rig.Tap(daily.backButton!);
                Settle(rig);
                Assert.Null(DailyRewardMenu.Instance);
                // The notice must go out on the button that was already on screen, without the
                // home scene being reloaded.
                Assert.False(dailyButton.IconNotice!.activeSelf);

                PlayDay(rig); // day 2
                Assert.Equal("customer_ivy", Front);
                home = MenuHome.Instance!;
                Assert.False(home.ButtonShop!.GetComponent<UiButtonShop>()!.IconLock!.activeSelf);
                rig.Tap(home.ButtonShop!);
                Assert.True(RunUntil(rig, () => MenuShop.Instance != null, 3));
                Settle(rig);
                var shop = MenuShop.Instance!;
                Assert.True(shop.BackgroundTab!.activeSelf);
                Assert.Equal("250", shop.CostText!.text);
                coins = CurrencySystem.GetCurrency(0);
                // The two daily claims alone come to 250, exactly the price, so the purchase does
                // not depend on what a day pays.
                Assert.True(coins >= 250, "two days and two claims pay for a table");
                var tables = ShopManager.Instance!.GetShop(ShopTypesClass.ShopTypes.Table)!;
                rig.Tap(shop.buttonUnlock!);
                Assert.Equal(coins - 250, CurrencySystem.GetCurrency(0));
                // The test does not assume which table the unlock gives; it reads the id from the
                // shop, where the new item is already selected.
                bought = tables.GetCurrentItemId();
                Assert.NotEqual("table_default", bought); // the new item's cell selected it
                // Matches only the start of the name because a spawned object can carry a suffix
                // after the item id.
                Assert.StartsWith(bought, HomeSpawner(ShopTypesClass.ShopTypes.Table).itemshop!.name);

                // Switching to the default table and back shows that choosing between owned items
                // updates both the saved selection and the table in the home scene.
                TapCell(rig, shop.BackgroundTab!, "table_default"); // another owned skin
                Assert.Equal("table_default", tables.GetCurrentItemId());
                Assert.StartsWith("table_default", HomeSpawner(ShopTypesClass.ShopTypes.Table).itemshop!.name);
                TapCell(rig, shop.BackgroundTab!, bought);
                Assert.Equal(bought, tables.GetCurrentItemId());

                coins = CurrencySystem.GetCurrency(0);
                rig.Tap(shop.buttonWatchAds!);
                WatchRewarded(rig);
                Assert.Equal(coins + 500, CurrencySystem.GetCurrency(0));
                Assert.True(shop.TimeText!.gameObject.activeSelf);
                // Comparing seven characters accepts 00:04:50 to 00:04:59, so a few seconds may
                // pass between the reward and this check.
                Assert.Equal("00:04:5", shop.TimeText.text[..7]);
                rig.Tap(shop.buttonWatchAds!); // in cooldown: nothing
                rig.Frames(10);
                // Neither an open ad nor extra coins may follow a tap made during the cooldown.
                Assert.Null(rig.Mediation.OpenScreen);
                Assert.Equal(coins + 500, CurrencySystem.GetCurrency(0));
                rig.Tap(shop.BackButton!);
                Assert.True(RunUntil(rig, () => MenuShop.Instance == null && MenuHome.Instance!.isActiveAndEnabled, 3));
                coins = CurrencySystem.GetCurrency(0);
                rig.Frames(2);
            }

            // Same folder, new host: the checks below can pass only if the first run wrote its
            // state to disk.
            using (var rig = new LoopRig(folder, realAds: true))
            {
                SceneManager.LoadScene(BootScene.Name);
                Assert.True(RunUntil(rig, () => AtHome(rig), 10));
                rig.Frames(2);
                Assert.Equal(1, Time.timeScale);
                var tables = ShopManager.Instance!.GetShop(ShopTypesClass.ShopTypes.Table)!;
                Assert.True(tables.IsItemUnlocked(bought));
                // Ownership and selection are checked separately, and the spawned table shows that
                // the home scene applied the saved choice on load.
                Assert.Equal(bought, tables.GetCurrentItemId());
                Assert.StartsWith(bought, HomeSpawner(ShopTypesClass.ShopTypes.Table).itemshop!.name);
                Assert.Equal(2, Settings.GetInt("current_day_id"));
                // Both countdowns were started in the first run and must still be running, or a
                // restart would let the rewards be claimed again at once.
                Assert.False(TimeCountDownManager.IsReady(TimeCountDownManager.DailyRewardId));
                Assert.False(TimeCountDownManager.IsReady(TimeCountDownManager.WatchAdsInShopId));
                // Two finished days leave the index at 2, which puts the third customer in front
                // again instead of restarting the queue.
                Assert.Equal(2, Settings.GetInt("customer_index"));
                Assert.Equal("customer_ivy", Front);
                Assert.False(MenuHome.Instance!.ButtonDailyReward!.GetComponent<UIButtonDailyReward>()!.IconNotice!.activeSelf);
            }
        }
        finally
        {
            // Deleted only after both rigs are disposed, and also when an assertion has failed
            // part way.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
