/*
 * Drives coroutines and delayed calls on a host whose frames are stepped by hand. Most tests start
 * an iterator on a fresh Runner, advance the inherited host with Tick, RunFrames or RunSeconds,
 * and then compare the strings the iterator left in marks. Starting the routine already runs its
 * first part, so marks can hold an entry before any frame has passed. The expected numbers rest on
 * sixty frames to a second and on the first Tick being frame 1.
 */
using System.Collections;

namespace KitchenDays.Engine.Tests.Core;

public class RoutineTests : HostTest
{
    sealed class Runner : Behaviour { }

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the list starts empty every
    /// time.
    /// </summary>
    readonly List<string> marks = new();

    Runner NewRunner() => new GameObject("runner").AddComponent<Runner>();

    /// <summary>
    /// Leaves one mark on each side of a single wait. The second mark carries the frame number, so
    /// a test can check when the wait ended as well as that it ended.
    /// </summary>
    IEnumerator Waits(object wait, string tag)
    {
        marks.Add(tag + ":before");
        yield return wait;
        marks.Add(tag + ":after@" + Time.frameCount);
    }

    [Fact]
    public void Runs_synchronously_to_the_first_yield()
    {
        NewRunner().StartCoroutine(Waits(null!, "a"));
        Assert.Equal(["a:before"], marks);
        host.Tick();
        Assert.Equal(["a:before", "a:after@1"], marks);
    }

    [Fact]
    public void Yield_null_started_during_update_resumes_next_frame_not_the_same_one()
    {
        // One Tick has passed before the start, so the routine begins between frames 1 and 2 and
        // its wait must end in frame 2.
        var r = NewRunner();
        host.Tick();
        r.StartCoroutine(Waits(null!, "n"));
        host.Tick();
        Assert.Contains("n:after@2", marks);
    }

    public static TheoryData<string, float, bool> TimeScaleZeroCases => new()
    {
        { "scaled", 0.5f, false },
        { "realtime", 0.5f, true },
    };

    [Theory]
    [MemberData(nameof(TimeScaleZeroCases))]
    public void Under_time_scale_zero_only_real_time_waits_finish(string kind, float seconds, bool finishes)
    {
        // Scaled time stands still at 0, so the 0.5 second scaled wait cannot end, while the
        // real-time one ends halfway through the second that is run.
        Time.timeScale = 0f;
        object wait = kind == "scaled" ? new WaitForSeconds(seconds) : new WaitForSecondsRealtime(seconds);
        NewRunner().StartCoroutine(Waits(wait, kind));
        host.RunSeconds(1f);
        Assert.Equal(finishes, marks.Any(m => m.StartsWith(kind + ":after", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(1f, 2f, 30)]
    [InlineData(0.5f, 0.5f, 60)]
    public void WaitForSeconds_counts_scaled_time(float seconds, float timeScale, int expectedFrame)
    {
        // The expected frame is seconds / timeScale * 60: 1 / 2 * 60 gives 30, and 0.5 / 0.5 * 60
        // gives 60. The five spare frames let a late resume show up in marks with its actual
        // number.
        Time.timeScale = timeScale;
        NewRunner().StartCoroutine(Waits(new WaitForSeconds(seconds), "w"));
        host.RunFrames(expectedFrame + 5);
        Assert.Contains($"w:after@{expectedFrame}", marks);
    }

    [Fact]
    public void WaitUntil_WaitWhile_nested_and_yielded_routines()
    {
        bool flag = false;
        var r = NewRunner();
        IEnumerator Inner() { marks.Add("inner"); yield return null; marks.Add("inner-done"); }
        // Passes through four kinds of wait in turn: a condition, a bare iterator, a started
        // routine and an inverted condition. The flag is false for the first three frames, which
        // holds the routine at WaitUntil, and then stays true, which holds it at WaitWhile until
        // the test clears it.
        IEnumerator Outer()
        {
            yield return new WaitUntil(() => flag);
            marks.Add("until");
            yield return Inner();
            marks.Add("after-nested");
            var co = r.StartCoroutine(Inner());
            yield return co;
            marks.Add("after-routine");
            yield return new WaitWhile(() => flag);
            marks.Add("while");
        }
        r.StartCoroutine(Outer());
        host.RunFrames(3);
        Assert.Empty(marks);
        flag = true;
        host.RunFrames(6);
        Assert.Equal(["until", "inner", "inner-done", "after-nested", "inner", "inner-done", "after-routine"], marks);
        flag = false;
        host.Tick();
        Assert.Equal("while", marks[^1]);
    }

    [Fact]
    public void End_of_frame_and_fixed_update_waits_resume_at_their_points()
    {
        var r = NewRunner();
        IEnumerator R()
        {
            yield return new WaitForEndOfFrame();
            marks.Add($"eof@{Time.frameCount}");
            yield return new WaitForFixedUpdate();
            marks.Add($"fixed:{Time.inFixedTimeStep}");
        }
        r.StartCoroutine(R());
        host.RunFrames(3);
        Assert.Equal(["eof@1", "fixed:True"], marks);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("stopall")]
    public void Routines_stop_when_object_goes_away_or_is_stopped(string how)
    {
        var r = NewRunner();
        IEnumerator Forever() { while (true) { marks.Add("tick"); yield return null; } }
        r.StartCoroutine(Forever());
        host.Tick();
        switch (how)
        {
            case "destroy": EngineObject.Destroy(r.gameObject); break;
            case "deactivate": r.gameObject.SetActive(false); break;
            default: r.StopAllCoroutines(); break;
        }
        // The count is taken only after one more frame, so a tick added while the stop takes
        // effect does not matter; what counts is that nothing is added later.
        host.Tick();
        int count = marks.Count;
        // Switching the object back on shows that deactivation ended the routine for good and did
        // not merely pause it.
        if (how == "deactivate") r.gameObject.SetActive(true);
        host.RunFrames(3);
        Assert.Equal(count, marks.Count);
    }

    [Fact]
    public void Disabling_the_behaviour_keeps_its_routines_running()
    {
        var r = NewRunner();
        IEnumerator Forever() { while (true) { marks.Add("tick"); yield return null; } }
        r.StartCoroutine(Forever());
        r.enabled = false;
        host.RunFrames(2);
        // One tick comes from the start itself and one from each of the two frames.
        Assert.Equal(3, marks.Count);
    }

    [Fact]
    public void An_exception_ends_only_that_routine_and_is_logged()
    {
        // The object is created after this second host, and the test steps this host and reads its
        // log, not the inherited one.
        using var soft = new GameHost(HostOptions.ForTests());
        var r = new GameObject("r").AddComponent<Runner>();
        IEnumerator Bad() { yield return null; throw new InvalidOperationException("routine broke"); }
        IEnumerator Good() { while (true) { marks.Add("good"); yield return null; } }
        var bad = r.StartCoroutine(Bad());
        r.StartCoroutine(Good());
        soft.RunFrames(3);
        Assert.True(bad.isDone);
        // Good adds one mark at its start and one in each of three frames, so 4 proves that the
        // throw in Bad did not cut it short.
        Assert.Equal(4, marks.Count);
        Assert.True(soft.capturedLog!.Contains(LogLevel.Exception, "routine broke"));
    }

    [Fact]
    public void Invoke_calls_the_named_method_after_the_delay()
    {
        var c = new GameObject("c").AddComponent<Counter>();
        c.Invoke(nameof(Counter.Bump), 0.5f);
        Assert.True(c.IsInvoking(nameof(Counter.Bump)));
        // The 0.5 second delay is bracketed: no call by 0.4 seconds, exactly one by 0.6.
        host.RunSeconds(0.4f);
        Assert.Equal(0, c.count);
        host.RunSeconds(0.2f);
        Assert.Equal(1, c.count);
        // With no initial delay and a 0.25 second period, 0.6 seconds have room for calls near 0,
        // 0.25 and 0.5. Together with the earlier Bump that makes about 4, so the bound of 3
        // leaves slack for frame rounding.
        c.InvokeRepeating(nameof(Counter.Bump), 0f, 0.25f);
        host.RunSeconds(0.6f);
        c.CancelInvoke();
        int n = c.count;
        host.RunSeconds(1f);
        Assert.Equal(n, c.count);
        Assert.True(n >= 3);
    }

    sealed class Counter : Behaviour
    {
        public int count;
        public void Bump() => count++;
    }
}
