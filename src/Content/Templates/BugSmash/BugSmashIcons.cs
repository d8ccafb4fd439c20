/*
 * Paints round badge sprites from signed distance functions instead of image assets. Each picture
 * method lists shapes with fills from back to front, and Draw looks the name up in the cache or
 * makes a texture that Paint fills. Coordinates are pixels on a 128 square whose centre is 64, 64.
 */
namespace KitchenDays.Content;

/// <summary>
/// Badges for the mini game's panel cells and HUD, drawn like the ingredient badges (a white disc with the dark
/// outline) but holding a picture of the thing: a fly swatter, a slipper, a spray can and an ant.
/// </summary>
public static class BugSmashIcons
{
    const int Size = 128;
    /// <summary>
    /// Keyed by picture name, so two pictures need different names or the second would get the
    /// first one's sprite.
    /// </summary>
    static readonly Dictionary<string, Sprite> Cache = [];

    /// <summary>One shape of a picture: its signed distance at a pixel (negative inside) and its fill.</summary>
    delegate float Shape(float x, float y);

    public static Sprite Swatter() => Draw("fly swatter icon",
        P((x, y) => Sdf.Capsule(x, y, 64, 30, 64, 64, 6), Palette.Wooden),
        P((x, y) => Sdf.Box(x - 64, y - 84, 30, 28, 8), Palette.Swatter),
        P((x, y) => Grid(x - 64, y - 84, 30, 28), Color.Lerp(Palette.Swatter, Palette.Outline, 0.45f)));

    public static Sprite Slipper() => Draw("slipper icon",
        P((x, y) => Ellipse(x - 64, y - 62, 24, 40), Palette.BlanketLight),
        P((x, y) => Ellipse(x - 64, y - 80, 26, 17), Palette.Slipper),
        P((x, y) => Circle(x - 64, y - 96, 9), Palette.Candy));

    public static Sprite Spray() => Draw("bug spray icon",
        P((x, y) => Sdf.Box(x - 58, y - 56, 20, 32, 6), Palette.SprayCan),
        P((x, y) => Sdf.Box(x - 58, y - 52, 21, 11, 2), Palette.Leaf),
        P((x, y) => Sdf.Box(x - 58, y - 94, 9, 7, 2), Palette.Steel),
        P((x, y) => MathF.Min(Circle(x - 84, y - 98, 5), MathF.Min(Circle(x - 96, y - 90, 4), Circle(x - 94, y - 106, 4))), Palette.SprayMist));

    /// <summary>
    /// MathF.Min of two distances joins the shapes into one, here both wrapper ends. Adding 0.5 to
    /// the capsule's distance shrinks it by half a pixel all round.
    /// </summary>
    public static Sprite Candy() => Draw("golden candy icon",
        P((x, y) => MathF.Min(Sdf.Box(x - 30, y - 64, 14, 18, 5), Sdf.Box(x - 98, y - 64, 14, 18, 5)), Palette.HintRing),
        P((x, y) => Circle(x - 64, y - 64, 28), Palette.Coin),
        P((x, y) => Sdf.Capsule(x, y, 50, 50, 78, 78, 3) + 0.5f, Palette.CandyStripe));

    public static Sprite Ant() => Draw("ant icon",
        P((x, y) => MathF.Min(Sdf.Capsule(x, y, 40, 44, 88, 84, 3), Sdf.Capsule(x, y, 40, 84, 88, 44, 3)), Palette.Outline),
        P((x, y) => Ellipse(x - 50, y - 52, 16, 14), Palette.BugAnt),
        P((x, y) => Circle(x - 68, y - 66, 10), Palette.BugAnt),
        P((x, y) => Circle(x - 84, y - 80, 12), Palette.BugAnt));

    static (Shape, Color) P(Shape shape, Color fill) => (shape, fill);

    static Sprite Draw(string name, params (Shape shape, Color fill)[] parts)
    {
        if (Cache.TryGetValue(name, out var cached)) return cached;
        var t = new Texture2D(Size, Size) { name = name, wrapMode = TextureWrapMode.Clamp };
        // Painting is passed as a delegate under a key of class and picture name, so that key has
        // to be unique too.
        PixelsAhead.Fill(t, (nameof(BugSmashIcons), name), () => Paint(parts));
        var sprite = Sprite.FromTexture(t);
        Cache[name] = sprite;
        return sprite;
    }

    static Color[] Paint((Shape shape, Color fill)[] parts)
    {
        var pixels = new Color[Size * Size];
        // The centre is 64 and the radius 63, which leaves a pixel of clear border.
        float c = Size / 2f, r = Size / 2f - 1;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // Samples the middle of the pixel, which keeps the disc symmetric about 64.
                float px = x + 0.5f, py = y + 0.5f;
                float disc = MathF.Sqrt((px - c) * (px - c) + (py - c) * (py - c));
                var col = Color.clear;
                // The dark rim runs from 56 to 63 pixels out, with the panel colour inside it.
                if (disc <= r) col = disc > r - 7 ? Palette.Outline : Palette.Panel;
                // Shapes are drawn only within the rim, so a picture that reaches too far is cut
                // off there.
                if (disc < r - 7)
                    foreach (var (shape, fill) in parts)
                    {
                        float d = shape(px, py);
                        // A later shape paints over an earlier one, and the outermost 3.5 pixels
                        // inside each edge become its outline. A distance of -2 gives the outline,
                        // -5 the fill.
                        if (d < 0) col = d > -3.5f ? Palette.Outline : fill;
                    }
                if (disc > r) col = Color.clear;
                else if (disc > r - 1) col = col.WithAlpha(r - disc);
                pixels[y * Size + x] = col;
            }
        return pixels;
    }

    static float Circle(float x, float y, float r) => MathF.Sqrt(x * x + y * y) - r;

    /// <summary>
    /// Exact at the edge but only approximate inside, as it scales by the smaller radius. For radii
    /// 24 and 40 the outline is 3.5 pixels wide on the short axis and about 5.8 on the long one.
    /// </summary>
    static float Ellipse(float x, float y, float rx, float ry) => (MathF.Sqrt(x * x / (rx * rx) + y * y / (ry * ry)) - 1) * MathF.Min(rx, ry);

    /// <summary>The swatter's mesh lines inside its head: thin bars every 10 px.</summary>
    static float Grid(float x, float y, float hx, float hy)
    {
        // A positive value means outside, which keeps the bars 5 pixels away from the head's edge.
        if (MathF.Abs(x) > hx - 5 || MathF.Abs(y) > hy - 5) return 1;
        // In C# the remainder of a negative number is negative, so 1000 is added first: x = -3
        // gives 997 % 10 = 7 and a distance of 2 from the bar. Bars lie at ±5, ±15 and ±25.
        float gx = MathF.Abs((x + 1000) % 10 - 5), gy = MathF.Abs((y + 1000) % 10 - 5);
        return MathF.Min(gx, gy) - 1.2f; // inside the outline band: drawn in the outline colour
    }
}
