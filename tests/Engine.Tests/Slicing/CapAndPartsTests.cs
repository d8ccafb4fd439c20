/*
 * Checks what slicing produces and how the pieces are examined afterwards: cap UVs, defect
 * detection, splitting into connected parts, and welding of cut vertices. Part finding and welding
 * are compared with plain pairwise searches written here, which are slow but easy to verify. Those
 * searches treat points closer than 1e-5 as one (squared distance below 1e-10), so a change of
 * tolerance in the engine must be matched here. Random inputs use fixed seeds, so a failure
 * repeats.
 */
namespace KitchenDays.Engine.Tests.Slicing;

public class CapAndPartsTests
{
    [Theory]
    [InlineData(1f, 1f, 0f, 0f)]
    [InlineData(2f, 0.5f, 0.25f, -1f)]
    public void Cap_uvs_follow_each_cut_point_in_the_plane(float sx, float sy, float ox, float oy)
    {
        // Many cut points, so the triangulator bin-sorts them: each UV must still belong to its own point.
        var source = TestMeshes.Icosphere(3);
        // The vectors after the mesh are the plane's normal, a point on it, the UV scale and the
        // UV offset.
        MeshSlicer.Slice(new FragmentData(source), Vector3.UnitY, new Vector3(0, 0.1f, 0), new Vector2(sx, sy),
            new Vector2(ox, oy), out var top, out _);
        var cut = top.CutVertices;
        Assert.True(cut.Count > 20);
        // For a cut across y the plane coordinates are x and z up to a rotation: UV distances, undone by the scale,
        // match position distances when every UV sits on its own point.
        var rng = new Random(1);
        float minU = cut.Min(c => c.uv.X), minV = cut.Min(c => c.uv.Y);
        // The smallest UV on each axis equals the offset, so cap coordinates are measured from the
        // cut's own lower edge and not from the mesh origin.
        Assert.Equal(ox, minU, 4);
        Assert.Equal(oy, minV, 4);
        for (int k = 0; k < 200; k++)
        {
            var a = cut[rng.Next(cut.Count)]; var b = cut[rng.Next(cut.Count)];
            // The offset cancels in the subtraction and the division undoes the scale: with scale
            // (2, 0.5), a UV difference of (1, 0) stands for a distance of 0.5.
            var d = (a.uv - b.uv) / new Vector2(sx, sy);
            Assert.Equal(Vector3.Distance(a.position, b.position), d.Length(), 4);
        }
    }

    [Fact]
    public void A_cut_along_a_face_reports_the_flat_sliver()
    {
        var cube = TestMeshes.Cube();
        // The plane coincides with the cube's face at y = 0.5, so the top piece has no thickness
        // while the bottom keeps the whole solid.
        MeshSlicer.Slice(new FragmentData(cube), Vector3.UnitY, new Vector3(0, 0.5f, 0), Vector2.One, Vector2.Zero,
            out var top, out var bottom);
        Assert.NotEqual(MeshDefect.None, top.FindDefect());
        Assert.Equal(MeshDefect.None, bottom.FindDefect());
    }

    public static IEnumerable<object[]> Defects()
    {
        yield return ["empty", new Mesh(), MeshDefect.Empty];
        var quad = new Mesh { vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)] };
        quad.triangles = [0, 1, 2, 0, 2, 3];
        yield return ["quad", quad, MeshDefect.Flat];
        // Two separate triangles, each present in both windings. The points span all three axes,
        // so the mesh is not flat, but the opposite windings cancel each other's volume.
        var twoSided = new Mesh { vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(0, 0, 1), new(0, 1, 1), new(1, 1, 3)] };
        twoSided.triangles = [0, 1, 2, 0, 2, 1, 3, 4, 5, 3, 5, 4];
        yield return ["two-sided sheets", twoSided, MeshDefect.ZeroVolume];
        // All three points lie on one line; this degenerate case is expected to report Flat, like
        // the quad.
        var collapsed = new Mesh { vertices = [new(0, 0, 0), new(1, 1, 1), new(2, 2, 2)] };
        collapsed.triangles = [0, 1, 2];
        yield return ["collinear", collapsed, MeshDefect.Flat];
        yield return ["cube", TestMeshes.Cube(), MeshDefect.None];
        yield return ["torus", TestMeshes.Torus(), MeshDefect.None];
    }

    [Theory]
    [MemberData(nameof(Defects))]
    public void Defects_are_named(string name, Mesh mesh, MeshDefect expected)
    {
        // The name only labels the case in the test output.
        _ = name;
        Assert.Equal(expected, MeshUtils.FindDefect(mesh));
    }

    /// <summary>The plain pairwise flood the grid replaces: parts as sorted vertex-position lists.</summary>
    static List<string> ReferenceParts(Mesh mesh)
    {
        var pos = mesh.VertexSpan.ToArray();
        var idx = mesh.IndexSpan.ToArray();
        int n = pos.Length;
        var parent = Enumerable.Range(0, n).ToArray();
        // Union-find: follows parents to the group's root and stores that root on the way back,
        // which shortens later lookups.
        int Find(int x) => parent[x] == x ? x : parent[x] = Find(parent[x]);
        void Join(int a, int b) => parent[Find(a)] = Find(b);
        for (int i = 0; i < idx.Length; i += 3) { Join(idx[i], idx[i + 1]); Join(idx[i], idx[i + 2]); }
        // Joins vertices that share a place but not an index, as happens where faces keep separate
        // normals. Comparing every pair is quadratic, so this suits small test meshes only.
        for (int a = 0; a < n; a++)
            for (int b = a + 1; b < n; b++)
                if (Vector3.DistanceSquared(pos[a], pos[b]) < 1e-10f) Join(a, b);
        // Keeps only groups that a triangle refers to; a loose vertex survives if it lies within
        // tolerance of a used one.
        var used = idx.Select(Find).ToHashSet();
        // Sorting the positions within a part, and then the parts, makes the comparison
        // independent of the order in which either search finds them.
        return Enumerable.Range(0, n).Where(v => used.Contains(Find(v))).GroupBy(Find)
            .Select(g => string.Join(";", g.Select(v => pos[v].ToString()).Order())).Order().ToList();
    }

    public static IEnumerable<object[]> PartMeshes()
    {
        Mesh Merge(params Mesh[] parts)
        {
            var pos = new List<Vector3>(); var nor = new List<Vector3>(); var uv = new List<Vector2>(); var idx = new List<int>();
            foreach (var p in parts)
            {
                // Must be read before the vertices are appended: it is the shift that makes this
                // part's indices point at its own vertices in the merged mesh.
                int b = pos.Count;
                pos.AddRange(p.vertices); nor.AddRange(p.normals); uv.AddRange(p.uv);
                idx.AddRange(p.triangles.Select(i => i + b));
            }
            var m = new Mesh();
            m.SetVertices(pos); m.SetNormals(nor); m.SetUVs(uv);
            m.triangles = [.. idx];
            return m;
        }
        // Moves a clone, so the cube can be reused unmoved in the cases below.
        Mesh Moved(Mesh m, Vector3 d) { var c = m.Clone(); c.vertices = m.vertices.Select(v => v + d).ToArray(); return c; }
        var cube = TestMeshes.Cube();
        yield return ["apart", Merge(cube, Moved(cube, new(3, 0, 0)), Moved(cube, new(0, 3, 0))), 3];
        yield return ["touching at a face", Merge(cube, Moved(cube, new(1, 0, 0))), 1];
        // The cube is 1 wide, so the offset beyond 1 is the gap: 5e-6 is under the 1e-5 tolerance
        // and joins the two, while 5e-5 in the next case keeps them apart.
        yield return ["within tolerance", Merge(cube, Moved(cube, new(1 + 5e-6f, 0, 0))), 1];
        yield return ["just beyond tolerance", Merge(cube, Moved(cube, new(1 + 5e-5f, 0, 0))), 2];
        yield return ["torus and sphere", Merge(TestMeshes.Torus(), Moved(TestMeshes.Icosphere(1, 0.3f), new(0, 0.5f, 0))), 2];
    }

    [Theory]
    [MemberData(nameof(PartMeshes))]
    public void Connected_parts_match_the_pairwise_search(string name, Mesh mesh, int expectedParts)
    {
        _ = name;
        var parts = MeshUtils.FindDisconnectedMeshes(mesh);
        Assert.Equal(expectedParts, parts.Count);
        var found = parts.Select(p => string.Join(";", p.VertexSpan.ToArray().Select(v => v.ToString()).Order())).Order().ToList();
        Assert.Equal(ReferenceParts(mesh), found);
        // Equal index totals show that no triangle was dropped or copied into two parts. Signed
        // volume adds up over triangles, so the parts must also sum to the whole.
        Assert.Equal(mesh.IndexSpan.Length, parts.Sum(p => p.IndexSpan.Length));
        Assert.Equal(MeshUtils.SignedVolume(mesh), parts.Sum(MeshUtils.SignedVolume), 1e-4);
    }

    [Fact]
    public void Parts_keep_their_submeshes()
    {
        var sphere = TestMeshes.Icosphere(1);
        MeshSlicer.Slice(new FragmentData(sphere), Vector3.UnitX, Vector3.Zero, Vector2.One, Vector2.Zero, out var top, out _);
        var parts = MeshUtils.FindDisconnectedMeshes(top.ToMesh());
        var part = Assert.Single(parts);
        Assert.Equal(2, part.subMeshCount);
        // Submesh 1 holds the cap triangles; going through the part finder must not lose them or
        // merge them into submesh 0.
        Assert.Equal(top.GetTriangles(1).Count, part.GetIndexSpan(1).Length);
    }

    [Fact]
    public void Welding_keeps_the_first_of_each_group_like_a_pairwise_scan()
    {
        var rng = new Random(8);
        var piece = new FragmentData(0, 0);
        // Centres sit on a 1e-4 grid and jitter adds at most 4e-6 per axis. Points of one centre
        // are thus at most about 6.9e-6 apart and always weld, while different grid places stay
        // well beyond 1e-5.
        var centres = Enumerable.Range(0, 40).Select(_ => new Vector3(rng.Next(10), rng.Next(10), rng.Next(3)) * 1e-4f).ToArray();
        for (int i = 0; i < 400; i++)
        {
            var jitter = new Vector3((float)rng.NextDouble(), (float)rng.NextDouble(), (float)rng.NextDouble()) * 4e-6f;
            // The UV carries the point's original index, which later tells which vertex of a group
            // survived.
            piece.CutVertices.Add(new MeshVertex(centres[rng.Next(centres.Length)] + jitter, Vector3.UnitY, new Vector2(i, 0)));
        }
        var before = piece.CutVertices.ToList();
        for (int i = 0; i + 1 < before.Count; i += 2) piece.Constraints.Add(new EdgeConstraint(i, i + 1));

        // kept lists the original index of each group's first vertex, and map gives every old
        // vertex its position in that list. If vertices 0 and 2 weld, map starts 0, 1, 0.
        var kept = new List<int>();
        var map = new int[before.Count];
        for (int i = 0; i < before.Count; i++)
        {
            int found = kept.FindIndex(k => Vector3.DistanceSquared(before[k].position, before[i].position) < 1e-10f);
            if (found < 0) { found = kept.Count; kept.Add(i); }
            map[i] = found;
        }

        piece.WeldCutFaceVertices();
        Assert.Equal(kept.Select(k => before[k].uv), piece.CutVertices.Select(v => v.uv));
        for (int i = 0; i + 1 < before.Count; i += 2)
        {
            // Constraint i / 2 was built from vertices i and i + 1, so welding must renumber the
            // ends while keeping the constraints in order and removing none.
            Assert.Equal(map[i], piece.Constraints[i / 2].v1);
            Assert.Equal(map[i + 1], piece.Constraints[i / 2].v2);
        }
    }
}
