namespace KitchenDays.Game;

/// <summary>A chip bag that crumples one step per hammer entry, up to <see cref="TotalHit"/> steps.</summary>
public class ChipBagAnimationComponet : BaseBehaviour
{
    public const string SmashState = "Smash";

    public Animator? Anim;
    public int TotalHit = 3;
    public int currentHit;
    public bool canTrigger;

    protected override void Start()
    {
        if (Anim == null) Anim = GetComponent<Animator>();
        if (TotalHit <= 0) Log.Warning(name + ": TotalHit must be positive, using 1", this);
        currentHit = 0;
        canTrigger = true;
    }

    int Total => Math.Max(1, TotalHit);

    // No re-arming on exit: a resting hammer simply makes no new entry.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!canTrigger || !other.CompareTag(ContactTags.Hammer)) return;
        currentHit += 1;
        Anim?.Play(SmashState, 0, (float)currentHit / Total);
        if (currentHit >= Total) canTrigger = false;
    }
}
