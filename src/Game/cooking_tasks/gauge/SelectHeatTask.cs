namespace KitchenDays.Game;

/// <summary>
/// Heating by holding: the heat rises one unit a second while the pointer is held and falls as fast otherwise,
/// shown on the HUD's rise gauge against its perfect zone. The task always lasts <see cref="TotalTaskTime"/>; the
/// judgement only changes the face, the overheat effect and a log line.
/// </summary>
public class SelectHeatTask : ModeTask
{
    public float TotalHeat = 10;
    public float PerfectHeat = 7;
    public float PerfectRange = 1;
    public float TotalTaskTime = 10;
    public AudioClip? SoundLoop;
    public AudioClip? SoundComplete;
    public Animator? HeatAnim;
    public string HeatAnimName = "";
    public string HeatOffAnimName = "";
    public int HeatAnimLayer;
    public ParticleSystem? OverHeatVfx;
    public float heatCounter;
    public float timeCounter;
    public bool isUp;

    // The gauge this task showed, kept so it is hidden again even once the HUD has closed for the ending.
    PanelRiseHeat? shown;

    PanelRiseHeat? Gauge => shown ??= MenuInGame.Instance?.PanelRiseHeat;

    public bool IsPerfect => PerfectHeat - PerfectRange <= heatCounter && heatCounter <= PerfectHeat + PerfectRange;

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
            Gauge?.gameObject.SetActive(true);
            Gauge?.Init((PerfectHeat - PerfectRange) / TotalHeat, (PerfectHeat + PerfectRange) / TotalHeat);
        };
    }

    protected override void Update()
    {
        if (!canComplete) return;
        float dt = Time.deltaTime;
        SoundManagerExtends.Instance?.PlaySameSound(SoundLoop, true, 1);
        timeCounter += dt;
        MenuInGame.Instance?.CaculationProcess(timeCounter, TotalTaskTime, false);
        // The frame that runs out the time still does its work below, as the heat panel expects.
        if (timeCounter >= TotalTaskTime) CompleteTask();
        if (Input.GetMouseButton(0))
        {
            isUp = true;
            DisableTutorial();
        }
        if (Input.GetMouseButtonUp(0)) isUp = false;
        heatCounter += isUp ? dt : -dt;
        var gauge = Gauge;
        gauge?.ChangeCouterValue(heatCounter, TotalHeat);
        if (IsPerfect) gauge?.SetGood();
        else gauge?.SetBad();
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
            Gauge?.gameObject.SetActive(false);
            Gauge?.ChangeCouterValue(0, TotalHeat);
            if (HeatAnim != null) HeatAnim.Play(HeatOffAnimName, HeatAnimLayer);
            HLog.Log(IsPerfect ? "Perfect" : "Fail");
        };
    }
}
