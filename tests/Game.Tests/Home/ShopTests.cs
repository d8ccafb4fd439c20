/*
 * Exercises the shop's rules without any screen: what is owned at the start, random purchases,
 * saving, repair of damaged saves, selection, import of items and lookup by kind. Most tests use
 * ShopFixture, a shop of seven cups where cup_default and cup_blue are free and five are locked.
 * Its optional callback writes saved values before the shop starts, Restart makes the shop read
 * them again, and its events list records what was raised. The last two tests build a bare
 * GameHost and shops by hand instead.
 */
namespace KitchenDays.Game.Tests.Home;

public class ShopTests
{
    /// <summary>
    /// Joins the keys in their given order, so a comparison also checks the order of the owned
    /// list.
    /// </summary>
    static string Keys(IEnumerable<string> keys) => string.Join(",", keys);

    [Fact]
    public void First_launch_owns_the_free_items_selects_the_first_and_saves_the_list_only_with_the_first_unlock()
    {
        using var f = new ShopFixture();
        var shop = f.Shop;
        Assert.Equal("cup_default", shop.GetShopItems()[0].Key);
        // The free cups are owned in memory at this point, but no list has been saved; the
        // selection, by contrast, is saved at once.
        Assert.Equal("<none>", f.Unlocked);
        Assert.Equal("cup_default", f.Current);
        Assert.Single(f.events.OfType<ShopEvents.OnItemSelected>());
        Assert.True(shop.IsItemUnlocked("cup_blue"));
        Assert.True(shop.IsItemUnlocked("default"));
        Assert.False(shop.IsItemUnlocked("cup_red"));
        Assert.Equal(300, shop.randomUnlockCost);

        f.events.Clear();
        shop.UnlockItem("cup_blue"); // owned: nothing written, nothing raised
        Assert.Empty(f.events);
        Assert.Equal("<none>", f.Unlocked);

        shop.UnlockItem("cup_red");
        // The first real unlock writes the whole list, with the free cups ahead of the new one, so
        // the saved text is complete by itself.
        Assert.Equal("[\"cup_default\",\"cup_blue\",\"cup_red\"]", f.Unlocked);
        var unlocked = Assert.Single(f.events.OfType<ShopEvents.OnItemUnlocked>());
        Assert.True(unlocked.Is(ShopTypesClass.ShopTypes.Plate, "cup_red"));
        Assert.Equal("cup_default", f.Current); // unlocking does not select
    }

    [Fact]
    public void With_ample_coins_repeated_random_unlocks_take_each_locked_item_once_then_charge_nothing()
    {
        // Six seeds give different draw orders, and the keys are sorted before they are compared,
        // so the result must hold whatever the order.
        for (int seed = 1; seed <= 6; seed++)
        {
            using var f = new ShopFixture();
            f.host.random.InitState(seed);
            CurrencySystem.SetCurrency(0, 10_000);
            var got = new List<string>();
            // Nine tries for five locked cups: five succeed and the other four return null without
            // charging, which leaves 10000 - 5 * 300 = 8500 coins.
            for (int i = 0; i < 9; i++)
                if (ShopPurchase.RandomUnlock(f.Shop, 300) is UnlockShopItem item) got.Add(item.Key);
            Assert.Equal(new[] { "cup_black", "cup_gold", "cup_green", "cup_pink", "cup_red" }, got.Order());
            Assert.Equal(10_000 - 5 * 300, CurrencySystem.GetCurrency(0));
            Assert.All(f.Shop.GetShopItems(), i => Assert.True(i.IsUnlocked()));
            Assert.Null(f.Shop.GetRandomLockedShopItem());
        }
    }

    [Fact]
    public void Coins_short_charge_nothing_and_unlock_nothing()
    {
        using var f = new ShopFixture();
        // One coin below the price, to test the edge of the comparison.
        CurrencySystem.SetCurrency(0, 299);
        Assert.Null(ShopPurchase.RandomUnlock(f.Shop, 300));
        Assert.Equal(299, CurrencySystem.GetCurrency(0));
        Assert.Equal("<none>", f.Unlocked);
    }

    [Fact]
    public void A_purchase_lands_coins_and_item_in_one_flush_or_neither()
    {
        using var f = new ShopFixture();
        CurrencySystem.SetCurrency(0, 1000);
        // This frame flushes the 1000 coins to disk, so the later check has a known state to
        // compare with.
        f.host.RunFrames(1);
        var item = ShopPurchase.RandomUnlock(f.Shop, 300)!;
        // A crash now (before the end-of-frame flush) leaves the file as it was: neither.
        var onDisk = new SettingsStore(f.folder);
        // A second store opened on the same folder sees only what has been flushed, which stands
        // for what a restart after a crash would read.
        Assert.Equal(1000, onDisk.GetInt("currency_type_0"));
        Assert.False(onDisk.HasKey("shop_unlocked_ShopCups"));
        f.host.RunFrames(1);
        onDisk = new SettingsStore(f.folder);
        // Both changes arrive with the same flush: 1000 - 300 = 700 coins, and the bought cup is
        // in the saved list.
        Assert.Equal(700, onDisk.GetInt("currency_type_0"));
        Assert.Contains(item.Key, onDisk.GetString("shop_unlocked_ShopCups"));
    }

    // saved "shop_unlocked_ShopCups", owned keys after start, kept aside, saved text after the next unlock of cup_pink
    [Theory]
    [InlineData(null, "cup_default,cup_blue", false, "[\"cup_default\",\"cup_blue\",\"cup_pink\"]")]
    [InlineData("", "cup_default,cup_blue", false, "[\"cup_default\",\"cup_blue\",\"cup_pink\"]")]
    [InlineData("[]", "cup_default,cup_blue", false, "[\"cup_default\",\"cup_blue\",\"cup_pink\"]")]
    [InlineData("[\"cup_default\",null,7,\"cup_red\",\"cup_red\",\"cup_blue\"]", "cup_default,cup_red,cup_blue", false, "[\"cup_default\",\"cup_red\",\"cup_blue\",\"cup_pink\"]")]
    [InlineData("{\"cup_red\":\"cup_gold\"}", "cup_red,cup_gold,cup_default,cup_blue", true, null)]
    [InlineData("[\"cup_default\",\"cup_blue\",\"cup_green", "cup_default,cup_blue,cup_green", true, null)]
    [InlineData("42", "cup_default,cup_blue", true, null)]
    [InlineData("garbage", "cup_default,cup_blue", true, null)]
    [InlineData("[\"cup_default\",\"mug_retired\",\"cup_red\"]", "cup_default,mug_retired,cup_red,cup_blue", false, "[\"cup_default\",\"mug_retired\",\"cup_red\",\"cup_blue\",\"cup_pink\"]")] // a retired key stays; the missing free key counts
    public void A_damaged_unlocked_list_never_loses_a_paid_item(string? saved, string owned, bool aside, string? afterUnlock)
    {
        // A null row leaves the key missing, which is a different case from saving an empty text;
        // both must end as a first launch does.
        using var f = new ShopFixture(() => { if (saved != null) Settings.SetString("shop_unlocked_ShopCups", saved); });
        // Usable keys keep their saved order, while nulls, numbers and repeats are dropped and
        // missing free cups go to the end. For example, cup_default, null, 7, cup_red, cup_red,
        // cup_blue becomes cup_default, cup_red, cup_blue.
        Assert.Equal(owned, Keys(f.Shop.unlockedItems));
        // Text that does not read as a list is copied unchanged under a second key, and the cup
        // keys that can still be found in it are kept. The object row yields cup_red and cup_gold,
        // the cut-off row still yields cup_green, and 42 yields only the free cups. An empty text
        // or an empty list is not treated as damage.
        Assert.Equal(aside, Settings.HasKey("shop_unlocked_ShopCups_unreadable"));
        if (aside) Assert.Equal(saved, Settings.GetString("shop_unlocked_ShopCups_unreadable"));
        // Fifty draws make it very likely that an owned cup wrongly left in the pool would turn
        // up. A null draw is skipped.
        Assert.DoesNotContain(Enumerable.Range(0, 50).Select(_ => f.Shop.GetRandomLockedShopItem()?.Key), k => k != null && owned.Split(',').Contains(k));
        f.Shop.UnlockItem("cup_pink");
        if (afterUnlock != null) Assert.Equal(afterUnlock, f.Unlocked);
        // The restart reads the list just rewritten by the unlock, so the repaired keys must come
        // back in the same order with cup_pink last, and the copy set aside must still be there.
        f.Restart();
        Assert.Equal(owned + ",cup_pink", Keys(f.Shop.unlockedItems));
        Assert.Equal(aside, Settings.HasKey("shop_unlocked_ShopCups_unreadable"));
    }

    // saved "shop_unlocked_ShopCups", saved "shop_current_ShopCups", the selection after start
    [Theory]
    [InlineData(null, null, "cup_default")]
    [InlineData(null, "", "cup_default")]
    [InlineData(null, "cup_blue", "cup_blue")]
    [InlineData(null, "CUP_BLUE", "cup_blue")]              // compared without case
    [InlineData(null, "teapot", "cup_default")]              // unknown key
    [InlineData(null, "cup_red", "cup_default")]             // locked, list intact
    [InlineData("{garbage \"cup_default\"", "cup_red", "cup_red")] // locked only because the list was damaged: owned
    public void The_saved_selection_is_checked_against_the_shop(string? unlocked, string? current, string selected)
    {
        // Both values are in place before the shop starts, because the check of the saved
        // selection happens during its start.
        using var f = new ShopFixture(() =>
        {
            if (unlocked != null) Settings.SetString("shop_unlocked_ShopCups", unlocked);
            if (current != null) Settings.SetString("shop_current_ShopCups", current);
        });
        Assert.Equal(selected, f.Shop.GetCurrentItem()!.Key);
        Assert.True(f.Shop.GetCurrentItem()!.IsSelected());
        // The selected cup must be owned in each row. With no saved list, a locked cup_red gives
        // way to the first item; with a damaged list, the saved selection counts as proof of
        // ownership, so cup_red is kept and owned.
        Assert.True(f.Shop.GetCurrentItem()!.IsUnlocked());
    }

    [Fact]
    public void An_int_under_the_text_keys_reads_as_missing()
    {
        // Reading a text from a key that holds a number yields nothing, so the shop starts as on a
        // first launch.
        using var f = new ShopFixture(() => { Settings.SetInt("shop_unlocked_ShopCups", 3); Settings.SetInt("shop_current_ShopCups", 3); });
        Assert.Equal("cup_default,cup_blue", Keys(f.Shop.unlockedItems));
        Assert.Equal("cup_default", f.Current);
    }

    [Fact]
    public void Selection_survives_a_restart_and_missing_keys_fall_back_to_the_first_item()
    {
        using var f = new ShopFixture();
        f.Shop.UnlockItem("cup_gold");
        f.Shop.SelectItem("cup_gold");
        f.Restart();
        Assert.Equal("cup_gold", f.Shop.GetCurrentItemId());
        Assert.Contains("cup_gold", f.Shop.unlockedItems);
        // An unknown or empty key gives the first item rather than null, and the unknown key is
        // also logged. A caller therefore cannot tell a miss from a hit by testing for null.
        Assert.Equal("cup_default", f.Shop.GetItemByKey("nothing")!.Key);
        Assert.Equal("cup_default", f.Shop.GetItemByKey("")!.Key);
        Assert.Contains(f.host.capturedLog!.entries, e => e.message == "GetItemByKey missing key: nothing");
    }

    [Fact]
    public void The_import_puts_one_default_row_first_and_drops_bad_rows_repeats_and_repeated_models()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var shop = new GameObject("ShopTest").AddComponent<ShopKnifeSkin>();
        // Of the eight rows, knife_a goes for its unreadable price, the second knife_b as a repeat
        // and the nameless row for its empty key. Three rows have "default" in their key and just
        // one of them stays, which leaves three items.
        shop.csvFile = "Key,PriceType,Price\r\nknife_b,1,500\r\nold_default,0,0\r\nknife_a,1,x\r\nknife_default,0,0\r\nknife_c,2,0\r\nknife_b,2,0\r\n,1,1\r\nkitchen_default_2,0,0\r\n";
        var a = GameObject.CreateTemplate("knife_c");
        var b = GameObject.CreateTemplate("knife_c");
        // Two models share the name knife_c, so one is dropped and two assets remain.
        shop.ImportItems([a, b, GameObject.CreateTemplate("knife_b")], [], 3);
        var keys = shop.itemsGroup.Select(i => i.Key).ToList();
        Assert.Contains("default", keys[0]);
        // The keys after the default are sorted for the comparison, because their order in the
        // shop depends on the seed, here 3.
        Assert.Equal(["knife_b", "knife_c"], keys.Skip(1).Order());
        Assert.Equal(2, shop.assetsGroup.Count);
        Assert.Equal(1, shop.itemsGroup.First(i => i.Key == "knife_b").PriceType); // the first of repeated keys
        // A second import with the same seed must replace the items, not add to them, and give the
        // same order, even without models.
        shop.ImportItems([], [], 3);
        Assert.Equal(keys, shop.itemsGroup.Select(i => i.Key)); // one seed, one order
        Assert.Contains(host.capturedLog!.entries, e => e.message.Contains("repeated key \"knife_b\""));
    }

    [Fact]
    public void A_shop_with_no_items_answers_none_and_the_manager_finds_shops_by_kind()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var root = new GameObject("Manager");
        // The root stays inactive until the manager has its list of shops, so the shops and the
        // manager start together with everything assigned.
        root.SetActive(false);
        var empty = new GameObject("Empty", root.transform).AddComponent<ShopKnifeSkin>();
        var second = new GameObject("Second", root.transform).AddComponent<ShopKnifeSkin>();
        var manager = root.AddComponent<ShopManager>();
        manager.Shops = [empty, second];
        root.SetActive(true);
        Assert.Null(empty.GetCurrentItem());
        Assert.Null(empty.GetItemByKey("x"));
        Assert.Null(empty.GetAssetByKey("x"));
        Assert.Null(empty.GetRandomLockedShopItem());
        // Both shops are of the knife kind; the first in the list wins. A kind with no shop gives
        // null.
        Assert.Same(empty, manager.GetShop(ShopTypesClass.ShopTypes.Knife));
        Assert.Null(manager.GetShop(ShopTypesClass.ShopTypes.Table));
    }
}
