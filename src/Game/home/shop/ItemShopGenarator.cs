/*
 * Builds the grid once, in Awake: items are taken in the shop's list order, each gets its running
 * index as id, and a cell cloned from the prototype goes onto the current page. That id is what
 * the unlock handler later divides by the page size to find the page to show. The shop has to be
 * available by then, since a missing one counts as an empty list and gives no pages.
 */
namespace KitchenDays.Game;

/// <summary>Fills one tab's paged grid with a cell per item of its shop, six a page, and turns to the page of a new unlock.</summary>
public class ItemShopGenarator : BaseBehaviour
{
    public PagedRect? PagedRect;
    public int NumberItemPerPage = 6;
    public Transform? ContentParent;
    public GameObject? Page;
    public ShopTypesClass.ShopTypes ShopTypes;
    public int IdCount;
    public UiShopItem? protoUiItemSkin;
    public int totalPage;

    protected override void Awake()
    {
        IdCount = 0;
        protoUiItemSkin?.gameObject.SetActive(false);
        var items = ShopManager.Instance?.GetShop(ShopTypes)?.GetShopItems() ?? new List<UnlockShopItem>();
        int perPage = Math.Max(1, NumberItemPerPage);
        // Division rounded up: 13 items at 6 a page give 2 full pages plus 1 for the remainder, so
        // 3.
        totalPage = items.Count / perPage + (items.Count % perPage > 0 ? 1 : 0);
        HLog.Log("item: " + ShopTypes + " total page : " + totalPage);
        if (protoUiItemSkin != null && Page != null && items.Count > 0)
        {
            Transform page = NewPage();
            int onPage = 0;
            foreach (var item in items)
            {
                if (onPage == perPage)
                {
                    page = NewPage();
                    onPage = 0;
                }
                // The id is written onto the shop's own item object, so the item carried by an
                // unlock event already knows its place in this grid.
                item.id = IdCount++;
                var cell = Instantiate(protoUiItemSkin, page);
                cell.gameObject.SetActive(true);
                cell.transform.localScale = Vector3.One;
                cell.ShopTypes = ShopTypes;
                cell.Init(item);
                onPage++;
            }
        }
        ResetPagePos();
        EventManager.Instance.AddListener<ShopEvents.OnItemUnlocked>(OnUnlockEvent, ref OnEntityDestroy);
    }

    Transform NewPage()
    {
        var page = Instantiate(Page!, ContentParent);
        page.SetActive(true);
        page.transform.localScale = Vector3.One;
        var rect = page.GetComponent<RectTransform>() ?? page.AddComponent<RectTransform>();
        PagedRect?.AddPage(rect);
        return page.transform;
    }

    public int PageCount => PagedRect?.NumberOfPages ?? 0;

    /// <summary>
    /// Takes a zero-based page, while the paged control counts from 1.
    /// </summary>
    public void JumpToPage(int n) => PagedRect?.SetCurrentPage(n + 1);

    // The paged control lays its own pages out side by side.
    public void ResetPagePos() => PagedRect?.LayoutPages();

    public UnlockShopItem? GetRandomItem() => ShopManager.Instance?.GetShop(ShopTypes)?.GetRandomLockedShopItem();

    void OnUnlockEvent(ShopEvents.OnItemUnlocked e)
    {
        if (e.shopType != ShopTypes || e.item == null) return;
        // With 6 a page, id 7 gives 7 / 6 = 1, plus 1, so page 2.
        PagedRect?.SetCurrentPage(e.item.id / Math.Max(1, NumberItemPerPage) + 1);
    }
}
