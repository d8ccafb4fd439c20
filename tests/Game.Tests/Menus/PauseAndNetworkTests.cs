/*
 * Checks that game time stands still while the pause menu, the network popup or an interstitial
 * holds it, and runs again only when the last hold is gone. Play sets up one scene with both
 * dialogs, and the table of steps opens, taps and closes them in different orders. The other tests
 * count ad requests and check how quitting and the network check end.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.Menus;

public class PauseAndNetworkTests
{
    static LoopRig Play()
    {
        var rig = new LoopRig();
        rig.Screens("PauseTest", PauseTemplate.Create(), PopupTemplates.NetworkRequire());
        return rig;
    }

    /// <summary>
    /// Each row gives a name, the steps to run and the time scale expected after them. Closing one
    /// of two holders must leave time at 0: with the pause menu open under the popup, going back
    /// online still gives 0. The order of release must not matter either, so there are rows for an
    /// ad that outlasts the popup and for one that closes under it.
    /// </summary>
    public static TheoryData<string, Action<LoopRig>, float> Steps => new()
    {
        { "pause", r => MenuPause.Show(), 0 },
        { "pause, resume", r => { MenuPause.Show(); r.Frames(20); r.Tap(MenuPause.Instance!.ButtonResume!); }, 1 },
        { "pause, resume, pause again", r => { MenuPause.Show(); r.Frames(20); r.Tap(MenuPause.Instance!.ButtonResume!); r.Frames(30); MenuPause.Show(); }, 0 },
        { "network popup", r => PopupNetworkRequire.Show(), 0 },
        { "network popup, back online", r => { PopupNetworkRequire.Show(); r.Frames(20); r.Tap(PopupNetworkRequire.Instance!.ButtonCheck!); r.Seconds(2.2f); }, 1 },
        { "paused, network popup, back online", r => { MenuPause.Show(); r.Frames(20); PopupNetworkRequire.Show(); r.Frames(20); r.Tap(PopupNetworkRequire.Instance!.ButtonCheck!); r.Seconds(2.2f); }, 0 },
        { "ad showing, network popup, back online", r => { AdTimeScale.Hold(AdTimeScale.Interstitial); PopupNetworkRequire.Show(); r.Frames(20); r.Tap(PopupNetworkRequire.Instance!.ButtonCheck!); r.Seconds(2.2f); }, 0 },
        { "ad showing, network popup, back online, ad closes", r => { AdTimeScale.Hold(AdTimeScale.Interstitial); PopupNetworkRequire.Show(); r.Frames(20); r.Tap(PopupNetworkRequire.Instance!.ButtonCheck!); r.Seconds(2.2f); AdTimeScale.Release(AdTimeScale.Interstitial); }, 1 },
        { "network popup, ad shows and closes under it", r => { PopupNetworkRequire.Show(); r.Frames(20); AdTimeScale.Hold(AdTimeScale.Interstitial); r.Frames(20); AdTimeScale.Release(AdTimeScale.Interstitial); }, 0 },
        { "network popup, ad shows, back online, ad closes", r => { PopupNetworkRequire.Show(); r.Frames(20); AdTimeScale.Hold(AdTimeScale.Interstitial); r.Tap(PopupNetworkRequire.Instance!.ButtonCheck!); r.Seconds(2.2f); AdTimeScale.Release(AdTimeScale.Interstitial); }, 1 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Time_scale_after(string name, Action<LoopRig> steps, float timeScale)
    {
        using var rig = Play();
        steps(rig);
        rig.Frames(30);
        // Puts the row's name in the failure message, as the steps delegate says nothing readable.
        Assert.True(Time.timeScale == timeScale, name + ": time scale " + Time.timeScale);
    }

    [Fact]
    public void Every_pause_opening_asks_for_an_interstitial_and_the_medium_rectangle()
    {
        using var rig = Play();
        for (int i = 0; i < 2; i++)
        {
            MenuPause.Show();
            rig.Frames(20);
            rig.Tap(MenuPause.Instance!.ButtonResume!);
            rig.Frames(30);
        }
        Assert.Equal(2, rig.ads.Count("inter"));
        Assert.Equal(2, rig.ads.Count("mrec"));
        Assert.Equal(2, rig.ads.Count("hide mrec"));
    }

    [Fact]
    public void Quit_gives_back_time_before_the_home_scene_loads_and_keeps_the_level()
    {
        using var rig = Play();
        Settings.SetInt(SaveManager.CurrentLevelIdKey, 2);
        MenuPause.Show();
        rig.Frames(20);
        rig.Tap(MenuPause.Instance!.ButtonQuit!);
        rig.Frames(5);
        // The pause menu may be gone with its scene, in which case the loop's home scene name is
        // used.
        Assert.Equal(MenuPause.Instance?.SceneHome ?? HomeLoopManager.HomeScene, rig.Scene);
        Assert.Equal(1, Time.timeScale);
        Assert.Equal(2, SaveManager.Instance.GetCurrentLevelId());
    }

    [Fact]
    public void Checking_twice_within_two_seconds_starts_one_check_and_offline_keeps_the_game_paused()
    {
        using var rig = Play();
        bool online = false;
        int checks = 0;
        // Counts the checks and reads the captured variable, so changing online later changes the
        // next answer.
        NetworkChecker.Reachability = () => { checks++; return online; };
        PopupNetworkRequire.Show();
        rig.Frames(20);
        var popup = PopupNetworkRequire.Instance!;
        rig.Tap(popup.ButtonCheck!);
        rig.Tap(popup.ButtonCheck!);
        // The second tap falls within the running check, so it does not ask again.
        Assert.Equal(1, checks);
        Assert.True(popup.PanelChecking!.activeSelf);
        rig.Seconds(2.2f);
        Assert.True(popup.PanelDescription!.activeSelf);
        Assert.Equal(0, Time.timeScale);
        online = true;
        rig.Tap(popup.ButtonCheck!);
        rig.Seconds(2.5f);
        Assert.Null(PopupNetworkRequire.Instance);
        Assert.Equal(1, Time.timeScale);
        // The failed check did not restart the ads; only the successful one does.
        Assert.Equal(1, rig.ads.Count("restart ads"));
    }
}
