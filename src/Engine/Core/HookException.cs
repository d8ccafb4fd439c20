namespace KitchenDays.Engine;

/// <summary>Thrown out of the frame instead of only logged, when the host is set to rethrow hook exceptions (tests).</summary>
public sealed class HookException(Exception inner, EngineObject? context)
    : Exception($"{inner.GetType().Name} in {context?.GetType().Name ?? "engine"} '{context?.name}': {inner.Message}", inner)
{
    public EngineObject? context { get; } = context;
}
