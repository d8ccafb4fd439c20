/*
 * Runs RaylibAudioOutput under a headless GameHost, from opening to disposal. PlayAFewClips plugs
 * the output into the host's AudioSystem, plays a loop with two one-shots over it and runs frames,
 * so the same game code is driven whether the output is audible or silent. xUnit makes a new
 * instance, and so a new host, for each test and disposes it afterwards; the tests dispose the
 * outputs themselves.
 */
using KitchenDays.Engine.Raylib;

namespace KitchenDays.Engine.Tests.Audio;

/// <summary>Build machines and CI have no sound card: the output must fall back to silence quickly and the game run on.</summary>
public class RaylibAudioOutputTests : IDisposable
{
    readonly GameHost host = new(HostOptions.ForTests());

    public void Dispose() => host.Dispose();

    void PlayAFewClips(IAudioOutput output)
    {
        host.GetSystem<AudioSystem>().output = output;
        var go = new GameObject("speaker");
        var s = go.AddComponent<AudioSource>();
        // 4410 mono samples at 22050 Hz last 0.2 s, and the 20 frames below cover about 0.33 s of
        // game time, so the clip has to loop to keep playing.
        s.clip = AudioClip.Create("loop", Enumerable.Range(0, 4410).Select(i => MathF.Sin(i * 0.1f) * 0.5f).ToArray(), 1, 22050);
        s.loop = true;
        s.Play();
        var pop = AudioClip.Create("pop", Enumerable.Range(0, 2205).Select(i => MathF.Sin(i * 0.3f) * 0.5f).ToArray(), 1, 22050);
        s.PlayOneShot(pop);
        s.PlayOneShot(pop, 0.5f);
        host.RunFrames(20);
        s.Stop();
        host.RunFrames(2);
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void Switched_off_by_the_environment_it_never_opens_a_device()
    {
        // The variable belongs to the whole process, so the earlier value is put back in the
        // finally block even when an assertion fails; a null puts back "not set".
        var before = Environment.GetEnvironmentVariable(AudioDevice.SwitchVariable);
        Environment.SetEnvironmentVariable(AudioDevice.SwitchVariable, "off");
        try
        {
            using var output = RaylibAudioOutput.Open();
            Assert.False(output.isAudible);
            Assert.Contains("off", output.silentReason);
            Assert.False(AudioDevice.isOpen);
            PlayAFewClips(output);
            Assert.Equal(0, output.liveVoices);
        }
        finally { Environment.SetEnvironmentVariable(AudioDevice.SwitchVariable, before); }
    }

    [Fact]
    public void Opening_on_this_machine_gives_sound_or_silence_within_the_time_limit_and_the_game_runs_either_way()
    {
        using var output = RaylibAudioOutput.Open(TimeSpan.FromSeconds(5));
        // Silence must come with a reason and sound with an empty one.
        Assert.Equal(output.isAudible, output.silentReason.Length == 0);
        PlayAFewClips(output);
        if (output.isAudible) Assert.Equal(0, output.liveVoices);
    }

    [Fact]
    public void A_silent_output_ignores_everything_after_dispose_too()
    {
        var output = RaylibAudioOutput.Silent();
        output.Dispose();
        output.Sync([new AudioVoice(1, AudioClip.Create("x", 10, 1, 8000), 1, 1, false, false, 0)], 1);
        Assert.Equal(0, output.liveVoices);
    }
}
