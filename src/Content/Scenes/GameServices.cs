namespace KitchenDays.Content;

/// <summary>The persistent services of the game, as the first scene holds them.</summary>
public static class GameServices
{
    public static void Place(SceneBuilder s)
    {
        s.Create<ThreadDispatcher>("ThreadDispatcher");
        SoundRig.CreateAll();
        s.Create<RemoteAdsChanger>("RemoteAdsChanger");
        s.Create<FirebaseRemoteConfigProvider>("FirebaseRemoteConfigProvider");
        s.Create<GameRemoteConfigManager>("GameRemoteConfigManager");
        var analyticsObject = s.Create("GameAnalyticsController");
        var analytics = analyticsObject.AddComponent<FirebaseAnalytics>();
        analyticsObject.AddComponent<GameAnalyticsController>()._analytics = analytics;
        var mediation = s.Create("MediationManager");
        mediation.AddComponent<MaxMediationController>().TypeAdsUse = TypeAdsMax.Inter | TypeAdsMax.Reward | TypeAdsMax.Banner | TypeAdsMax.MRec;
        mediation.AddComponent<MediationManager>();
        s.Create<GameServicesController>("GameServicesController");
        s.Create<GoogleAdsController>("GoogleAdsController");
        s.Create<GoogleUMPHandler>("GoogleUMPHandler");
        s.Create<AppOpenAdController>("AppOpenAdController");
        s.Create<AppsFlyerObjectScript>("AppsFlyerObjectScript");
        s.Create<GameLevelManager>("GameLevelManager");
        s.Create<IngredientManager>("IngredientManager");
    }
}
