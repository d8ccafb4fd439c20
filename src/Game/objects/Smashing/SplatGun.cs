namespace KitchenDays.Game;

/// <summary>Kept for the scenes that place it; it does nothing.</summary>
public class SplatGun : BaseBehaviour
{
}
