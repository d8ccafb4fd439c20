/*
 * Keeps the live dialog of each closed type in a static Instance: Awake fills it, and being queued
 * for destruction or destroyed empties it, so Open and Close look it up afresh through a getter.
 */
namespace KitchenDays.Game;

/// <summary>A room dialog class with one live instance, opened and closed through static calls on <see cref="MenuManagerAtRoom"/>.</summary>
public abstract class DialogAtRoom<T> : DialogAtRoom where T : DialogAtRoom<T>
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
        // Without the reference check, an old dialog destroyed late would clear a successor
        // already registered by Awake.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    internal override void OnQueuedForDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public static void Open() => MenuManagerCore<DialogAtRoom>.OpenScreen(MenuManagerAtRoom.Instance, () => Instance);

    public static void Close() => MenuManagerCore<DialogAtRoom>.CloseScreen(() => MenuManagerAtRoom.Instance, () => Instance);
}
