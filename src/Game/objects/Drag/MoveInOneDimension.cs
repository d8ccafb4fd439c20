namespace KitchenDays.Game;

/// <summary>
/// Moves an object along one world axis by the pointer's movement while button 0 is held. Tasks listen on its
/// actions; a bottle's manager can hold it still while its pour task is not live.
/// </summary>
public class MoveInOneDimension : Behaviour
{
    public enum DimensionType { X = 0, Y = 1, Z = 2 }

    public const string FirstLimitName = "FirstLimitBottlePos";
    public const string SecondLimitName = "SecondLimitBottlePos";

    public DimensionType dimensionType = DimensionType.X;
    public Action? OnMoveUpdate;
    public Action? OnStopMoveUpdate;
    public Action? OnCompleteTask;
    public Transform? MoveableObject;
    public Transform? rotatePoint;
    public Transform? firstLimitPos;
    public Transform? secondLimitPos;
    public float swipeSpeed;
    public DragBottleLiquidManager? dragBottleLiquidManager;
    public Vector3 dimension;
    public float mousePosX;
    public float mousePosY;

    // Bounds taken from the shared named limit objects, shifted for this bottle only: moving the scene objects
    // themselves would shift them again for every other bottle.
    bool hasNamedBounds;
    Vector3 namedFirst, namedSecond;

    protected override void Start()
    {
        var first = GameObject.Find(FirstLimitName);
        var second = GameObject.Find(SecondLimitName);
        if (MoveableObject == null) MoveableObject = transform;
        if (firstLimitPos == null && secondLimitPos == null && first != null && second != null)
        {
            float shift = rotatePoint != null ? rotatePoint.localPosition.Y : 0f;
            namedFirst = first.transform.position + new Vector3(shift, 0, 0);
            namedSecond = second.transform.position + new Vector3(shift, 0, 0);
            hasNamedBounds = true;
        }
        dimension = dimensionType switch
        {
            DimensionType.Y => Vector3.UnitY,
            DimensionType.Z => Vector3.UnitZ,
            _ => Vector3.UnitX,
        };
    }

    protected override void Update()
    {
        if (dragBottleLiquidManager != null && !dragBottleLiquidManager.TaskIsLive)
        {
            OnCompleteTask?.Invoke();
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
    }

    void Move()
    {
        if (MoveableObject == null) return;
        float axis = dimensionType == DimensionType.X ? mousePosX : mousePosY;
        var p = MoveableObject.position + dimension * (axis * swipeSpeed * Time.deltaTime);
        if (TryBounds(out var low, out var high))
        {
            int i = (int)dimensionType;
            p = DragClamp.Axis(p, i, low, high);
        }
        MoveableObject.position = p;
    }

    bool TryBounds(out Vector3 low, out Vector3 high)
    {
        if (firstLimitPos != null && secondLimitPos != null)
        {
            low = firstLimitPos.position;
            high = secondLimitPos.position;
            return true;
        }
        low = namedFirst;
        high = namedSecond;
        return hasNamedBounds;
    }
}
