/*
 * Turns contacts from the physics callbacks into stone-breaking effects and coin events. Collision
 * and trigger entries both check the layer mask and the canImpact latch, then run the same Strike.
 * The latch closes after a strike and reopens on a contact exit, so one continuous touch counts
 * once. A second flag, canSpawnCoin, limits the payout separately from the effects.
 * HammerManager.WireHead replaces both template lists with the task's own.
 */
namespace KitchenDays.Game;

/// <summary>
/// The stone hammer's head: every strike on its impact layers spawns a crack and a sparkle and clinks; at most
/// once per <see cref="TimeBetweenSpawnCoin"/> it pays coins. Armed for trigger strikes after its first second.
/// </summary>
public class HammerCrackStoneBehavior : BaseBehaviour
{
    public List<GameObject?> stoneCrackProtos = new();
    public List<GameObject?> sparkleProtos = new();
    public Transform? posSpawn;
    public LayerMask ImpactLayer = -1;
    public float TimeBetweenSpawnCoin = 0.7f;
    public float TimeBeforeCanCrash = 1f;
    public bool canSpawnCoin;
    public bool canImpact;
    public bool startGame;

    protected override void Start()
    {
        startGame = false;
        canSpawnCoin = true;
        canImpact = true;
        // Targeting this component lets OnDestroy cancel the pending call.
        DOVirtual.DelayedCall(TimeBeforeCanCrash, () => startGame = true).SetTarget(this);
    }

    /// <summary>
    /// Each layer is one bit of the mask: layer 3 tests bit value 8. The default mask of -1 has
    /// every bit set, so all layers pass.
    /// </summary>
    bool OnImpactLayer(GameObject other) => (ImpactLayer & (1 << other.layer)) != 0;

    protected override void OnCollisionEnter(Collision collision)
    {
        // A collision strike counts from the start and without a shake.
        if (!canImpact || !OnImpactLayer(collision.gameObject)) return;
        Strike();
        canImpact = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info("other: " + other.gameObject.name);
        if (!startGame || !canImpact || !OnImpactLayer(other.gameObject)) return;
        VibrationManager.Instance?.DoMedium();
        Strike();
        canImpact = false;
    }

    /// <summary>
    /// No layer check here: leaving any object reopens the latch, even while another contact lasts.
    /// </summary>
    protected override void OnCollisionExit(Collision collision) => canImpact = true;

    protected override void OnTriggerExit(Collider other) => canImpact = true;

    void Strike()
    {
        var at = posSpawn != null ? posSpawn : transform;
        if (canSpawnCoin)
        {
            EventManager.Instance.TriggerEvent(new BonusCoinInGame.BonusCoinEvent { CoinPos = at, AmountCoin = GameStaticConfig.MoneyPerStoneCrack });
            canSpawnCoin = false;
            // With 0.7 s, strikes at 0, 0.5 and 0.8 s pay at 0 and 0.8; the unpaid one does not
            // extend the wait.
            DOVirtual.DelayedCall(TimeBetweenSpawnCoin, () => canSpawnCoin = true).SetTarget(this);
        }
        foreach (var proto in stoneCrackProtos) Spawn(proto, at.position);
        foreach (var proto in sparkleProtos) Spawn(proto, at.position);
        SoundManager.Instance?.PlaySound(GameSounds.BreakStoneSound, 1);
    }

    static void Spawn(GameObject? proto, Vector3 at)
    {
        // Empty list slots are skipped.
        if (proto == null) return;
        var copy = Instantiate(proto, at, Quaternion.Identity);
        copy.SetActive(true);
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
