namespace KitchenDays.Content;

/// <summary>
/// Round ingredient badges for the choice panels: a white disc with the dark outline holding the ingredient's
/// colour as a glossy blob, with a small accent (stem, drop, flake) in its second colour. Cached per key.
/// </summary>
public static class IngredientIcons
{
    static readonly Dictionary<string, Sprite> Cache = [];

    public static Sprite Icon(string key, Color main, Color accent, int size = 128)
    {
        if (Cache.TryGetValue(key, out var cached)) return cached;
        var t = new Texture2D(size, size) { name = key + " icon", wrapMode = TextureWrapMode.Clamp };
        float c = size / 2f, r = size / 2f - 1;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = x - c, dy = y - c;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                var col = Color.clear;
                if (d <= r) col = d > r - 7 ? Palette.Outline : Palette.Panel;
                float blob = MathF.Sqrt(dx * dx + (dy + size * 0.04f) * (dy + size * 0.04f) * 1.1f);
                if (blob < size * 0.3f) col = blob > size * 0.3f - 4 ? Palette.Outline : main;
                float sx = dx + size * 0.1f, sy = dy - size * 0.08f;
                if (sx * sx + sy * sy < size * size * 0.004f) col = Color.Lerp(main, Color.white, 0.7f);
                float ax = dx - size * 0.02f, ay = dy - size * 0.3f;
                if (MathF.Abs(ax) < size * 0.05f && MathF.Abs(ay) < size * 0.08f && d < r - 7) col = accent;
                if (d > r) col = Color.clear;
                else if (d > r - 1) col = col.WithAlpha(r - d + 0f);
                t.SetPixel(x, y, col);
            }
        t.Apply();
        var sprite = Sprite.FromTexture(t);
        Cache[key] = sprite;
        return sprite;
    }
}
