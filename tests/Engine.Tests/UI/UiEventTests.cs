namespace KitchenDays.Engine.Tests.UI;

public class UiEventTests
{
    [Fact]
    public void Listeners_run_in_order_and_changes_during_a_call_wait_for_the_next()
    {
        var e = new UiEvent();
        var log = new List<string>();
        void X() => log.Add("x");
        void Y() => log.Add("y");
        void Late() => log.Add("late");
        e.AddListener(X);
        e.AddListener(() => { log.Add("adder"); e.AddListener(Late); e.RemoveListener(Y); });
        e.AddListener(Y);

        e.Invoke();
        Assert.Equal(["x", "adder", "y"], log);

        log.Clear();
        e.RemoveAllListeners();
        e.AddListener(X); e.AddListener(X);
        e.Invoke();
        Assert.Equal(["x", "x"], log);
        e.RemoveListener(X);
        Assert.Equal(0, e.listenerCount);
    }

    [Fact]
    public void Typed_event_passes_the_value()
    {
        var e = new UiEvent<int>();
        var seen = new List<int>();
        e.AddListener(seen.Add);
        e.Invoke(3);
        e.RemoveListener(seen.Add);
        e.Invoke(4);
        Assert.Equal([3], seen);
    }
}
