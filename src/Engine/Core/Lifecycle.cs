namespace KitchenDays.Engine;

/// <summary>
/// The host's bookkeeping of component lifecycles: awake/enable/disable transitions, the queue of pending Starts,
/// the per-frame hook lists and the deferred destroys.
/// </summary>
internal sealed class Lifecycle(GameHost host)
{
    readonly Queue<Behaviour> _pendingStarts = new();
    readonly List<(EngineObject obj, float at)> _destroyQueue = new();
    public readonly BehaviourList updates = new(Hooks.Update);
    public readonly BehaviourList lateUpdates = new(Hooks.LateUpdate);
    public readonly BehaviourList fixedUpdates = new(Hooks.FixedUpdate);

    /// <summary>All behaviours currently enabled on active objects (for application-wide broadcasts).</summary>
    readonly HashSet<Behaviour> _enabled = new();

    public static void Report(GameHost? host, Exception e, EngineObject? context)
    {
        Log.Exception(e, context);
        if (host is { options.rethrowHookExceptions: true, disposing: false }) throw new HookException(e, context);
    }

    /// <summary>Awake (once) then OnEnable (if switched on) for a component whose object is active.</summary>
    public void ActivateComponent(Component c)
    {
        if (!c._awakeCalled)
        {
            c._awakeCalled = true;
            if ((c.hooks & Hooks.Awake) != 0)
            {
                try { c.Awake(); } catch (Exception e) { Report(host, e, c); }
                if (c._destroyed || !c._gameObject._activeInHierarchy) return;
            }
        }
        if (!c._enabled || c._enableCalled) return;
        c._enableCalled = true;
        if (c is Behaviour b)
        {
            _enabled.Add(b);
            var h = b.hooks;
            if ((h & Hooks.Update) != 0) updates.Add(b);
            if ((h & Hooks.LateUpdate) != 0) lateUpdates.Add(b);
            if ((h & Hooks.FixedUpdate) != 0) fixedUpdates.Add(b);
            if (!b._startCalled && !b._startQueued)
            {
                b._startQueued = true;
                _pendingStarts.Enqueue(b);
            }
        }
        if ((c.hooks & Hooks.OnEnable) != 0)
        {
            try { c.OnEnable(); } catch (Exception e) { Report(host, e, c); }
        }
    }

    /// <summary>OnDisable for a component that was enabled; its object stays as it is.</summary>
    public void DeactivateComponent(Component c)
    {
        if (!c._enableCalled) return;
        c._enableCalled = false;
        if (c is Behaviour b)
        {
            _enabled.Remove(b);
            updates.Remove(b);
            lateUpdates.Remove(b);
            fixedUpdates.Remove(b);
            // Routines stop when the object goes inactive, not when only the behaviour is switched off.
            if (!b._gameObject._activeInHierarchy || b._gameObject._destroying) b.StopAllCoroutines();
        }
        if ((c.hooks & Hooks.OnDisable) != 0)
        {
            try { c.OnDisable(); } catch (Exception e) { Report(host, e, c); }
        }
    }

    /// <summary>Runs Start for a behaviour that has not started yet (called before its first FixedUpdate/Update too).</summary>
    public void EnsureStarted(Behaviour b)
    {
        if (b._startCalled || b._destroyed || !b._enableCalled) return;
        b._startCalled = true;
        if ((b.hooks & Hooks.Start) != 0)
        {
            try { b.CallStart(); } catch (Exception e) { Report(host, e, b); }
        }
    }

    /// <summary>Runs every queued Start, including Starts queued by the Starts it runs.</summary>
    public void RunPendingStarts()
    {
        while (_pendingStarts.Count > 0)
        {
            var b = _pendingStarts.Dequeue();
            b._startQueued = false;
            if (b._destroyed || !b._enableCalled) continue;
            EnsureStarted(b);
        }
    }

    public void ScheduleDestroy(EngineObject obj, float delay)
    {
        float at = delay > 0f ? host.time.time + delay : float.NegativeInfinity;
        _destroyQueue.Add((obj, at));
    }

    /// <summary>Deferred destroys whose time has come, in the order they were asked for.</summary>
    public void ProcessDestroys()
    {
        if (_destroyQueue.Count == 0) return;
        float now = host.time.time;
        List<EngineObject>? due = null;
        int keep = 0;
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            var entry = _destroyQueue[i];
            if (entry.at <= now) (due ??= new()).Add(entry.obj);
            else _destroyQueue[keep++] = entry;
        }
        _destroyQueue.RemoveRange(keep, _destroyQueue.Count - keep);
        if (due is null) return;
        foreach (var o in due) DestroyNow(o);
    }

    public IEnumerable<Behaviour> EnabledBehaviours() => _enabled.ToArray();

    public void Clear()
    {
        updates.Clear(); lateUpdates.Clear(); fixedUpdates.Clear();
        _pendingStarts.Clear();
        _destroyQueue.Clear();
        _enabled.Clear();
    }

    // ---- destruction -------------------------------------------------------------------------------------

    public static void DestroyNow(EngineObject obj)
    {
        if (obj._destroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyObject(go); break;
            case Transform t: Log.Error($"Cannot destroy the Transform of '{t.name}'; destroy its GameObject instead", t); break;
            case Component c: DestroyComponent(c); break;
            default: obj.DestroySelf(); break;
        }
    }

    static void DestroyComponent(Component c)
    {
        var host = GameHost.Current;
        var go = c._gameObject;
        if (c._enableCalled) host?.lifecycle.DeactivateComponent(c);
        if (c is Behaviour b) b.StopAllCoroutines();
        if (c._awakeCalled && (c.hooks & Hooks.OnDestroy) != 0)
        {
            try { c.OnDestroy(); } catch (Exception e) { Report(host, e, c); }
        }
        c._destroyed = true;
        go?.RemoveComponent(c);
        c.DestroySelf();
    }

    static void DestroyObject(GameObject go)
    {
        if (go._destroying) return;
        var host = GameHost.Current;
        var tree = new List<GameObject>();
        Collect(go, tree);
        foreach (var g in tree) g._destroying = true;

        // OnDisable for what was running, parent before children.
        foreach (var g in tree)
        {
            if (!g._activeInHierarchy) continue;
            g._activeInHierarchy = false;
            foreach (var c in g._components.ToArray())
                if (!c._destroyed) host?.lifecycle.DeactivateComponent(c);
        }
        // OnDestroy for components that woke, parent before children.
        foreach (var g in tree)
            foreach (var c in g._components.ToArray())
            {
                if (c is Behaviour b) b.StopAllCoroutines();
                if (c._destroyed || !c._awakeCalled || (c.hooks & Hooks.OnDestroy) == 0) continue;
                try { c.OnDestroy(); } catch (Exception e) { Report(host, e, c); }
            }

        // Unlink the root from its parent or scene, then mark everything gone.
        var t = go._transform;
        if (t._parent is not null) t._parent._children.Remove(t);
        else go._rootOf?.RemoveRoot(go);
        t._parent = null;
        foreach (var g in tree)
        {
            foreach (var c in g._components)
            {
                c._destroyed = true;
                c.DestroySelf();
            }
            g._destroyed = true;
            g.DestroySelf();
        }
    }

    static void Collect(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (var child in go._transform._children) Collect(child._gameObject, into);
    }
}
