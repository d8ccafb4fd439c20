namespace KitchenDays.Game;

/// <summary>
/// The customer eats the dish: crumbs show half a second in and the eating animations play on while the day goes
/// on. The restaurant table hands over its current customer's animator.
/// </summary>
public class EatingCakeTask : PlayAnimationTask, IServedCustomerBinding
{
    public const string EatingIdleState = "EatingIdle";
    public const float VfxDelay = 0.5f;

    public Animator? GirlAnim;
    public GameObject? Vfx;
    public AvatarMask? EatingAvatar;

    protected override void Awake()
    {
        base.Awake();
        if (Vfx != null) Vfx.SetActive(false);
    }

    public void BindCustomer(RestaurentCustomerAnimationBehavior customer)
    {
        if (customer.Anim == null) return;
        foreach (var info in AnimationInfos)
            if (info != null && info.Anim == null) info.Anim = customer.Anim;
        GirlAnim = customer.Anim;
    }

    public override void PlayAnim()
    {
        DOVirtual.DelayedCall(VfxDelay, () =>
        {
            if (Vfx != null) Vfx.SetActive(true);
        }).SetTarget(this);
        base.PlayAnim();
    }

    /// <summary>The level is in play for the table's customer: she leaves her queue idles for the eating pose.</summary>
    public void InitAnimation()
    {
        var table = RestaurentHomeManager.Instance;
        if (table != null) table.SetInGame();
        else Log.Warning("Null current customer");
        if (GirlAnim != null) GirlAnim.CrossFade(EatingIdleState, 0.1f);
    }

    public void EnableTwoHandAndHeadIK() => SetLeftHand(true);

    public void DisableLeftHandAndHeadIK() => SetLeftHand(false);

    void SetLeftHand(bool on)
    {
        if (EatingAvatar == null) return;
        EatingAvatar.SetHumanoidBodyPartActive(AvatarMaskBodyPart.LeftArm, on);
        EatingAvatar.SetHumanoidBodyPartActive(AvatarMaskBodyPart.LeftFingers, on);
        EatingAvatar.SetHumanoidBodyPartActive(AvatarMaskBodyPart.LeftHandIK, on);
    }
}
