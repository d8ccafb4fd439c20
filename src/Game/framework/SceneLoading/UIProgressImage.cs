namespace KitchenDays.Game;

/// <summary>Progress as an image's fill amount (the image of the same object when unset).</summary>
public class UIProgressImage : UIProgress
{
    public Image? progress;

    protected override void Awake()
    {
        if (progress == null)
        {
            var found = gameObject.GetComponent<Image>();
            progress = found == null ? null : found;
        }
    }

    public override void SetProgress(float amount)
    {
        if (progress != null) progress.fillAmount = amount;
    }
}
