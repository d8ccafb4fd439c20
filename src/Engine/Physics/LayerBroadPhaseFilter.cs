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
        if (a == null || b == null) return true;
        return world.CanTouch(a, b);
    }
}
