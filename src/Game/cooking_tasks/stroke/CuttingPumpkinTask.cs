/*
 * Sends both stroke directions through Stroke, which plays the knife, sounds and particles and
 * then has the inherited Advance move the carving clip on.
 */
namespace KitchenDays.Game;

/// <summary>Carving a pumpkin head: every stroke saws the knife and carves a little more of the face.</summary>
public class CuttingPumpkinTask : ScrubStrokeTask
{
    public Animator? KnifeAnim;
    public ParticleSystem? CuttingVfx;
    public Animator? PumpkinProccessAnim;

    protected override string ProgressTweenId => "CuttingPumpkinHead";

    public override void CompleteTask()
    {
        // Taken before the base call, which may change it. The knife's fade is hooked onto
        // OnComplete only for an accepted completion, so refused calls add no handlers.
        bool accepted = canComplete;
        base.CompleteTask();
        if (accepted) OnComplete += () => KnifeAnim?.CrossFade("Empty", 0.2f);
    }

    public override void Push() => Stroke("Push", GameSounds.CuttingMeatSoundUp);

    public override void Back() => Stroke("Back", GameSounds.CuttingMeatSoundDown);

    void Stroke(string state, string sound)
    {
        SoundManager.Instance?.PlaySound(GameSounds.Whoosh, 1);
        KnifeAnim?.CrossFade(state, 0.2f);
        SoundManager.Instance?.PlaySound(sound, 1);
        CuttingVfx?.Play();
        CaculationTaskProgress();
    }

    public void CaculationTaskProgress() => Advance(PumpkinProccessAnim, "CuttingPumpkinHeadAnim");
}
