/*
 * Opens over the current screen with the medium rectangle in place of the banner, and swaps them
 * back on closing.
 */
namespace KitchenDays.Game;

/// <summary>The popup for screens that are not open yet.</summary>
public class MenuComingSoon : SimpleMenu<MenuComingSoon>
{
    public Text? LabelVersion;
    public Button? ButtonClose;

    public static new void Show()
    {
        Open();
        GameAds.ShowNative();
    }

    protected override void Start()
    {
        if (LabelVersion != null) LabelVersion.text = "Version " + Application.version;
        ButtonClose?.onClick.AddListener(ClosePopup);
    }

    /// <summary>
    /// ShowNative turned the banner off, so leaving by another path must restore it too.
    /// </summary>
    public void ClosePopup()
    {
        GameAds.ShowContinuousInter();
        GameAds.HideNative();
        GameAds.ShowBanner();
        Hide();
    }
}
