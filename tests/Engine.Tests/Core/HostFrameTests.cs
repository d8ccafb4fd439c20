/*
 * Checks the frame loop and the object model against a live host. HostFrameTests lets systems and
 * behaviours append a word to one static list as their hooks fire, then compares that list with
 * the expected order after frames, focus changes, contacts, scene loads and disposal.
 * ObjectModelTests builds small object trees and checks lookup, destruction, messages and
 * transform replacement without running frames.
 */
namespace KitchenDays.Engine.Tests.Core;

public class HostFrameTests : HostTest
{
    /// <summary>
    /// Static because the nested systems and behaviours write to it without a reference to the
    /// test. xUnit runs the tests of one class one after another, so they do not mix their entries.
    /// </summary>
    static readonly List<string> order = new();

    sealed class Recorder : HostSystem
    {
        protected internal override void OnFixedStep(float dt) => order.Add("sys:fixed");
        protected internal override void OnAnimate(float dt, float udt) => order.Add("sys:animate");
        protected internal override void OnTweens(float dt, float udt) => order.Add("sys:tweens");
        protected internal override void OnEndOfFrame() => order.Add("sys:end");
        protected internal override void OnSceneUnloaded(Scene scene) => order.Add("sys:unloaded:" + scene.name);
        protected internal override void OnDispose() => order.Add("sys:dispose");
    }

    /// <summary>
    /// Asked for after Recorder but expected to run before it, which shows that Order decides and
    /// not the order of creation.
    /// </summary>
    sealed class Early : HostSystem
    {
        protected internal override int Order => -10;
        protected internal override void OnAnimate(float dt, float udt) => order.Add("early:animate");
    }

    sealed class Hooks : Behaviour
    {
        protected override void FixedUpdate() => order.Add("b:fixed");
        protected override void Update() => order.Add("b:update");
        protected override void LateUpdate() => order.Add("b:late");
        protected override void OnApplicationFocus(bool f) => order.Add("b:focus:" + f);
        protected override void OnApplicationPause(bool p) => order.Add("b:pause:" + p);
        protected override void OnCollisionEnter(Collision c) => order.Add("b:collision");
        protected override void OnTriggerExit(Collider c) => order.Add("b:trigger-exit");
        protected override void OnParticleCollision(GameObject o) => order.Add("b:particle:" + o.name);
    }

    /// <summary>
    /// Runs before each test, since xUnit makes a new instance every time; without it, entries of
    /// an earlier test would remain.
    /// </summary>
    public HostFrameTests() => order.Clear();

    [Fact]
    public void Systems_and_behaviours_run_in_the_frame_order_systems_sorted_by_order()
    {
        host.GetSystem<Recorder>();
        host.GetSystem<Early>();
        // GetSystem creates the system on the first request and hands back the same one later, so
        // asking twice does not double its hooks.
        Assert.Same(host.GetSystem<Recorder>(), host.GetSystem<Recorder>());
        new GameObject("h").AddComponent<Hooks>();
        host.RunFrames(2);   // the second frame holds one 0.02 s step
        // Drops all entries up to the end of the first frame. That frame reaches only 1/60 =
        // 0.0167 s, short of a 0.02 s step; the second reaches 0.0333 s, so exactly one fixed step
        // runs in it.
        var second = order.SkipWhile(x => x != "sys:end").Skip(1).ToList();
        Assert.Equal(["sys:fixed", "b:fixed", "b:update", "early:animate", "sys:animate", "b:late", "sys:tweens", "sys:end"], second);
    }

    /// <summary>
    /// 60 frames are one real second, and steps are 0.02 s of scaled time: at scale 2 that is 2 /
    /// 0.02 = 100 steps, at 0.5 it is 25. At scale 0 scaled time and fixed steps stand still while
    /// unscaled time goes on.
    /// </summary>
    [Theory]
    [InlineData(1f, 60, 50)]
    [InlineData(0.5f, 60, 25)]
    [InlineData(0f, 60, 0)]
    [InlineData(2f, 60, 100)]
    public void Fixed_steps_follow_scaled_time(float scale, int frames, int steps)
    {
        Time.timeScale = scale;
        new GameObject("h").AddComponent<Hooks>();
        host.RunFrames(frames);
        Assert.Equal(steps, order.Count(x => x == "b:fixed"));
        Assert.Equal(frames / 60f * scale, Time.time, 3);
        Assert.Equal(frames / 60f, Time.unscaledTime, 3);
        Assert.Equal(frames / 60f, Time.realtimeSinceStartup, 3);
    }

    [Fact]
    public void Focus_and_pause_are_broadcast_once_per_change()
    {
        new GameObject("h").AddComponent<Hooks>();
        host.SetFocus(false);
        // The second identical call must add nothing: only a change of state is broadcast. The
        // host starts focused and not paused, so the first call does count as a change.
        host.SetFocus(false);
        host.SetPaused(true);
        host.SetPaused(false);
        host.SetFocus(true);
        Assert.Equal(["b:focus:False", "b:pause:True", "b:pause:False", "b:focus:True"], order);
        Assert.True(Application.isFocused);
    }

    [Fact]
    public void Contact_messages_reach_disabled_behaviours_too()
    {
        var go = new GameObject("h");
        var b = go.AddComponent<Hooks>();
        // Only the component is switched off and its object stays active; contact messages are
        // still delivered, unlike the per-frame hooks.
        b.enabled = false;
        go.SendCollision(HookKind.Enter, new Collision());
        go.SendParticleCollision(new GameObject("smoke"));
        Assert.Equal(["b:collision", "b:particle:smoke"], order);
    }

    sealed class Breaks : Behaviour
    {
        /// <summary>
        /// Destroys at once rather than at the end of the frame, so the object is already gone when
        /// the delivery would move on to the next component.
        /// </summary>
        protected override void OnTriggerEnter(Collider c) { order.Add("breaks"); DestroyImmediate(gameObject); }
    }

    sealed class After : Behaviour
    {
        protected override void OnTriggerEnter(Collider c) => order.Add("after");
    }

    [Fact]
    public void A_contact_callback_that_destroys_its_object_ends_the_delivery()
    {
        var go = new GameObject("h");
        go.AddComponent<Breaks>();
        go.AddComponent<After>();
        go.SendTrigger(HookKind.Enter, null!);
        // The second send goes to an object already destroyed and must deliver nothing. The null
        // collider does no harm here because neither callback reads it.
        go.SendTrigger(HookKind.Enter, null!);
        Assert.Equal(["breaks"], order);
    }

    [Fact]
    public void Scene_unload_reaches_systems_and_dispose_reaches_them_after_objects_go()
    {
        host.GetSystem<Recorder>();
        SceneManager.Register("A", _ => { });
        SceneManager.LoadScene("A");
        // The first load unloads the scene the host began with, named "Untitled"; loading A again
        // unloads the running A, so both names appear.
        SceneManager.LoadScene("A");
        Assert.Contains("sys:unloaded:Untitled", order);
        Assert.Contains("sys:unloaded:A", order);
        host.Dispose();
        // The last entry of all, so a system hears of no scene unload after its own dispose.
        Assert.Equal("sys:dispose", order[^1]);
    }

    [Fact]
    public void Quit_flushes_settings_and_stops_run_frames()
    {
        Settings.SetInt("k", 1);
        bool asked = false;
        host.quitRequested += () => asked = true;
        Application.Quit();
        Assert.True(asked);
        // Quitting must leave no unsaved change behind; SetInt above made the store dirty.
        Assert.False(host.settings.dirty);
        host.RunFrames(5);
        // Once quit has been asked for, RunFrames returns without ticking, so the frame count is
        // still zero.
        Assert.Equal(0, Time.frameCount);
    }
}

/// <summary>
/// Covers the rules of objects and components that game code leans on, among them that a destroyed
/// object compares equal to null although the C# reference still points to it.
/// </summary>
public class ObjectModelTests : HostTest
{
    sealed class A : Behaviour { public int hits; public void Hit() => hits++; public void Take(int n) => hits += n; }
    sealed class B : Behaviour { }
    interface IMarker { }
    sealed class M : Behaviour, IMarker { }
    sealed class WideTransform : Transform { public float extra = 3; }

    [Fact]
    public void Components_are_found_by_class_interface_and_hierarchy_with_inactive_filtering()
    {
        var root = new GameObject("root");
        var mid = new GameObject("mid", root.transform);
        var leaf = new GameObject("leaf", mid.transform);
        var m = leaf.AddComponent<M>();
        var a = root.AddComponent<A>();
        Assert.Same(m, root.GetComponentInChildren<IMarker>());
        Assert.Same(a, leaf.GetComponentInParent<A>());
        Assert.True(root.TryGetComponent<A>(out var found) && found == a);
        Assert.False(root.TryGetComponent<B>(out _));
        // Switching off mid also hides leaf, whose own flag is unchanged: what counts is the state
        // of the whole chain of parents. Child searches skip such objects unless includeInactive
        // is given, and GameObject.Find skips them too.
        mid.SetActive(false);
        Assert.Null(root.GetComponentInChildren<M>());
        Assert.Same(m, root.GetComponentInChildren<M>(includeInactive: true));
        Assert.Empty(root.GetComponentsInChildren<IMarker>());
        Assert.Null(GameObject.Find("leaf"));
        Assert.Null(GameObject.Find("root/mid"));
        mid.SetActive(true);
        Assert.Same(leaf, GameObject.Find("root/mid/leaf"));
    }

    [Fact]
    public void Destroying_a_component_removes_it_but_transforms_cannot_be_destroyed()
    {
        var go = new GameObject("x");
        var a = go.AddComponent<A>();
        EngineObject.DestroyImmediate(a);
        Assert.Null(go.GetComponent<A>());
        Assert.True(a == null);
        EngineObject.DestroyImmediate(go.transform);
        // The request is refused with an error line and the object keeps its transform, since an
        // object cannot be without one.
        Assert.True(go.transform != null);
        Assert.True(log.Contains(LogLevel.Error, "Transform"));
    }

    [Fact]
    public void Tags_layers_and_find_by_tag()
    {
        var a = new GameObject("a") { tag = "Item" };
        var b = new GameObject("b") { tag = "Item" };
        new GameObject("c");
        Assert.Equal(2, GameObject.FindGameObjectsWithTag("Item").Length);
        Assert.True(a.CompareTag("Item"));
        a.layer = 31;
        a.layer = 32;
        // Layers run from 0 to 31, so 32 is refused and the earlier 31 is kept rather than clamped
        // or wrapped; the valid value set just before makes clamping look the same here, so only
        // the range is shown.
        Assert.Equal(31, a.layer);
        b.tag = null!;
        Assert.Equal("Untagged", b.tag);
    }

    [Fact]
    public void Instance_ids_are_unique_and_destroyed_objects_equal_null_but_not_each_other_alive()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        Assert.NotEqual(a.GetInstanceID(), b.GetInstanceID());
        Assert.True(a != b);
        EngineObject.DestroyImmediate(a);
        Assert.True(a == null);
        // Equals has to agree with the == operator, or collections and assertions would treat a
        // destroyed object as alive.
        Assert.True(a!.Equals(null));
        Assert.False(b == null);
    }

    [Fact]
    public void SendMessage_calls_named_methods_with_or_without_an_argument()
    {
        var go = new GameObject("x");
        var a = go.AddComponent<A>();
        go.SendMessage("Hit");
        go.SendMessage("Take", 5);
        go.SendMessage("Nope", null, SendMessageOptions.DontRequireReceiver);
        // One from Hit and five from Take. The unknown name adds nothing and, with
        // DontRequireReceiver, logs nothing; the same call without that option logs an error.
        Assert.Equal(6, a.hits);
        Assert.False(log.Contains(LogLevel.Error, "Nope"));
        go.SendMessage("Nope");
        Assert.True(log.Contains(LogLevel.Error, "Nope"));
    }

    [Fact]
    public void Adding_a_transform_subtype_replaces_the_transform_and_keeps_pose_and_tree()
    {
        var parent = new GameObject("p").transform;
        var go = new GameObject("ui", parent);
        var child = new GameObject("child", go.transform).transform;
        go.transform.localPosition = new Vector3(1, 2, 3);
        // This swaps the transform object itself, so a reference taken from go.transform earlier
        // no longer names the current one. The pose, the parent's child entry and the child's
        // parent link must all move to the new object.
        var wide = go.AddComponent<WideTransform>();
        Assert.Same(wide, go.transform);
        Assert.Equal(new Vector3(1, 2, 3), wide.localPosition);
        Assert.Same(parent, wide.parent);
        Assert.Same(wide, parent.GetChild(0));
        Assert.Same(wide, child.parent);
        var copy = EngineObject.Instantiate(go);
        Assert.IsType<WideTransform>(copy.transform);
        Assert.Equal(1, copy.transform.childCount);
    }
}
