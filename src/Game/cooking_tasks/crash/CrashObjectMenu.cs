namespace KitchenDays.Game;

/// <summary>
/// The crash task's counter: each <see cref="GameEvents.CrashEvent"/> while the task is live counts one break and
/// fills the HUD bar; at <see cref="totalProcess"/> the task completes. Breaks before or after the task do not count,
/// so a late drop never writes into another task's bar.
/// </summary>
public class CrashObjectMenu : SingletonMono<CrashObjectMenu>
{
    public int totalProcess = 3;
    public CrashObjectTask? crashObjectTask;
    public int currentProcess;

    [NonSerialized] bool warnedNoTask;

    /// <summary>The breaks needed; a designer total of 0 counts as one.</summary>
    int Total => Math.Max(1, totalProcess);

    protected override void Start()
    {
        currentProcess = 0;
        if (totalProcess <= 0) Log.Warning(name + ": totalProcess must be positive, using 1", this);
        EventManager.Instance.AddListener<GameEvents.CrashEvent>(OnCrash, ref OnEntityDestroy);
    }

    void OnCrash(GameEvents.CrashEvent e)
    {
        if (crashObjectTask == null)
        {
            if (!warnedNoTask) Log.Warning(name + ": no crash task to count for", this);
            warnedNoTask = true;
            return;
        }
        if (!crashObjectTask.canComplete) return;
        currentProcess += 1;
        SetProgress();
        if (currentProcess >= Total) crashObjectTask.CompleteTask();
    }

    public bool IsFinish() => currentProcess >= Total;

    public void CaculationTotalProcess()
    {
        if (crashObjectTask != null) totalProcess = crashObjectTask.totalObjectNeedToSmash;
    }

    public void SetProgress() => MenuInGame.Instance?.CaculationProcess((float)currentProcess, Total, true);
}
