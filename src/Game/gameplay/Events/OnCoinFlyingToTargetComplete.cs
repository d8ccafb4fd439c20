namespace KitchenDays.Game;

/// <summary>One coin of a coin flight reached its target.</summary>
public class OnCoinFlyingToTargetComplete : IEventParameterBase
{
}
