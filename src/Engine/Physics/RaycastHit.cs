using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Where a ray or sweep met a collider.</summary>
public struct RaycastHit
{
    public Vector3 point { get; internal set; }
    public Vector3 normal { get; internal set; }
    /// <summary>Distance from the query's origin along its direction.</summary>
    public float distance { get; internal set; }
    public Collider collider { get; internal set; }
    public Rigidbody? rigidbody => collider != null ? collider.attachedRigidbody : null;
    /// <summary>The hit body's transform when the collider is part of a body, else the collider's own.</summary>
    public Transform transform
    {
        get
        {
            var rb = rigidbody;
            return rb != null ? rb.transform : collider.transform;
        }
    }
}
