namespace KitchenDays.Game;

/// <summary>
/// Chopping a row of fruit by holding, as <see cref="ChopObjectTask"/> with a gliding bar. No show event is needed:
/// the knife is ready when the task goes live, unless a <see cref="KnifeBehavior"/> of the day waits for its clip.
/// </summary>
public class MultiChopFruitTask : ChopObjectTask
{
    protected override bool TweenHud => true;

    public override void StartTask()
    {
        base.StartTask();
        bool waitsForKnife = FindObjectsOfType<KnifeBehavior>().Any(k => k.controlTask == this);
        OnStart += () =>
        {
            if (!waitsForKnife) canCut = true;
        };
    }
}
