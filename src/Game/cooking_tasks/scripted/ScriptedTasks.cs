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
        CompleteWhenLive(task);
        return true;
    }

    /// <summary>
    /// Completes the task now when it is live, else as soon as it goes live. A scripted source (a motion, an
    /// animation event) may finish before the start delay has passed; dropping that completion would lock the day.
    /// </summary>
    public static void CompleteWhenLive(ModeTask task)
    {
        if (task.IsCompleted) return;
        if (task.canComplete)
        {
            task.CompleteTask();
            return;
        }
        Action? once = null;
        once = () =>
        {
            task.OnStart -= once;
            task.CompleteTask();
        };
        task.OnStart += once;
    }

    /// <summary>The object a carry task moves: its own reference, else the ingredient the player chose last.</summary>
    public static Transform? MovedObject(Transform? own)
    {
        if (own != null) return own;
        var chosen = ModeManager.Instance?.CurrentIngredient;
        return chosen != null ? chosen.transform : null;
    }
}
