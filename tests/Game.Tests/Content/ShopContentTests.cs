/*
 * Builds the shop scene headless and checks the stock that ShopContent places in it. The scene
 * builder is registered and loaded first, because the manager is read from its static Instance
 * only afterwards. The test then walks from manager to shop to item, comparing order, counts,
 * keys, prices and linked assets.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

public class ShopContentTests
{
    [Fact]
    public void The_three_shops_hold_lower_case_unique_keys_each_with_a_model_and_preview_and_a_free_item()
    {
        using var host = new GameHost(HostOptions.ForTests());
        SceneManager.Register("Shops", s => ShopContent.Place(s));
        SceneManager.LoadScene("Shops");
        var manager = ShopManager.Instance!;
        Assert.Equal(["ShopKnifeSkin", "ShopPlateSkin", "ShopSkins"], manager.Shops.Select(s => s.name));
        Assert.Equal([ShopTypesClass.ShopTypes.Knife, ShopTypesClass.ShopTypes.Plate, ShopTypesClass.ShopTypes.Table], manager.Shops.Select(s => s.shopType));
        Assert.Equal([13, 12, 12], manager.Shops.Select(s => s.GetShopItems().Count));
        // Keys are pooled over the shops before the duplicate check, so a key shared by two shops
        // fails just like one repeated within a shop.
        var all = manager.Shops.SelectMany(s => s.GetShopItems()).Select(i => i.Key).ToList();
        Assert.Equal(all.Count, all.Distinct().Count());
        foreach (var shop in manager.Shops)
        {
            var items = shop.GetShopItems();
            Assert.EndsWith("_default", items[0].Key);
            Assert.Single(items, i => i.PriceType == PriceTypes.Free);
            Assert.Contains(items, i => i.PriceType == PriceTypes.Money);
            Assert.Contains(items, i => i.PriceType == PriceTypes.RewardVideo);
            foreach (var item in items)
            {
                Assert.Equal(item.Key.ToLowerInvariant(), item.Key);
                Assert.NotNull(item.asset);
                Assert.Equal(item.Key, item.asset!.name);
                // The null-conditional turns a missing preview into a null name, which fails the
                // comparison instead of throwing.
                Assert.Equal(item.Key, item.GetPreviewSprite()?.name);
                Assert.NotNull(item.asset.GetComponent<ChangeObjectToShadow>());
                Assert.NotEmpty(item.asset.GetComponent<SetActiveLockObjectWhenSpawnObject>()!.LockObjects);
                if (shop.shopType == ShopTypesClass.ShopTypes.Plate)
                {
                    var holder = item.asset.GetComponent<SetActiveFoodHolder>();
                    Assert.True(holder?.Plate != null && holder.Bowl != null && holder.Tray != null, item.Key);
                }
            }
            Assert.Equal(items.Count, shop.assetsGroup.Count);
        }
        // The predicate accepts any entry, so a single logged error fails the test.
        Assert.DoesNotContain(host.capturedLog!.Of(LogLevel.Error), e => true);
    }
}
