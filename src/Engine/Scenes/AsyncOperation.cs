namespace KitchenDays.Engine;

/// <summary>
/// A scene load in progress. <see cref="progress"/> climbs to 0.9 over a few frames and holds there until
/// <see cref="allowSceneActivation"/> is true; the scene then activates at the end of a frame, progress reads 1,
/// <see cref="isDone"/> turns true and <see cref="completed"/> fires. Yield it from a routine to wait for it.
/// </summary>
public sealed class AsyncOperation : CustomYieldInstruction
{
    Action<AsyncOperation>? _completed;

    internal AsyncOperation(int buildIndex, LoadSceneMode mode)
    {
        this.buildIndex = buildIndex;
        this.mode = mode;
    }

    internal int buildIndex { get; }
    /// <summary>Takes a pending load out of the queue (set by the scene store that queued it).</summary>
    internal Func<AsyncOperation, bool>? dequeue;
    internal LoadSceneMode mode { get; }
    /// <summary>Preparation steps of the scene already run.</summary>
    internal int prepared;

    public float progress { get; internal set; }
    public bool isDone { get; private set; }
    public bool allowSceneActivation { get; set; } = true;
    public int priority { get; set; }
    /// <summary>True when the scene did not exist (the operation is done at once and nothing loads).</summary>
    public bool failed { get; private set; }

    /// <summary>True once <see cref="Cancel"/> abandoned the load before it activated.</summary>
    public bool cancelled { get; private set; }

    public override bool keepWaiting => !isDone;

    /// <summary>
    /// Abandons a load that has not activated yet: it leaves the queue (loads activate in order, so a load held back
    /// and forgotten would keep every later one waiting), never activates, reads done and cancelled, and does not
    /// fire <see cref="completed"/>. False when it had already activated or failed.
    /// </summary>
    public bool Cancel()
    {
        if (isDone || dequeue is null || !dequeue(this)) return false;
        cancelled = true;
        isDone = true;
        _completed = null;
        return true;
    }

    /// <summary>Fires once the scene is active; added after completion, it runs at once.</summary>
    public event Action<AsyncOperation> completed
    {
        add { if (isDone) value(this); else _completed += value; }
        remove => _completed -= value;
    }

    internal void Complete(bool failed = false)
    {
        if (isDone) return;
        this.failed = failed;
        progress = 1f;
        isDone = true;
        var cb = _completed;
        _completed = null;
        try { cb?.Invoke(this); }
        catch (Exception e) { Log.Exception(e); }
    }
}
