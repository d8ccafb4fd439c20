using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>A half-line from an origin along a unit direction.</summary>
public struct Ray
{
    Vector3 _direction;
    public Vector3 origin;

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        _direction = Mathx.Normalized(direction);
    }

    /// <summary>Always unit length (a zero direction stays zero).</summary>
    public Vector3 direction { readonly get => _direction; set => _direction = Mathx.Normalized(value); }

    public readonly Vector3 GetPoint(float distance) => origin + _direction * distance;

    public override readonly string ToString() => $"Origin: {origin}, Dir: {_direction}";
}
