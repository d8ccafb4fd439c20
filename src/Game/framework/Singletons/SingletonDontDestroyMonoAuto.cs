namespace KitchenDays.Game;

/// <summary>
/// As <see cref="SingletonDontDestroyMono{T}"/>, except that access with no registered instance creates an object
/// named after the type holding the component (no scene search). Main thread only.
/// </summary>
public abstract class SingletonDontDestroyMonoAuto<T> : BaseBehaviour where T : SingletonDontDestroyMonoAuto<T>, new()
{
    protected static T? instance;

    protected bool isDestroyed;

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

    protected override void Awake()
    {
        InitSingleTon();
        if (!isDestroyed) PostAwake();
    }

    protected sealed override void Start()
    {
        if (!isDestroyed) PostStart();
    }

    public void InitSingleTon()
    {
        if (instance != null && instance != this)
        {
            isDestroyed = true;
            DestroyImmediate(gameObject);
            return;
        }
        instance = (T)this;
        DontDestroyOnLoad(gameObject);
    }

    protected virtual void PostAwake()
    {
    }

    protected virtual void PostStart()
    {
    }
}
