/*
 * Exercises the daily reward from its raw saved keys up to the dialog, on a fake wall clock. Each
 * test gets a rig on its own temp folder, with one small scene holding the ingredient, countdown
 * and menu managers. A test builds a claims object or opens the dialog, claims, moves the clock,
 * then compares coins and settings. Restart swaps the rig but keeps the folder, so saved state
 * carries over, and its callback seeds values before the scene loads. Saved days are zero-based: 0
 * is the first day and 6 the last.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.Home;

/// <summary>The daily reward's claims against a fake wall clock, its odd saved values, and the dialog over them.</summary>
public class DailyRewardTests : IDisposable
{
    /// <summary>
    /// Order matters, because Open takes entries from the front: a pool of 1 leaves only "bread" to
    /// draw.
    /// </summary>
    static readonly string[] Pool = ["bread", "carrot", "onion", "thunder pepper"];
    static readonly TimeSpan Cooldown = GameStaticConfig.TimeWaitForDailyreward;

    /// <summary>
    /// The random name keeps tests apart, and the field outlives the rig, so Restart reopens the
    /// same saved data.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "kd-daily-" + Guid.NewGuid().ToString("N"));
    LoopRig rig;

    public DailyRewardTests() => rig = Open();

    /// <summary>
    /// The callback runs after the rig is built, since it writes through the static settings, and
    /// before the scene loads, so the managers start from the seeded values. During a restart the
    /// rig field still holds the disposed rig at that moment, so a callback must not use it.
    /// </summary>
    LoopRig Open(Action? saved = null, int pool = 4)
    {
        var r = new LoopRig(folder);
        saved?.Invoke();
        SceneManager.Register("Daily", s =>
        {
            var food = new IngredientCatalogue();
            var holder = s.Create("IngredientManager");
            // Kept inactive until both lists are filled, so that the manager does not wake with
            // them unset as soon as it is added.
            holder.SetActive(false);
            var manager = holder.AddComponent<IngredientManager>();
            manager.IngredientDatas = food.Groups();
            manager.RewardIngredients = Pool.Take(pool).Select(food.Get).ToList();
            holder.SetActive(true);
            s.Create<TimeCountDownManager>("TimeCountDownManager");
            s.Create<MenuManager>("MenuManager").dialogProtos = [DailyRewardTemplate.Create()];
        });
        SceneManager.LoadScene("Daily");
        r.Frames(1);
        return r;
    }

    void Restart(Action? saved = null, int pool = 4)
    {
        // One frame lets the end-of-frame flush write pending settings; a value set since the last
        // frame would otherwise not be on disk for the next rig.
        rig.Frames(1);
        rig.Dispose();
        rig = Open(saved, pool);
    }

    public void Dispose()
    {
        rig.Dispose();
        // The rig is disposed first so that it no longer uses the folder. A folder that still
        // cannot be deleted is left behind rather than failing a test that passed.
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    /// <summary>
    /// Each call builds a new object over the same settings. Building it also makes the draw when
    /// one is due, which is why tests can read the record straight away.
    /// </summary>
    static DailyRewardClaims Claims() =>
        new(DailyRewardTemplate.Days.Select(d => new DailyItem { numberOfReward = d.coins, canTakeItem = d.ingredient }).ToList(), DailyRewardTemplate.Compensation);

    static int Coins => CurrencySystem.GetCurrency(0);
    FakeWallClock Wall => rig.host.fakeWallClock!;

    /// <summary>
    /// The totals follow the days: 100 for the first, 150 more from the extra claim makes 250, and
    /// the third day's 200 makes 450. The extra claim moves the day on and closes itself, but
    /// neither needs nor restarts the cooldown.
    /// </summary>
    [Fact]
    public void First_claim_pays_day_one_starts_the_cooldown_and_the_extra_claim_pays_the_next_day_only_once()
    {
        Assert.True(DailyRewardClaims.Ready);
        var claims = Claims();
        Assert.Equal(2, claims.record.ingredients.Length);
        Assert.All(claims.record.ingredients, k => Assert.Contains(k, Pool));
        // The fallback of 1 makes a key that was never written fail too, so the draw must really
        // have saved the 0.
        Assert.Equal(0, Settings.GetInt("can_generate_daily_ui_item", 1));
        Assert.Equal(PlainJson.Write(claims.record), Settings.GetString("item_in_daily_reward"));

        Assert.Equal(100, claims.Claim()!.Value.coins);
        Assert.Equal(100, Coins);
        Assert.False(DailyRewardClaims.Ready);
        Assert.True(claims.canWatchAds);
        Assert.Null(claims.Claim()); // during the cooldown: nothing
        Assert.Equal(100, Coins);

        Wall.Advance(TimeSpan.FromHours(1));
        Assert.Equal(150, claims.ExtraClaim().coins);
        Assert.Equal(250, Coins);
        Assert.Equal(2, Settings.GetInt("current_day_id"));
        Assert.Equal(0, Settings.GetInt("can_watch_ads_to_get_next_item"));
        Assert.InRange(TimeCountDownManager.TimeLeft(DailyRewardClaims.CooldownId).TotalSeconds, 7199, 7201); // the cooldown is untouched
        // Two of the three hours are left here, so a full cooldown ends the wait with an hour to
        // spare.
        Wall.Advance(Cooldown);
        var day3 = claims.Claim()!.Value;
        Assert.NotNull(day3.ingredient);
        Assert.True(IngredientManager.Instance!.IsUnlocked(day3.ingredient!.Key));
        Assert.Equal(450, Coins);
        // Two days carry an ingredient and only the earlier one has been paid, so only its flag is
        // set.
        Assert.Equal([true, false], claims.record.unlockByDaily);
    }

    [Fact]
    public void The_last_day_pays_then_wraps_to_a_new_draw_and_an_extra_claim_then_pays_its_first_day()
    {
        Restart(() => { Settings.SetInt("current_day_id", 6); });
        var claims = Claims();
        // Read before the claim, because claiming the last day replaces the record with a new
        // draw.
        var last = claims.RewardOf(6);
        Assert.NotNull(last.ingredient);
        Assert.Equal(500, claims.Claim()!.Value.coins);
        Assert.Equal(0, claims.currentDay);
        Assert.Equal(0, claims.record.index);
        Assert.All(claims.record.unlockByDaily, f => Assert.False(f));
        Assert.DoesNotContain(last.ingredient!.Key, claims.record.ingredients); // drawn once per process, and now owned
        // The wrap has put the day back to 0, so the extra claim pays the first day's 100 on top
        // of 500.
        Assert.Equal(100, claims.ExtraClaim().coins);
        Assert.Equal(600, Coins);
    }

    [Fact]
    public void A_day_whose_ingredient_is_owned_shows_and_pays_the_compensation_and_a_small_pool_leaves_coin_days()
    {
        var claims = Claims();
        var third = claims.RewardOf(2).ingredient!;
        IngredientManager.Instance!.UnlockItem(third); // unlocked by a day in between
        var shown = claims.RewardOf(2);
        Assert.True(shown.compensated);
        // The same day pays 200 when it still hands out its ingredient; owning that ingredient
        // turns it into 200 more coins, hence 400.
        Assert.Equal(400, shown.coins);
        Settings.SetInt("current_day_id", 2);
        claims = Claims();
        Assert.Equal(shown, claims.RewardOf(2));
        Assert.Equal(shown, claims.Claim()!.Value);
        Assert.Equal(400, Coins);

        // Deleting the record and raising the flag forces a new draw, now with one ingredient for
        // two ingredient days. The last day goes without and pays its plain 500, which does not
        // count as compensation.
        Restart(() => { Settings.DeleteKey("item_in_daily_reward"); Settings.SetInt("can_generate_daily_ui_item", 1); }, pool: 1);
        claims = Claims();
        Assert.Single(claims.record.ingredients);
        Assert.Null(claims.RewardOf(6).ingredient);
        Assert.False(claims.RewardOf(6).compensated);
        Assert.Equal(500, claims.RewardOf(6).coins);
    }

    // key, saved value (int when it parses as one), the next day, the extra claim open, kept aside, coins day 3 shows
    [Theory]
    [InlineData("current_day_id", "-3", 0, false, false, 0)]
    [InlineData("current_day_id", "7", 0, false, false, 0)]
    [InlineData("can_watch_ads_to_get_next_item", "5", 0, false, false, 0)]
    [InlineData("can_watch_ads_to_get_next_item", "1", 0, true, false, 0)]
    [InlineData("item_in_daily_reward", "garbage{", 0, false, true, 0)]
    [InlineData("item_in_daily_reward", "", 0, false, false, 0)]
    [InlineData("item_in_daily_reward", "{\"ingredients\":[\"bread\",\"carrot\"],\"unlockByDaily\":[true],\"index\":9}", 0, false, false, 200)]
    [InlineData("item_in_daily_reward", "{\"ingredients\":[\"dragonfruit\",\"carrot\"],\"unlockByDaily\":null,\"index\":-2}", 0, false, false, 400)]
    [InlineData("item_in_daily_reward", "{\"ingredients\":null,\"unlockByDaily\":[true,true],\"index\":1}", 0, false, false, 200)]
    public void Odd_saved_values_are_read_safely(string key, string value, int day, bool extraOpen, bool aside, int thirdDayCoins)
    {
        Restart(() =>
        {
            // At 0 the seeded record is read as it stands; at 1 a new draw is due, which gives the
            // rows about other keys a record to work with.
            Settings.SetInt("can_generate_daily_ui_item", key == "item_in_daily_reward" ? 0 : 1);
            // Keeps the stored type true to the row: "-3" is saved as an int, "garbage{" as text.
            if (int.TryParse(value, out int n)) Settings.SetInt(key, n);
            else Settings.SetString(key, value);
        });
        var claims = Claims();
        Assert.Equal(day, claims.currentDay);
        Assert.Equal(extraOpen, claims.canWatchAds);
        Assert.Equal(aside, Settings.HasKey("item_in_daily_reward_unreadable"));
        Assert.Equal(claims.record.ingredients.Length, claims.record.unlockByDaily.Length);
        // The upper bound is inclusive: a saved index of 9 over two ingredients may come back as 2
        // at most, and a saved -2 as 0 at least.
        Assert.InRange(claims.record.index, 0, claims.record.ingredients.Length);
        var third = claims.RewardOf(2);
        // A 0 in the row means the amount is not checked. The plain day gives 200 and the
        // compensated one 400, which is expected for "dragonfruit", a key outside the pool.
        if (thirdDayCoins > 0) Assert.Equal(thirdDayCoins, third.coins);
        // Every day pays what it shows, whatever the record held.
        Settings.SetInt("current_day_id", 2);
        claims = Claims();
        // Arguments are evaluated left to right, so the shown reward is read before the claim
        // changes anything. No cooldown has been started in this folder, so the claim is not null.
        Assert.Equal(claims.RewardOf(2), claims.Claim()!.Value);
        Assert.Equal(0, claims.RewardOf(2).currency);
    }

    [Fact]
    public void A_claim_lands_coins_day_cooldown_and_draw_in_one_flush_or_neither()
    {
        var claims = Claims();
        // Flushes the draw beforehand, so that what changes on disk later comes from the claim.
        rig.Frames(1);
        claims.Claim();
        // A separate store reads the file itself, while the static settings would already answer
        // with the claimed values from memory.
        var onDisk = new SettingsStore(rig.host.dataFolder);
        Assert.Equal(0, onDisk.GetInt("currency_type_0"));
        Assert.False(onDisk.HasKey("next_time_for_dailyRewardId"));
        Assert.Equal(0, onDisk.GetInt("current_day_id"));
        rig.Frames(1);
        onDisk = new SettingsStore(rig.host.dataFolder);
        Assert.Equal(100, onDisk.GetInt("currency_type_0"));
        Assert.True(onDisk.HasKey("next_time_for_dailyRewardId"));
        Assert.Equal(1, onDisk.GetInt("current_day_id"));
        Assert.Equal(1, onDisk.GetInt("can_watch_ads_to_get_next_item"));
    }

    DailyRewardMenu OpenDialog()
    {
        DailyRewardMenu.Show();
        // Gives the dialog time to open before a test reads its labels or taps its buttons.
        rig.Seconds(1.5f);
        return DailyRewardMenu.Instance!;
    }

    [Fact]
    public void The_dialog_follows_its_own_cooldown_and_loses_an_unused_extra_claim_when_it_ends()
    {
        var menu = OpenDialog();
        Assert.Equal(DailyRewardMenu.ReadyText, menu.timerText!.text);
        Assert.Equal(7, menu.dailyRewardUiItems.Count);
        Assert.True(menu.dailyRewardUiItems[0].CurrentDayImage!.gameObject.activeSelf);
        Assert.True(menu.dailyRewardUiItems[2].ItemIcon!.gameObject.activeSelf);
        Assert.False(menu.dailyRewardUiItems[1].ItemIcon!.gameObject.activeSelf);
        rig.Tap(menu.TakeRewardButton!);
        Assert.Equal(100, Coins);
        Assert.True(menu.dailyRewardUiItems[0].hadTakenImage!.gameObject.activeSelf);
        Assert.True(menu.WatchAdsButton!.gameObject.activeSelf);
        Assert.False(menu.TakeRewardButton!.gameObject.activeSelf);
        rig.Frames(2);
        Assert.Equal("03:00:00", menu.timerText.text);
        Time.timeScale = 0; // an ad pause: the label keeps the wall clock's time
        Wall.Advance(TimeSpan.FromHours(1));
        rig.Frames(2);
        Assert.Equal("02:00:00", menu.timerText.text);
        Time.timeScale = 1;
        // Two hours are left on the label, so the two extra seconds carry the clock past the end,
        // where the unused extra claim is withdrawn and saved as 0.
        Wall.Advance(TimeSpan.FromHours(2) + TimeSpan.FromSeconds(2));
        rig.Frames(2);
        Assert.Equal(DailyRewardMenu.FinishedText, menu.timerText.text);
        Assert.False(menu.WatchAdsButton!.gameObject.activeSelf);
        Assert.True(menu.TakeRewardButton!.gameObject.activeSelf);
        Assert.Equal(0, Settings.GetInt("can_watch_ads_to_get_next_item"));
    }

    [Fact]
    public void A_reward_that_arrives_after_the_dialog_closed_pays_the_extra_claim_once()
    {
        var menu = OpenDialog();
        rig.Tap(menu.TakeRewardButton!);
        // Holding the reward lets the dialog close between the tap and the grant. The late grant
        // must still add 150 to the first 100, and a second grant must change nothing.
        rig.ads.holdRewards = true;
        rig.Tap(menu.WatchAdsButton!);
        DailyRewardMenu.Hide();
        rig.Seconds(1);
        Assert.Null(DailyRewardMenu.Instance);
        rig.ads.GrantHeld();
        Assert.Equal(250, Coins);
        Assert.Equal(2, Settings.GetInt("current_day_id"));
        rig.ads.GrantHeld();
        Assert.Equal(250, Coins);
        Assert.Equal(1, rig.ads.Count("reward"));
    }

    [Fact]
    public void A_dialog_opened_again_is_built_afresh()
    {
        var first = OpenDialog();
        DailyRewardMenu.Hide();
        rig.Seconds(1);
        var second = OpenDialog();
        Assert.NotSame(first, second);
        // Seven cells again, not fourteen: a reused dialog that filled its list twice would show
        // up here.
        Assert.Equal(7, second.dailyRewardUiItems.Count);
        Assert.True(second.DestroyWhenClosed);
    }
}
