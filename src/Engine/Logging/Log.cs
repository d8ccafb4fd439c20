/*
 * Funnels the public level methods into one private Write, which checks the enabled flag, picks a
 * sink and builds a LogEntry. Flag and sink are both looked up through GameHost.Current on each
 * call, so a change of host takes effect from the next line. With no host, the static flag and the
 * console sink held here are used.
 */
namespace KitchenDays.Engine;

/// <summary>The engine's logger: lines go to the running host's sink (standard error when no host runs).</summary>
public static class Log
{
    static readonly ILogSink s_fallback = new ConsoleLogSink();
    static bool s_enabledNoHost = true;

    /// <summary>When false, every line is dropped.</summary>
    public static bool enabled
    {
        get => GameHost.Current is { } h ? h.logEnabled : s_enabledNoHost;
        set
        {
            if (GameHost.Current is { } h) h.logEnabled = value;
            else s_enabledNoHost = value;
        }
    }

    static void Write(LogLevel level, object? message, EngineObject? context, Exception? e = null)
    {
        if (!enabled) return;
        var sink = GameHost.Current?.logSink ?? s_fallback;
        string? ctx = context is null ? null : SafeName(context);
        sink.Write(new LogEntry(level, message?.ToString() ?? "Null", ctx, e));
    }

    static string SafeName(EngineObject o)
    {
        // A name getter that throws must not make logging fail too, so the type name is used
        // instead.
        try { return o.name; } catch { return o.GetType().Name; }
    }

    public static void Info(object? message, EngineObject? context = null) => Write(LogLevel.Info, message, context);
    public static void Warning(object? message, EngineObject? context = null) => Write(LogLevel.Warning, message, context);
    public static void Error(object? message, EngineObject? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception e, EngineObject? context = null) =>
        Write(LogLevel.Exception, $"{e.GetType().Name}: {e.Message}", context, e);
}
