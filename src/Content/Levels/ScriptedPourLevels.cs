namespace KitchenDays.Content;

/// <summary>
/// Days where the kitchen pours, bakes and serves by itself between the player's steps, ending at the restaurant
/// table: the cupcake day (the player stirs the batter and chills the cream; the blender fills the cups, the oven
/// clock runs, the piping bag frosts, and the customer eats her cupcake from her hand) and the calzone day (the
/// player kneads and rolls the dough; an egg cracks, the tomato is sliced and tipped into the mortar, the cheese is
/// set out and carried onto the dough, the calzone folds and bakes, and the customer eats it) and the snack bar day
/// (the player picks a topping, stirs the cream and fries a fritter; the jelly rises around the topping, the cola
/// machine breaks, the fruit box shuts, boba drops into the tea while the air fryer runs, and the customer drinks).
/// </summary>
public static class ScriptedPourLevels
{
    public const string CupcakeDay = "Cupcake Picnic";
    public const string CalzoneDay = "Calzone Market";
    public const string BobaDay = "Boba Snack Bar";

    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = Cupcakes,
            ModeName = CupcakeDay,
            NeedToUnlockIngredients = [food.Get("milk"), food.Get("egg"), food.Get("ice cube")],
            ModeIcon = food.Get("milk").IconSprite,
        });
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = () => Calzone(food),
            ModeName = CalzoneDay,
            NeedToUnlockIngredients = [food.Get("tomato"), food.Get("cheese"), food.Get("egg")],
            ModeIcon = food.Get("cheese").IconSprite,
        });
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = () => Boba(food),
            ModeName = BobaDay,
            NeedToUnlockIngredients = [food.Get("strawberry"), food.Get("chocolate"), food.Get("milk")],
            ModeIcon = food.Get("strawberry").IconSprite,
        });
    }

    static GameObject Boba(IngredientCatalogue food)
    {
        var day = new ModeBuilder(BobaDay);
        SweetStations.ChooseAndStir(day, new IngredientData
        {
            name = "jelly toppings",
            Ingredients = [food.Get("strawberry"), food.Get("chocolate"), food.Get("milk")],
        });
        BobaStations.Jelly(day);
        BobaStations.ColaAndFruit(day);
        var tea = BobaStations.BobaTea(day);
        var fry = GestureStations.Fry(day, "fritter");
        // The scooped pearls have sunk by now.
        fry.NeedActiveObjectsWhenStartTask.Add(tea.Pearls);
        var serving = LevelTable.Serve(day, tea.Cup, null, "boba tea");
        var template = day.Finish(Palette.Mint, dish: d =>
            Set.Prop(d, "jelly", Shapes.Frustum(0.2f, 0.26f, 0.16f, 22), new Vector3(0, 0.08f, 0), Materials.Lit(Palette.Milk, 0.6f)));
        LevelTable.Close(template, serving, Palette.BreadCrumb);
        ScriptedSteps.NoAdsBetweenScriptedSteps(template);
        return template;
    }

    static GameObject Calzone(IngredientCatalogue food)
    {
        var day = new ModeBuilder(CalzoneDay);
        StrokeStations.KneadDough(day);
        CalzoneStations.CrackEgg(day);
        CalzoneStations.TomatoIntoMortar(day);
        StrokeStations.RollDough(day);
        var calzone = CalzoneStations.FoldCalzone(day, food);
        var serving = LevelTable.Serve(day, calzone, null, "calzone");
        var template = day.Finish(Palette.Tomato, dish: d =>
            CalzoneStations.Calzone(Set.Empty(d, "calzone", Vector3.Zero).transform, new Vector3(0.05f, 0.02f, -0.13f), new CalzoneMesh.Size(0.3f, 0.32f, 0.14f), Palette.DoughBaked, turn: -30));
        LevelTable.Close(template, serving, Palette.DoughBaked);
        ScriptedSteps.NoAdsBetweenScriptedSteps(template);
        return template;
    }

    static GameObject Cupcakes()
    {
        var day = new ModeBuilder(CupcakeDay);
        GestureStations.Stir(day);
        var row = CupcakeStations.BlendAndBake(day);
        SweetStations.Chill(day);
        CupcakeStations.Frost(day, row);
        var serving = LevelTable.Serve(day, row.Cakes[0], row.Cakes[1], "cupcake");
        var template = day.Finish(Palette.Peach, dish: _ => { });
        LevelTable.Close(template, serving, Palette.DoughBaked);
        ScriptedSteps.NoAdsBetweenScriptedSteps(template);
        return template;
    }
}
