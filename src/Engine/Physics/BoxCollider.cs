/*
 * Keeps a box's centre and size and builds a solver box from them on request. Every set marks the
 * shape dirty, even with an equal value.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace KitchenDays.Engine;

/// <summary>A box collider: centre and size in the object's own space.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 _center;
    Vector3 _size = Vector3.One;

    public Vector3 center { get => _center; set { _center = value; MarkShapeDirty(); } }
    public Vector3 size { get => _size; set { _size = value; MarkShapeDirty(); } }

    internal override RigidBodyShape? CreateShape(Vector3 scale, out Vector3 center, out Quaternion rotation, out string? error)
    {
        center = _center * scale;
        rotation = Quaternion.Identity;
        var s = Vector3.Abs(_size * scale);
        if (IsZeroScale(scale)) { error = "zero scale"; return null; }
        // The negated comparisons also catch NaN; a flat box such as size (1, 0, 1) is refused
        // with null.
        if (!(s.X > 1e-6f && s.Y > 1e-6f && s.Z > 1e-6f) || !s.IsFinite()) { error = $"box of size {s}"; return null; }
        error = null;
        return new BoxShape(s.X, s.Y, s.Z);
    }
}
