/*
 * Checks what physics shape a collider ends up with and how that shape behaves: mesh hulls and
 * hollow surfaces, shapes refused for lack of volume, rebuilding after a change of scale, bounds,
 * and the effect of materials on bouncing and sliding. A test opens a PhysicsScene before creating
 * its objects, then either advances it with Steps or queries it straight away. Results are read
 * from transforms, velocities, raycasts, overlap queries and the scene's log, where a refused
 * shape leaves a line containing "refused".
 */
namespace KitchenDays.Engine.Tests;

public class ColliderShapeTests
{
    /// <summary>
    /// Sets vertices but no triangles, so a collider built from such a mesh has only the points to
    /// go by.
    /// </summary>
    static Mesh MeshOf(string name, params Vector3[] vertices)
    {
        var mesh = new Mesh(name);
        mesh.vertices = vertices;
        return mesh;
    }

    [Fact]
    public void AFlatMeshColliderFallsBackToABoxThatHoldsABody()
    {
        using var s = new PhysicsScene();
        var plate = new GameObject("Plate");
        // Four points in the plane y = 0 enclose no volume, so no solid hull can be made from
        // them.
        plate.AddComponent<MeshCollider>().sharedMesh = MeshOf("quad", new(-2, 0, -2), new(2, 0, -2), new(-2, 0, 2), new(2, 0, 2));
        var ball = s.Ball("Ball", new Vector3(0, 2, 0));
        s.Steps(150);
        // A ball resting on the plate has its centre near 0.5, and one that fell through would be
        // below zero. The log check then confirms that the plate was replaced by a box and not
        // refused.
        Assert.True(ball.transform.position.Y > 0.3f, $"ball at {ball.transform.position}");
        Assert.DoesNotContain(s.log.entries, e => e.message.Contains("refused"));
    }

    [Fact]
    public void ASolidMeshColliderHasItsHullsShape()
    {
        using var s = new PhysicsScene();
        var go = new GameObject("Wedge");
        go.AddComponent<MeshCollider>().sharedMesh = MeshOf("wedge",
            new(0, 0, 0), new(2, 0, 0), new(0, 0, 2), new(0, 2, 0));
        // The wedge's slanted face is the plane x + y + z = 2, so a ray down at x = z = 0.1 meets
        // it at y = 1.8.
        Assert.True(Physics.Raycast(new Vector3(0.1f, 10, 0.1f), -Vector3.UnitY, out var hit));
        Assert.Equal(1.8f, hit.point.Y, 2);
        // Here x + z = 3 lies outside the hull but inside its 2 x 2 x 2 bounding box, so a box
        // used in its place would be hit.
        Assert.False(Physics.Raycast(new Vector3(1.5f, 10, 1.5f), -Vector3.UnitY));
    }

    /// <summary>
    /// Each entry pairs a label, used in the failure message, with a step that puts a collider
    /// without volume on the object.
    /// </summary>
    public static TheoryData<string, Action<GameObject>> DegenerateCases => new()
    {
        { "zero scale box", go => { go.transform.localScale = new Vector3(1, 0, 1); go.AddComponent<BoxCollider>(); } },
        { "zero size sphere", go => go.AddComponent<SphereCollider>().radius = 0 },
        { "empty mesh", go => go.AddComponent<MeshCollider>().sharedMesh = new Mesh("empty") },
        { "point mesh", go => go.AddComponent<MeshCollider>().sharedMesh = MeshOf("dot", new(1, 1, 1), new(1, 1, 1)) },
        { "no mesh", go => go.AddComponent<MeshCollider>() },
    };

    [Theory]
    [MemberData(nameof(DegenerateCases))]
    public void DegenerateShapesAreRefusedWithALogLineNeverThrown(string name, Action<GameObject> build)
    {
        using var s = new PhysicsScene();
        var go = new GameObject("Broken");
        build(go);
        // The body comes after the collider, yet the refusal must be logged exactly once over the
        // three steps. The overlap query then shows that no shape was left in the scene.
        go.AddComponent<Rigidbody>();
        s.Steps(3);
        Assert.True(s.log.entries.Count(e => e.message.Contains("refused")) == 1, name + ": " + string.Join(" | ", s.log.entries));
        Assert.Empty(Physics.OverlapSphere(go.transform.position, 2f));
    }

    [Fact]
    public void ScalingAnObjectRebuildsItsShape()
    {
        using var s = new PhysicsScene();
        var ball = s.Ball("Ball", Vector3.Zero, 0.5f, body: false);
        // The ball reaches to x = 0.5 while the probe covers 1.3 to 1.7. At scale 4 the radius is
        // 2 and they overlap. No step runs in between, so the query itself has to pick up the new
        // scale.
        Assert.Empty(Physics.OverlapSphere(new Vector3(1.5f, 0, 0), 0.2f));
        ball.transform.localScale = new Vector3(4, 4, 4);
        Assert.Single(Physics.OverlapSphere(new Vector3(1.5f, 0, 0), 0.2f));
    }

    /// <summary>A V-shaped trough: two slopes meeting at y = 0 with their rims at y = 2; fronts face up.</summary>
    static Mesh Trough()
    {
        var mesh = new Mesh("trough");
        mesh.vertices = [new(-2, 2, -2), new(-2, 2, 2), new(0, 0, -2), new(0, 0, 2), new(2, 2, -2), new(2, 2, 2)];
        // Two triangles per slope, sharing the groove edge between vertices 2 and 3. The index
        // order decides which side is the front, so reordering it would turn the slopes face down.
        mesh.triangles = [0, 1, 3, 0, 3, 2, 2, 3, 5, 2, 5, 4];
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>
    /// On the hull, whose top is at y = 2, a ball of radius 0.3 rests near 2.3. In the groove
    /// between 45 degree slopes its centre settles near 0.3 x 1.414 = 0.42, and staying above 0
    /// proves it didn't fall through.
    /// </summary>
    [Theory]
    [InlineData(false, 1.2f)] // the real surface: the ball rolls down into the groove
    [InlineData(true, 2.2f)]  // the convex hull: the groove is filled in and the ball stays on top
    public void StaticMeshCollidersKeepTheirHollowsUnlessConvex(bool convex, float bound)
    {
        using var s = new PhysicsScene();
        var trough = new GameObject("Trough");
        var mc = trough.AddComponent<MeshCollider>();
        mc.sharedMesh = Trough();
        mc.convex = convex;
        // Starting 0.3 off centre makes the ball land on a slope, so it has to roll to reach the
        // groove.
        var ball = s.Ball("Ball", new Vector3(0.3f, 3.5f, 0), 0.3f);
        s.Steps(200);
        float y = ball.transform.position.Y;
        if (convex) Assert.True(y > bound, $"ball at {y}");
        else Assert.True(y < bound && y > 0f, $"ball at {y}");
    }

    [Fact]
    public void AMeshColliderWithoutAMeshTakesTheMeshFiltersMesh()
    {
        using var s = new PhysicsScene();
        var go = new GameObject("Crate");
        go.AddComponent<MeshFilter>().sharedMesh = MeshOf("cube",
            new(-1, -1, -1), new(1, -1, -1), new(-1, 1, -1), new(1, 1, -1), new(-1, -1, 1), new(1, -1, 1), new(-1, 1, 1), new(1, 1, 1));
        var mc = go.AddComponent<MeshCollider>();
        mc.convex = true;
        Assert.NotNull(mc.sharedMesh);
        // The corners are at plus and minus 1, so a hit at y = 1 shows that the filter's mesh
        // really became the shape, beyond being returned by sharedMesh.
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var hit));
        Assert.Equal(1f, hit.point.Y, 3);
    }

    [Fact]
    public void ARefusedPartIsReportedOnceEvenWhileItsBodyKeepsRebuilding()
    {
        using var s = new PhysicsScene();
        var root = new GameObject("Tray");
        // Without gravity the tray stays put, and the moving arm is what forces the rebuilds.
        root.AddComponent<Rigidbody>().useGravity = false;
        var flat = new GameObject("Flat", root.transform);
        flat.transform.localScale = new Vector3(1, 0, 1);
        flat.AddComponent<BoxCollider>();
        var arm = new GameObject("Arm", root.transform);
        arm.AddComponent<BoxCollider>();
        for (int i = 0; i < 10; i++)
        {
            arm.transform.localPosition = new Vector3(0, i * 0.1f, 0); // each move rebuilds the tray's shapes
            s.Steps(1);
        }
        Assert.Equal(1, s.log.entries.Count(e => e.message.Contains("refused")));
        // The height is still zero, but the refused part itself has changed, so it is reported
        // afresh and the running total becomes 2.
        flat.transform.localScale = new Vector3(2, 0, 2);
        s.Steps(1);
        Assert.Equal(2, s.log.entries.Count(e => e.message.Contains("refused")));
    }

    [Fact]
    public void BoundsCoverTheScaledPlacedCollider()
    {
        using var s = new PhysicsScene();
        var go = s.Box("Board", new Vector3(1, 2, 3), new Vector3(2, 1, 1));
        go.transform.localScale = new Vector3(1, 2, 1);
        go.GetComponent<BoxCollider>()!.center = new Vector3(0, 0.5f, 0);
        var b = go.GetComponent<BoxCollider>()!.bounds; // right away, before any step
        // The local centre offset is scaled before it is added: 2 + 0.5 x 2 = 3 in y. The size
        // scales likewise, from (2, 1, 1) to (2, 2, 1).
        Assert.True(Vector3.Distance(new Vector3(1, 3, 3), b.center) < 0.05f, $"centre {b.center}");
        Assert.True(Vector3.Distance(new Vector3(2, 2, 1), b.size) < 0.1f, $"size {b.size}");
    }

    // A ball dropped from 3 units onto a floor of the same material: how high does it come back?
    // The larger bounciness of the two wins.
    [Theory]
    [InlineData(0f, 0f, 0f, 0.6f)]
    [InlineData(0.9f, 0.9f, 1.5f, 3.2f)]
    [InlineData(0.9f, 0f, 1.5f, 3.2f)]
    [InlineData(0f, 0.9f, 1.5f, 3.2f)]
    public void BouncinessSetsTheRebound(float ballBounce, float floorBounce, float minPeak, float maxPeak)
    {
        using var s = new PhysicsScene();
        s.Floor().GetComponent<BoxCollider>()!.sharedMaterial = new PhysicMaterial("floor") { bounciness = floorBounce };
        var ball = s.Ball("Ball", new Vector3(0, 3.5f, 0));
        ball.GetComponent<SphereCollider>()!.sharedMaterial = new PhysicMaterial("rubber") { bounciness = ballBounce };
        ball.GetComponent<Rigidbody>()!.drag = 0;
        // Heights count only after the first landing; otherwise the 3 unit drop itself would be
        // taken as the peak.
        float peak = 0f;
        bool landed = false;
        for (int i = 0; i < 150; i++)
        {
            s.Steps(1);
            // Subtracting the radius of 0.5 measures the gap under the ball. If bounciness is the
            // share of speed kept, 0.9 returns 0.81 of the height, about 2.4 units, which lies
            // within the expected range.
            float bottom = ball.transform.position.Y - 0.5f;
            if (bottom < 0.05f) landed = true;
            else if (landed) peak = MathF.Max(peak, bottom);
        }
        Assert.True(landed);
        Assert.InRange(peak, minPeak, maxPeak);
    }

    // Crate friction 0 on a floor of friction 1: how the pair's friction combines decides whether it slides.
    [Theory]
    [InlineData(0f, 0f, PhysicMaterialCombine.Average, true)]
    [InlineData(1f, 1f, PhysicMaterialCombine.Average, false)]
    [InlineData(0f, 1f, PhysicMaterialCombine.Average, false)]
    [InlineData(0f, 1f, PhysicMaterialCombine.Minimum, true)]
    [InlineData(0f, 1f, PhysicMaterialCombine.Multiply, true)]
    public void FrictionSetsHowFarACrateSlides(float crateFriction, float floorFriction, PhysicMaterialCombine combine, bool slides)
    {
        using var s = new PhysicsScene();
        s.Floor().GetComponent<BoxCollider>()!.sharedMaterial = new PhysicMaterial("floor") { dynamicFriction = floorFriction };
        var crate = s.Box("Crate", new Vector3(0, 0.5f, 0), body: true);
        // The floor's combine mode isn't set, so the last two cases need the crate's choice to
        // win. For 0 and 1, Average gives 0.5 and stops the crate, while Minimum and Multiply give
        // 0 and let it slide.
        crate.GetComponent<BoxCollider>()!.sharedMaterial = new PhysicMaterial("crate") { dynamicFriction = crateFriction, frictionCombine = combine };
        var rb = crate.GetComponent<Rigidbody>()!;
        rb.drag = 0;
        // Lets the crate settle into contact before the push. With drag at zero, friction is then
        // what can slow it from 3: a sliding crate must keep more than 2, a gripping one drop
        // below 0.3.
        s.Steps(5);
        rb.velocity = new Vector3(3, 0, 0);
        s.Steps(50);
        if (slides) Assert.True(rb.velocity.X > 2f, $"speed {rb.velocity.X}");
        else Assert.True(rb.velocity.X < 0.3f, $"speed {rb.velocity.X}");
    }
}
