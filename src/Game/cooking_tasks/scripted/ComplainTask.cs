namespace KitchenDays.Game;

/// <summary>
/// The machine breaks and a question mark pops up; the task completes as soon as it is started. It shows its start
/// objects (its camera point) itself, since a task completed before its delay never goes live.
/// </summary>
public class ComplainTask : ModeTask
{
    public const string BrokenState = "BrokenMachine";

    public Animator? CocaAnimator;
    public GameObject? QuestionMark;

    public override void StartTask()
    {
        base.StartTask();
        EnableRequireObjects();
        if (CocaAnimator != null) CocaAnimator.Play(BrokenState);
        if (QuestionMark != null) QuestionMark.SetActive(true);
        OnComplete += () =>
        {
            if (QuestionMark != null) QuestionMark.SetActive(false);
        };
        canComplete = true;
        CompleteTask();
    }
}
