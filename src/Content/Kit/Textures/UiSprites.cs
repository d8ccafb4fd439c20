namespace KitchenDays.Content;

/// <summary>
/// The house UI pictures, drawn from shapes with soft edges: rounded panels with a dark outline (nine-slice),
/// pills, circles, stars and coins. Cached, so every panel shares one texture.
/// </summary>
public static class UiSprites
{
    static readonly Dictionary<string, Sprite> Cache = [];

    /// <summary>A white rounded rectangle with a dark outline, sliced so corners keep their size; tint it with the image colour.</summary>
    public static Sprite RoundedPanel(int radius = 40, int outline = 7) => Cached($"panel{radius}/{outline}", () =>
    {
        int size = radius * 2 + 8;
        var t = Draw(size, size, (x, y) =>
        {
            float d = RoundedBoxDistance(x - size / 2f, y - size / 2f, size / 2f - 1, size / 2f - 1, radius);
            return Layered(d, outline, Palette.Panel, Palette.Outline);
        }, "rounded panel");
        return Sprite.Create(t, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f), 100, 0, 0, new Vector4(radius + 2, radius + 2, radius + 2, radius + 2));
    });

    /// <summary>A rounded rectangle without outline (bars and fills), sliced.</summary>
    public static Sprite RoundedFill(int radius = 24) => Cached($"fill{radius}", () =>
    {
        int size = radius * 2 + 6;
        var t = Draw(size, size, (x, y) =>
        {
            float d = RoundedBoxDistance(x - size / 2f, y - size / 2f, size / 2f - 1, size / 2f - 1, radius);
            return Color.white.WithAlpha(Coverage(d));
        }, "rounded fill");
        return Sprite.Create(t, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f), 100, 0, 0, new Vector4(radius + 1, radius + 1, radius + 1, radius + 1));
    });

    public static Sprite Circle(int size = 128, int outline = 0) => Cached($"circle{size}/{outline}", () =>
    {
        var t = Draw(size, size, (x, y) =>
        {
            float d = MathF.Sqrt((x - size / 2f) * (x - size / 2f) + (y - size / 2f) * (y - size / 2f)) - (size / 2f - 1);
            return outline > 0 ? Layered(d, outline, Palette.Panel, Palette.Outline) : Color.white.WithAlpha(Coverage(d));
        }, "circle");
        return Sprite.FromTexture(t);
    });

    /// <summary>A white splat with a wobbly edge, one of four shapes by <paramref name="variant"/>, tinted by what draws it (sauce, paint).</summary>
    public static Sprite Splat(int variant, int size = 128) => Cached($"splat{variant % 4}/{size}", () =>
    {
        float p1 = 1.3f * (variant % 4), p2 = 2.1f * (variant % 4) + 0.7f, p3 = 0.9f * (variant % 4) + 2.2f;
        var t = Draw(size, size, (x, y) =>
        {
            float cx = x - size / 2f, cy = y - size / 2f;
            float a = MathF.Atan2(cy, cx);
            float wobble = 1 + 0.09f * MathF.Sin(3 * a + p1) + 0.06f * MathF.Sin(5 * a + p2) + 0.035f * MathF.Sin(8 * a + p3);
            float d = MathF.Sqrt(cx * cx + cy * cy) - size * 0.4f * wobble;
            return Color.white.WithAlpha(Coverage(d));
        }, "splat");
        return Sprite.FromTexture(t);
    });

    /// <summary>A five-pointed golden star with a dark outline.</summary>
    public static Sprite Star(int size = 128) => Cached($"star{size}", () =>
    {
        var t = Draw(size, size, (x, y) =>
        {
            float d = StarDistance(x - size / 2f, y - size / 2f + size * 0.03f, size * 0.47f, size * 0.22f);
            return Layered(d, size * 0.06f, Palette.Coin, Palette.Outline);
        }, "star");
        return Sprite.FromTexture(t);
    });

    /// <summary>A gold coin with a rim and a shine.</summary>
    public static Sprite Coin(int size = 128) => Cached($"coin{size}", () =>
    {
        var t = Draw(size, size, (x, y) =>
        {
            float cx = x - size / 2f, cy = y - size / 2f;
            float r = MathF.Sqrt(cx * cx + cy * cy);
            float d = r - (size / 2f - 1);
            var c = Layered(d, size * 0.05f, Palette.Coin, Palette.Outline);
            if (r < size * 0.3f) c = Color.Lerp(c, Color.FromHex("#FFD965"), 0.8f);
            if (cx < -size * 0.05f && cy > size * 0.05f && r < size * 0.36f && r > size * 0.28f) c = Color.Lerp(c, Color.white, 0.6f);
            return c;
        }, "coin");
        return Sprite.FromTexture(t);
    });

    static Sprite Cached(string key, Func<Sprite> make)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(key, out var s)) Cache[key] = s = make();
            return s;
        }
    }

    static Texture2D Draw(int w, int h, Func<float, float, Color> shade, string name)
    {
        var t = new Texture2D(w, h) { name = name };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                t.SetPixel(x, y, shade(x + 0.5f, y + 0.5f));
        t.Apply();
        return t;
    }

    /// <summary>Fill inside, an outline band of <paramref name="outline"/> pixels at the edge, antialiased both ways.</summary>
    static Color Layered(float d, float outline, Color fill, Color line)
    {
        float inside = Coverage(d + outline);
        var c = Color.Lerp(line, fill, inside);
        c.a = Coverage(d);
        return c;
    }

    static float Coverage(float d) => Math.Clamp(0.5f - d, 0, 1);

    static float RoundedBoxDistance(float px, float py, float hx, float hy, float r)
    {
        float qx = MathF.Abs(px) - hx + r, qy = MathF.Abs(py) - hy + r;
        float ox = MathF.Max(qx, 0), oy = MathF.Max(qy, 0);
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0) - r;
    }

    static float StarDistance(float px, float py, float outer, float inner)
    {
        // Distance to a star polygon, by the nearest of its ten edges (negative inside).
        var pts = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        var p = new Vector2(px, py);
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = 9; i < 10; j = i++)
        {
            var a = pts[i]; var b = pts[j];
            var e = b - a; var w = p - a;
            float t = Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0, 1);
            best = MathF.Min(best, (w - e * t).Length());
            if ((a.Y > py) != (b.Y > py) && px < (b.X - a.X) * (py - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside ? -best : best;
    }
}
