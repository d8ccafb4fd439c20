/*
 * Checks how the singleton bases find, create, keep and drop their instance across scene loads,
 * duplicate copies and a change of host. A test registers named scenes on its own host, loads
 * them, runs frames where a start step or a delayed removal has to happen, and then compares the
 * instance, the scene's objects and the journal. The journal, the early reader's fields and the
 * event listeners are reached through statics, so the constructor resets them once the host
 * exists, and the listeners are dropped again after the host is disposed.
 */
namespace KitchenDays.Game.Tests.Framework;

public sealed class SingletonTests : IDisposable
{
    private readonly TestHost host = TestHost.Create();

    public SingletonTests()
    {
        Journal.Lines.Clear();
        EarlyReader.Seen = null;
        EarlyReader.SeenGame = null;
        EarlyReader.ReadGame = false;
        EventManager.Instance.RemoveAllListeners();
    }

    public void Dispose()
    {
        // One test disposes the host in its own body, so this can be the second call on the same
        // host and has to be harmless then.
        host.Dispose();
        EventManager.Instance.RemoveAllListeners();
    }

    [Fact]
    public void A_second_persistent_copy_removes_itself_before_any_hook()
    {
        // A is added first and so registers first; B then wakes to find the place taken. If B's
        // hooks ran too, the journal would hold lines for B as well.
        host.Scene("First", s => { s.Add<PersistentManager>("A"); s.Add<PersistentManager>("B"); });
        host.Load("First");
        host.Frame(2);

        Assert.Equal(new[] { "PostAwake:A", "PostStart:A" }, Journal.Lines);
        Assert.Equal("A", PersistentManager.Instance!.name);
        Assert.Null(GameObject.Find("B"));
    }

    [Fact]
    public void Every_after_awake_hook_of_a_scene_runs_before_any_after_start_hook()
    {
        host.Scene("First", s =>
        {
            s.Add<PersistentManager>("sound");
            s.Object("menu").AddComponent<OtherPersistentManager>();
        });
        host.Load("First");
        host.Frame();

        // Both awake lines come before the first start line, so a PostStart hook can rely on the
        // other managers of its scene having finished PostAwake.
        Assert.Equal(new[] { "PostAwake:sound", "PostAwake:menu", "PostStart:sound", "PostStart:menu" }, Journal.Lines);
    }

    [Fact]
    public void Returning_to_a_scene_with_a_copy_keeps_the_first_manager_and_its_state()
    {
        host.Scene("Home", s => s.Add<PersistentManager>("Home copy"));
        host.Scene("Play", s => s.Object("floor"));
        host.Load("Home");
        var first = PersistentManager.Instance!;
        first.SavedValue = 42;

        host.Load("Play");
        Assert.True(first == PersistentManager.Instance);
        // This builds a second "Home copy" while the first is still alive, which is the duplicate
        // the asserts below look for.
        host.Load("Home");
        host.Frame();

        Assert.True(first == PersistentManager.Instance);
        // The value lives on the instance, so it would read 0 if the new copy had taken over.
        Assert.Equal(42, PersistentManager.Instance!.SavedValue);
        Assert.Single(FindObjects<PersistentManager>());
        // Only the first copy ever ran its hooks and subscribed.
        Assert.Equal(new[] { "PostAwake:Home copy", "PostStart:Home copy" }, Journal.Lines);
        EventManager.Instance.TriggerEvent(new Ping());
        Assert.Equal(1, first.Heard);
    }

    [Fact]
    public void A_manager_read_before_its_awake_step_is_found_and_keeps_its_registration()
    {
        // The reader is added first, so it asks for the manager while that object exists but has
        // not woken. The getter must find it in the scene, and the manager's own awake step must
        // then recognise itself as the registered one instead of leaving as a duplicate.
        host.Scene("First", s => { s.Add<EarlyReader>("reader"); s.Add<PersistentManager>("manager"); });
        host.Load("First");
        host.Frame();

        Assert.NotNull(EarlyReader.Seen);
        Assert.Equal("manager", EarlyReader.Seen!.name);
        Assert.True(EarlyReader.Seen == PersistentManager.Instance);
        Assert.Equal(new[] { "PostAwake:manager", "PostStart:manager" }, Journal.Lines);
    }

    [Fact]
    public void Persistent_access_never_creates_a_manager()
    {
        host.Scene("Empty", s => s.Object("floor"));
        host.Load("Empty");
        Assert.Null(PersistentManager.Instance);
        Assert.Empty(FindObjects<PersistentManager>());
    }

    [Fact]
    public void Scene_local_manager_is_found_again_in_the_next_scene()
    {
        host.Scene("Home", s => s.Add<SceneManagerOfTest>("home manager"));
        host.Scene("Play", s => s.Add<SceneManagerOfTest>("play manager"));
        host.Load("Home");
        var home = SceneManagerOfTest.Instance;
        Assert.Equal("home manager", home!.name);

        host.Load("Play");
        // The variable still holds the old reference; it is the engine's == that reports a
        // destroyed object as null. Assert.Null looks at the bare reference and would fail here.
        Assert.True(home == null);
        Assert.Equal("play manager", SceneManagerOfTest.Instance!.name);
    }

    [Fact]
    public void Scene_local_manager_is_absent_in_a_scene_without_one()
    {
        host.Scene("Home", s => s.Add<SceneManagerOfTest>("home manager"));
        host.Scene("Play", s => s.Object("floor"));
        host.Load("Home");
        Assert.NotNull(SceneManagerOfTest.Instance);
        host.Load("Play");
        // The destroyed manager of the previous scene must not be handed out, so the getter gives
        // a real null.
        Assert.Null(SceneManagerOfTest.Instance);
    }

    [Fact]
    public void Game_singleton_is_created_once_under_its_full_type_name_and_survives_loads()
    {
        host.Scene("Home", s => s.Object("floor"));
        host.Scene("Play", s => s.Object("floor"));
        host.Load("Home");

        // The scene holds only a floor, so this read creates the object. Its name includes the
        // namespace, unlike the auto manager further down, which is named by the short type name.
        var first = GameSingletonOfTest.instance;
        Assert.Equal(typeof(GameSingletonOfTest).FullName, first.name);
        Assert.True(first == GameSingletonOfTest.instance);
        Assert.True(GameSingletonOfTest.isInstanceAlive);

        host.Load("Play");
        Assert.True(first == GameSingletonOfTest.instance);
        Assert.Single(FindObjects<GameSingletonOfTest>());
    }

    [Fact]
    public void Game_singleton_registered_by_an_early_read_keeps_its_object()
    {
        // Set before the load, since the reader wakes during it.
        EarlyReader.ReadGame = true;
        host.Scene("Home", s => { s.Add<EarlyReader>("reader"); s.Add<GameSingletonOfTest>("counter"); });
        host.Load("Home");
        host.Frame();

        // An object made by the getter would carry the full type name, so the name "counter"
        // proves that the early read found the one in the scene.
        Assert.Equal("counter", EarlyReader.SeenGame!.name);
        Assert.NotNull(GameObject.Find("counter"));
        Assert.True(GameSingletonOfTest.instance == EarlyReader.SeenGame);
    }

    [Fact]
    public void Game_singleton_duplicate_goes_at_the_end_of_the_frame()
    {
        host.Scene("Home", s => s.Add<GameSingletonOfTest>("counter"));
        host.Scene("Play", s => s.Add<GameSingletonOfTest>("copy"));
        host.Load("Home");
        var first = GameSingletonOfTest.instance;

        host.Load("Play");
        // The duplicate is removed only when a frame ends, so without this frame the copy could
        // still be found.
        host.Frame();
        Assert.Null(GameObject.Find("copy"));
        Assert.True(first == GameSingletonOfTest.instance);
    }

    [Fact]
    public void Auto_manager_is_created_once_and_survives_the_next_load()
    {
        host.Scene("Home", s => s.Object("floor"));
        host.Scene("Play", s => s.Object("floor"));
        host.Load("Home");

        var made = AutoManager.Instance;
        Assert.Equal("AutoManager", made.name);
        Assert.Equal(Vector3.Zero, made.transform.localPosition);
        Assert.True(made == AutoManager.Instance);
        // Creating the manager runs its awake hook at once. No frame has run since, so there is no
        // PostStart line yet.
        Assert.Equal(new[] { "PostAwake:AutoManager" }, Journal.Lines);

        host.Load("Play");
        host.Frame();
        Assert.True(made == AutoManager.Instance);
        Assert.Single(FindObjects<AutoManager>());
    }

    [Fact]
    public void Nothing_of_a_disposed_host_is_handed_out_by_the_next_one()
    {
        host.Scene("Home", s => { s.Add<PersistentManager>("old"); s.Add<SceneManagerOfTest>("old local"); });
        host.Load("Home");
        // Neither object is in the scene; these two reads create them, so that the old host has
        // instances that could leak into the next one.
        var oldGame = GameSingletonOfTest.instance;
        var oldAuto = AutoManager.Instance;
        Assert.NotNull(PersistentManager.Instance);
        host.Dispose();

        using var next = TestHost.Create();
        next.Scene("Empty", s => s.Object("floor"));
        next.Load("Empty");

        Assert.Null(PersistentManager.Instance);
        Assert.Null(SceneManagerOfTest.Instance);
        // Has to come before the next line, because reading the instance creates a new one and
        // would make this true.
        Assert.False(GameSingletonOfTest.isInstanceAlive);
        Assert.False(oldGame == GameSingletonOfTest.instance);
        Assert.False(oldAuto == AutoManager.Instance);
    }

    [Fact]
    public void Plain_singleton_is_made_once()
    {
        Assert.Same(SaveManager.Instance, SaveManager.Instance);
    }

    private static T[] FindObjects<T>() where T : class => EngineObject.FindObjectsOfType<T>();
}
