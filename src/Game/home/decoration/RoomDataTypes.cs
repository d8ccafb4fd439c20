namespace KitchenDays.Game;

/// <summary>A marker kept with the room records; it carries nothing.</summary>
public class RoomDataTypes
{
}
