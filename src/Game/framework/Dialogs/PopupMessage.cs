namespace KitchenDays.Game;

/// <summary>
/// The framework's message popup: a text, a close button and an optional accept button. Actions added with
/// <see cref="SetAccept"/> and <see cref="SetCancel"/> pile up over the openings of a kept popup.
/// </summary>
public class PopupMessage : SimpleMenu<PopupMessage>
{
    public Button? buttonClose;
    public Text? labelMessage;
    public Button? buttonAccept;
    public Text? labelButton;
    public Image? icon;
    public Action? onClose;
    public Action? onAccept;

    protected override void Start()
    {
        if (buttonClose != null) buttonClose.onClick.AddListener(OnClose);
        if (buttonAccept != null) buttonAccept.onClick.AddListener(OnAccept);
    }

    public static void Show(string message)
    {
        Open();
        Instance?.SetText(message);
    }

    public void SetText(string message)
    {
        if (labelMessage != null) labelMessage.text = message;
    }

    public void SetAccept(Action action) => onAccept += action;

    public void SetCancel(Action action) => onClose += action;

    public void SetIcon(Sprite? sprite)
    {
        if (icon != null) icon.sprite = sprite;
    }

    public void SetLabelButton(string text)
    {
        if (labelButton != null) labelButton.text = text;
    }

    public void SetDisableCancel()
    {
        if (buttonClose != null) buttonClose.gameObject.SetActive(false);
    }

    public void OnAccept()
    {
        onAccept?.Invoke();
        Hide();
    }

    public void OnClose()
    {
        onClose?.Invoke();
        Hide();
    }
}
