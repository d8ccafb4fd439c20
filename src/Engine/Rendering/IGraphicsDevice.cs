namespace KitchenDays.Engine;

/// <summary>
/// What the engine asks of a drawing backend outside the frame's own drawing: render one camera now,
/// and copy a render texture's GPU content back into its CPU buffer. Absent in headless runs.
/// </summary>
public interface IGraphicsDevice
{
    void RenderCamera(Camera camera);

    /// <summary>Fills <paramref name="target"/> (bottom row first) with the texture's current GPU content.</summary>
    void ReadBack(RenderTexture texture, Color32[] target);

    /// <summary>Frees the GPU copy of a texture (released or destroyed).</summary>
    void Release(Texture texture);
}
