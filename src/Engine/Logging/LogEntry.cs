namespace KitchenDays.Engine;

/// <summary>One log line: level, text, the object it is about (if any) and the exception for exception lines.</summary>
public sealed record LogEntry(LogLevel level, string message, string? contextName, Exception? exception = null)
{
    public override string ToString() => contextName is null ? $"[{level}] {message}" : $"[{level}] {message} ({contextName})";
}
