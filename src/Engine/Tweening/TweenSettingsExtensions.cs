namespace KitchenDays.Engine;

/// <summary>Chainable settings and callbacks of every tween (each returns the tween it was called on).</summary>
public static class TweenSettingsExtensions
{
    /// <summary>Setting changes only take effect before the tween starts, except callbacks and id.</summary>
    static bool Locked(Tween t) => t.killed || t.started;

    public static T SetId<T>(this T t, object? id) where T : Tween { t.id = id; return t; }

    public static T SetTarget<T>(this T t, object? target) where T : Tween { t.target = target; return t; }

    /// <summary>Ties the tween to an object: once it is destroyed the tween ends silently (value tweens, sequences).</summary>
    public static T SetLink<T>(this T t, EngineObject? owner) where T : Tween { t.link = owner; return t; }

    public static T SetDelay<T>(this T t, float delay) where T : Tween
    {
        if (Locked(t) || t.IsNested) return t;
        t.delay = MathF.Max(0f, float.IsNaN(delay) ? 0f : delay);
        return t;
    }

    public static T SetEase<T>(this T t, Ease ease) where T : Tween
    {
        t.ease = ease;
        t.easeCurve = null;
        t.easeFunction = null;
        return t;
    }

    /// <summary>Back eases: overshoot. Elastic eases: amplitude.</summary>
    public static T SetEase<T>(this T t, Ease ease, float overshoot) where T : Tween
    {
        t.SetEase(ease);
        t.overshoot = overshoot;
        return t;
    }

    public static T SetEase<T>(this T t, Ease ease, float amplitude, float period) where T : Tween
    {
        t.SetEase(ease);
        t.overshoot = amplitude;
        t.period = period;
        return t;
    }

    /// <summary>Eases along a curve over 0..1.</summary>
    public static T SetEase<T>(this T t, AnimationCurve curve) where T : Tween
    {
        t.easeFunction = null;
        t.easeCurve = curve;
        return t;
    }

    public static T SetEase<T>(this T t, Func<float, float> ease) where T : Tween
    {
        t.easeCurve = null;
        t.easeFunction = ease;
        return t;
    }

    /// <summary>Number of cycles (-1: endless) and how each new cycle begins.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        if (Locked(t)) return t;
        t.loops = loops < 0 ? -1 : System.Math.Max(1, loops);
        t.loopType = loopType;
        return t;
    }

    /// <summary>True: the tween runs on unscaled (real) time, so it moves while the game is paused.</summary>
    public static T SetUpdate<T>(this T t, bool isIndependentUpdate) where T : Tween
    {
        t.unscaled = isIndependentUpdate;
        return t;
    }

    /// <summary>Only the unscaled flag matters: all tweens advance in the one tween pass of the frame.</summary>
    public static T SetUpdate<T>(this T t, UpdateType updateType, bool isIndependentUpdate = false) where T : Tween
    {
        t.unscaled = isIndependentUpdate;
        return t;
    }

    /// <summary>The end value is read as an offset from the start value.</summary>
    public static T SetRelative<T>(this T t, bool isRelative = true) where T : Tween
    {
        if (Locked(t)) return t;
        t.isRelative = isRelative;
        return t;
    }

    /// <summary>False keeps the tween alive after it completes, so it can be restarted.</summary>
    public static T SetAutoKill<T>(this T t, bool autoKillOnCompletion = true) where T : Tween
    {
        t.autoKill = autoKillOnCompletion;
        return t;
    }

    public static T OnStart<T>(this T t, Action callback) where T : Tween { t.onStart = callback; return t; }
    public static T OnPlay<T>(this T t, Action callback) where T : Tween { t.onPlay = callback; return t; }
    public static T OnPause<T>(this T t, Action callback) where T : Tween { t.onPause = callback; return t; }
    public static T OnUpdate<T>(this T t, Action callback) where T : Tween { t.onUpdate = callback; return t; }
    public static T OnStepComplete<T>(this T t, Action callback) where T : Tween { t.onStepComplete = callback; return t; }
    public static T OnComplete<T>(this T t, Action callback) where T : Tween { t.onComplete = callback; return t; }
    public static T OnKill<T>(this T t, Action callback) where T : Tween { t.onKill = callback; return t; }
}
