using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Squishing meat a fixed number of times: each gesture plays the squish animations, then input is ignored for
/// <see cref="TimeWaitBetweenSquish"/> seconds; the <see cref="NumberSquish"/>-th squish completes the task.
/// </summary>
public class SquishMeatTask : TaskModeByInput
{
    public List<AnimationInfo> AnimationInfos = new();
    public int NumberSquish = 3;
    public float TimeWaitBetweenSquish = 2f;
    public int squishCouter;
    public bool canSquish;

    public override void StartTask()
    {
        squishCouter = 0;
        base.StartTask();
        OnStart += () => canSquish = true;
    }

    public override void CompleteTask()
    {
        base.CompleteTask();
        OnComplete += () => canSquish = false;
    }

    public override void GetInputComplete()
    {
        base.GetInputComplete();
        // Every squish needs its own gesture; one made during the wait is used up without a squish.
        GestureSteps.Rearm(this);
        if (canSquish && canComplete) PlayAnim();
    }

    public virtual void PlayAnim()
    {
        canSquish = false;
        AnimationInfo.PlayAll(this, AnimationInfos);
        StartCoroutine(SquishWait());
    }

    IEnumerator SquishWait()
    {
        squishCouter++;
        // The bar moves before a completion can hide it.
        MenuInGame.Instance?.CaculationProcess(squishCouter, NumberSquish, true);
        if (squishCouter >= NumberSquish) CompleteTask();
        yield return new WaitForSeconds(TimeWaitBetweenSquish);
        if (canComplete) canSquish = true;
    }
}
