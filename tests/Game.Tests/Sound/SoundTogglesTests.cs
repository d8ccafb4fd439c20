/*
 * Covers the UI switches that drive the sound and music volumes, and the status toggle beneath
 * them that runs an action per state. MakeToggle builds a switch and ticks once so that it shows
 * the saved state; the tests then flip isOn and read the result from the managers inherited from
 * SoundTest.
 */
namespace KitchenDays.Game.Tests.Sound;

public class SoundTogglesTests : SoundTest
{
    /// <summary>
    /// Carries no sound or music logic, so a toggle built with it shows the behaviour of
    /// ToggleStatusUI alone.
    /// </summary>
    public sealed class Plain : Behaviour { }

    (Toggle toggle, ToggleStatusUI status) MakeToggle<T>() where T : Behaviour, new()
    {
        var go = new GameObject("toggle");
        // Kept inactive while the components are added, so that they are all present when
        // activation lets them run.
        go.SetActive(false);
        var toggle = go.AddComponent<Toggle>();
        var status = go.AddComponent<ToggleStatusUI>();
        go.AddComponent<T>();
        go.SetActive(true);
        host.Tick(); // start: shows the saved state
        return (toggle, status);
    }

    /// <summary>
    /// Counts the volume events raised while the action runs, and unsubscribes even if it throws.
    /// </summary>
    int VolumeEvents(Action act)
    {
        var n = 0;
        BaseEventManager.EventDelegate<OnVolumeChange> count = _ => n++;
        EventManager.Instance.AddListener(count);
        try { act(); } finally { EventManager.Instance.RemoveListener(count); }
        return n;
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.4f, true)]
    public void The_sound_switch_shows_the_saved_state_without_changing_anything(float saved, bool shownOn)
    {
        sound.SetSoundVolume(saved);
        Toggle? toggle = null;
        // The toggle is built inside the counted action because its start is what could raise an
        // event by setting isOn. A saved 0.4 must also stay 0.4, although switching on by hand
        // stores 1.
        var events = VolumeEvents(() => toggle = MakeToggle<ToggleSound>().toggle);
        Assert.Equal(shownOn, toggle!.isOn);
        Assert.Equal(0, events);
        Assert.Equal(saved, sound.GetSoundVolume());
    }

    [Fact]
    public void The_sound_switch_sets_the_sound_volume_and_off_stops_the_second_managers_loops()
    {
        var (toggle, _) = MakeToggle<ToggleSound>();
        extra.PlaySameSound(GameSounds.Fried, true, 1);
        host.Tick();
        toggle.isOn = false;
        Assert.Equal(0f, sound.GetSoundVolume());
        Assert.False(extra.soundSource!.isPlaying);
        toggle.isOn = true;
        Assert.Equal(1f, sound.GetSoundVolume());
    }

    [Fact]
    public void The_music_switch_turns_the_music_volume_off_and_back_on_with_the_default_track()
    {
        var (toggle, _) = MakeToggle<ToggleMusic>();
        Assert.True(toggle.isOn);
        toggle.isOn = false;
        Assert.Equal(0f, sound.GetMusicVolume());
        Assert.Equal(0f, sound.musicSource!.volume);
        // Stopped outright, so that isPlaying below proves the switch restarted the track and did
        // more than raise its volume.
        sound.StopMusic();
        toggle.isOn = true;
        host.Tick();
        Assert.Equal(1f, sound.GetMusicVolume());
        Assert.True(sound.musicSource.isPlaying);
    }

    [Fact]
    public void A_status_toggle_runs_the_action_of_the_new_state_only()
    {
        var (toggle, status) = MakeToggle<Plain>();
        var seen = new List<string>();
        status.Init(() => seen.Add("on"), () => seen.Add("off"));
        toggle.isOn = false;
        toggle.isOn = true;
        // SetToggle runs the action just as setting isOn does. Init runs neither, which is why the
        // list starts with "off".
        status.SetToggle(false);
        Assert.Equal(["off", "on", "off"], seen);
    }
}
