namespace KitchenDays.Content;

/// <summary>
/// The tea-party day: the player cracks an egg and stirs the batter; then the kitchen runs itself: the pie slides
/// into the oven, the cupcake tray is carried in, berries hop onto the cupcake, the teapot tilts, the berry bowl is
/// cleared, ice and a lemon slice go into the lemonade, and the cupcake hops to the customer.
/// </summary>
public static class TeaPartyLevels
{
    public const string TeaPartyDay = "Berry Tea Party";

    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = Party,
            ModeName = TeaPartyDay,
            NeedToUnlockIngredients = [food.Get("egg"), food.Get("milk"), food.Get("ice cube")],
            ModeIcon = food.Get("egg").IconSprite,
        });
    }

    static GameObject Party()
    {
        var party = new ModeBuilder(TeaPartyDay);
        GestureStations.CrackEgg(party);
        GestureStations.Stir(party);
        TeaPartyStations.SlidePie(party);
        var cupcake = TeaPartyStations.CupcakeTable(party);
        TeaPartyStations.IcedLemonade(party);
        var serve = TeaPartyStations.Serve(party, cupcake);
        var template = party.Finish(Palette.Lavender, dish: _ => { });
        TeaPartyStations.LandOnPlate(template, serve);
        return template;
    }
}
