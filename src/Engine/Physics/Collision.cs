using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>What a collision callback is told: the other collider, its body, the contact points and the impulse.</summary>
public partial class Collision
{
    ContactPoint[] _contacts = [];

    /// <summary>The collider that was hit (the other one).</summary>
    public Collider collider { get; internal set; } = null!;
    /// <summary>The object hit: the other body's object when the collider is part of a body, else the collider's own.</summary>
    public GameObject gameObject => rigidbody != null ? rigidbody.gameObject : collider.gameObject;
    public Transform transform => gameObject.transform;
    /// <summary>The other collider's body; null for a static collider.</summary>
    public Rigidbody? rigidbody { get; internal set; }
    /// <summary>The receiver's own collider of this contact pair.</summary>
    public Collider thisCollider { get; internal set; } = null!;
    /// <summary>Total impulse the solver applied to the receiver in the last step.</summary>
    public Vector3 impulse { get; internal set; }
    /// <summary>Velocity of the other body relative to the receiver's.</summary>
    public Vector3 relativeVelocity { get; internal set; }

    public ContactPoint[] contacts { get => (ContactPoint[])_contacts.Clone(); internal set => _contacts = value; }
    public int contactCount => _contacts.Length;
    public ContactPoint GetContact(int index) => _contacts[index];

    public int GetContacts(ContactPoint[] buffer)
    {
        int n = Math.Min(buffer.Length, _contacts.Length);
        Array.Copy(_contacts, buffer, n);
        return n;
    }

    public int GetContacts(List<ContactPoint> buffer)
    {
        buffer.Clear();
        buffer.AddRange(_contacts);
        return _contacts.Length;
    }
}
