namespace KitchenDays.Game;

/// <summary>
/// The persistent haptics switch. Soft, medium and heavy requests are each one short pop while enabled; a loop request
/// pops on every n-th call (<see cref="amountBetweenLoop"/>); the continuous request does nothing. The switch is saved
/// as "enable_vibration".
/// </summary>
public class VibrationManager : SingletonDontDestroyMono<VibrationManager>
{
    public const string ENABLE_VIBRATION_KEY = "enable_vibration";

    public bool isEnable;
    public int amountBetweenLoop = 5;
    public int loopCount;

    /// <summary>The platform's pop; a counting stand-in on the desktop.</summary>
    public IHapticsPlugin plugin = new DesktopHaptics();

    public bool IsEnable
    {
        get => isEnable;
        set => SetActiveVibration(value);
    }

    protected override void PostAwake()
    {
        plugin.Init();
        loopCount = 0;
        isEnable = IsVibrationEnabled();
    }

    public void SetActiveVibration(bool enable)
    {
        isEnable = enable;
        Settings.SetInt(ENABLE_VIBRATION_KEY, enable ? 1 : 0);
    }

    public bool IsVibrationEnabled() => Settings.GetInt(ENABLE_VIBRATION_KEY, 1) > 0;

    public void DoSoft() => Pop();

    public void DoMedium() => Pop();

    public void DoHeavy() => Pop();

    /// <summary>Counts a loop request and pops on every n-th one; n = 0 never pops (and never divides by zero), n = -1 pops every time.</summary>
    public void DoLoopVibration()
    {
        loopCount = unchecked(loopCount + 1);
        if (amountBetweenLoop != 0 && loopCount % amountBetweenLoop == 0) DoMedium();
    }

    public void DoContinous(float duration) { }

    void Pop()
    {
        if (isEnable) plugin.Pop();
    }
}
