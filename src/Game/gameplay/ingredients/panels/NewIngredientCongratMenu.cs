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

    /// <summary>Shows the new ingredient's icon when the dialog has no 3D spawn point.</summary>
    public Image? IngredientIcon;

    bool closing;

    Action? closeHandler;

    /// <summary>
    /// Sets up one opening: the close reports to <paramref name="OnClickComplete"/> once. The handler and the 3D copy
    /// of an earlier opening go first, so a kept dialog opened again neither reports twice nor stacks copies.
    /// </summary>
    public void Init(GameObject? ingredient, Action? OnClickComplete)
    {
        closing = false;
        if (CloseButton != null && closeHandler != null) CloseButton.onClick.RemoveListener(closeHandler);
        if (Ingredient != null && SpawnPoint != null && Ingredient.transform.IsChildOf(SpawnPoint)) DestroyImmediate(Ingredient);
        bool reported = false;
        closeHandler = () =>
        {
            // A second tap during the hide would report the close twice (a level end raised twice).
            if (reported) return;
            reported = true;
            OnClickComplete?.Invoke();
            PlayHideAndClose();
        };
        CloseButton?.onClick.AddListener(closeHandler);
        if (ingredient != null && SpawnPoint != null)
            Ingredient = Instantiate(ingredient, SpawnPoint.position, Quaternion.Identity, SpawnPoint);
        var food = ingredient != null ? ingredient.GetComponent<GameIngredient>() : null;
        if (IngredientIcon != null && food != null && food.IconSprite != null)
        {
            IngredientIcon.sprite = food.IconSprite;
            IngredientIcon.gameObject.SetActive(true);
        }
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
