namespace KitchenDays.Content;

/// <summary>A vowel by its first two formants (Hz).</summary>
public readonly record struct Vowel(float f1, float f2)
{
    public static readonly Vowel Ah = new(800, 1200);
    public static readonly Vowel Eh = new(530, 1850);
    public static readonly Vowel Ee = new(300, 2300);
    public static readonly Vowel Oh = new(500, 900);
    public static readonly Vowel Oo = new(330, 800);
    public static readonly Vowel Mm = new(250, 1000);
}

/// <summary>Cartoon voices and creatures: cheers, laughs, cries, growls, animals and body noises, from a formant-filtered buzz.</summary>
public static class VoiceSounds
{
    /// <summary>One voiced syllable: a glottal buzz at <paramref name="pitch"/> shaped by formants gliding from one vowel to another.</summary>
    public static Signal Voice(SynthRandom r, Func<float, float> pitch, float dur, Vowel from, Vowel to, Func<float, float>? env = null, float breath = 0.1f)
    {
        env ??= Env.Adsr(0.04f, 0.1f, 0.8f, dur * 0.3f, dur);
        var wobble = Sweep.Vibrato(pitch, r.Range(4.5f, 6f), 0.012f);
        var src = new Signal(dur).Tone(Wave.Saw, wobble, 0, dur, env)
            .Noise(r, 0, dur, env, breath, FilterKind.HighPass, Sweep.Fixed(2500));
        var a = src.Copy().Filter(FilterKind.BandPass, Sweep.Linear(from.f1, to.f1, dur), 5);
        var b = src.Copy().Filter(FilterKind.BandPass, Sweep.Linear(from.f2, to.f2, dur), 8).Gain(0.7f);
        var low = src.Filter(FilterKind.LowPass, 300).Gain(0.3f);
        return a.Mix(b).Mix(low).Normalize(0.8f);
    }

    /// <summary>A crowd cheering "yay": several voices rising then falling, with a ripple of claps.</summary>
    public static Signal Yay(SynthRandom r, int voices = 6, float dur = 1.1f, float pitchScale = 1f, float claps = 0.4f)
    {
        var s = new Signal(dur + 0.3f);
        for (var v = 0; v < voices; v++)
        {
            var hz = r.Range(190f, 420f) * pitchScale;
            var len = dur * r.Range(0.75f, 1f);
            Func<float, float> pitch = t => hz * (1 + 0.35f * MathF.Sin(MathF.PI * Math.Clamp(t / len, 0, 1) * 0.8f));
            s.Mix(Voice(r, pitch, len, Vowel.Ee, Vowel.Ah, Env.Adsr(0.06f, 0.15f, 0.75f, len * 0.45f, len)), r.Range(0f, 0.12f), r.Range(0.6f, 1f));
        }
        if (claps > 0) s.Mix(Applause(r, dur + 0.2f, 10), 0.05f, claps);
        return s.FadeEdges(0, 0.1f).Normalize(0.8f);
    }

    /// <summary>Hands clapping: many short noise bursts; few hands sound like one clap, many like applause.</summary>
    public static Signal Applause(SynthRandom r, float dur = 1f, int hands = 1, int clapsPerHand = 1)
    {
        var s = new Signal(dur);
        for (var h = 0; h < hands; h++)
        for (var c = 0; c < clapsPerHand; c++)
        {
            var at = hands == 1 ? c * (dur / clapsPerHand) : r.Range(0f, dur * 0.85f);
            s.Noise(r, at, 0.08f, Env.Perc(0.0005f, r.Range(0.008f, 0.018f)), r.Range(0.5f, 1f), FilterKind.BandPass, Sweep.Fixed(r.Range(900f, 1800f)), 1.4f);
        }
        return s.FadeEdges(0, 0.05f).Normalize(0.75f);
    }

    /// <summary>Laughing: "ha" pulses with falling pitch.</summary>
    public static Signal Laugh(SynthRandom r, int has = 6, float hz = 180, float gap = 0.17f)
    {
        var s = new Signal(has * gap + 0.3f);
        for (var i = 0; i < has; i++)
        {
            var p = hz * (1.25f - 0.4f * i / has) * r.Range(0.95f, 1.05f);
            var len = gap * 0.8f;
            s.Mix(Voice(r, Sweep.Exp(p * 1.1f, p, len), len, Vowel.Ah, Vowel.Ah, Env.Adsr(0.01f, 0.05f, 0.6f, len * 0.5f, len), 0.4f), i * gap);
        }
        return s.FadeEdges(0, 0.05f).Normalize(0.8f);
    }

    /// <summary>A held vowel with a pitch curve: "ahhh", "noooo", sighs, moans.</summary>
    public static Signal Exclaim(SynthRandom r, float fromHz, float toHz, float dur, Vowel from, Vowel to, float breath = 0.15f)
    {
        return Voice(r, Sweep.Exp(fromHz, toHz, dur), dur, from, to, Env.Adsr(0.05f, 0.15f, 0.8f, dur * 0.35f, dur), breath);
    }

    /// <summary>Crying: wailing, sobbing pulses.</summary>
    public static Signal Cry(SynthRandom r, float dur = 1.6f, float hz = 380, float sobsPerSecond = 4)
    {
        Func<float, float> pitch = t => hz * (1 + 0.12f * MathF.Sin(2 * MathF.PI * 0.8f * t)) * (1 - 0.15f * t / dur);
        var s = Voice(r, pitch, dur, Vowel.Eh, Vowel.Ah, Env.Adsr(0.1f, 0.1f, 0.8f, 0.4f, dur), 0.3f);
        return s.Tremolo(sobsPerSecond, 0.75f).Normalize(0.75f);
    }

    /// <summary>A growl: a low buzzing rumble with a rough amplitude flutter.</summary>
    public static Signal Growl(SynthRandom r, float dur = 1f, float hz = 85)
    {
        var s = Voice(r, Sweep.Vibrato(Sweep.Fixed(hz), 1.3f, 0.1f), dur, Vowel.Oh, Vowel.Ah, Env.Adsr(0.08f, 0.2f, 0.8f, 0.3f, dur), 0.3f);
        return s.Tremolo(32, 0.6f).Drive(2).Normalize(0.75f);
    }

    /// <summary>A howl: "oo" rising, holding, falling.</summary>
    public static Signal Howl(SynthRandom r, float dur = 2f, float hz = 330)
    {
        Func<float, float> pitch = t => hz * (0.7f + 0.5f * MathF.Sin(MathF.PI * Math.Clamp(t / dur, 0, 1)));
        return Voice(r, pitch, dur, Vowel.Oo, Vowel.Oh, Env.Adsr(0.2f, 0.2f, 0.85f, 0.6f, dur), 0.2f).Echo(0.21f, 0.3f).Normalize(0.75f);
    }

    /// <summary>A cow: a long, low "mooo" with the jaw opening.</summary>
    public static Signal Moo(SynthRandom r, float dur = 1.5f)
    {
        Func<float, float> pitch = t => 130 * (1 + 0.15f * MathF.Sin(MathF.PI * Math.Clamp(t / dur, 0, 1))) * (1 - 0.2f * t / dur);
        return Voice(r, pitch, dur, Vowel.Mm, Vowel.Oo, Env.Adsr(0.15f, 0.2f, 0.85f, 0.4f, dur), 0.15f).Normalize(0.8f);
    }

    /// <summary>Squeaks (mice, tiny creatures): quick high chirps.</summary>
    public static Signal Squeak(SynthRandom r, int count = 3, float hz = 2600, float gap = 0.14f)
    {
        var s = new Signal(count * gap + 0.1f);
        for (var i = 0; i < count; i++)
        {
            var p = hz * r.Range(0.85f, 1.15f);
            s.Tone(Wave.Sine, Sweep.Vibrato(Sweep.Exp(p, p * 1.3f, 0.05f), 40, 0.03f), i * gap + r.Range(0f, 0.03f), gap * 0.6f, Env.Adsr(0.005f, 0.02f, 0.7f, 0.02f, gap * 0.6f));
        }
        return s.FadeEdges(0, 0.03f).Normalize(0.65f);
    }

    /// <summary>Bloops: soft rising bubbles of voice (baby octopus, jelly creatures).</summary>
    public static Signal Bloop(SynthRandom r, int count = 3, float hz = 400, float gap = 0.18f)
    {
        var s = new Signal(count * gap + 0.2f);
        for (var i = 0; i < count; i++)
        {
            var p = hz * r.Range(0.8f, 1.3f);
            s.Tone(Wave.Sine, Sweep.Exp(p, p * 2.2f, gap * 0.7f), i * gap, gap, Env.Adsr(0.01f, 0.05f, 0.6f, gap * 0.4f, gap), 0.8f)
             .Tone(Wave.Triangle, Sweep.Exp(p * 2, p * 4.4f, gap * 0.7f), i * gap, gap, Env.Adsr(0.01f, 0.05f, 0.4f, gap * 0.4f, gap), 0.15f);
        }
        return s.FadeEdges(0, 0.03f).Normalize(0.7f);
    }

    /// <summary>A kiss: a lip smack with a little squeak.</summary>
    public static Signal Kiss(SynthRandom r)
    {
        return new Signal(0.3f)
            .Tone(Wave.Sine, Sweep.Exp(900, 2200, 0.06f), 0, 0.08f, Env.Adsr(0.005f, 0.02f, 0.5f, 0.03f, 0.08f), 0.6f)
            .Noise(r, 0.07f, 0.04f, Env.Perc(0.0005f, 0.006f), 1, FilterKind.BandPass, Sweep.Fixed(2200), 1.5f)
            .Tone(Wave.Sine, Sweep.Exp(1800, 600, 0.03f), 0.075f, 0.05f, Env.Perc(0.001f, 0.012f), 0.4f)
            .Echo(0.06f, 0.15f).Normalize(0.7f);
    }

    /// <summary>Retching: gurgling voiced "blergh" with wet splutter.</summary>
    public static Signal Vomit(SynthRandom r, float dur = 1.1f)
    {
        var s = Voice(r, Sweep.Vibrato(Sweep.Exp(160, 90, dur), 8, 0.15f), dur, Vowel.Eh, Vowel.Oh, Env.Adsr(0.05f, 0.2f, 0.8f, 0.3f, dur), 0.3f).Copy();
        s.Tremolo(17, 0.6f);
        return s.Mix(FoodSounds.Splash(r, 0.8f, dur * 0.6f), dur * 0.35f, 0.6f).Normalize(0.8f);
    }

    /// <summary>A cartoon fart: a low, fluttering buzz that sags in pitch.</summary>
    public static Signal Fart(SynthRandom r, float dur = 0.7f)
    {
        var s = new Signal(dur)
            .Tone(Wave.Square, Sweep.Vibrato(Sweep.Exp(110, 70, dur), 23, 0.25f), 0, dur, Env.Adsr(0.02f, 0.1f, 0.8f, 0.15f, dur), 0.7f)
            .Noise(r, 0, dur, Env.Adsr(0.02f, 0.1f, 0.6f, 0.15f, dur), 0.25f, FilterKind.LowPass, Sweep.Fixed(600));
        return s.Filter(FilterKind.LowPass, 900).Tremolo(31, 0.5f).Normalize(0.8f);
    }

    /// <summary>Someone humming a tune with closed lips ("mm"); notes are semitones from A4.</summary>
    public static Signal Hum(SynthRandom r, int[] notes, float noteLength, bool loop = true, Vowel? vowel = null)
    {
        var len = notes.Length * noteLength + (loop ? 0.2f : 0.3f);
        var s = new Signal(len);
        var v = vowel ?? Vowel.Mm;
        for (var i = 0; i < notes.Length; i++)
        {
            var hz = Sweep.Note(notes[i]);
            s.Mix(Voice(r, Sweep.Fixed(hz), noteLength * 1.05f, v, v, Env.Adsr(0.04f, 0.05f, 0.85f, 0.08f, noteLength * 1.05f), 0.03f), i * noteLength);
        }
        s.Filter(FilterKind.LowPass, vowel == null ? 1500 : 4000);
        return (loop ? s.WrapTail(0.2f) : s.FadeEdges(0, 0.1f)).Normalize(0.7f);
    }
}
