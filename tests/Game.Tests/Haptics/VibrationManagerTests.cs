/*
 * Exercises VibrationManager on the desktop plugin, which counts pops, so a test can see whether a
 * request got through. The constructor starts a host and a manager on a private data folder, and
 * Restart replaces both while keeping that folder, which is how saved settings are told apart from
 * state held in memory.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Haptics;

public class VibrationManagerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance per test case, so each case gets its own folder and no saved
    /// switch carries over.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "kitchendays-haptics-" + Guid.NewGuid().ToString("N"));
    GameHost host;
    VibrationManager vibration;

    public VibrationManagerTests() => (host, vibration) = Start();

    (GameHost, VibrationManager) Start(int? savedSwitch = null)
    {
        var h = new GameHost(HostOptions.ForTests(dataFolder: folder));
        // The switch is written once the host exists but before the manager is created, because
        // the manager takes its state from it at start. Null leaves whatever is already saved.
        if (savedSwitch is { } v) Settings.SetInt(VibrationManager.ENABLE_VIBRATION_KEY, v);
        var m = SoundRig.CreateVibrationManager();
        h.Tick();
        return (h, m);
    }

    void Restart(int? savedSwitch = null)
    {
        // The old host is disposed before another one opens the same folder.
        host.Dispose();
        (host, vibration) = Start(savedSwitch);
    }

    /// <summary>
    /// Reads the current manager's plugin, so after a Restart the count is that of the new plugin.
    /// </summary>
    int pops => ((DesktopHaptics)vibration.plugin).pops;

    public void Dispose()
    {
        host.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    [Fact]
    public void The_plugin_is_set_up_at_start_and_vibration_is_on_by_default()
    {
        Assert.True(((DesktopHaptics)vibration.plugin).initialized);
        Assert.True(vibration.IsEnable);
        Assert.True(vibration.IsVibrationEnabled());
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void Soft_medium_and_heavy_each_pop_once_while_enabled(bool enabled, int expected)
    {
        vibration.IsEnable = enabled;
        vibration.DoSoft();
        vibration.DoMedium();
        vibration.DoHeavy();
        // The continuous request adds no pop: four calls give three.
        vibration.DoContinous(2f);
        Assert.Equal(expected, pops);
    }

    /// <summary>
    /// Interval 5 with 14 calls pops on the 5th and 10th, and interval 3 with 7 calls on the 3rd
    /// and 6th. Intervals 1 and -1 both pop on every call.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 0)]
    [InlineData(5, 5, 1)]
    [InlineData(5, 14, 2)]
    [InlineData(3, 7, 2)]
    [InlineData(1, 4, 4)]
    [InlineData(-1, 4, 4)]
    [InlineData(0, 12, 0)]   // never pops, and never divides by zero
    public void Loop_requests_pop_on_every_nth_call(int interval, int calls, int expected)
    {
        vibration.amountBetweenLoop = interval;
        for (var i = 0; i < calls; i++) vibration.DoLoopVibration();
        Assert.Equal(expected, pops);
        Assert.Equal(calls, vibration.loopCount);
    }

    [Fact]
    public void Switched_off_loop_requests_still_count_but_do_not_pop()
    {
        vibration.SetActiveVibration(false);
        for (var i = 0; i < 7; i++) vibration.DoLoopVibration();
        Assert.Equal(0, pops);
        Assert.Equal(7, vibration.loopCount);
        // Seven silent requests plus three make ten, so the pop proves that the count was kept
        // while switched off.
        vibration.SetActiveVibration(true);
        for (var i = 0; i < 3; i++) vibration.DoLoopVibration();
        Assert.Equal(1, pops); // the 10th request
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]   // any value above 0 is on
    [InlineData(-1, false)]
    public void The_saved_switch_decides_at_start(int saved, bool on)
    {
        Restart(saved);
        Assert.Equal(on, vibration.IsEnable);
        vibration.DoMedium();
        Assert.Equal(on ? 1 : 0, pops);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_switch_is_saved_and_survives_a_restart_while_the_loop_count_does_not(bool enable, int saved)
    {
        for (var i = 0; i < 3; i++) vibration.DoLoopVibration();
        vibration.IsEnable = enable;
        // The fallback of -1 tells a switch that was never saved from one saved as 0.
        Assert.Equal(saved, Settings.GetInt(VibrationManager.ENABLE_VIBRATION_KEY, -1));
        host.Tick();
        Restart();
        Assert.Equal(enable, vibration.IsEnable);
        Assert.Equal(0, vibration.loopCount);
    }
}
