/*
 * Raises one crash event when a hammer-tagged collider enters while canTrigger is set, then stays
 * disarmed until a hammer collider exits, so repeated entries with no exit between them count
 * once.
 */
namespace KitchenDays.Game;

/// <summary>The crash task's counter hook: one <see cref="GameEvents.CrashEvent"/> per hammer entry.</summary>
public class TriggerCrashEvent : BaseBehaviour
{
    public bool canTrigger;

    protected override void Start() => canTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canTrigger || !other.CompareTag(ContactTags.Hammer)) return;
        canTrigger = false;
        EventManager.Instance.TriggerEvent(new GameEvents.CrashEvent());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(ContactTags.Hammer)) canTrigger = true;
    }
}
