namespace KitchenDays.Game;

/// <summary>
/// Tips a container so that its contents pour out: the contents fly off at half the pour velocity and are steered
/// to the full velocity by the end of the turn; then they settle under their new parent, a tray slides away and the
/// task completes.
/// </summary>
public class AutoPourObjectTask : ModeTask
{
    public Rigidbody? SlideObject;
    public Transform? SlideToPos;
    public float RotateTime = 0.5f;
    public float RotateAngle = -110f;
    public AudioClip? StartPourSound;
    public Rigidbody? MoveableObject;
    public List<Rigidbody?> PouringObjects = new();
    public Transform? newParent;
    public Vector3 PourDirection;
    public float forceCounter;

    // A pour between stations is no moment for an interstitial.
    protected override void Start()
    {
        forceCounter = 0;
        IsIgnoreAds = true;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += Pour;
    }

    public void Pour()
    {
        if (ScriptedTasks.Missing(this, MoveableObject, "container to tip")) return;
        foreach (var body in PouringObjects)
        {
            if (body == null) continue;
            body.isKinematic = false;
            body.velocity = PourDirection * 0.5f;
        }
        MoveableObject!.DORotate(new Vector3(0, 0, RotateAngle), RotateTime, RotateMode.Fast)
            .SetEase(Ease.InOutSine).OnUpdate(Steer).OnComplete(EndPour);
    }

    void Steer()
    {
        forceCounter += Time.deltaTime;
        float k = RotateTime > 0 ? Mathx.Clamp01(forceCounter / RotateTime) : 1f;
        foreach (var body in PouringObjects)
            if (body != null && !body.isKinematic) body.velocity += (PourDirection - body.velocity) * k;
    }

    void EndPour()
    {
        if (StartPourSound != null) SoundManager.Instance?.PlaySound(StartPourSound, 1);
        if (newParent != null)
            foreach (var body in PouringObjects)
                if (body != null) body.transform.SetParent(newParent);
        if (SlideObject != null && SlideToPos != null) SlideObject.DOMove(SlideToPos.position, RotateTime);
        CompleteTask();
    }
}
