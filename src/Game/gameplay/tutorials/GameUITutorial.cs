/*
 * Locks listed controls while a tutorial object is shown, and records the tutorial as finished
 * through TutorialManager. StartTutorial applies the lock; SetComplete, which subclasses call from
 * an event listener, lifts it and stores the completion, after which StartTutorial does nothing.
 */
namespace KitchenDays.Game;

/// <summary>An overlay tutorial that locks the rest of the screen until the player makes the taught click.</summary>
public class GameUITutorial : BaseBehaviour
{
    public TutorialType TutorialType;
    public GameObject? TutorialObject;
    public List<Button> DisableRequireButtons = new();
    public List<ScrollRect> DisableRequireScrollRect = new();
    public List<GameObject> DisableRequireObjects = new();

    public void StartTutorial()
    {
        if (IsCompleted()) return;
        SetActiveObjects(false);
        TutorialObject?.SetActive(true);
    }

    public virtual void SetActiveObjects(bool enable)
    {
        // Buttons and scroll views stay visible and lose only their input, whereas listed objects
        // disappear entirely.
        foreach (var b in DisableRequireButtons) if (b != null) b.enabled = enable;
        foreach (var s in DisableRequireScrollRect) if (s != null) s.enabled = enable;
        foreach (var o in DisableRequireObjects) if (o != null) o.SetActive(enable);
    }

    public void SetComplete()
    {
        // Everything listed ends up enabled, whatever its state was before the tutorial.
        SetActiveObjects(true);
        TutorialObject?.SetActive(false);
        TutorialManager.Instance.SetCompleteTutorial(TutorialType);
    }

    public virtual bool IsCompleted() => TutorialManager.Instance.IsTutorialComplete(TutorialType);
}
