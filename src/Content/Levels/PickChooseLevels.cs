namespace KitchenDays.Content;

/// <summary>
/// The days played by picking things in the scene and choosing from the panel: a potato from the garden, a
/// garlic-pounded steak and a basket of fried chicken.
/// </summary>
public static class PickChooseLevels
{
    public const string GardenPotatoes = "Garden Potatoes";
    public const string PepperSteak = "Pepper Steak";
    public const string ChickenBasket = "Chicken Basket";

    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        var potatoes = new ModeBuilder(GardenPotatoes);
        PickStations.PluckVines(potatoes);
        PickStations.PeelPotato(potatoes);
        ChoiceStations.Simmer(potatoes, "boil the potato", 2.5f);
        Add(design, potatoes.Finish(Palette.Herb, dish: PickStations.ServedPotatoes), GardenPotatoes, [food.Get("water"), food.Get("onion"), food.Get("carrot")], food.Get("onion"));

        var steak = new ModeBuilder(PepperSteak);
        PickStations.SmashGarlic(steak);
        PickStations.PoundSteak(steak);
        Add(design, steak.Finish(Palette.Chili, dish: PickStations.ServedSteak), PepperSteak, [food.Get("chili"), food.Get("onion"), food.Get("thunder pepper")], food.Get("chili"));

        var chicken = new ModeBuilder(ChickenBasket);
        var coating = new IngredientData { name = "coatings", Ingredients = ChoiceIngredients.Coatings.Select(food.Get).ToList() };
        var pick = ChoiceStations.Choose(chicken, "choose the coating", "Pick a coating", coating);
        ChickenStations.SiftFlour(chicken, pick);
        PickStations.FryChicken(chicken);
        Add(design, chicken.Finish(Palette.ButtonOrange, dish: PickStations.ServedChicken), ChickenBasket, [food.Get("egg"), food.Get("bread"), food.Get("chili")], food.Get("bread"));
    }

    static void Add(LevelDesign design, GameObject template, string name, List<GameIngredient> unlocks, GameIngredient icon) =>
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeProto = template,
            ModeName = name,
            NeedToUnlockIngredients = unlocks,
            ModeIcon = icon.IconSprite,
        });
}
