/*
 * Covers the settings menu, the ad requests of the play scene, its offline pause and the
 * decoration button on the home screen. Each test starts a fresh LoopRig and loads either a small
 * registered scene or the real home scene, then drives it with taps, events and frames. Ad
 * requests are read from the recorder, which counts them by name: "inter" is the continuous
 * interstitial and "inter paced" the paced one.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.Menus;

public class HomeAndSettingsTests
{
    /// <summary>
    /// Registers a scene with the sound objects and the settings template, loads it, and runs 20
    /// frames so the menu has opened before a test taps it.
    /// </summary>
    static void OpenSettings(LoopRig rig)
    {
        SceneManager.Register("SettingsTest", b =>
        {
            SoundRig.CreateAll();
            b.Create<MenuManager>("MenuManager").dialogProtos = [SettingsTemplate.Create()];
        });
        SceneManager.LoadScene("SettingsTest");
        MenuSettings.Show();
        rig.Frames(20);
    }

    [Fact]
    public void Vibration_switched_off_shows_off_when_the_settings_open_again()
    {
        using var rig = new LoopRig();
        OpenSettings(rig);
        var vibrate = MenuSettings.Instance!.GetComponentInChildren<UIPanelSettings>()!.ToggleTweenVibrate!.toggle!;
        Assert.True(vibrate.isOn);
        rig.Tap(vibrate);
        Assert.False(VibrationManager.Instance!.IsEnable);
        rig.Tap(MenuSettings.Instance!.ButtonClose!);
        rig.Seconds(0.5f);
        Assert.Null(MenuSettings.Instance);

        // The first menu is gone by now, so a switch that shows off here must have taken its state
        // from outside the menu.
        MenuSettings.Show();
        rig.Frames(20);
        Assert.False(MenuSettings.Instance!.GetComponentInChildren<UIPanelSettings>()!.ToggleTweenVibrate!.toggle!.isOn);
        // Two openings, with one close in between.
        Assert.Equal(2, rig.ads.Count("mrec"));
        Assert.Equal(1, rig.ads.Count("hide mrec"));
    }

    [Fact]
    public void Every_tap_on_a_settings_switch_clicks_the_first_one_too()
    {
        using var rig = new LoopRig();
        var output = new RecordingAudioOutput();
        // Set before the menu opens, so sounds made by the opening fall into the starting count
        // taken below.
        rig.host.GetSystem<AudioSystem>().output = output;
        OpenSettings(rig);
        int before = output.StartCount(GameSounds.ButtonClickSound);
        var vibrate = MenuSettings.Instance!.GetComponentInChildren<UIPanelSettings>()!.ToggleTweenVibrate!.toggle!;
        rig.Tap(vibrate);
        rig.Frames(2);
        Assert.Equal(before + 1, output.StartCount(GameSounds.ButtonClickSound));
        rig.Tap(vibrate);
        rig.Frames(2);
        Assert.Equal(before + 2, output.StartCount(GameSounds.ButtonClickSound));
    }

    /// <summary>
    /// Either flag alone is enough to suppress the request.
    /// </summary>
    public static TheoryData<bool, bool, int> TaskFlags => new()
    {
        // complete-immediately, ignore-ads, interstitial requests
        { false, false, 1 },
        { true, false, 0 },
        { false, true, 0 },
    };

    [Theory]
    [MemberData(nameof(TaskFlags))]
    public void A_task_completion_asks_for_an_interstitial_unless_flagged_and_the_level_end_always_does(bool immediately, bool ignoreAds, int requests)
    {
        using var rig = new LoopRig();
        SceneManager.Register("PlayTest", b => b.Create<GamePlayManager>("GamePlayManager"));
        SceneManager.LoadScene("PlayTest");
        rig.Frames(2);
        EventManager.Instance.TriggerEvent(new GameEvents.CompleteTaskEvent { IsCompleteImmediatelyTask = immediately, IsIgnoreAds = ignoreAds });
        Assert.Equal(requests, rig.ads.Count("inter"));
        EventManager.Instance.TriggerEvent(new GameEvents.FinishLevelEvent());
        // The level end goes through the paced call, so it is counted apart from the task's
        // request above.
        Assert.Equal(1, rig.ads.Count("inter paced"));
        Assert.Equal(1, rig.ads.Count("banner"));
    }

    [Fact]
    public void Offline_with_the_network_required_the_play_scene_pauses_a_second_after_it_starts()
    {
        using var rig = new LoopRig();
        NetworkChecker.Reachability = () => false;
        SceneManager.Register("PlayTest", b =>
        {
            b.Create<MenuManager>("MenuManager").dialogProtos = [PopupTemplates.NetworkRequire()];
            b.Create<GamePlayManager>("GamePlayManager");
        });
        SceneManager.LoadScene("PlayTest");
        // 0.9 seconds is just before the check and 1.1 just after it.
        rig.Seconds(0.9f);
        Assert.Equal(1, Time.timeScale);
        rig.Seconds(0.2f);
        Assert.Equal(0, Time.timeScale);
        Assert.NotNull(PopupNetworkRequire.Instance);
        // The popup does not let time run again by itself while the network stays away.
        rig.Seconds(5);
        Assert.Equal(0, Time.timeScale);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_decoration_button_tells_the_day_it_opens_until_day_four_then_leads_to_the_rooms(int levelIndex, bool locked)
    {
        using var rig = new LoopRig();
        // The stored index counts from zero: 2 is day 3 and still locked, 3 is day 4 and open.
        Settings.SetInt(SaveManager.CurrentLevelIdKey, levelIndex);
        SceneManager.LoadScene(HomeScene.Name);
        rig.Frames(5);
        rig.Tap(MenuHome.Instance!.ButtonDecoration!);
        rig.Frames(5);
        Assert.Equal(locked, MenuLockByLevel.Instance != null);
        Assert.Equal(locked ? HomeScene.Name : DecorationScene.Name, rig.Scene);
        // Nothing else completes this tutorial, and the decoration scene's interstitials wait for it.
        Assert.Equal(!locked, TutorialManager.Instance.IsTutorialComplete(TutorialType.ClickDecorationMode));
        if (locked) Assert.Equal("Unlock on\n day 4", MenuLockByLevel.Instance!.TextLevel!.text);
    }
}
