using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// The driver of one level: opens the HUD, chains the template's tasks so each completion starts the next, marks the
/// last one, and on the level end runs the ending up to the ending menu.
/// </summary>
public class ModeManager : SingletonMono<ModeManager>
{
    public GameObject? EndGameCamPoint;
    public List<ModeTask> ModeTasks = new();
    public float CustomTimeWaitToShowEnding = -1;
    public Color MixingColor = Color.white;
    public GameObject? CurrentIngredient;
    public int TotalBigTask;

    protected override void Awake()
    {
        Application.targetFrameRate = 60;
        MixingColor = Color.white;
    }

    protected override void Start()
    {
        MenuInGame.Show();
        EventManager.Instance.AddListener<GameEvents.FinishLevelEvent>(OnGameEndEventHandle);
        EventManager.Instance.AddListener<IngredientEvents.OnSelectIngredient>(OnSelectIngredient);
        // A missing entry in the list (a task removed from the template) is skipped, never chained: the chain
        // must not break on it and leave the day stuck.
        int listed = ModeTasks.Count;
        ModeTasks.RemoveAll(t => t == null);
        if (ModeTasks.Count < listed) Log.Error($"ModeManager: {listed - ModeTasks.Count} empty entries in the task list were skipped", this);
        for (int i = 0; i < ModeTasks.Count; i++)
        {
            var task = ModeTasks[i];
            if (i < ModeTasks.Count - 1)
            {
                var next = ModeTasks[i + 1];
                task.OnComplete += () => next.StartTask();
            }
            else
            {
                task.IsLastTask = true;
                task.OnComplete += () => EventManager.Instance.TriggerEvent(new GameEvents.FinishLevelEvent());
            }
        }
        if (ModeTasks.Count == 0)
        {
            Log.Error("ModeManager: the mode template lists no task, the level cannot end");
            return;
        }
        ModeTasks[0].StartTask();
    }

    /// <summary>Number of big tasks, counted once (a count of 0 is counted again on every call).</summary>
    public int GetTotalTask()
    {
        if (TotalBigTask != 0) return TotalBigTask;
        TotalBigTask = 0;
        foreach (var task in ModeTasks)
            if (task != null && task.isBigTask) TotalBigTask++;
        return TotalBigTask;
    }

    public void TriggerKinematic() => EventManager.Instance.TriggerEvent(new GameEvents.SetFoodKinematicEvent());

    public void CombineColors(List<Color> colors)
    {
        if (colors.Count == 0) return;
        var sum = new Color(0, 0, 0, 0);
        foreach (var c in colors) sum += c;
        MixingColor = sum * (1f / colors.Count);
        EventManager.Instance.TriggerEvent(new GameEvents.MixColorOfMixture { MixedColor = MixingColor });
    }

    void OnSelectIngredient(IngredientEvents.OnSelectIngredient e) { }

    void OnGameEndEventHandle(GameEvents.FinishLevelEvent e)
    {
        RestaurentHomeDataController.Instance.SetCanReceiveNewCustomer(true);
        SaveManager.Instance.SetCanGetOutLevelID(1);
        StartCoroutine(WaitForEndLevel());
    }

    IEnumerator WaitForEndLevel()
    {
        EventManager.Instance.TriggerEvent(new GameEvents.OnAllTaskComplete());
        SoundManager.Instance?.PlaySound("win", 1);
        float wait = CustomTimeWaitToShowEnding < 0 ? GameStaticConfig.TimeWaitToShowEnding : CustomTimeWaitToShowEnding;
        yield return new WaitForSeconds(wait);
        // A level that opened its ending itself (the bug-smash game) keeps that one: opening it again would
        // prepare the card anew under a player who may already have collected.
        if (MenuEnding.Instance != null)
        {
            Log.Info("ModeManager: the ending of this level is already open");
            yield break;
        }
        if (EndGameCamPoint != null) EndGameCamPoint.SetActive(true);
        MenuEnding.Show(GameStaticConfig.MoneyRewardPerGame);
    }
}
