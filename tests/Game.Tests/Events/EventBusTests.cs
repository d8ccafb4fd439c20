/*
 * Pins down the event bus's rules for call order, listener identity, payload type, changes during
 * a raise and failing listeners. A subscription goes into a scene half or a persistent half,
 * chosen by the bool passed to AddListener, and a raise goes through the scene half first. Tests
 * subscribe methods of a Listeners object, raise a payload and compare Heard with the expected
 * calls. The bus is shared through EventManager.Instance, so it is emptied before and after each
 * test.
 */
namespace KitchenDays.Game.Tests.Events;

/// <summary>The bus on its own, with plain listeners; scene and object lifetimes are in the scene tests.</summary>
public sealed class EventBusTests : IDisposable
{
    private readonly TestHost host = TestHost.Create();
    private readonly EventManager bus = EventManager.Instance;
    private readonly Listeners l = new();

    public EventBusTests() => bus.RemoveAllListeners();

    public void Dispose()
    {
        bus.RemoveAllListeners();
        host.Dispose();
    }

    /// <summary>
    /// Each call creates a new delegate, but delegates with the same target and method are equal,
    /// so "-X" can remove what "+S X" added. An unknown name falls through to l.Fails, so a typo in
    /// an added name makes the raise throw instead of passing unnoticed.
    /// </summary>
    private BaseEventManager.EventDelegate<Ping> D(string name) => name switch
    {
        "X" => l.X,
        "Y" => l.Y,
        "Z" => l.Z,
        _ => l.Fails,
    };

    /// <summary>A script of "+S name" (scene half), "+P name" (persistent half), "-name" (remove).</summary>
    public static TheoryData<string[], string[]> Scripts => new()
    {
        { new[] { "+S X", "+S Y", "+S Z" }, new[] { "X", "Y", "Z" } },
        { new[] { "+S X", "+S Y", "+S Z", "-Y", "+S Y" }, new[] { "X", "Z", "Y" } },
        { new[] { "+S X", "+S X" }, new[] { "X" } },
        { new[] { "+P X", "+P X" }, new[] { "X" } },
        // Persistent listeners are called after all scene ones, whatever the subscription order.
        { new[] { "+P X", "+S Y", "+P Z", "+S X" }, new[] { "Y", "X", "X", "Z" } },
        { new[] { "+S X", "+P X", "-X" }, new string[0] },
        { new[] { "-X", "+S Y", "-Z" }, new[] { "Y" } },
        { new[] { "+S X", "-X", "-X", "+S X" }, new[] { "X" } },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Listeners_are_called_in_half_then_subscription_order(string[] script, string[] expected)
    {
        foreach (var step in script)
        {
            // The slices cut off the prefix: "+S X"[3..] and "-X"[1..] both give "X". A step that
            // starts with neither "+S" nor "+P" is taken as a removal.
            if (step.StartsWith("+S")) bus.AddListener(D(step[3..]));
            else if (step.StartsWith("+P")) bus.AddListener(D(step[3..]), true);
            else bus.RemoveListener(D(step[1..]));
        }

        // For "+P X", "+S Y", "+P Z", "+S X" the scene half holds Y, X and the persistent half X,
        // Z, so Heard is Y, X, X, Z. X appears twice because duplicates are dropped within a half,
        // not across the two.
        bus.TriggerEvent(new Ping());
        Assert.Equal(expected, l.Heard);
    }

    [Fact]
    public void Listener_identity_is_owner_and_method()
    {
        // Same method on a second instance: removing other.X must leave l.X registered.
        var other = new Listeners();
        bus.AddListener<Ping>(l.X);
        bus.AddListener<Ping>(other.X);

        Assert.True(bus.IsListenerRegistered<Ping>(l.X));
        bus.RemoveListener<Ping>(other.X);
        Assert.True(bus.IsListenerRegistered<Ping>(l.X));
        Assert.False(bus.IsListenerRegistered<Ping>(other.X));

        bus.TriggerEvent(new Ping());
        Assert.Equal(new[] { "X" }, l.Heard);
        Assert.Empty(other.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Registration_is_seen_in_either_half(bool persistent)
    {
        bus.AddListener<Ping>(l.X, persistent);
        Assert.True(bus.IsListenerRegistered<Ping>(l.X));
        // RemoveListener is not told which half to use, so it has to look in both.
        bus.RemoveListener<Ping>(l.X);
        Assert.False(bus.IsListenerRegistered<Ping>(l.X));
    }

    [Fact]
    public void Only_the_exact_payload_class_is_heard()
    {
        bus.AddListener<Ping>(l.X);
        bus.AddListener<Pong>(l.OnPong);

        // A DerivedPing is also a Ping, yet the listener stays silent: lookup goes by the
        // payload's exact class, not by its base classes.
        bus.TriggerEvent(new DerivedPing());
        Assert.Empty(l.Heard);

        bus.TriggerEvent(new Pong());
        bus.TriggerEvent(new Ping());
        Assert.Equal(new[] { "Pong", "X" }, l.Heard);
    }

    [Fact]
    public void Payload_reaches_the_listener_and_a_raise_without_listeners_does_nothing()
    {
        var seen = 0;
        BaseEventManager.EventDelegate<Ping> read = p => seen = p.Value;
        bus.AddListener(read);
        // Nothing listens for Pong, so this must neither throw nor touch seen, which goes from 0
        // to 7 on the next raise.
        bus.TriggerEvent(new Pong());
        bus.TriggerEvent(new Ping { Value = 7 });
        Assert.Equal(7, seen);
    }

    [Fact]
    public void A_raise_walks_the_chain_it_started_with()
    {
        // Y adds Z and removes X during the raise: Z is heard next time; the removed X was already called.
        l.During = who =>
        {
            if (who != "Y") return;
            bus.AddListener<Ping>(l.Z);
            bus.RemoveListener<Ping>(l.X);
        };
        // Y is subscribed before X, so X is still ahead in the chain when Y removes it, and it is
        // heard in this raise all the same.
        bus.AddListener<Ping>(l.Y);
        bus.AddListener<Ping>(l.X);

        bus.TriggerEvent(new Ping());
        Assert.Equal(new[] { "Y", "X" }, l.Heard);

        l.Heard.Clear();
        l.During = null;
        bus.TriggerEvent(new Ping());
        Assert.Equal(new[] { "Y", "Z" }, l.Heard);
    }

    [Fact]
    public void A_scene_listener_changing_the_persistent_half_takes_effect_in_the_same_raise()
    {
        // Unlike a change within the half being walked, this one counts at once: the persistent
        // half is read only after the scene half has finished, so Z is already in it.
        l.During = who => { if (who == "X") bus.AddListener<Ping>(l.Z, true); };
        bus.AddListener<Ping>(l.X);

        bus.TriggerEvent(new Ping());
        Assert.Equal(new[] { "X", "Z" }, l.Heard);
    }

    [Fact]
    public void A_failing_listener_stops_the_raise_reaches_the_raiser_and_is_logged()
    {
        bus.AddListener<Ping>(l.X);
        bus.AddListener<Ping>(l.Fails);
        bus.AddListener<Ping>(l.Y);
        // Placed in the persistent half to show that a failure in the scene half stops that half
        // too, not just the rest of its own.
        bus.AddListener<Ping>(l.Z, true);

        var e = Assert.Throws<InvalidOperationException>(() => bus.TriggerEvent(new Ping()));

        Assert.Equal("listener broke", e.Message);
        Assert.Equal(new[] { "X", "Fails" }, l.Heard);
        // The exception reaches the raiser unchanged, so the failing method and the payload class
        // are named in the log line instead.
        Assert.Contains(host.Logs.Of(LogLevel.Error), line => line.message.Contains("Listeners.Fails") && line.message.Contains("Ping"));
    }

    [Fact]
    public void Raising_needs_a_payload()
    {
        Assert.Throws<ArgumentNullException>(() => bus.TriggerEvent(null!));
    }

    [Fact]
    public void Remove_all_empties_both_halves()
    {
        bus.AddListener<Ping>(l.X);
        bus.AddListener<Ping>(l.Y, true);
        bus.RemoveAllListeners();

        bus.TriggerEvent(new Ping());
        Assert.Empty(l.Heard);
        Assert.False(bus.IsListenerRegistered<Ping>(l.Y));
    }

    [Fact]
    public void The_destroy_action_takes_the_listener_off_both_halves()
    {
        Action? onDestroy = null;
        // AddListener stores a removal callback in the caller's variable, which starts as null.
        // The second subscription is made without it, yet the callback must remove that one too.
        bus.AddListener<Ping>(l.X, ref onDestroy);
        bus.AddListener<Ping>(l.X, true);
        Assert.NotNull(onDestroy);

        onDestroy!();
        bus.TriggerEvent(new Ping());
        Assert.Empty(l.Heard);
    }

    [Fact]
    public void Scene_unload_empties_only_the_scene_half()
    {
        bus.AddListener<Ping>(l.X);
        bus.AddListener<Ping>(l.Y, true);

        // Calls the handler directly instead of unloading a real scene; it must work without using
        // its argument, which is null here.
        bus.SceneUnLoaded(null!);
        bus.TriggerEvent(new Ping());
        Assert.Equal(new[] { "Y" }, l.Heard);
    }
}
