/*
 * Resolves the object to move when the task's start event fires, then plays a single tween
 * sequence of rise, pause and travel whose end completes the task. With IsCompleteImmediatelyTask
 * set, completion is called first and the carry is set up after it.
 */
namespace KitchenDays.Game;

/// <summary>Lifts an object off its station and carries it away to a target; optionally hides it on completion.</summary>
public class AutoRemoveObject : ModeTask
{
    public Transform? TargetPoint;
    public float MoveYValue = 2f;
    public float TimeMoveY = 1f;
    public Transform? MoveableObject;
    public float TimeMoveTo = 1f;
    public float DelayBeforeMove;
    public bool DisableAfterRemove;

    Transform? moved;

    protected override void Start() => IsIgnoreAds = true;

    public override void StartTask()
    {
        base.StartTask();
        OnStart += Begin;
    }

    void Begin()
    {
        if (IsCompleteImmediatelyTask) CompleteTask();
        moved = ScriptedTasks.MovedObject(MoveableObject);
        if (ScriptedTasks.Missing(this, moved, "object to remove")) return;
        if (ScriptedTasks.Missing(this, TargetPoint, "target point")) return;
        MoveToTarget();
    }

    public void MoveToTarget()
    {
        if (moved == null || TargetPoint == null) return;
        var target = TargetPoint.position;
        // Both heights are read as the sequence is built: an object at Y 1 with MoveYValue 2 rises
        // to 3, waits, then heads for the target position taken above.
        DOTween.Sequence()
            .Append(moved.DOMoveY(moved.position.Y + MoveYValue, TimeMoveY).SetEase(Ease.InOutSine))
            .AppendInterval(DelayBeforeMove)
            .Append(moved.DOMove(target, TimeMoveTo).SetEase(Ease.InOutSine))
            .OnComplete(CompleteTask);
    }

    public override void CompleteTask()
    {
        // An immediate completion on the first run gets here before moved is set, so it hides
        // nothing and the object stays visible for its carry.
        if (canComplete && DisableAfterRemove && moved != null) moved.gameObject.SetActive(false);
        base.CompleteTask();
    }
}
