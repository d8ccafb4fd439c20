using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>A region of a texture with a pivot and nine-slice borders (left, bottom, right, top, in pixels).</summary>
public sealed class Sprite : EngineObject
{
    public Rect rect { get; private init; }
    /// <summary>Pivot in pixels from the rect's bottom-left corner.</summary>
    public Vector2 pivot { get; private init; }
    public float pixelsPerUnit { get; private init; } = 100;
    public Vector4 border { get; private init; }

    public Rect textureRect => rect;
    public Vector2 size => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);
}
