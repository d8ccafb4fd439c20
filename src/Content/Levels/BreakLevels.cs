namespace KitchenDays.Content;

/// <summary>
/// The breaking and painting day, "Choco Pancakes": the tap mallet breaks a chocolate bar and knocks a pre-broken
/// cookie apart, a syrup bottle pours over a pancake and paints it where it lands, and a spoon spreads the syrup.
/// </summary>
public static class BreakLevels
{
    public const string ChocoPancakes = "Choco Pancakes";
    public const int BreaksNeeded = 3;

    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = Day,
            ModeName = ChocoPancakes,
            NeedToUnlockIngredients = [food.Get("chocolate")],
            ModeIcon = food.Get("chocolate").IconSprite,
        });
    }

    static GameObject Day()
    {
        var m = new ModeBuilder(ChocoPancakes);
        TreatStations.BreakTreats(m, "tap to break the treats", BreaksNeeded);
        SyrupStations.PourAndSpread(m, "pour the syrup on the pancake", "spread the syrup with the spoon");
        return m.Finish(Palette.Chocolate, dish: Dish);
    }

    /// <summary>The served plate: a syrupy pancake topped with chocolate and cookie pieces.</summary>
    static void Dish(Transform at)
    {
        Set.Prop(at, "pancake", Shapes.Cylinder(0.2f, 0.05f, 32), new Vector3(0, 0.03f, 0), Materials.Lit(Palette.Pancake, 0.25f));
        Set.Prop(at, "syrup", Shapes.Cylinder(0.16f, 0.012f, 32), new Vector3(0, 0.06f, 0), Materials.Lit(SyrupStations.Syrup, 0.8f));
        (Vector3 p, float turn, Color c)[] bits =
        [
            (new(-0.06f, 0.08f, 0.03f), 20, Palette.Chocolate), (new(0.05f, 0.08f, -0.04f), -35, Palette.Chocolate),
            (new(0.02f, 0.085f, 0.07f), 60, Palette.DoughBaked), (new(-0.03f, 0.085f, -0.07f), 10, TreatStations.ChocolateInside),
        ];
        foreach (var (p, turn, c) in bits)
            Set.Prop(at, "topping", Shapes.RoundedBox(new Vector3(0.07f, 0.025f, 0.05f), 0.006f, 2), p, new Vector3(0, turn, 8), Materials.Lit(c, 0.6f));
    }
}
