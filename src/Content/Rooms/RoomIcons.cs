namespace KitchenDays.Content;

/// <summary>Buy-cell icons and room thumbnails: soft badges in each item's colours, drawn once and cached.</summary>
public static class RoomIcons
{
    public enum Mark { Circle, Square, Triangle, Diamond }

    static readonly Dictionary<string, Sprite> Cache = [];

    /// <summary>A rounded badge in <paramref name="back"/> with a <paramref name="mark"/> in <paramref name="front"/>.</summary>
    public static Sprite Badge(Color back, Color front, Mark mark)
    {
        var key = $"{back}/{front}/{mark}";
        if (Cache.TryGetValue(key, out var s)) return s;
        const int size = 128;
        var t = new Texture2D(size, size) { name = "badge" };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float u = (x + 0.5f) / size * 2 - 1, v = (y + 0.5f) / size * 2 - 1;
                float box = MathF.Max(MathF.Abs(u), MathF.Abs(v));
                var c = box < 0.92f ? back : box < 1f ? Palette.Outline : Color.clear;
                if (Inside(mark, u, v)) c = front;
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return Cache[key] = Sprite.FromTexture(t);
    }

    static bool Inside(Mark mark, float u, float v) => mark switch
    {
        Mark.Circle => u * u + v * v < 0.3f,
        Mark.Square => MathF.Abs(u) < 0.48f && MathF.Abs(v) < 0.48f,
        Mark.Triangle => v > -0.45f && v < 0.55f - 2 * MathF.Abs(u) * 1.0f,
        _ => MathF.Abs(u) + MathF.Abs(v) < 0.62f,
    };

    /// <summary>A room's picture before it is first photographed: its wall over its floor.</summary>
    public static Sprite Room(Color wall, Color floor)
    {
        var key = $"room/{wall}/{floor}";
        if (Cache.TryGetValue(key, out var s)) return s;
        var t = ProceduralTextures.VerticalGradient(128, floor, wall);
        return Cache[key] = Sprite.FromTexture(t);
    }
}
