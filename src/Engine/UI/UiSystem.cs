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
    readonly List<Graphic> _graphics = new();
    readonly List<Canvas> _graphicLayer = new();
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
        _graphics.Clear();
        _graphicLayer.Clear();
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
        Layout(root.transform);
    }

    static void Layout(Transform t)
    {
        var go = t.gameObject;
        var fitter = go.GetComponent<ContentSizeFitter>();
        if (fitter != null && fitter.enabled) fitter.Fit();
        var group = go.GetComponent<LayoutGroup>();
        if (group != null && group.enabled) group.SetLayout();
        var rt = go.GetComponent<RectTransform>();
        if (rt != null) rt.Sync();
        for (int i = 0; i < t.childCount; i++)
        {
            var c = t.GetChild(i);
            if (c.gameObject.activeSelf) Layout(c);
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
        into.Clear();
        layers?.Clear();
        foreach (var layer in SortedLayers())
            Collect(layer.transform, layer, true, into, layers);
    }

    static void Collect(Transform t, Canvas layer, bool isLayerRoot, List<Graphic> into, List<Canvas>? layers)
    {
        var go = t.gameObject;
        if (!go.activeSelf) return;
        if (!isLayerRoot)
        {
            var nested = go.GetComponent<Canvas>();
            if (nested != null && (!nested.enabled || nested.overrideSorting)) return;
        }
        foreach (var g in go.GetComponents<Graphic>())
        {
            if (!g.enabled) continue;
            into.Add(g);
            layers?.Add(layer);
        }
        for (int i = 0; i < t.childCount; i++) Collect(t.GetChild(i), layer, false, into, layers);
    }

    /// <summary>
    /// All graphics hit at a canvas-space point, top-most first: raycast targets only, outside clipping masks
    /// excluded, and only where every canvas group above allows raycasts.
    /// </summary>
    public void RaycastAll(Vector2 canvasPoint, List<RaycastResult> results)
    {
        results.Clear();
        GetDrawOrder(_graphics, _graphicLayer);
        for (int i = _graphics.Count - 1; i >= 0; i--)
        {
            var g = _graphics[i];
            if (!g.raycastTarget) continue;
            var layer = _graphicLayer[i];
            var raycaster = g.canvas?.gameObject.GetComponent<GraphicRaycaster>();
            if (raycaster != null && !raycaster.enabled) continue;
            if (!CanvasGroup.Evaluate(g.gameObject).blocksRaycasts) continue;
            if (!g.Raycast(canvasPoint)) continue;
            results.Add(new RaycastResult(g.gameObject, g, layer, layer.sortingOrder, i));
        }
    }

    /// <summary>The top-most hit at a canvas-space point, if any.</summary>
    public RaycastResult? RaycastTop(Vector2 canvasPoint)
    {
        var list = new List<RaycastResult>();
        RaycastAll(canvasPoint, list);
        return list.Count > 0 ? list[0] : null;
    }
}
