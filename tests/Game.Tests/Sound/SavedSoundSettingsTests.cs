/*
 * Plays two game sessions one after the other on the same data folder: the first changes a setting
 * and is closed, the second shows what was kept. Both the stored value and the state of the
 * freshly started managers are checked.
 */
namespace KitchenDays.Game.Tests.Sound;

/// <summary>Volumes and the second manager's switch are saved under their keys and read back after a restart.</summary>
public class SavedSoundSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so every case begins with a folder of its own and
    /// no saved settings.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "kitchendays-sound-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    /// <summary>
    /// Stands for one game session on the given folder and opens up the members it inherits from
    /// SoundTest, so that a test can hold two sessions in turn.
    /// </summary>
    sealed class Run(string folder) : SoundTest(dataFolder: folder)
    {
        public SoundManager Sound => sound;
        public SoundManagerExtends Extra => extra;
        public GameHost Host => host;
    }

    /// <summary>
    /// Each row holds a label, the change to make, the key it must be saved under and the value
    /// expected there. Switching sound off and muting are saved as volume 0.
    /// </summary>
    public static TheoryData<string, Action<SoundManager, SoundManagerExtends>, string, float> Changes => new()
    {
        { "music volume", (s, _) => s.SetMusicVolume(0.3f), SoundManager.MUSIC_VOLUME_KEY, 0.3f },
        { "sound volume", (s, _) => s.SetSoundVolume(0.6f), SoundManager.SOUND_VOLUME_KEY, 0.6f },
        { "second manager's sound volume", (_, e) => e.SetSoundVolume(0.2f), SoundManager.SOUND_VOLUME_KEY, 0.2f },
        { "sound off", (s, _) => s.SetActiveSound(false), SoundManager.SOUND_VOLUME_KEY, 0f },
        { "mute", (s, _) => s.Mute(), SoundManager.MUSIC_VOLUME_KEY, 0f },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_volume_is_saved_under_its_key_and_used_after_a_restart(string what, Action<SoundManager, SoundManagerExtends> change, string key, float value)
    {
        // The block ends the first session before the second opens the same folder, so the values
        // must come from what was saved.
        using (var first = new Run(folder))
        {
            change(first.Sound, first.Extra);
            first.Host.Tick();
        }
        using var second = new Run(folder);
        // The fallback of -1 tells a key that was never saved from a saved 0.
        Assert.Equal(value, Settings.GetFloat(key, -1));
        var cached = key == SoundManager.MUSIC_VOLUME_KEY ? second.Sound.volumeMusic : second.Sound.volumeSound;
        Assert.True(cached == value, what);
        // Both managers share the sound volume key, so a change made through either one must reach
        // the second manager too.
        if (key == SoundManager.SOUND_VOLUME_KEY) Assert.Equal(value, second.Extra.volumeSound);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_second_managers_switch_is_saved_as_an_int_and_read_at_start(bool enable, int saved)
    {
        using (var first = new Run(folder))
        {
            first.Extra.SetEnable(enable);
            first.Host.Tick();
        }
        using var second = new Run(folder);
        Assert.Equal(saved, Settings.GetInt(SoundManagerExtends.ENABLE_KEY, -1));
        Assert.Equal(enable, second.Extra.isEnable);
        Assert.Equal(enable, second.Extra.GetEnable());
    }

    [Fact]
    public void Saved_music_volume_0_starts_without_music()
    {
        using (var first = new Run(folder))
        {
            first.Sound.SetMusicVolume(0);
            first.Host.Tick();
        }
        using var second = new Run(folder);
        // Silence is not enough: with a saved volume of 0 the music source must not be playing at
        // all.
        Assert.False(second.Sound.musicSource!.isPlaying);
    }
}
