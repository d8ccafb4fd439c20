namespace KitchenDays.Game;

/// <summary>The home scene's manager: opens the home menu and the home-visit extras, and starts a level.</summary>
public class HomeLoopManager : SingletonMono<HomeLoopManager>
{
    public const string PlayScene = "GamePlay";
    public const string HomeScene = "Home";

    protected override void Start()
    {
        MenuHome.Show();
        GameAds.ShowBanner();
        GameEventTracker.LogFirstTimeOnHomeScene();
        AndroidNotificationHelper.RequestNotification();
        GameAds.LoadReward();
        if (GameCounter.IsCanShowRate()) PopupRate.Show();
    }

    public static void PlayGame() => LoadWithLoader(PlayScene);

    /// <summary>Through the loading screen when the scene holds the loader, else directly.</summary>
    public static void LoadWithLoader(string scene)
    {
        var loader = SceneLoaderV2.Instance;
        if (loader != null) loader.LoadScene(scene, new SceneLoaderOptions());
        else SceneManager.LoadScene(scene);
    }
}
