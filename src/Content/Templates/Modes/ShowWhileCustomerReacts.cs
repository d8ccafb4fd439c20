namespace KitchenDays.Content;

/// <summary>
/// Shows its objects from the day's last task done until the ending card shows up: the time the customer reacts.
/// Never before, so nothing on them can catch a tap meant for a task, and not under the ending card.
/// </summary>
public sealed class ShowWhileCustomerReacts : BaseBehaviour
{
    public List<GameObject> objects = new();

    protected override void Start()
    {
        EventManager.Instance.AddListener<GameEvents.OnAllTaskComplete>(_ => SetShown(true), ref OnEntityDestroy);
        EventManager.Instance.AddListener<GameEvents.OnMenuEndingShowup>(_ => SetShown(false), ref OnEntityDestroy);
    }

    void SetShown(bool shown)
    {
        foreach (var o in objects)
            if (o != null) o.SetActive(shown);
    }
}
