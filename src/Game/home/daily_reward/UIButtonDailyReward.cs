namespace KitchenDays.Game;

/// <summary>
/// The home's daily reward button: locked (padlock, "unlock on day 2") until the saved level index reaches the
/// daily reward's; then it opens the dialog, with a notice and a pulse while a claim is ready.
/// </summary>
public class UIButtonDailyReward : BaseBehaviour
{
    public GameObject? IconLock;
    public Image? ButtonImage;
    public Sprite? SpriteLock;
    public GameObject? IconNotice;
    public Behaviour? NoticeAnim;
    public bool isUnlocked;

    bool _shownReady;

    protected override void Start()
    {
        isUnlocked = SaveManager.Instance.GetCurrentLevelId() >= GameStaticConfig.LevelUnlockDailyReward;
        EventManager.Instance.AddListener<DailyRewardEvents.OnCloseDailyReward>(_ => CheckNotice(), ref OnEntityDestroy);
        GetComponent<Button>()?.onClick.AddListener(OnClick);
        CheckNotice();
        IconLock?.SetActive(!isUnlocked);
        if (!isUnlocked && ButtonImage != null && SpriteLock != null) ButtonImage.sprite = SpriteLock;
    }

    // The cooldown can end while the home is open: the notice follows it.
    protected override void Update()
    {
        if (isUnlocked && DailyRewardClaims.Ready != _shownReady) CheckNotice();
    }

    public void CheckNotice()
    {
        _shownReady = DailyRewardClaims.Ready;
        bool on = isUnlocked && _shownReady;
        IconNotice?.SetActive(on);
        if (NoticeAnim != null) NoticeAnim.enabled = on;
    }

    public void OnClick()
    {
        if (!isUnlocked)
        {
            MenuLockByLevel.Show(GameStaticConfig.LevelUnlockDailyReward + 1);
            return;
        }
        GameAds.ShowContinuousInter();
        DailyRewardMenu.Show();
    }
}
