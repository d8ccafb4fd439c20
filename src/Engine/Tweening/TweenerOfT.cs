namespace KitchenDays.Engine;

/// <summary>
/// Tweens a value read and written through a getter and a setter, from the value found at start to an end
/// value (or by an amount when relative).
/// </summary>
public class Tweener<T> : Tweener where T : struct
{
    internal readonly Func<T> getter;
    internal readonly Action<T> setter;
    internal readonly TweenMath<T>? math;

    internal T startValue;
    internal T endValue;
    internal T changeValue;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, TweenMath<T>? math, Ease defaultEase = EaseFunctions.DefaultEase)
        : base(defaultEase)
    {
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
        this.duration = MathF.Max(0f, float.IsNaN(duration) ? 0f : duration);
        this.math = math;
    }

    /// <summary>
    /// Plays the tween backwards: the target jumps to the given end value now and tweens back to the value it
    /// has at this call. With <paramref name="isRelative"/>, the given value is an offset from the current one.
    /// </summary>
    public Tweener<T> From(bool isRelative = false)
    {
        if (started || killed || math == null || GetType() != typeof(Tweener<T>)) return this;
        var current = getter();
        var from = isRelative || this.isRelative ? math.Add(current, endValue) : endValue;
        this.isRelative = false;
        endValue = current;
        setter(from);
        return this;
    }

    public T StartValue => startValue;
    public T EndValue => endValue;

    internal override void Startup()
    {
        startValue = getter();
        if (math == null) { OnStartup(); return; }
        if (isRelative) endValue = math.Add(startValue, endValue);
        changeValue = math.Sub(endValue, startValue);
        OnStartup();
    }

    /// <summary>Extra capture work of special tweens (paths, shakes...), after the start value is read.</summary>
    internal virtual void OnStartup() { }

    internal override void ApplyCycle(int cycle, float cycleT)
    {
        bool backward = loopType == LoopType.Yoyo && (cycle & 1) == 1;
        float linear = backward ? 1f - cycleT : cycleT;
        float eased = EaseValue(linear);
        int increments = loopType == LoopType.Incremental ? System.Math.Max(0, cycle) : 0;
        setter(Evaluate(eased, linear, increments));
    }

    /// <summary>The value at an eased progress, <paramref name="increments"/> loops past the start.</summary>
    internal virtual T Evaluate(float eased, float linear, int increments)
    {
        var m = math!;
        if (increments == 0)
        {
            if (eased == 1f) return endValue;
            if (eased == 0f) return startValue;
        }
        return m.Add(startValue, m.Scale(changeValue, increments + eased));
    }
}
