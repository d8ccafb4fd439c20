using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>The pointer's state as handlers see it. Positions are in canvas space (reference pixels).</summary>
public sealed class PointerEventData
{
    public Vector2 position;
    public Vector2 delta;
    public Vector2 pressPosition;
    /// <summary>Mouse wheel this frame, in notches (y up = away from the player).</summary>
    public Vector2 scrollDelta;
    public PointerButton button = PointerButton.Left;

    /// <summary>The object the pointer is over (the hit itself, not a handler).</summary>
    public GameObject? pointerEnter;
    /// <summary>The object that took the press (down handler, else click handler).</summary>
    public GameObject? pointerPress;
    /// <summary>The object actually hit when pressed.</summary>
    public GameObject? rawPointerPress;
    /// <summary>The drag handler found when pressed.</summary>
    public GameObject? pointerDrag;

    public RaycastResult pointerCurrentRaycast;
    public RaycastResult pointerPressRaycast;

    /// <summary>Objects the pointer is inside (the hit and its parents up to the scene root).</summary>
    public readonly List<GameObject> hovered = new();

    public bool eligibleForClick;
    public bool dragging;
    public int clickCount;
    public float clickTime;

    /// <summary>Start a drag only after the pointer moved this far (reference pixels).</summary>
    public bool useDragThreshold = true;

    /// <summary>Whether the pointer moved this frame.</summary>
    public bool IsPointerMoving() => delta.LengthSquared() > 0f;
}
