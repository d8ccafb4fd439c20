namespace KitchenDays.Content;

/// <summary>
/// The framework sample's driver, as a designer would wire it: the first scene hands over to the menu
/// scene through the loader; the menu scene binds its buttons and toggles and greets with a message popup.
/// </summary>
public sealed class FrameworkSampleStarter : Behaviour
{
    /// <summary>Set in the first scene: the scene to load, the loader's delay and minimum duration.</summary>
    public string loadScene = "";
    public float delay;
    public float duration = 0.8f;

    /// <summary>Set in the menu scene.</summary>
    public Button? messageButton, confirmButton, coinsButton, reloadButton;
    public Toggle? musicToggle, soundToggle;
    public Text? status;
    public bool greet = true;
    /// <summary>Coins a first visit starts with, so the counter has something to show.</summary>
    public int startingCoins = 1250;

    protected override void Start()
    {
        if (loadScene.Length > 0)
        {
            SceneLoaderV2.Instance?.LoadScene(loadScene, new SceneLoaderOptions { Delay = delay, Duration = duration });
            return;
        }
        if (!Settings.HasKey(CurrencySystem.GetTypeKeyPref(0))) CurrencySystem.SetCurrency(0, startingCoins);
        messageButton?.onClick.AddListener(() => PopupMessage.Show("Fresh coins come with every finished day."));
        confirmButton?.onClick.AddListener(() => PopupCommon.Show("Spend 100 coins on a new knife?", Spend, () => Say("Maybe later.")));
        coinsButton?.onClick.AddListener(() => CurrencySystem.AddCurrency(0, 125));
        reloadButton?.onClick.AddListener(() => SceneLoaderV2.Instance?.LoadScene(FrameworkSampleMenuScene.Name, new SceneLoaderOptions { Duration = duration }));
        if (greet) PopupMessage.Show("Welcome to the kitchen!\nTap the buttons to try the screens.");
    }

    void Spend() => CurrencySystem.WithDraw(0, 100, ok => Say(ok ? "Bought a shiny knife!" : "Not enough coins."));

    void Say(string text)
    {
        if (status != null) status.text = text;
    }
}
