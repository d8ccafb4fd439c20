using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>One point of a contact, seen from the object that receives the callback.</summary>
public readonly struct ContactPoint
{
    /// <summary>World position of the contact.</summary>
    public Vector3 point { get; }
    /// <summary>Surface normal at the contact, pointing towards the receiving collider.</summary>
    public Vector3 normal { get; }
    public Collider thisCollider { get; }
    public Collider otherCollider { get; }
    /// <summary>Distance between the shapes at the point; negative while they overlap.</summary>
    public float separation { get; }
    /// <summary>Normal impulse the solver applied at this point in the last step.</summary>
    public float impulse { get; }

    internal ContactPoint(Vector3 point, Vector3 normal, Collider thisCollider, Collider otherCollider, float separation, float impulse)
    {
        this.point = point;
        this.normal = normal;
        this.thisCollider = thisCollider;
        this.otherCollider = otherCollider;
        this.separation = separation;
        this.impulse = impulse;
    }
}
