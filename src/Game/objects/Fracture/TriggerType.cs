namespace KitchenDays.Game;

/// <summary>What breaks a model: a hard enough hit, something entering its trigger, or a key.</summary>
public enum TriggerType
{
    Collision = 0,
    Trigger = 1,
    Keyboard = 2,
}
