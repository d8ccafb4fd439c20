/*
 * Each PlayIdleAnim call crossfades to one wave, and Start makes only the first call.
 */
using System.Globalization;

namespace KitchenDays.Game;

/// <summary>The home character's idle: waves "Waving01", "Waving02", "Waving03" in turn.</summary>
public class HomeCharacterAnimator : Behaviour
{
    public Animator? animator;
    public int count;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        PlayIdleAnim();
    }

    public void PlayIdleAnim()
    {
        count++;
        animator?.CrossFade("Waving" + count.ToString("00", CultureInfo.InvariantCulture), 0.25f);
        // After "Waving03" the count returns to 0, so the next call plays "Waving01".
        if (count > 2) count = 0;
    }
}
