namespace KitchenDays.Game;

/// <summary>A room's progress as plain values.</summary>
[Serializable]
public class RoomUiItem
{
    public int Progress;
    public int Total;
    public Sprite? Icon;
}
