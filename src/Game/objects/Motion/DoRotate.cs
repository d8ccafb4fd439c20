namespace KitchenDays.Game;

/// <summary>A marker the level templates place on turning props; it has no behaviour of its own.</summary>
public class DoRotate : Behaviour
{
}
