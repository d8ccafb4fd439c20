using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A particle emitter simulated on the CPU each frame (animation phase): play, stop, pause, emit n,
/// bursts and a rate, start values, gravity, shapes, over-lifetime colour and size. Random choices come
/// from the system's own seeded generator, so a run repeats exactly. The particle buffer is read-only
/// for drawing. With collision on, each step's move is cast against the colliders and hits are reported.
/// </summary>
public sealed class ParticleSystem : Component
{
    public MainModule main = new();
    public EmissionModule emission = new();
    public ShapeModule shape = new();
    public ColorOverLifetimeModule colorOverLifetime = new();
    public SizeOverLifetimeModule sizeOverLifetime = new();
    public CollisionModule collision = new();
    public TrailModule trails = new();

    /// <summary>When <see cref="useAutoRandomSeed"/> is off, every play starts from this seed.</summary>
    public uint randomSeed;
    /// <summary>On: the seed is drawn from the game's random source when the system is first played.</summary>
    public bool useAutoRandomSeed = true;

    [NonSerialized] Particle[] buffer = new Particle[16];
    [NonSerialized] int count;
    [NonSerialized] bool simulating, emitting, paused, seeded;
    [NonSerialized] double cycleTime;
    [NonSerialized] float delayLeft;
    [NonSerialized] double rateCarry;
    [NonSerialized] bool cycleFresh;
    [NonSerialized] GameRandom random = new(1);
    [NonSerialized] readonly Dictionary<Component, List<ParticleCollisionEvent>> pendingHits = new(ReferenceEqualityComparer.Instance);
    [NonSerialized] readonly Dictionary<Component, List<ParticleCollisionEvent>> frameHits = new(ReferenceEqualityComparer.Instance);
    [NonSerialized] bool registered;

    /// <summary>Shortcut for <c>main.startColor</c> as one constant colour.</summary>
    public Color startColor
    {
        get => main.startColor.color;
        set => main.startColor = value;
    }

    public bool isPlaying => simulating && !paused;
    public bool isEmitting => emitting && !paused;
    public bool isPaused => paused;
    public bool isStopped => !simulating && !paused;
    public int particleCount => count;
    /// <summary>Seconds into the current emission cycle.</summary>
    public float time => (float)cycleTime;

    /// <summary>The live particles, oldest first, in <see cref="MainModule.simulationSpace"/>.</summary>
    public ReadOnlySpan<Particle> particles => buffer.AsSpan(0, count);

    /// <summary>Writable access for physics code in the engine (custom responses to hits).</summary>
    internal Span<Particle> particlesForPhysics => buffer.AsSpan(0, count);

    public int GetParticles(Particle[] into)
    {
        int n = System.Math.Min(into.Length, count);
        Array.Copy(buffer, into, n);
        return n;
    }

    /// <summary>A particle position in world space.</summary>
    public Vector3 ToWorld(Vector3 particlePosition) =>
        main.simulationSpace == ParticleSystemSimulationSpace.Local ? transform.TransformPoint(particlePosition) : particlePosition;

    /// <summary>The renderer on this object, added when missing (so templates can set materials before they wake).</summary>
    public ParticleSystemRenderer particleRenderer =>
        GetComponent<ParticleSystemRenderer>() ?? gameObject.AddComponent<ParticleSystemRenderer>();

    // ---- lifecycle ---------------------------------------------------------------------------------

    /// <summary>Every system comes with its renderer, as authors expect to find one.</summary>
    protected internal override void Awake()
    {
        if (GetComponent<ParticleSystemRenderer>() == null) gameObject.AddComponent<ParticleSystemRenderer>();
    }

    protected internal override void OnEnable()
    {
        Register(true);
        if (main.playOnAwake && !simulating) Play(false);
    }

    protected internal override void OnDisable()
    {
        Stop(false, ParticleSystemStopBehavior.StopEmittingAndClear);
        paused = false;
        Register(false);
    }

    protected internal override void OnDestroy() => Register(false);

    void Register(bool on)
    {
        if (registered == on) return;
        var host = GameHost.Current;
        if (host == null) return;
        registered = on;
        var sys = host.GetSystem<ParticleSystems>();
        if (on) sys.Add(this); else sys.Remove(this);
    }

    // ---- controls ----------------------------------------------------------------------------------

    /// <summary>Starts emitting (or resumes a paused system). Playing a system that already emits changes nothing.</summary>
    public void Play(bool withChildren = true)
    {
        if (paused)
        {
            paused = false;
        }
        else if (!emitting)
        {
            Seed();
            cycleTime = 0;
            rateCarry = 0;
            cycleFresh = true;
            delayLeft = MathF.Max(0f, main.startDelay.Evaluate(0f, random.value));
            emitting = true;
            simulating = true;
        }
        if (withChildren) ForChildren(p => p.Play(false));
    }

    public void Stop(bool withChildren = true, ParticleSystemStopBehavior stopBehavior = ParticleSystemStopBehavior.StopEmitting)
    {
        emitting = false;
        if (stopBehavior == ParticleSystemStopBehavior.StopEmittingAndClear)
        {
            count = 0;
            simulating = false;
        }
        else if (count == 0)
        {
            simulating = false;
        }
        if (withChildren) ForChildren(p => p.Stop(false, stopBehavior));
    }

    public void Pause(bool withChildren = true)
    {
        if (simulating) paused = true;
        if (withChildren) ForChildren(p => p.Pause(false));
    }

    /// <summary>Removes every particle; emission goes on if the system is playing.</summary>
    public void Clear(bool withChildren = true)
    {
        count = 0;
        if (!emitting) simulating = false;
        if (withChildren) ForChildren(p => p.Clear(false));
    }

    public bool IsAlive(bool withChildren = true)
    {
        if (simulating || count > 0) return true;
        if (!withChildren) return false;
        bool alive = false;
        ForChildren(p => alive |= p.IsAlive(false));
        return alive;
    }

    /// <summary>Emits <paramref name="n"/> particles at once, playing or not; they then live their lives.</summary>
    public void Emit(int n)
    {
        if (n <= 0) return;
        Seed();
        for (int i = 0; i < n; i++) Spawn();
        if (count > 0) simulating = true;
    }

    /// <summary>Every system below this one (each once), for the with-children forms.</summary>
    void ForChildren(Action<ParticleSystem> action)
    {
        foreach (var p in GetComponentsInChildren<ParticleSystem>(true))
            if (!ReferenceEquals(p, this)) action(p);
    }

    void Seed()
    {
        if (seeded && useAutoRandomSeed) return;
        seeded = true;
        int seed = useAutoRandomSeed ? GameRandom.Shared.Range(int.MinValue, int.MaxValue) : unchecked((int)randomSeed);
        random = new GameRandom(seed);
    }

    // ---- simulation --------------------------------------------------------------------------------

    /// <summary>Advances the system by <paramref name="dt"/> seconds (the host calls this once per frame).</summary>
    public void Simulate(float dt)
    {
        if (paused || !simulating || dt <= 0f) return;
        dt *= main.simulationSpeed;
        Age(dt);
        if (emitting)
        {
            if (delayLeft > 0f)
            {
                delayLeft -= dt;
                if (delayLeft > 0f) { Finish(); return; }
                dt = -delayLeft;
                delayLeft = 0f;
            }
            EmitOverTime(dt);
        }
        Finish();
    }

    void Finish()
    {
        if (!emitting && count == 0) simulating = false;
    }

    void EmitOverTime(float dt)
    {
        // A very short looping cycle would burst without end; a cycle lasts at least 0.05 s.
        double duration = System.Math.Max(0.05, main.duration);
        double remaining = dt;
        int guard = 0;
        while (remaining > 0 || cycleFresh)
        {
            double from = cycleTime;
            double step = System.Math.Min(remaining, duration - from);
            EmitBetween(from, from + step, step, duration);
            remaining -= step;
            cycleTime = from + step;
            cycleFresh = false;
            if (cycleTime < duration - 1e-9) break;
            if (!main.loop) { emitting = false; cycleTime = duration; break; }
            cycleTime = 0;
            cycleFresh = true;
            if (++guard > 1000 || remaining <= 1e-9) break;
        }
    }

    void EmitBetween(double from, double to, double step, double duration)
    {
        if (!emission.enabled) return;
        float rate = emission.rateOverTime.Evaluate((float)(from / duration), random.value);
        rateCarry += rate * step;
        int n = (int)System.Math.Floor(rateCarry + 1e-6);
        rateCarry -= n;
        for (int i = 0; i < n; i++) Spawn();

        foreach (var b in emission.bursts)
        {
            for (int k = 0; k < System.Math.Max(1, b.cycleCount); k++)
            {
                double at = b.time + k * (double)b.repeatInterval;
                bool reached = (at > from || (cycleFresh && at <= from)) && at <= to + 1e-7;
                if (!reached) continue;
                if (b.probability < 1f && random.value > b.probability) continue;
                int c = b.minCount >= b.maxCount ? b.minCount : random.Range((int)b.minCount, b.maxCount + 1);
                for (int i = 0; i < c; i++) Spawn();
            }
        }
    }

    void Spawn()
    {
        int max = System.Math.Max(0, main.maxParticles);
        if (count >= max) return;
        if (count == buffer.Length) Array.Resize(ref buffer, System.Math.Min(System.Math.Max(16, buffer.Length * 2), System.Math.Max(max, 16)));

        float t = main.duration > 0f ? (float)(cycleTime / main.duration) : 0f;
        var (pos, dir) = shape.Sample(random);
        if (main.simulationSpace == ParticleSystemSimulationSpace.World)
        {
            pos = transform.TransformPoint(pos);
            dir = transform.TransformDirection(dir);
        }
        float life = MathF.Max(0f, main.startLifetime.Evaluate(t, random.value));
        float size = main.startSize.Evaluate(t, random.value);
        var color = main.startColor.Evaluate(t, random.value);
        buffer[count++] = new Particle
        {
            position = pos,
            velocity = dir * main.startSpeed.Evaluate(t, random.value),
            rotation = main.startRotation.Evaluate(t, random.value),
            startLifetime = life,
            remainingLifetime = life,
            startSize = size,
            size = size,
            startColor = color,
            color = color,
            randomSeed = (uint)random.Range(int.MinValue, int.MaxValue),
        };
    }

    void Age(float dt)
    {
        float t = main.duration > 0f ? (float)(cycleTime / main.duration) : 0f;
        var g = Physics.gravity * main.gravityModifier.Evaluate(t, 0.5f);
        if (main.simulationSpace == ParticleSystemSimulationSpace.Local && g != Vector3.Zero)
            g = transform.InverseTransformDirection(g);
        int alive = 0;
        for (int i = 0; i < count; i++)
        {
            var p = buffer[i];
            p.remainingLifetime -= dt;
            if (p.remainingLifetime <= 0f) continue;
            p.velocity += g * dt;
            var before = p.position;
            p.position += p.velocity * dt;
            if (collision.enabled && !Collide(ref p, before)) continue;
            float age = p.NormalizedAge;
            float r = (p.randomSeed & 0xFFFF) / 65535f;
            p.size = p.startSize * (sizeOverLifetime.enabled ? sizeOverLifetime.size.Evaluate(age, r) : 1f);
            p.color = colorOverLifetime.enabled ? p.startColor * colorOverLifetime.color.Evaluate(age, r) : p.startColor;
            buffer[alive++] = p;
        }
        count = alive;
    }

    // ---- collisions --------------------------------------------------------------------------------

    /// <summary>
    /// Casts the particle's move of this step against the world's colliders (not triggers, not this object's
    /// own colliders); a hit is reported, the particle bounces and loses life. False when the hit kills it.
    /// </summary>
    bool Collide(ref Particle p, Vector3 before)
    {
        bool local = main.simulationSpace == ParticleSystemSimulationSpace.Local;
        var from = local ? transform.TransformPoint(before) : before;
        var to = local ? transform.TransformPoint(p.position) : p.position;
        var move = to - from;
        float dist = move.Length();
        if (dist < 1e-6f) return true;
        var dir = move / dist;
        var triggers = collision.collidesWithTriggers ? QueryTriggerInteraction.Collide : QueryTriggerInteraction.Ignore;
        if (!Physics.Raycast(from, dir, out var hit, dist, collision.collidesWith, triggers)) return true;
        var c = hit.collider;
        if (c == null || c.transform == transform || c.transform.IsChildOf(transform)) return true;

        var worldVelocity = local ? transform.TransformDirection(p.velocity) : p.velocity;
        ReportCollision(c, new ParticleCollisionEvent { intersection = hit.point, normal = hit.normal, velocity = worldVelocity });
        if (collision.lifetimeLoss > 0f)
        {
            p.remainingLifetime -= p.startLifetime * collision.lifetimeLoss;
            if (p.remainingLifetime <= 0f) return false;
        }
        if (c.isTrigger) return true; // passes through
        var n = hit.normal;
        var bounced = (worldVelocity - (1f + collision.bounce) * Vector3.Dot(worldVelocity, n) * n) * (1f - System.Math.Clamp(collision.dampen, 0f, 1f));
        var at = hit.point + n * 1e-3f;
        p.velocity = local ? transform.InverseTransformDirection(bounced) : bounced;
        p.position = local ? transform.InverseTransformPoint(at) : at;
        return true;
    }

    /// <summary>
    /// Records that a particle of this system met <paramref name="collider"/>. However many hits a frame has,
    /// the collider's object and this system's object each hear OnParticleCollision once per frame per collider.
    /// </summary>
    internal void ReportCollision(Component collider, ParticleCollisionEvent hit)
    {
        if (!collision.enabled || collider == null) return;
        hit.colliderComponent = collider;
        if (!pendingHits.TryGetValue(collider, out var list)) pendingHits[collider] = list = new List<ParticleCollisionEvent>();
        list.Add(hit);
    }

    /// <summary>The hits on <paramref name="other"/>'s colliders delivered this frame.</summary>
    public int GetCollisionEvents(GameObject other, List<ParticleCollisionEvent> into)
    {
        into.Clear();
        if (other == null) return 0;
        foreach (var (c, list) in frameHits)
            if (c != null && c.gameObject == other) into.AddRange(list);
        return into.Count;
    }

    internal void DeliverCollisions()
    {
        frameHits.Clear();
        if (pendingHits.Count == 0) return;
        foreach (var (c, list) in pendingHits) frameHits[c] = list;
        pendingHits.Clear();
        if (!collision.sendCollisionMessages) return;
        foreach (var c in frameHits.Keys.ToArray())
        {
            if (c == null || this == null) continue;
            var hitObject = c.gameObject;
            hitObject.SendParticleCollision(gameObject);
            if (this == null) return;
            gameObject.SendParticleCollision(hitObject);
        }
    }
}
