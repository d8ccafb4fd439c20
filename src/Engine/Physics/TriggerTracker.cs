/*
 * Finds overlapping trigger pairs after a physics step and turns changes since the last pass into
 * Enter, Stay and Exit events. Update fills _current from the world's colliders, compares it with
 * _previous, then swaps the two dictionaries so this pass becomes the next one's history. Events
 * are only appended to the caller's list, not delivered here. Forget edits that history between
 * passes.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace KitchenDays.Engine;

/// <summary>
/// Our own trigger pass, run after each step: every trigger collider is tested against what overlaps it
/// (the solver makes no contacts for triggers, and none at all between kinematic and static bodies).
/// A pair counts when either side is a trigger and at least one side has a body, kinematic included.
/// </summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    Dictionary<long, ColliderPair> _previous = new();
    Dictionary<long, ColliderPair> _current = new();
    readonly List<IDynamicTreeProxy> _candidates = new();

    /// <summary>
    /// Removes the collider's pairs from the last pass, so the next Update sends no Exit for them;
    /// a pair found overlapping again starts over with Enter.
    /// </summary>
    public void Forget(Collider c)
    {
        List<long>? drop = null;
        foreach (var (k, p) in _previous) if (p.Involves(c)) (drop ??= new()).Add(k);
        if (drop is not null) foreach (var k in drop) _previous.Remove(k);
    }

    public void Update(List<PhysicsEvent> events)
    {
        _current.Clear();
        var list = world.colliders;
        for (int i = 0; i < list.Count; i++)
        {
            var trigger = list[i];
            if (!trigger.isTrigger || trigger._shape is not { RigidBody: { } tb } shape) continue;
            _candidates.Clear();
            var box = shape.WorldBoundingBox;
            world.world.DynamicTree.Query(_candidates, box);
            foreach (var proxy in _candidates)
            {
                if (proxy is not RigidBodyShape otherShape || ReferenceEquals(otherShape, shape)) continue;
                var other = world.ColliderOf(otherShape);
                if (other == null || otherShape.RigidBody is not { } ob) continue;
                // Parts of one body do not trigger each other.
                if (ReferenceEquals(ob, tb)) continue;
                // A collider can have a physics body without a Rigidbody component, so the
                // component is what is tested here.
                if (trigger._body?.rigidbody == null && other._body?.rigidbody == null) continue;
                if (!world.layers.Collides(trigger.gameObject.layer, other.gameObject.layer)) continue;
                long key = ColliderPair.Key(trigger, other);
                // Two triggers can meet from either side of the loop; a pair already recorded in
                // this pass is not emitted again.
                if (_current.ContainsKey(key)) continue;
                if (!Overlaps(shape, tb, otherShape, ob)) continue;
                _current[key] = new ColliderPair(trigger, other);
                // A pair overlapping in passes 1 to 3 and apart in pass 4 gets Enter, Stay, Stay,
                // Exit.
                var kind = _previous.ContainsKey(key) ? HookKind.Stay : HookKind.Enter;
                Emit(events, kind, trigger, other);
                Emit(events, kind, other, trigger);
            }
        }

        // Needs _current complete and not yet swapped: whatever is left only in _previous has
        // ended.
        foreach (var (key, pair) in _previous)
        {
            if (_current.ContainsKey(key)) continue;
            if (pair.a == null || pair.b == null) continue;
            Emit(events, HookKind.Exit, pair.a, pair.b);
            Emit(events, HookKind.Exit, pair.b, pair.a);
        }
        (_previous, _current) = (_current, _previous);
    }

    static bool Overlaps(RigidBodyShape a, Jitter2.Dynamics.RigidBody ba, RigidBodyShape b, Jitter2.Dynamics.RigidBody bb)
    {
        if (JBoundingBox.Disjoint(a.WorldBoundingBox, b.WorldBoundingBox)) return false;
        var oa = ba.Orientation; var ob = bb.Orientation;
        var pa = ba.Position; var pb = bb.Position;
        // A failed narrow-phase test counts as no overlap, so a pair that was touching gets Exit.
        try { return NarrowPhase.Overlap(a, b, oa, ob, pa, pb); }
        catch (Exception) { return false; }
    }

    /// <summary>Queues the callback for the collider's object and, when it differs, its body's object.</summary>
    static void Emit(List<PhysicsEvent> events, HookKind kind, Collider self, Collider other)
    {
        const Hooks mask = Hooks.TriggerEnter | Hooks.TriggerStay | Hooks.TriggerExit;
        var go = self.gameObject;
        if (HookReceivers.Wants(go, mask)) events.Add(new PhysicsEvent(kind, go, other));
        var rbGo = self._body?.rigidbody?.gameObject;
        if (rbGo != null && !ReferenceEquals(rbGo, go) && HookReceivers.Wants(rbGo, mask))
            events.Add(new PhysicsEvent(kind, rbGo, other));
    }
}
