/*
 * While button 0 is held, the pointer becomes a world point at the object's own depth, and the
 * object steps towards it, kept between the limits when both are set.
 */
namespace KitchenDays.Game;

/// <summary>Moves an object towards the pointer's world point (at the object's screen depth) while button 0 is held.</summary>
public class MoveableObjectByMousePos : Behaviour
{
    public Transform? MoveableObject;
    public Transform? firstLimitPos;
    public Transform? secondLimitPos;
    public float speed = 20;

    protected override void Update()
    {
        if (!Input.GetMouseButton(0) || MoveableObject == null) return;
        var cam = Camera.main;
        if (cam == null) return;
        var target = PointerWorld.AtDepthOf(cam, MoveableObject.position);
        // The step is capped and cannot overshoot: at speed 20 a 0.02 s frame moves at most 0.4
        // units.
        var p = Vector3.MoveTowards(MoveableObject.position, target, speed * Time.deltaTime);
        if (firstLimitPos != null && secondLimitPos != null)
        {
            var low = firstLimitPos.position;
            var high = secondLimitPos.position;
            p = new Vector3(DragClamp.Value(p.X, low.X, high.X), DragClamp.Value(p.Y, low.Y, high.Y), DragClamp.Value(p.Z, low.Z, high.Z));
        }
        MoveableObject.position = p;
    }
}
