namespace KitchenDays.Content;

/// <summary>
/// The farmyard day, played by taps that swing the cook's hands: milk the cow, knock apples from the tree, beat the
/// pizza dough and punch the vending machine for a cola.
/// </summary>
public static class HitHoldLevels
{
    public const string FarmyardDay = "Farmyard Brunch";

    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = Farmyard,
            ModeName = FarmyardDay,
            NeedToUnlockIngredients = [food.Get("milk")],
            ModeIcon = food.Get("milk").IconSprite,
        });
    }

    static GameObject Farmyard()
    {
        var farm = new ModeBuilder(FarmyardDay);
        HitStations.MilkCow(farm);
        HitStations.ShakeTree(farm);
        HitStations.BeatDough(farm);
        HitStations.PunchVendingMachine(farm);
        return farm.Finish(Palette.Grass, dish: HitStations.FarmyardDish);
    }
}
