namespace KitchenDays.Content;

/// <summary>
/// Ingredients that are shaken onto food a piece at a time: each carries a small falling piece (a body that sticks
/// to a "DecoratePlane") besides its model and icon. Salt is the fries jar's own and stays out of the panels.
/// </summary>
public static class ToppingIngredients
{
    public static readonly string[] PizzaKeys = ["mozzarella", "olive", "basil"];
    public const string Salt = "salt";

    static readonly Color Mozzarella = Color.FromHex("#FFF6E0"), Olive = Color.FromHex("#2E2A26"), Basil = Color.FromHex("#3F9E3A");

    public static IEnumerable<GameIngredient> Pizza() =>
    [
        Make("mozzarella", Shapes.Ellipsoid(new Vector3(0.05f, 0.018f, 0.05f), 12, "mozzarella"), Mozzarella, Palette.CheeseRind, new Vector3(0.09f, 0.03f, 0.09f)),
        Make("olive", Shapes.Torus(0.022f, 0.011f, 14, 6, "olive"), Olive, Palette.Leaf, new Vector3(0.06f, 0.025f, 0.06f)),
        Make("basil", Shapes.Ellipsoid(new Vector3(0.045f, 0.008f, 0.028f), 10, "basil"), Basil, Palette.Herb, new Vector3(0.08f, 0.02f, 0.05f)),
    ];

    /// <summary>Salt grains: tiny white cubes, plenty of them.</summary>
    public static GameIngredient SaltGrains() =>
        Make(Salt, Shapes.RoundedBox(new Vector3(0.022f, 0.022f, 0.022f), 0.005f, 1, "salt"), Color.white, Palette.ButtonBlue, new Vector3(0.03f, 0.03f, 0.03f), Color.FromHex("#DCE6F0"));

    static GameIngredient Make(string key, Mesh piece, Color colour, Color accent, Vector3 box, Color? iconColour = null)
    {
        var t = GameObject.CreateTemplate(key);
        t.AddComponent<MeshFilter>().sharedMesh = piece;
        t.AddComponent<MeshRenderer>().sharedMaterial = Materials.Lit(colour, 0.4f);
        var g = t.AddComponent<GameIngredient>();
        g.color = colour;
        g.IconSprite = IngredientIcons.Icon(key, iconColour ?? colour, accent);
        g.ItemType = ItemType.Crush;
        g.EffectScore = new EffectScore { Type = EndingType.None, Score = 1 };
        g.IngredientPieceProto = Piece(key + " piece", piece, colour, box);
        return g;
    }

    static GameObject Piece(string name, Mesh mesh, Color colour, Vector3 box)
    {
        var p = GameObject.CreateTemplate(name);
        p.AddComponent<MeshFilter>().sharedMesh = mesh;
        p.AddComponent<MeshRenderer>().sharedMaterial = Materials.Lit(colour, 0.4f);
        var collider = p.AddComponent<BoxCollider>();
        collider.size = box;
        p.AddComponent<Rigidbody>().collisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
        p.AddComponent<DecoratePieceBehavior>().Collider = collider;
        return p;
    }
}
