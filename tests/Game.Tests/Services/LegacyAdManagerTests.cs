/*
 * Tests OLD_AdManager on a small scene of panels and buttons, with an editor network that imitates
 * ads by switching panels on. The constructor registers the scene and loads it, which fills the
 * fields the tests use. A test passes listeners to the manager, presses the simulated buttons and
 * counts the answers. Swapping baseNetwork for the refusing one leads into the fallback to a
 * full-screen native panel.
 */
namespace KitchenDays.Game.Tests.Services;

public sealed class LegacyAdManagerTests : IDisposable
{
    private readonly TestHost host = TestHost.Create();
    private OLD_AdManager manager = null!;
    private EditorAdNetwork editor = null!;
    private RefusingNetwork refusing = null!;

    /// <summary>A network that never shows an interstitial; its native ad is ready when asked.</summary>
    private sealed class RefusingNetwork : EditorAdNetwork
    {
        public bool nativeReady = true;
        /// <summary>
        /// Refuses without calling the listeners, so telling the caller about the close is left to
        /// the manager.
        /// </summary>
        public override bool ShowInterstitial(InterstitialListeners? listeners) => false;
        public override bool IsNativeReady() => nativeReady;
    }

    private static GameObject Panel(SceneScript s, string name)
    {
        var go = s.Object(name);
        // Panels start hidden, so an active one in a test was opened by the code under test.
        go.SetActive(false);
        return go;
    }

    public LegacyAdManagerTests()
    {
        host.Scene("Legacy", s =>
        {
            var netObject = s.Object("editor network");
            editor = netObject.AddComponent<EditorAdNetwork>();
            editor.panelInterstitial = Panel(s, "inter panel");
            editor.panelReward = Panel(s, "reward panel");
            editor.buttonCloseInterstitial = s.Add<Button>("close inter");
            editor.buttonCloseReward = s.Add<Button>("close reward");
            editor.buttonSkipReward = s.Add<Button>("skip reward");
            editor.nativeTop = Panel(s, "native top");
            editor.nativeBottom = Panel(s, "native bottom");
            refusing = s.Object("refusing").AddComponent<RefusingNetwork>();
            manager = s.Add<OLD_AdManager>("ads");
            manager.baseNetwork = editor;
            manager.panelFullScreenNative = Panel(s, "native full");
            manager.buttonCloseNativeFullscreen = s.Add<Button>("close native");
            var countdown = s.Object("countdown");
            var fill = new GameObject("fill", countdown.transform).AddComponent<Image>();
            manager.fullScreenNativeProgress = fill;
            manager.bannerHolderTop = Panel(s, "holder top");
            manager.bannerHolderBottom = Panel(s, "holder bottom");
        });
        // The scene callback runs by the time Load returns; until then manager, editor and
        // refusing are null despite their declared types.
        host.Load("Legacy");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Editor_interstitial_panel_closes_once_and_tells_the_caller()
    {
        int closed = 0;
        manager.ShowInterstitial(new InterstitialListeners { OnClose = () => closed++ });
        Assert.True(editor.panelInterstitial!.activeSelf);
        editor.buttonCloseInterstitial!.Press();
        // The second press comes after the panel has closed and must not reach the caller again;
        // game code resumes on this callback and would otherwise do so twice.
        editor.buttonCloseInterstitial.Press();
        Assert.False(editor.panelInterstitial.activeSelf);
        Assert.Equal(1, closed);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Reward_panel_close_answers_true_and_skip_false_once(bool useClose, bool expected)
    {
        var answers = new List<bool>();
        // Collects the answers in a list, so the comparison below catches a wrong value and a
        // repeated answer alike.
        manager.ShowReward(new RewardListeners { OnClose = answers.Add });
        var button = useClose ? editor.buttonCloseReward! : editor.buttonSkipReward!;
        button.Press();
        button.Press();
        Assert.Equal([expected], answers);
    }

    [Fact]
    public void A_refused_interstitial_falls_back_to_the_native_panel_with_a_5_second_close()
    {
        manager.baseNetwork = refusing;
        int closed = 0;
        manager.ShowInterstitial(new InterstitialListeners { OnClose = () => closed++ });
        Assert.True(manager.panelFullScreenNative!.activeSelf);
        Assert.False(manager.buttonCloseNativeFullscreen!.gameObject.activeSelf);
        Time.timeScale = 0; // the countdown runs on unscaled time
        // At 60 frames a second this is 295 frames, about 4.9 s, and the ten below make 305, about
        // 5.1 s. The two checks sit on either side of the five-second mark.
        host.Frame(60 * 5 - 5);
        Assert.False(manager.buttonCloseNativeFullscreen.gameObject.activeSelf);
        host.Frame(10);
        Assert.True(manager.buttonCloseNativeFullscreen.gameObject.activeSelf);
        // Moving from the refused ad to the native panel must not count as a close; the caller is
        // told when the native button is pressed.
        Assert.Equal(0, closed);
        manager.buttonCloseNativeFullscreen.Press();
        Assert.False(manager.panelFullScreenNative.activeSelf);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_refused_interstitial_without_native_closes_at_once()
    {
        // With neither an interstitial nor a native ad there is no button to press, so the manager
        // must call OnClose itself or the caller would wait for ever.
        refusing.nativeReady = false;
        manager.baseNetwork = refusing;
        int closed = 0;
        manager.ShowInterstitial(new InterstitialListeners { OnClose = () => closed++ });
        Assert.Equal(1, closed);
        Assert.True(host.Logs.Contains(LogLevel.Error, "Native full screen is not ready!"));
    }

    [Fact]
    public void A_failed_reward_is_replaced_by_an_interstitial_that_grants_it()
    {
        var answers = new List<bool>();
        // False means the reward ad failed: an interstitial takes its place, and closing it
        // answers true.
        manager.TryToSwitchToInterstititalWhenRewardFail(false, new RewardListeners { OnClose = answers.Add });
        editor.buttonCloseInterstitial!.Press();
        // True means there was no failure, so nothing is shown or answered here and the list keeps
        // its single entry.
        manager.TryToSwitchToInterstititalWhenRewardFail(true, new RewardListeners { OnClose = answers.Add });
        Assert.Equal([true], answers);
    }

    [Theory]
    [InlineData(AdAnchor.Top, true, false)]
    [InlineData(AdAnchor.Bottom, false, true)]
    [InlineData(AdAnchor.Left, false, false)]
    [InlineData(AdAnchor.Right, false, false)]
    public void Banner_holders_follow_the_anchor(AdAnchor anchor, bool top, bool bottom)
    {
        // Both holders are switched on first, so the Left and Right rows show that ShowBanner
        // turns them off and does not merely leave them alone.
        manager.bannerHolderTop!.SetActive(true);
        manager.bannerHolderBottom!.SetActive(true);
        manager.ShowBanner(anchor);
        Assert.Equal((top, bottom), (manager.bannerHolderTop.activeSelf, manager.bannerHolderBottom.activeSelf));
        manager.ShowNative(anchor);
        Assert.Equal((top, bottom), (editor.nativeTop!.activeSelf, editor.nativeBottom!.activeSelf));
        manager.HideBanner();
        manager.HideNative();
        Assert.False(manager.bannerHolderTop.activeSelf || manager.bannerHolderBottom.activeSelf || editor.nativeTop.activeSelf || editor.nativeBottom.activeSelf);
    }
}
