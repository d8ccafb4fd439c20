using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Where a particle met a collider (world space), reported by the physics layer.</summary>
public struct ParticleCollisionEvent
{
    public Vector3 intersection;
    public Vector3 normal;
    public Vector3 velocity;
    /// <summary>The collider hit.</summary>
    public Component? colliderComponent;
}
