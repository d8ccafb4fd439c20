namespace KitchenDays.Content;

/// <summary>
/// Pictures of the HUD gauges: the happy and sad faces that ride the marker, the flame of a heat level and the up and
/// down arrows of the oven buttons; and the heart that floats off a happy animal. Drawn from distance shapes with the
/// house outline, cached.
/// </summary>
public static class GaugeSprites
{
    const int Size = 128;
    static readonly Dictionary<string, Sprite> Cache = [];

    /// <summary>A round face: golden and smiling when <paramref name="happy"/>, blue-grey and frowning otherwise.</summary>
    public static Sprite Face(bool happy) => Cached(happy ? "face happy" : "face sad", () => Draw(happy ? "face happy" : "face sad", p =>
    {
        float head = p.Length() - 58;
        if (head > 0.5f) return Color.clear;
        var skin = happy ? Palette.Coin : Color.FromHex("#9FB6D6");
        var c = Edge(head, 6, skin, Palette.Outline);
        float eyes = MathF.Min(Disc(p - new Vector2(-20, 14), 8), Disc(p - new Vector2(20, 14), 8));
        // The mouth: a thick arc under the eyes, turned up for a smile and down for a frown.
        float bend = happy ? 1 : -1;
        var m = p - new Vector2(0, happy ? -4 : -38);
        float arc = MathF.Abs(m.Length() - 26) - 5;
        if (bend * m.Y > 0 || MathF.Abs(m.X) > 24) arc = 99;
        float ink = MathF.Min(eyes, arc);
        c = Color.Lerp(c, Palette.Outline, Cover(ink));
        if (happy)
        {
            float cheeks = MathF.Min(Disc(p - new Vector2(-34, -10), 9), Disc(p - new Vector2(34, -10), 9));
            c = Color.Lerp(c, Palette.Cheek, Cover(cheeks) * 0.8f);
        }
        c.a = Cover(head);
        return c;
    }));

    /// <summary>A flame: orange with a yellow heart.</summary>
    public static Sprite Flame() => Cached("flame", () => Draw("flame", p =>
    {
        float body = Drop(p - new Vector2(0, -10), 36);
        if (body > 0.5f) return Color.clear;
        var c = Edge(body, 6, Color.FromHex("#FF7A2A"), Palette.Outline);
        c = Color.Lerp(c, Palette.Coin, Cover(Drop(p - new Vector2(0, -24), 18)));
        c.a = Cover(body);
        return c;
    }));

    /// <summary>A white arrow pointing up (or down), for the oven buttons.</summary>
    public static Sprite Arrow(bool up) => Cached(up ? "arrow up" : "arrow down", () => Draw(up ? "arrow up" : "arrow down", p =>
    {
        if (!up) p = new Vector2(p.X, -p.Y);
        float head = MathF.Max(MathF.Max(-p.Y - 4, p.Y - 44), MathF.Abs(p.X) * 0.9f + p.Y - 44);
        float stem = MathF.Max(MathF.Abs(p.X) - 14, MathF.Abs(p.Y + 22) - 30);
        return Color.white.WithAlpha(Cover(MathF.Min(head, stem)));
    }));

    /// <summary>A white heart with the house outline, tinted by whatever draws it (a particle's colour).</summary>
    public static Sprite Heart() => Cached("heart", () => Draw("heart", p =>
    {
        // Two round lobes over a point.
        float lobes = MathF.Min(Disc(p - new Vector2(-22, 14), 28), Disc(p - new Vector2(22, 14), 28));
        float point = MathF.Max((MathF.Abs(p.X) - (p.Y + 54) * 0.74f) * 0.8f, MathF.Max(p.Y - 16, -54 - p.Y));
        float heart = MathF.Min(lobes, point);
        if (heart > 0.5f) return Color.clear;
        var c = Edge(heart, 6, Color.white, Palette.Outline);
        c.a = Cover(heart);
        return c;
    }));

    static float Disc(Vector2 p, float r) => p.Length() - r;

    // A drop pointing up: a circle with a tapering tip above it.
    static float Drop(Vector2 p, float r)
    {
        float circle = p.Length() - r;
        float tip = MathF.Max((MathF.Abs(p.X) - r * (1 - p.Y / (1.8f * r))) * 0.85f, MathF.Max(-p.Y, p.Y - 1.8f * r));
        return MathF.Min(circle, tip);
    }

    static Color Edge(float d, float outline, Color fill, Color line) => Color.Lerp(line, fill, Cover(d + outline));

    static float Cover(float d) => Math.Clamp(0.5f - d, 0, 1);

    static Sprite Draw(string name, Func<Vector2, Color> shade)
    {
        var t = new Texture2D(Size, Size) { name = name };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                t.SetPixel(x, y, shade(new Vector2(x + 0.5f - Size / 2f, y + 0.5f - Size / 2f)));
        t.Apply();
        return Sprite.FromTexture(t);
    }

    static Sprite Cached(string key, Func<Sprite> make)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(key, out var s)) Cache[key] = s = make();
            return s;
        }
    }
}
