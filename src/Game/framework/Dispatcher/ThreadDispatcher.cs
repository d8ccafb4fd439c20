using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// The one hand-over point from other threads to the main thread: a first-in first-out queue, guarded by one lock,
/// drained once per frame. Enqueueing touches only the static queue, so <see cref="Post(Action)"/> is safe from any
/// thread even before the dispatcher object exists; only draining needs the component.
/// </summary>
public class ThreadDispatcher : SingletonDontDestroyMono<ThreadDispatcher>
{
    private static readonly Queue<IEnumerator?> _executionQueue = new();

    // The thread that registered the dispatcher: the main thread.
    private static int mainThreadId = -1;

    /// <summary>
    /// The dispatcher. Off the main thread this is the stored reference only (never a scene search), and may be null;
    /// <c>Instance.Enqueue(...)</c> still works then, as enqueueing goes to the static queue.
    /// </summary>
    public static new ThreadDispatcher? Instance =>
        Environment.CurrentManagedThreadId == Volatile.Read(ref mainThreadId) ? SingletonDontDestroyMono<ThreadDispatcher>.Instance : instance;

    /// <summary>Queues an action for the main thread; callable from any thread.</summary>
    public static void Post(Action? action) => Post(ActionWrapper(action));

    /// <summary>Queues a routine to be started on the main thread by the dispatcher; callable from any thread.</summary>
    public static void Post(IEnumerator? routine)
    {
        lock (_executionQueue) _executionQueue.Enqueue(routine);
    }

    /// <summary>Runs the call back at once when started, then waits one frame.</summary>
    public static IEnumerator ActionWrapper(Action? callBack)
    {
        callBack?.Invoke();
        yield return null;
    }

    /// <summary>Number of items waiting (for tools and tests).</summary>
    internal static int PendingCount
    {
        get { lock (_executionQueue) return _executionQueue.Count; }
    }

    /// <summary>Drops everything queued; a new process-like start for tests.</summary>
    internal static void ClearQueue()
    {
        lock (_executionQueue) _executionQueue.Clear();
    }

    protected override void PostAwake()
    {
        Volatile.Write(ref mainThreadId, Environment.CurrentManagedThreadId);
    }

    protected override void Update()
    {
        // Held for the whole pass: items queued by these actions on this thread run in the same pass,
        // other threads wait and their items run next frame.
        lock (_executionQueue)
        {
            while (_executionQueue.Count > 0)
            {
                var routine = _executionQueue.Dequeue();
                if (routine == null) continue;
                try
                {
                    StartCoroutine(routine);
                }
                catch (Exception e)
                {
                    // A failing item ends only itself.
                    Log.Exception(e);
                }
            }
        }
    }
}
