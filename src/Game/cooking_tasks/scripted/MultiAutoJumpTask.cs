namespace KitchenDays.Game;

/// <summary>
/// Several objects hop one after another to one point. The task completes at once; its end delay gives the hops
/// their time before the next task starts.
/// </summary>
public class MultiAutoJumpTask : ModeTask
{
    public List<Transform?> ObjectNeedToJumps = new();
    public Transform? Targetoint;
    public float delayBetweenJump = 0.5f;
    public float JumpSpeed = 0.6f;
    public float JumpPow = 7f;
    public UiEvent? StartTaskEvent;

    public override void StartTask()
    {
        base.StartTask();
        OnStart += Begin;
    }

    void Begin()
    {
        StartTaskEvent?.Invoke();
        JumpTo();
        CompleteTask();
    }

    public void JumpTo()
    {
        if (Targetoint == null)
        {
            Log.Error("MultiAutoJumpTask: " + name + " has no landing point, nothing jumps", this);
            return;
        }
        for (int i = 0; i < ObjectNeedToJumps.Count; i++)
        {
            var item = ObjectNeedToJumps[i];
            if (item == null) continue;
            item.DOJump(Targetoint.position, JumpPow, 1, JumpSpeed).SetDelay(delayBetweenJump * i);
        }
    }
}
