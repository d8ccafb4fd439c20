namespace KitchenDays.Game;

/// <summary>A horizontal bar with zones and a moving counter between two marks; tasks own the values and rules.</summary>
public abstract class BarGauge : Behaviour
{
    public Image? FailImage;
    public Image? PerfectImage;
    public Image? Couter;
    public Transform? FirstPos;
    public Transform? LastPos;
    public Sprite? GoodEmoji;
    public Sprite? BadEmoji;
    public float failWidth;

    protected override void Awake()
    {
        if (FailImage != null) failWidth = FailImage.rectTransform.rect.width;
    }

    public void ChangeCouterValue(float current, float totalValue) => GaugeMath.PlaceAlong(Couter?.transform, FirstPos, LastPos, current, totalValue);

    public void SetGood()
    {
        if (Couter != null) Couter.sprite = GoodEmoji;
    }

    public void SetBad()
    {
        if (Couter != null) Couter.sprite = BadEmoji;
    }
}
