namespace KitchenDays.Game;

/// <summary>
/// A garlic clove that runs between points on the board, pausing before each dash; a "Hammer" reaching it smashes
/// it where it stands and tells its task.
/// </summary>
public class GarlicBehavior : Behaviour
{
    public const string IdleState = "Idle";
    public const string RunState = "Run";
    public const string SmashState = "Smash";
    public const string RunTweenPrefix = "GarlicRun";

    public SmashGarlicTask? SmashGarlicTask;
    public Animator? GarlicAnim;
    public Rigidbody? GarlicRb;
    public float Speed = 0.3f;
    public float DelayTime = 0.3f;
    public List<Transform?> MovePos = new();
    public bool canTrigger;

    /// <summary>True once a tool has smashed this clove.</summary>
    public bool IsSmashed { get; private set; }

    public string RunTweenId => RunTweenPrefix + GetInstanceID();

    protected override void Start()
    {
        canTrigger = false;
        var random = GameRandom.Shared;
        Speed += random.Range(-0.25f, 0.25f);
        DelayTime += random.Range(-0.1f, 0.1f);
    }

    public void Init(List<Transform?> movePos)
    {
        MovePos = movePos;
        // A clove that enters falling gets a push down; one held kinematic must not drift off with that speed.
        if (GarlicRb != null && !GarlicRb.isKinematic) GarlicRb.velocity = new Vector3(0, -1, 0);
        RunLeg(1);
    }

    void RunLeg(float extraDelay)
    {
        var anim = GarlicAnim;
        var points = MovePos.Where(p => p != null).ToList();
        if (anim == null || points.Count == 0 || IsSmashed) return;
        anim.Play(IdleState);
        var to = points[GameRandom.Shared.Range(0, points.Count)]!.position;
        anim.transform.DOMove(to, MathF.Max(0.05f, Speed)).SetId(RunTweenId).SetDelay(DelayTime + extraDelay)
            .OnStart(() =>
            {
                if (GarlicRb != null)
                {
                    GarlicRb.isKinematic = true;
                    GarlicRb.velocity = Vector3.Zero;
                }
                canTrigger = true;
                anim.Play(RunState);
            })
            .OnComplete(() => RunLeg(0));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canTrigger || other == null || !other.CompareTag(ContactTags.Hammer)) return;
        canTrigger = false;
        IsSmashed = true;
        GarlicAnim?.Play(SmashState, 0, 0);
        SmashGarlicTask?.HitGarlic();
        DOTween.Kill(RunTweenId);
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(RunTweenId);
        base.OnDestroy();
    }
}
