using System.Numerics;
using Jitter2.Dynamics;

namespace KitchenDays.Engine;

/// <summary>
/// Reads the solver's contact pairs after each step and turns them into enter / stay / exit callbacks per
/// collider pair. Pairs are read from the bodies themselves, so a sleeping body keeps its stay callbacks.
/// </summary>
internal sealed class ContactTracker(PhysicsWorld world)
{
    Dictionary<long, ColliderPair> _previous = new();
    Dictionary<long, ColliderPair> _current = new();
    readonly List<ContactPoint> _points = new(4);
    readonly List<PhysicsEvent> _scratch = new(4);
    readonly List<long> _gone = new();
    readonly List<Arbiter> _drop = new();

    public void Forget(Collider c)
    {
        List<long>? drop = null;
        foreach (var (k, p) in _previous) if (p.Involves(c)) (drop ??= new()).Add(k);
        if (drop is not null) foreach (var k in drop) _previous.Remove(k);
    }

    readonly List<(long key, int order, PhysicsEvent e)> _found = new();

    public void Update(List<PhysicsEvent> events)
    {
        _current.Clear();
        _found.Clear();
        foreach (var record in world.bodies)
        {
            foreach (var arbiter in record.body.Contacts)
            {
                // Each pair shows up on both of its bodies; Read keeps the first sighting.
                Read(arbiter, _found);
            }
        }
        foreach (var arbiter in _drop)
        {
            arbiter.Body1.SetActivationState(true);
            arbiter.Body2.SetActivationState(true);
            world.world.Remove(arbiter);
        }
        _drop.Clear();
        // The solver's contact sets have no stable order; callbacks go out in collider-pair order so runs repeat.
        _found.Sort((x, y) => x.key != y.key ? x.key.CompareTo(y.key) : x.order.CompareTo(y.order));
        foreach (var f in _found) events.Add(f.e);

        _gone.Clear();
        foreach (var (key, pair) in _previous)
            if (!_current.ContainsKey(key) && pair.a != null && pair.b != null) _gone.Add(key);
        _gone.Sort();
        foreach (var key in _gone)
        {
            var pair = _previous[key];
            var (first, second) = pair.a.GetInstanceID() < pair.b.GetInstanceID() ? (pair.a, pair.b) : (pair.b, pair.a);
            Emit(events, HookKind.Exit, first, second, null);
            Emit(events, HookKind.Exit, second, first, null);
        }
        (_previous, _current) = (_current, _previous);
    }

    void Read(Arbiter arbiter, List<(long key, int order, PhysicsEvent e)> found)
    {
        ref var cd = ref arbiter.Handle.Data;
        if ((cd.UsageMask & ContactData.MaskContactAll) == 0) return;
        var ca = world.ColliderOf(cd.Key.Key1);
        var cb = world.ColliderOf(cd.Key.Key2);
        if (ca == null || cb == null) return;
        var (c1, c2) = ReferenceEquals(ca._body?.body, arbiter.Body1) ? (ca, cb) : (cb, ca);
        if (!world.CanTouch(c1, c2))
        {
            // Layers or switches changed while touching: the solver keeps such pairs, so they are parted here.
            _drop.Add(arbiter);
            return;
        }
        long key = ColliderPair.Key(c1, c2);
        if (_current.ContainsKey(key)) return;
        _current[key] = new ColliderPair(c1, c2);

        var kind = _previous.ContainsKey(key) ? HookKind.Stay : HookKind.Enter;
        if (!Wants(c1) && !Wants(c2)) return;

        // Normals point from body 1 into body 2: body 2 is pushed along them, body 1 against them.
        _points.Clear();
        var p1 = arbiter.Body1.Position.ToV();
        var p2 = arbiter.Body2.Position.ToV();
        float impulse = 0f;
        var normalSum = Vector3.Zero;
        for (int i = 0; i < 4; i++)
        {
            if ((cd.UsageMask & (1u << i)) == 0) continue;
            ref var ct = ref Slot(ref cd, i);
            var a = p1 + ct.RelativePosition1.ToV();
            var b = p2 + ct.RelativePosition2.ToV();
            var n = ct.Normal.ToV();
            _points.Add(new ContactPoint((a + b) * 0.5f, n, c2, c1, Vector3.Dot(b - a, n), ct.Impulse));
            impulse += ct.Impulse;
            normalSum += n * ct.Impulse;
        }
        var v1 = (arbiter.Body1.Tag as BodyRecord)?.velocityBefore ?? Vector3.Zero;
        var v2 = (arbiter.Body2.Tag as BodyRecord)?.velocityBefore ?? Vector3.Zero;
        // The receiver with the lower id hears first, whichever body the solver listed first.
        var (first, second, firstSide, secondSide) = c1.GetInstanceID() < c2.GetInstanceID()
            ? (c1, c2, new ContactSide(_points, normalSum, v2 - v1, flip: true), new ContactSide(_points, normalSum, v1 - v2, flip: false))
            : (c2, c1, new ContactSide(_points, normalSum, v1 - v2, flip: false), new ContactSide(_points, normalSum, v2 - v1, flip: true));
        _scratch.Clear();
        Emit(_scratch, kind, first, second, firstSide);
        Emit(_scratch, kind, second, first, secondSide);
        for (int i = 0; i < _scratch.Count; i++) found.Add((key, i, _scratch[i]));
    }

    static ref ContactData.Contact Slot(ref ContactData cd, int i)
    {
        switch (i)
        {
            case 0: return ref cd.Contact0;
            case 1: return ref cd.Contact1;
            case 2: return ref cd.Contact2;
            default: return ref cd.Contact3;
        }
    }

    readonly record struct ContactSide(List<ContactPoint> points, Vector3 impulse, Vector3 relativeVelocity, bool flip);

    /// <summary>Queues the callback for the collider's object and, when it differs, its body's object.</summary>
    void Emit(List<PhysicsEvent> events, HookKind kind, Collider self, Collider other, ContactSide? side)
    {
        var go = self.gameObject;
        var rbGo = self._body?.rigidbody?.gameObject;
        if (Receives(go)) events.Add(new PhysicsEvent(kind, go, Build(self, other, side)));
        if (rbGo != null && !ReferenceEquals(rbGo, go) && Receives(rbGo))
            events.Add(new PhysicsEvent(kind, rbGo, Build(self, other, side)));
    }

    static Collision Build(Collider self, Collider other, ContactSide? side)
    {
        var col = new Collision
        {
            collider = other,
            thisCollider = self,
            rigidbody = other._body?.rigidbody,
        };
        if (side is { } s)
        {
            var pts = new ContactPoint[s.points.Count];
            for (int i = 0; i < pts.Length; i++)
            {
                var p = s.points[i];
                // Seen from the receiver: the normal points at it and 'this' is its own collider.
                var n = s.flip ? -p.normal : p.normal;
                pts[i] = new ContactPoint(p.point, n, self, other, p.separation, p.impulse);
            }
            col.contacts = pts;
            col.impulse = s.flip ? -s.impulse : s.impulse;
            col.relativeVelocity = s.relativeVelocity;
        }
        else
        {
            var va = self._body?.velocityBefore ?? Vector3.Zero;
            var vb = other._body?.velocityBefore ?? Vector3.Zero;
            col.relativeVelocity = vb - va;
        }
        return col;
    }

    static bool Wants(Collider c)
    {
        if (Receives(c.gameObject)) return true;
        var rbGo = c._body?.rigidbody?.gameObject;
        return rbGo != null && Receives(rbGo);
    }

    static bool Receives(GameObject go) => HookReceivers.Wants(go, Hooks.CollisionEnter | Hooks.CollisionStay | Hooks.CollisionExit);
}
