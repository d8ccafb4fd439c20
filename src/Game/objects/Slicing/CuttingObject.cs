namespace KitchenDays.Game;

/// <summary>
/// A chop knife that follows the pointer: while its task is live it comes in ("ShowKnifeAnim"); once shown, holding
/// draws it toward the pointer (its height kept, 1.5 further in, at most 25 units a second), chopping with its blade
/// as a trigger. It can also cut a <see cref="Sliceable"/> in two along its own blade.
/// </summary>
public class CuttingObject : BaseBehaviour
{
    public const float MaxSpeed = 25;
    public const float Reach = 1.5f;

    public ParticleSystem? cuttingSplashEffect;
    public Animator? knifeAnim;
    public ChopObjectTask? task;
    public BoxCollider? knifeCollider;
    public Animator? anim;
    public bool isShowKnife;
    public int canPlaySoundIndex;

    /// <summary>The show clip's event: the knife is in place and may cut.</summary>
    public void ShowKnifeAnimEventHandle() => isShowKnife = true;

    protected override void Update()
    {
        bool live = task != null && task.canComplete;
        if (live) anim?.Play(ChopObjectTask.ShowState);
        if (!live || !isShowKnife)
        {
            if (knifeAnim != null) knifeAnim.enabled = false;
            return;
        }
        if (knifeAnim != null) knifeAnim.enabled = true;
        if (!Input.GetMouseButton(0)) return;
        var cam = Camera.main;
        if (cam != null)
        {
            var p = transform.position;
            var pointer = Input.mousePosition;
            var world = cam.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, cam.WorldToScreenPoint(p).Z));
            var goal = new Vector3(world.X, p.Y, world.Z + Reach);
            transform.position = Vector3.MoveTowards(p, goal, MaxSpeed * Time.deltaTime);
        }
        knifeAnim?.Play(ChopObjectTask.CuttingState);
        if (knifeCollider != null) knifeCollider.isTrigger = true;
    }

    /// <summary>
    /// Cuts <paramref name="obj"/> along the plane through the knife with the knife's up as its normal; the halves,
    /// or null when it is not sliceable or the blade misses it. Our slicer builds the cap into the food's own mesh, so
    /// it wears the food's material; <paramref name="crossSectionMaterial"/> is kept for callers that name one.
    /// </summary>
    public GameObject[]? SliceObject(GameObject obj, Material? crossSectionMaterial = null)
    {
        var t = obj.transform;
        var normal = t.InverseTransformDirection(transform.up);
        var plane = Plane.Create(Vector3.Normalize(normal), t.InverseTransformPoint(transform.position));
        var halves = Slicer.Slice(plane, obj, 1, t.parent);
        if (halves == null) return null;
        cuttingSplashEffect?.Emit(10);
        return halves;
    }
}
