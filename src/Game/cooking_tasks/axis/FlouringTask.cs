/*
 * Turns sideways pointer travel into progress for the sifting step. StartTask resets the progress
 * and adds the setup to OnStart, which tints the flour and lets the sieve move. While canComplete
 * is true, Update adds travel and poses both animations from one fraction, then calls CompleteTask
 * at the total, which stops the particles and locks the sieve.
 */
namespace KitchenDays.Game;

/// <summary>
/// Sifting flour: sideways pointer movement shakes the sieve, sprinkles flour and fills the bowl below until
/// <see cref="TotalProcess"/>. The flour takes the colour of the ingredient an earlier pick chose, when there is one.
/// </summary>
public class FlouringTask : ModeTask
{
    public const string FillState = "FullFillMortorAnim";
    public const string SieveState = "Flouring";
    public const float SiftThreshold = 0.05f;

    public Animator? FlouringAnim;
    public Animator? FlourSieveAnim;
    public MoveInOneDimension? MoveInOneDimension;
    public float TotalProcess = 10;
    public ParticleSystem? FlouringVfx;
    public TaskSelectObjectToSpawn? TaskSelectObjectToSpawn;
    public List<ParticleSystem?> FlouringVfxNeedChangeColor = new();
    public float currentProcess;

    protected override void Start()
    {
        base.Start();
        // The sieve moves only while the task is live.
        if (MoveInOneDimension != null) MoveInOneDimension.enabled = false;
    }

    public override void StartTask()
    {
        base.StartTask();
        currentProcess = 0;
        OnStart += () =>
        {
            FlouringAnim?.Play(FillState, 0, 0);
            if (TaskSelectObjectToSpawn != null)
                foreach (var vfx in FlouringVfxNeedChangeColor)
                    if (vfx != null) vfx.main.startColor = new MinMaxGradient(TaskSelectObjectToSpawn.IngredientColor);
            if (MoveInOneDimension != null) MoveInOneDimension.enabled = true;
        };
    }

    protected override void Update()
    {
        if (!canComplete) return;
        float x = MathF.Abs(Input.GetAxis("Mouse X"));
        if (x >= SiftThreshold)
        {
            SoundManagerExtends.Instance?.PlaySameSound(GameSounds.PouringPowder, true, 1);
            if (FlouringVfx != null && !FlouringVfx.isPlaying) FlouringVfx.Play();
            // Travel is weighted by frame time: a steady axis value of 0.5 adds 0.5 a second, so a
            // total of 10 takes 20 seconds.
            currentProcess += x * Time.deltaTime;
            DisableTutorial();
            // The fraction serves as the normalized time of both states, so 2.5 of 10 shows them a
            // quarter through. A total of zero or less gives 1 instead of dividing by it.
            float t = TotalProcess > 0 ? Math.Clamp(currentProcess / TotalProcess, 0, 1) : 1;
            FlouringAnim?.Play(FillState, 0, t);
            FlourSieveAnim?.Play(SieveState, 0, t);
        }
        else FlouringVfx?.Stop();
        if (Input.GetMouseButtonUp(0)) SoundManagerExtends.Instance?.StopPlaySound();
        MenuInGame.Instance?.CaculationProcess(currentProcess, TotalProcess, true);
        if (currentProcess >= TotalProcess) CompleteTask();
    }

    public override void CompleteTask()
    {
        // The flag is read before and after the base call, so the cleanup runs only when this call
        // is the one that ended the task.
        bool live = canComplete;
        base.CompleteTask();
        if (!live || canComplete) return;
        FlouringVfx?.Stop();
        if (MoveInOneDimension != null) MoveInOneDimension.enabled = false;
    }
}
