/*
 * Starts tweens for up to three transforms once, in Start, and a part left null is skipped.
 * Distances are local to each part's parent, so they depend on where the scene places it.
 */
namespace KitchenDays.Content;

/// <summary>Runs the cutting workshop's show: one blade sweep, one knife pass, and a mallet that keeps beating.</summary>
public sealed class SliceWorkshopDirector : Behaviour
{
    public Transform? blade;
    public Transform? knife;
    public Transform? mallet;
    /// <summary>
    /// Seconds for one fall and rise, not the whole period: the 0.3 s interval sits inside the
    /// looped sequence, so 0.7 gives a beat every second.
    /// </summary>
    public float beatEvery = 0.7f;

    protected override void Start()
    {
        if (blade != null) blade.DOLocalMoveX(0.7f, 0.45f).SetDelay(0.4f).SetEase(Ease.InOutSine).SetTarget(this);
        if (knife != null) knife.DOLocalMoveX(0.6f, 1.6f).SetDelay(0.5f).SetEase(Ease.Linear).SetTarget(this);
        if (mallet != null)
        {
            float rest = mallet.localPosition.Y;
            DOTween.Sequence()
                .AppendInterval(0.3f)
                .Append(mallet.DOLocalMoveY(0.12f, beatEvery * 0.35f).SetEase(Ease.InQuad))
                .Append(mallet.DOLocalMoveY(rest, beatEvery * 0.65f).SetEase(Ease.OutQuad))
                .SetLoops(-1)
                .SetTarget(this);
        }
    }

    /// <summary>
    /// Ends the tweens, found through SetTarget(this); the mallet's loop has no end of its own.
    /// </summary>
    protected override void OnDestroy() => DOTween.Kill(this);
}
