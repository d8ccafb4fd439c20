/*
 * Checks when trigger callbacks fire and who receives them, using a ContactRecorder on the objects
 * involved. World steps produce the callbacks, so each test changes the scene, steps, and then
 * compares the log. A new overlap logs an enter on its first step and a stay on the following
 * ones. Comparing whole lists also catches callbacks that should not have come.
 */
namespace KitchenDays.Engine.Tests;

public class TriggerTests
{
    /// <summary>A body sliding through a trigger box at x = 0 gets one enter, stays, then one exit.</summary>
    [Theory]
    [InlineData(false, false)] // dynamic body, static trigger
    [InlineData(true, false)]  // kinematic body, static trigger: the solver alone would never see this pair
    [InlineData(false, true)]  // the moving body is the trigger, the box is a plain static collider
    [InlineData(true, true)]   // kinematic trigger against a static collider
    public void EnterOnceStayWhileInsideExitOnce(bool kinematic, bool movingIsTrigger)
    {
        using var s = new PhysicsScene();
        // Exactly one of the pair is a trigger in each row: the zone, or the mover set further
        // down.
        var zone = s.Box("Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: !movingIsTrigger);
        var zoneRec = zone.AddComponent<ContactRecorder>();
        var mover = s.Ball("Mover", new Vector3(-4, 0, 0), 0.25f, gravity: false);
        mover.GetComponent<SphereCollider>()!.isTrigger = movingIsTrigger;
        var rb = mover.GetComponent<Rigidbody>()!;
        rb.isKinematic = kinematic;
        var rec = mover.AddComponent<ContactRecorder>();
        // Both kinds of body cover 0.1 per step, the dynamic one as 5 x 0.02, so 80 steps take the
        // mover from -4 to about 4. Its speed is set again before each step.
        for (int i = 1; i <= 80; i++)
        {
            if (kinematic) rb.MovePosition(new Vector3(-4 + i * 0.1f, 0, 0));
            else rb.velocity = new Vector3(5, 0, 0);
            s.Steps(1);
        }
        Assert.True(mover.transform.position.X > 3.5f, $"mover at {mover.transform.position}");
        foreach (var (r, other) in new[] { (rec, "Zone"), (zoneRec, "Mover") })
        {
            Assert.Equal(1, r.Count("TriggerEnter"));
            Assert.Equal(1, r.Count("TriggerExit"));
            // The overlap runs from x = -1.25 to 1.25, about 25 steps, so more than 5 stays is a
            // loose limit.
            Assert.True(r.Count("TriggerStay") > 5, string.Join(",", r.calls));
            Assert.Equal("TriggerEnter " + other, r.calls[0]);
            Assert.Equal("TriggerExit " + other, r.calls[^1]);
            Assert.Equal(0, r.Count("CollisionEnter"));
        }
    }

    [Fact]
    public void TwoStaticCollidersNeverTrigger()
    {
        using var s = new PhysicsScene();
        var zone = s.Box("Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        var rec = zone.AddComponent<ContactRecorder>();
        // The wall overlaps the zone from x = 0 to 1; what is missing is a Rigidbody on either
        // side.
        s.Box("Wall", new Vector3(0.5f, 0, 0));
        s.Steps(3);
        Assert.Empty(rec.calls);
    }

    [Fact]
    public void ReEnablingInsideEntersAgainWhileDisablingAndDestroyingSayNothing()
    {
        using var s = new PhysicsScene();
        var zone = s.Box("Zone", Vector3.Zero, new Vector3(4, 4, 4), trigger: true);
        var rec = zone.AddComponent<ContactRecorder>();
        var a = s.Ball("A", Vector3.Zero, gravity: false);
        s.Steps(2);
        Assert.Equal(["TriggerEnter A", "TriggerStay A"], rec.calls);

        rec.calls.Clear();
        // The ball leaves by being switched off, not by moving out, and so no exit is logged.
        a.GetComponent<SphereCollider>()!.enabled = false;
        s.Steps(2);
        Assert.Empty(rec.calls);

        a.GetComponent<SphereCollider>()!.enabled = true;
        s.Steps(1);
        Assert.Equal(["TriggerEnter A"], rec.calls);

        rec.calls.Clear();
        a.SetActive(false);
        // This step runs while the ball is inactive, so the world sees it gone before it comes
        // back and has to enter anew.
        s.Steps(1);
        a.SetActive(true);
        s.Steps(1);
        Assert.Equal(["TriggerEnter A"], rec.calls);

        rec.calls.Clear();
        EngineObject.DestroyImmediate(a);
        s.Steps(2);
        Assert.Empty(rec.calls);
    }

    [Fact]
    public void IgnoredLayersDoNotTrigger()
    {
        using var s = new PhysicsScene();
        var zone = s.Box("Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        zone.layer = 8;
        var rec = zone.AddComponent<ContactRecorder>();
        var a = s.Ball("A", Vector3.Zero, gravity: false);
        a.layer = 9;
        Physics.IgnoreLayerCollision(8, 9);
        s.Steps(2);
        Assert.Empty(rec.calls);
        // Set as (8, 9) and lifted as (9, 8): the order of the layers does not matter. The ball
        // has been inside all along, so the enter comes on the first step after the pair is
        // allowed.
        Physics.IgnoreLayerCollision(9, 8, false);
        s.Steps(1);
        Assert.Equal(["TriggerEnter A"], rec.calls);
    }

    [Fact]
    public void ATriggerPartOfABodyTellsBothItsObjectAndTheBodysObject()
    {
        using var s = new PhysicsScene();
        var hand = new GameObject("Hand");
        hand.AddComponent<Rigidbody>().useGravity = false;
        // Palm has no Rigidbody of its own, so its collider belongs to the body on Hand.
        var palm = new GameObject("Palm", hand.transform);
        palm.AddComponent<SphereCollider>().isTrigger = true;
        var handRec = hand.AddComponent<ContactRecorder>();
        var palmRec = palm.AddComponent<ContactRecorder>();
        var own = new GameObject("Wrist", hand.transform);
        own.transform.localPosition = new Vector3(-0.6f, 0, 0);
        own.AddComponent<BoxCollider>(); // touches the palm: a part of the same body never triggers its sibling
        s.Box("Dough", new Vector3(0.5f, 0, 0));
        s.Steps(2);
        Assert.Equal(["TriggerEnter Dough", "TriggerStay Dough"], palmRec.calls);
        // Hand has no collider, so it can hear of the dough only through its body. The exact lists
        // also prove that Wrist was not reported.
        Assert.Equal(["TriggerEnter Dough", "TriggerStay Dough"], handRec.calls);
    }
}
