namespace KitchenDays.Content;

/// <summary>Amplitude envelopes as functions of seconds since the note started (0..1 out).</summary>
public static class Env
{
    /// <summary>A percussive hit: linear rise over <paramref name="attack"/>, then exponential fall with time constant <paramref name="decay"/>.</summary>
    public static Func<float, float> Perc(float attack, float decay) => t =>
        t < 0 ? 0 : t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>Attack, decay to a sustain level, hold, then release so it is 0 at <paramref name="length"/>.</summary>
    public static Func<float, float> Adsr(float attack, float decay, float sustain, float release, float length) => t =>
    {
        if (t < 0 || t >= length) return 0;
        float v;
        if (t < attack) v = t / attack;
        else if (t < attack + decay) v = 1 - (1 - sustain) * ((t - attack) / decay);
        else v = sustain;
        var untilEnd = length - t;
        if (untilEnd < release) v *= untilEnd / release;
        return v;
    };

    /// <summary>Flat with short ramps at both ends (for steady notes and loop bodies).</summary>
    public static Func<float, float> Gate(float length, float ramp = 0.01f) => Adsr(ramp, 0, 1, ramp, length);

    /// <summary>A rise then a fall, peaking at <paramref name="peakAt"/> (whooshes, swells).</summary>
    public static Func<float, float> Swell(float length, float peakAt) => t =>
    {
        if (t <= 0 || t >= length) return 0;
        var x = t < peakAt ? t / peakAt : 1 - (t - peakAt) / (length - peakAt);
        return x * x * (3 - 2 * x);
    };
}
