namespace KitchenDays.Content;

/// <summary>
/// Places in the days that wear the player's skins: a knife, a bowl, the serving table's top. Each is an
/// <see cref="ItemShopSpawner"/> scaled so the skin matches the prop it stands for; the plain prop stays under it
/// for a day started without the shops. Task references point at the spot itself, so they hold whatever skin shows.
/// </summary>
public static class SkinSpots
{
    /// <summary>A knife <paramref name="length"/> long, blade along local +z as <see cref="KitchenMeshes.Knife"/> lies.</summary>
    public static ItemShopSpawner Knife(Transform parent, string name, float length, Vector3 at, Vector3 euler)
    {
        float scale = length / ShopSkinModels.KnifeLength;
        // The skin's knife sits a little off its model's centre; the spot moves back by that much so the knife lies where the prop did.
        var centre = Vector3.Transform(new Vector3(-ShopSkinModels.KnifeOffset * scale, 0, 0), Mathx.Euler(euler));
        var spot = Spot(parent, name, ShopTypesClass.ShopTypes.Knife, at - centre, euler, new Vector3(scale));
        Set.Prop(spot.transform, "plain knife", ShopSkinModels.KnifeMesh, new Vector3(-ShopSkinModels.KnifeOffset, 0, 0), Materials.Lit(Palette.Steel, 0.85f), Materials.Lit(Palette.KnifeHandle, 0.4f));
        return spot;
    }

    /// <summary>A bowl of the plate shop's skin, the size of <see cref="GestureStations.Bowl"/>(radius, height) standing at <paramref name="at"/>.</summary>
    public static ItemShopSpawner Bowl(Transform parent, string name, float radius, float height, Vector3 at)
    {
        var scale = new Vector3(radius / ShopSkinModels.BowlRadius, height / ShopSkinModels.BowlHeight, radius / ShopSkinModels.BowlRadius);
        // The skin's bowl stands on its (hidden) tray; the spot sinks by that much so the bowl still stands on the counter.
        var spot = Spot(parent, name, ShopTypesClass.ShopTypes.Plate, at - new Vector3(0, ShopSkinModels.HolderLift * scale.Y, 0), Vector3.Zero, scale);
        spot.FoodStoreType = SetActiveFoodHolder.FoodStoreType.Bowl;
        spot.IsUseTray = false;
        Set.Prop(spot.transform, "plain bowl", ShopSkinModels.BowlMesh, new Vector3(0, ShopSkinModels.HolderLift, 0), Materials.Lit(Palette.Bowl, 0.5f), Materials.Lit(Palette.BowlInside, 0.5f));
        return spot;
    }

    /// <summary>
    /// The serving table's top set into the counter under the plate: only the top shows (its legs stand inside the
    /// counter), a little proud of the wood so it reads as the customer's table. Nothing shows without the shops.
    /// </summary>
    public static ItemShopSpawner TableTop(Transform parent, Vector3 at)
    {
        const float proud = 0.012f;
        // Deeper than the home table, so the knife beside the plate lies on it too.
        return Spot(parent, "serving table", ShopTypesClass.ShopTypes.Table, at - new Vector3(0, ShopSkinModels.TableHeight - proud, 0), Vector3.Zero, new Vector3(1, 1, 1.3f));
    }

    static ItemShopSpawner Spot(Transform parent, string name, ShopTypesClass.ShopTypes kind, Vector3 at, Vector3 euler, Vector3 scale)
    {
        var go = Set.Empty(parent, name, at, euler);
        go.transform.localScale = scale;
        var spawner = go.AddComponent<ItemShopSpawner>();
        spawner.ShopTypes = kind;
        spawner.SpawnVfx = SharedContent.Get("unlock sparkles", UnlockSparkles);
        return spawner;
    }

    /// <summary>The burst a spot plays when a new skin of its kind arrives.</summary>
    public static GameObject UnlockSparkles()
    {
        var root = GameObject.CreateTemplate("unlock sparkles");
        var burst = Set.Burst(root.transform, "sparkles", new Vector3(0, 0.9f, 0), Palette.Spark, 40, 2f, 0.09f, 0.8f, 61);
        burst.main.playOnAwake = true;
        return root;
    }
}
