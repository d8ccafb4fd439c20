namespace KitchenDays.Game;

/// <summary>
/// A decoration piece dropped onto a "DecoratePlane" (a cake top): it becomes part of the surface and, if it
/// settled near it within 2 s, freezes there. One that bounced away stays loose.
/// </summary>
public class DecoratePieceBehavior : Behaviour
{
    public const string PlaneTag = "DecoratePlane";
    public const float SettleTime = 2f;
    public const float StickDistance = 2f;
    public static readonly Vector3 DropVelocity = new(0, -10, 0);

    public Rigidbody? rb;
    public Collider? Collider;
    public bool canTrigger = true;

    protected override void Start()
    {
        if (GetComponent<SetKinematicWhenEat>() == null) gameObject.AddComponent<SetKinematicWhenEat>();
        canTrigger = true;
        if (rb == null) rb = GetComponent<Rigidbody>();
        // A kinematic body ignores velocity on the platform; here it would glide away through everything.
        if (rb != null && !rb.isKinematic) rb.velocity = DropVelocity;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other != null) Touch(other.gameObject);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject != null) Touch(collision.gameObject);
    }

    void Touch(GameObject other)
    {
        if (!canTrigger || !other.CompareTag(PlaneTag)) return;
        canTrigger = false;
        transform.SetParent(other.transform, true);
        var plane = other.transform;
        DOVirtual.DelayedCall(SettleTime, () =>
        {
            if (plane == null || Vector3.Distance(transform.position, plane.position) > StickDistance) return;
            if (rb != null) rb.isKinematic = true;
            if (Collider != null) Collider.enabled = false;
        }).SetTarget(this);
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
