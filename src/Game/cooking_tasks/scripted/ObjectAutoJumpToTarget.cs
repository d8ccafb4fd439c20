namespace KitchenDays.Game;

/// <summary>
/// Loose pieces (ice cubes, stones) turn dynamic and hop one after another into a target as soon as the task is
/// started, without waiting for its start delay; the task completes when the last one lands.
/// </summary>
public class ObjectAutoJumpToTarget : ModeTask
{
    public List<Rigidbody?> stoneRbs = new();
    public Transform? targetPointWhenFinish;
    public float jumpDuration = 0.5f;
    /// <summary>Height of each hop; kept 5 by default, content on a counter about a unit tall sets its own.</summary>
    public float JumpPower = 5f;

    public override void StartTask()
    {
        base.StartTask();
        MoveObjectsToTarget();
    }

    public void MoveObjectsToTarget()
    {
        var bodies = stoneRbs.Where(b => b != null).Select(b => b!).ToList();
        if (targetPointWhenFinish == null || bodies.Count == 0)
        {
            // With nothing to land there is no last landing to wait for.
            Log.Error("ObjectAutoJumpToTarget: " + name + (targetPointWhenFinish == null ? " has no target" : " has no pieces") + ", completing", this);
            Finish();
            return;
        }
        foreach (var body in bodies) body.isKinematic = false;
        var target = targetPointWhenFinish.position;
        var hops = DOTween.Sequence().SetTarget(this);
        foreach (var body in bodies)
        {
            // Gravity keeps pulling a dynamic body through its hop; it lands from rest instead of slamming in and bouncing out.
            hops.Append(body.DOJump(target, JumpPower, 1, jumpDuration).OnComplete(() =>
            {
                if (body == null) return;
                body.velocity = Vector3.Zero;
                body.angularVelocity = Vector3.Zero;
            }));
        }
        hops.OnComplete(Finish);
    }

    void Finish()
    {
        // The hops may end before the start delay has passed; the task completes then and never goes live later.
        canComplete = true;
        CompleteTask();
    }
}
