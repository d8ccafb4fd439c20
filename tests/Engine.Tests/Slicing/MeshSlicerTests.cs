/*
 * Checks single plane cuts on closed test meshes by measuring the results instead of comparing
 * them with stored meshes. A source is wrapped as fragment data, sliced into a top piece on the
 * normal's side and a bottom piece, and both are turned back into meshes. Closed edges, volumes
 * that add up and caps lying on the plane together show that nothing was lost, doubled or left
 * open. Further tests take the delicate cases: a missed mesh, a second cut through an old cap, a
 * face lying in the plane and vertices a rounding error away from it.
 */
namespace KitchenDays.Engine.Tests.Slicing;

public class MeshSlicerTests
{
    /// <summary>
    /// Gives nine planes for each of the five meshes, 45 cases in all. The last three numbers are
    /// offsets from the bounds centre as fractions of the bounds size, not distances.
    /// </summary>
    public static IEnumerable<object[]> Cuts()
    {
        foreach (var name in new[] { "cube", "icosphere", "torus", "lprism", "twocubes" })
        {
            // Planes straight through the centre hit vertices and edges exactly (icosphere rings, cube edges).
            yield return [name, new Vector3(0, 1, 0), 0f, 0f, 0f];
            yield return [name, new Vector3(1, 0, 0), 0f, 0f, 0f];
            yield return [name, new Vector3(0, 0, 1), 0f, 0f, 0.1f];
            // Seeding from the name length keeps the planes the same on every run. The five
            // lengths (4, 9, 5, 6, 8) differ, so each mesh gets its own sequence.
            var rng = new Random(name.Length * 31);
            for (int i = 0; i < 6; i++)
            {
                // The components run from -1 to 1 and are not normalised, so the slicer is also
                // tried with normals of other lengths.
                var n = new Vector3((float)rng.NextDouble() * 2 - 1, (float)rng.NextDouble() * 2 - 1, (float)rng.NextDouble() * 2 - 1);
                yield return [name, n, (float)rng.NextDouble() * 0.4f - 0.2f, (float)rng.NextDouble() * 0.4f - 0.2f,
                    (float)rng.NextDouble() * 0.4f - 0.2f];
            }
        }
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void One_cut_gives_two_closed_solids_that_add_up(string mesh, Vector3 normal, float ox, float oy, float oz)
    {
        var source = TestMeshes.ByName(mesh);
        // The product is taken per axis: an offset of 0.1 on a side of length 2 moves the plane's
        // point by 0.2.
        var origin = source.bounds.center + new Vector3(ox, oy, oz) * source.bounds.size;
        double sourceVolume = MeshUtils.SignedVolume(source);
        // A positive volume shows that the source is wound outwards. The checks on the pieces and
        // the relative tolerance below depend on it.
        Assert.True(sourceVolume > 0);

        bool sealedCap = MeshSlicer.Slice(new FragmentData(source), normal, origin, Vector2.One, Vector2.Zero,
            out var top, out var bottom);
        Assert.True(sealedCap);
        var topMesh = top.ToMesh();
        var bottomMesh = bottom.ToMesh();

        foreach (var piece in new[] { topMesh, bottomMesh })
        {
            Assert.Empty(TestMeshes.OpenEdges(piece));
            Assert.True(MeshUtils.SignedVolume(piece) > 0);
            Assert.All(piece.VertexSpan.ToArray(), p => Assert.True(float.IsFinite(p.X + p.Y + p.Z)));
            Assert.All(piece.NormalSpan.ToArray(), p => Assert.True(float.IsFinite(p.X + p.Y + p.Z)));
            Assert.All(piece.UvSpan.ToArray(), p => Assert.True(float.IsFinite(p.X + p.Y)));
        }
        double sum = MeshUtils.SignedVolume(topMesh) + MeshUtils.SignedVolume(bottomMesh);
        // The tolerance grows with the source volume, so large and small meshes are held to the
        // same relative error.
        Assert.Equal(sourceVolume, sum, sourceVolume * 1e-4);

        // Cap corners lie on the plane, with unit normals facing away from their own piece.
        var unit = Vector3.Normalize(normal);
        // A plane can pass between separate parts without touching a triangle. Then no cap is due,
        // so the expectation is worked out from the source.
        bool crossesSurface = CrossesAnyTriangle(source, normal, origin);
        // The top piece lies on the normal's side, so its cap looks back along -unit; the bottom
        // piece's cap looks along +unit.
        foreach (var (piece, facing) in new[] { (topMesh, -unit), (bottomMesh, unit) })
        {
            var cap = piece.GetIndexSpan((int)SlicedMeshSubmesh.CutFace);
            Assert.Equal(crossesSurface, cap.Length > 0);
            foreach (int i in cap)
            {
                // With a unit normal the dot product is the true distance from the plane.
                Assert.True(MathF.Abs(Vector3.Dot(piece.VertexSpan[i] - origin, unit)) < 1e-4f);
                Assert.True(Vector3.Distance(piece.NormalSpan[i], facing) < 1e-5f);
            }
        }

        // The caps mirror each other: same corners, opposite winding.
        Assert.Equal(CapTriangles(topMesh, flip: false), CapTriangles(bottomMesh, flip: true));
    }

    /// <summary>
    /// A triangle is crossed when its three corners do not all get the same answer from
    /// IsAbovePlane. Corners on the plane count as whatever that test says.
    /// </summary>
    static bool CrossesAnyTriangle(Mesh m, Vector3 n, Vector3 o)
    {
        var idx = m.IndexSpan;
        for (int i = 0; i < idx.Length; i += 3)
        {
            bool a = m.VertexSpan[idx[i]].IsAbovePlane(n, o), b = m.VertexSpan[idx[i + 1]].IsAbovePlane(n, o),
                c = m.VertexSpan[idx[i + 2]].IsAbovePlane(n, o);
            if (a != b || b != c) return true;
        }
        return false;
    }

    /// <summary>
    /// Writes each cap triangle as the text of its corner positions, because vertex indices differ
    /// between the two meshes. Swapping the last two corners reverses the winding: a, b, c becomes
    /// a, c, b.
    /// </summary>
    static List<string> CapTriangles(Mesh m, bool flip)
    {
        var cap = m.GetIndexSpan((int)SlicedMeshSubmesh.CutFace);
        var list = new List<string>();
        for (int i = 0; i < cap.Length; i += 3)
        {
            var a = m.VertexSpan[cap[i]]; var b = m.VertexSpan[cap[i + 1]]; var c = m.VertexSpan[cap[i + 2]];
            list.Add(flip ? $"{a}{c}{b}" : $"{a}{b}{c}");
        }
        return list;
    }

    [Theory]
    [InlineData("cube", 1)]
    [InlineData("cube", -1)]
    [InlineData("torus", 1)]
    public void A_plane_that_misses_returns_the_source_and_an_empty_piece(string mesh, float side)
    {
        var source = TestMeshes.ByName(mesh);
        var origin = source.bounds.center + Vector3.UnitY * side * 5;
        MeshSlicer.Slice(new FragmentData(source), Vector3.UnitY, origin, Vector2.One, Vector2.Zero, out var top, out var bottom);
        // With side = 1 the plane is above the mesh, so the whole mesh is the bottom piece; with
        // -1 it is the top one.
        var (whole, empty) = side > 0 ? (bottom, top) : (top, bottom);
        Assert.Equal(0, empty.triangleCount);
        Assert.Equal(MeshDefect.Empty, empty.FindDefect());
        // The count is compared with the length of the index array, which has three entries per
        // triangle, so it counts indices.
        Assert.Equal(source.triangles.Length, whole.triangleCount);
        Assert.Equal(MeshUtils.SignedVolume(source), MeshUtils.SignedVolume(whole.ToMesh()), 1e-5);
    }

    [Fact]
    public void Recutting_a_piece_keeps_old_cap_faces_in_the_cut_face_list()
    {
        var source = TestMeshes.Icosphere(1);
        // The top piece is the half at x > 0, with its cap at x = 0 stored in submesh 1.
        MeshSlicer.Slice(new FragmentData(source), Vector3.UnitX, Vector3.Zero, Vector2.One, Vector2.Zero, out var top, out _);
        var piece = new FragmentData(top.ToMesh());
        int oldCap = piece.GetTriangles(1).Count;
        // This plane stands at right angles to the old cap and runs through it, so old cap
        // triangles are split while a new cap is added to each piece.
        MeshSlicer.Slice(piece, Vector3.UnitY, new Vector3(0.5f, 0, 0), Vector2.One, Vector2.Zero, out var a, out var b);
        var am = a.ToMesh(); var bm = b.ToMesh();
        Assert.True(am.GetIndexSpan(1).Length + bm.GetIndexSpan(1).Length > oldCap);
        Assert.Empty(TestMeshes.OpenEdges(am));
        Assert.Empty(TestMeshes.OpenEdges(bm));
        Assert.Equal(MeshUtils.SignedVolume(top.ToMesh()), MeshUtils.SignedVolume(am) + MeshUtils.SignedVolume(bm), 1e-4);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_face_lying_in_the_plane_goes_to_the_piece_it_bounds(float direction)
    {
        // The plane x = 1 holds the L's inner face (x = 1, y 1..2). It bounds the arm at x < 1, so the other piece
        // is just the unit block x 1..2, y 0..1 with no zero-thickness fin left standing up to y = 2.
        var l = TestMeshes.LPrism();
        MeshSlicer.Slice(new FragmentData(l), new Vector3(direction, 0, 0), new Vector3(1, 1, 0), Vector2.One, Vector2.Zero,
            out var top, out var bottom);
        // Turning the normal round swaps top and bottom but not the geometry, so the block at x >
        // 1 is picked by direction.
        var block = (direction > 0 ? top : bottom).ToMesh();
        var arm = (direction > 0 ? bottom : top).ToMesh();
        Assert.Equal(1.0, MeshUtils.SignedVolume(block), 1e-5);
        Assert.Equal(2.0, MeshUtils.SignedVolume(arm), 1e-5);
        // A fin with no thickness would leave the volume unchanged, so only the height shows it: 2
        // instead of 1.
        Assert.Equal(1f, block.bounds.size.Y, 5);
        Assert.Empty(TestMeshes.OpenEdges(block));
        Assert.Empty(TestMeshes.OpenEdges(arm));
    }

    [Fact]
    public void Vertices_within_rounding_of_the_plane_count_as_on_it()
    {
        // The torus seam repeats its y = 0 ring at y = 6e-8: both copies must fall on the same side of y = 0.
        var torus = TestMeshes.Torus();
        MeshSlicer.Slice(new FragmentData(torus), Vector3.UnitY, Vector3.Zero, Vector2.One, Vector2.Zero, out var top, out var bottom);
        // The plane y = 0 meets the torus in an outer and an inner ring of 24 points, 48 in all,
        // and the limit of 52 leaves little slack. Seam copies falling on different sides would
        // add points along the seam.
        Assert.True(top.CutVertices.Count < 2 * 24 + 4, $"{top.CutVertices.Count} cut points for two rings of 24");
        foreach (var piece in new[] { top.ToMesh(), bottom.ToMesh() })
        {
            Assert.Empty(TestMeshes.OpenEdges(piece));
            // The torus is symmetric about y = 0, so each piece must hold half the volume.
            Assert.Equal(MeshUtils.SignedVolume(torus) / 2, MeshUtils.SignedVolume(piece), 1e-4);
        }
    }
}
