namespace KitchenDays.Engine;

/// <summary>Kill/complete/pause helpers for the tweens that animate a component (matched as the tween target).</summary>
public static class ComponentTweens
{
    public static int DOKill(this Component target, bool complete = false) => DOTween.Kill(target, complete);
    public static int DOComplete(this Component target) => DOTween.Complete(target);
    public static int DOPause(this Component target) => DOTween.Pause(target);
    public static int DOPlay(this Component target) => DOTween.Play(target);
    public static int DORestart(this Component target) => DOTween.Restart(target);
}
