/*
 * Checks how EngineObject.Instantiate copies a tree of objects, and how named templates feed it.
 * The tests build a source tree, most often with GameObject.CreateTemplate, fill the fields of
 * Holder or GraphHolder, make a copy and compare the two sides. A reference to something within
 * the tree must land on its counterpart in the copy, while a reference to something outside it
 * stays as it was. Fields must be filled before Instantiate, because the copy takes its values at
 * that moment.
 */
namespace KitchenDays.Engine.Tests.Core;

public class InstantiateTests : HostTest
{
    /// <summary>
    /// Serializable and mutable, so a copy gets its own instance, down to a separate steps list.
    /// SharedAsset below has no such attribute and comes back as the same object.
    /// </summary>
    [Serializable]
    public sealed class Tuning { public float speed = 1; public List<int> steps = new(); }

    /// <summary>
    /// A record compares by value, so the check on reward holds whether the copy has the same
    /// instance or an equal one.
    /// </summary>
    public sealed record Reward(string key, int coins);

    /// <summary>A plain shared asset: copies must point at the same one.</summary>
    public sealed class SharedAsset { public int uses; }

    public class Holder : Behaviour
    {
        public GameObject? inside;
        public Holder? sibling;
        public GameObject? outside;
        public List<GameObject> pieces = new();
        public Dictionary<string, Transform> points = new();
        public GameObject[] array = [];
        public Tuning tuning = new();
        public Reward reward = new("apple", 3);
        public SharedAsset asset = new();
        public Action? callback;
        /// <summary>
        /// A copy does not take this list from its source. It keeps what the field initializer
        /// made, which is the single entry 42.
        /// </summary>
        [NonSerialized] public List<int> cache = new() { 42 };
        /// <summary>
        /// Private and without an attribute, yet its value must still reach the copy; the property
        /// lets the test read it.
        /// </summary>
        int _secret;
        public int secret { get => _secret; set => _secret = value; }
        /// <summary>
        /// Stays 0 on a template, whose Awake does not run, so a 1 on a copy means that the copy
        /// itself woke once.
        /// </summary>
        public int awakes;
        public int clonedHook;
        protected internal override void Awake() => awakes++;
        protected internal override void OnAfterClone() => clonedHook++;
    }

    public class DerivedHolder : Holder
    {
        /// <summary>
        /// A private field declared one level below Holder. Together with _secret it shows that
        /// copying covers private fields of both the derived class and its base.
        /// </summary>
        float _baseOnlyInDerived = 7;
        public float derived { get => _baseOnlyInDerived; set => _baseOnlyInDerived = value; }
    }

    [Fact]
    public void Copy_remaps_inside_references_shares_outside_ones_and_copies_owned_data()
    {
        var outsider = new GameObject("outsider");
        var tpl = GameObject.CreateTemplate("tpl");
        var part = new GameObject("part", tpl.transform);
        var h = tpl.AddComponent<DerivedHolder>();
        var sib = part.AddComponent<Holder>();
        h.inside = part; h.sibling = sib; h.outside = outsider;
        // One list holds both an inside and an outside object, so the choice between remapping and
        // sharing has to be made per element, not per collection.
        h.pieces.Add(part); h.pieces.Add(outsider);
        h.points["p"] = part.transform;
        h.array = [part, outsider];
        h.tuning.speed = 3; h.tuning.steps.Add(5);
        // Set to a real delegate so that the null found on the copy proves it was dropped, not
        // merely unset at the source.
        h.callback = () => { };
        // The source list is now 42, 1. The copy must show 42 alone, which separates a fresh
        // initializer value from a copied one.
        h.cache.Add(1);
        h.secret = 99;
        h.derived = 11;
        h.enabled = false;

        var copy = EngineObject.Instantiate(tpl);
        var ch = copy.GetComponent<DerivedHolder>()!;
        // Finds the counterpart of part by its name, which children keep; the root alone is
        // checked for the "(Clone)" suffix.
        var cpart = copy.transform.Find("part")!.gameObject;

        Assert.Equal("tpl(Clone)", copy.name);
        Assert.Same(cpart, ch.inside);
        Assert.Same(cpart.GetComponent<Holder>(), ch.sibling);
        Assert.Same(outsider, ch.outside);
        Assert.Equal([cpart, outsider], ch.pieces);
        Assert.NotSame(h.pieces, ch.pieces);
        Assert.Same(cpart.transform, ch.points["p"]);
        Assert.Equal([cpart, outsider], ch.array);
        Assert.NotSame(h.tuning, ch.tuning);
        Assert.Equal(3, ch.tuning.speed);
        Assert.Equal([5], ch.tuning.steps);
        Assert.NotSame(h.tuning.steps, ch.tuning.steps);
        Assert.Equal(h.reward, ch.reward);
        Assert.Same(h.asset, ch.asset);
        Assert.Null(ch.callback);
        Assert.Equal([42], ch.cache);
        Assert.Equal(99, ch.secret);
        Assert.Equal(11, ch.derived);
        Assert.False(ch.enabled);
        Assert.Equal(1, ch.clonedHook);
    }

    [Fact]
    public void Template_components_never_run_and_copies_wake_in_the_active_scene()
    {
        var tpl = GameObject.CreateTemplate("tpl");
        var h = tpl.AddComponent<Holder>();
        // Two frames give Awake a chance to run late, so the 0 below covers more than the moment
        // of AddComponent.
        host.RunFrames(2);
        Assert.Equal(0, h.awakes);
        Assert.False(tpl.activeInHierarchy);
        Assert.Null(GameObject.Find("tpl"));

        var copy = EngineObject.Instantiate(tpl, new Vector3(1, 2, 3), Quaternion.Identity);
        Assert.Equal(1, copy.GetComponent<Holder>()!.awakes);
        Assert.True(copy.activeInHierarchy);
        Assert.Equal(new Vector3(1, 2, 3), copy.transform.position);
        Assert.Same(SceneManager.GetActiveScene(), copy.scene);
    }

    [Fact]
    public void Copying_a_component_returns_the_matching_component_of_the_copied_tree()
    {
        var parent = new GameObject("parent").transform;
        var src = new GameObject("src");
        var child = new GameObject("child", src.transform).AddComponent<Holder>();
        // Passing a component copies the object it sits on and returns the matching component. The
        // source's own parent, src, is not part of the copy, which hangs under the given parent
        // instead.
        var copy = EngineObject.Instantiate(child, parent);
        Assert.Equal("child(Clone)", copy.name);
        Assert.Same(parent, copy.transform.parent);
        Assert.NotSame(child, copy);
    }

    [Fact]
    public void Inactive_children_stay_inactive_in_the_copy_and_self_references_point_to_the_copy()
    {
        var tpl = GameObject.CreateTemplate("tpl");
        var hidden = new GameObject("hidden", tpl.transform);
        var hh = hidden.AddComponent<Holder>();
        hidden.SetActive(false);
        var h = tpl.AddComponent<Holder>();
        // The root refers to itself, so the copy's root must already be known as its counterpart
        // when this field is remapped.
        h.inside = tpl;
        var copy = EngineObject.Instantiate(tpl);
        Assert.Same(copy, copy.GetComponent<Holder>()!.inside);
        var ch = copy.transform.Find("hidden")!.gameObject;
        Assert.False(ch.activeSelf);
        // Awake waits until the object is active in the hierarchy, so the hidden child's component
        // exists in the copy but has not woken.
        Assert.Equal(0, ch.GetComponent<Holder>()!.awakes);
        Assert.Single(copy.GetComponentsInChildren<Holder>());
        Assert.Equal(2, copy.GetComponentsInChildren<Holder>(includeInactive: true).Length);
    }

    [Fact]
    public void Named_templates_build_once_and_spawn_live_copies()
    {
        // Counts runs of the factory. The first Spawn builds the template and the second reuses
        // it, so the count stays at 1 while two distinct objects come out.
        int builds = 0;
        Templates.Register("coin", () =>
        {
            builds++;
            var t = GameObject.CreateTemplate("coin");
            t.AddComponent<Holder>();
            return t;
        });
        var a = Templates.Spawn("coin")!;
        var b = Templates.Spawn("coin")!;
        Assert.Equal(1, builds);
        Assert.NotSame(a, b);
        Assert.Equal(1, a.GetComponent<Holder>()!.awakes);
        // An unregistered name gives null and an error in the log that contains the name; it does
        // not throw.
        Assert.Null(Templates.Get("nothing"));
        Assert.True(log.Contains(LogLevel.Error, "nothing"));
    }

    [Serializable]
    public sealed class Node { public string label = ""; public Node? next; public GameObject? owner; }

    /// <summary>
    /// A reference inside a struct inside an array: the remapped item has to end up in the copied
    /// array's own element, next to an unchanged weight.
    /// </summary>
    public struct Slot { public GameObject? item; public float weight; }

    public class GraphHolder : Behaviour
    {
        public Node? a, b;
        public Slot[] slots = [];
        public Dictionary<GameObject, int> scores = new();
        public HashSet<string> tags = new(StringComparer.OrdinalIgnoreCase);
        public Stack<int> history = new();
        public Queue<GameObject> waiting = new();
        /// <summary>
        /// Declared as object, so the copier can learn that it holds a list only from the value's
        /// runtime type.
        /// </summary>
        public object? boxed;
    }

    [Fact]
    public void Copied_graphs_keep_their_shape_cycles_shared_nodes_structs_keys_and_comparers()
    {
        var tpl = GameObject.CreateTemplate("g");
        var part = new GameObject("part", tpl.transform);
        var h = tpl.AddComponent<GraphHolder>();
        var n1 = new Node { label = "one", owner = part };
        var n2 = new Node { label = "two", next = n1 };
        n1.next = n2;                      // a cycle
        h.a = n1; h.b = n1;                // one node seen twice
        h.slots = [new Slot { item = part, weight = 2 }];
        h.scores[part] = 5;
        h.tags.Add("Hot");
        // A stack enumerates from the top, giving 2, 1. Pushing the items in that order onto a new
        // stack would reverse them, which the check on history would catch.
        h.history.Push(1); h.history.Push(2);
        h.waiting.Enqueue(part);
        h.boxed = new List<GameObject> { part };

        var copy = EngineObject.Instantiate(tpl);
        var c = copy.GetComponent<GraphHolder>()!;
        var cpart = copy.transform.GetChild(0).gameObject;

        Assert.NotSame(n1, c.a);
        Assert.Same(c.a, c.b);
        // Follows the cycle one to two and back to one. It closes on the copied node only if a
        // node already copied is reused when met again.
        Assert.Same(c.a, c.a!.next!.next);
        Assert.Same(cpart, c.a.owner);
        Assert.Equal("two", c.a.next.label);
        Assert.Same(cpart, c.slots[0].item);
        Assert.Equal(2, c.slots[0].weight);
        // The lookup uses the copied object as key, so the entry must be stored under the remapped
        // key and not under part.
        Assert.Equal(5, c.scores[cpart]);
        // "Hot" was added, so finding "HOT" needs the set's case-insensitive comparer to come
        // along with its items.
        Assert.Contains("HOT", c.tags);
        Assert.Equal([2, 1], c.history);
        Assert.Same(cpart, c.waiting.Peek());
        Assert.Same(cpart, ((List<GameObject>)c.boxed!)[0]);
        // The template is untouched.
        Assert.Same(part, h.scores.Keys.Single());
        Assert.Same(n1, h.a);
    }
}
