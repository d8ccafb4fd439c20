namespace KitchenDays.Game;

/// <summary>
/// Beside a <see cref="DragObjectPhysics"/>: when the dragged food enters a "SnipTarget" while its task is live,
/// it stops following the pointer, glides onto the target in 0.5 s and settles there, completing its task.
/// </summary>
public class SnipToTargetObject : Behaviour
{
    public const string SnipTargetTag = "SnipTarget";
    public const float SnapTime = 0.5f;

    public bool isColagen;
    public GameObject? SnipToVfx;
    public ModeTask? controlTask;
    public bool canFall = true;
    public float dragMultiplier;
    public bool isTriggerWhenFinish;
    public bool isRotate;
    public Transform? rotateTarget;
    public DragObjectPhysics? dragObject;
    public bool firstImpact;
    public Transform? target;
    public Collider? collider;

    protected override void Start()
    {
        dragObject = GetComponent<DragObjectPhysics>();
        collider = GetComponent<Collider>();
        firstImpact = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!firstImpact || other == null || !other.CompareTag(SnipTargetTag)) return;
        target = other.transform;
        if (!SnapAllowed(other)) return;
        firstImpact = false;
        Snap();
    }

    bool SnapAllowed(Collider other)
    {
        if (controlTask != null) return controlTask.canComplete;
        // Without its own task the target's carry task decides; a target without one means no snap.
        var carry = other.GetComponent<TaskMoveObjectToTargetByTouch>();
        return carry != null && carry.canComplete;
    }

    /// <summary>Snaps onto <paramref name="snapTarget"/> at once (a swipe or an animation asks for it).</summary>
    public void MoveToTarget(Transform? snapTarget)
    {
        Log.Info("Move target");
        target = snapTarget;
        firstImpact = false;
        Snap();
    }

    void Snap()
    {
        if (target == null) return;
        var rb = dragObject != null ? dragObject.rb : GetComponent<Rigidbody>();
        if (dragObject != null) dragObject.canControl = false;
        if (rb != null) rb.isKinematic = true;
        DOTween.Kill(this);
        if (isRotate && rotateTarget != null)
            transform.DORotateQuaternion(rotateTarget.rotation, SnapTime).SetEase(Ease.InOutSine).SetTarget(this);
        transform.DOMove(target.position, SnapTime).SetEase(Ease.InOutSine).SetTarget(this).OnComplete(() => Arrive(rb));
    }

    void Arrive(Rigidbody? rb)
    {
        if (isColagen) SoundManagerExtends.Instance?.PlaySameSound(GameSounds.MachineShake, true, 0.5f);
        if (SnipToVfx != null) SnipToVfx.SetActive(true);
        if (rb != null)
        {
            rb.isKinematic = false;
            rb.useGravity = canFall;
            rb.drag = dragMultiplier;
        }
        if (collider != null) collider.isTrigger = isTriggerWhenFinish;
        if (controlTask != null) controlTask.CompleteTask();
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
