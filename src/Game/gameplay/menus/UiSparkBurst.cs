namespace KitchenDays.Game;

/// <summary>
/// A burst of sparks drawn by the UI itself, since the UI draws no particles: its spark images fly out from a point
/// in a ring, grow, shrink and fade in <see cref="FlyTime"/> seconds of game time. Content makes the sparks.
/// </summary>
public class UiSparkBurst : Behaviour
{
    public const float FlyTime = 0.6f;

    public List<Image?> Sparks = new();
    /// <summary>How far the sparks fly, in reference pixels.</summary>
    public float Radius = 150;

    protected override void Awake()
    {
        foreach (var spark in Sparks)
            if (spark != null) spark.gameObject.SetActive(false);
    }

    /// <summary>Sends the first <paramref name="count"/> sparks out from <paramref name="screenPoint"/> (screen pixels, like a UI transform's position).</summary>
    public void Play(Vector3 screenPoint, int count, Color tint)
    {
        DOTween.Kill(this);
        transform.position = screenPoint;
        count = Math.Clamp(count, 0, Sparks.Count);
        for (int i = 0; i < Sparks.Count; i++)
        {
            var spark = Sparks[i];
            if (spark == null) continue;
            spark.gameObject.SetActive(i < count);
            if (i >= count) continue;
            var t = spark.transform;
            t.localPosition = Vector3.Zero;
            t.localScale = new Vector3(0.3f);
            spark.color = tint;
            // An even ring, every other spark a little shorter and later, so the burst does not read as a wheel.
            float angle = MathF.Tau * (i + 0.5f) / count;
            float reach = Radius * (i % 2 == 0 ? 1f : 0.7f);
            float delay = i % 2 == 0 ? 0 : 0.05f;
            t.DOLocalMove(new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0), FlyTime).SetEase(Ease.OutQuad).SetDelay(delay).SetTarget(this);
            DOTween.Sequence()
                .AppendInterval(delay)
                .Append(t.DOScale(1.1f, FlyTime * 0.3f).SetEase(Ease.OutBack))
                .Append(t.DOScale(0.2f, FlyTime * 0.7f).SetEase(Ease.InQuad))
                .SetTarget(this);
            spark.DOFade(0, FlyTime).SetEase(Ease.InQuad).SetDelay(delay).SetTarget(this)
                .OnComplete(() => { if (spark != null) spark.gameObject.SetActive(false); });
        }
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
