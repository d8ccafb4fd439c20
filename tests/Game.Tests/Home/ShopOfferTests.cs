/*
 * Builds a small scene with one knife offer and one knife spawner, then checks both outcomes: a
 * locked skin is offered and won through a rewarded ad, or nothing is left to offer and the offer
 * hides. Both tests start from Offer, which writes saved state first, then registers and loads the
 * scene and runs two frames before it hands back the live offer.
 */
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.Home;

/// <summary>The in-day offer of a random locked skin for a rewarded ad, and the skin spawners of the days.</summary>
public class ShopOfferTests
{
    static GetRandomShopItemInGame Offer(LoopRig rig, bool allOwned = false)
    {
        // Written before the scene loads, so the knife shop finds all the keys of ShopLooks.Knives
        // already owned when it starts.
        if (allOwned)
            Settings.SetString("shop_unlocked_ShopKnifeSkin", PlainJson.Write(KitchenDays.Content.ShopLooks.Knives.Keys.ToList()));
        SceneManager.Register("Offer", s =>
        {
            KitchenDays.Content.ShopContent.Place(s);
            var stand = s.Create("stand");
            var offer = s.Create<GetRandomShopItemInGame>("offer");
            offer.ShopTypes = ShopTypesClass.ShopTypes.Knife;
            offer.SpawnParent = stand.transform;
            offer.vfx = s.Create("sparkles");
            var canvas = s.Create<Canvas>("canvas");
            offer.UnlockButton = s.Create<Button>("unlock", canvas.transform);
            s.Create<ItemShopSpawner>("knife skin").ShopTypes = ShopTypesClass.ShopTypes.Knife;
        });
        SceneManager.LoadScene("Offer");
        rig.Frames(2);
        return EngineObject.FindObjectOfType<GetRandomShopItemInGame>()!;
    }

    [Fact]
    public void A_watched_ad_unlocks_and_selects_the_offered_skin_once_even_after_the_day_ended()
    {
        using var rig = new LoopRig();
        var offer = Offer(rig);
        var offered = offer.CurrentShopItem!;
        Assert.False(offered.IsUnlocked());
        Assert.StartsWith(offered.Key, offer.SpawnItem!.name);
        Assert.True(offer.UnlockButton!.gameObject.activeSelf);
        // With rewards held, UnlockItem asks for the ad but the reward waits for GrantHeld, which
        // leaves room to destroy the offer in between.
        rig.ads.holdRewards = true;
        offer.UnlockItem();
        EngineObject.DestroyImmediate(offer.gameObject); // the level ended before the ad did
        rig.ads.GrantHeld();
        // The result is read from the shop itself, because the offer object is gone by the time
        // the reward arrives.
        var knives = ShopManager.Instance!.GetShop(ShopTypesClass.ShopTypes.Knife)!;
        Assert.True(offered.IsUnlocked());
        Assert.Equal(offered.Key, knives.GetCurrentItemId());
        Assert.StartsWith(offered.Key, EngineObject.FindObjectOfType<ItemShopSpawner>()!.itemshop!.name); // selection shows at once
        Assert.Equal(1, rig.ads.Count("reward"));
    }

    [Fact]
    public void With_every_skin_owned_the_offer_hides()
    {
        using var rig = new LoopRig();
        var offer = Offer(rig, allOwned: true);
        Assert.Null(offer.CurrentShopItem);
        Assert.False(offer.UnlockButton!.gameObject.activeSelf);
        Assert.False(offer.vfx!.activeSelf);
        Assert.Equal(0, offer.SpawnParent!.childCount);
    }
}
