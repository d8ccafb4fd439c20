/*
 * Runs plane cuts on scene objects inside a test host and checks what comes out: names, parent,
 * local transform, materials and the side of the plane each vertex lies on. The object to cut is
 * built by one shared helper with a skewed transform, so a hull that lost or doubled part of it
 * would not match. Misses and mesh-less objects must give null, and an impossible triangulation
 * must leave a warning in the log that the host captures.
 */
namespace KitchenDays.Engine.Tests.Slicing;

public class HullObjectTests
{
    static GameObject Food(Transform? parent, Material surface)
    {
        // A null parent leaves the object at the root, where its local values are also its world
        // values.
        var go = parent != null ? new GameObject("melon", parent) : new GameObject("melon");
        // Position, turn and uneven scale all differ from the defaults, so the later transform
        // comparisons cannot pass by accident.
        go.transform.localPosition = new Vector3(1, 2, 3);
        go.transform.localRotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0, 0.2f);
        go.transform.localScale = new Vector3(2, 1, 1);
        go.AddComponent<MeshFilter>().sharedMesh = TestMeshes.Icosphere(2);
        go.AddComponent<MeshRenderer>().sharedMaterial = surface;
        return go;
    }

    [Fact]
    public void Hull_objects_stand_where_the_original_stood_with_the_cross_section_on_the_cut()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var board = new GameObject("board");
        board.transform.position = new Vector3(0, 1, 0);
        var surface = Material.Lit(Color.green, "rind");
        var inside = Material.Lit(Color.red, "flesh");
        var melon = Food(board.transform, surface);

        var cutter = new GameObject("knife").AddComponent<PlaneCutter>();
        // The board sits at (0, 1, 0) and the melon at local (1, 2, 3), so the centre is (1, 3, 3)
        // and the plane crosses x = 1.3.
        cutter.transform.position = melon.transform.position + new Vector3(0.3f, 0, 0);
        cutter.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2); // up now points along +x
        cutter.crossSectionMaterial = inside;

        var hulls = cutter.Cut(melon);
        Assert.NotNull(hulls);
        Assert.Equal(["melon_upper", "melon_lower"], hulls!.Select(h => h.name));
        foreach (var h in hulls)
        {
            Assert.Same(board.transform, h.transform.parent);
            Assert.Equal(melon.transform.localPosition, h.transform.localPosition);
            Assert.Equal(melon.transform.localRotation, h.transform.localRotation);
            Assert.Equal(melon.transform.localScale, h.transform.localScale);
            var r = h.GetComponent<MeshRenderer>()!;
            Assert.Equal(new[] { surface, inside }, r.sharedMaterials);
        }
        // Every upper vertex lies on the +x side of the world plane.
        var up = hulls[0];
        var mesh = up.GetComponent<MeshFilter>()!.sharedMesh!;
        // Mesh vertices are local, so each goes to world space before the test. Cap corners sit at
        // distance zero, where rounding can dip slightly below it; hence the small negative limit.
        foreach (var p in mesh.VertexSpan.ToArray())
            Assert.True(Vector3.Dot(up.transform.TransformPoint(p) - cutter.transform.position, cutter.transform.up) > -1e-4f);

        // Cutting a hull again keeps one cross-section submesh.
        cutter.transform.position += new Vector3(-0.5f, 0, 0);
        // The plane is now at x = 0.8, inside the lower hull, which ends at x = 1.3. That hull
        // already carries the flesh material in slot 1, so a third submesh would mean its old cut
        // face was not recognised.
        var again = cutter.Cut(hulls[1]);
        Assert.NotNull(again);
        Assert.All(again!, h => Assert.Equal(2, h.GetComponent<MeshFilter>()!.sharedMesh!.subMeshCount));
        Assert.All(again!, h => Assert.Equal(new[] { surface, inside }, h.GetComponent<MeshRenderer>()!.sharedMaterials));
    }

    [Fact]
    public void Nothing_is_made_when_the_plane_misses_or_there_is_no_mesh()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var melon = Food(null, Material.Lit(Color.white));
        // The melon stands at y = 2, far below the plane at y = 50.
        Assert.Null(PlaneSlicer.SliceInstantiate(melon, new Vector3(0, 50, 0), Vector3.UnitY, TextureRegion.Full));
        Assert.Null(PlaneSlicer.SliceInstantiate(new GameObject("empty"), Vector3.Zero, Vector3.UnitY, TextureRegion.Full));
        var hull = PlaneSlicer.Slice(melon, melon.transform.position, Vector3.UnitY);
        Assert.NotNull(hull);
        // Without a cross-section material the cut face is left without one (drawn with the renderer's fallback).
        var lower = hull!.CreateLowerHull(melon);
        // Slot 0 holds the melon's single surface material, which puts the cut face in slot 1.
        Assert.Null(lower.GetComponent<MeshRenderer>()!.sharedMaterials[1]);
    }

    [Fact]
    public void An_outline_the_cap_cannot_follow_is_logged()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var square = new List<Vector3> { new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0) };
        // The two constraints are the square's diagonals. They cross at (0.5, 0.5), so no
        // triangulation of these four corners can hold both and at least one stays unplaced.
        var tri = new ConstrainedTriangulator(square, Vector3.UnitZ, [new(0, 2), new(1, 3)]);
        tri.Triangulate();
        Assert.True(host.capturedLog!.Contains(LogLevel.Warning, "outline edges could not be placed"));
    }
}
