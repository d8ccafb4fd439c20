/*
 * Registers four cooking days with the level design and holds the sequence of stations that makes
 * up each one. AddTo stores the template methods as delegates, so registering a day looks up its
 * ingredients but builds no scene. When a factory is invoked, it creates a new ModeBuilder, hands
 * it to the stations in the order written, and returns the GameObject that Finish produces.
 * Reordering the station calls therefore changes the order in which they add to the day.
 */
namespace KitchenDays.Content;

/// <summary>
/// The days cooked with hands, taps and stirring: grinding and rolling meatballs, building a burger, baking a sponge
/// and spinning a pizza. The meatball day ends with a knife skin offered for a rewarded ad while the customer reacts.
/// </summary>
public static class KitchenHandsLevels
{
    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        Add(design, Meatballs, "Meatball Feast", food.Get("sausage"), food.Get("tomato"));
        // The first ingredient supplies only the icon and the rest are unlocked, so cheese is
        // passed twice: once as the picture, once as an unlock. The meatball day shows a sausage
        // but unlocks just the tomato.
        Add(design, Burger, "Burger Stack", food.Get("cheese"), food.Get("cheese"), food.Get("lettuce"));
        Add(design, Sponge, "Vanilla Sponge", food.Get("egg"), food.Get("egg"), food.Get("milk"));
        Add(design, Bianca, "Pizza Bianca", food.Get("cheese"), food.Get("milk"), food.Get("mushroom"));
    }

    static GameObject Meatballs()
    {
        // The same literal is the level's ModeName in AddTo. Nothing ties the two together, so a
        // rename has to touch both.
        var meatballs = new ModeBuilder("Meatball Feast");
        MeatballStations.Grind(meatballs);
        MeatballStations.Squish(meatballs);
        MeatballStations.Roll(meatballs);
        MeatballStations.Coat(meatballs);
        MeatballStations.Ladle(meatballs);
        return meatballs.Finish(Palette.Tomato, dish: ServedDishes.Meatballs, offer: ShopTypesClass.ShopTypes.Knife);
    }

    static GameObject Burger()
    {
        var burger = new ModeBuilder("Burger Stack");
        BurgerStations.PressPatty(burger);
        BurgerStations.CookPatty(burger);
        BurgerStations.StackBurger(burger);
        BurgerStations.BuyCola(burger);
        return burger.Finish(Palette.ButtonBlue, dish: ServedDishes.Burger);
    }

    static GameObject Sponge()
    {
        var sponge = new ModeBuilder("Vanilla Sponge");
        SpongeStations.BreakEggs(sponge);
        SpongeStations.Whisk(sponge);
        SpongeStations.WhipCream(sponge);
        SpongeStations.CloseOven(sponge);
        GestureStations.ServeCake(sponge);
        return sponge.Finish(Palette.Lavender, dish: ServedDishes.Sponge);
    }

    static GameObject Bianca()
    {
        var bianca = new ModeBuilder("Pizza Bianca");
        PizzaStations.SpinDough(bianca);
        PizzaStations.StirSauce(bianca);
        PizzaStations.Bake(bianca);
        return bianca.Finish(Palette.Mint, dish: ServedDishes.PizzaBianca);
    }

    static void Add(LevelDesign design, Func<GameObject> template, string name, GameIngredient icon, params GameIngredient[] unlocks)
    {
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = template,
            ModeName = name,
            NeedToUnlockIngredients = [.. unlocks],
            ModeIcon = icon.IconSprite,
        });
    }
}
