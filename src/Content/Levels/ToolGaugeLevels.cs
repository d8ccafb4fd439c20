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
        var fries = new ModeBuilder(FriesDay);
        FriesStations.CutFries(fries);
        FriesStations.HeatOil(fries);
        FriesStations.FryChips(fries);
        FriesStations.SaltFries(fries);
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeProto = fries.Finish(Palette.ButtonOrange, dish: FriesStations.Served),
            ModeName = FriesDay,
            NeedToUnlockIngredients = [food.Get("cheese")],
            ModeIcon = food.Get("cheese").IconSprite,
        });

        var pizza = new ModeBuilder(PizzaDay);
        PizzaOvenStations.MixDough(pizza);
        PizzaOvenStations.SpreadSauce(pizza);
        PizzaOvenStations.FrySalami(pizza);
        PizzaOvenStations.Toppings(pizza, food);
        PizzaOvenStations.Bake(pizza);
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeProto = pizza.Finish(Palette.ButtonGreen, dish: PizzaOvenStations.Served),
            ModeName = PizzaDay,
            NeedToUnlockIngredients = [food.Get("olive")],
            ModeIcon = food.Get("mozzarella").IconSprite,
        });
    }
}
