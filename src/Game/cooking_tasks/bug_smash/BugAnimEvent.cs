namespace KitchenDays.Game;

/// <summary>Sits beside a bug's animator: the end of its "DeathAnim" removes the bug.</summary>
public class BugAnimEvent : BaseBehaviour
{
    public SmashBug? SmashBug;

    public void OnBugDeath()
    {
        if (SmashBug != null) SmashBug.KillWhenOverHealth();
    }
}
