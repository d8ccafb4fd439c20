using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Base of every scene object, component and engine asset that can be destroyed.
/// A destroyed object compares equal to null (== null, != null and the bool conversion), so code that keeps
/// references reads them as gone. Never test engine objects with <c>is null</c>: that skips the overloaded operator.
/// </summary>
public abstract class EngineObject
{
    static int s_nextId;

    [NonSerialized] readonly int _instanceId = Interlocked.Increment(ref s_nextId);
    [NonSerialized] internal bool _destroyed;
    [NonSerialized] string _name = "";

    /// <summary>The object's name; components read and write their GameObject's name.</summary>
    public virtual string name
    {
        get => _name;
        set => _name = value ?? "";
    }

    /// <summary>Unique per object for the life of the process.</summary>
    public int GetInstanceID() => _instanceId;

    /// <summary>True once destroyed (what <c>== null</c> tests).</summary>
    internal bool isDestroyed => _destroyed;

    static bool Alive(EngineObject? o) => o is not null && !o._destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aa = Alive(a), ba = Alive(b);
        if (!aa || !ba) return aa == ba;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    /// <summary>True while the object exists and has not been destroyed.</summary>
    public static implicit operator bool(EngineObject? o) => Alive(o);

    public override bool Equals(object? obj)
    {
        if (obj is null) return !Alive(this);
        return ReferenceEquals(this, obj);
    }

    public override int GetHashCode() => _instanceId;

    public override string ToString() => $"{name} ({GetType().Name})";

    // ---- lifetime ------------------------------------------------------------------------------------------

    /// <summary>Destroys a GameObject or a component at the end of this frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (!Alive(obj)) return;
        var host = GameHost.Current;
        if (host is null || host.isDisposed) { DestroyImmediate(obj); return; }
        host.lifecycle.ScheduleDestroy(obj!, delay);
    }

    /// <summary>Destroys at once: OnDisable and OnDestroy run now and no further hook of the object runs.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (!Alive(obj)) return;
        Lifecycle.DestroyNow(obj!);
    }

    /// <summary>Moves the object's root to the persistent set that survives scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj)
    {
        if (!Alive(obj)) return;
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go is null) return;
        var host = GameHost.Current ?? throw new InvalidOperationException("No GameHost is running");
        host.scenes.MoveToPersistent(go.transform.root.gameObject);
    }

    /// <summary>Called when the object is destroyed, after the hooks ran; engine assets release what they hold.</summary>
    internal virtual void DestroySelf() => _destroyed = true;

    // ---- copies ------------------------------------------------------------------------------------------

    /// <summary>
    /// Deep-copies a GameObject tree (or the tree of a component, returning the matching component of the copy).
    /// Copy rule: every field of every component is copied, private and base-class fields included. Arrays, List,
    /// Dictionary, HashSet, Queue and Stack are copied with their items; records and types marked [Serializable] that
    /// the component owns are copied field by field; any other class (Mesh, Material, clips, controllers, services...)
    /// is shared by reference. References to objects or components inside the copied tree point to their copies;
    /// references outside stay shared. Delegates, events and fields marked [NonSerialized] are not copied: they keep
    /// the value a fresh instance has. After copying, each component's OnAfterClone runs, then the copy is placed in the
    /// active scene (or under <paramref name="parent"/>) and wakes like any new object.
    /// </summary>
    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false) where T : EngineObject
    {
        var copy = ObjectCloner.Clone(original, out var root);
        if (root is not null) Place(root, parent, worldPositionStays, null, null);
        return copy;
    }

    /// <summary>Deep-copies as <see cref="Instantiate{T}(T, Transform?, bool)"/> and puts the copy's root at a world pose.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : EngineObject
    {
        var copy = ObjectCloner.Clone(original, out var root);
        if (root is not null) Place(root, parent, false, position, rotation);
        return copy;
    }

    static void Place(GameObject root, Transform? parent, bool worldPositionStays, Vector3? position, Quaternion? rotation)
    {
        var host = GameHost.Current;
        if (parent != null)
        {
            root.transform.SetParentInternal(parent, worldPositionStays);
            root.AttachToScene(parent.gameObject.sceneInternal);
        }
        else
        {
            var scene = host?.scenes.sceneForNewObjects ?? throw new InvalidOperationException("No GameHost is running");
            root.AttachToScene(scene);
        }
        if (position.HasValue) root.transform.position = position.Value;
        if (rotation.HasValue) root.transform.rotation = rotation.Value;
        root.RefreshActiveTree();
    }

    // ---- search ----------------------------------------------------------------------------------------

    /// <summary>The first component (or interface) of type T on active objects of every loaded scene and the persistent set.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        var host = GameHost.Current;
        if (host is null) return null;
        T? found = null;
        host.scenes.FindFirst(includeInactive, go =>
        {
            foreach (var c in go.ComponentsView)
                if (c is T t && !c._destroyed) { found = t; return true; }
            return false;
        });
        return found;
    }

    /// <summary>Every component of type T on active objects of every loaded scene and the persistent set.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var host = GameHost.Current;
        if (host is null) return [];
        var list = new List<T>();
        host.scenes.FindFirst(includeInactive, go =>
        {
            foreach (var c in go.ComponentsView)
                if (c is T t && !c._destroyed) list.Add(t);
            return false;
        });
        return [.. list];
    }
}
