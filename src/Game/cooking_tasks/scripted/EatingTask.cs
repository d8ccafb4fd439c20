namespace KitchenDays.Game;

/// <summary>A marker on an eating station; the eating itself is <see cref="EatingCakeTask"/>.</summary>
public class EatingTask : BaseBehaviour
{
}
