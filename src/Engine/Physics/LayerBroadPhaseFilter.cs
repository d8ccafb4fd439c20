using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace KitchenDays.Engine;

/// <summary>Keeps triggers out of the solver and applies the layer collision matrix before any contact is made.</summary>
internal sealed class LayerBroadPhaseFilter(PhysicsWorld world) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var a = world.ColliderOf(proxyA as RigidBodyShape);
        var b = world.ColliderOf(proxyB as RigidBodyShape);
        if (a is null || b is null) return true;
        if (a.isTrigger || b.isTrigger) return false;
        if (a._body?.rigidbody is { detectCollisions: false } || b._body?.rigidbody is { detectCollisions: false }) return false;
        return world.layers.Collides(a.gameObject.layer, b.gameObject.layer);
    }
}
