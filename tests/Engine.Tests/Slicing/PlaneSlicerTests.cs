/*
 * Checks the mesh-level slicing calls: in mesh space by point and normal, by a plane value, and in
 * world space through a matrix. Each returns one hull object holding an upper and a lower mesh
 * plus the index of the cross-section submesh, or null when there is nothing to cut. The tests
 * follow that index into a second cut and into the cap's texture coordinates, and use volumes to
 * show that both halves together still make the source.
 */
namespace KitchenDays.Engine.Tests.Slicing;

public class PlaneSlicerTests
{
    /// <summary>A cube whose faces are spread over two submeshes (two materials).</summary>
    static Mesh TwoMaterialCube()
    {
        var cube = TestMeshes.Cube();
        // The indices are taken out before the submeshes are laid out again. Each submesh then
        // gets 18 of them, or the rest; 18 is a multiple of three, so no triangle is split.
        var tris = cube.triangles;
        cube.subMeshCount = 2;
        cube.SetTriangles(tris.Take(18).ToArray(), 0);
        cube.SetTriangles(tris.Skip(18).ToArray(), 1);
        return cube;
    }

    [Fact]
    public void Hulls_keep_the_source_submeshes_and_add_the_cross_section_last()
    {
        var cube = TwoMaterialCube();
        var hull = PlaneSlicer.Slice(cube, new Vector3(0.1f, 0, 0), new Vector3(1, 0.3f, 0.2f));
        Assert.NotNull(hull);
        Assert.True(hull!.capSealed);
        // The source submeshes keep slots 0 and 1, so the cross section comes at index 2.
        Assert.Equal(2, hull.crossSectionSubmesh);
        foreach (var m in new[] { hull.upperHull, hull.lowerHull })
        {
            Assert.Equal(3, m.subMeshCount);
            Assert.NotEqual(0, m.GetIndexSpan(2).Length);
            Assert.Empty(TestMeshes.OpenEdges(m));
        }
        Assert.Equal(MeshDefect.None, hull.upperDefect);
        Assert.Equal(MeshDefect.None, hull.lowerDefect);
        Assert.Equal(1.0, MeshUtils.SignedVolume(hull.upperHull) + MeshUtils.SignedVolume(hull.lowerHull), 1e-4);
        // The upper hull is the side the normal points to.
        Assert.True(hull.upperHull.bounds.center.X > hull.lowerHull.bounds.center.X);

        // Cutting a hull again with its cross-section index keeps the faces together instead of adding submeshes.
        var again = PlaneSlicer.Slice(hull.upperHull, new Vector3(0.3f, 0.1f, 0), Vector3.UnitY, TextureRegion.Full, hull.crossSectionSubmesh);
        Assert.NotNull(again);
        Assert.Equal(3, again!.upperHull.subMeshCount);
        Assert.Equal(2, again.crossSectionSubmesh);
        Assert.Equal(MeshUtils.SignedVolume(hull.upperHull),
            MeshUtils.SignedVolume(again.upperHull) + MeshUtils.SignedVolume(again.lowerHull), 1e-4);
    }

    /// <summary>
    /// The first two planes lie above and below the torus. The third goes through the origin but
    /// has a zero normal, which gives no direction to cut along.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, -3f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    public void No_hull_when_the_plane_misses_or_has_no_normal(float px, float py, float pz, float nx, float ny, float nz) =>
        Assert.Null(PlaneSlicer.Slice(TestMeshes.Torus(), new Vector3(px, py, pz), new Vector3(nx, ny, nz)));

    [Theory]
    [InlineData(0f, 0f, 1f, 1f)]
    [InlineData(0.25f, 0.5f, 0.75f, 1f)]
    public void Cross_section_uvs_fill_the_texture_region(float x0, float y0, float x1, float y1)
    {
        var hull = PlaneSlicer.Slice(TestMeshes.Icosphere(2), Vector3.Zero, Vector3.UnitY, new TextureRegion(x0, y0, x1, y1));
        Assert.NotNull(hull);
        var m = hull!.upperHull;
        // The UV array covers the whole hull, so the cap's own values are picked out through the
        // indices of its submesh.
        var uvs = m.GetIndexSpan(hull.crossSectionSubmesh).ToArray().Select(i => m.UvSpan[i]).ToList();
        Assert.Equal(x0, uvs.Min(u => u.X), 4);
        Assert.Equal(y0, uvs.Min(u => u.Y), 4);
        Assert.All(uvs, u => Assert.True(u.X <= x1 + 1e-4f && u.Y <= y1 + 1e-4f));
        // The cap's larger extent spans the whole region along its axis.
        Assert.True(Math.Abs(uvs.Max(u => u.X) - x1) < 1e-3f || Math.Abs(uvs.Max(u => u.Y) - y1) < 1e-3f);
    }

    [Fact]
    public void A_world_plane_cuts_a_moved_scaled_and_turned_mesh_where_it_stands()
    {
        var mesh = TestMeshes.Icosphere(2);
        // Matrices apply from left to right here: scale, then turn, then move. The uneven scale
        // means a normal cannot be carried into mesh space the way a point is.
        var localToWorld = Matrix4x4.CreateScale(2, 0.5f, 1) * Matrix4x4.CreateFromYawPitchRoll(0.7f, 0.3f, -0.4f) *
                           Matrix4x4.CreateTranslation(5, -2, 3);
        // The mesh centre lands on (5, -2, 3), so this point is 0.3 away from it along x.
        var point = new Vector3(5.3f, -2, 3);
        var normal = Vector3.Normalize(new Vector3(1, 0.5f, -0.2f));
        var hull = PlaneSlicer.SliceInWorld(mesh, localToWorld, point, normal, TextureRegion.Full);
        Assert.NotNull(hull);
        // Hull vertices stay in mesh space, so they go through the same matrix before being
        // measured. The sign turns the test round for the lower hull.
        foreach (var (m, sign) in new[] { (hull!.upperHull, 1f), (hull.lowerHull, -1f) })
            foreach (var p in m.VertexSpan.ToArray())
                Assert.True(sign * Vector3.Dot(Vector3.Transform(p, localToWorld) - point, normal) > -1e-4f);
        // A scale of zero has no inverse, so the world plane cannot be brought into mesh space and
        // the result is null.
        Assert.Null(PlaneSlicer.SliceInWorld(mesh, Matrix4x4.CreateScale(0), point, normal, TextureRegion.Full));
    }

    [Fact]
    public void A_mesh_without_normals_or_uvs_still_slices()
    {
        // Just positions and indices are copied over, so the slicer has to manage without the
        // other vertex data.
        var bare = new Mesh { vertices = TestMeshes.Cube().vertices };
        bare.triangles = TestMeshes.Cube().triangles;
        var hull = PlaneSlicer.Slice(bare, Vector3.Zero, Vector3.UnitZ);
        Assert.NotNull(hull);
        Assert.Equal(1.0, MeshUtils.SignedVolume(hull!.upperHull) + MeshUtils.SignedVolume(hull.lowerHull), 1e-4);
    }

    /// <summary>
    /// The first two rows describe the same plane, y = 0.2, with normals of length 1 and 2. The
    /// third has a slanted normal that is not of unit length either.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, -0.2f)]
    [InlineData(0f, 2f, 0f, -0.4f)]
    [InlineData(1f, 1f, 0f, 0.1f)]
    public void A_plane_value_cuts_where_its_point_and_normal_would(float nx, float ny, float nz, float d)
    {
        var mesh = TestMeshes.Icosphere(2);
        var plane = new Plane(new Vector3(nx, ny, nz), d);
        var byPlane = PlaneSlicer.Slice(mesh, plane, TextureRegion.Full);
        var n = Vector3.Normalize(plane.Normal);
        // Points on the plane satisfy N·p + D = 0, so the one nearest the origin is -D / |N| along
        // the unit normal. For N = (0, 2, 0) and D = -0.4 that is 0.4 / 2 = 0.2, giving (0, 0.2,
        // 0).
        var point = -plane.D / plane.Normal.Length() * n;
        var byPoint = PlaneSlicer.Slice(mesh, point, n);
        Assert.NotNull(byPlane);
        Assert.NotNull(byPoint);
        Assert.Equal(MeshUtils.SignedVolume(byPoint!.upperHull), MeshUtils.SignedVolume(byPlane!.upperHull), 1e-5);
        // The tolerance is scaled by the normal's length so that it still fits if the distance
        // comes out in units of that length.
        Assert.All(byPlane.upperHull.VertexSpan.ToArray(), p => Assert.True(plane.GetDistanceToPoint(p) > -1e-4f * plane.Normal.Length()));
    }
}
