namespace KitchenDays.Game;

/// <summary>A dialog screen class with one live instance, opened and closed through static calls.</summary>
public abstract class Dialog<T> : Dialog where T : Dialog<T>
{
    public static T? Instance { get; private set; }

    public override void OnDialogBecameVisible() { }
    public override void OnBackPressed() { }

    protected override void Awake()
    {
        Instance = (T)this;
        FindTransition();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A copy queued for destruction may die after a fresh copy registered; leave that one alone.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    internal override void OnQueuedForDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public static void Open() => MenuManagerCore<Dialog>.OpenScreen(MenuManager.Instance, () => Instance);

    public static void Close() => MenuManagerCore<Dialog>.CloseScreen(() => MenuManager.Instance, () => Instance);
}
