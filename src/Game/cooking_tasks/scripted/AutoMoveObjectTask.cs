namespace KitchenDays.Game;

/// <summary>
/// Carries an object (its own, or the ingredient just chosen) from its show point to a target, with the bodies it
/// holds riding along; hides what the arrival covers and completes.
/// </summary>
public class AutoMoveObjectTask : ModeTask
{
    public AudioClip? StartMoveSound;
    public List<GameObject?> InActiveWhenMoveTo = new();
    public List<Rigidbody?> ChildNeedPutToChild = new();
    public Transform? TargetPoint;
    public Transform? MoveableObject;
    public Transform? ShowPoint;
    public float TimeMoveTo = 2.5f;
    public float DelayBeforeMove;
    public bool TriggerSetKinematicEvent;

    Transform? moved;
    readonly List<(Rigidbody body, Vector3 local)> riders = new();

    // A carry between stations is no moment for an interstitial.
    protected override void Start() => IsIgnoreAds = true;

    public override void StartTask()
    {
        base.StartTask();
        OnStart += Begin;
    }

    void Begin()
    {
        // A complete-immediately carry lets the next task start while the object is still on its way.
        if (IsCompleteImmediatelyTask) CompleteTask();
        moved = ScriptedTasks.MovedObject(MoveableObject);
        if (ScriptedTasks.Missing(this, moved, "object to move")) return;
        if (ScriptedTasks.Missing(this, TargetPoint, "target point")) return;
        if (ShowPoint != null) moved!.position = ShowPoint.position;
        PutInChild();
        MoveToTarget();
        if (StartMoveSound != null) SoundManager.Instance?.PlaySound(StartMoveSound, 1);
        if (TriggerSetKinematicEvent) EventManager.Instance.TriggerEvent(new GameEvents.SetFoodKinematicEvent());
    }

    public void PutInChild()
    {
        if (moved == null) return;
        riders.Clear();
        foreach (var body in ChildNeedPutToChild)
        {
            if (body == null) continue;
            body.isKinematic = true;
            body.transform.SetParent(moved);
            riders.Add((body, body.transform.localPosition));
        }
    }

    // A kinematic body keeps the pose the physics step gives it, so the riders are driven along with the carried object.
    protected override void FixedUpdate()
    {
        if (moved == null) return;
        foreach (var (body, local) in riders)
            if (body != null) body.MovePosition(moved.TransformPoint(local));
    }

    public void MoveToTarget()
    {
        if (moved == null || TargetPoint == null) return;
        moved.gameObject.SetActive(true);
        var body = moved.GetComponent<Rigidbody>();
        Tween move = body != null
            ? body.DOMove(TargetPoint.position, TimeMoveTo)
            : moved.DOMove(TargetPoint.position, TimeMoveTo);
        move.SetEase(Ease.InOutSine).SetDelay(DelayBeforeMove).OnComplete(Arrive);
    }

    void Arrive()
    {
        riders.Clear();
        foreach (var entry in InActiveWhenMoveTo)
            if (entry != null) entry.SetActive(false);
        CompleteTask();
    }

    /// <summary>Developer aid: puts the object at its target at once.</summary>
    public void TestPos()
    {
        if (MoveableObject != null && TargetPoint != null) MoveableObject.position = TargetPoint.position;
    }
}
