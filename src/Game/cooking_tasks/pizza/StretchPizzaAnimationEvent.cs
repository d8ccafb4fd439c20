namespace KitchenDays.Game;

/// <summary>Passes the dough root animation's events to its spinning task.</summary>
public class StretchPizzaAnimationEvent : Behaviour
{
    public StretchPizzaTask? StretchPizzaTask;

    public void OnReadyLifePizza() => StretchPizzaTask?.CanLift();

    public void OnHandTouchPizza() => StretchPizzaTask?.CanSpreadPizza();
}
