using System.Text.Json;
using System.Text.Json.Serialization;

namespace KitchenDays.Game;

/// <summary>
/// How the desktop's simulated ad networks behave, read from "ads_sim.json" in the data folder: fill rate, latency
/// (seconds of real time), display-failure rate and revenue per ad, per network; the rewarded countdown; the consent
/// module's answer. Missing file or members keep the defaults; an unreadable file is logged and ignored.
/// </summary>
public sealed class AdSimSettings
{
    public const string FileName = "ads_sim.json";

    public sealed class Network
    {
        /// <summary>Share of loads that get an ad, 0..1.</summary>
        public double fill { get; set; } = 1;
        /// <summary>Seconds of real time before a load or start answers.</summary>
        public double latency { get; set; } = 0.5;
        /// <summary>Share of shows that fail to display, 0..1.</summary>
        public double displayFailure { get; set; }
        public string networkName { get; set; } = "SimNetwork";
        public string countryCode { get; set; } = "US";
        /// <summary>Revenue per ad in US dollars for the mediation network, by format word.</summary>
        public Dictionary<string, double> revenue { get; set; } = new()
        {
            ["interstitial"] = 0.01,
            ["reward"] = 0.02,
            ["banner"] = 0.0005,
            ["mrec"] = 0.001,
            ["open"] = 0.005,
        };
        /// <summary>Revenue per ad of the second network, in micros of <see cref="currency"/>.</summary>
        public long revenueMicros { get; set; } = 1500;
        public string currency { get; set; } = "USD";
    }

    public Network mediation { get; set; } = new();
    public Network backfill { get; set; } = new() { networkName = "SimBackfill" };

    /// <summary>Seconds of real time a rewarded ad plays before it grants the reward.</summary>
    public double rewardedSeconds { get; set; } = 5;

    /// <summary>"not_required", "required" (an Agree/Decline dialog) or "error".</summary>
    public string consent { get; set; } = "not_required";

    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    public static AdSimSettings Load(string? folder)
    {
        try
        {
            if (string.IsNullOrEmpty(folder)) return new AdSimSettings();
            var bytes = SafeFile.ReadAllBytes(folder, FileName);
            return bytes == null ? new AdSimSettings() : Parse(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Ad simulation settings unreadable, defaults used: " + e.Message);
            return new AdSimSettings();
        }
    }

    /// <summary>Settings from the file's bytes: never throws; nulls take their defaults, rates and times are clamped.</summary>
    public static AdSimSettings Parse(byte[] bytes)
    {
        AdSimSettings? read;
        try { read = JsonSerializer.Deserialize<AdSimSettings>(bytes, Options); }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
            Log.Warning("Ad simulation settings unreadable, defaults used: " + e.Message);
            return new AdSimSettings();
        }
        if (read == null) return new AdSimSettings();
        var fix = new SettingsRepairs(FileName);
        var d = new AdSimSettings();
        read.mediation = Repaired(read.mediation, d.mediation, nameof(mediation), fix);
        read.backfill = Repaired(read.backfill, d.backfill, nameof(backfill), fix);
        read.rewardedSeconds = fix.Number(read.rewardedSeconds, 0, 120, d.rewardedSeconds, nameof(rewardedSeconds));
        read.consent = fix.Text(read.consent, d.consent, nameof(consent));
        fix.LogOnce();
        return read;
    }

    private static Network Repaired(Network? read, Network d, string name, SettingsRepairs fix)
    {
        var n = fix.Object(read, () => d, name);
        n.fill = fix.Number(n.fill, 0, 1, d.fill, name + ".fill");
        n.latency = fix.Number(n.latency, 0, 30, d.latency, name + ".latency");
        n.displayFailure = fix.Number(n.displayFailure, 0, 1, d.displayFailure, name + ".displayFailure");
        n.networkName = fix.Text(n.networkName, d.networkName, name + ".networkName");
        n.countryCode = fix.Text(n.countryCode, d.countryCode, name + ".countryCode");
        n.revenue = fix.Object(n.revenue, () => d.revenue, name + ".revenue");
        foreach (var key in n.revenue.Keys.ToArray())
            n.revenue[key] = fix.Number(n.revenue[key], 0, 1000, 0, $"{name}.revenue[{key}]");
        n.revenueMicros = fix.Whole(n.revenueMicros, 0, 1_000_000_000, name + ".revenueMicros");
        n.currency = fix.Text(n.currency, d.currency, name + ".currency");
        return n;
    }
}
