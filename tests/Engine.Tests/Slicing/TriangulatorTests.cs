/*
 * Runs the constrained triangulator over the sample outlines in several positions, rotations and
 * sizes. Placements supplies the rows for both tests. The first test checks the filled result as a
 * whole: valid indices, no thin or flipped triangles, the right total area and each outline edge
 * kept in its direction. The second test checks that equal input gives equal output.
 */
namespace KitchenDays.Engine.Tests.Slicing;

public class TriangulatorTests
{
    public static IEnumerable<object[]> Placements()
    {
        // The seed is fixed, and one rotation is drawn per outline and shared by its tilted, tiny
        // and far rows.
        var rng = new Random(7);
        foreach (var o in Outline.All())
        {
            yield return [o.Placed(Vector3.Zero, Quaternion.Identity, 1), "plain"];
            // Each component lies between -0.5 and 0.5; normalising makes the four of them a
            // rotation.
            var q = Quaternion.Normalize(new Quaternion((float)rng.NextDouble() - 0.5f, (float)rng.NextDouble() - 0.5f,
                (float)rng.NextDouble() - 0.5f, (float)rng.NextDouble() - 0.5f));
            yield return [o.Placed(new Vector3(0.3f, -2, 1), q, 1), "tilted"];
            yield return [o.Placed(new Vector3(0.001f, 0, 0), q, 0.001f), "tiny"];
            yield return [o.Placed(new Vector3(1000, -500, 300), q, 3), "far"];
        }
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void Outline_is_filled_exactly_with_every_edge_kept(Outline outline, string placement)
    {
        // The text only labels the test row.
        _ = placement;
        var positions = outline.Positions();
        var constraints = outline.Constraints();
        var tri = new ConstrainedTriangulator(positions, outline.normal, constraints);
        var indices = tri.Triangulate();

        Assert.Empty(tri.failedConstraints);
        Assert.Equal(0, tri.droppedPointCount);
        Assert.Equal(0, indices.Count % 3);
        Assert.All(indices, i => Assert.InRange(i, 0, positions.Count - 1));

        // Cross products grow with the square of the size, so the zero-area limit is scaled by a
        // squared length too. A fixed limit would reject good triangles in the tiny placement.
        double scale2 = outline.u.LengthSquared();
        double area = 0;
        // Keys are directed: (a, b) and (b, a) are counted apart.
        var edgeUses = new Dictionary<(int, int), int>();
        for (int i = 0; i < indices.Count; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            // Measured from the outline's own origin so far placement does not drown the cross product in rounding.
            Vector3 pa = positions[a] - outline.origin, pb = positions[b] - outline.origin, pc = positions[c] - outline.origin;
            var cross = Vector3.Cross(pb - pa, pc - pa);
            double len = cross.Length();
            Assert.True(len > 1e-9 * scale2, $"zero-area triangle {a},{b},{c}");
            Assert.True(Vector3.Dot(cross / (float)len, outline.normal) > 0.99f, $"triangle {a},{b},{c} faces away from the normal");
            area += Vector3.Dot(cross, outline.normal) / 2;
            foreach (var e in new[] { (a, b), (b, c), (c, a) })
                edgeUses[e] = edgeUses.GetValueOrDefault(e) + 1;
        }
        double expected = outline.SignedArea();
        Assert.True(Math.Abs(area - expected) <= 1e-3 * Math.Abs(expected), $"area {area} != outline area {expected}");
        // Each constraint must be used once in its own direction. A count of 0 means the edge was
        // lost or its triangle lies on the wrong side, and 2 means an overlap.
        foreach (var c in constraints)
            Assert.Equal(1, edgeUses.GetValueOrDefault((c.v1, c.v2)));
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void Same_input_gives_the_same_triangles(Outline outline, string placement)
    {
        _ = placement;
        var first = new ConstrainedTriangulator(outline.Positions(), outline.normal, outline.Constraints()).Triangulate();
        var second = new ConstrainedTriangulator(outline.Positions(), outline.normal, outline.Constraints()).Triangulate();
        // Positions and constraints are built afresh for each run, and the order of the indices
        // has to match as well.
        Assert.Equal(first, second);
    }
}
