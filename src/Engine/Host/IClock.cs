namespace KitchenDays.Engine;

/// <summary>A monotonic clock in seconds; the host holds a real one or a fake one.</summary>
public interface IClock
{
    double Now { get; }
}
