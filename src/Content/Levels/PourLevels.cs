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
        var garden = new ModeBuilder(ChocolateDay);
        PourStations.PourJug(garden, "pour the chocolate milk", food.Get("chocolate"));
        GardenStations.SprinkleTree(garden, "water the lemon tree");
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeProto = garden.Finish(Palette.Mint),
            ModeName = ChocolateDay,
            NeedToUnlockIngredients = [food.Get("chocolate")],
            ModeIcon = food.Get("chocolate").IconSprite,
        });

        var farm = new ModeBuilder(FarmDay);
        MilkStations.PourMilk(farm, "pour the fresh milk");
        GardenStations.WaterOrchard(farm, "water the orchard");
        SnapStations.CherryOnCake(farm, "put the cherry on the cake");
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeProto = farm.Finish(Palette.Strawberry),
            ModeName = FarmDay,
            NeedToUnlockIngredients = [food.Get("milk")],
            ModeIcon = food.Get("milk").IconSprite,
        });
        foreach (var level in design.LevelGroup)
            if (level.ModeIcon != null && level.IconSuggestions.Count == 0) level.IconSuggestions.Add(level.ModeIcon);
    }
}
