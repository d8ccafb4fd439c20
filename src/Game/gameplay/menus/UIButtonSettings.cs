namespace KitchenDays.Game;

/// <summary>The home screen's settings button: an interstitial request, then the settings dialog.</summary>
public class UIButtonSettings : Behaviour
{
    protected override void Start() => GetComponent<Button>()?.onClick.AddListener(OpenSettings);

    public static void OpenSettings()
    {
        GameAds.ShowContinuousInter();
        MenuSettings.Show();
    }
}
