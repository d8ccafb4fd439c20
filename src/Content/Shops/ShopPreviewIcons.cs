/*
 * Paints each skin's picture by asking a shape function for the colour of every pixel, with no
 * image files involved. Prepare can start the drawing on worker threads; Icon later builds the
 * texture, filling it under the same key, and keeps the finished sprite. Both routes end in Draw,
 * so a picture looks the same whether or not it was prepared.
 */
namespace KitchenDays.Content;

/// <summary>
/// The grid pictures of the skins, drawn like the ingredient badges: a soft pastel tile with the item's silhouette
/// in its own colours and the dark outline. One sprite per key, named after it.
/// </summary>
public static class ShopPreviewIcons
{
    const int Size = 128;
    /// <summary>
    /// A plain dictionary without locking: sprites are looked up and added on the calling thread,
    /// while the workers run Draw and never touch it.
    /// </summary>
    static readonly Dictionary<string, Sprite> Cache = [];

    public static List<Sprite> Knives() => ShopLooks.Knives.Select(p => Icon(p.Key, p.Value, KnifeAt)).ToList();

    public static List<Sprite> Plates() => ShopLooks.Plates.Select(p => Icon(p.Key, p.Value, PlateAt)).ToList();

    public static List<Sprite> Tables() => ShopLooks.Tables.Select(p => Icon(p.Key, p.Value, TableAt)).ToList();

    /// <summary>
    /// Takes a point in the tile, -1 to 1 on both axes, and returns its colour, or null for the
    /// background. It may run on a worker thread, so it must depend on its arguments alone.
    /// </summary>
    delegate Color? Shape(float x, float y, ShopLooks.Look look);

    static Sprite Icon(string key, ShopLooks.Look look, Shape shape)
    {
        if (Cache.TryGetValue(key, out var cached)) return cached;
        var t = new Texture2D(Size, Size) { name = key, wrapMode = TextureWrapMode.Clamp };
        // The tuple must equal the one Prepare uses, or the pixels drawn ahead would not be found
        // under it.
        PixelsAhead.Fill(t, (nameof(ShopPreviewIcons), key, look), () => Draw(look, shape));
        var sprite = Sprite.FromTexture(t);
        sprite.name = key;
        Cache[key] = sprite;
        return sprite;
    }

    /// <summary>Starts drawing every skin's picture on worker threads (the first scene's shops list them all).</summary>
    public static void Prepare()
    {
        foreach (var (looks, shape) in new (Dictionary<string, ShopLooks.Look>, Shape)[] { (ShopLooks.Knives, KnifeAt), (ShopLooks.Plates, PlateAt), (ShopLooks.Tables, TableAt) })
            foreach (var (key, look) in looks)
                PixelsAhead.Start((nameof(ShopPreviewIcons), key, look), () => Draw(look, shape));
    }

    static Color[] Draw(ShopLooks.Look look, Shape shape)
    {
        var back = Color.Lerp(look.accent, Color.white, 0.8f);
        var pixels = new Color[Size * Size];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // Samples pixel centres: with 128 pixels, x = 0 gives -0.996, x = 127 gives 0.996,
                // so the picture is symmetric about zero.
                float u = (x + 0.5f) / Size * 2 - 1, v = (y + 0.5f) / Size * 2 - 1;
                pixels[y * Size + x] = shape(u, v, look) ?? back;
            }
        return pixels;
    }

    // A knife across the tile, blade up-right: the outline is the shape grown by a few pixels.
    static Color? KnifeAt(float u, float v, ShopLooks.Look look)
    {
        float a = -0.6f, c = MathF.Cos(a), s = MathF.Sin(a);
        // Turns the tile's axes so that x runs along the knife, about 34 degrees above horizontal,
        // and y across it.
        float x = u * c - v * s, y = u * s + v * c;
        const float edge = 0.05f;
        // The back of the blade slopes down after x = 0.45: its limit falls from 0.14 to -0.10 at
        // the tip, almost meeting the edge at -0.12.
        bool blade = x > -0.1f && x < 0.75f && y > -0.12f && y < 0.14f - MathF.Max(0, x - 0.45f) * 0.8f;
        bool handle = x > -0.75f && x <= -0.1f && MathF.Abs(y) < 0.1f;
        bool bladeOut = x > -0.1f - edge && x < 0.75f + edge && y > -0.12f - edge && y < 0.14f + edge - MathF.Max(0, x - 0.45f) * 0.8f;
        bool handleOut = x > -0.75f - edge && x <= -0.1f && MathF.Abs(y) < 0.1f + edge;
        // Fills are tested before the outline because the grown shapes also cover the inside.
        if (blade) return y > 0.06f ? Color.Lerp(look.main, Color.white, 0.35f) : look.main;
        if (handle) return look.accent;
        return bladeOut || handleOut ? Palette.Outline : null;
    }

    static Color? PlateAt(float u, float v, ShopLooks.Look look)
    {
        // The rings are tested from the outside in, so each line needs just its inner radius.
        float d = MathF.Sqrt(u * u + v * v);
        if (d > 0.86f) return null;
        if (d > 0.8f) return Palette.Outline;
        if (d > 0.62f) return look.accent;
        if (d > 0.58f) return Color.Lerp(look.main, Palette.Outline, 0.25f);
        return d < 0.2f && u < 0 && v > 0 ? Color.Lerp(look.main, Color.white, 0.5f) : look.main;
    }

    static Color? TableAt(float u, float v, ShopLooks.Look look)
    {
        if (MathF.Abs(u) > 0.82f || MathF.Abs(v) > 0.66f) return null;
        if (MathF.Abs(u) > 0.76f || MathF.Abs(v) > 0.6f) return Palette.Outline;
        // Cells are 0.25 wide. Adding 1 first keeps the indexes from going negative, so the
        // remainder by 2 is 0 or 1.
        int cu = (int)MathF.Floor((u + 1) * 4), cv = (int)MathF.Floor((v + 1) * 4);
        return look.pattern switch
        {
            ShopLooks.Pattern.Checked => (cu + cv) % 2 == 0 ? look.main : look.accent,
            ShopLooks.Pattern.Stripes => cu % 2 == 0 ? look.main : look.accent,
            ShopLooks.Pattern.Tiles => MathF.Abs(((u + 1) * 3) % 1 - 0.5f) > 0.44f || MathF.Abs(((v + 1) * 3) % 1 - 0.5f) > 0.44f ? look.accent : look.main,
            ShopLooks.Pattern.Wood => MathF.Sin(v * 22 + MathF.Sin(u * 3) * 2) > 0.6f ? look.accent : look.main,
            ShopLooks.Pattern.Marble => MathF.Sin(u * 9 + v * 5 + MathF.Sin(v * 11) * 1.5f) > 0.75f ? look.accent : look.main,
            _ => look.main,
        };
    }
}
