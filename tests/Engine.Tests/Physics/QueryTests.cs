/*
 * Places boxes at known spots and checks rays, sweeps and overlaps against distances worked out
 * from their faces. Most scenes are queried without a single physics step, so a collider has to be
 * visible to queries as soon as it exists or moves. The static Physics calls act on the scene the
 * test has just created, which is why it is built first and disposed at the end.
 */
namespace KitchenDays.Engine.Tests;

public class QueryTests
{
    [Fact]
    public void RaycastReportsPointNormalDistanceAndWhatWasHit()
    {
        using var s = new PhysicsScene();
        var table = s.Box("Table", Vector3.Zero, new Vector3(2, 2, 2));
        var crate = s.Box("Crate", new Vector3(5, 0, 0), body: true, gravity: false);

        // The direction has length 3, yet the distance below is 9, from y = 10 to the table top at
        // y = 1: distances are in world units, not multiples of the direction.
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), Vector3.UnitY * -3f, out var hit));
        Assert.True(Vector3.Distance(new Vector3(0, 1, 0), hit.point) < 1e-3f, $"point {hit.point}");
        Assert.True(hit.normal.Y > 0.999f);
        Assert.Equal(9f, hit.distance, 3);
        Assert.Same(table.GetComponent<BoxCollider>(), hit.collider);
        // The table was built without a body, so the hit has a collider but no rigidbody.
        Assert.Null(hit.rigidbody);
        Assert.Same(table.transform, hit.transform);

        Assert.True(Physics.Raycast(new Ray(new Vector3(5, 10, 0), -Vector3.UnitY), out hit));
        Assert.Same(crate.GetComponent<Rigidbody>(), hit.rigidbody);

        // The table top is 9 away, so 8.5 stops short of it.
        Assert.False(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, 8.5f), "beyond max distance");
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 3f), "starts inside the table");
        Assert.False(Physics.Raycast(new Vector3(0, 10, 0), Vector3.Zero), "no direction");
    }

    // Table on layer 8, crate on layer 9, both under the ray.
    [Theory]
    [InlineData(Physics.AllLayers, "Crate,Table")]
    [InlineData(1 << 8, "Table")]
    [InlineData(1 << 9, "Crate")]
    [InlineData(1 << 10, "")]
    public void LayerMasksFilterRays(int mask, string expected)
    {
        using var s = new PhysicsScene();
        s.Box("Table", Vector3.Zero, new Vector3(4, 1, 4)).layer = 8;
        s.Box("Crate", new Vector3(0, 2, 0)).layer = 9;
        // The crate's top is at 2.5 and the table's at 0.5, so the hits lie at 7.5 and 9.5. The
        // joined names therefore check nearest-first order as well as the filter.
        var names = Physics.RaycastAll(new Vector3(0, 10, 0), -Vector3.UnitY, 100f, mask).Select(h => h.collider.gameObject.name);
        Assert.Equal(expected, string.Join(",", names));
        Assert.Equal(expected != "", Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, 100f, mask));
    }

    [Fact]
    public void TriggersAreHitUnlessTheQuerySaysOtherwise()
    {
        using var s = new PhysicsScene();
        s.Box("Zone", Vector3.Zero, trigger: true);
        Assert.True(Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY));
        // The box is 4.5 away, well within the 10 allowed, so the miss can only come from ignoring
        // triggers.
        Assert.False(Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, 10f, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore));
    }

    [Fact]
    public void QueriesSeeObjectsWhereTheyWereJustMoved()
    {
        using var s = new PhysicsScene();
        var box = s.Box("Shelf", Vector3.Zero);
        // The only step comes before the moves. After it, the queries themselves have to pick up
        // each changed transform.
        s.Steps(1);
        box.transform.position = new Vector3(10, 0, 0);
        Assert.False(Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY));
        Assert.True(Physics.Raycast(new Vector3(10, 5, 0), -Vector3.UnitY, out var hit));
        Assert.Equal(0.5f, hit.point.Y, 3);
        // A static collider under a moving parent follows it.
        var shelfUnit = new GameObject("Unit");
        // The parent is still at the origin, so the box stays at x = 10; moving the parent then
        // carries it to z = 20.
        box.transform.SetParent(shelfUnit.transform, true);
        shelfUnit.transform.position = new Vector3(0, 0, 20);
        Assert.True(Physics.Raycast(new Vector3(10, 5, 20), -Vector3.UnitY));
        Assert.False(Physics.Raycast(new Vector3(10, 5, 0), -Vector3.UnitY));
        shelfUnit.transform.position = Vector3.Zero;
        // Scale 4 turns the half height of 0.5 into 2, which puts the top at y = 2.
        box.transform.localScale = new Vector3(1, 4, 1);
        Assert.True(Physics.Raycast(new Vector3(10, 5, 0), -Vector3.UnitY, out hit));
        Assert.Equal(2f, hit.point.Y, 3);
    }

    [Fact]
    public void SphereCastBoxCastAndOverlapSphereFindTheRightColliders()
    {
        using var s = new PhysicsScene();
        s.Box("Near", new Vector3(0, 0, 5));
        s.Box("Far", new Vector3(0, 0, 10));
        s.Box("Aside", new Vector3(5, 0, 0));

        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitZ, out var hit, 50f));
        Assert.Equal("Near", hit.collider.gameObject.name);
        // The near face is at z = 4.5 and the sphere touches it when its centre is at 4: the
        // distance is how far the centre travels.
        Assert.Equal(4f, hit.distance, 2);
        Assert.True(hit.normal.Z < -0.9f, $"normal {hit.normal}");

        // The second argument is half the box's size: the faces at 4.5 and 9.5 less 0.5 give 4 and
        // 9. Read as a full size it would give 4.25 and 9.25.
        var boxHits = Physics.BoxCastAll(Vector3.Zero, new Vector3(0.5f), Vector3.UnitZ, null, 50f);
        Assert.Equal(["Near", "Far"], boxHits.Select(h => h.collider.gameObject.name));
        Assert.Equal(4f, boxHits[0].distance, 2);
        Assert.Equal(9f, boxHits[1].distance, 2);

        // This sphere spans z = 4.5 to 7.5, which meets Near (4.5 to 5.5) but not Far (from 9.5).
        // The next one fits in the gap between them.
        var around = Physics.OverlapSphere(new Vector3(0, 0, 6), 1.5f).Select(c => c.gameObject.name);
        Assert.Equal(["Near"], around);
        Assert.Empty(Physics.OverlapSphere(new Vector3(0, 0, 7.5f), 0.5f));
    }

    [Fact]
    public void AColliderCanBeRayCastAlone()
    {
        using var s = new PhysicsScene();
        var front = s.Box("Front", new Vector3(0, 0, 2)).GetComponent<BoxCollider>()!;
        var back = s.Box("Back", new Vector3(0, 0, 5)).GetComponent<BoxCollider>()!;
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        // Front stands in the way at 1.5, but a collider's own Raycast tests that collider alone.
        Assert.True(back.Raycast(ray, out var hit, 100f));
        Assert.Same(back, hit.collider);
        Assert.Equal(4.5f, hit.distance, 3);
        Assert.True(hit.normal.Z < -0.99f);
        Assert.False(back.Raycast(ray, out _, 4f));
        Assert.True(front.Raycast(ray, out hit, 100f));
        Assert.Equal(1.5f, hit.distance, 3);
    }
}
