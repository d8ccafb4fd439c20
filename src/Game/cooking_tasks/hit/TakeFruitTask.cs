namespace KitchenDays.Game;

/// <summary>
/// Knocking fruit from the tree: a tap swings the hand ("TakeFruit") while the task is live; every
/// <see cref="maxHealth"/> hits the tree (<see cref="TreeBehavior"/>) counts drop one random fruit. After the last fruit
/// the basket rolls up and the fruits hop into the bowl one by one, then the task completes.
/// </summary>
public class TakeFruitTask : ModeTask
{
    public const string StrikeState = "TakeFruit";

    public List<Rigidbody?> fruitRBs = new();
    public float fruitJumpSpeed = 0.25f;
    public int maxHealth = 2;
    public int numberOfObjectCanTake = 3;
    public Animator? anim;
    public Transform? targetPointWhenFinish;
    public Rigidbody? basketObject;
    public float BasketSpeed = 2.5f;
    public Transform? BasketTarget;
    public int fruitHadTake;
    public int health;
    public int totalProcess;
    public int totalFruitCanTake;
    public List<Transform> fruitTransforms = new();
    /// <summary>Hop height into the bowl; 5 suits a tall tree, a counter-top one sets its own.</summary>
    public float JumpPower = 5;
    /// <summary>Speed a knocked fruit starts falling at; 20 suits a tall tree, a counter-top one sets its own.</summary>
    public float DropSpeed = 20;

    /// <summary>True from the last fruit taken until the fruits are in the bowl: taps no longer strike.</summary>
    public bool IsGathering { get; private set; }

    public override void StartTask()
    {
        fruitRBs.RemoveAll(f => f == null);
        totalFruitCanTake = fruitRBs.Count;
        base.StartTask();
        fruitTransforms.Clear();
        fruitHadTake = 0;
        IsGathering = false;
        if (maxHealth < 1)
        {
            Log.Warning("TakeFruitTask: " + name + " has maxHealth " + maxHealth + ", using 1", this);
            maxHealth = 1;
        }
        health = maxHealth;
        totalProcess = maxHealth * numberOfObjectCanTake;
        OnStart += () =>
        {
            if (totalFruitCanTake > 0 && numberOfObjectCanTake > 0) return;
            // A bare tree (or nothing to take) would wait for a fruit that can never fall.
            Log.Warning("TakeFruitTask: " + name + " has no fruit to take, completing", this);
            CompleteTask();
        };
    }

    protected override void Update()
    {
        if (canComplete && !IsGathering && Input.GetMouseButtonDown(0)) anim?.Play(StrikeState);
    }

    /// <summary>One counted hit on the tree.</summary>
    public void GetFruit()
    {
        if (!canComplete || IsGathering) return;
        health -= 1;
        if (health <= 0 && fruitHadTake < numberOfObjectCanTake && fruitRBs.Count > 0)
        {
            var random = GameRandom.Shared;
            var fruit = fruitRBs[random.Range(0, fruitRBs.Count)]!;
            fruitRBs.Remove(fruit);
            fruit.isKinematic = false;
            fruit.velocity = new Vector3(0, -DropSpeed, 0);
            fruitTransforms.Add(fruit.transform);
            fruit.transform.SetParent(null, true);
            fruitHadTake += 1;
            health = maxHealth;
            if (fruitHadTake >= numberOfObjectCanTake || fruitHadTake >= totalFruitCanTake) Gather();
        }
        Strikes.Report(maxHealth * (fruitHadTake + 1) - health, totalProcess, true);
        DisableTutorial();
    }

    void Gather()
    {
        IsGathering = true;
        if (basketObject == null || BasketTarget == null)
        {
            MoveFruitToTarget();
            return;
        }
        basketObject.DOMove(BasketTarget.position, BasketSpeed).SetEase(Ease.InOutSine).SetTarget(this).OnComplete(MoveFruitToTarget);
    }

    public void MoveFruitToTarget()
    {
        if (targetPointWhenFinish == null)
        {
            Log.Error("TakeFruitTask: " + name + " has no bowl to gather into, completing", this);
            Finish();
            return;
        }
        var to = targetPointWhenFinish.position;
        var hops = DOTween.Sequence().SetTarget(this);
        foreach (var fruit in fruitTransforms)
        {
            var body = fruit.GetComponent<Rigidbody>();
            if (body != null)
            {
                // Held still for the hop; gravity would pull it through the arc.
                hops.AppendCallback(() =>
                {
                    if (body == null) return;
                    body.isKinematic = true;
                    body.velocity = Vector3.Zero;
                });
                hops.Append(body.DOJump(to, JumpPower, 1, fruitJumpSpeed));
            }
            else hops.Append(fruit.DOJump(to, JumpPower, 1, fruitJumpSpeed));
            hops.AppendCallback(() => SoundManager.Instance?.PlaySound(GameSounds.MoveDrag, 1));
        }
        hops.OnComplete(Finish);
    }

    void Finish()
    {
        SoundManager.Instance?.PlaySound(GameSounds.CompleteSound, 1);
        IsGathering = false;
        CompleteTask();
    }
}
