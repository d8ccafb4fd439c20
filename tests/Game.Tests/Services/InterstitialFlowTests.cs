/*
 * Follows an interstitial from the request to the restored game: a loading overlay for one second,
 * then the ad with the time scale held at 0, the overlay hidden half a second later, and the old
 * scale back after the close. Other tests cover the ways out of that path, such as no ad on either
 * network, a failed display and a second request during the flow. The last two check the retry
 * delays after failed loads, which grow with an attempt counter and run on game time.
 */
namespace KitchenDays.Game.Tests.Services;

public sealed class InterstitialFlowTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    private static GameObject Overlay(SceneScript s)
    {
        var go = s.Object("loading overlay");
        go.AddComponent<Animator>();
        return go;
    }

    private GameObject BootWithOverlay()
    {
        GameObject? overlay = null;
        rig.Boot(extra: s => overlay = Overlay(s));
        // The manager is available once the rig has booted, so the overlay is attached afterwards.
        // It is then switched off, so that an active overlay in a test is the flow's doing.
        rig.Manager.UILoading = overlay!.GetComponent<Animator>();
        overlay.SetActive(false);
        return overlay;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]     // a pause dialog already holds the game: the overlay still runs on unscaled time
    [InlineData(0.5f)]
    public void Overlay_shows_for_one_second_then_the_ad_and_hides_half_a_second_later(float scaleBefore)
    {
        var overlay = BootWithOverlay();
        Time.timeScale = scaleBefore;

        rig.Facade.ShowInterstitial();
        Assert.True(overlay.activeSelf);
        rig.Seconds(0.95);
        Assert.True(overlay.activeSelf);
        Assert.Null(rig.Mediation.OpenScreen);

        // Brings the total to 1.05 s, just past the one-second overlay; the check at 0.95 s sits
        // just before it.
        rig.Seconds(0.1);
        Assert.NotNull(rig.Mediation.OpenScreen);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(overlay.activeSelf);

        rig.Seconds(0.5);
        Assert.False(overlay.activeSelf);
        Assert.False(rig.Manager.IsInterstitialFlowRunning);

        rig.Mediation.Close();
        rig.Frame(2);
        // The time scale the flow found comes back; nothing writes 1 over a pause.
        Assert.Equal(scaleBefore, Time.timeScale);
        Assert.False(AdTimeScale.IsHeld);
    }

    [Fact]
    public void Neither_network_ready_keeps_the_time_scale_reloads_both_and_moves_no_stamp()
    {
        rig.Sim.mediation.fill = 0;
        rig.Sim.backfill.fill = 0;
        var overlay = BootWithOverlay();
        // A value that is neither 0 nor 1 tells an untouched scale apart from one that was held at
        // 0 or reset to 1.
        Time.timeScale = 0.75f;

        rig.Facade.ShowInterstitial();
        rig.Seconds(1.05);
        Assert.Equal(0.75f, Time.timeScale);
        Assert.True(rig.Logs.Contains("Inter is not ready, i will load it"));
        Assert.True(rig.Logs.Contains(LogLevel.Error, "Interstitial ad is not ready yet."));
        Assert.True(rig.Logs.Contains("Loading the interstitial ad."));
        rig.Seconds(0.5);
        Assert.False(overlay.activeSelf);
        Assert.Equal(0, rig.Facade.nextTimeShowInterstitial);
        Assert.Null(rig.Mediation.OpenScreen);
        Assert.Null(rig.Backfill.OpenScreen);
    }

    [Fact]
    public void Display_failure_releases_the_hold_and_turns_the_gate_on_again()
    {
        rig.Sim.mediation.displayFailure = 1;
        rig.Boot();

        rig.Facade.ShowInterstitial();
        rig.Seconds(1.05);
        rig.Frame(2);
        Assert.True(rig.Logs.Contains(LogLevel.Error, "Error when show inter: "));
        Assert.Equal(1f, Time.timeScale);
        // The failure starts the gate's delayed turn-on, so it still reads off here and on after
        // the two seconds below.
        Assert.False(AppOpenAdSwitch.IsEnable);
        rig.Seconds(2.05);
        Assert.True(AppOpenAdSwitch.IsEnable);
        // The pacing stamp moves when an ad closes; an ad that failed to display leaves it at 0
        // and the next request is not delayed.
        Assert.Equal(0, rig.Facade.nextTimeShowInterstitial);
    }

    [Fact]
    public void Two_requests_in_one_frame_keep_their_events_but_show_one_ad()
    {
        rig.Boot().AnalyticsReady();

        // Both calls return true because the answer tells whether pacing accepted the request, not
        // whether this call opens the ad. The events are therefore counted twice and the show line
        // once.
        Assert.True(rig.Facade.ShowInterstitial());
        Assert.True(rig.Facade.ShowInterstitial());
        rig.Seconds(1.6);

        Assert.Equal(2, rig.AnalyticsNames().Count(n => n == "inters_ad_logic"));
        Assert.Equal(2, rig.AttributionNames().Count(n => n == "af_inters_logicgame"));
        Assert.Equal(1, rig.Logs.entries.Count(e => e.message == "Start showing interstitial ad"));
        Assert.NotNull(rig.Mediation.OpenScreen);

        // Still refused while the ad is on screen, even after the overlay went.
        rig.Facade.SetIntervalShowInter(0);
        rig.Facade.ShowInterstitial();
        Assert.Equal(1, rig.Logs.entries.Count(e => e.message == "Start showing interstitial ad"));
        rig.Mediation.Close();
        rig.Frame(2);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Load_failures_back_off_2_4_8_to_64_seconds_and_a_load_resets_the_sequence()
    {
        rig.Sim.mediation.fill = 0;
        var failedAt = new List<float>();
        // Subscribed before the boot so that the very first failure is recorded; the first gap is
        // measured from it.
        rig.Mediation.Events(MediationAdFormat.Interstitial).LoadFailed += (_, _) => failedAt.Add(Time.time);
        rig.Boot();
        // The seven waits add up to 190 s, and the spare 5 s is too short for another 64 s wait.
        // That makes eight failures: the first load and one after each wait, which is the attempt
        // count checked below.
        rig.Seconds(2 + 4 + 8 + 16 + 32 + 64 + 64 + 5);

        // Pairs each failure time with the next one and subtracts, so eight times give seven gaps.
        var gaps = failedAt.Zip(failedAt.Skip(1), (a, b) => b - a).Take(7).ToArray();
        var expected = new[] { 2f, 4f, 8f, 16f, 32f, 64f, 64f };
        Assert.Equal(expected.Length, gaps.Length);
        for (int i = 0; i < expected.Length; i++) Assert.InRange(gaps[i], expected[i] - 0.01f, expected[i] + 0.05f);
        Assert.Equal(8, rig.Max.interstitialRetryAttempt);

        // A successful load resets the counter; the next failure waits 2 s again.
        rig.Sim.mediation.fill = 1;
        // The pending retry is at most 64 s away, so 65 s is sure to include it.
        rig.Seconds(65);
        Assert.Equal(0, rig.Max.interstitialRetryAttempt);
        Assert.True(rig.Max.IsLoadInterstitial());
    }

    [Fact]
    public void Back_off_waits_on_game_time()
    {
        rig.Sim.mediation.fill = 0;
        rig.Boot();
        int loadsBefore = rig.Logs.entries.Count(e => e.message == "MAX Loading interstitial...");
        Time.timeScale = 0;
        rig.Seconds(10);
        Assert.Equal(loadsBefore, rig.Logs.entries.Count(e => e.message == "MAX Loading interstitial..."));
        Time.timeScale = 1;
        // Covers the first two-second wait but not the four-second one after it, so exactly one
        // more load is expected.
        rig.Seconds(2.1);
        Assert.Equal(loadsBefore + 1, rig.Logs.entries.Count(e => e.message == "MAX Loading interstitial..."));
    }
}
