namespace KitchenDays.Game;

/// <summary>
/// Searing meat in a pan: a timer of <see cref="TimeComplete"/> seconds that steps the meat's burn level; dragging
/// tilts the pan and slides the meat for show. When it ends the pan and meat settle and the flames go out.
/// </summary>
public class BurnMeatTask : ModeTask
{
    public const string BurnLevelParameter = "iBurnLevel";
    public const string EmptyBoilState = "Empty";

    public float XValue;
    public float YValue;
    public float localMeatMove = 5;
    public float localPanRotate = 17;
    public float dpi = 3;
    public Transform? Meat;
    public Transform? Pan;
    public float TimeComplete = 3;
    public Animator? MeatAnim;
    public List<ParticleSystem?> FlameVfxs = new();
    public Animator? boilAnim;
    public float couter;
    public float burnLevelUnit;

    bool warnedUnit;

    public override void StartTask()
    {
        base.StartTask();
        couter = 0;
        // Three seconds of plain cooking, then the meat browns in three equal steps.
        burnLevelUnit = (TimeComplete - 3) / 3;
        OnStart += () => SoundManagerExtends.Instance?.PlaySameSound(GameSounds.Fried, true, 1);
    }

    protected override void Update()
    {
        if (!canComplete) return;
        float dt = Time.deltaTime;
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.Fried, true, 1);
        couter += dt;
        MeatAnim?.SetInteger(BurnLevelParameter, BurnLevel());
        MenuInGame.Instance?.CaculationProcess(couter, TimeComplete, false);
        GetAxis();
        MoveMeat();
        RotatePan();
        if (couter > TimeComplete) CompleteTask();
    }

    /// <summary>The burn level reached so far; a searing time of three seconds or less has no steps and stays at 0.</summary>
    public int BurnLevel()
    {
        if (burnLevelUnit <= 0)
        {
            if (!warnedUnit) Log.Warning(name + ": searing time " + TimeComplete + " s leaves no burn steps; the level stays 0");
            warnedUnit = true;
            return 0;
        }
        return (int)(couter / burnLevelUnit);
    }

    public void GetAxis()
    {
        if (Input.GetMouseButton(0))
        {
            float dt = Time.deltaTime;
            XValue += Input.GetAxis("Mouse X") * dt * dpi;
            YValue += Input.GetAxis("Mouse Y") * dt * dpi;
            if (MathF.Abs(XValue) >= 0.15f || MathF.Abs(YValue) >= 0.15f) DisableTutorial();
        }
        XValue = Math.Clamp(XValue, -1, 1);
        YValue = Math.Clamp(YValue, -1, 1);
    }

    public void MoveMeat()
    {
        if (Meat == null) return;
        Meat.localPosition = new Vector3(MathF.Sign(XValue) * localMeatMove * MathF.Abs(XValue), 0, MathF.Sign(YValue) * localMeatMove * MathF.Abs(YValue));
    }

    public void RotatePan()
    {
        if (Pan == null) return;
        Pan.localEulerAngles = new Vector3(-MathF.Sign(YValue) * localPanRotate * MathF.Abs(YValue), 0, MathF.Sign(XValue) * localPanRotate * MathF.Abs(XValue));
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (!live || canComplete) return;
        MoveToBase();
        boilAnim?.CrossFade(EmptyBoilState, 0.1f);
        foreach (var flame in FlameVfxs) flame?.Stop();
    }

    public void MoveToBase()
    {
        Meat?.DOLocalMove(Vector3.Zero, 0.5f).SetEase(Ease.InOutSine).SetTarget(this);
        Pan?.DOLocalRotate(new Vector3(0, 180, 0), 0.5f).SetEase(Ease.InOutSine).SetTarget(this);
    }
}
