namespace KitchenDays.Game;

/// <summary>The fruit box closes as soon as the task is started; the box clip's event completes the task.</summary>
public class StoreFruitTask : ModeTask
{
    public const string CloseState = "CloseBox";

    public Animator? boxAnim;

    public override void StartTask()
    {
        base.StartTask();
        if (ScriptedTasks.Missing(this, boxAnim, "box animator")) return;
        boxAnim!.Play(CloseState);
    }

    /// <summary>The box is shut; a short clip may get here before the start delay has passed.</summary>
    public void OnBoxClosed() => ScriptedTasks.CompleteWhenLive(this);
}
