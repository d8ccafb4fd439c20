namespace KitchenDays.Engine;

/// <summary>
/// A list of listeners a UI control calls (a button's click, ...). Invoke calls the listeners present when
/// it starts, in the order they were added; a listener added twice is called twice. A failing listener
/// stops the call and its exception reaches the invoker.
/// </summary>
public class UiEvent
{
    List<Action>? _listeners;

    public int listenerCount => _listeners?.Count ?? 0;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        (_listeners ??= new()).Add(listener);
    }

    /// <summary>Removes every registration of the listener.</summary>
    public void RemoveListener(Action listener) => _listeners?.RemoveAll(l => l.Equals(listener));

    public void RemoveAllListeners() => _listeners?.Clear();

    public void Invoke()
    {
        if (_listeners == null || _listeners.Count == 0) return;
        foreach (var l in _listeners.ToArray()) l();
    }
}
