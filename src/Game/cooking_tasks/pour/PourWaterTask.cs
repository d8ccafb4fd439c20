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

    /// <summary>The total as a divisor: 0 or less counts as 1 (logged once), so the first notification completes.</summary>
    protected float Total => WaterHits.SafeTotal(totalWaterUnit, this, ref warned);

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
        float total = Total;
        float t = waterUnit / total;
        liquid?.Play(FillState, 0, t);
        if (ReceiverMoves) SetReceiverY(Mathx.Lerp(PourWaterBottom!.position.Y, PourWaterTop!.position.Y, t));
        MenuInGame.Instance?.CaculationProcess(waterUnit, total, false);
        if (waterUnit >= total * 0.5f) DisableTutorial();
        if (waterUnit >= total) CompleteTask();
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
