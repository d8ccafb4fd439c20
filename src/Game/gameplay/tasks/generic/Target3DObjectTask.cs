namespace KitchenDays.Game;

/// <summary>
/// A task that picks a 3D object under the pointer: a press casts a ray from the main camera and counts only on
/// colliders tagged "RaycastTargetable". Subclasses act in the four hooks.
/// </summary>
public class Target3DObjectTask : ModeTask
{
    public const string TargetTag = "RaycastTargetable";

    public bool CanSelect;
    public RaycastHit hitInfo;
    public float XMove;
    public float YMove;
    public float xCounter = 0.2f;
    public float yCounter = 0.2f;
    public bool isSelect;
    public Ray ray;

    protected override void Start()
    {
        xCounter = 0;
        yCounter = 0;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () => CanSelect = true;
    }

    public virtual void OnSelect() { }
    public virtual void OnMoveAfterSelect() { }
    public virtual void OnHold() { }
    public virtual void OnUpdate() { }

    protected override void Update()
    {
        if (!canComplete) return;
        if (Input.GetMouseButtonDown(0) && CanSelect) TrySelect();
        if (Input.GetMouseButtonUp(0))
        {
            isSelect = false;
            xCounter = 0;
            yCounter = 0;
        }
        else if (isSelect) OnMoveAfterSelect();
        if (Input.GetMouseButton(0)) OnHold();
        OnUpdate();
    }

    void TrySelect()
    {
        var cam = Camera.main;
        if (cam == null) return;
        ray = cam.ScreenPointToRay(Input.mousePosition);
        if (!Physics.Raycast(ray, out var hit)) return;
        hitInfo = hit;
        if (hit.collider != null && hit.collider.CompareTag(TargetTag))
        {
            isSelect = true;
            OnSelect();
        }
    }
}
