/*
 * Pins the timing of the static app open gate: turning it off works at once, while turning it on
 * takes effect after two seconds of game time. The timelines move a booted rig through timed
 * steps, and a separate test freezes the time scale during the wait.
 */
namespace KitchenDays.Game.Tests.Services;

public sealed class AppOpenGateTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public AppOpenGateTests() => rig.Boot();

    public void Dispose() => rig.Dispose();

    /// <summary>Each step: at a time (s), set the gate (null: only look), then the gate read right after.</summary>
    public static TheoryData<string, (double at, bool? set, bool expect)[]> Timelines => new()
    {
        { "on 2 s after a turn-on", [(0, false, false), (0.1, true, false), (2.05, null, false), (2.15, null, true)] },
        { "a newer turn-on restarts the wait", [(0, false, false), (0, true, false), (1.5, true, false), (3.4, null, false), (3.6, null, true)] },
        { "turning off kills a pending turn-on", [(0, false, false), (0, true, false), (1, false, false), (3.5, null, false)] },
        { "turning off while on", [(0, null, true), (0.5, false, false), (5, null, false)] },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void Gate_timelines(string name, (double at, bool? set, bool expect)[] steps)
    {
        Assert.NotNull(name);
        double t = 0;
        foreach (var (at, set, expect) in steps)
        {
            // Step times are absolute, so the rig advances by the difference. In the restart
            // timeline the second turn-on is at 1.5 s: a look at 3.4 s is 1.9 s later and still
            // off, one at 3.6 s is 2.1 s later and on.
            rig.Seconds(at - t);
            t = at;
            if (set is bool v) AppOpenAdSwitch.IsEnable = v;
            Assert.Equal(expect, AppOpenAdSwitch.IsEnable);
        }
    }

    [Fact]
    public void The_wait_stops_while_the_time_scale_is_zero()
    {
        AppOpenAdSwitch.IsEnable = false;
        AppOpenAdSwitch.IsEnable = true;
        Time.timeScale = 0;
        // None of these five seconds counts towards the wait, so nearly the full two seconds must
        // still pass below.
        rig.Seconds(5);
        Assert.False(AppOpenAdSwitch.IsEnable);
        Time.timeScale = 1;
        rig.Seconds(2.05);
        Assert.True(AppOpenAdSwitch.IsEnable);
    }
}
