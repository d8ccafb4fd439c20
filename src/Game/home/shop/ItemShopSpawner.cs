namespace KitchenDays.Game;

/// <summary>
/// Shows the selected skin of its kind where the prop stands (the home table, a level's knife or plate), and follows
/// every unlock and selection of that kind; an unlock also plays its effect.
/// </summary>
public class ItemShopSpawner : BaseBehaviour
{
    public GameObject? itemshop;
    public ShopTypesClass.ShopTypes ShopTypes;
    public GameObject? SpawnVfx;
    public SetActiveFoodHolder.FoodStoreType FoodStoreType;
    public bool IsUseTray = true;

    protected override void Start()
    {
        var shop = ShopManager.Instance?.GetShop(ShopTypes);
        if (shop?.GetCurrentItem() is UnlockShopItem current) Spawn(current.asset);
        EventManager.Instance.AddListener<ShopEvents.OnItemUnlocked>(OnItemUnlock, ref OnEntityDestroy);
        EventManager.Instance.AddListener<ShopEvents.OnItemSelected>(OnItemSelected, ref OnEntityDestroy);
    }

    public void Spawn(GameObject? model)
    {
        if (model == null) return;
        transform.RemoveAllChildsEditor();
        itemshop = Instantiate(model, transform);
        itemshop.transform.localRotation = Quaternion.Identity;
        if (ShopTypes == ShopTypesClass.ShopTypes.Plate && itemshop.GetComponent<SetActiveFoodHolder>() is SetActiveFoodHolder holder)
        {
            holder.SetActive(FoodStoreType);
            holder.SetAtiveTray(IsUseTray);
        }
        itemshop.transform.localPosition = Vector3.Zero;
    }

    void OnItemUnlock(ShopEvents.OnItemUnlocked e)
    {
        if (e.shopType != ShopTypes || e.item == null) return;
        Spawn(e.item.asset);
        if (SpawnVfx != null) Destroy(Instantiate(SpawnVfx, transform.position, Quaternion.Identity), 3f);
    }

    // Choosing another owned skin shows it here too, not only a fresh unlock.
    void OnItemSelected(ShopEvents.OnItemSelected e)
    {
        if (e.shopType != ShopTypes || e.item == null) return;
        if (itemshop != null && itemshop.name.StartsWith(e.item.Key, StringComparison.OrdinalIgnoreCase)) return;
        Spawn(e.item.asset);
    }
}
