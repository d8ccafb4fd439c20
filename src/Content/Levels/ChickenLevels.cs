/*
 * Registers the drumstick day and assembles it from four ChickenStations steps on one ModeBuilder.
 */
namespace KitchenDays.Content;

/// <summary>The drumstick day: every task is played by dragging, following the pointer's movement.</summary>
public static class ChickenLevels
{
    public const string GoldenDrumsticks = "Golden Drumsticks";

    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        // Drumsticks is passed as a factory, so adding the level builds no stations; that waits
        // until the factory is called.
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = Drumsticks,
            ModeName = GoldenDrumsticks,
            NeedToUnlockIngredients = [food.Get("egg")],
            ModeIcon = food.Get("egg").IconSprite,
        });
    }

    static GameObject Drumsticks()
    {
        // The stations share this builder, and Finish comes last to return the completed day.
        var day = new ModeBuilder(GoldenDrumsticks);
        ChickenStations.SiftFlour(day);
        ChickenStations.Coat(day);
        ChickenStations.Sear(day);
        ChickenStations.ShakeFryer(day);
        return day.Finish(Palette.ButtonBlue, dish: ChickenStations.Served);
    }
}
