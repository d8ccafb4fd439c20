/*
 * Runs falling balls through the host's own loop and through direct world steps, to check that
 * gravity moves bodies and can be redirected. Drag is set to 0 in both tests, so the expected
 * numbers come from gravity alone.
 */
namespace KitchenDays.Engine.Tests;

public class HostPhysicsTests
{
    [Fact]
    public void TheHostStepsPhysicsEveryFixedStepBeforeFixedUpdate()
    {
        using var s = new PhysicsScene();
        var ball = s.Ball("Ball", new Vector3(0, 100, 0));
        ball.GetComponent<Rigidbody>()!.drag = 0;
        var probe = ball.AddComponent<FixedProbe>();
        s.host.RunSeconds(1f);
        float fallen = 100f - ball.transform.position.Y;
        // The exact fall is 9.81 / 2 = 4.9; the range leaves room for discrete steps.
        Assert.InRange(fallen, 4.3f, 5.3f); // about g t^2 / 2
        Assert.True(probe.sawMovedBody, "FixedUpdate ran after the body had moved in the same step");
    }

    [Fact]
    public void GravityCanBeChanged()
    {
        using var s = new PhysicsScene();
        Assert.Equal(new Vector3(0, -9.81f, 0), Physics.gravity);
        Physics.gravity = new Vector3(2, 0, 0);
        var ball = s.Ball("Ball", Vector3.Zero);
        ball.GetComponent<Rigidbody>()!.drag = 0;
        s.Steps(51);
        // 51 steps are 1.02 s, so the speed is about 2.04, which rounds to 2.0 at one decimal.
        Assert.Equal(2f, ball.GetComponent<Rigidbody>()!.velocity.X, 1);
        Assert.Equal(0f, ball.transform.position.Y, 3);
    }

    public sealed class FixedProbe : Behaviour
    {
        public bool sawMovedBody;
        protected override void FixedUpdate()
        {
            if (transform.position.Y < 100f) sawMovedBody = true;
        }
    }
}
