namespace KitchenDays.Content;

/// <summary>
/// Ingredients offered by the pick-and-choose days: coatings for the fried chicken. Each is a small heap in its own
/// colour, the colour the sieve's flour takes when it is chosen.
/// </summary>
public static class ChoiceIngredients
{
    public static readonly string[] Coatings = ["plain flour", "paprika flour", "herb flour"];

    public static IEnumerable<string> Keys => Coatings;

    public static IEnumerable<GameIngredient> All()
    {
        yield return Heap("plain flour", Palette.Flour, Palette.Bowl);
        yield return Heap("paprika flour", Color.FromHex("#E0663A"), Palette.Chili);
        yield return Heap("herb flour", Color.FromHex("#B9D37A"), Palette.Herb);
    }

    static GameIngredient Heap(string key, Color color, Color accent) =>
        Make(key, Shapes.Ellipsoid(new Vector3(0.22f, 0.1f, 0.22f), 16, key), [color], accent);

    static GameIngredient Make(string key, Mesh mesh, Color[] colors, Color accent, ItemType type = ItemType.Crush)
    {
        var t = GameObject.CreateTemplate(key);
        t.AddComponent<MeshFilter>().sharedMesh = mesh;
        t.AddComponent<MeshRenderer>().sharedMaterials = colors.Select(c => Materials.Lit(c, 0.4f)).ToArray();
        var g = t.AddComponent<GameIngredient>();
        g.color = colors[0];
        g.IconSprite = IngredientIcons.Icon(key, colors[0], accent);
        g.ItemType = type;
        g.EffectScore = new EffectScore { Type = EndingType.None, Score = 1 };
        return g;
    }
}
