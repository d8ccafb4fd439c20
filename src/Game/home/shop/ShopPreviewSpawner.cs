/*
 * Keeps one model under this transform and replaces it on request. Awake spawns the shop's current
 * item and then listens for preview events, which the grid cells send on a click or a selection.
 * Spawn makes the clone and stores it in player, and OnItemPreview then dresses that same clone
 * when the item is locked.
 */
namespace KitchenDays.Game;

/// <summary>
/// The shop screen's 3D preview of its kind: the current item first, then every item a cell asks to preview; a
/// locked one is shown dark with its padlock.
/// </summary>
public class ShopPreviewSpawner : BaseBehaviour
{
    public GameObject? player;
    public ShopTypesClass.ShopTypes typeSpawn;
    public SetActiveFoodHolder.FoodStoreType FoodStoreType;

    protected override void Awake()
    {
        if (ShopManager.Instance?.GetShop(typeSpawn)?.GetCurrentItem() is UnlockShopItem current) Spawn(current.asset);
        EventManager.Instance.AddListener<ShopEvents.OnItemPreview>(OnItemPreview, ref OnEntityDestroy);
    }

    public void Spawn(GameObject? model)
    {
        if (model == null) return;
        transform.RemoveAllChildsEditor();
        player = Instantiate(model, Vector3.Zero, Quaternion.Identity);
        player.transform.SetParent(transform, false);
        player.transform.localPosition = Vector3.Zero;
        player.transform.localScale = Vector3.One;
        player.transform.localRotation = Quaternion.Identity;
        // The clone brings the layers of its asset, so the whole tree is moved to the spawner's
        // layer; a camera that filters by layer then treats both alike.
        SetLayerRecursively(player, gameObject.layer);
        if (typeSpawn == ShopTypesClass.ShopTypes.Plate && player.GetComponent<SetActiveFoodHolder>() is SetActiveFoodHolder holder)
            holder.SetActive(FoodStoreType);
    }

    public void OnItemPreview(ShopEvents.OnItemPreview e)
    {
        if (e.shopType != typeSpawn || e.item == null) return;
        Spawn(e.item.asset);
        // An owned item keeps the look Spawn gave it. The dark colour and padlock go on the clone,
        // which the next Spawn discards.
        if (player == null || e.item.IsUnlocked()) return;
        player.GetComponent<ChangeObjectToShadow>()?.ToDarkColor();
        player.GetComponent<SetActiveLockObjectWhenSpawnObject>()?.SetActiveLockObject(true);
    }

    public static void SetLayerRecursively(GameObject target, int layer)
    {
        target.layer = layer;
        foreach (Transform child in target.transform) SetLayerRecursively(child.gameObject, layer);
    }
}
