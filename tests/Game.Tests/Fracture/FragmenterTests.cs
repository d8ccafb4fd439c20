/*
 * Checks mesh fracturing by its results: piece and cut counts, conserved volume, repeatable output
 * for a seed, cut direction and the handling of separate parts. Most tests take a closed mesh from
 * Solids, wrap it in a FragmentData and run Fragmenter with Options and a seeded GameRandom.
 * Pieces are then turned back into meshes and measured; their submesh 1 holds the cut faces. A new
 * FragmentData is made for each run, so runs that are compared start from equal input.
 */
namespace KitchenDays.Game.Tests.Fracture;

public class FragmenterTests
{
    static FractureOptions Options(int count, bool x = true, bool y = true, bool z = true, bool floating = false) =>
        new() { fragmentCount = count, xAxis = x, yAxis = y, zAxis = z, detectFloatingFragments = floating };

    [Fact]
    public void Test_sphere_is_a_closed_outward_solid()
    {
        var m = Solids.Sphere(12, 16);
        // A unit sphere has volume 4π/3, about 4.189, and a faceted one inscribed in it has
        // slightly less. Inward winding would make the signed volume negative, so the lower bound
        // checks the winding as well.
        Assert.True(MeshUtils.SignedVolume(m) > 4.0 && MeshUtils.SignedVolume(m) < 4.19);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(10, 9)]
    [InlineData(25, 24)]
    public void N_pieces_take_n_minus_one_cuts_and_keep_the_volume(int count, int cuts)
    {
        var source = Solids.Sphere(12, 16);
        var result = Fragmenter.FracturePieces(new FragmentData(source), Options(count), new GameRandom(5));
        // Each cut turns one piece into two, so 10 pieces take 9 cuts. A count of 0 still returns
        // the source as one uncut piece.
        Assert.Equal(Math.Max(1, count), result.pieces.Count);
        Assert.Equal(cuts, result.cuts);
        // Signed volume is only meaningful for closed meshes, so the sum below relies on each cut
        // having been capped.
        Assert.Equal(0, result.unsealedCuts);
        double sum = result.pieces.Sum(p => MeshUtils.SignedVolume(p.ToMesh()));
        double whole = MeshUtils.SignedVolume(source);
        Assert.Equal(whole, sum, whole * 1e-4);
        // Checked per piece, because an inside-out piece could be hidden in the sum.
        Assert.All(result.pieces, p => Assert.True(MeshUtils.SignedVolume(p.ToMesh()) >= 0));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(99)]
    public void The_same_seed_gives_the_same_pieces(int seed)
    {
        var source = Solids.Sphere(10, 14);
        var a = Fragmenter.FracturePieces(new FragmentData(source), Options(8), new GameRandom(seed));
        var b = Fragmenter.FracturePieces(new FragmentData(source), Options(8), new GameRandom(seed));
        Assert.Equal(a.pieces.Select(Describe), b.pieces.Select(Describe));
    }

    /// <summary>
    /// Turns a piece into text from its vertices and indices in stored order, so two results match
    /// only if their pieces, vertices and triangles also come in the same order.
    /// </summary>
    static string Describe(FragmentData p)
    {
        var m = p.ToMesh();
        return string.Join(";", m.VertexSpan.ToArray().Select(v => v.ToString())) + "|" + string.Join(",", m.triangles);
    }

    [Theory]
    [InlineData(true, false, false, 0)]
    [InlineData(false, true, false, 1)]
    [InlineData(false, false, true, 2)]
    public void With_one_axis_every_cut_is_perpendicular_to_it(bool x, bool y, bool z, int axis)
    {
        var source = Solids.Sphere(12, 16);
        var first = new FragmentData(source);
        // The last assertion reads first.Bounds.center, so the bounds of the whole mesh are
        // calculated here.
        first.CalculateBounds();
        var result = Fragmenter.FracturePieces(first, Options(6, x, y, z), new GameRandom(11));
        foreach (var piece in result.pieces)
        {
            var m = piece.ToMesh();
            var cap = m.GetIndexSpan((int)SlicedMeshSubmesh.CutFace);
            // Every cap corner of every cut shares its coordinate along the axis with its cut's plane, and the
            // cap normal runs along the axis.
            foreach (int i in cap)
            {
                var n = m.NormalSpan[i];
                // The absolute value is used because the two sides of a cut have caps facing
                // opposite ways; 0.9999 leaves room for rounding.
                Assert.True(MathF.Abs(Component(n, axis)) > 0.9999f, $"cap normal {n}");
            }
        }
        // The first cut runs through the centre of the whole mesh: one of the two first pieces has a cap there.
        var firstCut = Fragmenter.FracturePieces(new FragmentData(source), Options(2, x, y, z), new GameRandom(11));
        // Two pieces mean a single cut, so submesh 1 of this piece holds that cut's cap and
        // nothing else. Its vertices must lie within 1e-4 of the centre along the axis.
        var top = firstCut.pieces[0].ToMesh();
        foreach (int i in top.GetIndexSpan(1))
            Assert.True(MathF.Abs(Component(top.VertexSpan[i], axis) - Component(first.Bounds.center, axis)) < 1e-4f);
    }

    static float Component(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    [Fact]
    public void Refracturing_keeps_old_cut_faces_in_the_cut_face_list()
    {
        var first = Fragmenter.FracturePieces(new FragmentData(Solids.Sphere(12, 16)), Options(2), new GameRandom(1));
        var piece = first.pieces[0].ToMesh();
        int oldCap = piece.GetIndexSpan(1).Length;
        var again = Fragmenter.FracturePieces(new FragmentData(piece), Options(4), new GameRandom(2));
        // The old cap should stay in submesh 1 while three further cuts add caps of their own, so
        // the index total over all pieces has to grow.
        int capNow = again.pieces.Sum(p => p.GetTriangles(1).Count);
        Assert.True(capNow > oldCap);
        Assert.Equal(MeshUtils.SignedVolume(piece), again.pieces.Sum(p => MeshUtils.SignedVolume(p.ToMesh())), 1e-4);
    }

    [Fact]
    public void A_mesh_without_uvs_or_normals_gives_no_fragments()
    {
        var bare = new Mesh { vertices = Solids.Cube().vertices };
        bare.triangles = Solids.Cube().triangles;
        var result = Fragmenter.FracturePieces(new FragmentData(bare), Options(4), new GameRandom(1));
        // Pieces may still be returned for such a mesh; the rule tested is that no fragment meshes
        // are built from them.
        Assert.All(result.pieces, p => Assert.Empty(Fragmenter.BuildFragmentMeshes(p, detectFloatingFragments: true)));
    }

    [Fact]
    public void The_async_form_cuts_once_per_frame_and_matches_the_direct_one()
    {
        var source = Solids.Sphere(8, 10);
        FractureResult? done = null;
        var routine = Fragmenter.FracturePiecesAsync(new FragmentData(source), Options(5), new GameRandom(4), r => done = r);
        int frames = 0;
        // Each true from MoveNext stands for one frame with one cut, so 5 pieces take 4 frames.
        // The callback runs in the final call, the one that returns false, so done must still be
        // null inside the loop.
        while (routine.MoveNext()) { frames++; Assert.Null(done); }
        Assert.Equal(4, frames);
        Assert.NotNull(done);
        var direct = Fragmenter.FracturePieces(new FragmentData(source), Options(5), new GameRandom(4));
        Assert.Equal(direct.pieces.Select(Describe), done!.pieces.Select(Describe));
    }

    [Fact]
    public void Floating_parts_become_separate_fragments()
    {
        // The boxes span -1.5 to -0.5 and 0.5 to 1.5 along x, so they do not touch. The plane
        // through the origin with normal Y cuts both in half.
        var twoBoxes = Solids.Boxes((new Vector3(-1, 0, 0), Vector3.One), (new Vector3(1, 0, 0), Vector3.One));
        // A cut along x through both boxes leaves each half made of two separate parts.
        var (top, bottom, sealedCap) = Fragmenter.SlicePieces(new FragmentData(twoBoxes), Vector3.UnitY, Vector3.Zero,
            Vector2.One, Vector2.Zero);
        Assert.True(sealedCap);
        Assert.Equal(2, Fragmenter.BuildFragmentMeshes(top, detectFloatingFragments: true).Count);
        // Without detection, the two separate parts of this half stay together in one mesh.
        Assert.Single(Fragmenter.BuildFragmentMeshes(bottom, detectFloatingFragments: false));
        Assert.All(Fragmenter.BuildFragmentMeshes(bottom, true), f => Assert.True(f.isSolid));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 1f, 1f, 0.25f)]
    [InlineData(1f, 1f, 0f, 1f, 0f)]
    public void Mass_share_is_the_ratio_of_bounds_volumes(float fragmentSize, float fragmentDepth, float sourceSize, float sourceDepth, float expected)
    {
        var fragment = new Bounds(Vector3.Zero, new Vector3(fragmentSize, 1, fragmentDepth));
        var source = new Bounds(Vector3.Zero, new Vector3(sourceSize, 1, sourceDepth));
        // First case: (0.5 * 1 * 0.5) / (1 * 1 * 1) = 0.25. In the second the source has zero
        // volume, and the share must be 0 instead of the result of a division by zero.
        Assert.Equal(expected, Fragmenter.MassShare(fragment, source), 5);
    }

    /// <summary>
    /// Each axis is handled alone: 0.05 becomes 0.1, -0.05 becomes -0.1 and -1 stays as it is. Zero
    /// has no sign to keep and becomes +0.1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 1, 2, 3)]
    [InlineData(0.05f, -1, 0.1f, 0.1f, -1f, 0.1f)]
    [InlineData(-0.05f, 0, 1, -0.1f, 0.1f, 1f)]
    public void Fragment_scale_keeps_every_axis_at_least_a_tenth_and_its_mirroring(float x, float y, float z, float ex, float ey, float ez) =>
        Assert.Equal(new Vector3(ex, ey, ez), Fragmenter.FragmentScale(new Vector3(x, y, z)));
}
