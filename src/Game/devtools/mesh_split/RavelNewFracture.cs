namespace KitchenDays.Game;

/// <summary>A placeholder for a fracture experiment that was never written.</summary>
public class RavelNewFracture : Behaviour
{
}
