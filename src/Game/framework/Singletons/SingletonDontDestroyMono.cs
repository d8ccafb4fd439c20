namespace KitchenDays.Game;

/// <summary>
/// Base of the persistent managers: found by a scene search on first access (never created by it), kept across
/// scene loads. A second copy destroys its object at once in its awake step and runs neither hook.
/// Start-up work goes in <see cref="PersistentSingleton{T}.PostAwake"/> and <see cref="PersistentSingleton{T}.PostStart"/>. Main thread only.
/// </summary>
public abstract class SingletonDontDestroyMono<T> : PersistentSingleton<T> where T : SingletonDontDestroyMono<T>
{
    public static T? Instance
    {
        get
        {
            if (instance == null) instance = FindObjectOfType<T>();
            return instance;
        }
    }
}
