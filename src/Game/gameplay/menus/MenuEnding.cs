using System.Collections;
using System.Globalization;

namespace KitchenDays.Game;

/// <summary>
/// The level's end screen: the day just finished, the dish's photo with a growing likes counter, the level's icon,
/// and two ways to collect: Skip (an interstitial, then the reward) or a rewarded ad for three times the reward.
/// Collecting pays at once, flies the coins to the money label and returns home.
/// </summary>
public class MenuEnding : SimpleMenu<MenuEnding>
{
    public const string HomeScene = "Home";
    public const string CaptureState = "CaptureCameraEffectUI";

    public Text? LabelLikes;
    public Text? LabelLevel;
    public Component? StarAnim;
    public Animator? captureAnim;
    public Button? ButtonReward;
    public Button? ButtonSkip;
    public Text? LabelMoney;
    public Text? LabelMoneyBonus;
    public CoinSpawnerEffect? CoinSpawnerEffect;
    public Image? ModeIcon;
    public int levelRewardMoney;
    public LevelData? LevelData;

    /// <summary>An optional "+N" label of the plain reward.</summary>
    public Text? LabelReward;
    /// <summary>Optional: the name and icon of the dish the next day cooks.</summary>
    public Text? LabelNextDish;
    public Image? NextDishIcon;

    /// <summary>The reward of the last opening.</summary>
    public int Reward => levelRewardMoney;

    /// <summary>Coins paid by this screen (0 until the player collects).</summary>
    public int Paid { get; private set; }

    public static void Show(int levelRewardMoney)
    {
        Show();
        var menu = Instance;
        if (menu == null) return;
        menu.levelRewardMoney = levelRewardMoney;
        menu.Prepare();
    }

    // The level end has already moved the day number on: the day just played is one less.
    void ShowDay()
    {
        if (LabelLevel != null)
            LabelLevel.text = "Day " + (SaveManager.Instance.GetCurrentLevelTextId() - 1).ToString(CultureInfo.InvariantCulture);
    }

    public void Prepare()
    {
        ShowDay();
        if (LabelMoney != null) LabelMoney.text = levelRewardMoney.ToString("N0", CultureInfo.InvariantCulture);
        if (LabelReward != null) LabelReward.text = "+" + levelRewardMoney.ToString("N0", CultureInfo.InvariantCulture);
        if (LabelMoneyBonus != null) LabelMoneyBonus.text = (levelRewardMoney * 3).ToString("N0", CultureInfo.InvariantCulture);
    }

    protected override void Start() => StartCoroutine(Appear());

    IEnumerator Appear()
    {
        ButtonReward?.onClick.AddListener(OnClickReward);
        ButtonSkip?.onClick.AddListener(OnClickSkip);
        ShowDay();
        if (StarAnim != null) StarAnim.gameObject.SetActive(false);
        yield return new WaitForSeconds(0.5f);
        DoAnimateUI();
        if (StarAnim != null) StarAnim.gameObject.SetActive(true);
        GameAds.ShowNative();
        var levels = GameLevelManager.Instance;
        if (levels != null && levels.GameLevelDesign.LevelGroup.Count > 0)
        {
            LevelData = levels.GetCurrentLevelData(SaveManager.Instance.GetRandomLevelWhenMax());
            if (LevelData.ModeIcon != null && ModeIcon != null) ModeIcon.sprite = LevelData.ModeIcon;
            ShowNextDish(levels);
        }
    }

    // The level end has already moved the saved index on to the next day.
    void ShowNextDish(GameLevelManager levels)
    {
        int index = SaveManager.Instance.GetCurrentLevelId();
        if (index < 0 || index >= levels.GameLevelDesign.LevelGroup.Count) return;
        var next = levels.GameLevelDesign.LevelGroup[index];
        if (LabelNextDish != null && !string.IsNullOrEmpty(next.ModeName)) LabelNextDish.text = next.ModeName;
        if (NextDishIcon != null && next.ModeIcon != null) NextDishIcon.sprite = next.ModeIcon;
    }

    void DoAnimateUI()
    {
        int likes = GameRandom.Shared.Range(3000, 10000);
        DOVirtual.Int(0, likes, 0.8f, v =>
        {
            if (LabelLikes != null) LabelLikes.text = v.ToString(CultureInfo.InvariantCulture) + " LIKES";
        }).SetEase(Ease.Linear).SetLink(this);
        if (captureAnim != null) captureAnim.Play(CaptureState);
        SoundManager.Instance?.PlaySound("CameraSound", 1);
        EventManager.Instance.TriggerEvent(new GameEvents.OnMenuEndingShowup());
    }

    public void OnClickSkip()
    {
        GameAds.ShowContinuousInter();
        GainMoney(levelRewardMoney);
    }

    public void OnClickReward()
    {
        // Only a rewarded ad that was watched to the end pays; otherwise both buttons stay.
        GameAds.ShowReward(() => GainMoney(levelRewardMoney * 3));
    }

    void GainMoney(int amount)
    {
        if (Paid > 0) return;
        Paid = amount;
        CurrencySystem.AddCurrency(0, amount);
        ButtonReward?.onClick.RemoveAllListeners();
        ButtonSkip?.onClick.RemoveAllListeners();
        if (ButtonReward != null) ButtonReward.interactable = false;
        if (ButtonSkip != null) ButtonSkip.interactable = false;
        if (CoinSpawnerEffect != null) CoinSpawnerEffect.Show(1, OnFinishCoin);
        else DOVirtual.DelayedCall(1.75f, OnFinishCoin, true);
    }

    void OnFinishCoin()
    {
        SceneManager.LoadScene(HomeScene);
        GameAds.HideNative();
        SoundManagerExtends.Instance?.StopPlaySound();
        Hide();
    }
}
