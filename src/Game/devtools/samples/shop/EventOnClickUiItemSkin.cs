namespace KitchenDays.Game.ShopSamples;

/// <summary>A cell of the shop sample was clicked; every cell shows its border only for that key.</summary>
public class EventOnClickUiItemSkin : IEventParameterBase
{
    public string key = "";
}
