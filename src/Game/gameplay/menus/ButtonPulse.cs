namespace KitchenDays.Game;

/// <summary>A gentle breathing scale that draws the eye to the best button; runs on real time.</summary>
public class ButtonPulse : Behaviour
{
    public float scale = 1.06f;
    public float period = 0.6f;

    protected override void OnEnable()
    {
        DOTween.Kill(GetInstanceID());
        transform.localScale = Vector3.One;
        transform.DOScale(scale, period).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true).SetId(GetInstanceID());
    }

    protected override void OnDisable() => DOTween.Kill(GetInstanceID());
}
