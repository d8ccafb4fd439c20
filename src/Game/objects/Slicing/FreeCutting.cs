/*
 * Applies the tag and size test of Lighsaber to a collider once it has left the trigger, and
 * starts at most one cut per TimeBetweenCut seconds.
 */
namespace KitchenDays.Game;

/// <summary>A trigger that hands anything cuttable leaving it to the slicing library's plane cutter.</summary>
public class FreeCutting : BaseBehaviour
{
    public PlaneCutter? planeCutter;
    public float MinSizeOfCutableObject = 0.7f;
    public float MinCutting = 0.3f;
    public float TimeBetweenCut = 0.1f;
    public bool canCut = true;

    protected override void OnTriggerExit(Collider other)
    {
        if (!canCut || planeCutter == null) return;
        if (!Lighsaber.CanBeCut(other, MinSizeOfCutableObject, MinCutting)) return;
        // Closed before the cut, so another exit during the delay is ignored.
        canCut = false;
        DOVirtual.DelayedCall(TimeBetweenCut, () => canCut = true).SetTarget(this);
        planeCutter.Cut(other.gameObject);
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
