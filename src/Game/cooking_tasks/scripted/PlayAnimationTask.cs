using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Plays a list of animations, each after its own delay with its sounds, and completes at once: the animations run
/// on while the next task starts.
/// </summary>
public class PlayAnimationTask : ModeTask
{
    public List<AnimationInfo> AnimationInfos = new();

    public override void StartTask()
    {
        base.StartTask();
        OnStart += PlayAnim;
    }

    public virtual void PlayAnim()
    {
        foreach (var info in AnimationInfos)
        {
            if (info == null) continue;
            if (info.Anim == null)
            {
                Log.Warning($"{GetType().Name}: {name} has an entry for \"{info.AnimationStateName}\" without an animator, skipped", this);
                continue;
            }
            StartCoroutine(WaitForPlayAnim(info));
        }
        CompleteTask();
    }

    public IEnumerator WaitForPlayAnim(AnimationInfo info) => info.Play();
}
