using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A row of pages, one shown at a time, numbered from 1. Pages are laid side by side under
/// <see cref="content"/>, each the size of the viewport (this object's rectangle). A swipe past
/// <see cref="swipeThreshold"/> of a page's width turns the page; the content slides to the current page
/// on unscaled time.
/// </summary>
public sealed class PagedRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    readonly List<RectTransform> _pages = new();
    int _current = 1;
    float _dragStartX, _contentStartX;
    Vector2 _laidOutSize;

    public RectTransform? content;
    /// <summary>Seconds to slide to a page; 0 jumps.</summary>
    public float slideDuration = 0.25f;
    /// <summary>Part of a page's width a swipe must cover to turn the page.</summary>
    public float swipeThreshold = 0.15f;
    public UiEvent<int> onPageChanged = new();

    public int NumberOfPages => _pages.Count;
    public int CurrentPage => _current;
    public IReadOnlyList<RectTransform> Pages => _pages;
    public bool isDragging { get; private set; }

    RectTransform View
    {
        get
        {
            var rt = gameObject.GetComponent<RectTransform>();
            return rt != null ? rt : gameObject.AddComponent<RectTransform>();
        }
    }

    float PageWidth => View.rect.width;

    /// <summary>Adds a page (parented under the content) at the end of the row.</summary>
    public void AddPage(RectTransform page)
    {
        if (page == null || _pages.Contains(page)) return;
        if (content != null && page.transform.parent != content.transform) page.transform.SetParent(content.transform, false);
        _pages.Add(page);
        LayoutPages();
        if (_pages.Count == 1) SnapTo(1);
    }

    /// <summary>Removes every page (the objects are not destroyed).</summary>
    public void RemoveAllPages()
    {
        _pages.Clear();
        _current = 1;
    }

    /// <summary>Shows page n (1-based, clamped); slides unless <paramref name="instant"/>.</summary>
    public void SetCurrentPage(int n, bool instant = false)
    {
        if (_pages.Count == 0) return;
        n = Math.Clamp(n, 1, _pages.Count);
        bool changed = n != _current;
        _current = n;
        if (instant || slideDuration <= 0) SnapTo(n);
        if (changed) onPageChanged.Invoke(n);
    }

    public void NextPage() => SetCurrentPage(_current + 1);
    public void PreviousPage() => SetCurrentPage(_current - 1);

    /// <summary>Places every page side by side in the content, each the viewport's size.</summary>
    public void LayoutPages()
    {
        var size = new Vector2(View.rect.width, View.rect.height);
        _laidOutSize = size;
        for (int i = 0; i < _pages.Count; i++)
        {
            var p = _pages[i];
            if (p == null) continue;
            p.anchorMin = new Vector2(0, 0.5f);
            p.anchorMax = new Vector2(0, 0.5f);
            p.pivot = new Vector2(0, 0.5f);
            p.sizeDelta = size;
            p.anchoredPosition = new Vector2(i * size.X, 0);
        }
    }

    /// <summary>Content left edge relative to the viewport's left edge, in canvas space.</summary>
    float CurrentContentLeft()
    {
        if (content == null) return 0;
        var viewRect = View.GetCanvasRect();
        var c = content.GetCanvasRect();
        return c.xMin - viewRect.xMin;
    }

    void SnapTo(int n)
    {
        if (content == null) return;
        var ap = content.anchoredPosition;
        float left = CurrentContentLeft();
        float want = -(n - 1) * PageWidth;
        content.anchoredPosition = new Vector2(ap.X + (want - left), ap.Y);
    }

    protected override void Update()
    {
        if (content == null || isDragging || _pages.Count == 0) return;
        var r = View.rect;
        if (r.width != _laidOutSize.X || r.height != _laidOutSize.Y)
        {
            // The view was resized: pages take the new size and the current page stays in view.
            LayoutPages();
            SnapTo(_current);
            return;
        }
        float left = CurrentContentLeft();
        float want = -(_current - 1) * PageWidth;
        float diff = want - left;
        if (MathF.Abs(diff) < 0.5f)
        {
            if (diff != 0) SnapTo(_current);
            return;
        }
        float speed = PageWidth / MathF.Max(1e-3f, slideDuration);
        float step = MathF.Sign(diff) * MathF.Min(MathF.Abs(diff), MathF.Max(speed, MathF.Abs(diff) * 8f) * Time.unscaledDeltaTime);
        var ap = content.anchoredPosition;
        content.anchoredPosition = new Vector2(ap.X + step, ap.Y);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        isDragging = true;
        _dragStartX = eventData.pressPosition.X;
        _contentStartX = content != null ? content.anchoredPosition.X : 0;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (content == null || !isDragging) return;
        var ap = content.anchoredPosition;
        content.anchoredPosition = new Vector2(_contentStartX + eventData.position.X - _dragStartX, ap.Y);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        isDragging = false;
        float moved = eventData.position.X - _dragStartX;
        if (moved <= -swipeThreshold * PageWidth) NextPage();
        else if (moved >= swipeThreshold * PageWidth) PreviousPage();
    }
}
