/*
 * Checks AudioSource playback against a recording output in place of a sound device. Each test
 * gets its own host and output from the constructor, makes speakers with Source and short clips
 * with Clip, and moves time on with host ticks of 1/60 s. It then compares the source's own state
 * with what the output recorded: current holds the voices of the latest tick, started those begun
 * so far. Changes to a source reach the output on a tick, so tests tick before they read it.
 */
namespace KitchenDays.Engine.Tests.Audio;

/// <summary>
/// xunit creates one instance per test, so the constructor and Dispose bracket every test with a
/// fresh host.
/// </summary>
public class AudioSourceTests : IDisposable
{
    readonly GameHost host = new(HostOptions.ForTests());
    readonly RecordingAudioOutput output = new();

    public AudioSourceTests() => host.GetSystem<AudioSystem>().output = output;

    public void Dispose() => host.Dispose();

    static AudioClip Clip(string name, float seconds) => AudioClip.Create(name, (int)(seconds * 8000), 1, 8000);

    AudioSource Source(AudioClip? clip = null, bool playOnAwake = false)
    {
        var go = new GameObject("speaker");
        // Kept inactive while it is set up: waking is what acts on playOnAwake, so the flag and
        // the clip must be in place before the object is switched on.
        go.SetActive(false);
        var s = go.AddComponent<AudioSource>();
        s.playOnAwake = playOnAwake;
        s.clip = clip;
        go.SetActive(true);
        return s;
    }

    // Frames of 1/60 s until the source falls quiet (the clock is real time: time scale does not matter).
    int FramesUntilQuiet(AudioSource s, int max = 1000)
    {
        // Returns the number of the tick on which playing ended, counted from 1. The limit turns a
        // source that never ends into -1, a failed assertion instead of a hang.
        for (var f = 1; f <= max; f++)
        {
            host.Tick();
            if (!s.isPlaying) return f;
        }
        return -1;
    }

    /// <summary>
    /// Frames are seconds / pitch x 60: 0.5 s at double speed is 15, 1 s at half speed is 120.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 1f, 30)]
    [InlineData(0.5f, 2f, 1f, 15)]   // double speed
    [InlineData(0.5f, 1f, 0f, 30)]   // paused game time: sound plays on
    [InlineData(1.0f, 0.5f, 1f, 120)]
    public void Playback_ends_when_the_clip_is_over(float seconds, float pitch, float timeScale, int frames)
    {
        var s = Source(Clip("c", seconds));
        s.pitch = pitch;
        Time.timeScale = timeScale;
        s.Play();
        Assert.True(s.isPlaying);
        Assert.Equal(frames, FramesUntilQuiet(s));
        Assert.Empty(output.current);
    }

    [Fact]
    public void A_loop_keeps_playing_and_wraps_its_time()
    {
        var s = Source(Clip("loop", 0.25f));
        s.loop = true;
        s.Play();
        host.RunFrames(40); // 0.667 s
        Assert.True(s.isPlaying);
        // 40 frames are 0.667 s, less two whole rounds of 0.25 s leaves about 0.167.
        Assert.InRange(s.time, 0.16f, 0.17f);
        Assert.Single(output.started); // one voice, never restarted
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_clip()
    {
        var s = Source(Clip("music", 2f));
        s.Play();
        s.PlayOneShot(Clip("pop", 0.1f), 0.5f);
        s.PlayOneShot(Clip("pop", 0.1f));
        host.Tick();
        Assert.Equal(3, output.current.Count);
        Assert.Equal(2, s.oneShotCount);
        // With the tick above this makes 7 frames, about 0.117 s, so both 0.1 s one-shots are over
        // while the 2 s clip plays on.
        host.RunFrames(6);
        Assert.Equal(0, s.oneShotCount);
        Assert.Single(output.current);
        Assert.True(s.isPlaying);
    }

    [Fact]
    public void One_shot_volume_is_source_volume_times_scale_and_mute_silences_all()
    {
        var s = Source();
        s.volume = 0.5f;
        s.PlayOneShot(Clip("pop", 1f), 0.6f);
        host.Tick();
        Assert.Equal(0.3f, output.current[0].volume, 4);
        s.mute = true;
        // Mute is set after the one-shot began, so this shows that voice volumes are worked out
        // anew on a tick and not fixed at the start.
        host.Tick();
        Assert.Equal(0f, output.current[0].volume);
    }

    [Fact]
    public void Play_again_restarts_with_a_new_voice()
    {
        var s = Source(Clip("c", 1f));
        s.Play();
        host.RunFrames(10);
        s.Play();
        host.Tick();
        Assert.Equal(2, output.started.Count);
        Assert.NotEqual(output.started[0].id, output.started[1].id);
        Assert.Single(output.current);
        // One tick after the restart the time is 1/60 s, about 0.017, and not the 11 frames since
        // the first Play.
        Assert.InRange(s.time, 0.01f, 0.02f);
    }

    [Fact]
    public void Pause_holds_and_unpause_resumes_where_it_was()
    {
        var s = Source(Clip("c", 1f));
        s.Play();
        host.RunFrames(12);
        s.Pause();
        var t = s.time;
        host.RunFrames(60);
        Assert.False(s.isPlaying);
        Assert.True(s.isPaused);
        Assert.Equal(t, s.time);
        // A paused voice stays in the output, marked as paused. That is why resuming needs no
        // second entry in started.
        Assert.True(output.current[0].paused);
        s.UnPause();
        host.Tick();
        Assert.True(s.isPlaying);
        Assert.Single(output.started);
    }

    [Fact]
    public void Stop_ends_the_main_clip_and_every_one_shot()
    {
        var s = Source(Clip("c", 1f));
        s.Play();
        s.PlayOneShot(Clip("p", 1f));
        s.Stop();
        host.Tick();
        Assert.False(s.isPlaying);
        Assert.Empty(output.current);
    }

    [Fact]
    public void Changing_the_clip_stops_the_main_clip_but_not_one_shots()
    {
        var s = Source(Clip("a", 1f));
        s.Play();
        s.PlayOneShot(Clip("p", 1f));
        // Assigning a clip, even null, ends the main voice; the one-shot holds its own clip and
        // goes on.
        s.clip = null;
        host.Tick();
        Assert.Single(output.current);
        Assert.Equal("p", output.current[0].clip.name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_off_the_source_or_its_object_stops_it(bool wholeObject)
    {
        var s = Source(Clip("c", 1f));
        s.loop = true;
        s.Play();
        host.Tick();
        if (wholeObject) s.gameObject.SetActive(false); else s.enabled = false;
        host.Tick();
        Assert.False(s.isPlaying);
        Assert.Empty(output.current);
    }

    [Fact]
    public void A_switched_off_source_refuses_to_play_and_says_so()
    {
        var s = Source(Clip("c", 1f));
        s.enabled = false;
        s.Play();
        s.PlayOneShot(Clip("p", 1f));
        Assert.False(s.isPlaying);
        // Play and PlayOneShot each log a message, hence two.
        Assert.Equal(2, host.capturedLog!.entries.Count(e => e.message.Contains("disabled audio source")));
    }

    [Fact]
    public void Play_on_awake_starts_when_the_object_wakes()
    {
        var s = Source(Clip("c", 1f), playOnAwake: true);
        Assert.True(s.isPlaying);
    }

    /// <summary>
    /// A listener pause holds the clock of the source as well as the voice, so time is still 0
    /// after 30 frames.
    /// </summary>
    [Fact]
    public void Listener_volume_and_pause_reach_the_output()
    {
        var s = Source(Clip("c", 1f));
        s.Play();
        AudioListener.volume = 0.25f;
        AudioListener.pause = true;
        host.RunFrames(30);
        Assert.Equal(0.25f, output.masterVolume);
        Assert.True(output.current[0].paused);
        Assert.Equal(0f, s.time);
    }

    /// <summary>
    /// 6 frames give 0.1 s, and the 60 in the background must add nothing. On return the same voice
    /// continues.
    /// </summary>
    [Fact]
    public void Sound_holds_while_the_application_is_in_the_background()
    {
        var s = Source(Clip("c", 1f));
        s.Play();
        host.RunFrames(6);
        host.SetPaused(true);
        host.RunFrames(60);
        Assert.True(output.current[0].paused);
        Assert.InRange(s.time, 0.09f, 0.11f);
        host.SetPaused(false);
        host.Tick();
        Assert.False(output.current[0].paused);
        Assert.Single(output.started);
    }

    [Fact]
    public void A_copy_shares_the_clip_and_settings_but_not_what_the_original_is_playing()
    {
        var clip = Clip("c", 1f);
        var s = Source(clip);
        s.volume = 0.4f;
        s.loop = true;
        s.Play();
        s.PlayOneShot(Clip("p", 1f));
        host.RunFrames(3);
        var copy = EngineObject.Instantiate(s.gameObject).GetComponent<AudioSource>()!;
        Assert.Same(clip, copy.clip);
        Assert.Equal(0.4f, copy.volume);
        Assert.True(copy.loop);
        Assert.False(copy.isPlaying);
        Assert.Equal(0, copy.oneShotCount);
        copy.Play();
        host.Tick();
        // The original's main clip and one-shot plus the copy's main clip make three voices.
        // Distinct ids show that the copy did not take over a voice of the original.
        Assert.Equal(3, output.current.Count);
        Assert.Equal(3, output.current.Select(v => v.id).Distinct().Count());
    }

    [Fact]
    public void A_destroyed_source_falls_silent()
    {
        var s = Source(Clip("c", 1f));
        s.Play();
        host.Tick();
        EngineObject.Destroy(s.gameObject);
        host.RunFrames(2);
        Assert.Empty(output.current);
    }

    /// <summary>
    /// The end of a clip is timed by the audio system's own clock, not by the output: 0.2 s is 12
    /// frames even with nothing attached.
    /// </summary>
    [Fact]
    public void Without_an_output_the_game_runs_silent()
    {
        host.GetSystem<AudioSystem>().output = null;
        var s = Source(Clip("c", 0.2f));
        s.Play();
        s.PlayOneShot(Clip("p", 0.1f));
        Assert.Equal(12, FramesUntilQuiet(s));
    }

    /// <summary>
    /// NaN needs its own case, because ordinary comparisons with it are false and would let it slip
    /// through a plain range check.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void Volume_is_kept_in_range(float set, float expected)
    {
        var s = Source();
        s.volume = set;
        Assert.Equal(expected, s.volume);
    }
}

/// <summary>
/// Kept apart from the tests above, whose constructor sets the output on the system directly; here
/// it has to arrive through HostOptions.
/// </summary>
public class AudioOutputWiringTests
{
    [Fact]
    public void The_host_hands_its_audio_output_to_the_audio_system()
    {
        var output = new RecordingAudioOutput();
        var options = HostOptions.ForTests();
        // The test options are copied over by hand so that audioOutput can be given along with
        // them before the host is built.
        using var host = new GameHost(new HostOptions
        {
            clock = options.clock, input = options.input, dataFolder = options.dataFolder,
            deleteDataFolderOnDispose = true, logSink = options.logSink, audioOutput = output,
        });
        var s = new GameObject("speaker").AddComponent<AudioSource>();
        s.PlayOneShot(AudioClip.Create("pop", 800, 1, 8000));
        // A voice in the output after one tick proves the connection, with no call to the audio
        // system from the test.
        host.Tick();
        Assert.Single(output.current);
    }
}
