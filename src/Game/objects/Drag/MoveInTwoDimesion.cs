/*
 * Each frame Update first raycasts the UI under the pointer, and a StopMove hit ends the frame
 * there with only OnStopMoveUpdate raised. Otherwise a held button feeds the mouse axes to Move,
 * which shifts MoveableObject and bounds it through DragClamp. OnMoveUpdate and OnUpdate follow
 * the move, so their listeners see the new position.
 */
namespace KitchenDays.Game;

/// <summary>
/// Moves an object in one world plane by the pointer while button 0 is held. A "StopMove" UI element on top of
/// the pointer pauses it (the tool-drag tasks put buttons there).
/// </summary>
public class MoveInTwoDimesion : Behaviour
{
    public enum DimensionDirection { X = 0, Y = 1, Z = 2 }

    public const string StopMoveTag = "StopMove";

    public DimensionDirection dimensionDirection = DimensionDirection.X;
    public Transform? MoveableObject;
    public Transform? firstLimitPos;
    public Transform? secondLimitPos;
    public float swipeSpeed;
    public float mousePosX;
    public float mousePosY;
    public Action? OnMoveUpdate;
    public Action? OnUpdate;
    public Action? OnStopMoveUpdate;

    readonly List<RaycastResult> hits = new();

    protected override void Update()
    {
        EventSystem.current.RaycastAll(EventSystem.PointerCanvasPosition(), hits);
        // Only the first hit decides; a tagged panel further down the list does not pause the
        // drag.
        if (hits.Count > 0 && OverStopMove(hits[0].gameObject))
        {
            // Repeats every frame the pointer stays there, button held or not, so listeners must
            // tolerate repeated calls.
            OnStopMoveUpdate?.Invoke();
            return;
        }
        if (Input.GetMouseButton(0))
        {
            mousePosX = Input.GetAxis("Mouse X");
            mousePosY = Input.GetAxis("Mouse Y");
            Move();
            OnMoveUpdate?.Invoke();
        }
        if (Input.GetMouseButtonUp(0)) OnStopMoveUpdate?.Invoke();
        OnUpdate?.Invoke();
    }

    // A cell or label inside a tagged panel counts as the panel.
    static bool OverStopMove(GameObject? hit)
    {
        for (var t = hit?.transform; t != null; t = t.parent)
            if (t.gameObject.CompareTag(StopMoveTag)) return true;
        return false;
    }

    void Move()
    {
        if (MoveableObject == null) return;
        float s = swipeSpeed * Time.deltaTime;
        var p = MoveableObject.position;
        int a, b;
        switch (dimensionDirection)
        {
            case DimensionDirection.Y:
                p += new Vector3(mousePosX * s, mousePosY * s, 0);
                a = 0; b = 1;
                break;
            case DimensionDirection.Z:
                p += new Vector3(mousePosX * s, 0, mousePosY * s);
                a = 0; b = 2;
                break;
            default:
                // The mouse axes swap here: with s = 0.1, mousePosX = 2 and mousePosY = 1 the
                // shift is (0.1, 0, -0.2).
                p += new Vector3(mousePosY * s, 0, -mousePosX * s);
                a = 0; b = 2;
                break;
        }
        // Without both limits the move is unbounded; with them only the two moved coordinates are
        // clamped, and the third stays.
        if (firstLimitPos != null && secondLimitPos != null)
        {
            p = DragClamp.Axis(p, a, firstLimitPos.position, secondLimitPos.position);
            p = DragClamp.Axis(p, b, firstLimitPos.position, secondLimitPos.position);
        }
        MoveableObject.position = p;
    }
}
