using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Base of the layout groups: places the active children that have a rectangle (anchored to the group's
/// top-left corner) once per frame, or at once through <see cref="SetLayout"/>.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    public RectOffset padding = new();
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    public RectTransform rectTransform
    {
        get
        {
            var rt = gameObject.GetComponent<RectTransform>();
            return rt != null ? rt : gameObject.AddComponent<RectTransform>();
        }
    }

    /// <summary>Places the children now.</summary>
    public abstract void SetLayout();

    /// <summary>The size the group needs for its children (padding included).</summary>
    public abstract Vector2 GetPreferredSize();

    /// <summary>Active children with a rectangle, in sibling order.</summary>
    protected List<RectTransform> LayoutChildren()
    {
        var list = new List<RectTransform>();
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var c = t.GetChild(i);
            if (!c.gameObject.activeSelf) continue;
            var rt = c.gameObject.GetComponent<RectTransform>();
            if (rt == null) continue;
            var le = c.gameObject.GetComponent<LayoutElement>();
            if (le != null && le.ignoreLayout) continue;
            list.Add(rt);
        }
        return list;
    }

    /// <summary>0, 0.5 or 1 along x for the alignment.</summary>
    protected static float AlignX(TextAnchor a) => ((int)a % 3) * 0.5f;

    /// <summary>0, 0.5 or 1 down from the top for the alignment.</summary>
    protected static float AlignDown(TextAnchor a) => ((int)a / 3) * 0.5f;

    /// <summary>Puts a child's top-left corner at (x, y down from the group's top-left), with the given size.</summary>
    protected static void Place(RectTransform child, float x, float yDown, Vector2 size)
    {
        child.anchorMin = new Vector2(0, 1);
        child.anchorMax = new Vector2(0, 1);
        child.sizeDelta = size;
        var p = child.pivot;
        child.anchoredPosition = new Vector2(x + size.X * p.X, -(yDown + size.Y * (1 - p.Y)));
    }

    /// <summary>The child's current size.</summary>
    protected static Vector2 SizeOf(RectTransform child)
    {
        var r = child.rect;
        return new Vector2(r.width, r.height);
    }
}
