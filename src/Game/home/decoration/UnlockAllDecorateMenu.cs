using System.Globalization;

namespace KitchenDays.Game;

/// <summary>
/// The room-complete dialog: claim the reward, three times it by a rewarded ad, or decline. The coins, the
/// taken-reward mark and the save happen together at the claim; the coin flight is only the picture. Pays once.
/// </summary>
public class UnlockAllDecorateMenu : SimpleMenu<UnlockAllDecorateMenu>
{
    public const int AdMultiplier = 3;

    public int AmountOfCash = 250;
    public CoinSpawnerEffect? Spawner;
    public Text? AmountOfCashText;
    public Text? WatchAdsText;
    public Button? ClaimButton;
    public Button? WatchAdsButton;
    public Button? CancelButton;
    public GameObject? ParrentPanel;
    public RoomData? roomData;
    public bool isClaimed;

    /// <summary>Coins this dialog paid (0 until a claim).</summary>
    public int Paid { get; private set; }

    protected override void Start()
    {
        if (AmountOfCashText != null) AmountOfCashText.text = AmountOfCash.ToString(CultureInfo.InvariantCulture);
        if (WatchAdsText != null) WatchAdsText.text = (AmountOfCash * AdMultiplier).ToString(CultureInfo.InvariantCulture);
        ClaimButton?.onClick.AddListener(() => Claim(1));
        WatchAdsButton?.onClick.AddListener(ClaimByAd);
        CancelButton?.onClick.AddListener(Cancel);
        SoundManager.Instance?.PlaySound(GameSounds.sfx_congrat, 1);
    }

    public void Init(RoomData data)
    {
        roomData = data;
        isClaimed = false;
        Paid = 0;
        if (!data.isTakeReward) ParrentPanel?.SetActive(true);
        else
        {
            Hide();
            ParrentPanel?.SetActive(false);
        }
    }

    public void Claim(int multiplier)
    {
        if (isClaimed) return;
        isClaimed = true;
        Pay(AmountOfCash * multiplier);
        if (Spawner != null) Spawner.Show(1.1f, CloseIfShown);
        else DOVirtual.DelayedCall(1.1f, CloseIfShown, true);
    }

    public void ClaimByAd()
    {
        if (isClaimed) return;
        GameAds.ShowReward(() => Claim(AdMultiplier));
    }

    public void Cancel()
    {
        if (isClaimed) return;
        isClaimed = true;
        if (roomData != null) DecorateRoomManager.Instance?.ClearRewardPending(roomData.roomID);
        CloseIfShown();
    }

    /// <summary>Coins, the mark and the save in one frame, so a quit never pays without marking or marks without paying.</summary>
    void Pay(int amount)
    {
        var manager = DecorateRoomManager.Instance;
        var record = roomData == null ? null : manager?.GetRoomById(roomData.roomID) ?? roomData;
        if (record == null || record.isTakeReward) return;
        CurrencySystem.AddCurrency(0, amount);
        Paid = amount;
        record.isTakeReward = true;
        if (roomData != null && !ReferenceEquals(roomData, record)) roomData.isTakeReward = true;
        manager?.ClearRewardPending(record.roomID);
        manager?.SaveRoom();
    }

    void CloseIfShown()
    {
        if (this == null || Instance != this) return;
        Hide();
    }
}
