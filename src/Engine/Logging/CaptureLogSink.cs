namespace KitchenDays.Engine;

/// <summary>Keeps every log line in memory, for tests to assert on.</summary>
public sealed class CaptureLogSink : ILogSink
{
    readonly Lock _gate = new();
    readonly List<LogEntry> _entries = new();

    public void Write(LogEntry entry)
    {
        lock (_gate) _entries.Add(entry);
    }

    public IReadOnlyList<LogEntry> entries
    {
        get { lock (_gate) return _entries.ToArray(); }
    }

    public IEnumerable<LogEntry> Of(LogLevel level) => entries.Where(e => e.level == level);

    /// <summary>True when a line of that level holds <paramref name="text"/>.</summary>
    public bool Contains(LogLevel level, string text) => entries.Any(e => e.level == level && e.message.Contains(text, StringComparison.Ordinal));

    /// <summary>True when any line holds <paramref name="text"/>.</summary>
    public bool Contains(string text) => entries.Any(e => e.message.Contains(text, StringComparison.Ordinal));

    public void Clear()
    {
        lock (_gate) _entries.Clear();
    }
}
