namespace KitchenDays.Game;

/// <summary>
/// One piece of pre-cut fruit: the knife makes it (and the pieces before it) jump apart; hammer hits squash it, with
/// a wobbly sound while it still has health and a crash-piece event from its last hit on.
/// </summary>
public class SlicePieceBehavior : BaseBehaviour
{
    public int health = 3;
    public SliceObjectsManager? sliceObjectsManager;
    public float jumpPow;
    public float duration;
    public int index;
    public GameObject? smashEffect;
    public bool canCrash = true;
    public Rigidbody? rb;

    object TweenId => GetInstanceID();

    protected override void Start()
    {
        rb = GetComponent<Rigidbody>();
        canCrash = true;
        if (smashEffect == null && sliceObjectsManager != null) smashEffect = sliceObjectsManager.sliceEffect;
    }

    /// <summary>An animation or editor event: the knife is at piece <paramref name="i"/>.</summary>
    public void OnCutting(int i) => sliceObjectsManager?.HadBeenCut(i);

    public void Jump(Vector3 to)
    {
        DOTween.Kill(TweenId);
        Tween jump = rb != null ? rb.DOJump(to, jumpPow, 1, duration) : transform.DOJump(to, jumpPow, 1, duration);
        jump.SetId(TweenId);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(ContactTags.Knife)) Knifed(other);
        else if (other.CompareTag(ContactTags.Hammer)) Hammered(other);
    }

    void Knifed(Collider knife)
    {
        if (index < 0) return;
        rb?.AddExplosionForce(500, knife.transform.position, 500);
        sliceObjectsManager?.HadBeenCut(index);
        index = -1;
    }

    void Hammered(Collider hammer)
    {
        if (!canCrash) return;
        rb?.AddExplosionForce(500, hammer.transform.position, 500);
        // Two chances in three of a splat.
        if (smashEffect != null && GameRandom.Shared.Range(0, 3) % 2 == 0)
        {
            var effect = Instantiate(smashEffect, transform.position + new Vector3(0, 0.5f, 0), Quaternion.Identity);
            effect.transform.localScale *= 0.65f;
            effect.SetActive(true);
            Destroy(effect, 3);
        }
        canCrash = false;
        health -= 1;
        if (health >= 0) SoundManagerExtends.Instance?.PlaySameTriggerEffectSound(GameSounds.JellySmashSound, false, 1);
        if (health <= 0)
            EventManager.Instance.TriggerEvent(new GameEvents.CrashMiniPieceEvent { type = GameEvents.ObjectsTypes.Crashable, pos = transform.position });
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(ContactTags.Hammer)) canCrash = true;
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(TweenId);
        base.OnDestroy();
    }
}
