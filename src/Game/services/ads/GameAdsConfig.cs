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

    // Identities hold keys: keep them out of any text that might reach a log.
    public override string ToString() => nameof(GameAdsConfig);
}
