namespace KitchenDays.Content;

/// <summary>
/// The spa day: pick the mask's base (its colour tints the mask), the machine makes the mask, it sets on the
/// customer's face, and the player peels it off.
/// </summary>
public static class FaceMaskLevels
{
    public const string SpaDay = "Spa Day";

    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = () => Spa(food),
            ModeName = SpaDay,
            NeedToUnlockIngredients = [food.Get("milk")],
            ModeIcon = food.Get("milk").IconSprite,
        });
    }

    public static IngredientData MaskBases(IngredientCatalogue food) => new()
    {
        name = "mask bases",
        Ingredients = [food.Get("milk"), food.Get("strawberry"), food.Get("egg")],
    };

    static GameObject Spa(IngredientCatalogue food)
    {
        var day = new ModeBuilder(SpaDay);
        ChoiceStations.Choose(day, "choose the mask base", "Pick a mask base!", MaskBases(food));
        FaceMaskStations.MakeMask(day);
        FaceMaskStations.PeelMask(day);
        FaceMaskStations.TintWithChoice(day.root.transform);
        return day.Finish(Palette.Lavender, dish: FaceMaskStations.Served);
    }
}
