/*
 * Value type for texel areas, used by TexturePainter to report and upload only what a stamp
 * changed.
 */
namespace KitchenDays.Engine;

/// <summary>A rectangle of texels, min inclusive and max exclusive; empty when either side is not positive.</summary>
public readonly record struct PixelRect(int xMin, int yMin, int xMax, int yMax)
{
    public static readonly PixelRect Empty = new(0, 0, 0, 0);

    public int width => xMax - xMin;
    public int height => yMax - yMin;
    public bool isEmpty => xMax <= xMin || yMax <= yMin;

    /// <summary>
    /// An empty side is skipped, so its coordinates cannot stretch the result.
    /// </summary>
    public PixelRect Union(PixelRect other) =>
        isEmpty ? other : other.isEmpty ? this
        : new(Math.Min(xMin, other.xMin), Math.Min(yMin, other.yMin), Math.Max(xMax, other.xMax), Math.Max(yMax, other.yMax));

    /// <summary>
    /// Without the empty check, growing Empty by 2 would yield a 4x4 area.
    /// </summary>
    public PixelRect Grow(int by) => isEmpty ? this : new(xMin - by, yMin - by, xMax + by, yMax + by);

    /// <summary>
    /// A rectangle wholly outside comes back inverted, which isEmpty reports as empty.
    /// </summary>
    public PixelRect Clip(int width, int height) =>
        new(Math.Max(xMin, 0), Math.Max(yMin, 0), Math.Min(xMax, width), Math.Min(yMax, height));

    public bool Contains(int x, int y) => x >= xMin && x < xMax && y >= yMin && y < yMax;
}
