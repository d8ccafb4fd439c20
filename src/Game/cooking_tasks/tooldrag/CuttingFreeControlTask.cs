namespace KitchenDays.Game;

/// <summary>
/// Cutting freely: while the pointer is held the knife, moved with <see cref="MoveInTwoDimesion"/>, chops; the task
/// counts seconds of holding up to <see cref="TotalProgress"/>, and releasing pauses the count. The chop sound plays
/// at most every 0.1 s.
/// </summary>
public class CuttingFreeControlTask : ModeTask
{
    public const string CutState = "CuttingWithKnifeAnim";
    public const string RotateState = "KnifeRotateY";
    public const float CutSoundSpacing = 0.1f;

    public MoveInTwoDimesion? MoveInTwoDimesion;
    public float TotalProgress = 20;
    public Animator? KnifeCutAnim;
    public Animator? KnifeRotateAnim;
    public float progressCounter;
    public float cutSoundTimer;

    protected override void Awake()
    {
        base.Awake();
        KnifeRotateAnim?.Play(RotateState, 0, 1);
        progressCounter = 0;
        if (MoveInTwoDimesion != null) MoveInTwoDimesion.enabled = false;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            if (ScriptedTasks.Missing(this, MoveInTwoDimesion, "drag component")) return;
            cutSoundTimer = 0;
            MoveInTwoDimesion!.enabled = true;
            MoveInTwoDimesion.OnMoveUpdate += Cut;
            MoveInTwoDimesion.OnStopMoveUpdate += () => SoundManagerExtends.Instance?.StopPlaySound();
        };
    }

    void Cut()
    {
        // Holding on after the last cut only finishes the knife's motion.
        if (!canComplete) return;
        DisableTutorial();
        if (cutSoundTimer <= 0)
        {
            cutSoundTimer = CutSoundSpacing;
            SoundManager.Instance?.PlaySound(GameSounds.CuttingOnBoardSound, 1);
        }
        KnifeCutAnim?.Play(CutState);
        float dt = Time.deltaTime;
        progressCounter += dt;
        cutSoundTimer -= dt;
        MenuInGame.Instance?.CaculationProcess(progressCounter, TotalProgress, false);
        if (progressCounter >= TotalProgress) CompleteTask();
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (!live || canComplete) return;
        if (MoveInTwoDimesion != null) MoveInTwoDimesion.enabled = false;
    }
}
