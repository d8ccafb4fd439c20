using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace KitchenDays.Engine;

/// <summary>
/// Base of every collider. A collider on an object with a <see cref="Rigidbody"/> (or under one) becomes a part of
/// that body; a collider with no body above it becomes a static body of its own, re-posed when its object moves.
/// </summary>
public abstract partial class Collider : Component
{
    bool _isTrigger;
    PhysicMaterial? _material;

    // Runtime links into the simulation; never copied by Instantiate.
    [NonSerialized] internal bool _registered;
    [NonSerialized] internal BodyRecord? _body;
    [NonSerialized] internal BodyRecord? _staticBody;
    [NonSerialized] internal RigidBodyShape? _shape;
    /// <summary>Further shapes of one collider (the triangles of a static mesh), beside <see cref="_shape"/>.</summary>
    [NonSerialized] internal List<RigidBodyShape>? _extraShapes;
    [NonSerialized] internal int _shapeVersion;
    [NonSerialized] internal int _builtVersion = -1;
    [NonSerialized] internal Vector3 _builtScale;
    [NonSerialized] internal Vector3 _relPos;
    [NonSerialized] internal Quaternion _relRot = Quaternion.Identity;
    [NonSerialized] internal int _seenChange = -1;
    [NonSerialized] internal int _refusedVersion = -1;
    [NonSerialized] internal Vector3 _refusedScale;
    [NonSerialized] internal int _seenTopology = -1;

    /// <summary>A disabled collider is out of the simulation; enabling it inside a trigger enters it again.</summary>
    public bool enabled
    {
        get => enabledState;
        set => enabledState = value;
    }

    /// <summary>A trigger reports overlaps and never pushes anything.</summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            MarkShapeDirty();
        }
    }

    public PhysicMaterial? sharedMaterial
    {
        get => _material;
        set { _material = value; MarkShapeDirty(); }
    }

    /// <summary>The collider's material; the same instance as <see cref="sharedMaterial"/> (no per-collider copies).</summary>
    public PhysicMaterial? material
    {
        get => _material;
        set => sharedMaterial = value;
    }

    /// <summary>The body this collider is part of, or null for a static collider.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            var rb = _body?.rigidbody;
            if (rb != null) return rb;
            return PhysicsWorld.FindBodyAbove(transform);
        }
    }

    /// <summary>World-space box around the collider; empty (size zero at the object) while it is out of the simulation.</summary>
    public Bounds bounds
    {
        get
        {
            if (_registered) PhysicsWorld.Current?.SyncTransforms();
            if (_shape is { RigidBody: not null } s)
            {
                var box = s.WorldBoundingBox;
                if (_extraShapes is { } extra)
                    foreach (var e in extra) box = JBoundingBox.CreateMerged(box, e.WorldBoundingBox);
                var b = new Bounds();
                b.SetMinMax(box.Min.ToV(), box.Max.ToV());
                return b;
            }
            return new Bounds(transform.position, Vector3.Zero);
        }
    }

    /// <summary>Casts a ray against this collider alone (as it is now), ignoring every other collider.</summary>
    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        hitInfo = default;
        PhysicsWorld.Current?.SyncTransforms();
        var dir = ray.direction;
        if (_shape is null || dir.LengthSquared() < 1e-12f || !ray.origin.IsFinite() || float.IsNaN(maxDistance)) return false;
        bool found = false;
        float best = maxDistance;
        Vector3 bestNormal = default;
        void Try(RigidBodyShape s)
        {
            if (s.RigidBody is null || !s.RayCast(ray.origin.ToJ(), dir.ToJ(), out var n, out var lambda)) return;
            // Starting inside does not count, as with the world's rays.
            if (lambda <= 0f && n == JVector.Zero) return;
            if (lambda > best) return;
            best = lambda; bestNormal = n.ToV(); found = true;
        }
        Try(_shape);
        if (_extraShapes is { } extra) foreach (var e in extra) Try(e);
        if (found) hitInfo = new RaycastHit { point = ray.origin + dir * best, normal = bestNormal, distance = best, collider = this };
        return found;
    }

    /// <summary>Builds this collider's shape in its own space with <paramref name="scale"/> applied; null with a reason when degenerate.</summary>
    internal abstract RigidBodyShape? CreateShape(Vector3 scale, out Vector3 center, out Quaternion rotation, out string? error);

    /// <summary>
    /// The collider's shapes with their placement in its own space. One shape for all but a static
    /// mesh collider that is not convex, which becomes one shape per triangle.
    /// </summary>
    internal virtual bool CreateShapes(Vector3 scale, bool onStaticBody, List<(RigidBodyShape shape, Vector3 center, Quaternion rotation)> output, out string? error)
    {
        var shape = CreateShape(scale, out var center, out var rotation, out error);
        if (shape is null) return false;
        output.Add((shape, center, rotation));
        return true;
    }

    /// <summary>Geometry or flags changed: the body rebuilds its shapes before the next step or query.</summary>
    internal void MarkShapeDirty() => _shapeVersion++;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        PhysicsWorld.Current?.Register(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        PhysicsWorld.Current?.Unregister(this);
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        PhysicsWorld.Current?.Unregister(this);
    }

    internal static bool IsZeroScale(Vector3 scale) =>
        MathF.Abs(scale.X) < 1e-7f || MathF.Abs(scale.Y) < 1e-7f || MathF.Abs(scale.Z) < 1e-7f || !scale.IsFinite();
}
