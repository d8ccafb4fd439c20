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
    readonly HashSet<string> _reportedFailures = new();
    int _skipFrames;

    public string path { get; }
    public string backupPath => path + ".bak";
    public bool dirty { get; private set; }

    /// <summary>Where the last load came from: "file", "backup" or "empty".</summary>
    public string loadedFrom { get; private set; } = "empty";

    /// <summary>Test hook: called at each step of a flush ("written", "replaced"); throwing simulates a crash there.</summary>
    internal Action<string>? flushStage;

    /// <summary>Where write failures are told; null is standard error.</summary>
    internal TextWriter? errorOutput;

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
            ReportOnStandardError(e);
            _failedLastFlush = true;
            return false;
        }
    }

    /// <summary>
    /// Lost saves must never be silent, even when the game has switched its log off (the ads facade does): each kind
    /// of write failure is told once on standard error.
    /// </summary>
    void ReportOnStandardError(Exception e)
    {
        if (!_reportedFailures.Add(e.GetType().Name)) return;
        try { (errorOutput ?? Console.Error).WriteLine($"Kitchen Days: progress could not be saved to {path}: {e.Message}"); }
        catch (IOException) { }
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
        foreach (var tmp in SafeFile.LeftoverTemps(path)) TryDelete(tmp);
        bool mainExists = File.Exists(path);
        if (mainExists && TryRead(path, out var values, out var bad))
        {
            Adopt(values, "file");
            if (bad.Count > 0) KeepDamaged(path, bad);
            return;
        }
        bool backupExists = File.Exists(backupPath);
        if (backupExists && TryRead(backupPath, out values, out bad))
        {
            if (mainExists)
            {
                var aside = MoveAside(path);
                Log.Warning($"Settings file was unreadable; restored from backup (bad file kept as {aside})");
            }
            Adopt(values, "backup");
            if (bad.Count > 0) KeepDamaged(backupPath, bad);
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

    /// <summary>
    /// Some entries could not be read: each is logged, a copy of the raw file is kept aside, and the store is marked
    /// dirty so the next flush writes the good entries back clean (and the damage is kept aside only once).
    /// </summary>
    void KeepDamaged(string file, List<string> bad)
    {
        var copy = CopyAside(file);
        foreach (var why in bad) Log.Warning($"Settings: skipped an unreadable entry ({why}); the raw file is kept as {copy}");
        dirty = true;
    }

    /// <summary>
    /// Reads a store file. False when the file as a whole is not a store (not JSON, no entry list): then nothing in it
    /// can be trusted. Otherwise each entry stands alone: a damaged one lands in <paramref name="bad"/> and costs only itself.
    /// </summary>
    static bool TryRead(string file, out Dictionary<string, object> values, out List<string> bad)
    {
        values = new(StringComparer.Ordinal);
        bad = new();
        byte[] bytes;
        try { bytes = File.ReadAllBytes(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
        return TryParse(bytes, values, bad);
    }

    /// <summary>The file's bytes into <paramref name="values"/>; see <see cref="TryRead"/>.</summary>
    internal static bool TryParse(byte[] bytes, Dictionary<string, object> values, List<string> bad)
    {
        try
        {
            var json = bytes.AsMemory();
            if (bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF) json = json[3..];
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("entries", out var entries) || entries.ValueKind != JsonValueKind.Array)
                return false;
            int index = 0;
            foreach (var e in entries.EnumerateArray())
            {
                string? key = null;
                try
                {
                    if (ReadEntry(e, out key, out var value, out var why)) values[key!] = value;
                    else bad.Add($"entry {index}{(key is null ? "" : $" \"{key}\"")}: {why}");
                }
                catch (InvalidOperationException x)
                {
                    // Text that is not valid UTF-16 (a lone surrogate escape) cannot become a string.
                    bad.Add($"entry {index}: {x.Message}");
                }
                index++;
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static bool ReadEntry(JsonElement e, out string? key, out object value, out string why)
    {
        key = null;
        value = "";
        if (e.ValueKind != JsonValueKind.Object) { why = "not an object"; return false; }
        if (!e.TryGetProperty("k", out var k) || k.ValueKind != JsonValueKind.String) { why = "no key"; return false; }
        key = k.GetString()!;
        if (!e.TryGetProperty("t", out var t) || t.ValueKind != JsonValueKind.String) { why = "no type"; return false; }
        if (!e.TryGetProperty("v", out var v)) { why = "no value"; return false; }
        switch (t.GetString())
        {
            case "int":
                if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i)) { value = i; why = ""; return true; }
                why = "not a 32-bit integer";
                return false;
            case "float":
                if (v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var f) && float.IsFinite(f)) { value = f; why = ""; return true; }
                // Non-finite floats are stored as text ("NaN", "Infinity").
                if (v.ValueKind == JsonValueKind.String && float.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out f))
                { value = f; why = ""; return true; }
                why = "not a float";
                return false;
            case "string":
                if (v.ValueKind == JsonValueKind.String) { value = v.GetString()!; why = ""; return true; }
                why = "not a string";
                return false;
            default:
                why = $"unknown type \"{t.GetString()}\"";
                return false;
        }
    }

    static string CopyAside(string file)
    {
        var target = AsideName(file);
        try { File.Copy(file, target); }
        catch (Exception e) { Log.Error($"Could not keep a copy of {file}: {e.Message}"); }
        return target;
    }

    static string AsideName(string file)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{file}.corrupt-{stamp}";
        for (int n = 1; File.Exists(target); n++) target = $"{file}.corrupt-{stamp}-{n}";
        return target;
    }

    static string MoveAside(string file)
    {
        var target = AsideName(file);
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
