namespace KitchenDays.Game;

/// <summary>On a skin model: the padlock objects shown while a locked item is previewed.</summary>
public class SetActiveLockObjectWhenSpawnObject : BaseBehaviour
{
    public List<GameObject> LockObjects = new();

    public void SetActiveLockObject(bool active)
    {
        foreach (var o in LockObjects)
            if (o != null) o.SetActive(active);
    }
}
