namespace KitchenDays.Game;

/// <summary>A dialog screen class with one live instance, opened and closed through static calls.</summary>
public abstract class Dialog<T> : Dialog where T : Dialog<T>
{
    /// <summary>The transition on the same object, found when created; null without one.</summary>
    protected MenuTransition? menuTransition;

    public static T? Instance { get; private set; }

    public override void OnDialogBecameVisible() { }
    public override void OnBackPressed() { }

    /// <summary>Runs when a close with a transition has finished, before the dialog is unlisted.</summary>
    protected virtual void OnCompleteClose() { }

    protected override void Awake()
    {
        Instance = (T)this;
        var transition = gameObject.GetComponent<MenuTransition>();
        menuTransition = transition == null ? null : transition;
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

    public static void Open()
    {
        var manager = MenuManager.Instance;
        if (manager == null) throw new InvalidOperationException("No MenuManager in the scene to open " + typeof(T).FullName);
        if (Instance == null) manager.CreateDialog<T>();
        else Instance.gameObject.SetActive(true);
        var dialog = Instance;
        if (dialog == null) return;
        manager.OpenDialog(dialog);
        if (dialog.menuTransition != null) dialog.menuTransition.Show(null);
        if (dialog.IsTopOverAll && dialog.canvas != null) dialog.canvas.sortingOrder = 30000;
    }

    public static void Close()
    {
        var dialog = Instance;
        if (dialog == null) return;
        if (dialog.menuTransition != null)
        {
            dialog.menuTransition.Hide(() =>
            {
                var current = Instance;
                if (current == null) return;
                current.OnCompleteClose();
                MenuManager.Instance?.CloseDialog(current);
            });
            return;
        }
        MenuManager.Instance?.CloseDialog(dialog);
    }
}
