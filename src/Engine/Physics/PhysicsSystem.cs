namespace KitchenDays.Engine;

/// <summary>The host's hook into physics: one solver step per fixed step, before the behaviours' FixedUpdate.</summary>
public sealed class PhysicsSystem : HostSystem
{
    internal readonly PhysicsWorld world = new();

    internal static PhysicsWorld? CurrentWorld =>
        GameHost.Current is { isDisposed: false } host ? host.GetSystem<PhysicsSystem>().world : null;

    protected internal override void OnFixedStep(float dt) => world.Step(dt);

    protected internal override void OnDispose() => world.Dispose();
}
