namespace KitchenDays.Game;

/// <summary>
/// Beating the pizza dough with two hands in turn: each tap nudges the next hand to a random spot over the dough and
/// brings it down ("Beat"); every hand that lands in this task's trigger while the task is live claps and counts.
/// At <see cref="TotalProgress"/> hits the hands go home and lift.
/// </summary>
public class BeatPizzaTask : TaskModeByInput
{
    public const string BeatState = "Beat";
    public const string LiftState = "Lift";
    const float HandMoveTime = 0.1f;

    public Animator? PizzaAnim;
    public Animator? RightHandAnim;
    public Animator? LeftHandAnim;
    public ParticleSystem? HitVfx;
    public float TotalProgress = 10;
    public Transform? RightHandParrent;
    public Transform? LeftHandParrent;
    public float RandomMoveHandRange = 0.5f;
    public bool isRightHand;
    public float progressCounter;
    public Vector3 rHandOriginPos;
    public Vector3 lHandOriginPos;

    protected override void Start()
    {
        isRightHand = true;
        progressCounter = 0;
        if (RightHandParrent != null) rHandOriginPos = RightHandParrent.position;
        if (LeftHandParrent != null) lHandOriginPos = LeftHandParrent.position;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            if (TotalProgress > 0) return;
            Log.Warning("BeatPizzaTask: " + name + " needs no hits, completing", this);
            CompleteTask();
        };
    }

    public override void GetInputComplete()
    {
        base.GetInputComplete();
        // Every tap may strike; the hands take turns.
        canGetInput = true;
        bool right = isRightHand;
        isRightHand = !isRightHand;
        var parent = right ? RightHandParrent : LeftHandParrent;
        var hand = right ? RightHandAnim : LeftHandAnim;
        if (parent == null)
        {
            hand?.Play(BeatState, 0, 0);
            return;
        }
        var random = GameRandom.Shared;
        var origin = right ? rHandOriginPos : lHandOriginPos;
        var spot = origin + new Vector3(random.Range(-RandomMoveHandRange, RandomMoveHandRange), 0, random.Range(-RandomMoveHandRange, RandomMoveHandRange));
        DOTween.Kill(parent);
        parent.DOMove(spot, HandMoveTime).SetTarget(parent).OnComplete(() => hand?.Play(BeatState, 0, 0));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Hands still coming down after the last hit, or before the task is live, only land.
        if (!Strikes.IsStriker(other) || !canComplete) return;
        SoundManagerExtends.Instance?.PlaySound(GameSounds.Clap, 1);
        HitVfx?.Play();
        progressCounter += 1;
        SetAnimProgress();
    }

    public void SetAnimProgress()
    {
        PizzaAnim?.Play(BeatState, 0, TotalProgress > 0 ? Math.Clamp(progressCounter / TotalProgress, 0, 1) : 1);
        Strikes.Report(progressCounter, TotalProgress, false);
        if (progressCounter >= TotalProgress) CompleteTask();
    }

    /// <summary>A developer aid: a third of a hit, as if the dough had been struck lightly.</summary>
    public void TestGainProgress()
    {
        progressCounter += 0.3f;
        SetAnimProgress();
    }

    public override void CompleteTask()
    {
        if (!canComplete) return;
        base.CompleteTask();
        OnComplete += ReturnHands;
        canGetInput = false;
    }

    void ReturnHands()
    {
        Home(RightHandParrent, rHandOriginPos, RightHandAnim);
        Home(LeftHandParrent, lHandOriginPos, LeftHandAnim);
    }

    static void Home(Transform? parent, Vector3 origin, Animator? hand)
    {
        if (parent != null)
        {
            DOTween.Kill(parent);
            parent.DOMove(origin, HandMoveTime).SetTarget(parent);
        }
        hand?.Play(LiftState, 0, 0);
    }

    protected override void OnDestroy()
    {
        if (RightHandParrent != null) DOTween.Kill(RightHandParrent);
        if (LeftHandParrent != null) DOTween.Kill(LeftHandParrent);
        base.OnDestroy();
    }
}
