namespace KitchenDays.Engine;

/// <summary>
/// A drawing surface for UI in the 1080 x 1920 reference space. A root canvas (no canvas above it) and a
/// nested canvas with <see cref="overrideSorting"/> are separate layers sorted by <see cref="sortingOrder"/>;
/// a nested canvas without it is drawn as part of its parent's layer in hierarchy order.
/// </summary>
public sealed class Canvas : Behaviour
{
    int _sortingOrder;

    public RenderMode renderMode = RenderMode.ScreenSpaceOverlay;

    /// <summary>For a nested canvas: sort as its own layer by its own order.</summary>
    public bool overrideSorting;

    /// <summary>Greater orders are drawn above and hit first.</summary>
    public int sortingOrder { get => _sortingOrder; set => _sortingOrder = value; }

    /// <summary>Raised order of enabling, breaking ties between layers of one order (later on top).</summary>
    internal long enableSequence;

    /// <summary>The closest canvas above this one, if any.</summary>
    public Canvas? parentCanvas
    {
        get
        {
            var p = transform.parent;
            while (p != null)
            {
                var c = p.gameObject.GetComponent<Canvas>();
                if (c != null) return c;
                p = p.parent;
            }
            return null;
        }
    }

    public bool isRootCanvas => parentCanvas == null;

    /// <summary>The top canvas of this canvas's tree.</summary>
    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            for (var p = c.parentCanvas; p != null; p = p.parentCanvas) c = p;
            return c;
        }
    }

    /// <summary>The canvas whose layer this canvas is drawn in.</summary>
    public Canvas sortingCanvas
    {
        get
        {
            var c = this;
            while (!c.overrideSorting)
            {
                var p = c.parentCanvas;
                if (p == null) break;
                c = p;
            }
            return c;
        }
    }

    /// <summary>The order this canvas is actually sorted by.</summary>
    public int effectiveSortingOrder => sortingCanvas.sortingOrder;

    /// <summary>The canvas's rectangle (added when missing).</summary>
    public RectTransform rectTransform
    {
        get
        {
            var rt = gameObject.GetComponent<RectTransform>();
            return rt != null ? rt : gameObject.AddComponent<RectTransform>();
        }
    }

    protected internal override void Awake()
    {
        if (gameObject.GetComponent<RectTransform>() == null) gameObject.AddComponent<RectTransform>();
    }

    protected internal override void OnEnable() => UiSystem.Current?.Register(this);

    protected internal override void OnDisable() => UiSystem.Current?.Unregister(this);

    protected internal override void OnDestroy() => UiSystem.Current?.Unregister(this);
}
