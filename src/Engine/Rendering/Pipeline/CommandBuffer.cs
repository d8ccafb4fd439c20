using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// The drawing steps a custom pass asks for this frame: temporary targets, clears, filtered drawing of the
/// camera's renderers, blits through materials and global shader values. Headless, it only records them.
/// </summary>
public sealed class CommandBuffer
{
    readonly List<RenderCommand> _commands = new();

    public string name = "";

    public IReadOnlyList<RenderCommand> commands => _commands;

    public void Clear() => _commands.Clear();

    public void GetTemporaryRT(RenderTargetId target, int width, int height, FilterMode filter = FilterMode.Bilinear) =>
        _commands.Add(new RenderCommand.GetTemporary(target, Math.Max(1, width), Math.Max(1, height), filter));

    public void ReleaseTemporaryRT(RenderTargetId target) => _commands.Add(new RenderCommand.ReleaseTemporary(target));

    public void SetRenderTarget(RenderTargetId target) => _commands.Add(new RenderCommand.SetTarget(target));

    public void ClearRenderTarget(bool clearDepth, bool clearColor, Color backgroundColor) =>
        _commands.Add(new RenderCommand.Clear(clearDepth, clearColor, backgroundColor));

    /// <summary>Draws the camera's renderers that pass <paramref name="filter"/>, with <paramref name="overrideMaterial"/> when set.</summary>
    public void DrawRenderers(FilteringSettings filter, Material? overrideMaterial = null) =>
        _commands.Add(new RenderCommand.DrawRenderers(filter, overrideMaterial));

    /// <summary>Draws <paramref name="source"/> over the whole of <paramref name="destination"/> through <paramref name="material"/> (a plain copy when null).</summary>
    public void Blit(RenderTargetId source, RenderTargetId destination, Material? material = null, int pass = 0) =>
        _commands.Add(new RenderCommand.Blit(source, destination, material, pass));

    public void SetGlobalVector(string name, Vector4 value) => _commands.Add(new RenderCommand.SetGlobalVector(name, value));

    public void SetGlobalFloat(string name, float value) => _commands.Add(new RenderCommand.SetGlobalFloat(name, value));

    public void SetGlobalTexture(string name, RenderTargetId texture) => _commands.Add(new RenderCommand.SetGlobalTexture(name, texture));
}
