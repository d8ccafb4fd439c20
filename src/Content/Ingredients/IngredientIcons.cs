/*
 * Turns an ingredient key and two colours into a badge sprite by evaluating signed distances at
 * each pixel. Icon is the blocking way in and Prepare the early one; both name the work by the
 * same tuple of inputs and hand PixelsAhead the same Draw call. Draw picks a silhouette from the
 * Shapes table and has Shade stack the layers for one pixel, with Over blending each by its
 * distance. The functions further down supply those distances: a minimum joins two shapes, a
 * maximum keeps their overlap, and adding a number shrinks a shape by about that much.
 */
namespace KitchenDays.Content;

/// <summary>
/// Ingredient badges for the choice panels and menus: a white disc with the dark outline holding the ingredient's
/// own silhouette in its colour (a tomato's round body and leaf crown, a strawberry's heart with seeds, a carrot's
/// long cone, a cheese wedge with holes...), each outlined and with a small shine. Drawn as distance shapes so
/// every edge is soft. Cached per key.
/// </summary>
public static class IngredientIcons
{
    /// <summary>
    /// Looked up by ingredient key alone, so the first Icon call for a key settles the colours and
    /// size that later calls get back. Read and written under its own lock.
    /// </summary>
    static readonly Dictionary<string, Sprite> Cache = [];

    /// <summary>A silhouette in a 128-unit square centred on 0 (y up): body, accent part and dots drawn over the body.</summary>
    sealed record Shape(Func<Vector2, float> body, Func<Vector2, float>? accent = null, Func<Vector2, float>? dots = null, Color? dotColor = null);

    /// <summary>
    /// Subtracting a vector from p moves a shape to that centre. The tomato's body, for instance,
    /// sits at (0, -6) with half height 31, so it spans y -37 to 25, and its leaves start at y 24
    /// to overlap it. Keys are matched exactly; an unlisted one gets the plain shape in Draw.
    /// </summary>
    static readonly Dictionary<string, Shape> Shapes = new()
    {
        ["tomato"] = new(p => Ellipse(p - new Vector2(0, -6), 36, 31), p => Leaves(p - new Vector2(0, 24), 5, 16, 5)),
        ["strawberry"] = new(p => Taper(p, new Vector2(0, 6), new Vector2(0, -34), 28, 7), p => Leaves(p - new Vector2(0, 26), 4, 15, 5),
            p => Dots(p - new Vector2(0, -10), 12, 3f, 30), new Color(1f, 0.92f, 0.55f)),
        ["carrot"] = new(p => Taper(p, new Vector2(-18, 18), new Vector2(24, -30), 15, 4), p => Leaves(Rotate(p - new Vector2(-24, 26), 40), 3, 14, 4)),
        ["lettuce"] = new(p => Scallop(p - new Vector2(0, -2), 36, 10, 4), dots: p => Segment(p, new Vector2(0, -28), new Vector2(0, 22), 2.5f), dotColor: new Color(0.85f, 1f, 0.7f)),
        ["onion"] = new(p => Teardrop(p - new Vector2(0, -10), 30, 26), p => Segment(p, new Vector2(0, 22), new Vector2(4, 36), 3.5f)),
        ["mushroom"] = new(p => MathF.Max(Ellipse(p - new Vector2(0, 0), 40, 30), -(p.Y + 2)), p => RoundBox(p - new Vector2(0, -18), 13, 18, 6),
            p => Dots(p - new Vector2(0, 14), 3, 5, 24), new Color(1f, 0.95f, 0.9f)),
        ["chili"] = new(p => Bent(p), p => Segment(p, new Vector2(28, 22), new Vector2(36, 32), 4)),
        ["egg"] = new(p => Egg(p - new Vector2(0, -2), 27, 36)),
        ["cheese"] = new(p => Wedge(p - new Vector2(0, -6)), dots: p => MathF.Min(Circle(p - new Vector2(-8, -10), 6), MathF.Min(Circle(p - new Vector2(12, -20), 4.5f), Circle(p - new Vector2(6, 4), 4))), dotColor: new Color(0.96f, 0.65f, 0.14f)),
        ["bread"] = new(p => RoundBox(p - new Vector2(0, -4), 40, 22, 18),
            dots: p => MathF.Min(Segment(p, new Vector2(-22, -8), new Vector2(-12, 8), 2.5f), MathF.Min(Segment(p, new Vector2(-4, -8), new Vector2(6, 8), 2.5f), Segment(p, new Vector2(14, -8), new Vector2(24, 8), 2.5f))),
            dotColor: new Color(1f, 0.9f, 0.7f)),
        ["sausage"] = new(p => Segment(p, new Vector2(-30, -14), new Vector2(30, 10), 14), dots: p => Segment(p, new Vector2(-16, -4), new Vector2(14, 8), 2f), dotColor: new Color(1f, 0.75f, 0.7f)),
        ["chocolate"] = new(p => RoundBox(Rotate(p, 8), 32, 26, 6),
            dots: p => { var q = Rotate(p, 8); return MathF.Min(MathF.Abs(q.X) - 1.5f, MathF.Abs(q.Y) - 1.5f); }, dotColor: new Color(0.3f, 0.16f, 0.09f)),
        ["water"] = new(p => Teardrop(p - new Vector2(0, -10), 28, 30)),
        ["milk"] = new(p => Carton(p - new Vector2(0, -4))),
        ["ice cube"] = new(p => RoundBox(Rotate(p, -12), 28, 28, 8), dots: p => Segment(Rotate(p, -12), new Vector2(-16, 14), new Vector2(-4, 18), 3), dotColor: Color.white),
        ["squid ink"] = new(p => Teardrop(p - new Vector2(0, -10), 28, 30)),
        ["thunder pepper"] = new(p => Bolt(p)),
        ["mozzarella"] = new(p => Ellipse(p - new Vector2(0, -4), 38, 30), dots: p => MathF.Min(Circle(p - new Vector2(-14, 6), 5), Circle(p - new Vector2(12, -12), 4)), dotColor: new Color(0.93f, 0.9f, 0.8f)),
        ["olive"] = new(p => Ellipse(Rotate(p, -20), 26, 34), dots: p => Circle(Rotate(p, -20) - new Vector2(0, 6), 9), dotColor: new Color(0.9f, 0.25f, 0.2f)),
        ["basil"] = new(p => Taper(Rotate(p, 30), new Vector2(0, 30), new Vector2(0, -30), 22, 3),
            dots: p => Segment(Rotate(p, 30), new Vector2(0, 26), new Vector2(0, -26), 2f), dotColor: new Color(0.75f, 0.95f, 0.6f)),
        ["salt"] = new(p => RoundBox(p - new Vector2(0, -8), 24, 30, 8), p => RoundBox(p - new Vector2(0, 28), 20, 8, 4),
            p => MathF.Min(Circle(p - new Vector2(-8, 28), 2.5f), MathF.Min(Circle(p - new Vector2(0, 28), 2.5f), Circle(p - new Vector2(8, 28), 2.5f))), Color.white),
    };

    public static Sprite Icon(string key, Color main, Color accent, int size = 128)
    {
        // Held through the drawing as well, so two threads asking for one key end up with one
        // texture and one sprite.
        lock (Cache)
        {
            if (Cache.TryGetValue(key, out var cached)) return cached;
            var t = new Texture2D(size, size) { name = key + " icon", wrapMode = TextureWrapMode.Clamp };
            // This tuple must stay equal to the one in Prepare, or work started early would not be
            // matched to this request.
            PixelsAhead.Fill(t, (key, main, accent, size), () => Draw(key, main, accent, size));
            var sprite = Sprite.FromTexture(t);
            Cache[key] = sprite;
            return sprite;
        }
    }

    /// <summary>Starts drawing an icon on a worker thread, so a later <see cref="Icon"/> with the same inputs only waits for it.</summary>
    public static void Prepare(string key, Color main, Color accent, int size = 128) =>
        PixelsAhead.Start((key, main, accent, size), () => Draw(key, main, accent, size));

    /// <summary>
    /// Writes nothing but its own array, which is what lets Prepare run it on a worker thread. Rows
    /// run from the bottom of the icon upwards, since y grows with p.Y.
    /// </summary>
    static Color[] Draw(string key, Color main, Color accent, int size)
    {
        // The fallback for an unlisted key is a round body with a short stalk on top.
        var shape = Shapes.TryGetValue(key, out var s) ? s : new Shape(p => Circle(p - new Vector2(0, -4), 34), p => RoundBox(p - new Vector2(0, 32), 5, 9, 3));
        // Icon units per pixel: 1 at size 128, 2 at size 64. The silhouettes keep their
        // proportions at any size.
        float scale = 128f / size;
        var pixels = new Color[size * size];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // The half samples the pixel's centre, so at size 128 the coordinates run evenly
                // from -63.5 to 63.5.
                var p = new Vector2(x + 0.5f - size / 2f, y + 0.5f - size / 2f) * scale;
                pixels[y * size + x] = Shade(p, shape, main, accent, scale);
            }
        return pixels;
    }

    /// <summary>
    /// Paints back to front, so the order of the Over calls is the stacking order. Distances are in
    /// icon units, and dividing by px turns them into pixels, which keeps edges one pixel soft at
    /// any size.
    /// </summary>
    static Color Shade(Vector2 p, Shape shape, Color main, Color accent, float px)
    {
        const float Line = 4.5f;
        // Radius 63 leaves one unit of the 64 free, so the soft edge is not cut off by the texture
        // border.
        float disc = Circle(p, 63);
        var c = Over(Color.clear, Palette.Outline, disc / px);
        c = Over(c, Palette.Panel, (disc + 6) / px);
        float body = shape.body(p);
        c = Over(c, Palette.Outline, body / px);
        // The fill begins 4.5 units inside the silhouette, and the outline painted just before
        // stays visible as the rim.
        c = Over(c, main, (body + Line) / px);
        // The maximum clips the dots to the filled area, so a pattern larger than the body, such
        // as the chocolate's endless grid lines, cannot spill over the rim.
        if (shape.dots != null) c = Over(c, shape.dotColor ?? Color.Lerp(main, Color.white, 0.5f), MathF.Max(shape.dots(p), body + Line) / px);
        // A soft shine on the upper left of the body.
        float shine = MathF.Max(Ellipse(p - new Vector2(-12, 8), 7, 5), body + 10);
        c = Over(c, Color.Lerp(main, Color.white, 0.75f), shine / px);
        if (shape.accent != null)
        {
            // The accent comes last and is not clipped, so it covers body, dots and shine where
            // they meet. Its rim is slimmer, 4.5 * 0.8 = 3.6 units.
            float a = shape.accent(p);
            c = Over(c, Palette.Outline, a / px);
            c = Over(c, accent, (a + Line * 0.8f) / px);
        }
        return c;
    }

    /// <summary>Paints <paramref name="top"/> over <paramref name="under"/> where the distance is negative, antialiased over a pixel.</summary>
    static Color Over(Color under, Color top, float d)
    {
        // Coverage of the pixel: d = -0.5 or less is full, 0 is half, 0.5 or more is none.
        float k = Math.Clamp(0.5f - d, 0, 1);
        if (k <= 0) return under;
        float a = top.a * k + under.a * (1 - k);
        // Leaves early when nothing is visible, as the next step divides by a.
        if (a <= 0) return Color.clear;
        // Colours are mixed without their alpha, weighted by the top's share of the final opacity.
        // Half coverage over a clear pixel gives a = 0.5 and weight 1, so the edge keeps the top's
        // pure colour instead of darkening.
        var rgb = Color.Lerp(under.WithAlpha(1), top.WithAlpha(1), top.a * k / a);
        return rgb.WithAlpha(a);
    }

    // ---- shapes (distance, negative inside, in icon units) -------------------------------------------------

    static float Circle(Vector2 p, float r) => p.Length() - r;

    /// <summary>
    /// The edge is exact but the distance is approximate, being scaled by the shorter radius. With
    /// radii 36 and 31, a point 10 units outside on the long axis measures about 8.6, so rims come
    /// out slightly wider there.
    /// </summary>
    static float Ellipse(Vector2 p, float rx, float ry) => (new Vector2(p.X / rx, p.Y / ry).Length() - 1) * MathF.Min(rx, ry);

    /// <summary>
    /// The half sizes hx and hy include the corner radius r, which must not exceed either. The root
    /// measures outside the inner box, the minimum term inside it.
    /// </summary>
    static float RoundBox(Vector2 p, float hx, float hy, float r)
    {
        float qx = MathF.Abs(p.X) - hx + r, qy = MathF.Abs(p.Y) - hy + r;
        return MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0)) + MathF.Min(MathF.Max(qx, qy), 0) - r;
    }

    /// <summary>
    /// Distance to the nearest point of the line from a to b, less r, which gives round ends. The
    /// ends must differ, because the squared length is a divisor.
    /// </summary>
    static float Segment(Vector2 p, Vector2 a, Vector2 b, float r)
    {
        var e = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, e) / e.LengthSquared(), 0, 1);
        return (p - a - e * t).Length() - r;
    }

    /// <summary>
    /// Turns the sample point clockwise, which makes the shape appear turned counter-clockwise by
    /// the given degrees. Subtracting an offset first makes that offset the pivot; otherwise it is
    /// the icon's centre.
    /// </summary>
    static Vector2 Rotate(Vector2 p, float degrees)
    {
        float a = degrees * MathF.PI / 180, c = MathF.Cos(a), s = MathF.Sin(a);
        return new Vector2(c * p.X + s * p.Y, -s * p.X + c * p.Y);
    }

    /// <summary>A crown of <paramref name="count"/> pointed leaves fanning up from the origin.</summary>
    static float Leaves(Vector2 p, int count, float length, float width)
    {
        float d = Circle(p, width);
        for (int i = 0; i < count; i++)
        {
            // Spreads the leaves from 27 to 153 degrees; five of them stand 31.5 degrees apart.
            // The Max avoids dividing by zero for a single leaf.
            float a = MathF.PI * (0.15f + 0.7f * i / Math.Max(1, count - 1));
            var tip = new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.6f) * length;
            d = MathF.Min(d, Segment(p, Vector2.Zero, tip, width * 0.7f));
        }
        return d;
    }

    /// <summary>A rounded cone from a circle of <paramref name="ra"/> at <paramref name="a"/> to one of <paramref name="rb"/> at <paramref name="b"/>.</summary>
    static float Taper(Vector2 p, Vector2 a, Vector2 b, float ra, float rb)
    {
        var axis = b - a;
        float h = axis.Length();
        var up = axis / h;
        var q = p - a;
        // Folds the point into the cone's own frame: x is the distance from the axis, y the way
        // along it from a.
        q = new Vector2(MathF.Abs(q.X * up.Y - q.Y * up.X), q.X * up.X + q.Y * up.Y);
        // k is the sine of the side's slant, so the circles' centres must lie further apart than
        // their radii differ. The strawberry has 21 / 40 = 0.525.
        float k = (ra - rb) / h, m = MathF.Sqrt(1 - k * k);
        // Position along the slanted side: before its start the first circle is nearest, past its
        // end the second, and in between the straight flank.
        float t = Vector2.Dot(q, new Vector2(-k, m));
        if (t < 0) return q.Length() - ra;
        if (t > m * h) return (q - new Vector2(0, h)).Length() - rb;
        return Vector2.Dot(q, new Vector2(m, k)) - ra;
    }

    static float Dots(Vector2 p, int count, float r, float spread)
    {
        float d = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            float a = i * 2.399963f;   // golden angle
            // The square root spaces dots evenly by area, and the half keeps the first off the
            // centre: 3 dots with spread 24 lie at about 9.8, 17 and 21.9.
            float rad = spread * MathF.Sqrt((i + 0.5f) / count);
            d = MathF.Min(d, Circle(p - new Vector2(MathF.Cos(a), MathF.Sin(a)) * rad, r));
        }
        return d;
    }

    /// <summary>
    /// The radius waves between r - depth and r, 32 to 36 for the lettuce. A whole number of lobes
    /// makes the wave meet itself where Atan2 jumps from pi to -pi.
    /// </summary>
    static float Scallop(Vector2 p, float r, int lobes, float depth)
    {
        float a = MathF.Atan2(p.Y, p.X);
        return p.Length() - (r - depth * 0.5f + depth * 0.5f * MathF.Cos(lobes * a));
    }

    /// <summary>A drop with its point up (an onion bulb, a water drop).</summary>
    static float Teardrop(Vector2 p, float r, float height)
    {
        float ball = Circle(p, r);
        var q = new Vector2(MathF.Abs(p.X), p.Y);
        // The side runs straight from (r, 0) to the point at (0, r + height), and -q.Y cuts the
        // cone off below the ball's centre. The 0.9 does not move the edge; it only brings the
        // values nearer to true distance.
        float tip = MathF.Max(q.X * 0.9f + (q.Y - r - height) * (r / (r + height)) * 0.9f, -q.Y);
        return MathF.Min(ball, MathF.Max(tip, q.Y - r - height));
    }

    /// <summary>
    /// Narrows the width towards the top: with rx 27 it goes from about 30.2 at the bottom to 23.8
    /// at the top.
    /// </summary>
    static float Egg(Vector2 p, float rx, float ry) => Ellipse(p, rx * (1 - 0.12f * Math.Clamp(p.Y / ry, -1, 1)), ry);

    static float Bent(Vector2 p)
    {
        // A chili: a thick arc tapering to a point.
        float d = float.MaxValue;
        // Six overlapping strokes follow the curve from (28, 18) to (-28, -10), their radius
        // falling from 14 to about 5.8.
        for (int i = 0; i < 6; i++)
        {
            float t0 = i / 6f, t1 = (i + 1) / 6f;
            var a = Arc(t0); var b = Arc(t1);
            d = MathF.Min(d, Segment(p, a, b, 14 * (1 - t0 * 0.7f)));
        }
        return d;
        static Vector2 Arc(float t) => new(28 - t * 56, 18 - 48 * t * t + 20 * t);
    }

    static float Wedge(Vector2 p)
    {
        // A cheese wedge seen from the side: a right triangle with a rounded tip.
        float d = MathF.Max(MathF.Max(-p.Y - 26, -p.X - 38), p.Y - 26 + (p.X + 38) * 0.55f);
        // Cuts the slope off at x = 38, where it is still at y -15.8, leaving a short upright face
        // above the base at -26.
        return MathF.Max(d, p.X - 38);
    }

    static float Carton(Vector2 p)
    {
        float box = RoundBox(p - new Vector2(0, -6), 24, 28, 4);
        var q = new Vector2(MathF.Abs(p.X), p.Y - 22);
        // The roof starts at the box's top edge, y 22, and rises to 36 in the middle. Using the
        // absolute x draws both slopes at once.
        float roof = MathF.Max(MathF.Max(q.X - 24, -q.Y), q.Y + q.X * 0.6f - 14);
        return MathF.Min(box, roof);
    }

    /// <summary>
    /// Three strokes sharing end points; their round ends close the corners of the zigzag.
    /// </summary>
    static float Bolt(Vector2 p)
    {
        float d = Segment(p, new Vector2(10, 36), new Vector2(-10, 2), 8);
        d = MathF.Min(d, Segment(p, new Vector2(-10, 2), new Vector2(10, 2), 8));
        return MathF.Min(d, Segment(p, new Vector2(10, 2), new Vector2(-10, -36), 8));
    }
}
