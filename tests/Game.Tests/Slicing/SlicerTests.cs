/*
 * Checks mesh slicing at two levels: SlicesMetadata, which splits a mesh by a plane into a
 * positive and a negative side, and Slicer.Slice, which yields two game objects. The metadata
 * tests cut cubes and boxes and read the raw vertex, index, normal and uv arrays, so they pin down
 * order and counts as well as shape. The object tests cut a tagged piece of food and look at what
 * the halves inherit, or at what is left when no cut is made.
 */
using KitchenDays.Game.Tests.Fracture;

namespace KitchenDays.Game.Tests.Slicing;

public class SlicerTests
{
    /// <summary>
    /// The normal points up, so the positive side is the upper half.
    /// </summary>
    static readonly Plane Middle = Plane.Create(Vector3.UnitY, Vector3.Zero);

    static (Vector3[] v, int[] t, Vector3[] n, Vector2[] uv) Side(Mesh m) => (m.vertices, m.triangles, m.normals, m.uv);

    // A unit cube cut through its middle: the 8 triangles of the four side faces split into 3 pieces per face and
    // side (9 corners each, never shared); the top face comes after the x faces in the index list, so its whole
    // triangles find all four corners already there and append nothing; 16 cut points make 8 cap triangles a side.
    [Theory]
    [InlineData(true, false, false, 22, 36 + 24)]
    [InlineData(true, true, false, 22, 36 + 24)]
    [InlineData(false, false, false, 14, 36)]
    [InlineData(false, true, false, 28, 2 * 36)]
    [InlineData(true, false, true, 22, 36 + 24)]
    public void A_cube_cut_through_the_middle(bool solid, bool reverse, bool smooth, int triangles, int vertices)
    {
        using var host = new GameHost(HostOptions.ForTests());
        var cut = new SlicesMetadata(Middle, Solids.Cube(), solid, reverse, shareVertices: false, smooth);
        // The 8 side triangles cross the plane on two edges each and add 2 points apiece; points
        // where neighbours meet are kept twice.
        Assert.Equal(16, cut.PointsAlongPlane.Count);
        foreach (var half in new[] { cut.PositiveSideMesh, cut.NegativeSideMesh })
        {
            var (v, t, n, _) = Side(half);
            // Per half, 4 faces * 3 pieces + 2 whole triangles = 14, and the 8 cap triangles make
            // 22. Reverse doubles a hollow half to 28 triangles and 72 vertices but leaves a solid
            // one unchanged.
            Assert.Equal(triangles * 3, t.Length);
            Assert.Equal(vertices, v.Length);
            // Corners appended but referring to an earlier vertex are unused: only used ones are smoothed.
            if (smooth) Assert.All(t.Distinct(), i => Assert.Equal(1f, n[i].Length(), 4));
            if (solid)
            {
                // Closed and wound outwards: the two halves hold the cube's volume.
                Assert.Equal(0.5, MeshUtils.SignedVolume(half), 4);
                // The caps come first, each corner its own vertex.
                Assert.Equal(Enumerable.Range(0, 24), t.Take(24));
            }
        }
        if (!solid && !reverse)
        {
            // A split piece's corners keep the unnormalised face normal.
            var (_, _, n, _) = Side(cut.PositiveSideMesh);
            Assert.Contains(n, x => MathF.Abs(x.Length() - 1) > 0.01f);
        }
        if (reverse && !solid)
        {
            var (v, t, n, _) = Side(cut.PositiveSideMesh);
            // The back faces fill the second half of the arrays. With 72 vertices k is 36: the
            // twin of corner i is i + 36 with its normal negated, and swapping the second and
            // third corners turns the winding round.
            int k = v.Length / 2;
            Assert.Equal(-n[0], n[k]);
            Assert.Equal(new[] { t[0] + k, t[2] + k, t[1] + k }, t.Skip(t.Length / 2).Take(3));
        }
    }

    [Fact]
    public void Caps_face_away_from_their_half_and_the_last_pair_comes_first()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var cut = new SlicesMetadata(Middle, Solids.Cube(), true, false, false, false);
        var pts = cut.PointsAlongPlane;
        // The positive half lies above the plane, so its cap looks down; the negative half's cap
        // looks up.
        foreach (var (half, away) in new[] { (cut.PositiveSideMesh, -Vector3.UnitY), (cut.NegativeSideMesh, Vector3.UnitY) })
        {
            var (v, t, n, uv) = Side(half);
            for (int i = 0; i < 24; i += 3)
            {
                var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
                // A cap triangle without area gives zero and passes; only one wound the wrong way
                // gives a negative value.
                Assert.True(Vector3.Dot(face, away) >= 0, "a cap faces into its half");
                Assert.True(Vector3.Distance(away, n[t[i]]) < 1e-5f);
                Assert.Equal(Vector2.Zero, uv[t[i]]);
            }
            // Both points of the last pair must be corners of the first cap triangle, which fixes
            // the order in which caps are built.
            Assert.Contains(pts[^1], v.Take(3));
            Assert.Contains(pts[^2], v.Take(3));
        }
    }

    [Fact]
    public void A_plane_that_misses_leaves_one_side_empty_and_whole_triangles_share_their_corners()
    {
        using var host = new GameHost(HostOptions.ForTests());
        // The cube reaches down to y = -0.5, so a plane at y = -3 has all of it on the positive
        // side. Although solid is set, no cap may appear.
        var cut = new SlicesMetadata(Plane.Create(Vector3.UnitY, new Vector3(0, -3, 0)), Solids.Cube(), true, false, false, false);
        Assert.False(cut.CutsThrough);
        Assert.Equal(0, cut.NegativeTriangleCount);
        Assert.Equal(12, cut.PositiveTriangleCount);
        // 24 source vertices at 8 corners: whole triangles never append a position already on their side.
        Assert.Equal(8, cut.PositiveSideMesh.vertexCount);
        Assert.Empty(cut.PointsAlongPlane);
    }

    [Fact]
    public void A_cut_point_takes_the_uv_at_its_fraction_of_the_edge()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var box = Solids.Boxes((Vector3.Zero, new Vector3(4)));
        // The cut is off centre on purpose: halfway up, a fraction measured from the wrong end of
        // the edge would give the same uv, while here it would give 0.25 instead of 0.75.
        var cut = new SlicesMetadata(Plane.Create(Vector3.UnitY, new Vector3(0, 1, 0)), box, false, false, false, false);
        var (v, _, _, uv) = Side(cut.PositiveSideMesh);
        var onCut = Enumerable.Range(0, v.Length).Where(i => MathF.Abs(v[i].Y - 1) < 1e-4f).ToList();
        Assert.NotEmpty(onCut);
        // The side faces run from v = 0 at y = -2 to 1 at y = 2 (or the same along u): y = 1 is three quarters up.
        Assert.All(onCut, i => Assert.True(MathF.Abs(uv[i].X - 0.75f) < 1e-3f || MathF.Abs(uv[i].Y - 0.75f) < 1e-3f, $"uv {uv[i]} at {v[i]}"));
    }

    [Fact]
    public void Sharing_reuses_positions_of_split_pieces_and_each_triangle_refers_to_the_first_vertex_there()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var apart = new SlicesMetadata(Middle, Solids.Cube(), false, false, false, false).PositiveSideMesh;
        var shared = new SlicesMetadata(Middle, Solids.Cube(), false, false, true, false).PositiveSideMesh;
        Assert.True(shared.vertexCount < apart.vertexCount);
        foreach (var m in new[] { apart, shared })
        {
            var (v, t, _, _) = Side(m);
            // IndexOf finds the first vertex at a position, so an index that names a later
            // duplicate fails. This holds without sharing as well: there the duplicates are stored
            // but not referred to.
            Assert.All(t, i => Assert.Equal(Array.IndexOf(v, v[i]), i));
        }
    }

    /// <summary>
    /// The place, tag, layer and gravity flag are set so that a test can see them again on the
    /// halves.
    /// </summary>
    static GameObject Food(Mesh mesh)
    {
        var food = new GameObject("apple") { tag = ContactTags.Cutable, layer = 3 };
        food.transform.position = new Vector3(2, 1, 0);
        food.AddComponent<MeshFilter>().sharedMesh = mesh;
        food.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Lit);
        food.AddComponent<Sliceable>().UseGravity = true;
        return food;
    }

    [Fact]
    public void Slicing_an_object_makes_two_physical_sliceable_halves_under_the_parent()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var parent = new GameObject("board").transform;
        var food = Food(Solids.Cube());
        // The plane is in the food's local space. The food stands at y = 1 and spans 0.5 to 1.5,
        // so a world plane at y = 0 would miss it.
        var halves = Slicer.Slice(Middle, food, 0.5f, parent)!;
        Assert.Equal(["apple_positive", "apple_negative"], halves.Select(h => h.name));
        Assert.All(halves, h =>
        {
            Assert.Same(parent, h.transform.parent);
            Assert.Equal(new Vector3(2, 1, 0), h.transform.position);
            Assert.Equal(ContactTags.Cutable, h.tag);
            Assert.Equal(3, h.layer);
            Assert.True(h.GetComponent<MeshCollider>()!.convex);
            var body = h.GetComponent<Rigidbody>()!;
            Assert.Equal(Slicer.HalfMass, body.mass);
            Assert.True(body.useGravity);
            Assert.Equal(0.5f, body.drag);
            Assert.NotNull(h.GetComponent<SetKinematicWhenEat>());
            Assert.True(h.GetComponent<Sliceable>()!.UseGravity);
        });
        Assert.True(halves[0].GetComponent<MeshFilter>()!.sharedMesh!.bounds.center.Y > 0);
    }

    /// <summary>
    /// A distance of 3 lies beyond the cube's half-size of 0.5. A zero normal gives the corners one
    /// common distance and NaN compares false with any number, so neither can put corners on two
    /// sides.
    /// </summary>
    [Theory]
    [InlineData("a plane that misses", 0f, 1f, 0f, -3f)]
    [InlineData("a zero normal", 0f, 0f, 0f, 0f)]
    [InlineData("a broken plane", float.NaN, 0f, 0f, 0f)]
    public void Nothing_is_cut_when_the_plane_would_leave_a_side_empty(string row, float x, float y, float z, float d)
    {
        using var host = new GameHost(HostOptions.ForTests());
        var food = Food(Solids.Cube());
        Assert.True(Slicer.Slice(new Plane(new Vector3(x, y, z), d), food, 1, null) == null, row);
        Assert.True(food != null);
        // Only the food's own filter may exist: a refused cut must leave no half behind.
        Assert.Single(EngineObject.FindObjectsOfType<MeshFilter>());
        var plain = Food(Solids.Cube());
        // Removed at once, not at the end of the frame, so that Slice already finds the component
        // gone. The plane goes through the middle, so the null result comes from the missing
        // component.
        EngineObject.DestroyImmediate(plain.GetComponent<Sliceable>()!);
        Assert.Null(Slicer.Slice(Middle, plain, 1, null));
    }
}
