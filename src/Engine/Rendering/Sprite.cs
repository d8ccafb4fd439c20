using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>A region of a texture with a pivot, a size in world units (pixels per unit) and nine-slice borders (left, bottom, right, top, in pixels).</summary>
public sealed class Sprite : EngineObject
{
    public Texture2D texture { get; private init; } = null!;
    public Rect rect { get; private init; }
    /// <summary>Pivot in pixels from the rect's bottom-left corner.</summary>
    public Vector2 pivot { get; private init; }
    public float pixelsPerUnit { get; private init; } = 100;
    public Vector4 border { get; private init; }

    public Rect textureRect => rect;
    public Vector2 size => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    /// <summary><paramref name="pivot"/> is normalised (0..1) over the rect, as designers give it.</summary>
    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100, uint extrude = 0, int meshType = 0, Vector4 border = default) =>
        new()
        {
            texture = texture,
            rect = rect,
            pivot = new Vector2(pivot.X * rect.width, pivot.Y * rect.height),
            pixelsPerUnit = pixelsPerUnit <= 0 ? 100 : pixelsPerUnit,
            border = border,
            name = texture.name,
        };

    /// <summary>The whole texture with a centred pivot.</summary>
    public static Sprite FromTexture(Texture2D texture, float pixelsPerUnit = 100, Vector4 border = default) =>
        Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit, 0, 0, border);
}
