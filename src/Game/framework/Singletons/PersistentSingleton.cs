namespace KitchenDays.Game;

/// <summary>
/// What the two persistent singleton bases share: registration in the awake step, a copy met later destroys its
/// object at once and runs neither <see cref="PostAwake"/> nor <see cref="PostStart"/>; the registered one survives scene loads.
/// The bases differ only in how <c>Instance</c> finds a missing manager.
/// </summary>
public abstract class PersistentSingleton<T> : BaseBehaviour where T : PersistentSingleton<T>
{
    protected static T? instance;

    /// <summary>Set on a copy that removed itself as a duplicate.</summary>
    protected bool isDestroyed;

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
