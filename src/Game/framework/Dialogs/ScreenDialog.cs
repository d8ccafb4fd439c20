namespace KitchenDays.Game;

/// <summary>
/// What every dialog kind shares, so one manager core serves both the framework's dialogs and the decoration scene's
/// own copy: the close rule, the top-over-all flag, the visibility and back-key hooks and the canvas.
/// </summary>
public abstract class ScreenDialog : BaseBehaviour
{
    /// <summary>Closing destroys the dialog (else it is only deactivated and reopened as it was).</summary>
    public bool DestroyWhenClosed = true;

    /// <summary>Sorted at 30000 on every open, above everything else.</summary>
    public bool IsTopOverAll;

    public abstract void OnDialogBecameVisible();
    public abstract void OnBackPressed();

    /// <summary>The dialog's canvas, if it has one.</summary>
    public Canvas? canvas => gameObject.GetComponent<Canvas>();

    /// <summary>The transition on the same object, found when created; null without one.</summary>
    protected internal MenuTransition? menuTransition;

    /// <summary>Runs when a close with a transition has finished, before the dialog is unlisted.</summary>
    protected virtual void OnCompleteClose() { }

    internal void CompleteClose() => OnCompleteClose();

    protected void FindTransition()
    {
        var transition = gameObject.GetComponent<MenuTransition>();
        menuTransition = transition == null ? null : transition;
    }

    /// <summary>
    /// The manager has queued this dialog's destruction (end of frame): from now on it is no longer the
    /// screen's live instance, so an open in the same frame makes a fresh copy.
    /// </summary>
    internal virtual void OnQueuedForDestroy() { }
}
