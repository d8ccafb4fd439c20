namespace KitchenDays.Game;

/// <summary>Progress as the fill of a nine-sliced, filled image on the same object (loading bars).</summary>
public class UIProgressSliceImage : UIProgress
{
    public Image? _slicedFilledImage;

    protected override void Awake()
    {
        if (_slicedFilledImage == null)
        {
            var found = gameObject.GetComponent<Image>();
            _slicedFilledImage = found == null ? null : found;
        }
    }

    public override void SetProgress(float amount)
    {
        if (_slicedFilledImage != null) _slicedFilledImage.fillAmount = amount;
    }
}
