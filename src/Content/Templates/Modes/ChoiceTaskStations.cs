namespace KitchenDays.Content;

/// <summary>
/// Stations where a choice shows at once on the food: a cupcake that takes the chosen case, a frosting colour from
/// the colour field, sprinkles readied on its top and an ice-cream scoop; and a steak plate that takes the chosen sauce.
/// </summary>
public static class ChoiceTaskStations
{
    static readonly Color Sponge = Color.FromHex("#E9B872");
    static readonly Color Frosting = Color.FromHex("#FFF6EE");

    static IngredientData Offer(IngredientCatalogue food, string name, string[] keys) =>
        new() { name = name, Ingredients = keys.Select(food.Get).ToList() };

    /// <summary>The cupcake and its four choices, all played at one station: case, frosting colour, sprinkles, ice cream.</summary>
    public static void Cupcake(ModeBuilder m, IngredientCatalogue food)
    {
        var s = m.Station("cupcake station", out var view);
        Set.Prop(s, "cake stand", Shapes.Cylinder(0.34f, 0.04f, 28), new Vector3(0, 0.02f, 0.15f), Materials.Lit(Palette.Plate, 0.6f));
        var cake = Set.Empty(s, "cupcake", new Vector3(0, 0.04f, 0.15f));
        var cases = Offer(food, "cupcake cases", ChoiceIngredients.Cases);
        var holder = Set.Prop(cake.transform, "cupcake case", Shapes.Frustum(0.2f, 0.26f, 0.26f, 28), new Vector3(0, 0.13f, 0),
            Materials.Textured(cases.Ingredients[0].Texture!, new Vector2(6, 1), 0.3f));
        Set.Prop(cake.transform, "sponge top", Shapes.Ellipsoid(new Vector3(0.27f, 0.1f, 0.27f), 22), new Vector3(0, 0.27f, 0), Materials.Lit(Sponge, 0.3f));
        var frosting = new List<MeshRenderer?>();
        for (int i = 0; i < 3; i++)
        {
            float r = 0.22f - 0.06f * i;
            var ring = Set.Prop(cake.transform, "frosting swirl " + i, Shapes.Torus(r, 0.055f, 28, 10), new Vector3(0, 0.34f + 0.075f * i, 0), Materials.Lit(Frosting, 0.55f));
            frosting.Add(ring.GetComponent<MeshRenderer>());
        }
        var tip = Set.Prop(cake.transform, "frosting tip", Shapes.Cone(0.07f, 0.12f, 16), new Vector3(0, 0.56f, 0), Materials.Lit(Frosting, 0.55f));
        frosting.Add(tip.GetComponent<MeshRenderer>());

        // Sprinkles wait hidden on the frosting and show when the next step switches their holder on again.
        var spots = Set.Empty(cake.transform, "sprinkle spots", Vector3.Zero);
        var points = new List<Transform?>();
        for (int i = 0; i < 9; i++)
        {
            // On the outer shoulder of each frosting ring, turning round the front of the cupcake.
            int ring = i % 3;
            float a = -MathF.PI / 2 + (i - 4) * 0.45f;
            float r = 0.22f - 0.06f * ring + 0.04f, y = 0.34f + 0.075f * ring + 0.04f;
            points.Add(Set.Empty(spots.transform, "spot " + i, new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r)).transform);
        }
        var decorate = spots.AddComponent<SpawnDecorateOnCake>();
        decorate.SpawnPoints = points;
        decorate.NumberPiece = 4;
        spots.SetActive(false);
        // The default scoop sits under this from the start; it shows when the scoop step begins.
        var top = Set.Empty(cake.transform, "scoop on top", new Vector3(0, 0.66f, 0));
        top.SetActive(false);
        var bowl = Set.Prop(s, "sprinkle bowl", GestureStations.Bowl(0.16f, 0.1f), new Vector3(0.62f, 0, -0.1f), Materials.Lit(Palette.Bowl, 0.5f), Materials.Lit(Palette.BowlInside, 0.5f));
        var bowlSpot = Set.Empty(bowl.transform, "sprinkle spot", new Vector3(0, 0.08f, 0));
        var sparkle = Set.Burst(s, "choice sparkle", new Vector3(0, 0.6f, 0.15f), Palette.Spark, 18, 1.2f, 0.06f, 0.2f, 195);
        sparkle.gameObject.AddComponent<AutoPlayParticleOnEnable>();
        sparkle.gameObject.SetActive(false);

        m.Task<ChooseCupCakeHolderTask>(s, "choose a case", view, null, t =>
        {
            t.HolderCakes = cases.Ingredients.ToList<GameIngredient?>();
            t.CupCakeHolderMeshs = [holder.GetComponent<MeshRenderer>()];
            t.isUseProcessMenu = false;
        });

        var (picker, done, panel) = PickerPanel(s);
        var colour = m.Task<PickColorTask>(s, "colour the frosting", view, null, t =>
        {
            t.ColorPicker = picker;
            t.CompleteButton = done;
            t.MeshRenderers = frosting;
            t.isUseProcessMenu = false;
        });
        colour.NeedActiveObjectsWhenStartTask.Add(panel);
        colour.NeedInactiveObjectsWhenEndTask.Add(panel);

        var sprinkles = m.Task<TaskSelectObjectToSpawn>(s, "choose the sprinkles", view, null, t =>
        {
            t.SuggestTitle = "Pick two sprinkles";
            t.IngredientData = Offer(food, "sprinkles", ChoiceIngredients.Sprinkles);
            t.spawnParent = bowlSpot.transform;
            t.spawnPoints = [bowlSpot.transform];
            t.canChoiceMultiObjects = true;
            t.numberOfMultiplierChoice = 2;
            t.isUseProcessMenu = false;
        });
        sprinkles.NeedActiveObjectsWhenStartTask.Add(spots);

        var scoop = m.Task<ChooseIceCreamTask>(s, "top it with ice cream", view, null, t =>
        {
            t.IngredientData = Offer(food, "ice creams", ChoiceIngredients.Scoops);
            t.SpawnParents = [top.transform];
            t.isUseProcessMenu = false;
        });
        // Switched on again, the holder shows every sprinkle readied so far.
        scoop.NeedActiveObjectsWhenStartTask.Add(spots);
        scoop.NeedActiveObjectsWhenStartTask.Add(top);
        scoop.NeedActiveObjectsWhenStartTask.Add(sparkle.gameObject);
    }

    /// <summary>The colour field and its Done button along the bottom of the screen, hidden until the task starts.</summary>
    static (ColorPicker picker, Button done, GameObject panel) PickerPanel(Transform station)
    {
        var panel = new GameObject("colour picker panel", station);
        panel.AddComponent<Canvas>().sortingOrder = 12;
        SampleUi.Stretch(panel);
        var back = SampleUi.Image(panel.transform, "picker back", new Vector2(0.5f, 0), new Vector2(0, 420), new Vector2(1040, 290), UiSprites.RoundedPanel(), Color.white);
        var field = SampleUi.Image(back.transform, "colour field", new Vector2(0, 0.5f), new Vector2(400, 0), new Vector2(740, 230), null, Color.white);
        var texture = ColorPicker.BuildTexture();
        field.sprite = Sprite.Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f));
        var picker = field.gameObject.AddComponent<ColorPicker>();
        var knob = SampleUi.Image(field.transform, "knob", new Vector2(0, 0.75f), Vector2.Zero, new Vector2(56, 56), UiSprites.Circle(64, 6), Color.white);
        knob.raycastTarget = false;
        picker.knob = knob.GetComponent<RectTransform>();
        var done = SampleUi.Button(back.transform, "done", "Done", Palette.ButtonGreen, new Vector2(1, 0.5f), new Vector2(-135, 0), new Vector2(220, 130));
        panel.SetActive(false);
        return (picker, done, panel);
    }

    /// <summary>A plate with the pounded steak whose sauce pool takes the chosen sauce; its splash lands on the steak.</summary>
    public static SelectPasteTask ChooseSauce(ModeBuilder m, IngredientCatalogue food)
    {
        var s = m.Station("sauce station", out var view);
        var plate = Set.Prop(s, "steak plate", KitchenMeshes.Plate(0.42f), new Vector3(0, 0, 0.15f), Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        var pool = Set.Prop(plate.transform, "sauce pool", Shapes.Ellipsoid(new Vector3(0.34f, 0.012f, 0.26f), 22), new Vector3(0, 0.03f, 0), Materials.Lit(Frosting, 0.7f));
        Set.Prop(plate.transform, "plated steak", Shapes.Ellipsoid(new Vector3(0.26f, 0.04f, 0.18f), 20), new Vector3(0.02f, 0.07f, 0), Materials.Lit(Color.Lerp(Palette.Steak, Palette.BreadCrust, 0.6f), 0.4f));
        var over = Set.Empty(plate.transform, "splash point", new Vector3(0, 0.12f, 0));
        return m.Task<SelectPasteTask>(s, "choose the sauce", view, null, t =>
        {
            t.SuggestTitle = "Choose a sauce";
            t.IngredientData = Offer(food, "sauces", ChoiceIngredients.Sauces);
            t.ChangeColorOfMeshRen = [pool.GetComponent<MeshRenderer>()];
            t.SpawnVfxParents = [over.transform];
            t.isUseProcessMenu = false;
        });
    }

    /// <summary>The cupcake day's dish: a frosted cupcake with a scoop on top.</summary>
    public static void ServedCupcake(Transform at)
    {
        Set.Prop(at, "served case", Shapes.Frustum(0.09f, 0.12f, 0.12f, 20), new Vector3(0, 0.06f, 0), Materials.Lit(Color.FromHex("#FF8FB1"), 0.3f));
        Set.Prop(at, "served frosting", Shapes.Torus(0.09f, 0.04f, 20, 8), new Vector3(0, 0.14f, 0), Materials.Lit(Color.FromHex("#FFC7D9"), 0.55f));
        Set.Prop(at, "served scoop", Shapes.Sphere(0.07f, 16), new Vector3(0, 0.21f, 0), Materials.Lit(Color.FromHex("#FFF3C9"), 0.4f));
    }
}
