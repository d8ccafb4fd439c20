namespace KitchenDays.Content;

/// <summary>The spa day: the machine makes a face mask, it sets on the customer's face, and the player peels it off.</summary>
public static class FaceMaskLevels
{
    public const string SpaDay = "Spa Day";

    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = Spa,
            ModeName = SpaDay,
            NeedToUnlockIngredients = [food.Get("milk")],
            ModeIcon = food.Get("milk").IconSprite,
        });
    }

    static GameObject Spa()
    {
        var day = new ModeBuilder(SpaDay);
        FaceMaskStations.MakeMask(day);
        FaceMaskStations.PeelMask(day);
        return day.Finish(Palette.Lavender, dish: FaceMaskStations.Served);
    }
}
