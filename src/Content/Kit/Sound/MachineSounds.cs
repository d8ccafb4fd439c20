namespace KitchenDays.Content;

/// <summary>Appliances and gadgets: motors, rattles, ticks, gears, zaps, buzzing insects and drones.</summary>
public static class MachineSounds
{
    /// <summary>An electric motor: a buzzing fundamental with harmonics, grit and a little wobble; seamless when looped.</summary>
    public static Signal Motor(SynthRandom r, float hz = 110, float dur = 2f, bool loop = true, float grit = 0.3f, float cutoff = 1800)
    {
        var len = loop ? dur + 0.2f : dur;
        var env = loop ? Env.Gate(len, 0.001f) : Env.Adsr(0.15f, 0.2f, 0.85f, 0.3f, len);
        var pitch = Sweep.Vibrato(Sweep.Fixed(hz), 3.3f, 0.008f);
        var s = new Signal(len)
            .Tone(Wave.Saw, pitch, 0, len, env, 0.5f)
            .Tone(Wave.Square, t => pitch(t) * 2, 0, len, env, 0.2f)
            .Noise(r, 0, len, env, grit, FilterKind.BandPass, Sweep.Fixed(cutoff * 1.5f), 1)
            .Filter(FilterKind.LowPass, cutoff);
        return (loop ? s.MakeLoop(0.2f) : s.FadeEdges(0.01f, 0.1f)).Normalize(0.6f);
    }

    /// <summary>Loose parts rattling in a box or a machine.</summary>
    public static Signal Rattle(SynthRandom r, float dur = 1.5f, float hitsPerSecond = 22, bool loop = false, float pitch = 1f)
    {
        var len = loop ? dur + 0.15f : dur;
        var s = new Signal(len);
        // Spread evenly with jitter, so a rattle never has a long lull by chance.
        var hits = (int)(hitsPerSecond * len);
        var span = (len - 0.05f) / hits;
        for (var i = 0; i < hits; i++)
        {
            var at = (i + r.Value()) * span;
            var hz = r.Range(600f, 1800f) * pitch;
            s.Noise(r, at, 0.03f, Env.Perc(0.0003f, 0.005f), r.Range(0.3f, 1f), FilterKind.BandPass, Sweep.Fixed(hz * 2), 3)
             .Tone(Wave.Triangle, hz, at, 0.04f, Env.Perc(0.0005f, 0.008f), 0.3f);
        }
        return (loop ? s.MakeLoop(0.15f) : s.FadeEdges(0.01f, 0.1f)).Normalize(0.65f);
    }

    /// <summary>A clock: tick, tock, at <paramref name="interval"/>.</summary>
    public static Signal Ticking(SynthRandom r, int ticks = 4, float interval = 0.5f)
    {
        var s = new Signal(ticks * interval);
        for (var i = 0; i < ticks; i++)
        {
            var hz = i % 2 == 0 ? 2600 : 2000;
            s.Noise(r, i * interval, 0.02f, Env.Perc(0.0003f, 0.003f), 0.8f, FilterKind.BandPass, Sweep.Fixed(hz), 4)
             .Tone(Wave.Sine, hz * 0.5f, i * interval, 0.05f, Env.Perc(0.0005f, 0.01f), 0.4f);
        }
        return s.Normalize(0.7f);
    }

    /// <summary>Gears or a ratchet: fast, even clicks, slowing slightly.</summary>
    public static Signal Gears(SynthRandom r, float dur = 0.8f, float clicksPerSecond = 18, bool loop = false)
    {
        if (loop)
        {
            // A whole number of evenly spaced clicks (a multiple of the 12-click pattern), so the loop repeats exactly.
            var period = 1f / clicksPerSecond;
            var clicks = Math.Max(12, (int)MathF.Round(dur * clicksPerSecond / 12) * 12);
            const float tail = 0.05f;
            var ls = new Signal(clicks * period + tail);
            for (var k = 0; k < clicks; k++) Click(ls, k * period, k);
            return ls.WrapTail(tail).Normalize(0.7f);
        }
        var s = new Signal(dur);
        var t = 0f; var i = 0;
        while (t < dur - 0.03f)
        {
            Click(s, t, i);
            t += 1f / clicksPerSecond * (1 + 0.4f * t / dur); i++;
        }
        return s.Normalize(0.7f);

        void Click(Signal into, float at, int n) =>
            into.Noise(r, at, 0.02f, Env.Perc(0.0003f, 0.003f), n % 3 == 0 ? 1 : 0.6f, FilterKind.BandPass, Sweep.Fixed(1800 + (n % 4) * 250), 3)
                .Tone(Wave.Sine, 320, at, 0.04f, Env.Perc(0.0005f, 0.01f), 0.3f);
    }

    /// <summary>An electric zap: crackling arcs over a mains buzz; <paramref name="rising"/> sweeps it up.</summary>
    public static Signal Zap(SynthRandom r, float dur = 0.7f, bool rising = false)
    {
        var hz = rising ? Sweep.Exp(90, 700, dur) : Sweep.Fixed(100);
        var s = new Signal(dur)
            .Tone(Wave.Saw, hz, 0, dur, Env.Adsr(0.005f, 0.1f, 0.6f, 0.1f, dur), 0.4f)
            .Tone(Wave.Square, t => hz(t) * 1.5f, 0, dur, Env.Adsr(0.005f, 0.1f, 0.5f, 0.1f, dur), 0.2f);
        for (var i = 0; i < 30 * dur; i++)
        {
            var at = r.Range(0f, dur - 0.04f);
            s.Noise(r, at, 0.04f, Env.Perc(0.0002f, r.Range(0.003f, 0.012f)), r.Range(0.5f, 1.2f), FilterKind.HighPass, Sweep.Fixed(2500));
        }
        s.Tremolo(r.Range(25f, 35f), 0.5f);
        return s.Filter(FilterKind.LowPass, 8000).Drive(1.8f).FadeEdges(0.002f, 0.05f).Normalize(0.7f);
    }

    /// <summary>Insects: a nasal buzz whose pitch and loudness drift as they fly about.</summary>
    public static Signal Buzz(SynthRandom r, float dur = 2f, float hz = 210, bool loop = true)
    {
        var len = loop ? dur + 0.2f : dur;
        var drift = r.Range(0.3f, 0.6f);
        Func<float, float> pitch = t => hz * (1 + 0.06f * MathF.Sin(2 * MathF.PI * drift * t) + 0.015f * MathF.Sin(2 * MathF.PI * 11 * t));
        var s = new Signal(len)
            .Tone(Wave.Saw, pitch, 0, len, loop ? Env.Gate(len, 0.001f) : Env.Adsr(0.1f, 0.1f, 0.8f, 0.3f, len))
            .Filter(FilterKind.BandPass, 900, 1.2f);
        s.Tremolo(drift * 2, 0.5f);
        return (loop ? s.MakeLoop(0.2f) : s.FadeEdges(0.02f, 0.1f)).Normalize(0.6f);
    }

    /// <summary>A deep swirling drone (black hole, magic portal); seamless when looped.</summary>
    public static Signal Drone(SynthRandom r, float dur = 3f, float hz = 55, bool loop = true, float swirl = 0.5f)
    {
        var len = loop ? dur + 0.3f : dur;
        var env = loop ? Env.Gate(len, 0.001f) : Env.Adsr(0.3f, 0.3f, 0.8f, 0.6f, len);
        var s = new Signal(len)
            .Tone(Wave.Saw, Sweep.Vibrato(Sweep.Fixed(hz), 0.4f, 0.02f), 0, len, env, 0.4f)
            .Tone(Wave.Sine, hz * 1.5f, 0, len, env, 0.3f)
            .Noise(r, 0, len, env, swirl, FilterKind.BandPass, t => 500 + 350 * MathF.Sin(2 * MathF.PI * 0.7f * t), 3)
            .Filter(FilterKind.LowPass, 1400);
        return (loop ? s.MakeLoop(0.3f) : s.FadeEdges(0.05f, 0.2f)).Normalize(0.7f);
    }

    /// <summary>A machine failing: sputtering motor that coughs and winds down.</summary>
    public static Signal Sputter(SynthRandom r, float dur = 1.4f, bool loop = false)
    {
        var len = loop ? dur + 0.2f : dur;
        var pitch = loop ? Sweep.Vibrato(Sweep.Fixed(85), 0.7f, 0.08f) : Sweep.Exp(140, 45, len);
        var env = loop ? Env.Gate(len, 0.001f) : Env.Adsr(0.02f, 0.2f, 0.8f, 0.3f, len);
        var s = new Signal(len)
            .Tone(Wave.Saw, pitch, 0, len, env, 0.6f)
            .Noise(r, 0, len, env, 0.4f, FilterKind.BandPass, Sweep.Fixed(1200), 1);
        s.Tremolo(9, 0.9f);
        for (var i = 0; i < 4 * len; i++)
            s.Noise(r, r.Range(0f, len - 0.1f), 0.08f, Env.Perc(0.001f, 0.02f), 0.8f, FilterKind.LowPass, Sweep.Fixed(1500));
        s.Filter(FilterKind.LowPass, 2500).Drive(2);
        return (loop ? s.MakeLoop(0.2f) : s.FadeEdges(0.01f, 0.1f)).Normalize(0.7f);
    }
}
