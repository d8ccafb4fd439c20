namespace KitchenDays.Content;

/// <summary>
/// Every ingredient of the game as a template: its key is the object's lower-case name; each has a procedural model,
/// an icon, a colour, an item type and the ending effect it brings (most are a plain tasty +1; a few spice up the
/// customer's reaction).
/// </summary>
public sealed class IngredientCatalogue
{
    public readonly IReadOnlyDictionary<string, GameIngredient> All = Build();

    public GameIngredient Get(string key) => All[key];

    /// <summary>The catalogue grouped as the choice panels list them.</summary>
    public List<IngredientData> Groups() =>
    [
        new IngredientData { name = "vegetables", Ingredients = [Get("tomato"), Get("carrot"), Get("lettuce"), Get("onion"), Get("mushroom"), Get("chili")] },
        new IngredientData { name = "pantry", Ingredients = [Get("egg"), Get("cheese"), Get("bread"), Get("sausage"), Get("chocolate"), Get("strawberry")] },
        new IngredientData { name = "drinks and odd things", Ingredients = [Get("water"), Get("milk"), Get("ice cube"), Get("squid ink"), Get("thunder pepper")] },
        new IngredientData { name = "smash tools", Ingredients = SmashTools.Keys.Select(Get).ToList() },
        new IngredientData { name = "pizza toppings", Ingredients = ToppingIngredients.PizzaKeys.Select(Get).ToList() },
        new IngredientData { name = "pick and choose", Ingredients = ChoiceIngredients.Keys.Select(Get).ToList() },
    ];

    /// <summary>One ingredient: key, model, material colours (the first is its colour), item type, ending effect and score, icon accent.</summary>
    sealed record Row(string key, Func<Mesh> mesh, Color[] colors, ItemType type, EndingType ending, float score, Color accent);

    static readonly Row[] Rows =
    [
        new("tomato", () => FoodMeshes.Tomato(0.2f), [Palette.Tomato, Palette.TomatoStem], ItemType.Slice, EndingType.None, 1, Palette.TomatoStem),
        new("carrot", () => FoodMeshes.Carrot(0.6f, 0.07f), [Palette.Carrot, Palette.Leaf], ItemType.Slice, EndingType.None, 1, Palette.Leaf),
        new("lettuce", () => Shapes.Ellipsoid(new Vector3(0.25f, 0.18f, 0.25f), 16, "lettuce"), [Palette.Lettuce], ItemType.Slice, EndingType.None, 1, Palette.Herb),
        new("onion", () => Shapes.Ellipsoid(new Vector3(0.18f, 0.2f, 0.18f), 16, "onion"), [Palette.Onion], ItemType.Slice, EndingType.OhMyHead, 1, Palette.Leaf),
        new("mushroom", () => Shapes.Frustum(0.08f, 0.2f, 0.22f, 16, "mushroom"), [Palette.Mushroom], ItemType.Slice, EndingType.Vomit, -2, Palette.Slime),
        new("chili", () => FoodMeshes.Carrot(0.4f, 0.05f), [Palette.Chili, Palette.Leaf], ItemType.Slice, EndingType.Fire, 2, Palette.Leaf),
        new("egg", () => Shapes.Ellipsoid(new Vector3(0.16f, 0.21f, 0.16f), 18, "egg"), [Palette.Egg], ItemType.Crush, EndingType.None, 1, Palette.Yolk),
        new("cheese", () => FoodMeshes.CheeseWedge(0.4f, 0.2f, 0.3f), [Palette.Cheese, Palette.CheeseRind], ItemType.Slice, EndingType.None, 1, Palette.CheeseRind),
        new("bread", () => FoodMeshes.BreadLoaf(0.6f, 0.25f, 0.3f), [Palette.BreadCrust, Palette.BreadCrumb], ItemType.Slice, EndingType.None, 1, Palette.BreadCrumb),
        new("sausage", () => Shapes.Capsule(0.07f, 0.45f, 12, "sausage"), [Palette.Sausage], ItemType.Slice, EndingType.None, 1, Palette.Cheese),
        new("chocolate", () => Shapes.RoundedBox(new Vector3(0.35f, 0.06f, 0.2f), 0.02f, 3, "chocolate"), [Palette.Chocolate], ItemType.Crush, EndingType.Magical, 2, Palette.BreadCrumb),
        new("strawberry", () => Shapes.Cone(0.12f, 0.2f, 14, "strawberry"), [Palette.Strawberry], ItemType.Crush, EndingType.None, 1, Palette.Leaf),
        new("water", () => Shapes.Sphere(0.12f, 14, "water"), [Palette.Glass], ItemType.Liquid, EndingType.None, 0, Palette.Bowl),
        new("milk", () => Shapes.Sphere(0.12f, 14, "milk"), [Palette.Milk], ItemType.Liquid, EndingType.None, 1, Palette.Bowl),
        new("ice cube", () => Shapes.RoundedBox(new Vector3(0.18f, 0.18f, 0.18f), 0.03f, 3, "ice cube"), [Palette.Ice], ItemType.Crush, EndingType.Cold, 1, Palette.Panel),
        new("squid ink", () => Shapes.Sphere(0.12f, 14, "squid ink"), [Palette.Ink], ItemType.Liquid, EndingType.Ink, 1, Palette.Lavender),
        new("thunder pepper", () => FoodMeshes.Carrot(0.35f, 0.06f), [Palette.Spark, Palette.Leaf], ItemType.Slice, EndingType.Lightning, 1, Palette.Outline),
    ];

    /// <summary>Starts drawing every ingredient's icon on worker threads; the first scene's catalogue then only waits for them.</summary>
    public static void PrepareIcons()
    {
        foreach (var row in Rows) IngredientIcons.Prepare(row.key, row.colors[0], row.accent);
    }

    static Dictionary<string, GameIngredient> Build()
    {
        // The icons not started at launch are drawn side by side while the models are built.
        using var icons = PixelsAhead.Batch();
        var list = Rows.Select(Make).ToList();
        list[5].IsEpic = true;
        list[15].IsEpic = true;
        list.AddRange(SmashTools.All());
        list.AddRange(ToppingIngredients.Pizza());
        list.AddRange(ChoiceIngredients.All());
        var all = list.ToDictionary(g => g.Key);
        foreach (var key in PieceKeys) all[key].IngredientPieceProto = Piece(all[key]);
        return all;
    }

    /// <summary>Toppings that drop bite-size pieces into a mixture when chosen (a jelly, a batter).</summary>
    static readonly string[] PieceKeys = ["strawberry", "chocolate", "cheese", "tomato"];

    static GameObject Piece(GameIngredient whole)
    {
        var piece = GameObject.CreateTemplate(whole.Key + " piece");
        piece.AddComponent<MeshFilter>().sharedMesh = whole.GetComponent<MeshFilter>()!.sharedMesh;
        piece.AddComponent<MeshRenderer>().sharedMaterials = whole.GetComponent<MeshRenderer>()!.sharedMaterials;
        piece.transform.localScale = new Vector3(0.4f);
        return piece;
    }

    static GameIngredient Make(Row row)
    {
        var (key, mesh, colors, type, ending, score, accent) = row;
        var t = GameObject.CreateTemplate(key);
        t.AddComponent<MeshFilter>().sharedMesh = mesh();
        t.AddComponent<MeshRenderer>().sharedMaterials = colors.Select(c => Materials.Lit(c, 0.4f)).ToArray();
        var g = t.AddComponent<GameIngredient>();
        g.color = colors[0];
        g.IconSprite = IngredientIcons.Icon(key, colors[0], accent);
        g.ItemType = type;
        g.EffectScore = new EffectScore { Type = ending, Score = score };
        g.ingredientScore = Math.Max(0.5f, score);
        return g;
    }
}
