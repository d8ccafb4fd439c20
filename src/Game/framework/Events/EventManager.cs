namespace KitchenDays.Game;

/// <summary>
/// The game's event bus. Its own maps are the scene half, emptied whenever a scene is unloaded; the persistent
/// half keeps its listeners for the whole process. A raise calls the scene half first, then the persistent half.
/// </summary>
public class EventManager : BaseEventManager
{
    private static EventManager? instance;

    /// <summary>The one bus, made on first use (which may come before any scene exists).</summary>
    public static EventManager Instance
    {
        get
        {
            var bus = instance ??= new EventManager();
            bus.HookSceneUnloading();
            return bus;
        }
    }

    public readonly DontDestroyEventManager dontDestroyEventManager;

    // The scene-unloaded notification belongs to the running host, so the bus hooks it once per host.
    private GameHost? hookedHost;

    private EventManager()
    {
        dontDestroyEventManager = new DontDestroyEventManager();
    }

    private void HookSceneUnloading()
    {
        var host = GameHost.Current;
        if (host == null || ReferenceEquals(host, hookedHost) || host.isDisposed) return;
        if (hookedHost != null)
        {
            // A new host means the earlier one's scenes are gone, and their listeners with them; persistent
            // listeners of objects that went with the old host go too.
            base.RemoveAllListeners();
            dontDestroyEventManager.RemoveListenersOfDestroyedOwners();
        }
        hookedHost = host;
        SceneManager.sceneUnloaded += SceneUnLoaded;
    }

    public override void AddListener<T>(EventDelegate<T> eventDelegate, bool IsDontDestroyOnLoad = false)
    {
        if (IsDontDestroyOnLoad) dontDestroyEventManager.AddListener(eventDelegate);
        else AddToThisHalf(eventDelegate);
    }

    /// <summary>Adds to the scene half and makes <paramref name="onDestroy"/> take the listener off the bus.</summary>
    public override void AddListener<T>(EventDelegate<T> eventDelegate, ref Action? onDestroy)
    {
        onDestroy += () => RemoveListener(eventDelegate);
        AddToThisHalf(eventDelegate);
    }

    public override void TriggerEvent(IEventParameterBase eventParam)
    {
        ArgumentNullException.ThrowIfNull(eventParam);
        CallChain(eventParam);
        dontDestroyEventManager.TriggerEvent(eventParam);
    }

    public override void RemoveListener<T>(EventDelegate<T> eventDelegate)
    {
        dontDestroyEventManager.RemoveListener(eventDelegate);
        RemoveFromThisHalf(eventDelegate);
    }

    public override bool IsListenerRegistered<T>(EventDelegate<T> eventDelegate) =>
        base.IsListenerRegistered(eventDelegate) || dontDestroyEventManager.IsListenerRegistered(eventDelegate);

    public override void RemoveAllListeners()
    {
        base.RemoveAllListeners();
        dontDestroyEventManager.RemoveAllListeners();
    }

    /// <summary>Empties the scene half; the persistent half is untouched.</summary>
    public void SceneUnLoaded(Scene scene) => base.RemoveAllListeners();

    /// <summary>The persistent half.</summary>
    public class DontDestroyEventManager : BaseEventManager
    {
    }
}
