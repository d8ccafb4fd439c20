namespace KitchenDays.Game;

/// <summary>
/// A stroke task in which every up stroke pushes and every down stroke pulls back, each counted toward
/// <see cref="TotalSwipe"/> and scrubbing an animator state along with the progress.
/// </summary>
public abstract class ScrubStrokeTask : TaskModeByInput
{
    public int TotalSwipe = 18;
    public int swipeCounter;

    protected abstract string ProgressTweenId { get; }

    protected override void Start()
    {
        base.Start();
        swipeCounter = 0;
    }

    public override void SwipeUp()
    {
        base.SwipeUp();
        Push();
    }

    public override void SwipeDown()
    {
        base.SwipeDown();
        Back();
    }

    public override void GetInputComplete()
    {
        base.GetInputComplete();
        UpDownCounter = 0;
    }

    public abstract void Push();

    public abstract void Back();

    /// <summary>Counts one stroke, reports it to the HUD, scrubs the progress state and completes at the total.</summary>
    protected void Advance(Animator? animator, string state)
    {
        DOTween.Kill(ProgressTweenId);
        int previous = swipeCounter++;
        MenuInGame.Instance?.CaculationProcess(swipeCounter, TotalSwipe, false);
        if (TotalSwipe > 0 && animator != null)
        {
            var anim = animator;
            DOVirtual.Float((float)previous / TotalSwipe, (float)swipeCounter / TotalSwipe, 0.4f, v => { if (anim != null) anim.Play(state, 0, v); })
                .SetId(ProgressTweenId);
        }
        if (swipeCounter >= TotalSwipe) CompleteTask();
    }
}
