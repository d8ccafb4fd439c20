namespace KitchenDays.Engine;

/// <summary>
/// A listener stored as data, as a designer binds it: a behaviour and the name of one of its methods (no
/// parameter, or one). Unlike code listeners it is copied with its template, and a target inside the copied
/// tree points to the copy.
/// </summary>
[Serializable]
public sealed class PersistentCall
{
    public Behaviour? target;
    public string methodName = "";
    /// <summary>A fixed argument; null passes the event's own value (if any).</summary>
    public object? argument;

    internal void Invoke(object? value)
    {
        if (target == null) return;
        if (!MessageDispatch.SendTo(target, methodName, argument ?? value))
            Log.Warning($"UI event: {target.GetType().Name} has no method {methodName}", target);
    }
}
