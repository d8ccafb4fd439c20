/*
 * Checks the collision callbacks that objects receive and the data passed with them, through
 * landing, resting, lifting off, layer changes, destruction, child colliders and copied bodies. A
 * test builds objects in a PhysicsScene and attaches a ContactRecorder to the sides it wants to
 * hear. It then advances with Steps and reads the recorder's calls, which are strings such as
 * "CollisionEnter Floor", and its collisions. The last test plays one scene twice and demands
 * identical callbacks and positions.
 */
namespace KitchenDays.Engine.Tests;

public class CollisionTests
{
    [Fact]
    public void ADroppedBallEntersOncePerLandingWithContactData()
    {
        using var s = new PhysicsScene();
        var floor = s.Floor();
        var floorRec = floor.AddComponent<ContactRecorder>();
        var ball = s.Ball("Ball", new Vector3(0, 2, 0));
        var rec = ball.AddComponent<ContactRecorder>();
        s.Steps(150);
        Assert.Equal(1, rec.Count("CollisionEnter"));
        Assert.Equal(1, floorRec.Count("CollisionEnter"));
        Assert.True(rec.Count("CollisionStay") > 50);

        // Uses the position of a call in calls as the index into collisions, so the two lists have
        // to stay in step.
        var enter = rec.collisions[rec.calls.IndexOf("CollisionEnter Floor")];
        Assert.Same(floor.GetComponent<BoxCollider>(), enter.collider);
        Assert.Same(floor, enter.gameObject);
        // The floor has a collider but no Rigidbody, so the ball is told of no body on the other
        // side.
        Assert.Null(enter.rigidbody);
        Assert.True(enter.contactCount > 0);
        var cp = enter.GetContact(0);
        Assert.True(cp.normal.Y > 0.99f, $"normal {cp.normal} points at the ball");
        Assert.Equal(0f, cp.point.Y, 1);
        Assert.True(enter.impulse.Y > 0f, $"impulse {enter.impulse}");
        // The ball's underside falls 1.5 units, which gives about 5.4 units per second. A value
        // near zero would mean the speed had been taken after the contact was resolved.
        Assert.True(enter.relativeVelocity.Length() > 4f, $"relative velocity {enter.relativeVelocity}");

        var floorSide = floorRec.collisions[0];
        Assert.Same(ball.GetComponent<Rigidbody>(), floorSide.rigidbody);
        // The floor gets the same contact seen from its own side, so the normal is reversed.
        Assert.True(floorSide.GetContact(0).normal.Y < -0.99f);

        // Lifted off: one exit; dropped again: a second entry.
        ball.transform.position = new Vector3(0, 3, 0);
        s.Steps(2);
        Assert.Equal(1, rec.Count("CollisionExit"));
        Assert.Equal(1, floorRec.Count("CollisionExit"));
        // Time for a second fall from y = 3; the enter count is a running total and so reaches 2.
        s.Steps(150);
        Assert.Equal(2, rec.Count("CollisionEnter"));
    }

    [Fact]
    public void ARestingBodySleepsAndStillGetsStay()
    {
        using var s = new PhysicsScene();
        s.Floor();
        var crate = s.Box("Crate", new Vector3(0, 0.5f, 0), body: true);
        var rec = crate.AddComponent<ContactRecorder>();
        s.Steps(300);
        Assert.True(crate.GetComponent<Rigidbody>()!.IsSleeping());
        int before = rec.Count("CollisionStay");
        s.Steps(20);
        // Exactly one stay per step while asleep: sleeping must neither silence the callback nor
        // turn into an exit.
        Assert.Equal(before + 20, rec.Count("CollisionStay"));
        Assert.Equal(1, rec.Count("CollisionEnter"));
        Assert.Equal(0, rec.Count("CollisionExit"));
    }

    [Fact]
    public void IgnoredLayersFallThroughEachOther()
    {
        using var s = new PhysicsScene();
        var floor = s.Floor();
        floor.layer = 3;
        var ball = s.Ball("Ball", new Vector3(0, 1, 0));
        ball.layer = 4;
        var rec = ball.AddComponent<ContactRecorder>();
        Physics.IgnoreLayerCollision(3, 4);
        // Asked with the layers the other way round, to prove that the setting holds for the pair
        // in either order.
        Assert.True(Physics.GetIgnoreLayerCollision(4, 3));
        s.Steps(60);
        Assert.Empty(rec.calls);
        Assert.True(ball.transform.position.Y < -2f);
    }

    [Fact]
    public void IgnoringLayersWhileTouchingLetsGo()
    {
        using var s = new PhysicsScene();
        s.Floor().layer = 3;
        var ball = s.Ball("Ball", new Vector3(0, 0.5f, 0));
        ball.layer = 4;
        var rec = ball.AddComponent<ContactRecorder>();
        s.Steps(100);
        Assert.Equal(1, rec.Count("CollisionEnter"));
        // The pair is already touching, so the ignore has to break a live contact: the ball drops
        // through and its recorder gets one exit, not a contact left open.
        Physics.IgnoreLayerCollision(3, 4);
        s.Steps(30);
        Assert.True(ball.transform.position.Y < -0.5f, $"ball at {ball.transform.position}");
        Assert.Equal(1, rec.Count("CollisionExit"));
    }

    [Fact]
    public void CallbacksRunAfterTheStepSoDestroyingInsideOneIsSafe()
    {
        using var s = new PhysicsScene();
        var floor = s.Floor();
        var floorRec = floor.AddComponent<ContactRecorder>();
        // Radius 0.5 at height 0.55 and 2 units apart: the balls reach the floor together without
        // touching each other, so several callbacks are due from one step.
        var balls = Enumerable.Range(0, 4).Select(i => s.Ball("Ball" + i, new Vector3(i * 2f, 0.55f, 0))).ToArray();
        var recs = balls.Select(b => b.AddComponent<ContactRecorder>()).ToArray();
        // Whichever callback runs first destroys every ball and the floor itself.
        void DestroyAll(Collision _)
        {
            // DestroyImmediate acts at once, so callbacks still waiting from the same step now
            // concern destroyed objects and must be dropped.
            foreach (var b in balls) EngineObject.DestroyImmediate(b);
            EngineObject.DestroyImmediate(floor);
        }
        foreach (var r in recs) r.onCollisionEnter = DestroyAll;
        floorRec.onCollisionEnter = DestroyAll;
        s.Steps(10);
        // Of all the entries due, only the one that did the destroying may be delivered, whichever
        // recorder got it.
        Assert.Equal(1, recs.Sum(r => r.Count("CollisionEnter")) + floorRec.Count("CollisionEnter"));
        s.Steps(3); // nothing left to report, nothing throws
        Assert.DoesNotContain(s.log.entries, e => e.level == LogLevel.Exception);
    }

    [Fact]
    public void ChildCollidersArePartsOfTheParentsBody()
    {
        using var s = new PhysicsScene();
        s.Floor();
        var root = new GameObject("Hammer");
        root.transform.position = new Vector3(0, 3, 0);
        var rb = root.AddComponent<Rigidbody>();
        var head = new GameObject("Head", root.transform);
        // The only collider sits 1 unit to the side on a child without a body, so contacts must be
        // credited to the root's Rigidbody while still naming the head's collider.
        head.transform.localPosition = new Vector3(1, 0, 0);
        head.AddComponent<BoxCollider>();
        var floorRec = GameObject.Find("Floor")!.AddComponent<ContactRecorder>();
        Assert.Same(rb, head.GetComponent<BoxCollider>()!.attachedRigidbody);
        s.Steps(120);
        Assert.Contains("CollisionEnter Hammer", floorRec.calls); // the body's object, as the platform reports it
        Assert.Same(rb, floorRec.collisions[0].rigidbody);
        Assert.Same(head.GetComponent<BoxCollider>(), floorRec.collisions[0].collider);
        Assert.Same(root.transform, floorRec.collisions[0].transform);
        // The child rode along with the body and still sits 1 unit from it.
        Assert.Equal(1f, Vector3.Distance(root.transform.position, head.transform.position), 3);
        // The head started at y = 3, so this shows that the child really fell with the body.
        Assert.True(head.transform.position.Y < 1f);
    }

    [Fact]
    public void AddingABodyToAStaticColliderLetsItFallAndLeavesNothingBehind()
    {
        using var s = new PhysicsScene();
        var crate = s.Box("Crate", new Vector3(0, 5, 0));
        s.Steps(1);
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var hit));
        // The unit box is centred at y = 5, so its top is at 5.5. The step before this gives the
        // static version time to exist.
        Assert.Equal(5.5f, hit.point.Y, 3);
        crate.AddComponent<Rigidbody>();
        s.Steps(25);
        Assert.True(crate.transform.position.Y < 4.5f, $"crate at {crate.transform.position}");
        // The same ray again: a leftover static shape would still answer at 5.5 with no rigidbody.
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out hit));
        Assert.True(hit.point.Y < 5f, "the old static stand-in is gone");
        Assert.NotNull(hit.rigidbody);
    }

    [Fact]
    public void ACopiedBodyIsABodyOfItsOwn()
    {
        using var s = new PhysicsScene();
        s.Floor();
        var original = s.Box("Crate", new Vector3(0, 0.5f, 0), body: true);
        s.Steps(5);
        // Copied after the original has landed. The copy starts 3 units up, so its own fall and
        // single entry show that it simulates apart from the original, which has to stay at 0.5.
        var copy = EngineObject.Instantiate(original, new Vector3(5, 3, 0), Quaternion.Identity);
        var rec = copy.AddComponent<ContactRecorder>();
        s.Steps(60);
        Assert.Equal(0.5f, original.transform.position.Y, 1);
        Assert.Equal(5f, copy.transform.position.X, 2);
        Assert.Equal(0.5f, copy.transform.position.Y, 1);
        Assert.Equal(1, rec.Count("CollisionEnter"));
        Assert.NotSame(original.GetComponent<Rigidbody>(), copy.GetComponent<Rigidbody>());
        Assert.True(Physics.Raycast(new Vector3(5, 10, 0), -Vector3.UnitY, out var hit));
        Assert.Same(copy.GetComponent<Rigidbody>(), hit.rigidbody);
    }

    [Fact]
    public void TwoRunsOfOneSceneReportTheSameCallbacksInTheSameOrder()
    {
        static (List<string> calls, List<Vector3> poses) Run()
        {
            using var s = new PhysicsScene();
            var calls = new List<string>();
            s.Floor().AddComponent<ContactRecorder>();
            var balls = new List<GameObject>();
            // Three columns 0.6 apart with balls 1 unit wide, so they knock into each other on the
            // way down. i / 3 is integer division and shifts each group of three by 0.3 in z.
            for (int i = 0; i < 12; i++)
                balls.Add(s.Ball("Ball" + i, new Vector3(i % 3 * 0.6f, 1 + i * 0.9f, i / 3 * 0.3f)));
            foreach (var b in balls) b.AddComponent<ContactRecorder>();
            var recorders = GameObject.FindObjectsOfType<ContactRecorder>();
            for (int step = 0; step < 120; step++)
            {
                s.Steps(1);
                foreach (var r in recorders)
                {
                    foreach (var c in r.calls) calls.Add($"{step} {r.gameObject.name} {c}");
                    // Emptied after each step so that a call is listed once, under the step in
                    // which it happened.
                    r.calls.Clear();
                }
            }
            return (calls, balls.Select(b => b.transform.position).ToList());
        }

        var first = Run();
        var second = Run();
        // Guards against two empty lists passing as equal. The comparisons that follow check order
        // as well as content, and the positions have no tolerance.
        Assert.True(first.calls.Count > 100);
        Assert.Equal(first.calls, second.calls);
        Assert.Equal(first.poses, second.poses);
    }
}
