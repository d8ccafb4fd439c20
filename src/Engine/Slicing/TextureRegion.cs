using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>The part of the cross-section texture a cut face is mapped onto, in UV units.</summary>
public readonly record struct TextureRegion(float startX, float startY, float endX, float endY)
{
    public static readonly TextureRegion Full = new(0, 0, 1, 1);

    public Vector2 start => new(startX, startY);
    public Vector2 size => new(endX - startX, endY - startY);
}
