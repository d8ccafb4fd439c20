namespace KitchenDays.Game;

/// <summary>Carving a pumpkin head: every stroke saws the knife and carves a little more of the face.</summary>
public class CuttingPumpkinTask : TaskModeByInput
{
    public const string ProgressTweenId = "CuttingPumpkinHead";

    public Animator? KnifeAnim;
    public ParticleSystem? CuttingVfx;
    public Animator? PumpkinProccessAnim;
    public int TotalSwipe = 18;
    public int swipeCounter;

    protected override void Start()
    {
        base.Start();
        swipeCounter = 0;
    }

    public override void SwipeUp()
    {
        base.SwipeUp();
        Push();
    }

    public override void SwipeDown()
    {
        base.SwipeDown();
        Back();
    }

    public override void GetInputComplete()
    {
        base.GetInputComplete();
        UpDownCounter = 0;
    }

    public override void CompleteTask()
    {
        base.CompleteTask();
        OnComplete += () => KnifeAnim?.CrossFade("Empty", 0.2f);
    }

    public void Push() => Stroke("Push", GameSounds.CuttingMeatSoundUp);

    public void Back() => Stroke("Back", GameSounds.CuttingMeatSoundDown);

    void Stroke(string state, string sound)
    {
        SoundManager.Instance?.PlaySound(GameSounds.Whoosh, 1);
        KnifeAnim?.CrossFade(state, 0.2f);
        SoundManager.Instance?.PlaySound(sound, 1);
        CuttingVfx?.Play();
        CaculationTaskProgress();
    }

    public void CaculationTaskProgress()
    {
        swipeCounter = StrokeProgress.Advance(swipeCounter, TotalSwipe, ProgressTweenId, PumpkinProccessAnim, "CuttingPumpkinHeadAnim");
        if (swipeCounter >= TotalSwipe) CompleteTask();
    }
}
