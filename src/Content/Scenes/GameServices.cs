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
        s.Create<GameLevelManager>("GameLevelManager");
        s.Create<IngredientManager>("IngredientManager");
    }
}
