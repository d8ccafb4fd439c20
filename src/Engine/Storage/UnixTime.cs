namespace KitchenDays.Engine;

/// <summary>Time stamps as whole seconds since 1970-01-01, held in 64 bits so they do not wrap in 2038.</summary>
public static class UnixTime
{
    static readonly DateTime s_epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>Whole seconds from 1970-01-01 00:00 to the given clock reading, taken as it stands (local stamps stay local).</summary>
    public static long Seconds(DateTime time) => (long)Math.Floor((DateTime.SpecifyKind(time, DateTimeKind.Unspecified) - s_epoch).TotalSeconds);

    /// <summary>Whole seconds since 1970 of the host's local wall clock.</summary>
    public static long NowLocal => Seconds(Application.wallClock.LocalNow);

    public static DateTime FromSeconds(long seconds) => s_epoch.AddSeconds(seconds);
}
