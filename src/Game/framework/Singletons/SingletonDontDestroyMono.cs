namespace KitchenDays.Game;

/// <summary>
/// Base of the persistent managers: found by a scene search on first access (never created by it), kept across
/// scene loads. A second copy destroys its object at once in its awake step and runs neither hook.
/// Start-up work goes in <see cref="PostAwake"/> and <see cref="PostStart"/>. Main thread only.
/// </summary>
public abstract class SingletonDontDestroyMono<T> : BaseBehaviour where T : SingletonDontDestroyMono<T>
{
    protected static T? instance;

    /// <summary>Set on a copy that removed itself as a duplicate.</summary>
    protected bool isDestroyed;

    public static T? Instance
    {
        get
        {
            if (instance == null) instance = FindObjectOfType<T>();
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
