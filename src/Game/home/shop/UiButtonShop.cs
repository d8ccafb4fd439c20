namespace KitchenDays.Game;

/// <summary>
/// The home's shop button: locked (padlock, "unlock on day 3") until the saved level index reaches the shop's; then it
/// opens the shop, with a notice while the coins buy a random unlock in some shop.
/// </summary>
public class UiButtonShop : BaseBehaviour
{
    public GameObject? IconLock;
    public Image? ButtonImage;
    public Sprite? SpriteLock;
    public GameObject? ShopIcon;
    public GameObject? IconNotice;
    public Behaviour? NoticeAnim;
    public bool isUnlocked;

    protected override void Start()
    {
        isUnlocked = SaveManager.Instance.GetCurrentLevelId() >= GameStaticConfig.LevelUnlockShop;
        GetComponent<Button>()?.onClick.AddListener(OnClick);
        IconLock?.SetActive(!isUnlocked);
        if (!isUnlocked)
        {
            if (ButtonImage != null && SpriteLock != null) ButtonImage.sprite = SpriteLock;
            ShopIcon?.SetActive(false);
        }
        EventManager.Instance.AddListener<OnCurrencyChange>(_ => Notice(), ref OnEntityDestroy);
        Notice();
    }

    /// <summary>Whether the coins pay for a random unlock in any shop that still has a locked item.</summary>
    public static bool CanBuySomething()
    {
        var manager = ShopManager.Instance;
        if (manager == null) return false;
        int coins = CurrencySystem.GetCurrency(0);
        return manager.Shops.Any(s => s != null && coins >= s.randomUnlockCost && s.GetShopItems().Any(i => !i.IsUnlocked()));
    }

    void Notice()
    {
        bool on = isUnlocked && CanBuySomething();
        IconNotice?.SetActive(on);
        if (NoticeAnim != null) NoticeAnim.enabled = on;
    }

    public void OnClick()
    {
        if (!isUnlocked)
        {
            MenuLockByLevel.Show(GameStaticConfig.LevelUnlockShop + 1);
            return;
        }
        MenuHome.Hide();
        MenuShop.Show();
    }
}
