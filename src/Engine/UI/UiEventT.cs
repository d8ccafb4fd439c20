namespace KitchenDays.Engine;

/// <summary>A <see cref="UiEvent"/> whose listeners take one value (a toggle's new state, a scroll position).</summary>
public class UiEvent<T>
{
    List<Action<T>>? _listeners;

    public int listenerCount => _listeners?.Count ?? 0;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        (_listeners ??= new()).Add(listener);
    }

    /// <summary>Removes every registration of the listener.</summary>
    public void RemoveListener(Action<T> listener) => _listeners?.RemoveAll(l => l.Equals(listener));

    public void RemoveAllListeners() => _listeners?.Clear();

    public void Invoke(T value)
    {
        if (_listeners == null || _listeners.Count == 0) return;
        foreach (var l in _listeners.ToArray()) l(value);
    }
}
