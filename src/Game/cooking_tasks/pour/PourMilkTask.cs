/*
 * Once the churn arrives, CanPour opens the input: Update turns the held button into the pour
 * animation's flag. Water particles hitting the collider come back through OnParticleCollision,
 * and OnWaterDetect counts them until the total completes the task.
 */
namespace KitchenDays.Game;

/// <summary>
/// Milk poured from a churn: the churn is carried in over 1 s, then held-and-dragged along one axis it pours; each
/// "Water" notification on the task's collider splashes and counts one unit.
/// </summary>
public class PourMilkTask : ModeTask
{
    public const float BringInTime = 1f;
    public const int SplashCount = 50;

    public Transform? MilkChurn;
    public Transform? MoveChurnToPos;
    public Animator? PourMilkAnim;
    public Animator? CowAnim;
    public MoveInOneDimension? MoveInOneDimension;
    public bool CanPour;
    public ParticleSystem? ContactVfx;
    public int totalWaterUnit;
    public int waterUnit;
    public bool canPlayCompleteSound;
    bool warned;

    public override void StartTask()
    {
        base.StartTask();
        waterUnit = 0;
        canPlayCompleteSound = true;
        if (CowAnim != null) CowAnim.enabled = false;
        if (MilkChurn == null || MoveChurnToPos == null)
        {
            Log.Error("PourMilkTask: " + name + " has no churn or churn point, it pours where it stands");
            // Arriving at once keeps the task playable without the carry-in.
            Arrive();
            return;
        }
        // A repeated start must not leave two moves pulling the churn.
        DOTween.Kill(this);
        MilkChurn.DOMove(MoveChurnToPos.position, BringInTime).SetTarget(this).OnComplete(Arrive);
    }

    void Arrive()
    {
        CanPour = true;
        // Dragging starts only now, so it does not compete with the carry-in tween.
        if (MoveInOneDimension != null) MoveInOneDimension.enabled = true;
    }

    protected override void Update()
    {
        if (!CanPour || PourMilkAnim == null) return;
        // Reads the held state, not the press, so a button already down when the churn arrives
        // starts pouring.
        if (Input.GetMouseButton(0)) PourMilkAnim.SetBool(PourWater.PourParameter, true);
        if (Input.GetMouseButtonUp(0)) PourMilkAnim.SetBool(PourWater.PourParameter, false);
    }

    protected override void OnParticleCollision(GameObject other)
    {
        // Drops still falling after completion are not counted.
        if (!canComplete || !WaterHits.IsWater(other)) return;
        ContactVfx?.Emit(SplashCount);
        OnWaterDetect();
    }

    public virtual void OnWaterDetect()
    {
        float total = WaterHits.SafeTotal(totalWaterUnit, this, ref warned);
        waterUnit += 1;
        MenuInGame.Instance?.CaculationProcess(waterUnit, total, true);
        if (waterUnit >= total) CompleteTask();
    }

    public override void CompleteTask()
    {
        if (MoveInOneDimension != null) MoveInOneDimension.enabled = false;
        CanPour = false;
        // With CanPour off, Update no longer sees the button released, so the pour flag has to be
        // cleared here or the churn would keep pouring.
        PourMilkAnim?.SetBool(PourWater.PourParameter, false);
        base.CompleteTask();
        SoundManagerExtends.Instance?.StopPlaySound();
    }
}
