/*
 * Feeds hand-written JSON to the two settings parsers and checks the object that comes out. A
 * theory row pairs a file body with a predicate that must hold after parsing, while the test host
 * captures the warnings logged on the way. Two more tests go past the parsers: one loads a partly
 * broken file from the data folder, the other gives the app-config client the largest possible
 * size limit against a loopback server.
 */
using System.Text;
using KitchenDays.Game.Tests.Framework;

namespace KitchenDays.Game.Tests.Services;

/// <summary>The services' own settings files, written by hand: nulls take defaults, numbers are clamped, one warning says what.</summary>
public sealed class SettingsFilesTests : IDisposable
{
    /// <summary>
    /// Made before any parsing, since the assertions count warnings in its captured log. xUnit
    /// builds a new instance of this class per row, so one row's warnings do not add to the next
    /// row's count.
    /// </summary>
    private readonly TestHost test = TestHost.Create();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// In the OwnAds row the null key falls back to its default while the given "b" survives, so
    /// repair goes field by field and does not replace the whole nested object.
    /// </summary>
    public static TheoryData<string, Func<ServiceSettings, bool>> ServiceFiles => new()
    {
        { """{"AppConfigHost": null}""", s => s.AppConfigHost == "" },
        { """{"AppConfigMaxBytes": 2147483647}""", s => s.AppConfigMaxBytes == ServiceSettings.MaxAppConfigBytes },
        { """{"AppConfigMaxBytes": -5}""", s => s.AppConfigMaxBytes == 1 },
        { """{"AppConfigTimeoutSeconds": 1e300}""", s => s.AppConfigTimeoutSeconds == ServiceSettings.MaxAppConfigTimeout },
        { """{"DefaultAds": null}""", s => s.DefaultAds.AdmobInterId == "placeholder-backfill-interstitial" },
        { """{"OwnAds": {"MaxSdkKey": null, "BannerAdUnitId": "b"}}""", s => s.OwnAds.MaxSdkKey == new ServiceSettings().OwnAds.MaxSdkKey && s.OwnAds.BannerAdUnitId == "b" },
        { """{"AttributionDevKey": null, "NotificationBridgeClass": null}""", s => s.AttributionDevKey.Length > 0 && s.NotificationBridgeClass.Length > 0 },
    };

    [Theory]
    [MemberData(nameof(ServiceFiles))]
    public void Service_settings_repair_what_the_file_got_wrong(string json, Func<ServiceSettings, bool> holds)
    {
        var s = ServiceSettings.Parse(Encoding.UTF8.GetBytes(json));
        Assert.True(holds(s), json);
        // One warning even for the row with two nulls: the repairs of a file have to be gathered
        // into a single message.
        Assert.Single(test.Logs.Of(LogLevel.Warning));
        Assert.Contains(ServiceSettings.FileName, test.Logs.Of(LogLevel.Warning).Single().message);
    }

    /// <summary>
    /// Out-of-range numbers land on the nearest bound: fill 7 becomes 1, latency -1 becomes 0 and
    /// 1e9 rewarded seconds become 120.
    /// </summary>
    public static TheoryData<string, Func<AdSimSettings, bool>> SimFiles => new()
    {
        { """{"mediation": {"revenue": null}}""", s => s.mediation.revenue["interstitial"] > 0 },
        { """{"mediation": null, "backfill": null}""", s => s.mediation.fill == 1 && s.backfill.networkName == "SimBackfill" },
        { """{"backfill": {"fill": 7, "latency": -1, "displayFailure": "NaN"}}""", s => s.backfill.fill == 1 && s.backfill.latency == 0 && s.backfill.displayFailure == 0 },
        { """{"mediation": {"networkName": null, "currency": null, "countryCode": null}}""", s => s.mediation.networkName == "SimNetwork" && s.mediation.currency == "USD" && s.mediation.countryCode == "US" },
        { """{"rewardedSeconds": 1e9, "consent": null}""", s => s.rewardedSeconds == 120 && s.consent == "not_required" },
        { """{"backfill": {"revenueMicros": -3}}""", s => s.backfill.revenueMicros == 0 },
    };

    [Theory]
    [MemberData(nameof(SimFiles))]
    public void Ad_simulation_settings_repair_what_the_file_got_wrong(string json, Func<AdSimSettings, bool> holds)
    {
        var s = AdSimSettings.Parse(Encoding.UTF8.GetBytes(json));
        Assert.True(holds(s), json);
        Assert.Single(test.Logs.Of(LogLevel.Warning));
    }

    [Fact]
    public void A_repaired_simulation_still_shows_an_interstitial()
    {
        // The explicit zero latency beside the null table shows that repairing one field leaves
        // its neighbour as written.
        File.WriteAllText(Path.Combine(test.DataFolder, AdSimSettings.FileName), """{"mediation": {"revenue": null, "latency": 0}}""");
        var sim = AdSimSettings.Load(test.DataFolder);
        Assert.NotNull(sim.mediation.revenue);
        Assert.Equal(0, sim.mediation.latency);
    }

    [Fact]
    public async Task The_app_config_client_takes_the_largest_size_without_overflowing()
    {
        using var server = new LoopbackHttpServer(LoopbackHttpServer.Mode.Answer, body: "{\"ok\":1}");
        // With int.MaxValue a limit worked out as size + 1 would wrap to a negative number, and
        // even this 8-byte answer would then count as too large.
        var result = await AppConfigClient.GetAsync(new Uri(server.Root + "/config"), TimeSpan.FromSeconds(5), int.MaxValue);
        Assert.True(result.Success, result.Error);
    }
}
