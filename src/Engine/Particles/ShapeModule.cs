using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Where particles are born and which way they leave: sphere and hemisphere outward, cone inside an
/// opening angle along +z, box along +z, circle in the xy plane outward. Offsets are in the system's space.
/// </summary>
[Serializable]
public sealed class ShapeModule
{
    public bool enabled = true;
    public ParticleSystemShapeType shapeType = ParticleSystemShapeType.Cone;
    public float radius = 1f;
    /// <summary>0: born on the surface; 1: anywhere inside.</summary>
    public float radiusThickness = 1f;
    /// <summary>Cone opening half-angle, degrees.</summary>
    public float angle = 25f;
    /// <summary>Circle arc, degrees.</summary>
    public float arc = 360f;
    public Vector3 scale = Vector3.One;
    public Vector3 position;
    /// <summary>Euler degrees applied to positions and directions.</summary>
    public Vector3 rotation;

    internal ShapeModule Clone() => (ShapeModule)MemberwiseClone();

    /// <summary>A birth point and a unit direction.</summary>
    internal (Vector3 position, Vector3 direction) Sample(GameRandom random)
    {
        if (!enabled) return (Vector3.Zero, Vector3.UnitZ);
        Vector3 p, d;
        float r = radius * RadialFraction(random);
        switch (shapeType)
        {
            case ParticleSystemShapeType.Sphere:
                d = random.onUnitSphere;
                p = d * r;
                break;
            case ParticleSystemShapeType.Hemisphere:
                d = random.onUnitSphere;
                if (d.Z < 0f) d.Z = -d.Z;
                p = d * r;
                break;
            case ParticleSystemShapeType.Box:
                p = new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
                d = Vector3.UnitZ;
                break;
            case ParticleSystemShapeType.Circle:
                {
                    float a = random.Range(0f, arc) * MathF.PI / 180f;
                    d = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
                    p = d * r;
                    break;
                }
            default: // cone
                {
                    float a = random.Range(0f, 360f) * MathF.PI / 180f;
                    var ring = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
                    p = ring * r;
                    float spread = MathF.Tan(System.Math.Clamp(angle, 0f, 89.9f) * MathF.PI / 180f);
                    // Particles from the rim leave at the full angle, from the middle straight ahead.
                    d = Vector3.Normalize(Vector3.UnitZ + ring * spread * (radius > 0f ? r / radius : 1f));
                    break;
                }
        }
        p *= scale;
        if (rotation != Vector3.Zero)
        {
            var q = Mathx.Euler(rotation);
            p = Vector3.Transform(p, q);
            d = Vector3.Transform(d, q);
        }
        return (p + position, d);
    }

    float RadialFraction(GameRandom random)
    {
        float inner = 1f - System.Math.Clamp(radiusThickness, 0f, 1f);
        return inner >= 1f ? 1f : inner + (1f - inner) * MathF.Sqrt(random.value);
    }
}
