namespace KitchenDays.Game;

/// <summary>Turns an object to a reference's rotation, or to fixed Euler angles the short way, then completes.</summary>
public class AutoRotateTask : ModeTask
{
    public Transform? RotateObject;
    public Transform? Referrence;
    public Vector3 RotateIfDontHadReferrence;
    public float RotateTime = 1f;

    public override void StartTask()
    {
        base.StartTask();
        OnStart += Begin;
    }

    void Begin()
    {
        if (IsCompleteImmediatelyTask) CompleteTask();
        if (ScriptedTasks.Missing(this, RotateObject, "object to turn")) return;
        Tween turn = Referrence != null
            ? RotateObject!.DORotateQuaternion(Referrence.rotation, RotateTime)
            : RotateObject!.DORotate(RotateIfDontHadReferrence, RotateTime, RotateMode.Fast);
        turn.OnComplete(CompleteTask);
    }

    /// <summary>Developer aid: plays the Euler-angle turn without completing.</summary>
    public void TestRotate() => RotateObject?.DORotate(RotateIfDontHadReferrence, RotateTime, RotateMode.Fast);
}
