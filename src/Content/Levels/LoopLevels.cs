namespace KitchenDays.Content;

/// <summary>
/// Days four and five: the choosing days. Day four shows the big panel (locked vegetables open with a rewarded ad),
/// day five the small three-cell panel and a congratulation for the day's new ingredient.
/// </summary>
public static class LoopLevels
{
    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        var salad = new ModeBuilder("Garden Salad");
        ChoiceStations.Choose(salad, "choose a vegetable", "Pick a vegetable!", new IngredientData
        {
            name = "salad vegetables",
            Ingredients = [food.Get("tomato"), food.Get("lettuce"), food.Get("carrot"), food.Get("onion"), food.Get("mushroom"), food.Get("chili")],
        });
        ChoiceStations.Simmer(salad, "toss the salad", 2);
        ChoiceStations.Garnish(salad);
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeProto = salad.Finish(Palette.Leaf),
            ModeName = "Garden Salad",
            NeedToUnlockIngredients = [food.Get("lettuce")],
            ModeIcon = food.Get("lettuce").IconSprite,
        });

        var treat = new ModeBuilder("Sweet Treat");
        ChoiceStations.Choose(treat, "choose a topping", "Choose a topping!", new IngredientData
        {
            name = "sweet toppings",
            Ingredients = [food.Get("strawberry"), food.Get("chocolate"), food.Get("milk")],
        });
        GestureStations.Stir(treat);
        ChoiceStations.Simmer(treat, "let it chill", 1.5f);
        GestureStations.ServeCake(treat);
        ChoiceStations.Congratulate(treat, food.Get("strawberry"));
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeProto = treat.Finish(Palette.Strawberry),
            ModeName = "Sweet Treat",
            NeedToUnlockIngredients = [food.Get("strawberry"), food.Get("chocolate")],
            ModeIcon = food.Get("strawberry").IconSprite,
        });
        foreach (var level in design.LevelGroup)
            if (level.ModeIcon != null && level.IconSuggestions.Count == 0) level.IconSuggestions.Add(level.ModeIcon);
    }
}
