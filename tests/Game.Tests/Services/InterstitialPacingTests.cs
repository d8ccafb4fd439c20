/*
 * Checks when the facade lets an interstitial request through and what moves the time of the next
 * one. The rule rests on a stamp, nextTimeShowInterstitial, compared with the current time in
 * seconds; closing a full-screen ad pushes it forward by an interval that remote config can
 * change. Tests that need a remote value write the override file before the boot, then wait for
 * analytics and read the sent events. The rest cover the level gate, ads switched off and the
 * one-time reward preload.
 */
namespace KitchenDays.Game.Tests.Services;

public sealed class InterstitialPacingTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(null, true, null)]   // stamp 0 at launch: passes whatever the interval
    [InlineData(0L, true, null)]     // exactly at the stamp passes
    [InlineData(-1L, true, null)]
    [InlineData(1L, false, "ShowAdInterstitial Wait: 1")]
    [InlineData(10L, false, "ShowAdInterstitial Wait: 10")]
    public void Pacing_stamp_decides_and_a_refusal_sends_nothing(long? stampFromNow, bool passes, string? waitLine)
    {
        rig.Boot().AnalyticsReady();
        // The stamp is placed relative to now: an offset of 10 is refused with a wait of 10, while
        // 0 puts it exactly at the present and passes. Null leaves the launch value of 0, which
        // lies far in the past.
        if (stampFromNow is long d) rig.Facade.SetIntervalShowInter(rig.Now + d);
        else Assert.Equal(0, rig.Facade.nextTimeShowInterstitial);

        Assert.Equal(passes, rig.Facade.ShowInterstitial());

        Assert.Equal(passes, rig.AnalyticsNames().Contains("inters_ad_logic"));
        Assert.Equal(passes, rig.AttributionNames().Contains("af_inters_logicgame"));
        if (waitLine != null) Assert.True(rig.Logs.Contains(waitLine));
        else Assert.False(rig.Logs.Contains("ShowAdInterstitial Wait: "));
    }

    public enum CloseKind { MediationInterstitial, Rewarded, BackfillInterstitial }

    /// <summary>
    /// Without a fetched value the interval is 30 s; a fetched "60" replaces it for all three kinds
    /// of close.
    /// </summary>
    public static TheoryData<CloseKind, string?, long> Closes => new()
    {
        { CloseKind.MediationInterstitial, null, 30 },
        { CloseKind.Rewarded, null, 30 },
        { CloseKind.BackfillInterstitial, null, 30 },
        { CloseKind.MediationInterstitial, "60", 60 },
        { CloseKind.Rewarded, "60", 60 },
        { CloseKind.BackfillInterstitial, "60", 60 },
    };

    [Theory]
    [MemberData(nameof(Closes))]
    public void Stamp_moves_by_the_interval_when_a_full_screen_ad_closes(CloseKind kind, string? fetched, long interval)
    {
        if (fetched != null)
            File.WriteAllText(Path.Combine(rig.Test.DataFolder, OverrideFileRemoteConfigService.FileName), "{\"interval_inter_ad\": \"" + fetched + "\"}");
        rig.Boot().AnalyticsReady();
        // Guards the 60 s rows: had the remote values not been activated, the default interval
        // would apply and the failure below would be harder to read.
        Assert.True(FirebaseRemoteConfigProvider.Instance!.IsActived);

        switch (kind)
        {
            case CloseKind.MediationInterstitial:
                rig.Facade.ShowInterstitial();
                rig.Seconds(1.1);
                Assert.NotNull(rig.Mediation.OpenScreen);
                break;
            case CloseKind.Rewarded:
                rig.Facade.LoadReward();
                rig.Frame(2);
                rig.Facade.ShowReward(() => { });
                rig.Frame();
                Assert.NotNull(rig.Mediation.OpenScreen);
                break;
            case CloseKind.BackfillInterstitial:
                // The mediation network has no ad: the flow falls back to the second network.
                rig.Sim.mediation.fill = 0;
                // Uses up the interstitial loaded at boot by showing it on the network directly.
                // With the fill now 0 the reload after its close fails, which leaves mediation
                // empty.
                rig.Mediation.Show(MediationAdFormat.Interstitial, rig.Max.GameAdsConfig.InterstitialAdUnitId);
                rig.Mediation.Close();
                rig.Frame(3);
                // The close just above moved the stamp, so it is cleared; otherwise the facade
                // would refuse the request for the backfill ad.
                rig.Facade.SetIntervalShowInter(0);
                Assert.False(rig.Max.IsLoadInterstitial());
                rig.Facade.ShowInterstitial();
                rig.Seconds(1.1);
                // On failure the captured log becomes the message, which tells at which step the
                // fallback stopped.
                Assert.True(rig.Backfill.OpenScreen != null, string.Join("\n", rig.Logs.entries.Select(e => e.message)));
                break;
        }
        if (kind == CloseKind.BackfillInterstitial) rig.Backfill.Close();
        else rig.Mediation.Close();
        rig.Frame(2);
        long closedAt = rig.Now;
        // Time is in whole seconds and may tick between the close and this reading, so 29 is
        // accepted as well as 30.
        Assert.InRange(rig.Facade.nextTimeShowInterstitial - closedAt, interval - 1, interval);

        Assert.False(rig.Facade.ShowInterstitial());
        Assert.True(rig.Logs.Contains("ShowAdInterstitial Wait: "));
    }

    [Theory]
    [InlineData(0, null, true)]   // index 0 is level 1; the default gate is level 1
    [InlineData(0, "3", false)]
    [InlineData(1, "3", false)]
    [InlineData(2, "3", true)]
    [InlineData(5, "3", true)]
    public void Continuous_interstitial_starts_from_the_remote_level(int savedIndex, string? remoteLevel, bool requested)
    {
        if (remoteLevel != null)
            File.WriteAllText(Path.Combine(rig.Test.DataFolder, OverrideFileRemoteConfigService.FileName), "{\"level_to_start_show_ad\": " + remoteLevel + "}");
        rig.Boot().AnalyticsReady();
        // The saved index counts from 0 and the remote level from 1: with a gate of 3, index 1 is
        // level 2 and refused, index 2 is level 3 and passes.
        Settings.SetInt(SaveManager.CurrentLevelIdKey, savedIndex);

        rig.Facade.ShowContinuousInter();

        Assert.Equal(requested, rig.AnalyticsNames().Contains("inters_ad_logic"));
        Assert.Equal(requested, rig.Manager.IsInterstitialFlowRunning);
    }

    [Fact]
    public void Ads_switched_off_still_send_the_request_events_but_ask_no_network()
    {
        rig.Boot().AnalyticsReady();
        rig.Facade.IsDisableAds = true;

        Assert.True(rig.Facade.ShowInterstitial());
        int rewards = 0, plain = 0;
        // The two overloads are counted apart: this one must report success, the plain one must
        // just be called. With ads off the player still gets the reward, once from each.
        rig.Facade.ShowReward(ok => { if (ok) rewards++; });
        rig.Facade.ShowReward(() => plain++);
        rig.Seconds(2);

        Assert.Contains("inters_ad_logic", rig.AnalyticsNames());
        Assert.Contains("af_inters_logicgame", rig.AttributionNames());
        Assert.DoesNotContain("reward_ad_logic", rig.AnalyticsNames());
        Assert.False(rig.Manager.IsInterstitialFlowRunning);
        Assert.Null(rig.Mediation.OpenScreen);
        Assert.Equal((1, 1), (rewards, plain));
    }

    [Fact]
    public void Load_reward_asks_once_per_process()
    {
        rig.Boot();
        rig.Facade.LoadReward();
        rig.Frame(2);
        Assert.True(rig.Max.IsLoadedRewardedAd());
        // Shown on the network directly, so the facade's preload flag is not involved in using up
        // the ad.
        rig.Mediation.Show(MediationAdFormat.Rewarded, rig.Max.GameAdsConfig.RewardedAdUnitId);
        rig.Mediation.Close();
        rig.Frame(); // the close itself reloads; wait for it, then use that ad up
        rig.Frame(2);
        rig.Mediation.Show(MediationAdFormat.Rewarded, rig.Max.GameAdsConfig.RewardedAdUnitId);
        rig.Mediation.Close();
        rig.Frame(); // hidden handler reloads again
        int loadsBefore = rig.Logs.entries.Count;
        rig.Facade.LoadReward();
        Assert.True(rig.Facade.isPreloadedReward);
        // A load request writes a log line, so an unchanged entry count shows that the second
        // LoadReward returned without asking the network.
        Assert.Equal(loadsBefore, rig.Logs.entries.Count);
    }
}
