using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Base of every picture a material or the UI can show.</summary>
public abstract class Texture : EngineObject
{
    public FilterMode filterMode = FilterMode.Bilinear;
    public TextureWrapMode wrapMode = TextureWrapMode.Clamp;

    public abstract int width { get; }
    public abstract int height { get; }

    /// <summary>Moves whenever the pixels change on the CPU side, so the backend uploads again.</summary>
    public int version { get; protected set; } = 1;

    /// <summary>Destroying a texture frees its GPU copy too.</summary>
    internal override void DestroySelf()
    {
        base.DestroySelf();
        Graphics.device?.Release(this);
    }

    public Vector2 texelSize => new(1f / Math.Max(1, width), 1f / Math.Max(1, height));
}
