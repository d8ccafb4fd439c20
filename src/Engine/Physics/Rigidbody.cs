using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace KitchenDays.Engine;

/// <summary>
/// A simulated body. Colliders on its object and on children without a body of their own are its parts.
/// Forces are gathered and applied at the start of the next physics step, so one step after
/// <c>AddForce(f, mode)</c> the velocity has changed by f/m·dt (Force), f·dt (Acceleration), f/m (Impulse) or f (VelocityChange).
/// Kinematic bodies ignore forces and contacts; <see cref="MovePosition"/> drives them by velocity so they push dynamic bodies.
/// </summary>
public sealed class Rigidbody : Component
{
    float _mass = 1f;
    float _drag;
    float _angularDrag = 0.05f;
    bool _useGravity = true;
    bool _isKinematic;
    RigidbodyConstraints _constraints;
    Vector3 _velocity;
    Vector3 _angularVelocity;
    Vector3? _centerOfMass;
    CollisionDetectionMode _collisionDetectionMode;
    public bool detectCollisions = true;

    [NonSerialized] internal BodyRecord? _record;
    [NonSerialized] internal bool _settingsDirty = true;
    [NonSerialized] Vector3 _force, _acceleration, _impulse, _velocityChange;
    [NonSerialized] Vector3 _torque, _angularAcceleration, _angularImpulse, _angularVelocityChange;
    [NonSerialized] Vector3? _movePosition;
    [NonSerialized] Quaternion? _moveRotation;
    [NonSerialized] bool _kinematicMoved;

    public float mass
    {
        get => _mass;
        set { _mass = value > 1e-7f && float.IsFinite(value) ? value : 1e-7f; _settingsDirty = true; }
    }

    /// <summary>Linear drag per second.</summary>
    public float drag { get => _drag; set { _drag = MathF.Max(0f, value); _settingsDirty = true; } }

    /// <summary>Angular drag per second.</summary>
    public float angularDrag { get => _angularDrag; set { _angularDrag = MathF.Max(0f, value); _settingsDirty = true; } }

    public bool useGravity { get => _useGravity; set { _useGravity = value; _settingsDirty = true; } }

    /// <summary>
    /// A kinematic body is moved only by code (MovePosition, tweens); contacts and forces do not move it.
    /// Switching either way takes effect at once and starts the body from rest; a pending move still happens.
    /// </summary>
    public bool isKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            _settingsDirty = true;
            _kinematicMoved = false;
            if (_record is not { } r) return;
            r.body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            r.body.Velocity = JVector.Zero;
            r.body.AngularVelocity = JVector.Zero;
            if (!value)
            {
                try { r.body.SetMassInertia(_mass); }
                catch (Exception e) { Log.Warning($"Rigidbody on '{gameObject.name}' kept its mass: {e.Message}"); }
            }
        }
    }

    public CollisionDetectionMode collisionDetectionMode
    {
        get => _collisionDetectionMode;
        set { _collisionDetectionMode = value; _settingsDirty = true; }
    }

    public RigidbodyConstraints constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            _settingsDirty = true;
            // At once, so a velocity given right after freeing an axis is not cleared by the old lock.
            if (_record is { } r) r.body.AllowedMotion = ToMotionAxes(value);
        }
    }

    public bool freezeRotation
    {
        get => (_constraints & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation;
        set => constraints = value ? _constraints | RigidbodyConstraints.FreezeRotation : _constraints & ~RigidbodyConstraints.FreezeRotation;
    }

    public Vector3 velocity
    {
        get => _record is { } r ? r.body.Velocity.ToV() : _velocity;
        set
        {
            _velocity = Mask(value, linear: true);
            if (_record is { } r) r.body.Velocity = _velocity.ToJ();
        }
    }

    /// <summary>Angular velocity in radians per second.</summary>
    public Vector3 angularVelocity
    {
        get => _record is { } r ? r.body.AngularVelocity.ToV() : _angularVelocity;
        set
        {
            _angularVelocity = Mask(value, linear: false);
            if (_record is { } r) r.body.AngularVelocity = _angularVelocity.ToJ();
        }
    }

    /// <summary>Centre of mass in the object's own space; computed from the solid colliders unless set.</summary>
    public Vector3 centerOfMass
    {
        get
        {
            if (_centerOfMass is { } c) return c;
            var com = _record?.com ?? Vector3.Zero;
            return com / SafeScale(transform.lossyScale);
        }
        set
        {
            _centerOfMass = value;
            if (_record is { } r) r.shapesDirty = true;
        }
    }

    public void ResetCenterOfMass()
    {
        _centerOfMass = null;
        if (_record is { } r) r.shapesDirty = true;
    }

    /// <summary>The set centre of mass scaled into body units, or null when it follows the colliders.</summary>
    internal Vector3? CustomCenterOfMass => _centerOfMass is { } c ? c * transform.lossyScale : null;

    public Vector3 worldCenterOfMass => _record is { } r ? r.body.Position.ToV() : transform.position;

    /// <summary>World position of the body (its object's origin).</summary>
    public Vector3 position
    {
        get => _record is { } r ? r.BodyOrigin() : transform.position;
        set
        {
            transform.position = value;
            _record?.Teleport();
        }
    }

    public Quaternion rotation
    {
        get => _record is { } r ? r.body.Orientation.ToQ() : transform.rotation;
        set
        {
            transform.rotation = value;
            _record?.Teleport();
        }
    }

    // ---- forces ------------------------------------------------------------------------------------------

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!force.IsFinite()) return;
        switch (mode)
        {
            case ForceMode.Force: _force += force; break;
            case ForceMode.Acceleration: _acceleration += force; break;
            case ForceMode.Impulse: _impulse += force; break;
            default: _velocityChange += force; break;
        }
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>A force given in the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(force, rotation), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!torque.IsFinite()) return;
        switch (mode)
        {
            case ForceMode.Force: _torque += torque; break;
            case ForceMode.Acceleration: _angularAcceleration += torque; break;
            case ForceMode.Impulse: _angularImpulse += torque; break;
            default: _angularVelocityChange += torque; break;
        }
    }

    public void AddTorque(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddTorque(new Vector3(x, y, z), mode);

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(torque, rotation), mode);

    /// <summary>A force at a world point: the push plus the turn it gives about the centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (!force.IsFinite() || !position.IsFinite()) return;
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - worldCenterOfMass, force), mode);
    }

    /// <summary>
    /// Pushes the body away from <paramref name="explosionPosition"/>: full <paramref name="explosionForce"/> at the centre,
    /// falling off linearly to nothing at <paramref name="explosionRadius"/>; <paramref name="upwardsModifier"/> lowers the
    /// apparent centre so bodies are lifted.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius,
        float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var f = ExplosionForce.At(worldCenterOfMass, explosionForce, explosionPosition, explosionRadius, upwardsModifier);
        if (f != Vector3.Zero) AddForce(f, mode);
    }

    // ---- kinematic drive ---------------------------------------------------------------------------------

    /// <summary>Moves the body to <paramref name="position"/> during the next step; a kinematic body gets there by velocity and pushes what is in the way.</summary>
    public void MovePosition(Vector3 position)
    {
        if (!position.IsFinite()) return;
        _movePosition = position;
    }

    public void MoveRotation(Quaternion rotation)
    {
        if (!float.IsFinite(rotation.X + rotation.Y + rotation.Z + rotation.W) || rotation.LengthSquared() < 1e-12f) return;
        _moveRotation = Quaternion.Normalize(rotation);
    }

    // ---- sleeping ----------------------------------------------------------------------------------------

    public bool IsSleeping() => _record is { } r && !r.body.IsActive;
    public void Sleep() => _record?.body.SetActivationState(false);
    public void WakeUp() => _record?.body.SetActivationState(true);

    // ---- lifetime ----------------------------------------------------------------------------------------

    protected internal override void OnEnable()
    {
        base.OnEnable();
        PhysicsWorld.Current?.Register(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (_record is { } r) { _velocity = r.body.Velocity.ToV(); _angularVelocity = r.body.AngularVelocity.ToV(); }
        // An inactive body takes no pushes: what was gathered but not yet applied is dropped.
        ClearForces();
        _movePosition = null;
        _moveRotation = null;
        PhysicsWorld.Current?.Unregister(this);
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        PhysicsWorld.Current?.Unregister(this);
    }

    // ---- step work (called by the world) -----------------------------------------------------------------

    internal void InitBody(RigidBody body)
    {
        body.Velocity = _velocity.ToJ();
        body.AngularVelocity = _angularVelocity.ToJ();
        _settingsDirty = true;
    }

    internal void ApplySettings(RigidBody body, float dt)
    {
        if (!_settingsDirty) return;
        _settingsDirty = false;
        var type = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (body.MotionType != type) body.MotionType = type;
        body.AffectedByGravity = _useGravity;
        body.Damping = (DragDamping.PerStep(_drag, dt), DragDamping.PerStep(_angularDrag, dt));
        body.AllowedMotion = ToMotionAxes(_constraints);
        body.EnableCcd = _collisionDetectionMode != CollisionDetectionMode.Discrete;
        if (type == MotionType.Dynamic && MathF.Abs(body.Mass - _mass) > 1e-6f * MathF.Max(1f, _mass))
        {
            try { body.SetMassInertia(_mass); }
            catch (Exception e) { Log.Warning($"Rigidbody on '{gameObject.name}' kept its mass: {e.Message}"); }
        }
    }

    /// <summary>Turns the gathered forces into velocity changes and drives kinematic moves, once per step.</summary>
    internal void ApplyPending(BodyRecord record, float dt)
    {
        var body = record.body;
        if (_isKinematic)
        {
            ClearForces();
            DriveKinematic(record, dt);
            return;
        }

        if (_movePosition is { } mp || _moveRotation is not null)
        {
            // A dynamic body asked to move is placed there, keeping its velocity.
            if (_movePosition is { } p) transform.position = p;
            if (_moveRotation is { } q) transform.rotation = q;
            _movePosition = null;
            _moveRotation = null;
            record.Teleport();
        }

        float m = MathF.Max(body.Mass, 1e-7f);
        var dv = (_force / m + _acceleration) * dt + _impulse / m + _velocityChange;
        if (dv != Vector3.Zero) body.ApplyImpulse((dv * m).ToJ(), true);

        var angular = _torque * dt + _angularImpulse;
        var dw = (_angularAcceleration * dt) + _angularVelocityChange;
        if (angular != Vector3.Zero)
            dw += JVector.Transform(angular.ToJ(), body.Data.InverseInertiaWorld).ToV();
        if (dw != Vector3.Zero)
        {
            body.AngularVelocity = (body.AngularVelocity.ToV() + Mask(dw, linear: false)).ToJ();
            if (!body.IsActive) body.SetActivationState(true);
        }
        ClearForces();
    }

    void DriveKinematic(BodyRecord record, float dt)
    {
        var body = record.body;
        bool moving = _movePosition is not null || _moveRotation is not null;
        if (!moving)
        {
            if (_kinematicMoved)
            {
                body.Velocity = JVector.Zero;
                body.AngularVelocity = JVector.Zero;
                _kinematicMoved = false;
            }
            return;
        }

        var currentRot = body.Orientation.ToQ();
        var targetRot = _moveRotation ?? currentRot;
        var com = record.com;
        var targetOrigin = _movePosition ?? record.BodyOrigin();
        var targetCentre = targetOrigin + Vector3.Transform(com, targetRot);
        body.Velocity = ((targetCentre - body.Position.ToV()) / dt).ToJ();

        var delta = targetRot * Quaternion.Inverse(currentRot);
        if (delta.W < 0) delta = -delta;
        float sinHalf = MathF.Sqrt(delta.X * delta.X + delta.Y * delta.Y + delta.Z * delta.Z);
        Vector3 w = Vector3.Zero;
        if (sinHalf > 1e-7f)
        {
            float angle = 2f * MathF.Atan2(sinHalf, delta.W);
            w = new Vector3(delta.X, delta.Y, delta.Z) / sinHalf * (angle / dt);
        }
        body.AngularVelocity = w.ToJ();
        _movePosition = null;
        _moveRotation = null;
        _kinematicMoved = true;
    }

    void ClearForces()
    {
        _force = _acceleration = _impulse = _velocityChange = Vector3.Zero;
        _torque = _angularAcceleration = _angularImpulse = _angularVelocityChange = Vector3.Zero;
    }

    Vector3 Mask(Vector3 v, bool linear)
    {
        var c = _constraints;
        if (linear)
        {
            if ((c & RigidbodyConstraints.FreezePositionX) != 0) v.X = 0;
            if ((c & RigidbodyConstraints.FreezePositionY) != 0) v.Y = 0;
            if ((c & RigidbodyConstraints.FreezePositionZ) != 0) v.Z = 0;
        }
        else
        {
            if ((c & RigidbodyConstraints.FreezeRotationX) != 0) v.X = 0;
            if ((c & RigidbodyConstraints.FreezeRotationY) != 0) v.Y = 0;
            if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) v.Z = 0;
        }
        return v;
    }

    static MotionAxes ToMotionAxes(RigidbodyConstraints c)
    {
        var axes = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    static Vector3 SafeScale(Vector3 s) => new(
        MathF.Abs(s.X) > 1e-7f ? s.X : 1f, MathF.Abs(s.Y) > 1e-7f ? s.Y : 1f, MathF.Abs(s.Z) > 1e-7f ? s.Z : 1f);
}
