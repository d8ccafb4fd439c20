namespace KitchenDays.Content;

/// <summary>A one-off effect copy: pops in from nothing when asked, then removes itself after its lifetime (0 keeps it).</summary>
public sealed class EffectLifetime : Behaviour
{
    public float seconds = 1.5f;
    public Transform? popIn;

    protected override void Start()
    {
        if (popIn != null)
        {
            var size = popIn.localScale;
            popIn.localScale = size * 0.2f;
            popIn.DOScale(size, 0.18f).SetEase(Ease.OutBack).SetLink(this);
        }
        if (seconds > 0) Destroy(gameObject, seconds);
    }
}
