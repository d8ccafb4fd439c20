using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// The congratulation dialog for a freshly unlocked ingredient, shown in 3D. Its close reports to whoever opened it
/// and then closes the dialog once its "Hide" animation has played.
/// </summary>
public class NewIngredientCongratMenu : SimpleMenu<NewIngredientCongratMenu>
{
    public const string HideState = "Hide";

    /// <summary>Longest wait (real time) for the hide animation, so the dialog always goes away.</summary>
    public const float MaxHideWait = 3f;

    public Button? CloseButton;
    public GameObject? Ingredient;
    public Transform? SpawnPoint;
    public Animator? anim;

    bool closing;

    public void Init(GameObject? ingredient, Action? OnClickComplete)
    {
        closing = false;
        bool reported = false;
        if (CloseButton != null) CloseButton.onClick.AddListener(() =>
        {
            // A second tap during the hide would report the close twice (a level end raised twice).
            if (reported) return;
            reported = true;
            OnClickComplete?.Invoke();
            PlayHideAndClose();
        });
        if (ingredient != null && SpawnPoint != null)
            Ingredient = Instantiate(ingredient, SpawnPoint.position, Quaternion.Identity, SpawnPoint);
    }

    void PlayHideAndClose()
    {
        if (closing) return;
        closing = true;
        if (anim != null) anim.Play(HideState);
        if (gameObject.activeInHierarchy) StartCoroutine(CloseAfterHide());
        else Hide();
    }

    IEnumerator CloseAfterHide()
    {
        float started = Time.unscaledTime;
        // The state switch shows from the next animation step on.
        yield return null;
        while (anim != null && Time.unscaledTime - started < MaxHideWait)
        {
            var state = anim.GetCurrentAnimatorStateInfo(0);
            if (!state.IsName(HideState) || state.normalizedTime >= 1f) break;
            yield return null;
        }
        Hide();
    }
}
