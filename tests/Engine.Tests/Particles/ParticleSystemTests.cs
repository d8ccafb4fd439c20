/*
 * Drives particle systems without a display: a test creates a GameHost, sets up a ParticleSystem,
 * advances the host by ticks, frames or seconds, and reads back counts, positions, flags or
 * recorded messages. Emission, stopping, shapes and modules are covered first with objects from
 * Make. Rain then builds a floor under an emitter for collision messages, and the last two classes
 * assemble their scenes inline to check animation events, child systems and a zero-length cycle.
 * The host has to exist before the first GameObject is created, and the test that receives it
 * disposes it.
 */
namespace KitchenDays.Engine.Tests.Particles;

public class ParticleSystemTests
{
    /// <summary>
    /// Returns a running host with one system whose life and cycle are both 1 s. The caller owns
    /// the host and has to dispose it. Tests that drive particles by hand pass play: false and call
    /// Emit.
    /// </summary>
    static (GameHost host, ParticleSystem ps) Make(Action<ParticleSystem>? setup = null, bool play = true)
    {
        var host = new GameHost(HostOptions.ForTests());
        var go = new GameObject("Sparks");
        // The object stays inactive while the settings go in, so activation at the end starts
        // playOnAwake with the finished configuration.
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.main.playOnAwake = play;
        ps.main.startLifetime = 1f;
        ps.main.duration = 1f;
        // Zero rate means the counts come only from what a test adds. The setup callback runs
        // after these defaults and can therefore override them.
        ps.emission.rateOverTime = 0f;
        setup?.Invoke(ps);
        go.SetActive(true);
        return (host, ps);
    }

    /// <summary>
    /// The second case bursts at 0, 0.1 and 0.2 s, so 3 x 10 = 30 are out by 0.5 s. The third stops
    /// at 0.25 s, before its second cycle at 0.5 s, and has 5.
    /// </summary>
    [Theory]
    // burst count, cycles, interval, seconds run, expected particles alive
    [InlineData(10, 1, 0f, 0.1f, 10)]
    [InlineData(10, 3, 0.1f, 0.5f, 30)]
    [InlineData(5, 2, 0.5f, 0.25f, 5)]
    public void Bursts_emit_their_counts(short count, int cycles, float interval, float seconds, int expected)
    {
        var (host, ps) = Make(p => p.emission.SetBursts(new ParticleBurst(0f, count, count, cycles, interval)));
        using var _ = host;
        // Five seconds outlasts the longest run of 0.5 s, so the number alive equals the number
        // emitted.
        ps.main.startLifetime = 5f;
        host.RunSeconds(seconds);
        Assert.Equal(expected, ps.particleCount);
    }

    /// <summary>
    /// With the 1 s cycle from Make, the burst at 0.5 s repeats at 1.5 and 2.5 s, giving 3 x 4 = 12
    /// in 3 s. Looping isn't set here, so the test also relies on it being the default.
    /// </summary>
    [Fact]
    public void Looping_system_bursts_again_each_cycle()
    {
        var (host, ps) = Make(p => { p.emission.SetBursts(new ParticleBurst(0.5f, 4)); p.main.startLifetime = 10f; });
        using var _ = host;
        host.RunSeconds(3f);
        Assert.Equal(12, ps.particleCount);
    }

    /// <summary>
    /// Expected counts are rate times seconds: 10 x 1, 30 x 0.5 and 60 x 1/60. The last case checks
    /// that a single frame's worth of time already yields its one particle.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, 10)]
    [InlineData(30f, 0.5f, 15)]
    [InlineData(60f, 1f / 60f, 1)]
    public void Rate_over_time_emits_that_many_per_second(float rate, float seconds, int expected)
    {
        // The 10 s life keeps early particles from expiring, and the 5 s cycle keeps the run
        // inside one cycle.
        var (host, ps) = Make(p => { p.emission.rateOverTime = rate; p.main.startLifetime = 10f; p.main.duration = 5f; });
        using var _ = host;
        host.RunSeconds(seconds);
        Assert.Equal(expected, ps.particleCount);
    }

    /// <summary>
    /// The checks fall at 0.25, 0.75 and 1.25 s. Particles die at 0.5 s and the cycle ends at 1 s,
    /// so the middle check catches an empty system that is still playing.
    /// </summary>
    [Fact]
    public void Lifetime_ends_particles_and_then_a_non_looping_system_stops()
    {
        var (host, ps) = Make(p => { p.main.loop = false; p.main.startLifetime = 0.5f; p.emission.SetBursts(new ParticleBurst(0f, 8)); });
        using var _ = host;
        host.RunSeconds(0.25f);
        Assert.Equal(8, ps.particleCount);
        Assert.True(ps.isPlaying);
        host.RunSeconds(0.5f);
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isPlaying); // the cycle (1 s) still runs
        // At 1.25 s both conditions for stopping hold: the cycle is over and no particle is left.
        host.RunSeconds(0.5f);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);
    }

    [Theory]
    // stop behaviour, particles right after stop, playing right after stop
    [InlineData(ParticleSystemStopBehavior.StopEmitting, 6, true)]
    [InlineData(ParticleSystemStopBehavior.StopEmittingAndClear, 0, false)]
    public void Stop_with_and_without_clear(ParticleSystemStopBehavior behavior, int left, bool playing)
    {
        // 60 per second for 0.1 s gives the 6 particles that both cases start from.
        var (host, ps) = Make(p => { p.emission.rateOverTime = 60f; p.main.startLifetime = 1f; });
        using var _ = host;
        host.RunSeconds(0.1f);
        Assert.Equal(6, ps.particleCount);
        ps.Stop(true, behavior);
        // Emission ends at once either way. Without a clear the system still counts as playing,
        // because living particles remain.
        Assert.False(ps.isEmitting);
        Assert.Equal(left, ps.particleCount);
        Assert.Equal(playing, ps.isPlaying);
        // At 0.6 s even the oldest particle is short of its 1 s life, so a changed count here
        // would mean new emission or an early death.
        host.RunSeconds(0.5f);
        Assert.Equal(left, ps.particleCount); // nothing new
        // At 1.6 s the last particles, born by 0.1 s, are past their life, and a system left to
        // run out must now have stopped by itself.
        host.RunSeconds(1f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void Emit_works_on_a_stopped_system_and_the_particles_live_their_life()
    {
        var (host, ps) = Make(play: false);
        using var _ = host;
        Assert.True(ps.isStopped);
        // Emit adds particles directly without starting the system, which is why isEmitting is
        // still false afterwards.
        ps.Emit(20);
        Assert.Equal(20, ps.particleCount);
        Assert.False(ps.isEmitting);
        host.RunSeconds(0.5f);
        Assert.Equal(20, ps.particleCount);
        // This brings the total to 1.1 s, just past the 1 s life set in Make.
        host.RunSeconds(0.6f);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void Max_particles_caps_emission()
    {
        var (host, ps) = Make(p => { p.main.maxParticles = 5; p.main.startLifetime = 10f; }, play: false);
        using var _ = host;
        // A request above the cap is cut to the room available: 100 asked, 5 created, and no
        // exception.
        ps.Emit(100);
        Assert.Equal(5, ps.particleCount);
    }

    [Fact]
    public void Pause_freezes_and_play_resumes()
    {
        var (host, ps) = Make(p => { p.emission.rateOverTime = 10f; p.main.startLifetime = 10f; p.main.duration = 10f; });
        using var _ = host;
        host.RunSeconds(0.5f);
        int n = ps.particleCount;
        // The 10 s life means nothing expires during the test, so index 0 can be compared as the
        // same particle before and after the pause.
        var pos = ps.particles[0].position;
        ps.Pause();
        // An unpaused second would add about 10 particles at this rate and move the first one, so
        // both checks would notice time leaking through.
        host.RunSeconds(1f);
        Assert.Equal(n, ps.particleCount);
        Assert.Equal(pos, ps.particles[0].position);
        ps.Play();
        host.RunSeconds(0.5f);
        Assert.True(ps.particleCount > n);
    }

    [Fact]
    public void Start_colour_random_between_two_and_gravity_pulls_down()
    {
        var (host, ps) = Make(p =>
        {
            // Mixing red and blue by t gives r = 1 - t, b = t and g = 0, so r + b is 1 for any
            // mix. The loop below checks just that.
            p.main.startColor = new MinMaxGradient(Color.red, Color.blue);
            p.main.gravityModifier = 1f;
            p.main.startSpeed = 0f;
            p.main.simulationSpace = ParticleSystemSimulationSpace.World;
        }, play: false);
        using var _ = host;
        ps.Emit(50);
        foreach (var p in ps.particles)
        {
            Assert.Equal(0f, p.color.g, 4);
            Assert.Equal(1f, p.color.r + p.color.b, 4);
        }
        // More than 10 different reds among 50 particles rules out one shared colour, and also a
        // plain pick of one end or the other.
        Assert.True(ps.particles.ToArray().Select(p => p.color.r).Distinct().Count() > 10);
        float y0 = ps.particles[0].position.Y;
        // With no start speed the drop is gravity alone: at 9.81 units per second squared, half a
        // second gives about 1.2 units, hence the margin of 1.
        host.RunSeconds(0.5f);
        Assert.True(ps.particles[0].position.Y < y0 - 1f);
    }

    [Theory]
    [InlineData(ParticleSystemShapeType.Sphere)]
    [InlineData(ParticleSystemShapeType.Hemisphere)]
    [InlineData(ParticleSystemShapeType.Cone)]
    [InlineData(ParticleSystemShapeType.Box)]
    [InlineData(ParticleSystemShapeType.Circle)]
    public void Shapes_place_particles_inside_their_bounds(ParticleSystemShapeType type)
    {
        var (host, ps) = Make(p => { p.shape.shapeType = type; p.shape.radius = 2f; p.main.startSpeed = 1f; }, play: false);
        using var _ = host;
        // The host doesn't run after this, so the loop sees the positions and velocities the
        // particles were born with.
        ps.Emit(200);
        foreach (var p in ps.particles)
        {
            // The limit is the radius of 2 plus a sliver for rounding; the box is allowed one unit
            // more.
            Assert.True(p.position.Length() <= 2f * 1.0001f + (type == ParticleSystemShapeType.Box ? 1f : 0f));
            // Hemisphere and cone open towards +Z. The small negative limit lets a sideways
            // velocity carry rounding error.
            if (type == ParticleSystemShapeType.Hemisphere || type == ParticleSystemShapeType.Cone) Assert.True(p.velocity.Z >= -1e-5f);
            if (type == ParticleSystemShapeType.Circle) Assert.Equal(0f, p.position.Z, 5);
        }
    }

    [Fact]
    public void Same_seed_same_particles()
    {
        // Builds a fresh host for each call and disposes it on return, so the second run can't
        // inherit state from the first. No seed is set, so the repeatability has to come from the
        // defaults.
        Vector3 Run()
        {
            var (host, ps) = Make(p => p.shape.shapeType = ParticleSystemShapeType.Sphere, play: false);
            using var _ = host;
            ps.Emit(3);
            host.RunFrames(5);
            // The third particle depends on the random draws made for the two before it, so a
            // shift in the sequence would show here.
            return ps.particles[2].position;
        }
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void Colour_and_size_over_lifetime_scale_the_start_values()
    {
        var (host, ps) = Make(p =>
        {
            p.main.startSize = 2f;
            p.colorOverLifetime.enabled = true;
            p.colorOverLifetime.color = new Gradient(Color.white, Color.white.WithAlpha(0f));
            p.sizeOverLifetime.enabled = true;
            p.sizeOverLifetime.size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 1f, 1f, 0f));
        }, play: false);
        using var _ = host;
        ps.Emit(1);
        // Half of the 1 s life has passed. Alpha fades from 1 to 0 and stands at 0.5; the size
        // curve is also at 0.5 and scales the start size of 2 to 1. One decimal leaves room for a
        // frame of drift.
        host.RunSeconds(0.5f);
        Assert.Equal(0.5f, ps.particles[0].color.a, 1);
        Assert.Equal(1f, ps.particles[0].size, 1);
    }

    /// <summary>
    /// Goes on both the wall and the system's object, so each side's message can be read apart from
    /// the other's.
    /// </summary>
    sealed class HitLog : Behaviour
    {
        public readonly List<string> hits = new();
        protected override void OnParticleCollision(GameObject other) => hits.Add(other.name);
    }

    [Fact]
    public void Collision_notices_come_once_per_system_per_collider_per_frame()
    {
        var (host, ps) = Make(p => p.collision.enabled = true, play: false);
        using var _ = host;
        ps.gameObject.tag = "Water";
        var wall = new GameObject("Wall");
        var wallLog = wall.AddComponent<HitLog>();
        var psLog = ps.gameObject.AddComponent<HitLog>();
        var collider = wall.transform; // any component of the hit object stands in for its collider
        ps.Emit(5);
        // The hits are reported by hand, so no physics is involved. Five reports against one
        // collider must fold into a single message per side, delivered by the next tick, while all
        // five stay readable through GetCollisionEvents.
        for (int i = 0; i < 5; i++) ps.ReportCollision(collider, new ParticleCollisionEvent { intersection = new Vector3(i, 0, 0) });
        host.Tick();
        Assert.Equal(new[] { "Sparks" }, wallLog.hits);
        Assert.Equal(new[] { "Wall" }, psLog.hits);
        var events = new List<ParticleCollisionEvent>();
        Assert.Equal(5, ps.GetCollisionEvents(wall, events));
        // A second tick without new reports must not repeat the message.
        host.Tick();
        Assert.Single(wallLog.hits);
    }
}

public class ParticleCollisionTests
{
    /// <summary>
    /// Keeps the frame number with each name, which lets tests prove there is one message per frame
    /// and match the two sides frame by frame.
    /// </summary>
    sealed class HitCounter : Behaviour
    {
        public readonly List<(int frame, string other)> hits = new();
        protected override void OnParticleCollision(GameObject other) => hits.Add((Time.frameCount, other.name));
    }

    /// <summary>
    /// Drops particles from a 0.2 sphere at the origin onto a floor whose top is at y = -0.9
    /// (centre -1, half thickness 0.1). A lifetimeLoss of 1 kills a particle on its first hit and 0
    /// lets it bounce. The caller emits, and disposes the host.
    /// </summary>
    static (GameHost host, ParticleSystem ps, HitCounter floor, HitCounter self) Rain(float lifetimeLoss)
    {
        var host = new GameHost(HostOptions.ForTests());
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(0, -1, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(20, 0.2f, 20);
        var go = new GameObject("Water");
        go.SetActive(false);
        go.AddComponent<SphereCollider>(); // the bottle's own collider never counts
        var ps = go.AddComponent<ParticleSystem>();
        ps.main.playOnAwake = false;
        ps.main.startSpeed = 0f;
        ps.main.startLifetime = 5f;
        ps.main.gravityModifier = 1f;
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.shape.shapeType = ParticleSystemShapeType.Sphere;
        ps.shape.radius = 0.2f;
        ps.collision.enabled = true;
        ps.collision.lifetimeLoss = lifetimeLoss;
        var self = go.AddComponent<HitCounter>();
        go.SetActive(true);
        host.Tick();
        return (host, ps, floor.AddComponent<HitCounter>(), self);
    }

    [Fact]
    public void Falling_particles_notify_the_floor_once_per_frame_and_the_system_hears_it_too()
    {
        var (host, ps, floor, self) = Rain(lifetimeLoss: 1f);
        using var _ = host;
        ps.Emit(30);
        // Falling 0.9 units takes under half a second at normal gravity, so every particle has
        // time to land well before its 5 s life could end it.
        host.RunSeconds(1.5f);
        Assert.NotEmpty(floor.hits);
        Assert.All(floor.hits, h => Assert.Equal("Water", h.other));
        // Equal counts of hits and distinct frames mean no frame delivered two messages, even when
        // several particles landed in it.
        Assert.Equal(floor.hits.Count, floor.hits.Select(h => h.frame).Distinct().Count());
        Assert.Equal(floor.hits.Select(h => h.frame), self.hits.Select(h => h.frame));
        Assert.All(self.hits, h => Assert.Equal("Floor", h.other));
        Assert.Equal(0, ps.particleCount); // every one died on its hit
    }

    [Fact]
    public void Without_lifetime_loss_particles_bounce_and_stay_above_the_floor()
    {
        var (host, ps, floor, _) = Rain(lifetimeLoss: 0f);
        using var _ = host;
        ps.collision.dampen = 0.5f;
        ps.Emit(10);
        host.RunSeconds(2f);
        // With no lifetime loss and a 5 s life, 2 s of bouncing may not cost a single particle.
        Assert.Equal(10, ps.particleCount);
        // The floor's top is at -0.9, so this allows 0.05 of sinking in before a particle counts
        // as having gone through.
        Assert.All(ps.particles.ToArray(), p => Assert.True(p.position.Y > -0.95f, p.position.ToString()));
        Assert.NotEmpty(floor.hits);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Trigger_receivers_hear_particles_only_when_asked_and_let_them_through(bool withTriggers, int minHits)
    {
        var (host, ps, floor, _) = Rain(lifetimeLoss: 0f);
        using var _ = host;
        var cup = new GameObject("Cup");
        // The trigger is a thin slab 4 units wide at y = -0.5, between the emitter and the floor,
        // so falling particles have to cross it.
        cup.transform.position = new Vector3(0, -0.5f, 0);
        var box = cup.AddComponent<BoxCollider>();
        box.size = new Vector3(4, 0.1f, 4);
        box.isTrigger = true;
        var cupHits = cup.AddComponent<HitCounter>();
        ps.collision.collidesWithTriggers = withTriggers;
        ps.Emit(10);
        host.RunSeconds(1.5f);
        // With triggers off the minimum is 0 and this line can't fail; the check after it is the
        // one that demands silence.
        Assert.True(cupHits.hits.Count >= minHits);
        if (!withTriggers) Assert.Empty(cupHits.hits);
        Assert.NotEmpty(floor.hits); // they fell through the trigger either way
    }

    [Fact]
    public void Collision_off_means_no_notices()
    {
        var (host, ps, floor, _) = Rain(lifetimeLoss: 1f);
        using var _ = host;
        // Switched off after Rain has activated the system, so the setting has to take effect on a
        // live object.
        ps.collision.enabled = false;
        ps.Emit(10);
        host.RunSeconds(1.5f);
        Assert.Empty(floor.hits);
    }
}

public class ParticleFromAnimationTests
{
    /// <summary>
    /// Sits on the animated object, where the clip's event finds EmitParticle by its name; renaming
    /// the method means changing the event string too. The -1 in emitted means the event hasn't
    /// fired.
    /// </summary>
    sealed class Relay : Behaviour
    {
        public ParticleSystem? vfx;
        public int emitted = -1;
        void EmitParticle()
        {
            vfx!.Emit(20);
            emitted = Time.frameCount;
        }
    }

    [Fact]
    public void Particles_emitted_by_an_animation_event_move_in_that_same_frame()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var character = new GameObject("Character");
        var fx = new GameObject("Fx", character.transform);
        fx.SetActive(false);
        var ps = fx.AddComponent<ParticleSystem>();
        ps.main.playOnAwake = false;
        ps.main.startSpeed = 3f;
        ps.main.startLifetime = 2f;
        ps.shape.shapeType = ParticleSystemShapeType.Cone;
        fx.SetActive(true);
        var relay = character.AddComponent<Relay>();
        relay.vfx = ps;
        var c = new AnimatorController();
        // The event sits at 0.5 s of a 1 s clip, which is frame 30 at 60 frames per second.
        c.AddState("Cheer", AnimationClip.Create("Cheer", 1f).Event(0.5f, "EmitParticle"));
        character.AddComponent<Animator>().runtimeAnimatorController = c;

        // Stops on the very frame the event fires. Particles that have already moved therefore
        // show that the particle update runs after animation within a frame; a further frame would
        // hide a wrong order.
        host.RunFrames(30);
        Assert.Equal(Time.frameCount, relay.emitted);
        Assert.Equal(20, ps.particleCount);
        Assert.All(ps.particles.ToArray(), p => Assert.True(p.position.Z > 0f)); // already one step along
    }
}

public class ParticleChildrenTests
{
    [Fact]
    public void Play_and_stop_reach_every_system_below_once()
    {
        using var host = new GameHost(HostOptions.ForTests());
        // These objects are active from the start, unlike those in ParticleSystemTests, and
        // playOnAwake is switched off before a frame has run. That leaves Play on the root as the
        // thing that starts them.
        ParticleSystem Make(string name, Transform? parent)
        {
            var go = parent == null ? new GameObject(name) : new GameObject(name, parent);
            var ps = go.AddComponent<ParticleSystem>();
            ps.main.playOnAwake = false;
            ps.emission.rateOverTime = 0f;
            ps.emission.SetBursts(new ParticleBurst(0f, 3));
            ps.main.startLifetime = 5f;
            return ps;
        }
        var root = Make("Root", null);
        var mid = Make("Mid", root.transform);
        var deep = Make("Deep", mid.transform);
        // Holder has no particle system of its own, so Play and Stop must search past it to reach
        // Side.
        var side = Make("Side", new GameObject("Holder", root.transform).transform);
        root.Play();
        host.RunFrames(2);
        // Deep lies below both Root and Mid. A count of 6 instead of 3 would mean it had been
        // started twice.
        Assert.Equal(new[] { 3, 3, 3, 3 }, new[] { root, mid, deep, side }.Select(p => p.particleCount));
        root.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        Assert.All(new[] { root, mid, deep, side }, p => Assert.True(p.isStopped));
        Assert.False(root.IsAlive());
    }

    [Fact]
    public void A_zero_length_looping_cycle_does_not_burst_without_end()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var ps = new GameObject("Fizz").AddComponent<ParticleSystem>();
        // A cycle of no length could fire its burst endlessly within one frame. Sixty frames are
        // about 1 s, and at 0.05 s per cycle that makes about 20 bursts of one, with the 5 s life
        // keeping them all countable.
        ps.main.duration = 0f;
        ps.main.startLifetime = 5f;
        ps.emission.rateOverTime = 0f;
        ps.emission.SetBursts(new ParticleBurst(0f, 1));
        // The object was active before it was configured, so stopping and playing again starts the
        // cycle with the settings above.
        ps.Stop();
        ps.Play();
        host.RunFrames(60);
        Assert.InRange(ps.particleCount, 15, 25); // one burst per 0.05 s
    }
}
