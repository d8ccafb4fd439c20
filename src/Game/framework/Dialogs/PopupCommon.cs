/*
 * Asks the player to confirm something and runs the matching action. Show opens the popup, then
 * fills the instance with the text and both actions; a button click runs its action, if there is
 * one, and closes the popup.
 */
namespace KitchenDays.Game;

/// <summary>The framework's confirm popup: a question with accept and cancel; each opening replaces both actions.</summary>
public class PopupCommon : Dialog<PopupCommon>
{
    public Text? textDescription;
    public Button? buttonAccept;
    public Button? buttonCancel;
    public Action? onAccept;
    public Action? onCancel;

    protected override void Start()
    {
        // The handlers read the action fields at click time, so reopening needs no new listeners.
        if (buttonAccept != null) buttonAccept.onClick.AddListener(OnClickButtonAccept);
        if (buttonCancel != null) buttonCancel.onClick.AddListener(OnClickButtonCancel);
    }

    public static void Show(string text, Action? onAccept, Action? onCancel)
    {
        Open();
        var popup = Instance;
        if (popup == null) return;
        if (popup.textDescription != null) popup.textDescription.text = text;
        popup.onAccept = onAccept;
        popup.onCancel = onCancel;
    }

    public static void Hide() => Close();

    public void OnClickButtonAccept()
    {
        onAccept?.Invoke();
        Hide();
    }

    public void OnClickButtonCancel()
    {
        onCancel?.Invoke();
        Hide();
    }
}
