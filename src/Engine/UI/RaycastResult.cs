namespace KitchenDays.Engine;

/// <summary>One UI hit under the pointer. Results are listed top-most first.</summary>
public readonly record struct RaycastResult(GameObject gameObject, Graphic graphic, Canvas canvas, int sortingOrder, int depth)
{
    public bool isValid => gameObject != null;
}
