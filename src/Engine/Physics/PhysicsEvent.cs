/*
 * Carries one callback from the trackers to PhysicsWorld.Dispatch, which runs it after the solver
 * step. Each constructor fills either collision or other and nulls its counterpart; Dispatch tells
 * contacts from triggers by which one is set.
 */
namespace KitchenDays.Engine;

/// <summary>A contact or trigger callback waiting to run after the step.</summary>
internal readonly struct PhysicsEvent
{
    public readonly HookKind kind;
    public readonly GameObject receiver;
    public readonly Collision? collision;
    public readonly Collider? other;

    public PhysicsEvent(HookKind kind, GameObject receiver, Collision collision)
    {
        this.kind = kind;
        this.receiver = receiver;
        this.collision = collision;
        other = null;
    }

    public PhysicsEvent(HookKind kind, GameObject receiver, Collider other)
    {
        this.kind = kind;
        this.receiver = receiver;
        collision = null;
        this.other = other;
    }
}
