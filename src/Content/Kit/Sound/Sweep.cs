namespace KitchenDays.Content;

/// <summary>Pitch (or cutoff) curves as functions of seconds since the note started.</summary>
public static class Sweep
{
    public static Func<float, float> Fixed(float hz) => _ => hz;

    /// <summary>Exponential glide from <paramref name="from"/> to <paramref name="to"/> over <paramref name="seconds"/>, then held.</summary>
    public static Func<float, float> Exp(float from, float to, float seconds) => t =>
        from * MathF.Pow(to / from, Math.Clamp(t / seconds, 0f, 1f));

    public static Func<float, float> Linear(float from, float to, float seconds) => t =>
        from + (to - from) * Math.Clamp(t / seconds, 0f, 1f);

    /// <summary>A curve with a periodic wobble of <paramref name="depth"/> (fraction of the pitch) at <paramref name="rate"/> Hz.</summary>
    public static Func<float, float> Vibrato(Func<float, float> pitch, float rate, float depth) => t =>
        pitch(t) * (1 + depth * MathF.Sin(2 * MathF.PI * rate * t));

    /// <summary>Equal-tempered note: 0 = A4 (440 Hz), 3 = C5 ...</summary>
    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2, semitonesFromA4 / 12f);
}
