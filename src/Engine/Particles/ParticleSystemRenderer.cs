using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>How particles are drawn: soft billboards with <see cref="Renderer.material"/>, trails with <see cref="trailMaterial"/>.</summary>
public sealed class ParticleSystemRenderer : Renderer
{
    public Material? trailMaterial;
    /// <summary>Largest on-screen particle size as a fraction of the view height.</summary>
    public float maxParticleSize = 0.5f;

    /// <summary>The system this renderer draws (on the same object).</summary>
    public ParticleSystem? system => GetComponent<ParticleSystem>();

    public override Bounds localBounds
    {
        get
        {
            var ps = system;
            if (ps == null || ps.particleCount == 0) return new Bounds(Vector3.Zero, Vector3.Zero);
            bool world = ps.main.simulationSpace == ParticleSystemSimulationSpace.World;
            Bounds? b = null;
            foreach (var p in ps.particles)
            {
                var local = world ? transform.InverseTransformPoint(p.position) : p.position;
                var box = new Bounds(local, new Vector3(MathF.Max(0f, p.size)));
                if (b is { } acc) { acc.Encapsulate(box); b = acc; } else b = box;
            }
            return b!.Value;
        }
    }
}
