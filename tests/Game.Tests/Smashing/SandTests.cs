/*
 * Tests how SandController deforms its mesh around a hammer point and how PieceIntoSand crumbles
 * under hits. The sand tests build a small mesh, run one frame, switch interaction on with
 * MakeSandCanInteractive or SpawnSand, and then compare sand.mesh with targets worked out by hand;
 * the mesh version tells whether anything was written. The piece tests let the stage's hammer
 * strike and lift, then look at health and at the crumbs left in the scene. The helpers create
 * objects in the current scene, so a HammerStage has to be built before they are called.
 */
namespace KitchenDays.Game.Tests.Smashing;

public class SandTests
{
    static SandController Sand(Vector3[] vertices, bool withHammerPoint = true)
    {
        // The sand finds its hammer point by name, so the object needs nothing else. It stays at
        // the origin, which becomes the tip.
        if (withHammerPoint) new GameObject(SandController.HammerPointName);
        var sand = new GameObject("sand");
        var mesh = new Mesh("sand") { vertices = vertices };
        // Integer division drops leftover vertices: 5 / 3 * 3 is 3, giving the single triangle 0,
        // 1, 2.
        mesh.triangles = Enumerable.Range(0, vertices.Length / 3 * 3).ToArray();
        sand.AddComponent<MeshFilter>().sharedMesh = mesh;
        sand.AddComponent<MeshRenderer>();
        return sand.AddComponent<SandController>();
    }

    // Tip at the origin, inner radius 1, outer ring radius 2, strength 0.1, fast enough to reach every target in a frame.
    public static TheoryData<string, Vector3, bool, Vector3> PressRows()
    {
        var u = Vector3.Normalize(new Vector3(0.5f, 0.5f, 0));
        var ring = Vector3.Normalize(new Vector3(1.5f, 0.2f, 0));
        // The inner press pushes a vertex out along its direction from the tip and lowers it by (1
        // - d) x strength, where d is the squared sideways distance. For (0.5, 0.5, 0), d is 0.25,
        // so X goes to about 1.207 and Y to 0.5 - 0.075 = 0.425. At the tip d is 0 and there is no
        // direction, which leaves a drop of 0.1.
        return new()
        {
            { "above the tip, inside", new Vector3(0.5f, 0.5f, 0), true, new Vector3(0.5f + u.X, 0.5f - (1 - 0.25f) * 0.1f, 0) },
            { "exactly at the inner radius squared", new Vector3(1, 0.2f, 0), false, new Vector3(1, 0.2f, 0) },
            { "in the raised ring", new Vector3(1.5f, 0.2f, 0), true, new Vector3(1.5f + ring.X, 0.4f, 0) },
            { "outside the ring", new Vector3(3, 0.2f, 0), false, new Vector3(3, 0.2f, 0) },
            { "below the tip", new Vector3(0.2f, -0.1f, 0), false, new Vector3(0.2f, -0.1f, 0) },
            { "right at the tip: zero push, never NaN", Vector3.Zero, true, new Vector3(0, -0.1f, 0) },
        };
    }

    [Theory]
    [MemberData(nameof(PressRows))]
    public void The_press_moves_each_vertex_towards_its_target(string row, Vector3 vertex, bool moves, Vector3 target)
    {
        using var stage = new HammerStage();
        // The two other vertices complete a triangle and lie 9 units off, outside the ring of
        // radius 2, so only the first can change the mesh.
        var sand = Sand([vertex, vertex + new Vector3(9, 0, 0), vertex + new Vector3(0, 0, 9)]);
        sand.radiusDown = 1;
        sand.radiusUp = 2;
        sand.deformationStrength = 0.1f;
        // At 60 frames a second this allows over 16 units a frame, more than any row needs.
        sand.speed = 1000;
        stage.host.RunFrames(1);
        sand.MakeSandCanInteractive(true);
        // Read after start-up and after switching on, so that only the press itself can raise it.
        int version = sand.mesh!.version;
        stage.host.RunFrames(1);

        var now = sand.mesh.vertices[0];
        Assert.True(Vector3.Distance(target, now) < 1e-4f, $"{row}: {now} instead of {target}");
        Assert.Equal(moves, sand.mesh.version != version);
        // A vertex at the tip has a zero-length direction, and normalising that carelessly would
        // spread NaN into the normals.
        Assert.All(sand.mesh.normals, n => Assert.False(float.IsNaN(n.X) || float.IsNaN(n.Y) || float.IsNaN(n.Z)));
    }

    [Fact]
    public void Vertices_move_at_most_speed_times_frame_time_and_settle()
    {
        using var stage = new HammerStage();
        var sand = Sand([new Vector3(0, 0.5f, 0), new Vector3(5, 0, 0), new Vector3(0, 0, 5)]);
        sand.radiusDown = 1;
        sand.deformationStrength = 0.5f;
        sand.speed = 0.6f;
        stage.host.RunFrames(1);
        sand.MakeSandCanInteractive(true);
        stage.host.RunFrames(1);
        // The vertex is straight above the tip, so its target is 0.5 - 1 x 0.5 = 0. One frame
        // covers 0.6 / 60 = 0.01 of that, and the whole way takes 50 frames.
        Assert.Equal(0.5f - 0.01f, sand.mesh!.vertices[0].Y, 4);
        stage.host.RunFrames(120);
        Assert.Equal(0f, sand.mesh.vertices[0].Y, 4);
        int version = sand.mesh.version;
        stage.host.RunFrames(2);
        // Once the vertices have arrived, further frames must not write the mesh again.
        Assert.Equal(version, sand.mesh.version);
    }

    [Fact]
    public void Without_a_hammer_point_the_sand_stays_as_it_is()
    {
        using var stage = new HammerStage();
        var sand = Sand([new Vector3(0, 0.5f, 0), new Vector3(1, 0, 0), new Vector3(0, 0, 1)], withHammerPoint: false);
        // Fast enough to reach a target in one frame, so an unmoved vertex means there was no
        // press at all.
        sand.speed = 1000;
        stage.host.RunFrames(1);
        sand.MakeSandCanInteractive(true);
        stage.host.RunFrames(5);
        Assert.Equal(new Vector3(0, 0.5f, 0), sand.mesh!.vertices[0]);
    }

    [Fact]
    public void Spawning_bakes_the_whole_pose_and_raises_a_mound_in_the_middle()
    {
        using var stage = new HammerStage();
        var table = new GameObject("table");
        table.transform.position = new Vector3(1, 0.5f, 0);
        // Parent and child both have an offset and a turn, and the child a scale, so a bake that
        // used only the local pose would miss the expected points.
        table.transform.eulerAngles = new Vector3(0, 30, 0);
        Vector3[] local = [Vector3.Zero, new Vector3(0.2f, 0, 0), new Vector3(0, 0, 1.2f)];
        var sand = Sand(local);
        sand.transform.SetParent(table.transform, false);
        sand.transform.localPosition = new Vector3(0.5f, 0, 0);
        sand.transform.localEulerAngles = new Vector3(0, 45, 0);
        sand.transform.localScale = new Vector3(0.5f);
        sand.isSpawnToHammerPoint = false;
        sand.GetComponent<MeshRenderer>()!.enabled = false;
        stage.host.RunFrames(1);
        // Must be taken before SpawnSand, which resets the transform; afterwards TransformPoint
        // would return the local points unchanged.
        var world = local.Select(v => sand.transform.TransformPoint(v)).ToArray();
        var centre = sand.transform.position;

        sand.SpawnSand();

        Assert.True(sand.GetComponent<MeshRenderer>()!.enabled);
        Assert.True(sand.CanInteractive);
        Assert.Equal(Vector3.Zero, sand.transform.position);
        Assert.Equal(Quaternion.Identity, sand.transform.rotation);
        Assert.Equal(Vector3.One, sand.transform.lossyScale);
        var baked = sand.mesh!.vertices;
        // The centre rises by height x radius; d is a squared distance (0.01 for the second vertex), the far one stays.
        Near(world[0] + new Vector3(0, 0.5f * 0.5f, 0), baked[0]);
        // Local 0.2 scaled by 0.5 is 0.1 from the centre, so the rise is 0.5 x (0.5 - 0.01) =
        // 0.245. The third vertex is 0.6 away, beyond the radius of 0.5, and stays although 0.5 -
        // 0.36 is still positive.
        Assert.Equal(world[1].Y + 0.5f * (0.5f - 0.01f), baked[1].Y, 4);
        Near(world[2], baked[2]);
        // These points keep the baked shape without the mound.
        for (int i = 0; i < world.Length; i++) Near(world[i], sand.verticies[i]);
        Near(centre, sand.pos);
    }

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} instead of {expected}");

    static PieceIntoSand Piece(HammerStage stage, int health, GameObject? template)
    {
        var piece = stage.Food("nut piece", new Vector3(0, 0.3f, 0)).AddComponent<PieceIntoSand>();
        piece.health = health;
        piece.numberOfMiniPiece = 4;
        piece.miniPieceSize = 0.25f;
        piece.sandColor = Color.yellow;
        piece.miniPieceProto = template;
        return piece;
    }

    static GameObject MiniTemplate()
    {
        var t = GameObject.CreateTemplate("crumb");
        t.AddComponent<MeshFilter>().sharedMesh = new Mesh("crumb");
        // Red on purpose: the crumbs must turn yellow while this shared material keeps its colour,
        // so the tint has to go on a separate material.
        t.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Lit) { color = Color.red };
        return t;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void A_piece_crumbles_at_the_hit_that_takes_its_last_health(int health, int crumblesAt)
    {
        using var stage = new HammerStage();
        var template = MiniTemplate();
        var piece = Piece(stage, health, template);
        // Ten frames are about 0.17 s, past the first tenth of a second in which hits do not
        // count.
        stage.host.RunFrames(10);
        for (int hit = 1; hit <= crumblesAt; hit++)
        {
            Assert.True(piece.gameObject.activeSelf, "crumbled before hit " + hit);
            stage.Strike(piece.gameObject, 10);
            // Ends the contact, so the next strike counts as a new hit. Health 0 crumbles at the
            // first hit, just as health 1 does.
            stage.Lift();
        }
        Assert.False(piece.gameObject.activeSelf);
        var crumbs = EngineObject.FindObjectsOfType<MeshRenderer>().Where(r => r.gameObject.name.StartsWith("crumb")).ToArray();
        Assert.Equal(4, crumbs.Length);
        Assert.All(crumbs, c =>
        {
            Assert.Equal(new Vector3(0.25f), c.transform.localScale);
            Assert.Equal(Color.yellow, c.sharedMaterial!.color);
            Assert.Equal(new Vector3(0, 0.3f, 0), c.transform.position);
        });
        Assert.Equal(Color.red, template.GetComponent<MeshRenderer>()!.sharedMaterial!.color);
    }

    [Fact]
    public void A_resting_hammer_counts_once_and_hits_in_the_first_tenth_of_a_second_do_not_count()
    {
        using var stage = new HammerStage();
        var piece = Piece(stage, 2, null);
        // Three frames keep this strike within the first 0.1 s, so health stays at 2.
        stage.Strike(piece.gameObject, 3);
        Assert.Equal(2, piece.health);
        stage.Lift();
        stage.host.RunFrames(6);
        // The hammer rests on the piece for half a second, yet only one health may go.
        stage.Strike(piece.gameObject, 30);
        Assert.Equal(1, piece.health);
        stage.Lift();
        stage.Strike(piece.gameObject);
        // Without a template the piece only goes away.
        Assert.False(piece.gameObject.activeSelf);
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<MeshRenderer>(), r => r.gameObject.name.StartsWith("crumb"));
    }
}
