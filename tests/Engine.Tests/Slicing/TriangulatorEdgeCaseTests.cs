/*
 * Feeds the plain and the constrained triangulator awkward input: collinear, cocircular,
 * clustered, duplicate or too few points, and constraints that cross, repeat or point outside the
 * list. All points lie in the plane z = 0 with Up as its normal. Where triangles are expected, the
 * main proof is area: their signed areas must add up to an area found without the triangulator.
 * Constraints that cannot be met are expected in failedConstraints, which is read after
 * Triangulate has run.
 */
namespace KitchenDays.Engine.Tests.Slicing;

public class TriangulatorEdgeCaseTests
{
    /// <summary>
    /// The list is built at once. A lazy sequence would draw new random numbers each time it was
    /// read, and the points would change between triangulating and checking.
    /// </summary>
    static List<Vector3> Flat(IEnumerable<Vector2> pts) => pts.Select(p => new Vector3(p.X, p.Y, 0)).ToList();
    /// <summary>
    /// This is (0, 0, 1), formed with the same cross product as the triangle checks, so
    /// counter-clockwise triangles count as positive.
    /// </summary>
    static readonly Vector3 Up = Vector3.Cross(Vector3.UnitX, Vector3.UnitY);

    public static IEnumerable<object[]> Clouds()
    {
        // Grids and circles are the worst case for the walk and the flips: many collinear and cocircular points.
        yield return ["grid 12x12", Flat(from x in Enumerable.Range(0, 12) from y in Enumerable.Range(0, 12) select new Vector2(x, y))];
        yield return ["circle 200", Flat(Outline.Polygon(200, 5))];
        // 30 points on one line and a single apex at (3, 1): the hull is a triangle of area 29 * 1
        // / 2 = 14.5.
        yield return ["line and one point", Flat(Enumerable.Range(0, 30).Select(i => new Vector2(i, 0)).Append(new Vector2(3, 1)))];
        // The fixed seed makes runs repeatable. The rows below share this generator, so adding or
        // reordering one changes the points of those after it.
        var rng = new Random(3);
        foreach (int n in new[] { 3, 5, 6, 17, 400, 3000 })
            yield return [$"random {n}", Flat(Enumerable.Range(0, n).Select(_ => new Vector2((float)rng.NextDouble(), (float)rng.NextDouble())))];
        // Very thin: the enclosing triangle is too close to see every hull edge, so only "no overlap" holds there.
        yield return ["clustered thin strip", Flat(Enumerable.Range(0, 500).Select(i => new Vector2((float)rng.NextDouble() * 1e-3f + (i % 5), (float)rng.NextDouble() * 1e-3f)))];
    }

    [Theory]
    [MemberData(nameof(Clouds))]
    public void Plain_triangulation_places_every_point_and_covers_the_hull(string name, List<Vector3> points)
    {
        var tri = new Triangulator(points, Up);
        var idx = tri.Triangulate();
        Assert.Equal(0, tri.droppedPointCount);
        var used = idx.ToHashSet();
        // Every distinct input point is a corner of some triangle.
        var distinct = points.Select((p, i) => (p, i)).GroupBy(x => x.p).Select(g => g.First().i);
        // Grouping keeps the first index of equal points, so among duplicates it is the first that
        // has to appear in a triangle.
        Assert.All(distinct, i => Assert.Contains(i, used));
        double area = 0;
        for (int i = 0; i < idx.Count; i += 3)
        {
            var c = Vector3.Cross(points[idx[i + 1]] - points[idx[i]], points[idx[i + 2]] - points[idx[i]]);
            // Zero is allowed, so slivers on collinear points pass, but a flipped triangle does
            // not.
            Assert.True(Vector3.Dot(c, Up) >= 0);
            area += Vector3.Dot(c, Up) / 2;
        }
        double hull = HullArea(points);
        // With no triangle flipped, an overlap pushes the sum above the hull area and a gap pulls
        // it below. The thin cloud may miss up to 10 percent, but gets no more room than the
        // others to exceed it.
        if (name.Contains("thin")) Assert.InRange(area, hull * 0.9, hull * (1 + 1e-4));
        else Assert.Equal(hull, area, hull * 1e-4);
    }

    /// <summary>
    /// Builds the convex hull in double precision from sorted points, one chain per pass, and
    /// measures it. It uses nothing from the triangulator, so it is an independent reference.
    /// </summary>
    static double HullArea(List<Vector3> pts)
    {
        var p = pts.Select(v => (x: (double)v.X, y: (double)v.Y)).Distinct().OrderBy(v => v.x).ThenBy(v => v.y).ToList();
        double Cross((double x, double y) o, (double x, double y) a, (double x, double y) b) => (a.x - o.x) * (b.y - o.y) - (a.y - o.y) * (b.x - o.x);
        var hull = new List<(double x, double y)>();
        foreach (var pass in new[] { p, Enumerable.Reverse(p).ToList() })
        {
            // Keeps the second pass from removing points that belong to the first chain.
            int start = hull.Count;
            foreach (var q in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], q) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(q);
            }
            // The last point of one pass is the first of the other, so it is dropped to avoid
            // listing it twice. The unit square ends up as (0,0), (1,0), (1,1), (0,1).
            hull.RemoveAt(hull.Count - 1);
        }
        double a = 0;
        // Shoelace formula: the sum is twice the area, so the unit square gives 2 here and 1 after
        // halving.
        for (int i = 0; i < hull.Count; i++) a += hull[i].x * hull[(i + 1) % hull.Count].y - hull[(i + 1) % hull.Count].x * hull[i].y;
        return Math.Abs(a) / 2;
    }

    [Fact]
    public void Seeded_random_star_outlines_fill_exactly()
    {
        var rng = new Random(20261226);
        for (int round = 0; round < 60; round++)
        {
            int n = rng.Next(3, 120);
            // Radii run from 0.2 to 1.2, which makes deep notches between neighbouring corners.
            // They are stored first because the outline looks them up by index.
            var radii = Enumerable.Range(0, n).Select(_ => 0.2f + (float)rng.NextDouble()).ToArray();
            var outline = new Outline($"star {round}", [Outline.Polygon(n, 1, (float)rng.NextDouble(), i => radii[i])]);
            var tri = new ConstrainedTriangulator(outline.Positions(), outline.normal, outline.Constraints());
            var idx = tri.Triangulate();
            Assert.Empty(tri.failedConstraints);
            double area = 0;
            var pos = outline.Positions();
            // The areas are signed, so a triangle facing away from the normal lowers the sum and
            // shows up in the comparison.
            for (int i = 0; i < idx.Count; i += 3)
                area += Vector3.Dot(Vector3.Cross(pos[idx[i + 1]] - pos[idx[i]], pos[idx[i + 2]] - pos[idx[i]]), outline.normal) / 2;
            Assert.Equal(outline.SignedArea(), area, 1e-4);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Fewer_than_three_points_give_nothing(int count)
    {
        var pts = Flat(Enumerable.Range(0, count).Select(i => new Vector2(i, i * i)));
        // The constraint names points 0 and 1 even when they do not exist, so this also shows that
        // short input does not throw.
        Assert.Empty(new ConstrainedTriangulator(pts, Up, [new EdgeConstraint(0, 1)]).Triangulate());
        Assert.Empty(new Triangulator(pts, Up).Triangulate());
    }

    [Fact]
    public void All_points_in_one_spot_give_nothing_and_report_the_outline()
    {
        var pts = Flat(Enumerable.Repeat(new Vector2(2, 3), 4));
        var tri = new ConstrainedTriangulator(pts, Up, [new(0, 1), new(1, 2), new(2, 0)]);
        Assert.Empty(tri.Triangulate());
        // The indices are valid here, but with no triangles none of the three edges can exist, so
        // all are reported.
        Assert.Equal(3, tri.failedConstraints.Count);
    }

    [Fact]
    public void Coincident_first_points_still_give_a_plane_basis()
    {
        // The in-plane axis normally comes from the first two points; equal ones must not poison it with NaN.
        var pts = Flat([new(0, 0), new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
        // The constraints run round points 1 to 4 and leave the duplicate, index 0, out. The
        // square gives two triangles, hence 6 indices.
        var idx = new ConstrainedTriangulator(pts, Up, [new(1, 2), new(2, 3), new(3, 4), new(4, 1)]).Triangulate();
        Assert.Equal(6, idx.Count);
    }

    [Fact]
    public void Self_crossing_and_blocked_edges_are_reported_not_forced()
    {
        // Two crossing diagonals of a square: the second would have to flip the first away.
        var square = Flat([new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
        var crossing = new ConstrainedTriangulator(square, Up, [new(0, 2), new(1, 3)]);
        crossing.Triangulate();
        // Just one of the two diagonals may fail; the test does not say which.
        Assert.Single(crossing.failedConstraints);

        // An edge straight through another point cannot be an edge of any triangulation.
        var line = Flat([new(0, 0), new(1, 0), new(2, 0), new(1, 1), new(1, -1)]);
        // Point 1 at (1, 0) lies exactly between points 0 and 2.
        var through = new ConstrainedTriangulator(line, Up, [new(0, 2)]);
        through.Triangulate();
        Assert.Single(through.failedConstraints);
    }

    [Fact]
    public void Present_and_degenerate_constraints_change_nothing()
    {
        var pts = Flat([new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(0.4f, 0.6f), new(0.7f, 0.2f)]);
        var outline = new List<EdgeConstraint> { new(3, 2), new(2, 1), new(1, 0), new(0, 3) };
        var plain = new ConstrainedTriangulator(pts, Up, outline).Triangulate();
        // The outline edges are rebuilt from their two indices, so nothing the first run may have
        // stored in them carries over. Added are an edge from a point to itself and a repeat of
        // (2, 1).
        var extra = new List<EdgeConstraint>(outline.Select(e => new EdgeConstraint(e.v1, e.v2))) { new(4, 4), new(2, 1) };
        var tri = new ConstrainedTriangulator(pts, Up, extra);
        // Compares the index lists in order, so even the same triangles in another sequence would
        // fail.
        Assert.Equal(plain, tri.Triangulate());
        Assert.Empty(tri.failedConstraints);
    }

    [Fact]
    public void Constraint_indices_outside_the_points_are_reported()
    {
        var pts = Flat([new(0, 0), new(1, 0), new(0, 1)]);
        // Valid indices are 0 to 2, so 7 and -1 each spoil one constraint, while (0, 1) is kept.
        var tri = new ConstrainedTriangulator(pts, Up, [new(0, 1), new(1, 7), new(-1, 0)]);
        tri.Triangulate();
        Assert.Equal(2, tri.failedConstraints.Count);
    }
}
