using System.Globalization;

namespace KitchenDays.Game;

/// <summary>
/// A decoration's buy cell: its icon, "ITEM n" and the price, paid with coins or, when the coins fall short, by a
/// rewarded ad. A bought cell flies down out of the list.
/// </summary>
public class UiItemUnlockDecorate : BaseBehaviour
{
    public int DecorateId;
    public Image? DecorateIcon;
    public GameObject? CanBuyByMoney;
    public GameObject? BuyByWatchAds;
    public GameObject? HadUnlockImage;
    public GameObject? CanUnlockImage;
    public Text? CostText;
    public Text? LabelText;
    public bool IsUnlock;
    public int Cost;
    public RectTransform? ParentButtonTransform;
    public Transform? UnlockRoomMenu;
    public Button? ThisButton;

    protected override void Start()
    {
        ThisButton?.onClick.AddListener(OnClickBuy);
        EventManager.Instance.AddListener<OnCurrencyChange>(_ => Refresh(), ref OnEntityDestroy);
    }

    public void Init(DecorateObjectData decoration, int n)
    {
        if (n > 0 && LabelText != null) LabelText.text = "ITEM " + n.ToString(CultureInfo.InvariantCulture);
        DecorateId = decoration.Id;
        Cost = decoration.Cost;
        IsUnlock = decoration.IsUnlock;
        if (CostText != null) CostText.text = Cost.ToString(CultureInfo.InvariantCulture);
        if (DecorateIcon != null && decoration.DecorateIcon != null) DecorateIcon.sprite = decoration.DecorateIcon;
        Refresh();
    }

    public bool ShowsAd => !IsUnlock && CurrencySystem.GetCurrency(0) < Cost;

    public void Refresh()
    {
        if (IsUnlock)
        {
            if (ParentButtonTransform != null) ParentButtonTransform.gameObject.SetActive(false);
            HadUnlockImage?.SetActive(true);
            CanUnlockImage?.SetActive(false);
            CanBuyByMoney?.SetActive(false);
            BuyByWatchAds?.SetActive(false);
            return;
        }
        HadUnlockImage?.SetActive(false);
        bool short_ = CurrencySystem.GetCurrency(0) < Cost;
        BuyByWatchAds?.SetActive(short_);
        CanBuyByMoney?.SetActive(!short_);
    }

    public void OnClickBuy()
    {
        DecorationAdsShower.ShowContinuousInter();
        EventManager.Instance.TriggerEvent(new GameEvents.OnClickUpgradeRoomItem());
        if (IsUnlock) return;
        if (CurrencySystem.GetCurrency(0) < Cost) GameAds.ShowReward(Unlock);
        else CurrencySystem.WithDraw(0, Cost, ok => { if (ok) Unlock(); });
    }

    void Unlock()
    {
        // A second answer for the same cell (a late ad reward) buys nothing more.
        if (IsUnlock) return;
        IsUnlock = true;
        EventManager.Instance.TriggerEvent(new DecorateRoomEvent.ClickUnlockButtonEvent { decorateIndex = DecorateId });
        if (this == null) return;
        var t = transform;
        // The flying cell no longer catches taps meant for the cell that slides into its place.
        var group = GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        if (UnlockRoomMenu != null) t.SetParent(UnlockRoomMenu, true);
        float shrink = 0;
        var size = ParentButtonTransform;
        t.DOLocalMoveY(t.localPosition.Y - 500, 0.4f).SetEase(Ease.InOutSine)
            .OnUpdate(() =>
            {
                shrink = Math.Clamp(shrink + Time.deltaTime / 1.5f, 0, 1);
                if (size != null) size.sizeDelta = Vector2.Lerp(size.sizeDelta, new Vector2(-44, 1), shrink);
            })
            .OnComplete(Refresh);
        t.DOScale(0f, 0.5f).SetEase(Ease.InOutSine);
    }
}
