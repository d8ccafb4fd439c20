/*
 * Paints icon sprites pixel by pixel from signed distances, negative inside a shape and positive
 * outside. Each glyph combines primitives with Min, which joins shapes, and Coverage turns the
 * result into alpha. The white glyphs hand their shape function to White, while the glove paints
 * its own pixels because it needs several colours. Both routes go through Cached, so a picture is
 * drawn on first request and the same Sprite is returned afterwards. Coordinates are in pixels
 * from the texture's centre, with y growing upwards.
 */
namespace KitchenDays.Content;

/// <summary>
/// Small pictures for buttons and hints, drawn from distance shapes so their edges stay soft: a speaker, a music
/// note and a buzzing phone (white, to sit on a coloured badge), and the pointing glove of the hints. Cached.
/// </summary>
public static class UiGlyphs
{
    /// <summary>
    /// Shared by all glyphs and only touched under its own lock; the key alone identifies a
    /// picture, so a new glyph needs an unused key.
    /// </summary>
    static readonly Dictionary<string, Sprite> Cache = [];

    public static Sprite Speaker() => White("speaker", 128, p =>
    {
        float body = Box(p - new Vector2(-30, 0), 12, 18);
        float cone = Trapezoid(p - new Vector2(-6, 0), 14, 40, 20);
        // Both waves share a centre: radii 30 and 48 with half width 5 give bands at 25 to 35 and
        // 43 to 53, leaving an 8 pixel gap.
        float waves = MathF.Min(Arc(p - new Vector2(6, 0), 30, 5), Arc(p - new Vector2(6, 0), 48, 5));
        return MathF.Min(MathF.Min(body, cone), waves);
    });

    public static Sprite MusicNote() => White("note", 128, p =>
    {
        float left = Ellipse(p - new Vector2(-26, -30), 17, 12);
        float right = Ellipse(p - new Vector2(26, -20), 17, 12);
        // The right head, right stem and right beam end all sit 10 higher than the left ones, so
        // move them together or the note comes apart.
        float stems = MathF.Min(Box(p - new Vector2(-12, 4), 4.5f, 34), Box(p - new Vector2(40, 14), 4.5f, 34));
        float beam = Segment(p, new Vector2(-12, 36), new Vector2(40, 46), 8);
        return MathF.Min(MathF.Min(left, right), MathF.Min(stems, beam));
    });

    public static Sprite Vibration() => White("vibration", 128, p =>
    {
        // Abs folds the solid box into a ring along its edge: 5 pixels to each side, leaving the
        // middle hollow for the small bar.
        float phone = MathF.Abs(RoundBox(p, 20, 36, 7)) - 5;
        float screen = Box(p - new Vector2(0, 22), 3, 1.5f);
        float buzz = float.MaxValue;
        // The sign mirrors one three-stroke zigzag to both sides of the phone.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            buzz = MathF.Min(buzz, Segment(p, new Vector2(side * 34, 20), new Vector2(side * 42, 8), 3.5f));
            buzz = MathF.Min(buzz, Segment(p, new Vector2(side * 42, 8), new Vector2(side * 34, -4), 3.5f));
            buzz = MathF.Min(buzz, Segment(p, new Vector2(side * 34, -4), new Vector2(side * 42, -16), 3.5f));
        }
        return MathF.Min(MathF.Min(phone, screen), buzz);
    });

    /// <summary>The hint glove pointing up: white with the dark house outline and a blue cuff; the fingertip is at the top centre.</summary>
    public static Sprite PointingHand() => Cached("pointing hand", () =>
    {
        const int size = 160;
        var t = new Texture2D(size, size) { name = "pointing hand" };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2(x + 0.5f - size / 2f, y + 0.5f - size / 2f);
                float finger = Segment(p, new Vector2(-8, 58), new Vector2(-8, 0), 13);
                float palm = RoundBox(p - new Vector2(4, -18), 34, 26, 16);
                float thumb = Segment(p, new Vector2(-30, -4), new Vector2(-44, 16), 11);
                float knuckles = MathF.Min(Segment(p, new Vector2(16, -2), new Vector2(16, 6), 11), Segment(p, new Vector2(32, -6), new Vector2(32, 0), 10));
                float hand = MathF.Min(MathF.Min(finger, palm), MathF.Min(thumb, knuckles));
                float cuff = RoundBox(p - new Vector2(4, -50), 30, 12, 5);
                float outline = 5;
                Color c;
                // The deeper shape wins the pixel. Palm and cuff overlap from y -44 to -38, and
                // where they tie at -41 both are 3 deep, within the outline band, so the seam
                // shows as a dark line.
                if (cuff < hand)
                {
                    c = Color.Lerp(Palette.Outline, Palette.ButtonBlue, Coverage(cuff + outline));
                    c.a = Coverage(cuff);
                }
                else
                {
                    // Adding the outline moves the white inwards: at hand = -2, Coverage(3) is 0
                    // and the pixel is dark; at -10, Coverage(-5) is 1 and it is white.
                    c = Color.Lerp(Palette.Outline, Color.white, Coverage(hand + outline));
                    c.a = Coverage(hand);
                }
                t.SetPixel(x, y, c);
            }
        t.Apply();
        // The pivot lies on the fingertip: x is (80 - 8) / 160 = 0.45, and the finger ends at y 58
        // + 13 = 71, about 0.95 of the height.
        return Sprite.Create(t, new Rect(0, 0, size, size), new Vector2(0.45f, 0.95f), 100);
    });

    static Sprite White(string key, int size, Func<Vector2, float> shape) => Cached(key, () =>
    {
        var t = new Texture2D(size, size) { name = key };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                t.SetPixel(x, y, Color.white.WithAlpha(Coverage(shape(new Vector2(x + 0.5f - size / 2f, y + 0.5f - size / 2f)))));
        t.Apply();
        return Sprite.FromTexture(t);
    });

    static Sprite Cached(string key, Func<Sprite> make)
    {
        // Drawing happens inside the lock, so simultaneous first requests still make one sprite.
        // If make throws, nothing is stored and the next call tries again.
        lock (Cache)
        {
            if (!Cache.TryGetValue(key, out var s)) Cache[key] = s = make();
            return s;
        }
    }

    /// <summary>
    /// A one pixel ramp across the edge: d = -0.5 gives 1, 0 gives 0.5 and 0.5 gives 0.
    /// </summary>
    static float Coverage(float d) => Math.Clamp(0.5f - d, 0, 1);

    static float Box(Vector2 p, float hx, float hy) => RoundBox(p, hx, hy, 0);

    static float RoundBox(Vector2 p, float hx, float hy, float r)
    {
        float qx = MathF.Abs(p.X) - hx + r, qy = MathF.Abs(p.Y) - hy + r;
        return MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0)) + MathF.Min(MathF.Max(qx, qy), 0) - r;
    }

    /// <summary>
    /// Zero on the edge but only approximate elsewhere: with radii 17 and 12, the point (18.7, 0)
    /// gives 0.1 * 12 = 1.2, though it is 1.7 away.
    /// </summary>
    static float Ellipse(Vector2 p, float rx, float ry) => (new Vector2(p.X / rx, p.Y / ry).Length() - 1) * MathF.Min(rx, ry);

    static float Segment(Vector2 p, Vector2 a, Vector2 b, float r)
    {
        var e = b - a;
        // Clamping to the ends gives round caps; a and b must differ, since their squared distance
        // divides.
        float t = Math.Clamp(Vector2.Dot(p - a, e) / e.LengthSquared(), 0, 1);
        return (p - a - e * t).Length() - r;
    }

    /// <summary>A speaker cone: narrow half-height <paramref name="h0"/> at the left, <paramref name="h1"/> at the right, <paramref name="halfWidth"/> wide.</summary>
    static float Trapezoid(Vector2 p, float h0, float h1, float halfWidth)
    {
        float k = Math.Clamp((p.X + halfWidth) / (2 * halfWidth), 0, 1);
        float h = h0 + (h1 - h0) * k;
        return MathF.Max(MathF.Abs(p.X) - halfWidth, MathF.Abs(p.Y) - h);
    }

    /// <summary>A sound wave: the right half of a ring of <paramref name="radius"/> within 45 degrees of the axis.</summary>
    static float Arc(Vector2 p, float radius, float halfWidth)
    {
        float ring = MathF.Abs(p.Length() - radius) - halfWidth;
        // Negative only where |y| < 0.9x, about 42 degrees either side of the axis, which also
        // removes the left half.
        float wedge = MathF.Abs(p.Y) - p.X * 0.9f;
        return MathF.Max(ring, wedge);
    }
}
