/*
 * Drives the shop menu by simulated taps and checks what the player sees against the shops, the
 * coins and the timers behind it. Home builds the rig, opens the home scene and swaps its menu for
 * the shop; Cell and Tap then find a cell in a tab and press it on its page. Tests read cells,
 * tabs and labels from MenuShop.Instance, and that reference must be fetched again after the menu
 * has been hidden and shown.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.Home;

/// <summary>The shop screen over the home scene: grid pages, cells of their own kind, the dark preview, the ad reward.</summary>
public class ShopScreenTests
{
    /// <summary>
    /// Saved level and coins are set before the scene loads, and the 1.5 seconds at the end let the
    /// shop menu finish opening before a test taps it. The caller owns the returned rig and must
    /// dispose it.
    /// </summary>
    static LoopRig Home(int coins = 0)
    {
        var rig = new LoopRig();
        Settings.SetInt(SaveManager.CurrentLevelIdKey, 2);
        CurrencySystem.SetCurrency(0, coins);
        SceneManager.LoadScene(HomeScene.Name);
        rig.Frames(2);
        MenuHome.Hide();
        MenuShop.Show();
        rig.Seconds(1.5f);
        return rig;
    }

    /// <summary>
    /// The search includes inactive objects, so cells on hidden tabs and pages are found too. It
    /// throws if no cell matches, and each cell must already hold its item.
    /// </summary>
    static UiShopItem Cell(GameObject tab, Func<UnlockShopItem, bool> which) =>
        tab.GetComponentsInChildren<UiShopItem>(true).First(c => which(c.item!));

    /// <summary>
    /// The page is worked out from the item id, with six cells to a page and pages counted from 1:
    /// id 5 gives 5 / 6 + 1 = 1 and id 6 gives 2. This holds only while ids run from 0 in grid
    /// order. The page is set without animation and given two frames, so the cell is in place when
    /// the tap lands.
    /// </summary>
    static void Tap(LoopRig rig, GameObject tab, UiShopItem cell)
    {
        tab.GetComponent<PagedRect>()!.SetCurrentPage(cell.item!.id / 6 + 1, instant: true);
        rig.Frames(2);
        rig.Tap(cell);
    }

    [Fact]
    public void The_grids_make_pages_of_six_and_the_screen_opens_on_the_table_tab()
    {
        using var rig = Home();
        var shop = MenuShop.Instance!;
        Assert.True(shop.BackgroundTab!.activeSelf && shop.SelectedBackgroundTabImage!.activeSelf);
        Assert.False(shop.KnifeTab!.activeSelf);
        Assert.Equal("250", shop.CostText!.text);
        // 13, 12 and 12 items: pages of 6, 6 and 1; of 6 and 6.
        foreach (var (tab, pages, last) in new[] { (shop.KnifeTab!, 3, 1), (shop.PlateTab!, 2, 6), (shop.BackgroundTab!, 2, 6) })
        {
            var grid = tab.GetComponent<ItemShopGenarator>()!;
            Assert.Equal(pages, grid.totalPage);
            Assert.Equal(pages, grid.PageCount);
            // Counts the cells of the last page, inactive ones included, because the knife and
            // plate tabs are not open here.
            Assert.Equal(last, grid.PagedRect!.Pages[^1].GetComponentsInChildren<UiShopItem>(true).Length);
        }
        // The tabs share one cost label, so each tab change must rewrite it: 250 for tables, 500
        // for knives, 300 for plates.
        rig.Tap(shop.KnifeTabButton!);
        Assert.True(shop.KnifeTab!.activeSelf);
        Assert.Equal("500", shop.CostText.text);
        rig.Tap(shop.PlateTabButton!);
        Assert.Equal("300", shop.CostText.text);
    }

    [Fact]
    public void A_locked_cell_previews_its_own_copy_dark_with_the_padlock_and_keeps_the_selection()
    {
        using var rig = Home();
        var shop = MenuShop.Instance!;
        rig.Tap(shop.KnifeTabButton!);
        var knives = ShopManager.Instance!.GetShop(ShopTypesClass.ShopTypes.Knife)!;
        var locked = Cell(shop.KnifeTab!, i => !i.IsUnlocked());
        Tap(rig, shop.KnifeTab!, locked);
        // Tapping a locked cell changes only the preview; the shop still has the default knife
        // selected.
        Assert.Equal("knife_default", knives.GetCurrentItemId());
        // Several previews may live in the scene, so the knife one is picked by its kind; Single
        // fails if there are none or two of that kind.
        var preview = EngineObject.FindObjectsOfType<ShopPreviewSpawner>().Single(p => p.typeSpawn == ShopTypesClass.ShopTypes.Knife);
        Assert.StartsWith(locked.item!.Key, preview.player!.name);
        // Renderers directly under the padlock are left out of the darkness check, since the lock
        // keeps its own colours over the black skin.
        var padlock = preview.player.GetComponent<SetActiveLockObjectWhenSpawnObject>()!.LockObjects[0].transform;
        Assert.All(preview.player.GetComponentsInChildren<MeshRenderer>().Where(r => r.transform.parent != padlock),
            r => Assert.Equal(Color.black, r.sharedMaterial!.color));
        Assert.True(padlock.gameObject.activeSelf);
        // The template (and so every other copy of the skin) keeps its colours.
        Assert.All(locked.item.asset!.GetComponentsInChildren<MeshRenderer>(true), r => Assert.NotEqual(Color.black, r.sharedMaterial!.color));
        Assert.False(locked.iconSelected!.activeSelf);

        // Going on to an owned knife must undo both effects: the preview shows real colours again
        // and the border moves from the locked cell to this one.
        var owned = Cell(shop.KnifeTab!, i => i.Key == "knife_default");
        Tap(rig, shop.KnifeTab!, owned);
        Assert.NotEqual(Color.black, preview.player!.GetComponentInChildren<MeshRenderer>()!.sharedMaterial!.color);
        Assert.True(owned.borderChoose!.activeSelf);
        Assert.False(locked.borderChoose!.activeSelf);
    }

    [Fact]
    public void Cells_react_only_to_their_own_kind()
    {
        using var rig = Home(coins: 1000);
        var shop = MenuShop.Instance!;
        var knifeDefault = Cell(shop.KnifeTab!, i => i.Key == "knife_default");
        Assert.True(knifeDefault.iconSelected!.activeSelf);
        // An event of the plate kind that names a knife key changes no knife cell.
        EventManager.Instance.TriggerEvent(new ShopEvents.OnItemSelected { item = knifeDefault.item, shopType = ShopTypesClass.ShopTypes.Plate });
        Assert.True(knifeDefault.iconSelected.activeSelf);
        var plates = ShopManager.Instance!.GetShop(ShopTypesClass.ShopTypes.Plate)!;
        // UnlockItem on its own does not select. Here the plate's cell hears the unlock event and
        // makes the selection, so this outcome depends on the grid being present.
        plates.UnlockItem("plate_mint"); // its cell selects it
        Assert.Equal("plate_mint", plates.GetCurrentItemId());
        Assert.True(knifeDefault.iconSelected.activeSelf);
        Assert.True(Cell(shop.PlateTab!, i => i.Key == "plate_mint").iconSelected!.activeSelf);
        Assert.False(Cell(shop.PlateTab!, i => i.Key == "plate_default").iconSelected!.activeSelf);
    }

    [Fact]
    public void The_ad_reward_pays_once_even_after_the_screen_closed_and_the_label_follows_its_own_cooldown()
    {
        using var rig = Home();
        var shop = MenuShop.Instance!;
        Assert.True(shop.WatchAdsText!.gameObject.activeSelf);
        Assert.Equal("+500", shop.WatchAdsText.text);
        // The reward is held back so that the menu can close between the tap and the payment.
        rig.ads.holdRewards = true;
        rig.Tap(shop.buttonWatchAds!);
        MenuShop.Hide();
        rig.Seconds(1);
        Assert.Null(MenuShop.Instance);
        // Granting twice must pay once: the balance goes from 0 to 500, not to 1000. The payment
        // also starts the cooldown, although the menu no longer exists.
        rig.ads.GrantHeld();
        rig.ads.GrantHeld();
        Assert.Equal(500, CurrencySystem.GetCurrency(0));
        Assert.False(TimeCountDownManager.IsReady(MenuShop.AdId));

        MenuShop.Show();
        rig.Seconds(1);
        shop = MenuShop.Instance!;
        // Starting another timer shows that the label reads the ad's own cooldown and not
        // whichever timer was started last.
        TimeCountDownManager.Instance!.StartTimer(TimeCountDownManager.DailyRewardId, GameStaticConfig.TimeWaitForDailyreward); // the shared display now runs the daily's
        rig.Frames(2);
        Assert.True(shop.TimeText!.gameObject.activeSelf);
        // The prefix accepts 00:04:50 to 00:04:59, which leaves room for the seconds that ran
        // since the reward was granted.
        Assert.StartsWith("00:04:5", shop.TimeText.text);
        int rewards = rig.ads.Count("reward");
        rig.Tap(shop.buttonWatchAds!); // in cooldown: nothing
        Assert.Equal(rewards, rig.ads.Count("reward"));
        // Moving the fake wall clock by the whole cooldown ends it without running that many
        // frames; the two frames after it let the label change back to the reward text.
        rig.host.fakeWallClock!.Advance(GameStaticConfig.TimeWaitForWatchAdsInShop);
        rig.Frames(2);
        Assert.True(shop.WatchAdsText!.gameObject.activeSelf);
        rig.ads.holdRewards = false;
        rig.Tap(shop.buttonWatchAds!);
        // The second ad is not held, so it pays at once: 500 + 500 = 1000.
        Assert.Equal(1000, CurrencySystem.GetCurrency(0));
    }

    [Fact]
    public void Coins_short_or_nothing_left_the_random_unlock_changes_nothing()
    {
        // One coin short of the 250 that a random table costs, so the tap must leave the balance
        // and the single owned table as they were.
        using var rig = Home(coins: 249);
        var shop = MenuShop.Instance!;
        var tables = ShopManager.Instance!.GetShop(ShopTypesClass.ShopTypes.Table)!;
        rig.Tap(shop.buttonUnlock!);
        Assert.Equal(249, CurrencySystem.GetCurrency(0));
        Assert.Single(tables.unlockedItems);
        // Unlocking directly through the shop costs nothing, so all the tables can be owned first.
        // With 5000 coins, only the lack of a locked item can then stop the purchase.
        foreach (var item in tables.GetShopItems()) tables.UnlockItem(item.Key);
        CurrencySystem.SetCurrency(0, 5000);
        rig.Tap(shop.buttonUnlock!);
        Assert.Equal(5000, CurrencySystem.GetCurrency(0));
    }
}
