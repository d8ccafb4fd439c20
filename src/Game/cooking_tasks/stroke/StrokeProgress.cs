namespace KitchenDays.Game;

/// <summary>Shared by the stroke tasks that scrub an animator state to their progress.</summary>
static class StrokeProgress
{
    /// <summary>Counts one stroke, reports it to the HUD and scrubs <paramref name="state"/> from the old to the new fraction.</summary>
    public static int Advance(int counter, int total, string tweenId, Animator? animator, string state)
    {
        DOTween.Kill(tweenId);
        int next = counter + 1;
        MenuInGame.Instance?.CaculationProcess(next, total, false);
        if (total > 0 && animator != null)
        {
            var anim = animator;
            DOVirtual.Float((float)counter / total, (float)next / total, 0.4f, v => { if (anim != null) anim.Play(state, 0, v); }).SetId(tweenId);
        }
        return next;
    }
}
