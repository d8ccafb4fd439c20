namespace KitchenDays.Game;

/// <summary>
/// The game's own component singleton: a scene search on first access, else a new object named after the full
/// type name. A later duplicate destroys its object at the end of the frame. Kept across scenes by default.
/// Main thread only.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    public static bool verbose = false;
    public static bool keepAlive = true;

    protected static T? _instance;

    public static T instance
    {
        get
        {
            if (_instance == null) _instance = FindObjectOfType<T>();
            if (_instance == null)
            {
                // Adding runs the awake step, which registers the new component first.
                var created = new GameObject(typeof(T).FullName ?? typeof(T).Name).AddComponent<T>();
                if (_instance == null) _instance = created;
            }
            return _instance;
        }
    }

    public static bool isInstanceAlive => _instance != null;

    protected override void Awake()
    {
        if (_instance != null && _instance != this)
        {
            if (verbose)
                Log.Info("SingleAccessPoint, Destroy duplicate instance " + name + " of " + _instance.name);
            Destroy(gameObject);
            return;
        }

        _instance = (T)this;
        if (keepAlive) DontDestroyOnLoad(gameObject);
        if (verbose) Log.Info("SingleAccessPoint instance found " + typeof(T).Name);
    }
}
