namespace KitchenDays.Engine;

/// <summary>
/// Whether particles collide with the world. The physics layer reads the particles of enabled systems and
/// reports hits back; each hit collider and the system then hear OnParticleCollision once per frame.
/// </summary>
[Serializable]
public sealed class CollisionModule
{
    public bool enabled;
    public bool sendCollisionMessages = true;
    /// <summary>Layer mask of colliders particles can hit.</summary>
    public int collidesWith = -1;
    /// <summary>Particle collision radius as a fraction of its size.</summary>
    public float radiusScale = 1f;
    /// <summary>Fraction of the particle's life lost on a hit (1: it dies).</summary>
    public float lifetimeLoss;
    public float bounce;
    public float dampen;

    internal CollisionModule Clone() => (CollisionModule)MemberwiseClone();
}
