namespace KitchenDays.Game;

/// <summary>
/// Milking the cow: a tap swings the hand (<see cref="PlayAttackCowAnim"/>), and each hand that enters this task's
/// trigger while the task is live and rested 0.7 s counts one hit: the cow shakes, the churn fills a little later,
/// the HUD counts the hits. After the last hit the hand rests and the task completes 1.5 s later.
/// </summary>
public class MilkingTask : ModeTask
{
    public const string FillState = "FullMilkAnim";
    public const string GetMilkTrigger = "IsGetMilk";
    public const float CoolDown = 0.7f;
    public const float FillDelay = 2f;
    public const float ChurnCap = 0.95f;
    public const float CompleteDelay = 1.5f;

    public Animator? MilkingSystemAnim;
    public Transform? CowTransform;
    public float health = 7;
    public Animator? MilkChurnAnim;
    public bool canPlayHandAnim = true;
    public bool canImpact = true;
    public float totalHealth;

    public override void StartTask()
    {
        base.StartTask();
        canImpact = true;
        canPlayHandAnim = true;
        totalHealth = health;
        // The ingredient panels sit straight on the HUD here, so they are hidden themselves, not their parent.
        MenuInGame.Instance?.SetActivePanelIngredient(false);
        OnStart += () =>
        {
            if (totalHealth > 0) return;
            // Nothing to milk: the day moves on instead of waiting for a hit that cannot count.
            Log.Warning("MilkingTask: " + name + " needs no hits, completing", this);
            CompleteTask();
        };
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Strikes.IsStriker(other)) return;
        Strikes.Answer(CowTransform, 0.1f);
        // Only a live task counts: an early hit would use up the strikes before the task could take them, a late
        // one would write into the next task's bar.
        if (!canComplete || !canImpact || health <= 0) return;
        canImpact = false;
        health -= 1;
        DOTween.Sequence().AppendInterval(CoolDown).AppendCallback(() => canImpact = true).SetTarget(this);
        FillChurn();
        Strikes.Report(totalHealth - health, totalHealth, true);
        MilkingSystemAnim?.SetTrigger(GetMilkTrigger);
        DisableTutorial();
        if (health > 0) return;
        canPlayHandAnim = false;
        DOTween.Sequence().AppendInterval(CompleteDelay).AppendCallback(CompleteTask).SetTarget(this);
    }

    public void ShakeObject() => Strikes.Shake(CowTransform, 0.1f);

    void FillChurn()
    {
        var churn = MilkChurnAnim;
        if (churn == null) return;
        float to = (totalHealth - health) / totalHealth;
        DOTween.Sequence().AppendInterval(FillDelay).AppendCallback(() =>
        {
            if (churn == null) return;
            float from = churn.GetCurrentAnimatorStateInfo(1).normalizedTime;
            DOTween.To(() => from, v =>
            {
                from = v;
                if (churn != null) churn.Play(FillState, 1, Math.Clamp(v, 0, ChurnCap));
            }, to, 1).SetEase(Ease.InOutSine).SetTarget(this);
        }).SetTarget(this);
    }

    public override void CompleteTask()
    {
        if (canComplete) Log.Info("Get Milk");
        base.CompleteTask();
    }
}
