/*
 * Ties one menu class to the menu manager: Awake registers the live copy, Open reuses or creates
 * it, and Close hands it to the manager's stack.
 */
namespace KitchenDays.Game;

/// <summary>A menu screen class with one live instance, opened and closed through static calls.</summary>
public abstract class Menu<T> : Menu where T : Menu<T>
{
    public static T? Instance { get; private set; }

    public override void OnMenuBecameVisible() { }
    public override void OnMenuBecameInvisible() { }
    public override void OnBackPressed() { }

    protected override void Awake() => Instance = (T)this;

    protected override void OnDestroy()
    {
        // Only the registered copy clears the reference, so a newer one stays reachable.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public static void Open()
    {
        var manager = MenuManager.Instance;
        if (manager == null) throw new InvalidOperationException("No MenuManager in the scene to open " + typeof(T).FullName);
        if (Instance == null) manager.CreateInstance<T>();
        else Instance.gameObject.SetActive(true);
        // Read again because a new copy registers itself in Awake.
        if (Instance != null) manager.OpenMenu(Instance);
    }

    public static void Close()
    {
        if (Instance == null) return;
        // The manager logs an error and closes nothing unless this menu is on top.
        MenuManager.Instance?.CloseMenu(Instance);
    }
}
