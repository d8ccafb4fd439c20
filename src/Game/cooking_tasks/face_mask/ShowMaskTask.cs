namespace KitchenDays.Game;

/// <summary>
/// Making the mask: the machine shakes, then one press anywhere plays its button clip, whose end completes the task
/// and shows the finished mask.
/// </summary>
public class ShowMaskTask : ModeTask
{
    public ShowMask? showMask;
    public GameObject? showObject;
    public bool IsStopPlaySoundMachine;

    bool missingMachine;

    public override void StartTask()
    {
        base.StartTask();
        Log.Info("Start Show Object");
        if (!IsStopPlaySoundMachine) SoundManagerExtends.Instance?.PlaySameSound(GameSounds.MachineShake, true, 0.5f);
        missingMachine = showMask == null;
        if (showMask != null) showMask.StartMakeMask();
        else Log.Warning(name + ": no mask machine; the task completes once live");
    }

    protected override void Update()
    {
        if (missingMachine && canComplete) CompleteTask();
    }

    public override void CompleteTask()
    {
        if (canComplete)
        {
            Log.Info("Show mask complete");
            if (showObject != null) showObject.SetActive(true);
        }
        base.CompleteTask();
    }
}
