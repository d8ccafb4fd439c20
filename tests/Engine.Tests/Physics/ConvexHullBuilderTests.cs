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
        var pts = Cube(0.5f).Concat(Cube(0.5f)).Append(new Vector3(0.5f + 1e-7f, 0.5f, 0.5f)).ToArray();
        var hull = ConvexHullBuilder.Build(pts);
        Assert.Equal(ConvexHullKind.Hull, hull.kind);
        Assert.Equal(8, hull.points.Count);
    }

    [Fact]
    public void LargeSetIsCappedButKeepsItsExtremes()
    {
        var rnd = new Random(7);
        var pts = new List<Vector3>();
        for (int i = 0; i < 5000; i++)
            pts.Add(Vector3.Normalize(new Vector3(rnd.NextSingle() - 0.5f, rnd.NextSingle() - 0.5f, rnd.NextSingle() - 0.5f)) * 2f);
        pts.Add(new Vector3(10f, 0f, 0f)); // one far point must survive the cap
        var hull = ConvexHullBuilder.Build(pts, maxPoints: 32);
        Assert.Equal(ConvexHullKind.Hull, hull.kind);
        Assert.InRange(hull.points.Count, 4, 32);
        Assert.Contains(new Vector3(10f, 0f, 0f), hull.points);
        Assert.All(hull.points, p => Assert.Contains(p, pts));
    }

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
            var local = Vector3.Transform(p - hull.boxCenter, inv);
            Assert.True(MathF.Abs(local.X) <= hull.boxSize.X / 2 + 1e-4f && MathF.Abs(local.Y) <= hull.boxSize.Y / 2 + 1e-4f
                && MathF.Abs(local.Z) <= hull.boxSize.Z / 2 + 1e-4f, $"{name}: {p} outside");
        }
        // Thin in one direction only: the fallback is no fatter than it must be.
        float thinnest = MathF.Min(hull.boxSize.X, MathF.Min(hull.boxSize.Y, hull.boxSize.Z));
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
        var hull = ConvexHullBuilder.Build(pts);
        Assert.True(hull.kind == ConvexHullKind.Refused, name);
        Assert.False(string.IsNullOrEmpty(hull.reason));
    }

    public static TheoryData<string, Vector3[], float> Solids()
    {
        var rnd = new Random(11);
        var ball = new Vector3[400];
        for (int i = 0; i < ball.Length; i++)
            ball[i] = Vector3.Normalize(new Vector3(rnd.NextSingle() - 0.5f, rnd.NextSingle() - 0.5f, rnd.NextSingle() - 0.5f)) * (1f + 0.1f * rnd.NextSingle());
        // A cube with points on its faces and inside: only the corners make faces.
        var cube = Cube(0.5f).Concat([new(0, 0, 0.5f), new(0.1f, 0.2f, 0), new(0.5f, 0, 0), new(0, -0.5f, 0.2f)]).ToArray();
        var wedge = new Vector3[] { new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 0, 1), new(0, 1, 1) };
        return new() { { "cube", cube, 1f }, { "wedge", wedge, 0.5f }, { "ball", ball, -1f } };
    }

    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_hull_comes_with_closed_outward_faces_that_hold_every_point(string name, Vector3[] pts, float volume)
    {
        var hull = ConvexHullBuilder.Build(pts);
        Assert.Equal(ConvexHullKind.Hull, hull.kind);
        var faces = hull.faces;
        Assert.NotNull(faces);
        var p = hull.points;
        // Closed: every directed edge is met once, and its reverse once.
        var edges = new HashSet<(int, int)>();
        foreach (var (a, b, c) in faces!)
            foreach (var e in new[] { (a, b), (b, c), (c, a) }) Assert.True(edges.Add(e), name + ": an edge is used twice the same way");
        Assert.All(edges, e => Assert.Contains((e.Item2, e.Item1), edges));
        // Outward and holding: no kept point lies outside any face.
        float v = 0;
        foreach (var (a, b, c) in faces)
        {
            var n = Vector3.Normalize(Vector3.Cross(p[b] - p[a], p[c] - p[a]));
            Assert.All(p, q => Assert.True(Vector3.Dot(n, q - p[a]) < 1e-4f, name + ": a point lies outside a face"));
            v += Vector3.Dot(p[a], Vector3.Cross(p[b], p[c])) / 6;
        }
        if (volume > 0) Assert.Equal(volume, v, 4);
        else Assert.True(v > 3.5f && v < 5.6f, name + ": volume " + v);
    }
}
