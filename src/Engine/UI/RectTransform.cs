using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Rectangle layout of a UI object. The object's <see cref="Transform"/> stays its transform; this
/// component owns the rectangle (anchors, pivot, size) and writes the pivot's place into
/// <c>transform.localPosition</c> (x, y; z is left alone). Positions are in the parent's local space,
/// which for UI under a canvas is reference pixels (see <see cref="UiSpace"/>).
/// <para>
/// The stored fields (anchors, pivot, anchored position, size delta) are the truth, as in an inspector.
/// The local position is brought in line lazily (<see cref="Sync"/>): when the parent's rectangle changes,
/// the anchored position is kept and the local position moves; when something else moved the transform
/// (a tween, a script, <c>SetParent</c> keeping the world pose), the new place is adopted and the
/// anchored position follows it.
/// </para>
/// A root canvas's rectangle is always the whole reference canvas.
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 _anchorMin = new(0.5f, 0.5f);
    Vector2 _anchorMax = new(0.5f, 0.5f);
    Vector2 _pivot = new(0.5f, 0.5f);
    Vector2 _anchoredPosition;
    Vector2 _sizeDelta = new(100f, 100f);
    Vector3 _lastWritten;
    bool _placed;

    public Vector2 anchorMin { get => _anchorMin; set => _anchorMin = value; }
    public Vector2 anchorMax { get => _anchorMax; set => _anchorMax = value; }
    public Vector2 pivot { get => _pivot; set => _pivot = value; }

    /// <summary>Size beyond the span of the anchors (equal anchors: the size itself).</summary>
    public Vector2 sizeDelta { get => _sizeDelta; set => _sizeDelta = value; }

    /// <summary>The pivot's offset from the anchor reference point.</summary>
    public Vector2 anchoredPosition
    {
        get { Sync(); return _anchoredPosition; }
        set { Sync(); _anchoredPosition = value; Place(); }
    }

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var change = value - offsetMin;
            _sizeDelta -= change;
            anchoredPosition += change * (Vector2.One - _pivot);
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var change = value - offsetMax;
            _sizeDelta += change;
            anchoredPosition += change * _pivot;
        }
    }

    /// <summary>The rectangle in this object's local space (relative to the pivot).</summary>
    public Rect rect
    {
        get
        {
            var size = Size();
            return new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>True when this is the rectangle of a canvas with no canvas above it.</summary>
    public bool isRootCanvasRect
    {
        get
        {
            var canvas = gameObject.GetComponent<Canvas>();
            return canvas != null && canvas.isRootCanvas;
        }
    }

    /// <summary>The parent's rectangle component, if the parent has one.</summary>
    public RectTransform? parentRect
    {
        get
        {
            var p = transform.parent;
            if (p == null) return null;
            var rt = p.gameObject.GetComponent<RectTransform>();
            return rt == null ? null : rt;
        }
    }

    /// <summary>Sets anchors to fill the parent, with zero offsets.</summary>
    public void Stretch()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
    }

    /// <summary>Sets the size along one axis (0 = x, 1 = y) whatever the anchors' span.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var span = AnchorSpan();
        if (axis == 0) _sizeDelta.X = size - span.X;
        else _sizeDelta.Y = size - span.Y;
    }

    /// <summary>
    /// The four corners in canvas space (reference pixels): bottom-left, top-left, top-right, bottom-right.
    /// Rotation and scale of the transforms on the way up are included (a pressed button grows here).
    /// </summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners == null || corners.Length < 4) throw new ArgumentException("Needs an array of four corners", nameof(corners));
        var m = CanvasMatrix(out var r);
        corners[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), m);
    }

    /// <summary>The axis-aligned box around the four corners, in canvas space.</summary>
    public Rect GetCanvasRect()
    {
        Span<Vector3> c = stackalloc Vector3[4];
        var m = CanvasMatrix(out var r);
        c[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m);
        c[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), m);
        c[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m);
        c[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), m);
        float x0 = c[0].X, x1 = c[0].X, y0 = c[0].Y, y1 = c[0].Y;
        for (int i = 1; i < 4; i++)
        {
            x0 = MathF.Min(x0, c[i].X); x1 = MathF.Max(x1, c[i].X);
            y0 = MathF.Min(y0, c[i].Y); y1 = MathF.Max(y1, c[i].Y);
        }
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Local space (relative to the pivot) to canvas space (reference pixels).</summary>
    public Matrix4x4 GetCanvasMatrix() => CanvasMatrix(out _);

    [ThreadStatic] static List<Transform>? s_chain;

    /// <summary>
    /// Walks from the root canvas (the highest canvas above) down to this object once, bringing every
    /// rectangle on the way in line; gives the canvas matrix and this object's local rectangle.
    /// </summary>
    Matrix4x4 CanvasMatrix(out Rect ownRect)
    {
        var chain = s_chain ??= new List<Transform>();
        chain.Clear();
        int rootIndex = -1;
        for (var t = transform; t != null; t = t.parent)
        {
            chain.Add(t);
            if (t.gameObject.GetComponent<Canvas>() != null) rootIndex = chain.Count - 1;
        }
        int top = rootIndex >= 0 ? rootIndex : chain.Count - 1;
        var topT = chain[top];
        var topRt = topT.gameObject.GetComponent<RectTransform>();
        Matrix4x4 m;
        Rect rect;
        if (rootIndex >= 0 && topRt != null)
        {
            topRt.PlaceRootCanvas(topT);
            var size = UiSpace.ReferenceSize;
            var pv = topRt._pivot;
            m = Matrix4x4.CreateTranslation(size.X * pv.X, size.Y * pv.Y, 0);
            rect = new Rect(-size.X * pv.X, -size.Y * pv.Y, size.X, size.Y);
        }
        else
        {
            rect = topRt != null ? topRt.SyncIn(default) : default;
            m = LocalMatrix(topT);
        }
        for (int i = top - 1; i >= 0; i--)
        {
            var t = chain[i];
            var rt = t.gameObject.GetComponent<RectTransform>();
            rect = rt != null ? rt.SyncIn(rect) : default;
            m = LocalMatrix(t) * m;
        }
        chain.Clear();
        ownRect = rect;
        return m;
    }

    /// <summary>A canvas-space point in this rectangle's local space; false when the mapping is degenerate.</summary>
    public bool CanvasToLocalPoint(Vector2 canvasPoint, out Vector2 local)
    {
        if (!Matrix4x4.Invert(GetCanvasMatrix(), out var inv))
        {
            local = default;
            return false;
        }
        var p = Vector3.Transform(new Vector3(canvasPoint, 0), inv);
        local = new Vector2(p.X, p.Y);
        return true;
    }

    /// <summary>True when a canvas-space point lies inside this rectangle (edges included).</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint)
    {
        if (!CanvasToLocalPoint(canvasPoint, out var local)) return false;
        var r = rect;
        return local.X >= r.xMin && local.X <= r.xMax && local.Y >= r.yMin && local.Y <= r.yMax;
    }

    /// <summary>
    /// Brings the transform's local position in line with the stored layout, or adopts a move made from outside.
    /// </summary>
    public void Sync()
    {
        if (isRootCanvasRect)
        {
            PlaceRootCanvas(transform);
            return;
        }
        SyncIn(ParentLocalRect());
    }

    /// <summary>
    /// <see cref="Sync"/> for a rectangle known not to be a root canvas, given its parent's local rectangle
    /// (zero when the parent has none); returns its own local rectangle. Lets a walk down the tree work out
    /// each rectangle once.
    /// </summary>
    internal Rect SyncIn(Rect parentLocal)
    {
        var t = transform;
        var lp = t.localPosition;
        var lo = parentLocal.min + parentLocal.size * _anchorMin;
        var hi = parentLocal.min + parentLocal.size * _anchorMax;
        var reference = lo + (hi - lo) * _pivot;
        if (_placed && (lp.X != _lastWritten.X || lp.Y != _lastWritten.Y))
        {
            _anchoredPosition = new Vector2(lp.X - reference.X, lp.Y - reference.Y);
            _lastWritten = lp;
        }
        else Write(t, lp, reference + _anchoredPosition);
        var size = (hi - lo) + _sizeDelta;
        return new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
    }

    protected internal override void Awake() => Sync();

    void Place()
    {
        var t = transform;
        if (isRootCanvasRect)
        {
            PlaceRootCanvas(t);
            return;
        }
        Write(t, t.localPosition, AnchorReference() + _anchoredPosition);
    }

    /// <summary>
    /// A root canvas covers the letterboxed view: its transform is scaled and placed so that world positions
    /// of UI objects are screen pixels (like <c>Input.mousePosition</c> and a camera's screen points).
    /// </summary>
    void PlaceRootCanvas(Transform t)
    {
        float w = Screen.width, h = Screen.height;
        var view = UiSpace.ViewRect(w, h);
        float s = UiSpace.Scale(w, h);
        var lp = t.localPosition;
        var want = new Vector3(view.x + UiSpace.ReferenceWidth * _pivot.X * s, view.y + UiSpace.ReferenceHeight * _pivot.Y * s, lp.Z);
        if (lp != want) t.localPosition = want;
        var scale = new Vector3(s, s, 1f);
        if (t.localScale != scale) t.localScale = scale;
        _lastWritten = t.localPosition;
        _placed = true;
    }

    void Write(Transform t, Vector3 lp, Vector2 target)
    {
        var want = new Vector3(target.X, target.Y, lp.Z);
        if (lp.X != want.X || lp.Y != want.Y) t.localPosition = want;
        _lastWritten = t.localPosition;
        _placed = true;
    }

    Vector2 Size()
    {
        if (isRootCanvasRect) return UiSpace.ReferenceSize;
        return AnchorSpan() + _sizeDelta;
    }

    Vector2 AnchorSpan()
    {
        var parent = ParentLocalRect();
        return parent.size * (_anchorMax - _anchorMin);
    }

    /// <summary>Where the anchored position is measured from, in the parent's local space.</summary>
    Vector2 AnchorReference()
    {
        var parent = ParentLocalRect();
        var lo = parent.min + parent.size * _anchorMin;
        var hi = parent.min + parent.size * _anchorMax;
        return lo + (hi - lo) * _pivot;
    }

    Rect ParentLocalRect()
    {
        var prt = parentRect;
        return prt == null ? new Rect(0, 0, 0, 0) : prt.rect;
    }

    static Matrix4x4 LocalMatrix(Transform t)
    {
        var q = t.localRotation;
        var s = t.localScale;
        var p = t.localPosition;
        if (q.IsIdentity) return new Matrix4x4(s.X, 0, 0, 0, 0, s.Y, 0, 0, 0, 0, s.Z, 0, p.X, p.Y, p.Z, 1);
        return Matrix4x4.CreateScale(s) * Matrix4x4.CreateFromQuaternion(q) * Matrix4x4.CreateTranslation(p);
    }
}
