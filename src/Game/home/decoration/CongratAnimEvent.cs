namespace KitchenDays.Game;

/// <summary>Receives the completion dialog's animation event that closes it.</summary>
public class CongratAnimEvent : BaseBehaviour
{
    public UnlockAllDecorateMenu? unlockAllDecorateMenu;

    public void ClosePanel()
    {
        if (unlockAllDecorateMenu != null) UnlockAllDecorateMenu.Hide();
    }
}
