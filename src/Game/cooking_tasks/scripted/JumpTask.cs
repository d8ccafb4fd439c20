namespace KitchenDays.Game;

/// <summary>
/// One object hops in an arc to a landing point and, when it has a new parent, settles into it (a dish into the
/// customer's hand); then the task completes. The restaurant table binds the landing to its current customer.
/// </summary>
public abstract class JumpTask : ModeTask, IServedCustomerBinding
{
    public Transform? Cake;
    public Transform? Targetoint;
    public float JumpSpeed = 1f;
    public float JumpPow = 20f;
    public float DelayJump = 1.5f;
    public Transform? ParentPoint;
    public Animator? NeedToTurnOfAnimWhenSetParent;
    public UiEvent? StartTaskEvent;

    public override void StartTask()
    {
        base.StartTask();
        OnStart += Begin;
    }

    public void BindCustomer(RestaurentCustomerAnimationBehavior customer)
    {
        if (customer.HandPos == null) return;
        Targetoint = customer.HandPos;
        ParentPoint = customer.HandPos;
    }

    void Begin()
    {
        StartTaskEvent?.Invoke();
        OnJumpStart();
        JumpTo();
    }

    protected virtual void OnJumpStart() { }

    public void JumpTo()
    {
        if (ScriptedTasks.Missing(this, Cake, "object to jump")) return;
        if (ScriptedTasks.Missing(this, Targetoint, "landing point")) return;
        var cake = Cake!;
        cake.DOJump(Targetoint!.position, JumpPow, 1, JumpSpeed).SetDelay(DelayJump).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            if (ParentPoint != null && cake != null)
            {
                if (NeedToTurnOfAnimWhenSetParent != null) NeedToTurnOfAnimWhenSetParent.enabled = false;
                cake.SetParent(ParentPoint);
            }
            CompleteTask();
        });
    }
}
