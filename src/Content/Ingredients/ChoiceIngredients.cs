/*
 * Makes the ingredient templates for the choosing days. Each kind has a helper that calls Make for
 * the common model, icon and score, then adds what sets that kind apart, such as a splash, a
 * pattern or a loose piece. IngredientCatalogue adds the results of All to its dictionary and
 * looks them up again through Keys, so the name arrays and the names in All must agree: a missing
 * one fails the lookup, and a duplicate fails the building of the dictionary.
 */
namespace KitchenDays.Content;

/// <summary>
/// Ingredients offered by the pick-and-choose days: coatings for the fried chicken (the sieve's flour takes the
/// chosen colour), sauces for the steak (each with its splash), cupcake cases (each a printed pattern), sprinkles
/// (each with the piece that lands on the cake) and ice-cream scoops.
/// </summary>
public static class ChoiceIngredients
{
    public static readonly string[] Coatings = ["plain flour", "paprika flour", "herb flour"];
    public static readonly string[] Sauces = ["pepper sauce", "mushroom sauce", "herb butter"];
    public static readonly string[] Cases = ["striped case", "dotted case", "golden case"];
    public static readonly string[] Sprinkles = ["rainbow sprinkles", "choco chips", "sugar stars"];
    public static readonly string[] Scoops = ["vanilla scoop", "strawberry scoop", "chocolate scoop"];

    /// <summary>
    /// The order here is the order in which the catalogue's "pick and choose" group lists them.
    /// </summary>
    public static IEnumerable<string> Keys => Coatings.Concat(Sauces).Concat(Cases).Concat(Sprinkles).Concat(Scoops);

    /// <summary>
    /// Templates are created as the sequence is read, so reading it a second time would create a
    /// second set; the catalogue reads it once.
    /// </summary>
    public static IEnumerable<GameIngredient> All()
    {
        yield return Heap("plain flour", Palette.Flour, Palette.Bowl);
        yield return Heap("paprika flour", Color.FromHex("#E0663A"), Palette.Chili);
        yield return Heap("herb flour", Color.FromHex("#B9D37A"), Palette.Herb);
        yield return Sauce("pepper sauce", Color.FromHex("#6B3F24"), Palette.Outline, 191);
        yield return Sauce("mushroom sauce", Color.FromHex("#C9A27A"), Palette.Mushroom, 192);
        yield return Sauce("herb butter", Color.FromHex("#D8E07A"), Palette.Herb, 193);
        yield return Case("striped case", ProceduralTextures.Stripes(64, Color.FromHex("#FF8FB1"), Color.white, 8), Color.FromHex("#FF8FB1"));
        yield return Case("dotted case", Dotted(64, Color.FromHex("#7FC8F8"), Color.white), Color.FromHex("#7FC8F8"));
        yield return Case("golden case", ProceduralTextures.Stripes(64, Color.FromHex("#F2C14E"), Color.FromHex("#FFE9A8"), 16), Color.FromHex("#F2C14E"));
        yield return Sprinkle("rainbow sprinkles", Shapes.Capsule(0.012f, 0.055f, 6), [Palette.Strawberry, Palette.Lettuce, Palette.ButtonBlue, Palette.Yolk]);
        yield return Sprinkle("choco chips", Shapes.Cone(0.022f, 0.03f, 8), [Palette.Chocolate]);
        yield return Sprinkle("sugar stars", Shapes.RoundedBox(new Vector3(0.04f, 0.015f, 0.04f), 0.006f), [Palette.Spark, Color.white]);
        yield return Scoop("vanilla scoop", Color.FromHex("#FFF3C9"));
        yield return Scoop("strawberry scoop", Color.FromHex("#FFA8C0"));
        yield return Scoop("chocolate scoop", Color.FromHex("#7A4A2A"));
    }

    /// <summary>
    /// The only kind here marked Liquid; the rest keep Make's default of Crush.
    /// </summary>
    static GameIngredient Sauce(string key, Color color, Color accent, uint seed)
    {
        var sauce = Make(key, Shapes.Ellipsoid(new Vector3(0.2f, 0.06f, 0.2f), 16, key), [color], accent, ItemType.Liquid);
        // The splash a pick throws over the dish.
        var splash = GameObject.CreateTemplate(key + " splash");
        var ps = Set.Burst(splash.transform, "drops", Vector3.Zero, color, 18, 1.3f, 0.05f, 1.2f, seed);
        // The drops start by themselves when a copy of the splash appears, and the lifetime below
        // is set on the same object.
        ps.main.playOnAwake = true;
        splash.AddComponent<EffectLifetime>().seconds = 1.5f;
        sauce.gameObject.AddComponent<VfxTransfer>().vfx = splash;
        return sauce;
    }

    /// <summary>
    /// The pattern is renamed and kept by the ingredient, so each case needs a texture of its own.
    /// </summary>
    static GameIngredient Case(string key, Texture2D pattern, Color color)
    {
        pattern.name = key + " pattern";
        var holder = Make(key, Shapes.Frustum(0.16f, 0.2f, 0.18f, 20, key), [color], Color.white);
        // Replaces the plain material from Make with the pattern, repeated six times around the
        // case. The plain colour still serves as the ingredient's colour and in its icon.
        holder.gameObject.GetComponent<MeshRenderer>()!.sharedMaterial = Materials.Textured(pattern, new Vector2(6, 1), 0.3f);
        holder.Texture = pattern;
        return holder;
    }

    /// <summary>
    /// Draws one dot per 16 by 16 pixel cell, so 64 gives four by four. The size should be a
    /// multiple of 16, or the dots are cut where the texture repeats.
    /// </summary>
    static Texture2D Dotted(int size, Color dot, Color paper)
    {
        var t = new Texture2D(size, size) { name = "dots", wrapMode = TextureWrapMode.Repeat };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Offsets from the cell's centre, which lies between pixels 7 and 8. Pixel (20, 7)
                // gives -3.5 and -0.5, a squared distance of 12.5, below 16 and so dot; pixel (19,
                // 7) gives 20.5 and stays paper.
                float dx = (x % 16) - 7.5f, dy = (y % 16) - 7.5f;
                t.SetPixel(x, y, dx * dx + dy * dy < 16 ? dot : paper);
            }
        t.Apply();
        return t;
    }

    /// <summary>
    /// The pile shows the first colour and its icon is accented with the last; with a single
    /// colour, as for the choco chips, these are the same.
    /// </summary>
    static GameIngredient Sprinkle(string key, Mesh piece, Color[] colors)
    {
        var pile = Make(key, Shapes.Ellipsoid(new Vector3(0.16f, 0.06f, 0.16f), 14, key), [colors[0]], colors[^1]);
        var proto = GameObject.CreateTemplate(key + " piece");
        for (int i = 0; i < 3; i++)
        {
            // Steps of 2.1 radians are about a third of a circle, which spreads the three bits
            // evenly around the centre.
            float a = i * 2.1f;
            // Colours wrap around when there are fewer than three: the sugar stars' bits come out
            // spark, white, spark.
            Set.Prop(proto.transform, "bit " + i, piece, new Vector3(MathF.Cos(a) * 0.03f, 0.005f * i, MathF.Sin(a) * 0.03f), new Vector3(90, i * 60, 0), Materials.Lit(colors[i % colors.Length], 0.5f));
        }
        // With gravity off, the piece does not fall by itself; other code has to set it moving.
        proto.AddComponent<Rigidbody>().useGravity = false;
        pile.IngredientPieceProto = proto;
        return pile;
    }

    static GameIngredient Scoop(string key, Color color)
    {
        var scoop = Make(key, Shapes.Sphere(0.13f, 18, key), [color], Color.white);
        // The drip is a child object with its own material, so it follows the scoop but is not
        // part of its mesh.
        Set.Prop(scoop.transform, "drip", Shapes.Torus(0.12f, 0.03f, 20, 6), new Vector3(0, -0.05f, 0), Materials.Lit(color, 0.6f));
        return scoop;
    }

    static GameIngredient Heap(string key, Color color, Color accent) =>
        Make(key, Shapes.Ellipsoid(new Vector3(0.22f, 0.1f, 0.22f), 16, key), [color], accent);

    /// <summary>
    /// Colours must hold at least one entry: the first becomes the ingredient's colour and the
    /// icon's main colour, and each entry becomes one material on the mesh. The accent reaches only
    /// the icon.
    /// </summary>
    static GameIngredient Make(string key, Mesh mesh, Color[] colors, Color accent, ItemType type = ItemType.Crush)
    {
        var t = GameObject.CreateTemplate(key);
        t.AddComponent<MeshFilter>().sharedMesh = mesh;
        t.AddComponent<MeshRenderer>().sharedMaterials = colors.Select(c => Materials.Lit(c, 0.4f)).ToArray();
        var g = t.AddComponent<GameIngredient>();
        g.color = colors[0];
        g.IconSprite = IngredientIcons.Icon(key, colors[0], accent);
        g.ItemType = type;
        // Choices differ in looks, not in result: each brings a score of 1 and no special ending.
        g.EffectScore = new EffectScore { Type = EndingType.None, Score = 1 };
        return g;
    }
}
