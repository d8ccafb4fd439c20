namespace KitchenDays.Game;

/// <summary>
/// Base of scene-local managers: found by a scene search on first access and forgotten with their scene
/// (a destroyed reference counts as absent, so the next access finds the new scene's one). Main thread only.
/// </summary>
public abstract class SingletonMono<T> : BaseBehaviour where T : SingletonMono<T>
{
    protected static T? _instance;

    public static T? Instance
    {
        get
        {
            if (_instance == null) _instance = FindObjectOfType<T>();
            return _instance;
        }
    }
}
