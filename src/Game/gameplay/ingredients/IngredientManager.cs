/*
 * Builds a lookup of ingredients by key, restores which of them are unlocked and hands out reward
 * ingredients. On waking it fills the lookup from the designer lists, then reads the saved keys
 * and marks the entries. UnlockItem changes the key list, the flags and the saved text together,
 * and GetRandomRewardIngredient uses the same lookup and keys to rule out candidates.
 */
namespace KitchenDays.Game;

/// <summary>The ingredient catalogue with the saved unlocked keys and the draw of reward ingredients.</summary>
public class IngredientManager : SingletonDontDestroyMono<IngredientManager>
{
    public const string KeyName = "unlocked_ingredients";

    /// <summary>Where an unreadable saved list is kept before anything overwrites it.</summary>
    public const string BackupKeyName = KeyName + DamagedValue.Suffix;

    public List<IngredientData> IngredientDatas = new();
    public List<GameIngredient> RewardIngredients = new();
    /// <summary>
    /// The newest unlock stands first, because UnlockItem inserts at the front; the whole list is
    /// what gets saved.
    /// </summary>
    public List<string> hadUnlockedIngredients = new();
    public Dictionary<string, GameIngredient> GameIngredients = new();
    /// <summary>
    /// Remembers the rewards already drawn, so none is offered twice; it is not saved.
    /// </summary>
    public List<GameIngredient> getRewardIngredientList = new();

    protected override void PostAwake()
    {
        base.PostAwake();
        // When two lists hold the same key, the first one met stays in the lookup.
        foreach (var data in IngredientDatas)
            foreach (var ingredient in data.GetIngredients())
                if (ingredient != null && !GameIngredients.ContainsKey(ingredient.Key)) GameIngredients.Add(ingredient.Key, ingredient);
        hadUnlockedIngredients = ReadUnlocked();
        // The flags are derived from the key list, so the list must be read before this line.
        foreach (var entry in GameIngredients.Values) entry.isUnlocked = IsUnlocked(entry.Key);
    }

    // A damaged list starts empty; its raw text is kept aside so the next unlock cannot lose what the player had.
    static List<string> ReadUnlocked() => DamagedValue.ReadTextList(KeyName, nameof(IngredientManager)) ?? new List<string>();

    public List<GameIngredient> GetIngredient(List<GameIngredient> list)
    {
        // Null and uncatalogued entries are left out of a new list; order and duplicates stay, and
        // the caller's list is untouched.
        var result = new List<GameIngredient>();
        foreach (var entry in list)
            if (entry != null && GameIngredients.ContainsKey(entry.Key)) result.Add(entry);
        return result;
    }

    public GameIngredient? GetIngredientsByKey(string key) => GameIngredients.TryGetValue(key, out var g) ? g : null;

    public bool IsUnlocked(string key) => hadUnlockedIngredients.Contains(key);

    public void Unlock(GameIngredient? ingredient) => UnlockItem(ingredient);

    public void UnlockItem(GameIngredient? ingredient)
    {
        // An ingredient already flagged as unlocked returns here, so its key is not inserted and
        // saved a second time.
        if (ingredient == null || ingredient.isUnlocked) return;
        HLog.Log("Unlock ingredient: " + ingredient.Key);
        hadUnlockedIngredients.Insert(0, ingredient.Key);
        ingredient.isUnlocked = true;
        // The catalogue entry of the same key follows, when the caller held another copy.
        if (GameIngredients.TryGetValue(ingredient.Key, out var entry)) entry.isUnlocked = true;
        Settings.SetString(KeyName, PlainJson.Write(hadUnlockedIngredients));
    }

    public GameIngredient? GetRandomRewardIngredient()
    {
        if (IngredientDatas.Count == 0) return null;
        var random = GameRandom.Shared;
        // The shuffle empties its pool, so it works on a copy of the reward list.
        var pool = new List<GameIngredient>(RewardIngredients);
        var shuffled = new List<GameIngredient>(pool.Count);
        while (pool.Count > 0)
        {
            int i = random.Range(0, pool.Count);
            shuffled.Add(pool[i]);
            // Removing each pick puts every entry in the result exactly once: from A, B, C an
            // index of 1 takes B and leaves A, C for the next draw.
            pool.RemoveAt(i);
        }
        RewardIngredients = shuffled;
        foreach (var candidate in RewardIngredients)
        {
            if (candidate == null || getRewardIngredientList.Contains(candidate)) continue;
            // A reward must be still locked and present in the catalogue.
            if (hadUnlockedIngredients.Contains(candidate.Key) || !GameIngredients.ContainsKey(candidate.Key)) continue;
            // Drawing only records the candidate as offered; it stays locked until UnlockItem is
            // called for it.
            getRewardIngredientList.Add(candidate);
            return candidate;
        }
        // Reached when every candidate was offered, unlocked, uncatalogued or null, so callers
        // must handle having no reward.
        return null;
    }
}
