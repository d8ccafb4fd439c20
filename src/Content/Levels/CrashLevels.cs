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
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = Nuts,
            ModeName = NutCracker,
            NeedToUnlockIngredients = [food.Get("chocolate")],
            ModeIcon = food.Get("chocolate").IconSprite,
        });
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = Candy,
            ModeName = RockCandy,
            NeedToUnlockIngredients = [food.Get("strawberry")],
            ModeIcon = food.Get("strawberry").IconSprite,
        });
    }

    static GameObject Nuts()
    {
        var nuts = new ModeBuilder(NutCracker);
        CrashStations.CrackNuts(nuts, breaksNeeded: 3);
        GestureStations.Stir(nuts);
        return nuts.Finish(Palette.Walnut);
    }

    static GameObject Candy()
    {
        var candy = new ModeBuilder(RockCandy);
        CrashStations.BreakCandySlab(candy);
        ChoiceStations.Simmer(candy, "let the candy cool", 1.5f);
        return candy.Finish(Palette.RockCandyDeep);
    }
}
