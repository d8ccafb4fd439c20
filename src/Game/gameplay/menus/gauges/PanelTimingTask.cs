namespace KitchenDays.Game;

/// <summary>A moving counter against a medium and a perfect zone, with an effect when the player stops it.</summary>
public class PanelTimingTask : BarGauge
{
    public ParticleSystem? VfxWhenSelect;
    public Image? MediumImage;
    public GameObject? Tutorial;
    /// <summary>The sparks a good tap sends out from the marker; a perfect tap sends more, in its own colour.</summary>
    public UiSparkBurst? GoodTapSparks;
    public int PerfectSparkCount = 12;
    public int MediumSparkCount = 7;
    public Color PerfectSparkColor = Color.white;
    public Color MediumSparkColor = Color.white;

    /// <summary>Slides both zones to their fractions of the bar over 1.25 s; each step moves the edges the eased fraction of what is left.</summary>
    public void Init(float perfectStart, float perfectEnd, float MediumStart, float MediumEnd)
    {
        DOVirtual.Float(0, 1, 1.25f, t =>
        {
            t = Math.Clamp(t, 0, 1);
            Approach(PerfectImage, failWidth * perfectStart, -failWidth * (1 - perfectEnd), t);
            Approach(MediumImage, failWidth * MediumStart, -failWidth * (1 - MediumEnd), t);
        }).SetEase(Ease.InOutSine).SetTarget(this);
    }

    static void Approach(Image? zone, float left, float right, float t)
    {
        if (zone == null) return;
        var rt = zone.rectTransform;
        var min = rt.offsetMin;
        var max = rt.offsetMax;
        rt.offsetMin = new Vector2(min.X + (left - min.X) * t, min.Y);
        rt.offsetMax = new Vector2(max.X + (right - max.X) * t, max.Y);
    }

    public void SelectValue()
    {
        if (Tutorial != null) Tutorial.SetActive(false);
        VfxWhenSelect?.Play();
        if (Couter == null) return;
        var t = Couter.transform;
        DOTween.Sequence()
            .Append(t.DOScale(1.5f, 0.3f).SetEase(Ease.InOutSine))
            .Append(t.DOScale(1f, 0.3f).SetEase(Ease.InOutSine))
            .SetTarget(this);
    }

    /// <summary>Answers a tap inside the medium zone (or the perfect one) with sparks from the marker.</summary>
    public void ShowGoodTap(bool perfect)
    {
        if (GoodTapSparks == null || Couter == null) return;
        GoodTapSparks.Play(Couter.transform.position, perfect ? PerfectSparkCount : MediumSparkCount, perfect ? PerfectSparkColor : MediumSparkColor);
    }

    protected override void OnDestroy() => DOTween.Kill(this);
}
