/*
 * Registers four days built around picking and choosing, and assembles their scenes on demand.
 * AddTo appends one LevelData per day, with a delegate that later runs the matching template
 * method. That method passes one ModeBuilder through its stations and closes it with Finish,
 * giving the dish to serve. Ingredient lookups for icons and unlocks happen at registration, those
 * for panels only when the template is built.
 */
namespace KitchenDays.Content;

/// <summary>
/// The days played by picking things in the scene and choosing from the panel: a potato from the garden, a
/// garlic-pounded steak with its sauce, a basket of fried chicken and a cupcake dressed choice by choice. Each
/// template is built when its day is first played.
/// </summary>
public static class PickChooseLevels
{
    /// <summary>
    /// The day names are constants because the level entry and the ModeBuilder both use them, which
    /// keeps the two equal.
    /// </summary>
    public const string GardenPotatoes = "Garden Potatoes";
    public const string PepperSteak = "Pepper Steak";
    public const string ChickenBasket = "Chicken Basket";
    public const string SundaeCupcake = "Sundae Cupcake";

    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        Add(design, GardenPotatoes, Potatoes, [food.Get("water"), food.Get("onion"), food.Get("carrot")], food.Get("onion"));
        // The lambda captures the catalogue, since the factory takes no arguments. Potatoes needs
        // no ingredients and is passed directly.
        Add(design, PepperSteak, () => Steak(food), [food.Get("chili"), food.Get("onion"), food.Get("thunder pepper")], food.Get("chili"));
        Add(design, ChickenBasket, () => Chicken(food), [food.Get("egg"), food.Get("bread"), food.Get("chili")], food.Get("bread"));
        Add(design, SundaeCupcake, () => Cupcake(food), [food.Get("strawberry"), food.Get("chocolate"), food.Get("milk")], food.Get("strawberry"));
    }

    static GameObject Potatoes()
    {
        var day = new ModeBuilder(GardenPotatoes);
        PickStations.PluckVines(day);
        PickStations.PeelPotato(day);
        ChoiceStations.Simmer(day, "boil the potato", 2.5f);
        return day.Finish(Palette.Herb, dish: PickStations.ServedPotatoes);
    }

    static GameObject Steak(IngredientCatalogue food)
    {
        var day = new ModeBuilder(PepperSteak);
        PickStations.SmashGarlic(day);
        PickStations.PoundSteak(day);
        ChoiceTaskStations.ChooseSauce(day, food);
        return day.Finish(Palette.Chili, dish: PickStations.ServedSteak);
    }

    static GameObject Chicken(IngredientCatalogue food)
    {
        var day = new ModeBuilder(ChickenBasket);
        var coating = new IngredientData { name = "coatings", Ingredients = ChoiceIngredients.Coatings.Select(food.Get).ToList() };
        // Choose has to come before SiftFlour, because the flour station takes the pick it returns
        // and so depends on the coating chosen here.
        var pick = ChoiceStations.Choose(day, "choose the coating", "Pick a coating", coating);
        ChickenStations.SiftFlour(day, pick);
        PickStations.FryChicken(day);
        return day.Finish(Palette.ButtonOrange, dish: PickStations.ServedChicken);
    }

    static GameObject Cupcake(IngredientCatalogue food)
    {
        var day = new ModeBuilder(SundaeCupcake);
        ChoiceTaskStations.Cupcake(day, food);
        return day.Finish(Palette.Lavender, dish: ChoiceTaskStations.ServedCupcake);
    }

    /// <summary>
    /// The icon is separate from the unlock list, so an icon ingredient is unlocked only if it is
    /// listed there too.
    /// </summary>
    static void Add(LevelDesign design, string name, Func<GameObject> build, List<GameIngredient> unlocks, GameIngredient icon) =>
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = build,
            ModeName = name,
            NeedToUnlockIngredients = unlocks,
            ModeIcon = icon.IconSprite,
        });
}
