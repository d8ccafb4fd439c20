namespace KitchenDays.Game;

/// <summary>A marker on sand the levels melt; it has no behaviour of its own.</summary>
public class SandMeltDownBehavior : Behaviour
{
}
