namespace KitchenDays.Engine;

/// <summary>Suspends a routine while the condition is true (checked after Update each frame).</summary>
public sealed class WaitWhile(Func<bool> predicate) : CustomYieldInstruction
{
    public override bool keepWaiting => predicate();
}
