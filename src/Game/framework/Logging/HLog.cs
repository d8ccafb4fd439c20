namespace KitchenDays.Game;

/// <summary>
/// The game's chatter log: it discards everything. Lines that must be seen go to the engine's <c>Log</c> directly.
/// </summary>
public static class HLog
{
    public static void Log(object mesage)
    {
    }

    public static void LogError(object mesage)
    {
    }
}
