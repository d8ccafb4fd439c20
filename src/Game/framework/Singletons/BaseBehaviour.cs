namespace KitchenDays.Game;

/// <summary>
/// Base component of the framework: others append work to <see cref="OnEntityDestroy"/> (the event bus appends
/// the removal of listeners) and <see cref="OnEntityDisable"/>. Overrides of OnDestroy/OnDisable must call the base.
/// </summary>
public class BaseBehaviour : Behaviour
{
    /// <summary>Run once when this component's object is destroyed.</summary>
    public Action? OnEntityDestroy;

    /// <summary>Run each time this component is disabled.</summary>
    public Action? OnEntityDisable;

    protected override void OnDisable()
    {
        OnEntityDisable?.Invoke();
    }

    protected override void OnDestroy()
    {
        var onDestroy = OnEntityDestroy;
        OnEntityDestroy = null;
        onDestroy?.Invoke();
    }
}
