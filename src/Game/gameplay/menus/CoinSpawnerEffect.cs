/*
 * Pops the coin icons up in a stagger, then sends them to the money label. Awake collects the
 * icons under coinParent and shrinks them to nothing; Show pops them up and starts a timed
 * sequence that calls Fly, and each landing goes through OnCoinArrived. The finish callback hangs
 * on the sequence's clock, not on the landings.
 */
namespace KitchenDays.Game;

/// <summary>
/// A burst of coin icons that pop up and then fly to the money label. Everything runs on real time, so the flight
/// plays while the game is paused. The flight is only the picture: whoever pays decides when.
/// </summary>
public class CoinSpawnerEffect : Behaviour
{
    public const string MoneyLabelTag = "LabelMoney";

    public Transform? coinParent;
    public Transform? target;
    public List<Transform> coinGroups = new();
    public Action? OnFirstCoinMovedToTarget;

    bool firstArrived;

    protected override void Awake()
    {
        coinGroups.Clear();
        if (coinParent == null) return;
        for (int i = 0; i < coinParent.childCount; i++)
        {
            var coin = coinParent.GetChild(i);
            coinGroups.Add(coin);
            coin.localScale = Vector3.Zero;
        }
    }

    /// <summary>
    /// The finish callback comes 0.75 + duration seconds after the call: a duration of 2 gives
    /// 2.75. Coin k finishes shrinking 0.05 * k + 0.5 seconds after Fly, so duration must cover the
    /// last coin if onFinish destroys the icons.
    /// </summary>
    public void Show(float duration, Action? onFinish)
    {
        if (target == null)
        {
            var labelled = GameObject.FindWithTag(MoneyLabelTag);
            if (labelled != null) target = labelled.transform;
        }
        if (coinParent != null) coinParent.gameObject.SetActive(true);
        for (int k = 0; k < coinGroups.Count; k++)
        {
            var coin = coinGroups[k];
            if (coin == null) continue;
            coin.DOScale(GameRandom.Shared.Range(0.7f, 1f), 0.2f).SetDelay(0.05f * k).SetUpdate(true);
        }
        DOTween.Sequence()
            .AppendInterval(0.75f)
            .AppendCallback(Fly)
            .AppendInterval(duration)
            .AppendCallback(() => onFinish?.Invoke())
            .SetUpdate(true);
    }

    /// <summary>
    /// Without a target the coins stay put, but the sequence still reaches onFinish, so a caller
    /// waiting on it is not stuck.
    /// </summary>
    void Fly()
    {
        if (target == null)
        {
            Log.Error("Target is null!", this);
            return;
        }
        firstArrived = false;
        for (int k = 0; k < coinGroups.Count; k++)
        {
            var coin = coinGroups[k];
            if (coin == null) continue;
            float delay = 0.05f * k;
            coin.DOMove(target.position, 0.25f).SetDelay(delay).SetUpdate(true).OnComplete(OnCoinArrived);
            coin.DOScale(0f, 0.5f).SetDelay(delay).SetUpdate(true);
        }
    }

    void OnCoinArrived()
    {
        if (!firstArrived)
        {
            // Re-armed by Fly, so the first-coin callback runs once per flight.
            firstArrived = true;
            OnFirstCoinMovedToTarget?.Invoke();
        }
        if (target != null)
        {
            target.localScale = new Vector3(1.5f);
            target.DOScale(1f, 0.15f).SetUpdate(true);
        }
        SoundManager.Instance?.PlaySound("CollectCoin", 0.35f);
        EventManager.Instance.TriggerEvent(new OnCoinFlyingToTargetComplete());
    }
}
