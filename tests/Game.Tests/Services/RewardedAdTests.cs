/*
 * Pins down when a rewarded ad answers its caller. The bool callback gets true for a granted
 * reward and false once the ad closes or fails to display, while the plain callback runs only for
 * a granted reward. Tests boot the rig, load an ad, show it and then step frames, because SDK
 * callbacks are posted to a dispatcher and reach the caller on a later frame.
 */
namespace KitchenDays.Game.Tests.Services;

public sealed class RewardedAdTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Call after rig.Boot. Loading finishes over the following frames, and showing before that
    /// drops the callback, so the state is asserted here.
    /// </summary>
    private void Loaded()
    {
        rig.Facade.LoadReward();
        rig.Frame(2);
        Assert.True(rig.Max.IsLoadedRewardedAd());
    }

    [Fact]
    public void Bool_callback_gets_true_then_false_each_on_a_later_drain()
    {
        rig.Boot();
        Loaded();
        var calls = new List<(bool ok, int frame)>();
        rig.Facade.ShowReward(ok => calls.Add((ok, Time.frameCount)));
        // App-open ads are switched off as soon as ShowReward returns, a frame before the screen
        // is checked.
        Assert.False(AppOpenAdSwitch.IsEnable);
        rig.Frame();
        Assert.NotNull(rig.Mediation.OpenScreen);

        rig.Mediation.FinishCountdown();
        rig.Frame();             // countdown ends: the SDK reports the reward on the next frame
        Assert.Empty(calls);
        rig.Frame();             // SDK callback: posted to the dispatcher, not called inside it
        Assert.Empty(calls);
        rig.Frame();             // drained
        Assert.Equal([true], calls.Select(c => c.ok));

        // Closing sends false even though the reward was granted, so false means the ad is over
        // and must not take back an earlier true. The frame numbers prove that the two answers
        // come from separate drains.
        rig.Mediation.OpenScreen!.closeButton!.Press();
        rig.Frame(3);
        Assert.Equal([true, false], calls.Select(c => c.ok));
        Assert.True(calls[1].frame > calls[0].frame);
        Assert.True(rig.Facade.nextTimeShowInterstitial > 0);
    }

    [Fact]
    public void Plain_callback_runs_once_per_granted_reward_and_not_on_skip()
    {
        rig.Boot();
        Loaded();
        int paid = 0;
        rig.Facade.ShowReward(() => paid++);
        rig.Frame();
        rig.Mediation.FinishCountdown();
        rig.Frame(3);
        rig.Mediation.Close();
        rig.Frame(3);
        Assert.Equal(1, paid);

        rig.Frame(2); // reloaded after the close
        rig.Facade.ShowReward(() => paid++);
        rig.Frame();
        // Skipping ends the ad without a reward; the count stays at the 1 paid in the first round.
        rig.Mediation.OpenScreen!.skipButton!.Press();
        rig.Frame(3);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void No_loaded_ad_starts_a_load_and_never_answers()
    {
        rig.Boot();
        var calls = new List<bool>();
        // With nothing loaded the callback is dropped, not answered with false. The call only
        // starts a load, so the ad is ready three frames later and the app-open switch stays on.
        rig.Facade.ShowReward(calls.Add);
        rig.Frame(3);
        Assert.Empty(calls);
        Assert.Null(rig.Mediation.OpenScreen);
        Assert.True(rig.Max.IsLoadedRewardedAd());
        Assert.True(AppOpenAdSwitch.IsEnable);
    }

    [Fact]
    public void A_request_that_found_no_ad_never_answers_and_the_shown_one_takes_the_callback()
    {
        rig.Boot();
        var first = new List<bool>();
        var second = new List<bool>();
        rig.Facade.ShowReward(first.Add);   // nothing loaded: starts the load
        rig.Frame(2);
        rig.Facade.ShowReward(second.Add);
        rig.Frame();
        rig.Mediation.FinishCountdown();
        rig.Frame(3);
        rig.Mediation.Close();
        rig.Frame(3);
        // The first callback is not queued for the ad its own request loaded; only the one passed
        // with the successful show is answered.
        Assert.Empty(first);
        Assert.Equal([true, false], second);
    }

    [Fact]
    public void Re_initialising_the_networks_still_pays_one_reward_once()
    {
        rig.Boot();
        // If repeated initialising stacked up handlers, one reward would pay several times. The
        // callback count and the log count below both have to stay at 1.
        rig.Manager.InitAds();
        rig.Frame(2);
        rig.Manager.InitAds();
        rig.Frame(2);
        Loaded();
        int paid = 0;
        rig.Facade.ShowReward(() => paid++);
        rig.Frame();
        rig.Mediation.FinishCountdown();
        rig.Frame(3);
        rig.Mediation.Close();
        rig.Frame(3);
        Assert.Equal(1, paid);
        Assert.Equal(1, rig.Logs.entries.Count(e => e.message == "Rewarded ad received reward"));
    }

    [Fact]
    public void Display_failure_answers_false_reloads_and_turns_the_gate_on()
    {
        // Set before the boot so that the show fails; the caller then gets a single false with no
        // true before it.
        rig.Sim.mediation.displayFailure = 1;
        rig.Boot();
        Loaded();
        var calls = new List<bool>();
        rig.Facade.ShowReward(calls.Add);
        rig.Frame(3);
        Assert.Equal([false], calls);
        Assert.True(rig.Logs.Contains(LogLevel.Error, "Error when show reward: "));
        // The app-open switch is read only after this wait, since it need not be back on right
        // after the failure.
        rig.Seconds(2.05);
        Assert.True(AppOpenAdSwitch.IsEnable);
    }

    [Fact]
    public void Reward_shower_forwards_the_bool_form()
    {
        rig.Boot();
        Loaded();
        var calls = new List<bool>();
        RewardAdsShower.Instance.ShowReward(calls.Add);
        rig.Frame();
        rig.Mediation.FinishCountdown();
        rig.Frame(3);
        rig.Mediation.Close();
        rig.Frame(3);
        Assert.Equal([true, false], calls);
    }

    [Fact]
    public void Rewarded_ad_holds_the_scene_while_it_shows()
    {
        rig.Boot();
        Loaded();
        rig.Facade.ShowReward(() => { });
        // The pause and the release are asserted with no frame in between: both take effect within
        // the call, unlike the reward callbacks.
        Assert.Equal(0f, Time.timeScale);
        rig.Mediation.Close();
        Assert.Equal(1f, Time.timeScale);
    }
}
