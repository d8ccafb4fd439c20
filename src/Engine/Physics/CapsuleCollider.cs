/*
 * Keeps a capsule's measures and turns them into a solver shape, with a rotation that lays it
 * along the chosen axis. Setters mark the shape dirty, and CreateShape reads the current values
 * when it is next asked for a shape.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace KitchenDays.Engine;

/// <summary>A capsule collider along one local axis (0 = x, 1 = y, 2 = z); height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    Vector3 _center;
    float _radius = 0.5f;
    float _height = 2f;
    int _direction = 1;

    public Vector3 center { get => _center; set { _center = value; MarkShapeDirty(); } }
    public float radius { get => _radius; set { _radius = value; MarkShapeDirty(); } }
    public float height { get => _height; set { _height = value; MarkShapeDirty(); } }
    /// <summary>
    /// Out-of-range values are clamped, so 5 becomes 2 and -1 becomes 0.
    /// </summary>
    public int direction { get => _direction; set { _direction = Math.Clamp(value, 0, 2); MarkShapeDirty(); } }

    internal override RigidBodyShape? CreateShape(Vector3 scale, out Vector3 center, out Quaternion rotation, out string? error)
    {
        center = _center * scale;
        if (IsZeroScale(scale)) { rotation = Quaternion.Identity; error = "zero scale"; return null; }
        var a = Vector3.Abs(scale);
        float axisScale, radiusScale;
        switch (_direction)
        {
            case 0:
                axisScale = a.X; radiusScale = MathF.Max(a.Y, a.Z);
                // The solver's capsule stands along y; a quarter turn about z lays it along x.
                rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
                break;
            case 2:
                axisScale = a.Z; radiusScale = MathF.Max(a.X, a.Y);
                rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
                break;
            default:
                // The cross-section must stay round, so the larger of the two sideways scales
                // wins.
                axisScale = a.Y; radiusScale = MathF.Max(a.X, a.Z);
                rotation = Quaternion.Identity;
                break;
        }
        float r = MathF.Abs(_radius) * radiusScale;
        float h = MathF.Abs(_height) * axisScale;
        if (!(r > 1e-6f) || !float.IsFinite(r) || !float.IsFinite(h)) { error = $"capsule of radius {r}"; return null; }
        error = null;
        // The solver wants the straight part only: radius 0.5 and height 2 at scale 1 leave length
        // 1.
        float length = h - 2f * r;
        // With no straight part left it becomes a sphere, so a height below 2r acts as 2r.
        if (length <= 1e-6f) return new SphereShape(r);
        return new CapsuleShape(r, length);
    }
}
