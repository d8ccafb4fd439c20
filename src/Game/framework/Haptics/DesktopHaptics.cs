namespace KitchenDays.Game;

/// <summary>A desktop has no vibration motor: each pop is only counted, so tests and the debug panel can see them.</summary>
public sealed class DesktopHaptics : IHapticsPlugin
{
    public bool initialized { get; private set; }

    /// <summary>Pops since start.</summary>
    public int pops { get; private set; }

    public void Init() => initialized = true;

    public void Pop() => pops++;
}
