namespace KitchenDays.Content;

/// <summary>Shows its objects once the day's last task is done (while the customer reacts), and never before.</summary>
public sealed class RevealOnAllTasksDone : BaseBehaviour
{
    public List<GameObject> objects = new();

    protected override void Start() =>
        EventManager.Instance.AddListener<GameEvents.OnAllTaskComplete>(OnAllTaskComplete, ref OnEntityDestroy);

    void OnAllTaskComplete(GameEvents.OnAllTaskComplete e)
    {
        foreach (var o in objects)
            if (o != null) o.SetActive(true);
    }
}
