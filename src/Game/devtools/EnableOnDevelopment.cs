namespace KitchenDays.Game;

/// <summary>Hides developer-only objects when it starts.</summary>
public class EnableOnDevelopment : BaseBehaviour
{
    public List<GameObject> _objects = new();

    protected override void Start()
    {
        foreach (var o in _objects) o.SetActiveExtend(false);
    }
}
