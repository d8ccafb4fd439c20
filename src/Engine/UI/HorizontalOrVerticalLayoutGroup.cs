/*
 * Lays out a group's children in a single line, along the axis the subclass picks through
 * isVertical. SetLayout makes two passes: the first settles each child's size and the line's total
 * length, the second advances a running position and hands each stored size to Place. The total
 * must be complete before anything is placed, because the leftover space decides where the line
 * starts. GetPreferredSize adds up current sizes and moves nothing.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Places children in one row or column with <see cref="spacing"/>. Along the main axis a controlled child
/// shares the free space equally (with force-expand) or keeps its size; across it a controlled child fills
/// the group, else keeps its size and is aligned by <see cref="LayoutGroup.childAlignment"/>.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childControlWidth;
    public bool childControlHeight;
    public bool childForceExpandWidth;
    public bool childForceExpandHeight;

    protected abstract bool isVertical { get; }

    public override void SetLayout()
    {
        var children = LayoutChildren();
        if (children.Count == 0) return;
        var r = rectTransform.rect;
        float innerW = r.width - padding.horizontal, innerH = r.height - padding.vertical;
        bool v = isVertical;
        float mainAvail = v ? innerH : innerW, crossAvail = v ? innerW : innerH;
        bool controlMain = v ? childControlHeight : childControlWidth;
        bool controlCross = v ? childControlWidth : childControlHeight;
        bool expandMain = v ? childForceExpandHeight : childForceExpandWidth;
        bool expandCross = v ? childForceExpandWidth : childForceExpandHeight;

        var sizes = new Vector2[children.Count];
        float total = spacing * (children.Count - 1);
        for (int i = 0; i < children.Count; i++)
        {
            var s = SizeOf(children[i]);
            float main = v ? s.Y : s.X, cross = v ? s.X : s.Y;
            // Three children in 320 with spacing 10 get (320 - 20) / 3 = 100 each; the Max
            // prevents a negative size when the gaps alone exceed the space.
            if (controlMain && expandMain) main = MathF.Max(0, (mainAvail - spacing * (children.Count - 1)) / children.Count);
            if (controlCross && expandCross) cross = crossAvail;
            else if (controlCross) cross = MathF.Min(cross, crossAvail);
            sizes[i] = v ? new Vector2(cross, main) : new Vector2(main, cross);
            total += main;
        }

        float mainAlign = v ? AlignDown(childAlignment) : AlignX(childAlignment);
        float crossAlign = v ? AlignX(childAlignment) : AlignDown(childAlignment);
        // With 300 available and a total of 200, centring starts at 50. An overfull line has no
        // leftover, so it starts at the leading padding and runs past the far end.
        float pos = MathF.Max(0, mainAvail - total) * mainAlign;
        for (int i = 0; i < children.Count; i++)
        {
            var s = sizes[i];
            float main = v ? s.Y : s.X, cross = v ? s.X : s.Y;
            // Not clamped: an uncontrolled child larger than the group gets a negative offset when
            // centred, overhanging both sides equally.
            float crossPos = (crossAvail - cross) * crossAlign;
            if (v) Place(children[i], padding.left + crossPos, padding.top + pos, s);
            else Place(children[i], padding.left + pos, padding.top + crossPos, s);
            pos += main + spacing;
        }
    }

    public override Vector2 GetPreferredSize()
    {
        var children = LayoutChildren();
        float main = 0, cross = 0;
        foreach (var c in children)
        {
            var s = SizeOf(c);
            main += isVertical ? s.Y : s.X;
            cross = MathF.Max(cross, isVertical ? s.X : s.Y);
        }
        // Without the guard, an empty group would subtract one spacing.
        if (children.Count > 1) main += spacing * (children.Count - 1);
        return isVertical
            ? new Vector2(cross + padding.horizontal, main + padding.vertical)
            : new Vector2(main + padding.horizontal, cross + padding.vertical);
    }
}
