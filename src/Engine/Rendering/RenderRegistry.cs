namespace KitchenDays.Engine;

/// <summary>The host's list of enabled cameras, renderers and lights, kept by their enable and disable hooks.</summary>
public sealed class RenderRegistry : HostSystem
{
    readonly List<Renderer> _renderers = [];
    readonly List<Camera> _cameras = [];
    readonly List<Light> _lights = [];

    public IReadOnlyList<Renderer> renderers => _renderers;
    public IReadOnlyList<Camera> cameras => _cameras;
    public IReadOnlyList<Light> lights => _lights;

    internal static RenderRegistry? Current => GameHost.Current?.GetSystem<RenderRegistry>();

    internal void Add(Renderer r) { if (!_renderers.Contains(r)) _renderers.Add(r); }
    internal void Remove(Renderer r) => _renderers.Remove(r);
    internal void Add(Camera c) { if (!_cameras.Contains(c)) _cameras.Add(c); }
    internal void Remove(Camera c) => _cameras.Remove(c);
    internal void Add(Light l) { if (!_lights.Contains(l)) _lights.Add(l); }
    internal void Remove(Light l) => _lights.Remove(l);

    /// <summary>
    /// Enabled cameras in drawing order: those drawing into render textures first (so the screen shows this
    /// frame's pictures), then by ascending depth, then in the order they were enabled.
    /// </summary>
    public List<Camera> CamerasInOrder()
    {
        var list = _cameras.Where(c => c != null && c.isActiveAndEnabled).ToList();
        // A stable sort keeps enable order among equal keys.
        return [.. list.Select((c, i) => (c, i)).OrderBy(t => t.c.targetTexture != null ? 0 : 1).ThenBy(t => t.c.depth).ThenBy(t => t.i).Select(t => t.c)];
    }
}
