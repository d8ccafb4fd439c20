/*
 * Checks how a Rigidbody turns forces, direct velocities and kinematic moves into motion over a
 * known number of 0.02 s steps. Tests set the body up, queue a push or a target, step the world,
 * then read the result. Forces and moves wait for the next step, while a velocity that is set can
 * be read back at once. Tests of exact speeds use a body without gravity or drag, so that nothing
 * else alters the numbers.
 */
namespace KitchenDays.Engine.Tests;

public class RigidbodyForceTests
{
    /// <summary>
    /// Hangs a ball at y = 10 with gravity and both drags off, so its velocity changes only through
    /// what the test does. Tests that need drag or constraints set them afterwards.
    /// </summary>
    static Rigidbody FreeBody(PhysicsScene s, float mass)
    {
        var go = s.Ball("Body", new Vector3(0, 10, 0), gravity: false);
        var rb = go.GetComponent<Rigidbody>()!;
        rb.mass = mass;
        rb.drag = 0;
        rb.angularDrag = 0;
        return rb;
    }

    // Push (10, 0, 0) once; velocity change after one 0.02 s step.
    [Theory]
    [InlineData(ForceMode.Force, 1f, 0.2f)]
    [InlineData(ForceMode.Force, 4f, 0.05f)]
    [InlineData(ForceMode.Acceleration, 1f, 0.2f)]
    [InlineData(ForceMode.Acceleration, 4f, 0.2f)]
    [InlineData(ForceMode.Impulse, 1f, 10f)]
    [InlineData(ForceMode.Impulse, 4f, 2.5f)]
    [InlineData(ForceMode.VelocityChange, 1f, 10f)]
    [InlineData(ForceMode.VelocityChange, 4f, 10f)]
    public void EachModeChangesVelocityByItsRuleAfterOneStep(ForceMode mode, float mass, float expected)
    {
        using var s = new PhysicsScene();
        var rb = FreeBody(s, mass);
        s.Steps(1);
        rb.AddForce(new Vector3(10, 0, 0), mode);
        Assert.Equal(0f, rb.velocity.X, 5); // gathered, not applied before the step
        s.Steps(1);
        // For mass 4: Force gives 10 / 4 x 0.02 = 0.05, Acceleration 10 x 0.02 = 0.2, Impulse 10 /
        // 4 = 2.5 and VelocityChange the full 10.
        Assert.Equal(expected, rb.velocity.X, 3);
        s.Steps(1);
        Assert.Equal(expected, rb.velocity.X, 3); // applied once, not every step
    }

    [Fact]
    public void KinematicBodiesIgnoreForces()
    {
        using var s = new PhysicsScene();
        var rb = FreeBody(s, 1f);
        // Switched before the push, so the force meets a body that is already kinematic.
        rb.isKinematic = true;
        rb.AddForce(Vector3.UnitX, ForceMode.VelocityChange);
        s.Steps(2);
        Assert.Equal(Vector3.Zero, rb.velocity);
        Assert.Equal(new Vector3(0, 10, 0), rb.transform.position);
    }

    // Explosion of 100 at the origin, radius 10, as an impulse on a body of mass 1.
    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(5f, 50f)]
    [InlineData(9.9f, 1f)]
    [InlineData(12f, 0f)]
    public void ExplosionForceFallsOffToTheRadius(float distance, float expectedSpeed)
    {
        using var s = new PhysicsScene();
        var rb = FreeBody(s, 1f);
        // No step runs between this and the explosion, so the falloff must use the position just
        // set. From the old one, distance 0, each row would give 100.
        rb.position = new Vector3(distance, 10, 0);
        // The centre is at the body's own height, so the offset lies along x: at 5 the strength is
        // 100 x (1 - 5 / 10) = 50.
        rb.AddExplosionForce(100f, new Vector3(0, 10, 0), 10f, 0f, ForceMode.Impulse);
        s.Steps(1);
        Assert.Equal(expectedSpeed, rb.velocity.Length(), 2);
        if (distance > 0 && expectedSpeed > 0) Assert.True(rb.velocity.X > 0, "pushed away from the centre");
    }

    /// <summary>
    /// Each row is the constraints, the push and the velocity expected to remain. The push is 1 on
    /// each axis, so a 0 in the last column marks a frozen axis.
    /// </summary>
    public static TheoryData<RigidbodyConstraints, Vector3, Vector3> ConstraintCases => new()
    {
        { RigidbodyConstraints.None, new(1, 1, 1), new(1, 1, 1) },
        { RigidbodyConstraints.FreezePositionX, new(1, 1, 1), new(0, 1, 1) },
        { RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezePositionZ, new(1, 1, 1), new(1, 0, 0) },
        { RigidbodyConstraints.FreezePosition, new(1, 1, 1), Vector3.Zero },
        { RigidbodyConstraints.FreezeAll, new(1, 1, 1), Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(ConstraintCases))]
    public void FrozenAxesNeitherMoveNorTakeVelocity(RigidbodyConstraints constraints, Vector3 push, Vector3 expected)
    {
        using var s = new PhysicsScene();
        var rb = FreeBody(s, 1f);
        rb.constraints = constraints;
        var start = rb.position;
        rb.AddForce(push, ForceMode.VelocityChange);
        // Ten steps at speed 1 would move an axis by 0.2, far more than the position checks below
        // let through.
        s.Steps(10);
        var v = rb.velocity;
        Assert.True(Vector3.Distance(expected, v) < 1e-3f, $"velocity {v}");
        if (expected.X == 0) Assert.Equal(start.X, rb.position.X, 4);
        if (expected.Y == 0) Assert.Equal(start.Y, rb.position.Y, 4);
        if (expected.Z == 0) Assert.Equal(start.Z, rb.position.Z, 4);
    }

    [Fact]
    public void AVelocityGivenRightAfterFreeingTheAxesIsKept()
    {
        using var s = new PhysicsScene();
        var rb = FreeBody(s, 1f);
        rb.useGravity = false;
        rb.constraints = RigidbodyConstraints.FreezeAll;
        // Steps while frozen, so the solver has worked with the locked axes before they are freed.
        s.Steps(2);
        rb.constraints = RigidbodyConstraints.None;
        rb.velocity = new Vector3(1, 2, 0);
        Assert.Equal(new Vector3(1, 2, 0), rb.velocity);
        s.Steps(1);
        // The step must not apply the old freeze to the new velocity.
        Assert.True(Vector3.Distance(new Vector3(1, 2, 0), rb.velocity) < 1e-3f, $"velocity {rb.velocity}");
    }

    [Theory]
    [InlineData(RigidbodyConstraints.None, false)]
    [InlineData(RigidbodyConstraints.FreezeRotation, true)]
    [InlineData(RigidbodyConstraints.FreezeRotationY, true)]
    public void FrozenRotationIgnoresTorque(RigidbodyConstraints constraints, bool frozen)
    {
        using var s = new PhysicsScene();
        var rb = FreeBody(s, 1f);
        rb.constraints = constraints;
        // The torque is about y, so freezing y alone is enough to stop it.
        rb.AddTorque(new Vector3(0, 5, 0), ForceMode.VelocityChange);
        s.Steps(5);
        if (frozen)
        {
            Assert.Equal(0f, rb.angularVelocity.Y, 4);
            // q and -q are the same rotation, hence the absolute value. An unfrozen body would
            // turn about 0.5 rad in five steps and give about 0.97.
            Assert.True(MathF.Abs(Quaternion.Dot(rb.rotation, Quaternion.Identity)) > 0.9999f);
        }
        else Assert.Equal(5f, rb.angularVelocity.Y, 1);
    }

    [Fact]
    public void KinematicMovePositionPushesADynamicBodyAside()
    {
        using var s = new PhysicsScene();
        var pusher = s.Box("Pusher", new Vector3(-3, 0.5f, 0), body: true, kinematic: true);
        s.Floor();
        var crate = s.Box("Crate", new Vector3(0, 0.5f, 0), body: true);
        s.Steps(10);
        var rb = pusher.GetComponent<Rigidbody>()!;
        for (int i = 1; i <= 100; i++)
        {
            // Targets are absolute and 0.05 apart, which is 2.5 units/s, and end at x = 2 after
            // 100 steps.
            rb.MovePosition(new Vector3(-3 + i * 0.05f, 0.5f, 0));
            s.Steps(1);
        }
        Assert.Equal(2f, pusher.transform.position.X, 2);
        // With the pusher at 2 and two half widths of 0.5, touching faces put the crate at 3. The
        // lower limit allows for some overlap, but not for the pusher passing through.
        Assert.True(crate.transform.position.X > 2.4f, $"crate at {crate.transform.position}");
    }

    // A free body coasting at 10 units/s for one second of steps.
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(1f, 3.7153f)]   // divided by 1 + drag x dt each step: 10 / 1.02^50
    [InlineData(10f, 0.0011f)]
    public void DragIsPerSecond(float drag, float expected)
    {
        using var s = new PhysicsScene();
        var rb = FreeBody(s, 1f);
        rb.drag = drag;
        rb.velocity = new Vector3(10, 0, 0);
        s.Steps(50);
        // At two decimals 0.0011 rounds to 0, so the last row only asks that the body has all but
        // stopped.
        Assert.Equal(expected, rb.velocity.X, 2);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void KinematicMovesReachTheirTargetsExactly(bool move, bool turn)
    {
        using var s = new PhysicsScene();
        var go = s.Box("Lid", Vector3.Zero, body: true, kinematic: true);
        var rb = go.GetComponent<Rigidbody>()!;
        // Without a move or a turn the target is the starting pose, so the same asserts check that
        // driving one leaves the other alone.
        var targetPos = move ? new Vector3(1, 2, 3) : Vector3.Zero;
        var targetRot = turn ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.2f) : Quaternion.Identity;
        for (int i = 1; i <= 10; i++)
        {
            if (move) rb.MovePosition(targetPos * (i / 10f));
            if (turn) rb.MoveRotation(Quaternion.Slerp(Quaternion.Identity, targetRot, i / 10f));
            s.Steps(1);
        }
        Assert.True(Vector3.Distance(targetPos, go.transform.position) < 1e-3f, $"at {go.transform.position}");
        Assert.True(MathF.Abs(Quaternion.Dot(targetRot, go.transform.rotation)) > 0.99999f, $"turned {go.transform.rotation}");
        // One step without a new target: the body has to stay put instead of coasting on at its
        // drive speed.
        s.Steps(1);
        Assert.Equal(Vector3.Zero, rb.velocity); // stops once nothing drives it
        Assert.True(Vector3.Distance(targetPos, go.transform.position) < 1e-3f);
    }

    [Fact]
    public void SleepingBodiesWakeForMovesForcesAndVelocity()
    {
        using var s = new PhysicsScene();
        s.Floor();
        var lid = s.Box("Lid", new Vector3(-5, 3, 0), body: true, kinematic: true).GetComponent<Rigidbody>()!;
        var crate = s.Box("Crate", new Vector3(5, 0.5f, 0), body: true).GetComponent<Rigidbody>()!;
        var ball = s.Ball("Ball", new Vector3(0, 0.5f, 0)).GetComponent<Rigidbody>()!;
        s.Steps(150);
        // The rest of the test means something only if all three are asleep by now, after 3 s of
        // steps.
        Assert.True(lid.IsSleeping() && crate.IsSleeping() && ball.IsSleeping());

        lid.MovePosition(new Vector3(-5, 3.1f, 0));
        crate.AddForce(new Vector3(0, 0, 3), ForceMode.VelocityChange);
        ball.velocity = new Vector3(2, 0, 0);
        // A single step has to be enough: at speed 3 the crate covers about 0.06 and at speed 2
        // the ball about 0.04, both above the 0.02 limit.
        s.Steps(1);
        Assert.Equal(3.1f, lid.position.Y, 3);
        Assert.True(crate.transform.position.Z > 0.02f, $"crate at {crate.transform.position}");
        Assert.True(ball.transform.position.X > 0.02f, $"ball at {ball.transform.position}");
    }

    [Fact]
    public void BodiesTurnAboutTheCentreOfTheirColliders()
    {
        using var s = new PhysicsScene();
        // A hull far from its object's origin, as the pieces of a broken mesh are.
        var mesh = new Mesh("chunk");
        // A cube from x = 4 to 6, so its centre is (5, 0, 0), five units from the object's origin.
        mesh.vertices = [new(4, -1, -1), new(6, -1, -1), new(4, 1, -1), new(6, 1, -1), new(4, -1, 1), new(6, -1, 1), new(4, 1, 1), new(6, 1, 1)];
        var go = new GameObject("Chunk");
        go.AddComponent<MeshCollider>().sharedMesh = mesh;
        var rb = go.AddComponent<Rigidbody>();
        rb.useGravity = false;
        rb.angularDrag = 0;
        s.Steps(1);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), rb.worldCenterOfMass) < 1e-3f, $"centre {rb.worldCenterOfMass}");
        // The local and world centres agree here because the object has not yet moved or turned.
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), rb.centerOfMass) < 1e-3f);
        rb.angularVelocity = new Vector3(0, 3, 0);
        // 30 steps at 3 rad/s turn the body by 1.8 rad, which carries the origin nearly 8 units
        // from where it began.
        s.Steps(30);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), rb.worldCenterOfMass) < 1e-3f, $"centre drifted to {rb.worldCenterOfMass}");
        Assert.True(go.transform.position.Length() > 1f, "the origin swings round the centre");
        // The transform must follow the same turn as the solver, or the local centre would map
        // somewhere else.
        Assert.True(Vector3.Distance(rb.worldCenterOfMass, go.transform.TransformPoint(new Vector3(5, 0, 0))) < 1e-3f);
    }

    [Fact]
    public void ReleasingADrivenBodyKeepsItsLastMoveAndStartsFromRest()
    {
        using var s = new PhysicsScene();
        var go = s.Box("Piece", new Vector3(0, 5, 0), body: true, kinematic: true);
        var rb = go.GetComponent<Rigidbody>()!;
        for (int i = 1; i <= 5; i++)
        {
            rb.MovePosition(new Vector3(i, 5, 0));
            s.Steps(1);
        }
        // The last move and the release come in the same frame, as at the end of a tween.
        rb.MovePosition(new Vector3(6, 5, 0));
        // Released with the move to x = 6 still waiting. The coming step has to finish that move
        // without keeping its speed, which at 1 unit per step would be 50 units/s.
        rb.isKinematic = false;
        rb.velocity = new Vector3(0, 2, 0);
        s.Steps(1);
        Assert.Equal(6f, go.transform.position.X, 3);
        Assert.Equal(0f, rb.velocity.X, 3);       // no leftover drive speed
        Assert.InRange(rb.velocity.Y, 1.7f, 2.01f); // the velocity set after the switch holds (less at most a step of gravity)
    }
}
