namespace KitchenDays.Game;

/// <summary>
/// One ad identity: the mediation SDK key and every ad unit id. The values are settings (placeholders here, the
/// real ones come from the services settings file); they are never logged or written to a sink.
/// </summary>
public sealed class GameAdsConfig
{
    public string MaxSdkKey = "PLACEHOLDER_MEDIATION_SDK_KEY";
    public string InterstitialAdUnitId = "0000000000000001";
    public string RewardedAdUnitId = "0000000000000002";
    public string RewardedInterstitialAdUnitId = "";
    public string BannerAdUnitId = "0000000000000003";
    public string MRecAdUnitId = "0000000000000004";
    public string AppOpenAdUnitId = "aaa";
    public string AdmobInterId = "";
    public string AdmobOpenId = "";

    public GameAdsConfig Clone() => (GameAdsConfig)MemberwiseClone();

    /// <summary>An identity read from a file, its null members taken from <paramref name="defaults"/>.</summary>
    public static GameAdsConfig Repaired(GameAdsConfig? read, GameAdsConfig defaults, string name, SettingsRepairs fix)
    {
        var c = fix.Object(read, defaults.Clone, name);
        c.MaxSdkKey = fix.Text(c.MaxSdkKey, defaults.MaxSdkKey, name + "." + nameof(MaxSdkKey));
        c.InterstitialAdUnitId = fix.Text(c.InterstitialAdUnitId, defaults.InterstitialAdUnitId, name + "." + nameof(InterstitialAdUnitId));
        c.RewardedAdUnitId = fix.Text(c.RewardedAdUnitId, defaults.RewardedAdUnitId, name + "." + nameof(RewardedAdUnitId));
        c.RewardedInterstitialAdUnitId = fix.Text(c.RewardedInterstitialAdUnitId, defaults.RewardedInterstitialAdUnitId, name + "." + nameof(RewardedInterstitialAdUnitId));
        c.BannerAdUnitId = fix.Text(c.BannerAdUnitId, defaults.BannerAdUnitId, name + "." + nameof(BannerAdUnitId));
        c.MRecAdUnitId = fix.Text(c.MRecAdUnitId, defaults.MRecAdUnitId, name + "." + nameof(MRecAdUnitId));
        c.AppOpenAdUnitId = fix.Text(c.AppOpenAdUnitId, defaults.AppOpenAdUnitId, name + "." + nameof(AppOpenAdUnitId));
        c.AdmobInterId = fix.Text(c.AdmobInterId, defaults.AdmobInterId, name + "." + nameof(AdmobInterId));
        c.AdmobOpenId = fix.Text(c.AdmobOpenId, defaults.AdmobOpenId, name + "." + nameof(AdmobOpenId));
        return c;
    }

    // Identities hold keys: keep them out of any text that might reach a log.
    public override string ToString() => nameof(GameAdsConfig);
}
