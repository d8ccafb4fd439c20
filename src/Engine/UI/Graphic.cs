using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Base of everything drawn on a canvas. The renderer reads <see cref="GetDrawColor"/>, the rectangle's
/// corners and <see cref="TryGetClipRect"/>; the pointer hits it when <see cref="raycastTarget"/> is set.
/// </summary>
public abstract class Graphic : Behaviour
{
    Color _color = Color.white;

    public Color color { get => _color; set => _color = value; }

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool raycastTarget = true;

    /// <summary>Tint set by a selectable's colour transition; multiplies <see cref="color"/> when drawn.</summary>
    public Color stateTint = Color.white;

    public RectTransform rectTransform
    {
        get
        {
            var rt = gameObject.GetComponent<RectTransform>();
            return rt != null ? rt : gameObject.AddComponent<RectTransform>();
        }
    }

    /// <summary>The nearest canvas at or above this object.</summary>
    public Canvas? canvas
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
            {
                var c = t.gameObject.GetComponent<Canvas>();
                if (c != null) return c;
            }
            return null;
        }
    }

    /// <summary>Colour to draw with: own colour × state tint, alpha × canvas-group alpha.</summary>
    public Color GetDrawColor()
    {
        var c = _color * stateTint;
        c.a *= CanvasGroup.Evaluate(gameObject).alpha;
        return c;
    }

    /// <summary>The intersection of every <see cref="RectMask2D"/> rectangle above (and on) this object, in canvas space.</summary>
    public bool TryGetClipRect(out Rect clip)
    {
        bool any = false;
        float x0 = float.NegativeInfinity, y0 = float.NegativeInfinity, x1 = float.PositiveInfinity, y1 = float.PositiveInfinity;
        for (var t = transform; t != null; t = t.parent)
        {
            var mask = t.gameObject.GetComponent<RectMask2D>();
            if (mask == null || !mask.enabled) continue;
            var r = mask.rectTransform.GetCanvasRect();
            x0 = MathF.Max(x0, r.xMin); y0 = MathF.Max(y0, r.yMin);
            x1 = MathF.Min(x1, r.xMax); y1 = MathF.Min(y1, r.yMax);
            any = true;
        }
        clip = any ? new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0)) : default;
        return any;
    }

    /// <summary>Whether a canvas-space point hits this graphic (rectangle and clipping; groups are checked by the caller).</summary>
    public virtual bool Raycast(Vector2 canvasPoint)
    {
        if (TryGetClipRect(out var clip) &&
            (canvasPoint.X < clip.xMin || canvasPoint.X > clip.xMax || canvasPoint.Y < clip.yMin || canvasPoint.Y > clip.yMax))
            return false;
        return rectTransform.ContainsCanvasPoint(canvasPoint);
    }

    /// <summary>
    /// Extra hit filter after the rectangle, clip and group tests passed (a shape that is not its rectangle
    /// can refuse the point here).
    /// </summary>
    protected internal virtual bool Raycast(Vector2 canvasPoint, in UiDrawItem item) => true;

    protected internal override void Awake()
    {
        if (gameObject.GetComponent<RectTransform>() == null) gameObject.AddComponent<RectTransform>();
    }
}
