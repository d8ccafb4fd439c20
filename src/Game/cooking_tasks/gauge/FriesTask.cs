using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Frying chips by timing: a marker sweeps the HUD's timing gauge and each tap is judged against its perfect and
/// medium windows (perfect adds no burn, medium 0.05, a miss 0.2). The chips darken with the burn; after
/// <see cref="TimeClick"/> taps the good or the burnt result is shown.
/// </summary>
public class FriesTask : ModeTask
{
    public const string FryState = "FryChips";
    public const string BoilEmptyState = "Empty";
    public const float PerfectGain = 0, MediumGain = 0.05f, MissGain = 0.2f;
    public const float BurntAt = 0.4f;
    public const float RedrawWait = 0.5f;

    public float PerfectRange = 0.1f;
    public float MediumRange = 0.2f;
    public int TimeClick = 3;
    public float TotalTimeLong = 3;
    public float TimeStopWhenClick = 1;
    public float PerfectTimeStart = 0.5f;
    public float PerfectTimeEnd = 0.7f;
    public float MediumTimeStart = 0.4f;
    public float MediumTimeEnd = 0.8f;
    public float CurrentPerfect;
    public float timeCounter;
    public bool isGainTimeValue = true;
    public bool isRunTime = true;
    public int clickCouter;
    public float burnProcess;
    public Animator? FryHolderAnim;
    public List<ParticleSystem?> SmokeParticles = new();
    public List<ParticleSystem?> BubbleParticles = new();
    public List<Rigidbody?> BubblePhysics = new();
    public List<MeshRenderer?> FrenchFries = new();
    public List<Rigidbody?> FrenchFrieRbs = new();
    public List<GameObject?> EatingChips = new();
    public Material? FriedMat;
    public Animator? BoilAnim;
    public bool CanFried = true;
    /// <summary>How far below a chip a bubble starts and how far it rises (one unit in a full-size fryer).</summary>
    public float BubbleRise = 1;

    /// <summary>Where the randomness of the windows and bubbles comes from; tests seed their own.</summary>
    [NonSerialized] public GameRandom random = GameRandom.Shared;

    Coroutine? bubbles;

    // The gauge this task showed, kept so it is hidden again even once the HUD has closed for the ending.
    PanelTimingTask? shown;

    PanelTimingTask? Gauge => shown ??= MenuInGame.Instance?.PanelTimingTask;

    protected override void Start()
    {
        base.Start();
        clickCouter = 0;
        burnProcess = 0;
        CanFried = true;
        isGainTimeValue = true;
        isRunTime = true;
        timeCounter = 0;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            MenuInGame.Instance?.SetActiveProgressBar(false);
            Gauge?.gameObject.SetActive(true);
            DrawWindows();
            bubbles = StartCoroutine(Bubbles());
        };
    }

    /// <summary>Picks a new centre and both windows round it, and draws them on the gauge.</summary>
    public void DrawWindows()
    {
        CurrentPerfect = random.Range(MediumRange, 1 - MediumRange);
        PerfectTimeStart = CurrentPerfect - random.Range(0.04f, PerfectRange);
        PerfectTimeEnd = CurrentPerfect + random.Range(0.04f, PerfectRange);
        MediumTimeStart = CurrentPerfect - random.Range(PerfectRange, MediumRange);
        MediumTimeEnd = CurrentPerfect + random.Range(PerfectRange, MediumRange);
        Gauge?.Init(PerfectTimeStart, PerfectTimeEnd, MediumTimeStart, MediumTimeEnd);
    }

    protected override void Update()
    {
        if (!canComplete) return;
        float T = TotalTimeLong;
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.Fried, true, 1);
        if (timeCounter < 0) isGainTimeValue = true;
        if (timeCounter > T) isGainTimeValue = false;
        if (isRunTime) timeCounter += isGainTimeValue ? Time.deltaTime : -Time.deltaTime;
        var gauge = Gauge;
        gauge?.ChangeCouterValue(timeCounter, T);
        if (InWindow(timeCounter, MediumTimeStart, MediumTimeEnd)) gauge?.SetGood();
        else gauge?.SetBad();
        if (Input.GetMouseButtonDown(0)) Tap();
    }

    /// <summary>A tap on the screen while live: stops the marker and judges where it stands (ignored while it is stopped).</summary>
    public void Tap()
    {
        if (!canComplete || !isRunTime) return;
        DisableTutorial();
        Fry();
        isRunTime = false;
        clickCouter++;
        StartCoroutine(Resume());
        float gain = GainAt(timeCounter);
        Burn(gain);
        AnswerTap(gain);
        MenuInGame.Instance?.CaculationProcess(clickCouter, TimeClick, true);
        if (clickCouter >= TimeClick) CompleteTask();
    }

    /// <summary>The burn a tap adds with the marker at <paramref name="time"/> seconds: window edges count as inside.</summary>
    public float GainAt(float time) =>
        InWindow(time, PerfectTimeStart, PerfectTimeEnd) ? PerfectGain : InWindow(time, MediumTimeStart, MediumTimeEnd) ? MediumGain : MissGain;

    bool InWindow(float time, float start, float end) => start * TotalTimeLong <= time && time <= TotalTimeLong * end;

    void Fry()
    {
        Gauge?.SelectValue();
        SoundManager.Instance?.PlaySound(GameSounds.FryBurst, 1);
        FryHolderAnim?.Play(FryState, 0, 0);
        foreach (var p in SmokeParticles) p?.Emit(25);
        foreach (var p in BubbleParticles) p?.Emit(100);
        if (!CanFried) return;
        CanFried = false;
        if (FriedMat == null) return;
        foreach (var r in FrenchFries)
            if (r != null) r.sharedMaterial = FriedMat;
    }

    // A tap in a window earns sparks from the marker and a chime over the sizzle; every tap gets a buzz.
    void AnswerTap(float gain)
    {
        VibrationManager.Instance?.DoSoft();
        if (gain >= MissGain) return;
        bool perfect = gain <= PerfectGain;
        Gauge?.ShowGoodTap(perfect);
        SoundManager.Instance?.PlaySound(perfect ? GameSounds.Twinklesparkle : GameSounds.star_01, 1);
    }

    public void DoPerfect() => Burn(PerfectGain);
    public void DoMedium() => Burn(MediumGain);
    public void DoFail() => Burn(MissGain);

    void Burn(float gain)
    {
        float from = burnProcess;
        burnProcess += gain;
        foreach (var r in FrenchFries)
        {
            // The chip's own copy, so the burn darkens only the chips.
            var mat = r?.material;
            if (mat == null) continue;
            DOVirtual.Float(from, burnProcess, 0.5f, v => mat.color = Color.Lerp(Color.white, Color.black, v)).SetEase(Ease.InOutSine).SetTarget(this);
        }
    }

    IEnumerator Resume()
    {
        yield return new WaitForSeconds(RedrawWait);
        DrawWindows();
        yield return new WaitForSeconds(TimeStopWhenClick);
        isRunTime = true;
    }

    IEnumerator Bubbles()
    {
        yield return new WaitForEndOfFrame();
        var chips = FrenchFrieRbs.Where(r => r != null).ToList();
        if (chips.Count == 0 || BubblePhysics.Count == 0)
        {
            // Nothing to bubble under: the oil simply keeps its particles.
            Log.Warning(name + ": no bubble bodies or chip bodies, the oil does not bubble");
            yield break;
        }
        while (true)
        {
            yield return new WaitForSeconds(random.Range(1f, 2.5f));
            foreach (var bubble in BubblePhysics)
            {
                if (bubble == null) continue;
                var chip = chips[random.Range(0, chips.Count)]!;
                var at = chip.position - new Vector3(0, BubbleRise, 0);
                bubble.position = at;
                bubble.transform.position = at;
                bubble.DOMoveY(at.Y + BubbleRise, 2).SetEase(Ease.InOutSine).SetTarget(this);
                yield return new WaitForSeconds(random.Range(0.25f, 1f));
            }
        }
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (!live || canComplete) return;
        OnComplete += ShowResult;
    }

    void ShowResult()
    {
        BoilAnim?.CrossFadeInFixedTime(BoilEmptyState, 0.1f);
        if (bubbles != null) StopCoroutine(bubbles);
        bubbles = null;
        Gauge?.gameObject.SetActive(false);
        foreach (var chips in EatingChips) chips?.SetActive(false);
        foreach (var p in BubbleParticles) p?.Stop();
        if (EatingChips.Count == 0)
        {
            Log.Warning(name + ": no result chips to show");
            return;
        }
        EatingChips[burnProcess >= BurntAt ? ^1 : 0]?.SetActive(true);
    }
}
