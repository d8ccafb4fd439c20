namespace KitchenDays.Game;

/// <summary>A rising value against one perfect zone.</summary>
public class PanelRiseHeat : Behaviour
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

    public void Init(float perfectStart, float perfectEnd) => GaugeMath.SetInsets(PerfectImage, failWidth, perfectStart, perfectEnd);

    public void SetGood()
    {
        if (Couter != null) Couter.sprite = GoodEmoji;
    }

    public void SetBad()
    {
        if (Couter != null) Couter.sprite = BadEmoji;
    }
}
