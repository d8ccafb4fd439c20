namespace KitchenDays.Game;

/// <summary>Holder of the shop kinds: the shop, its price, the shop screen's tab and the preview spawners.</summary>
public static class ShopTypesClass
{
    public enum ShopTypes
    {
        Knife = 0,
        Plate = 1,
        Table = 2,
    }
}
