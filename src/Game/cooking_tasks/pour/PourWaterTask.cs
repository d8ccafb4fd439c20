namespace KitchenDays.Game;

/// <summary>
/// Fills a vessel with the time liquid reaches it: each accepted "Water" notification adds one frame's time. The
/// liquid inside is scrubbed, an optional receiver rises with the level, the hint goes at half full.
/// </summary>
public class PourWaterTask : ModeTask
{
    public const string FillState = "FullFillMortorAnim";

    public Animator? liquid;
    public float totalWaterUnit;
    public Transform? PourWaterDectect;
    public Transform? PourWaterBottom;
    public Transform? PourWaterTop;
    public float waterUnit;
    public bool canPlayCompleteSound;

    bool warned;

    protected bool ReceiverMoves => PourWaterDectect != null && PourWaterBottom != null && PourWaterTop != null;

    /// <summary>How full the task is; with a total of 0 or less (logged once) the first notification fills it.</summary>
    protected float Fraction()
    {
        WaterHits.SafeTotal(totalWaterUnit, this, ref warned);
        return totalWaterUnit > 0 ? waterUnit / totalWaterUnit : 1;
    }

    /// <summary>The total the HUD is shown against.</summary>
    protected float Total => totalWaterUnit > 0 ? totalWaterUnit : 1;

    protected override void Start()
    {
        base.Start();
        if (ReceiverMoves) SetReceiverY(PourWaterBottom!.position.Y);
    }

    public override void StartTask()
    {
        base.StartTask();
        waterUnit = 0;
        canPlayCompleteSound = true;
    }

    protected override void OnParticleCollision(GameObject other) => Notify(other);

    /// <summary>A liquid notification from this collider or a remote receiver; counted only while live.</summary>
    public void Notify(GameObject? other)
    {
        if (!canComplete || !WaterHits.IsWater(other)) return;
        OnWaterDetect();
    }

    public virtual void OnWaterDetect()
    {
        waterUnit += Time.deltaTime;
        float t = Fraction();
        liquid?.Play(FillState, 0, t);
        if (ReceiverMoves) SetReceiverY(Mathx.Lerp(PourWaterBottom!.position.Y, PourWaterTop!.position.Y, t));
        MenuInGame.Instance?.CaculationProcess(Math.Min(t, 1) * Total, Total, false);
        if (t >= 0.5f) DisableTutorial();
        if (t >= 1) CompleteTask();
    }

    void SetReceiverY(float y)
    {
        var p = PourWaterDectect!.position;
        p.Y = y;
        PourWaterDectect.position = p;
    }

    public override void CompleteTask()
    {
        base.CompleteTask();
        if (canPlayCompleteSound) SoundManagerExtends.Instance?.StopPlaySound();
    }
}
