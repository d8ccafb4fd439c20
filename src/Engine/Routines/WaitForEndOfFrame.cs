namespace KitchenDays.Engine;

/// <summary>Resumes a routine at the end of the current frame, after LateUpdate and tweens.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }
