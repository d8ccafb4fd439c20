namespace KitchenDays.Game.Tests.Bot;

/// <summary>
/// How a player completes one family of task kinds with the pointer. The bot asks every play in turn, so a new
/// family adds its own file under Bot/Plays instead of growing a shared switch.
/// </summary>
interface ITaskPlay
{
    /// <summary>Queues the next moves for <paramref name="task"/> on the host's pointer; false when the kind is not this play's.</summary>
    bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task);
}

/// <summary>Every <see cref="ITaskPlay"/> in the test assembly, found once.</summary>
static class TaskPlays
{
    static readonly ITaskPlay[] all = typeof(ITaskPlay).Assembly.GetTypes()
        .Where(t => typeof(ITaskPlay).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false })
        .OrderBy(t => t.FullName, StringComparer.Ordinal)
        .Select(t => (ITaskPlay)Activator.CreateInstance(t)!)
        .ToArray();

    public static bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        foreach (var play in all)
            if (play.TryQueue(host, pointer, task)) return true;
        return false;
    }
}
