namespace KitchenDays.Content;

/// <summary>
/// The days cooked with hands, taps and stirring: grinding and rolling meatballs, building a burger, baking a sponge
/// and spinning a pizza. The meatball day ends with a knife skin offered for a rewarded ad while the customer reacts.
/// </summary>
public static class KitchenHandsLevels
{
    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        var meatballs = new ModeBuilder("Meatball Feast");
        MeatballStations.Grind(meatballs);
        MeatballStations.Squish(meatballs);
        MeatballStations.Roll(meatballs);
        MeatballStations.Coat(meatballs);
        MeatballStations.Ladle(meatballs);
        Add(design, meatballs.Finish(Palette.Tomato, dish: ServedDishes.Meatballs, offer: ShopTypesClass.ShopTypes.Knife), "Meatball Feast", food.Get("sausage"), food.Get("tomato"));

        var burger = new ModeBuilder("Burger Stack");
        BurgerStations.PressPatty(burger);
        BurgerStations.CookPatty(burger);
        BurgerStations.StackBurger(burger);
        BurgerStations.BuyCola(burger);
        Add(design, burger.Finish(Palette.ButtonBlue, dish: ServedDishes.Burger), "Burger Stack", food.Get("cheese"), food.Get("cheese"), food.Get("lettuce"));

        var sponge = new ModeBuilder("Vanilla Sponge");
        SpongeStations.BreakEggs(sponge);
        SpongeStations.Whisk(sponge);
        SpongeStations.WhipCream(sponge);
        SpongeStations.CloseOven(sponge);
        GestureStations.ServeCake(sponge);
        Add(design, sponge.Finish(Palette.Lavender, dish: ServedDishes.Sponge), "Vanilla Sponge", food.Get("egg"), food.Get("egg"), food.Get("milk"));

        var bianca = new ModeBuilder("Pizza Bianca");
        PizzaStations.SpinDough(bianca);
        PizzaStations.StirSauce(bianca);
        PizzaStations.Bake(bianca);
        Add(design, bianca.Finish(Palette.Mint, dish: ServedDishes.PizzaBianca), "Pizza Bianca", food.Get("cheese"), food.Get("milk"), food.Get("mushroom"));
    }

    static void Add(LevelDesign design, GameObject template, string name, GameIngredient icon, params GameIngredient[] unlocks)
    {
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeProto = template,
            ModeName = name,
            NeedToUnlockIngredients = [.. unlocks],
            ModeIcon = icon.IconSprite,
        });
    }
}
