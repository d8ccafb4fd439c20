namespace KitchenDays.Game;

/// <summary>
/// The home button into the decoration scene: locked until day 4 (the lock popup tells the day), with a notice once
/// the coins would buy something. Its click also completes the decoration-mode tutorial, which the scene's
/// interstitials wait for.
/// </summary>
public class ButtonDecorationMode : BaseBehaviour
{
    public string Scene = "";
    public GameUITutorial? GameUITutorial;
    public GameObject? IconLock;
    public Image? ButtonImage;
    public Sprite? SpriteLock;
    public GameObject? IconNotice;
    public Behaviour? NoticeAnim;
    public bool isUnlocked;

    protected override void Start()
    {
        isUnlocked = SaveManager.Instance.GetCurrentLevelId() >= GameStaticConfig.LevelUnlockDecorationMode;
        GetComponent<Button>()?.onClick.AddListener(OnClick);
        IconLock?.SetActive(!isUnlocked);
        if (!isUnlocked && ButtonImage != null && SpriteLock != null) ButtonImage.sprite = SpriteLock;
        bool notice = isUnlocked && CurrencySystem.GetCurrency(0) >= GameStaticConfig.MoneyRewardPerGame;
        IconNotice?.SetActive(notice);
        if (NoticeAnim != null) NoticeAnim.enabled = notice;
    }

    public void OnClick()
    {
        if (!isUnlocked)
        {
            MenuLockByLevel.Show(GameStaticConfig.LevelUnlockDecorationMode + 1);
            return;
        }
        if (GameUITutorial != null) GameUITutorial.SetComplete();
        TutorialManager.Instance.SetCompleteTutorial(TutorialType.ClickDecorationMode);
        if (string.IsNullOrEmpty(Scene)) return;
        DecorationAdsShower.ShowContinuousInter();
        HomeLoopManager.LoadWithLoader(Scene);
    }

    public void StartTutorial()
    {
        if (isUnlocked && GameUITutorial != null) GameUITutorial.StartTutorial();
    }
}
