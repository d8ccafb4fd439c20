namespace KitchenDays.Game;

/// <summary>A task that completes itself <see cref="TimeCompleteTask"/> seconds of game time after it starts.</summary>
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
        DOVirtual.Float(0, TimeCompleteTask, TimeCompleteTask, v => currentTime = v)
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnComplete(CompleteTask);
    }
}
