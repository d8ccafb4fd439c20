namespace KitchenDays.Content;

/// <summary>
/// Days four and five: the choosing days. Day four shows the big panel (locked vegetables open with a rewarded ad)
/// and makes a salad in one bowl; day five greets the day's new ingredient first, then offers it on the small
/// three-cell panel, stirs the cream, chills it on ice and serves the cake.
/// </summary>
public static class LoopLevels
{
    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = () => Salad(food),
            ModeName = "Garden Salad",
            NeedToUnlockIngredients = [food.Get("lettuce")],
            ModeIcon = food.Get("lettuce").IconSprite,
        });
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = () => Treat(food),
            ModeName = "Sweet Treat",
            NeedToUnlockIngredients = [food.Get("strawberry"), food.Get("chocolate")],
            ModeIcon = food.Get("strawberry").IconSprite,
        });
        foreach (var level in design.LevelGroup)
            if (level.ModeIcon != null && level.IconSuggestions.Count == 0) level.IconSuggestions.Add(level.ModeIcon);
    }

    static GameObject Salad(IngredientCatalogue food)
    {
        var salad = new ModeBuilder("Garden Salad");
        SaladStations.AddTo(salad, new IngredientData
        {
            name = "salad vegetables",
            Ingredients = [food.Get("tomato"), food.Get("lettuce"), food.Get("carrot"), food.Get("onion"), food.Get("mushroom"), food.Get("chili")],
        });
        return salad.Finish(Palette.Leaf);
    }

    static GameObject Treat(IngredientCatalogue food)
    {
        var treat = new ModeBuilder("Sweet Treat");
        // The day unlocks the strawberry: it is greeted before the panel offers it.
        ChoiceStations.Congratulate(treat, food.Get("strawberry"));
        SweetStations.ChooseAndStir(treat, new IngredientData
        {
            name = "sweet toppings",
            Ingredients = [food.Get("strawberry"), food.Get("chocolate"), food.Get("milk")],
        });
        SweetStations.Chill(treat);
        GestureStations.ServeCake(treat);
        return treat.Finish(Palette.Strawberry);
    }
}
