namespace KitchenDays.Content;

/// <summary>Things moving through air or across surfaces: whooshes, swings, slides, spins, paper and drawers.</summary>
public static class MotionSounds
{
    /// <summary>Air rushing past: a resonant noise band sweeping from <paramref name="fromHz"/> to <paramref name="toHz"/>.</summary>
    public static Signal Whoosh(SynthRandom r, float dur = 0.4f, float fromHz = 500, float toHz = 2500, float q = 1.4f, float peakAt = 0.5f)
    {
        var s = new Signal(dur)
            .Noise(r, 0, dur, Env.Swell(dur, dur * peakAt), 1, FilterKind.BandPass, Sweep.Exp(fromHz, toHz, dur), q)
            .Noise(r, 0, dur, Env.Swell(dur, dur * peakAt), 0.3f, FilterKind.LowPass, Sweep.Fixed(fromHz));
        return s.Normalize(0.7f);
    }

    /// <summary>Sliding across a surface: gritty friction, optionally ending in a soft stop.</summary>
    public static Signal Slide(SynthRandom r, float dur = 0.5f, float cutoff = 1200, float grit = 0.6f, float stop = 0)
    {
        var s = new Signal(dur + (stop > 0 ? 0.15f : 0))
            .Noise(r, 0, dur, Env.Adsr(0.03f, 0.1f, 0.7f, 0.12f, dur), 1, FilterKind.BandPass, Sweep.Linear(cutoff, cutoff * 1.2f, dur), 1.1f);
        s.Tremolo(r.Range(40f, 70f), grit);
        if (stop > 0)
            s.Tone(Wave.Sine, Sweep.Exp(180, 80, 0.05f), dur - 0.02f, 0.15f, Env.Perc(0.001f, 0.035f), stop)
             .Noise(r, dur - 0.02f, 0.05f, Env.Perc(0.001f, 0.01f), stop * 0.5f, FilterKind.BandPass, Sweep.Fixed(1500));
        return s.FadeEdges(0.005f, 0.03f).Normalize(0.65f);
    }

    /// <summary>Something spinning: whooshes repeating at <paramref name="turnsPerSecond"/>.</summary>
    public static Signal Spin(SynthRandom r, float dur = 1f, float turnsPerSecond = 6, float cutoff = 900, float body = 0, bool loop = false)
    {
        var len = loop ? dur + 0.2f : dur;
        var env = loop ? Env.Gate(len, 0.001f) : Env.Adsr(0.08f, 0.1f, 0.8f, 0.25f, len);
        var s = new Signal(len)
            .Noise(r, 0, len, env, 1, FilterKind.BandPass, Sweep.Vibrato(Sweep.Fixed(cutoff), turnsPerSecond, 0.45f), 2);
        s.Tremolo(turnsPerSecond, 0.6f);
        if (body > 0) s.Tone(Wave.Triangle, Sweep.Vibrato(Sweep.Fixed(70), turnsPerSecond, 0.1f), 0, len, env, body);
        return (loop ? s.MakeLoop(0.2f) : s).Normalize(0.65f);
    }

    /// <summary>Paper rustling: dense, crackly bandpassed grains.</summary>
    public static Signal Paper(SynthRandom r, float dur = 0.7f)
    {
        var s = new Signal(dur);
        for (var i = 0; i < 90 * dur; i++)
        {
            var at = r.Range(0f, dur - 0.05f);
            s.Noise(r, at, 0.05f, Env.Perc(0.001f, r.Range(0.005f, 0.02f)), r.Range(0.2f, 1f), FilterKind.BandPass, Sweep.Fixed(r.Range(2000f, 6000f)), 1);
        }
        return s.Mix(Whoosh(r, dur, 1500, 3000, 1), 0, 0.3f).FadeEdges(0.01f, 0.05f).Normalize(0.65f);
    }

    /// <summary>A drawer on its runners, then the knock at the end (closing) or start (opening).</summary>
    public static Signal Drawer(SynthRandom r, bool closing)
    {
        var slide = Slide(r, 0.35f, 700, 0.7f);
        var knock = new Signal(0.25f)
            .Tone(Wave.Sine, Sweep.Exp(260, 120, 0.03f), 0, 0.25f, Env.Perc(0.001f, 0.04f))
            .Noise(r, 0, 0.04f, Env.Perc(0.0005f, 0.008f), 0.6f, FilterKind.BandPass, Sweep.Fixed(1800), 1.5f);
        var s = new Signal(0.65f);
        if (closing) s.Mix(slide, 0, 0.7f).Mix(knock, 0.33f);
        else s.Mix(knock, 0, 0.6f).Mix(slide, 0.06f, 0.7f);
        return s.FadeEdges(0, 0.03f).Normalize(0.75f);
    }

    /// <summary>Wings flapping away: a rising whoosh under quick flutters.</summary>
    public static Signal FlyAway(SynthRandom r, float dur = 0.8f)
    {
        var s = Whoosh(r, dur, 400, 2400, 1.1f, 0.35f).Copy();
        s.Tremolo(14, 0.7f);
        return s.Normalize(0.7f);
    }
}
