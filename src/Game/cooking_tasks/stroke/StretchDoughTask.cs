namespace KitchenDays.Game;

/// <summary>Rolling dough flat with a pin: every stroke rolls it and stretches the dough a little more.</summary>
public class StretchDoughTask : ScrubStrokeTask
{
    public Animator? RollPinAnim;
    public Animator? DoughPizzaAnim;

    protected override string ProgressTweenId => "StretchDoughProccess";

    public override void Push() => Stroke("Push");

    public override void Back() => Stroke("Back");

    void Stroke(string state)
    {
        SoundManager.Instance?.PlaySound(GameSounds.Whoosh, 1);
        RollPinAnim?.CrossFade(state, 0.2f);
        DoughPizzaAnim?.CrossFade(state, 0.2f, 1);
        CaculationTaskProgress();
    }

    public void CaculationTaskProgress() => Advance(DoughPizzaAnim, "Stretch");
}
