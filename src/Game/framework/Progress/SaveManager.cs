namespace KitchenDays.Game;

/// <summary>
/// The player's level progress, kept in the settings store (every read goes to the store):
/// the level index to play, the day number shown, and the fallback level used past the end of the list.
/// </summary>
public class SaveManager : Modules.DesignPatterns.Singleton.Singleton<SaveManager>
{
    public const string CurrentLevelIdKey = "current_level_id";
    public const string CurrentLevelTextIdKey = "current_level_text_id";
    public const string RandomLevelWhenMaxKey = "current_out__max_level_id";
    public const string CanGetOutLevelIdKey = "can_get_out__max_level_id";

    /// <summary>
    /// Highest level index and day number read back. A damaged or edited store may hold anything; beyond this the
    /// arithmetic on them (next day, love points) would wrap to negative numbers.
    /// </summary>
    public const int MaxSavedDay = 999_999;

    readonly HashSet<string> reported = new();

    public int GetCurrentLevelId() => Read(CurrentLevelIdKey, 0, 0, MaxSavedDay);

    public int GetCurrentLevelTextId() => Read(CurrentLevelTextIdKey, 1, 1, MaxSavedDay);

    int Read(string key, int fallback, int min, int max)
    {
        int value = Settings.GetInt(key, fallback);
        if (value >= min && value <= max) return value;
        int clamped = Math.Clamp(value, min, max);
        lock (reported)
            if (reported.Add(key)) Log.Warning($"Saved {key} {value} is out of range; read as {clamped}");
        return clamped;
    }

    public int GetRandomLevelWhenMax() => Settings.GetInt(RandomLevelWhenMaxKey, 0);

    public void SetRandomLevelWhenMax(int index) => Settings.SetInt(RandomLevelWhenMaxKey, index);

    /// <summary>1 while a new fallback level may be drawn, else 0.</summary>
    public int IsCanGetOutLevelID() => Settings.GetInt(CanGetOutLevelIdKey, 1);

    public void SetCanGetOutLevelID(int index) => Settings.SetInt(CanGetOutLevelIdKey, index);

    /// <summary>Next level, capped at <paramref name="max"/> (the level count: one past the last level); the day always grows.</summary>
    public void IncreaseLevelId(int max)
    {
        Settings.SetInt(CurrentLevelIdKey, (int)Math.Clamp(GetCurrentLevelId() + 1L, 0, Math.Max(0, max)));
        IncreaseLevelTextId();
    }

    public void IncreaseLevelTextId() => Settings.SetInt(CurrentLevelTextIdKey, Math.Min(MaxSavedDay, GetCurrentLevelTextId() + 1));

    /// <summary>Back one level, not below 0; the day number stays.</summary>
    public void DecreaseLevelId() => Settings.SetInt(CurrentLevelIdKey, Math.Max(GetCurrentLevelId() - 1, 0));
}
