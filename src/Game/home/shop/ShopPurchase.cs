namespace KitchenDays.Game;

/// <summary>
/// The shop screen's random unlock: the coins and the new item are written in the same frame, so the store's single
/// end-of-frame flush keeps both or neither.
/// </summary>
public static class ShopPurchase
{
    /// <summary>A random locked item unlocked for <paramref name="cost"/> coins; null (nothing charged) when all are owned or coins are short.</summary>
    public static UnlockShopItem? RandomUnlock(BaseUnlockShop shop, int cost)
    {
        var item = shop.GetRandomLockedShopItem();
        if (item == null) return null;
        bool paid = false;
        CurrencySystem.WithDraw(0, cost, ok => paid = ok);
        if (!paid) return null;
        item.UnlockItem();
        return item;
    }
}
