using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A scene object: name, tag, layer, active flag, a <see cref="Transform"/> and components.
/// New objects go to the active scene (or to the scene being built while a scene builder runs).
/// </summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> _components = new(4);
    internal Transform _transform;
    internal Scene? _scene;
    /// <summary>The scene whose root list holds this object (null for children).</summary>
    internal Scene? _rootOf;
    string _tag = "Untagged";
    int _layer;
    bool _activeSelf = true;
    internal bool _activeInHierarchy;
    internal bool _destroying;

    /// <summary>A new, active root object in the active scene.</summary>
    public GameObject() : this("New Game Object") { }

    /// <summary>A new, active root object in the active scene (or in the scene being built).</summary>
    public GameObject(string name) : this(name, RequireHost().scenes.sceneForNewObjects, null) { }

    /// <summary>A new root object with the given components added in order.</summary>
    public GameObject(string name, params Type[] components) : this(name)
    {
        foreach (var t in components) AddComponent(t);
    }

    /// <summary>A new object created directly under <paramref name="parent"/> (same scene or template as the parent).</summary>
    public GameObject(string name, Transform parent) : this(name, parent.gameObject._scene, parent) { }

    internal GameObject(string name, Scene? scene, Transform? parent, Transform? transform = null)
    {
        this.name = name;
        _transform = transform ?? new Transform();
        _transform._gameObject = this;
        _components.Add(_transform);
        if (parent != null)
        {
            _scene = parent.gameObject._scene;
            _transform.SetParentInternal(parent, false);
        }
        else
        {
            _scene = scene;
            scene?.AddRoot(this);
        }
        _activeInHierarchy = ComputeActive();
    }

    /// <summary>
    /// A root object in the template store: an inactive asset outside every scene whose components never run.
    /// Build it (children with <c>new GameObject(name, parent)</c>, components, fields) and copy it with Instantiate.
    /// </summary>
    public static GameObject CreateTemplate(string name)
    {
        var store = GameHost.Current is { isDisposed: false } h ? h.scenes.templates : Scene.detachedTemplates;
        return new GameObject(name, store, null);
    }

    static GameHost RequireHost() =>
        GameHost.Current is { isDisposed: false } h ? h : throw new InvalidOperationException("No GameHost is running; create one, or build assets with GameObject.CreateTemplate");

    // ---- properties ----------------------------------------------------------------------------------------

    public Transform transform => _transform;

    /// <summary>The object itself (so code written against components reads the same on objects).</summary>
    public GameObject gameObject => this;

    public string tag
    {
        get => _tag;
        set => _tag = string.IsNullOrEmpty(value) ? "Untagged" : value;
    }

    /// <summary>Layer 0..31; other values are refused with a log line.</summary>
    public int layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or > 31) { Log.Error($"Layer {value} is outside 0..31 on '{name}'", this); return; }
            _layer = value;
        }
    }

    public bool activeSelf => _activeSelf;

    /// <summary>Active itself, all parents active, and in a running scene (template objects are never active).</summary>
    public bool activeInHierarchy => _activeInHierarchy && !_destroyed;

    /// <summary>The scene holding this object (the template store for template objects).</summary>
    public Scene scene => _scene ?? Scene.detachedTemplates;

    internal Scene? sceneInternal => _scene;

    /// <summary>True for objects of the template store (assets whose components never run).</summary>
    public bool isTemplate => _scene is { isTemplateStore: true };

    internal List<Component> ComponentsView => _components;

    public bool CompareTag(string tag) => _tag == tag;

    // ---- activation ----------------------------------------------------------------------------------------

    public void SetActive(bool value)
    {
        if (_destroyed || _activeSelf == value) return;
        _activeSelf = value;
        RefreshActiveTree();
    }

    bool ComputeActive()
    {
        if (!_activeSelf || _destroyed) return false;
        var p = _transform._parent;
        if (p is not null) return p._gameObject._activeInHierarchy;
        return _scene is { isLive: true };
    }

    /// <summary>Active-self along the parent chain, ignoring whether the scene runs (used by searches on templates).</summary>
    internal bool activeInTree
    {
        get
        {
            for (var t = _transform; t is not null; t = t._parent)
                if (!t._gameObject._activeSelf) return false;
            return true;
        }
    }

    /// <summary>Recomputes active-in-hierarchy for this subtree and runs the enable/disable transitions it causes.</summary>
    internal void RefreshActiveTree() => RefreshActive([this]);

    /// <summary>
    /// Recomputes active-in-hierarchy for several subtrees, then runs the transitions. Every flag is set before the
    /// first hook runs, so an Awake early in a scene already sees the later objects as active.
    /// </summary>
    internal static void RefreshActive(IReadOnlyList<GameObject> roots)
    {
        var changed = new List<GameObject>();
        foreach (var r in roots)
            if (!r._destroyed) r.Mark(changed);
        if (changed.Count == 0) return;
        var host = GameHost.Current;
        if (host is null) return;
        foreach (var go in changed)
        {
            if (go._destroyed) continue;
            if (go._activeInHierarchy)
            {
                // Woken in authoring order, each object's components in order.
                foreach (var c in go._components.ToArray())
                {
                    if (go._destroyed || !go._activeInHierarchy) break;
                    if (!c._destroyed) host.lifecycle.ActivateComponent(c);
                }
            }
            else
            {
                foreach (var c in go._components.ToArray())
                    if (!c._destroyed) host.lifecycle.DeactivateComponent(c);
            }
        }
    }

    void Mark(List<GameObject> changed)
    {
        bool now = ComputeActive();
        if (now != _activeInHierarchy)
        {
            _activeInHierarchy = now;
            changed.Add(this);
        }
        else if (!now) return;   // stays off: so do its children
        foreach (var child in _transform._children) child._gameObject.Mark(changed);
    }

    /// <summary>Moves a root (and its subtree) to another scene or store without running hooks.</summary>
    internal void AttachToScene(Scene? scene)
    {
        if (_transform._parent is null)
        {
            if (scene is null) _rootOf?.RemoveRoot(this);
            else scene.AddRoot(this);
        }
        SetSceneRecursive(scene);
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        _scene = scene;
        foreach (var child in _transform._children) child._gameObject.SetSceneRecursive(scene);
    }

    // ---- components ----------------------------------------------------------------------------------------

    /// <summary>Adds a component; on an active object its Awake and OnEnable run before this returns.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        if (typeof(Transform).IsAssignableFrom(typeof(T))) return (T)(Component)ReplaceTransform(typeof(T));
        return (T)Attach(new T());
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type", nameof(type));
        if (typeof(Transform).IsAssignableFrom(type)) return ReplaceTransform(type);
        return Attach((Component)Activator.CreateInstance(type)!);
    }

    Component Attach(Component c)
    {
        if (_destroyed) throw new InvalidOperationException($"Cannot add {c.GetType().Name}: the object '{name}' was destroyed");
        c._gameObject = this;
        _components.Add(c);
        if (_activeInHierarchy) GameHost.Current?.lifecycle.ActivateComponent(c);
        return c;
    }

    /// <summary>Adding a Transform subtype (e.g. a UI rect transform) replaces the plain Transform, keeping pose and hierarchy.</summary>
    Transform ReplaceTransform(Type type)
    {
        if (_transform.GetType() == type || type.IsInstanceOfType(_transform)) return _transform;
        var fresh = (Transform)Activator.CreateInstance(type)!;
        fresh._gameObject = this;
        fresh.TakeOver(_transform);
        _transform._destroyed = true;
        _transform = fresh;
        _components[0] = fresh;
        if (_activeInHierarchy) GameHost.Current?.lifecycle.ActivateComponent(fresh);
        return fresh;
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c._destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c._destroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        var c = GetComponent<T>();
        component = c!;
        return c is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return [.. list];
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) without allocating an array.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var c in _components)
            if (c is T t && !c._destroyed) results.Add(t);
    }

    /// <summary>Depth first from this object; only active objects unless <paramref name="includeInactive"/>.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInTree) return null;
        return FindInChildren<T>(this, includeInactive);
    }

    static T? FindInChildren<T>(GameObject go, bool includeInactive) where T : class
    {
        var own = go.GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in go._transform._children)
        {
            var cg = child._gameObject;
            if (!includeInactive && !cg._activeSelf) continue;
            var found = FindInChildren<T>(cg, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        if (includeInactive || activeInTree) CollectInChildren(this, includeInactive, list);
        return [.. list];
    }

    static void CollectInChildren<T>(GameObject go, bool includeInactive, List<T> list) where T : class
    {
        foreach (var c in go._components)
            if (c is T t && !c._destroyed) list.Add(t);
        foreach (var child in go._transform._children)
        {
            var cg = child._gameObject;
            if (!includeInactive && !cg._activeSelf) continue;
            CollectInChildren(cg, includeInactive, list);
        }
    }

    /// <summary>This object, then its parents upwards; only active objects unless <paramref name="includeInactive"/>.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = _transform; t is not null; t = t._parent)
        {
            var go = t._gameObject;
            if (!includeInactive && !go.activeInTree) continue;
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        for (var t = _transform; t is not null; t = t._parent)
        {
            var go = t._gameObject;
            if (!includeInactive && !go.activeInTree) continue;
            foreach (var c in go._components)
                if (c is T x && !c._destroyed) list.Add(x);
        }
        return [.. list];
    }

    // ---- messages from the engine --------------------------------------------------------------------------

    /// <summary>Physics contact callbacks: every behaviour on the object gets them, disabled ones included.</summary>
    internal void SendCollision(HookKind kind, Collision collision)
    {
        var flag = kind switch { HookKind.Enter => Hooks.CollisionEnter, HookKind.Stay => Hooks.CollisionStay, _ => Hooks.CollisionExit };
        SendToBehaviours(flag, (kind, collision), static (b, a) =>
        {
            if (a.kind == HookKind.Enter) b.CallCollisionEnter(a.collision);
            else if (a.kind == HookKind.Stay) b.CallCollisionStay(a.collision);
            else b.CallCollisionExit(a.collision);
        });
    }

    /// <summary>Trigger callbacks: every behaviour on the object gets them, disabled ones included.</summary>
    internal void SendTrigger(HookKind kind, Collider other)
    {
        var flag = kind switch { HookKind.Enter => Hooks.TriggerEnter, HookKind.Stay => Hooks.TriggerStay, _ => Hooks.TriggerExit };
        SendToBehaviours(flag, (kind, other), static (b, a) =>
        {
            if (a.kind == HookKind.Enter) b.CallTriggerEnter(a.other);
            else if (a.kind == HookKind.Stay) b.CallTriggerStay(a.other);
            else b.CallTriggerExit(a.other);
        });
    }

    /// <summary>Calls every live behaviour that overrides <paramref name="flag"/>, over a pooled snapshot, since contacts
    /// arrive every step and a callback may add or remove components.</summary>
    void SendToBehaviours<TArg>(Hooks flag, TArg arg, Action<Behaviour, TArg> call)
    {
        if (_destroyed) return;
        var host = GameHost.Current;
        int n = _components.Count;
        var snapshot = System.Buffers.ArrayPool<Component>.Shared.Rent(n);
        _components.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < n && !_destroyed; i++)
            {
                if (snapshot[i] is not Behaviour b || b._destroyed || (b.hooks & flag) == 0) continue;
                try { call(b, arg); }
                catch (Exception e) { Lifecycle.Report(host, e, b); }
            }
        }
        finally { System.Buffers.ArrayPool<Component>.Shared.Return(snapshot, clearArray: true); }
    }

    /// <summary>A particle of <paramref name="particleSystemObject"/> hit this object's collider.</summary>
    internal void SendParticleCollision(GameObject particleSystemObject) =>
        SendToBehaviours(Hooks.ParticleCollision, particleSystemObject, static (b, source) => b.CallParticleCollision(source));

    /// <summary>Calls the named method (no parameter, or one matching <paramref name="value"/>) on every behaviour of an active object.</summary>
    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        if (!activeInHierarchy) return;
        if (!MessageDispatch.Send(this, methodName, value) && options == SendMessageOptions.RequireReceiver)
            Log.Error($"SendMessage {methodName} has no receiver on '{name}'", this);
    }

    /// <summary>SendMessage on this object and every active child, depth first.</summary>
    public void BroadcastMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        if (!activeInHierarchy) return;
        bool any = Broadcast(this, methodName, value);
        if (!any && options == SendMessageOptions.RequireReceiver)
            Log.Error($"BroadcastMessage {methodName} has no receiver on '{name}'", this);
    }

    static bool Broadcast(GameObject go, string methodName, object? value)
    {
        bool any = MessageDispatch.Send(go, methodName, value);
        foreach (var child in go._transform.ChildrenSnapshot())
            if (child._gameObject.activeInHierarchy) any |= Broadcast(child._gameObject, methodName, value);
        return any;
    }

    // ---- search --------------------------------------------------------------------------------------------

    /// <summary>An active object by name, or by a path of names from a root ("Root/Child/Leaf").</summary>
    public static GameObject? Find(string name)
    {
        var host = GameHost.Current;
        if (host is null || string.IsNullOrEmpty(name)) return null;
        if (name.Contains('/'))
        {
            var path = name.TrimStart('/');
            int cut = path.IndexOf('/');
            string rootName = cut < 0 ? path : path[..cut];
            foreach (var go in host.scenes.AllObjects(false))
            {
                if (go._transform._parent is not null || go.name != rootName) continue;
                if (cut < 0) return go;
                var t = go._transform.Find(path[(cut + 1)..]);
                if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
            }
            return null;
        }
        return host.scenes.FindFirst(false, go => go.name == name);
    }

    public static GameObject? FindWithTag(string tag)
    {
        var host = GameHost.Current;
        if (host is null) return null;
        return host.scenes.FindFirst(false, go => go._tag == tag);
    }

    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag)
    {
        var host = GameHost.Current;
        if (host is null) return [];
        var list = new List<GameObject>();
        foreach (var go in host.scenes.AllObjects(false))
            if (go._tag == tag) list.Add(go);
        return [.. list];
    }
}
