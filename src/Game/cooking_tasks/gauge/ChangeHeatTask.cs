namespace KitchenDays.Game;

/// <summary>
/// Keeping an oven at a wandering target heat with the HUD's Up and Down buttons. The buttons turn one dial: a high
/// level makes the heat climb fast after Up, a low one makes it drop fast after Down. Time off target shakes the
/// pizza and, from 3 s on, darkens it at the end. The oven always bakes for <see cref="TimeTask.TimeCompleteTask"/>.
/// </summary>
public class ChangeHeatTask : TimeTask
{
    public const float BurnAfter = 3;

    public AudioClip? LoopAudio;
    public Color PizzaCookedColor = Color.white;
    public float HeatTargetMoveSpeed = 0.1f;
    public float HeatChangeValue = 0.1f;
    public MeshRenderer? OvenHeat;
    public MeshRenderer? PizzaDoughMeshRenderer;
    public List<Renderer?> PizzaDoughMeshRenderers = new();
    public float PerfectRange = 0.05f;
    public List<float> CurrentHeatSpeedChangeLevels = new();
    public ParticleSystem? WrongProccesVfx;
    public Transform? PizzaInOven;
    public float ShakeXAmount = 5;
    public float ShakeXSpeed = 10;
    public float HeatTarget;
    public float CurrentTargetHeat;
    public float CurrentHeat;
    public float pizzaBakeFailCounter;
    public Color tmpOvenHeat;
    public int currentSpeedLevel;
    public bool currentHeatIsUp = true;

    /// <summary>Where the heats and targets come from; tests seed their own.</summary>
    [NonSerialized] public GameRandom random = GameRandom.Shared;

    bool bound;
    float liveSince;

    // The gauge this task showed, kept so it is hidden again even once the HUD has closed for the ending.
    PanelChangeHeat? shown;

    PanelChangeHeat? Gauge => shown ??= MenuInGame.Instance?.PanelChangeHeat;

    int Levels => CurrentHeatSpeedChangeLevels.Count;

    public bool OnTarget => MathF.Abs(CurrentHeat - CurrentTargetHeat) <= PerfectRange;

    protected override void Start()
    {
        base.Start();
        currentHeatIsUp = true;
        currentSpeedLevel = Levels / 2;
        WrongProccesVfx?.Stop();
        pizzaBakeFailCounter = 0;
        // The renderers' own material copies: the glow and the bake never leak into other objects.
        if (OvenHeat?.material != null) tmpOvenHeat = OvenHeat.material.color;
        HeatTarget = CurrentTargetHeat = CurrentHeat = random.Range(0.1f, 0.7f);
        ShowHeat();
        if (Levels == 0) Log.Warning(name + ": no heat levels; the heat stays where it is");
    }

    void ShowHeat()
    {
        var mat = OvenHeat?.material;
        if (mat == null) return;
        tmpOvenHeat.a = CurrentHeat;
        mat.color = tmpOvenHeat;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            liveSince = Time.time;
            var gauge = Gauge;
            gauge?.ChangeHeatLevel(currentSpeedLevel);
            SoundManagerExtends.Instance?.PlaySameSound(LoopAudio, true, 1);
            var dough = PizzaDoughMeshRenderer?.material;
            if (dough != null)
            {
                var origin = dough.color;
                DOVirtual.Float(0, 1, 1, v => Tint(Color.Lerp(origin, PizzaCookedColor, v))).SetTarget(this);
            }
            if (gauge != null)
            {
                gauge.gameObject.SetActive(true);
                bound = true;
                gauge.UpHeat?.onClick.AddListener(GainHeat);
                gauge.DownHeat?.onClick.AddListener(ReduceHeat);
                gauge.InitPerfectRange(HeatChangeValue, PerfectRange);
            }
        };
    }

    void Tint(Color c)
    {
        if (PizzaDoughMeshRenderer?.material != null) PizzaDoughMeshRenderer.material.color = c;
        foreach (var r in PizzaDoughMeshRenderers)
            if (r?.material != null) r.material.color = c;
    }

    protected override void Update()
    {
        if (!canComplete) return;
        float dt = Time.deltaTime;
        SoundManagerExtends.Instance?.PlaySameSound(LoopAudio, true, 1);
        MenuInGame.Instance?.CaculationProcess(currentTime, TimeCompleteTask, false);
        if (HeatTarget > CurrentTargetHeat) CurrentTargetHeat += HeatTargetMoveSpeed * dt;
        if (HeatTarget < CurrentTargetHeat) CurrentTargetHeat -= HeatTargetMoveSpeed * dt;
        var gauge = Gauge;
        if (!OnTarget)
        {
            if (PizzaInOven != null)
            {
                var p = PizzaInOven.localPosition;
                PizzaInOven.localPosition = new Vector3(MathF.Sin((Time.time - liveSince) * ShakeXSpeed) * ShakeXAmount, p.Y, p.Z);
            }
            gauge?.SetBad();
            if (WrongProccesVfx != null && !WrongProccesVfx.isPlaying) WrongProccesVfx.Play();
            pizzaBakeFailCounter += dt;
        }
        else
        {
            if (PizzaInOven != null) PizzaInOven.localPosition = Vector3.MoveTowards(PizzaInOven.localPosition, Vector3.Zero, 10 * dt);
            gauge?.SetGood();
            WrongProccesVfx?.Stop();
        }
        if (MathF.Abs(CurrentTargetHeat - HeatTarget) < 0.1f) HeatTarget = random.Range(0.1f, 0.9f);
        if (Levels > 0)
        {
            int level = Math.Clamp(currentSpeedLevel, 0, Levels - 1);
            float rate = currentHeatIsUp ? CurrentHeatSpeedChangeLevels[level] : CurrentHeatSpeedChangeLevels[Levels - 1 - level];
            CurrentHeat += (currentHeatIsUp ? 1 : -1) * HeatChangeValue * rate * dt;
        }
        CurrentHeat = Math.Clamp(CurrentHeat, 0, 1);
        gauge?.ChangeTargetHeatValue(CurrentTargetHeat, 1);
        gauge?.ChangeCouterValue(CurrentHeat, 1);
        ShowHeat();
    }

    /// <summary>The Up button: the heat rises, one level faster.</summary>
    public void GainHeat()
    {
        DisableTutorial();
        currentHeatIsUp = true;
        if (currentSpeedLevel < Levels - 1) currentSpeedLevel++;
        Gauge?.ChangeHeatLevel(currentSpeedLevel);
    }

    /// <summary>The Down button: the heat falls, one level faster.</summary>
    public void ReduceHeat()
    {
        DisableTutorial();
        currentHeatIsUp = false;
        if (currentSpeedLevel > 0) currentSpeedLevel--;
        Gauge?.ChangeHeatLevel(currentSpeedLevel);
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (!live || canComplete) return;
        // A finished oven lets go of the HUD's buttons, so a later oven's presses never turn this one's dial.
        Unbind();
        OnComplete += () =>
        {
            PizzaInOven?.DOLocalMove(Vector3.Zero, 0.2f).SetTarget(this);
            SoundManager.Instance?.PlaySound(GameSounds.Ting, 1);
            SoundManagerExtends.Instance?.StopPlaySound();
            WrongProccesVfx?.Stop();
            CurrentHeat = 0;
            ShowHeat();
            var dough = PizzaDoughMeshRenderer?.material;
            if (dough != null && pizzaBakeFailCounter >= BurnAfter && TimeCompleteTask > 0)
                Tint(Color.Lerp(dough.color, Color.black, pizzaBakeFailCounter / TimeCompleteTask));
            Gauge?.gameObject.SetActive(false);
        };
    }

    void Unbind()
    {
        if (!bound || shown == null) return;
        bound = false;
        shown.UpHeat?.onClick.RemoveListener(GainHeat);
        shown.DownHeat?.onClick.RemoveListener(ReduceHeat);
    }

    protected override void OnDestroy()
    {
        Unbind();
        base.OnDestroy();
    }
}
