namespace KitchenDays.Engine;

/// <summary>
/// Base of every tween and sequence: timing (delay, duration, loops), easing settings, callbacks and
/// playback controls. The runner advances top-level tweens; a sequence advances the tweens nested in it.
/// </summary>
/// <remarks>
/// Timeline: the delay runs once, then the loops. Start values are captured the first time the tween is
/// advanced past its delay, so a tween created now and delayed picks up wherever its target is by then.
/// A tween whose target was destroyed ends silently: it is killed without any further callback
/// (no update, complete or kill callback), because those callbacks usually touch the same, now gone, object.
/// </remarks>
public abstract class Tween
{
    internal TweenRunner? runner;
    internal Sequence? sequenceParent;

    /// <summary>Any value; compared with Equals by the kill/complete helpers.</summary>
    public object? id;
    /// <summary>The object animated (set by the shortcut methods); also matched by the kill helpers.</summary>
    public object? target;
    /// <summary>An extra object whose destruction ends the tween silently (see SetLink).</summary>
    internal object? link;

    internal float delay;
    internal float duration;
    internal int loops = 1;
    internal LoopType loopType = LoopType.Restart;
    internal Ease ease;
    internal float overshoot = EaseFunctions.DefaultOvershoot;
    internal float period;
    internal AnimationCurve? easeCurve;
    internal Func<float, float>? easeFunction;
    internal bool unscaled;
    internal bool isRelative;
    internal bool autoKill = true;

    /// <summary>Plays this tween faster (above 1) or slower (below 1) than the clock it follows.</summary>
    public float timeScale = 1f;

    internal Action? onStart, onPlay, onPause, onUpdate, onStepComplete, onComplete, onKill;

    internal bool killed;
    internal bool playing = true;
    internal bool started;
    bool startNotified;
    internal bool completed;
    internal double position; // double: a 1 s tween completes on the 60th frame of 1/60 s
    internal int completedLoops;

    protected Tween(Ease defaultEase) { ease = defaultEase; }

    internal bool InfiniteLoops => loops < 0;

    /// <summary>The length this tween takes inside a sequence (endless loops count as one).</summary>
    internal float FullDurationAsChild() => delay + (InfiniteLoops ? duration : duration * loops);

    /// <summary>Delay plus all loops (a nested tween with endless loops counts one loop).</summary>
    internal float FullDuration => delay + (InfiniteLoops ? (sequenceParent != null ? duration : float.PositiveInfinity) : duration * loops);

    // ---- queries -------------------------------------------------------------------------------

    /// <summary>False once the tween was killed (or auto-killed on completion).</summary>
    public bool IsActive() => !killed;
    public bool IsPlaying() => !killed && playing && !completed;
    public bool IsComplete() => completed;
    public bool IsNested => sequenceParent != null;
    public int CompletedLoops() => completedLoops;
    public float Delay() => delay;

    /// <summary>Length of one loop, or of all loops (endless loops give infinity).</summary>
    public float Duration(bool includeLoops = true) =>
        !includeLoops ? duration : InfiniteLoops ? float.PositiveInfinity : duration * loops;

    /// <summary>Time played since the delay ended.</summary>
    public float Elapsed(bool includeLoops = true)
    {
        float t = (float)System.Math.Max(0.0, position - delay);
        if (includeLoops || duration <= 0f) return t;
        return completed ? duration : t - completedLoops * duration;
    }

    /// <summary>0..1 through the current loop (or through all loops).</summary>
    public float ElapsedPercentage(bool includeLoops = true)
    {
        float d = Duration(includeLoops);
        if (completed) return 1f;
        if (d <= 0f || float.IsInfinity(d)) return d <= 0f ? (started ? 1f : 0f) : System.Math.Clamp(Elapsed(false) / duration, 0f, 1f);
        return System.Math.Clamp(Elapsed(includeLoops) / d, 0f, 1f);
    }

    // ---- controls --------------------------------------------------------------------------------

    public void Play()
    {
        if (killed || IsNested || playing) return;
        playing = true;
        Invoke(onPlay);
    }

    public void Pause()
    {
        if (killed || IsNested || !playing) return;
        playing = false;
        Invoke(onPause);
    }

    public void TogglePause()
    {
        if (playing) Pause(); else Play();
    }

    /// <summary>Back to the start values and play again (the captured start values are kept).</summary>
    public void Restart(bool includeDelay = true)
    {
        if (killed || IsNested) return;
        Rewind(includeDelay);
        playing = true;
    }

    /// <summary>Back to the start values and pause.</summary>
    public void Rewind(bool includeDelay = true)
    {
        if (killed || IsNested) return;
        ResetTo(includeDelay ? 0f : delay);
        playing = false;
    }

    /// <summary>Jumps to a time after the delay (loops included) without completion callbacks.</summary>
    public void Goto(float to, bool andPlay = false)
    {
        if (killed || IsNested) return;
        if (to < Elapsed()) ResetTo(delay);
        GotoCore(delay + MathF.Max(0f, to), fire: false);
        playing = andPlay;
    }

    /// <summary>Jumps to the end and runs the completion callbacks. Endless loops cannot complete.</summary>
    public void Complete()
    {
        if (killed || IsNested || InfiniteLoops || completed) return;
        if (IsTargetGone()) { KillSilently(); return; }
        GotoCore(FullDuration, fire: true);
    }

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (killed || IsNested) return;
        if (IsTargetGone()) { KillSilently(); return; }
        if (complete && !completed && !InfiniteLoops)
        {
            autoKill = false; // the kill below is ours, not the completion's
            GotoCore(FullDuration, fire: true);
            if (killed) return;
        }
        killed = true;
        OnKilled();
        Invoke(onKill);
    }

    /// <summary>Ends the tween without any callback (destroyed target, failing setter).</summary>
    internal void KillSilently()
    {
        if (killed) return;
        killed = true;
        OnKilled();
    }

    internal virtual void OnKilled() { }

    // ---- timeline --------------------------------------------------------------------------------

    internal void Advance(float dt) => GotoCore(position + (double)dt * System.Math.Max(0f, timeScale), fire: true);

    /// <summary>Puts the tween back to its very start without callbacks.</summary>
    internal void ResetTo(double fullPosition)
    {
        completed = false;
        completedLoops = 0;
        position = System.Math.Max(0.0, fullPosition);
        OnRewound();
        if (started) ApplyRewound();
    }

    /// <summary>Shows the start values again (a sequence rewinds its children instead).</summary>
    internal virtual void ApplyRewound() => SafeApply(0, 0f);

    internal virtual void OnRewound() { }

    /// <param name="to">Position on the full timeline (delay included).</param>
    internal void GotoCore(double to, bool fire)
    {
        if (killed) return;
        double full = FullDuration;
        to = System.Math.Clamp(to, 0.0, full);
        position = to;

        if (to < delay)
        {
            if (started) ApplyRewound();
            completed = false;
            completedLoops = 0;
            return;
        }

        if (!started)
        {
            started = true;
            if (!SafeStartup()) return;
        }
        if (fire && !startNotified)
        {
            // Also after a Goto that captured the start values silently.
            startNotified = true;
            if (!Invoke(onStart)) return;
        }

        double t = to - delay;
        int loopsDone;
        float cycleT;
        bool finished;
        int loopCount = InfiniteLoops ? (sequenceParent != null ? 1 : -1) : loops;
        if (duration <= 0f)
        {
            // Zero-length tweens set their end value and complete at once; endless loops of nothing stop at one.
            loopsDone = loopCount < 0 ? 1 : loopCount;
            cycleT = 1f;
            finished = true;
        }
        // Reaching the clamped end is finishing too: delay + duration summed in float can leave t a hair short of it.
        else if (loopCount >= 0 && (t >= duration * loopCount || to >= full))
        {
            loopsDone = loopCount;
            cycleT = 1f;
            finished = true;
        }
        else
        {
            loopsDone = (int)(t / duration);
            cycleT = (float)System.Math.Clamp((t - loopsDone * (double)duration) / duration, 0.0, 1.0);
            finished = false;
        }

        if (finished) { if (!SafeApply(loopsDone - 1, cycleT)) return; }
        else if (!SafeApply(loopsDone, cycleT)) return;

        int newSteps = loopsDone - completedLoops;
        completedLoops = loopsDone;
        if (!finished) completed = false;
        if (!fire) { if (finished) completed = true; return; }

        if (!Invoke(onUpdate)) return;
        for (int i = 0; i < newSteps; i++)
            if (!Invoke(onStepComplete)) return;

        if (finished && !completed)
        {
            completed = true;
            if (!Invoke(onComplete)) return;
            if (autoKill && sequenceParent == null) Kill();
        }
    }

    // ---- subclass hooks --------------------------------------------------------------------------

    /// <summary>Captures start values. Called once, when the tween first passes its delay.</summary>
    internal abstract void Startup();

    /// <summary>Applies the value for loop <paramref name="cycle"/> at linear progress <paramref name="cycleT"/> (0..1).</summary>
    internal abstract void ApplyCycle(int cycle, float cycleT);

    /// <summary>True when the animated object has been destroyed.</summary>
    internal virtual bool IsTargetGone() => TweenRunner.IsDestroyed(target) || TweenRunner.IsDestroyed(link);

    internal float EaseValue(float t)
    {
        if (easeFunction != null) return easeFunction(t);
        if (easeCurve != null) return easeCurve.Evaluate(t);
        return EaseFunctions.Evaluate(ease, t, overshoot, period);
    }

    bool SafeStartup()
    {
        try { Startup(); return true; }
        catch (Exception e) { TweenRunner.Report(e); KillSilently(); return false; }
    }

    internal bool SafeApply(int cycle, float cycleT)
    {
        try { ApplyCycle(cycle, cycleT); return !killed; }
        catch (Exception e) { TweenRunner.Report(e); KillSilently(); return false; }
    }

    /// <summary>Runs a callback; an exception is logged and the tween goes on. False once the tween is dead.</summary>
    internal bool Invoke(Action? callback)
    {
        if (callback != null)
        {
            try { callback(); }
            catch (Exception e) { TweenRunner.Report(e); }
        }
        return !killed;
    }
}
