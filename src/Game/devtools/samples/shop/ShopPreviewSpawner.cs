/*
 * Listens for preview events and rebuilds the single model under its own transform, with the
 * listener's lifetime tied to OnEntityDestroy.
 */
namespace KitchenDays.Game.ShopSamples;

/// <summary>The shop sample's preview: each previewed item's model replaces the last under it, on its layer.</summary>
public class ShopPreviewSpawner : BaseBehaviour
{
    protected override void Start() => EventManager.Instance.AddListener<ShopEvents.OnItemPreview>(OnItemPreview, ref OnEntityDestroy);

    void OnItemPreview(ShopEvents.OnItemPreview e)
    {
        // Walking from the last child down keeps the remaining indexes valid even if a child
        // leaves the list at once.
        for (int i = transform.childCount - 1; i >= 0; i--) Destroy(transform.GetChild(i).gameObject);
        // Checked after the clearing, so an item without an asset leaves the preview empty.
        if (e.item?.asset == null) return;
        var model = Instantiate(e.item.asset, transform);
        model.transform.localPosition = Vector3.Zero;
        model.transform.localScale = Vector3.One;
        model.transform.localRotation = Quaternion.Identity;
        foreach (var t in model.GetComponentsInChildren<Transform>(true)) t.gameObject.layer = gameObject.layer;
    }
}
