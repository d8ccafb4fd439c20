namespace KitchenDays.Engine;

/// <summary>
/// What a reader does with a saved value it cannot read: log it and keep the raw text aside under
/// key + "_unreadable" before anything overwrites the key, so nothing the player earned is silently lost.
/// The first aside is kept: a later damage never replaces the oldest raw text.
/// </summary>
public static class DamagedValue
{
    public const string Suffix = "_unreadable";

    public static string AsideKey(string key) => key + Suffix;

    public static void KeepAside(string key, string raw, string reader)
    {
        Log.Error(reader + ": unreadable \"" + key + "\", raw text kept under \"" + AsideKey(key) + "\"");
        if (!Settings.HasKey(AsideKey(key))) Settings.SetString(AsideKey(key), raw);
    }

    /// <summary>
    /// A saved JSON array of text: each string once, in order. Nulls, numbers and duplicates are dropped and logged.
    /// Text that is not such an array gives null after its raw text was kept aside; a missing or empty key gives an empty list.
    /// </summary>
    public static List<string>? ReadTextList(string key, string reader)
    {
        string raw = Settings.GetString(key, "");
        var list = new List<string>();
        if (string.IsNullOrWhiteSpace(raw)) return list;
        if (!PlainJson.TryRead<List<System.Text.Json.JsonElement>>(raw, out var elements) || elements == null)
        {
            KeepAside(key, raw, reader);
            return null;
        }
        bool odd = false;
        foreach (var e in elements)
        {
            if (e.ValueKind != System.Text.Json.JsonValueKind.String) { odd = true; continue; }
            string text = e.GetString()!;
            if (list.Contains(text)) { odd = true; continue; }
            list.Add(text);
        }
        if (odd) Log.Warning(reader + ": \"" + key + "\" held nulls, numbers or repeats; kept each text once");
        return list;
    }

    /// <summary>A saved plain record; null when missing or empty, and null after the raw text was kept aside when unreadable.</summary>
    public static T? ReadRecord<T>(string key, string reader) where T : class
    {
        string raw = Settings.GetString(key, "");
        if (string.IsNullOrWhiteSpace(raw)) return null;
        if (PlainJson.TryRead<T>(raw, out var value)) return value;
        KeepAside(key, raw, reader);
        return null;
    }
}
