namespace KitchenDays.Game;

/// <summary>A grid cell was clicked: the border follows it among the cells of its own kind.</summary>
public class EventOnClickUiItemSkin : IEventParameterBase
{
    public string key = "";
    public ShopTypesClass.ShopTypes shopType;
}
