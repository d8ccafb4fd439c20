/*
 * Turns a completed gesture into a tweened carry of a physics body. GetInputComplete calls
 * MoveToTarget, which takes the body out of the simulation, runs the move and optional turn side
 * by side, then applies the configured physics settings and completes the task. The moving flag
 * admits one carry per StartTask.
 */
namespace KitchenDays.Game;

/// <summary>When its gesture is done, carries an object to a target (optionally turning it) and completes.</summary>
public class TaskMoveObjectToTargetByTouch : TaskModeByInput
{
    public Rigidbody? MoveableObject;
    public Transform? targetTransform;
    public bool IsRotate;
    public bool CanFallWhenMoveTo;
    public bool IsTriggerWhenMoveTo = true;
    public float DragMultiplierWhenMoveTo = 3f;
    public Transform? RotateTarget;
    public float TimeMoveTo = 0.25f;
    public float DelayMoveTime;

    bool moving;

    public override void StartTask()
    {
        moving = false;
        base.StartTask();
    }

    public override void GetInputComplete()
    {
        base.GetInputComplete();
        MoveToTarget();
    }

    public void MoveToTarget()
    {
        // Some gestures report completion every frame until the task ends; one carry is enough.
        if (moving) return;
        if (MoveableObject == null || targetTransform == null)
        {
            Log.Error("TaskMoveObjectToTargetByTouch: " + name + " has no object or target, completing without a move");
            CompleteTask();
            return;
        }
        moving = true;
        var body = MoveableObject;
        // A kinematic body without gravity is driven by the tween alone; otherwise physics would
        // pull against it during the carry.
        body.isKinematic = true;
        body.useGravity = false;
        var collider = body.GetComponent<Collider>();
        if (collider != null) collider.isTrigger = true;
        if (IsRotate && RotateTarget != null)
            body.transform.DORotateQuaternion(RotateTarget.rotation, TimeMoveTo).SetEase(Ease.InOutSine).SetDelay(DelayMoveTime);
        // The target position is read once here, so a target that moves later is not followed.
        // Completion hangs on this tween, not on the turn.
        body.transform.DOMove(targetTransform.position, TimeMoveTo).SetEase(Ease.InOutSine).SetDelay(DelayMoveTime).OnComplete(() =>
        {
            // The body may be destroyed during the carry; the task still completes then.
            if (body != null)
            {
                body.drag = DragMultiplierWhenMoveTo;
                if (collider != null) collider.isTrigger = IsTriggerWhenMoveTo;
                body.isKinematic = !CanFallWhenMoveTo;
                body.useGravity = CanFallWhenMoveTo;
            }
            CompleteTask();
        });
    }
}
