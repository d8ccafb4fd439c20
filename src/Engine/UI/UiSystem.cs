using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Keeps the enabled canvases of the host, lays out their layout groups once per frame (after tweens),
/// and answers the two orders everything else uses: the draw order (bottom to top) and the UI raycast
/// (its reverse). Layers: camera canvases first, then overlay canvases; within that by sorting order,
/// then by the order in which the canvases were enabled; graphics of one layer in hierarchy order.
/// </summary>
public sealed class UiSystem : HostSystem
{
    readonly List<Canvas> _canvases = new();
    readonly List<Canvas> _layers = new();
    readonly List<UiDrawItem> _items = new();
    readonly List<CanvasGroup> _groupScratch = new();
    readonly List<Graphic> _graphicScratch = new();
    readonly List<Component> _componentScratch = new();
    long _sequence;

    /// <summary>The UI system of the current host (created on first use), or null without a host.</summary>
    public static UiSystem? Current => GameHost.Current?.GetSystem<UiSystem>();

    protected internal override int Order => 1000;

    internal void Register(Canvas canvas)
    {
        canvas.enableSequence = ++_sequence;
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
        // The pointer is processed wherever there is UI.
        host.GetSystem<EventSystem>();
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Enabled canvases, in no particular order.</summary>
    public IReadOnlyList<Canvas> canvases => _canvases;

    protected internal override void OnTweens(float deltaTime, float unscaledDeltaTime) => LayoutAll();

    protected internal override void OnDispose()
    {
        _canvases.Clear();
        _layers.Clear();
        _items.Clear();
    }

    /// <summary>Applies content size fitters and layout groups top-down, then brings every rectangle in line.</summary>
    public void LayoutAll()
    {
        foreach (var layer in SortedLayers())
            if (layer.isRootCanvas) RebuildLayout(layer.rectTransform);
    }

    /// <summary>Lays out one subtree at once (fitters and groups, parents before children).</summary>
    public static void RebuildLayout(RectTransform root)
    {
        if (root == null) return;
        var parent = root.parentRect;
        Layout(root.transform, parent == null ? default : parent.rect, true);
    }

    static void Layout(Transform t, Rect parentRect, bool isRoot)
    {
        var go = t.gameObject;
        var fitter = go.GetComponent<ContentSizeFitter>();
        if (fitter != null && fitter.enabled) fitter.Fit();
        var group = go.GetComponent<LayoutGroup>();
        if (group != null && group.enabled) group.SetLayout();
        var rt = go.GetComponent<RectTransform>();
        Rect rect = default;
        if (rt != null)
        {
            if (isRoot && rt.isRootCanvasRect) { rt.Sync(); rect = rt.rect; }
            else rect = rt.SyncIn(parentRect);
        }
        for (int i = 0; i < t.childCount; i++)
        {
            var c = t.GetChild(i);
            if (c.gameObject.activeSelf) Layout(c, rect, false);
        }
    }

    /// <summary>Canvas layers bottom to top: root canvases and nested canvases that override sorting.</summary>
    public List<Canvas> SortedLayers()
    {
        _layers.Clear();
        foreach (var c in _canvases)
        {
            if (c == null || !c.enabled || !c.gameObject.activeInHierarchy) continue;
            if (!c.isRootCanvas && !c.overrideSorting) continue;
            if (HiddenByCanvasAbove(c)) continue;
            _layers.Add(c);
        }
        _layers.Sort(CompareLayers);
        return _layers;
    }

    static int CompareLayers(Canvas a, Canvas b)
    {
        int ma = a.renderMode == RenderMode.ScreenSpaceOverlay ? 1 : 0;
        int mb = b.renderMode == RenderMode.ScreenSpaceOverlay ? 1 : 0;
        if (ma != mb) return ma.CompareTo(mb);
        if (a.sortingOrder != b.sortingOrder) return a.sortingOrder.CompareTo(b.sortingOrder);
        return a.enableSequence.CompareTo(b.enableSequence);
    }

    static bool HiddenByCanvasAbove(Canvas c)
    {
        for (var p = c.parentCanvas; p != null; p = p.parentCanvas)
            if (!p.enabled) return true;
        return false;
    }

    /// <summary>
    /// Every visible graphic in draw order, bottom first; <paramref name="layers"/> (when given) receives the
    /// layer canvas of each graphic at the same index.
    /// </summary>
    public void GetDrawOrder(List<Graphic> into, List<Canvas>? layers = null)
    {
        GetDrawList(_items);
        into.Clear();
        layers?.Clear();
        foreach (var item in _items)
        {
            into.Add(item.graphic);
            layers?.Add(item.layer);
        }
    }

    /// <summary>
    /// Every visible graphic in draw order, bottom first, with its canvas-space matrix, group alpha and clip
    /// worked out in one walk (cheaper than asking each graphic).
    /// </summary>
    public void GetDrawList(List<UiDrawItem> into)
    {
        into.Clear();
        foreach (var layer in SortedLayers())
        {
            var rt = layer.rectTransform;
            var t = layer.transform;
            var parent = t.parent;
            var groups = parent == null ? new CanvasGroup.GroupState(1f, true, true) : CanvasGroup.Evaluate(parent.gameObject);
            bool hasClip = false;
            Rect clip = default;
            if (!layer.isRootCanvas && parent != null) hasClip = ClipAbove(parent, out clip);
            var m = layer.isRootCanvas ? RootMatrix(rt) : rt.GetCanvasMatrix();
            Walk(t, layer, true, m, rt.rect, groups, hasClip, clip, into);
        }
    }

    static Matrix4x4 RootMatrix(RectTransform rt)
    {
        rt.Sync();
        var size = UiSpace.ReferenceSize;
        return Matrix4x4.CreateTranslation(size.X * rt.pivot.X, size.Y * rt.pivot.Y, 0);
    }

    // Top-down, so each rectangle, matrix, group state and clip is worked out once from its parent's.
    void Walk(Transform t, Canvas layer, bool isLayerRoot, Matrix4x4 matrix, Rect rect, CanvasGroup.GroupState groups,
        bool hasClip, Rect clip, List<UiDrawItem> into)
    {
        var go = t.gameObject;
        if (!go.activeSelf) return;

        // One pass over the object's components picks out what the walk needs.
        go.GetComponents(_componentScratch);
        Canvas? nested = null;
        RectTransform? rt = null;
        RectMask2D? mask = null;
        _groupScratch.Clear();
        _graphicScratch.Clear();
        foreach (var c in _componentScratch)
        {
            switch (c)
            {
                case Graphic g: _graphicScratch.Add(g); break;
                case RectTransform r: rt ??= r; break;
                case CanvasGroup cg: _groupScratch.Add(cg); break;
                case RectMask2D m: mask ??= m; break;
                case Canvas cv: nested ??= cv; break;
            }
        }

        if (!isLayerRoot)
        {
            if (nested != null && (!nested.enabled || nested.overrideSorting)) return;
            // The parent's rectangle counts only when the parent has one.
            rect = rt != null ? rt.SyncIn(rect) : default;
            matrix = LocalMatrix(t) * matrix;
        }

        if (_groupScratch.Count > 0) groups = Apply(groups, _groupScratch);

        if (mask != null && mask.enabled)
        {
            var r = Bounds(rect, matrix);
            clip = hasClip ? Intersect(clip, r) : r;
            hasClip = true;
        }

        foreach (var g in _graphicScratch)
            if (g.enabled) into.Add(new UiDrawItem(g, layer, matrix, rect, groups.alpha, groups.blocksRaycasts, hasClip, clip));

        for (int i = 0; i < t.childCount; i++) Walk(t.GetChild(i), layer, false, matrix, rect, groups, hasClip, clip, into);
    }

    static CanvasGroup.GroupState Apply(CanvasGroup.GroupState above, List<CanvasGroup> here)
    {
        foreach (var g in here)
            if (g.enabled && g.ignoreParentGroups) { above = new CanvasGroup.GroupState(1f, true, true); break; }
        foreach (var g in here)
        {
            if (!g.enabled) continue;
            above = new CanvasGroup.GroupState(above.alpha * g.alpha, above.interactable && g.interactable, above.blocksRaycasts && g.blocksRaycasts);
        }
        return above;
    }

    static bool ClipAbove(Transform from, out Rect clip)
    {
        bool any = false;
        clip = default;
        for (var t = from; t != null; t = t.parent)
        {
            var mask = t.gameObject.GetComponent<RectMask2D>();
            if (mask == null || !mask.enabled) continue;
            var r = mask.rectTransform.GetCanvasRect();
            clip = any ? Intersect(clip, r) : r;
            any = true;
        }
        return any;
    }

    static Rect Bounds(Rect local, Matrix4x4 m)
    {
        var a = Vector3.Transform(new Vector3(local.xMin, local.yMin, 0), m);
        var b = Vector3.Transform(new Vector3(local.xMin, local.yMax, 0), m);
        var c = Vector3.Transform(new Vector3(local.xMax, local.yMax, 0), m);
        var d = Vector3.Transform(new Vector3(local.xMax, local.yMin, 0), m);
        float x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    static Matrix4x4 LocalMatrix(Transform t)
    {
        var q = t.localRotation;
        var s = t.localScale;
        var p = t.localPosition;
        if (q.IsIdentity) return new Matrix4x4(s.X, 0, 0, 0, 0, s.Y, 0, 0, 0, 0, s.Z, 0, p.X, p.Y, p.Z, 1);
        return Matrix4x4.CreateScale(s) * Matrix4x4.CreateFromQuaternion(q) * Matrix4x4.CreateTranslation(p);
    }

    /// <summary>
    /// All graphics hit at a canvas-space point, top-most first: raycast targets only, outside clipping masks
    /// excluded, and only where every canvas group above allows raycasts.
    /// </summary>
    public void RaycastAll(Vector2 canvasPoint, List<RaycastResult> results)
    {
        results.Clear();
        GetDrawList(_items);
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            var g = item.graphic;
            if (!g.raycastTarget || !item.blocksRaycasts) continue;
            if (!item.Contains(canvasPoint) || !g.Raycast(canvasPoint, item)) continue;
            var raycaster = RaycasterOf(g);
            if (raycaster != null && !raycaster.enabled) continue;
            results.Add(new RaycastResult(g.gameObject, g, item.layer, item.layer.sortingOrder, i));
        }
    }

    static GraphicRaycaster? RaycasterOf(Graphic g)
    {
        var c = g.canvas;
        return c == null ? null : c.gameObject.GetComponent<GraphicRaycaster>();
    }

    /// <summary>The top-most hit at a canvas-space point, if any.</summary>
    public RaycastResult? RaycastTop(Vector2 canvasPoint)
    {
        var list = new List<RaycastResult>();
        RaycastAll(canvasPoint, list);
        return list.Count > 0 ? list[0] : null;
    }
}
