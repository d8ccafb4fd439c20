namespace KitchenDays.Engine;

/// <summary>Base of the waits a routine can yield that the host itself resolves.</summary>
public abstract class YieldInstruction { }
