namespace KitchenDays.Game;

/// <summary>Marks the pizza of a test scene.</summary>
public class QV208_Pizza : Behaviour
{
}
