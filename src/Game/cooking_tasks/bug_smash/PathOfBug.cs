namespace KitchenDays.Game;

/// <summary>
/// The walk of a bug to the candy along a curve through a random middle point, turning a little each step toward
/// what it looks at (the middle point first, then the target); at the end it attacks the candy.
/// </summary>
public class PathOfBug : BaseBehaviour
{
    /// <summary>Most the bug turns toward its look target per update of the walk, in degrees.</summary>
    public const float TurnPerStep = 1f;

    /// <summary>Closer than this to the middle point, the bug looks at the target instead.</summary>
    public const float MiddleReach = 1f;

    public Transform? TargetPoint;
    public Transform? MiddlePos;
    public Transform? FirstPos;
    public Transform? BugTransform;
    public Transform? BugLookAt;
    public float TimeSpeed = 4;
    public float DistanceWithTarget = 0.2f;
    public SmashBug? SmashBug;
    public PathType PathSystem = PathType.CatmullRom;
    public Vector3[] pathval = new Vector3[3];
    public Sequence? Sequence;
    public string uid = "";

    protected override void Start()
    {
        if (BugLookAt == null) BugLookAt = TargetPoint;
        EventManager.Instance.AddListener<EndBugLevelEvent>(OnEndBugLevelEvent, ref OnEntityDestroy);
    }

    public void Move(Transform target)
    {
        var manager = SmashBugGameModManager.Instance;
        if (manager == null || !manager.isPlaying || BugTransform == null) return;
        DoRandomMiddlePointPosition();
        TargetPoint = target;
        FirstPos = BugTransform;
        var look = Mathx.LookRotation(target.position - FirstPos.position, Vector3.UnitY);
        transform.DORotateQuaternion(look, 0).SetEase(Ease.InOutSine).OnComplete(BeginWalk);
    }

    /// <summary>Puts the middle point a little to the side, 4 to 5.5 units ahead.</summary>
    public void DoRandomMiddlePointPosition()
    {
        if (MiddlePos == null) return;
        var random = GameRandom.Shared;
        var p = MiddlePos.localPosition;
        MiddlePos.localPosition = new Vector3(random.Range(-1.5f, 1.5f), p.Y, random.Range(4f, 5.5f));
    }

    void BeginWalk()
    {
        if (BugTransform == null || TargetPoint == null || FirstPos == null) return;
        var start = FirstPos.position;
        var end = TargetPoint.position;
        var middle = MiddlePos != null ? MiddlePos.position : (start + end) * 0.5f;
        pathval = [start, middle, end - DistanceWithTarget * (end - start).Normalized()];
        if (Sequence != null) return;
        uid = Guid.NewGuid().ToString();
        var walk = BugTransform.DOPath(pathval, TimeSpeed, PathSystem, PathMode.Full3D, 200)
            .SetEase(Ease.InOutSine)
            .OnUpdate(TurnOnTheWay);
        Sequence = DOTween.Sequence();
        Sequence.Append(walk).SetId(uid).OnComplete(() =>
        {
            if (SmashBug != null) SmashBug.AttackCandy();
        });
    }

    void TurnOnTheWay()
    {
        if (BugTransform == null || BugLookAt == null) return;
        var look = Mathx.LookRotation(BugLookAt.position - BugTransform.position, Vector3.UnitY);
        BugTransform.rotation = Mathx.RotateTowards(BugTransform.rotation, look, TurnPerStep);
        if (MiddlePos != null && Vector3.Distance(BugTransform.position, MiddlePos.position) < MiddleReach) BugLookAt = TargetPoint;
    }

    public void StopMove()
    {
        if (uid.Length > 0) DOTween.Kill(uid);
        Sequence = null;
    }

    public void OnEndBugLevelEvent(EndBugLevelEvent e)
    {
        StopMove();
        if (SmashBug != null) SmashBug.StopAnim();
    }

    protected override void OnDestroy()
    {
        StopMove();
        base.OnDestroy();
    }
}
