namespace KitchenDays.Game;

/// <summary>
/// Developer panel: reload, coins, next/previous level, end the level, unlock the shop, show or hide its own
/// buttons. Hidden when it starts; only a developer shows it.
/// </summary>
public class PanelDebug : BaseBehaviour
{
    public const string ActiveKey = "is_active_debug_panel";
    public const int MoneyGain = 1000;

    public Button? ResetButton, GainMoneyButton, nextLevelButton, prevLevelButton, FinishLevelButton, HideDebug, UnlockShopItem;
    public List<GameObject> ButtonUINeedToHide = new();
    public bool isActive;

    protected override void Start()
    {
        Bind(ResetButton, ResetLevel);
        Bind(GainMoneyButton, GainMoney);
        Bind(nextLevelButton, NextLevel);
        Bind(prevLevelButton, PrevLevel);
        Bind(FinishLevelButton, FinishLevel);
        Bind(HideDebug, HideDebugUi);
        Bind(UnlockShopItem, UnlockShopItems);
        gameObject.SetActive(false);
    }

    internal static void Bind(Button? button, Action action) => button?.onClick.AddListener(action);

    internal static void ReloadActiveScene() => SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);

    public void ResetLevel() => ReloadActiveScene();

    public void GainMoney() => CurrencySystem.AddCurrency(0, MoneyGain);

    public void NextLevel()
    {
        EventManager.Instance.TriggerEvent(new GameEvents.FinishLevelEvent());
        ReloadActiveScene();
    }

    /// <summary>Writes the raw saved index minus one: at 0 that is -1, which the level reader treats as out of range.</summary>
    public void PrevLevel()
    {
        Settings.SetInt(SaveManager.CurrentLevelIdKey, Settings.GetInt(SaveManager.CurrentLevelIdKey, 0) - 1);
        ReloadActiveScene();
    }

    /// <summary>Ends the level without completing what is left: the remaining tasks stop accepting completion.</summary>
    public void FinishLevel()
    {
        var mode = ModeManager.Instance;
        if (mode != null)
            foreach (var task in mode.ModeTasks)
                if (task != null)
                {
                    // A task still waiting for its start delay would otherwise come alive on the ending screen.
                    task.CancelPendingStart();
                    task.canComplete = false;
                }
        EventManager.Instance.TriggerEvent(new GameEvents.FinishLevelEvent());
    }

    /// <summary>Hands over to the shop holder, whose unlock-all is itself empty in this game.</summary>
    public void UnlockShopItems()
    {
        if (ShopManager.Instance == null) { Log.Warning("PanelDebug: there is no shop to unlock", this); return; }
        ShopManager.Instance.UnlockAll();
    }

    public void HideDebugUi()
    {
        bool show = !isActive;
        foreach (var o in ButtonUINeedToHide) o.SetActiveExtend(show);
        isActive = show;
        Settings.SetInt(ActiveKey, isActive ? 1 : 0);
    }
}
