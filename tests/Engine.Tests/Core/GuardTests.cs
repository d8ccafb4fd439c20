/*
 * Feeds the engine values and calls it must refuse, then checks that the earlier state still
 * stands and, in several cases, that an error was logged. The host and its captured log come from
 * HostTest, fresh for each test, so a changed time setting is tried against a new host.
 */
using System.Collections;

namespace KitchenDays.Engine.Tests.Core;

/// <summary>Bad values and calls at the wrong moment are refused with a log line and change nothing.</summary>
public class GuardTests : HostTest
{
    sealed class Runner : Behaviour { }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_bad_time_scale_is_refused(float value)
    {
        // A valid value is set first, so that the check can tell "kept the old value" from "fell
        // back to a default". NaN needs its own case because every ordered comparison with it is
        // false.
        Time.timeScale = 0.5f;
        Time.timeScale = value;
        Assert.Equal(0.5f, Time.timeScale);
        Assert.True(log.Contains(LogLevel.Error, "Time scale"));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.02f)]
    [InlineData(float.NaN)]
    public void A_bad_fixed_step_is_refused(float value)
    {
        Time.fixedDeltaTime = value;
        Assert.Equal(0.02f, Time.fixedDeltaTime);
    }

    [Fact]
    public void A_routine_on_an_inactive_object_does_not_start()
    {
        var go = new GameObject("off");
        var r = go.AddComponent<Runner>();
        go.SetActive(false);
        bool ran = false;
        IEnumerator R() { ran = true; yield break; }
        // The caller still gets a routine object, already done, so code that checks isDone does
        // not wait for a body that will not run.
        var co = r.StartCoroutine(R());
        Assert.False(ran);
        Assert.True(co.isDone);
        Assert.True(log.Contains(LogLevel.Error, "inactive"));
    }

    [Fact]
    public void Log_switched_off_drops_every_line()
    {
        Log.enabled = false;
        Log.Error("hidden");
        Log.enabled = true;
        Log.Info("shown");
        Assert.False(log.Contains("hidden"));
        Assert.True(log.Contains(LogLevel.Info, "shown"));
    }

    [Fact]
    public void Objects_need_a_running_host_but_templates_do_not()
    {
        // HostTest disposes the host once more after the test, so Dispose has to bear a second
        // call.
        host.Dispose();
        Assert.Throws<InvalidOperationException>(() => new GameObject("orphan"));
        var t = GameObject.CreateTemplate("asset");
        Assert.True(t.isTemplate);
        Assert.False(t.activeInHierarchy);
    }
}
