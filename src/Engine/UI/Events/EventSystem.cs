using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Turns the mouse (a touch acts as button 0) into UI pointer events once per frame, after routines and
/// before animators. Per frame: hover (exit, then enter), press (down), drag (begin, drag), release (up,
/// click when released over the pressed object and no drag started, end drag).
/// A press goes to the first object up from the hit that handles pointer-down, else pointer-click; a drag
/// to the first one that handles drag. Starting a drag cancels the click and, when the drag belongs to
/// another object (a scroll view under a button), sends pointer-up to the pressed object at once.
/// The mouse wheel goes to the first scroll handler up from the hit.
/// </summary>
public sealed class EventSystem : HostSystem
{
    readonly PointerEventData _data = new();
    readonly List<RaycastResult> _hits = new();
    readonly List<GameObject> _chain = new();
    bool _hasPosition;
    int _overFrame = -1;
    Vector2 _overPosition;
    bool _over;

    /// <summary>The event system of the current host.</summary>
    public static EventSystem current => GameHost.Current!.GetSystem<EventSystem>();

    /// <summary>Pointer travel (reference pixels) before a press becomes a drag.</summary>
    public float dragThreshold = 10f;

    /// <summary>Presses closer together than this (unscaled seconds) count up <see cref="PointerEventData.clickCount"/>.</summary>
    public float doubleClickTime = 0.3f;

    /// <summary>Set false to stop processing the pointer (hits and <see cref="IsPointerOverGameObject"/> still work).</summary>
    public bool sendPointerEvents = true;

    /// <summary>The pointer as last processed.</summary>
    public PointerEventData pointer => _data;

    protected internal override int Order => -1000;

    protected internal override void OnAnimate(float deltaTime, float unscaledDeltaTime)
    {
        if (sendPointerEvents) Process();
    }

    protected internal override void OnDispose()
    {
        _hits.Clear();
        _chain.Clear();
        _data.hovered.Clear();
    }

    /// <summary>The pointer position in canvas space (reference pixels).</summary>
    public static Vector2 PointerCanvasPosition()
    {
        var m = Input.mousePosition;
        return UiSpace.ScreenToCanvas(new Vector2(m.X, m.Y));
    }

    /// <summary>True when the pointer is over a UI raycast target right now.</summary>
    public bool IsPointerOverGameObject()
    {
        var pos = PointerCanvasPosition();
        if (_overFrame == Time.frameCount && _overPosition == pos) return _over;
        host.GetSystem<UiSystem>().RaycastAll(pos, _hits);
        _over = _hits.Count > 0;
        _overFrame = Time.frameCount;
        _overPosition = pos;
        return _over;
    }

    /// <summary>All UI hits at the event's position, top-most first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results) =>
        host.GetSystem<UiSystem>().RaycastAll(eventData.position, results);

    /// <summary>All UI hits at a canvas-space point, top-most first.</summary>
    public void RaycastAll(Vector2 canvasPoint, List<RaycastResult> results) =>
        host.GetSystem<UiSystem>().RaycastAll(canvasPoint, results);

    /// <summary>Processes the pointer once (the host calls this each frame).</summary>
    public void Process()
    {
        var pos = PointerCanvasPosition();
        _data.delta = _hasPosition ? pos - _data.position : Vector2.Zero;
        _data.position = pos;
        _hasPosition = true;

        host.GetSystem<UiSystem>().RaycastAll(pos, _hits);
        var top = _hits.Count > 0 ? _hits[0] : default;
        GameObject? over = top.gameObject;
        _data.pointerCurrentRaycast = top;
        _over = over != null;
        _overFrame = Time.frameCount;
        _overPosition = pos;

        HandleEnterExit(over);

        bool down = Input.GetMouseButtonDown(0);
        bool up = Input.GetMouseButtonUp(0);
        if (down) Press(over, top);
        if (!down && Input.GetMouseButton(0)) Drag();
        if (up) Release(over);

        _data.scrollDelta = Input.mouseScrollDelta;
        if (_data.scrollDelta != Vector2.Zero) ExecuteEvents.ExecuteHierarchy(over, _data, ExecuteEvents.scrollHandler);
    }

    void Press(GameObject? over, RaycastResult top)
    {
        _data.pressPosition = _data.position;
        _data.pointerPressRaycast = top;
        _data.eligibleForClick = true;
        _data.dragging = false;

        var press = ExecuteEvents.ExecuteHierarchy(over, _data, ExecuteEvents.pointerDownHandler)
                    ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        float now = Time.unscaledTime;
        if (press != null && press == _data.pointerPress && now - _data.clickTime < doubleClickTime) _data.clickCount++;
        else _data.clickCount = 1;
        _data.clickTime = now;

        _data.pointerPress = press;
        _data.rawPointerPress = over;
        _data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
    }

    void Drag()
    {
        var drag = _data.pointerDrag;
        if (drag == null) return;
        bool began = false;
        if (!_data.dragging && (!_data.useDragThreshold || Vector2.Distance(_data.position, _data.pressPosition) >= dragThreshold))
        {
            ExecuteEvents.Execute(drag, _data, ExecuteEvents.beginDragHandler);
            _data.dragging = true;
            _data.eligibleForClick = false;
            began = true;
        }
        if (!_data.dragging) return;
        if (_data.pointerPress != null && _data.pointerPress != drag)
        {
            ExecuteEvents.Execute(_data.pointerPress, _data, ExecuteEvents.pointerUpHandler);
            _data.pointerPress = null;
            _data.rawPointerPress = null;
        }
        if (began || _data.IsPointerMoving()) ExecuteEvents.Execute(drag, _data, ExecuteEvents.dragHandler);
    }

    void Release(GameObject? over)
    {
        var press = _data.pointerPress;
        if (press != null) ExecuteEvents.Execute(press, _data, ExecuteEvents.pointerUpHandler);
        var click = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        if (press != null && press == click && _data.eligibleForClick)
            ExecuteEvents.Execute(press, _data, ExecuteEvents.pointerClickHandler);
        if (_data.pointerDrag != null && _data.dragging)
            ExecuteEvents.Execute(_data.pointerDrag, _data, ExecuteEvents.endDragHandler);

        _data.eligibleForClick = false;
        _data.dragging = false;
        _data.pointerPress = null;
        _data.rawPointerPress = null;
        _data.pointerDrag = null;
    }

    void HandleEnterExit(GameObject? target)
    {
        var old = _data.pointerEnter;
        if (old == null && target == null && _data.hovered.Count == 0) return;
        if (old != null && old == target) return;

        _chain.Clear();
        for (var t = target == null ? null : target.transform; t != null; t = t.parent) _chain.Add(t.gameObject);

        // Leave what is no longer under the pointer (deepest first), then enter what now is.
        foreach (var h in _data.hovered)
            if (h != null && !_chain.Contains(h)) ExecuteEvents.Execute(h, _data, ExecuteEvents.pointerExitHandler);
        foreach (var n in _chain)
            if (!_data.hovered.Contains(n)) ExecuteEvents.Execute(n, _data, ExecuteEvents.pointerEnterHandler);

        _data.hovered.Clear();
        _data.hovered.AddRange(_chain);
        _data.pointerEnter = target;
    }
}
