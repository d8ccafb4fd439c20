namespace KitchenDays.Game;

/// <summary>An upward swipe snaps the food onto its target.</summary>
public class SwipeToSnipTarget : BaseSwipeToFinish
{
    public SnipToTargetObject? SnipToTargetObject;
    public Transform? Target;

    public override void OnFinish()
    {
        base.OnFinish();
        SnipToTargetObject?.MoveToTarget(Target);
    }
}
