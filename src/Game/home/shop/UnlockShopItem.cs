namespace KitchenDays.Game;

/// <summary>One skin of a shop: its key (also the name of its model and preview), how it is had, and its place in the grid.</summary>
[Serializable]
public class UnlockShopItem
{
    public string Key = "";
    public int PriceType;
    public int Price;
    public int id;
    public GameObject? asset;
    public Sprite? previewSprite;
    public BaseUnlockShop? shop;

    public void Init(BaseUnlockShop owner)
    {
        shop = owner;
        asset = owner.GetAssetByKey(Key);
    }

    public bool IsUnlocked() => shop != null && shop.IsItemUnlocked(Key);

    public void UnlockItem() => shop?.UnlockItem(Key);

    public void Select() => shop?.SelectItem(Key);

    public bool IsSelected() => shop != null && string.Equals(shop.GetCurrentItemId(), Key, StringComparison.OrdinalIgnoreCase);

    public void SetPreviewSprite(Sprite? sprite) => previewSprite = sprite;

    public Sprite? GetPreviewSprite() => previewSprite;

    public T? GetAsset<T>() where T : class => asset as T ?? (asset != null && typeof(Component).IsAssignableFrom(typeof(T)) ? asset.GetComponent(typeof(T)) as T : null);
}
