namespace KitchenDays.Game;

/// <summary>Crash reporting: takes exception reports.</summary>
public interface ICrashReporter
{
    void LogException(Exception exception);
}
