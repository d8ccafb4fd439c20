/*
 * Layout and measuring share one path: LayoutChildren supplies the children and GetGridSize turns
 * their count into columns and rows. SetLayout then hands each child's cell to Place, while
 * GetPreferredSize returns the size that ContentSizeFitter can apply. Nothing is cached here, so
 * in Flexible mode both results follow the rectangle's current width, or its height when startAxis
 * is Vertical.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Places children in a grid of equal cells, filling rows (or columns, with <see cref="startAxis"/> vertical)
/// from the top-left. The column count comes from the width (flexible) or from <see cref="constraintCount"/>.
/// The block of cells is aligned inside the padding by <see cref="LayoutGroup.childAlignment"/>.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Axis { Horizontal = 0, Vertical = 1 }
    public enum Constraint { Flexible = 0, FixedColumnCount = 1, FixedRowCount = 2 }

    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public Axis startAxis = Axis.Horizontal;
    public Constraint constraint = Constraint.Flexible;
    public int constraintCount = 2;

    /// <summary>Columns and rows for <paramref name="count"/> children in the current rectangle.</summary>
    public (int columns, int rows) GetGridSize(int count)
    {
        // An empty grid gives (0, 0), which makes SetLayout return early and leaves only the
        // padding in GetPreferredSize.
        if (count <= 0) return (0, 0);
        int n = Math.Max(1, constraintCount);
        int cols, rows;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                cols = n;
                // Integer division rounded up, so a partly filled last row counts: 7 children in 3
                // columns give (7 + 2) / 3 = 3 rows.
                rows = (count + cols - 1) / cols;
                break;
            case Constraint.FixedRowCount:
                rows = n;
                cols = (count + rows - 1) / rows;
                break;
            default:
                {
                    var r = rectTransform.rect;
                    if (startAxis == Axis.Horizontal)
                    {
                        cols = Fit(r.width - padding.horizontal, cellSize.X, spacing.X);
                        rows = (count + cols - 1) / cols;
                    }
                    else
                    {
                        rows = Fit(r.height - padding.vertical, cellSize.Y, spacing.Y);
                        cols = (count + rows - 1) / rows;
                    }
                    break;
                }
        }
        return (cols, rows);
    }

    static int Fit(float avail, float cell, float space)
    {
        if (cell + space <= 0) return 1;
        // n cells have only n - 1 gaps, so one extra space is added before dividing: 320 wide with
        // cell 100 and space 10 gives 330 / 110 = 3. The 0.001 keeps float error from losing a
        // cell that just fits, and the minimum of 1 keeps the caller's division valid.
        return Math.Max(1, (int)MathF.Floor((avail + space + 0.001f) / (cell + space)));
    }

    public override void SetLayout()
    {
        var children = LayoutChildren();
        var (cols, rows) = GetGridSize(children.Count);
        if (cols == 0) return;
        var r = rectTransform.rect;
        float blockW = cols * cellSize.X + (cols - 1) * spacing.X;
        float blockH = rows * cellSize.Y + (rows - 1) * spacing.Y;
        // The alignment factor scales the leftover space, which is negative when the block is
        // larger than the padded area.
        float x0 = padding.left + (r.width - padding.horizontal - blockW) * AlignX(childAlignment);
        float y0 = padding.top + (r.height - padding.vertical - blockH) * AlignDown(childAlignment);
        for (int i = 0; i < children.Count; i++)
        {
            int col, row;
            if (startAxis == Axis.Horizontal) { col = i % cols; row = i / cols; }
            else { row = i % rows; col = i / rows; }
            Place(children[i], x0 + col * (cellSize.X + spacing.X), y0 + row * (cellSize.Y + spacing.Y), cellSize);
        }
    }

    public override Vector2 GetPreferredSize()
    {
        int count = LayoutChildren().Count;
        var (cols, rows) = GetGridSize(count);
        // Max stops an empty grid from subtracting a spacing.
        float w = cols * cellSize.X + Math.Max(0, cols - 1) * spacing.X + padding.horizontal;
        float h = rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y + padding.vertical;
        return new Vector2(w, h);
    }
}
