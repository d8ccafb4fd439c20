/*
 * Checks the generated sounds as sample data, without playing them: every key has a usable clip,
 * rendering is repeatable, and loops join cleanly. The key lists drive the theories, so a new key
 * or loop is tested as soon as it is listed.
 */
using System.Reflection;
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Sound;

public class SoundBankTests
{
    public static TheoryData<string> Keys => new(GameSounds.All);

    public static TheoryData<string> LoopKeys => new(KitchenSoundRecipes.Loops);

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_sound_key_has_a_clip_that_is_heard_is_not_clipped_and_has_a_sane_length(string key)
    {
        var clip = KitchenSoundBank.Clip(key);
        Assert.NotNull(clip);
        Assert.Equal(key, GameSoundData.KeyOf(clip));
        Assert.InRange(clip.length, 0.05f, 4f);
        var d = clip.data;
        float peak = 0; double sum = 0;
        // Peak is the largest sample in either direction and guards against clipping; the root
        // mean square tells how loud the clip is as a whole, so one lone spike in near silence
        // still fails.
        foreach (var v in d) { peak = MathF.Max(peak, MathF.Abs(v)); sum += v * v; }
        var rms = Math.Sqrt(sum / d.Length);
        Assert.InRange(peak, 0.3f, 0.95f);
        Assert.True(rms > 0.02, $"{key}: rms {rms:0.000} is too quiet to hear");
    }

    [Fact]
    public void The_key_class_lists_153_keys_each_equal_to_its_own_name()
    {
        // IsLiteral keeps only the const fields, so other public static fields do not count as
        // keys.
        var consts = typeof(GameSounds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral).ToList();
        Assert.Equal(153, consts.Count);
        Assert.All(consts, f => Assert.Equal(f.Name, (string)f.GetRawConstantValue()!));
        // The comparison is by order as well as content, so All must follow the order in which
        // reflection returns the constants.
        Assert.Equal(consts.Select(f => f.Name), GameSounds.All);
        Assert.Equal(GameSounds.All.Count, KitchenSoundRecipes.ByKey.Count);
    }

    [Theory]
    [InlineData(GameSounds.CrashCanySound)]
    [InlineData(GameSounds.PouringWaterSound)]
    [InlineData(GameSounds.YaySound)]
    public void A_sound_is_the_same_every_time_it_is_made(string key)
    {
        var a = KitchenSoundBank.Render(key);
        Assert.Equal(a, KitchenSoundBank.Render(key));
        // The stored clip must also match a fresh render sample for sample.
        Assert.Equal(a, KitchenSoundBank.Clip(key)!.data.ToArray());
    }

    [Theory]
    [MemberData(nameof(LoopKeys))]
    public void Looping_sounds_join_end_to_start_without_a_click(string key)
    {
        AssertSeamless(KitchenSoundBank.Clip(key)!.data.ToArray());
    }

    [Fact]
    public void The_music_is_a_long_seamless_loop_at_a_moderate_level()
    {
        var music = KitchenSoundBank.Music;
        Assert.InRange(music.length, 15f, 20f);
        var d = music.data.ToArray();
        Assert.InRange(d.Max(MathF.Abs), 0.5f, 0.9f);
        AssertSeamless(d);
    }

    // The step from the last sample back to the first must look like any other step of the sound
    // (a click is a jump far beyond the sound's own largest steps).
    static void AssertSeamless(float[] d)
    {
        // A sound of n samples has n - 1 steps between neighbours; the step across the seam is
        // kept apart and measured below.
        var steps = new float[d.Length - 1];
        for (var i = 1; i < d.Length; i++) steps[i - 1] = MathF.Abs(d[i] - d[i - 1]);
        Array.Sort(steps);
        // For 8000 samples there are 7999 steps and the index is 7991, so only the seven largest
        // steps may lie above the limit.
        var p999 = steps[(int)(steps.Length * 0.999)];
        var seam = MathF.Abs(d[0] - d[^1]);
        Assert.True(seam <= p999, $"seam jump {seam:0.000} above the 99.9th percentile step {p999:0.000}");
        // Nor may it fade out and in again at the seam (an audible pulse each time round): the ends must be about as
        // loud as the sound's typical tenth of a second.
        var window = Signal.DefaultRate / 10;
        // Takes the median loudness of the whole windows, leaving out a shorter rest at the end:
        // with 25 windows it is the 13th in order.
        var typical = Enumerable.Range(0, d.Length / window).Select(w => Rms(d, w * window, window)).Order().ElementAt(d.Length / window / 2);
        Assert.True(Rms(d, 0, window) > 0.3 * typical, "the loop fades in");
        Assert.True(Rms(d, d.Length - window, window) > 0.3 * typical, "the loop fades out");
    }

    /// <summary>
    /// Root mean square of count samples beginning at from; the range must lie inside the array and
    /// hold at least one sample.
    /// </summary>
    static double Rms(float[] d, int from, int count)
    {
        double sum = 0;
        for (var i = from; i < from + count; i++) sum += d[i] * d[i];
        return Math.Sqrt(sum / count);
    }
}
