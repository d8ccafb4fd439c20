/*
 * Supplies outlines with known shape and area as input for triangulation. Loops are kept in 2D and
 * turned into one flat list of 3D positions plus index pairs for the edges, which match only
 * because both walk the loops in the same order. The static builders make single loops, and the
 * catalogue at the end combines them into convex, spiky, narrow, collinear, holed and disjoint
 * cases. Placing an outline changes its frame and leaves the loops alone.
 */
namespace KitchenDays.Engine.Tests.Slicing;

/// <summary>
/// Planar outlines for the triangulator: loops in 2D (outer loops anticlockwise, holes clockwise), embedded in a
/// 3D plane whose normal is cross(U, V), so every loop runs the way the cap's inside triangles do.
/// </summary>
public sealed record Outline(string name, List<Vector2[]> loops)
{
    /// <summary>
    /// The frame starts as the XY plane with its normal along +Z. The lengths of u and v carry the
    /// scale.
    /// </summary>
    public Vector3 origin = Vector3.Zero;
    public Vector3 u = Vector3.UnitX;
    public Vector3 v = Vector3.UnitY;
    public Vector3 normal => Vector3.Normalize(Vector3.Cross(u, v));

    public List<Vector3> Positions()
    {
        var list = new List<Vector3>();
        foreach (var loop in loops)
            foreach (var p in loop) list.Add(origin + u * p.X + v * p.Y);
        return list;
    }

    /// <summary>
    /// Each loop closes on itself, and start shifts its indices past the loops before it. Two loops
    /// of four points give 0-1, 1-2, 2-3, 3-0, then 4-5, 5-6, 6-7, 7-4.
    /// </summary>
    public List<EdgeConstraint> Constraints()
    {
        var list = new List<EdgeConstraint>();
        int start = 0;
        foreach (var loop in loops)
        {
            for (int i = 0; i < loop.Length; i++) list.Add(new EdgeConstraint(start + i, start + (i + 1) % loop.Length));
            start += loop.Length;
        }
        return list;
    }

    /// <summary>Signed area of all loops (holes subtract), in plane units.</summary>
    public double SignedArea()
    {
        double sum = 0;
        foreach (var loop in loops)
            for (int i = 0; i < loop.Length; i++)
            {
                var a = loop[i]; var b = loop[(i + 1) % loop.Length];
                // The shoelace sum counts clockwise loops as negative: a 4 by 4 square with a 2 by
                // 2 hole gives 16 - 4 = 12. Doubles limit cancellation between nearby products.
                sum += (double)a.X * b.Y - (double)b.X * a.Y;
            }
        // The length of the cross product is the area of one unit cell of the frame, so a scale of
        // 2 multiplies the area by 4.
        return sum / 2 * Vector3.Cross(u, v).Length();
    }

    /// <summary>
    /// Returns a copy that shares the same loops. Any earlier placement is replaced, not added to.
    /// </summary>
    public Outline Placed(Vector3 origin, Quaternion rotation, float scale) => this with
    {
        origin = origin,
        u = Vector3.Transform(Vector3.UnitX, rotation) * scale,
        v = Vector3.Transform(Vector3.UnitY, rotation) * scale,
    };

    /// <summary>
    /// Replaces the text a record would build from its members with the short name.
    /// </summary>
    public override string ToString() => name;

    /// <summary>
    /// Points run anticlockwise from the phase angle. When radiusOf is given it sets the radius of
    /// each point and the radius argument is ignored.
    /// </summary>
    public static Vector2[] Polygon(int n, float radius, float phase = 0, Func<int, float>? radiusOf = null)
    {
        var pts = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            float a = phase + MathF.Tau * i / n;
            float r = radiusOf?.Invoke(i) ?? radius;
            pts[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return pts;
    }

    public static Vector2[] Reversed(Vector2[] loop) => loop.Reverse().ToArray();

    public static Vector2[] Rect(float x0, float y0, float x1, float y1, int perSide = 1)
    {
        var pts = new List<Vector2>();
        // Each side leaves out its end corner because the next side starts there, so the loop has
        // 4 * perSide points without repeats.
        void Side(Vector2 a, Vector2 b) { for (int i = 0; i < perSide; i++) pts.Add(Vector2.Lerp(a, b, (float)i / perSide)); }
        Side(new(x0, y0), new(x1, y0));
        Side(new(x1, y0), new(x1, y1));
        Side(new(x1, y1), new(x0, y1));
        Side(new(x0, y1), new(x0, y0));
        return pts.ToArray();
    }

    /// <summary>A comb: a bar along the bottom with n teeth pointing up.</summary>
    public static Vector2[] Comb(int teeth, float toothWidth, float gap, float height)
    {
        var pts = new List<Vector2>();
        // Three teeth of 0.5 with gaps of 0.4 give 1.5 + 0.8 = 2.3.
        float width = teeth * toothWidth + (teeth - 1) * gap;
        pts.Add(new(0, 0));
        pts.Add(new(width, 0));
        // The bar's bottom runs left to right, so the teeth are walked from right to left to keep
        // the loop anticlockwise. The step from one tooth's x0 to the next one's x1 at height 1 is
        // the floor of the gap.
        for (int t = teeth - 1; t >= 0; t--)
        {
            float x0 = t * (toothWidth + gap), x1 = x0 + toothWidth;
            pts.Add(new(x1, 1));
            pts.Add(new(x1, 1 + height));
            pts.Add(new(x0, 1 + height));
            pts.Add(new(x0, 1));
        }
        // Drop the duplicates where the first and last teeth meet the bar's corners.
        return pts.Where((p, i) => i == 0 || p != pts[i - 1]).ToArray();
    }

    /// <summary>A strip wound along an Archimedean spiral, as one simple loop.</summary>
    public static Vector2[] Spiral(int turns, int stepsPerTurn, float width)
    {
        int steps = turns * stepsPerTurn;
        var outer = new List<Vector2>();
        var inner = new List<Vector2>();
        for (int i = 0; i <= steps; i++)
        {
            float a = MathF.Tau * i / stepsPerTurn;
            // The radius grows by three widths per turn while the strip is one width thick,
            // leaving a gap of two widths between windings. A width of 0.3 gives a pitch of 0.9
            // and a gap of 0.6.
            float r = 1 + 3 * width * a / MathF.Tau;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            outer.Add(dir * (r + width));
            inner.Add(dir * r);
        }
        // Anticlockwise: out along the outer edge, back along the inner one.
        inner.Reverse();
        return outer.Concat(inner).ToArray();
    }

    public static IEnumerable<Outline> All()
    {
        foreach (int n in new[] { 3, 4, 5, 6, 7, 12, 33, 100 })
            yield return new Outline($"{n}-gon", [Polygon(n, 1, 0.3f)]);
        yield return new Outline("star-5", [Polygon(10, 1, 0, i => i % 2 == 0 ? 1f : 0.35f)]);
        yield return new Outline("star-40", [Polygon(80, 1, 0.1f, i => i % 2 == 0 ? 1f : 0.9f)]);
        // Fine and spiky: each edge crosses dozens of Delaunay edges, which once stalled the edge flipping.
        var spikes = new Random(42);
        // The radii are drawn once into an array from a fixed seed, so the outline is the same on
        // every run. They lie between 0.6 and 1.
        var radii = Enumerable.Range(0, 3000).Select(_ => 0.6f + 0.4f * (float)spikes.NextDouble()).ToArray();
        yield return new Outline("spiky-star-3000", [Polygon(3000, 1, 0, i => radii[i])]);
        yield return new Outline("comb-3", [Comb(3, 0.5f, 0.4f, 2)]);
        yield return new Outline("comb-25", [Comb(25, 0.1f, 0.05f, 4)]);
        yield return new Outline("spiral", [Spiral(3, 40, 0.3f)]);
        // Nine points per side give 36, most of them in the middle of a straight side, where three
        // neighbours span no area.
        yield return new Outline("collinear-square", [Rect(0, 0, 1, 1, 9)]);
        yield return new Outline("collinear-long-run", [Rect(0, 0, 10, 0.2f, 40)]);
        yield return new Outline("square-with-hole", [Rect(0, 0, 4, 4), Reversed(Rect(1, 1, 3, 3))]);
        // The hole centres are about 4.1 apart and their radii add up to 1.8, so the holes neither
        // touch each other nor reach the rim at 5.
        yield return new Outline("disc-with-holes",
            [Polygon(48, 5), Reversed(Polygon(12, 1).Select(p => p + new Vector2(2, 0)).ToArray()),
             Reversed(Polygon(9, 0.8f).Select(p => p + new Vector2(-2, 1)).ToArray())]);
        // The band is only 0.1 wide, which calls for long rows of thin triangles.
        yield return new Outline("ring", [Polygon(64, 2), Reversed(Polygon(64, 1.9f))]);
        yield return new Outline("disjoint",
            [Rect(0, 0, 1, 1), Rect(3, 0, 4, 2, 3), Polygon(7, 0.5f).Select(p => p + new Vector2(1, 4)).ToArray()]);
    }
}
