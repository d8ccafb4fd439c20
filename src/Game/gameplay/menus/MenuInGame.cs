namespace KitchenDays.Game;

/// <summary>
/// The in-level HUD every task reports to: the progress bar, the pause and complete buttons, the clock, the task
/// circles and the gauges. It has no per-frame work: tasks push values through the operations below.
/// </summary>
public class MenuInGame : SimpleMenu<MenuInGame>
{
    /// <summary>Id of the bar's fill tween, killed by every immediate set so a new task never inherits an old fill.</summary>
    public const string FillTweenId = "MenuInGame_ProcessFill";

    public PanelChangeHeat? PanelChangeHeat;
    public PanelRiseHeat? PanelRiseHeat;
    public PanelTimingTask? PanelTimingTask;
    public SquishPanel? SquishPanel;
    public Button? CompleteButton;
    public Button? ButtonPause;
    public GameObject? ProgressBarObj;
    public Image? processBar;
    public float currentProcess;
    public float totalProcess;
    public UIPanelIngredient? UIPanelIngredient;
    public UIPanelIngredient? UIPanelThreeIngredient;
    public UIClockCountDown? UIClockCountdown;
    public float currentFillAmountProcessValue;

    /// <summary>What the pause button opens; the pause dialog plugs itself in here.</summary>
    public static Action? OpenPause;

    /// <summary>Does nothing; kept for callers that enable the HUD explicitly.</summary>
    public static void Enable() { }

    protected override void Start()
    {
        if (UIClockCountdown != null) UIClockCountdown.gameObject.SetActive(false);
        ButtonPause?.onClick.AddListener(() => OpenPause?.Invoke());
        CompleteButton?.onClick.AddListener(CompleteChoice);
        currentProcess = 0;
        if (processBar != null) processBar.fillAmount = 0;
        currentFillAmountProcessValue = 0;
        if (ProgressBarObj != null) ProgressBarObj.SetActive(true);
        EventManager.Instance.AddListener<IngredientEvents.OnCompleteSelectIngredient>(OnCompleteSelectPanels, ref OnEntityDestroy);
        EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(OnCompleteTask, ref OnEntityDestroy);
        EventManager.Instance.AddListener<IngredientEvents.OnCompleteSelectIngredient>(OnCompleteSelectButton);
    }

    void OnCompleteTask(GameEvents.CompleteTaskEvent e) { }

    void OnCompleteSelectPanels(IngredientEvents.OnCompleteSelectIngredient e)
    {
        if (UIPanelIngredient != null) UIPanelIngredient.SetActive(false);
        if (UIPanelThreeIngredient != null) UIPanelThreeIngredient.SetActive(false);
    }

    /// <summary>Shows the ingredients in the small panel (up to three) or the large one.</summary>
    public void ShowListPreArrangedIngredinent(List<GameIngredient> ingredients)
    {
        var panel = ingredients.Count < 4 ? UIPanelThreeIngredient : UIPanelIngredient;
        if (panel == null)
        {
            Log.Error("MenuInGame: no ingredient panel for " + ingredients.Count + " ingredients");
            return;
        }
        panel.gameObject.SetActive(true);
        panel.SetActive(true);
        panel.CreateItems(ingredients);
    }

    /// <summary>Shows or hides the objects of both ingredient panels.</summary>
    public void SetActivePanelIngredient(bool active)
    {
        if (UIPanelIngredient != null) UIPanelIngredient.gameObject.SetActive(active);
        if (UIPanelThreeIngredient != null) UIPanelThreeIngredient.gameObject.SetActive(active);
    }

    public void ChangeTitleOfIngredientPanel(string? title)
    {
        if (UIPanelIngredient != null) UIPanelIngredient.ChangeSuggestText(title);
        if (UIPanelThreeIngredient != null) UIPanelThreeIngredient.ChangeSuggestText(title);
    }

    void OnCompleteSelectButton(IngredientEvents.OnCompleteSelectIngredient e)
    {
        if (CompleteButton != null) CompleteButton.gameObject.SetActive(false);
    }

    public void CaculationProcess(float current, float total, bool isUseTween)
    {
        if (ProgressBarObj != null) ProgressBarObj.SetActive(true);
        currentProcess = current;
        totalProcess = total;
        // An unset total would divide by zero; the bar then simply stays empty.
        float progress = total > 0 ? current / total : 0;
        if (isUseTween) DoFill(progress);
        else SetFillNow(progress);
    }

    public void CaculationProcess(int current, int total, bool isUseTween) => CaculationProcess((float)current, total, isUseTween);

    public void DoFill(float progress)
    {
        if (progress > 0)
        {
            DOVirtual.Float(currentFillAmountProcessValue, progress, 0.35f, v =>
                {
                    if (processBar != null) processBar.fillAmount = v;
                })
                .SetEase(Ease.InOutSine)
                .SetId(FillTweenId)
                .OnComplete(() => currentFillAmountProcessValue = progress);
        }
        else SetFillNow(progress);
    }

    void SetFillNow(float progress)
    {
        DOTween.Kill(FillTweenId);
        if (processBar != null) processBar.fillAmount = progress;
        currentFillAmountProcessValue = progress;
    }

    public void SetActiveProgressBar(bool active)
    {
        if (ProgressBarObj != null) ProgressBarObj.SetActive(active);
    }

    public void ResetProgressBar() => CaculationProcess(0, 1, false);

    public void ShowCompleteButton()
    {
        if (CompleteButton != null) CompleteButton.gameObject.SetActive(true);
    }

    public void DisableCompleteButton()
    {
        if (CompleteButton != null) CompleteButton.gameObject.SetActive(false);
    }

    public void ShowClockCountDown(Action onComplete, float duration)
    {
        if (UIClockCountdown == null)
        {
            // A HUD without its clock must not hold the task that waits for the end.
            Log.Warning("The HUD has no countdown clock; its wait ends at once");
            onComplete();
            return;
        }
        UIClockCountdown.gameObject.SetActive(true);
        UIClockCountdown.StartCountDown(duration, onComplete);
    }

    public void CompleteChoice() => EventManager.Instance.TriggerEvent(new IngredientEvents.ClickCompleteSelectIngredient());

    protected override void OnDestroy()
    {
        DOTween.Kill(FillTweenId);
        base.OnDestroy();
    }
}
