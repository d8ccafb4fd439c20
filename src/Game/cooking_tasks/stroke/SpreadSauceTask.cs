namespace KitchenDays.Game;

/// <summary>
/// Spreading a sauce with a spoon: each up or down stroke drags the spoon across the food along the next lane, far
/// edge then near edge, and its painter leaves sauce wherever it touches; lanes step sideways across the food. The
/// spoon is a real body that rests on the food under its own weight and is steered sideways only, so it slides over
/// the food's top and its contacts are real.
/// </summary>
public class SpreadSauceTask : ScrubStrokeTask
{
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
    [NonSerialized] Vector3 goal;
    [NonSerialized] bool steering;

    protected override string ProgressTweenId => "SpreadSauceProgress";

    object MoveId => GetInstanceID();

    public override void StartTask()
    {
        base.StartTask();
        OnStart += PickUpSpoon;
    }

    /// <summary>The spoon waits held still beside the food; live, it drops onto the food's near edge.</summary>
    void PickUpSpoon()
    {
        if (spoon == null || nearEdge == null || farEdge == null)
        {
            Log.Warning(name + ": no spoon or stroke line; the strokes only count", this);
            return;
        }
        spoon.isKinematic = false;
        spoon.useGravity = true;
        spoon.freezeRotation = true;
        goal = spoon.position;
        steering = true;
        Glide(nearEdge.position + LaneOffset(lane), strokeTime * 0.5f);
    }

    public override void Push() => Stroke(toFar: true);

    public override void Back() => Stroke(toFar: false);

    void Stroke(bool toFar)
    {
        if (!canComplete) return;
        SoundManager.Instance?.PlaySound(GameSounds.Whoosh, 1);
        VibrationManager.Instance?.DoSoft();
        if (steering && nearEdge != null && farEdge != null)
        {
            var side = LaneOffset(++lane);
            Glide((toFar ? farEdge : nearEdge).position + side, strokeTime);
        }
        Advance(null, "");
    }

    void Glide(Vector3 to, float time)
    {
        DOTween.Kill(MoveId);
        DOTween.To(() => goal, v => goal = v, to, time).SetEase(Ease.InOutSine).SetId(MoveId).OnComplete(Drip);
    }

    void Drip()
    {
        if (drips == null || spoon == null) return;
        drips.transform.position = spoon.position;
        drips.Emit(6);
    }

    /// <summary>Sideways the spoon follows its goal exactly; up and down it is left to its weight and the food.</summary>
    protected override void FixedUpdate()
    {
        if (!steering || spoon == null || spoon.isKinematic) return;
        var p = spoon.position;
        var v = spoon.velocity;
        float dt = Time.fixedDeltaTime;
        v.X = (goal.X - p.X) / dt;
        v.Z = (goal.Z - p.Z) / dt;
        spoon.velocity = v;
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

    public override void CompleteTask()
    {
        if (!canComplete) return;
        steering = false;
        if (spoon != null && !spoon.isKinematic) spoon.velocity = new Vector3(0, spoon.velocity.Y, 0);
        base.CompleteTask();
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(MoveId);
        base.OnDestroy();
    }
}
