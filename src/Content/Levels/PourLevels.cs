namespace KitchenDays.Content;

/// <summary>
/// The pouring days: chocolate milk poured from a jug and a lemon tree watered in the roof garden (two pour tasks,
/// each bottle tied to its own); then fresh milk from the churn, an orchard watered, and a cherry put on a cake.
/// </summary>
public static class PourLevels
{
    public const string ChocolateDay = "Chocolate Garden";
    public const string FarmDay = "Farm Party";

    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = () => Garden(food),
            ModeName = ChocolateDay,
            NeedToUnlockIngredients = [food.Get("chocolate")],
            ModeIcon = food.Get("chocolate").IconSprite,
        });
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = Farm,
            ModeName = FarmDay,
            NeedToUnlockIngredients = [food.Get("milk")],
            ModeIcon = food.Get("milk").IconSprite,
        });
        foreach (var level in design.LevelGroup)
            if (level.ModeIcon != null && level.IconSuggestions.Count == 0) level.IconSuggestions.Add(level.ModeIcon);
    }

    static GameObject Garden(IngredientCatalogue food)
    {
        var garden = new ModeBuilder(ChocolateDay);
        PourStations.PourJug(garden, "pour the chocolate milk", food.Get("chocolate"));
        GardenStations.SprinkleTree(garden, "water the lemon tree");
        return garden.Finish(Palette.Mint);
    }

    static GameObject Farm()
    {
        var farm = new ModeBuilder(FarmDay);
        MilkStations.PourMilk(farm, "pour the fresh milk");
        GardenStations.WaterOrchard(farm, "water the orchard");
        SnapStations.CherryOnCake(farm, "put the cherry on the cake");
        return farm.Finish(Palette.Strawberry);
    }
}
