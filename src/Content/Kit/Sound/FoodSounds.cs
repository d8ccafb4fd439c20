/*
 * Builds food noises by layering short bursts of filtered noise and gliding sine tones onto a
 * Signal, then bringing the result to a set level with Normalize. Chop and Chew also mix in
 * finished clips from Squish and Crunch. The class keeps no state: variation comes from the
 * caller's SynthRandom, so adding, removing or reordering a draw changes the later draws of the
 * same clip. Methods with a loop option render some extra time and hand that same amount to
 * MakeLoop, while their one-shot form relies on its envelope or on edge fades to end quietly.
 */
namespace KitchenDays.Content;

/// <summary>The food itself: chops, squishes, crunches, sizzles, pours, splashes, shakers, peels and chewing.</summary>
public static class FoodSounds
{
    /// <summary>A knife through food onto a board: a bright cut transient, a woody thunk, optionally a wet tail.</summary>
    public static Signal Chop(SynthRandom r, float bodyHz = 170, float bright = 2800, float wet = 0, float dur = 0.25f)
    {
        // The noise starts at 0 and both tones 4 ms later, so the cut is heard just ahead of the
        // board. With the defaults the noise band falls from 3920 to 1960 Hz and the sine from 306
        // to 170 Hz.
        var s = new Signal(dur)
            .Noise(r, 0, 0.06f, Env.Perc(0.001f, 0.012f), 0.9f, FilterKind.BandPass, Sweep.Exp(bright * 1.4f, bright * 0.7f, 0.04f), 1.2f)
            .Tone(Wave.Sine, Sweep.Exp(bodyHz * 1.8f, bodyHz, 0.03f), 0.004f, dur - 0.004f, Env.Perc(0.001f, 0.035f), 0.8f)
            .Tone(Wave.Triangle, bodyHz * 2.3f, 0.004f, 0.08f, Env.Perc(0.001f, 0.015f), 0.25f);
        // Squish arrives already normalized, so wet sets its share against a known level. It lasts
        // 0.8 of dur from 0.01 s, so for the default 0.25 s it ends at 0.21 s.
        if (wet > 0) s.Mix(Squish(r, 900, 250, dur * 0.8f).Gain(wet * 0.5f), 0.01f);
        return s.FadeEdges(0, 0.02f).Normalize(0.8f);
    }

    /// <summary>Something soft giving way: a falling, bubbling squelch.</summary>
    public static Signal Squish(SynthRandom r, float fromHz = 700, float toHz = 160, float dur = 0.35f)
    {
        // The low-pass cutoff runs above the tone it accompanies: with the defaults it falls from
        // 2100 to 320 Hz while the sine falls from 700 to 160 Hz.
        var s = new Signal(dur)
            .Noise(r, 0, dur, Env.Perc(0.004f, dur * 0.3f), 0.8f, FilterKind.LowPass, Sweep.Exp(fromHz * 3, toHz * 2, dur * 0.7f), 2.5f)
            .Tone(Wave.Sine, Sweep.Exp(fromHz, toHz, dur * 0.6f), 0, dur, Env.Perc(0.003f, dur * 0.25f), 0.5f);
        for (var i = 0; i < 5; i++)
        {
            // Bubbles start in the first 60% of the clip, so even Chew's 0.12 s squish has room
            // for one: 0.072 s plus 0.04 s ends at 0.112 s.
            var at = r.Range(0f, dur * 0.6f);
            var hz = r.Range(toHz * 1.5f, fromHz);
            s.Tone(Wave.Sine, Sweep.Exp(hz, hz * 1.8f, 0.025f), at, 0.04f, Env.Perc(0.002f, 0.012f), 0.35f);
        }
        return s.Tremolo(r.Range(25f, 40f), 0.4f).RemoveDc().FadeEdges(0.002f, 0.03f).Normalize(0.8f);
    }

    /// <summary>Brittle breaking: many short bright grains thinning out over <paramref name="dur"/>.</summary>
    public static Signal Crunch(SynthRandom r, float dur = 0.4f, int grains = 45, float cutoff = 2500, float body = 0.5f)
    {
        var s = new Signal(dur + 0.05f);
        for (var i = 0; i < grains; i++)
        {
            // The power above 1 crowds grains towards the start: a draw of 0.5 becomes about 0.29,
            // which is 0.115 s into a 0.4 s crunch instead of 0.2 s.
            var at = dur * MathF.Pow(r.Value(), 1.8f);
            // Later grains are quieter, but dividing by the padded length keeps the factor above
            // zero: a grain at 0.4 s of a 0.4 s crunch still gets about 0.11 of its drawn level.
            var amp = r.Range(0.3f, 1f) * (1 - at / (dur + 0.05f));
            s.Noise(r, at, 0.02f, Env.Perc(0.0005f, r.Range(0.002f, 0.006f)), amp, FilterKind.BandPass, Sweep.Fixed(cutoff * r.Range(0.6f, 1.6f)), 1.2f);
        }
        if (body > 0) s.Tone(Wave.Sine, Sweep.Exp(220, 90, 0.05f), 0, 0.15f, Env.Perc(0.001f, 0.04f), body);
        return s.FadeEdges(0, 0.02f).Normalize(0.8f);
    }

    /// <summary>Oil sizzling: a bright hiss with random spits. <paramref name="loop"/> makes it seamless.</summary>
    public static Signal Sizzle(SynthRandom r, float dur = 2f, bool loop = false, float spits = 30, float burst = 0)
    {
        // The extra 0.25 s is the amount given to MakeLoop at the end; change the two together.
        var len = loop ? dur + 0.25f : dur;
        // A loop needs the same level at both ends, so it gets the flat gate with 1 ms ramps,
        // while a one-shot gets an attack and a 0.4 s release.
        var s = new Signal(len)
            .Noise(r, 0, len, loop ? Env.Gate(len, 0.001f) : Env.Adsr(0.05f, 0.3f, 0.7f, 0.4f, len), 0.35f, FilterKind.HighPass, Sweep.Fixed(3500));
        // spits is a rate per second, and a fraction rounds up: 30 over the 2.25 s of a 2 s loop
        // is 67.5, giving 68 spits.
        for (var i = 0; i < spits * len; i++)
        {
            var at = r.Range(0f, len - 0.02f);
            s.Noise(r, at, 0.015f, Env.Perc(0.0005f, 0.003f), r.Range(0.3f, 1f), FilterKind.BandPass, Sweep.Fixed(r.Range(2500f, 7000f)), 2);
        }
        if (burst > 0) s.Noise(r, 0, 0.35f, Env.Perc(0.005f, 0.12f), burst, FilterKind.BandPass, Sweep.Exp(6000, 2500, 0.3f), 0.8f);
        // Runs after the hiss, spits and burst are in, so it dulls them all alike.
        s.Filter(FilterKind.LowPass, 9000);
        // Only the one-shot is faded; fading a loop would leave a dip at each repeat.
        return (loop ? s.MakeLoop(0.25f) : s.FadeEdges(0.01f, 0.1f)).Normalize(0.7f);
    }

    /// <summary>A wood fire: a low rumble with sharp, sparse crackles.</summary>
    public static Signal Crackle(SynthRandom r, float dur = 3f, bool loop = true, float roar = 0.5f)
    {
        var len = loop ? dur + 0.3f : dur;
        var s = new Signal(len)
            .Noise(r, 0, len, loop ? Env.Gate(len, 0.001f) : Env.Adsr(0.1f, 0.2f, 0.8f, 0.5f, len), roar, FilterKind.LowPass, Sweep.Fixed(500));
        // A fixed 14 crackles per second, so a 3 s loop rendered as 3.3 s gets 47.
        for (var i = 0; i < 14 * len; i++)
        {
            var at = r.Range(0f, len - 0.03f);
            s.Noise(r, at, 0.03f, Env.Perc(0.0003f, r.Range(0.002f, 0.01f)), r.Range(0.3f, 1.2f), FilterKind.BandPass, Sweep.Fixed(r.Range(1200f, 5000f)), 1.5f);
        }
        return (loop ? s.MakeLoop(0.3f) : s.FadeEdges(0.02f, 0.2f)).Normalize(0.7f);
    }

    /// <summary>Running liquid: a bandpassed rush with many small rising bubbles; <paramref name="fizz"/> adds carbonation.</summary>
    public static Signal Pour(SynthRandom r, float dur = 2f, bool loop = true, float centerHz = 1100, float fizz = 0, float bubbles = 40)
    {
        var len = loop ? dur + 0.25f : dur;
        var s = new Signal(len)
            .Noise(r, 0, len, loop ? Env.Gate(len, 0.001f) : Env.Adsr(0.08f, 0.2f, 0.8f, 0.3f, len), 0.5f, FilterKind.BandPass, Sweep.Fixed(centerHz), 1.2f);
        // bubbles is a rate per second: the default 40 over 2.25 s makes 90.
        for (var i = 0; i < bubbles * len; i++)
        {
            var at = r.Range(0f, len - 0.05f);
            var hz = r.Range(centerHz * 0.5f, centerHz * 1.4f);
            s.Tone(Wave.Sine, Sweep.Exp(hz, hz * 1.6f, 0.03f), at, 0.04f, Env.Perc(0.002f, 0.01f), r.Range(0.1f, 0.35f));
        }
        // fizz is both the switch and the gain: at 0 nothing is drawn from r here, above 0 there
        // are 120 ticks per second whatever its size.
        if (fizz > 0)
            for (var i = 0; i < 120 * len; i++)
                s.Noise(r, r.Range(0f, len - 0.01f), 0.006f, Env.Perc(0.0002f, 0.0015f), fizz * r.Range(0.2f, 1f), FilterKind.HighPass, Sweep.Fixed(5000));
        // RemoveDc comes before Normalize so that a constant offset does not count towards the
        // level.
        return (loop ? s.MakeLoop(0.25f) : s.FadeEdges(0.02f, 0.15f)).RemoveDc().Normalize(0.7f);
    }

    /// <summary>Thick liquid leaving a bottle: a few deep glugs.</summary>
    public static Signal Glug(SynthRandom r, int count = 4, float gap = 0.16f, float lowHz = 140)
    {
        // The 0.3 s tail holds the last glug: with the defaults it starts by 0.528 s and lasts
        // 0.12 s, inside 0.94 s.
        var s = new Signal(count * gap + 0.3f);
        for (var i = 0; i < count; i++)
        {
            var hz = lowHz * r.Range(0.9f, 1.3f);
            // The jitter stays within 30% of a gap, so glugs are uneven but keep their order.
            var at = i * gap + r.Range(0f, gap * 0.3f);
            s.Tone(Wave.Sine, Sweep.Exp(hz, hz * 2.8f, 0.08f), at, 0.12f, Env.Perc(0.005f, 0.04f), 0.9f)
             .Noise(r, at, 0.1f, Env.Perc(0.003f, 0.03f), 0.3f, FilterKind.LowPass, Sweep.Fixed(900));
        }
        return s.FadeEdges(0, 0.05f).Normalize(0.75f);
    }

    /// <summary>Something landing in liquid: a burst that darkens, then bubbles.</summary>
    public static Signal Splash(SynthRandom r, float size = 1f, float dur = 0.8f)
    {
        // size must be above zero because it divides the pitch. A larger splash decays more slowly
        // and sounds lower and louder: 1.2 gives a 0.144 s noise decay and a tone starting at 250
        // Hz with gain 0.72.
        var s = new Signal(dur)
            .Noise(r, 0, dur * 0.7f, Env.Perc(0.004f, 0.12f * size), 1, FilterKind.LowPass, Sweep.Exp(7000, 700, 0.4f))
            .Tone(Wave.Sine, Sweep.Exp(300 / size, 80, 0.1f), 0, 0.25f, Env.Perc(0.002f, 0.05f), 0.6f * size);
        for (var i = 0; i < 14; i++)
        {
            var at = r.Range(0.05f, dur * 0.8f);
            var hz = r.Range(400f, 1400f) / size;
            s.Tone(Wave.Sine, Sweep.Exp(hz, hz * 1.7f, 0.03f), at, 0.05f, Env.Perc(0.002f, 0.012f), r.Range(0.15f, 0.4f));
        }
        return s.FadeEdges(0, 0.1f).Normalize(0.8f);
    }

    /// <summary>Air or spray leaving a nozzle: shaped hiss; <paramref name="bursts"/> short puffs or one long jet.</summary>
    public static Signal Hiss(SynthRandom r, float dur = 1f, float cutoff = 4000, int bursts = 1, float q = 0.6f, bool loop = false)
    {
        // The looped form is one steady jet, so bursts has no effect on it.
        if (loop)
        {
            var len = dur + 0.2f;
            return new Signal(len)
                .Noise(r, 0, len, Env.Gate(len, 0.001f), 1, FilterKind.BandPass, Sweep.Fixed(cutoff), q)
                .Tremolo(1.3f, 0.2f).MakeLoop(0.2f).Normalize(0.65f);
        }
        var s = new Signal(dur);
        // Each puff fills 92% of its slot, leaving a short gap: two bursts in 0.6 s give 0.3 s
        // slots with 0.276 s of sound. The envelope is already 0 at the end of each puff, so no
        // edge fade follows.
        var each = dur / bursts;
        for (var i = 0; i < bursts; i++)
            s.Noise(r, i * each, each * 0.92f, Env.Adsr(0.02f, each * 0.2f, 0.7f, each * 0.3f, each * 0.92f), 1,
                FilterKind.BandPass, Sweep.Linear(cutoff * 1.2f, cutoff * 0.85f, each), q);
        return s.Normalize(0.65f);
    }

    /// <summary>Grains in a shaker or a box: <paramref name="shakes"/> rhythmic strokes of small ticks.</summary>
    public static Signal Shaker(SynthRandom r, int shakes, float period, float grainHz = 5000, int grainsPerShake = 18, float thud = 0)
    {
        var s = new Signal(shakes * period + 0.15f);
        for (var k = 0; k < shakes; k++)
        {
            var t0 = k * period;
            for (var i = 0; i < grainsPerShake; i++)
            {
                // Ticks fall in the first 45% of a stroke, bunched at its start by the square; the
                // quiet rest makes the rhythm audible. A draw of 0.5 with a 0.25 s period lands
                // about 0.028 s in.
                var at = t0 + period * 0.45f * MathF.Pow(r.Value(), 2);
                s.Noise(r, at, 0.01f, Env.Perc(0.0003f, 0.002f), r.Range(0.3f, 1f), FilterKind.BandPass, Sweep.Fixed(grainHz * r.Range(0.7f, 1.4f)), 2);
            }
            if (thud > 0) s.Tone(Wave.Sine, Sweep.Exp(200, 90, 0.04f), t0, 0.1f, Env.Perc(0.001f, 0.03f), thud);
        }
        return s.FadeEdges(0, 0.05f).Normalize(0.7f);
    }

    /// <summary>A blade scraping skin off: rough, fluttering friction, one stroke or a seamless loop.</summary>
    public static Signal Peel(SynthRandom r, float dur = 0.35f, bool loop = false, float cutoff = 2500)
    {
        var len = loop ? dur + 0.15f : dur;
        var s = new Signal(len)
            .Noise(r, 0, len, loop ? Env.Gate(len, 0.001f) : Env.Swell(len, len * 0.3f), 1, FilterKind.BandPass, Sweep.Fixed(cutoff), 1.5f);
        s.Tremolo(r.Range(30f, 55f), 0.7f);
        // Three whole cycles fit in dur, 2.5 Hz for 1.2 s, so this slow swell is at the same point
        // at both ends of the loop.
        if (loop) s.Tremolo(1 / (dur / 3), 0.5f);
        return (loop ? s.MakeLoop(0.15f) : s).Normalize(0.65f);
    }

    /// <summary>Chewing: crunchy bites with mouth noises between.</summary>
    public static Signal Chew(SynthRandom r, int bites = 4, float gap = 0.28f)
    {
        var s = new Signal(bites * gap + 0.3f);
        for (var i = 0; i < bites; i++)
        {
            // Each bite is a crunch with a quieter squish 0.12 s behind it. Both draw from the
            // same r, so bites differ from one another.
            s.Mix(Crunch(r, 0.14f, 14, 1800, 0.3f), i * gap, 0.8f);
            s.Mix(Squish(r, 500, 200, 0.12f), i * gap + 0.12f, 0.3f);
        }
        return s.FadeEdges(0, 0.05f).Normalize(0.75f);
    }

    /// <summary>A sticky smear (jam, cream on toast): slow friction with a wet low edge.</summary>
    public static Signal Smear(SynthRandom r, float dur = 0.6f, bool loop = false)
    {
        var len = loop ? dur + 0.2f : dur;
        Func<float, float> env = loop ? Env.Gate(len, 0.001f) : Env.Swell(len, len * 0.4f);
        // Both forms cover 900 to 1400 Hz: the loop swings around 1150 so it never has to jump
        // back, while the one-shot climbs once.
        Func<float, float> band = loop ? t => 1150 + 250 * MathF.Sin(2 * MathF.PI * 1.2f * t) : Sweep.Linear(900, 1400, len);
        var s = new Signal(len)
            .Noise(r, 0, len, env, 0.8f, FilterKind.BandPass, band, 1.3f)
            .Noise(r, 0, len, loop ? env : Env.Swell(len, len * 0.5f), 0.5f, FilterKind.LowPass, Sweep.Fixed(400));
        s.Tremolo(18, 0.5f).RemoveDc();
        return (loop ? s.MakeLoop(0.2f) : s).Normalize(0.65f);
    }

    /// <summary>A spoon going round a bowl: a swirling wash with light clinks on the rim; seamless when looped.</summary>
    public static Signal Stir(SynthRandom r, float dur = 2f, bool loop = true, float clinks = 2f)
    {
        var len = loop ? dur + 0.2f : dur;
        // The band circles between 400 and 1000 Hz at 1.5 Hz, the rate of the tremolo below. A 2 s
        // loop holds exactly three turns; keep dur a multiple of two thirds of a second so the
        // ends match.
        var s = new Signal(len)
            .Noise(r, 0, len, loop ? Env.Gate(len, 0.001f) : Env.Adsr(0.05f, 0.1f, 0.8f, 0.2f, len), 0.6f, FilterKind.BandPass, t => 700 + 300 * MathF.Sin(2 * MathF.PI * 1.5f * t), 1.5f);
        s.Tremolo(1.5f, 0.5f);
        for (var i = 0; i < clinks * len; i++)
        {
            // Leaves room for the 0.2 s clink, so the rendered length has to exceed 0.2 s.
            var at = r.Range(0f, len - 0.2f);
            var hz = r.Range(2400f, 3200f);
            s.Tone(Wave.Sine, hz, at, 0.2f, Env.Perc(0.0005f, 0.04f), 0.35f)
             .Tone(Wave.Sine, hz * 1.47f, at, 0.15f, Env.Perc(0.0005f, 0.025f), 0.15f);
        }
        return (loop ? s.MakeLoop(0.2f) : s.FadeEdges(0.01f, 0.1f)).Normalize(0.65f);
    }
}
