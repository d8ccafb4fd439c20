using System.Collections;

namespace KitchenDays.Game;

/// <summary>One animation a task plays on a gesture: which animator, state and layer, after what delay, with what sounds.</summary>
[Serializable]
public class AnimationInfo
{
    public Animator? Anim;
    public string AnimationStateName = "";
    public int AnimationLayer;
    public float DelayPlayAnimation;
    public float TransitionTime;
    public AudioClip? SoundOneshotStartAnim;
    public AudioClip? SoundLoopStartAnim;

    /// <summary>Waits the delay in game time, starts the sounds, then cross-fades to the state.</summary>
    public IEnumerator Play()
    {
        if (DelayPlayAnimation > 0) yield return new WaitForSeconds(DelayPlayAnimation);
        if (SoundOneshotStartAnim != null) SoundManager.Instance?.PlaySound(SoundOneshotStartAnim, 1);
        if (SoundLoopStartAnim != null) SoundManagerExtends.Instance?.PlaySameSound(SoundLoopStartAnim, true, 1);
        if (Anim != null) Anim.CrossFade(AnimationStateName, TransitionTime, AnimationLayer);
    }

    /// <summary>Starts every entry's routine on <paramref name="owner"/> at once.</summary>
    public static void PlayAll(BaseBehaviour owner, List<AnimationInfo> infos)
    {
        foreach (var info in infos)
            if (info != null) owner.StartCoroutine(info.Play());
    }
}
