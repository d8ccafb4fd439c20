namespace KitchenDays.Engine;

/// <summary>
/// Whether particles collide with the world's colliders (each step's move is cast against them; triggers only
/// when <see cref="collidesWithTriggers"/>). Each hit
/// collider's object and the system's object then hear OnParticleCollision once per frame per collider.
/// </summary>
[Serializable]
public sealed class CollisionModule
{
    public bool enabled;
    public bool sendCollisionMessages = true;
    /// <summary>Trigger colliders also report hits (particles pass through them without bouncing).</summary>
    public bool collidesWithTriggers;
    /// <summary>Layer mask of colliders particles can hit.</summary>
    public int collidesWith = -1;
    /// <summary>Particle collision radius as a fraction of its size.</summary>
    public float radiusScale = 1f;
    /// <summary>Fraction of the particle's life lost on a hit (1: it dies).</summary>
    public float lifetimeLoss;
    /// <summary>How much of the speed into the surface comes back out (1: a full bounce, 0: slides along).</summary>
    public float bounce = 1f;
    /// <summary>Fraction of the speed lost at each hit.</summary>
    public float dampen;

    internal CollisionModule Clone() => (CollisionModule)MemberwiseClone();
}
