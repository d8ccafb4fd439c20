namespace KitchenDays.Engine;

/// <summary>The host's scenes: the registry, the loaded scenes, the persistent set, the template store and the pending loads.</summary>
internal sealed class SceneStore
{
    readonly GameHost _host;
    readonly List<(string name, Action<SceneBuilder> build, IReadOnlyList<Action> prepare)> _registry = new();
    readonly List<Scene> _loaded = new();
    readonly List<AsyncOperation> _pending = new();

    public readonly Scene persistent = new("DontDestroyOnLoad", -1) { isLoaded = true, isLive = true };
    public readonly Scene templates = new("Templates", -1) { isTemplateStore = true };
    public readonly Dictionary<string, GameObject> templateCache = new(StringComparer.Ordinal);
    public readonly Dictionary<string, Func<GameObject>> templateBuilders = new(StringComparer.Ordinal);
    public Scene active { get; private set; }
    public Scene? building { get; private set; }

    public event Action<Scene, LoadSceneMode>? sceneLoaded;
    public event Action<Scene>? sceneUnloaded;
    public event Action<Scene, Scene>? activeSceneChanged;

    /// <summary>Frames a background load takes to reach 0.9.</summary>
    public int loadFrames = 3;
    long _stepDrawing = long.MinValue;

    // A load asked for while another scene activates waits for a frame's end instead of tearing that scene down mid-wake.
    bool _activating;

    public SceneStore(GameHost host)
    {
        _host = host;
        active = new Scene("Untitled", -1) { isLoaded = true, isLive = true };
        _loaded.Add(active);
    }

    public Scene sceneForNewObjects => building ?? active;
    public int registeredCount => _registry.Count;
    public int loadedCount => _loaded.Count;
    public bool hasPendingLoads => _pending.Count > 0;

    public int Register(string name, Action<SceneBuilder> build, IReadOnlyList<Action>? prepare = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        prepare ??= [];
        for (int i = 0; i < _registry.Count; i++)
            if (_registry[i].name == name) { _registry[i] = (name, build, prepare); return i; }
        _registry.Add((name, build, prepare));
        return _registry.Count - 1;
    }

    /// <summary>Build index of a registered scene (by name or by path ending in the name), or -1.</summary>
    public int IndexOf(string name, string forLog)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        var shortName = Path.GetFileNameWithoutExtension(name);
        for (int i = 0; i < _registry.Count; i++)
            if (_registry[i].name == name || _registry[i].name == shortName) return i;
        return -1;
    }

    public string NameOf(int index) => index >= 0 && index < _registry.Count ? _registry[index].name : "";

    public Scene? LoadedByName(string name) => _loaded.FirstOrDefault(s => s.name == name);

    public bool SetActive(Scene scene)
    {
        if (!_loaded.Contains(scene)) return false;
        var old = active;
        active = scene;
        if (!ReferenceEquals(old, scene)) activeSceneChanged?.Invoke(old, scene);
        return true;
    }

    public AsyncOperation Load(int index, LoadSceneMode mode, bool async)
    {
        var op = new AsyncOperation(index, mode);
        if (index < 0 || index >= _registry.Count)
        {
            Log.Error(index < 0 ? "Scene could not be loaded: it is not registered" : $"Scene with build index {index} could not be loaded: only {_registry.Count} are registered");
            op.Complete(failed: true);
            return op;
        }
        if (!async)
        {
            op.progress = 0.9f;
            if (!_host.inFrame && !_activating) { Activate(op); return op; }
        }
        op.dequeue = _pending.Remove;
        _pending.Add(op);
        return op;
    }

    /// <summary>End-of-frame step: move background loads along and activate the first one that is ready and allowed.</summary>
    public void AdvanceLoads()
    {
        if (_pending.Count == 0) return;
        // The first load in line runs one of its scene's preparation steps a drawing, and reaches 0.9 only in a later
        // drawing than the last: each step gets a drawn frame of its own, the build another (game frames that catch
        // up within one drawing would otherwise run them all, and the build, between two drawings).
        var first = _pending[0];
        bool stepDrawn = _host.drawing == _stepDrawing;
        if (!stepDrawn && PrepareStep(first))
        {
            _stepDrawing = _host.drawing;
            stepDrawn = true;
        }
        foreach (var op in _pending)
        {
            if (op.progress >= 0.9f) continue;
            op.progress = MathF.Min(0.9f, op.progress + 0.9f / Math.Max(1, loadFrames));
            if (op.prepared < _registry[op.buildIndex].prepare.Count || ReferenceEquals(op, first) && stepDrawn) op.progress = MathF.Min(op.progress, 0.89f);
        }
        // Loads activate in the order they were asked for; one per frame.
        if (!stepDrawn && first.progress >= 0.9f - 1e-6f && first.allowSceneActivation)
        {
            _pending.RemoveAt(0);
            Activate(first);
        }
    }

    void Activate(AsyncOperation op)
    {
        bool outer = !_activating;
        _activating = true;
        try { ActivateNow(op); }
        finally { if (outer) _activating = false; }
    }

    /// <summary>Runs the load's next preparation step; false when none was left. A failing step is logged, and the load goes on.</summary>
    bool PrepareStep(AsyncOperation op)
    {
        var steps = _registry[op.buildIndex].prepare;
        if (op.prepared >= steps.Count) return false;
        try { steps[op.prepared](); }
        catch (Exception e) { Log.Exception(e); }
        op.prepared++;
        return true;
    }

    void ActivateNow(AsyncOperation op)
    {
        // A load that did not go through the frames (or was let in early) prepares here, before building.
        while (PrepareStep(op)) { }
        var (name, build, _) = _registry[op.buildIndex];
        if (op.mode == LoadSceneMode.Single)
        {
            foreach (var old in _loaded.ToArray()) Unload(old);
        }

        var scene = new Scene(name, op.buildIndex);
        building = scene;
        try { build(new SceneBuilder(scene)); }
        catch (Exception e) { Log.Exception(e); }
        finally { building = null; }

        scene.isLoaded = true;
        scene.isLive = true;
        _loaded.Add(scene);
        var previous = active;
        if (op.mode == LoadSceneMode.Single || !active.isLoaded) active = scene;
        if (!ReferenceEquals(previous, active)) activeSceneChanged?.Invoke(previous, active);
        if (op.mode == LoadSceneMode.Single) _host.time.levelLoadTime = _host.time.timeExact;

        GameObject.RefreshActive(scene._roots.ToArray());
        try { sceneLoaded?.Invoke(scene, op.mode); }
        catch (Exception e) { Log.Exception(e); }
        _host.lifecycle.RunPendingStarts();
        op.Complete();
    }

    void Unload(Scene scene)
    {
        // Every object is switched off first, then every object is destroyed.
        scene.isLive = false;
        GameObject.RefreshActive(scene._roots.ToArray());
        foreach (var root in scene._roots.ToArray()) Lifecycle.DestroyNow(root);
        scene.ClearRoots();
        scene.isLoaded = false;
        _loaded.Remove(scene);
        try { sceneUnloaded?.Invoke(scene); }
        catch (Exception e) { Log.Exception(e); }
        _host.NotifySceneUnloaded(scene);
    }

    public void MoveToPersistent(GameObject root)
    {
        if (root._scene is null || ReferenceEquals(root._scene, persistent) || root._scene.isTemplateStore) return;
        root.AttachToScene(persistent);
        root.RefreshActiveTree();
    }

    /// <summary>Objects of every loaded scene and the persistent set, depth first in authoring order.</summary>
    public List<GameObject> AllObjects(bool includeInactive)
    {
        var list = new List<GameObject>();
        FindFirst(includeInactive, go => { list.Add(go); return false; });
        return list;
    }

    /// <summary>
    /// Walks the same objects as <see cref="AllObjects"/> without building a list, stopping at the first object the
    /// visitor accepts. Index loops, so a visitor that changes the tree does not break the walk.
    /// </summary>
    public GameObject? FindFirst(bool includeInactive, Func<GameObject, bool> visitor)
    {
        for (int s = 0; s <= _loaded.Count; s++)
        {
            var scene = s < _loaded.Count ? _loaded[s] : persistent;
            var roots = scene._roots;
            for (int i = 0; i < roots.Count; i++)
            {
                var hit = Walk(roots[i], includeInactive, visitor);
                if (hit is not null) return hit;
            }
        }
        return null;
    }

    static GameObject? Walk(GameObject go, bool includeInactive, Func<GameObject, bool> visitor)
    {
        if (go._destroyed) return null;
        // While a scene wakes object by object, the ones not reached yet already count as active (a search made
        // from an early Awake finds them, as managers read through singletons rely on).
        if (!includeInactive && !go._activeInHierarchy && !(go._scene is { isLive: true } && go.activeInTree)) return null;
        if (visitor(go)) return go;
        var children = go._transform._children;
        for (int i = 0; i < children.Count; i++)
        {
            var hit = Walk(children[i]._gameObject, includeInactive, visitor);
            if (hit is not null) return hit;
        }
        return null;
    }

    /// <summary>Destroys everything (host shutdown): scenes, the persistent set and the templates.</summary>
    public void DestroyAll()
    {
        _pending.Clear();
        foreach (var s in _loaded.ToArray()) { s.isLive = false; foreach (var r in s._roots.ToArray()) r.RefreshActiveTree(); }
        persistent.isLive = false;
        foreach (var r in persistent._roots.ToArray()) r.RefreshActiveTree();
        foreach (var s in _loaded.ToArray()) { foreach (var r in s._roots.ToArray()) Lifecycle.DestroyNow(r); s.ClearRoots(); s.isLoaded = false; }
        foreach (var r in persistent._roots.ToArray()) Lifecycle.DestroyNow(r);
        foreach (var r in templates._roots.ToArray()) Lifecycle.DestroyNow(r);
        templateCache.Clear();
        _loaded.Clear();
        sceneLoaded = null;
        sceneUnloaded = null;
        activeSceneChanged = null;
    }
}
