namespace KitchenDays.Game;

/// <summary>
/// Food or a prop the hammer beats down: each counted hit takes 2 health and squashes it a little (or scrubs its
/// smash clip); at the end it stops its effects and, with <see cref="useSand"/>, turns into a sand mound and goes.
/// A hit counts once per hammer entry.
/// </summary>
public class SmashableObjects : BaseBehaviour
{
    public const string SmashState = "SmashAnim";

    public int health = 3;
    public Animator? anim;
    public Animator? staticAnimOfObject;
    public List<GameObject?> smashEffects = new();
    public int numberOfSpawnEffect;
    public bool useSand;
    public bool rotateBeforeSmash = true;
    public VfxTransfer? vfx;
    public int spawnNumber;
    public int totalHealth;
    /// <summary>Must be set where the first hit should count; the hammer leaving sets it again.</summary>
    public bool canCrash;
    public SandController? sandController;
    public bool canUseSand;
    public Rigidbody? rb;

    object TweenId => GetInstanceID();

    protected override void Start()
    {
        if (vfx == null) vfx = GetComponent<VfxTransfer>();
        rb = GetComponent<Rigidbody>();
        anim = GetComponent<Animator>();
        totalHealth = health;
        if (totalHealth <= 0) Log.Warning(name + ": health must be positive; the first hit breaks it", this);
        numberOfSpawnEffect *= 2;
        canUseSand = true;
        if (sandController == null) sandController = GetComponent<SandController>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canCrash || !other.CompareTag(ContactTags.Hammer)) return;
        if (staticAnimOfObject != null) staticAnimOfObject.enabled = false;
        if (rotateBeforeSmash)
        {
            SetUpright();
            rotateBeforeSmash = false;
        }
        int k = spawnNumber++;
        if (k % 2 == 1 && smashEffects.Count > 0 && k + 1 < numberOfSpawnEffect)
            foreach (var effect in smashEffects) Spawn(effect);
        canCrash = false;
        health -= 2;
        if (anim != null)
            anim.Play(SmashState, 0, totalHealth > 0 ? (float)(totalHealth - health) / totalHealth : 1);
        else
        {
            var s = transform.localScale;
            transform.localScale = new Vector3(Math.Clamp(s.X * 0.9f, 0.6f, 1.5f), Math.Clamp(s.Y * 0.85f, 0.3f, 1.5f), Math.Clamp(s.Z * 0.9f, 0.6f, 1.5f));
        }
        if (health > 0) return;
        if (vfx != null) vfx.enabled = false;
        if (!useSand) return;
        if (sandController != null && canUseSand)
        {
            sandController.SpawnSand();
            canUseSand = false;
        }
        EventManager.Instance.TriggerEvent(new GameEvents.CrashMiniPieceEvent { type = GameEvents.ObjectsTypes.Smashable, pos = transform.position });
        gameObject.SetActive(false);
    }

    /// <summary>Stands the food up on the board, then holds it there; a food without a body is moved by its transform.</summary>
    void SetUpright()
    {
        DOTween.Kill(TweenId);
        var body = rb;
        if (body != null)
        {
            body.DOMoveY(0.5f, 0.5f).SetEase(Ease.InOutSine).SetId(TweenId);
            body.DORotate(Vector3.Zero, 0.5f).SetEase(Ease.InOutSine).SetId(TweenId)
                .OnComplete(() => { if (body != null) body.constraints = RigidbodyConstraints.FreezeAll; });
            return;
        }
        transform.DOMoveY(0.5f, 0.5f).SetEase(Ease.InOutSine).SetId(TweenId);
        transform.DORotate(Vector3.Zero, 0.5f).SetEase(Ease.InOutSine).SetId(TweenId);
    }

    void Spawn(GameObject? effect)
    {
        if (effect == null) return;
        var copy = Instantiate(effect, transform.position + new Vector3(0, 2.5f, 0), Quaternion.Identity);
        copy.SetActive(true);
        Destroy(copy, 3);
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
