/*
 * Checks tweens that move a kinematic rigidbody, and a coroutine that waits for a tween. Each test
 * creates its own GameHost before any object, advances simulated time with RunSeconds or
 * RunFrames, and disposes the host at the end. Body positions are read from the transform, so they
 * show a move only after a physics step has applied it.
 */
namespace KitchenDays.Engine.Tests.Tweening;

public class RigidbodyTweenTests
{
    [Fact]
    public void Kinematic_body_is_carried_to_the_goal_by_the_physics_step()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var go = new GameObject("Bug");
        go.AddComponent<BoxCollider>();
        var rb = go.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        int done = 0;
        rb.DOMove(new Vector3(0, 0, 3), 1f).OnComplete(() => done++);
        // Runs for exactly the length of the tween, so completion must be reported once by then,
        // even though the body may still be one step behind.
        host.RunSeconds(1f);
        Assert.Equal(1, done);
        host.RunFrames(2); // the last move lands on the next step
        Assert.True(Vector3.Distance(new Vector3(0, 0, 3), go.transform.position) < 1e-2f, go.transform.position.ToString());
    }

    [Fact]
    public void Single_axis_body_move_keeps_the_other_axes()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var go = new GameObject("Hammer");
        go.transform.position = new Vector3(1, 5, 2);
        go.AddComponent<BoxCollider>();
        var rb = go.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        rb.DOMoveY(0.5f, 0.5f).SetEase(Ease.InOutSine);
        // Twice the tween's length, which leaves time for the last physics step. Only y goes from
        // 5 to 0.5.
        host.RunSeconds(1f);
        Assert.True(Vector3.Distance(new Vector3(1, 0.5f, 2), go.transform.position) < 1e-2f, go.transform.position.ToString());
    }

    [Fact]
    public void Routine_can_wait_for_a_tween()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var go = new GameObject("Waiter");
        var waiter = go.AddComponent<Waiter>();
        // Half of the 0.5 second tween, so the routine must still be waiting; the next run takes
        // the total to 0.75 seconds.
        host.RunSeconds(0.25f);
        Assert.False(waiter.done);
        host.RunSeconds(0.5f);
        Assert.True(waiter.done);
    }

    /// <summary>
    /// Starts its routine in Start and sets done only after the scale tween has finished, so the
    /// test can watch the wait from outside.
    /// </summary>
    sealed class Waiter : Behaviour
    {
        public bool done;
        protected override void Start() => StartCoroutine(Run());
        System.Collections.IEnumerator Run()
        {
            yield return transform.DOScale(2f, 0.5f).WaitForCompletion();
            done = true;
        }
    }
}
