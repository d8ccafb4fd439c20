/*
 * Exercises the second sound manager through its shared effect channel, its extra loop channels
 * and its on/off switch. Requests are repeated over frames as game code would make them, and the
 * recording output then tells how often a clip really started. Fades and trigger spacing are timed
 * by counting frames at 60 a second, and setting timeScale to 0 shows that both follow game time.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Sound;

public class SoundManagerExtendsTests : SoundTest
{
    /// <summary>
    /// It has to be a const because the pattern matches on clip names below accept only constants.
    /// </summary>
    const string Loop = GameSounds.FireCracklingLoop;

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0.95f, 1)]  // within 0.1 of the channel's volume: keeps playing
    [InlineData(0.85f, 2)]  // further: starts over at the new volume
    public void The_same_sound_asked_for_every_frame_plays_once_and_restarts_only_on_a_real_volume_change(float laterScale, int starts)
    {
        Frames(30, () => extra.PlaySameSound(Loop, true, 1));
        // The channel plays at 1, so a request for 0.95 is 0.05 away and ignored, while 0.85 is
        // 0.15 away and restarts it once; after that the volumes agree and the remaining requests
        // change nothing.
        Frames(30, () => extra.PlaySameSound(Loop, true, laterScale));
        Assert.Equal(starts, output.StartCount(Loop));
        Assert.True(effect.isPlaying);
        Assert.True(effect.loop);
    }

    [Fact]
    public void Another_key_replaces_the_same_sound()
    {
        Frames(5, () => extra.PlaySameSound(Loop, true, 1));
        Frames(5, () => extra.PlaySameSound(GameSounds.Fried, true, 1));
        Assert.Equal(1, output.StartCount(Loop));
        Assert.Equal(1, output.StartCount(GameSounds.Fried));
        Assert.Equal(GameSounds.Fried, effect.clip!.name);
    }

    [Fact]
    public void The_clip_form_ignores_the_volume_and_compares_clip_names()
    {
        var clip = Clip("Hum");
        Frames(10, () => extra.PlaySameSound(clip, true, 1));
        // The request for 0.2 neither restarts the clip nor changes the volume, unlike the form
        // that takes a key.
        Frames(10, () => extra.PlaySameSound(clip, true, 0.2f));
        Assert.Equal(1, output.StartCount("Hum"));
        Assert.Equal(1f, effect.volume);
    }

    [Fact]
    public void Stop_fades_the_channel_out_over_half_a_second_then_stops_and_resets_it()
    {
        Frames(3, () => extra.PlaySameSound(Loop, true, 1));
        extra.StopPlaySound();
        Assert.True(extra.isFading);
        // 14 of the 30 frames of the fade bring the volume from 1 down to about 0.53; the range
        // leaves room for a frame more or less.
        host.RunFrames(14);
        Assert.InRange(effect.volume, 0.45f, 0.55f);
        Assert.True(effect.isPlaying);
        // That makes 31 frames in all, just past the half second.
        host.RunFrames(17);
        Assert.False(effect.isPlaying);
        Assert.Null(effect.clip);
        // The volume must return to 1 after the fade, or the next sound on this channel would
        // start silent.
        Assert.Equal(1f, effect.volume);
        Assert.False(effect.loop);
        Assert.False(extra.isFading);
    }

    [Fact]
    public void The_fade_holds_while_game_time_is_paused()
    {
        Frames(3, () => extra.PlaySameSound(Loop, true, 1));
        extra.StopPlaySound();
        host.RunFrames(10);
        var held = effect.volume;
        Time.timeScale = 0;
        // Two seconds of frames, four times the length of the fade, pass without any game time.
        host.RunFrames(120);
        Assert.Equal(held, effect.volume);
        Assert.True(effect.isPlaying);
        Time.timeScale = 1;
        host.RunFrames(40);
        Assert.False(effect.isPlaying);
    }

    [Fact]
    public void The_same_sound_during_a_fade_restarts_at_the_asked_volume_and_keeps_playing()
    {
        Frames(3, () => extra.PlaySameSound(Loop, true, 1));
        extra.StopPlaySound();
        host.RunFrames(10);
        extra.PlaySameSound(Loop, true, 0.8f);
        Assert.False(extra.isFading);
        Assert.Equal(0.8f, effect.volume);
        // 1.5 s is well beyond the fade, so a fade that was still running would have silenced the
        // channel by now.
        host.RunFrames(90);
        Assert.True(effect.isPlaying);
        Assert.Equal(0.8f, effect.volume);
        Assert.Equal(2, output.StartCount(Loop));
    }

    [Theory]
    [InlineData(18, 1)]  // 0.3 s apart
    [InlineData(36, 2)]  // 0.6 s apart
    public void Trigger_sounds_start_at_most_once_per_half_second(int framesApart, int starts)
    {
        extra.PlaySameTriggerEffectSound(GameSounds.JellySmashSound, false, 1);
        host.RunFrames(framesApart);
        extra.PlaySameTriggerEffectSound(GameSounds.JellySmashSound, false, 1);
        host.Tick();
        Assert.Equal(starts, output.StartCount(GameSounds.JellySmashSound));
    }

    [Fact]
    public void Trigger_spacing_runs_on_game_time()
    {
        extra.PlaySameTriggerEffectSound(GameSounds.JellySmashSound, false, 1);
        Time.timeScale = 0;
        // A second's worth of frames passes but game time stands still, so the next request still
        // falls within the half second and is dropped.
        host.RunFrames(60);
        extra.PlaySameTriggerEffectSound(GameSounds.JellySmashSound, false, 1);
        host.Tick();
        Assert.Equal(1, output.StartCount(GameSounds.JellySmashSound));
    }

    [Fact]
    public void Extra_loops_play_side_by_side_and_stop_all_stops_them()
    {
        extra.PlayMultiSoundLoop(GameSounds.MixerLoop, 0.7f);
        extra.PlayMultiSoundLoop(GameSounds.FliesBuzze, 0.5f);
        host.Tick();
        // Copies the list, because stopping empties multiSources and the channels themselves are
        // checked afterwards.
        var channels = extra.multiSources.ToList();
        Assert.Equal(2, channels.Count);
        Assert.All(channels, c => Assert.True(c.isPlaying && c.loop));
        Assert.False(extra.multiSoundSource!.activeSelf);
        extra.StopAllMultiSoundLoop();
        host.Tick();
        Assert.Empty(extra.multiSources);
        Assert.All(channels, c => Assert.False(c.isPlaying));
        Assert.DoesNotContain(output.current, v => v.clip.name is GameSounds.MixerLoop or GameSounds.FliesBuzze);
    }

    /// <summary>
    /// Each row is a different way to silence the game, through either manager or both, and each
    /// one must stop the same-sound channel as well as the extra loops.
    /// </summary>
    public static TheoryData<string, Action<SoundManager, SoundManagerExtends>> SoundOff => new()
    {
        { "second manager switched off", (_, e) => e.SetEnable(false) },
        { "settings sound off", (s, e) => { s.SetActiveSound(false); e.SetEnable(false); } },
        { "sound volume 0 only", (s, _) => s.SetActiveSound(false) },
        { "mute", (s, _) => s.Mute() },
        { "second manager muted", (_, e) => e.Mute() },
    };

    [Theory]
    [MemberData(nameof(SoundOff))]
    public void Switching_sound_off_stops_the_loops_rather_than_leaving_them_running(string how, Action<SoundManager, SoundManagerExtends> off)
    {
        extra.PlaySameSound(Loop, true, 1);
        extra.PlayMultiSoundLoop(GameSounds.MixerLoop, 1);
        // Keeps hold of the channel itself, since it may have left the list by the time it is
        // checked.
        var multi = extra.multiSources[0];
        host.Tick();
        off(sound, extra);
        host.Tick();
        Assert.False(effect.isPlaying, how);
        Assert.False(multi.isPlaying, how);
        // Switching back on does not bring them back by itself.
        sound.SetActiveSound(true);
        // Both switches are turned on again, so nothing but a new request could be missing when
        // the loops stay silent.
        extra.SetEnable(true);
        host.Tick();
        Assert.DoesNotContain(output.current, v => v.clip.name is Loop or GameSounds.MixerLoop);
    }

    [Fact]
    public void Switched_off_it_starts_no_same_trigger_or_loop_sounds_but_one_shots_still_play()
    {
        extra.SetEnable(false);
        extra.PlaySameSound(Loop, true, 1);
        extra.PlaySameTriggerEffectSound(GameSounds.JellySmashSound, false, 1);
        extra.PlayMultiSoundLoop(GameSounds.MixerLoop, 1);
        extra.PlaySound(GameSounds.FruitFall, 1);
        host.Tick();
        // Only the one-shot is left once the music is filtered out: the switch holds back the
        // three repeating kinds of request but not PlaySound.
        Assert.Equal([GameSounds.FruitFall], output.current.Select(v => v.clip.name).Where(n => n != KitchenSoundBank.MusicName));
    }

    [Fact]
    public void A_one_shot_clears_the_same_sound_so_the_next_request_starts_it_again()
    {
        Frames(3, () => extra.PlaySameSound(Loop, true, 1));
        extra.PlaySound(GameSounds.FruitFall, 1);
        // With the clip cleared, the next request no longer matches what the channel holds and
        // counts as a new sound, which gives the second start.
        Assert.Null(effect.clip);
        Frames(3, () => extra.PlaySameSound(Loop, true, 1));
        Assert.Equal(2, output.StartCount(Loop));
    }

    [Fact]
    public void Stop_without_fade_is_immediate()
    {
        Frames(3, () => extra.PlaySameSound(Loop, true, 1));
        extra.StopSoundWithoutFadeOut();
        // No frame runs between the stop and these checks, so the channel must be reset within the
        // call itself.
        Assert.False(effect.isPlaying);
        Assert.Null(effect.clip);
        Assert.False(effect.loop);
    }
}

/// <summary>Clip names with spaces: the same-sound channel must recognise the clip it is already playing.</summary>
public class SameSoundKeyTests() : SoundTest(new GameSoundData { sounds = [SpacedClip] })
{
    // Static because it is passed to the base constructor, where instance fields cannot be used.
    // It lasts one second, longer than the 30 frames of the test, so it cannot end and need a
    // second start.
    static readonly AudioClip SpacedClip = AudioClip.Create("Fire Loop", Enumerable.Repeat(0.2f, 8000).ToArray(), 1, 8000);

    [Fact]
    public void A_clip_whose_name_has_spaces_is_not_restarted_every_frame()
    {
        // The key has an underscore where the clip name has a space. Comparing the two directly
        // would find a difference on each frame and start the clip 30 times.
        Frames(30, () => extra.PlaySameSound("Fire_Loop", true, 1));
        Assert.Equal(1, output.StartCount("Fire Loop"));
        Assert.True(effect.isPlaying);
    }
}
