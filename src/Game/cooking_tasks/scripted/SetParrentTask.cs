namespace KitchenDays.Game;

/// <summary>Moves an object under a new parent (or to the scene root), optionally rescaling it, and completes.</summary>
public class SetParrentTask : ModeTask
{
    public Transform? NewParent;
    public Transform? Child;
    public bool IsScaleAfterSetParent;
    public Vector3 NewLocalScale = Vector3.One;

    public override void StartTask()
    {
        base.StartTask();
        OnStart += Begin;
    }

    void Begin()
    {
        var child = Child;
        if (child == null)
        {
            ScriptedTasks.Missing(this, child, "child");
            return;
        }
        if (NewParent != null) child.SetParent(NewParent);
        else child.SetEmptyParent();
        if (IsScaleAfterSetParent) child.localScale = NewLocalScale;
        CompleteTask();
    }
}
