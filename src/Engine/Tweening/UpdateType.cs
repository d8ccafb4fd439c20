namespace KitchenDays.Engine;

/// <summary>Kept for call compatibility: every tween advances in the tween pass after LateUpdate.</summary>
public enum UpdateType
{
    Normal,
    Late,
    Fixed,
    Manual,
}
