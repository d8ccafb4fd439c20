/*
 * Stores one corner and a signed size, and derives the edges from them on each read. A negative
 * width or height is accepted: the min and max edges are sorted, and the hit tests and normalised
 * conversions rely on them, while position, size and center work on the raw fields.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>An axis-aligned 2D rectangle from a corner (x, y) and a size; y grows upwards like the screen.</summary>
public struct Rect : IEquatable<Rect>
{
    public float x, y, width, height;

    public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y) { }

    public static Rect MinMaxRect(float xmin, float ymin, float xmax, float ymax) => new(xmin, ymin, xmax - xmin, ymax - ymin);
    public static Rect zero => default;

    public Vector2 position { readonly get => new(x, y); set { x = value.X; y = value.Y; } }
    public Vector2 size { readonly get => new(width, height); set { width = value.X; height = value.Y; } }
    public Vector2 center
    {
        readonly get => new(x + width * 0.5f, y + height * 0.5f);
        // Moves the corner and keeps the size: center (5, 5) with size (4, 2) puts the corner at
        // (3, 4).
        set { x = value.X - width * 0.5f; y = value.Y - height * 0.5f; }
    }
    public readonly Vector2 min => new(xMin, yMin);
    public readonly Vector2 max => new(xMax, yMax);
    /// <summary>
    /// Taking the smaller end handles a negative width: x 4 with width -4 gives xMin 0 and xMax 4.
    /// </summary>
    public readonly float xMin => MathF.Min(x, x + width);
    public readonly float xMax => MathF.Max(x, x + width);
    public readonly float yMin => MathF.Min(y, y + height);
    public readonly float yMax => MathF.Max(y, y + height);

    /// <summary>
    /// Low edges count as inside and high edges as outside, so a point on the border shared by two
    /// neighbours belongs to one of them, and an empty rectangle contains nothing.
    /// </summary>
    public readonly bool Contains(Vector2 p) => p.X >= xMin && p.X < xMax && p.Y >= yMin && p.Y < yMax;
    public readonly bool Contains(Vector3 p) => Contains(new Vector2(p.X, p.Y));
    public readonly bool Overlaps(Rect o) => o.xMax > xMin && o.xMin < xMax && o.yMax > yMin && o.yMin < yMax;

    /// <summary>The point at normalised coordinates (0..1) inside the rectangle.</summary>
    public readonly Vector2 NormalizedToPoint(Vector2 n) => new(Mathx.LerpUnclamped(xMin, xMax, n.X), Mathx.LerpUnclamped(yMin, yMax, n.Y));
    public readonly Vector2 PointToNormalized(Vector2 p) => new(Mathx.InverseLerp(xMin, xMax, p.X), Mathx.InverseLerp(yMin, yMax, p.Y));

    /// <summary>
    /// Compares raw fields exactly, so the same area described from opposite corners is not equal.
    /// </summary>
    public readonly bool Equals(Rect o) => x == o.x && y == o.y && width == o.width && height == o.height;
    public override readonly bool Equals(object? obj) => obj is Rect r && Equals(r);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);
    public static bool operator ==(Rect a, Rect b) => a.Equals(b);
    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);
    public override readonly string ToString() => FormattableString.Invariant($"(x:{x:0.##}, y:{y:0.##}, width:{width:0.##}, height:{height:0.##})");
}
