namespace KitchenDays.Content;

/// <summary>
/// The hammer days: "Nut Cracker" (the tap mallet cracks nuts and candies into chunks, then the batter is stirred)
/// and "Rock Candy" (a stone hammer held on a slab of rock candy cracks it, pays coins and bursts it).
/// </summary>
public static class CrashLevels
{
    public const string NutCracker = "Nut Cracker";
    public const string RockCandy = "Rock Candy";

    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        var nuts = new ModeBuilder(NutCracker);
        CrashStations.CrackNuts(nuts, breaksNeeded: 3);
        GestureStations.Stir(nuts);
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeProto = nuts.Finish(Palette.Walnut),
            ModeName = NutCracker,
            NeedToUnlockIngredients = [food.Get("chocolate")],
            ModeIcon = food.Get("chocolate").IconSprite,
        });

        var candy = new ModeBuilder(RockCandy);
        CrashStations.BreakCandySlab(candy);
        ChoiceStations.Simmer(candy, "let the candy cool", 1.5f);
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeProto = candy.Finish(Palette.RockCandyDeep),
            ModeName = RockCandy,
            NeedToUnlockIngredients = [food.Get("strawberry")],
            ModeIcon = food.Get("strawberry").IconSprite,
        });
    }
}
