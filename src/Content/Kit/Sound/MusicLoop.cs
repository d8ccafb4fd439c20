namespace KitchenDays.Content;

/// <summary>
/// The home and kitchen music: eight cheerful bars in C (I-vi-IV-V, I-vi-ii-V) with drums, bass, off-beat chord plucks
/// and a pentatonic tune, rendered once and looped seamlessly.
/// </summary>
public static class MusicLoop
{
    public const float Bpm = 112;

    // Chord roots and triads in semitones from A4.
    static readonly int[][] Chords =
    [
        [-9, -5, -2],   // C
        [-12, -9, -5],  // Am
        [-16, -12, -9], // F
        [-14, -10, -7], // G
        [-9, -5, -2],   // C
        [-12, -9, -5],  // Am
        [-7, -4, 0],    // Dm
        [-14, -10, -7], // G
    ];

    // C major pentatonic around the fifth octave.
    static readonly int[] Scale = [3, 5, 7, 10, 12, 15, 17, 19];

    public static Signal Render(uint seed = 0x6B697463)
    {
        var r = new SynthRandom(seed);
        var beat = 60f / Bpm;
        var bars = Chords.Length;
        var loopLength = bars * 4 * beat;
        const float tail = 0.8f;

        var drums = new Signal(loopLength + tail);
        var bass = new Signal(loopLength + tail);
        var plucks = new Signal(loopLength + tail);
        var tune = new Signal(loopLength + tail);

        for (var bar = 0; bar < bars; bar++)
        {
            var t0 = bar * 4 * beat;
            var chord = Chords[bar];
            for (var b = 0; b < 4; b++)
            {
                var t = t0 + b * beat;
                if (b % 2 == 0) drums.Tone(Wave.Sine, Sweep.Exp(150, 45, 0.08f), t, 0.3f, Env.Perc(0.002f, 0.09f), 0.9f);
                else
                {
                    drums.Noise(r, t, 0.2f, Env.Perc(0.001f, 0.06f), 0.45f, FilterKind.BandPass, Sweep.Fixed(1900), 0.9f)
                         .Tone(Wave.Sine, Sweep.Exp(260, 180, 0.03f), t, 0.1f, Env.Perc(0.001f, 0.03f), 0.3f);
                }
                for (var h = 0; h < 2; h++)
                    drums.Noise(r, t + h * beat / 2, 0.05f, Env.Perc(0.0005f, 0.012f), h == 1 ? 0.18f : 0.1f, FilterKind.HighPass, Sweep.Fixed(7000));

                // Bass: root on the beat, fifth on the last off-beat.
                var root = Sweep.Note(chord[0] - 12);
                bass.Tone(Wave.Triangle, root, t, beat * 0.45f, Env.Adsr(0.005f, 0.08f, 0.6f, 0.05f, beat * 0.45f), 0.7f);
                if (b == 3) bass.Tone(Wave.Triangle, Sweep.Note(chord[2] - 12), t + beat / 2, beat * 0.4f, Env.Adsr(0.005f, 0.08f, 0.6f, 0.05f, beat * 0.4f), 0.6f);

                // Off-beat plucks.
                foreach (var n in chord)
                    plucks.Tone(Wave.Square, Sweep.Note(n + 12), t + beat / 2, beat * 0.4f, Env.Perc(0.003f, 0.08f), 0.12f);
            }

            // Tune: chord tones on the beat, pentatonic steps between; the last bar lands on the root.
            var idx = Math.Max(0, Array.IndexOf(Scale, NearestIn(Scale, chord[0] + 24)));
            for (var step = 0; step < 8; step++)
            {
                if (r.Value() < 0.25f && step % 2 == 1) continue;
                idx = Math.Clamp(idx + r.Range(-2, 3), 0, Scale.Length - 1);
                var note = step % 2 == 0 ? NearestIn(Scale, chord[step / 2 % 3] + 24) : Scale[idx];
                if (bar == bars - 1 && step >= 6) note = 3;
                var at = t0 + step * beat / 2;
                var len = beat * (step % 2 == 0 ? 0.48f : 0.42f);
                tune.Tone(Wave.Triangle, Sweep.Vibrato(Sweep.Fixed(Sweep.Note(note)), 5.5f, 0.004f), at, len, Env.Adsr(0.01f, 0.06f, 0.6f, 0.06f, len), 0.45f)
                    .Tone(Wave.Sine, Sweep.Note(note + 12), at, len, Env.Perc(0.005f, 0.07f), 0.1f);
            }
        }

        plucks.Filter(FilterKind.LowPass, 2200);
        tune.Echo(beat * 0.75f, 0.25f);
        var mix = new Signal(loopLength + tail)
            .Mix(drums, 0, 0.8f).Mix(bass, 0, 0.8f).Mix(plucks, 0, 0.7f).Mix(tune, 0, 0.8f);
        return mix.WrapTail(tail).Normalize(0.7f);
    }

    static int NearestIn(int[] scale, int note)
    {
        var best = scale[0];
        foreach (var s in scale)
        {
            var sn = s;
            while (sn - note > 6) sn -= 12;
            while (note - sn > 6) sn += 12;
            if (Math.Abs(sn - note) < Math.Abs(best - note)) best = sn;
        }
        return Math.Clamp(best, scale[0], scale[^1]);
    }
}
