namespace KitchenDays.Game;

/// <summary>
/// As <see cref="SingletonDontDestroyMono{T}"/>, except that access with no registered instance creates an object
/// named after the type holding the component (no scene search). Main thread only.
/// </summary>
public abstract class SingletonDontDestroyMonoAuto<T> : PersistentSingleton<T> where T : SingletonDontDestroyMonoAuto<T>, new()
{
    public static T Instance
    {
        get
        {
            if (instance == null)
            {
                var go = new GameObject(typeof(T).Name);
                go.transform.localPosition = Vector3.Zero;
                // Adding runs the awake step, which registers the component and keeps it across loads.
                instance = go.AddComponent<T>();
            }
            return instance;
        }
    }
}
