namespace KitchenDays.Content;

/// <summary>Clicks, dings, coins, sparkles and fanfares: the bright, short answers to taps and rewards.</summary>
public static class UiSounds
{
    /// <summary>A soft plastic tap: a pitched blip over a tiny noise transient.</summary>
    public static Signal Click(SynthRandom r, float hz = 1400, float dur = 0.09f)
    {
        return new Signal(dur)
            .Tone(Wave.Sine, Sweep.Exp(hz * 1.5f, hz, 0.02f), 0, dur, Env.Perc(0.001f, 0.018f))
            .Tone(Wave.Triangle, hz * 2.1f, 0, dur, Env.Perc(0.0005f, 0.008f), 0.4f)
            .Noise(r, 0, 0.02f, Env.Perc(0.0005f, 0.004f), 0.5f, FilterKind.HighPass, Sweep.Fixed(3000))
            .Normalize(0.7f);
    }

    /// <summary>A bubbly pop: a sine that jumps up in pitch with a tiny click.</summary>
    public static Signal Pop(SynthRandom r, float fromHz = 350, float toHz = 1300, float dur = 0.12f)
    {
        return new Signal(dur)
            .Tone(Wave.Sine, Sweep.Exp(fromHz, toHz, dur * 0.35f), 0, dur, Env.Perc(0.002f, dur * 0.25f))
            .Tone(Wave.Sine, Sweep.Exp(fromHz * 2, toHz * 2, dur * 0.35f), 0, dur, Env.Perc(0.002f, dur * 0.12f), 0.25f)
            .Noise(r, 0, 0.01f, Env.Perc(0.0003f, 0.002f), 0.3f, FilterKind.HighPass, Sweep.Fixed(3000))
            .FadeEdges(0, 0.01f).Normalize(0.75f);
    }

    /// <summary>Several pops of varied pitch, like bubbles surfacing.</summary>
    public static Signal Bubbles(SynthRandom r, int count = 6, float gap = 0.1f, float hz = 500)
    {
        var s = new Signal(count * gap + 0.15f);
        for (var i = 0; i < count; i++)
        {
            var f = hz * r.Range(0.7f, 1.6f);
            s.Mix(Pop(r, f, f * r.Range(2.5f, 4f), r.Range(0.06f, 0.12f)), i * gap + r.Range(0f, gap * 0.5f), r.Range(0.5f, 1f));
        }
        return s.FadeEdges(0, 0.03f).Normalize(0.7f);
    }

    /// <summary>A bell or chime: partials with their own decays. <paramref name="bell"/> gives the inharmonic church-bell set.</summary>
    public static Signal Ding(SynthRandom r, float hz, float dur = 1.2f, bool bell = false, float gain = 1f)
    {
        var s = new Signal(dur);
        float[] ratios = bell ? [1f, 2.0f, 2.76f, 5.4f, 8.93f] : [1f, 2f, 3.01f, 4.2f];
        float[] levels = bell ? [1f, 0.5f, 0.45f, 0.25f, 0.12f] : [1f, 0.35f, 0.15f, 0.08f];
        for (var i = 0; i < ratios.Length; i++)
            s.Tone(Wave.Sine, hz * ratios[i] * (1 + r.Range(-0.002f, 0.002f)), 0, dur,
                Env.Perc(0.002f, dur * 0.35f / (1 + i * 0.8f)), levels[i]);
        return s.FadeEdges(0, 0.05f).Normalize(0.75f * gain);
    }

    /// <summary>Notes one after another (semitones from A4), each ringing like a small chime.</summary>
    public static Signal Arpeggio(SynthRandom r, int[] notes, float step, float ring = 0.6f, Wave wave = Wave.Sine, bool bell = false)
    {
        var s = new Signal(step * notes.Length + ring);
        for (var i = 0; i < notes.Length; i++)
            s.Mix(Ding(r, Sweep.Note(notes[i]), ring, bell).Gain(0.7f), i * step);
        if (wave != Wave.Sine)
            for (var i = 0; i < notes.Length; i++)
                s.Tone(wave, Sweep.Note(notes[i]), i * step, ring, Env.Perc(0.003f, ring * 0.2f), 0.15f);
        return s.FadeEdges(0, 0.05f).Normalize(0.75f);
    }

    /// <summary>The classic two-step coin blip.</summary>
    public static Signal Coin(SynthRandom r, float hz1 = 988, float hz2 = 1319, float dur = 0.45f)
    {
        var s = new Signal(dur)
            .Tone(Wave.Square, hz1, 0, 0.07f, Env.Gate(0.07f, 0.003f), 0.5f)
            .Tone(Wave.Square, hz2, 0.07f, dur - 0.07f, Env.Perc(0.002f, 0.12f), 0.5f)
            .Tone(Wave.Sine, hz2 * 2, 0.07f, dur - 0.07f, Env.Perc(0.002f, 0.08f), 0.3f)
            .Filter(FilterKind.LowPass, 6000);
        return s.FadeEdges(0.002f, 0.03f).Normalize(0.7f);
    }

    /// <summary>Many coins landing over <paramref name="dur"/> seconds.</summary>
    public static Signal CoinShower(SynthRandom r, int count, float dur)
    {
        var s = new Signal(dur + 0.5f);
        for (var i = 0; i < count; i++)
        {
            var at = dur * MathF.Pow(r.Value(), 1.3f);
            var hz = r.Range(1800f, 3400f);
            s.Tone(Wave.Sine, hz, at, 0.4f, Env.Perc(0.001f, 0.07f), r.Range(0.3f, 0.8f))
             .Tone(Wave.Sine, hz * 1.51f, at, 0.3f, Env.Perc(0.001f, 0.05f), 0.3f)
             .Noise(r, at, 0.02f, Env.Perc(0.0005f, 0.004f), 0.3f, FilterKind.HighPass, Sweep.Fixed(5000));
        }
        return s.FadeEdges(0, 0.1f).Normalize(0.7f);
    }

    /// <summary>Twinkling high pings rising in pitch: sparkles, magic, stars.</summary>
    public static Signal Sparkle(SynthRandom r, float dur, int count, float lowHz = 1800, float highHz = 5200)
    {
        var s = new Signal(dur + 0.4f);
        for (var i = 0; i < count; i++)
        {
            var at = dur * i / count + r.Range(0f, dur / count);
            var hz = lowHz + (highHz - lowHz) * (i / (float)count) * r.Range(0.7f, 1.1f);
            s.Tone(Wave.Sine, hz, at, 0.35f, Env.Perc(0.002f, 0.09f), r.Range(0.4f, 1f));
        }
        s.Noise(r, 0, dur, Env.Swell(dur, dur * 0.3f), 0.08f, FilterKind.HighPass, Sweep.Fixed(6000));
        return s.Echo(0.09f, 0.3f).FadeEdges(0, 0.1f).Normalize(0.7f);
    }

    /// <summary>A small brass-like fanfare: swelling saw chords through a lowpass. Notes are semitones from A4, one chord per beat.</summary>
    public static Signal Fanfare(SynthRandom r, int[][] chords, float beat, float lastHold)
    {
        var total = beat * (chords.Length - 1) + lastHold + 0.3f;
        var s = new Signal(total);
        for (var c = 0; c < chords.Length; c++)
        {
            var at = c * beat;
            var len = c == chords.Length - 1 ? lastHold : beat * 0.95f;
            foreach (var n in chords[c])
            {
                var hz = Sweep.Note(n) * (1 + r.Range(-0.003f, 0.003f));
                s.Tone(Wave.Saw, Sweep.Vibrato(Sweep.Fixed(hz), 5.5f, c == chords.Length - 1 ? 0.006f : 0), at, len, Env.Adsr(0.02f, 0.1f, 0.7f, 0.08f, len), 0.3f);
                s.Tone(Wave.Sine, hz * 2, at, len, Env.Adsr(0.01f, 0.1f, 0.4f, 0.05f, len), 0.15f);
            }
            s.Tone(Wave.Sine, Sweep.Exp(120, 50, 0.08f), at, 0.2f, Env.Perc(0.002f, 0.05f), 0.5f);
        }
        return s.Filter(FilterKind.LowPass, 3500).Echo(0.13f, 0.2f).FadeEdges(0, 0.1f).Normalize(0.75f);
    }

    /// <summary>A camera shutter: two clacks with a short mechanical whirr between.</summary>
    public static Signal Shutter(SynthRandom r)
    {
        return new Signal(0.35f)
            .Noise(r, 0, 0.05f, Env.Perc(0.0005f, 0.01f), 1, FilterKind.BandPass, Sweep.Fixed(3500), 1.5f)
            .Noise(r, 0.03f, 0.12f, Env.Swell(0.12f, 0.05f), 0.25f, FilterKind.BandPass, Sweep.Fixed(1800), 2)
            .Noise(r, 0.16f, 0.06f, Env.Perc(0.0005f, 0.012f), 0.9f, FilterKind.BandPass, Sweep.Fixed(2500), 1.5f)
            .Tone(Wave.Sine, Sweep.Exp(900, 400, 0.05f), 0.16f, 0.08f, Env.Perc(0.001f, 0.015f), 0.3f)
            .Normalize(0.75f);
    }
}
