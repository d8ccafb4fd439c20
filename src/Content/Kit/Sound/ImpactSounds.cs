/*
 * Builds impacts from a falling low tone for weight, filtered noise for the crack and, for
 * breakage, many small grains scattered over time. Each method starts a fresh Signal, adds its
 * layers and ends with a fade and Normalize; Firework also mixes in a Boom. Random draws come from
 * the caller's SynthRandom, so their order is part of the sound.
 */
namespace KitchenDays.Content;

/// <summary>Hits and breaks: thumps, slaps, booms, glass, metal, stones and fireworks.</summary>
public static class ImpactSounds
{
    /// <summary>A soft body hit: a falling low tone with a muffled noise burst.</summary>
    public static Signal Thump(SynthRandom r, float hz = 110, float dur = 0.3f, float click = 0.3f, float muffle = 900)
    {
        // The pitch drop gives the weight: by default the tone falls from 242 to 110 Hz in 40 ms,
        // while click sets only the 10 ms high-passed tick at the front.
        return new Signal(dur)
            .Tone(Wave.Sine, Sweep.Exp(hz * 2.2f, hz, 0.04f), 0, dur, Env.Perc(0.001f, dur * 0.2f))
            .Noise(r, 0, dur * 0.5f, Env.Perc(0.001f, 0.02f), 0.6f, FilterKind.LowPass, Sweep.Fixed(muffle))
            .Noise(r, 0, 0.01f, Env.Perc(0.0002f, 0.002f), click, FilterKind.HighPass, Sweep.Fixed(2500))
            .FadeEdges(0, 0.02f).Normalize(0.85f);
    }

    /// <summary>A flat hit on skin or a swatter: bright crack over a small thump.</summary>
    public static Signal Slap(SynthRandom r, float bright = 3000, float dur = 0.2f)
    {
        return new Signal(dur)
            .Noise(r, 0, 0.06f, Env.Perc(0.0005f, 0.012f), 1, FilterKind.BandPass, Sweep.Fixed(bright), 0.9f)
            .Tone(Wave.Sine, Sweep.Exp(240, 110, 0.03f), 0, dur, Env.Perc(0.001f, 0.03f), 0.5f)
            .FadeEdges(0, 0.02f).Normalize(0.85f);
    }

    /// <summary>An explosion: a driven low boom, a noise blast darkening over time, optional debris.</summary>
    public static Signal Boom(SynthRandom r, float dur = 1.4f, float size = 1f, float debris = 0.4f, float bright = 1f)
    {
        // A larger size lowers the starting pitch and lengthens both decays: 1 starts at 110 Hz
        // and 0.5 at 200 Hz, both sinking to 28 Hz. size must be above zero.
        var s = new Signal(dur)
            .Tone(Wave.Sine, Sweep.Exp(90 / size + 20, 28, 0.4f), 0, dur, Env.Perc(0.003f, 0.35f * size))
            .Noise(r, 0, dur, Env.Perc(0.002f, 0.3f * size), 1.2f, FilterKind.LowPass, Sweep.Exp(5000 * bright, 300, dur * 0.6f));
        // debris scales the count, not the loudness: 1 gives 25 fragments and 0 none.
        for (var i = 0; i < 25 * debris; i++)
        {
            var at = r.Range(0.1f, dur * 0.8f);
            s.Noise(r, at, 0.03f, Env.Perc(0.0005f, 0.006f), r.Range(0.1f, 0.4f) * (1 - at / dur), FilterKind.BandPass, Sweep.Fixed(r.Range(1000f, 4000f)), 1.5f);
        }
        // RemoveDc follows Drive and precedes the fade, so an offset is gone before the tail is
        // brought down and the level set.
        return s.Drive(2.5f).RemoveDc().FadeEdges(0, 0.15f).Normalize(0.85f);
    }

    /// <summary>Glass shattering: a sharp crack, then bright tinkling shards.</summary>
    public static Signal Glass(SynthRandom r, float dur = 1.2f, int shards = 40)
    {
        var s = new Signal(dur)
            .Noise(r, 0, 0.2f, Env.Perc(0.0005f, 0.04f), 1, FilterKind.HighPass, Sweep.Fixed(2500));
        for (var i = 0; i < shards; i++)
        {
            // Shards bunch up early: a draw of 0.5 lands near 0.3 s of the default 1.2 s. The last
            // can start at 0.84 s, leaving room for its 0.3 s ring.
            var at = dur * 0.7f * MathF.Pow(r.Value(), 1.5f);
            var hz = r.Range(2500f, 7500f);
            s.Tone(Wave.Sine, hz, at, 0.3f, Env.Perc(0.0005f, r.Range(0.02f, 0.08f)), r.Range(0.2f, 0.6f));
        }
        return s.FadeEdges(0, 0.1f).Normalize(0.75f);
    }

    /// <summary>A struck metal pan: inharmonic partials ringing down.</summary>
    public static Signal Clang(SynthRandom r, float hz = 420, float dur = 1.1f)
    {
        var s = new Signal(dur)
            .Noise(r, 0, 0.02f, Env.Perc(0.0003f, 0.004f), 0.8f, FilterKind.HighPass, Sweep.Fixed(2000));
        float[] ratios = [1f, 1.47f, 2.09f, 2.56f, 3.39f, 4.1f];
        // Higher partials are quieter and die sooner, as in struck metal: by default the first has
        // gain 1 and a 0.33 s decay, the sixth gain 0.25 and about 0.09 s. The 1% detuning varies
        // the pan with the seed.
        for (var i = 0; i < ratios.Length; i++)
            s.Tone(Wave.Sine, hz * ratios[i] * r.Range(0.99f, 1.01f), 0, dur, Env.Perc(0.0008f, dur * 0.3f / (1 + i * 0.5f)), 1f / (1 + i * 0.6f));
        return s.FadeEdges(0, 0.08f).Normalize(0.75f);
    }

    /// <summary>Rocks tumbling: hard knocks of varied pitch thinning out.</summary>
    public static Signal Rubble(SynthRandom r, float dur = 1.2f, int knocks = 16, float pitch = 1f)
    {
        var s = new Signal(dur + 0.2f);
        for (var i = 0; i < knocks; i++)
        {
            var at = dur * MathF.Pow(r.Value(), 1.4f);
            var hz = r.Range(90f, 260f) * pitch;
            // Knocks fade only to 40% of their drawn level, so the last ones stay audible.
            var amp = r.Range(0.4f, 1f) * (1 - 0.6f * at / dur);
            s.Tone(Wave.Sine, Sweep.Exp(hz * 2, hz, 0.02f), at, 0.15f, Env.Perc(0.0005f, 0.03f), amp)
             .Noise(r, at, 0.04f, Env.Perc(0.0003f, 0.006f), amp * 0.7f, FilterKind.BandPass, Sweep.Fixed(r.Range(1200f, 3000f) * pitch), 1.2f);
        }
        return s.FadeEdges(0, 0.1f).Normalize(0.8f);
    }

    /// <summary>A rocket whistling up, then the burst and its crackling stars.</summary>
    public static Signal Firework(SynthRandom r, bool launch, bool burst)
    {
        // Launch alone lasts 1 s, burst alone 1.6 s and both together 2.5 s.
        var s = new Signal((launch ? 0.9f : 0) + (burst ? 1.6f : 0.1f));
        var t = 0f;
        if (launch)
        {
            s.Tone(Wave.Sine, Sweep.Vibrato(Sweep.Exp(700, 2200, 0.85f), 30, 0.01f), 0, 0.85f, Env.Adsr(0.05f, 0.1f, 0.7f, 0.1f, 0.85f), 0.5f)
             .Noise(r, 0, 0.85f, Env.Swell(0.85f, 0.2f), 0.3f, FilterKind.BandPass, Sweep.Exp(1500, 4000, 0.85f), 2);
            // The burst waits until 50 ms after the whistle ends; without a launch it starts at 0.
            t = 0.9f;
        }
        if (burst)
        {
            // Debris is 0 because the loop below supplies the crackle.
            s.Mix(Boom(r, 1.0f, 0.8f, 0, 1.3f), t, 0.9f);
            for (var i = 0; i < 40; i++)
                s.Noise(r, t + r.Range(0.2f, 1.5f), 0.02f, Env.Perc(0.0003f, 0.004f), r.Range(0.1f, 0.4f), FilterKind.HighPass, Sweep.Fixed(3000));
        }
        return s.FadeEdges(0, 0.1f).Normalize(0.8f);
    }
}
