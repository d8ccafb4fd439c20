/*
 * Checks the three results ConvexHullBuilder.Build can give here: a hull for solid sets, a box for
 * flat or tiny ones, and a refusal with a reason. The solid cases look at which points survive
 * merging and the cap. The box cases measure the points in the box's own frame, so they hold for
 * whatever rotation the builder picks.
 */
namespace KitchenDays.Engine.Tests;

public class ConvexHullBuilderTests
{
    static Vector3[] Cube(float half) =>
    [
        new(-half, -half, -half), new(half, -half, -half), new(-half, half, -half), new(half, half, -half),
        new(-half, -half, half), new(half, -half, half), new(-half, half, half), new(half, half, half),
    ];

    [Fact]
    public void SolidSetKeepsEveryCornerAndDropsDuplicates()
    {
        // 17 points go in: the 8 corners twice, plus one about 1e-7 off a corner. That last one is
        // a different float, so exact comparison alone would leave 9.
        var pts = Cube(0.5f).Concat(Cube(0.5f)).Append(new Vector3(0.5f + 1e-7f, 0.5f, 0.5f)).ToArray();
        var hull = ConvexHullBuilder.Build(pts);
        Assert.Equal(ConvexHullKind.Hull, hull.kind);
        Assert.Equal(8, hull.points.Count);
    }

    [Fact]
    public void LargeSetIsCappedButKeepsItsExtremes()
    {
        // A fixed seed gives the same cloud on each run with the same runtime.
        var rnd = new Random(7);
        var pts = new List<Vector3>();
        for (int i = 0; i < 5000; i++)
            pts.Add(Vector3.Normalize(new Vector3(rnd.NextSingle() - 0.5f, rnd.NextSingle() - 0.5f, rnd.NextSingle() - 0.5f)) * 2f);
        pts.Add(new Vector3(10f, 0f, 0f)); // one far point must survive the cap
        var hull = ConvexHullBuilder.Build(pts, maxPoints: 32);
        Assert.Equal(ConvexHullKind.Hull, hull.kind);
        // A solid needs at least 4 corners, hence the lower bound.
        Assert.InRange(hull.points.Count, 4, 32);
        Assert.Contains(new Vector3(10f, 0f, 0f), hull.points);
        // The hull has to pick from its input: an averaged or rounded point would not be found in
        // pts.
        Assert.All(hull.points, p => Assert.Contains(p, pts));
    }

    /// <summary>
    /// Each row is a name, the points and the expected box centre. The centre is the middle of the
    /// extents, not the mean: the triangle expects (0.5, 0.5, 0), where its mean would be (1/3,
    /// 1/3, 0).
    /// </summary>
    public static TheoryData<string, Vector3[], Vector3> FlatSets => new()
    {
        // A square in the xz plane: the box lies in it, thickened by a sliver.
        { "quad", [new(0, 0, 0), new(2, 0, 0), new(0, 0, 1), new(2, 0, 1)], new Vector3(1f, 0f, 0.5f) },
        // Points on a line.
        { "line", [new(0, 1, 0), new(0, 2, 0), new(0, 3, 0), new(0, 4, 0)], new Vector3(0f, 2.5f, 0f) },
        // Too few points for a solid.
        { "triangle", [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)], new Vector3(0.5f, 0.5f, 0f) },
        // A tilted plane: the box must follow it, not the world axes.
        { "tilted", [new(0, 0, 0), new(1, 1, 0), new(0, 0, 1), new(1, 1, 1)], new Vector3(0.5f, 0.5f, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(FlatSets))]
    public void FlatOrTinySetsFallBackToABoxAroundThem(string name, Vector3[] pts, Vector3 centre)
    {
        var hull = ConvexHullBuilder.Build(pts);
        Assert.True(hull.kind == ConvexHullKind.Box, name);
        Assert.True(Vector3.Distance(centre, hull.boxCenter) < 1e-4f, $"{name}: centre {hull.boxCenter}");
        Assert.True(hull.boxSize.X > 0 && hull.boxSize.Y > 0 && hull.boxSize.Z > 0, name);
        // Every point lies inside the box (in its own frame).
        var inv = Quaternion.Inverse(hull.boxRotation);
        foreach (var p in pts)
        {
            // Move to the centre first, then undo the rotation. The other order would turn the
            // point about the world origin and compare it with the wrong faces.
            var local = Vector3.Transform(p - hull.boxCenter, inv);
            Assert.True(MathF.Abs(local.X) <= hull.boxSize.X / 2 + 1e-4f && MathF.Abs(local.Y) <= hull.boxSize.Y / 2 + 1e-4f
                && MathF.Abs(local.Z) <= hull.boxSize.Z / 2 + 1e-4f, $"{name}: {p} outside");
        }
        // Thin in one direction only: the fallback is no fatter than it must be.
        float thinnest = MathF.Min(hull.boxSize.X, MathF.Min(hull.boxSize.Y, hull.boxSize.Z));
        // This is what catches an axis-aligned box on the tilted set: it would measure 1 x 1 x 1
        // and fail.
        Assert.True(thinnest <= 0.05f, $"{name}: thickness {thinnest}");
    }

    public static TheoryData<string, Vector3[]> RefusedSets => new()
    {
        { "empty", [] },
        { "one point", [new(1, 2, 3)] },
        { "all in one spot", [new(1, 1, 1), new(1, 1, 1), new(1, 1, 1 + 1e-7f)] },
        { "not finite", [new(float.NaN, 0, 0), new(float.PositiveInfinity, 1, 1)] },
    };

    [Theory]
    [MemberData(nameof(RefusedSets))]
    public void EmptyOrPointLikeSetsAreRefusedWithAReason(string name, Vector3[] pts)
    {
        // A refusal comes back as a result, so an exception here fails the test.
        var hull = ConvexHullBuilder.Build(pts);
        Assert.True(hull.kind == ConvexHullKind.Refused, name);
        Assert.False(string.IsNullOrEmpty(hull.reason));
    }
}
