/*
 * Forwards ray, sweep and overlap requests to the current world's PhysicsQueries, and gravity and
 * layer settings to that PhysicsWorld. The Ray forms unpack their origin and direction and call
 * the vector forms, which get the query object from Queries and settle the trigger rule in
 * HitTriggers. Queries syncs transforms before handing the object over, so a moved object is seen
 * without a step or a manual sync. With no running host, queries find nothing and changes to
 * gravity or layers are dropped.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Global physics settings and queries of the running host: gravity, the layer collision matrix,
/// rays, sweeps and overlaps. Queries see objects where they are now (poses are synced first).
/// </summary>
public static class Physics
{
    /// <summary>
    /// A bit mask, not a layer index: layer 2 gives the value 4. Masks passed to the queries must
    /// be shifted in the same way.
    /// </summary>
    public const int IgnoreRaycastLayer = 1 << 2;
    /// <summary>
    /// The complement of 4 is -5, with each bit set except bit 2, so rays and sweeps pass through
    /// layer 2 unless the caller gives another mask.
    /// </summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = -1;

    /// <summary>
    /// Only the answer for when no world is running; PhysicsWorld sets its own starting gravity in
    /// its constructor, so the two values have to be changed together.
    /// </summary>
    static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    /// <summary>Whether queries report trigger colliders when not told otherwise.</summary>
    public static bool queriesHitTriggers = true;

    public static Vector3 gravity
    {
        get => PhysicsWorld.Current?.gravity ?? DefaultGravity;
        // A value written outside a host is lost, not kept for the next world. The world itself
        // ignores a vector with a NaN or infinite part and keeps its old gravity.
        set { if (PhysicsWorld.Current is { } w) w.gravity = value; }
    }

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) =>
        PhysicsWorld.Current?.layers.SetIgnore(layer1, layer2, ignore);

    /// <summary>
    /// Without a world this answers false, meaning the pair is not ignored.
    /// </summary>
    public static bool GetIgnoreLayerCollision(int layer1, int layer2) =>
        PhysicsWorld.Current?.layers.IsIgnored(layer1, layer2) ?? false;

    /// <summary>Puts bodies and shapes where their objects are now, without stepping.</summary>
    public static void SyncTransforms() => PhysicsWorld.Current?.SyncTransforms();

    // ---- rays --------------------------------------------------------------------------------------------

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>
    /// The direction may have any length that is not close to zero, because it is normalised before
    /// the cast. Both maxDistance and the reported distance are therefore world units, not
    /// multiples of the direction.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // Set up front because the && below skips the inner call when there is no world, and the
        // out value must still be assigned.
        hitInfo = default;
        var q = Queries();
        return q is not null && q.Raycast(origin, direction, maxDistance, layerMask, HitTriggers(queryTriggerInteraction), out hitInfo);
    }

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.origin, ray.direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.origin, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries()?.RaycastAll(origin, direction, maxDistance, layerMask, HitTriggers(queryTriggerInteraction)) ?? [];

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        RaycastAll(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction);

    // ---- sweeps and overlaps -----------------------------------------------------------------------------

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hitInfo = default;
        var q = Queries();
        // A radius of 0 is cast as a plain ray; a negative or NaN radius finds nothing.
        return q is not null && q.SphereCast(origin, radius, direction, maxDistance, layerMask, HitTriggers(queryTriggerInteraction), out hitInfo);
    }

    public static bool SphereCast(Ray ray, float radius, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        SphereCast(ray.origin, radius, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every collider the swept box meets, nearest first; ones it starts inside come at distance 0.</summary>
    public static RaycastHit[] BoxCastAll(Vector3 center, Vector3 halfExtents, Vector3 direction, Quaternion? orientation = null,
        float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries()?.BoxCastAll(center, halfExtents, direction, orientation ?? Quaternion.Identity, maxDistance, layerMask, HitTriggers(queryTriggerInteraction)) ?? [];

    /// <summary>
    /// The result is in no promised order. The default mask covers layer 2 as well, unlike that of
    /// the rays and sweeps.
    /// </summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries()?.OverlapSphere(position, radius, layerMask, HitTriggers(queryTriggerInteraction)) ?? [];

    /// <summary>
    /// Null stands for no rotation, since Quaternion.Identity cannot be a default argument and
    /// default(Quaternion) is all zeros, which is not a rotation.
    /// </summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion? orientation = null, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries()?.OverlapBox(center, halfExtents, orientation ?? Quaternion.Identity, layerMask, HitTriggers(queryTriggerInteraction)) ?? [];

    /// <summary>
    /// Builds the full overlap array and looks only at its length. With default masks the two can
    /// disagree: a collider on layer 2 is returned by OverlapSphere but leaves this false.
    /// </summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        OverlapSphere(position, radius, layerMask, queryTriggerInteraction).Length > 0;

    static PhysicsQueries? Queries()
    {
        var w = PhysicsWorld.Current;
        if (w is null) return null;
        // Runs for each query, so it has to stay cheap: the sync walks the registered bodies and
        // colliders but skips those that have not changed.
        w.SyncTransforms();
        return w.queries;
    }

    /// <summary>
    /// UseGlobal, like any value not named here, reads queriesHitTriggers at the time of the call,
    /// so changing the flag affects the next query.
    /// </summary>
    static bool HitTriggers(QueryTriggerInteraction q) => q switch
    {
        QueryTriggerInteraction.Ignore => false,
        QueryTriggerInteraction.Collide => true,
        _ => queriesHitTriggers,
    };
}
