namespace KitchenDays.Game;

/// <summary>Waits on the HUD clock (an oven timer), then shows what the wait made and completes.</summary>
public class ClockCoutDownTask : ModeTask
{
    public List<GameObject?> ActiveObjectWhenClockComplete = new();
    public AudioClip? SoundLoopOnWaiting;
    public float TimeCountDown = 3f;

    public override void StartTask()
    {
        base.StartTask();
        OnStart += CountDown;
    }

    void CountDown()
    {
        if (SoundLoopOnWaiting != null) SoundManagerExtends.Instance?.PlaySameSound(SoundLoopOnWaiting, true, 1);
        var hud = MenuInGame.Instance;
        if (hud != null && hud.UIClockCountdown != null) hud.ShowClockCountDown(OnCompleteClockCountDown, TimeCountDown);
        // A HUD without its clock never calls back: the same wait in game time.
        else DOVirtual.DelayedCall(TimeCountDown, OnCompleteClockCountDown).SetTarget(this);
    }

    public void OnCompleteClockCountDown()
    {
        foreach (var entry in ActiveObjectWhenClockComplete)
            if (entry != null) entry.SetActive(true);
        CompleteTask();
    }
}
