namespace KitchenDays.Game;

/// <summary>
/// A meat grinder turned by circling the pointer: circling runs the grinder's animation, which carries the progress
/// and completes the task through its own event. Input stays on whatever <see cref="TaskModeByInput.TotalProcess"/> says.
/// </summary>
public class GrindMeatTask : TaskModeByInput
{
    public const string SliceState = "MeatSlice";
    public const string FallSpeed = "MeatFallSpeed";
    public const string TurnSpeed = "AnimationSpeed";

    public Animator? GrinderAnimator;
    public ParticleSystem? GrindVfx;
    public bool OnMeatFall;
    bool completeWhenLive;

    protected override void Start()
    {
        base.Start();
        OnMeatFall = false;
        if (GrinderAnimator != null)
        {
            GrinderAnimator.Play(SliceState, 0, 0);
            GrinderAnimator.Play(SliceState, 1, 0);
            GrinderAnimator.SetFloat(FallSpeed, 0);
            GrinderAnimator.SetFloat(TurnSpeed, 0);
        }
        else Log.Warning(name + ": no grinder animator; the task completes when it starts");
        onMove += OnMove;
        onStopHold += () =>
        {
            SoundManagerExtends.Instance?.StopPlaySound();
            StopHold();
        };
        onStopMove += StopHold;
        onUpdate += OnUpdate;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            if (completeWhenLive || GrinderAnimator == null) CompleteTask();
        };
    }

    public override void GetInputComplete()
    {
        base.GetInputComplete();
        // The grinder's own animation decides when the mince is done.
        GestureSteps.Rearm(this);
    }

    public void OnMove()
    {
        GrindVfx?.Emit(20);
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.WoodSpin, true, 1);
        if (GrinderAnimator == null) return;
        GrinderAnimator.SetFloat(FallSpeed, 1);
        GrinderAnimator.SetFloat(TurnSpeed, 1);
    }

    public void StopHold()
    {
        if (GrinderAnimator == null) return;
        if (!OnMeatFall) GrinderAnimator.SetFloat(FallSpeed, 0);
        GrinderAnimator.SetFloat(TurnSpeed, 0);
    }

    public void OnUpdate()
    {
        if (GrinderAnimator == null) return;
        MenuInGame.Instance?.CaculationProcess(GrinderAnimator.GetCurrentAnimatorStateInfo(1).normalizedTime, 1, false);
        if (OnMeatFall) GrinderAnimator.SetFloat(FallSpeed, 1);
    }

    /// <summary>The grinder's animation reached its end; an end that comes before the task is live completes it then.</summary>
    public void CompleteFromAnimation()
    {
        if (canComplete) CompleteTask();
        else if (!IsCompleted) completeWhenLive = true;
    }
}
