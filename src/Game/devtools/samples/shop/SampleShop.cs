namespace KitchenDays.Game.ShopSamples;

/// <summary>
/// The shop sample's page: one cell per item of its list (which the sample leaves empty), and a button that only
/// says everything is unlocked.
/// </summary>
public class SampleShop : Behaviour
{
    public UiItemSkin? protoUiItemSkin;
    public Transform? shopGridView;
    public Button? buttonUnlock;
    public List<UnlockShopItem> items = new();

    protected override void Start()
    {
        if (protoUiItemSkin != null) protoUiItemSkin.gameObject.SetActive(false);
        buttonUnlock?.onClick.AddListener(() => Log.Info("All item is unlocked"));
        CreateShopItems();
    }

    public void CreateShopItems()
    {
        foreach (var item in items) CreateUIShopItem(item);
    }

    public UiItemSkin? CreateUIShopItem(UnlockShopItem item)
    {
        if (protoUiItemSkin == null) return null;
        var cell = Instantiate(protoUiItemSkin);
        cell.gameObject.SetActive(true);
        cell.transform.SetParent(shopGridView, false);
        cell.transform.localScale = Vector3.One;
        cell.Init(item);
        return cell;
    }
}
