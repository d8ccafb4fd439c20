namespace KitchenDays.Content;

/// <summary>
/// Plays the mesh-splitting scene by itself: the knife drops into the slicing test's trigger, a block falls into the
/// shattering test and another into the splitting trigger, then the melon splits as at two presses.
/// </summary>
public sealed class MeshSplitDirector : Behaviour
{
    public Transform? knife;
    public Rigidbody? crashBlock;
    public Rigidbody? meshBlock;
    public RavelTestDestroy? melon;

    protected override void Start()
    {
        var seq = DOTween.Sequence().SetTarget(this).AppendInterval(0.5f);
        if (knife != null) seq.Append(knife.DOLocalMoveY(knife.localPosition.Y - 0.5f, 0.3f).SetEase(Ease.InQuad));
        seq.AppendCallback(() => { if (crashBlock != null) crashBlock.isKinematic = false; });
        seq.AppendInterval(0.4f).AppendCallback(() => { if (meshBlock != null) meshBlock.isKinematic = false; });
        seq.AppendInterval(0.4f).AppendCallback(Split).AppendInterval(0.6f).AppendCallback(Split);
    }

    void Split()
    {
        foreach (var part in FindObjectsOfType<RavelTestDestroy>()) part.DestroyMesh();
    }

    protected override void OnDestroy() => DOTween.Kill(this);
}
