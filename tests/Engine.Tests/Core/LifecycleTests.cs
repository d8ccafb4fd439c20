/*
 * Pins the exact order of lifecycle hooks by having Probe write "name:Hook" entries into a shared
 * journal. A test builds objects, drives the host by ticks or scene loads, and compares the
 * journal with the expected sequence, often after clearing the setup entries. The journal reaches
 * the probes through a static field, so it is set in the constructor and reset in Dispose.
 * Expected lists depend on the time step: a frame is 1/60 s and a physics step 0.02 s, so
 * FixedUpdate is absent from the first tick and appears in the second.
 */
namespace KitchenDays.Engine.Tests.Core;

public class LifecycleTests : HostTest
{
    readonly List<string> journal = new();

    public LifecycleTests() => Probe.journal = journal;

    /// <summary>
    /// Resets the static after base.Dispose, so hooks that run during that call still have a list
    /// to write to.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        Probe.journal = null;
    }

    /// <summary>
    /// On an active object the Awake and OnEnable entries are already in the journal when this
    /// returns. Callbacks set on the result are therefore too late for those two hooks.
    /// </summary>
    Probe Make(string name, Transform? parent = null)
    {
        var go = parent is null ? new GameObject(name) : new GameObject(name, parent);
        var p = go.AddComponent<Probe>();
        return p;
    }

    [Fact]
    public void AddComponent_on_active_object_runs_awake_and_enable_before_returning_and_start_before_first_update()
    {
        var p = Make("a");
        Assert.Equal(["a:Awake", "a:OnEnable"], journal);
        host.Tick();   // 1/60 s is less than one 0.02 s physics step: no FixedUpdate yet
        Assert.Equal(["a:Awake", "a:OnEnable", "a:Start", "a:Update", "a:LateUpdate"], journal);
        Assert.True(p.isActiveAndEnabled);
    }

    [Fact]
    public void Scene_load_wakes_all_objects_then_starts_all_in_authoring_order()
    {
        SceneManager.Register("S", b =>
        {
            var root = b.Create("root");
            root.AddComponent<Probe>();
            new GameObject("child", root.transform).AddComponent<Probe>();
            b.Create("second").AddComponent<Probe>();
        });
        SceneManager.LoadScene("S");
        // Awake and OnEnable run as a pair per object, parent before child, and the Start calls
        // follow once all objects are awake. They come from LoadScene itself, as no tick has run.
        Assert.Equal(
            ["root:Awake", "root:OnEnable", "child:Awake", "child:OnEnable", "second:Awake", "second:OnEnable",
             "root:Start", "child:Start", "second:Start"], journal);
        Assert.Equal("S", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void An_early_awake_in_a_scene_or_a_copy_sees_later_objects_as_active_and_finds_them()
    {
        bool laterActive = false, childActive = false;
        Probe? found = null;
        SceneManager.Register("S", b =>
        {
            var first = b.Create("first").AddComponent<Probe>();
            // Assigned after AddComponent, yet in time, because objects created by a scene builder
            // wake after the builder has returned. That is also why "later" can be found from
            // here.
            first.onAwake = _ =>
            {
                laterActive = GameObject.Find("later")?.activeInHierarchy ?? false;
                found = EngineObject.FindObjectsOfType<Probe>().FirstOrDefault(p => p.name == "later");
            };
            b.Create("later").AddComponent<Probe>();
        });
        SceneManager.LoadScene("S");
        Assert.True(laterActive);
        Assert.NotNull(found);

        var tpl = GameObject.CreateTemplate("tpl");
        // Added before the kid exists. This works because a template's components do not wake;
        // Awake first runs in the copy, where the whole tree is in place.
        tpl.AddComponent<ChildPeek>();
        new GameObject("kid", tpl.transform);
        childActive = EngineObject.Instantiate(tpl).GetComponent<ChildPeek>()!.kidActiveInAwake;
        Assert.True(childActive);
    }

    sealed class ChildPeek : Behaviour
    {
        public bool kidActiveInAwake;
        protected internal override void Awake() => kidActiveInAwake = transform.Find("kid")!.gameObject.activeInHierarchy;
    }

    [Fact]
    public void Object_created_during_update_starts_before_its_own_first_update()
    {
        Probe? spawned = null;
        var p = Make("spawner");
        // The null check limits this to one spawn; otherwise the second tick would add another
        // "late" and blur the journal.
        p.onUpdate = self => { if (spawned is null) spawned = Make("late"); };
        host.Tick();
        int startAt = journal.IndexOf("late:Start");
        int updateAt = journal.IndexOf("late:Update");
        // An object made during the update pass does not join that pass; its first Update comes in
        // the next tick, after its Start.
        Assert.Equal(-1, updateAt);
        host.Tick();
        startAt = journal.IndexOf("late:Start");
        updateAt = journal.IndexOf("late:Update");
        Assert.True(startAt >= 0 && startAt < updateAt);
    }

    [Fact]
    public void DestroyImmediate_in_awake_stops_every_further_hook()
    {
        var go = new GameObject("x");
        // Deactivating first holds Awake back until onAwake is set. SetActive(true) then triggers
        // it.
        go.SetActive(false);
        var p = go.AddComponent<Probe>();
        p.onAwake = self => EngineObject.DestroyImmediate(self.gameObject);
        go.SetActive(true);
        host.RunFrames(2);
        // OnEnable is missing because the object died in Awake, and OnDisable is missing because
        // it was never enabled. OnDestroy still runs, since Awake did.
        Assert.Equal(["x:Awake", "x:OnDestroy"], journal);
        Assert.True(go == null);
    }

    [Fact]
    public void Destroy_takes_effect_at_end_of_frame_and_destroyed_objects_compare_equal_to_null()
    {
        var p = Make("d");
        host.Tick();
        journal.Clear();
        p.onUpdate = self => EngineObject.Destroy(self.gameObject);
        host.Tick();
        // LateUpdate still runs after Destroy was called in Update. FixedUpdate appears because
        // two ticks add up to 0.033 s, past one 0.02 s step.
        Assert.Equal(["d:FixedUpdate", "d:Update", "d:LateUpdate", "d:OnDisable", "d:OnDestroy"], journal);
        Assert.True(p == null);
        Assert.False(p);
        Assert.True(p!.gameObject == null);
        // The C# reference is still there; the null results above come from the engine's own
        // operators, which treat a destroyed object as null.
        Assert.False(ReferenceEquals(p, null));
    }

    [Fact]
    public void Destroy_with_delay_waits_game_time()
    {
        var go = new GameObject("timed");
        EngineObject.Destroy(go, 0.5f);
        // Stops at 0.45 s, short of the 0.5 s delay, and the next run reaches 0.55 s. The gap of
        // three frames on either side keeps rounding from deciding the result.
        host.RunSeconds(0.45f);
        Assert.True(go != null);
        host.RunSeconds(0.1f);
        Assert.True(go == null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Deactivating_parent_disables_children_and_reactivating_enables_without_second_awake(bool viaParent)
    {
        var parent = Make("p");
        var child = Make("c", parent.transform);
        host.Tick();
        journal.Clear();
        // Whether the child is switched off itself or through its parent, it must see the same
        // hooks.
        var target = viaParent ? parent.gameObject : child.gameObject;
        target.SetActive(false);
        Assert.Contains("c:OnDisable", journal);
        Assert.False(child.gameObject.activeInHierarchy);
        journal.Clear();
        target.SetActive(true);
        Assert.Contains("c:OnEnable", journal);
        Assert.DoesNotContain("c:Awake", journal);
        host.Tick();
        // The child already started in the tick before the journal was first cleared, so enabling
        // it again must not repeat Start.
        Assert.DoesNotContain("c:Start", journal);
    }

    [Fact]
    public void Disabled_behaviour_awakes_but_does_not_start_until_enabled()
    {
        var go = new GameObject("e");
        go.SetActive(false);
        var p = go.AddComponent<Probe>();
        // Set while the object is inactive, so activating it runs Awake alone. OnEnable, Start and
        // the frame hooks wait for enabled to turn true.
        p.enabled = false;
        go.SetActive(true);
        host.Tick();
        Assert.Equal(["e:Awake"], journal);
        p.enabled = true;
        host.Tick();
        Assert.Equal(["e:Awake", "e:OnEnable", "e:Start", "e:FixedUpdate", "e:Update", "e:LateUpdate"], journal);
    }

    [Fact]
    public void Scene_change_disables_all_old_objects_then_destroys_them_then_notifies_then_builds_new()
    {
        SceneManager.Register("A", b => { b.Create("a1").AddComponent<Probe>(); b.Create("a2").AddComponent<Probe>(); });
        SceneManager.Register("B", b => b.Create("b1").AddComponent<Probe>());
        SceneManager.LoadScene("A");
        // Both handlers are added after scene A has loaded, so that load leaves no entries from
        // them.
        SceneManager.sceneUnloaded += s => journal.Add("unloaded:" + s.name);
        SceneManager.sceneLoaded += (s, _) => journal.Add("loaded:" + s.name);
        journal.Clear();
        SceneManager.LoadScene("B");
        // Old objects are all disabled before the first is destroyed, so an OnDestroy finds its
        // neighbours disabled but not yet destroyed in turn. The loaded event falls between the
        // new objects' OnEnable and their Start.
        Assert.Equal(
            ["a1:OnDisable", "a2:OnDisable", "a1:OnDestroy", "a2:OnDestroy", "unloaded:A",
             "b1:Awake", "b1:OnEnable", "loaded:B", "b1:Start"], journal);
    }

    [Fact]
    public void DontDestroyOnLoad_objects_survive_scene_loads_and_are_found()
    {
        SceneManager.Register("A", b => b.Create("scene-only"));
        var keeper = new GameObject("keeper");
        keeper.tag = "Keep";
        EngineObject.DontDestroyOnLoad(keeper);
        SceneManager.LoadScene("A");
        // The second load unloads the first copy of the scene, so the keeper has to survive a real
        // scene change as well as the initial load.
        SceneManager.LoadScene("A");
        Assert.True(keeper != null);
        Assert.Same(keeper, GameObject.FindWithTag("Keep"));
        Assert.NotNull(GameObject.Find("scene-only"));
    }

    [Fact]
    public void Load_inside_a_frame_happens_at_end_of_that_frame()
    {
        SceneManager.Register("A", b => b.Create("fresh").AddComponent<Probe>());
        var p = Make("loader");
        host.Tick();
        journal.Clear();
        p.onUpdate = _ => SceneManager.LoadScene("A");
        host.Tick();
        // The load waits until LateUpdate is done. The new object wakes and starts within the same
        // tick but gets no Update until the next one.
        Assert.Equal(["loader:FixedUpdate", "loader:Update", "loader:LateUpdate", "loader:OnDisable", "loader:OnDestroy",
                      "fresh:Awake", "fresh:OnEnable", "fresh:Start"], journal);
    }

    [Fact]
    public void Exception_in_one_update_is_logged_and_other_behaviours_still_run()
    {
        // A separate host without rethrowHookExceptions, so the exception goes to the log instead
        // of out of Tick. The objects below are made after it and are driven by its Tick.
        using var quiet = new GameHost(HostOptions.ForTests());
        var bad = new GameObject("bad").AddComponent<Probe>();
        bad.onUpdate = _ => throw new InvalidOperationException("boom");
        // Created after the failing one, so its Update entry shows that the pass went on past the
        // exception.
        var good = new GameObject("good").AddComponent<Probe>();
        quiet.Tick();
        Assert.Contains("good:Update", journal);
        Assert.True(quiet.capturedLog!.Contains(LogLevel.Exception, "boom"));
    }

    [Fact]
    public void FindObjectOfType_sees_active_objects_only_unless_asked()
    {
        var go = new GameObject("hidden");
        var p = go.AddComponent<Probe>();
        go.SetActive(false);
        Assert.Null(EngineObject.FindObjectOfType<Probe>());
        Assert.Same(p, EngineObject.FindObjectOfType<Probe>(includeInactive: true));
        go.SetActive(true);
        Assert.Single(EngineObject.FindObjectsOfType<Probe>());
    }

    [Fact]
    public void Dispose_destroys_everything_so_kept_references_read_null()
    {
        var kept = new GameObject("kept");
        EngineObject.DontDestroyOnLoad(kept);
        var template = GameObject.CreateTemplate("tpl");
        var p = Make("plain");
        // Covers three kinds of object that a scene change treats differently or does not own: one
        // marked to survive loads, a template and a plain one. The journal is still attached, so
        // the plain probe's OnDestroy is recorded.
        host.Dispose();
        Assert.True(kept == null);
        Assert.True(template == null);
        Assert.True(p == null);
        Assert.Contains("plain:OnDestroy", journal);
    }
}
