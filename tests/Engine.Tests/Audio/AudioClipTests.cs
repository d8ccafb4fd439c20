/*
 * Checks AudioClip as a sample store: deferred creation, cleaning of samples, copying by frame
 * offset and refusal of bad formats. Most tests work on a clip alone; the one for broken
 * generators plays clips in a host to see that a failure stays with its own source.
 */
namespace KitchenDays.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void Deferred_clip_is_made_once_on_first_read()
    {
        var calls = 0;
        var clip = AudioClip.CreateDeferred("tone", 1, 22050, () => { calls++; return new float[2205]; });
        Assert.False(clip.isLoaded);
        Assert.Equal(0, calls);
        // CreateDeferred was given no length, so this read has to run the generator: 2205 samples
        // at 22050 Hz are 0.1 s. The data read below must then reuse the result, leaving calls at
        // 1.
        Assert.Equal(0.1f, clip.length, 4);
        _ = clip.data.Length;
        Assert.True(clip.isLoaded);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// NaN and both infinities become 0, while finite values are clamped to -1..1, so 3 turns into
    /// 1 and -7 into -1. SetData cleans the same way and writes from index 3 on.
    /// </summary>
    [Fact]
    public void Samples_are_cleaned_so_a_mixer_never_sees_nan_or_overdrive()
    {
        var clip = AudioClip.Create("dirty", [0.5f, float.NaN, 3f, -7f, float.PositiveInfinity], 1, 8000);
        Assert.Equal([0.5f, 0f, 1f, -1f, 0f], clip.data.ToArray());
        clip.SetData([float.NegativeInfinity, 2f], 3);
        Assert.Equal([0.5f, 0f, 1f, 0f, 1f], clip.data.ToArray());
    }

    /// <summary>
    /// Expected values are ten times the samples. Offset 3 has one frame left and leaves the rest
    /// of the buffer alone; offset 4 is the very end and still succeeds; 5 and -1 return false.
    /// </summary>
    [Theory]
    [InlineData(0, true, new[] { 1f, 2f })]
    [InlineData(3, true, new[] { 4f, 0f })]
    [InlineData(4, true, new float[] { 0f, 0f })] // at the end: nothing copied
    [InlineData(5, false, new float[] { 0f, 0f })]
    [InlineData(-1, false, new float[] { 0f, 0f })]
    public void GetData_copies_from_a_frame_and_refuses_out_of_range(int offset, bool ok, float[] expected)
    {
        var clip = AudioClip.Create("ramp", [0.1f, 0.2f, 0.3f, 0.4f], 1, 8000);
        var buf = new float[2];
        Assert.Equal(ok, clip.GetData(buf, offset));
        Assert.Equal(expected.Select(v => v / 10f), buf);
    }

    [Fact]
    public void Stereo_counts_frames_and_setdata_moves_the_version()
    {
        var clip = AudioClip.Create("st", 100, 2, 10000);
        Assert.Equal(100, clip.samples);
        Assert.Equal(0.01f, clip.length, 5);
        var v = clip.version;
        Assert.True(clip.SetData([0.5f, -0.5f], 99));
        Assert.Equal(v + 1, clip.version);
        // Offsets count frames, not samples: frame 99 of a stereo clip starts at index 99 x 2 =
        // 198.
        Assert.Equal(0.5f, clip.data[198]);
    }

    [Theory]
    [InlineData(0, 22050)]
    [InlineData(3, 22050)]
    [InlineData(1, 10)]
    public void Bad_formats_are_refused(int channels, int rate) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("x", 10, channels, rate));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_broken_generator_gives_a_silent_clip_reported_once_and_other_sounds_play_on(bool partialFrame)
    {
        using var host = new GameHost(HostOptions.ForTests());
        // Three samples cannot fill whole stereo frames, so that result must fail just as the
        // exception does.
        var broken = AudioClip.CreateDeferred("broken", 2, 22050, () => partialFrame ? new float[3] : throw new InvalidOperationException("boom"));
        var good = AudioClip.Create("good", 800, 1, 8000);
        var a = new GameObject("a").AddComponent<AudioSource>();
        var b = new GameObject("b").AddComponent<AudioSource>();
        // Looping gives a clip of zero samples the chance to be retried on each frame; the source
        // must stop and log one error instead.
        a.clip = broken; a.loop = true; a.Play();
        b.clip = good; b.Play();
        host.RunFrames(3);
        Assert.Equal(0, broken.samples);
        Assert.False(a.isPlaying);
        Assert.True(b.isPlaying);
        Assert.Single(host.capturedLog!.Of(LogLevel.Error), e => e.message.Contains("'broken' could not be made"));
    }
}
