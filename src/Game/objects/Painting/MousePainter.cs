namespace KitchenDays.Game;

/// <summary>
/// Paints under the pointer: on each press (single click) or every frame it is held. It moves itself to the point hit,
/// so a brush or spoon model can follow the finger.
/// </summary>
public class MousePainter : BaseBehaviour
{
    public const float RayLength = 100;

    public Camera? cam;
    public bool mouseSingleClick;
    public Color paintColor = Color.red;
    public float radius = 1;
    public float strength = 1;
    public float hardness = 1;

    protected override void Update()
    {
        bool paint = mouseSingleClick ? Input.GetMouseButtonDown(0) : Input.GetMouseButton(0);
        if (!paint) return;
        var camera = cam != null ? cam : Camera.main;
        if (camera == null) return;
        if (!Physics.Raycast(camera.ScreenPointToRay(Input.mousePosition), out var hit, RayLength)) return;
        transform.position = hit.point;
        var paintable = hit.collider.GetComponent<Paintable>();
        if (paintable != null) PaintManager.instance.paint(paintable, hit.point, radius, hardness, strength, paintColor);
    }
}
