namespace KitchenDays.Game;

/// <summary>
/// A carry done by the drag components (<see cref="DragObjectPhysics"/> and <see cref="SnipToTargetObject"/>, which
/// complete it on arrival): while it is live, the HUD bar shows how much of the way from where the food started to
/// <see cref="Target"/> it has come. The bar keeps the best reached, so a wobble of the finger does not shake it.
/// </summary>
public class DragToTargetTask : ModeTask
{
    /// <summary>Smallest rise worth a push: finer steps would only restart the fill every frame.</summary>
    public const float PushStep = 0.01f;

    public Transform? DraggedObject;
    public Transform? Target;

    float startDistance;
    float bestProgress;

    public override void StartTask()
    {
        base.StartTask();
        OnStart += MeasureStart;
    }

    void MeasureStart()
    {
        bestProgress = 0;
        startDistance = 0;
        if (DraggedObject == null || Target == null)
        {
            // The snap still completes the task; only the bar has nothing to measure.
            Log.Warning(name + ": no dragged object or target, the HUD bar stays empty");
            return;
        }
        startDistance = Vector3.Distance(DraggedObject.position, Target.position);
    }

    /// <summary>How far along the way the food is, 0 at its start and 1 on the target.</summary>
    public float Progress => bestProgress;

    protected override void Update()
    {
        if (!canComplete || DraggedObject == null || Target == null || startDistance <= 1e-4f) return;
        float now = Mathx.Clamp01(1 - Vector3.Distance(DraggedObject.position, Target.position) / startDistance);
        if (now < bestProgress + PushStep && now < 1) return;
        if (now <= bestProgress) return;
        bestProgress = now;
        MenuInGame.Instance?.CaculationProcess(bestProgress, 1, false);
    }
}
