namespace KitchenDays.Content;

/// <summary>
/// The sample's UI pictures, drawn once from shapes: a white rounded panel with the dark outline, a plain
/// rounded fill to tint (buttons, bars), a pill for switches and a disc (coins, knobs). All nine-sliced
/// where they stretch.
/// </summary>
public static class FrameworkSprites
{
    static readonly Dictionary<string, Sprite> Made = new();

    public static Sprite Panel => Rounded("panel", 128, 44, 7, Palette.Panel, Palette.Outline);
    public static Sprite Fill => Rounded("fill", 96, 30, 0, Color.white, Color.white);
    public static Sprite Outlined => Rounded("outlined", 96, 30, 6, Color.white, Palette.Outline);
    public static Sprite Pill => Rounded("pill", 128, 63, 0, Color.white, Color.white);
    public static Sprite Disc => Rounded("disc", 128, 63, 0, Color.white, Color.white, sliced: false);
    public static Sprite Ring => Rounded("ring", 128, 63, 8, Color.white, Palette.Outline, sliced: false);
    /// <summary>Only the outline of a disc, white to tint (a plate's rim).</summary>
    public static Sprite Hoop => Rounded("hoop", 128, 63, 10, Color.clear, Color.white, sliced: false);
    /// <summary>Only the outline of a rounded panel, white to tint and nine-sliced (a selection frame).</summary>
    public static Sprite Frame => Rounded("frame", 128, 44, 12, Color.clear, Color.white);

    static Sprite Rounded(string key, int size, int radius, int outline, Color fill, Color edge, bool sliced = true)
    {
        // A transparent fill keeps the edge's colour so the soft border does not darken.
        if (fill.a == 0) fill = new Color(edge.r, edge.g, edge.b, 0);
        return Make(key, size, radius, outline, fill, edge, sliced);
    }

    static Sprite Make(string key, int size, int radius, int outline, Color fill, Color edge, bool sliced)
    {
        if (Made.TryGetValue(key, out var cached) && cached != null) return cached;
        var t = new Texture2D(size, size) { name = "ui-" + key, wrapMode = TextureWrapMode.Clamp };
        float half = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Signed distance to the rounded square (negative inside), sampled at the pixel centre.
                float px = MathF.Abs(x + 0.5f - half) - (half - radius);
                float py = MathF.Abs(y + 0.5f - half) - (half - radius);
                float outside = MathF.Sqrt(MathF.Max(px, 0) * MathF.Max(px, 0) + MathF.Max(py, 0) * MathF.Max(py, 0));
                float d = outside + MathF.Min(MathF.Max(px, py), 0) - radius;
                float alpha = Math.Clamp(0.5f - d, 0f, 1f);
                float edgeMix = outline > 0 ? Math.Clamp(d + outline + 0.5f, 0f, 1f) : 0f;
                var c = Color.Lerp(fill, edge, edgeMix);
                c.a *= alpha;
                t.SetPixel(x, y, c);
            }
        t.Apply();
        float b = sliced ? radius + 4 : 0;
        var sprite = Sprite.Create(t, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f), 100, 0, 0, new Vector4(b, b, b, b));
        sprite.name = "ui-" + key;
        Made[key] = sprite;
        return sprite;
    }
}
