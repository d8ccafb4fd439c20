/*
 * Checks Fragmenter when called directly, without a Fracture component: breaking at once, breaking
 * one cut per frame, and slicing along a plane. The caller supplies the source, a template that
 * fragments are modelled on and a parent to hold them, and gets the fragments as a list, returned
 * or handed to a callback. The tests that make scene objects open a BreakStage first, for its
 * scene, counter and physics. Fragments keep the source's pivot, so where a piece lies is read
 * from its mesh and not from its position alone.
 */
using KitchenDays.Game.Tests.Fracture;

namespace KitchenDays.Game.Tests.Breaking;

public class FragmentObjectTests
{
    /// <summary>
    /// The mesh filter and the collider are left without a mesh on purpose: fragments get their
    /// own, and the first test checks that none was left on the template.
    /// </summary>
    static GameObject Template()
    {
        var t = GameObject.CreateTemplate("Fragment");
        t.AddComponent<MeshFilter>();
        t.AddComponent<MeshRenderer>();
        t.AddComponent<MeshCollider>().convex = true;
        t.AddComponent<Rigidbody>();
        return t;
    }

    /// <summary>
    /// The filter and the collider must hold the very same mesh object, so that what is seen is
    /// also what collides.
    /// </summary>
    static void AssertWhole(GameObject f)
    {
        var mesh = f.GetComponent<MeshFilter>()!.sharedMesh!;
        Assert.Same(mesh, f.GetComponent<MeshCollider>()!.sharedMesh);
        Assert.True(Guid.TryParse(mesh.name, out _), "each fragment mesh is named by a new GUID");
        Assert.True(f.activeInHierarchy);
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 2)]
    [InlineData(10, false, 10)]
    // Two boxes side by side, one cut along y: each half falls apart into two separate objects.
    [InlineData(2, true, 4)]
    public void Pieces_become_named_fragments_with_shape_body_and_mass_share(int count, bool floating, int objects)
    {
        using var stage = new BreakStage();
        // The two boxes are one wide and centred at x -1 and 1, which leaves a gap between them. A
        // cut along y gives an upper and a lower half of two loose parts each, so 2 x 2 = 4
        // objects.
        var mesh = floating ? Solids.Boxes((new Vector3(-1, 0, 0), Vector3.One), (new Vector3(1, 0, 0), Vector3.One)) : Solids.Cube();
        var food = BreakStage.Food("box", mesh, new Vector3(0, 1, 0), mass: 3);
        // A mirrored source: the fragments must take over the negative scale, and it must not
        // upset their masses, which still add up to 3 for the single box.
        food.transform.localScale = new Vector3(-1, 1, 1);
        var root = new GameObject("root");
        // One axis at a time keeps the result predictable: the box is cut across x, the pair
        // across y, where each cut passes through both boxes.
        var options = new FractureOptions { fragmentCount = count, detectFloatingFragments = floating, xAxis = !floating, yAxis = floating, zAxis = false };
        var template = Template();

        var fragments = Fragmenter.Fracture(food, options, template, root.transform, random: new GameRandom(3));

        Assert.Equal(objects, fragments.Count);
        // Numbers run from 0 in list order without gaps, loose parts included.
        Assert.Equal(Enumerable.Range(0, objects).Select(i => $"Fragment{i}"), fragments.Select(f => f.name));
        Assert.All(fragments, f =>
        {
            AssertWhole(f);
            Assert.Same(root.transform, f.transform.parent);
            Assert.Equal(food.transform.position, f.transform.position);
            Assert.Equal(new Vector3(-1, 1, 1), f.transform.localScale);
        });
        // Cuts across one axis: the bounds volumes of the pieces of a box add up to the box; floating parts each get their own share.
        if (!floating) Assert.Equal(3f, fragments.Sum(f => f.GetComponent<Rigidbody>()!.mass), 2);
        Assert.True(template.isTemplate && template.GetComponent<MeshFilter>()!.sharedMesh is null, "the template keeps no fragment mesh");
    }

    // Index counts around the old 100..254 window of the collider, and a real model's size: every one gets a shape,
    // and so does a flat sliver (the box fallback of the hull).
    [Theory]
    [InlineData(99)]
    [InlineData(100)]
    [InlineData(254)]
    [InlineData(255)]
    [InlineData(3000)]
    public void Every_fragment_with_triangles_gets_a_collision_shape(int indexCount)
    {
        var tris = Solids.Cube().triangles;
        var m = new Mesh();
        m.SetVertices(Solids.Cube().vertices);
        // Repeats the cube's triangles until the count is reached, rounded down to whole
        // triangles: 100 gives 99 indices and 254 gives 252.
        m.triangles = Enumerable.Range(0, indexCount - indexCount % 3).Select(i => tris[i % tris.Length]).ToArray();
        Assert.True(new FragmentMesh(m, MeshDefect.None).hasColliderShape);
        // A flat mesh still counts as solid and may become a fragment; one without triangles
        // doesn't.
        Assert.True(new FragmentMesh(m, MeshDefect.Flat).isSolid);
        Assert.False(new FragmentMesh(new Mesh(), MeshDefect.Empty).isSolid);
    }

    [Fact]
    public void A_flat_sliver_still_stands_on_the_counter()
    {
        using var stage = new BreakStage();
        var quad = new Mesh("sliver");
        quad.SetVertices([new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f)]);
        quad.SetNormals([Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY]);
        quad.SetUVs([new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
        quad.triangles = [0, 2, 1, 0, 3, 2];
        var food = BreakStage.Food("sliver", quad, new Vector3(0, 0.5f, 0));
        // A count of 1 means no cut, so the fragment is the flat quad itself and its shape has no
        // thickness to rely on.
        var fragments = Fragmenter.Fracture(food, new FractureOptions { fragmentCount = 1 }, Template(), new GameObject("root").transform);
        stage.host.RunSeconds(1.5f);
        // The sliver starts at 0.5 and reaches the counter well within the time. Without a working
        // shape it would be far below 0 by now; -0.05 allows for slight sinking.
        Assert.InRange(Assert.Single(fragments).transform.position.Y, -0.05f, 0.6f);
    }

    [Fact]
    public void Ten_fragments_of_a_fracture_all_rest_on_the_counter_after_two_seconds()
    {
        using var stage = new BreakStage();
        var food = BreakStage.Food("ball", Solids.Sphere(12, 16, 0.5f), new Vector3(0, 0.6f, 0));
        var fragments = Fragmenter.Fracture(food, new FractureOptions(), Template(), new GameObject("root").transform,
            random: new GameRandom(11));
        // The source stands where its fragments are, so its collider would push them about if it
        // stayed active.
        food.SetActive(false);
        Assert.Equal(10, fragments.Count);
        stage.host.RunSeconds(2);
        Assert.All(fragments, f =>
        {
            var mesh = f.GetComponent<MeshFilter>()!.sharedMesh!;
            // The position is only the pivot taken over from the source, so the lowest corner of
            // the mesh, in world space, tells whether a piece sank.
            float lowest = mesh.vertices.Min(v => f.transform.TransformPoint(v).Y);
            Assert.True(lowest > -0.05f, $"{f.name} sank to {lowest}");
            Assert.True(f.transform.position.Y < 1.2f, $"{f.name} floats at {f.transform.position.Y}");
        });
    }

    [Fact]
    public void Async_fracture_cuts_once_per_frame_and_makes_every_fragment_in_the_completion_frame()
    {
        using var stage = new BreakStage();
        var food = BreakStage.Food("box", Solids.Cube(), new Vector3(0, 1, 0));
        var root = new GameObject("root");
        List<GameObject>? done = null;
        // The routine is stepped by hand here, so each MoveNext stands for one frame.
        var routine = Fragmenter.FractureAsync(food, new FractureOptions { fragmentCount = 4 }, Template(), root.transform,
            f => done = f, new GameRandom(5));
        int frames = 0;
        while (routine.MoveNext())
        {
            frames++;
            // Until the last step nothing may show: no callback and no child under the root.
            Assert.Null(done);
            Assert.Equal(0, root.transform.childCount);
        }
        // Four fragments need three cuts, each ending in a pause. The fourth MoveNext returns
        // false, and within it all the fragments are made and the callback runs.
        Assert.Equal(3, frames);
        Assert.Equal(4, done!.Count);
        Assert.Equal(4, root.transform.childCount);
    }

    [Fact]
    public void Async_fracture_of_a_source_destroyed_mid_way_makes_nothing()
    {
        using var stage = new BreakStage();
        var food = BreakStage.Food("box", Solids.Cube(), new Vector3(0, 1, 0));
        var root = new GameObject("root");
        bool completed = false;
        var routine = Fragmenter.FractureAsync(food, new FractureOptions { fragmentCount = 4 }, Template(), root.transform,
            _ => completed = true);
        Assert.True(routine.MoveNext());
        // Destroyed at once, after the first cut and before the next step, so the routine meets a
        // missing source in the middle of its work.
        EngineObject.DestroyImmediate(food);
        // The routine has to run out by itself without throwing. The callback is then never
        // raised, so a caller can't count on it to learn that the work has ended.
        while (routine.MoveNext()) { }
        Assert.False(completed);
        Assert.Equal(0, root.transform.childCount);
    }

    [Theory]
    [InlineData(1, 0, 2)]   // through the middle: both halves, the top first
    [InlineData(0, 0, 0)]   // a zero normal cuts nothing
    [InlineData(1, 5, 0)]   // a plane beside the mesh cuts nothing
    public void Slice_makes_the_two_halves_of_a_plane_that_goes_through(float normalX, float originX, int objects)
    {
        using var stage = new BreakStage();
        var food = BreakStage.Food("box", Solids.Cube(), new Vector3(0, 1, 0));
        // A plane that cuts nothing gives an empty list, not the uncut source as a single piece.
        var halves = Fragmenter.Slice(food, new Vector3(normalX, 0, 0), new Vector3(originX, 0, 0), new SliceOptions(),
            Template(), new GameObject("root").transform);
        Assert.Equal(objects, halves.Count);
        // The top half is the one on the side the normal points to, here positive x, and it comes
        // first in the list.
        if (objects == 2) Assert.True(halves[0].GetComponent<MeshFilter>()!.sharedMesh!.bounds.center.X > 0, "top half first");
    }
}
