/*
 * Keeps the running coroutines in one list and resumes each when its recorded wait is over. Start
 * runs a routine at once up to its first wait; later RunFrame, RunFixed and RunEndOfFrame pick
 * those whose wait kind and counter match and hand them to Step. Step advances the enumerator on
 * top of the routine's stack, and Suspend turns the yielded value into the next wait. Finished
 * routines stay listed until the pass ends with Sweep.
 */
using System.Collections;

namespace KitchenDays.Engine;

/// <summary>Resumes routines at their points of the frame: after Update, after each FixedUpdate, and at the end of the frame.</summary>
internal sealed class RoutineScheduler(GameHost host)
{
    readonly List<Coroutine> _active = new();
    bool _inEndOfFrame;

    /// <summary>
    /// Includes routines that finished since the last Sweep.
    /// </summary>
    public int Count => _active.Count;

    public void Start(Coroutine co)
    {
        _active.Add(co);
        Step(co);
    }

    /// <summary>The routine phase after Update: frame, time and condition waits.</summary>
    public void RunFrame()
    {
        long frame = host.time.frameCount;
        double now = host.time.timeExact, real = host.time.realtimeSinceStartup;
        // Routines started during the pass land beyond n and are left for a later pass; the second
        // loop test covers a list that Clear emptied meanwhile.
        int n = _active.Count;
        for (int i = 0; i < n && i < _active.Count; i++)
        {
            var co = _active[i];
            if (co.isDone) continue;
            bool ready = co.wait switch
            {
                RoutineWait.NextFrame => frame >= co.notBefore,
                RoutineWait.ScaledTime => frame >= co.notBefore && now >= co.waitUntil - 1e-5,
                RoutineWait.RealTime => frame >= co.notBefore && real >= co.waitUntil - 1e-5,
                RoutineWait.Routine => ((Coroutine)co.waitOn!).isDone,
                RoutineWait.Custom => !KeepWaiting(co),
                _ => false,
            };
            if (ready) Step(co);
        }
        Sweep();
    }

    public void RunFixed()
    {
        RunWaiting(RoutineWait.FixedStep, host.time.fixedStepCount);
    }

    public void RunEndOfFrame()
    {
        _inEndOfFrame = true;
        try { RunWaiting(RoutineWait.EndOfFrame, host.time.frameCount); }
        finally { _inEndOfFrame = false; }
    }

    void RunWaiting(RoutineWait kind, long counter)
    {
        int n = _active.Count;
        for (int i = 0; i < n && i < _active.Count; i++)
        {
            var co = _active[i];
            if (!co.isDone && co.wait == kind && counter >= co.notBefore) Step(co);
        }
        Sweep();
    }

    bool KeepWaiting(Coroutine co)
    {
        try { return ((CustomYieldInstruction)co.waitOn!).keepWaiting; }
        catch (Exception e)
        {
            Lifecycle.Report(host, e, co.owner);
            co.Finish();
            // Answering "still waiting" keeps RunFrame from stepping the routine just finished.
            return true;
        }
    }

    void Sweep()
    {
        // Going backwards, a removal shifts only entries already checked.
        for (int i = _active.Count - 1; i >= 0; i--)
            if (_active[i].isDone) _active.RemoveAt(i);
    }

    public void Clear()
    {
        // Iterates over a copy, so changes to the list while routines finish cannot break the
        // loop.
        foreach (var co in _active.ToArray()) co.Finish();
        _active.Clear();
    }

    /// <summary>Runs the routine until its next real wait (nested enumerators and finished waits continue at once).</summary>
    void Step(Coroutine co)
    {
        // With the wait reset, no pass matches this routine while its own code runs.
        co.wait = RoutineWait.None;
        co.waitOn = null;
        while (!co.isDone)
        {
            var owner = co.owner;
            if (owner._destroyed || owner._gameObject is null || !owner._gameObject._activeInHierarchy) { co.Finish(); return; }
            var top = co.stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                co.Finish();
                Lifecycle.Report(host, e, owner);
                return;
            }
            // The routine may have been stopped from inside MoveNext, which empties the stack, so
            // this must come before Pop.
            if (co.isDone) return;
            if (!moved)
            {
                co.stack.Pop();
                if (co.stack.Count == 0) { co.Finish(); return; }
                // The nested enumerator ended, so its parent continues in the same step.
                continue;
            }
            if (Suspend(co, top.Current)) return;
        }
    }

    /// <summary>Sets up the wait for a yielded value; false when the routine should carry on at once.</summary>
    bool Suspend(Coroutine co, object? yielded)
    {
        var t = host.time;
        switch (yielded)
        {
            case null:
                co.wait = RoutineWait.NextFrame;
                co.notBefore = t.frameCount + 1;
                return true;
            case WaitForSeconds w:
                co.wait = RoutineWait.ScaledTime;
                co.waitUntil = t.timeExact + w.seconds;
                // Even a zero wait yielded in frame 10 resumes no earlier than frame 11.
                co.notBefore = t.frameCount + 1;
                return true;
            case WaitForSecondsRealtime r:
                co.wait = RoutineWait.RealTime;
                co.waitUntil = t.realtimeSinceStartup + r.waitTime;
                co.notBefore = t.frameCount + 1;
                return true;
            case WaitForEndOfFrame:
                co.wait = RoutineWait.EndOfFrame;
                // Yielded during frame 10's Update, it resumes at the end of frame 10; yielded
                // within the end-of-frame pass, at the end of frame 11.
                co.notBefore = _inEndOfFrame ? t.frameCount + 1 : t.frameCount;
                return true;
            case WaitForFixedUpdate:
                co.wait = RoutineWait.FixedStep;
                co.notBefore = t.fixedStepCount + 1;
                return true;
            case Coroutine other:
                // A routine waiting on itself would never finish, so it carries on instead.
                if (other.isDone || ReferenceEquals(other, co)) return false;
                co.wait = RoutineWait.Routine;
                co.waitOn = other;
                return true;
            // Must precede the IEnumerator case, because CustomYieldInstruction is an IEnumerator
            // too and would be pushed as a nested routine.
            case CustomYieldInstruction custom:
                bool keep;
                try { keep = custom.keepWaiting; }
                catch (Exception e) { co.Finish(); Lifecycle.Report(host, e, co.owner); return true; }
                if (!keep) return false;
                co.wait = RoutineWait.Custom;
                co.waitOn = custom;
                return true;
            case IEnumerator nested:
                co.stack.Push(nested);
                return false;
            // Any other yielded value waits one frame, like null.
            default:
                co.wait = RoutineWait.NextFrame;
                co.notBefore = t.frameCount + 1;
                return true;
        }
    }
}
