using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>One live particle. Positions and velocities are in the system's simulation space.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    /// <summary>Rotation about the view axis, degrees.</summary>
    public float rotation;
    public float startLifetime;
    public float remainingLifetime;
    public float startSize;
    public Color startColor;
    /// <summary>Size and colour after the over-lifetime modules, as drawn.</summary>
    public float size;
    public Color color;
    public uint randomSeed;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float NormalizedAge => startLifetime <= 0f ? 1f : 1f - remainingLifetime / startLifetime;
}
