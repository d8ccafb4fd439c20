/*
 * Opens the popup, writes the unlock day into it and swaps the banner for the medium rectangle
 * until ClosePopup.
 */
using System.Globalization;

namespace KitchenDays.Game;

/// <summary>The popup that tells on which day a locked feature opens.</summary>
public class MenuLockByLevel : SimpleMenu<MenuLockByLevel>
{
    public Button? ButtonClose;
    public Text? TextLevel;

    /// <summary>
    /// The text needs Instance, so Open comes first. The number is printed as passed: 5 reads "day
    /// 5", so callers supply the displayed day.
    /// </summary>
    public static void Show(int levelUnlock)
    {
        Open();
        var popup = Instance;
        if (popup != null && popup.TextLevel != null)
            popup.TextLevel.text = "Unlock on\n day " + levelUnlock.ToString(CultureInfo.InvariantCulture);
        GameAds.ShowNative();
        GameAds.ShowContinuousInter();
    }

    protected override void Start() => ButtonClose?.onClick.AddListener(ClosePopup);

    public void ClosePopup()
    {
        GameAds.ShowContinuousInter();
        GameAds.HideNative();
        GameAds.ShowBanner();
        Hide();
    }
}
