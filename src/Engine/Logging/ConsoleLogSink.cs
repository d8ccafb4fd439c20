/*
 * Prints an entry under a per-instance lock, adding the exception's full text below the line when
 * present.
 */
namespace KitchenDays.Engine;

/// <summary>Writes log lines to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    readonly Lock _gate = new();

    public void Write(LogEntry entry)
    {
        lock (_gate) Console.Error.WriteLine(entry.exception is null ? entry.ToString() : $"{entry}\n{entry.exception}");
    }
}
