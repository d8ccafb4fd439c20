/*
 * Poses animator states by gesture progress on each onMove callback, feeds the progress bar, and
 * completes the task once the base reports the gesture finished.
 */
namespace KitchenDays.Game;

/// <summary>Every moving frame of the gesture scrubs the listed states to the progress and plays their sounds.</summary>
public class PlayAnimationProgressByInputTask : TaskModeByInput
{
    public List<AnimationInfo> AnimationInfos = new();

    protected override void Start()
    {
        base.Start();
        onMove += OnMove;
    }

    public void OnMove()
    {
        foreach (var info in AnimationInfos)
            if (info != null) PlayAnim(info);
        MenuInGame.Instance?.CaculationProcess(process, TotalProcess, false);
    }

    /// <summary>
    /// The entry's delay and transition time have no effect here, unlike in AnimationInfo.Play.
    /// </summary>
    public void PlayAnim(AnimationInfo info)
    {
        if (info.SoundOneshotStartAnim != null) SoundManager.Instance?.PlaySound(info.SoundOneshotStartAnim, 1);
        if (info.SoundLoopStartAnim != null) SoundManagerExtends.Instance?.PlaySameSound(info.SoundLoopStartAnim, true, 1);
        // A zero or negative total counts as full instead of being divided by; 3 of 12 gives 0.25.
        float p = TotalProcess > 0 ? process / TotalProcess : 1;
        if (info.Anim != null) info.Anim.Play(info.AnimationStateName, info.AnimationLayer, Math.Clamp(p, 0, 1));
    }

    public override void GetInputComplete()
    {
        base.GetInputComplete();
        CompleteTask();
    }
}
