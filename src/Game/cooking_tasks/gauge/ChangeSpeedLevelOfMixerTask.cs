namespace KitchenDays.Game;

/// <summary>
/// Running a mixer by holding: the held pointer winds a counter up (release winds it down) that sets the mixer's
/// speed level, its forward or reverse spin-up states, its shake and the loudness of its loop; the HUD's rise gauge
/// shows the counter against the perfect zone. The task always lasts <see cref="TotalTaskTime"/>, then winds down.
/// </summary>
public class ChangeSpeedLevelOfMixerTask : HoldGaugeTask
{
    public const string SpeedState = "Speed";
    public const string StopState = "Speed_0";
    public const string SpeedPrefix = "Speed_";
    public const string ReversePrefix = "Speed_Reverse_";
    public const string ShakeIdleState = "ShakeIdle";
    public const string ShakeHardState = "ShakeHard";
    public const string SpeedParameter = "Speed";

    public Animator? Mixer;
    public float TotalCounter = 10;
    public int TotalSpeedLevel = 3;
    public float currentCounter;
    public int currentSpeedLevel = -1;
    public int tmpSpeedLevel;

    protected override void Start()
    {
        base.Start();
        tmpSpeedLevel = 0;
        currentCounter = 0;
        timeCounter = 0;
        currentSpeedLevel = -1;
        isUp = false;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () => ShowGauge(TotalCounter);
    }

    protected override void Update()
    {
        if (!canComplete) return;
        Tick();
        if (ReadHold()) Mixer?.Play(SpeedState, 0);
        currentCounter += isUp ? Time.deltaTime : -Time.deltaTime;
        ShowOnGauge(currentCounter, TotalCounter);
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.MixerLoop, true, LoopVolume(currentSpeedLevel, TotalSpeedLevel));
        RecomputeSpeedLevel();
        currentCounter = Math.Clamp(currentCounter, 0, TotalCounter);
    }

    /// <summary>The loop's loudness at a speed level: quiet when slow, full from the third level.</summary>
    public static float LoopVolume(int level, int levels) => level switch
    {
        0 => 0.2f,
        1 => 0.6f,
        2 => 1f,
        _ => levels > 0 ? Math.Max(0, level + 1) / (float)levels : 0,
    };

    /// <summary>Sets the mixer's state from the counter: a level up plays its spin-up, a level down its reverse.</summary>
    public void RecomputeSpeedLevel()
    {
        int levels = Math.Max(1, TotalSpeedLevel);
        tmpSpeedLevel = TotalCounter > 0 ? (int)(currentCounter / TotalCounter * 10) / levels : 0;
        if (currentCounter <= 0)
        {
            tmpSpeedLevel = currentSpeedLevel = -1;
            Mixer?.CrossFadeInFixedTime(StopState, 0.25f, 0);
            Mixer?.CrossFadeInFixedTime(StopState, 0.1f, 1);
        }
        if (tmpSpeedLevel > TotalSpeedLevel - 1 || tmpSpeedLevel < 0) return;
        Mixer?.SetFloat(SpeedParameter, 2 * tmpSpeedLevel + 2);
        if (tmpSpeedLevel == currentSpeedLevel) return;
        if (tmpSpeedLevel > currentSpeedLevel) Mixer?.Play(SpeedPrefix + (tmpSpeedLevel + 1), 1);
        else Mixer?.Play(ReversePrefix + (tmpSpeedLevel + 2), 1);
        currentSpeedLevel = tmpSpeedLevel;
        Mixer?.Play(currentSpeedLevel >= 2 ? ShakeHardState : ShakeIdleState, 2);
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (!live || canComplete) return;
        SoundManagerExtends.Instance?.StopPlaySound();
        HideGauge(TotalCounter, currentCounter);
        DOVirtual.Float(currentCounter, 0, 1, v =>
        {
            currentCounter = v;
            RecomputeSpeedLevel();
        }).SetTarget(this);
    }
}
