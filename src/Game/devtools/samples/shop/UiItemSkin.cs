/*
 * Keeps shop cells in step through events instead of references between cells. Awake registers the
 * click and three listeners, and Init then binds the item; until it does, clicks and shop events
 * change nothing but the border, which a cell click turns off. A click raises a preview and a cell
 * event, and each cell compares the event's key with its own to set its marks.
 */
namespace KitchenDays.Game.ShopSamples;

/// <summary>
/// A cell of the shop sample: preview, lock and selection marks; a click selects an unlocked item and asks for its
/// preview, and the cells follow the shop's unlock and select events.
/// </summary>
public class UiItemSkin : BaseBehaviour
{
    public Image? imagePreview;
    public GameObject? iconSelected;
    public GameObject? borderChoose;
    public GameObject? iconLock;
    public UnlockShopItem? item;

    protected override void Awake()
    {
        GetComponent<Button>()?.onClick.AddListener(OnClick);
        EventManager.Instance.AddListener<ShopEvents.OnItemSelected>(OnItemSelected, ref OnEntityDestroy);
        EventManager.Instance.AddListener<ShopEvents.OnItemUnlocked>(OnItemUnlocked, ref OnEntityDestroy);
        EventManager.Instance.AddListener<EventOnClickUiItemSkin>(OnClickCell, ref OnEntityDestroy);
    }

    public void Init(UnlockShopItem shopItem)
    {
        item = shopItem;
        bool selected = item.IsSelected();
        iconSelected?.SetActive(selected);
        borderChoose?.SetActive(selected);
        iconLock?.SetActive(!item.IsUnlocked());
        if (imagePreview != null) imagePreview.sprite = item.GetPreviewSprite();
    }

    public void OnClick()
    {
        if (item == null) return;
        Log.Info("Click item: " + item.Key);
        // A locked item is not selected, yet the two events below still go out, so it can be
        // previewed and bordered before it is owned.
        if (item.IsUnlocked()) item.Select();
        EventManager.Instance.TriggerEvent(new ShopEvents.OnItemPreview { item = item, shopType = ShopTypeOf(item) });
        EventManager.Instance.TriggerEvent(new EventOnClickUiItemSkin { key = item.Key });
    }

    /// <summary>
    /// An item without a shop gets the enum's zero value.
    /// </summary>
    static ShopTypesClass.ShopTypes ShopTypeOf(UnlockShopItem i) => i.shop?.shopType ?? default;

    /// <summary>
    /// Only the border moves here; iconSelected stays on the selected item, so the two marks can
    /// sit on different cells.
    /// </summary>
    void OnClickCell(EventOnClickUiItemSkin e) => borderChoose?.SetActive(item != null && e.key == item.Key);

    void OnItemUnlocked(ShopEvents.OnItemUnlocked e)
    {
        if (item == null || e.item?.Key != item.Key) return;
        iconLock?.SetActive(false);
        // Unlocking also selects, so a newly won item needs no second click.
        item.Select();
    }

    void OnItemSelected(ShopEvents.OnItemSelected e)
    {
        if (item == null) return;
        // Every cell hears the event, so the one that matches turns its marks on and the others
        // turn theirs off.
        bool mine = e.item?.Key == item.Key;
        iconSelected?.SetActive(mine);
        borderChoose?.SetActive(mine);
        if (mine) EventManager.Instance.TriggerEvent(new ShopEvents.OnItemPreview { item = item, shopType = ShopTypeOf(item) });
    }
}
