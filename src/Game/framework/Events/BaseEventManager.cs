namespace KitchenDays.Game;

/// <summary>
/// One half of the event bus: a chain of listeners per payload class, called in subscription order for payloads
/// of exactly that class. A listener is its owner together with its method, so adding it twice keeps one entry.
/// Main thread only.
/// </summary>
public class BaseEventManager
{
    public delegate void EventDelegate(IEventParameterBase eventParam);
    public delegate void EventDelegate<in T>(T eventParam) where T : IEventParameterBase;

    public bool IsDebug = true;

    // Chains are replaced, never changed in place, so a raise walks the chain it started with.
    protected readonly Dictionary<Type, EventDelegate[]> delegateExecuteGroup = new();
    protected readonly Dictionary<Delegate, EventDelegate> delegateLookUpGroup = new();

    public virtual void AddListener<T>(EventDelegate<T> eventDelegate, bool IsDontDestroyOnLoad = false)
        where T : IEventParameterBase => AddToThisHalf(eventDelegate);

    public virtual void AddListener<T>(EventDelegate<T> eventDelegate, ref Action? onDestroy)
        where T : IEventParameterBase => AddToThisHalf(eventDelegate);

    public virtual void TriggerEvent(IEventParameterBase eventParam) => CallChain(eventParam);

    public virtual void RemoveListener<T>(EventDelegate<T> eventDelegate)
        where T : IEventParameterBase => RemoveFromThisHalf(eventDelegate);

    public virtual bool IsListenerRegistered<T>(EventDelegate<T> eventDelegate)
        where T : IEventParameterBase => delegateLookUpGroup.ContainsKey(eventDelegate);

    public virtual void RemoveAllListeners()
    {
        delegateExecuteGroup.Clear();
        delegateLookUpGroup.Clear();
    }

    /// <summary>Drops the listeners whose owner component has been destroyed (they are never called again anyway).</summary>
    internal void RemoveListenersOfDestroyedOwners()
    {
        foreach (var listener in delegateLookUpGroup.Keys.ToArray())
        {
            if (listener.Target is not EngineObject owner || owner != null) continue;
            var wrapper = delegateLookUpGroup[listener];
            delegateLookUpGroup.Remove(listener);
            foreach (var (type, chain) in delegateExecuteGroup.ToArray())
            {
                if (Array.IndexOf(chain, wrapper) < 0) continue;
                var shorter = Array.FindAll(chain, w => w != wrapper);
                if (shorter.Length == 0) delegateExecuteGroup.Remove(type);
                else delegateExecuteGroup[type] = shorter;
            }
        }
    }

    /// <summary>Debug text goes nowhere.</summary>
    public void Log(string message)
    {
    }

    protected void AddToThisHalf<T>(EventDelegate<T> eventDelegate) where T : IEventParameterBase
    {
        ArgumentNullException.ThrowIfNull(eventDelegate);
        if (delegateLookUpGroup.ContainsKey(eventDelegate)) return;

        EventDelegate wrapper = param =>
        {
            // A component that was destroyed without leaving the bus must not be called any more.
            if (eventDelegate.Target is EngineObject owner && owner == null) return;
            try
            {
                eventDelegate((T)param);
            }
            catch (Exception e) when (LogFailure(eventDelegate, param, e))
            {
                // Never reached: the filter only logs, the failure carries on to the raiser.
            }
        };
        delegateLookUpGroup[eventDelegate] = wrapper;

        var type = typeof(T);
        delegateExecuteGroup.TryGetValue(type, out var chain);
        chain ??= Array.Empty<EventDelegate>();
        var longer = new EventDelegate[chain.Length + 1];
        chain.CopyTo(longer, 0);
        longer[chain.Length] = wrapper;
        delegateExecuteGroup[type] = longer;
    }

    protected void RemoveFromThisHalf<T>(EventDelegate<T> eventDelegate) where T : IEventParameterBase
    {
        if (eventDelegate == null || !delegateLookUpGroup.TryGetValue(eventDelegate, out var wrapper)) return;
        var type = typeof(T);
        if (!delegateExecuteGroup.TryGetValue(type, out var chain)) return;

        int at = Array.IndexOf(chain, wrapper);
        if (at >= 0)
        {
            if (chain.Length == 1)
            {
                delegateExecuteGroup.Remove(type);
            }
            else
            {
                var shorter = new EventDelegate[chain.Length - 1];
                Array.Copy(chain, 0, shorter, 0, at);
                Array.Copy(chain, at + 1, shorter, at, chain.Length - at - 1);
                delegateExecuteGroup[type] = shorter;
            }
        }
        delegateLookUpGroup.Remove(eventDelegate);
        Log(string.Format("EventManager - Remove listenner: {0}", type.Name));
    }

    /// <summary>
    /// Calls this half's chain for the payload's exact class. A listener that throws stops the raise on purpose
    /// (the rest of the chain, and any later half, is not called); the failure is logged, naming the listener,
    /// and reaches the raiser.
    /// </summary>
    protected void CallChain(IEventParameterBase eventParam)
    {
        ArgumentNullException.ThrowIfNull(eventParam);
        if (!delegateExecuteGroup.TryGetValue(eventParam.GetType(), out var chain)) return;
        foreach (var wrapper in chain) wrapper(eventParam);
    }

    private static bool LogFailure(Delegate listener, IEventParameterBase param, Exception e)
    {
        var owner = listener.Target?.GetType().Name ?? listener.Method.DeclaringType?.Name ?? "?";
        KitchenDays.Engine.Log.Error("EventManager - listener " + owner + "." + listener.Method.Name + " failed on "
            + param.GetType().Name + ": " + e.GetType().Name + ": " + e.Message);
        return false;
    }
}
