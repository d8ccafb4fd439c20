namespace KitchenDays.Game;

/// <summary>Pushes a body to a target through the physics step (so it shoves what is in the way), then completes.</summary>
public class MoveObjectByRbTask : ModeTask
{
    public Transform? TargetPoint;
    public Rigidbody? MoveableObject;
    public float TimeMoveTo = 2.5f;
    public float DelayBeforeMove;

    protected override void Start() => IsIgnoreAds = true;

    public override void StartTask()
    {
        base.StartTask();
        OnStart += Begin;
    }

    void Begin()
    {
        if (IsCompleteImmediatelyTask) CompleteTask();
        if (MoveableObject == null)
        {
            CompleteTask();
            return;
        }
        if (ScriptedTasks.Missing(this, TargetPoint, "target point")) return;
        MoveToTarget();
    }

    public void MoveToTarget()
    {
        if (MoveableObject == null || TargetPoint == null) return;
        MoveableObject.gameObject.SetActive(true);
        MoveableObject.DOMove(TargetPoint.position, TimeMoveTo).SetDelay(DelayBeforeMove).SetEase(Ease.InOutSine).OnComplete(CompleteTask);
    }
}
