using System.Globalization;
using System.Text.Json;

namespace KitchenDays.Engine;

/// <summary>
/// The key-value store behind <see cref="Settings"/>: ints, floats and strings in one JSON file in the data folder.
/// Writes mark the store dirty; <see cref="Flush"/> (end of frame, quit, Save) writes a temp file, flushes it to disk
/// and swaps it in, keeping the previous file as ".bak". An unreadable file falls back to ".bak"; a bad file is moved
/// aside (never overwritten) so nothing the player had is destroyed.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";

    readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    readonly Lock _gate = new();
    bool _failedLastFlush;
    int _skipFrames;

    public string path { get; }
    public string backupPath => path + ".bak";
    public bool dirty { get; private set; }

    /// <summary>Where the last load came from: "file", "backup" or "empty".</summary>
    public string loadedFrom { get; private set; } = "empty";

    /// <summary>Test hook: called at each step of a flush ("written", "replaced"); throwing simulates a crash there.</summary>
    internal Action<string>? flushStage;

    public SettingsStore(string dataFolder)
    {
        path = Path.Combine(dataFolder, FileName);
        Load();
    }

    // ---- values ---------------------------------------------------------------------------------------------

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate) return key is not null && _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (_gate) return key is not null && _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (_gate) return key is not null && _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    }

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value ?? "");

    void Set(string key, object value)
    {
        if (key is null) { Log.Error("Settings: a key must not be null"); return; }
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
            _values[key] = value;
            dirty = true;
        }
    }

    public bool HasKey(string key)
    {
        lock (_gate) return key is not null && _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        lock (_gate) if (key is not null && _values.Remove(key)) dirty = true;
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            if (_values.Count == 0) return;
            _values.Clear();
            dirty = true;
        }
    }

    public IReadOnlyCollection<string> keys
    {
        get { lock (_gate) return _values.Keys.ToArray(); }
    }

    // ---- file -----------------------------------------------------------------------------------------------

    /// <summary>
    /// The end-of-frame flush: like <see cref="Flush"/>, but once writes fail twice in a row it waits a second of
    /// frames between tries, so an unwritable folder does not cost a failing write every frame.
    /// </summary>
    public void FlushIfDue()
    {
        if (!dirty) return;
        if (_skipFrames > 0) { _skipFrames--; return; }
        bool failedBefore = _failedLastFlush;
        if (!Flush() && failedBefore) _skipFrames = 60;
    }

    /// <summary>Writes the store if anything changed. IO failures are logged (once until a flush works) and the store stays dirty.</summary>
    public bool Flush()
    {
        byte[] bytes;
        lock (_gate)
        {
            if (!dirty) return true;
            bytes = Serialize();
            dirty = false;
        }
        try
        {
            SafeFile.WriteAtomically(path, bytes, backupPath, flushStage);
            _failedLastFlush = false;
            _skipFrames = 0;
            return true;
        }
        catch (Exception e)
        {
            lock (_gate) dirty = true;
            if (!_failedLastFlush) Log.Error($"Settings could not be saved to {path}: {e.Message}");
            _failedLastFlush = true;
            return false;
        }
    }

    byte[] Serialize()
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("format", 1);
            w.WriteStartArray("entries");
            foreach (var (k, v) in _values)
            {
                w.WriteStartObject();
                w.WriteString("k", k);
                switch (v)
                {
                    case int i: w.WriteString("t", "int"); w.WriteNumber("v", i); break;
                    case float f:
                        w.WriteString("t", "float");
                        if (float.IsFinite(f)) w.WriteNumber("v", f);
                        else w.WriteString("v", f.ToString(CultureInfo.InvariantCulture));
                        break;
                    default: w.WriteString("t", "string"); w.WriteString("v", (string)v); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    void Load()
    {
        // A temp file is a flush that never finished: the real file or its backup is the truth.
        TryDelete(path + ".tmp");
        bool mainExists = File.Exists(path);
        if (mainExists && TryRead(path, out var values))
        {
            Adopt(values, "file");
            return;
        }
        bool backupExists = File.Exists(backupPath);
        if (backupExists && TryRead(backupPath, out values))
        {
            if (mainExists)
            {
                var aside = MoveAside(path);
                Log.Warning($"Settings file was unreadable; restored from backup (bad file kept as {aside})");
            }
            Adopt(values, "backup");
            dirty = true;
            return;
        }
        if (mainExists)
        {
            var aside = MoveAside(path);
            Log.Error($"Settings file was unreadable and no good backup exists; starting empty (bad file kept as {aside})");
        }
        if (backupExists)
        {
            var aside = MoveAside(backupPath);
            Log.Error($"Settings backup was unreadable (kept as {aside})");
        }
        loadedFrom = "empty";
    }

    void Adopt(Dictionary<string, object> values, string from)
    {
        foreach (var (k, v) in values) _values[k] = v;
        loadedFrom = from;
    }

    static bool TryRead(string file, out Dictionary<string, object> values)
    {
        values = new(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("entries", out var entries) || entries.ValueKind != JsonValueKind.Array)
                return false;
            foreach (var e in entries.EnumerateArray())
            {
                var key = e.GetProperty("k").GetString();
                if (key is null) continue;
                var type = e.GetProperty("t").GetString();
                var v = e.GetProperty("v");
                switch (type)
                {
                    case "int": values[key] = v.GetInt32(); break;
                    case "float":
                        values[key] = v.ValueKind == JsonValueKind.String
                            ? float.Parse(v.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture)
                            : v.GetSingle();
                        break;
                    case "string": values[key] = v.GetString() ?? ""; break;
                    default: return false;
                }
            }
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or KeyNotFoundException or FormatException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static string MoveAside(string file)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{file}.corrupt-{stamp}";
        for (int n = 1; File.Exists(target); n++) target = $"{file}.corrupt-{stamp}-{n}";
        try { File.Move(file, target); }
        catch (Exception e) { Log.Error($"Could not move aside {file}: {e.Message}"); }
        return target;
    }

    static void TryDelete(string file)
    {
        try { if (File.Exists(file)) File.Delete(file); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
