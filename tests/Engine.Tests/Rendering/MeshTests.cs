/*
 * Tests the mesh's index buffer, normals, bounds and change counter on a unit quad in the z = 0
 * plane. Quad supplies only vertices, and each test adds the indices it needs, since indices are
 * validated against the vertices already present.
 */
namespace KitchenDays.Engine.Tests.Rendering;

public class MeshTests
{
    static Mesh Quad()
    {
        var m = new Mesh("quad") { vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)] };
        return m;
    }

    [Fact]
    public void Submeshes_share_one_index_buffer_in_order()
    {
        var m = Quad();
        m.subMeshCount = 2;
        // Submesh 1 is filled before submesh 0 on purpose. Filling 0 afterwards must push 1's
        // range to start at index 3.
        m.SetTriangles(new[] { 0, 1, 2 }, 1);
        m.SetTriangles(new[] { 0, 2, 3 }, 0);
        Assert.Equal(new[] { 0, 2, 3, 0, 1, 2 }, m.triangles);
        Assert.Equal(new SubMeshDescriptor(3, 3), m.GetSubMesh(1));
        Assert.Equal(new[] { 0, 1, 2 }, m.GetTriangles(1));
    }

    [Fact]
    public void Clockwise_front_face_normal_points_at_the_viewer_down_minus_z()
    {
        // Seen from z = -1 looking along +z (left-handed), 0 -> 1 -> 2 runs clockwise.
        var m = Quad();
        m.triangles = [0, 1, 2, 0, 2, 3];
        m.RecalculateNormals();
        foreach (var n in m.normals) Assert.Equal(new Vector3(0, 0, -1), n);
    }

    /// <summary>
    /// The rows break one rule each: a count that is not a multiple of three, an index past the
    /// four vertices, and a negative index.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 9 })]
    [InlineData(new[] { 0, -1, 2 })]
    public void Bad_indices_are_refused(int[] tris)
    {
        var m = Quad();
        Assert.Throws<ArgumentException>(() => m.triangles = tris);
    }

    [Fact]
    public void Every_change_moves_the_version_and_bounds_follow_the_vertices()
    {
        var m = Quad();
        // Taken after the vertices are set, so only the calls below can move it.
        int v = m.version;
        m.RecalculateBounds();
        m.triangles = [0, 1, 2];
        Assert.True(m.version > v);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0), m.bounds.center);
        Assert.Equal(new Vector3(1, 1, 0), m.bounds.size);
    }
}
