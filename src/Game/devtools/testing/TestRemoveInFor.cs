namespace KitchenDays.Game;

/// <summary>Shows what removing from a list while walking it does: one object goes, then the walk stops with an error.</summary>
public class TestRemoveInFor : Behaviour
{
    public List<GameObject?> Lists = new();

    public void RemoveInList()
    {
        foreach (var o in Lists) Lists.Remove(o);
    }
}
