/*
 * Checks how often two touch relays call their listeners when a pointer taps them. Each test hosts
 * a canvas with one control, attaches a counting listener, issues taps, then runs frames before
 * asserting on the count.
 */
namespace KitchenDays.Game.Tests.UIHelpers;

public class TouchRelayTests
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Touch_relays_fire_on_every_press_or_once(bool oneTouch, int expected)
    {
        // Declared with using so the host is disposed even when the assertion fails.
        using var host = ScreenKit.Host();
        var c = ScreenKit.Canvas("c");
        int count = 0;
        if (oneTouch) ScreenKit.Control<UIButtonOneTouch>(c.transform, "t", 0, 0, 100, 100).OnTouch.AddListener(() => count++);
        else ScreenKit.Control<UIToucher>(c.transform, "t", 0, 0, 100, 100).OnTouch.AddListener(() => count++);
        var p = host.pointer!;
        p.Tap(new Vector2(50, 50));
        p.Wait(2);
        p.Tap(new Vector2(50, 50));
        // Two taps give count 2 for UIToucher, but 1 for UIButtonOneTouch, whose second tap must
        // add nothing.
        host.RunFrames(8);
        Assert.Equal(expected, count);
    }

    [Fact]
    public void Clearing_a_toucher_silences_it()
    {
        using var host = ScreenKit.Host();
        var c = ScreenKit.Canvas("c");
        var toucher = ScreenKit.Control<UIToucher>(c.transform, "t", 0, 0, 100, 100);
        int count = 0;
        toucher.OnTouch.AddListener(() => count++);
        // Must follow AddListener; clearing first would leave the lambda attached, and the test
        // would prove nothing.
        toucher.ClearListeners();
        host.pointer!.Tap(new Vector2(50, 50));
        host.RunFrames(3);
        Assert.Equal(0, count);
    }

    sealed class Counter : Behaviour
    {
        public int hits;
        public void Hit() => hits++;
    }

    [Fact]
    public void A_one_touch_relay_forgets_its_bound_calls_too()
    {
        using var host = ScreenKit.Host();
        var c = ScreenKit.Canvas("c");
        var relay = ScreenKit.Control<UIButtonOneTouch>(c.transform, "t", 0, 0, 100, 100);
        var counter = relay.gameObject.AddComponent<Counter>();
        // Binds by target and method name instead of a lambda, so this covers persistent listeners
        // separately from AddListener ones.
        relay.OnTouch.AddPersistentListener(counter, nameof(Counter.Hit));
        var p = host.pointer!;
        p.Tap(new Vector2(50, 50));
        p.Wait(2);
        p.Tap(new Vector2(50, 50));
        host.RunFrames(8);
        Assert.Equal(1, counter.hits);
    }
}
