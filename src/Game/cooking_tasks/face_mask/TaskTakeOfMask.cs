namespace KitchenDays.Game;

/// <summary>
/// Peeling the face mask off the customer. When the task goes live it decides, once, whether there is anything to
/// peel (the ending record's effect score is above 0) and hands that to the mask. With the mask on the face and
/// nothing to peel, the task completes itself and the mask stays; with something to peel, a 3 s HUD clock lets the
/// mask set first, and the peel hint and the other start objects appear only when it ends.
/// </summary>
public class TaskTakeOfMask : ModeTask
{
    public const float SetTime = 3;

    public TakeOfMask? takeOfMask;
    public bool isCanActiveRequireObjects;

    bool decided;
    bool completeWhenLive;
    float peelShown;

    public override void StartTask()
    {
        base.StartTask();
        decided = false;
        completeWhenLive = false;
        peelShown = 0;
        // Shown during the start delay so it lands on the face while the camera arrives; it takes input once live.
        if (takeOfMask == null) return;
        takeOfMask.gameObject.SetActive(true);
        takeOfMask.enabled = true;
        takeOfMask.isEnable = false;
    }

    /// <summary>Called by the base as the task goes live: the one moment the peel is decided.</summary>
    protected override void EnableRequireObjects()
    {
        Decide();
        if (isCanActiveRequireObjects) base.EnableRequireObjects();
    }

    void Decide()
    {
        if (decided) return;
        decided = true;
        if (takeOfMask == null)
        {
            Log.Warning(name + ": no mask to peel; the task completes");
            isCanActiveRequireObjects = true;
            completeWhenLive = true;
            return;
        }
        bool something = IsNeedToTakeOffMask();
        takeOfMask.needTakeOfMask = something;
        bool needClock = takeOfMask.isMaskOnFace && something;
        isCanActiveRequireObjects = !needClock;
        if (takeOfMask.isMaskOnFace && !something)
        {
            // Nothing to peel: the mask stays where it is and nothing is hidden when the task ends.
            NeedInactiveObjectsWhenEndTask.Clear();
            completeWhenLive = true;
            return;
        }
        if (!needClock) { takeOfMask.isEnable = true; return; }
        var hud = MenuInGame.Instance;
        if (hud != null) hud.ShowClockCountDown(OnCompleteClockCountDown, SetTime);
        else OnCompleteClockCountDown();
    }

    /// <summary>True when the ingredients chosen in the level have left an effect score above 0.</summary>
    public bool IsNeedToTakeOffMask()
    {
        var scores = GameEndingScoreManager.Instance;
        if (scores == null)
        {
            // Without an ending record there is no score to judge by; the mask is there, so let the player peel it.
            Log.Warning(name + ": no ending record; the mask is peeled");
            return true;
        }
        return scores.CurrentEffectScore.Score > 0;
    }

    /// <summary>End of the HUD clock: peeling may start and the hints appear.</summary>
    public void OnCompleteClockCountDown()
    {
        if (takeOfMask != null) takeOfMask.isEnable = true;
        isCanActiveRequireObjects = true;
        base.EnableRequireObjects();
    }

    protected override void Update()
    {
        if (completeWhenLive && canComplete)
        {
            completeWhenLive = false;
            takeOfMask?.Complete();
            if (canComplete) CompleteTask();
            return;
        }
        if (canComplete) ShowPeel();
    }

    // The peel clip's progress is the task's: the bar fills as the mask comes away (it stays empty before the pull).
    void ShowPeel()
    {
        var anim = takeOfMask != null ? takeOfMask.anim : null;
        if (anim == null || !isUseProcessMenu) return;
        var peel = anim.GetCurrentAnimatorStateInfo(TakeOfMask.PeelLayer);
        if (!peel.IsName(TakeOfMask.PeelState)) return;
        float t = Math.Clamp(peel.normalizedTime, 0, 1);
        if (t > peelShown + 0.01f || (t >= 1 && peelShown < 1))
        {
            peelShown = t;
            MenuInGame.Instance?.CaculationProcess(t, 1, false);
        }
    }

    public override void CompleteTask()
    {
        if (canComplete)
        {
            SoundManagerExtends.Instance?.StopAllMultiSoundLoop();
            Log.Info("TakeOfMask complete");
            if (takeOfMask != null) takeOfMask.enabled = false;
        }
        base.CompleteTask();
    }
}
