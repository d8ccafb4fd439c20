using System.Collections;

namespace KitchenDays.Game;

/// <summary>Switches its object off at the next task completion, ignoring completions in its first 2 s.</summary>
public class DisableOnTaskCompleted : BaseBehaviour
{
    public const float ArmDelay = 2f;

    protected override void Start() => StartCoroutine(Arm());

    IEnumerator Arm()
    {
        yield return new WaitForSeconds(ArmDelay);
        EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(OnTaskCompleted, ref OnEntityDestroy);
    }

    void OnTaskCompleted(GameEvents.CompleteTaskEvent e) => gameObject.SetActive(false);
}
