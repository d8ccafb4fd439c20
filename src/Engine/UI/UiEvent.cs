namespace KitchenDays.Engine;

/// <summary>
/// A list of listeners a UI control calls (a button's click, ...). Invoke calls the persistent listeners
/// (bound as data, copied with templates), then the code listeners present when it starts, in the order
/// they were added; a listener added twice is called twice. Code listeners belong to one instance: a copy
/// of a template starts without them. A failing code listener stops the call and its exception reaches
/// the invoker.
/// </summary>
[Serializable]
public class UiEvent
{
    [NonSerialized] List<Action>? _listeners;
    List<PersistentCall>? _persistent;

    public int listenerCount => _listeners?.Count ?? 0;
    public int persistentListenerCount => _persistent?.Count ?? 0;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        (_listeners ??= new()).Add(listener);
    }

    /// <summary>Removes every registration of the listener.</summary>
    public void RemoveListener(Action listener) => _listeners?.RemoveAll(l => l.Equals(listener));

    /// <summary>Removes the code listeners (persistent ones stay, as in an inspector).</summary>
    public void RemoveAllListeners() => _listeners?.Clear();

    /// <summary>Removes every listener, the persistent ones too.</summary>
    public void Clear()
    {
        _listeners?.Clear();
        _persistent?.Clear();
    }

    /// <summary>Binds a method of a behaviour by name, optionally with a fixed argument.</summary>
    public void AddPersistentListener(Behaviour target, string methodName, object? argument = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        (_persistent ??= new()).Add(new PersistentCall { target = target, methodName = methodName, argument = argument });
    }

    public void Invoke()
    {
        if (_persistent != null)
            foreach (var p in _persistent.ToArray()) p.Invoke(null);
        if (_listeners == null || _listeners.Count == 0) return;
        foreach (var l in _listeners.ToArray()) l();
    }
}
