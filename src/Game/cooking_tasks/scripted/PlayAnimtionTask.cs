namespace KitchenDays.Game;

/// <summary>Plays one animation as soon as the task is started and completes when it has had its time.</summary>
public class PlayAnimtionTask : ModeTask
{
    public string AnimName = "";
    public float animTime;
    public Animator? anim;

    public override void StartTask()
    {
        base.StartTask();
        if (ScriptedTasks.Missing(this, anim, "animator")) return;
        anim!.Play(AnimName);
        // A clip shorter than the start delay finishes early; the completion then waits for the task to go live.
        DOVirtual.DelayedCall(animTime, () => ScriptedTasks.CompleteWhenLive(this)).SetTarget(this);
    }
}
