namespace KitchenDays.Game;

/// <summary>
/// An offer inside a day: one random locked skin of its kind turning on a stand, free for a rewarded ad. The skin is
/// unlocked and selected even when the reward arrives after the offer is gone; the offer hides only if still there.
/// </summary>
public class GetRandomShopItemInGame : BaseBehaviour
{
    public Transform? SpawnParent;
    public ShopTypesClass.ShopTypes ShopTypes;
    public Button? UnlockButton;
    public GameObject? SpawnItem;
    public GameObject? vfx;
    public UnlockShopItem? CurrentShopItem;

    protected override void Start()
    {
        CurrentShopItem = ShopManager.Instance?.GetShop(ShopTypes)?.GetRandomLockedShopItem();
        if (CurrentShopItem?.asset != null && SpawnParent != null)
        {
            SpawnParent.RemoveAllChildsEditor();
            SpawnItem = Instantiate(CurrentShopItem.asset, SpawnParent);
            SpawnItem.transform.localPosition = Vector3.Zero;
            SpawnItem.transform.localScale = Vector3.One;
            SpawnItem.transform.localRotation = Quaternion.Identity;
            UnlockButton?.gameObject.SetActive(true);
        }
        else
        {
            CurrentShopItem = null;
            vfx?.SetActive(false);
            SpawnParent?.RemoveAllChildsEditor();
            UnlockButton?.gameObject.SetActive(false);
        }
        UnlockButton?.onClick.AddListener(UnlockItem);
    }

    public void UnlockItem()
    {
        var offered = CurrentShopItem;
        if (offered == null) return;
        bool paid = false;
        GameAds.ShowReward(() =>
        {
            if (paid) return;
            paid = true;
            SoundManager.Instance?.PlaySound(GameSounds.purchased, 1);
            offered.UnlockItem();
            offered.Select();
            if (this == null) return;
            if (SpawnItem != null) SpawnItem.SetActive(false);
            UnlockButton?.gameObject.SetActive(false);
            vfx?.SetActive(false);
        });
    }
}
