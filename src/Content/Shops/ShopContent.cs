/*
 * Builds the ShopManager and its knife, plate and table shops under an inactive root, then
 * activates the root once everything is filled in. Each shop joins a text table, a list of models
 * and a list of previews, which all have to describe the same keys.
 */
namespace KitchenDays.Content;

/// <summary>The persistent shop manager with its three shops, their tables imported with a fixed shuffle seed.</summary>
public static class ShopContent
{
    /// <summary>The shop objects' names: part of their saved keys, so they never change.</summary>
    public const string KnifeShopName = "ShopKnifeSkin", PlateShopName = "ShopPlateSkin", TableShopName = "ShopSkins";

    /// <summary>
    /// Each shop adds its kind's number to this, so the shops shuffle differently from each other
    /// but identically in every run.
    /// </summary>
    const int ShuffleSeed = 6101;

    public static ShopManager Place(SceneBuilder s)
    {
        var root = s.Create("ShopManager");
        // Holds back the components' start-up callbacks until the shops are listed.
        root.SetActive(false);
        var manager = root.AddComponent<ShopManager>();
        manager.Shops =
        [
            Shop<ShopKnifeSkin>(root.transform, KnifeShopName, ShopTypesClass.ShopTypes.Knife, ShopTables.Knives, SharedContent.Get("knife models", ShopSkinModels.Knives), ShopPreviewIcons.Knives()),
            Shop<ShopPlateSkin>(root.transform, PlateShopName, ShopTypesClass.ShopTypes.Plate, ShopTables.Plates, SharedContent.Get("plate models", ShopSkinModels.Plates), ShopPreviewIcons.Plates()),
            Shop<ShopSkins>(root.transform, TableShopName, ShopTypesClass.ShopTypes.Table, ShopTables.Tables, SharedContent.Get("table models", ShopSkinModels.Tables), ShopPreviewIcons.Tables()),
        ];
        root.SetActive(true);
        return manager;
    }

    static BaseUnlockShop Shop<T>(Transform parent, string name, ShopTypesClass.ShopTypes kind, string table, List<GameObject> models, List<Sprite> previews)
        where T : BaseUnlockShop, new()
    {
        var shop = new GameObject(name, parent).AddComponent<T>();
        shop.shopType = kind;
        shop.csvFile = table;
        // The table travels through csvFile and is not an argument, so that field must be set
        // before this call.
        shop.ImportItems(models, previews, ShuffleSeed + (int)kind);
        return shop;
    }
}
