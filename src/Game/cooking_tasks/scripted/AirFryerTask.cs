namespace KitchenDays.Game;

/// <summary>
/// The air fryer runs beside the day: the chicken bites hop in one after another, the drawer slides shut and the
/// fryer shakes on its events. It never completes, so a level starts it outside its task chain.
/// </summary>
public class AirFryerTask : ModeTask
{
    public const string SlidingState = "Sliding", SlidingOpenState = "SlidingOpen", ShakeState = "Shake", ShakeFastState = "ShakeFast";
    public const float JumpTime = 0.6f, JumpGap = 0.5f, CloseAfter = 2f;

    public Animator? FryerAnim;
    public GameObject? TopDryerCollider;
    public List<Rigidbody?> Chickens = new();
    public Transform? ChickenJumpPoint;
    /// <summary>Height of each hop: 7 by default; a counter about a unit tall wants its own.</summary>
    public float JumpPower = 7f;

    public override void StartTask()
    {
        base.StartTask();
        OnStart += ChickenEnter;
    }

    public void ChickenEnter()
    {
        if (ChickenJumpPoint == null) Log.Warning(name + ": no point for the chicken to jump to", this);
        else
        {
            for (int i = 0; i < Chickens.Count; i++)
            {
                var body = Chickens[i];
                if (body != null) body.DOJump(ChickenJumpPoint.position, JumpPower, 1, JumpTime).SetDelay(JumpGap * i);
            }
        }
        DOVirtual.DelayedCall(CloseAfter, () =>
        {
            SlideClose();
            if (TopDryerCollider != null) TopDryerCollider.SetActive(true);
        }).SetTarget(this);
    }

    public void SlideClose() => FryerAnim?.Play(SlidingState, 0);

    public void SlideOpen() => FryerAnim?.Play(SlidingOpenState, 0);

    public void Shake() => FryerAnim?.Play(ShakeState, 1);

    public void FastShake() => FryerAnim?.Play(ShakeFastState, 1);
}
