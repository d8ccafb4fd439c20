namespace KitchenDays.Content;

public enum Wave { Sine, Square, Saw, Triangle }

/// <summary>
/// A mono sample buffer that sounds are built in: layers (tones, noise) are added at a start time with an envelope,
/// then whole-buffer steps (filters, drive, echo) shape it. Every step returns the signal, so a recipe reads top to bottom.
/// </summary>
public sealed class Signal
{
    /// <summary>Plenty for cartoon kitchen sounds and half the memory and synthesis time of 44.1 kHz.</summary>
    public const int DefaultRate = 22050;

    readonly float[] _s;
    public readonly int rate;

    public Signal(float seconds, int rate = DefaultRate)
    {
        this.rate = rate;
        _s = new float[Math.Max(1, (int)MathF.Round(seconds * rate))];
    }

    Signal(float[] samples, int rate) { _s = samples; this.rate = rate; }

    public int length => _s.Length;
    public float seconds => _s.Length / (float)rate;
    public float this[int i] => _s[i];

    /// <summary>Adds an oscillator note from <paramref name="at"/> for <paramref name="dur"/> seconds.</summary>
    public Signal Tone(Wave wave, Func<float, float> pitch, float at, float dur, Func<float, float> env, float gain = 1f)
    {
        var (i0, i1) = Span(at, dur);
        var phase = 0.0;
        for (var i = i0; i < i1; i++)
        {
            var t = (i - i0) / (float)rate;
            var step = pitch(t) / rate;
            phase += step;
            phase -= Math.Floor(phase);
            _s[i] += gain * env(t) * Osc(wave, (float)phase, (float)Math.Min(Math.Abs(step), 0.5));
        }
        return this;
    }

    public Signal Tone(Wave wave, float hz, float at, float dur, Func<float, float> env, float gain = 1f) =>
        Tone(wave, Sweep.Fixed(hz), at, dur, env, gain);

    /// <summary>Adds white noise, optionally through its own filter whose cutoff follows the note's time.</summary>
    public Signal Noise(SynthRandom r, float at, float dur, Func<float, float> env, float gain = 1f,
        FilterKind? kind = null, Func<float, float>? cutoff = null, float q = 0.707f)
    {
        var (i0, i1) = Span(at, dur);
        var f = new Biquad();
        for (var i = i0; i < i1; i++)
        {
            var t = (i - i0) / (float)rate;
            var x = r.Bipolar();
            if (kind is { } k)
            {
                if (((i - i0) & 31) == 0) f.Tune(k, (cutoff ?? Sweep.Fixed(2000))(t), q, rate);
                x = f.Process(x);
            }
            _s[i] += gain * env(t) * x;
        }
        return this;
    }

    /// <summary>Filters the whole buffer; the cutoff follows the buffer's time.</summary>
    public Signal Filter(FilterKind kind, Func<float, float> cutoff, float q = 0.707f)
    {
        var f = new Biquad();
        for (var i = 0; i < _s.Length; i++)
        {
            if ((i & 31) == 0) f.Tune(kind, cutoff(i / (float)rate), q, rate);
            _s[i] = f.Process(_s[i]);
        }
        return this;
    }

    public Signal Filter(FilterKind kind, float cutoff, float q = 0.707f) => Filter(kind, Sweep.Fixed(cutoff), q);

    /// <summary>Soft saturation; <paramref name="amount"/> 1 is gentle, 5 is gritty.</summary>
    public Signal Drive(float amount)
    {
        var norm = MathF.Tanh(amount);
        for (var i = 0; i < _s.Length; i++) _s[i] = MathF.Tanh(_s[i] * amount) / norm;
        return this;
    }

    /// <summary>Amplitude wobble (flutter, buzzing wings, sobbing).</summary>
    public Signal Tremolo(float hz, float depth)
    {
        for (var i = 0; i < _s.Length; i++)
            _s[i] *= 1 - depth * 0.5f * (1 + MathF.Sin(2 * MathF.PI * hz * i / rate));
        return this;
    }

    /// <summary>A feedback echo (room, cartoon bounce).</summary>
    public Signal Echo(float delay, float feedback)
    {
        var d = Math.Max(1, (int)(delay * rate));
        for (var i = d; i < _s.Length; i++) _s[i] += _s[i - d] * feedback;
        return this;
    }

    public Signal Mix(Signal other, float at = 0, float gain = 1)
    {
        var o = (int)(at * rate);
        for (var i = 0; i < other.length && o + i < _s.Length; i++)
            if (o + i >= 0) _s[o + i] += other._s[i] * gain;
        return this;
    }

    public Signal Gain(float g)
    {
        for (var i = 0; i < _s.Length; i++) _s[i] *= g;
        return this;
    }

    /// <summary>Removes a constant offset (filters and drive can leave one).</summary>
    public Signal RemoveDc()
    {
        var prevX = 0f; var prevY = 0f;
        for (var i = 0; i < _s.Length; i++)
        {
            var y = _s[i] - prevX + 0.995f * prevY;
            prevX = _s[i]; prevY = y; _s[i] = y;
        }
        return this;
    }

    public Signal FadeEdges(float fadeIn, float fadeOut)
    {
        var a = (int)(fadeIn * rate); var b = (int)(fadeOut * rate);
        for (var i = 0; i < a && i < _s.Length; i++) _s[i] *= i / (float)a;
        for (var i = 0; i < b && i < _s.Length; i++) _s[_s.Length - 1 - i] *= i / (float)b;
        return this;
    }

    public float Peak()
    {
        var p = 0f;
        foreach (var v in _s) p = MathF.Max(p, MathF.Abs(v));
        return p;
    }

    /// <summary>Scales so the loudest sample sits at <paramref name="peak"/> (never clips; a silent buffer stays silent).</summary>
    public Signal Normalize(float peak = 0.8f)
    {
        var p = Peak();
        return p < 1e-9f ? this : Gain(peak / p);
    }

    /// <summary>
    /// A seamless loop: the last <paramref name="crossfade"/> seconds are blended into the head, and dropped from the tail,
    /// so the last sample flows into the first.
    /// </summary>
    public Signal MakeLoop(float crossfade)
    {
        var x = Math.Clamp((int)(crossfade * rate), 1, _s.Length / 2);
        var n = _s.Length - x;
        var o = new float[n];
        Array.Copy(_s, o, n);
        for (var i = 0; i < x; i++)
        {
            var w = i / (float)x;
            o[i] = _s[i] * MathF.Sqrt(w) + _s[n + i] * MathF.Sqrt(1 - w);
        }
        return new Signal(o, rate);
    }

    /// <summary>Adds the last <paramref name="tail"/> seconds onto the head and drops them, so ringing notes of a musical loop carry over its seam.</summary>
    public Signal WrapTail(float tail)
    {
        var x = Math.Clamp((int)(tail * rate), 0, _s.Length / 2);
        var n = _s.Length - x;
        var o = new float[n];
        Array.Copy(_s, o, n);
        for (var i = 0; i < x; i++) o[i] += _s[n + i];
        return new Signal(o, rate);
    }

    public Signal Copy() => new((float[])_s.Clone(), rate);

    public float[] ToArray() => (float[])_s.Clone();

    (int, int) Span(float at, float dur)
    {
        var i0 = Math.Clamp((int)(at * rate), 0, _s.Length);
        var i1 = Math.Clamp((int)((at + dur) * rate), i0, _s.Length);
        return (i0, i1);
    }

    // Saw and square have their jumps smoothed over one sample (poly-BLEP), so high notes do not fold back as whistles.
    static float Osc(Wave w, float p, float dt) => w switch
    {
        Wave.Sine => MathF.Sin(2 * MathF.PI * p),
        Wave.Square => (p < 0.5f ? 1f : -1f) + Blep(p, dt) - Blep((p + 0.5f) % 1f, dt),
        Wave.Saw => 2 * p - 1 - Blep(p, dt),
        _ => 1 - 4 * MathF.Abs(p - 0.5f),
    };

    static float Blep(float t, float dt)
    {
        if (dt <= 0) return 0;
        if (t < dt) { t /= dt; return t + t - t * t - 1; }
        if (t > 1 - dt) { t = (t - 1) / dt; return t * t + t + t + 1; }
        return 0;
    }
}
