/*
 * Plays a list of timed entries, each a child tween or a callback, as one timeline whose duration
 * grows as entries are added. Adding works only before the sequence starts or is killed. During
 * playback ApplyCycle turns the cycle and its progress into a time, and Move goes there from
 * lastTime, firing the callbacks it crosses and sending each child to its local time. currentCycle
 * and lastTime record where playback stands, so they must be reset together with the children, as
 * OnRewound does.
 */
namespace KitchenDays.Engine;

/// <summary>
/// A timeline of tweens and callbacks played as one tween. Tweens added here stop being advanced on their
/// own. Children capture their start values when the timeline first reaches them. A sequence's own ease
/// defaults to linear (it reshapes the whole timeline, on top of each child's ease).
/// </summary>
public sealed class Sequence : Tween
{
    /// <summary>
    /// Holds either a tween or a callback; Move treats an entry without a callback as having a
    /// tween.
    /// </summary>
    sealed class Entry
    {
        public float at;
        public Tween? tween;
        public Action? callback;
    }

    readonly List<Entry> entries = new();
    /// <summary>
    /// Start time of the tween added last, used by Join. Callbacks and appended intervals leave it
    /// alone, so a Join after them still lines up with that tween.
    /// </summary>
    float lastInsertAt;
    int currentCycle;
    float lastTime = -1f; // before the start, so callbacks at time 0 fire

    internal Sequence() : base(Ease.Linear) { }

    /// <summary>Adds a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Insert(duration, tween);

    /// <summary>Adds a tween starting together with the tween added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastInsertAt, tween);

    /// <summary>Adds a tween at the start, moving everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        // This check comes before Shift so that a refused tween does not move the existing
        // entries.
        if (!CanAdd(tween)) return this;
        Shift(tween.FullDurationAsChild());
        return Insert(0f, tween);
    }

    /// <summary>Adds a tween at a given time, overlapping whatever plays then.</summary>
    public Sequence Insert(float atPosition, Tween tween)
    {
        if (!CanAdd(tween)) return this;
        tween.sequenceParent = this;
        tween.playing = true;
        atPosition = MathF.Max(0f, atPosition);
        entries.Add(new Entry { at = atPosition, tween = tween });
        lastInsertAt = atPosition;
        // Duration is the latest end, not a sum. After appending lengths 2 and 1 it is 3; joining
        // a tween of length 4 starts it at 2 and makes the duration 6.
        duration = MathF.Max(duration, atPosition + tween.FullDuration);
        return this;
    }

    public Sequence AppendInterval(float interval)
    {
        if (started || killed) return this;
        // A gap has no entry of its own. It only moves the end, which is where the next Append
        // starts.
        duration += MathF.Max(0f, interval);
        return this;
    }

    public Sequence PrependInterval(float interval)
    {
        if (started || killed) return this;
        Shift(MathF.Max(0f, interval));
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback);

    public Sequence PrependCallback(Action callback) => InsertCallback(0f, callback);

    public Sequence InsertCallback(float atPosition, Action callback)
    {
        if (started || killed || callback == null) return this;
        atPosition = MathF.Max(0f, atPosition);
        entries.Add(new Entry { at = atPosition, callback = callback });
        duration = MathF.Max(duration, atPosition);
        return this;
    }

    /// <summary>
    /// The null test has to come first because later tests read the tween. The last one keeps a
    /// sequence from ending up inside itself through nesting, which would make the recursive walks
    /// endless.
    /// </summary>
    bool CanAdd(Tween? tween)
    {
        string? refusal =
            tween == null ? "no tween" :
            tween == this ? "a sequence cannot hold itself" :
            started ? "the sequence already started" :
            killed ? "the sequence was killed" :
            tween.killed ? "the tween was killed" :
            tween.sequenceParent != null ? "the tween already belongs to a sequence" :
            tween.started ? "the tween already started" :
            tween is Sequence s && s.Contains(this) ? "the sequence is inside that tween" : null;
        // A tween that already ran, lives elsewhere or is dead cannot join a timeline.
        if (refusal != null) Log.Warning("Sequence: tween not added (" + refusal + ")");
        return refusal == null;
    }

    bool Contains(Tween t)
    {
        foreach (var e in entries)
            if (e.tween == t || (e.tween is Sequence s && s.Contains(t))) return true;
        return false;
    }

    /// <summary>
    /// Moves lastInsertAt along with the entries, so a later Join still matches the same tween.
    /// </summary>
    void Shift(float by)
    {
        if (by <= 0f) return;
        foreach (var e in entries) e.at += by;
        lastInsertAt += by;
        duration += by;
    }

    /// <summary>
    /// A sequence has no value of its own to capture.
    /// </summary>
    internal override void Startup() { }

    internal override void OnRewound()
    {
        RewindChildren();
        currentCycle = 0;
        lastTime = -1f;
    }

    internal override void ApplyRewound() => OnRewound();

    internal override void OnKilled()
    {
        // Children belong to the timeline and die with it; callback entries have no tween, hence
        // the null check.
        foreach (var e in entries) e.tween?.KillSilently();
    }

    /// <summary>
    /// Only the link counts here. The targets of children are checked one by one while moving or
    /// rewinding.
    /// </summary>
    internal override bool IsTargetGone() => TweenRunner.IsDestroyed(link);

    internal override void ApplyCycle(int cycle, float cycleT)
    {
        // Going back to an earlier cycle rewinds everything and replays from cycle 0, firing the
        // callbacks passed on the way again.
        if (cycle < currentCycle)
        {
            OnRewound();
        }
        // Finishes each skipped cycle up to its end, so a large time step does not lose callbacks
        // or final child values.
        while (currentCycle < cycle)
        {
            bool wasBackward = loopType == LoopType.Yoyo && (currentCycle & 1) == 1;
            float end = wasBackward ? 0f : duration;
            Move(lastTime, end);
            // A callback run by Move may have killed this sequence.
            if (killed) return;
            currentCycle++;
            if (loopType == LoopType.Yoyo)
            {
                // The next yoyo cycle starts where this one ended, so the children are not
                // rewound.
                lastTime = end;
            }
            else
            {
                RewindChildren();
                // Going back before time 0 lets callbacks at 0 fire in the new cycle too.
                lastTime = -1f;
            }
        }
        bool backward = loopType == LoopType.Yoyo && (cycle & 1) == 1;
        // With a duration of 4 and linear ease, a yoyo's second cycle at cycleT 0.25 gives 0.75,
        // so time 3 on the way back.
        float linear = backward ? 1f - cycleT : cycleT;
        float time = EaseValue(linear) * duration;
        Move(lastTime, time);
        lastTime = time;
    }

    void Move(float from, float to)
    {
        if (to >= from)
        {
            for (int i = 0; i < entries.Count && !killed; i++)
            {
                var e = entries[i];
                if (e.callback != null)
                {
                    // The range leaves out from and includes to, so a callback at 1 fires on the
                    // move from 0.5 to 1 but not again on the move from 1 to 1.5.
                    if (from < e.at && e.at <= to) Invoke(e.callback);
                    continue;
                }
                var child = e.tween!;
                if (child.killed) continue;
                float local = to - e.at;
                // Skips children not reached yet and those already finished. A finished child is
                // still visited when the time falls inside its span.
                if (local < 0f || (child.completed && local >= child.FullDuration)) continue;
                if (child.IsTargetGone()) { child.KillSilently(); continue; }
                child.GotoCore(local, fire: true);
            }
        }
        else
        {
            // Backward moves visit entries in reverse, so when several children drive the same
            // value, the one listed first writes last.
            for (int i = entries.Count - 1; i >= 0 && !killed; i--)
            {
                var e = entries[i];
                if (e.callback != null)
                {
                    if (to < e.at && e.at <= from) Invoke(e.callback);
                    continue;
                }
                var child = e.tween!;
                // A child that never started has nothing to undo.
                if (child.killed || !child.started) continue;
                // Clamping to 0 brings a child fully back to its start when the move passes its
                // beginning.
                float local = MathF.Max(0f, to - e.at);
                if (local >= child.FullDuration && child.completed) continue;
                if (child.IsTargetGone()) { child.KillSilently(); continue; }
                child.GotoCore(local, fire: true);
            }
        }
    }

    void RewindChildren()
    {
        // Runs in reverse for the same reason as backward moves: the earliest entry's start value
        // must be the one that remains.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var child = entries[i].tween;
            if (child == null || child.killed || !child.started) continue;
            if (child.IsTargetGone()) { child.KillSilently(); continue; }
            child.ResetTo(0f);
        }
    }
}
