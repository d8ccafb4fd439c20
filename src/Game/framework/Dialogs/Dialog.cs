namespace KitchenDays.Game;

/// <summary>
/// A screen of the game: a template with a canvas, created on its first open by the scene's menu manager
/// and sorted above every other open screen.
/// </summary>
public abstract class Dialog : BaseBehaviour
{
    /// <summary>Closing destroys the dialog (else it is only deactivated and reopened as it was).</summary>
    public bool DestroyWhenClosed = true;

    /// <summary>Sorted at 30000 on every open, above everything else.</summary>
    public bool IsTopOverAll;

    public abstract void OnDialogBecameVisible();
    public abstract void OnBackPressed();

    /// <summary>The dialog's canvas, if it has one.</summary>
    public Canvas? canvas => gameObject.GetComponent<Canvas>();

    /// <summary>
    /// The manager has queued this dialog's destruction (end of frame): from now on it is no longer the
    /// screen's live instance, so an open in the same frame makes a fresh copy.
    /// </summary>
    internal virtual void OnQueuedForDestroy() { }
}
