using System.Text.Json;
using System.Text.RegularExpressions;

namespace KitchenDays.Game;

/// <summary>The unlocked animals ("_animal_had_unlock_data"): their object names, each once.</summary>
[Serializable]
public partial class AnimalHadUnlockData
{
    public const string Key = "_animal_had_unlock_data";

    public List<string> animalIds = new();

    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>The saved record; null when nothing is saved. Damaged text is kept aside and the quoted names salvaged.</summary>
    public static AnimalHadUnlockData? Read()
    {
        var raw = Settings.GetString(Key, "");
        if (string.IsNullOrEmpty(raw)) return null;
        var record = new AnimalHadUnlockData();
        try
        {
            var parsed = JsonSerializer.Deserialize<AnimalHadUnlockData>(raw, Options);
            foreach (var id in parsed?.animalIds ?? []) record.Add(id);
            if (parsed != null) return record;
        }
        catch (JsonException) { }
        SavedValueRescue.KeepAside(Key, raw, "could not be read, the animal names in it were kept");
        foreach (Match m in QuotedName().Matches(raw))
            if (m.Groups[1].Value != "animalIds") record.Add(m.Groups[1].Value);
        return record;
    }

    public void Save() => Settings.SetString(Key, JsonSerializer.Serialize(this, Options));

    public bool Add(string? id)
    {
        if (string.IsNullOrEmpty(id) || animalIds.Contains(id)) return false;
        animalIds.Add(id);
        return true;
    }

    [GeneratedRegex("\"((?:[^\"\\\\]|\\\\.)*)\"")]
    private static partial Regex QuotedName();
}
