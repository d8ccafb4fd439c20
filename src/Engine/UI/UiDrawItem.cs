using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// One graphic of the draw list with what drawing and hit-testing need, worked out in one walk down the
/// canvas tree: its canvas-space matrix, the combined canvas-group state and the clipping rectangle.
/// </summary>
public readonly struct UiDrawItem
{
    public readonly Graphic graphic;
    /// <summary>The canvas whose layer the graphic is drawn in.</summary>
    public readonly Canvas layer;
    /// <summary>Local space (relative to the pivot) to canvas space (reference pixels).</summary>
    public readonly Matrix4x4 canvasMatrix;
    /// <summary>The graphic's rectangle in its local space (relative to the pivot).</summary>
    public readonly Rect rect;
    public readonly float groupAlpha;
    public readonly bool blocksRaycasts;
    public readonly bool hasClip;
    /// <summary>Canvas-space clipping rectangle when <see cref="hasClip"/>.</summary>
    public readonly Rect clip;

    public UiDrawItem(Graphic graphic, Canvas layer, Matrix4x4 canvasMatrix, Rect rect, float groupAlpha, bool blocksRaycasts, bool hasClip, Rect clip)
    {
        this.graphic = graphic;
        this.layer = layer;
        this.canvasMatrix = canvasMatrix;
        this.rect = rect;
        this.groupAlpha = groupAlpha;
        this.blocksRaycasts = blocksRaycasts;
        this.hasClip = hasClip;
        this.clip = clip;
    }

    /// <summary>Colour to draw with: colour × state tint, alpha × group alpha.</summary>
    public Color color
    {
        get
        {
            var c = graphic.color * graphic.stateTint;
            c.a *= groupAlpha;
            return c;
        }
    }

    /// <summary>Canvas-space corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetCorners(Span<Vector3> corners)
    {
        var r = rect;
        corners[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), canvasMatrix);
        corners[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), canvasMatrix);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), canvasMatrix);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), canvasMatrix);
    }

    /// <summary>Whether a canvas-space point is inside the clip (if any) and the rectangle.</summary>
    public bool Contains(Vector2 p)
    {
        if (hasClip && (p.X < clip.xMin || p.X > clip.xMax || p.Y < clip.yMin || p.Y > clip.yMax)) return false;
        var m = canvasMatrix;
        Vector2 local;
        if (m.M12 == 0 && m.M21 == 0 && m.M11 != 0 && m.M22 != 0)
            local = new Vector2((p.X - m.M41) / m.M11, (p.Y - m.M42) / m.M22);   // no rotation: the usual case
        else
        {
            if (!Matrix4x4.Invert(m, out var inv)) return false;
            var v = Vector3.Transform(new Vector3(p, 0), inv);
            local = new Vector2(v.X, v.Y);
        }
        var r = rect;
        return local.X >= r.xMin && local.X <= r.xMax && local.Y >= r.yMin && local.Y <= r.yMax;
    }
}
