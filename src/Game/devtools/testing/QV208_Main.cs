namespace KitchenDays.Game;

/// <summary>Marks the main object of a test scene.</summary>
public class QV208_Main : Behaviour
{
}
