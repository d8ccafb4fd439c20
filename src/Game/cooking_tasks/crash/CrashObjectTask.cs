namespace KitchenDays.Game;

/// <summary>Tap crashable food and the tap hammer drops on it; its counter (<see cref="CrashObjectMenu"/>) completes it.</summary>
public class CrashObjectTask : ModeTask
{
    public HammerController? hammerController;
    public int totalObjectNeedToSmash;

    protected override void Start() => totalObjectNeedToSmash = 0;

    public override void StartTask()
    {
        base.StartTask();
        if (hammerController == null) return;
        hammerController.enabled = true;
        hammerController.firstPos = hammerController.transform.position;
    }

    public override void CompleteTask()
    {
        // A request while the task is not live does nothing at all.
        if (!canComplete) return;
        if (hammerController != null) hammerController.enabled = false;
        base.CompleteTask();
    }
}
