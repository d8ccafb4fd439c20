namespace KitchenDays.Engine;

/// <summary>Resumes a routine after the next physics step's FixedUpdate.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction { }
