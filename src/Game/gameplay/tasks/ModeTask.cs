using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Base of every task of a level. The mode driver starts it; after its start delay it shows its objects (hints later),
/// accepts one completion, waits its end delay, hides its end objects and raises the completion event.
/// </summary>
public class ModeTask : BaseBehaviour
{
    public bool isBigTask;
    public bool isUseProcessMenu = true;
    public Action? OnStart;
    public Action? OnComplete;
    public bool IsCompleteImmediatelyTask;
    public bool IsIgnoreAds;
    public float DelayStartTask;
    public float DelayEndTask;
    public bool canComplete;
    public List<GameObject?> NeedInactiveObjectsWhenEndTask = new();
    public List<GameObject?> NeedActiveObjectsWhenStartTask = new();
    public float DelayTutorial;
    public float DelayEnableRequireObjects;
    public bool canDisableTutorial = true;

    public bool IsLastTask { get; set; }

    /// <summary>
    /// True when the task's own screen already tells the player what to do (a choice panel's title, a dialog), so
    /// the HUD shows no second instruction for it.
    /// </summary>
    public virtual bool HasOwnInstruction => false;

    /// <summary>True once the task has gone live at least once; read by tests and tools.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>True from an accepted completion on.</summary>
    public bool IsCompleted { get; private set; }

    Coroutine? startRoutine;

    /// <summary>Starts the task; it goes live after <see cref="DelayStartTask"/> seconds of game time.</summary>
    public virtual void StartTask()
    {
        startRoutine = StartCoroutine(WaitForStartTask());
    }

    /// <summary>Drops a start still waiting for its delay, so a task of a level ended early never goes live.</summary>
    public void CancelPendingStart()
    {
        if (startRoutine == null) return;
        StopCoroutine(startRoutine);
        startRoutine = null;
    }

    IEnumerator WaitForStartTask()
    {
        // Even a zero delay resumes on a later frame, so handlers a subclass adds right after the base call are in place.
        yield return new WaitForSeconds(DelayStartTask);
        startRoutine = null;
        // A task completed early (for example from a tool) must not come alive afterwards.
        if (IsCompleted) yield break;
        EnableRequireObjects();
        canComplete = true;
        canDisableTutorial = true;
        HasStarted = true;
        var hud = MenuInGame.Instance;
        if (isUseProcessMenu)
        {
            if (hud != null)
            {
                hud.SetActiveProgressBar(true);
                hud.CaculationProcess(0, 1, true);
            }
        }
        else if (hud != null) hud.SetActiveProgressBar(false);
        OnStart?.Invoke();
    }

    protected virtual void EnableRequireObjects()
    {
        if (DelayEnableRequireObjects <= 0) ActivateStartObjects();
        else DOTween.Sequence().AppendInterval(DelayEnableRequireObjects).AppendCallback(ActivateStartObjects).SetTarget(this);
    }

    void ActivateStartObjects()
    {
        foreach (var entry in NeedActiveObjectsWhenStartTask)
        {
            if (entry == null) continue;
            var target = entry;
            if (IsHintObject(target.name))
            {
                DOTween.Sequence().AppendInterval(DelayTutorial).AppendCallback(() =>
                {
                    // A hint whose task has already ended, or whose player has already started, would only get in the way.
                    if (target != null && canComplete && canDisableTutorial) target.SetActive(true);
                }).SetTarget(this);
            }
            else target.SetActive(true);
        }
    }

    static bool IsHintObject(string name) =>
        name.Contains("tutorial", StringComparison.OrdinalIgnoreCase) || name.Contains("ads", StringComparison.OrdinalIgnoreCase);

    /// <summary>Completes the task when it is live; any other call is logged and ignored.</summary>
    public virtual void CompleteTask()
    {
        HLog.Log("Complete " + name + " task");
        if (!canComplete) return;
        canComplete = false;
        IsCompleted = true;
        if (startRoutine != null)
        {
            StopCoroutine(startRoutine);
            startRoutine = null;
        }
        if (isUseProcessMenu)
        {
            var hud = MenuInGame.Instance;
            if (hud != null)
            {
                hud.ResetProgressBar();
                if (hud.ProgressBarObj != null) hud.ProgressBarObj.SetActive(false);
            }
        }
        StartCoroutine(WaitForEndTask());
    }

    IEnumerator WaitForEndTask()
    {
        yield return new WaitForSeconds(DelayEndTask);
        SoundManagerExtends.Instance?.StopPlaySound();
        if (isBigTask) VibrationManager.Instance?.DoMedium();
        foreach (var entry in NeedInactiveObjectsWhenEndTask)
            if (entry != null) entry.SetActive(false);
        canComplete = false;
        EventManager.Instance.TriggerEvent(new GameEvents.CompleteTaskEvent
        {
            IsBigTask = isBigTask,
            IsLastTask = IsLastTask,
            IsCompleteImmediatelyTask = IsCompleteImmediatelyTask,
            IsIgnoreAds = IsIgnoreAds,
        });
        OnComplete?.Invoke();
    }

    /// <summary>Hides the tutorial hints once per start, after the player's first proper input; ad hints stay.</summary>
    public void DisableTutorial()
    {
        if (!canDisableTutorial) return;
        canDisableTutorial = false;
        foreach (var entry in NeedActiveObjectsWhenStartTask)
            if (entry != null && entry.name.ToLowerInvariant().Contains("tutorial")) entry.SetActive(false);
    }

    /// <summary>A developer aid: completes the task now, even before its start delay has passed.</summary>
    public void TestCompletTask()
    {
        canComplete = true;
        CompleteTask();
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
