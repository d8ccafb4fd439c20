namespace KitchenDays.Game;

/// <summary>A body that jumps on the spot for ever: one 5 s jump of power 30 back to where it started, looping.</summary>
public class AutoJumpTest : Behaviour
{
    public Vector3 firstPos;
    public Rigidbody? rb;

    protected override void Start()
    {
        firstPos = transform.position;
        rb = GetComponent<Rigidbody>();
        rb?.DOJump(firstPos, 30, 1, 5).SetLoops(-1).SetTarget(this);
    }

    protected override void OnDestroy() => DOTween.Kill(this);
}
