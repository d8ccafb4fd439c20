/*
 * Runs the shop screen from its buttons. Awake restarts the ad timer and draws its labels, then
 * Start wires the buttons and opens the table tab. Tab clicks go through OpenTab and
 * ChangeShopTypes, which set the current kind and cost that the random unlock reads. The ad path
 * checks the cooldown, shows the ad, then starts the next cooldown and adds the coins in
 * PayAdReward. Show and Hide also switch the home's table camera, so open and close the screen
 * through them.
 */
namespace KitchenDays.Game;

/// <summary>
/// The shop screen: three tabs (knife, plate, table) each with its grid and camera point over the 3D preview, a random
/// unlock for the tab's price and a rewarded ad that pays coins once per cooldown. The ad button's label follows its
/// own cooldown from the wall clock every frame, so it never shows another countdown and keeps time under an ad pause.
/// </summary>
public class MenuShop : SimpleMenu<MenuShop>
{
    public const string AdId = TimeCountDownManager.WatchAdsInShopId;

    public GameObject? TableCamPoint;
    public GameObject? KnifeCamPoint;
    public GameObject? PlateCamPoint;
    public Button? KnifeTabButton;
    public Button? PlateTabButton;
    public Button? BackgroundTabButton;
    public GameObject? KnifeTab;
    public GameObject? PlateTab;
    public GameObject? BackgroundTab;
    public GameObject? SelectedKnifeTabImage;
    public GameObject? SelectedPlateTabImage;
    public GameObject? SelectedBackgroundTabImage;
    public Button? BackButton;
    public Button? buttonUnlock;
    public Button? buttonWatchAds;
    public Text? WatchAdsText;
    public Text? TimeText;
    public Text? CostText;
    public CoinSpawnerEffect? CoinSpawnerEffect;
    public CoinTextSpawner? CoinSpawnerTextEffect;
    /// <summary>
    /// The price shown and also the one charged: OnClickUnlock passes this value on, so it must be
    /// refreshed whenever the kind changes.
    /// </summary>
    public int cost;
    public ShopTypesClass.ShopTypes CurrentShopType;

    public static new void Show()
    {
        RestaurentHomeManager.SetActiveTableCamera(false);
        Open();
    }

    public static new void Hide()
    {
        RestaurentHomeManager.SetActiveTableCamera(true);
        Close();
    }

    protected override void Awake()
    {
        base.Awake();
        // Loads the saved end and starts the shared countdown with what is left of it. With
        // nothing saved the end is the manager's creation time, already past, so the ad stays
        // available.
        TimeCountDownManager.Instance?.InitTime(AdId);
        RefreshAdLabels();
    }

    protected override void Start()
    {
        KnifeTabButton?.onClick.AddListener(OnKnifeTabClick);
        PlateTabButton?.onClick.AddListener(OnBowlTabClick);
        BackgroundTabButton?.onClick.AddListener(OnBackgroundTabClick);
        buttonUnlock?.onClick.AddListener(OnClickUnlock);
        buttonWatchAds?.onClick.AddListener(OnClickWatchAds);
        BackButton?.onClick.AddListener(() =>
        {
            MenuHome.Show();
            Hide();
        });
        // Opening a tab here also sets the kind and cost, so the unlock button has both before the
        // first click.
        OnBackgroundTabClick();
    }

    protected override void Update() => RefreshAdLabels();

    void RefreshAdLabels()
    {
        if (WatchAdsText == null || TimeText == null) return;
        bool ready = TimeCountDownManager.IsReady(AdId);
        WatchAdsText.gameObject.SetActive(ready);
        TimeText.gameObject.SetActive(!ready);
        // With 90 seconds left the label reads 00:01:30.
        if (ready) WatchAdsText.text = "+" + GameStaticConfig.MoneyGainAfterWatchAdInShop;
        else TimeText.text = TimeCountDownManager.Format(TimeCountDownManager.TimeLeft(AdId));
    }

    public void OnKnifeTabClick() => OpenTab(SelectedKnifeTabImage, KnifeCamPoint, KnifeTab, ShopTypesClass.ShopTypes.Knife);

    public void OnBowlTabClick() => OpenTab(SelectedPlateTabImage, PlateCamPoint, PlateTab, ShopTypesClass.ShopTypes.Plate);

    public void OnBackgroundTabClick() => OpenTab(SelectedBackgroundTabImage, TableCamPoint, BackgroundTab, ShopTypesClass.ShopTypes.Table);

    void OpenTab(GameObject? mark, GameObject? camPoint, GameObject? panel, ShopTypesClass.ShopTypes kind)
    {
        // All panels and marks go off before the chosen ones go on, so no caller has to know which
        // tab was open before.
        foreach (var o in new[] { KnifeTab, PlateTab, BackgroundTab, SelectedKnifeTabImage, SelectedPlateTabImage, SelectedBackgroundTabImage })
            o?.SetActive(false);
        mark?.SetActive(true);
        camPoint?.SetActive(true);
        panel?.SetActive(true);
        ChangeShopTypes(kind);
    }

    public void ChangeShopTypes(ShopTypesClass.ShopTypes kind)
    {
        CurrentShopType = kind;
        var shop = ShopManager.Instance?.GetShop(kind);
        // With no shop of this kind the earlier cost stays, but OnClickUnlock looks the shop up
        // too and returns before charging.
        if (shop != null) cost = shop.randomUnlockCost;
        if (CostText != null) CostText.text = cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public UnlockShopItem? GetRandomItem() => ShopManager.Instance?.GetShop(CurrentShopType)?.GetRandomLockedShopItem();

    public void OnClickUnlock()
    {
        var shop = ShopManager.Instance?.GetShop(CurrentShopType);
        if (shop == null) return;
        // Null means everything is owned or the coins are short. Nothing was charged then, so the
        // purchase sound stays silent.
        if (ShopPurchase.RandomUnlock(shop, cost) != null) SoundManager.Instance?.PlaySound(GameSounds.purchased, 1);
    }

    public void OnClickWatchAds()
    {
        // Only the labels change during a cooldown and the button keeps its listener, so a click
        // that comes too early has to be stopped here.
        if (!TimeCountDownManager.IsReady(AdId)) return;
        bool paid = false;
        // The reward is paid even when it arrives after the screen closed, and only once per watched ad.
        GameAds.ShowReward(() =>
        {
            if (paid) return;
            paid = true;
            PayAdReward();
        });
    }

    /// <summary>
    /// Static because the screen may be gone when the reward arrives. Cooldown and coins come
    /// before the screen check, so a closed screen skips only the effects and the label refresh.
    /// </summary>
    static void PayAdReward()
    {
        TimeCountDownManager.Begin(AdId, GameStaticConfig.TimeWaitForWatchAdsInShop);
        CurrencySystem.AddCurrency(0, GameStaticConfig.MoneyGainAfterWatchAdInShop);
        var screen = Instance;
        if (screen == null) return;
        screen.CoinSpawnerTextEffect?.ShowText(GameStaticConfig.MoneyGainAfterWatchAdInShop, 1);
        screen.CoinSpawnerEffect?.Show(1, null);
        screen.RefreshAdLabels();
    }
}
