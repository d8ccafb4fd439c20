/*
 * Follows a host from creation to disposal, including hosts nested in one another, hooks that
 * throw, and settings that must reach the disk during teardown. ScriptedPointerTests then checks
 * the timing of the scripted gestures that other input tests rely on. The static facades, such as
 * Settings and Application, act on the current host, so most tests here create their host first
 * and only then use them.
 */
namespace KitchenDays.Engine.Tests.Core;

public class HostLifetimeTests
{
    sealed class LoudOnDestroy : Behaviour
    {
        protected internal override void OnDestroy() => throw new InvalidOperationException("teardown fault");
    }

    [Fact]
    public void A_host_made_inside_another_hands_the_facades_back_when_disposed()
    {
        using var outer = new GameHost(HostOptions.ForTests());
        using (var inner = new GameHost(HostOptions.ForTests()))
            Assert.Same(inner, GameHost.Current);
        Assert.Same(outer, GameHost.Current);
        Settings.SetInt("still", 1);
        // The using statement disposes outer again at the end, so the second call must be
        // harmless. With no host left beneath it, the current one becomes null.
        outer.Dispose();
        Assert.Null(GameHost.Current);
    }

    [Fact]
    public void Dispose_tears_everything_down_even_when_a_hook_throws_and_faults_are_loud()
    {
        var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        var a = new GameObject("a");
        a.AddComponent<LoudOnDestroy>();
        var b = new GameObject("b");
        // The fault is logged and not thrown, even though this host rethrows hook exceptions: an
        // exception escaping here would leave b undestroyed.
        host.Dispose();
        Assert.True(a == null);
        Assert.True(b == null);
        Assert.True(host.capturedLog!.Contains(LogLevel.Exception, "teardown fault"));
    }

    [Fact]
    public void Loud_hosts_throw_hook_faults_out_of_the_frame()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        var go = new GameObject("x");
        var p = go.AddComponent<Probe>();
        p.onUpdate = _ => throw new InvalidOperationException("frame fault");
        // The hook's exception arrives wrapped in a HookException that carries the original text
        // and, as context, the behaviour that failed.
        var e = Assert.Throws<HookException>(host.Tick);
        Assert.Contains("frame fault", e.Message);
        Assert.Same(p, e.context);
    }

    sealed class SavesOnDestroy : Behaviour
    {
        protected internal override void OnDestroy() => Settings.SetInt("saved_on_destroy", 7);
    }

    [Fact]
    public void Values_saved_by_teardown_hooks_are_written_when_the_host_goes()
    {
        // A random name keeps test runs that share the temp folder apart.
        var folder = Path.Combine(Path.GetTempPath(), "kd-teardown-" + Guid.NewGuid().ToString("N"));
        try
        {
            // OnDestroy runs only while the host is being disposed, so the settings have to be
            // written after the objects are torn down.
            using (new GameHost(HostOptions.ForTests(dataFolder: folder)))
                new GameObject("saver").AddComponent<SavesOnDestroy>();
            // A new store on the same folder reads what was written to disk, not what the old host
            // held in memory.
            Assert.Equal(7, new SettingsStore(folder).GetInt("saved_on_destroy"));
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void An_unusable_data_folder_still_lets_the_game_run_with_settings_in_memory()
    {
        var blocker = Path.GetTempFileName();   // a file where the folder should be
        try
        {
            using var host = new GameHost(HostOptions.ForTests(dataFolder: Path.Combine(blocker, "data")));
            Settings.SetInt("coins", 3);
            host.RunFrames(2);
            Assert.Equal(3, Settings.GetInt("coins"));
            // Still dirty, because the value could not be written; it lives only as long as this
            // host.
            Assert.True(host.settings.dirty);
            Assert.True(host.capturedLog!.Contains(LogLevel.Error, "cannot be created"));
        }
        finally { File.Delete(blocker); }
    }

    [Fact]
    public void The_fake_wall_clock_follows_frames_and_can_jump()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var start = Application.wallClock.LocalNow;
        host.RunSeconds(2f);
        Assert.Equal(2.0, (Application.wallClock.LocalNow - start).TotalSeconds, 3);
        host.fakeWallClock!.Advance(TimeSpan.FromDays(1));
        // The clock now stands one day and 2 s ahead, which is 1.00002 days and rounds to 1.000 at
        // three decimals.
        Assert.Equal(1.0, (Application.wallClock.LocalNow - start).TotalDays, 3);
        Assert.Equal(UnixTime.Seconds(Application.wallClock.LocalNow), UnixTime.NowLocal);
    }
}

public class ScriptedPointerTests : HostTest
{
    readonly List<(bool down, bool held, bool up, Vector2 pos)> frames = new();

    /// <summary>
    /// Ticks first and reads afterwards, so each entry holds what a behaviour would have seen in
    /// that frame.
    /// </summary>
    void Record(int n)
    {
        for (int i = 0; i < n; i++)
        {
            host.Tick();
            frames.Add((Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0), new Vector2(Input.mousePosition.X, Input.mousePosition.Y)));
        }
    }

    [Fact]
    public void Drag_presses_moves_in_even_steps_and_releases_at_the_end()
    {
        pointer.Drag(new Vector2(0, 0), new Vector2(100, 0), frames: 4);
        // One frame for the press, four for moves of 25 pixels each, one for the release and one
        // idle frame make seven.
        Record(7);
        Assert.Equal((true, true, false, new Vector2(0, 0)), frames[0]);
        Assert.Equal([25f, 50f, 75f, 100f], frames.Skip(1).Take(4).Select(f => f.pos.X));
        Assert.All(frames.Skip(1).Take(4), f => Assert.True(f.held && !f.down));
        Assert.Equal((false, false, true, new Vector2(100, 0)), frames[5]);
        Assert.False(frames[6].up);
        Assert.True(pointer.idle);
    }

    [Fact]
    public void Hold_keeps_the_button_down_for_the_given_frames_and_gestures_queue_in_order()
    {
        pointer.Hold(new Vector2(5, 5), frames: 3);
        pointer.Tap(new Vector2(9, 9));
        // The hold takes three frames and a release, the tap one frame and a release: six in all.
        // The tap starts only after the hold's release frame.
        Record(6);
        Assert.Equal([true, true, true, false, true, false], frames.Select(f => f.held));
        Assert.Equal(new Vector2(9, 9), frames[4].pos);
        Assert.True(frames[5].up);
    }

    [Fact]
    public void Two_real_touches_replace_the_mouse_touch()
    {
        pointer.SetTouches(new Vector2(100, 100), new Vector2(300, 100));
        host.Tick();
        Assert.Equal(2, Input.touchCount);
        Assert.Equal(TouchPhase.Began, Input.GetTouch(1).phase);
        pointer.SetTouches(new Vector2(90, 100), new Vector2(310, 100));
        host.Tick();
        Assert.Equal(new Vector2(10, 0), Input.GetTouch(1).deltaPosition);
        Assert.Equal(TouchPhase.Moved, Input.GetTouch(0).phase);
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(2));
        pointer.SetTouches(new Vector2(90, 100));
        host.Tick();
        // A lifted finger is still listed for one more frame, as Ended and at its last position,
        // so game code can react to it; only the next tick drops it.
        Assert.Equal(2, Input.touchCount);
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(1).phase);
        Assert.Equal(new Vector2(310, 100), Input.GetTouch(1).position);
        host.Tick();
        Assert.Equal(1, Input.touchCount);
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).phase);
    }
}
