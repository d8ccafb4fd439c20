/*
 * Proves for each paying action that its saved keys reach the disk together. A case names an
 * action and the keys it must change; Prepare opens what the action needs and returns the final
 * step without running it. The test lets the file settle, runs that step, and compares the file
 * before the frame ends and after the flush. A new case needs both an entry in Actions and a
 * branch in Prepare with the same name.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;
using KitchenDays.Game.Tests.PlayLevels;

namespace KitchenDays.Game.Tests.Home;

/// <summary>
/// Every action that pays (coins, a skin, a reward day) saves what it pays and what it costs in the same flush: a quit
/// before the end of the frame keeps the file as it was, the flush writes all of it.
/// </summary>
public class PayingActionFlushTests
{
    /// <summary>name, what to open first, the action, the saved keys it must change together.</summary>
    public static TheoryData<string, string[]> Actions => new()
    {
        { "random unlock", ["currency_type_0", "shop_unlocked_" + ShopContent.TableShopName] },
        { "shop ad reward", ["currency_type_0", "next_time_for_" + TimeCountDownManager.WatchAdsInShopId] },
        { "daily claim", ["currency_type_0", DailyRewardClaims.CurrentDayKey, DailyRewardClaims.CanWatchAdsKey, "next_time_for_" + DailyRewardClaims.CooldownId] },
        { "daily extra claim", ["currency_type_0", DailyRewardClaims.CurrentDayKey, DailyRewardClaims.CanWatchAdsKey] },
        { "in-day offer", ["shop_unlocked_" + ShopContent.KnifeShopName, "shop_current_" + ShopContent.KnifeShopName] },
        { "room decoration", ["currency_type_0", DecorateRoomManager.RoomDataKey] },
    };

    static string Value(SettingsStore store, string key)
    {
        if (!store.HasKey(key)) return "<none>";
        const string notText = "\u0001";
        var text = store.GetString(key, notText);
        return text != notText ? text : store.GetInt(key).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_paying_action_lands_what_it_costs_and_what_it_pays_in_one_flush_or_neither(string action, string[] keys)
    {
        using var rig = new LoopRig();
        Settings.SetInt(SaveManager.CurrentLevelIdKey, 3);
        // Coins are set up front so that the unlock and the decoration can be paid for.
        CurrencySystem.SetCurrency(0, 1000);
        SceneManager.LoadScene(BootScene.Name);
        Assert.True(rig.host.RunUntil(() => DayFromHome.AtHome(rig), 600), "never reached home");

        Action act = Prepare(rig, action);
        // Flushes whatever Prepare itself changed; otherwise the comparison would mix that with
        // the action's own writes.
        rig.Frames(2);
        var file = Path.Combine(rig.host.dataFolder, SettingsStore.FileName);
        var bytesBefore = File.ReadAllBytes(file);
        var before = new SettingsStore(rig.host.dataFolder);

        act();
        // No frame may run between the action and this read, because the flush comes at the end of
        // a frame.
        Assert.Equal(bytesBefore, File.ReadAllBytes(file)); // a quit now: neither
        rig.Frames(1);
        var after = new SettingsStore(rig.host.dataFolder);
        Assert.All(keys, k => Assert.NotEqual(Value(before, k), Value(after, k))); // the flush: both
    }

    /// <summary>
    /// Everything up to the final click happens here, and the returned delegate holds only the step
    /// under test.
    /// </summary>
    static Action Prepare(LoopRig rig, string action)
    {
        switch (action)
        {
            case "random unlock":
                MenuShop.Show();
                rig.Frames(3);
                return () => MenuShop.Instance!.OnClickUnlock();
            case "shop ad reward":
                MenuShop.Show();
                rig.Frames(3);
                return () => MenuShop.Instance!.OnClickWatchAds();
            case "daily claim":
                DailyRewardMenu.Show();
                rig.Seconds(1.5f);
                return () => DailyRewardMenu.Instance!.OnClickTake();
            case "daily extra claim":
                DailyRewardMenu.Show();
                rig.Seconds(1.5f);
                // The extra claim opens only after a normal one, so that claim belongs to the
                // preparation and is flushed before the comparison.
                DailyRewardMenu.Instance!.OnClickTake();
                return () => DailyRewardMenu.Instance!.WatchAdsToGetReward();
            case "in-day offer":
                var stand = new GameObject("stand");
                var offer = new GameObject("offer").AddComponent<GetRandomShopItemInGame>();
                offer.ShopTypes = ShopTypesClass.ShopTypes.Knife;
                offer.SpawnParent = stand.transform;
                // The offer gets its type and parent before any frame runs, and must have picked
                // an item before it can be unlocked.
                rig.Frames(2);
                Assert.NotNull(offer.CurrentShopItem);
                return offer.UnlockItem;
            case "room decoration":
                SceneManager.LoadScene(DecorationScene.Name);
                rig.Frames(5);
                // The unlock menu used below comes from tapping this room's cell, so the tap and
                // the frames after it have to come first.
                rig.Tap(RoomSelectMenu.Instance!.ScrollView!.GetComponentsInChildren<UIItemRoom>().First(c => c.room!.roomData.roomID == "room_kitchen_nook"));
                rig.Frames(3);
                return UnlockRoomMenu.Instance!.Cells.First(c => c.DecorateId == 1).OnClickBuy;
            default:
                // Stops a case whose name has no branch from passing without testing anything.
                throw new ArgumentOutOfRangeException(nameof(action));
        }
    }
}
