namespace KitchenDays.Game;

/// <summary>
/// A task that completes itself <see cref="TimeCompleteTask"/> seconds of game time after it starts; while it
/// waits, the HUD bar fills with the time gone, so a wait reads as progress rather than as an empty bar.
/// </summary>
public class TimeTask : ModeTask
{
    public float TimeCompleteTask = 10f;
    public float currentTime;

    public override void StartTask()
    {
        base.StartTask();
        OnStart += StartCountDown;
    }

    void StartCountDown()
    {
        currentTime = 0;
        DOVirtual.Float(0, TimeCompleteTask, TimeCompleteTask, v =>
            {
                currentTime = v;
                if (canComplete && isUseProcessMenu && TimeCompleteTask > 0) MenuInGame.Instance?.CaculationProcess(v, TimeCompleteTask, false);
            })
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnComplete(CompleteTask);
    }
}
