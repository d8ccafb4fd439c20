namespace KitchenDays.Engine;

/// <summary>
/// A local date and time for tests. When it follows a clock, it moves with it (so a test that runs frames also moves
/// the calendar); <see cref="Advance"/> and <see cref="Set"/> jump it by hand (a player changing the phone's date).
/// </summary>
public sealed class FakeWallClock : IWallClock
{
    readonly IClock? _follow;
    DateTime _base;
    double _baseClock;

    public FakeWallClock(DateTime start, IClock? follow = null)
    {
        _follow = follow;
        Set(start);
    }

    public DateTime LocalNow => _follow is null ? _base : _base.AddSeconds(_follow.Now - _baseClock);

    public void Set(DateTime now)
    {
        _base = DateTime.SpecifyKind(now, DateTimeKind.Local);
        _baseClock = _follow?.Now ?? 0;
    }

    public void Advance(TimeSpan by) => Set(LocalNow + by);
}
