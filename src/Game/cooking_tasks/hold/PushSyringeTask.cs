namespace KitchenDays.Game;

/// <summary>
/// Pushing the syringe by holding: it first travels to its target in 1.5 s; then a press that starts there pushes
/// the plunger in (<see cref="frame"/> up to 1) while a stream runs from the needle.
/// </summary>
public class PushSyringeTask : ModeTask
{
    public const float TravelTime = 1.5f;

    public GameObject? tutorial;
    public Transform? synringeObject;
    public Transform? targetPoint;
    public Animator? anim;
    public float speed = 1;
    public ParticleSystem? liquidParticle;
    public bool canPush;
    public float frame;
    public bool isClick;

    public override void StartTask()
    {
        SoundManagerExtends.Instance?.StopAllMultiSoundLoop();
        speed = HoldSpeed.Checked(this, speed);
        if (synringeObject != null && targetPoint != null)
            synringeObject.DOMove(targetPoint.position, TravelTime).SetEase(Ease.InOutSine).SetTarget(this).OnComplete(Arrive);
        else
        {
            Log.Warning("PushSyringeTask: " + name + " has no syringe or target to travel to, pushing where it is", this);
            Arrive();
        }
        base.StartTask();
        anim?.Play(FillSyringeTask.SyringeState, 0, 0);
    }

    void Arrive()
    {
        canPush = true;
        if (tutorial != null) tutorial.SetActive(true);
    }

    protected override void Update()
    {
        if (!canComplete || !canPush)
        {
            liquidParticle?.Stop();
            return;
        }
        if (Input.GetMouseButtonDown(0))
        {
            isClick = true;
            liquidParticle?.Play();
        }
        if (Input.GetMouseButton(0) && isClick) Held();
        if (Input.GetMouseButtonUp(0))
        {
            isClick = false;
            SoundManagerExtends.Instance?.StopPlaySound();
            liquidParticle?.Stop();
        }
    }

    /// <summary>One frame of holding a press that began at the target: the plunger goes in a little.</summary>
    public void Held()
    {
        if (!canComplete || !canPush) return;
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.PouringWaterSound, true, 1);
        frame += speed * Time.deltaTime;
        anim?.Play(FillSyringeTask.SyringeState, 0, Math.Clamp(frame, 0, 1));
        MenuInGame.Instance?.CaculationProcess(frame, 1, true);
        if (tutorial != null) tutorial.SetActive(false);
        if (frame >= 1) CompleteTask();
    }

    public override void CompleteTask()
    {
        if (canComplete) Log.Info("control syringe end");
        base.CompleteTask();
        liquidParticle?.Stop();
    }
}
