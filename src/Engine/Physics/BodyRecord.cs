using System.Numerics;
using Jitter2.Dynamics;

namespace KitchenDays.Engine;

/// <summary>
/// One solver body: a <see cref="Rigidbody"/> with the colliders that are its parts, or a single static collider.
/// The solver body sits at the centre of mass; the object's origin is <see cref="com"/> behind it.
/// </summary>
internal sealed class BodyRecord
{
    public readonly RigidBody body;
    public readonly Rigidbody? rigidbody;
    public readonly Transform transform;
    public readonly List<Collider> colliders = new(2);
    public bool shapesDirty = true;
    /// <summary>Centre of mass from the object's origin, in the object's rotated frame (world units).</summary>
    public Vector3 com;
    /// <summary>The object's pose as last written or read, to notice code that moves it.</summary>
    public Vector3 lastPosition;
    public Quaternion lastRotation = Quaternion.Identity;
    /// <summary>Velocity before the last step: what a collision's relative velocity is measured from.</summary>
    public Vector3 velocityBefore;
    /// <summary>The transform's change count when its pose was last compared or written.</summary>
    public int lastChange = -1;

    public BodyRecord(RigidBody body, Rigidbody? rigidbody, Transform transform)
    {
        this.body = body;
        this.rigidbody = rigidbody;
        this.transform = transform;
        _hasBody = !ReferenceEquals(rigidbody, null);
    }

    readonly bool _hasBody;

    public bool isStatic => !_hasBody;

    public Vector3 BodyOrigin() => body.Position.ToV() - Vector3.Transform(com, body.Orientation.ToQ());

    /// <summary>Puts the solver body where the object now is.</summary>
    public void Teleport()
    {
        var pos = transform.position;
        var rot = transform.rotation;
        body.Orientation = rot.ToJ();
        body.Position = (pos + Vector3.Transform(com, rot)).ToJ();
        lastPosition = pos;
        lastRotation = rot;
    }

    /// <summary>True when something other than the solver moved the object since the last sync.</summary>
    public bool TransformMoved(out Vector3 pos, out Quaternion rot)
    {
        pos = transform.position;
        rot = transform.rotation;
        return pos != lastPosition || rot != lastRotation;
    }

    /// <summary>Writes the solver's pose to the object.</summary>
    public void WriteBack()
    {
        var rot = body.Orientation.ToQ();
        var pos = body.Position.ToV() - Vector3.Transform(com, rot);
        transform.SetPositionAndRotation(pos, rot);
        lastPosition = transform.position;
        lastRotation = transform.rotation;
        lastChange = transform.changeCount;
    }
}
