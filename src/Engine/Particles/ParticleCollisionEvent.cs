using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Where a particle met a collider, in world space.</summary>
public struct ParticleCollisionEvent
{
    public Vector3 intersection;
    public Vector3 normal;
    public Vector3 velocity;
    /// <summary>The collider hit.</summary>
    public Component? colliderComponent;
}
