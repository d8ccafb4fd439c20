/*
 * Checks the procedural models, textures and panel sprite by geometry and pixels rather than by
 * stored copies. Library maps a name to a function that builds a mesh, and the theories pass only
 * names, so a failure tells which shape is wrong. Winding is tested on the whole library, while
 * facing, size and submesh counts are tested on the names chosen for them. The last tests cover
 * triangulation, noise seeds and the sprite's borders without using Library.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Kit;

public class ShapeTests
{
    /// <summary>
    /// Evaluated on each access, so Library is filled by then although it is declared below. A mesh
    /// added to Library joins the winding test by itself.
    /// </summary>
    public static TheoryData<string> Meshes => new(Library.Keys);

    /// <summary>
    /// Each call builds a fresh mesh inside the running test, so a builder that throws fails only
    /// the cases of its own name.
    /// </summary>
    static readonly Dictionary<string, Func<Mesh>> Library = new()
    {
        ["box"] = () => Shapes.Box(new Vector3(1, 2, 3)),
        ["rounded box"] = () => Shapes.RoundedBox(new Vector3(1, 0.5f, 2), 0.1f),
        ["sphere"] = () => Shapes.Sphere(0.5f),
        ["ellipsoid"] = () => Shapes.Ellipsoid(new Vector3(1, 0.3f, 0.5f)),
        ["capsule"] = () => Shapes.Capsule(0.2f, 1),
        ["cylinder"] = () => Shapes.Cylinder(0.3f, 1),
        ["cone"] = () => Shapes.Cone(0.3f, 1),
        ["torus"] = () => Shapes.Torus(0.5f, 0.1f),
        ["plane"] = () => Shapes.Plane(2, 1, 4),
        ["tube"] = () => Tube.Sweep(Tube.QuestionHook(), 0.03f),
        ["extrusion"] = () => Extrusion.Extrude([new(0, 0), new(2, 0), new(2, 1), new(1, 0.4f), new(0, 1)], 0.5f),
        ["tomato"] = () => FoodMeshes.Tomato(),
        ["cheese"] = () => FoodMeshes.CheeseWedge(),
        ["bread"] = () => FoodMeshes.BreadLoaf(),
        ["carrot"] = () => FoodMeshes.Carrot(),
        ["calzone"] = () => CalzoneMesh.Body(new CalzoneMesh.Size(0.34f, 0.36f, 0.13f)),
        ["calzone crimp"] = () => CalzoneMesh.Crimp(new CalzoneMesh.Size(0.34f, 0.36f, 0.13f)),
        ["plate"] = () => KitchenMeshes.Plate(),
        ["knife"] = () => KitchenMeshes.Knife(),
        ["board"] = () => KitchenMeshes.CuttingBoard(),
        ["herb"] = () => DecorMeshes.PottedHerb(),
        ["jar"] = () => DecorMeshes.Jar(),
        ["hill"] = () => DecorMeshes.Hill(3, 1),
        ["wall"] = () => DecorMeshes.WallWithWindow(3, 1.6f, 0.1f, 1, 0.6f, 0.2f),
    };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Every_triangle_is_wound_clockwise_towards_its_normals(string name)
    {
        var m = Library[name]();
        var v = m.vertices; var n = m.normals; var idx = m.triangles;
        Assert.True(idx.Length > 0, "has triangles");
        Assert.Equal(v.Length, n.Length);
        int wrong = 0;
        for (int i = 0; i < idx.Length; i += 3)
        {
            // The cross product of two edges is perpendicular to the triangle, and its direction
            // depends on the order of the three indices. It must point to the same side as the sum
            // of the corner normals; swapping two indices would flip it.
            var face = Vector3.Cross(v[idx[i + 1]] - v[idx[i]], v[idx[i + 2]] - v[idx[i]]);
            // Triangles with almost no area have no dependable direction, so they are skipped. The
            // limit is on the squared length, so 1e-14 means a cross product shorter than 1e-7.
            if (face.LengthSquared() < 1e-14f) continue;
            if (Vector3.Dot(face, n[idx[i]] + n[idx[i + 1]] + n[idx[i + 2]]) <= 0) wrong++;
        }
        Assert.Equal(0, wrong);
        // This needs its own check: a NaN normal makes the dot product NaN, and NaN <= 0 is false,
        // so the count above would miss it.
        Assert.All(n, x => Assert.False(float.IsNaN(x.X) || float.IsNaN(x.Y) || float.IsNaN(x.Z)));
    }

    /// <summary>
    /// Only shapes without hollows belong here. On a torus, the faces around the hole point towards
    /// the centre and would fail although they are right.
    /// </summary>
    public static TheoryData<string> Convex => new() { "box", "rounded box", "sphere", "ellipsoid", "capsule", "cylinder", "cone" };

    [Theory]
    [MemberData(nameof(Convex))]
    public void Convex_solids_face_outwards(string name)
    {
        var m = Library[name]();
        var v = m.vertices; var idx = m.triangles;
        // For a convex solid the centre of the bounds lies inside, so an outward face points away
        // from it. Unlike the winding test, this also catches a mesh whose normals and winding are
        // both turned inwards.
        var centre = m.bounds.center;
        for (int i = 0; i < idx.Length; i += 3)
        {
            var face = Vector3.Cross(v[idx[i + 1]] - v[idx[i]], v[idx[i + 2]] - v[idx[i]]);
            if (face.LengthSquared() < 1e-14f) continue;
            var mid = (v[idx[i]] + v[idx[i + 1]] + v[idx[i + 2]]) / 3;
            Assert.True(Vector3.Dot(face, mid - centre) > 0, $"triangle {i / 3} faces inwards");
        }
    }

    [Theory]
    [InlineData("box", 1, 2, 3)]
    [InlineData("rounded box", 1, 0.5f, 2)]
    [InlineData("sphere", 1, 1, 1)]
    [InlineData("capsule", 0.4f, 1, 0.4f)]
    [InlineData("cylinder", 0.6f, 1, 0.6f)]
    public void Sizes_are_as_asked(string name, float x, float y, float z)
    {
        // The expected sizes are full extents: the sphere of radius 0.5 measures 1, and the
        // capsule of radius 0.2 and height 1 measures 0.4 by 1 by 0.4, so its height includes the
        // round ends. Values are compared to two decimals.
        var size = Library[name]().bounds.size;
        Assert.Equal(x, size.X, 2);
        Assert.Equal(y, size.Y, 2);
        Assert.Equal(z, size.Z, 2);
    }

    [Theory]
    [InlineData("tomato", 2)]
    [InlineData("cheese", 2)]
    [InlineData("bread", 2)]
    [InlineData("carrot", 2)]
    [InlineData("plate", 2)]
    [InlineData("knife", 2)]
    [InlineData("herb", 3)]
    public void Models_keep_one_submesh_per_colour(string name, int submeshes)
    {
        var m = Library[name]();
        Assert.Equal(submeshes, m.subMeshCount);
        // The right count is not enough, as a submesh could exist without triangles and its colour
        // would then never show.
        for (int s = 0; s < submeshes; s++) Assert.True(m.GetSubMesh(s).indexCount > 0, $"submesh {s} is empty");
    }

    [Fact]
    public void Concave_outlines_triangulate_to_their_area()
    {
        // An L shape: area 3, five... six corners, so four triangles.
        Vector2[] l = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
        var tris = EarClipper.Triangulate(l);
        // A simple outline of n corners gives n - 2 triangles: 6 - 2 = 4, with three indices each
        // makes 12.
        Assert.Equal(12, tris.Count);
        float area = 0;
        for (int i = 0; i < tris.Count; i += 3)
        {
            var a = l[tris[i]]; var b = l[tris[i + 1]]; var c = l[tris[i + 2]];
            // Twice the signed area of the triangle, positive when it turns counter-clockwise like
            // the outline. For (0,0), (2,0), (2,1) it is 2 * 1 - 0 * 2 = 2, so an area of 1.
            float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            Assert.True(cross > 0, "every ear keeps the outline's turn");
            area += cross / 2;
        }
        // The L is a 2 by 1 bar plus a 1 by 1 block, so 3. With all the parts positive, a triangle
        // across the notch or an overlap would make the sum too large.
        Assert.Equal(3, area, 4);
    }

    [Fact]
    public void Procedural_textures_repeat_for_the_same_seed()
    {
        var a = ProceduralTextures.Noise(32, Color.black, Color.white, 4, seed: 9).GetPixels32();
        var b = ProceduralTextures.Noise(32, Color.black, Color.white, 4, seed: 9).GetPixels32();
        var c = ProceduralTextures.Noise(32, Color.black, Color.white, 4, seed: 10).GetPixels32();
        Assert.Equal(a, b);
        Assert.NotEqual(a, c);
    }

    [Fact]
    public void The_panel_sprite_slices_inside_its_picture()
    {
        var s = UiSprites.RoundedPanel();
        var b = s.border;
        // X and Z are borders on one axis, Y and W on the other. Each pair must add up to less
        // than the picture, or no middle would be left to stretch.
        Assert.True(b.X + b.Z < s.rect.width && b.Y + b.W < s.rect.height);
        // Corner pixel transparent, centre opaque white, edge dark.
        var t = s.texture;
        Assert.True(t.GetPixel(0, 0).a < 0.05f);
        // Alpha is set to 1 before comparing, so only the colour of the centre has to match the
        // palette.
        Assert.Equal(Palette.Panel, t.GetPixel(t.width / 2, t.height / 2) with { a = 1 });
        var edge = t.GetPixel(t.width / 2, 3);
        Assert.True(edge.r < 0.4f && edge.a > 0.9f, "a dark outline");
    }
}
