namespace KitchenDays.Content;

/// <summary>The persistent services of the game, as the first scene holds them.</summary>
public static class GameServices
{
    public static void Place(SceneBuilder s)
    {
        s.Create<ThreadDispatcher>("ThreadDispatcher");
        SoundRig.CreateAll();
        s.Create<FirebaseRemoteConfigProvider>("FirebaseRemoteConfigProvider");
        s.Create<GameRemoteConfigManager>("GameRemoteConfigManager");
        var food = SharedContent.Food;
        s.Create<GameLevelManager>("GameLevelManager").GameLevelDesign = SharedContent.Levels;
        s.Create<TimeCountDownManager>("TimeCountDownManager");
        ShopContent.Place(s);
        var ingredients = s.Create("IngredientManager");
        ingredients.SetActive(false);
        var catalogue = ingredients.AddComponent<IngredientManager>();
        catalogue.IngredientDatas = food.Groups();
        // What the daily reward draws: catalogue ingredients no early day unlocks.
        catalogue.RewardIngredients = [food.Get("bread"), food.Get("carrot"), food.Get("onion"), food.Get("thunder pepper")];
        ingredients.SetActive(true);

        // Ads, analytics and consent: the switch first, so its window is open until the mediation wrapper starts.
        s.Create<RemoteAdsChanger>("RemoteAdsChanger");
        var analytics = s.Create("GameAnalyticsController");
        var firebase = analytics.AddComponent<FirebaseAnalytics>();
        analytics.AddComponent<GameAnalyticsController>()._analytics = firebase;
        var mediation = s.Create("MediationManager");
        mediation.AddComponent<MaxMediationController>();
        mediation.SetActive(false);
        mediation.AddComponent<MediationManager>().UILoading = AdLoadingOverlay.Create(mediation.transform);
        mediation.SetActive(true);
        s.Create<GameServicesController>("GameServicesController");
        s.Create<GoogleAdsController>("GoogleAdsController");
        s.Create<GoogleUMPHandler>("GoogleUMPHandler");
        s.Create<AppsFlyerObjectScript>("AppsFlyerObjectScript");
    }
}
