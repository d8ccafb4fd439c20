namespace KitchenDays.Engine;

/// <summary>The local date and time, for stamps and cooldowns.</summary>
public interface IWallClock
{
    DateTime LocalNow { get; }
}
