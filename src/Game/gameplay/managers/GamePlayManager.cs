namespace KitchenDays.Game;

/// <summary>
/// The play scene's manager: interstitials on task and level completion, the HUD closed at the level end,
/// the network check a second after the scene starts, and the pause switch.
/// </summary>
public class GamePlayManager : SingletonMono<GamePlayManager>
{
    protected override void Start()
    {
        EventManager.Instance.AddListener<GameEvents.FinishLevelEvent>(OnFinishLevel, ref OnEntityDestroy);
        EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(OnCompleteTask, ref OnEntityDestroy);
        EventManager.Instance.AddListener<IngredientEvents.OnSelectIngredient>(OnSelectIngredient, ref OnEntityDestroy);
        MenuInGame.OpenPause = MenuPause.Show;
        GameAds.ShowBanner();
        DOVirtual.DelayedCall(1, NetworkChecker.CheckNetwork, true).SetLink(this);
    }

    /// <summary>Time scale 0 while paused, else 1.</summary>
    public static void PauseGame(bool pause) => Time.timeScale = pause ? 0 : 1;

    public void PlaySoundCompleteTask() => SoundManager.Instance?.PlaySound("TaskComplete02", 1);

    void OnCompleteTask(GameEvents.CompleteTaskEvent e)
    {
        if (e.IsCompleteImmediatelyTask || e.IsIgnoreAds) return;
        GameAds.ShowContinuousInter();
    }

    void OnFinishLevel(GameEvents.FinishLevelEvent e)
    {
        GameAds.ShowInterstitial();
        MenuInGame.Hide();
    }

    void OnSelectIngredient(IngredientEvents.OnSelectIngredient e) { }
}
