using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>A sprite drawn as a flat quad in the world (the xy plane of the object, facing -z), tinted by <see cref="color"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.white;
    public bool flipX, flipY;

    public override Bounds localBounds
    {
        get
        {
            if (sprite == null) return default;
            var s = sprite.size;
            var p = sprite.pivot / sprite.pixelsPerUnit;
            return new Bounds(new Vector3(s.X / 2 - p.X, s.Y / 2 - p.Y, 0), new Vector3(s.X, s.Y, 0));
        }
    }
}
