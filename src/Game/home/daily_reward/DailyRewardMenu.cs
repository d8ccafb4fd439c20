namespace KitchenDays.Game;

/// <summary>
/// The daily reward dialog: a row of day cells, the claim when the cooldown is over, and one extra claim by ad until
/// it ends. The rules live in <see cref="DailyRewardClaims"/>; this screen draws them, follows its own cooldown from
/// the wall clock each frame and is built afresh on every opening.
/// </summary>
public class DailyRewardMenu : SimpleMenu<DailyRewardMenu>
{
    public const string ReadyText = "CAN TAKE REWARD";
    public const string FinishedText = "GET YOUR REWARD";

    public Text? timerText;
    public Button? TakeRewardButton;
    public Button? WatchAdsButton;
    public Button? backButton;
    public int MoneyWhenIngredientHadUnlock = 200;
    public CoinSpawnerEffect? GetMoneyEffect;
    public Transform? MoneyEffectTargetPoint;
    public Transform? MoneyEffectParent;
    public DailyRewardUiItem? DailyUiItemSample;
    public Transform? DailyUiItemParent;
    public List<DailyItem> dailyItems = new();
    public List<DailyRewardUiItem> dailyRewardUiItems = new();

    public DailyRewardClaims? claims;
    bool _wasReady;

    protected override void Start()
    {
        foreach (var cell in dailyRewardUiItems)
            if (cell != null) Destroy(cell.gameObject);
        dailyRewardUiItems.Clear();
        if (DailyUiItemSample != null && DailyUiItemParent != null)
        {
            foreach (var _ in dailyItems)
            {
                var cell = Instantiate(DailyUiItemSample, DailyUiItemParent);
                cell.gameObject.SetActive(true);
                cell.transform.localScale = Vector3.Zero;
                dailyRewardUiItems.Add(cell);
            }
            DailyUiItemSample.gameObject.SetActive(false);
            StartCoroutine(PopIn());
        }
        claims = new DailyRewardClaims(dailyItems, MoneyWhenIngredientHadUnlock);
        claims.Changed = SetUI;
        TimeCountDownManager.Instance?.InitTime(DailyRewardClaims.CooldownId);
        TakeRewardButton?.onClick.AddListener(OnClickTake);
        WatchAdsButton?.onClick.AddListener(WatchAdsToGetReward);
        backButton?.onClick.AddListener(() => Hide());
        _wasReady = DailyRewardClaims.Ready;
        if (_wasReady)
        {
            // An extra claim left open when the cooldown ended while the dialog was closed is not offered.
            claims.canWatchAds = false;
            if (timerText != null) timerText.text = ReadyText;
        }
        SetUI();
    }

    System.Collections.IEnumerator PopIn()
    {
        foreach (var cell in dailyRewardUiItems)
        {
            if (cell == null) continue;
            var t = cell.transform;
            var seq = DOTween.Sequence();
            seq.Append(t.DOScale(new Vector3(1.1f, 1.1f, 1), 0.75f).SetEase(Ease.InOutSine));
            seq.Append(t.DOScale(Vector3.One, 0.25f).SetEase(Ease.InOutSine));
            yield return new WaitForSeconds(0.01f);
        }
    }

    // Its own cooldown, from the wall clock: the label and the end of the cooldown never lag behind an ad pause.
    protected override void Update()
    {
        if (claims == null) return;
        bool ready = DailyRewardClaims.Ready;
        if (ready && !_wasReady)
        {
            claims.CooldownEnded();
            if (timerText != null) timerText.text = FinishedText;
        }
        else if (!ready && timerText != null)
            timerText.text = TimeCountDownManager.Format(TimeCountDownManager.TimeLeft(DailyRewardClaims.CooldownId));
        _wasReady = ready;
    }

    public void SetUI()
    {
        if (this == null || claims == null) return;
        TakeRewardButton?.gameObject.SetActive(DailyRewardClaims.Ready);
        WatchAdsButton?.gameObject.SetActive(claims.canWatchAds);
        for (int i = 0; i < dailyRewardUiItems.Count && i < dailyItems.Count; i++)
            dailyRewardUiItems[i].Show(i, claims.RewardOf(i), i < claims.currentDay, i == claims.currentDay);
    }

    public void OnClickTake()
    {
        if (claims == null) return;
        int day = claims.currentDay;
        if (claims.Claim() == null) return;
        CoinFlight(day);
    }

    public void WatchAdsToGetReward()
    {
        var state = claims;
        if (state == null || !state.canWatchAds) return;
        bool paid = false;
        // The watched ad pays once, also when the success arrives after this dialog closed.
        GameAds.ShowReward(() =>
        {
            if (paid) return;
            paid = true;
            int day = state.currentDay;
            state.ExtraClaim();
            if (this != null) CoinFlight(day);
        });
    }

    void CoinFlight(int day)
    {
        if (GetMoneyEffect == null || day >= dailyRewardUiItems.Count) return;
        var cell = dailyRewardUiItems[day];
        if (MoneyEffectParent == null) MoneyEffectParent = cell.transform;
        var effect = Instantiate(GetMoneyEffect, MoneyEffectParent);
        effect.gameObject.SetActive(true);
        effect.target = MoneyEffectTargetPoint;
        effect.transform.position = cell.transform.position;
        effect.Show(1.1f, null);
    }

    public static new void Hide()
    {
        GameAds.ShowContinuousInter();
        EventManager.Instance.TriggerEvent(new DailyRewardEvents.OnCloseDailyReward());
        var screen = Instance;
        if (screen?.claims != null) screen.claims.Changed = null;
        Close();
    }

    protected override void OnDestroy()
    {
        if (claims != null) claims.Changed = null;
        base.OnDestroy();
    }
}
