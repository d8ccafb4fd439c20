/*
 * Follows ad revenue from a shown ad to its two receivers, the analytics events and the
 * attribution records, and checks which banner views are visible. Tests boot the rig, mark
 * analytics ready where events are read, show an ad through the facade, let time or frames pass,
 * and then read what the receivers recorded. Simulator values such as fill and paid amount are set
 * before the boot.
 */
namespace KitchenDays.Game.Tests.Services;

public sealed class RevenueTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// ToDictionary throws on a repeated name, so a parameter sent twice fails the test. Order is
    /// lost here, so order is checked on the array itself.
    /// </summary>
    private static Dictionary<string, object> Params((string Name, AnalyticsParameter[] Parameters) e) =>
        e.Parameters.ToDictionary(p => p.Name, p => p.Value);

    [Fact]
    public void A_shown_mediation_interstitial_reports_two_events_and_one_attribution_revenue()
    {
        rig.Boot().AnalyticsReady();
        rig.Facade.ShowInterstitial();
        rig.Seconds(1.1);
        rig.Frame(2);

        // The prefix matches both event names, so the comparison below fixes their number and
        // their order.
        var events = rig.Analytics.Events.Where(e => e.Name.StartsWith("ad_impression")).ToArray();
        Assert.Equal(["ad_impression_abi", "ad_impression"], events.Select(e => e.Name));
        var p = Params(events[0]);
        Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"], events[0].Parameters.Select(x => x.Name));
        Assert.Equal("AppLovin", p["ad_platform"]);
        Assert.Equal("SimNetwork", p["ad_source"]);
        Assert.Equal(rig.Max.GameAdsConfig.InterstitialAdUnitId, p["ad_unit_name"]);
        Assert.Equal("", p["ad_format"]); // the placement: none given at show time
        Assert.Equal(0.01, p["value"]);
        Assert.Equal("USD", p["currency"]);
        // Two analytics events go out for one impression, but attribution must get one record, or
        // the revenue would count double there.
        var r = Assert.Single(rig.Attribution.Revenue);
        Assert.Equal(("SimNetwork", AppsFlyerAdRevenueReporter.MediationNetworkType, 0.01, "USD"), r);
        Assert.Contains("inters_ad_displayed", rig.AnalyticsNames());
        Assert.Contains("af_inters_displayed", rig.AttributionNames());
    }

    /// <summary>
    /// The paid event is in millionths: 1500 / 1,000,000 = 0.0015 and 2,000,000 / 1,000,000 = 2.
    /// The EUR amount is not converted; the number stays and only the currency label becomes USD.
    /// </summary>
    [Theory]
    [InlineData(1500L, "EUR", 0.0015)]
    [InlineData(2_000_000L, "USD", 2.0)]
    public void A_backfill_paid_event_is_reported_as_backfill_in_dollars(long micros, string currency, double revenue)
    {
        rig.Sim.backfill.revenueMicros = micros;
        rig.Sim.backfill.currency = currency;
        // With no fill the mediation has no interstitial to show, so the request falls through to
        // the backfill, which the open backfill screen confirms.
        rig.Sim.mediation.fill = 0;
        rig.Boot().AnalyticsReady();
        rig.Facade.ShowInterstitial();
        rig.Seconds(1.1);
        Assert.NotNull(rig.Backfill.OpenScreen);
        rig.Frame(3);

        var e = rig.Analytics.Events.First(x => x.Name == "ad_impression_abi");
        var p = Params(e);
        Assert.Equal("Admob_BackFill", p["ad_source"]);
        Assert.Equal("Backfill", p["ad_format"]);
        Assert.Equal(revenue, (double)p["value"], 9);
        // Downstream dashboards read every record as dollars, whatever code the network's paid event carried.
        Assert.Equal("USD", p["currency"]);
        Assert.Equal(("Admob_BackFill", AppsFlyerAdRevenueReporter.MediationNetworkType, revenue, "USD"), Assert.Single(rig.Attribution.Revenue));
        Assert.Contains("inters_ad_displayed", rig.AnalyticsNames());
    }

    /// <summary>
    /// The ad_format parameter holds the placement, not the format. Neither show call passes one,
    /// so both rows expect an empty text, unlike the backfill, which reports its own word there.
    /// </summary>
    [Theory]
    [InlineData(MediationAdFormat.Banner, "")]
    [InlineData(MediationAdFormat.MRec, "")]
    public void Banner_and_medium_rectangle_revenue_carry_their_placement(MediationAdFormat format, string word)
    {
        rig.Boot().AnalyticsReady();
        if (format == MediationAdFormat.Banner) rig.Facade.ShowBanner();
        else rig.Facade.ShowNative();
        rig.Frame(2);
        var e = rig.Analytics.Events.First(x => x.Name == "ad_impression_abi");
        Assert.Equal(word, Params(e)["ad_format"]);
    }

    [Fact]
    public void Rewarded_revenue_carries_its_placement()
    {
        rig.Boot().AnalyticsReady();
        // The load and its two frames must come first, as ShowReward shows only an ad that is
        // already loaded.
        rig.Facade.LoadReward();
        rig.Frame(2);
        rig.Facade.ShowReward(() => { });
        rig.Frame(2);
        var e = rig.Analytics.Events.First(x => x.Name == "ad_impression_abi");
        Assert.Equal("", Params(e)["ad_format"]);
        Assert.Contains("reward_ad_displayed", rig.AnalyticsNames());
        Assert.Contains("af_rewarded_displayed", rig.AttributionNames());
    }

    [Fact]
    public void Native_swaps_the_banner_for_the_medium_rectangle_and_hiding_it_does_not_bring_the_banner_back()
    {
        rig.Boot();
        var cfg = rig.Max.GameAdsConfig;
        rig.Facade.ShowBanner();
        Assert.True(rig.Mediation.IsViewVisible(MediationAdFormat.Banner, cfg.BannerAdUnitId));
        rig.Facade.ShowNative();
        Assert.False(rig.Mediation.IsViewVisible(MediationAdFormat.Banner, cfg.BannerAdUnitId));
        Assert.True(rig.Mediation.IsViewVisible(MediationAdFormat.MRec, cfg.MRecAdUnitId));
        // HideNative hides the medium rectangle and restores nothing, so neither view is visible
        // afterwards and a screen that wants its banner has to show it again.
        rig.Facade.HideNative();
        Assert.False(rig.Mediation.IsViewVisible(MediationAdFormat.MRec, cfg.MRecAdUnitId));
        Assert.False(rig.Mediation.IsViewVisible(MediationAdFormat.Banner, cfg.BannerAdUnitId));
    }

    [Fact]
    public void Without_the_banner_format_no_banner_is_shown()
    {
        // Leaving the banner out of the formats makes ShowBanner a call without visible effect,
        // not an error. The frames give a late banner time to appear before the check.
        rig.Boot(formats: TypeAdsMax.Inter | TypeAdsMax.Reward);
        rig.Facade.ShowBanner();
        rig.Frame(2);
        Assert.False(rig.Mediation.IsViewVisible(MediationAdFormat.Banner, rig.Max.GameAdsConfig.BannerAdUnitId));
    }

    [Fact]
    public void Impression_text_names_its_fields()
    {
        // The labels differ from the property names: AdFormat prints as Format, CountryCode as
        // Country and NetworkName as Network.
        var d = new ImpressionData { AdFormat = "reward", CountryCode = "US", NetworkName = "N", Placement = "p", Revenue = 0.5 };
        Assert.Equal("Format: reward, Country: US, Network: N, Placement: p, Revenue: 0.5", d.ToString());
    }
}
