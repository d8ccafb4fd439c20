namespace KitchenDays.Game;

/// <summary>
/// Frying evenly: the meat browns over <see cref="TotalFryTime"/> seconds of live frames while the player may push
/// it round the pan with the frying tool; the dragging is for show. A pointer resting on a "StopMove" HUD element
/// holds the timer.
/// </summary>
public class FryEvenlyTask : ModeTask
{
    public const string FryState = "FriedMeatProcess";

    public MoveInTwoDimesion? MoveInTwoDimesion;
    public float TotalFryTime = 7;
    public List<Animator?> MeatAnims = new();
    public float fryTimeCounter;

    protected override void Start()
    {
        base.Start();
        if (MoveInTwoDimesion == null) return;
        MoveInTwoDimesion.OnUpdate += Fry;
        MoveInTwoDimesion.OnMoveUpdate += () =>
        {
            if (canComplete) DisableTutorial();
        };
    }

    public override void StartTask()
    {
        base.StartTask();
        fryTimeCounter = 0;
        // The tool moves and sizzles once the task is live, not during its start delay.
        OnStart += () =>
        {
            if (ScriptedTasks.Missing(this, MoveInTwoDimesion, "drag component")) return;
            SoundManagerExtends.Instance?.PlaySameSound(GameSounds.Fried, true, 1);
            MoveInTwoDimesion!.enabled = true;
        };
    }

    void Fry()
    {
        if (!canComplete) return;
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.Fried, true, 1);
        fryTimeCounter += Time.deltaTime;
        MenuInGame.Instance?.CaculationProcess(fryTimeCounter, TotalFryTime, false);
        float t = TotalFryTime > 0 ? Math.Min(1, fryTimeCounter / TotalFryTime) : 1;
        foreach (var anim in MeatAnims) anim?.Play(FryState, 0, t);
        if (fryTimeCounter >= TotalFryTime) CompleteTask();
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (live && !canComplete && MoveInTwoDimesion != null) MoveInTwoDimesion.enabled = false;
    }
}
