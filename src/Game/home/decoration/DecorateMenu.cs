namespace KitchenDays.Game;

/// <summary>A placeholder the decoration screens carry; it does nothing.</summary>
public class DecorateMenu : BaseBehaviour
{
}
