namespace KitchenDays.Game;

/// <summary>The persistent holder of the three shops; it initialises them once and hands a shop out by kind.</summary>
public class ShopManager : SingletonDontDestroyMono<ShopManager>
{
    public List<BaseUnlockShop> Shops = new();
    public bool IsUnlockAll;

    protected override void PostAwake()
    {
        base.PostAwake();
        foreach (var shop in Shops)
            if (shop != null) shop.Init();
    }

    public BaseUnlockShop? GetShop(ShopTypesClass.ShopTypes type)
    {
        foreach (var shop in Shops)
            if (shop != null && shop.shopType == type) return shop;
        return null;
    }

    /// <summary>The debug panel's unlock button; it does nothing in this game.</summary>
    public void UnlockAll()
    {
    }

    public void HandleUnlockAll()
    {
        if (!IsUnlockAll) return;
        foreach (var shop in Shops)
            if (shop != null)
                foreach (var item in shop.GetShopItems()) shop.UnlockItem(item.Key);
    }
}
