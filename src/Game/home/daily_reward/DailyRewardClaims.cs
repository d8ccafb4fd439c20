namespace KitchenDays.Game;

/// <summary>
/// The daily reward's state and rules, apart from its screen: which day is next, the drawn ingredients, the claim on
/// the cooldown, the extra claim by ad and what each day pays. Every claim writes coins, day, draw and cooldown in
/// the same frame (one flush: all or nothing). What a day shows is what it pays.
/// </summary>
public sealed class DailyRewardClaims
{
    public const string CurrentDayKey = "current_day_id";
    public const string CanWatchAdsKey = "can_watch_ads_to_get_next_item";
    public const string CanGenerateKey = "can_generate_daily_ui_item";
    public const string RecordKey = "item_in_daily_reward";
    public const string CooldownId = TimeCountDownManager.DailyRewardId;

    public readonly List<DailyItem> days;
    public readonly int compensation;
    public int currentDay;
    public bool canWatchAds;
    public SaveIngredientDR record = new();
    /// <summary>The catalogue entry of each drawn key (null where the catalogue no longer holds it).</summary>
    public readonly List<GameIngredient?> ingredients = new();

    /// <summary>Raised after anything a screen shows changed; the screen clears it when it goes.</summary>
    public Action? Changed;

    public DailyRewardClaims(List<DailyItem> days, int compensation)
    {
        this.days = days;
        this.compensation = compensation;
        Load();
    }

    public static bool Ready => TimeCountDownManager.IsReady(CooldownId);

    void Load()
    {
        canWatchAds = Settings.GetInt(CanWatchAdsKey, 0) == 1;
        currentDay = Settings.GetInt(CurrentDayKey, 0);
        if (currentDay < 0 || currentDay >= days.Count) currentDay = 0;
        Settings.SetInt(CurrentDayKey, currentDay);
        bool draw = Settings.GetInt(CanGenerateKey, 1) != 0;
        SaveIngredientDR? saved = null;
        if (!draw)
        {
            saved = DamagedValue.ReadRecord<SaveIngredientDR>(RecordKey, nameof(DailyRewardMenu));
            if (saved == null) Log.Warning("DailyReward: no readable draw saved; drawing anew");
        }
        if (saved != null) Reload(saved.Repaired());
        else Draw();
        Save();
    }

    void Draw()
    {
        var keys = new List<string>();
        var flags = new List<bool>();
        ingredients.Clear();
        var manager = IngredientManager.Instance;
        foreach (var day in days)
        {
            if (!day.canTakeItem || manager == null) continue;
            var drawn = manager.GetRandomRewardIngredient();
            if (drawn == null) continue; // nothing left to draw: this day stays a coin day
            ingredients.Add(drawn);
            keys.Add(drawn.Key);
            flags.Add(false);
        }
        record = new SaveIngredientDR(keys, flags, 0);
    }

    void Reload(SaveIngredientDR saved)
    {
        record = saved;
        ingredients.Clear();
        foreach (var key in saved.ingredients) ingredients.Add(IngredientManager.Instance?.GetIngredientsByKey(key));
    }

    void Save()
    {
        Settings.SetString(RecordKey, PlainJson.Write(record));
        Settings.SetInt(CanGenerateKey, 0);
    }

    /// <summary>What a day shows and pays.</summary>
    public readonly record struct DayReward(int coins, int currency, GameIngredient? ingredient, bool compensated);

    /// <summary>
    /// The ingredient days in order take the drawn keys in order. A key the catalogue lost, or an ingredient the
    /// player already has, pays the compensation on top of the day's coins instead; an ingredient day with no key
    /// left is a plain coin day.
    /// </summary>
    public DayReward RewardOf(int dayIndex)
    {
        var day = days[dayIndex];
        int coins = day.numberOfReward;
        if (!day.canTakeItem) return new DayReward(coins, day.CurrencyType, null, false);
        int k = 0;
        for (int i = 0; i < dayIndex; i++)
            if (days[i].canTakeItem) k++;
        if (k >= ingredients.Count) return new DayReward(coins, day.CurrencyType, null, false);
        var ingredient = ingredients[k];
        if (ingredient == null || ingredient.isUnlocked) return new DayReward(coins + compensation, day.CurrencyType, null, true);
        return new DayReward(coins, day.CurrencyType, ingredient, false);
    }

    /// <summary>The take button: only when the cooldown is over. Starts the cooldown, opens the extra claim and pays the day.</summary>
    public DayReward? Claim()
    {
        if (!Ready) return null;
        TimeCountDownManager.Begin(CooldownId, GameStaticConfig.TimeWaitForDailyreward);
        canWatchAds = true;
        Settings.SetInt(CanWatchAdsKey, 1);
        return TakeReward();
    }

    /// <summary>The extra claim a watched ad pays: the next day, without touching the cooldown (also after the screen closed).</summary>
    public DayReward ExtraClaim()
    {
        canWatchAds = false;
        Settings.SetInt(CanWatchAdsKey, 0);
        return TakeReward();
    }

    /// <summary>The cooldown ran out while the screen listened: an unused extra claim is lost.</summary>
    public void CooldownEnded()
    {
        canWatchAds = false;
        Settings.SetInt(CanWatchAdsKey, 0);
        Changed?.Invoke();
    }

    DayReward TakeReward()
    {
        var paid = RewardOf(currentDay);
        if (paid.ingredient != null)
        {
            IngredientManager.Instance?.UnlockItem(paid.ingredient);
            if (record.index < record.unlockByDaily.Length) record.unlockByDaily[record.index] = true;
            record.index = Math.Min(record.index + 1, record.unlockByDaily.Length);
            Settings.SetString(RecordKey, PlainJson.Write(record));
        }
        SoundManager.Instance?.PlaySound(GameSounds.CollectCoin, 1);
        CurrencySystem.AddCurrency(paid.currency, paid.coins);
        currentDay++;
        if (currentDay >= days.Count)
        {
            currentDay = 0;
            Draw();
            Save();
        }
        Settings.SetInt(CurrentDayKey, currentDay);
        Changed?.Invoke();
        return paid;
    }
}
