namespace KitchenDays.Game;

/// <summary>
/// Keeps a saved value that could not be read aside under its key + "_unreadable" before anything rewrites the key,
/// so a damaged record can still be recovered by hand. The first kept copy stays: later damage never replaces it.
/// </summary>
public static class SavedValueRescue
{
    public const string Suffix = "_unreadable";

    public static string BackupKey(string key) => key + Suffix;

    public static void KeepAside(string key, string raw, string reason)
    {
        var backup = BackupKey(key);
        Log.Error("\"" + key + "\" " + reason + "; its text is kept under \"" + backup + "\"");
        if (Settings.HasKey(backup)) return;
        Settings.SetString(backup, raw);
    }
}
