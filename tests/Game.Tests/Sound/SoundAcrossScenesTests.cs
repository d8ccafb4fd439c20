/*
 * Loads scenes in turn under one host and checks that the same managers and the same music voice
 * survive. The recording output is put in place before the first load, so it counts each start of
 * the music from the beginning.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Sound;

/// <summary>The sound objects live in the first scene and outlive every scene load; the music never restarts on one.</summary>
public class SoundAcrossScenesTests : IDisposable
{
    readonly GameHost host = new(HostOptions.ForTests());
    readonly RecordingAudioOutput output = new();

    public SoundAcrossScenesTests()
    {
        host.GetSystem<AudioSystem>().output = output;
        // Loading this scene again builds a second set of sound objects, which is how the test
        // gets its duplicates.
        SceneManager.Register("First", _ => SoundRig.CreateAll());
        SceneManager.Register("Other", b => b.Create("table"));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Single throws when the music has no voice or more than one, and an unchanged id means that
    /// the voice was not restarted.
    /// </summary>
    long MusicVoice() => output.current.Single(v => v.clip.name == KitchenSoundBank.MusicName).id;

    [Fact]
    public void Music_plays_on_through_scene_loads_and_a_second_copy_of_the_managers_changes_nothing()
    {
        SceneManager.LoadScene("First");
        host.RunFrames(2);
        var sound = SoundManager.Instance;
        var vibration = VibrationManager.Instance;
        Assert.NotNull(sound);
        Assert.NotNull(SoundManagerExtends.Instance);
        var music = MusicVoice();

        SceneManager.LoadScene("Other");
        host.RunFrames(2);
        Assert.Same(sound, SoundManager.Instance);
        Assert.Equal(music, MusicVoice());

        SceneManager.LoadScene("First"); // holds copies: they remove themselves before starting anything
        host.RunFrames(2);
        Assert.Same(sound, SoundManager.Instance);
        Assert.Same(vibration, VibrationManager.Instance);
        Assert.Equal(music, MusicVoice());
        Assert.Single(EngineObject.FindObjectsOfType<SoundManager>());
        // The count covers all three loads, so even a brief start by a duplicate would show.
        Assert.Equal(1, output.StartCount(KitchenSoundBank.MusicName));
    }
}
