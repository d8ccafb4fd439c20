/*
 * Verifies that chosen shop skins reach the props of a day, and that the level design gives the
 * days places to show them. The first test saves a choice for each shop, starts a real day and
 * inspects the spawned skins. The second starts no day: it walks the design's level prototypes and
 * checks their serving spots and skin offers.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;
using KitchenDays.Game.Tests.PlayLevels;

namespace KitchenDays.Game.Tests.Home;

/// <summary>The days wear the skins the player chose: knives, bowls, the serving plate and the serving table.</summary>
public class DaySkinTests
{
    /// <summary>
    /// Looking up a spot's type here also guards the test: a spot of a type that is not listed
    /// throws and fails it.
    /// </summary>
    static readonly Dictionary<ShopTypesClass.ShopTypes, (string shop, string key)> Chosen = new()
    {
        [ShopTypesClass.ShopTypes.Knife] = (ShopContent.KnifeShopName, "knife_gold"),
        [ShopTypesClass.ShopTypes.Plate] = (ShopContent.PlateShopName, "plate_berry"),
        [ShopTypesClass.ShopTypes.Table] = (ShopContent.TableShopName, "table_checked_red"),
    };

    [Fact]
    public void Every_skin_spot_of_a_day_shows_the_chosen_skin_in_its_own_shape()
    {
        using var rig = new LoopRig();
        foreach (var (shop, key) in Chosen.Values)
        {
            // Both keys are saved before the day starts, since the spots pick their skin from
            // them: the list of owned keys and the one in use.
            Settings.SetString("shop_unlocked_" + shop, PlainJson.Write(new List<string> { key }));
            Settings.SetString("shop_current_" + shop, key);
        }
        DayFromHome.Start(rig, "Breakfast");
        rig.Frames(2);
        var spots = ModeManager.Instance!.GetComponentsInChildren<ItemShopSpawner>(true);
        var counts = spots.GroupBy(s => s.ShopTypes).ToDictionary(g => g.Key, g => g.Count());
        Assert.True(counts[ShopTypesClass.ShopTypes.Knife] >= 2, "the tomato board's knife and the serving knife");
        Assert.True(counts[ShopTypesClass.ShopTypes.Plate] >= 3, "two bowls and the serving plate");
        Assert.Equal(1, counts[ShopTypesClass.ShopTypes.Table]);
        Assert.All(spots, s =>
        {
            // Compares only the start of the name, because an instance may carry a suffix such as
            // "(Clone)" after the template's key.
            Assert.StartsWith(Chosen[s.ShopTypes].key, s.itemshop!.name);
            Assert.Equal(1, s.transform.childCount); // the plain prop made way for the skin
            // Skins without this component, having no bowl or plate form, skip the shape check.
            // For the rest exactly one of bowl and plate is active, and the tray is off.
            if (s.itemshop.GetComponent<SetActiveFoodHolder>() is { } holder)
            {
                bool bowl = s.FoodStoreType == SetActiveFoodHolder.FoodStoreType.Bowl;
                Assert.Equal(bowl, holder.Bowl!.activeSelf);
                Assert.Equal(!bowl, holder.Plate!.activeSelf);
                Assert.False(holder.Tray!.activeSelf);
            }
        });
        // Without a bowl spot the shape check above could pass having seen only plates.
        Assert.Contains(spots, s => s.name == "bowl" && s.FoodStoreType == SetActiveFoodHolder.FoodStoreType.Bowl);
    }

    [Fact]
    public void Every_day_wears_a_serving_table_plate_and_knife_and_its_offer_points_into_its_own_day()
    {
        var design = GameLevels.Design(new IngredientCatalogue());
        var table = GameLevels.ModeTable();
        int offers = 0;
        foreach (var level in design.LevelGroup)
        {
            // A level without a mode type brings its own prototype; the others share the one in
            // the table.
            var root = (level.ModeType == ModeType.None ? level.CustomModeProto : table[level.ModeType])!;
            var serve = root.transform.Find("serving spot");
            if (serve == null) continue; // a day not laid out along the counter (the bug picnic)
            // The set drops duplicates, so several knives are fine, but a missing kind or an
            // additional one fails.
            var kinds = serve.GetComponentsInChildren<ItemShopSpawner>(true).Select(s => s.ShopTypes).ToHashSet();
            Assert.True(kinds.SetEquals([ShopTypesClass.ShopTypes.Table, ShopTypesClass.ShopTypes.Plate, ShopTypesClass.ShopTypes.Knife]), level.ModeName);
            foreach (var offer in root.GetComponentsInChildren<GetRandomShopItemInGame>(true))
            {
                offers++;
                // A missing reference fails as well as one that points outside this day's own
                // hierarchy.
                Assert.All(new Component?[] { offer.SpawnParent, offer.UnlockButton, offer.vfx?.transform }, c => Assert.True(c != null && c.transform.IsChildOf(root.transform), level.ModeName));
                Assert.False(offer.gameObject.activeSelf); // shown only while the customer reacts
            }
        }
        // The checks on offers sit inside a loop, which would pass unnoticed if no day had one.
        Assert.True(offers >= 1, "no day offers a skin");
    }
}
