using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A scroll view: dragging moves <see cref="content"/> inside <see cref="viewport"/> (this object's rectangle
/// when unset), clamped so the content never leaves a gap. <see cref="normalizedPosition"/> is 0..1 per axis:
/// x 0 = left edge shown, y 0 = bottom edge shown (1 = top). Content, viewport and this object should not be
/// rotated; the content moves by its anchored position.
/// </summary>
public class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;

    /// <summary>Keep moving after a release, slowing down (unscaled time).</summary>
    public bool inertia = true;
    /// <summary>Velocity kept per second while coasting.</summary>
    public float decelerationRate = 0.135f;
    /// <summary>Multiplies pointer deltas.</summary>
    public float scrollSensitivity = 1f;

    /// <summary>Reference pixels the content moves per wheel notch.</summary>
    public float wheelStep = 120f;

    public UiEvent<Vector2> onValueChanged = new();

    public Vector2 velocity { get; set; }
    public bool isDragging { get; private set; }

    Vector2 _pointerStart, _contentStart;

    RectTransform View => viewport != null ? viewport : Rect;
    RectTransform Rect
    {
        get
        {
            var rt = gameObject.GetComponent<RectTransform>();
            return rt != null ? rt : gameObject.AddComponent<RectTransform>();
        }
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float horizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }
    public float verticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (content == null) return;
        isDragging = true;
        velocity = Vector2.Zero;
        _pointerStart = eventData.pressPosition;
        _contentStart = content.anchoredPosition;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (content == null || !isDragging) return;
        // Follow the pointer from where the press started, so the travel before the drag threshold counts too.
        var offset = (eventData.position - _pointerStart) * scrollSensitivity;
        if (!horizontal) offset.X = 0;
        if (!vertical) offset.Y = 0;
        var before = content.anchoredPosition;
        MoveBy(_contentStart + offset - before);
        float dt = Time.unscaledDeltaTime;
        if (dt > 0) velocity = (content.anchoredPosition - before) / dt;
    }

    public virtual void OnEndDrag(PointerEventData eventData) => isDragging = false;

    /// <summary>The wheel scrolls like dragging: turning it away moves the content down to show what is above.</summary>
    public virtual void OnScroll(PointerEventData eventData)
    {
        if (content == null || isDragging) return;
        var d = eventData.scrollDelta;
        var move = vertical ? new Vector2(0, -d.Y * wheelStep) : new Vector2(d.Y * wheelStep, 0);
        if (horizontal && vertical) move.X = d.X * wheelStep;
        StopMovement();
        MoveBy(move);
    }

    protected override void Update()
    {
        if (content == null || isDragging || !inertia) return;
        float dt = Time.unscaledDeltaTime;
        if (velocity.LengthSquared() < 1f || dt <= 0)
        {
            velocity = Vector2.Zero;
            return;
        }
        var before = content.anchoredPosition;
        MoveBy(velocity * dt);
        var moved = content.anchoredPosition - before;
        // Stop at an edge instead of pushing against it.
        velocity = new Vector2(MathF.Abs(moved.X) < 1e-4f ? 0 : velocity.X, MathF.Abs(moved.Y) < 1e-4f ? 0 : velocity.Y)
                   * MathF.Pow(decelerationRate, dt);
    }

    /// <summary>Stops coasting.</summary>
    public void StopMovement() => velocity = Vector2.Zero;

    void MoveBy(Vector2 delta)
    {
        if (content == null || delta == Vector2.Zero) return;
        var before = normalizedPosition;
        content.anchoredPosition += delta;
        Clamp();
        var after = normalizedPosition;
        if (after != before) onValueChanged.Invoke(after);
    }

    /// <summary>Moves the content back inside the view's limits.</summary>
    public void Clamp()
    {
        if (content == null) return;
        var view = View.GetCanvasRect();
        var c = content.GetCanvasRect();
        var shift = Vector2.Zero;
        shift.X = ClampAxis(c.xMin, c.xMax, view.xMin, view.xMax, false);
        shift.Y = ClampAxis(c.yMin, c.yMax, view.yMin, view.yMax, true);
        if (shift != Vector2.Zero) content.anchoredPosition += shift;
    }

    // Content larger than the view must cover it; content smaller keeps its low edge (left / top) at the view's.
    static float ClampAxis(float cMin, float cMax, float vMin, float vMax, bool keepHighEdge)
    {
        if (cMax - cMin >= vMax - vMin)
        {
            if (cMin > vMin) return vMin - cMin;
            if (cMax < vMax) return vMax - cMax;
            return 0;
        }
        return keepHighEdge ? vMax - cMax : vMin - cMin;
    }

    float GetNormalized(int axis)
    {
        if (content == null) return 0;
        var view = View.GetCanvasRect();
        var c = content.GetCanvasRect();
        float hidden = axis == 0 ? c.width - view.width : c.height - view.height;
        if (hidden <= 0) return axis == 0 ? 0 : 1;
        float n = axis == 0 ? (view.xMin - c.xMin) / hidden : (view.yMin - c.yMin) / hidden;
        return Math.Clamp(n, 0f, 1f);
    }

    void SetNormalized(int axis, float value)
    {
        if (content == null) return;
        value = Math.Clamp(value, 0f, 1f);
        var view = View.GetCanvasRect();
        var c = content.GetCanvasRect();
        float hidden = axis == 0 ? c.width - view.width : c.height - view.height;
        if (hidden <= 0) return;
        float wantMin = (axis == 0 ? view.xMin : view.yMin) - value * hidden;
        float delta = wantMin - (axis == 0 ? c.xMin : c.yMin);
        var before = normalizedPosition;
        content.anchoredPosition += axis == 0 ? new Vector2(delta, 0) : new Vector2(0, delta);
        var after = normalizedPosition;
        if (after != before) onValueChanged.Invoke(after);
    }
}
