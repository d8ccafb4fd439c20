namespace KitchenDays.Game;

/// <summary>
/// What the two hold-to-raise tasks share: a value that climbs one unit a second while the pointer is held and
/// sinks as fast once released, shown on the HUD's rise gauge against the perfect zone <see cref="PerfectHeat"/>
/// ± <see cref="PerfectRange"/>; the task always lasts <see cref="TotalTaskTime"/> and its judgement is a face and
/// a log line.
/// </summary>
public abstract class HoldGaugeTask : ModeTask
{
    public float PerfectHeat = 7;
    public float PerfectRange = 1;
    public float TotalTaskTime = 10;
    public float timeCounter;
    public bool isUp;

    // The gauge this task showed, kept so it is hidden again even once the HUD has closed for the ending.
    PanelRiseHeat? shown;

    protected PanelRiseHeat? Gauge => shown ??= MenuInGame.Instance?.PanelRiseHeat;

    public bool InZone(float value) => PerfectHeat - PerfectRange <= value && value <= PerfectHeat + PerfectRange;

    protected void ShowGauge(float total)
    {
        Gauge?.gameObject.SetActive(true);
        Gauge?.Init((PerfectHeat - PerfectRange) / total, (PerfectHeat + PerfectRange) / total);
    }

    /// <summary>Runs the task's clock and bar; the frame that runs out the time completes the task and still does its work.</summary>
    protected void Tick()
    {
        timeCounter += Time.deltaTime;
        MenuInGame.Instance?.CaculationProcess(timeCounter, TotalTaskTime, false);
        if (timeCounter >= TotalTaskTime) CompleteTask();
    }

    /// <summary>Reads the pointer into <see cref="isUp"/>; true on the frames it is held.</summary>
    protected bool ReadHold()
    {
        bool held = Input.GetMouseButton(0);
        if (held)
        {
            isUp = true;
            DisableTutorial();
        }
        if (Input.GetMouseButtonUp(0)) isUp = false;
        return held;
    }

    /// <summary>Moves the marker to <paramref name="value"/> and shows the face its zone earns.</summary>
    protected void ShowOnGauge(float value, float total)
    {
        var gauge = Gauge;
        gauge?.ChangeCouterValue(value, total);
        if (InZone(value)) gauge?.SetGood();
        else gauge?.SetBad();
    }

    protected void HideGauge(float total, float value)
    {
        Gauge?.gameObject.SetActive(false);
        Gauge?.ChangeCouterValue(0, total);
        HLog.Log(InZone(value) ? "Perfect" : "Fail");
    }
}
