namespace KitchenDays.Engine;

/// <summary>Where log lines go (console, file, or a capture list in tests).</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
