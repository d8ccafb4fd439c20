namespace KitchenDays.Game;

/// <summary>Bobs its object up and down (food floating in oil) until told to stop.</summary>
public class AnimFloatingObject : Behaviour
{
    public float offset;
    public float duration = 1;
    public float delay = 0.4f;

    public string TweenId => "FloatY" + GetInstanceID();

    public void StartFloating()
    {
        // A second start must not stack a second relative bob on the first.
        DOTween.Kill(TweenId);
        transform.DOMove(new Vector3(0, offset, 0), duration).SetRelative().SetDelay(delay).SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo).SetAutoKill(false).SetId(TweenId);
    }

    public void StopFloating() => DOTween.Kill(TweenId);

    protected override void OnDestroy()
    {
        DOTween.Kill(TweenId);
        base.OnDestroy();
    }
}
