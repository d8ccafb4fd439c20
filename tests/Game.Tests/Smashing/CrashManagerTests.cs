/*
 * Checks how food breaks into chunks when a hammer enters it, for the most part by striking food
 * on a hammer stage and examining the meshes and bodies that result. Two tests call GenerateMesh
 * directly with a hand-made part, to pin down which triangles and caps a side of a known plane
 * receives. Chunks carry the same manager component as the food and can break again, so their
 * state under a resting hammer matters too. The last test covers a separate hook that turns hammer
 * entries into counter events.
 */
using KitchenDays.Game.Tests.Fracture;

namespace KitchenDays.Game.Tests.Smashing;

public class CrashManagerTests
{
    /// <summary>
    /// The food is kinematic and stays where it is put until struck. With the default force of 0 no
    /// blast drives the chunks apart, so they can be measured where the food stood.
    /// </summary>
    static CrashObjectManager Breakable(Mesh mesh, Vector3 at, int cascades = 1, float force = 0)
    {
        var food = new GameObject("nut") { tag = ContactTags.CrashableObject };
        food.transform.position = at;
        food.AddComponent<MeshFilter>().sharedMesh = mesh;
        food.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Lit);
        var shape = food.AddComponent<MeshCollider>();
        shape.sharedMesh = mesh;
        shape.convex = true;
        var body = food.AddComponent<Rigidbody>();
        body.isKinematic = true;
        var manager = food.AddComponent<CrashObjectManager>();
        manager.CutCascades = cascades;
        manager.ExplodeForce = force;
        return manager;
    }

    /// <summary>
    /// Food and chunks share the component, so the tag separates them: whole food is
    /// CrashableObject, a chunk is Cutable.
    /// </summary>
    static CrashObjectManager[] Chunks() =>
        EngineObject.FindObjectsOfType<CrashObjectManager>().Where(m => m.CompareTag(ContactTags.Cutable)).ToArray();

    /// <summary>
    /// Makes the chunks kinematic, so that they cannot fall away from a hammer that rests on them.
    /// </summary>
    static void Hold(IEnumerable<CrashObjectManager> chunks)
    {
        foreach (var c in chunks)
        {
            var body = c.GetComponent<Rigidbody>()!;
            body.isKinematic = true;
        }
    }

    static double Area(Mesh m)
    {
        var p = m.VertexSpan; var idx = m.IndexSpan;
        double sum = 0;
        // Half the length of the cross product of two edges is the area of a triangle.
        for (int i = 0; i + 2 < idx.Length; i += 3) sum += Vector3.Cross(p[idx[i + 1]] - p[idx[i]], p[idx[i + 2]] - p[idx[i]]).Length() / 2;
        return sum;
    }

    /// <summary>
    /// A cascade can at most double the number of chunks, so 2 cascades give up to 4. Fewer are
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    public void A_hammer_entry_breaks_the_food_into_closed_capped_chunks(int cascades, int parts)
    {
        using var stage = new HammerStage();
        var cube = Solids.Cube();
        var food = Breakable(cube, new Vector3(0, 0.5f, 0), cascades);
        stage.host.RunFrames(2);
        stage.Strike(food.gameObject, 1);

        Assert.True(food == null, "the whole food is gone");
        var list = EngineObject.FindObjectsOfType<CrashObjectManager>();
        var chunks = Chunks();
        Assert.NotEmpty(chunks);
        Assert.True(chunks.Length <= parts);
        var meshes = chunks.Select(c => c.GetComponent<MeshFilter>()!.sharedMesh!).ToArray();
        // Every chunk is a closed solid wound outwards, and together they hold the whole cube.
        Assert.All(meshes, m => Assert.True(MeshUtils.SignedVolume(m) > 0));
        // Measured in local space, so the unit cube gives 1 wherever the food stands. A missing
        // cap or a flipped chunk would change the sum.
        Assert.Equal(1.0, meshes.Sum(MeshUtils.SignedVolume), 3);
        // The surface grows only by the caps: each cut adds its cross-section twice.
        Assert.True(meshes.Sum(Area) > Area(cube));
        Assert.All(chunks, c =>
        {
            Assert.NotNull(c.GetComponent<MeshCollider>());
            Assert.NotNull(c.GetComponent<Rigidbody>());
            Assert.Null(c.transform.parent);
            // Chunks keep the food's origin and differ only in their vertices, which is why they
            // all report the same position.
            Assert.Equal(new Vector3(0, 0.5f, 0), c.transform.position);
            // Bounds always hold the local origin.
            Assert.True(c.GetComponent<MeshFilter>()!.sharedMesh!.bounds.Contains(Vector3.Zero));
        });
    }

    [Fact]
    public void A_plane_that_misses_gives_one_whole_chunk_and_one_empty_one()
    {
        using var stage = new HammerStage();
        var manager = Breakable(Solids.Cube(), Vector3.Zero);
        stage.host.RunFrames(1);
        var whole = new CrashObjectManager.PartMesh { Vertices = Solids.Cube().vertices, Normals = Solids.Cube().normals, UV = Solids.Cube().uv, Triangles = [Solids.Cube().triangles] };
        // The plane lies at y = 3, over a cube that ends at 0.5. The flag true asks for the side
        // above, which gets nothing; false asks for the side below, which keeps all 12 triangles.
        var plane = Plane.Create(Vector3.UnitY, new Vector3(0, 3, 0));
        var above = manager.GenerateMesh(whole, plane, true);
        var below = manager.GenerateMesh(whole, plane, false);
        Assert.Empty(above.Vertices);
        Assert.Equal(12, below.TriangleCount);
    }

    [Fact]
    public void A_submesh_wholly_on_one_side_gets_no_cap_and_each_cap_is_a_fan_from_its_first_cut_point()
    {
        using var stage = new HammerStage();
        var manager = Breakable(Solids.Cube(), Vector3.Zero);
        stage.host.RunFrames(1);
        var left = Solids.Boxes((new Vector3(-1.5f, 0, 0), Vector3.One));
        var right = Solids.Boxes((new Vector3(1.5f, 0, 0), Vector3.One));
        // Both boxes share one vertex array but keep their own index lists. A box has 24 vertices,
        // so the right box's indices move up by 24.
        var part = new CrashObjectManager.PartMesh
        {
            Vertices = [.. left.vertices, .. right.vertices],
            Normals = [.. left.normals, .. right.normals],
            UV = [.. left.uv, .. right.uv],
            Triangles = [left.triangles, right.triangles.Select(i => i + 24).ToArray()],
        };
        // Cuts the right box through its middle. The left box ends at x = -1 and lies wholly on
        // the minus side.
        var plane = Plane.Create(Vector3.UnitX, new Vector3(1.5f, 0, 0));
        var minus = manager.GenerateMesh(part, plane, false);
        var plus = manager.GenerateMesh(part, plane, true);

        Assert.Equal(12, minus.Triangles[0].Length / 3);
        Assert.Empty(plus.Triangles[0]);
        // The right box keeps its +x face (2 triangles) and half of its four side faces (3 pieces each); the 8 cut
        // edges make the cap: the first stores the fan's centre, the other 7 add one triangle each.
        Assert.Equal(2 + 4 * 3 + 7, plus.Triangles[1].Length / 3);
        // The plus side's cap faces -x, away from its half. Its 7 triangles have corners of their
        // own, hence at least 21 vertices with that normal.
        var capNormals = Enumerable.Range(0, plus.Normals.Length).Where(i => plus.Normals[i] == -Vector3.UnitX).Count();
        Assert.True(capNormals >= 7 * 3);
    }

    [Fact]
    public void New_chunks_under_a_resting_hammer_wait_until_it_leaves_and_enters_again()
    {
        using var stage = new HammerStage();
        var food = Breakable(Solids.Cube(), new Vector3(0, 0.5f, 0));
        stage.host.RunFrames(2);
        stage.Strike(food.gameObject, 1);
        var first = Chunks();
        Hold(first);
        // Chunks are born touching the hammer. If that contact counted as an entry, one strike
        // would go on breaking them during these 30 frames.
        stage.host.RunFrames(30);
        Assert.Equal(first.Length, Chunks().Length);

        stage.Lift(5);
        // Once the hammer has left, a chunk may be broken; the next entry then raises the chunk
        // count.
        Assert.All(first, c => Assert.True(c.canDestroy));
        stage.Strike(first[0].gameObject, 3);
        Assert.True(Chunks().Length > first.Length);
    }

    [Fact]
    public void Chunks_too_small_to_cut_stay_whole()
    {
        using var stage = new HammerStage();
        var food = Breakable(Solids.Cube(), new Vector3(0, 0.5f, 0));
        // The mesh is still a unit cube and only the scale differs from food that does break, so
        // the size limit has to be taken after scaling.
        food.transform.localScale = new Vector3(0.05f);
        stage.host.RunFrames(2);
        stage.Strike(food.gameObject, 5);
        Assert.True(food != null);
        Assert.Empty(Chunks());
    }

    [Fact]
    public void Chunks_fly_outwards_from_where_the_food_was_far_from_the_origin()
    {
        using var stage = new HammerStage();
        // Far from the origin, a blast centred on the world's zero point would push the chunks all
        // one way, and those on the near side would fail the outward check.
        var at = new Vector3(14, 0.5f, 6);
        var food = Breakable(Solids.Cube(), at, 2, force: 300);
        stage.host.RunFrames(2);
        stage.Strike(food.gameObject, 1);
        var chunks = Chunks();
        // With gravity off, the velocity read two frames later comes from the blast and not from
        // falling.
        foreach (var c in chunks) c.GetComponent<Rigidbody>()!.useGravity = false;
        stage.host.RunFrames(2);
        Assert.All(chunks, c =>
        {
            var body = c.GetComponent<Rigidbody>()!;
            // The transforms of the chunks coincide, so the direction of flight is judged from the
            // centre of the mesh bounds, taken into world space.
            var centre = c.transform.TransformPoint(c.GetComponent<MeshFilter>()!.sharedMesh!.bounds.center);
            Assert.True(body.velocity.Length() > 0.1f, "a chunk did not move");
            Assert.True(Vector3.Dot(body.velocity, centre - at) > 0, "a chunk flew inwards");
        });
    }

    [Fact]
    public void A_mesh_without_normals_or_uvs_breaks_with_zero_uvs_and_computed_normals()
    {
        using var stage = new HammerStage();
        var bare = new Mesh("bare") { vertices = Solids.Cube().vertices };
        bare.triangles = Solids.Cube().triangles;
        var food = Breakable(bare, new Vector3(0, 0.5f, 0));
        stage.host.RunFrames(2);
        stage.Strike(food.gameObject, 1);
        var meshes = Chunks().Select(c => c.GetComponent<MeshFilter>()!.sharedMesh!).ToArray();
        Assert.NotEmpty(meshes);
        Assert.All(meshes, m =>
        {
            // The source has no uvs, yet the chunks need one entry per vertex, so the gap must be
            // filled before the cut points are worked out.
            Assert.Equal(m.vertexCount, m.uv.Length);
            Assert.All(m.normals, n => Assert.Equal(1f, n.Length(), 3));
        });
    }

    [Fact]
    public void The_counter_hook_raises_one_event_per_hammer_entry()
    {
        using var stage = new HammerStage();
        var crashable = stage.Food("candy", new Vector3(0, 0.3f, 0)).AddComponent<TriggerCrashEvent>();
        int events = 0;
        EventManager.Instance.AddListener<GameEvents.CrashEvent>(_ => events++);
        stage.host.RunFrames(1);
        // Thirty frames of contact count as one entry. Lifting adds nothing, and only the second
        // strike brings the total to 2.
        stage.Strike(crashable.gameObject, 30);
        Assert.Equal(1, events);
        stage.Lift();
        Assert.Equal(1, events);
        stage.Strike(crashable.gameObject);
        Assert.Equal(2, events);
    }
}
