namespace KitchenDays.Game;

/// <summary>
/// The in-level pause: stops game time on every opening (with an interstitial request and the medium rectangle),
/// and Resume or Quit give it back.
/// </summary>
public class MenuPause : SimpleMenu<MenuPause>
{
    public Button? ButtonQuit;
    public Button? ButtonResume;
    public string SceneHome = "Home";

    public static new void Show()
    {
        Open();
        if (Instance == null) return;
        GamePlayManager.PauseGame(true);
        GameAds.ShowContinuousInter();
        GameAds.ShowNative();
    }

    public static new void Hide()
    {
        GameAds.HideNative();
        GameAds.ShowBanner();
        Close();
    }

    protected override void Start()
    {
        ButtonResume?.onClick.AddListener(Resume);
        ButtonQuit?.onClick.AddListener(Quit);
    }

    public void Resume()
    {
        GamePlayManager.PauseGame(false);
        Hide();
    }

    public void Quit()
    {
        GamePlayManager.PauseGame(false);
        HomeLoopManager.LoadWithLoader(SceneHome);
        GameAds.ShowContinuousInter();
        Hide();
    }
}
