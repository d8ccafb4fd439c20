/*
 * Plain data for the drawing steps that CommandBuffer's recording methods append to its list, one
 * record type per method, so asking for a step draws nothing itself.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>One recorded step of a <see cref="CommandBuffer"/>; the backend plays them in order.</summary>
public abstract record RenderCommand
{
    /// <summary>
    /// CommandBuffer.GetTemporaryRT raises each side to at least 1 before recording, so 0 x 720
    /// arrives as 1 x 720; the record itself checks nothing.
    /// </summary>
    public sealed record GetTemporary(RenderTargetId target, int width, int height, FilterMode filter) : RenderCommand;
    public sealed record ReleaseTemporary(RenderTargetId target) : RenderCommand;
    public sealed record SetTarget(RenderTargetId target) : RenderCommand;
    public sealed record Clear(bool depth, bool color, Color clearColor) : RenderCommand;
    public sealed record DrawRenderers(FilteringSettings filter, Material? overrideMaterial) : RenderCommand;
    public sealed record Blit(RenderTargetId source, RenderTargetId destination, Material? material, int pass) : RenderCommand;
    public sealed record SetGlobalVector(string name, Vector4 value) : RenderCommand;
    public sealed record SetGlobalFloat(string name, float value) : RenderCommand;
    /// <summary>
    /// Carries only the target's id, not its pixels.
    /// </summary>
    public sealed record SetGlobalTexture(string name, RenderTargetId texture) : RenderCommand;
}
