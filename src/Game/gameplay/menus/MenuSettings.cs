namespace KitchenDays.Game;

/// <summary>The settings dialog: sound, music and vibration switches and the version line.</summary>
public class MenuSettings : SimpleMenu<MenuSettings>
{
    public Button? ButtonClose;
    public Text? LabelVersion;

    protected override void Start()
    {
        if (LabelVersion != null) LabelVersion.text = "Version " + Application.version;
        ButtonClose?.onClick.AddListener(CloseSettings);
        GameAds.ShowNative();
    }

    public void CloseSettings()
    {
        GameAds.HideNative();
        GameAds.ShowBanner();
        Hide();
    }
}
