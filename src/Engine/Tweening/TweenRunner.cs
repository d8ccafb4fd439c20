namespace KitchenDays.Engine;

/// <summary>
/// Owns the live tweens of one host and advances them once per frame, in creation order.
/// Tweens created while the runner is advancing (in a callback) first move on the next frame.
/// </summary>
public sealed class TweenRunner
{
    readonly List<Tween> tweens = new();
    bool updating;

    /// <summary>Where exceptions thrown by callbacks and setters go (the engine log once a host exists).</summary>
    internal static Action<Exception>? ExceptionSink = e => Log.Exception(e);

    /// <summary>Tells destroyed engine objects apart; installed by the engine core.</summary>
    internal static Func<object, bool>? DestroyedCheck = o => o is EngineObject e && e == null;

    internal static void Report(Exception e) => ExceptionSink?.Invoke(e);

    internal static bool IsDestroyed(object? target) => target != null && DestroyedCheck != null && DestroyedCheck(target);

    /// <summary>Top-level tweens still alive (playing, paused or completed and kept).</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var t in tweens) if (!t.killed && t.sequenceParent == null) n++;
            return n;
        }
    }

    public int PlayingCount
    {
        get
        {
            int n = 0;
            foreach (var t in tweens) if (t.sequenceParent == null && t.IsPlaying()) n++;
            return n;
        }
    }

    internal void Add(Tween t)
    {
        t.runner = this;
        tweens.Add(t);
    }

    /// <summary>Advances every playing tween: scaled ones by <paramref name="dt"/>, unscaled ones by <paramref name="unscaledDt"/>.</summary>
    public void Update(float dt, float unscaledDt)
    {
        updating = true;
        try
        {
            int n = tweens.Count;
            for (int i = 0; i < n; i++)
            {
                var t = tweens[i];
                if (t.killed || t.sequenceParent != null) continue;
                // Paused and kept tweens are checked too, so a destroyed object's tweens never linger.
                if (t.IsTargetGone()) { t.KillSilently(); continue; }
                if (!t.playing || t.completed) continue;
                t.Advance(t.unscaled ? unscaledDt : dt);
            }
        }
        finally
        {
            updating = false;
        }
        Compact();
    }

    void Compact()
    {
        if (updating) return;
        tweens.RemoveAll(t => t.killed || t.sequenceParent != null);
    }

    static bool Matches(Tween t, object key) =>
        (t.id != null && t.id.Equals(key)) || (t.target != null && (ReferenceEquals(t.target, key) || t.target.Equals(key)));

    /// <summary>Runs <paramref name="action"/> on every top-level tween matching the id or target; returns how many.</summary>
    int ForEach(object? idOrTarget, Action<Tween> action)
    {
        int count = 0;
        int n = tweens.Count; // tweens started by callbacks of this pass are left alone
        for (int i = 0; i < n && i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (t.killed || t.sequenceParent != null) continue;
            if (idOrTarget != null && !Matches(t, idOrTarget)) continue;
            action(t);
            count++;
        }
        return count;
    }

    public int Kill(object idOrTarget, bool complete = false)
    {
        if (idOrTarget == null) return 0;
        int n = ForEach(idOrTarget, t => t.Kill(complete));
        Compact();
        return n;
    }

    /// <summary>Drops every tween without callbacks (the host is going away).</summary>
    internal void KillAllSilently()
    {
        foreach (var t in tweens) t.KillSilently();
        tweens.Clear();
    }

    public int KillAll(bool complete = false)
    {
        int n = ForEach(null, t => t.Kill(complete));
        Compact();
        return n;
    }

    public int Complete(object idOrTarget) => idOrTarget == null ? 0 : ForEach(idOrTarget, t => t.Complete());
    public int Pause(object idOrTarget) => idOrTarget == null ? 0 : ForEach(idOrTarget, t => t.Pause());
    public int Play(object idOrTarget) => idOrTarget == null ? 0 : ForEach(idOrTarget, t => t.Play());
    public int Restart(object idOrTarget) => idOrTarget == null ? 0 : ForEach(idOrTarget, t => t.Restart());

    /// <summary>True when a live tween has this id or target (with <paramref name="alsoPaused"/>, paused ones count too).</summary>
    public bool IsTweening(object idOrTarget, bool alsoPaused = false)
    {
        if (idOrTarget == null) return false;
        foreach (var t in tweens)
        {
            if (t.killed || t.sequenceParent != null || t.completed) continue;
            if ((alsoPaused || t.playing) && Matches(t, idOrTarget)) return true;
        }
        return false;
    }

    /// <summary>Live top-level tweens with this id (or target).</summary>
    public List<Tween> TweensById(object idOrTarget)
    {
        var list = new List<Tween>();
        ForEach(idOrTarget, list.Add);
        return list;
    }
}
