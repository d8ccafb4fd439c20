/*
 * Shows a bonus amount as text that floats up while its canvas group fades in and out. Awake makes
 * the group transparent so nothing is seen before ShowText builds the sequence.
 */
namespace KitchenDays.Game;

/// <summary>The floating "+N" of an in-level coin bonus: rises and fades in, then rises a little more and fades out.</summary>
public class CoinTextSpawner : Behaviour
{
    public Transform? CoinObject;
    public Text? CoinText;
    public CanvasGroup? CanvasGroup;

    protected override void Awake()
    {
        if (CanvasGroup != null) CanvasGroup.alpha = 0;
    }

    /// <summary>
    /// Here speed is the seconds each half takes, so 1.1 gives 2.2 in total. Both targets count
    /// from the starting y: 0 goes to 200, then 300.
    /// </summary>
    public void ShowText(int amount, float speed)
    {
        if (CoinText != null) CoinText.text = "+" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (CoinObject == null) return;
        CoinObject.gameObject.SetActive(true);
        var seq = DOTween.Sequence();
        float y = CoinObject.localPosition.Y;
        seq.Append(CoinObject.DOLocalMoveY(y + 200, speed).SetEase(Ease.InOutSine));
        if (CanvasGroup != null) seq.Join(CanvasGroup.DOFade(1, speed).SetEase(Ease.InOutSine));
        seq.Append(CoinObject.DOLocalMoveY(y + 300, speed).SetEase(Ease.InOutSine));
        if (CanvasGroup != null) seq.Join(CanvasGroup.DOFade(0, speed).SetEase(Ease.InOutSine));
    }
}
