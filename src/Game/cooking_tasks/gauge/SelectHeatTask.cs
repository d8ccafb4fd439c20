namespace KitchenDays.Game;

/// <summary>
/// Heating by holding: the heat rises one unit a second while the pointer is held and falls as fast otherwise,
/// shown on the HUD's rise gauge against its perfect zone. The task always lasts its time; the judgement only
/// changes the face, the overheat effect and a log line.
/// </summary>
public class SelectHeatTask : HoldGaugeTask
{
    public float TotalHeat = 10;
    public AudioClip? SoundLoop;
    public AudioClip? SoundComplete;
    public Animator? HeatAnim;
    public string HeatAnimName = "";
    public string HeatOffAnimName = "";
    public int HeatAnimLayer;
    public ParticleSystem? OverHeatVfx;
    public float heatCounter;

    public bool IsPerfect => InZone(heatCounter);

    protected override void Start()
    {
        base.Start();
        OverHeatVfx?.Stop();
        isUp = false;
        heatCounter = 0;
        timeCounter = 0;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            if (HeatAnim != null) HeatAnim.Play(HeatAnimName, HeatAnimLayer);
            ShowGauge(TotalHeat);
        };
    }

    protected override void Update()
    {
        if (!canComplete) return;
        SoundManagerExtends.Instance?.PlaySameSound(SoundLoop, true, 1);
        Tick();
        ReadHold();
        heatCounter += isUp ? Time.deltaTime : -Time.deltaTime;
        ShowOnGauge(heatCounter, TotalHeat);
        if (heatCounter >= PerfectHeat + PerfectRange)
        {
            if (OverHeatVfx != null && !OverHeatVfx.isPlaying) OverHeatVfx.Play();
        }
        else OverHeatVfx?.Stop();
        heatCounter = Math.Clamp(heatCounter, 0, TotalHeat);
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (!live || canComplete) return;
        if (SoundComplete != null) SoundManager.Instance?.PlaySound(SoundComplete, 1);
        OnComplete += () =>
        {
            OverHeatVfx?.Stop();
            HideGauge(TotalHeat, heatCounter);
            if (HeatAnim != null) HeatAnim.Play(HeatOffAnimName, HeatAnimLayer);
        };
    }
}
