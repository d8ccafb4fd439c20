/*
 * Checks how event bus subscriptions end when components are destroyed, scenes change or a test
 * host is replaced. A typical test declares scenes on the host, loads one, advances a frame,
 * raises Ping and reads the static Heard lists of the listener components. The bus and those lists
 * are shared between tests, so the constructor empties them first.
 */
namespace KitchenDays.Game.Tests.Events;

public sealed class EventBusSceneTests : IDisposable
{
    private readonly TestHost host = TestHost.Create();
    private readonly EventManager bus = EventManager.Instance;

    public EventBusSceneTests()
    {
        bus.RemoveAllListeners();
        TiedListener.Heard.Clear();
        LooseListener.Heard.Clear();
        PersistentListener.Heard.Clear();
    }

    public void Dispose()
    {
        host.Dispose();
        // Persistent listeners that belong to no component outlive the host, so the bus has to be
        // emptied as well or they would hear the next test's events.
        bus.RemoveAllListeners();
    }

    [Fact]
    public void Destroying_a_tied_listener_takes_it_off_the_bus()
    {
        host.Scene("Play", s => { s.Add<TiedListener>("a"); s.Add<TiedListener>("b"); });
        host.Load("Play");
        // The listeners subscribe in Start, so a frame is run before the test relies on them.
        host.Frame();
        var a = EngineObject.FindObjectsOfType<TiedListener>().Single(l => l.name == "a");

        EngineObject.Destroy(a.gameObject);
        // Destroy takes effect at the end of a frame, so the checks must wait for one.
        host.Frame();

        Assert.False(bus.IsListenerRegistered<Ping>(a.OnPing));
        bus.TriggerEvent(new Ping());
        Assert.Equal(new[] { "b" }, TiedListener.Heard);
    }

    [Fact]
    public void A_listener_destroyed_earlier_in_the_same_raise_is_not_called()
    {
        host.Scene("Play", s => s.Object("victim"));
        host.Load("Play");
        var victim = GameObject.Find("victim")!.AddComponent<PlainListener>();
        // The constructor does not clear this list, so the test does.
        PlainListener.Heard.Clear();
        // Subscribed first, so it runs before the victim's listener. DestroyImmediate is needed
        // because a plain Destroy would leave the victim alive until after the raise.
        bus.AddListener<Ping>(_ => EngineObject.DestroyImmediate(victim.gameObject));
        bus.AddListener<Ping>(victim.OnPing);

        bus.TriggerEvent(new Ping());
        Assert.Empty(PlainListener.Heard);
    }

    [Fact]
    public void A_listener_whose_owner_is_gone_is_skipped_even_if_it_never_left()
    {
        host.Scene("Play", s => { s.Add<LooseListener>("gone"); s.Add<LooseListener>("kept"); });
        host.Load("Play");
        host.Frame();
        var gone = GameObject.Find("gone")!;
        var listener = gone.GetComponent<LooseListener>()!;

        EngineObject.Destroy(gone);
        host.Frame();
        // The entry is still on the bus here, so the missing "gone" below comes from the raise
        // skipping it, not from a removal.
        Assert.True(bus.IsListenerRegistered<Ping>(listener.OnPing));

        bus.TriggerEvent(new Ping());
        Assert.Equal(new[] { "kept" }, LooseListener.Heard);
    }

    [Fact]
    public void A_scene_change_clears_scene_listeners_and_keeps_persistent_ones()
    {
        host.Scene("Home", s => { s.Add<PersistentListener>("sound"); s.Add<LooseListener>("home"); });
        host.Scene("Play", s => s.Add<LooseListener>("play"));
        host.Load("Home");
        host.Frame();
        bus.TriggerEvent(new Ping());

        host.Load("Play");
        host.Frame();
        // "home" left with its scene, so this raise adds only "play" and a second "sound".
        bus.TriggerEvent(new Ping());

        Assert.Equal(new[] { "home", "play" }, LooseListener.Heard);
        Assert.Equal(new[] { "sound", "sound" }, PersistentListener.Heard);
    }

    [Fact]
    public void A_tied_listener_of_a_persistent_object_also_leaves_after_the_scene_half_was_emptied()
    {
        host.Scene("Home", s => s.Add<TiedListener>("tied"));
        host.Scene("Play", s => s.Object("floor"));
        host.Load("Home");
        host.Frame();
        var tied = GameObject.Find("tied")!;
        EngineObject.DontDestroyOnLoad(tied);
        var listener = tied.GetComponent<TiedListener>()!;

        host.Load("Play");
        // Loading Play emptied the scene half, which held the subscription made in Start, so the
        // listener is now put in the persistent half. The destroy action set up in Start has to
        // find it there.
        bus.AddListener<Ping>(listener.OnPing, true);
        EngineObject.Destroy(tied);
        host.Frame();

        Assert.False(bus.IsListenerRegistered<Ping>(listener.OnPing));
    }

    [Fact]
    public void Disable_action_runs_on_every_disable()
    {
        host.Scene("Play", s => s.Add<DisableCounter>("c"));
        host.Load("Play");
        var counter = GameObject.Find("c")!.GetComponent<DisableCounter>()!;

        counter.enabled = false;
        // Enabling again adds nothing to the count, but lets the deactivation below disable the
        // component a second time, giving 2.
        counter.enabled = true;
        counter.gameObject.SetActive(false);
        Assert.Equal(2, counter.Disabled);
    }

    [Fact]
    public void A_new_host_starts_with_no_scene_listeners_and_no_persistent_listeners_of_gone_objects()
    {
        host.Scene("Home", s => { s.Add<PersistentListener>("sound"); s.Add<LooseListener>("home"); });
        host.Load("Home");
        host.Frame();
        var sound = GameObject.Find("sound")!.GetComponent<PersistentListener>()!;
        var loose = GameObject.Find("home")!.GetComponent<LooseListener>()!;
        var plain = new Listeners();
        bus.AddListener<Ping>(plain.X, true);
        // The class's own Dispose runs after the test and disposes this host again, so
        // TestHost.Dispose must accept a second call.
        host.Dispose();

        using var next = TestHost.Create();
        next.Scene("Empty", s => s.Object("floor"));
        next.Load("Empty");

        Assert.False(EventManager.Instance.IsListenerRegistered<Ping>(sound.OnPing));
        Assert.False(EventManager.Instance.IsListenerRegistered<Ping>(loose.OnPing));
        // A listener that is not a component's stays for the process.
        Assert.True(EventManager.Instance.IsListenerRegistered<Ping>(plain.X));
        EventManager.Instance.TriggerEvent(new Ping());
        Assert.Equal(new[] { "X" }, plain.Heard);
    }
}
