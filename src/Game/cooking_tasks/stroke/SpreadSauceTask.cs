namespace KitchenDays.Game;

/// <summary>
/// Spreading a sauce with a spoon: each up or down stroke drags the spoon's body across the food along the next lane,
/// far edge then near edge, so its painter leaves sauce wherever it touches; lanes step sideways across the food.
/// </summary>
public class SpreadSauceTask : ScrubStrokeTask
{
    /// <summary>The spoon; moved as a body so its contacts with the food are real.</summary>
    public Rigidbody? spoon;
    /// <summary>The stroke line through the food's middle: the spoon glides between these two.</summary>
    public Transform? nearEdge;
    public Transform? farEdge;
    /// <summary>How far the outermost lanes sit to either side of the middle line.</summary>
    public float laneSpread = 0.2f;
    public int laneCount = 5;
    public float strokeTime = 0.4f;
    /// <summary>Drops flicked from the spoon at the end of each stroke.</summary>
    public ParticleSystem? drips;

    [NonSerialized] int lane;

    protected override string ProgressTweenId => "SpreadSauceProgress";

    object MoveId => GetInstanceID();

    public override void Push() => Stroke(toFar: true);

    public override void Back() => Stroke(toFar: false);

    void Stroke(bool toFar)
    {
        if (!canComplete) return;
        SoundManager.Instance?.PlaySound(GameSounds.Whoosh, 1);
        VibrationManager.Instance?.DoSoft();
        if (spoon != null && nearEdge != null && farEdge != null)
        {
            var side = LaneOffset(lane++);
            var from = (toFar ? nearEdge : farEdge).position + side;
            var to = (toFar ? farEdge : nearEdge).position + side;
            DOTween.Kill(MoveId);
            DOTween.Sequence()
                .Append(spoon.DOMove(from, strokeTime * 0.3f).SetEase(Ease.OutQuad))
                .Append(spoon.DOMove(to, strokeTime).SetEase(Ease.InOutSine))
                .AppendCallback(() => { if (drips != null && spoon != null) { drips.transform.position = spoon.position; drips.Emit(6); } })
                .SetId(MoveId);
        }
        else Log.Warning(name + ": no spoon or stroke line; the strokes only count", this);
        Advance(null, "");
    }

    /// <summary>Lanes sweep from one side to the other and back, so strokes cover the whole food.</summary>
    Vector3 LaneOffset(int k)
    {
        int n = Math.Max(1, laneCount);
        if (n == 1 || nearEdge == null || farEdge == null) return Vector3.Zero;
        int period = 2 * (n - 1);
        int i = k % period;
        if (i >= n) i = period - i;
        var along = Mathx.Normalized(farEdge.position - nearEdge.position);
        var across = Mathx.Normalized(Vector3.Cross(Vector3.UnitY, along));
        return across * Mathx.Lerp(-laneSpread, laneSpread, (float)i / (n - 1));
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(MoveId);
        base.OnDestroy();
    }
}
