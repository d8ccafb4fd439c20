namespace KitchenDays.Game;

/// <summary>Stills an animated object ("IsStatic") once it has been put on a "SnipTarget".</summary>
public class StopAnimationWhenMoveObject : Behaviour
{
    public const string IsStaticParameter = "IsStatic";

    public Animator? AnimNeedToStop;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other != null && other.CompareTag(SnipToTargetObject.SnipTargetTag) && AnimNeedToStop != null)
            AnimNeedToStop.SetBool(IsStaticParameter, true);
    }
}
