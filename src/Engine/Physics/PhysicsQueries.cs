/*
 * Answers geometric questions by asking the solver's dynamic tree for shapes and turning them back
 * into colliders. Casts first pass through Prepare, which rejects bad input and makes the
 * direction unit length, so the solver's lambda can be used as a distance. Accept then applies the
 * trigger and layer rules to each shape. Overlaps take candidates from the tree by bounding box
 * and confirm each with an exact shape test. Poses are read as the solver has them, so the world
 * must be synced beforehand.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace KitchenDays.Engine;

/// <summary>Rays, sweeps and overlaps against the world's colliders, filtered by layer mask and trigger rule.</summary>
internal sealed class PhysicsQueries(PhysicsWorld world)
{
    /// <summary>
    /// Scratch list for Overlap, cleared on entry, so one overlap must finish before the next
    /// begins.
    /// </summary>
    readonly List<IDynamicTreeProxy> _candidates = new();

    // One ray's filter, held in fields so the single-hit raycast (one per particle per frame) allocates nothing.
    int _rayMask;
    /// <summary>
    /// Raycast must write this and _rayMask before each cast, because the cached filter reads the
    /// fields and not the arguments.
    /// </summary>
    bool _rayTriggers;
    DynamicTree.RayCastFilterPre? _rayPre;
    static readonly DynamicTree.RayCastFilterPost RayPost = r => !StartsInside(r);

    bool RayPre(IDynamicTreeProxy proxy) => Accept(proxy, _rayMask, _rayTriggers, out _);

    /// <summary>
    /// Maps a shape to its collider and applies the filters. Shapes missing from the world's map
    /// are refused, and the collider is only meaningful when the result is true.
    /// </summary>
    bool Accept(IDynamicTreeProxy? proxy, int layerMask, bool hitTriggers, out Collider collider)
    {
        collider = null!;
        if (proxy is not RigidBodyShape shape) return false;
        var c = world.ColliderOf(shape);
        if (c == null) return false;
        if (c.isTrigger && !hitTriggers) return false;
        // Tests one bit of the mask: a collider on layer 10 needs bit 1024 set.
        if ((layerMask & (1 << (c.gameObject.layer & 31))) == 0) return false;
        collider = c;
        return true;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers, out RaycastHit hit)
    {
        hit = default;
        // From here the direction has length 1. A cast from (0,5,0) along (0,-2,0) runs along
        // (0,-1,0); a hit at lambda 5 gives the point (0,0,0) and distance 5.
        if (!Prepare(origin, ref direction, maxDistance)) return false;
        _rayMask = layerMask;
        _rayTriggers = hitTriggers;
        // Created on the first cast and reused, since converting the method to a delegate each
        // time would allocate.
        _rayPre ??= RayPre;
        bool found = maxDistance == float.PositiveInfinity
            ? world.world.DynamicTree.RayCast(origin.ToJ(), direction.ToJ(), _rayPre, RayPost, out var proxy, out var normal, out var lambda)
            : world.world.DynamicTree.RayCast(origin.ToJ(), direction.ToJ(), maxDistance, _rayPre, RayPost, out proxy, out normal, out lambda);
        // The tree returns only a proxy, so Accept runs again to get the collider behind it.
        if (!found || !Accept(proxy, layerMask, hitTriggers, out var c)) return false;
        hit = new RaycastHit { point = origin + direction * lambda, normal = normal.ToV(), distance = lambda, collider = c };
        return true;
    }

    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers)
    {
        if (!Prepare(origin, ref direction, maxDistance)) return [];
        var hits = new List<RaycastHit>();
        // A collider can be built from several shapes; the set keeps it to one entry in the
        // result.
        var seen = new HashSet<Collider>();
        bool Collect(DynamicTree.RayCastResult r)
        {
            if (StartsInside(r) || !Accept(r.Entity, layerMask, hitTriggers, out var c) || !seen.Add(c)) return false;
            if (r.Lambda > maxDistance) return false;
            hits.Add(new RaycastHit { point = origin + direction * r.Lambda, normal = r.Normal.ToV(), distance = r.Lambda, collider = c });
            return false; // keep looking: every hit is wanted
        }
        world.world.DynamicTree.RayCast(origin.ToJ(), direction.ToJ(), p => Accept(p, layerMask, hitTriggers, out _), Collect, out _, out _, out _);
        // Collect receives hits in the order the tree visits them, so nearest first has to be made
        // here.
        hits.Sort((a, b) => a.distance.CompareTo(b.distance));
        return [.. hits];
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers, out RaycastHit hit)
    {
        hit = default;
        if (radius == 0f) return Raycast(origin, direction, maxDistance, layerMask, hitTriggers, out hit);
        // Written as a negated test so that NaN is turned away along with negative radii.
        if (!(radius > 0f) || !Prepare(origin, ref direction, maxDistance)) return false;
        // Swaps infinity for the largest finite float before it reaches the sweep.
        float max = float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance;
        // A sphere that starts inside a collider does not report it, as a ray does not.
        bool found = world.world.DynamicTree.SweepCastSphere(radius, origin.ToJ(), direction.ToJ(), max,
            p => Accept(p, layerMask, hitTriggers, out _), r => r.Lambda > 0f,
            out var proxy, out _, out var pointB, out var normal, out var lambda);
        if (!found || !Accept(proxy, layerMask, hitTriggers, out var c)) return false;
        hit = new RaycastHit { point = pointB.ToV(), normal = SurfaceNormal(normal.ToV(), direction), distance = lambda, collider = c };
        return true;
    }

    public RaycastHit[] BoxCastAll(Vector3 center, Vector3 halfExtents, Vector3 direction, Quaternion orientation, float maxDistance, int layerMask, bool hitTriggers)
    {
        var half = Vector3.Abs(halfExtents);
        // Abs lets mirrored extents through, but a zero or NaN side yields an empty result;
        // OverlapBox, by contrast, accepts flat boxes.
        if (!(half.X > 0f && half.Y > 0f && half.Z > 0f) || !Prepare(center, ref direction, maxDistance)) return [];
        float max = float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance;
        var hits = new List<RaycastHit>();
        var seen = new HashSet<Collider>();
        bool Collect(DynamicTree.SweepCastResult r)
        {
            if (!Accept(r.Entity, layerMask, hitTriggers, out var c) || !seen.Add(c)) return false;
            // Boxes that already overlap at the start are reported at distance 0, facing the sweep.
            hits.Add(r.Lambda <= 0f
                ? new RaycastHit { point = Vector3.Zero, normal = -direction, distance = 0f, collider = c }
                : new RaycastHit { point = r.PointB.ToV(), normal = SurfaceNormal(r.Normal.ToV(), direction), distance = r.Lambda, collider = c });
            return false;
        }
        world.world.DynamicTree.SweepCastBox(half.ToJ(), Quaternion.Normalize(orientation).ToJ(), center.ToJ(), direction.ToJ(), max,
            p => Accept(p, layerMask, hitTriggers, out _), Collect, out _, out _, out _, out _, out _);
        hits.Sort((a, b) => a.distance.CompareTo(b.distance));
        return [.. hits];
    }

    public Collider[] OverlapSphere(Vector3 position, float radius, int layerMask, bool hitTriggers)
    {
        if (!(radius >= 0f) || !position.IsFinite()) return [];
        // A radius of 0 is allowed and acts as a point test; the tiny minimum keeps the shape from
        // having no size. NaN and negative radii were rejected above.
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, 1e-6f));
        var box = new JBoundingBox((position - new Vector3(radius)).ToJ(), (position + new Vector3(radius)).ToJ());
        return Overlap(box, (shape, body) =>
            NarrowPhase.Overlap(sphere, shape, JQuaternion.Identity, body.Orientation, position.ToJ(), body.Position), layerMask, hitTriggers);
    }

    public Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask, bool hitTriggers)
    {
        var half = Vector3.Abs(halfExtents);
        if (!center.IsFinite() || !half.IsFinite()) return [];
        var q = Quaternion.Normalize(orientation);
        var boxShape = SupportPrimitives.CreateBox(Vector3.Max(half, new Vector3(1e-6f)).ToJ());
        var m = Matrix4x4.CreateFromQuaternion(q);
        // Half size of the axis-aligned box around the rotated one, found by adding each axis's
        // share. Half extents (1,2,3) turned 90 degrees about Z give (2,1,3). Too small a reach
        // would make the tree miss shapes before the exact test sees them.
        var reach = new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);
        var box = new JBoundingBox((center - reach).ToJ(), (center + reach).ToJ());
        return Overlap(box, (shape, body) =>
            NarrowPhase.Overlap(boxShape, shape, q.ToJ(), body.Orientation, center.ToJ(), body.Position), layerMask, hitTriggers);
    }

    /// <summary>
    /// Shared by both overlaps: the box picks candidates cheaply and the test decides. Contains
    /// both prevents duplicates and saves testing further shapes of a collider already found.
    /// </summary>
    Collider[] Overlap(JBoundingBox box, Func<RigidBodyShape, Jitter2.Dynamics.RigidBody, bool> test, int layerMask, bool hitTriggers)
    {
        _candidates.Clear();
        world.world.DynamicTree.Query(_candidates, box);
        var result = new List<Collider>();
        foreach (var proxy in _candidates)
        {
            if (!Accept(proxy, layerMask, hitTriggers, out var c)) continue;
            var shape = (RigidBodyShape)proxy;
            if (shape.RigidBody is not { } body || result.Contains(c)) continue;
            bool hit;
            // A shape the narrow phase cannot handle counts as not overlapping, so the remaining
            // candidates are still tested.
            try { hit = test(shape, body); }
            catch (Exception) { hit = false; }
            if (hit) result.Add(c);
        }
        return [.. result];
    }

    /// <summary>
    /// Changes the caller's direction in place to unit length when it returns true. A maxDistance
    /// of 0 or infinity passes; NaN, a negative distance or a direction shorter than 1e-8 does not.
    /// </summary>
    static bool Prepare(Vector3 origin, ref Vector3 direction, float maxDistance)
    {
        if (!origin.IsFinite() || !direction.IsFinite() || float.IsNaN(maxDistance) || maxDistance < 0f) return false;
        float len = direction.Length();
        if (len < 1e-8f) return false;
        direction /= len;
        return true;
    }

    // A ray that starts inside a collider does not report it.
    static bool StartsInside(DynamicTree.RayCastResult r) => r.Lambda <= 0f && r.Normal == JVector.Zero;

    /// <summary>
    /// Makes the normal unit length and face against the sweep: for direction (0,-1,0) a normal of
    /// (0,-1,0) becomes (0,1,0). One too short to normalise is replaced by the reversed direction.
    /// </summary>
    static Vector3 SurfaceNormal(Vector3 n, Vector3 direction)
    {
        if (n.LengthSquared() < 1e-12f) return -direction;
        n = Vector3.Normalize(n);
        return Vector3.Dot(n, direction) > 0f ? -n : n;
    }
}
