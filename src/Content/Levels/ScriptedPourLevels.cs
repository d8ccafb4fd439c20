namespace KitchenDays.Content;

/// <summary>
/// Days where the kitchen pours, bakes and serves by itself between the player's steps, ending at the restaurant
/// table: the cupcake day (the player stirs the batter and chills the cream; the blender fills the cups, the oven
/// clock runs, the piping bag frosts, and the customer eats her cupcake from her hand).
/// </summary>
public static class ScriptedPourLevels
{
    public const string CupcakeDay = "Cupcake Picnic";

    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        var day = new ModeBuilder(CupcakeDay);
        GestureStations.Stir(day);
        var row = CupcakeStations.BlendAndBake(day);
        SweetStations.Chill(day);
        CupcakeStations.Frost(day, row);
        var serving = CupcakeStations.Serve(day, row);
        var template = day.Finish(Palette.Peach, dish: _ => { });
        CupcakeStations.AtTable(template, serving);
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeProto = template,
            ModeName = CupcakeDay,
            NeedToUnlockIngredients = [food.Get("milk"), food.Get("egg"), food.Get("ice cube")],
            ModeIcon = food.Get("milk").IconSprite,
        });
    }
}
