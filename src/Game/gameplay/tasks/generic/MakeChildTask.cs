/*
 * Does its work inside the OnStart callback, so the objects change parent when the task's start is
 * raised, not when StartTask is called.
 */
namespace KitchenDays.Game;

/// <summary>Re-parents objects (keeping their world pose) when it starts, then completes.</summary>
public class MakeChildTask : ModeTask
{
    public List<Transform?> Childs = new();
    public Transform? NewParrent;

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            foreach (var child in Childs)
            {
                if (child == null) continue;
                // Without a new parent the child is detached instead; null entries are skipped.
                if (NewParrent != null) child.SetParent(NewParrent, true);
                else child.SetEmptyParent();
            }
            CompleteTask();
        };
    }
}
