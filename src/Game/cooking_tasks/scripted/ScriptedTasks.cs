namespace KitchenDays.Game;

/// <summary>Shared guards of the tasks that play a fixed motion instead of reading input.</summary>
static class ScriptedTasks
{
    /// <summary>
    /// True when <paramref name="reference"/> is missing: logged, and the task completes so the day moves on. A throw
    /// inside the start action would only end that action and leave the task live for ever.
    /// </summary>
    public static bool Missing(ModeTask task, object? reference, string what)
    {
        if (reference != null) return false;
        Log.Error(task.GetType().Name + ": " + task.name + " has no " + what + ", completing without a motion", task);
        task.CompleteTask();
        return true;
    }

    /// <summary>The object a carry task moves: its own reference, else the ingredient the player chose last.</summary>
    public static Transform? MovedObject(Transform? own)
    {
        if (own != null) return own;
        var chosen = ModeManager.Instance?.CurrentIngredient;
        return chosen != null ? chosen.transform : null;
    }
}
