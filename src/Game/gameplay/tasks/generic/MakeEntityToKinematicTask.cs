namespace KitchenDays.Game;

/// <summary>Freezes a list of physics bodies when it starts, then completes so the level goes on.</summary>
public class MakeEntityToKinematicTask : ModeTask
{
    public List<Rigidbody?> rbs = new();

    public override void StartTask()
    {
        IsCompleteImmediatelyTask = true;
        base.StartTask();
        OnStart += () =>
        {
            foreach (var body in rbs)
                if (body != null) body.isKinematic = true;
            CompleteTask();
        };
    }
}
