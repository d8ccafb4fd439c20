/*
 * Builds the physics sphere for a collider from a local centre and radius. The setters only mark
 * the shape dirty; CreateShape does the scaling, and returns null with a reason in error when no
 * usable sphere results.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace KitchenDays.Engine;

/// <summary>A sphere collider; its radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    Vector3 _center;
    float _radius = 0.5f;

    public Vector3 center { get => _center; set { _center = value; MarkShapeDirty(); } }
    public float radius { get => _radius; set { _radius = value; MarkShapeDirty(); } }

    internal override RigidBodyShape? CreateShape(Vector3 scale, out Vector3 center, out Quaternion rotation, out string? error)
    {
        center = _center * scale;
        rotation = Quaternion.Identity;
        if (IsZeroScale(scale)) { error = "zero scale"; return null; }
        var a = Vector3.Abs(scale);
        float r = MathF.Abs(_radius) * MathF.Max(a.X, MathF.Max(a.Y, a.Z));
        // Negating the comparison also rejects NaN. A radius of 0.5 under scale (1, -3, 2) gives
        // 1.5.
        if (!(r > 1e-6f) || !float.IsFinite(r)) { error = $"sphere of radius {r}"; return null; }
        error = null;
        return new SphereShape(r);
    }
}
