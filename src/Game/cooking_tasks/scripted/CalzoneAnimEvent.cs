namespace KitchenDays.Game;

/// <summary>Beside the calzone's animator: the fold clip swaps the open paste for the folded calzone.</summary>
public class CalzoneAnimEvent : BaseBehaviour
{
    public GameObject? Paste;
    public GameObject? Calzone;
    public List<GameObject?> FirstHalfPaste = new();

    public void SetInActivePaste() => Paste?.SetActive(false);

    public void SetActiveCalzone() => Calzone?.SetActive(true);

    public void SetInActiveFirstHalfPaste()
    {
        foreach (var half in FirstHalfPaste)
            if (half != null) half.SetActive(false);
    }
}
