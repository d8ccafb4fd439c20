namespace KitchenDays.Game;

/// <summary>The unlocked animals ("_animal_had_unlock_data"): their object names, each once.</summary>
[Serializable]
public class AnimalHadUnlockData
{
    public const string Key = "_animal_had_unlock_data";

    public List<string> animalIds = new();

    /// <summary>The saved record; null when nothing is saved. Damaged text is kept aside and the quoted names salvaged.</summary>
    public static AnimalHadUnlockData? Read()
    {
        var raw = Settings.GetString(Key, "");
        if (string.IsNullOrEmpty(raw)) return null;
        var record = new AnimalHadUnlockData();
        if (PlainJson.TryRead<AnimalHadUnlockData>(raw, out var parsed) && parsed != null)
        {
            foreach (var id in parsed.animalIds ?? []) record.Add(id);
            return record;
        }
        DamagedValue.KeepAside(Key, raw, nameof(UnlockAnimal) + " (quoted names kept)");
        // Only names whose closing quote survived; a name cut off by the damage is no animal.
        foreach (var token in PlainJson.QuotedTokens(raw))
            if (token != "animalIds" && raw.Contains("\"" + token + "\"", StringComparison.Ordinal)) record.Add(token);
        return record;
    }

    public void Save() => Settings.SetString(Key, PlainJson.Write(this));

    public bool Add(string? id)
    {
        if (string.IsNullOrEmpty(id) || animalIds.Contains(id)) return false;
        animalIds.Add(id);
        return true;
    }
}
