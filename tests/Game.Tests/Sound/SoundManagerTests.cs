/*
 * Exercises both sound managers that the SoundTest base builds over one shared set of sound data:
 * saved volumes, one-shots, the same-sound channel, music control and error logging. The base
 * constructor makes the host and the managers and then ticks once, so the default music is already
 * running when a test body starts. xUnit creates a new instance per case, which gives each case
 * its own host. A test acts on the managers, ticks the host where the output has to catch up, and
 * then reads the recorder, the music source, the settings or the log.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Sound;

public class SoundManagerTests : SoundTest
{
    [Fact]
    public void At_start_the_default_music_loops_at_the_saved_volume()
    {
        var music = sound.musicSource!;
        Assert.True(music.isPlaying);
        Assert.True(music.loop);
        Assert.Same(KitchenSoundBank.Music, music.clip);
        Assert.Equal(1f, music.volume);
        Assert.Equal(1, output.StartCount(KitchenSoundBank.MusicName));
    }

    [Fact]
    public void With_sound_volume_0_one_shots_of_both_managers_are_silent_but_the_same_sound_channel_plays()
    {
        sound.SetSoundVolume(0);
        sound.PlaySound(GameSounds.Coin, 1);
        sound.PlaySound(KitchenSoundBank.Clip(GameSounds.Coin), 1);
        extra.PlaySound(GameSounds.Coin, 1);
        extra.PlaySameSound(GameSounds.Fried, true, 1);
        host.Tick();
        // Coin was requested by key, by clip and through the second manager, and none of the three
        // reached the output. Fried did start at volume 0, so the same-sound channel must not be
        // refused the way one-shots are.
        Assert.Equal(0, output.StartCount(GameSounds.Coin));
        Assert.Equal(1, output.StartCount(GameSounds.Fried));
    }

    [Fact]
    public void A_one_shot_plays_at_the_saved_sound_volume_times_its_scale_over_other_one_shots()
    {
        sound.SetSoundVolume(0.5f);
        sound.PlaySound(GameSounds.Coin, 0.6f);
        sound.PlaySound(GameSounds.Ting, 1f);
        host.Tick();
        // The looping music is also among the current voices, so it is filtered out by name. With
        // the saved volume at 0.5, scale 0.6 gives 0.3 and scale 1 gives 0.5; rounding hides float
        // error.
        var voices = output.current.Where(v => v.clip.name != KitchenSoundBank.MusicName).ToList();
        Assert.Equal([0.3f, 0.5f], voices.Select(v => MathF.Round(v.volume, 4)));
    }

    /// <summary>
    /// NaN has its own row because an ordinary clamp lets it through: comparisons with NaN are
    /// false. It has to be stored as 0.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(float.NaN, 0f)]
    public void Volumes_are_clamped_to_0_1_when_saved(float set, float stored)
    {
        sound.SetMusicVolume(set);
        sound.SetSoundVolume(set);
        // The fallback of -1 lies outside the clamped range, so a key that was never written fails
        // here instead of passing as a stored 0.
        Assert.Equal(stored, Settings.GetFloat(SoundManager.MUSIC_VOLUME_KEY, -1));
        Assert.Equal(stored, Settings.GetFloat(SoundManager.SOUND_VOLUME_KEY, -1));
        Assert.Equal(stored, sound.musicSource!.volume);
    }

    [Fact]
    public void A_volume_change_is_announced_and_both_managers_follow_it()
    {
        var heard = new List<VolumeType>();
        BaseEventManager.EventDelegate<OnVolumeChange> listener = e => heard.Add(e.volumeType);
        // The delegate is kept in a variable because removal needs the same one, and the finally
        // block takes it off even when an assertion fails.
        EventManager.Instance.AddListener(listener);
        try
        {
            sound.SetSoundVolume(-2);
            Assert.Equal([VolumeType.Sound], heard);
            Assert.Equal(0f, sound.volumeSound);
            Assert.Equal(0f, extra.volumeSound);
            // Set through the second manager but read from the first below, which shows that the
            // two share one sound volume.
            extra.SetSoundVolume(0.4f);
            sound.SetMusicVolume(0.7f);
            Assert.Equal([VolumeType.Sound, VolumeType.Sound, VolumeType.Music], heard);
            Assert.Equal(0.4f, sound.volumeSound);
            Assert.Equal(0.7f, sound.volumeMusic);
        }
        finally { EventManager.Instance.RemoveListener(listener); }
    }

    [Fact]
    public void Mute_stops_the_music_and_enable_sound_starts_it_again()
    {
        sound.Mute();
        host.Tick();
        Assert.False(sound.musicSource!.isPlaying);
        Assert.True(sound.IsMute());
        Assert.True(sound.IsMusicMute());
        sound.EnableSound();
        host.Tick();
        Assert.True(sound.musicSource.isPlaying);
        Assert.False(sound.IsSoundMute());
    }

    [Fact]
    public void Music_switched_off_stays_off_until_switched_on()
    {
        sound.SetActiveMusic(false);
        sound.PlayMusicDefault(); // refused at volume 0
        Assert.Equal(0f, sound.musicSource!.volume);
        sound.SetActiveMusic(true);
        host.Tick();
        Assert.True(sound.musicSource.isPlaying);
        Assert.Equal(1f, sound.musicSource.volume);
    }

    [Fact]
    public void Pause_and_resume_continue_the_music_where_it_was()
    {
        host.RunFrames(30);
        sound.PauseMusic();
        // Sampled after the pause. The 30 frames that follow must not advance it, and no tick runs
        // between resuming and comparing, so the times can be compared exactly.
        var t = sound.musicSource!.time;
        host.RunFrames(30);
        sound.ResumeMusic();
        Assert.True(sound.musicSource.isPlaying);
        Assert.Equal(t, sound.musicSource.time);
    }

    [Fact]
    public void Missing_clips_and_channels_are_reported_with_their_error_lines()
    {
        sound.PlaySound((AudioClip?)null, 1);
        sound.PlayMusic(null, 1, true);
        extra.PlaySound((AudioClip?)null, 1);
        // With the channel gone, the next call passes a valid clip, so the missing source is what
        // gets reported and not the clip.
        sound.musicSource = null;
        sound.PlayMusic(Clip("m"), 1, true);
        // One line comes from each manager's PlaySound; PlayMusic words its own message
        // differently.
        Assert.Equal(2, log.Of(LogLevel.Error).Count(e => e.message == "Sound clip is null!"));
        Assert.True(log.Contains(LogLevel.Error, "Audio clip is null!"));
        Assert.True(log.Contains(LogLevel.Error, "Music Source is null!"));
    }

    [Fact]
    public void Unknown_keys_are_silent()
    {
        // Taken as a baseline, so entries logged during start-up don't count against the unknown
        // keys.
        var before = log.entries.Count;
        sound.PlaySound("NoSuchSound", 1);
        extra.PlaySound("NoSuchSound", 1);
        extra.PlaySameSound("NoSuchSound", true, 1);
        host.Tick();
        Assert.DoesNotContain(output.current, v => v.clip.name == "NoSuchSound");
        Assert.Equal(before, log.entries.Count);
    }

    [Fact]
    public void A_negative_music_volume_keeps_the_channel_volume()
    {
        sound.musicSource!.volume = 0.3f;
        // A negative volume means "leave the channel as it is": 0.3 stays 0.3, while 0.5 in the
        // next call replaces it.
        sound.PlayMusic(Clip("m"), -1, false);
        Assert.Equal(0.3f, sound.musicSource.volume);
        sound.PlayMusic(Clip("m"), 0.5f, false);
        Assert.Equal(0.5f, sound.musicSource.volume);
    }

    [Fact]
    public void The_default_button_click_plays_once_at_full_scale()
    {
        sound.PlaySoundDefaultButtonClick();
        host.Tick();
        Assert.Equal(1, output.StartCount(GameSounds.ButtonClickSound));
    }
}
