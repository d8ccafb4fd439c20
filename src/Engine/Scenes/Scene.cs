namespace KitchenDays.Engine;

/// <summary>A loaded scene (or one of the host's object stores: the persistent set, the template store).</summary>
public sealed class Scene
{
    static int s_nextHandle;
    internal readonly List<GameObject> _roots = new();

    /// <summary>Holds templates built while no host runs.</summary>
    internal static readonly Scene detachedTemplates = new("Templates", -1) { isTemplateStore = true };

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
        handle = Interlocked.Increment(ref s_nextHandle);
    }

    public string name { get; }
    /// <summary>Registration order of the scene (-1 for the host's own stores and the start-up scene).</summary>
    public int buildIndex { get; }
    public int handle { get; }
    public bool isLoaded { get; internal set; }
    /// <summary>Objects in a live scene run their hooks; objects being built, unloaded or in the template store do not.</summary>
    internal bool isLive { get; set; }
    internal bool isTemplateStore { get; init; }
    public int rootCount => _roots.Count;

    public bool IsValid() => isLoaded || isTemplateStore;

    public GameObject[] GetRootGameObjects() => _roots.Where(g => !g._destroyed).ToArray();

    // Membership is kept on the object itself, so adding is O(1) even for scenes with thousands of roots.
    internal void AddRoot(GameObject go)
    {
        if (ReferenceEquals(go._rootOf, this)) return;
        go._rootOf?.RemoveRoot(go);
        _roots.Add(go);
        go._rootOf = this;
    }

    internal void RemoveRoot(GameObject go)
    {
        if (!ReferenceEquals(go._rootOf, this)) return;
        // Recently added roots are the ones most often removed again (spawned effects, copies).
        int i = _roots.LastIndexOf(go);
        if (i >= 0) _roots.RemoveAt(i);
        go._rootOf = null;
    }

    internal void ClearRoots()
    {
        foreach (var go in _roots) go._rootOf = null;
        _roots.Clear();
    }

    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        if (!ReferenceEquals(go._rootOf, this) || !_roots.Remove(go)) return;
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    public override string ToString() => $"Scene '{name}' ({buildIndex})";
}
