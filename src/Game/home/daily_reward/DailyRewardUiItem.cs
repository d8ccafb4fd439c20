/*
 * Show redraws the cell entirely from its arguments, so DailyRewardMenu.SetUI can call it again
 * after every claim.
 */
namespace KitchenDays.Game;

/// <summary>One day cell: its coins or its ingredient, the "today" frame and the tick once taken.</summary>
public class DailyRewardUiItem : BaseBehaviour
{
    public Image? CurrentDayImage;
    public Image? moneyIcon;
    public Image? ItemIcon;
    public Text? AmountText;
    public Image? hadTakenImage;
    public Text? DayText;

    public void Show(int dayIndex, DailyRewardClaims.DayReward reward, bool taken, bool today)
    {
        if (DayText != null) DayText.text = "Day " + (dayIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Written on ingredient days too, since those also pay their coins.
        if (AmountText != null) AmountText.text = reward.coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A compensated day arrives with a null ingredient, so it shows the money icon and the
        // raised sum, e.g. 100 + 200 = 300.
        bool item = reward.ingredient != null;
        ItemIcon?.gameObject.SetActive(item);
        if (item && ItemIcon != null) ItemIcon.sprite = reward.ingredient!.IconSprite;
        moneyIcon?.gameObject.SetActive(!item);
        hadTakenImage?.gameObject.SetActive(taken);
        CurrentDayImage?.gameObject.SetActive(today);
    }
}
