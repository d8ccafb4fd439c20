namespace KitchenDays.Game;

/// <summary>A marker on the flour-mixing station; it has no behaviour of its own.</summary>
public class MixingAllThingWithFlourTask : BaseBehaviour
{
}
