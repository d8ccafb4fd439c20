namespace KitchenDays.Engine;

/// <summary>Waiting on tweens from routines.</summary>
public static class TweenExtensions
{
    /// <summary>A routine yield that waits until the tween completes or is killed.</summary>
    public static CustomYieldInstruction WaitForCompletion(this Tween tween) => new TweenWait(tween, untilKilled: false);

    /// <summary>A routine yield that waits until the tween is killed.</summary>
    public static CustomYieldInstruction WaitForKill(this Tween tween) => new TweenWait(tween, untilKilled: true);

    sealed class TweenWait : CustomYieldInstruction
    {
        readonly Tween tween;
        readonly bool untilKilled;

        public TweenWait(Tween tween, bool untilKilled)
        {
            this.tween = tween;
            this.untilKilled = untilKilled;
        }

        public override bool keepWaiting => tween.IsActive() && (untilKilled || !tween.IsComplete());
    }
}
