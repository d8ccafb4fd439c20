/*
 * Start launches up to three independent timelines, one for each assigned prop, and tags each with
 * this component so that OnDestroy can cancel them together, including the endless beat and a
 * pending pour stop.
 */
namespace KitchenDays.Content;

/// <summary>Runs the break workshop's show: the mallet keeps beating, the spoon pokes once, the bottle pours for a while.</summary>
public sealed class BreakWorkshopDirector : Behaviour
{
    public Transform? mallet;
    public Transform? spoon;
    public Transform? bottle;
    public float beatEvery = 0.8f;
    public float pourFor = 4f;

    protected override void Start()
    {
        if (mallet != null)
        {
            // Read before any tween moves it, so each loop ends where it began. The pause adds to
            // beatEvery: at 0.8, one loop lasts 0.3 + 0.24 + 0.56 = 1.1 s.
            float rest = mallet.localPosition.Y;
            DOTween.Sequence()
                .AppendInterval(0.3f)
                .Append(mallet.DOLocalMoveY(0.0f, beatEvery * 0.3f).SetEase(Ease.InQuad))
                .Append(mallet.DOLocalMoveY(rest, beatEvery * 0.7f).SetEase(Ease.OutQuad))
                .SetLoops(-1)
                .SetTarget(this);
        }
        if (spoon != null)
        {
            float rest = spoon.localPosition.Y;
            DOTween.Sequence()
                .AppendInterval(0.8f)
                .Append(spoon.DOLocalMoveY(0.2f, 0.3f).SetEase(Ease.InQuad))
                .Append(spoon.DOLocalMoveY(rest, 0.5f).SetEase(Ease.OutQuad))
                .SetTarget(this);
        }
        // The particle system must sit on this very transform, since GetComponent does not search
        // children.
        if (bottle != null && bottle.GetComponent<ParticleSystem>() is { } stream)
        {
            stream.Play();
            DOVirtual.DelayedCall(pourFor, () => stream.Stop()).SetTarget(this);
        }
    }

    protected override void OnDestroy() => DOTween.Kill(this);
}
