/*
 * Checks that work posted to the dispatcher from any thread runs inside a host frame, in order,
 * and copes with failing items, a dispatcher that does not exist yet and scene loads. The
 * constructor loads a scene with a dispatcher and runs a frame so that it is up; tests then post
 * work, run frames and compare the notes in the list. The queue is static and outlives a host, so
 * it is emptied before and after each test to keep leftovers from running in the next one.
 */
using System.Collections;

namespace KitchenDays.Game.Tests.Framework;

public sealed class ThreadDispatcherTests : IDisposable
{
    private readonly TestHost host = TestHost.Create();
    private readonly List<string> ran = new();
    private readonly List<int> frames = new();

    public ThreadDispatcherTests()
    {
        ThreadDispatcher.ClearQueue();
        host.Scene("First", s => s.Add<ThreadDispatcher>("dispatcher"));
        host.Load("First");
        host.Frame();
    }

    public void Dispose()
    {
        host.Dispose();
        ThreadDispatcher.ClearQueue();
    }

    /// <summary>
    /// The frame number is read when the action runs, not when it is queued, so one distinct number
    /// means that the actions shared a pass.
    /// </summary>
    private Action Note(string what) => () => { ran.Add(what); frames.Add(Time.frameCount); };

    [Fact]
    public void Actions_from_a_worker_run_in_order_within_the_next_frame()
    {
        var worker = new Thread(() =>
        {
            ThreadDispatcher.Instance.Enqueue(Note("a"));
            ThreadDispatcher.Post(Note("b"));
            ThreadDispatcher.Post(Note("c"));
        });
        worker.Start();
        // Joining first puts the three items in the queue before the check, so the empty list
        // shows that posting alone runs nothing.
        worker.Join();
        Assert.Empty(ran);

        host.Frame();
        Assert.Equal(new[] { "a", "b", "c" }, ran);
        Assert.Single(frames.Distinct());
    }

    [Fact]
    public void An_action_queued_by_an_action_runs_in_the_same_pass()
    {
        ThreadDispatcher.Post(() =>
        {
            Note("outer")();
            ThreadDispatcher.Instance.Enqueue(Note("inner"));
        });
        ThreadDispatcher.Post(Note("after"));

        host.Frame();
        // "inner" joins the tail while the pass is running, behind "after". It still runs in that
        // frame, so the pass goes on until the queue is empty and does not stop at the count it
        // began with.
        Assert.Equal(new[] { "outer", "after", "inner" }, ran);
        Assert.Single(frames.Distinct());
    }

    [Fact]
    public void A_failing_action_does_not_stop_the_pass()
    {
        ThreadDispatcher.Post(Note("a"));
        ThreadDispatcher.Post(() => throw new InvalidOperationException("boom"));
        // The casts choose between the action and routine overloads. A null of either kind must
        // neither stop the pass nor stay behind, which the pending count of 0 confirms.
        ThreadDispatcher.Post((Action?)null);
        ThreadDispatcher.Post((IEnumerator?)null);
        ThreadDispatcher.Post(Note("b"));

        host.Frame();
        Assert.Equal(new[] { "a", "b" }, ran);
        Assert.True(host.Logs.Contains("boom"));
        Assert.Equal(0, ThreadDispatcher.PendingCount);
    }

    [Fact]
    public void A_worker_enqueueing_during_the_pass_waits_and_its_action_runs_next_frame()
    {
        Thread? worker = null;
        var blockedSeen = false;
        ThreadDispatcher.Post(() =>
        {
            worker = new Thread(() => ThreadDispatcher.Post(Note("from worker")));
            worker.Start();
            // The worker must block on the queue's lock while this pass holds it.
            blockedSeen = SpinUntil(() => (worker.ThreadState & ThreadState.WaitSleepJoin) != 0);
            ran.Add("pass end");
        });

        host.Frame();
        // Joined only after the frame. A Join inside the action would deadlock, as the worker
        // waits for the lock that the running pass holds.
        worker!.Join();
        // Asserted out here because the pass swallows and logs what an action throws, so a failed
        // assert inside the action would not fail the test.
        Assert.True(blockedSeen);
        Assert.Equal(new[] { "pass end" }, ran);

        host.Frame();
        Assert.Equal(new[] { "pass end", "from worker" }, ran);
    }

    [Fact]
    public void Items_queued_before_the_dispatcher_exists_wait_for_it()
    {
        // Ends the constructor's host and its dispatcher, which leaves the queue with nobody to
        // drain it.
        host.Dispose();
        ThreadDispatcher.Post(Note("early"));

        using var next = TestHost.Create();
        next.Scene("Empty", s => s.Object("floor"));
        next.Scene("First", s => s.Add<ThreadDispatcher>("dispatcher"));
        next.Load("Empty");
        next.Frame();
        Assert.Empty(ran);

        next.Load("First");
        next.Frame();
        Assert.Equal(new[] { "early" }, ran);
    }

    [Fact]
    public void A_worker_never_searches_the_scene_for_the_dispatcher()
    {
        host.Dispose();
        // Hands over this test's list before the load, because the reader wakes and queues its
        // note during it.
        WorkerReader.Ran = ran;
        using var next = TestHost.Create();
        // The reader wakes before the dispatcher: the dispatcher is in the scene but not registered yet.
        next.Scene("First", s => { s.Add<WorkerReader>("reader"); s.Add<ThreadDispatcher>("dispatcher"); });
        next.Load("First");

        // The worker gets nothing although the dispatcher is already in the scene, while the same
        // read on the main thread finds it.
        Assert.True(WorkerReader.SeenByWorker == null);
        Assert.Equal("dispatcher", WorkerReader.SeenByMain!.name);
        next.Frame();
        Assert.Equal(new[] { "from worker" }, ran);
    }

    [Fact]
    public void A_queued_routine_runs_on_the_dispatcher_across_frames_and_scene_loads()
    {
        host.Scene("Next", s => s.Object("floor"));
        ThreadDispatcher.Post(Steps());

        // The first frame runs as far as the first yield. The two null yields then take two more
        // frames, and the load falls in between, so "step 2" appears only if the dispatcher
        // outlives its scene.
        host.Frame();
        Assert.Equal(new[] { "step 1" }, ran);
        host.Load("Next");
        host.Frame(2);
        Assert.Equal(new[] { "step 1", "step 2" }, ran);
    }

    private IEnumerator Steps()
    {
        ran.Add("step 1");
        yield return null;
        yield return null;
        ran.Add("step 2");
    }

    private static bool SpinUntil(Func<bool> condition)
    {
        var sw = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            // The limit turns a worker that never blocks into a false result instead of a hanging
            // test run.
            if (sw.Elapsed > TimeSpan.FromSeconds(10)) return false;
            Thread.Yield();
        }
        return true;
    }
}

/// <summary>In its awake step, reads the dispatcher from a worker thread and from the main thread.</summary>
public class WorkerReader : Behaviour
{
    public static List<string> Ran = new();
    public static ThreadDispatcher? SeenByWorker;
    public static ThreadDispatcher? SeenByMain;

    protected internal override void Awake()
    {
        SeenByWorker = null;
        var worker = new Thread(() =>
        {
            SeenByWorker = ThreadDispatcher.Instance;
            // On this thread the instance compares equal to null, yet the call still has to queue
            // the action, which then runs in the next frame.
            ThreadDispatcher.Instance.Enqueue(() => Ran.Add("from worker"));
        });
        worker.Start();
        // Waiting here keeps the dispatcher's own awake step from running before the worker has
        // read the instance.
        worker.Join();
        SeenByMain = ThreadDispatcher.Instance;
    }
}
