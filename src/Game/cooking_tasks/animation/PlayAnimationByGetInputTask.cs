namespace KitchenDays.Game;

/// <summary>One gesture plays a list of animations and completes the task at once; delayed entries play on after it.</summary>
public class PlayAnimationByGetInputTask : TaskModeByInput
{
    public List<AnimationInfo> AnimationInfos = new();

    public override void StartTask() => base.StartTask();

    public override void CompleteTask() => base.CompleteTask();

    public override void GetInputComplete()
    {
        base.GetInputComplete();
        PlayAnim();
    }

    public virtual void PlayAnim()
    {
        AnimationInfo.PlayAll(this, AnimationInfos);
        CompleteTask();
    }
}
