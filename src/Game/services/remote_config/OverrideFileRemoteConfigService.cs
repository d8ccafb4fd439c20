/*
 * Answers typed configuration reads from two text tables, the activated values first and the
 * defaults second. A fetch parses the override file into a third, waiting table, and reads don't
 * change until ActivateAsync moves that table into use, so the working order is defaults, fetch,
 * activate, read. Everything is stored as text and converted only by RemoteConfigValue, so
 * defaults and file values must be spelled in a form its getters can parse. One lock guards the
 * tables and the fetch status, and the tables are swapped whole rather than edited in place.
 */
using System.Globalization;
using System.Text.Json;

namespace KitchenDays.Game;

/// <summary>
/// Desktop stand-in for the remote-configuration service: a fetch reads the JSON object in
/// "remote_config.json" of the data folder (key to text, number or bool). No file means a successful fetch with
/// no remote values; an unreadable, oversized or malformed file is a failed fetch. Activation makes the last
/// fetched values the ones read.
/// </summary>
public sealed class OverrideFileRemoteConfigService : IRemoteConfigService
{
    public const string FileName = "remote_config.json";
    /// <summary>
    /// The limit is 262144 bytes; a file of exactly that size is still accepted.
    /// </summary>
    public const int MaxFileBytes = 256 * 1024;

    private readonly object gate = new();
    private readonly Func<string?> folder;
    private Dictionary<string, string> defaults = new();
    /// <summary>
    /// Null means nothing is waiting for activation. An empty dictionary is different: it is a
    /// successful fetch without values, and activating it clears the earlier remote values.
    /// </summary>
    private Dictionary<string, string>? fetched;
    private Dictionary<string, string> active = new();
    private RemoteConfigFetchStatus lastFetchStatus = RemoteConfigFetchStatus.Pending;
    private DateTime lastFetchTime;

    /// <param name="folder">The folder holding the override file; the data folder when not given.</param>
    public OverrideFileRemoteConfigService(Func<string?>? folder = null)
    {
        this.folder = folder ?? (() => Application.persistentDataPath);
    }

    public RemoteConfigFetchStatus LastFetchStatus { get { lock (gate) return lastFetchStatus; } }

    public DateTime LastFetchTime { get { lock (gate) return lastFetchTime; } }

    /// <summary>
    /// Replaces the whole default table, so keys from an earlier call that are missing here are
    /// lost.
    /// </summary>
    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> values)
    {
        var texts = new Dictionary<string, string>();
        // Bool has its own case because it isn't IFormattable and would otherwise become "True".
        // Numbers use the invariant culture: 0.5 must become "0.5", since a local "0,5" would make
        // DoubleValue throw.
        foreach (var (key, value) in values)
            texts[key] = value switch
            {
                bool b => b ? "true" : "false",
                IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
                _ => value?.ToString() ?? "",
            };
        lock (gate) defaults = texts;
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        // Stays null only when reading fails; a missing file gives an empty dictionary and so
        // counts as success.
        Dictionary<string, string>? values = null;
        try
        {
            // The file is read before the lock is taken, so slow disk access doesn't hold up
            // GetValue on other threads.
            values = ReadFile();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            Log.Warning("Remote config override file unreadable: " + e.Message);
        }

        lock (gate)
        {
            // The time is stamped before the outcome is checked, so failed fetches move it too.
            lastFetchTime = GameHost.Current != null ? Application.wallClock.LocalNow : DateTime.Now;
            if (values == null)
            {
                // Values from an earlier successful fetch stay in the waiting table and can still
                // be activated after this failure.
                lastFetchStatus = RemoteConfigFetchStatus.Failure;
                return Task.FromException(new InvalidDataException("remote config fetch failed"));
            }
            fetched = values;
            lastFetchStatus = RemoteConfigFetchStatus.Success;
        }
        return Task.CompletedTask;
    }

    public Task<bool> ActivateAsync()
    {
        lock (gate)
        {
            // False means no new fetch since the last activation; the active values stay as they
            // were.
            if (fetched == null) return Task.FromResult(false);
            active = fetched;
            fetched = null;
            return Task.FromResult(true);
        }
    }

    public RemoteConfigValue GetValue(string key)
    {
        lock (gate)
        {
            // A key that is present wins even when its text is empty, so "" in the file hides the
            // default.
            if (active.TryGetValue(key, out var remote)) return new RemoteConfigValue(remote, RemoteConfigValueSource.RemoteValue);
            if (defaults.TryGetValue(key, out var def)) return new RemoteConfigValue(def, RemoteConfigValueSource.DefaultValue);
            return new RemoteConfigValue("", RemoteConfigValueSource.StaticValue);
        }
    }

    private Dictionary<string, string> ReadFile()
    {
        var values = new Dictionary<string, string>();
        var dir = folder();
        if (string.IsNullOrEmpty(dir)) return values;
        var path = Path.Combine(dir, FileName);
        if (!File.Exists(path)) return values;

        var info = new FileInfo(path);
        // The size is checked before the bytes are loaded, so an oversized file is never read into
        // memory.
        if (info.Length > MaxFileBytes) throw new InvalidDataException("override file larger than " + MaxFileBytes + " bytes");

        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("override file is not a JSON object");
        foreach (var property in doc.RootElement.EnumerateObject())
        {
            switch (property.Value.ValueKind)
            {
                case JsonValueKind.String:
                    // Assigning through the indexer means that the last of several equal keys
                    // wins.
                    values[property.Name] = property.Value.GetString() ?? "";
                    break;
                // A JSON null leaves the key out, so reads fall back to the default.
                case JsonValueKind.Null:
                    break;
                default:
                    // Numbers and bools keep their JSON text; objects and arrays are typed records read as text.
                    values[property.Name] = property.Value.GetRawText();
                    break;
            }
        }
        return values;
    }
}
