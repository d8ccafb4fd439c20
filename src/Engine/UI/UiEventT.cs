namespace KitchenDays.Engine;

/// <summary>A <see cref="UiEvent"/> whose listeners take one value (a toggle's new state, a scroll position).</summary>
[Serializable]
public class UiEvent<T>
{
    [NonSerialized] List<Action<T>>? _listeners;
    List<PersistentCall>? _persistent;

    public int listenerCount => _listeners?.Count ?? 0;
    public int persistentListenerCount => _persistent?.Count ?? 0;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        (_listeners ??= new()).Add(listener);
    }

    /// <summary>Removes every registration of the listener.</summary>
    public void RemoveListener(Action<T> listener) => _listeners?.RemoveAll(l => l.Equals(listener));

    /// <summary>Removes the code listeners (persistent ones stay).</summary>
    public void RemoveAllListeners() => _listeners?.Clear();

    /// <summary>Removes every listener, the persistent ones too.</summary>
    public void Clear()
    {
        _listeners?.Clear();
        _persistent?.Clear();
    }

    /// <summary>Binds a method by name; without a fixed argument it receives the event's value.</summary>
    public void AddPersistentListener(Behaviour target, string methodName, object? argument = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        (_persistent ??= new()).Add(new PersistentCall { target = target, methodName = methodName, argument = argument });
    }

    public void Invoke(T value)
    {
        if (_persistent != null)
            foreach (var p in _persistent.ToArray()) p.Invoke(value);
        if (_listeners == null || _listeners.Count == 0) return;
        foreach (var l in _listeners.ToArray()) l(value);
    }
}
