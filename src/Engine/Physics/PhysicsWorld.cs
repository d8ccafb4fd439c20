/*
 * Ties Collider and Rigidbody components to solver bodies. Registering a collider only lists it;
 * SyncTransforms later finds its owner, either the nearest Rigidbody above or a static body of its
 * own, and Rebuild makes the shapes. Step syncs, applies settings and forces, solves, writes poses
 * back, collects events from the two trackers and dispatches them. The shape-id map links solver
 * results back to colliders, so each path that adds or removes shapes must keep it current.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace KitchenDays.Engine;

/// <summary>
/// The host's physics: owns the solver world, keeps bodies and shapes in step with the objects, runs one
/// solver step per fixed step, then works out contacts and trigger overlaps and runs their callbacks
/// (after the step, never inside it).
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    readonly World _world = new();
    readonly List<Collider> _colliders = new();
    /// <summary>
    /// Holds only records that belong to a Rigidbody. Static records are reached through their
    /// colliders, which is why the sync rebuilds in two passes.
    /// </summary>
    readonly List<BodyRecord> _dynamic = new();
    /// <summary>
    /// Keyed by the id of the shape actually added to the body, wrapper included. A missing entry
    /// hides the collider from queries and from material mixing.
    /// </summary>
    readonly Dictionary<ulong, Collider> _byShape = new();
    readonly List<PhysicsEvent> _events = new();
    /// <summary>
    /// Scratch output for CreateShapes, emptied before each collider in Rebuild.
    /// </summary>
    readonly List<(RigidBodyShape shape, Vector3 center, Quaternion rotation)> _made = new();
    readonly ContactTracker _contacts;
    readonly TriggerTracker _triggers;
    bool _disposed;
    /// <summary>Moves whenever a body comes or goes, so colliders look again for the body they belong to.</summary>
    int _topology;

    public readonly LayerCollisionMatrix layers = new();
    public readonly PhysicsQueries queries;
    /// <summary>
    /// Step stores its latest dt here; the initial value serves bodies registered before the first
    /// step.
    /// </summary>
    public float fixedDeltaTime = 0.02f;

    public PhysicsWorld()
    {
        _world.BroadPhaseFilter = new LayerBroadPhaseFilter(this);
        _world.Gravity = new JVector(0f, -9.81f, 0f);
        _contacts = new ContactTracker(this);
        _triggers = new TriggerTracker(this);
        queries = new PhysicsQueries(this);
        // The solver would take the larger of the two bodies' frictions; pairs get their materials' combination instead.
        _world.PreSubStep += _ => CombineMaterials();
    }

    /// <summary>
    /// Runs before each solver substep and overwrites the friction of the contacts on Rigidbody
    /// bodies. A contact between two such bodies can be reached from both sides.
    /// </summary>
    void CombineMaterials()
    {
        foreach (var record in _dynamic)
        {
            foreach (var arbiter in record.body.Contacts)
            {
                // Must stay a ref: writing to a copy would leave the solver's contact unchanged.
                ref var cd = ref arbiter.Handle.Data;
                var a = ColliderOf(cd.Key.Key1);
                var b = ColliderOf(cd.Key.Key2);
                if (a == null || b == null) continue;
                // Bounce is settled when a contact is made, before this runs: it stays the larger of the two.
                cd.Friction = MaterialCombiner.Friction(a.sharedMaterial, b.sharedMaterial);
            }
        }
    }

    /// <summary>The running host's physics, or null outside a host.</summary>
    public static PhysicsWorld? Current => PhysicsSystem.CurrentWorld;

    public World world => _world;
    public IReadOnlyList<Collider> colliders => _colliders;
    public IReadOnlyList<BodyRecord> bodies => _dynamic;

    public Vector3 gravity
    {
        get => _world.Gravity.ToV();
        set { if (value.IsFinite()) _world.Gravity = value.ToJ(); }
    }

    public Collider? ColliderOf(RigidBodyShape? shape) =>
        shape is not null && _byShape.TryGetValue(shape.ShapeId, out var c) ? c : null;

    /// <summary>Whether two colliders may push each other: neither a trigger, both bodies detecting, layers not ignored.</summary>
    public bool CanTouch(Collider a, Collider b)
    {
        if (a.isTrigger || b.isTrigger) return false;
        if (!Detects(a) || !Detects(b)) return false;
        return layers.Collides(a.gameObject.layer, b.gameObject.layer);
    }

    /// <summary>
    /// A collider without a Rigidbody, such as one on its own static body, counts as detecting.
    /// </summary>
    static bool Detects(Collider c)
    {
        var rb = c._body?.rigidbody;
        return rb == null || rb.detectCollisions;
    }

    public Collider? ColliderOf(ulong shapeId) => _byShape.TryGetValue(shapeId, out var c) ? c : null;

    // ---- registration ------------------------------------------------------------------------------------

    public void Register(Collider c)
    {
        // The flag keeps a second call from listing the collider twice. No body or shape exists
        // until the next sync.
        if (_disposed || c._registered) return;
        c._registered = true;
        _colliders.Add(c);
    }

    public void Unregister(Collider c)
    {
        if (!c._registered) return;
        c._registered = false;
        _colliders.Remove(c);
        // Has to come before the static body is removed, as it takes the shapes off a body that is
        // still valid and clears the collider's link to it.
        Detach(c);
        if (c._staticBody is { } s)
        {
            RemoveBody(s);
            c._staticBody = null;
        }
        // Gone without a word: no exit callbacks for a collider that was switched off or destroyed.
        _contacts.Forget(c);
        _triggers.Forget(c);
    }

    public void Register(Rigidbody rb)
    {
        if (_disposed || rb._record is not null) return;
        var body = _world.CreateRigidBody();
        // Sleep only below about 0.1 units/s, as the original platform does; the solver's own default
        // (about 0.3) freezes slowly sliding food in place.
        body.DeactivationThreshold = (0.1f, 0.1f);
        var record = new BodyRecord(body, rb, rb.transform);
        rb._record = record;
        // Adding a body changes no transform count on the colliders beneath it, so this counter is
        // what makes them search for an owner again.
        _topology++;
        body.Tag = record;
        rb.InitBody(body);
        rb.ApplySettings(body, fixedDeltaTime);
        record.Teleport();
        _dynamic.Add(record);
    }

    public void Unregister(Rigidbody rb)
    {
        if (rb._record is not { } record) return;
        rb._record = null;
        _topology++;
        _dynamic.Remove(record);
        // Works on a copy because Detach removes from this same list. The colliders stay
        // registered, and the next sync gives them another body above or a static one.
        foreach (var c in record.colliders.ToArray()) Detach(c);
        RemoveBody(record);
    }

    void RemoveBody(BodyRecord record)
    {
        // The body's own shape list supplies the ids, so the map is cleaned before the body is
        // removed.
        foreach (var s in record.body.Shapes) _byShape.Remove(s.ShapeId);
        if (record.body.IsValid) _world.Remove(record.body);
    }

    /// <summary>
    /// Takes all of the collider's shapes off its owner and leaves it without a body. The owner is
    /// marked dirty because its centre, mass and material may have depended on them.
    /// </summary>
    void Detach(Collider c)
    {
        if (c._body is not { } owner) return;
        if (c._shape is { } shape) RemoveShape(c, owner, shape);
        if (c._extraShapes is { } extra)
        {
            foreach (var s in extra) RemoveShape(c, owner, s);
            extra.Clear();
        }
        c._shape = null;
        owner.colliders.Remove(c);
        owner.shapesDirty = true;
        c._body = null;
    }

    void RemoveShape(Collider c, BodyRecord owner, RigidBodyShape shape)
    {
        // Dropped from the map first, so the collider can no longer be found by this id even if
        // removal from the body fails.
        _byShape.Remove(shape.ShapeId);
        if (shape.RigidBody is null || !owner.body.IsValid) return;
        try { owner.body.RemoveShape(shape, MassInertiaUpdateMode.Preserve); }
        catch (Exception e) { Log.Warning($"Collider on '{c.gameObject.name}' left its body uncleanly: {e.Message}"); }
    }

    /// <summary>The nearest active body on the object or above it.</summary>
    public static Rigidbody? FindBodyAbove(Transform t)
    {
        for (var x = t; x is not null; x = x.parent)
        {
            var rb = x.gameObject.GetComponent<Rigidbody>();
            // A Rigidbody without a record has no solver body, so the search goes on to the
            // parent.
            if (rb != null && rb._record is not null) return rb;
        }
        return null;
    }

    // ---- keeping bodies in step with objects --------------------------------------------------------------

    /// <summary>Brings every body and shape in line with the objects' current poses, scales and settings.</summary>
    public void SyncTransforms()
    {
        foreach (var r in _dynamic)
        {
            if (r.transform.changeCount == r.lastChange) continue;
            // The change count is the cheap first test; the body is teleported only if the pose
            // really differs. Storing the count afterwards lets the next sync skip this record.
            if (r.TransformMoved(out _, out _)) r.Teleport();
            r.lastChange = r.transform.changeCount;
        }

        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.isDestroyed) continue;
            // Nothing about this collider moved or changed since the last look: skip it (queries sync often).
            var t = c.transform;
            // Skipping requires that all of these hold: a clean body, an unchanged transform, no
            // body added or removed, and the same shape settings and mesh. A new input to
            // CreateShapes needs a matching check here, or its changes go unnoticed.
            if (c._body is { shapesDirty: false } && t.changeCount == c._seenChange && c._seenTopology == _topology
                && c._builtVersion == c._shapeVersion && !(c is MeshCollider { MeshChanged: true }))
                continue;
            c._seenChange = t.changeCount;
            c._seenTopology = _topology;
            var rb = FindBodyAbove(t);
            var owner = rb?._record ?? StaticBodyFor(c);
            // The owner changed or was never set. Shapes are not made here; marking the new owner
            // dirty leaves that to the rebuild pass.
            if (!ReferenceEquals(owner, c._body))
            {
                Detach(c);
                if (c._staticBody is { } old && !ReferenceEquals(old, owner))
                {
                    // Picked up by a body: its own static stand-in goes.
                    RemoveBody(old);
                    c._staticBody = null;
                }
                c._body = owner;
                owner.colliders.Add(c);
                owner.shapesDirty = true;
                continue;
            }
            // A pending rebuild reads scale, settings and relative pose afresh, so comparing them
            // now would be wasted.
            if (owner.shapesDirty) continue;
            if (c._builtVersion != c._shapeVersion || c.transform.lossyScale != c._builtScale
                || (c is MeshCollider mc && mc.MeshChanged))
            {
                owner.shapesDirty = true;
                continue;
            }
            if (owner.isStatic)
            {
                // A static body sits on its collider's own transform, so a move only shifts the
                // body and needs no new shapes.
                if (owner.TransformMoved(out _, out _)) owner.Teleport();
                owner.lastChange = t.changeCount;
            }
            else
            {
                RelativePose(owner, c, out var p, out var q);
                // Moving the whole body leaves this relative pose alone; only a collider shifted
                // within its body forces a rebuild. The limits are about 1e-5 units and 0.16
                // degrees, and Abs is there because q and -q are the same rotation.
                if (Vector3.DistanceSquared(p, c._relPos) > 1e-10f || MathF.Abs(Quaternion.Dot(q, c._relRot)) < 1f - 1e-6f)
                    owner.shapesDirty = true;
            }
        }

        // Done after the collider loop so that a body with several changed colliders is rebuilt
        // once, with its full list.
        foreach (var r in _dynamic) if (r.shapesDirty) Rebuild(r);
        for (int i = 0; i < _colliders.Count; i++)
            if (_colliders[i]._body is { isStatic: true, shapesDirty: true } s) Rebuild(s);
    }

    /// <summary>
    /// Made on first need and kept on the collider, one per collider, until it is unregistered or a
    /// Rigidbody takes it over.
    /// </summary>
    BodyRecord StaticBodyFor(Collider c)
    {
        if (c._staticBody is { } existing) return existing;
        var body = _world.CreateRigidBody();
        body.MotionType = MotionType.Static;
        var record = new BodyRecord(body, null, c.transform);
        body.Tag = record;
        record.Teleport();
        c._staticBody = record;
        return record;
    }

    /// <summary>
    /// Pose of the collider in the owner's rotated frame, with distances left in world units. With
    /// the owner at (10,0,0) turned 90 degrees about Y, a collider at (10,0,2) gets the position
    /// (-2,0,0).
    /// </summary>
    static void RelativePose(BodyRecord owner, Collider c, out Vector3 pos, out Quaternion rot)
    {
        if (ReferenceEquals(c.transform, owner.transform)) { pos = Vector3.Zero; rot = Quaternion.Identity; return; }
        var inv = Quaternion.Inverse(owner.transform.rotation);
        pos = Vector3.Transform(c.transform.position - owner.transform.position, inv);
        rot = Quaternion.Normalize(inv * c.transform.rotation);
    }

    /// <summary>
    /// Makes the body's shapes anew in stages: clear the old ones, let each collider create its
    /// parts, choose the centre, add the parts relative to it, then set material and mass. A
    /// refused collider is skipped and the others still go in.
    /// </summary>
    void Rebuild(BodyRecord record)
    {
        record.shapesDirty = false;
        var body = record.body;
        foreach (var s in body.Shapes) _byShape.Remove(s.ShapeId);
        try { body.ClearShapes(MassInertiaUpdateMode.Preserve); }
        catch (Exception e) { Log.Warning($"Could not clear the shapes of '{record.transform.gameObject.name}': {e.Message}"); }

        var parts = new List<(Collider c, RigidBodyShape shape, Vector3 pos, Quaternion rot)>(record.colliders.Count);
        foreach (var c in record.colliders)
        {
            c._shape = null;
            c._extraShapes?.Clear();
            // Recorded before creation is tried, so a refused collider does not mark the body
            // dirty at each sync; it is tried again when something changes or the body is rebuilt.
            c._builtVersion = c._shapeVersion;
            c._builtScale = c.transform.lossyScale;
            RelativePose(record, c, out c._relPos, out c._relRot);
            _made.Clear();
            bool ok;
            string? error;
            try { ok = c.CreateShapes(c._builtScale, record.isStatic, _made, out error); }
            catch (Exception e) { ok = false; error = e.Message; }
            if (!ok || _made.Count == 0)
            {
                // Said once per shape change, not again each time a neighbour part rebuilds the body.
                if (c._refusedVersion != c._shapeVersion || c._refusedScale != c._builtScale)
                {
                    c._refusedVersion = c._shapeVersion;
                    c._refusedScale = c._builtScale;
                    Log.Warning($"Collider {c.GetType().Name} on '{c.gameObject.name}' refused: {error}");
                }
                continue;
            }
            foreach (var (shape, center, rot) in _made)
                parts.Add((c, shape, c._relPos + Vector3.Transform(center, c._relRot), Quaternion.Normalize(c._relRot * rot)));
        }

        var rb = record.rigidbody;
        // A custom centre wins, then the one computed from solid parts; static bodies use their
        // transform's origin.
        record.com = rb != null ? rb.CustomCenterOfMass ?? SolidCentre(parts) : Vector3.Zero;

        foreach (var (c, shape, pos, rot) in parts)
        {
            // Shapes are placed around the centre of mass: with com (0,1,0), a part at (0,1.5,0)
            // gets the offset (0,0.5,0). A part with practically no offset or turn is added
            // without a wrapper.
            var offset = pos - record.com;
            RigidBodyShape placed = offset.LengthSquared() < 1e-14f && MathF.Abs(rot.W) > 1f - 1e-7f
                ? shape
                : new TransformedShape(shape, offset.ToJ(), rot.ToMatrix());
            try
            {
                body.AddShape(placed, MassInertiaUpdateMode.Preserve);
                // The first accepted part goes into _shape and later ones into _extraShapes.
                // Detach removes exactly these, so a part kept elsewhere would stay on the body.
                if (c._shape is null) c._shape = placed;
                else (c._extraShapes ??= new()).Add(placed);
                _byShape[placed.ShapeId] = c;
            }
            catch (Exception e)
            {
                Log.Warning($"Collider {c.GetType().Name} on '{c.gameObject.name}' refused: {e.Message}");
            }
        }

        // The solver body takes one material, that of the first collider that has both a shape and
        // a material. CombineMaterials later replaces friction per contact, but the bounciness set
        // here stands.
        var material = record.colliders.Find(c => c._shape is not null && c.sharedMaterial is not null)?.sharedMaterial;
        body.Friction = material?.Friction ?? 0.6f;
        body.Restitution = material?.Bounciness ?? 0f;

        if (rb != null)
        {
            var owner = rb;
            // Shapes were added with Preserve, which leaves the mass alone, so it is set once they
            // are all in place.
            try { body.SetMassInertia(owner.mass); }
            catch (Exception e) { Log.Warning($"Rigidbody on '{owner.gameObject.name}' kept its mass: {e.Message}"); }
        }
        // The centre may just have moved, so the body is placed again to keep the shapes where the
        // objects are.
        record.Teleport();
    }

    /// <summary>
    /// Mass-weighted mean of the solid parts: mass 1 at x=0 and mass 3 at x=4 give x=3. Triggers,
    /// parts without a positive finite mass and parts that throw are left out; if none remain, the
    /// result is zero.
    /// </summary>
    static Vector3 SolidCentre(List<(Collider c, RigidBodyShape shape, Vector3 pos, Quaternion rot)> parts)
    {
        float total = 0f;
        var sum = Vector3.Zero;
        foreach (var (c, shape, pos, rot) in parts)
        {
            if (c.isTrigger) continue;
            try
            {
                shape.CalculateMassInertia(out _, out var localCom, out var m);
                if (!(m > 0f) || !float.IsFinite(m)) continue;
                sum += (pos + Vector3.Transform(localCom.ToV(), rot)) * m;
                total += m;
            }
            catch (Exception) { }
        }
        return total > 0f ? sum / total : Vector3.Zero;
    }

    // ---- the step ----------------------------------------------------------------------------------------

    /// <summary>One fixed step: sync, forces, solve, write poses back, then contact and trigger callbacks.</summary>
    public void Step(float dt)
    {
        // The negated test also stops a NaN dt.
        if (_disposed || !(dt > 0f)) return;
        fixedDeltaTime = dt;
        SyncTransforms();
        foreach (var r in _dynamic)
        {
            var rb = r.rigidbody!;
            rb.ApplySettings(r.body, dt);
            rb.ApplyPending(r, dt);
            // Taken after settings and pending forces but before the solve, which will change the
            // velocity.
            r.velocityBefore = r.body.Velocity.ToV();
        }

        // False keeps the solver on the calling thread; CombineMaterials runs inside this call.
        _world.Step(dt, false);

        // Sleeping bodies are skipped, so their transforms are not written needlessly.
        foreach (var r in _dynamic)
            if (r.body.IsActive && r.body.MotionType != MotionType.Static) r.WriteBack();

        _events.Clear();
        // Contacts are gathered before triggers into one list, and Dispatch runs it in order.
        _contacts.Update(_events);
        _triggers.Update(_events);
        Dispatch();
    }

    void Dispatch()
    {
        if (_events.Count == 0) return;
        // Callbacks may create, move or destroy objects; the list was taken before any of them ran.
        var pending = _events.ToArray();
        _events.Clear();
        foreach (var e in pending)
        {
            // An earlier callback in this batch may have destroyed the receiver, and the checks
            // below do the same for the other collider.
            if (e.receiver == null) continue;
            if (e.collision is { } col)
            {
                if (col.collider == null) continue;
                e.receiver.SendCollision(e.kind, col);
            }
            else if (e.other != null)
            {
                var other = e.other;
                e.receiver.SendTrigger(e.kind, other);
            }
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        // Set before the solver world goes, so later Register and Step calls return at once.
        _disposed = true;
        _world.Dispose();
    }
}
