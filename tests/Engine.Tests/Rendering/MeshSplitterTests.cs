/*
 * Checks how MeshSplitter cuts a mesh into chunks small enough for 16-bit indices. Soup builds
 * meshes of a chosen size, and Triangles turns one into a set of corner positions, so results can
 * be compared however the splitter renumbers vertices. The large cases check chunk counts, index
 * ranges and surviving triangles; the small ones check vertex reuse and the defaults for absent
 * streams.
 */
using KitchenDays.Engine.Raylib;

namespace KitchenDays.Engine.Tests.Rendering;

public class MeshSplitterTests
{
    /// <summary>A strip of separate triangles: three fresh vertices each.</summary>
    static Mesh Soup(int triangles, int submeshes = 1)
    {
        var v = new Vector3[triangles * 3];
        // X is the vertex number, so no two vertices coincide and no two triangles merge when
        // placed in a set.
        for (int i = 0; i < v.Length; i++) v[i] = new Vector3(i, i % 3, i % 7);
        var m = new Mesh();
        m.vertices = v;
        var per = triangles / submeshes;
        var all = Enumerable.Range(0, triangles * 3).ToArray();
        var ranges = new SubMeshDescriptor[submeshes];
        for (int s = 0; s < submeshes; s++)
        {
            int start = s * per * 3;
            // The last submesh takes the remainder: 10 triangles in 3 submeshes gives index counts
            // of 9, 9 and 12, starting at 0, 9 and 18.
            int count = s == submeshes - 1 ? all.Length - start : per * 3;
            ranges[s] = new SubMeshDescriptor(start, count);
        }
        m.SetIndexBuffer(all, ranges);
        return m;
    }

    /// <summary>
    /// Corner order is part of the key, so a triangle with reversed winding counts as a different
    /// one.
    /// </summary>
    static HashSet<(Vector3, Vector3, Vector3)> Triangles(Mesh m)
    {
        var v = m.vertices; var idx = m.triangles;
        var set = new HashSet<(Vector3, Vector3, Vector3)>();
        for (int i = 0; i < idx.Length; i += 3) set.Add((v[idx[i]], v[idx[i + 1]], v[idx[i + 2]]));
        return set;
    }

    [Theory]
    [InlineData(30000, 1, 2)]   // 90 000 vertices: two chunks
    [InlineData(21845, 1, 1)]   // exactly 65 535 vertices: one chunk
    [InlineData(21846, 1, 2)]   // one triangle over the limit
    [InlineData(40000, 2, 2)]   // two submeshes of 60 000 vertices each
    [InlineData(10, 3, 3)]      // small submeshes still get a chunk each
    public void Chunks_stay_under_the_16_bit_limit_and_keep_every_triangle(int triangles, int submeshes, int expectedChunks)
    {
        var mesh = Soup(triangles, submeshes);
        var chunks = MeshSplitter.Split(mesh);

        Assert.Equal(expectedChunks, chunks.Count);
        // The lower bound of 3 rules out empty chunks.
        Assert.All(chunks, c => Assert.InRange(c.positions.Length, 3, MeshSplitter.MaxVertices));
        // Indices must be local to their chunk, counting from its own first position and not from
        // the mesh's.
        Assert.All(chunks, c => Assert.All(c.indices, i => Assert.True(i < c.positions.Length)));
        // Distinct yields values in order of first appearance, so this also requires chunks to
        // come out in submesh order.
        Assert.Equal(Enumerable.Range(0, submeshes), chunks.Select(c => c.submesh).Distinct());

        // Every triangle survives, with the winding reversed once for GL.
        var expected = Triangles(mesh).Select(t => (t.Item1, t.Item3, t.Item2)).ToHashSet();
        // Positions are looked up through the chunk's own indices, which undoes the renumbering
        // and makes the triangles comparable with the source.
        var got = new HashSet<(Vector3, Vector3, Vector3)>();
        foreach (var c in chunks)
            for (int i = 0; i < c.indices.Length; i += 3)
                got.Add((c.positions[c.indices[i]], c.positions[c.indices[i + 1]], c.positions[c.indices[i + 2]]));
        Assert.Equal(expected.Count, got.Count);
        Assert.True(expected.SetEquals(got));
    }

    [Fact]
    public void Shared_vertices_are_reused_within_a_chunk()
    {
        var m = new Mesh();
        m.vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.One];
        // Vertices 1 and 2 serve both triangles, so six corners need only four positions; copying
        // a vertex per corner would give six.
        m.triangles = [0, 1, 2, 2, 1, 3];
        var c = MeshSplitter.Split(m).Single();
        Assert.Equal(4, c.positions.Length);
        Assert.Equal(6, c.indices.Length);
    }

    [Fact]
    public void Missing_streams_get_defaults()
    {
        var m = new Mesh();
        m.vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        m.triangles = [0, 1, 2];
        // With only positions and indices set, the splitter must still fill the other streams with
        // one entry per vertex, colours being opaque white.
        var c = MeshSplitter.Split(m).Single();
        Assert.All(c.colors, col => Assert.Equal(new Color32(255, 255, 255, 255), col));
        Assert.Equal(3, c.normals.Length);
        Assert.Equal(3, c.uvs.Length);
    }
}
