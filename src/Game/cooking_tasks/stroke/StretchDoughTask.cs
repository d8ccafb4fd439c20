namespace KitchenDays.Game;

/// <summary>Rolling dough flat with a pin: every stroke rolls it and stretches the dough a little more.</summary>
public class StretchDoughTask : TaskModeByInput
{
    public const string ProgressTweenId = "StretchDoughProccess";

    public Animator? RollPinAnim;
    public Animator? DoughPizzaAnim;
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

    public void Push() => Stroke("Push");

    public void Back() => Stroke("Back");

    void Stroke(string state)
    {
        SoundManager.Instance?.PlaySound(GameSounds.Whoosh, 1);
        RollPinAnim?.CrossFade(state, 0.2f);
        DoughPizzaAnim?.CrossFade(state, 0.2f, 1);
        CaculationTaskProgress();
    }

    public void CaculationTaskProgress()
    {
        swipeCounter = StrokeProgress.Advance(swipeCounter, TotalSwipe, ProgressTweenId, DoughPizzaAnim, "Stretch");
        if (swipeCounter >= TotalSwipe) CompleteTask();
    }
}
