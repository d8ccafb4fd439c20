namespace KitchenDays.Game;

/// <summary>
/// A full-screen menu kept on the menu manager's stack. The game itself uses dialogs only; the manager's
/// sorting, closing and back-key rules still consult the stack.
/// </summary>
public abstract class Menu : Behaviour
{
    /// <summary>Closing destroys the menu (else it is only deactivated).</summary>
    public bool DestroyWhenClosed = true;

    /// <summary>Opening this menu hides the menus underneath it.</summary>
    public bool DisableMenusUnderneath = true;

    public abstract void OnMenuBecameVisible();
    public abstract void OnMenuBecameInvisible();
    public abstract void OnBackPressed();

    /// <summary>The menu's canvas, if it has one.</summary>
    public Canvas? canvas => gameObject.GetComponent<Canvas>();
}
