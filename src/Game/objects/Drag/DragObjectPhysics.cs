namespace KitchenDays.Game;

/// <summary>
/// Picks its rigid body with a ray under the pointer and drags it kinematically towards the pointer (lifted a
/// little and pushed back so the finger does not cover it), while its task is live.
/// </summary>
public class DragObjectPhysics : Behaviour
{
    public static readonly Vector3 PointerOffset = new(0, 2.5f, 1.5f);
    public const float MinHeight = 2f;
    public const float MaxHeight = 10f;

    public ModeTask? controlTask;
    public float speed = 7;
    public Rigidbody? rb;
    public LayerMask moveableLayer = -1;
    public bool canControl;
    public bool canMove;

    protected override void Start()
    {
        rb = GetComponent<Rigidbody>();
        canControl = true;
        canMove = false;
    }

    protected override void Update()
    {
        if (!canControl || controlTask == null || !controlTask.canComplete) return;
        var cam = Camera.main;
        if (Input.GetMouseButtonDown(0) && cam != null && Physics.Raycast(cam.ScreenPointToRay(Input.mousePosition), out var hit, 10000, moveableLayer)
            && IsMine(hit.collider))
        {
            canMove = true;
            if (rb != null) rb.isKinematic = true;
        }
        if (Input.GetMouseButtonUp(0)) canMove = false;
        if (!canMove || cam == null) return;
        var target = PointerWorld.AtDepthOf(cam, transform.position) + PointerOffset;
        var p = Mathx.Lerp(transform.position, target, Mathx.Clamp01(speed * Time.deltaTime));
        p.Y = Math.Clamp(p.Y, MinHeight, MaxHeight);
        // A transform move: the dragged food goes where the finger says even when something is in the way.
        transform.position = p;
    }

    // The hit collider must be this object's own (or belong to its body): two copies of one template share a
    // name, and one tap must never pick both.
    bool IsMine(Collider? hit)
    {
        if (hit == null) return false;
        if (hit.gameObject == gameObject) return true;
        return rb != null && hit.attachedRigidbody == rb;
    }
}
