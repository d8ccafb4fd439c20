namespace KitchenDays.Content;

/// <summary>
/// Days played with a dragged tool and the HUD gauges: the fries day (chop, heat the oil, fry in time, salt) and
/// the salami margherita (mix, spread the sauce, fry the salami, toppings, keep the oven hot).
/// </summary>
public static class ToolGaugeLevels
{
    public const string FriesDay = "Crispy Fries";
    public const string PizzaDay = "Salami Margherita";

    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = Fries,
            ModeName = FriesDay,
            NeedToUnlockIngredients = [food.Get("cheese")],
            ModeIcon = food.Get("cheese").IconSprite,
        });
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = () => Pizza(food),
            ModeName = PizzaDay,
            NeedToUnlockIngredients = [food.Get("olive")],
            ModeIcon = food.Get("mozzarella").IconSprite,
        });
    }

    static GameObject Fries()
    {
        var day = new ModeBuilder(FriesDay);
        FriesStations.CutFries(day);
        FriesStations.HeatOil(day);
        FriesStations.FryChips(day);
        FriesStations.SaltFries(day);
        return day.Finish(Palette.ButtonOrange, dish: FriesStations.Served);
    }

    static GameObject Pizza(IngredientCatalogue food)
    {
        var day = new ModeBuilder(PizzaDay);
        PizzaOvenStations.MixDough(day);
        PizzaOvenStations.SpreadSauce(day);
        PizzaOvenStations.FrySalami(day);
        PizzaOvenStations.Toppings(day, food);
        PizzaOvenStations.Bake(day);
        return day.Finish(Palette.ButtonGreen, dish: PizzaOvenStations.Served);
    }
}
