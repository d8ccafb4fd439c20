namespace KitchenDays.Engine;

/// <summary>Suspends a routine until the condition is true (checked after Update each frame).</summary>
public sealed class WaitUntil(Func<bool> predicate) : CustomYieldInstruction
{
    public override bool keepWaiting => !predicate();
}
