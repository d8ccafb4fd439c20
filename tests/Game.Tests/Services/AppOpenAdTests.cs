/*
 * Exercises app open ads on a simulated host whose focus, pause, frames and clocks are moved by
 * hand. A test sets up the simulated networks, boots the rig, asks for an ad through a foreground
 * change or a direct call, lets time pass, and then reads the log, the open screen and the time
 * scale. Closing an ad needs frames afterwards, because the network's event queues its work for
 * the main thread. The time scale and the app open gate are static, so the rig is disposed after
 * each test.
 */
namespace KitchenDays.Game.Tests.Services;

public sealed class AppOpenAdTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    private void Foreground()
    {
        // Focus is dropped first so that the second call is a real change from background to
        // foreground.
        rig.Host.SetFocus(false);
        rig.Host.SetFocus(true);
    }

    [Fact]
    public void Foreground_with_a_fresh_ad_shows_it_two_tenths_of_a_second_later()
    {
        rig.Boot();
        Assert.True(rig.Google.IsAdAvailable);
        // At half speed the 0.21 s below is about 0.1 s of game time, so an ad on screen by then
        // shows that the delay ignores the time scale. A value other than 1 also shows that
        // closing restores the scale it found.
        Time.timeScale = 0.5f;
        Foreground();
        rig.Frame();           // the dispatcher starts the wait
        Assert.Null(rig.Backfill.OpenScreen);
        rig.Seconds(0.21);
        Assert.NotNull(rig.Backfill.OpenScreen);
        Assert.True(rig.Logs.Contains("Showing app open ad."));
        rig.Backfill.Close();
        rig.Frame(2);
        Assert.Equal(0.5f, Time.timeScale);
    }

    [Fact]
    public void Returning_within_two_seconds_of_an_interstitial_finds_the_gate_off()
    {
        rig.Boot();
        rig.Facade.ShowInterstitial();
        rig.Seconds(1.1);
        rig.Mediation.Close();
        rig.Frame(2);
        // One second after the close is inside the two-second wait; the further 1.1 s below brings
        // the total to 2.1 s and past it.
        rig.Seconds(1);
        rig.Google.ShowAppOpenAd();
        Assert.True(rig.Logs.Contains("Open Ads is temporary disable..."));
        rig.Seconds(1.1);
        // Contains looks through the whole captured log, so the first refusal has to go before its
        // absence can be checked.
        rig.Logs.Clear();
        rig.Google.ShowAppOpenAd();
        Assert.False(rig.Logs.Contains("Open Ads is temporary disable..."));
    }

    [Fact]
    public void Returning_ten_seconds_after_an_app_open_closed_waits_the_interval()
    {
        rig.Boot();
        rig.Google.ShowAppOpenAd();
        rig.Seconds(0.3);
        rig.Backfill.Close();
        rig.Frame(2);
        rig.Seconds(10);
        rig.Google.ShowAppOpenAd();
        Assert.True(rig.Logs.Contains("Open Ads is still waiting to show: -10"));
    }

    [Fact]
    public void An_app_open_ad_older_than_three_hours_is_replaced_not_shown()
    {
        rig.Boot();
        Assert.True(rig.Google.IsAdAvailable);
        // The ad's age follows the wall clock, not frames: one second past three hours makes
        // IsAdAvailable false with no frame run in between.
        rig.Host.fakeWallClock!.Advance(TimeSpan.FromHours(3) + TimeSpan.FromSeconds(1));
        Assert.False(rig.Google.IsAdAvailable);
        rig.Logs.Clear();
        Foreground();
        // Long enough for the 0.2 s show delay and for the reload, so an empty screen means
        // neither the old ad nor its replacement was shown.
        rig.Seconds(0.5);
        Assert.Null(rig.Backfill.OpenScreen);
        Assert.True(rig.Logs.Contains("Loading the app open ad."));
        Assert.True(rig.Google.IsAdAvailable);
    }

    [Theory]
    [InlineData(true, false, "Open Ads is disabled")]
    [InlineData(false, true, "Open Ads is disabled from remote")]
    public void Ads_off_or_the_remote_switch_off_stop_the_app_open_ad(bool adsOff, bool remoteOff, string line)
    {
        // The file has to exist before the boot, so that the remote config service finds it when
        // it reads its values.
        if (remoteOff) File.WriteAllText(Path.Combine(rig.Test.DataFolder, OverrideFileRemoteConfigService.FileName), "{\"is_enable_app_open_ad\": false}");
        rig.Boot().AnalyticsReady();
        rig.Facade.IsDisableAds = adsOff;
        rig.Google.ShowAppOpenAd();
        rig.Seconds(0.5);
        Assert.True(rig.Logs.Contains(line));
        Assert.Null(rig.Backfill.OpenScreen);
    }

    [Fact]
    public void Backfill_events_arrive_off_the_main_thread_and_game_state_changes_on_it()
    {
        // With no fill the mediation network has no interstitial, which sends the request to the
        // backfill network.
        rig.Sim.mediation.fill = 0;
        rig.Boot();
        rig.Facade.ShowInterstitial();
        rig.Seconds(1.1);
        Assert.Equal(0f, Time.timeScale);
        rig.Backfill.Close();
        rig.Frame();   // the closed event runs on a worker and only queues its work
        Assert.Equal(0, rig.Facade.nextTimeShowInterstitial);
        Assert.Equal(0f, Time.timeScale);
        rig.Frame();   // drained on the main thread
        Assert.Equal(1f, Time.timeScale);
        Assert.True(rig.Facade.nextTimeShowInterstitial > 0);
        // An empty list would let the next assertion pass without testing anything, so at least
        // one event thread is required first.
        Assert.NotEmpty(rig.Backfill.EventThreads);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, rig.Backfill.EventThreads);
    }

    [Fact]
    public void A_backfill_interstitial_that_fails_to_open_restores_the_time_scale_and_the_gate()
    {
        rig.Sim.mediation.fill = 0;
        // A failure rate of 1 makes the backfill's show attempt fail, so no close event arrives to
        // undo the hold; the failure path has to restore the scale and the gate itself.
        rig.Sim.backfill.displayFailure = 1;
        rig.Boot();
        Time.timeScale = 0.8f;
        rig.Facade.ShowInterstitial();
        rig.Seconds(1.1);
        rig.Frame(2);
        Assert.True(rig.Logs.Contains(LogLevel.Error, "Interstitial ad failed to open full screen content with error : "));
        Assert.Equal(0.8f, Time.timeScale);
        Assert.False(AppOpenAdSwitch.IsEnable);
        rig.Seconds(2.6); // 2 s of game time at 0.8
        Assert.True(AppOpenAdSwitch.IsEnable);
    }

    [Fact]
    public void Re_initialising_the_second_network_listens_to_the_foreground_once()
    {
        rig.Boot();
        rig.Google.Init();
        rig.Google.Init();
        rig.Frame(2);
        rig.Logs.Clear();
        Foreground();
        // Counts the lines rather than looking for one: a listener added again by a repeated Init
        // would log the same change twice.
        Assert.Equal(1, rig.Logs.entries.Count(e => e.message == "App State changed to : Foreground"));
    }

    [Fact]
    public void Auto_show_asks_once_after_its_real_time_delay_and_removes_itself()
    {
        rig.Boot(extra: s => s.Add<AutoShowOpenAd>("auto open").Delay = 1f);
        // Game time stands still from here, so the ad that opens after 0.9 + 0.4 = 1.3 s shows
        // that the one-second delay runs on real time.
        Time.timeScale = 0;
        rig.Seconds(0.9);
        Assert.Null(rig.Backfill.OpenScreen);
        rig.Seconds(0.4);
        Assert.NotNull(rig.Backfill.OpenScreen);
        Assert.Null(EngineObject.FindObjectOfType<AutoShowOpenAd>());
    }

    [Fact]
    public void Mediation_app_open_loads_on_the_first_resume_and_shows_on_the_next()
    {
        rig.Boot(extra: s => s.Add<AppOpenAdController>("app open"));
        rig.Host.SetPaused(true);
        rig.Host.SetPaused(false);
        Assert.True(rig.Logs.Contains("Open Ads is not ready"));
        // The refused resume started a load; these frames let it arrive before the next resume
        // asks again.
        rig.Frame(2);
        rig.Host.SetPaused(true);
        rig.Host.SetPaused(false);
        Assert.NotNull(rig.Mediation.OpenScreen);
        rig.Mediation.Close();
        rig.Frame(2);
        Assert.True(AppOpenAdController.Instance!.NextShowTime > rig.Now);
        rig.Logs.Clear();
        rig.Host.SetPaused(true);
        rig.Host.SetPaused(false);
        Assert.True(rig.Logs.Contains("Open Ads is still waiting to show"));
    }
}
