/*
 * Draws one item's state and keeps it current through events. Init hands over the item and draws
 * it, and OnEnable draws it again on later showings. A click selects an owned item, then sends a
 * preview event for the 3D model and a click event for the borders. Events reach all listening
 * cells, so each handler compares kind and key to decide whether to switch its own marks on or
 * off.
 */
namespace KitchenDays.Game;

/// <summary>
/// One cell of a shop grid: the skin's picture, its padlock while locked, the tick and border while selected. A click
/// selects an owned skin and previews it either way; it reacts only to events of its own kind and key.
/// </summary>
public class UiShopItem : BaseBehaviour
{
    public Image? imagePreview;
    public GameObject? iconSelected;
    public GameObject? borderChoose;
    public GameObject? iconLock;
    public ShopTypesClass.ShopTypes ShopTypes;
    public UnlockShopItem? item;
    public ParticleSystem? SparkVfx;
    public bool isInit;

    protected override void Awake()
    {
        GetComponent<Button>()?.onClick.AddListener(OnClick);
        EventManager.Instance.AddListener<ShopEvents.OnItemSelected>(OnItemSelected, ref OnEntityDestroy);
        EventManager.Instance.AddListener<ShopEvents.OnItemUnlocked>(OnItemUnlocked, ref OnEntityDestroy);
        EventManager.Instance.AddListener<EventOnClickUiItemSkin>(OnClickItem, ref OnEntityDestroy);
    }

    protected override void OnEnable()
    {
        // Before Init there is no item to draw. Afterwards the redraw picks up the item's present
        // state each time the cell is shown again.
        if (isInit) HandleUI();
    }

    public void Init(UnlockShopItem shopItem)
    {
        item = shopItem;
        HandleUI();
        isInit = true;
    }

    public void HandleUI()
    {
        if (item == null) return;
        bool selected = item.IsSelected();
        iconSelected?.SetActive(selected);
        borderChoose?.SetActive(selected);
        iconLock?.SetActive(!item.IsUnlocked());
        if (imagePreview != null) imagePreview.sprite = item.GetPreviewSprite();
    }

    public void OnClick()
    {
        if (item == null) return;
        if (item.IsUnlocked()) item.Select();
        EventManager.Instance.TriggerEvent(new ShopEvents.OnItemPreview { item = item, shopType = ShopTypes });
        // Sent for locked items too, so border and tick can part: with A selected, a click on
        // locked B moves the border to B while the tick stays on A.
        EventManager.Instance.TriggerEvent(new EventOnClickUiItemSkin { key = item.Key, shopType = ShopTypes });
    }

    void OnItemSelected(ShopEvents.OnItemSelected e)
    {
        if (item == null || e.shopType != ShopTypes) return;
        bool mine = e.Is(ShopTypes, item.Key);
        // Cells of the same kind that do not match switch off here, which clears the previously
        // selected one.
        iconSelected?.SetActive(mine);
        borderChoose?.SetActive(mine);
        if (mine) EventManager.Instance.TriggerEvent(new ShopEvents.OnItemPreview { item = item, shopType = ShopTypes });
    }

    void OnItemUnlocked(ShopEvents.OnItemUnlocked e)
    {
        if (item == null || !e.Is(ShopTypes, item.Key)) return;
        iconLock?.SetActive(false);
        SparkVfx?.Play();
        // A punch still running is stopped and the scale reset first, because a new punch returns
        // to the scale it started from and could leave the cell at a wrong size. SetUpdate(true)
        // lets it play while the time scale is 0.
        DOTween.Kill(GetInstanceID());
        transform.localScale = Vector3.One;
        transform.DOPunchScale(new Vector3(0.25f, 0.25f, 0), 0.4f).SetUpdate(true).SetId(GetInstanceID());
        // A newly unlocked skin is also put to use at once; the selection event then moves the
        // tick and border.
        item.Select();
    }

    void OnClickItem(EventOnClickUiItemSkin e)
    {
        if (item == null || e.shopType != ShopTypes) return;
        borderChoose?.SetActive(string.Equals(e.key, item.Key, StringComparison.OrdinalIgnoreCase));
    }
}
