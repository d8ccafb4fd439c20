namespace KitchenDays.Engine;

/// <summary>Steps every enabled particle system once per frame in the animation phase, in the order they were enabled.</summary>
public sealed class ParticleSystems : HostSystem
{
    readonly List<ParticleSystem> systems = new();
    readonly List<ParticleSystem> scratch = new();

    public int Count => systems.Count;

    /// <summary>After the animators, so an animation event's Emit moves in the same frame.</summary>
    protected internal override int Order => 10;

    internal void Add(ParticleSystem p)
    {
        if (!systems.Contains(p)) systems.Add(p);
    }

    internal void Remove(ParticleSystem p) => systems.Remove(p);

    /// <summary>The systems whose particles collide and are alive now.</summary>
    public void CollidingSystems(List<ParticleSystem> into)
    {
        into.Clear();
        foreach (var p in systems)
            if (p != null && p.collision.enabled && p.particleCount > 0) into.Add(p);
    }

    protected internal override void OnAnimate(float deltaTime, float unscaledDeltaTime)
    {
        scratch.Clear();
        scratch.AddRange(systems);
        foreach (var p in scratch)
        {
            if (p == null) { systems.RemoveAll(x => ReferenceEquals(x, p)); continue; }
            p.Simulate(p.main.useUnscaledTime ? unscaledDeltaTime : deltaTime);
        }
        // Notices go out once every system has moved, so a handler sees this frame's particles.
        foreach (var p in scratch)
            if (p != null) p.DeliverCollisions();
    }
}
