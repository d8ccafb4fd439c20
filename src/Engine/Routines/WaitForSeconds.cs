namespace KitchenDays.Engine;

/// <summary>Resumes a routine after this many seconds of game (scaled) time; never while the time scale is 0.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float seconds { get; } = seconds;
}
