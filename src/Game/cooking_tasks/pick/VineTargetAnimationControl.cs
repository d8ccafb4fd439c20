using System.Collections;

namespace KitchenDays.Game;

/// <summary>Sets the vines' target glow going one after another, so the marks pulse in a ripple instead of together.</summary>
public class VineTargetAnimationControl : Behaviour
{
    public const string StaticState = "TargetVineStatic";

    public List<Animator?> VineAnim = new();
    public float timeBetween = 1;

    protected override void Start() => StartCoroutine(PlayInTurn());

    IEnumerator PlayInTurn()
    {
        foreach (var anim in VineAnim)
        {
            anim?.Play(StaticState);
            yield return new WaitForSeconds(timeBetween);
        }
    }
}
