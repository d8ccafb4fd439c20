namespace KitchenDays.Engine;

/// <summary>
/// Something attached to a GameObject. Engine components that are not behaviours (renderers, colliders, bodies,
/// audio sources) get Awake, OnEnable, OnDisable and OnDestroy too; override them as <c>protected internal override</c>.
/// </summary>
public abstract class Component : EngineObject
{
    [NonSerialized] internal GameObject _gameObject = null!;
    // Copied by Instantiate (see ObjectCloner): whether the component is switched on.
    internal bool _enabled = true;
    [NonSerialized] internal bool _awakeCalled, _enableCalled, _startCalled, _startQueued;
    [NonSerialized] internal int _updateSlot = -1, _lateSlot = -1, _fixedSlot = -1;
    [NonSerialized] Hooks _hooks;
    [NonSerialized] bool _hooksKnown;

    public GameObject gameObject => _gameObject;
    public Transform transform => _gameObject.transform;

    public override string name
    {
        get => _gameObject?.name ?? "";
        set { if (_gameObject is not null) _gameObject.name = value; }
    }

    public string tag
    {
        get => _gameObject.tag;
        set => _gameObject.tag = value;
    }

    public bool CompareTag(string tag) => _gameObject.CompareTag(tag);

    /// <summary>Which lifecycle hooks the concrete type overrides (found once per type).</summary>
    internal Hooks hooks
    {
        get
        {
            if (!_hooksKnown) { _hooks = HookTable.For(GetType()); _hooksKnown = true; }
            return _hooks;
        }
    }

    /// <summary>
    /// On/off switch for components that can be disabled (behaviours, renderers, colliders): switching runs
    /// OnEnable/OnDisable when the object is active. Subclasses expose it as their own <c>enabled</c> property.
    /// </summary>
    protected bool enabledState
    {
        get => _enabled;
        set
        {
            if (_enabled == value || _destroyed) return;
            _enabled = value;
            var host = GameHost.Current;
            if (host is null || _gameObject is null || !_gameObject._activeInHierarchy) return;
            if (value) host.lifecycle.ActivateComponent(this);
            else host.lifecycle.DeactivateComponent(this);
        }
    }

    // ---- hooks -----------------------------------------------------------------------------------------

    /// <summary>Once, when the object is first active (or at once when added to an active object).</summary>
    protected internal virtual void Awake() { }
    /// <summary>Each time the component becomes enabled on an active object.</summary>
    protected internal virtual void OnEnable() { }
    /// <summary>Each time the component stops being enabled on an active object (also before OnDestroy).</summary>
    protected internal virtual void OnDisable() { }
    /// <summary>When destroyed, if Awake ran.</summary>
    protected internal virtual void OnDestroy() { }
    /// <summary>Runs on a copy made by Instantiate once all its fields are copied (before Awake): rebuild caches here.</summary>
    protected internal virtual void OnAfterClone() { }

    // ---- component access ----------------------------------------------------------------------------------

    public T? GetComponent<T>() where T : class => _gameObject.GetComponent<T>();
    public Component? GetComponent(Type type) => _gameObject.GetComponent(type);
    public bool TryGetComponent<T>(out T component) where T : class => _gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => _gameObject.GetComponents<T>();
    public void GetComponents<T>(List<T> results) where T : class => _gameObject.GetComponents(results);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => _gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => _gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => _gameObject.GetComponentInParent<T>(includeInactive);
    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class => _gameObject.GetComponentsInParent<T>(includeInactive);

    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        _gameObject.SendMessage(methodName, value, options);

    public void BroadcastMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        _gameObject.BroadcastMessage(methodName, value, options);
}
