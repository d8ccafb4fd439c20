namespace KitchenDays.Engine;

/// <summary>A clock tests move by hand; a host that drives it advances it by one 60 Hz frame per Tick.</summary>
public sealed class FakeClock(double start = 0) : IClock
{
    public double Now { get; private set; } = start;

    public void Advance(double seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds), "A monotonic clock does not go back");
        Now += seconds;
    }
}
