/*
 * Drives the component that turns animation events into sounds and checks what reaches the audio
 * output. SoundTest supplies the host, the recording output and the shared effect channel.
 */
namespace KitchenDays.Game.Tests.Sound;

public class PlaySoundAnimationEventTests : SoundTest
{
    [Fact]
    public void Animation_events_play_one_shots_and_start_and_fade_the_loop()
    {
        var relay = new GameObject("rig").AddComponent<PlaySoundAnimationEvent>();
        relay.AudioClip = Clip("Thud", 0.2f);
        relay.AudioClipLoop = Clip("Whirr", 1f);
        relay.PlayAudio();
        relay.PlayAudioWithName(GameSounds.Ting);
        // The loop is asked for on five frames running, and the start count of 1 below shows that
        // repeats do not restart it.
        for (var i = 0; i < 5; i++) { relay.PlayLoop(); host.Tick(); }
        Assert.Equal(1, output.StartCount("Thud"));
        Assert.Equal(1, output.StartCount(GameSounds.Ting));
        Assert.Equal(1, output.StartCount("Whirr"));
        Assert.True(effect.loop);
        relay.StopLoop();
        // At 60 frames a second this is about 0.58 s, just longer than the half-second fade.
        host.RunFrames(35);
        Assert.False(effect.isPlaying);
    }

    [Fact]
    public void Events_without_clips_do_nothing()
    {
        var relay = new GameObject("rig").AddComponent<PlaySoundAnimationEvent>();
        relay.PlayAudio();
        relay.PlayLoop();
        host.Tick();
        Assert.DoesNotContain(output.current, v => v.clip.name != KitchenDays.Content.KitchenSoundBank.MusicName);
        Assert.False(log.Contains(LogLevel.Error, "null"));
    }
}
