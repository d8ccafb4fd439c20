namespace KitchenDays.Content;

/// <summary>The demo kitchen with the game services and the desktop test ads playing over it.</summary>
public static class AdsSampleScene
{
    public const string Name = "AdsSample";

    /// <summary>The same, with the interstitial left open, for a still picture of it.</summary>
    public const string InterstitialName = "AdsSampleInterstitial";

    public static void Build(SceneBuilder s) => Build(s, keepInterstitial: false);

    public static void BuildInterstitial(SceneBuilder s) => Build(s, keepInterstitial: true);

    private static void Build(SceneBuilder s, bool keepInterstitial)
    {
        DemoKitchenScene.Build(s);
        s.Create<ThreadDispatcher>("Thread Dispatcher");
        s.Create<FirebaseRemoteConfigProvider>("Remote Config");
        var analytics = s.Create("Analytics");
        var component = analytics.AddComponent<FirebaseAnalytics>();
        analytics.AddComponent<GameAnalyticsController>()._analytics = component;
        var mediation = s.Create("Mediation");
        mediation.AddComponent<MaxMediationController>();
        mediation.SetActive(false);
        mediation.AddComponent<MediationManager>().UILoading = AdLoadingOverlay.Create(mediation.transform);
        mediation.SetActive(true);
        s.Create<GameServicesController>("Game Services");
        s.Create<GoogleAdsController>("Backfill Ads");
        var showcase = s.Create<AdsShowcase>("Ads Showcase");
        if (keepInterstitial) showcase.keepInterstitialOpen = float.MaxValue;
    }
}
