namespace KitchenDays.Content;

/// <summary>The demo kitchen with the game services and the desktop test ads playing over it.</summary>
public static class AdsSampleScene
{
    public const string Name = "AdsSample";

    /// <summary>The same, with the interstitial left open, for a still picture of it.</summary>
    public const string InterstitialName = "AdsSampleInterstitial";

    /// <summary>The same services with a board of buttons instead of the showcase.</summary>
    public const string BoardName = "AdsSampleBoard";

    public static void Build(SceneBuilder s) => Build(s, keepInterstitial: false);

    public static void BuildBoard(SceneBuilder s) => Build(s, keepInterstitial: false, board: true);

    public static void BuildInterstitial(SceneBuilder s) => Build(s, keepInterstitial: true);

    private static void Build(SceneBuilder s, bool keepInterstitial, bool board = false)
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
        if (board)
        {
            s.Create<OLD_AdManager>("Legacy Ads");
            ServiceSampleBoards.AdsBoard(s);
            return;
        }
        var showcase = s.Create<AdsShowcase>("Ads Showcase");
        if (keepInterstitial) showcase.keepInterstitialOpen = float.MaxValue;
    }
}
