namespace KitchenDays.Content;

/// <summary>
/// The days of strikes and holds: the farmyard brunch, played by taps that swing the cook's hands (milk the cow,
/// knock apples from the tree, beat the pizza dough, punch the vending machine for a cola); the torched apple tart
/// (chop the apple, torch the tart); and the snow cone stand (crush the ice, slice strawberries, draw up and drizzle
/// condensed milk, bottle milk from the machine), each played by holding.
/// </summary>
public static class HitHoldLevels
{
    public const string FarmyardDay = "Farmyard Brunch";
    public const string TartDay = "Torched Apple Tart";
    public const string SnowConeDay = "Snow Cone Stand";

    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        Add(design, FarmyardDay, Farmyard, food.Get("milk"));
        Add(design, TartDay, Tart, food.Get("egg"));
        Add(design, SnowConeDay, SnowCone, food.Get("ice cube"));
    }

    static void Add(LevelDesign design, string name, Func<GameObject> build, GameIngredient unlocks) =>
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = build,
            ModeName = name,
            NeedToUnlockIngredients = [unlocks],
            ModeIcon = unlocks.IconSprite,
        });

    static GameObject Farmyard()
    {
        var farm = new ModeBuilder(FarmyardDay);
        HitStations.MilkCow(farm);
        HitStations.ShakeTree(farm);
        HitStations.BeatDough(farm);
        HitStations.PunchVendingMachine(farm, out var cola);
        return Served(farm, cola, "cola", Palette.Grass, HitStations.FarmyardDish, Palette.DoughBaked);
    }

    static GameObject Tart()
    {
        var day = new ModeBuilder(TartDay);
        ChopStations.ChopApple(day);
        HoldStations.TorchTart(day, out var tart);
        return Served(day, tart, "tart", Palette.Peach, HoldStations.TartDish, Palette.DoughBaked);
    }

    static GameObject SnowCone()
    {
        var day = new ModeBuilder(SnowConeDay);
        HoldStations.CrushIce(day);
        ChopStations.ChopStrawberries(day);
        HoldStations.FillSyringe(day, out var syringe, out var anim, out var drizzle, out var station, out var view);
        HoldStations.PushSyringe(day, syringe, anim, drizzle, station, view, out var cone);
        HoldStations.BottleMilk(day);
        return Served(day, cone, "snow cone", Palette.Sky, HoldStations.SnowConeDish, Palette.Ice);
    }

    /// <summary>Closes a day: <paramref name="food"/> hops into the hand of the home queue's front customer, who eats it at the table.</summary>
    static GameObject Served(ModeBuilder day, Transform food, string what, Color shirt, Action<Transform> dish, Color crumbs)
    {
        var serving = LevelTable.Serve(day, food, null, what);
        var template = day.Finish(shirt, dish: dish);
        LevelTable.Close(template, serving, crumbs);
        return template;
    }
}
