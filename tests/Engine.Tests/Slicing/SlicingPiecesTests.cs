/*
 * Checks the small helpers beneath mesh slicing and triangulation by calling them directly with
 * inputs whose results can be worked out by hand. The bin tests cover the snake numbering of a
 * grid and the sort that uses those numbers. The geometry tests cover segment, plane and side
 * predicates, with most rows sitting on a boundary case such as touching, parallel or zero length.
 * The last test fixes equality, hashing, text and memory size of the small records. The tests
 * share no state.
 */
namespace KitchenDays.Engine.Tests.Slicing;

public class SlicingPiecesTests
{
    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(3, new[] { 0, 1, 2, 5, 4, 3, 6, 7, 8 })]
    [InlineData(4, new[] { 0, 1, 2, 3, 7, 6, 5, 4, 8, 9, 10, 11, 15, 14, 13, 12 })]
    public void Bin_numbers_snake_through_the_grid(int n, int[] expected)
    {
        // Even rows count up, odd rows count down, so consecutive bins are neighbouring cells.
        Assert.Equal(expected, Enumerable.Range(0, n * n).Select(c => BinSort.GetBinNumber(c / n, c % n, n)).ToArray());
    }

    [Fact]
    public void Bin_sort_is_stable_and_leaves_the_tail_alone()
    {
        // Only the first 6 items are to be sorted, into 3 bins. The last two carry bin 9, outside
        // that range, so a sort that looked at them would fail. Bin 0 gives indices 1, 3, bin 1
        // gives 2, 5 and bin 2 gives 0, 4, in input order.
        var items = new[] { 2, 0, 1, 0, 2, 1, 9, 9 }.Select((b, i) => new TriangulationPoint(i, default) { bin = b }).ToArray();
        var sorted = BinSort.Sort(items, 6, 3);
        Assert.Equal(new[] { 1, 3, 2, 5, 0, 4, 6, 7 }, sorted.Select(p => p.index).ToArray());
        // One bin leaves nothing to order, and the caller gets the very same array back, not a
        // copy.
        Assert.Same(items, BinSort.Sort(items, 6, 1));
    }

    /// <summary>
    /// For heights 1 and 3 the plane y = 0 is met at s = (0 - 1) / (3 - 1) = -0.5, which clamps to
    /// 0; for -3 and -1 it is 1.5, which clamps to 1. Zero-length and in-plane segments give 0.
    /// </summary>
    public static IEnumerable<object[]> Crossings() =>
    [
        // a, b, expected ok, expected s
        [new Vector3(0, -1, 0), new Vector3(0, 1, 0), true, 0.5f],
        [new Vector3(0, 1, 0), new Vector3(0, 3, 0), false, 0f],
        [new Vector3(0, -3, 0), new Vector3(0, -1, 0), false, 1f],
        [new Vector3(0, 0, 0), new Vector3(0, 0, 0), false, 0f],
        [new Vector3(1, 0, 0), new Vector3(2, 0, 0), false, 0f],
    ];

    [Theory]
    [MemberData(nameof(Crossings))]
    public void Edge_plane_crossing_reports_misses_but_clamps_onto_the_segment(Vector3 a, Vector3 b, bool ok, float s)
    {
        Assert.Equal(ok, MathUtils.LinePlaneIntersection(a, b, Vector3.UnitY, Vector3.Zero, out var x, out float t));
        Assert.Equal(s, t, 5);
        // The point must agree with s even on a miss, so it is then an end of the segment.
        Assert.Equal(Vector3.Lerp(a, b, s), x);
        // A zero normal describes no plane, so the answer is false whatever the segment.
        Assert.False(MathUtils.LinePlaneIntersection(a, b + Vector3.One, Vector3.Zero, Vector3.Zero, out _, out _));
    }

    /// <summary>
    /// Sharing an end point, as at (1, 1) in the second row, is not an intersection, but an end
    /// resting inside the other segment, as at (1, 0) in the last row, is one.
    /// </summary>
    public static IEnumerable<object[]> Segments() =>
    [
        [new Vector2(0, 0), new Vector2(2, 2), new Vector2(0, 2), new Vector2(2, 0), true, true],
        [new Vector2(0, 0), new Vector2(1, 1), new Vector2(1, 1), new Vector2(2, 0), false, true],
        [new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 1), new Vector2(1, 1), false, false],
        [new Vector2(0, 0), new Vector2(2, 0), new Vector2(1, 0), new Vector2(1, 1), true, true],
    ];

    [Theory]
    [MemberData(nameof(Segments))]
    public void Segment_tests_in_the_plane(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, bool intersect, bool convex)
    {
        Assert.Equal(intersect, MathUtils.LinesIntersect(a1, a2, b1, b2));
        Assert.Equal(convex, MathUtils.IsQuadConvex(a1, a2, b1, b2));
    }

    [Fact]
    public void Side_tests_count_the_line_and_the_plane_as_one_side()
    {
        Assert.True(MathUtils.IsPointOnRightSideOfLine(Vector2.Zero, Vector2.UnitY, new Vector2(1, 0)));
        // The point (0, 5) lies beyond the second point (0, 1), so the test is against the endless
        // line, not the segment.
        Assert.True(MathUtils.IsPointOnRightSideOfLine(Vector2.Zero, Vector2.UnitY, new Vector2(0, 5)));
        Assert.False(MathUtils.IsPointOnRightSideOfLine(Vector2.Zero, Vector2.UnitY, new Vector2(-1, 0)));
        Assert.True(new Vector3(1, 0, 1).IsAbovePlane(Vector3.UnitY, Vector3.Zero));
        Assert.False(new Vector3(1, -1e-6f, 1).IsAbovePlane(Vector3.UnitY, Vector3.Zero));
    }

    [Fact]
    public void Records_compare_and_print_as_the_tools_expect()
    {
        var v = new MeshVertex(new Vector3(1, 2, 3), Vector3.UnitY, new Vector2(0.5f, 1));
        // Equality and hash look at the position alone: the normal and UV differ here. The
        // comparison is exact, as 3.0001 already differs from 3.
        Assert.Equal(new MeshVertex(new Vector3(1, 2, 3)), v);
        Assert.Equal(new MeshVertex(new Vector3(1, 2, 3)).GetHashCode(), v.GetHashCode());
        Assert.NotEqual(new MeshVertex(new Vector3(1, 2, 3.0001f)), v);
        Assert.Equal($"Position = {v.position}, Normal = {v.normal}, UV = {v.uv}", v.ToString());

        var e = new EdgeConstraint(3, 7, 1, 2, Triangulator.E23);
        // An edge equals its reverse, and the triangle data plays no part, yet the text below
        // keeps the direction 3 to 7.
        Assert.Equal(new EdgeConstraint(7, 3), e);
        Assert.Equal(new EdgeConstraint(7, 3).GetHashCode(), e.GetHashCode());
        Assert.NotEqual(new EdgeConstraint(3, 8), e);
        Assert.Equal("Edge: T1->T2 (V3->V7)", e.ToString());
        Assert.Equal("T4/T5 (V0,V1,V2,V3)", new Quad(0, 1, 2, 3, 4, 5, -1, -1, -1, -1).ToString());
        Assert.Equal($"9 -> {new Vector2(1, 2)}", new TriangulationPoint(9, new Vector2(1, 2)).ToString());
        // 12 bytes of position, 12 of normal and 8 of UV make 32, which leaves no room for padding
        // or another field.
        Assert.Equal(32, System.Runtime.InteropServices.Marshal.SizeOf<MeshVertex>());
    }
}
