namespace KitchenDays.Game;

/// <summary>The guard on a designer's hold speed: a speed of zero or less would never finish, so it is logged and 1 is used.</summary>
static class HoldSpeed
{
    public static float Checked(ModeTask task, float speed)
    {
        if (speed > 0) return speed;
        Log.Warning(task.GetType().Name + ": " + task.name + " has speed " + speed + ", using 1", task);
        return 1;
    }
}
