namespace KitchenDays.Game;

/// <summary>Helpers for gesture tasks that need many gestures, where the base would switch input off after the first.</summary>
public static class GestureSteps
{
    /// <summary>Ready for the next gesture: progress and stroke count back to zero, input on.</summary>
    public static void Rearm(TaskModeByInput task)
    {
        task.process = 0;
        task.xMove = 0;
        task.yMove = 0;
        task.UpDownCounter = 0;
        task.canGetInput = true;
    }
}
