namespace KitchenDays.Engine;

/// <summary>Resumes a routine after this many seconds of real (unscaled) time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float waitTime { get; set; } = seconds;
}
